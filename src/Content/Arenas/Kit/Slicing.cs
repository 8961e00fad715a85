using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>
/// Cuts the heavy parts of a set across the way that the posts face. Near slices are drawn first and spare the shading of what they hide,
/// and those behind the player are not drawn at all.
/// </summary>
[CompiledOnFirstCall]
internal static class Slicing
{
    /// <summary>A lighter part is not worth the further draw calls.</summary>
    private const int LEAST_TRIANGLES = 3000;

    private const float BEHIND_A_POST = -2f, BEFORE_A_POST = 15f;

    public static IEnumerable<ModelPart> Slice(ModelPart part, Vector3[] posts)
    {
        var mesh = part.Mesh;
        if (part.Material.IsSeeThrough || mesh.TriangleCount < LEAST_TRIANGLES) return [part];

        float[] cuts = [.. posts.Select(post => post.Z + BEFORE_A_POST), .. posts.Skip(1).Select(post => post.Z + BEHIND_A_POST)];
        return mesh.Indices.Chunk(3)
            .GroupBy(triangle => cuts.Count(cut => mesh.Positions[triangle[0]].Z > cut))
            .Select(slice => part with { Mesh = Only(mesh, [.. slice.SelectMany(triangle => triangle)]) });
    }

    private static Mesh Only(Mesh mesh, int[] indices)
    {
        var kept = indices.Distinct().ToArray();
        var renumbered = kept.Index().ToDictionary(vertex => vertex.Item, vertex => vertex.Index);
        T[]? Kept<T>(T[]? values) => values is null ? null : Array.ConvertAll(kept, vertex => values[vertex]);
        return new Mesh
        {
            Positions = Kept(mesh.Positions)!,
            Normals = Kept(mesh.Normals),
            Uvs = Kept(mesh.Uvs),
            Colours = Kept(mesh.Colours),
            Finish = Kept(mesh.Finish),
            BakedLight = Kept(mesh.BakedLight),
            Indices = Array.ConvertAll(indices, vertex => renumbered[vertex]),
        };
    }
}
