/*
 * Launches the game services as soon as a recorder test is built and lets the derived class start
 * the recorder from a configuration and read back what it wrote. A test calls Start, steps Rig for
 * some multiple of the frame constants, and then looks at the tape files or at the calls in the
 * journal. Disposing shuts the services down.
 */
using System.Text.Json;

namespace LastPost.Tests.Recording;

/// <summary>
/// The services with a recorder that, unless told otherwise, takes every second frame and closes a clip every four seconds.
/// </summary>
public abstract class RecorderRig : IDisposable
{
    /// <summary>
    /// These hold for the defaults in Start at 60 frames a second: a flush each second is 60
    /// frames, and a clip of 4 seconds is 240. A test that passes other seconds must work out its
    /// own clip length.
    /// </summary>
    protected const int FRAMES_PER_FLUSH = 60;
    protected const int FRAMES_PER_CLIP = 240;

    protected ServicesRig Rig { get; } = new ServicesRig().Launch();

    protected string Tapes => Rig.PathOf("StageRecorderTapes");

    /// <summary>Without their country and date.</summary>
    protected string[] FileNames =>
        Directory.Exists(Tapes) ? [.. Directory.GetFiles(Tapes).Select(path => Path.GetFileName(path).Split('-', 3)[^1]).Order()] : [];

    public void Dispose() => Rig.Dispose();

    protected static void Start(int fps = 30, int seconds = 4, int fileBytes = 1 << 24, int budget = 1 << 24, string url = "",
        int meshes = 2, params string[] ignored) =>
        Recorder.Initialize(JsonSerializer.Serialize(new
        {
            enabled = true,
            generalConfig =
                new { url, fps, durationInSeconds = seconds, autoFlushDuration = 1, metaDataCacheSize = 300, ignoredEntities = ignored },
            fileConfig = new
            {
                maxFileSizeInBytes = fileBytes,
                maxBytesRecorderPerSession = budget,
                maxUploadSizeInBytes = 1 << 24,
                maxAllocatedMemoryInBytes = 1 << 24,
            },
            loggerConfig = new { enabled = true, showUploadLogs = true },
            entityLimitsConfig = new { maxMeshes = meshes, maxSkinnedMeshes = 1, maxEnemies = 4, maxCanvases = 2, maxImages = 1 },
        }));

    /// <summary>
    /// The ending may stand anywhere in the file name, and Single throws unless exactly one tape
    /// matches.
    /// </summary>
    protected string TextOf(string ending) => File.ReadAllText(Directory.GetFiles(Tapes, $"*{ending}*").Single());

    protected string[] LinesOf(string ending) => TextOf(ending).Split('\n', StringSplitOptions.RemoveEmptyEntries);

    protected int Calls(string start) => Rig.Journal.Count(line => line.StartsWith($"call {start}"));
}
