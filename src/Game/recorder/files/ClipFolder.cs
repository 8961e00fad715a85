/*
 * Stores clip files in one folder, lists them by the launch and index in their names, and prunes
 * old launches in the background. Listing and deleting turn disk trouble into an empty list or
 * false, whereas SaveToFile lets it reach the caller. Pruning works from the same list, so it
 * passes over names that Read rejects.
 */
namespace LastPost.Recording;

/// <param name="Index">The file's number within its launch, from 1; 0 for the buffered file.</param>
public sealed record ClipFile(string Name, int Launch, int Index, long Size)
{
    /// <summary>
    /// Below 3 means 1 and 2; the buffered file, with index 0, never counts.
    /// </summary>
    public bool IsIndexedBelow(int index) => Index >= 1 && Index < index;
}

/// <summary>The folder of recordings. Files whose names are not those of clips are never listed, sent or deleted.</summary>
public sealed class ClipFolder(string dataFolder)
{
    private const int PRUNING_PAUSE_MS = 100;

    private readonly string storageFolderPath = Path.Combine(dataFolder, "StageRecorderTapes");
    private CancellationTokenSource? backgroundTask;

    public string PathOf(string name) => Path.Combine(storageFolderPath, name);

    public void SaveToFile(ReadOnlySpan<byte> data, string fileName, bool append)
    {
        if (append)
        {
            // AppendAllBytes creates a missing file but not a missing folder.
            Directory.CreateDirectory(storageFolderPath);
            File.AppendAllBytes(PathOf(fileName), data);
        }
        else
        {
            Files.WriteAtomically(PathOf(fileName), data);
        }
    }

    /// <summary>The newest first.</summary>
    public ClipFile[] List()
    {
        try
        {
            var files = Directory.Exists(storageFolderPath) ? new DirectoryInfo(storageFolderPath).GetFiles("*.txt") : [];
            return SortFileInfos(files);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            // Callers cannot tell an unreadable folder from an empty one.
            return [];
        }
    }

    public bool TryDelete(ClipFile clip)
    {
        try
        {
            // Deleting a file that is already gone raises nothing, so that also returns true.
            File.Delete(PathOf(clip.Name));
            return true;
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            return false;
        }
    }

    /// <summary>Deletes the files of launches older than the history, slowly and in the background. A history of 0 keeps all.</summary>
    public Task DeleteInvalidRecordings(int launchCount, int maxSessionHistory)
    {
        StopPruning();
        // The token is taken now, so a later call that replaces backgroundTask cannot change which
        // pass it stops.
        var stop = (backgroundTask = new()).Token;
        return Task.Run(async () =>
        {
            // At launch 10 with a history of 3, launches up to 6 go and 7 to 10 stay.
            foreach (var clip in List().Where(clip => maxSessionHistory > 0 && clip.Launch < launchCount - maxSessionHistory))
            {
                TryDelete(clip);
                await Task.Delay(PRUNING_PAUSE_MS, stop);
            }
        }, stop);
    }

    /// <summary>
    /// Only asks the pass to stop, without waiting: a deletion under way still finishes, and the
    /// returned task ends as cancelled.
    /// </summary>
    public void StopPruning() => backgroundTask?.Cancel();

    /// <summary>
    /// Launch and index compare as numbers, so 10 comes before 9, and a launch's buffered file
    /// comes after its numbered ones.
    /// </summary>
    private static ClipFile[] SortFileInfos(FileInfo[] files) =>
        [.. files.Select(Read).OfType<ClipFile>().OrderByDescending(clip => (clip.Launch, clip.Index))];

    /// <summary>
    /// The third and fourth parts must be whole numbers: a-b-12-3-x.txt gives launch 12 and index
    /// 3, but a-b-12-3.txt is rejected, as its fourth part is 3.txt.
    /// </summary>
    private static ClipFile? Read(FileInfo file) =>
        file.Name.Split('-') is [_, _, var launchText, var indexText, ..]
        && int.TryParse(launchText, out var launch) && int.TryParse(indexText, out var index)
            ? new ClipFile(file.Name, launch, index, file.Length)
            : null;
}
