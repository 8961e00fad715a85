/*
 * Turns text into letters with pen positions and draws them as textured quads. Set must run before
 * Size or Draw, since both read the style it stores. It splits the text into paragraphs;
 * SetParagraph places letters along a line, and EndLine moves each finished line to its aligned
 * place. Positions stay fractions of the text size, so Draw can scale one layout freely.
 */
using System.Runtime.InteropServices;

namespace LastPost.Engine.Interface;

/// <summary>Words set in lines and aligned about the origin. Setting other words allocates nothing once it has grown.</summary>
internal sealed class TextBlock
{
    private const float GLYPH_EDGE = 0.5f;
    private const float TAB_STOP = 2.5f;

    private readonly List<Letter> letters = [];
    private TextStyle style = null!;
    private float widest;
    private int lines;

    /// <summary>In canvas units, from the top of the first line's capitals to the last baseline.</summary>
    public Vector2 Size => new Vector2(widest, style.Font.CapitalHeight + (lines - 1) * style.LineHeight) * style.Size;

    public static TextBlock Of(string text, TextStyle style)
    {
        var block = new TextBlock();
        block.Set(text, style, float.PositiveInfinity);
        return block;
    }

    public void Set(ReadOnlySpan<char> text, TextStyle textStyle, float width)
    {
        letters.Clear();
        (style, widest, lines) = (textStyle, 0, 0);
        // A tagged colour carries over into the next paragraph, and an empty paragraph still
        // counts as a line.
        Colour? ink = null;
        foreach (var paragraph in text.Split('\n'))
        {
            SetParagraph(text[paragraph], style.Wraps ? width / style.Size : float.PositiveInfinity, ref ink);
        }
    }

    public void Draw(UiPainter painter, Vector2 origin, Colour tint, float scale = 1)
    {
        var size = style.Size * scale;
        // Moves the origin to the first baseline: at alignment 1 a capital's height below it, at 0
        // high enough that the last baseline meets it.
        origin.Y += Size.Y * scale * (1 - style.Alignment.Y) - style.Font.CapitalHeight * size;

        // Seen through fading letters the backing would muddy them, so it fades faster.
        var backing = style.Backing with { A = style.Backing.A * tint.A * tint.A };
        // An outline of half the font's reach gives an edge of 0.25, further out in the field than
        // the glyph's own 0.5.
        var outline = GLYPH_EDGE * (1 - style.Outline / style.Font.Reach);
        if (style.Shadow != Vector2.Zero)
        {
            DrawLayer(painter, origin + style.Shadow * size, size, backing, outline, isFace: false);
        }

        if (style.Outline > 0)
        {
            DrawLayer(painter, origin, size, backing, outline, isFace: false);
        }

        DrawLayer(painter, origin, size, tint, GLYPH_EDGE, isFace: true);
    }

    private void SetParagraph(ReadOnlySpan<char> text, float width, ref Colour? ink)
    {
        var (lineStart, wordStart) = (letters.Count, letters.Count);
        var (pen, wordPen, beforeSpace) = (0f, 0f, 0f);
        for (var at = 0; at < text.Length; at++)
        {
            if (text[at] == '<' && ColourTag.Read(text[at..], out var tagged) is > 0 and var length)
            {
                ink = tagged;
                at += length - 1;
            }
            else if (char.IsWhiteSpace(text[at]))
            {
                beforeSpace = pen;
                // From 2.5 a tab takes the pen to 5, as it does from 3.
                pen = text[at] == '\t' ? (MathF.Floor(pen / TAB_STOP) + 1) * TAB_STOP : pen + style.Font[' '].Advance + style.Tracking;
                (wordStart, wordPen) = (letters.Count, pen);
            }
            else
            {
                var glyph = style.Font[text[at]];
                letters.Add(new Letter(glyph, new Vector2(pen, 0), ink));
                pen += glyph.Advance + style.Tracking;
                // A word that already starts its line is not broken, however wide it is.
                if (pen > width && wordStart > lineStart)
                {
                    EndLine(lineStart..wordStart, beforeSpace);
                    Shift(wordStart.., new Vector2(-wordPen, 0));
                    (lineStart, pen) = (wordStart, pen - wordPen);
                }
            }
        }

        EndLine(lineStart.., pen);
    }

    private void EndLine(Range line, float width)
    {
        // Uses the line count before it goes up, so the first line stays at height 0. Centred, a
        // width of 4 moves letters left by 2.
        Shift(line, new Vector2(-width * style.Alignment.X, -lines * style.LineHeight));
        widest = Math.Max(widest, width);
        lines++;
    }

    private void Shift(Range range, Vector2 by)
    {
        // Letters are structs, so they are changed by reference in the list's own storage, which
        // must not grow meanwhile.
        foreach (ref var letter in CollectionsMarshal.AsSpan(letters)[range])
        {
            letter.Pen += by;
        }
    }

    private void DrawLayer(UiPainter painter, Vector2 origin, float size, Colour colour, float edge, bool isFace)
    {
        foreach (var (glyph, pen, ink) in letters)
        {
            if (glyph.Sprite is { } sprite)
            {
                var corner = origin + (pen + glyph.Area.Min) * size;
                // Tagged colours apply to the face alone, and take on the tint's alpha so that
                // they fade with the other letters.
                var tint = isFace && ink is { } own ? own with { A = own.A * colour.A } : colour;
                painter.Quad(sprite.Texture, new Rect(corner, glyph.Area.Size * size), sprite.Uv, tint, edge);
            }
        }
    }

    private record struct Letter(Glyph Glyph, Vector2 Pen, Colour? Ink);
}
