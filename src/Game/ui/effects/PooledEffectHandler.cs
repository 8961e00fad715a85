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

    /// <summary>Has the pool make its objects now, not in the middle of a fight.</summary>
    protected void WarmUp(params IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            if (Borrow(path) is { } effect)
                Return(path, effect);
        }
    }
}
