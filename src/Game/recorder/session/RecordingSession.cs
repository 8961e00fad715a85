namespace LastPost.Recording;

/// <summary>The tracks and containers of one initialisation: decides which frames are recorded, and captures them.</summary>
internal sealed class RecordingSession
{
    public readonly OrderedDictionary<string, BaseRecordingTrack> recordingTracks = [];

    private readonly RecorderSettings settings;
    private readonly Capture capture = new();
    private readonly (string Key, BaseFrameDataContainer Container)[] everyFrame;
    private RecorderDataContainer recorderDataContainer = null!;
    private int? lastRecordedFrame;

    public RecordingSession(RecorderSettings settings)
    {
        this.settings = settings;
        var frames = (short)settings.maxFramesPerRecording;
        everyFrame =
        [
            ("touchData#0", new TouchDataContainer(frames)),
            ("sceneData#0", new SceneDataContainer(frames)),
            ("game_data#0", StandaloneGameDataContainer.GetInstance(frames)),
        ];
        foreach (var track in TrackRegistry.GenerateTracks())
            recordingTracks.Add(track.name, track);
        AllocateMemory();
        StartRecording();
    }

    public ClipEncoder Encoder { get; } = new();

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

        if (IsMultipleOf(settings.maxFramesPerRecording)) StopRecording();
        return !isStarted || IsMultipleOf(settings.minFlushFrames);
    }

    public void Interupt(string reason)
    {
        recorderDataContainer.MarkInteruption(reason, currentFrameCount);
        StopRecording();
    }

    /// <summary>
    /// The asset tables, one for each track and so <see cref="recordingTracks"/>' count of them, then every container in use, as they
    /// stand. A container that cannot say what it holds is logged and left out.
    /// </summary>
    public RecordWriter[] Snapshot()
    {
        var records = new List<RecordWriter>(recordingTracks.Count + capture.allocatedContainers.Count);
        foreach (var track in recordingTracks.Values)
            records.Add(track.assetMetaDataContainer.Snapshot());
        foreach (var container in capture.allocatedContainers.Values)
        {
            try
            {
                records.Add(container.Snapshot());
            }
            catch (Exception failure)
            {
                Log.Error(failure.Message);
            }
        }

        return [.. records];
    }

    public BaseDataContainer? GetAllocatedContainer(string key) => capture.allocatedContainers.GetValueOrDefault(key);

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
        foreach (var (_, container) in everyFrame)
            container.Write(currentFrameCount);
        foreach (var track in recordingTracks.Values)
            track.CaptureFrame(capture);
    }

    private void StartRecording()
    {
        isStarted = true;
        capture.BeginClip();
        var table = capture.allocatedContainers;
        table.Clear();
        table.Add("recorderData#0", recorderDataContainer = new());
        table.Add("deviceData#0", new DeviceDataContainer(settings));
        foreach (var (key, container) in everyFrame)
        {
            container.Initialize(currentFrameCount);
            table.Add(key, container);
        }
    }

    private void StopRecording() => isStarted = false;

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

        Utility.Log($"{total} bytes allocated");
    }
}
