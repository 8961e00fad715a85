namespace LastPost.Engine.Storage;

/// <summary>
/// Numbers and texts by key, kept between runs. A change reaches the disk by the end of its frame. A key of the wrong type reads as
/// missing; a key that breaks its <see cref="StoredValue"/> rule on disk is mended as the settings are opened.
/// </summary>
public static class SettingsStore
{
    private static SortedDictionary<string, object> values = [];
    private static SettingsFile? file;
    private static bool hasChanged;

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>A number past 32 bits reads as missing too.</summary>
    public static int GetInt(string key, int fallback = 0) =>
        values.GetValueOrDefault(key) is double number && number >= int.MinValue && number <= int.MaxValue ? (int)number : fallback;

    public static float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public static string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, (double)value);

    public static void SetFloat(string key, float value)
    {
        // By way of decimal, so that 0.1 is written as 0.1.
        if (MathF.Abs(value) < 1e20f) Set(key, (double)(decimal)value);
    }

    public static void SetText(string key, string value) => Set(key, value);

    public static void Remove(string key) => hasChanged |= values.Remove(key);

    public static void Clear()
    {
        values.Clear();
        hasChanged = true;
    }

    /// <summary>Writes what has changed now, without waiting for the frame to end.</summary>
    public static void Save()
    {
        if (hasChanged && file?.TryWrite(values) != false) hasChanged = false;
    }

    internal static void Open(string? folder, IReadOnlyList<StoredValue> rules)
    {
        file = folder is null ? null : new SettingsFile(folder, rules);
        values = file?.Read() ?? new(StringComparer.Ordinal);
        hasChanged = file?.IsMended == true;
    }

    private static void Set(string key, object value)
    {
        hasChanged |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }
}
