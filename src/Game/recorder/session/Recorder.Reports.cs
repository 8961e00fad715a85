/*
 * Reports the recorder's state to analytics and hands finished clips to the platform library's
 * upload worker. Almost every call into the library passes through Later, which postpones it and
 * drops it when there is no library. Status gathers the figures from the writer and the upload
 * logs, both for the analytics event and for the cached recorderStatus text.
 */
using System.Text.Json;

namespace LastPost.Recording;

public sealed partial class Recorder
{
    private const float CALL_DELAY_SECONDS = 0.05f;
    private const double BYTES_PER_MB = 1 << 20;

    /// <summary>A summary of this launch's recording, as it stood when uploading was last asked for.</summary>
    public static string recorderStatus { get; private set; } = "{}";

    private static IPlatformLibrary? Library => ZO_Plugin.Library;

    private static long SavedBytes => writer?.savedDataSizeInCurrentSession ?? 0;

    public static void LogRecorderStatusEvent()
    {
        if (Library is not null)
            LogAnalyticsEvent("recorder_status", Status($"{SavedBytes / BYTES_PER_MB:F2} MB"));
    }

    private static EventParameters Status(string size) => new()
    {
        { "bytes_recorder", size },
        { "clips_exported", writer?.recorderDataIndex ?? 1 },
        { "last_file_exported", writer?.lastExportedFile ?? (isInitialized ? "" : UploadLogs.NOT_AVAILABLE) },
        { "last_file_uploaded", UploadLogs.GetLastUploadedFileName() },
    };

    private static string CacheRecorderStatus()
    {
        // Only the values are serialised; the keys are quoted as they stand, so a new key in
        // Status must need no JSON escaping.
        var members = Status($"{SavedBytes}").Select(pair => $"\"{pair.Key}\":{JsonSerializer.Serialize(pair.Value)}");
        return recorderStatus = $"{{{string.Join(", ", members)}}}";
    }

    private static void AssembleUploadWorker() =>
        Library?.InitializeUploadWorker(config?.uploadUrl, App.DataFolder, config?.maxUploadBytes ?? 0);

    /// <summary>
    /// The whole of EnqueueUploadWorker runs after the delay, so it reads the writer and config as
    /// they are then, and the writer may be gone by that time.
    /// </summary>
    private static void EnqueueUploadWorkerAsync() => Later(_ => EnqueueUploadWorker(delayInMilliseconds: 0));

    private static void EnqueueUploadWorker(int delayInMilliseconds)
    {
        CacheRecorderStatus();
        var runs = UploadLogs.TakeStatusLines();
        if (config is { loggerEnabled: true, loggerUploadLogsEnabled: true })
        {
            LogUploadStatusEvent(new(runs));
            LogUploadWorkerEnqueuedEvent();
        }

        Library?.EnqueueUploadWorker(writer?.recorderFileIndex ?? 1, delayInMilliseconds);
    }

    private static void LogUploadWorkerEnqueuedEvent() => SendDeviceStatusEvent("upload_worker_enqueued");

    /// <summary>
    /// Sends one run per event and schedules itself again until the queue is empty.
    /// LogAnalyticsEvent adds a delay of its own: with two runs, the first is dequeued after about
    /// 0.05 s and sent at 0.10 s, the second dequeued at 0.10 s and sent at 0.15 s.
    /// </summary>
    private static void LogUploadStatusEvent(Queue<string> runs) => Later(_ =>
    {
        if (!runs.TryDequeue(out var run))
            return;

        LogAnalyticsEvent("upload_status", new() { { "status", run } });
        LogUploadStatusEvent(runs);
    });

    private static void SendDeviceStatusEvent(string eventName, bool withStatus = false) => Later(library =>
    {
        var parameters = new EventParameters { { "device_status", library.GetDeviceStatus() } };
        if (withStatus)
            parameters.Add("recorder_status", CacheRecorderStatus());
        LogAnalyticsEvent(eventName, parameters);
    });

    private static void LogAnalyticsEvent(string eventName, EventParameters parameters) =>
        Later(library => library.LogAnalyticsEvent(eventName, parameters.Encode()));

    /// <summary>Keeps calls into the library out of the frame that has just done a flush's work.</summary>
    private static void Later(Action<IPlatformLibrary> call)
    {
        // The library is looked up when the call is scheduled, and that same instance is used when
        // the delay ends.
        if (Library is { } library)
            DelayedAction.WaitForRealtimeSeconds(CALL_DELAY_SECONDS, () => call(library));
    }
}
