/*
 * Decides anew in each frame which prop models are drawn. The first frame sorts the direct
 * children of levelGO that have a model into two lists by sibling index, and OnFrame then sets
 * Enabled on both lists from IsSeen. Children added after that first frame are not watched.
 */
namespace LastPost.Rendering;

/// <summary>Switches off the models of props that are far away, out of view or behind something.</summary>
public sealed class RuntimeObjectOptimizer : Component
{
    private const string WATCHED_PROP = "Ground2";

    public Camera renderCamera = null!;
    public SceneObject levelGO = null!;
    /// <summary>
    /// Squared, to compare without a root: 40000 stands for 200 units, and a prop at exactly that
    /// distance is already off.
    /// </summary>
    public float enableGOCheckDistanceSqr = 200 * 200;

    private readonly List<Model> evenRendererList = [];
    private readonly List<Model> oddRendererList = [];

    protected override void OnFirstFrame()
    {
        foreach (var child in levelGO.Transform.Children)
        {
            if (child.Owner.Get<Model>() is { } model)
                (child.SiblingIndex % 2 == 0 ? evenRendererList : oddRendererList).Add(model);
        }

        Log.Info($"Even Object Count: {evenRendererList.Count}");
        Log.Info($"Odd Object Count: {oddRendererList.Count}");
    }

    protected override void OnFrame()
    {
        var frustum = renderCamera.Frustum;
        foreach (var model in evenRendererList)
            model.Enabled = IsSeen(model, frustum);
        foreach (var model in oddRendererList)
            model.Enabled = IsSeen(model, frustum);
    }

    private bool IsSeen(Model model, in Frustum frustum)
    {
        var (eye, position) = (renderCamera.Transform.Position, model.Transform.Position);
        // These cheap tests come first, so that only props within range and in view cost a ray.
        if (!model.Owner.IsActive || Vector3.DistanceSquared(eye, position) >= enableGOCheckDistanceSqr || !frustum.Touches(model.Bounds))
            return false;

        if (model.Owner.Name == WATCHED_PROP)
            Log.Info($"{WATCHED_PROP}.isVisible: {model.IsVisible}");

        // A prop's own collider stands between the camera and the prop's centre, but does not hide it.
        return !Sight.IsBlocked(eye, position, Layers.ALL, out var hit) || hit.Collider.Transform.IsAtOrBelow(model.Transform);
    }
}
