using System.Text.Json.Nodes;

namespace LastPost.Recording;

/// <summary>The recorder's configuration. No key has a default: a missing one reads as 0, false or empty.</summary>
public sealed class RecorderSettings(JsonNode? json)
{
    /// <summary>The cadence is counted in engine frames, at this assumed rate.</summary>
    private const int TARGET_FRAME_RATE = 60;

    private const int MAX_CONTAINERS_PER_TRACK = 1024;
    private const string GENERAL = "generalConfig";
    private const string FILES = "fileConfig";
    private const string LOGGER = "loggerConfig";

    public readonly bool enabled = Flag(json, "enabled");
    public readonly string uploadUrl = json.Member(GENERAL).TextOf("url");
    public readonly int recordingFps = Number(json, GENERAL, "fps");
    public readonly int recordingDurationInSeconds = Number(json, GENERAL, "durationInSeconds");
    public readonly int recordingAutoFlushDuration = Number(json, GENERAL, "autoFlushDuration");
    public readonly int uploadTimeThresholdInSeconds = Number(json, GENERAL, "uploadTimeThresholdInSeconds");
    public readonly int maxSessionHistory = Number(json, GENERAL, "maxSessionHistory");
    public readonly HashSet<string> ignoredEntities = [.. json.Member(GENERAL).TextsOf("ignoredEntities") ?? []];
    public readonly int metaDataCacheSize = Math.Min(Number(json, GENERAL, "metaDataCacheSize"), short.MaxValue);
    public readonly int maxBytesPerFile = Number(json, FILES, "maxFileSizeInBytes");
    public readonly int maxBytesPerSession = Number(json, FILES, "maxBytesRecorderPerSession");
    public readonly int maxUploadBytes = Number(json, FILES, "maxUploadSizeInBytes");
    public readonly int maxUncompressedBytesInMemory = Number(json, FILES, "maxAllocatedMemoryInBytes");
    public readonly bool loggerEnabled = Flag(json.Member(LOGGER), "enabled");
    public readonly bool loggerUploadLogsEnabled = Flag(json.Member(LOGGER), "showUploadLogs");

    /// <summary>Engine frames from one recorded frame to the next.</summary>
    public int fixedDeltaFrames => recordingFps == 0 ? 0 : TARGET_FRAME_RATE / recordingFps;

    public int maxFramesPerRecording => recordingFps * recordingDurationInSeconds;

    public int minFlushFrames => recordingFps * recordingAutoFlushDuration;

    /// <summary>Frame indices are stored in 16 bits.</summary>
    public bool IsUsable =>
        recordingFps >= 0 && recordingDurationInSeconds >= 0 && recordingAutoFlushDuration >= 0 && metaDataCacheSize >= 0
        && (long)recordingFps * Math.Max(recordingDurationInSeconds, recordingAutoFlushDuration) <= short.MaxValue;

    /// <summary>How many things of a kind a frame may hold; none for a kind that is not to be recorded.</summary>
    public int? Limit(string key)
    {
        var limit = Number(json, "entityLimitsConfig", key);
        if (limit <= 0)
            return null;

        // Some kinds count nothing against the memory budget, so only this keeps their pools from filling the memory.
        if (limit > MAX_CONTAINERS_PER_TRACK)
            Log.Warning($"{{ZO Recorder}} \"{key}\" asks for {limit} at a time, but a kind holds at most {MAX_CONTAINERS_PER_TRACK}.");
        return Math.Min(limit, MAX_CONTAINERS_PER_TRACK);
    }

    private static int Number(JsonNode? json, string section, string key) =>
        int.TryParse(json.Member(section).TextOf(key), out var number) ? number : 0;

    private static bool Flag(JsonNode? section, string key) =>
        bool.TryParse(section.TextOf(key), out var flag) ? flag : section.TextOf(key).Length > 0;
}
