using System.Text.Json;

namespace LastPost.Engine.Storage;

/// <summary>The settings on disk: one flat JSON object, and a spare copy for when that is found damaged.</summary>
internal sealed class SettingsFile(string folder)
{
    private const float RETRY_SECONDS = 5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string path = Path.Combine(folder, "settings.json");
    private readonly string sparePath = Path.Combine(folder, "settings.good.json");
    private float? failedAt;

    /// <summary>A missing file is a fresh start, whatever the spare holds: deleting it is how a player starts over.</summary>
    public SortedDictionary<string, object>? Read()
    {
        if (!File.Exists(path)) return null;
        if (TryParse(path) is { } values) return values;

        var spare = TryParse(sparePath);
        Log.Warning($"{path} is damaged. " + (spare is null ? "There is no good copy, so the settings start afresh." : "Using the last good copy."));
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
            Files.WriteAtomically(sparePath, bytes);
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

    private static SortedDictionary<string, object>? TryParse(string from)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(from));
            var values = new SortedDictionary<string, object>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String) values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.GetDouble() is var number && double.IsFinite(number)) values[entry.Name] = number;
                else Log.Warning($"The setting \"{entry.Name}\" is neither a number nor a text, and is ignored.");
            }

            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || Files.IsDiskTrouble(e))
        {
            return null;
        }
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
