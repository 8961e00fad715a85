using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>A picture being painted, with the origin at its centre and y down.</summary>
public sealed class Easel
{
    private readonly SKCanvas canvas;

    private Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a texture of its own, premultiplied, with <paramref name="density"/> pixels for each unit.</summary>
    public static Texture Paint(Vector2 size, float density, Action<Easel> paint) => Paint(size, density, density, paint);

    /// <summary>A sprite too large for a sheet. It is painted again should its pixels be wanted once it has been drawn.</summary>
    public static Made<Sprite> Picture(string name, float width, float height, float density, Action<Easel> paint) =>
        Picture(name, new Vector2(width, height), () => density, paint);

    /// <summary>
    /// A picture that covers the screen. It is painted at one pixel a unit, and kept with only as many as the largest window shows of
    /// it: a small screen holds no pixels that it would shrink away, and sees the same picture as a large one.
    /// </summary>
    public static Made<Sprite> ScreenPicture(string name, float width, float height, Action<Easel> paint)
    {
        var size = new Vector2(width, height);
        return Picture(name, size, () => CoverDensity(Display.LargestSize, size), paint);
    }

    /// <summary>The pixels a unit that a picture of <paramref name="size"/> needs to cover a screen without being enlarged, up to one.</summary>
    private static float CoverDensity(Vector2 screen, Vector2 size) => MathF.Min(1, MathF.Max(screen.X / size.X, screen.Y / size.Y));

    /// <param name="kept">Pixels a unit in the texture, asked for once, as the picture is first painted. Below one, it is painted at one
    /// and then shrunk.</param>
    private static Made<Sprite> Picture(string name, Vector2 size, Func<float> kept, Action<Easel> paint) => new(() =>
    {
        var density = kept();
        var painted = MathF.Max(density, 1);
        var texture = Paint(size, painted, density, paint);
        (texture.Name, texture.HasMipmaps) = (name, density > 1);
        texture.Remake = () => Paint(size, painted, density, paint).Pixels;
        return Sprite.Whole(name, texture) with { Size = size };
    });

    private static Texture Paint(Vector2 size, float density, float kept, Action<Easel> paint)
    {
        using var bitmap = new SKBitmap(Pixels(size, density));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(bitmap.Width / 2f, bitmap.Height / 2f);
            canvas.Scale(bitmap.Width / size.X, bitmap.Height / size.Y);
            paint(new Easel(canvas));
        }

        using var shrunk = kept < density ? bitmap.Resize(Pixels(size, kept), new SKSamplingOptions(SKCubicResampler.Mitchell)) : null;
        var result = shrunk ?? bitmap;
        return new Texture(result.Width, result.Height, result.Bytes) { IsPremultiplied = true, Repeats = false };
    }

    private static SKImageInfo Pixels(Vector2 size, float density) =>
        new((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density), SKColorType.Rgba8888, SKAlphaType.Premul);

    public void Fill(Shape shape, Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>Fills all that can be reached.</summary>
    public void Wash(Ink ink)
    {
        using var paint = ink.ToPaint();
        canvas.DrawPaint(paint);
    }

    /// <summary>A soft pool of light.</summary>
    public void Glow(float x, float y, float radius, Colour colour) => Fill(
        Shape.Circle(x, y, radius),
        Ink.Radial(x, y, radius, colour, colour.WithAlpha(colour.A * 0.4f), colour.WithAlpha(colour.A * 0.12f), colour.WithAlpha(0))
            .Shining());

    /// <summary>Until the scope ends, the origin lies elsewhere. Degrees are clockwise.</summary>
    public IDisposable At(float x, float y, float scale = 1, float degrees = 0, bool flipped = false)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(flipped ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Until the scope ends, paint stays inside a shape.</summary>
    public IDisposable Within(Shape shape)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }
}
