namespace LastPost.Recording;

/// <summary>Numbers texts in the order of their first sight. They lie end to end in one block, so a new one costs no string.</summary>
internal sealed class TextTable : IEqualityComparer<Range>, IAlternateEqualityComparer<ReadOnlySpan<char>, Range>
{
    /// <summary>Room for the frame rates, healths and kill counts of a long session.</summary>
    private const int EXPECTED_TEXTS = 2048, EXPECTED_LETTERS = 10 * EXPECTED_TEXTS;

    private readonly Dictionary<Range, short> numbers;
    private char[] letters = new char[EXPECTED_LETTERS];
    private int letterCount;

    public TextTable() => numbers = new(EXPECTED_TEXTS, this);

    public short NumberOf(ReadOnlySpan<char> text)
    {
        var known = numbers.GetAlternateLookup<ReadOnlySpan<char>>();
        return known.TryGetValue(text, out var number) ? number : known[text] = (short)numbers.Count;
    }

    /// <summary>The entries so far. Their strings are made by whoever goes through them, on any thread.</summary>
    public IEnumerable<KeyValuePair<string, short>> Snapshot()
    {
        var block = letters;
        return numbers.ToArray().Select(entry => KeyValuePair.Create(new string(block.AsSpan(entry.Key)), entry.Value));
    }

    public Range Create(ReadOnlySpan<char> text)
    {
        if (letterCount + text.Length > letters.Length) Array.Resize(ref letters, 2 * (letterCount + text.Length));
        text.CopyTo(letters.AsSpan(letterCount));
        return letterCount..(letterCount += text.Length);
    }

    public bool Equals(ReadOnlySpan<char> text, Range place) => text.SequenceEqual(letters.AsSpan(place));

    public bool Equals(Range first, Range second) => first.Equals(second);

    public int GetHashCode(ReadOnlySpan<char> text) => string.GetHashCode(text);

    public int GetHashCode(Range place) => GetHashCode(letters.AsSpan(place));
}
