namespace LastPost.Core;

/// <summary>The texts by which the economy names levels. A text that is not of the right form throws a <see cref="FormatException"/>.</summary>
internal static class LevelRange
{
    /// <summary>For "7" or "5-9".</summary>
    public static bool Covers(string range, int level) => range.Contains('-') ? Spans(range, level) : int.Parse(range) == level;

    /// <summary>For "5-9" only.</summary>
    public static bool Spans(string range, int level) => range.Split('-') is [var first, var last, ..]
        ? level >= int.Parse(first) & level <= int.Parse(last)
        : throw new FormatException($"The level range \"{range}\" needs two numbers.");
}
