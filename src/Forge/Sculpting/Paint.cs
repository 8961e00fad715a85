namespace LastPost.Forge.Sculpting;

/// <summary>What a surface looks like at one point.</summary>
/// <param name="Tint">Red, green and blue as authored (sRGB).</param>
/// <param name="Finish">Wetness, metal and glow, as in <see cref="Mesh.Finish"/>.</param>
public readonly record struct Paint(Vector3 Tint, Vector3 Finish = default)
{
    /// <summary>A matt paint from 0xRRGGBB.</summary>
    public static implicit operator Paint(int rgb) => new(new Vector3((rgb >> 16) & 0xFF, (rgb >> 8) & 0xFF, rgb & 0xFF) / 255);

    public static Paint Wet(int rgb, float wetness = 1) => (Paint)rgb with { Finish = Vector3.UnitX * wetness };

    public static Paint Metal(int rgb) => (Paint)rgb with { Finish = new Vector3(0.5f, 0.7f, 0) };

    public static Paint Glowing(int rgb, float glow = 1) => (Paint)rgb with { Finish = new Vector3(0.5f, 0, glow) };

    public Paint Towards(in Paint other, float share) =>
        new(Vector3.Lerp(Tint, other.Tint, share), Vector3.Lerp(Finish, other.Finish, share));

    public Paint Shaded(float brightness) => this with { Tint = Tint * brightness };
}
