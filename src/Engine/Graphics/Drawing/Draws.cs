namespace LastPost.Engine.Graphics;

/// <summary>One draw call of a mesh.</summary>
/// <param name="Poses">A run of the view's poses: one for each bone, or, when <paramref name="Bones"/> is 0, one for each copy.</param>
/// <param name="Bones">How many bones move each vertex.</param>
public readonly record struct ModelDraw(Mesh Mesh, int Submesh, Material Material, PropertySet? Overrides, Range Poses, int Bones)
{
    /// <summary>Unused by a mesh with baked light.</summary>
    public AmbientCube Ambient { get; init; }

    public float Distance { get; init; }

    /// <summary>Where in the world it may be, so that lamps and shadows that cannot reach it are left out; everywhere unless told.</summary>
    public Bounds Bounds { get; init; } = new(new Vector3(float.MinValue), new Vector3(float.MaxValue));

    /// <summary>Where a property is to be read: in the overrides if they have it, or else in the material.</summary>
    public PropertySet Source(MaterialProperty property) => Overrides is { } overrides && overrides.Has(property) ? overrides : Material;

    public Texture? Texture => Source(MaterialProperty.MainTexture).GetTexture(MaterialProperty.MainTexture);

    public Colour Tint => Source(MaterialProperty.Colour).GetColour(MaterialProperty.Colour);

    /// <summary>The scale (x, y) and offset (z, w) of texture coordinates, with the atlas cell worked in.</summary>
    public Vector4 Tiling
    {
        get
        {
            var whole = new Vector4(1, 1, 0, 0);
            var cell = Source(MaterialProperty.AtlasCell).GetVector(MaterialProperty.AtlasCell);
            if (cell.Z <= 0 || cell.W <= 0) return Source(MaterialProperty.Tiling).GetVector(MaterialProperty.Tiling, whole);
            var inset = Source(MaterialProperty.AtlasInset).GetVector(MaterialProperty.AtlasInset, whole);
            return (inset + new Vector4(0, 0, cell.X, cell.Y)) / new Vector4(cell.Z, cell.W, cell.Z, cell.W);
        }
    }

    public float Value(MaterialProperty property) => Source(property).GetFloat(property);
}

/// <param name="Projector">From the world to the decal's clip space, with depth from 0 to 1.</param>
public readonly record struct DecalDraw(Material Material, Matrix4x4 Projector);

/// <summary>What is drawn at one depth of a view: the world, or the arms in front of it. Each list is in drawing order.</summary>
public sealed class DrawLayer
{
    public List<ModelDraw> Solid { get; } = [];

    public List<ModelDraw> SeeThrough { get; } = [];

    /// <summary>Marks, particles and ribbons.</summary>
    public TriangleBatch Effects { get; } = new();

    internal void Sort()
    {
        Solid.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        SeeThrough.Sort(static (a, b) => (b.Material.IsOverlay, b.Distance).CompareTo((a.Material.IsOverlay, a.Distance)));
    }

    internal void Clear()
    {
        Solid.Clear();
        SeeThrough.Clear();
        Effects.Clear();
    }
}
