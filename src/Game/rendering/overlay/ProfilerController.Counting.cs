/*
 * Counts objects, models and bodies for the statistics text, and hides skinned models that an
 * occluder covers. CountVisibleAndOccludedRenderers walks arrays that are filled only when it is
 * called with refreshArray, so the first call needs that flag. The skinned models go through
 * RunLoopCheckForSkinnedMeshes, either all at once or a slice per call through the loop splitter,
 * and that method asks IsOccluded and passes the answer to SetHidden. The set of hidden models
 * outlives a single count, and RevealHidden must run to give them back.
 */
using System.Diagnostics;

namespace LastPost.Rendering;

// The counting pass: what the scene holds, what of it runs and is seen, and which skinned models an occluder hides.
public sealed partial class ProfilerController
{
    private const string SKINNED_COUNT_SPLITTER_ID = "SkinnedCount";
    private const int OCCLUSION_SAMPLES = 8;
    private const float SAME_POINT = 1e-5f;

    /// <summary>Spreads the pass over the skinned models across several counts.</summary>
    public bool split_calculation;
    /// <summary>
    /// The splitter takes this over only when the arrays are refreshed, while
    /// CalculateSkinnedMeshOld reads it on each call.
    /// </summary>
    public int framesToComplete = 3;

    /// <summary>Switches off the skinned models that are wholly behind an occluder, to show what that would save.</summary>
    public bool optimizationEnabled = true;

    /// <summary>
    /// Models switched off by this class and not yet shown again; it tells them from those the game
    /// has turned off.
    /// </summary>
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
    private int activeSkinnedMeshRendererCount;
    private int visibleSkinnedMeshRendererCount;
    private int optimizedSkinnedRendererCount;
    /// <summary>
    /// The place of CalculateSkinnedMeshOld only; the loop splitter keeps its own.
    /// </summary>
    private int currentIndex;
    private Camera? mainCamera;
    private Vector3 cameraPosition;
    private float farClipPlane;
    private Frustum frustumPlanesCached;

    public void CountVisibleAndOccludedRenderers(bool refreshArray)
    {
        // When the pass is split, its counts build up over several calls, so they must survive the
        // start of this one.
        ResetActiveGOs(clear_skinned: !split_calculation);
        if (refreshArray)
        {
            if (EnableLogs)
                Log.Error("CountVisibleAndOccludedRenderers refreshArray");
            RefreshGOsArray();
            if (Camera.Main is { } main)
            {
                if (EnableLogs)
                    Log.Error("CountVisibleAndOccludedRenderers Camera.main");
                (mainCamera, farClipPlane) = (main, main.Far);
            }
        }

        // Without a camera, the last one's place and view stay in use.
        if (mainCamera.OrNull() is { } camera)
            (cameraPosition, farClipPlane, frustumPlanesCached) = (camera.Transform.Position, camera.Far, camera.Frustum);

        foreach (var model in meshRenderers)
        {
            // The arrays date from the last refresh, so they can hold models destroyed since.
            if (!model.IsAlive || !model.IsRunning)
                continue;
            activeMeshRendererCount++;
            visibleMeshRendererCount += model.IsVisible ? 1 : 0;
        }

        foreach (var body in rigidbodies)
        {
            if (!body.IsAlive || !body.Owner.IsActive)
                continue;
            activeRigidbodyCount++;
            // A body counts as in action when it moves or spins at all.
            activeActionRigidbodyCount += body.Velocity != Vector3.Zero || body.AngularVelocity != Vector3.Zero ? 1 : 0;
        }

        if (!split_calculation)
            RunLoopCheckForSkinnedMeshes(0, skinnedMeshRenderers.Length);
        else
            LoopSplitterUtilityCustom.instance?.FrameUpdate(SKINNED_COUNT_SPLITTER_ID);

        foreach (var each in allObjects)
            activeObjectCount += each.IsAlive && each.IsActive ? 1 : 0;
    }

    /// <summary>Zeroes the counts as the counting pass begins; those of the skinned pass, and its place, only when asked.</summary>
    public void ResetActiveGOs(bool clear_skinned)
    {
        (activeObjectCount, activeMeshRendererCount, visibleMeshRendererCount) = (0, 0, 0);
        (activeRigidbodyCount, activeActionRigidbodyCount) = (0, 0);
        if (!clear_skinned)
            return;

        ResetSkinnedCounts();
        currentIndex = 0;
    }

    /// <summary>The skinned pass in slices, as it was before the loop splitter: each call takes the next share of the models.</summary>
    public void CalculateSkinnedMeshOld()
    {
        var start = Stopwatch.GetTimestamp();
        if (currentIndex == 0)
            ResetSkinnedCounts();

        var length = skinnedMeshRenderers.Length;
        // Rounded up so that the last call leaves no remainder: 10 models over 3 calls are taken
        // as 4, 4 and 2.
        var end = Math.Min(currentIndex + (int)MathF.Ceiling(length / (float)framesToComplete), length);
        RunLoopCheckForSkinnedMeshes(currentIndex, end);
        // Going back to 0 makes the next call clear the counts, so a full round's totals stay
        // readable until then.
        currentIndex = end >= length ? 0 : end;
        Log.Info($"Time taken for processing with splitted: {Stopwatch.GetElapsedTime(start).TotalMilliseconds} ms");
    }

    private void ResetSkinnedCounts() =>
        (activeSkinnedMeshRendererCount, visibleSkinnedMeshRendererCount, optimizedSkinnedRendererCount) = (0, 0, 0);

    private void RefreshGOsArray()
    {
        List<SceneObject> objects = [];
        List<RigidModel> rigid = [];
        List<SkinnedModel> skinned = [];
        List<Body> bodies = [];
        foreach (var each in Stage.AllObjects())
        {
            objects.Add(each);
            if (each.Get<Body>() is { } body)
                bodies.Add(body);
            // An object with a rigid model is not looked at for a skinned one, and the player's
            // figure is left out, so the occlusion test cannot hide it.
            if (each.Get<RigidModel>() is { } model)
                rigid.Add(model);
            else if (each.Get<SkinnedModel>() is { } figure && each.Tag != "Player")
                skinned.Add(figure);
        }

        (allObjects, meshRenderers, skinnedMeshRenderers, rigidbodies) = ([.. objects], [.. rigid], [.. skinned], [.. bodies]);
        // The splitter may not have claimed its instance yet, so the scene is searched as well.
        // Without one, the arrays are still filled and only the split pass is left out.
        if ((LoopSplitterUtilityCustom.instance ?? Stage.Find<LoopSplitterUtilityCustom>(includeInactive: true)) is not { } splitter)
        {
            Log.Info("Skipping InitSkinnedMeshCo as LoopSplitterUtilityCustom is null");
            return;
        }

        if (!splitter.IsIdAdded(SKINNED_COUNT_SPLITTER_ID))
        {
            splitter.AddId(SKINNED_COUNT_SPLITTER_ID, skinnedMeshRenderers.Length, framesToComplete, ResetSkinnedCounts,
                RunLoopCheckForSkinnedMeshes);
        }

        // Runs after a fresh registration too; on later refreshes it restarts the loop with the
        // new length, so that slices match the new array.
        splitter.UpdateArrayLength(SKINNED_COUNT_SPLITTER_ID, skinnedMeshRenderers.Length, framesToComplete);
    }

    private void RunLoopCheckForSkinnedMeshes(int start, int end)
    {
        if (start < 0 || end < 0)
            return;

        for (var i = start; i < end && i < skinnedMeshRenderers.Length; i++)
        {
            var model = skinnedMeshRenderers[i];
            if (!model.IsAlive || !model.Owner.IsActive)
                continue;

            activeSkinnedMeshRendererCount++;
            // A model out of view costs no rays and keeps the state it had, hidden or shown.
            if (!frustumPlanesCached.Touches(model.Bounds))
                continue;

            // A model hidden here is disabled, so its own IsVisible would not do; with the
            // optimisation on, being in view is what counts.
            visibleSkinnedMeshRendererCount += optimizationEnabled || model.IsVisible ? 1 : 0;
            SetHidden(model, optimizationEnabled && IsOccluded(model));
            optimizedSkinnedRendererCount += hidden.Contains(model) ? 1 : 0;
        }
    }

    /// <summary>Shows again only what it has hidden itself: the game keeps some models off, such as severed limbs.</summary>
    private void SetHidden(SkinnedModel model, bool isHidden)
    {
        // Hiding needs a model that is enabled and not yet in the set, so one the game has turned
        // off is not added and is not switched on later. Showing needs a model that was in the
        // set. In all other cases Enabled stays untouched.
        if (isHidden ? model.Enabled && hidden.Add(model) : hidden.Remove(model))
            model.Enabled = !isHidden;
    }

    private void RevealHidden()
    {
        foreach (var model in hidden)
        {
            // Destroyed models are passed over but still leave the set with the rest.
            if (model.IsAlive)
                model.Enabled = true;
        }

        hidden.Clear();
    }

    private bool IsBlockedByRenderer(SkinnedModel model)
    {
        var target = model.Transform.Position;
        // A camera right at the target gives no direction for a ray, so that case counts as not
        // blocked.
        var isBlocked = Vector3.Distance(cameraPosition, target) > SAME_POINT
            && Sight.IsBlocked(cameraPosition, target, TagsLayersManager.OcclusionLayerMask);
        if (EnableLogs)
            World.Current.Visuals.DrawLine(cameraPosition, target, isBlocked ? Magenta : Colour.Blue);
        return isBlocked;
    }

    private bool IsOccluded(SkinnedModel model)
    {
        // One ray to the model's position settles most of the cost: if that is clear, the eight
        // sample rays are spared.
        if (!IsBlockedByRenderer(model))
            return false;

        var bounds = model.Bounds;
        for (var index = 0; index < OCCLUSION_SAMPLES; index++)
        {
            // The radius is the half-diagonal of the box, so the sphere passes through its
            // corners: extents of (1, 2, 2) give 3. The samples thus lie at or beyond the model's
            // outline, which makes the test slow to hide.
            var point = CalculateSphereVertex(bounds.Centre, bounds.Extents.Length(), index);
            // A hit on the model's own collider means that the ray has reached the model, so that
            // sample is not hidden.
            var isHidden = Sight.IsBlocked(cameraPosition, point, TagsLayersManager.OcclusionLayerMask, out var hit)
                && hit.Collider.Owner != model.Owner;
            if (EnableLogs)
                World.Current.Visuals.DrawLine(cameraPosition, point, isHidden ? Cyan : Colour.Green);
            // One open sample is enough to keep the model shown.
            if (!isHidden)
                return false;
        }

        return true;
    }
}
