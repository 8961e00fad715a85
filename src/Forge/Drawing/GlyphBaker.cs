/*
 * Bakes each character into a small texture whose pixels hold their distance from the letter's
 * edge, and pastes it onto a sprite sheet. Field traces the outline at a fixed size and adds a
 * margin; DistanceField paints it to tell inside from outside, then Trace cuts the edge into short
 * segments and Approach lowers the distances near each one. Positions are in pixels, y down, until
 * Bake converts them to font units, y up.
 */
using SkiaSharp;

namespace LastPost.Forge.Drawing;

/// <summary>Turns a typeface into a font of distance fields.</summary>
public static class GlyphBaker
{
    private const float SIZE_PIXELS = 64;
    private const float REACH_PIXELS = 8;
    private const float TRACE_STEP_PIXELS = 0.75f;
    private const string BEYOND_ASCII = "©·×–’";

    public static Font Bake(this Typeface face, SpriteSheet sheet)
    {
        // Codes 32 to 126. The extra characters must not repeat these or one another, since a
        // duplicate key makes ToDictionary throw.
        var characters = Enumerable.Range(' ', '~' - ' ' + 1).Select(code => (char)code).Concat(BEYOND_ASCII);
        var glyphs = characters.ToDictionary(character => character, character => Bake(face, character.ToString(), sheet));
        return new Font(glyphs, face.CapitalHeight, REACH_PIXELS / SIZE_PIXELS);
    }

    private static Glyph Bake(Typeface face, string letter, SpriteSheet sheet)
    {
        var advance = face.Width(letter, 1);
        if (Field(face, letter) is not var (field, corner)) return new Glyph(null, default, advance);

        var size = new Vector2(field.Width, field.Height);
        // Flipping y turns the lower edge into the origin: a top at -56 with height 65 gives 56 -
        // 65 = -9, nine pixels below the baseline.
        var area = new Rect(new Vector2(corner.X, -corner.Y - size.Y) / SIZE_PIXELS, size / SIZE_PIXELS);
        return new Glyph(sheet.Paste(letter, field, () => Field(face, letter)!.Value.Field), area, advance);
    }

    /// <summary>The letter's field, and where its top left corner lies from the pen; null for a letter that shows nothing.</summary>
    private static (Texture Field, Vector2 Corner)? Field(Typeface face, string letter)
    {
        using var traced = face.Outline(letter, SIZE_PIXELS);
        if (traced.IsEmpty) return null;

        // Strokes that overlap would leave edges inside the letter.
        var outline = new Shape(traced.Simplify() ?? traced);
        var corner = Vector2.Round(outline.Min) - new Vector2(REACH_PIXELS);
        // The extra pixel makes up for rounding, so the right and bottom margins never fall short
        // of the reach.
        var size = Vector2.Round(outline.Size) + new Vector2(2 * REACH_PIXELS + 1);
        return (DistanceField(outline.Moved(-corner.X, -corner.Y), size), corner);
    }

    private static Texture DistanceField(Shape outline, Vector2 size)
    {
        var field = Easel.Paint(size, 1, easel => easel.Fill(outline.Moved(-size.X / 2, -size.Y / 2), Colour.White));
        var distances = new float[field.Width * field.Height];
        Array.Fill(distances, REACH_PIXELS);
        foreach (var (from, to) in Trace(outline.Path)) Approach(distances, field, from, to);

        for (var pixel = 0; pixel < distances.Length; pixel++)
        {
            var bytes = field.Pixels.AsSpan(pixel * Texture.BYTES_PER_PIXEL, Texture.BYTES_PER_PIXEL);
            var inward = bytes[^1] >= 128 ? distances[pixel] : -distances[pixel];
            // The edge gives 128, 4 pixels inside gives 191, and the full reach gives 255 inside
            // or 0 outside. This overwrites the alpha, so the side must be read first.
            bytes.Fill((byte)(128 + 127.5f * inward / REACH_PIXELS));
        }

        return field;
    }

    private static IEnumerable<(Vector2 From, Vector2 To)> Trace(SKPath path)
    {
        // The measure starts on the first contour, so NextContour comes after the body; counters
        // such as the hole in an O are traced too.
        using var measure = new SKPathMeasure(path, forceClosed: true, resScale: 8);
        do
        {
            var steps = (int)MathF.Ceiling(measure.Length / TRACE_STEP_PIXELS);
            for (var step = 0; step < steps; step++)
            {
                var (from, to) = (
                    measure.GetPosition(measure.Length * step / steps), measure.GetPosition(measure.Length * (step + 1) / steps));
                yield return (new Vector2(from.X, from.Y), new Vector2(to.X, to.Y));
            }
        }
        while (measure.NextContour());
    }

    private static void Approach(float[] distances, Texture field, Vector2 from, Vector2 to)
    {
        var along = to - from;
        var lengthSquared = Math.Max(along.LengthSquared(), 1e-6f);
        // The box surrounds only the start point; its extra pixel covers the segment, at most 0.75
        // long. Pixels outside every box keep the full reach.
        var (low, high) = (from - new Vector2(REACH_PIXELS + 1), from + new Vector2(REACH_PIXELS + 1));
        for (var y = Math.Max(0, (int)low.Y); y < Math.Min(field.Height, high.Y); y++)
        {
            for (var x = Math.Max(0, (int)low.X); x < Math.Min(field.Width, high.X); x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                var distance = (offset - along * Mathx.Clamp01(Vector2.Dot(offset, along) / lengthSquared)).Length();
                distances[y * field.Width + x] = Math.Min(distances[y * field.Width + x], distance);
            }
        }
    }
}
