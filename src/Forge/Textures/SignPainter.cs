using LastPost.Forge.Drawing;
using SkiaSharp;

namespace LastPost.Forge.Textures;

/// <summary>A sign writer's brushes. Places and sizes are pixels from the top left; later strokes cover earlier ones.</summary>
public sealed class SignPainter(SKCanvas canvas, float width, float height, int seed)
{
    public float Width => width;

    public float Height => height;

    public Dice Dice { get; } = new(seed);

    /// <summary>How many pixels the edges of the next strokes are blurred over.</summary>
    public float Softness { get; set; }

    public void Fill(Colour colour) => Box(colour, 0, 0, width, height);

    public void Box(Colour colour, float x, float y, float across, float down, float radius = 0)
    {
        using var brush = Brush(colour);
        canvas.DrawRoundRect(x, y, across, down, radius, radius, brush);
    }

    /// <summary>A line round the whole picture, <paramref name="inset"/> from its edge.</summary>
    public void Border(Colour colour, float inset, float thickness, float radius = 0)
    {
        using var brush = Brush(colour, thickness);
        canvas.DrawRoundRect(inset, inset, width - 2 * inset, height - 2 * inset, radius, radius, brush);
    }

    public void Oval(Colour colour, float x, float y, float radiusX, float radiusY)
    {
        using var brush = Brush(colour);
        canvas.DrawOval(x, y, radiusX, radiusY, brush);
    }

    public void Line(Colour colour, float x0, float y0, float x1, float y1, float thickness)
    {
        using var brush = Brush(colour, thickness);
        canvas.DrawLine(x0, y0, x1, y1, brush);
    }

    /// <summary>Fills SVG path data, or with a thickness draws it as a line.</summary>
    public void Path(Colour colour, string svgPath, float thickness = 0)
    {
        using var path = SKPath.ParseSvgPathData(svgPath) ?? throw new FormatException($"Bad path: {svgPath}");
        using var brush = Brush(colour, thickness);
        canvas.DrawPath(path, brush);
    }

    /// <summary>Covers the picture in colours that blend evenly from its top to its bottom.</summary>
    public void Wash(params Colour[] colours) =>
        Cover(SKShader.CreateLinearGradient(default, new SKPoint(0, height), [.. colours.Select(Paint)], SKShaderTileMode.Clamp));

    /// <summary>Covers the picture in colours that blend evenly from a point out to a radius.</summary>
    public void Halo(float x, float y, float radius, params Colour[] colours) =>
        Cover(SKShader.CreateRadialGradient(new SKPoint(x, y), radius, [.. colours.Select(Paint)], SKShaderTileMode.Clamp));

    /// <summary>One line, centred on a point and squeezed if it would be wider than <paramref name="room"/>.</summary>
    public void Text(Colour colour, string text, float x, float y, float capitalHeight, float room, Typeface? face = null, float outline = 0)
    {
        face ??= Typeface.Black;
        using var letters = face.Outline(text, capitalHeight / face.CapitalHeight, tracking: 0.03f);
        var bounds = letters.TightBounds;
        var squeeze = MathF.Min(1, room / bounds.Width);
        letters.Transform(SKMatrix.CreateScaleTranslation(squeeze, 1, x - bounds.MidX * squeeze, y + capitalHeight / 2));
        using var brush = Brush(colour, outline);
        canvas.DrawPath(letters, brush);
    }

    /// <summary>Soils what has been painted with blotches, runs and chips. An amount of 1 is a few winters' worth.</summary>
    public void Soil(float amount)
    {
        var dirt = new Colour(0.14f, 0.1f, 0.07f);
        var marks = amount * width * height / 1500;
        for (var i = 0; i < marks; i++)
        {
            var (x, y, size) = (Dice.Range(0, width), Dice.Range(0, height), Dice.Range(6f, 26));
            using var blotch = Brush(dirt.WithAlpha(Dice.Range(0.02f, 0.08f)), blend: SKBlendMode.SrcATop);
            canvas.DrawOval(x, y, size * 1.4f, size, blotch);
            canvas.DrawRect(Dice.Range(0, width), 0, Dice.Range(1f, 5), Dice.Range(0, height), blotch);
            using var chip = Brush(dirt.WithAlpha(0.5f), blend: SKBlendMode.SrcATop);
            canvas.DrawOval(Dice.Range(0, width), Dice.Range(0, height), Dice.Range(0.5f, 2.4f), Dice.Range(0.5f, 1.4f), chip);
        }
    }

    /// <summary>Rubs holes in what has been painted, as tyres do to a road marking.</summary>
    public void Scuff(float amount)
    {
        for (var i = 0; i < amount * width * height / 40; i++)
        {
            using var rubber = Brush(Colour.Black.WithAlpha(Dice.Range(0.2f, 0.9f)), blend: SKBlendMode.DstOut);
            var size = 0.6f + 5 * MathF.Pow(Dice.Value(), 5);
            canvas.DrawOval(Dice.Range(0, width), Dice.Range(0, height), size, size * Dice.Range(0.5f, 1.6f), rubber);
        }
    }

    private void Cover(SKShader shader)
    {
        using (shader)
        {
            using var brush = new SKPaint { Shader = shader };
            canvas.DrawRect(0, 0, width, height, brush);
        }
    }

    private SKPaint Brush(Colour colour, float thickness = 0, SKBlendMode blend = SKBlendMode.SrcOver) => new()
    {
        Color = Paint(colour),
        IsAntialias = true,
        IsStroke = thickness > 0,
        StrokeWidth = thickness,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        BlendMode = blend,
        MaskFilter = Softness > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Softness) : null,
    };

    private static SKColor Paint(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A).Clamp();
}
