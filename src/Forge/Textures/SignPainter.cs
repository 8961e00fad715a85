using LastPost.Forge.Drawing;

namespace LastPost.Forge.Textures;

/// <summary>A sign writer's brushes. Places and sizes are pixels from the top left; later strokes cover earlier ones.</summary>
public sealed class SignPainter(Easel easel, float width, float height, int seed)
{
    public float Width => width;

    public float Height => height;

    public Dice Dice { get; } = new(seed);

    /// <summary>How many pixels the edges of the next strokes are blurred over.</summary>
    public float Softness { get; set; }

    public void Fill(Ink ink) => easel.Wash(ink);

    public void Box(Ink ink, float x, float y, float across, float down, float radius = 0) =>
        Draw(ink, Shape.Box(x, y, across, down, radius));

    /// <summary>A line round the whole picture, <paramref name="inset"/> from its edge.</summary>
    public void Border(Ink ink, float inset, float thickness, float radius = 0) =>
        Draw(ink, Shape.Box(inset, inset, width - 2 * inset, height - 2 * inset, radius).Stroked(thickness));

    public void Oval(Ink ink, float x, float y, float radiusX, float radiusY) => Draw(ink, Shape.Oval(x, y, radiusX, radiusY));

    public void Line(Ink ink, float x0, float y0, float x1, float y1, float thickness) =>
        Draw(ink, Shape.Polygon(new Vector2(x0, y0), new Vector2(x1, y1)).Stroked(thickness));

    /// <summary>Fills SVG path data, or with a thickness draws it as a line.</summary>
    public void Path(Ink ink, string svgPath, float thickness = 0) =>
        Draw(ink, thickness > 0 ? Shape.Line(svgPath, thickness) : Shape.Of(svgPath));

    /// <summary>Covers the picture in colours that blend evenly from its top to its bottom.</summary>
    public void Wash(params Colour[] colours) => Fill(Ink.Down(0, height, colours));

    /// <summary>One line, centred on a point and squeezed if it would be wider than <paramref name="room"/>.</summary>
    public void Text(Ink ink, string text, float x, float y, float capitalHeight, float room, Typeface? face = null)
    {
        face ??= Typeface.Black;
        var letters = Shape.Text(text, face, capitalHeight / face.CapitalHeight, tracking: 0.03f);
        Draw(ink, letters.Scaled(MathF.Min(1, room / letters.Size.X), 1).Moved(x, y));
    }

    /// <summary>Soils what has been painted with blotches, runs and chips. An amount of 1 is a few winters' worth.</summary>
    public void Soil(float amount)
    {
        var dirt = new Colour(0.14f, 0.1f, 0.07f);
        for (var i = 0; i < amount * width * height / 1500; i++)
        {
            var (blotch, size) = (Ink.Of(dirt.WithAlpha(Dice.Range(0.02f, 0.07f))).OnPaint(), Dice.Range(6f, 26));
            Oval(blotch, Dice.Range(0, width), Dice.Range(0, height), size * 1.4f, size);
            Box(blotch, Dice.Range(0, width), 0, Dice.Range(1f, 5), Dice.Range(0, height));
            Speck(Ink.Of(dirt.WithAlpha(0.5f)).OnPaint(), Dice.Range(0.5f, 1.8f));
        }
    }

    /// <summary>Rubs holes in what has been painted, as tyres do to a road marking.</summary>
    public void Scuff(float amount)
    {
        for (var i = 0; i < amount * width * height / 18; i++)
        {
            Speck(Ink.Of(Colour.Black.WithAlpha(Dice.Range(0.2f, 0.9f))).Erasing(), 0.4f + 2.2f * MathF.Pow(Dice.Value(), 5));
        }
    }

    private void Speck(Ink ink, float size) => Oval(ink, Dice.Range(0, width), Dice.Range(0, height), size, size * Dice.Range(0.5f, 1.6f));

    private void Draw(Ink ink, Shape shape) => easel.Fill(shape, Softness > 0 ? ink.Blurred(Softness) : ink);
}
