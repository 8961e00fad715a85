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

    public void Write(ClipText clip, bool closesClip)
    {
        if (closesClip)
            Count(clip.CompressedLength);

        var prefix = $"{country}-{Clock.Now.UtcDateTime:yyyy_MM_dd}-{launchCount}";
        var indexed = $"{prefix}-{recorderFileIndex}-indexed-{versions}.txt";
        var buffered = $"{prefix}-0-buffered-{versions}.txt";
        var isBuffered = !closesClip && recorderDataIndex > 1;
        lastExportedFile = isBuffered ? $"{launchCount}-{recorderFileIndex}" : $"[{launchCount}-{recorderFileIndex}]";

        var line = clip.Line.Span;
        if (isBuffered) folder.SaveToFile(line[..^1], buffered, append: false);
        else folder.SaveToFile(line, indexed, append: recorderDataIndex > 1);
        if (closesClip && recorderDataIndex > 1) folder.SaveToFile([], buffered, append: true);

        if (closesClip)
            Utility.Log($"RECORDING EXPORTED: {recorderDataIndex++}");
    }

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
