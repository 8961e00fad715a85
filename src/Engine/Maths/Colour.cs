namespace LastPost.Engine.Maths;

/// <summary>
/// Red, green, blue and straight alpha, usually 0 to 1. The interface takes colours as a painter writes them (<see cref="Hex"/>);
/// anything that is lit takes them <see cref="Linear"/>.
/// </summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public Colour(Vector3 rgb, float alpha = 1) : this(rgb.X, rgb.Y, rgb.Z, alpha) { }

    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Red => new(1, 0, 0);

    public static Colour Green => new(0, 1, 0);

    public static Colour Blue => new(0, 0, 1);

    public static Colour Yellow => new(1, 0.92f, 0.016f);

    public Vector3 Rgb => new(R, G, B);

    public Vector4 Rgba => new(R, G, B, A);

    /// <summary>From sRGB to amounts of light.</summary>
    public Colour Linear => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>Scales the brightness and leaves the alpha.</summary>
    public static Colour operator *(Colour colour, float gain) => new(colour.Rgb * gain, colour.A);

    public static Colour operator *(Colour a, Colour b) => new(a.Rgb * b.Rgb, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Colour Lerp(Colour from, Colour to, float t) => new(Mathx.Lerp(from.Rgb, to.Rgb, t), Mathx.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    // The generated text would print Linear, and its Linear, without end.
    public override string ToString() => Rgba.ToString();

    private static float Decode(float value) => value <= 0.04045f ? value / 12.92f : MathF.Pow((value + 0.055f) / 1.055f, 2.4f);
}
