namespace LastPost.Engine.Storage;

public enum StoredKind
{
    /// <summary>A number without a fraction that fits in 32 bits.</summary>
    Whole,

    Number,
    Text,
}

/// <summary>
/// What a key of the settings must hold to count as read well. A key that ends in "*" stands for every key that begins with what
/// comes before it. A value that breaks its rule is taken from the last good copy, or else left out to read as its default.
/// </summary>
public readonly record struct StoredValue(string Key, StoredKind Kind, double Least = double.MinValue, double Most = double.MaxValue)
{
    public bool Fits(string key) => Key.EndsWith('*') ? key.StartsWith(Key.AsSpan(0, Key.Length - 1), StringComparison.Ordinal) : key == Key;

    /// <summary>Why the value breaks the rule, or null when it keeps it.</summary>
    public string? Fault(object value) => (Kind, value) switch
    {
        (StoredKind.Text, string) => null,
        (StoredKind.Text, _) => "is not a text",
        (_, not double) => "is not a number",
        (StoredKind.Whole, double number) when number != Math.Floor(number) || number < int.MinValue || number > int.MaxValue =>
            "is not a whole number of 32 bits",
        (_, double number) when number < Least => $"is below {Least}",
        (_, double number) when number > Most => $"is above {Most}",
        _ => null,
    };
}
