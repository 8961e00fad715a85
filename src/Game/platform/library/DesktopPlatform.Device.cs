/*
 * Answers the game's questions about the machine and the launch, and sends the two start-up
 * messages. InitializeStage must come first and run once: it keeps the metadata that
 * GetRequestParameters later prints, and each call raises the stored launch count. The texts are
 * joined by plain separators, so values are stripped of those characters, or left out, where they
 * would shift the fields.
 */
using System.Runtime.InteropServices;

namespace LastPost.Platform;

public sealed partial class DesktopPlatform
{
    private const string LAUNCH_COUNT_KEY = "platform.launchCount";
    private const string PLAYER_ID_KEY = "platform.playerId";
    private const string FIRST_TIMESTAMP_KEY = "platform.firstTimestamp";
    private const int BYTES_PER_MB = 1 << 20;

    private OrderedDictionary<string, string> metadata = [];

    public int LaunchCount { get; private set; }

    /// <summary>The region of a locale such as "en_GB.UTF-8".</summary>
    public string Country =>
        Environment.GetEnvironmentVariable("LANG")?.Split('_', '.', '@') is [{ Length: > 1 }, var region, ..] ? region : "";

    /// <summary>
    /// Total and used megabytes, as in "16000:250". The colon is also the separator of the device
    /// facts, where this counts as two fields.
    /// </summary>
    private string Memory => $"{TotalMemoryMb}:{Environment.WorkingSet / BYTES_PER_MB}";

    /// <summary>
    /// A figure in the launch settings takes precedence over what the runtime reports.
    /// </summary>
    private long TotalMemoryMb => settings.MemoryMb ?? GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BYTES_PER_MB;

    public void InitializeStage(string metadata, string defaults)
    {
        journal.Call("initializeStage", metadata, defaults);
        this.metadata = ParsePairs(metadata);
        // Nothing stored counts as 0, so the first launch is 1.
        LaunchCount = SettingsStore.GetInt(LAUNCH_COUNT_KEY, 0) + 1;
        SettingsStore.SetInt(LAUNCH_COUNT_KEY, LaunchCount);

        // In this order, so that the launch count is known when the first launch's coins arrive.
        Send("OnExtensionInitialized", DeviceFacts());
        Send("OnRemoteConfigInitialized", RemoteValues(defaults));
    }

    public void GetMemoryInfoFromWrapper()
    {
        journal.Call("getMemoryInfoFromWrapper");
        Send("OnGetMemoryInfoFromWrapper", Memory);
    }

    public string GetDeviceStatus() => Answer("getDeviceStatus", $"memory_mb {Memory}, cores {Environment.ProcessorCount}");

    public string GetRequestParameters() => Answer("getRequestParameters",
        $"{{{string.Join(", ", metadata.Select(pair => $"{Without(",={}", pair.Key)}={Without(",={}", pair.Value)}"))}}}");

    /// <summary>
    /// "a=1&amp;&amp;b=x=y&amp;&amp;c" gives a as "1" and b as "x=y", since only the first equals
    /// sign divides; c has none and is dropped. A repeated key keeps its place but takes the later
    /// value.
    /// </summary>
    private static OrderedDictionary<string, string> ParsePairs(string text)
    {
        var pairs = new OrderedDictionary<string, string>();
        foreach (var pair in text.Split("&&"))
        {
            if (pair.Split('=', 2) is [var key, var value])
                pairs[key] = value;
        }

        return pairs;
    }

    private static string Without(string separators, string text) => string.Concat(text.Split(separators.ToCharArray()));

    /// <summary>
    /// The first value given under a key is stored and returned from then on; later calls pass a
    /// fresh one that is ignored.
    /// </summary>
    private static string StoredOnce(string key, string firstValue)
    {
        var value = SettingsStore.GetText(key, firstValue);
        SettingsStore.SetText(key, value);
        return value;
    }

    private string DeviceFacts()
    {
        var now = Clock.Now.ToUnixTimeSeconds();
        // A stored time that is not a number is treated as if this were the first launch.
        var first = long.TryParse(StoredOnce(FIRST_TIMESTAMP_KEY, $"{now}"), out var stored) ? stored : now;
        // Whole days since the first launch, counted from 1: after 90000 seconds, 90000 / 86400 is
        // 1, so it is day 2. A clock set back gives a negative span, which is held at 0 and so
        // gives day 1.
        var dayNumber = Math.Max(now - first, 0) / TimeSpan.SecondsPerDay + 1;
        var playerId = Without(":", StoredOnce(PLAYER_ID_KEY, $"{Guid.NewGuid()}"));
        // The fields are known only by their position, so their order is part of the message, and
        // a colon inside the id or the model would move all that follow.
        return string.Join(':', Memory, LaunchCount, playerId, now, Without(":", App.DeviceModel), RuntimeInformation.OSArchitecture,
            dayNumber, first);
    }

    private string RemoteValues(string defaults)
    {
        var values = ParsePairs(defaults);
        // Values from the launch settings replace defaults of the same key and add new ones. The
        // receiver gets one flat list of alternating keys and values, so a separator inside either
        // would put every later pair out of step.
        foreach (var (key, value) in settings.RemoteConfig)
        {
            if (key.Contains(ZO_Plugin.REMOTE_SEPARATOR) || value.Contains(ZO_Plugin.REMOTE_SEPARATOR))
                Log.Warning($"The remote value \"{key}\" is left out: it holds the separator {ZO_Plugin.REMOTE_SEPARATOR}.");
            else
                values[key] = value;
        }

        return string.Join(ZO_Plugin.REMOTE_SEPARATOR, values.SelectMany(pair => new[] { pair.Key, pair.Value }));
    }
}
