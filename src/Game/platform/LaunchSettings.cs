using System.Text.Json;

namespace LastPost.Platform;

/// <summary>What whoever starts the game may choose. With the defaults the game touches no network.</summary>
public sealed record LaunchSettings
{
    /// <summary>Turns on the tuning panel, the performance overlay and the debug keys.</summary>
    public bool Debug { get; init; }

    /// <summary>Makes the services say in the log what they are doing.</summary>
    public bool DebugLogs { get; init; }

    /// <summary>Memory to report in place of the machine's own, in megabytes. Set it where runs must be repeatable.</summary>
    public int? MemoryMb { get; init; }

    /// <summary>Values laid over the built-in remote configuration: see <see cref="ParseRemoteConfig"/>.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> RemoteConfig { get; init; } = [];

    /// <summary>The page that the credits' privacy button opens. Without one the button is hidden.</summary>
    public string PrivacyUrl { get; init; } = "";

    /// <summary>The store whose page a five-star rating opens.</summary>
    public string StoreUrl { get; init; } = "";

    /// <summary>An address whose root answers quickly, asked to learn whether the internet can be reached.</summary>
    public string ProbeUrl { get; init; } = "";

    /// <summary>The backend, with its scheme, that the editor asks for remote configuration and promotions.</summary>
    public string BackendUrl { get; init; } = "";

    /// <summary>The controller link's service host, as "name" or "name:port". Without one the link is not offered.</summary>
    public string LinkHost { get; init; } = "";

    /// <summary>The address that the controller link listens on and gives to phones, in place of the machine's own.</summary>
    public string LinkLocalAddress { get; init; } = "";

    /// <summary>Reads a JSON object of remote values. Texts lose their quotes; every other value stays JSON, on one line.</summary>
    /// <exception cref="JsonException">The text is not a JSON object.</exception>
    public static IReadOnlyList<KeyValuePair<string, string>> ParseRemoteConfig(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("Expected a JSON object of keys and values.");

        return [.. document.RootElement.EnumerateObject().Select(member => KeyValuePair.Create(member.Name, TextOf(member.Value)))];
    }

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString()! : JsonSerializer.Serialize(value);
}
