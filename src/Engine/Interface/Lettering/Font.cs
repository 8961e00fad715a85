namespace LastPost.Engine.Interface;

/// <summary>Glyphs stored as distance fields, which stay sharp at any size. Lengths are fractions of the text's size.</summary>
/// <param name="Reach">How far outside a glyph its field falls from 0.5 to 0; outlines must be thinner than this.</param>
public sealed record Font(IReadOnlyDictionary<char, Glyph> Glyphs, float CapitalHeight, float Reach)
{
    /// <summary>A character that the font lacks is drawn as a question mark.</summary>
    public Glyph this[char character] => Glyphs.TryGetValue(character, out var glyph) ? glyph : Glyphs['?'];
}

/// <param name="Area">Where the sprite goes, measured from the pen on the baseline, y up.</param>
public sealed record Glyph(Sprite? Sprite, Rect Area, float Advance);
