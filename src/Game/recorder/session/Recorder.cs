using System.Text.Json.Nodes;

namespace LastPost.Recording;

/// <summary>
/// Records play into clip files when remote configuration asks for it. All its state is static and belongs to the main thread;
/// the one instance only lends it the engine's callbacks.
/// </summary>
public sealed partial class Recorder : Singleton<Recorder>
{
    private const string OBJECT_NAME = "[ZOStageRecorder]";

    private static RecordingSession? session;
    private static ClipWriter? writer;
    private static bool wasInterupted;

    /// <summary>Raised by every initialisation, with whether recording is on.</summary>
    public static event Action<bool>? OnInitialized;

    public static event Action? OnTermination;

    /// <summary>The last configuration that turned the recorder on.</summary>
    public static RecorderSettings? config { get; private set; }

    public static bool isInitialized { get; private set; }

    public static bool isEnabled => session is not null;

    public static int currentFrameCount => session?.currentFrameCount ?? 0;

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        CompleteFlushIfReady();
        EnqueueAutoUploadIfDue();
        if (session is not null && session.CaptureFrame())
            BeginFlush(closesClip: !session.isStarted);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        // The home key takes the focus too, and has saved the clip already.
        if (hasFocus || wasInterupted)
            wasInterupted = false;
        else
            InteruptRecording("FOCUS LOST");
    }

    protected override void OnSuspended(bool isSuspended)
    {
        if (isSuspended || writer is null || Library is null || Library.LaunchCount == writer.launchCount)
            return;

        CompleteFlush();
        SendDeviceStatusEvent("recorder_initialized");
        writer?.BeginLaunch(Library.LaunchCount);
    }

    protected override void OnDestroy() => ResetStaticMembers();

    /// <summary>Starts from nothing, however often it is called.</summary>
    /// <exception cref="System.Text.Json.JsonException">The text is not JSON, or names a key twice. The recorder is then off.</exception>
    public static void Initialize(string configJson)
    {
        instance?.Owner.DestroyNow();
        ResetStaticMembers();
        UploadLogs.Delete();

        var settings = new RecorderSettings(JsonNode.Parse(configJson, documentOptions: new() { AllowDuplicateProperties = false }));
        if (CanRecord(settings))
        {
            config = settings;
            writer = new ClipWriter(settings, new ClipFolder(App.DataFolder!), Library?.LaunchCount ?? 0, Library?.Country ?? "");
            session = new RecordingSession(settings);
            new SceneObject(OBJECT_NAME).Add(new Recorder());
        }

        isInitialized = true;
        OnInitialized?.Invoke(isEnabled);
        AssembleUploadWorker();
        if (writer is null)
            return;

        writer.folder.DeleteInvalidRecordings(writer.launchCount, settings.maxSessionHistory);
        SendDeviceStatusEvent("recorder_initialized");
        Utility.Log("Recorder Initialized");
    }

    /// <summary>Saves all that has been captured as a closed clip before it returns.</summary>
    public static void InteruptRecording(string reason)
    {
        CompleteFlush();
        if (session is null)
            return;

        Utility.Log($"recording interupted ({reason})");
        wasInterupted = true;
        session.Interupt(reason);
        Task<ClipText> clip;
        try
        {
            clip = Task.FromResult(session.Encoder.Encode(session.Snapshot(), session.recordingTracks.Count, isPadded: true));
        }
        catch (InvalidDataException failure)
        {
            clip = Task.FromException<ClipText>(failure);
        }

        if (ExportRecordings(clip, progress: null))
            Library?.UploadRecordings();
    }

    public static void AddRecordableEntity(BaseRecordableEntity entity, string type) => TrackOf(type)?.AddRecordableEntity(entity);

    public static void RemoveRecordableEntity(BaseRecordableEntity entity, string type) => TrackOf(type)?.RemoveRecordableEntity(entity);

    /// <summary>A container of the clip in progress, by a key such as "touchData#0" or "enemy#3".</summary>
    public static BaseDataContainer? GetAllocatedContainer(string key) => session?.GetAllocatedContainer(key);

    internal static BaseRecordingTrack? TrackOf(string type) => session?.recordingTracks.GetValueOrDefault(type);

    private static bool CanRecord(RecorderSettings settings)
    {
        if (!settings.enabled)
            return false;

        if (!settings.IsUsable)
            Log.Error($"The recorder stays off: its numbers must not be negative, nor its durations span over {short.MaxValue} frames.");
        else if (App.DataFolder is null)
            Log.Warning("The recorder stays off: there is no data folder to write to.");
        return settings.IsUsable && App.DataFolder is not null;
    }

    private static void Terminate()
    {
        OnTermination?.Invoke();
        ResetStaticMembers();
        SendDeviceStatusEvent("recorder_terminated", withStatus: true);
    }

    private static void ResetStaticMembers()
    {
        CompleteFlush();
        writer?.folder.StopPruning();
        (session, writer, wasInterupted, nextAutoUploadTime) = (null, null, false, null);
    }
}
