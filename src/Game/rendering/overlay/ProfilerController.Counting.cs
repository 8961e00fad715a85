namespace LastPost.Rendering;

public sealed partial class ProfilerController
{
    private const string SKINNED_COUNT_SPLITTER_ID = "SkinnedCount";
    private const int OCCLUSION_SAMPLES = 8;

    /// <summary>Spreads the pass over the skinned models across several counts.</summary>
    public bool split_calculation;
    public int framesToComplete = 3;

    /// <summary>Switches off the skinned models that are wholly behind an occluder, to show what that would save.</summary>
    public bool optimizationEnabled = true;

    private readonly HashSet<SkinnedModel> hidden = [];
    private SceneObject[] allObjects = [];
    private RigidModel[] meshRenderers = [];
    private SkinnedModel[] skinnedMeshRenderers = [];
    private Body[] rigidbodies = [];
    private int activeObjectCount;
    private int activeMeshRendererCount;
    private int visibleMeshRendererCount;
    private int activeRigidbodyCount;
    private int activeActionRigidbodyCount;
    private (int Active, int Visible, int Hidden) skinned;
    private Vector3 cameraPosition;
    private Frustum frustumPlanesCached;

    public void CountVisibleAndOccludedRenderers(bool refreshArray)
    {
        if (refreshArray)
            RefreshGOsArray();
        if (Camera.Main is { } camera)
            (cameraPosition, frustumPlanesCached) = (camera.Transform.Position, camera.Frustum);

        activeObjectCount = allObjects.Count(each => each.IsActive);
        activeMeshRendererCount = meshRenderers.Count(model => model.IsRunning);
        visibleMeshRendererCount = meshRenderers.Count(model => model.IsVisible);
        activeRigidbodyCount = rigidbodies.Count(body => body.Owner.IsActive);
        activeActionRigidbodyCount = rigidbodies.Count(body => body.Owner.IsActive && (body.Velocity, body.AngularVelocity) != default);

        if (split_calculation)
        {
            LoopSplitterUtilityCustom.instance?.FrameUpdate(SKINNED_COUNT_SPLITTER_ID);
            return;
        }

        skinned = default;
        RunLoopCheckForSkinnedMeshes(0, skinnedMeshRenderers.Length);
    }

    private static Vector3 CalculateSphereVertex(Vector3 center, float radius, int index)
    {
        var (theta, phi) = (index * MathF.PI / 4, index % 4 * MathF.PI / 2);
        return center + radius * new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta));
    }

    private void RefreshGOsArray()
    {
        allObjects = [.. Stage.AllObjects()];
        rigidbodies = [.. Stage.FindAll<Body>(includeInactive: true)];
        meshRenderers = [.. Stage.FindAll<RigidModel>(includeInactive: true)];
        skinnedMeshRenderers = [.. Stage.FindAll<SkinnedModel>(includeInactive: true).Where(model => model.Owner.Tag != "Player")];

        skinned = default;
        if ((LoopSplitterUtilityCustom.instance ?? Stage.Find<LoopSplitterUtilityCustom>()) is { } splitter)
            splitter.AddId(SKINNED_COUNT_SPLITTER_ID, skinnedMeshRenderers.Length, framesToComplete,
                () => skinned = default, RunLoopCheckForSkinnedMeshes);
        else
            Log.Info("Skipping InitSkinnedMeshCo as LoopSplitterUtilityCustom is null");
    }

    private void RunLoopCheckForSkinnedMeshes(int start, int end)
    {
        foreach (var model in skinnedMeshRenderers.AsSpan(start..end))
        {
            if (!model.Owner.IsActive)
                continue;

            skinned.Active++;
            if (!frustumPlanesCached.Touches(model.Bounds))
                continue;

            skinned.Visible += optimizationEnabled || model.IsVisible ? 1 : 0;
            SetHidden(model, optimizationEnabled && IsOccluded(model));
            skinned.Hidden += hidden.Contains(model) ? 1 : 0;
        }
    }

    /// <summary>Shows again only what it has hidden itself: the game keeps some models off, such as severed limbs.</summary>
    private void SetHidden(SkinnedModel model, bool isHidden)
    {
        if (isHidden ? model.Enabled && hidden.Add(model) : hidden.Remove(model))
            model.Enabled = !isHidden;
    }

    private void RevealHidden()
    {
        foreach (var model in hidden)
            model.Enabled = true;
        hidden.Clear();
    }

    private bool IsOccluded(SkinnedModel model)
    {
        var bounds = model.Bounds;
        var isOccluded = Sight.IsBlocked(cameraPosition, model.Transform.Position, TagsLayersManager.OcclusionLayerMask);
        for (var index = 0; isOccluded && index < OCCLUSION_SAMPLES; index++)
        {
            var point = CalculateSphereVertex(bounds.Centre, bounds.Extents.Length(), index);
            isOccluded = Sight.IsBlocked(cameraPosition, point, TagsLayersManager.OcclusionLayerMask, out var hit)
                && hit.Collider.Owner != model.Owner;
        }

        return isOccluded;
    }
}
