using System.Globalization;

namespace LastPost.Engine.Interface;

/// <summary>
/// Reads the one kind of mark-up that texts know: color=white, color=#RRGGBB, color=#RRGGBBAA and /color, in angle brackets.
/// </summary>
internal static class ColourTag
{
    private const string OPENING = "<color=";
    private const string CLOSING = "</color>";

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag gives no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Colour? colour)
    {
        colour = null;
        if (text.StartsWith(CLOSING))
        {
            return CLOSING.Length;
        }

        var end = text.StartsWith(OPENING) ? text.IndexOf('>') : -1;
        colour = end < 0 ? null : Parse(text[OPENING.Length..end]);
        return colour is null ? 0 : end + 1;
    }

    private static Colour? Parse(ReadOnlySpan<char> name)
    {
        if (name is "white")
        {
            return Colour.White;
        }

        if (name is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var rgba))
        {
            return null;
        }

        return digits.Length == 6 ? Colour.Hex(rgba) : Colour.Hex(rgba >> 8, (byte)rgba / 255f);
    }
}
