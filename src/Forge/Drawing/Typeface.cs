using System.Collections.Concurrent;
using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>One cut of the game's lettering. Safe to use from any thread.</summary>
public sealed class Typeface
{
    private const float DESIGN_SIZE = 256f;
    private const float CAPITAL_HEIGHT = 0.727f;
    private const float SLANT = 0.2f;

    private readonly ConcurrentDictionary<char, (SKPath Outline, float Advance)> letters = new();
    private readonly Lazy<SKFont> font;
    private readonly float fattening;
    private readonly SKMatrix cut;

    private Typeface(string file, float fattening = 0, float width = 1, float slant = 0)
    {
        font = new(() => new SKFont(TypefacePackage.Load(file), DESIGN_SIZE) { Hinting = SKFontHinting.None, LinearMetrics = true });
        this.fattening = fattening;
        cut = SKMatrix.CreateScale(width, 1).PostConcat(SKMatrix.CreateSkew(-slant, 0));
    }

    public static Typeface Bold { get; } = new("Inter-Bold.ttf");

    public static Typeface Black { get; } = new("Inter-Bold.ttf", fattening: 0.04f);

    /// <summary>Heavy, narrow and slanted: the voice of headings and buttons.</summary>
    public static Typeface Headline { get; } = new("Inter-Bold.ttf", fattening: 0.05f, width: 0.8f, slant: SLANT);

    /// <summary>The height of a capital letter, as a fraction of the size.</summary>
    public float CapitalHeight => CAPITAL_HEIGHT + fattening;

    /// <summary>The outline of one line of text, y down, starting at the origin and standing on y = 0. The caller owns it.</summary>
    public SKPath Outline(string text, float size, float tracking = 0)
    {
        using var line = new SKPathBuilder();
        var pen = 0f;
        foreach (var character in text)
        {
            var (outline, advance) = Letter(character);
            var placed = SKMatrix.CreateScaleTranslation(size / DESIGN_SIZE, size / DESIGN_SIZE, pen, 0);
            line.AddPath(outline, in placed);
            pen += (advance + tracking) * size;
        }

        return line.Detach();
    }

    /// <summary>How far the pen moves over one line of text.</summary>
    public float Width(string text, float size) => text.Sum(character => Letter(character).Advance) * size;

    private (SKPath Outline, float Advance) Letter(char character) => letters.GetOrAdd(character, Cut);

    private (SKPath Outline, float Advance) Cut(char character)
    {
        var text = character.ToString();
        SKPath outline;
        float advance;
        lock (font)
        {
            outline = font.Value.GetTextPath(text, SKPoint.Empty);
            advance = font.Value.MeasureText(text) / DESIGN_SIZE;
        }

        if (fattening > 0)
        {
            using var pen = new SKPaint { Style = SKPaintStyle.Stroke, StrokeWidth = fattening * DESIGN_SIZE, StrokeMiter = 2 };
            using var rim = pen.GetFillPath(outline);
            outline = outline.Op(rim, SKPathOp.Union) ?? outline;
            outline.Transform(SKMatrix.CreateTranslation(fattening * DESIGN_SIZE / 2, -fattening * DESIGN_SIZE / 2));
        }

        outline.Transform(cut);
        return (outline.ToWinding() ?? outline, (advance + fattening * 0.7f) * cut.ScaleX);
    }
}
