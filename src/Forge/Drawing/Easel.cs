using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>A picture being painted, with the origin at its centre and y down.</summary>
public sealed class Easel
{
    private readonly SKCanvas canvas;

    private Easel(SKCanvas canvas) => this.canvas = canvas;

    /// <summary>Paints a texture of its own, premultiplied, with <paramref name="density"/> pixels for each unit.</summary>
    public static Texture Paint(Vector2 size, float density, Action<Easel> paint)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X * density), (int)MathF.Ceiling(size.Y * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(width / 2f, height / 2f);
        canvas.Scale(width / size.X, height / size.Y);
        paint(new Easel(canvas));
        return new Texture(width, height, bitmap.Bytes) { IsPremultiplied = true, Repeats = false };
    }

    /// <summary>A sprite too large for a sheet. It is painted again should its pixels be wanted once it has been drawn.</summary>
    public static Made<Sprite> Picture(string name, float width, float height, float density, Action<Easel> paint) => new(() =>
    {
        var size = new Vector2(width, height);
        var texture = Paint(size, density, paint);
        (texture.Name, texture.HasMipmaps, texture.Remake) = (name, density > 1, () => Paint(size, density, paint).Pixels);
        return Sprite.Whole(name, texture) with { Size = size };
    });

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
