/*
 * Passes the game's upload requests to a background worker, which acts only when
 * UpdateAnalyticsAgent gives it a turn. Without a worker, requests are journalled and nothing
 * more.
 */
namespace LastPost.Platform;

public sealed partial class DesktopPlatform
{
    private UploadWorker? uploadWorker;

    public void UpdateAnalyticsAgent() => uploadWorker?.Update();

    public void InitializeUploadWorker(string? url, string? dataFolder, long byteBudget)
    {
        journal.Call("initialize", url, dataFolder, byteBudget);
        // The worker is handed the metadata as it is now, and InitializeStage replaces that
        // dictionary, so it has to run before this.
        uploadWorker = string.IsNullOrEmpty(url) || dataFolder is null ? null : new(new(url, dataFolder, byteBudget, metadata));
    }

    public void EnqueueUploadWorker(int fileIndex, int delayMilliseconds)
    {
        journal.Call("enqueueUploadWorker", fileIndex, delayMilliseconds);
        // The float divisor keeps fractions: 1500 milliseconds become 1.5 seconds.
        uploadWorker?.Enqueue(delayMilliseconds / 1000f);
    }

    public void UploadRecordings()
    {
        journal.Call("uploadRecordings");
        uploadWorker?.Enqueue(0);
    }
}
