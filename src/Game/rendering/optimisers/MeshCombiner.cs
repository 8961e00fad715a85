/*
 * Joins the skinned parts of a figure into a single mesh and sets up a model to draw it. The outer
 * CombineFast makes the child object and hands its model to the inner one, which looks up the
 * object's name in combinedMeshDict, merges only on a miss, then assigns mesh, materials and
 * bones. Because the name is the key, figures whose parents have equal names share one mesh, and
 * the later ones' parts are not merged again. A failed merge is not recorded, so the next call
 * tries afresh.
 */
namespace LastPost.Rendering;

/// <summary>Merges the skinned parts of one figure into one model, so that it costs one draw call. Each kind is merged once.</summary>
public static class MeshCombiner
{
    private const string SHARED_SUFFIX = "_runtime_shared";
    private const float BOUNDS_WIDENING = 1.5f;

    /// <summary>By the merged model's name. Whoever sets it to none empties it.</summary>
    public static Dictionary<string, (Mesh mesh, SkinnedModel? materialSource)>? combinedMeshDict;

    /// <summary>Makes a child of the parent that draws all the parts; none when they cannot be merged.</summary>
    /// <param name="rects">Where in an atlas each distinct mesh's texture lies.</param>
    public static SkinnedModel? CombineFast(Transform parent, Transform? baseBone, IReadOnlyList<SkinnedModel> renderers,
        Transform[]? bones, Rect[]? rects, bool defaultGOActive)
    {
        if (renderers.Count == 0)
            return null;

        // Tested before the child is made, so a refusal leaves nothing to clean up. A part without
        // a mesh passes here and is dropped in Merge.
        if (renderers.Any(source => source.Mesh is { IsReadable: false }))
        {
            if (App.IsEditor || ProfilerController.EnableLogs)
                Log.Error($"Optimization combining disabled for {parent.Owner.Name} (isReadable false)");
            return null;
        }

        var avatar =
            new SceneObject(parent.Owner.Name + "_Avatar", parent.Owner, defaultGOActive) { Layer = TagsLayersManager.EnemiesLayer };
        var combined = avatar.Add(new SkinnedModel());
        if (CombineFast(combined, baseBone, renderers, bones, rects))
            return combined;

        // The child had to exist before the merge could be tried, so a failure takes it away
        // again.
        avatar.DestroyNow();
        return null;
    }

    public static bool CombineFast(SkinnedModel skinnedMeshRenderer, Transform? baseBone, IReadOnlyList<SkinnedModel> renderers,
        Transform[]? bones, Rect[]? uvs)
    {
        if (renderers.Count == 0)
            return false;

        var name = skinnedMeshRenderer.Owner.Name;
        combinedMeshDict ??= [];
        if (!combinedMeshDict.TryGetValue(name, out var entry))
        {
            if (Merge(name, renderers, uvs) is not { } mesh)
                return false;
            combinedMeshDict[name] = entry = (mesh, EnemyHandler.USE_PROPERTY_BLOCK ? MarkAsShared(renderers[0]) : null);
        }

        // With property blocks, figures of one kind take the materials of the part stored with the
        // mesh; when that yields none, this figure uses those of its own first part.
        var sharer = EnemyHandler.USE_PROPERTY_BLOCK ? entry.materialSource.OrNull() : null;
        skinnedMeshRenderer.Mesh = entry.mesh;
        skinnedMeshRenderer.Materials = sharer?.Materials ?? renderers[0].OwnMaterials;
        skinnedMeshRenderer.Bones = bones ?? [.. renderers.SelectMany(source => source.Bones)];
        skinnedMeshRenderer.RootBone = baseBone;
        return true;
    }

    private static Mesh? Merge(string name, IReadOnlyList<SkinnedModel> renderers, Rect[]? uvs)
    {
        var sources = renderers.Where(source => source.Mesh is not null).DistinctBy(source => source.Mesh).ToArray();
        var meshes = Array.ConvertAll(sources, source => source.Mesh!);
        if (meshes.Length == 0)
        {
            Log.Error("No meshes to combine");
            return null;
        }

        // The result is drawn with one material, so a part with several submeshes or a second
        // material name ends the merge. Names are compared, not objects, so two materials of equal
        // name pass.
        if (meshes.Any(mesh => mesh.SubmeshCount > 1 || !mesh.IsReadable)
            || sources.DistinctBy(source => source.Material?.Name).Count() > 1)
            return null;

        var merged = Mesh.Combine(name, meshes);
        if (uvs is not null)
            MoveIntoAtlas(merged, meshes, uvs);
        merged.BlendShapes = MergeBlendShapes(meshes);

        // Limbs swing well outside the box of the rest pose.
        merged.Bounds = Bounds.Around(merged.Bounds.Centre, merged.Bounds.Size * BOUNDS_WIDENING);
        return merged;
    }

    private static void MoveIntoAtlas(Mesh merged, Mesh[] parts, Rect[] cells)
    {
        // Runs through the merged vertices in the order the parts were joined: after a part of 100
        // vertices, the next one starts at 100.
        var first = 0;
        foreach (var (part, cell) in parts.Zip(cells))
        {
            // A cell with Min (0.5, 0) and Size (0.5, 0.5) takes the coordinate (0.5, 0.5) to
            // (0.75, 0.25).
            foreach (ref var uv in merged.Uvs is null ? [] : merged.Uvs.AsSpan(first, part.VertexCount))
                uv = uv * cell.Size + cell.Min;
            first += part.VertexCount;
        }

        // The coarser mesh has its own vertex counts, so the offsets are worked out anew; a part
        // without a coarser form counts with its own vertices.
        if (merged.Coarser is { } coarser)
            MoveIntoAtlas(coarser, Array.ConvertAll(parts, part => part.Coarser ?? part), cells);
    }

    private static BlendShape[] MergeBlendShapes(Mesh[] parts)
    {
        // A part that lacks the shape adds a zero delta for each of its vertices, which keeps the
        // deltas of later parts in line with their vertices.
        Vector3[] Join(string name, Func<BlendShape, Vector3[]> deltas) =>
        [
            .. parts.SelectMany(part =>
                Array.FindLast(part.BlendShapes, shape => shape.Name == name) is { } shape ? deltas(shape) : new Vector3[part.VertexCount]),
        ];

        var names = parts.SelectMany(part => part.BlendShapes).Select(shape => shape.Name).Distinct();
        return [.. names.Select(name =>
            new BlendShape(name, Join(name, shape => shape.PositionDeltas), Join(name, shape => shape.NormalDeltas)))];
    }

    private static SkinnedModel MarkAsShared(SkinnedModel source)
    {
        // "Skin (Instance)" becomes "Skin_runtime_shared"; the test keeps the suffix from being
        // added twice.
        if (source.OwnMaterial is { } material && !material.Name.Contains(SHARED_SUFFIX, StringComparison.OrdinalIgnoreCase))
            material.Name = material.Name.Replace(" (instance)", "", StringComparison.OrdinalIgnoreCase) + SHARED_SUFFIX;
        return source;
    }
}
