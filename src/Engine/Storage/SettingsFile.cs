using System.Text.Json;

namespace LastPost.Engine.Storage;

/// <summary>
/// The settings on disk: one flat JSON object, and a spare copy for when that is found damaged. A damaged value is mended from the
/// spare, and until a file reads cleanly again the spare is not written, so that it never takes on the damage.
/// </summary>
internal sealed class SettingsFile(string folder, IReadOnlyList<StoredValue> rules)
{
    private const float RETRY_SECONDS = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string sparePath = Path.Combine(folder, "settings.good.json");
    private float? failedAt;
    private bool keepsSpare;

    /// <summary>Some values were mended as they were read; the mended settings are for settings.json alone.</summary>
    public bool IsMended => keepsSpare;

    /// <summary>A missing file is a fresh start, whatever the spare holds: deleting it is how a player starts over.</summary>
    public SortedDictionary<string, object>? Read()
    {
        if (!File.Exists(path)) return null;
        if (TryParse(path, out var faults) is { } values)
        {
            if (faults.Count == 0) return values;
            Mend(values, faults);
            return values;
        }

        var spare = TryParse(sparePath, out var spareFaults);
        Log.Warning($"{path} is damaged. " + (spare is null ? "There is no good copy, so the settings start afresh." : "Using the last good copy."));
        foreach (var (key, fault) in spareFaults) Log.Warning($"The good copy's setting \"{key}\" {fault}, and is left out.");
        if (SetAside() && spare is not null) TryWrite(spare);
        return spare;
    }

    public bool TryWrite(SortedDictionary<string, object> values)
    {
        if (Clock.RealTime - failedAt < RETRY_SECONDS) return false;
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(values, Indented);
            Files.WriteAtomically(path, bytes);
            if (!keepsSpare) Files.WriteAtomically(sparePath, bytes);
            failedAt = null;
            return true;
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            if (failedAt is null) Log.Warning($"Progress and settings cannot be saved: {e.Message}");
            failedAt = Clock.RealTime;
            return false;
        }
    }

    /// <summary>Takes each faulty value from the spare where the spare's reads well, and leaves it out where not.</summary>
    private void Mend(SortedDictionary<string, object> values, Dictionary<string, string> faults)
    {
        var spare = TryParse(sparePath, out _);
        foreach (var (key, fault) in faults)
        {
            if (spare?.GetValueOrDefault(key) is { } good)
            {
                values[key] = good;
                Log.Warning($"The setting \"{key}\" {fault}: using {JsonSerializer.Serialize(good)} from the last good copy.");
            }
            else
            {
                values.Remove(key);
                Log.Warning($"The setting \"{key}\" {fault}, and the last good copy has none: it reads as its default.");
            }
        }

        // The mended values reach settings.json at the end of the first frame; the spare waits for a clean read.
        keepsSpare = true;
        SetAside();
    }

    /// <summary>The values that read well, and why each of the others does not; none when the file is not a JSON object.</summary>
    private SortedDictionary<string, object>? TryParse(string from, out Dictionary<string, string> faults)
    {
        faults = new(StringComparer.Ordinal);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(from));
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                object? value = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Number when entry.Value.GetDouble() is var number && double.IsFinite(number) => number,
                    _ => null,
                };
                var fault = value is null ? "is neither a number nor a text" : RuleFor(entry.Name)?.Fault(value);
                if (fault is null) values[entry.Name] = value!;
                else faults[entry.Name] = fault;
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || Files.IsDiskTrouble(e))
        {
            return null;
        }
    }

    private StoredValue? RuleFor(string key)
    {
        foreach (var rule in rules)
        {
            if (rule.Fits(key)) return rule;
        }

        return null;
    }

    private bool SetAside()
    {
        try
        {
            var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => Path.Combine(folder, $"settings.damaged-{n}.json")).First(p => !File.Exists(p));
            File.Copy(path, aside);
            return true;
        }
        catch (Exception e) when (Files.IsDiskTrouble(e))
        {
            Log.Warning($"The damaged settings could not be set aside: {e.Message}");
            return false;
        }
    }
}
