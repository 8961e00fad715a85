namespace LastPost.Engine.Graphics;

/// <summary>
/// Triangles as plain arrays, which any thread may build. Front faces wind clockwise, so that
/// <c>Cross(b - a, c - a)</c> points out of the surface. Each optional array is null or as long as <see cref="Positions"/>.
/// </summary>
public sealed partial class Mesh
{
    private Bounds? bounds;

    public string Name { get; set; } = "";

    public Vector3[] Positions { get; set; } = [];

    public Vector3[]? Normals { get; set; }

    /// <summary>Texture coordinates; v grows upwards.</summary>
    public Vector2[]? Uvs { get; set; }

    /// <summary>Tints as authored (sRGB), white when absent. Alpha is opacity in a see-through material.</summary>
    public Colour[]? Colours { get; set; }

    /// <summary>Added to the material's own values: x is gloss (wetness), y is metal, z is glow. Each runs from 0 to 1.</summary>
    public Vector3[]? Finish { get; set; }

    /// <summary>
    /// Linear light from sky, bounces and lamps, without the direct sun; 1 shows the surface's own colour. A mesh that has it is
    /// scenery: it ignores the probes, and its sun shadow is drawn once and kept.
    /// </summary>
    public Vector3[]? BakedLight { get; set; }

    public BoneWeights[]? Weights { get; set; }

    /// <summary>For each bone, the matrix from the mesh's space into that bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public BlendShape[] BlendShapes { get; set; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>Runs of <see cref="Indices"/>, one for each material. Empty means a single run of all of them.</summary>
    public Submesh[] Submeshes { get; set; } = [];

    /// <summary>The next level of detail: the same submeshes and bones in fewer triangles. It may have a coarser one in turn.</summary>
    public Mesh? Coarser { get; set; }

    /// <summary>Metres from which <see cref="Coarser"/> is drawn, at a 60 degree view and the best quality.</summary>
    public float CoarserFrom { get; set; } = 8f;

    /// <summary>False keeps the mesh out of merging and of navigation rebuilds.</summary>
    public bool IsReadable { get; set; } = true;

    /// <summary>Rises with each <see cref="MarkChanged"/>.</summary>
    public int Version { get; private set; }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    public int SubmeshCount => Math.Max(1, Submeshes.Length);

    /// <summary>The box around the vertices, measured on first use unless it was set.</summary>
    public Bounds Bounds
    {
        get => bounds ??= Measure();
        set => bounds = value;
    }

    public Submesh SubmeshAt(int index) => Submeshes.Length == 0 ? new Submesh(0, Indices.Length) : Submeshes[index];

    /// <summary>Call after editing a mesh that has been measured or drawn.</summary>
    public void MarkChanged()
    {
        bounds = null;
        Version++;
    }

    /// <summary>The level of detail for a viewer this many metres away.</summary>
    public Mesh DetailAt(float distance)
    {
        var mesh = this;
        while (mesh.Coarser is { } coarser && distance >= mesh.CoarserFrom) mesh = coarser;

        return mesh;
    }

    /// <summary>Sets <see cref="Normals"/> to the area-weighted mean of the faces around each vertex.</summary>
    public Mesh WithSmoothNormals()
    {
        var normals = new Vector3[VertexCount];
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Indices[i], Indices[i + 1], Indices[i + 2]);
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, normal => normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.UnitY);
        MarkChanged();
        return this;
    }

    private Bounds Measure() => VertexCount == 0 ? default : Positions.Aggregate(Bounds.Empty, (box, position) => box.Including(position));
}

/// <summary>A run of a mesh's indices that one material covers.</summary>
public readonly record struct Submesh(int FirstIndex, int IndexCount);

/// <summary>A named offset of every vertex of a mesh.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionDeltas, Vector3[] NormalDeltas);

/// <summary>The four bones that move a vertex, heaviest first. The weights add up to 1.</summary>
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Amounts)
{
    public static BoneWeights Rigid(int bone) => new((byte)bone, 0, 0, 0, Vector4.UnitX);
}
