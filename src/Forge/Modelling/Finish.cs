namespace LastPost.Forge.Modelling;

/// <summary>What a shape is made of. Finishes that share a material merge into one mesh; the rest goes into the vertices.</summary>
/// <param name="Material">The material that draws it.</param>
/// <param name="Tint">The vertex colour, which multiplies the material's texture.</param>
/// <param name="Tile">Metres covered by one repeat of the texture.</param>
/// <param name="Wear">How far bevels are rubbed bare, 0 to 1.</param>
public readonly record struct Finish(Material Material, Colour Tint, float Tile = 1f, float Wear = 0f)
{
    private static readonly Vector3 Bare = new(0.62f, 0.6f, 0.56f);

    /// <summary>Added to the material's own gloss, 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Added to the material's own metal, 0 to 1.</summary>
    public float Metal { get; init; }

    /// <summary>Light of its own, 0 to 1.</summary>
    public float Glow { get; init; }

    public Finish Tinted(Colour tint) => this with { Tint = tint };

    /// <summary>The same finish, darker below 1 and brighter above it.</summary>
    public Finish Shaded(float brightness) => Tinted(Tint * brightness);

    internal Vector3 Sheen => new(Gloss, Metal, Glow);

    internal Vector4 FaceColour => Tint.Rgba;

    internal Vector4 EdgeColour => Vector4.Lerp(FaceColour, new Vector4(Bare, Tint.A), Wear);
}
