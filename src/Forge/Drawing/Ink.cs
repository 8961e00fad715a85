using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>What a shape is filled with. A colour converts to an ink; the colours of a gradient are evenly spaced.</summary>
public sealed record Ink
{
    private const int GRAIN_TILE = 128;

    private static readonly Lazy<SKImage> GrainTile = new(MakeGrainTile);

    private SKColor colour = SKColors.White;
    private SKShader? shader;
    private SKBlendMode blend = SKBlendMode.SrcOver;
    private float blur;

    public static implicit operator Ink(Colour colour) => Of(colour);

    public static Ink Of(Colour colour) => new() { colour = ToSkia(colour) };

    public static Ink Down(float top, float bottom, params Colour[] colours) => Along(new(0, top), new(0, bottom), colours);

    public static Ink Across(float left, float right, params Colour[] colours) => Along(new(left, 0), new(right, 0), colours);

    public static Ink Along(Vector2 from, Vector2 to, params Colour[] colours) => new()
    {
        shader = SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), [.. colours.Select(ToSkia)], SKShaderTileMode.Clamp),
    };

    public static Ink Radial(float x, float y, float radius, params Colour[] colours) => new()
    {
        shader = SKShader.CreateRadialGradient(new(x, y), radius, [.. colours.Select(ToSkia)], SKShaderTileMode.Clamp),
    };

    /// <summary>Dark specks of the given size, laid only over paint that is already there.</summary>
    public static Ink Grain(float strength, float size = 1) => new()
    {
        colour = ToSkia(Colour.White.WithAlpha(strength)),
        shader = GrainTile.Value.ToShader(
            SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear), SKMatrix.CreateScale(size, size)),
        blend = SKBlendMode.SrcATop,
    };

    public Ink Blurred(float radius) => this with { blur = radius };

    /// <summary>Lightens what is under it, as a lamp would.</summary>
    public Ink Shining() => this with { blend = SKBlendMode.Screen };

    /// <summary>Takes only where there is paint already.</summary>
    public Ink OnPaint() => this with { blend = SKBlendMode.SrcATop };

    /// <summary>Takes paint away, as much as its alpha says.</summary>
    public Ink Erasing() => this with { blend = SKBlendMode.DstOut };

    internal SKPaint ToPaint() => new()
    {
        IsAntialias = true,
        Color = colour,
        Shader = shader,
        BlendMode = blend,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
    };

    private static SKColor ToSkia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private static SKImage MakeGrainTile()
    {
        var dice = new Dice(7);
        using var tile = new SKBitmap(GRAIN_TILE, GRAIN_TILE);
        tile.Pixels = [.. Enumerable.Range(0, GRAIN_TILE * GRAIN_TILE).Select(_ => SKColors.Black.WithAlpha((byte)dice.Range(0, 256)))];
        return SKImage.FromBitmap(tile);
    }
}
