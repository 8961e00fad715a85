namespace LastPost.UI;

/// <summary>Draws short effects on the effects canvas with pooled objects. A <see cref="Vector2"/> here is a range.</summary>
public abstract class PooledEffectHandler : Component
{
    protected static bool AreFeedbacksOn => GraphicsSettingsController.instance?.currentQualitySetting.uiFeedbacks ?? true;

    protected static float Within(Vector2 range) => Dice.Looks.Range(range.X, range.Y);

    /// <summary>Where a point's distance from the camera lies in a range, from 0 to 1. It is measured between the squares.</summary>
    protected static float PlaceInRange(Vector2 range, Camera camera, Vector3 point) =>
        Mathx.InverseLerp(range.X * range.X, range.Y * range.Y, Vector3.DistanceSquared(camera.Transform.Position, point));

    protected static void Return(string path, (SceneObject Root, UiImage Image) effect) =>
        ObjectPooler.instance?.ReturnImage(path, effect, false);

    protected (SceneObject Root, UiImage Image)? Borrow(string path) =>
        ObjectPooler.instance?.BorrowImageEffect(path, Vector3.Zero, Quaternion.Identity, Transform);

    /// <summary>
    /// Has the pool make now, and not in the middle of a fight, as many effects as a group's passes: all are borrowed before any goes
    /// back. Each pass takes the next path of its group, so that no path is left to be made in the fight.
    /// </summary>
    protected void WarmUp(params (int Passes, string[] Paths)[] groups) => WarmUp(Borrow, Return, groups);

    protected static void WarmUp<T>(Func<string, T?> borrow, Action<string, T> giveBack, (int Passes, string[] Paths)[] groups)
        where T : struct
    {
        List<(string Path, T Effect)> held = [];
        foreach (var (passes, paths) in groups)
        {
            for (var pass = 0; pass < passes && paths.Length > 0; pass++)
            {
                if (borrow(paths[pass % paths.Length]) is { } effect)
                    held.Add((paths[pass % paths.Length], effect));
            }
        }

        foreach (var (path, effect) in held)
            giveBack(path, effect);
    }
}
