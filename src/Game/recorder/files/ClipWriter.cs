namespace LastPost.Recording;

/// <summary>Names and writes one launch's clip files, moves on to a new file when one is full, and keeps the byte budget.</summary>
internal sealed class ClipWriter
{
    public readonly ClipFolder folder;

    private readonly RecorderSettings settings;
    private readonly string country;
    private readonly string versions;
    private long savedDataSizeInCurrentFile;

    public ClipWriter(RecorderSettings settings, ClipFolder folder, int launchCount, string country)
    {
        (this.settings, this.folder) = (settings, folder);
        this.country = country.Length > 0 && country.All(char.IsAsciiLetter) ? country : "NA";
        versions = $"{App.Version.Replace('.', '_')}-{Utility.ReadCurrentMappingVersion()}";
        BeginLaunch(launchCount);
    }

    public int launchCount { get; private set; }

    /// <summary>The clip in progress, from 1.</summary>
    public int recorderDataIndex { get; private set; }

    public int recorderFileIndex { get; private set; }

    public long savedDataSizeInCurrentSession { get; private set; }

    public string lastExportedFile { get; private set; } = "";

    public bool IsWithinBudget => savedDataSizeInCurrentSession < settings.maxBytesPerSession;

    public void BeginLaunch(int launch)
    {
        (launchCount, recorderDataIndex, savedDataSizeInCurrentSession, savedDataSizeInCurrentFile) = (launch, 1, 0, 0);

        // A second session in one launch must not write over the files of the first.
        recorderFileIndex = 1 + folder.List().Where(clip => clip.Launch == launch).Select(clip => clip.Index).DefaultIfEmpty().Max();
    }

    /// <summary>Where the state of the clip in progress goes. It replaces the last under a name known before its text is.</summary>
    public ClipSave PlanProgress() => recorderDataIndex > 1
        ? new(folder, BufferedName, IsLineEndless: true, $"{launchCount}-{recorderFileIndex}")
        : new(folder, IndexedName, IsLineEndless: false, $"[{launchCount}-{recorderFileIndex}]");

    public void Saved(ClipSave save) => lastExportedFile = save.ExportedName;

    /// <summary>Adds a closed clip to its indexed file, or to the next one when that is full. A refused clip counts for nothing.</summary>
    public void Close(ClipText clip)
    {
        var before = (savedDataSizeInCurrentSession, savedDataSizeInCurrentFile, recorderFileIndex);
        Count(clip.CompressedLength);
        try
        {
            folder.SaveToFile(clip.Line.Span, IndexedName, append: recorderDataIndex > 1);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            (savedDataSizeInCurrentSession, savedDataSizeInCurrentFile, recorderFileIndex) = before;
            throw;
        }

        lastExportedFile = $"[{launchCount}-{recorderFileIndex}]";
        Utility.Log($"RECORDING EXPORTED: {recorderDataIndex}");
        if (recorderDataIndex++ > 1) TouchBufferedFile();
    }

    // The clip is on disk by now, so a failure here must not have it written a second time.
    private void TouchBufferedFile()
    {
        try
        {
            folder.SaveToFile([], BufferedName, append: true);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            Log.Error(failure.Message);
        }
    }

    private string Prefix => $"{country}-{Clock.Now.UtcDateTime:yyyy_MM_dd}-{launchCount}";

    private string IndexedName => $"{Prefix}-{recorderFileIndex}-indexed-{versions}.txt";

    private string BufferedName => $"{Prefix}-0-buffered-{versions}.txt";

    private void Count(int bytes)
    {
        savedDataSizeInCurrentSession += bytes;
        savedDataSizeInCurrentFile += bytes;
        if (savedDataSizeInCurrentFile < settings.maxBytesPerFile)
            return;

        savedDataSizeInCurrentFile = bytes;
        recorderFileIndex++;
    }
}

/// <summary>A save of the clip in progress. It touches only the disk, so a worker may do it.</summary>
/// <param name="IsLineEndless">The buffered file holds one line, and no line end.</param>
internal sealed record ClipSave(ClipFolder Folder, string FileName, bool IsLineEndless, string ExportedName)
{
    public void Run(ClipText clip) => Folder.SaveToFile(IsLineEndless ? clip.Line.Span[..^1] : clip.Line.Span, FileName, append: false);
}
