namespace LastPost.Recording;

/// <summary>The tracks and containers of one initialisation: decides which frames are recorded, and captures them.</summary>
internal sealed class RecordingSession
{
    public readonly OrderedDictionary<string, BaseRecordingTrack> recordingTracks = [];

    private readonly RecorderSettings settings;
    private readonly Capture capture = new();
    private readonly BaseFrameDataContainer[] everyFrame;
    private RecorderDataContainer recorderDataContainer = null!;
    private int? lastRecordedFrame;

    public RecordingSession(RecorderSettings settings)
    {
        this.settings = settings;
        var frames = settings.maxFramesPerRecording;
        everyFrame = [new TouchDataContainer(frames), new SceneDataContainer(frames), new StandaloneGameDataContainer(frames)];
        foreach (var track in TrackRegistry.Create(settings))
            recordingTracks.Add(track.name, track);
        AllocateMemory();
        StartRecording();
    }

    /// <summary>Recorded frames since the session began. It does not start again with each clip.</summary>
    public int currentFrameCount { get; private set; }

    /// <summary>False from the close of a clip until its export has begun the next.</summary>
    public bool isStarted { get; private set; }

    /// <summary>Records this frame if it is due, and says whether the clip should now be written.</summary>
    public bool CaptureFrame()
    {
        if (!isStarted || Clock.Frame - lastRecordedFrame < settings.fixedDeltaFrames)
            return false;

        lastRecordedFrame = Clock.Frame;
        currentFrameCount++;
        if (settings.maxFramesPerRecording > 0)
            Sample();

        isStarted = !IsMultipleOf(settings.maxFramesPerRecording);
        return !isStarted || IsMultipleOf(settings.minFlushFrames);
    }

    public void Interupt(string reason)
    {
        recorderDataContainer.MarkInteruption(reason, currentFrameCount);
        isStarted = false;
    }

    /// <summary>The asset tables, then every container in use. They are serialised on all cores while the caller waits.</summary>
    public byte[][] ProduceRecords()
    {
        BaseDataContainer[] containers =
            [.. recordingTracks.Values.Select(track => track.assetMetaDataContainer), .. capture.allocatedContainers];
        var records = new byte[containers.Length][];
        Parallel.For(0, records.Length, index => records[index] = containers[index].Serialize());
        return records;
    }

    public void BeginNextClip()
    {
        foreach (var track in recordingTracks.Values)
            track.Reset();
        StartRecording();
    }

    private bool IsMultipleOf(int frames) => frames > 0 && currentFrameCount % frames == 0;

    private void Sample()
    {
        capture.BeginFrame(currentFrameCount);
        foreach (var container in everyFrame)
            container.Write(currentFrameCount);
        foreach (var track in recordingTracks.Values)
            track.CaptureFrame(capture);
    }

    private void StartRecording()
    {
        isStarted = true;
        recorderDataContainer = new();
        foreach (var container in everyFrame)
            container.Initialize(currentFrameCount);
        capture.allocatedContainers.Clear();
        capture.allocatedContainers.AddRange([recorderDataContainer, new DeviceDataContainer(settings), .. everyFrame]);
    }

    /// <summary>Fills the pools in rounds, so that a tight budget is shared among the kinds.</summary>
    private void AllocateMemory()
    {
        var tracks = recordingTracks.Values;
        var total = 0L;
        for (var round = tracks.Max(track => track.containerLimit); round >= 0; round--)
        {
            foreach (var track in tracks)
                track.AddContainers();
            total = tracks.Sum(track => track.GetSize());
            if (total > settings.maxUncompressedBytesInMemory)
                break;
        }

        Recorder.Note($"{total} bytes allocated");
    }
}
