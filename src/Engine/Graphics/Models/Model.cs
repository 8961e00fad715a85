namespace LastPost.Engine.Graphics;

/// <summary>A mesh drawn with one material for each submesh.</summary>
public abstract class Model : Drawable
{
    private const string OWN_SUFFIX = " (Instance)";

    private Material[] materials = [];
    private bool ownsMaterials;

    /// <summary>The array was made here, not handed in, so a new first material can be written into it.</summary>
    private bool ownsArray;

    public Mesh? Mesh { get; set; }

    /// <summary>The materials as they are, shared with whoever else holds them. The last one covers any further submeshes.</summary>
    public Material[] Materials
    {
        get => materials;
        set => (materials, ownsMaterials, ownsArray) = (value, false, false);
    }

    /// <summary>The first of <see cref="Materials"/>. Setting it leaves the others.</summary>
    public Material? Material
    {
        get => materials.Length > 0 ? materials[0] : null;
        set
        {
            if (value == Material) return;

            // A flickering lamp swaps its material many times a second, and should not make an array each time.
            if (value is not null && ownsArray && materials.Length > 0) (materials[0], ownsMaterials) = (value, false);
            else (materials, ownsMaterials, ownsArray) = (value is null ? [] : [value, .. materials.AsSpan(Math.Min(1, materials.Length))], false, true);
        }
    }

    /// <summary>The materials, replaced on first use by copies that are this model's alone.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (!ownsMaterials) (materials, ownsMaterials, ownsArray) = (Array.ConvertAll(materials, each => each.Copy(each.Name + OWN_SUFFIX)), true, true);
            return materials;
        }
    }

    public Material? OwnMaterial => OwnMaterials.Length > 0 ? materials[0] : null;

    /// <summary>Values that hold over the materials' for this model only.</summary>
    public PropertySet Overrides { get; } = new();

    /// <summary>See-through and unlit materials never do.</summary>
    public bool CastsShadow { get; set; } = true;

    internal override bool HasShape => Mesh is { TriangleCount: > 0 } && materials.Length > 0;

    internal Material MaterialAt(int submesh) => materials[Math.Min(submesh, materials.Length - 1)];

    internal override void Draw(View view, float distance) => view.AddModel(this, distance);

    /// <summary>Appends the matrices that take the mesh into the world, and says how many of them move each vertex: 0 when rigid.</summary>
    internal abstract int AddPoses(List<Matrix4x4> poses);
}
