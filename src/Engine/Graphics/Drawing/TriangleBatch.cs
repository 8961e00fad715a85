using System.Runtime.InteropServices;

namespace LastPost.Engine.Graphics;

/// <summary>
/// Unlit, see-through triangles, drawn from both sides in the order they were added. Neighbours with the same texture
/// share one draw call. It is refilled every frame and allocates nothing once it has grown.
/// </summary>
public sealed class TriangleBatch
{
    /// <summary>
    /// Held, not written in place: a constant list in the call is made afresh each time by code that the compiler has not optimised,
    /// and a debug build would then allocate in every frame.
    /// </summary>
    private static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];

    private readonly List<BatchVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<BatchRun> runs = [];

    public ReadOnlySpan<BatchVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<BatchRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Adds triangles whose corners are numbered from the first of the given vertices. No texture means white.</summary>
    public void Add(Texture? texture, ReadOnlySpan<BatchVertex> corners, ReadOnlySpan<int> triangles)
    {
        texture ??= Texture.White;
        if (runs.Count > 0 && runs[^1].Texture == texture)
        {
            runs[^1] = runs[^1] with
            {
                IndexCount = runs[^1].IndexCount + triangles.Length,
                VertexCount = runs[^1].VertexCount + corners.Length,
            };
        }
        else runs.Add(new BatchRun(texture, indices.Count, triangles.Length) { VertexCount = corners.Length });

        foreach (var corner in triangles) indices.Add(vertices.Count + corner);

        vertices.AddRange(corners);
    }

    /// <summary>Adds four corners, given in order around the edge.</summary>
    public void AddQuad(Texture? texture, in BatchVertex a, in BatchVertex b, in BatchVertex c, in BatchVertex d) =>
        Add(texture, [a, b, c, d], QuadTriangles);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        runs.Clear();
    }
}

/// <summary>The triangles of one draw call.</summary>
public readonly record struct BatchRun(Texture Texture, int FirstIndex, int IndexCount)
{
    /// <summary>The corners that its triangles are made of.</summary>
    public int VertexCount { get; init; }
}
