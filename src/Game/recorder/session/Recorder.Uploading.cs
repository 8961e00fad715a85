/*
 * Uploads recorded clips directly and limits how often that may happen. UploadRecordings is a
 * coroutine: it passes the cooldown, sends one request, waits for it, then deletes the accepted
 * clips that are no longer being written. An attempt refused by the cooldown leaves a due time in
 * nextAutoUploadTime, and EnqueueAutoUploadIfDue, called each frame, later hands the work to the
 * library's worker instead.
 */
namespace LastPost.Recording;

public sealed partial class Recorder
{
    private const string LAST_UPLOAD_KEY = "director_last_upload_time";

    private static long? nextAutoUploadTime;

    private ClipUploader? uploader;

    /// <summary>Uploads clips without the platform library's worker, and deletes those that are both accepted and finished.</summary>
    public static IEnumerator<Wait> UploadRecordings()
    {
        // BeginCooldown stands last because it stores the upload time when it succeeds; a call
        // without a writer or config must not use up the cooldown.
        if (writer is null || config is null || !BeginCooldown(config.uploadTimeThresholdInSeconds))
            yield break;

        Utility.Log($"Uploading - started ({Clock.Now.DateTime:G})");
        // Taken before the wait, as the writer can move to another file or be cleared while the
        // request runs.
        var (folder, launch, openFileIndex) = (writer.folder, writer.launchCount, writer.recorderFileIndex);
        var uploader = Live.uploader ??= new(config.uploadUrl, App.DataFolder!, config.maxUploadBytes, Utility.GetRequestParameters());
        if (uploader.Begin() is not { } upload)
        {
            Utility.Log("Uploading - aborted (no files exist)");
            yield break;
        }

        Utility.Log("Uploading - web request sent");
        // Turning the recorder off ends the wait too; the call has then not succeeded, so it is
        // cancelled below.
        yield return Wait.Until(() => upload.Call.IsDone || !isEnabled);
        if (!upload.Call.Succeeded)
        {
            Utility.Log(upload.Call.IsDone ? $"Uploading - failed ({upload.Call.Outcome})" : "Uploading - aborted (task cancelled)");
            upload.Call.Cancel();
            yield break;
        }

        Utility.Log("Uploading - connection established");
        Utility.Log($"Uploading - success\n{upload.Call.Text}");
        var accepted = upload.Confirmed() ?? [];
        Array.ForEach(accepted, clip => Utility.Log($"{clip.Name} uploaded successfully"));
        uploader.Finish(upload, accepted);
        // With launch 7 and open file index 3, accepted clips of launch 6 go, and those of launch
        // 7 with an index below 3; file 3 stays, as it may still grow.
        DeleteUploaded(folder,
            [.. accepted.Where(clip => clip.Launch < launch || clip.Launch == launch && clip.IsIndexedBelow(openFileIndex))]);
    }

    private static void DeleteUploaded(ClipFolder folder, ClipFile[] finished)
    {
        Utility.Log($"work: trying to delete ({finished.Length}) files");
        // The filter itself does the deleting, so only clips that were really deleted are logged.
        foreach (var clip in finished.Where(folder.TryDelete))
            Utility.Log($"work: deleted file ({folder.PathOf(clip.Name)})");
    }

    private static bool BeginCooldown(int seconds)
    {
        var now = Clock.Now.ToUnixTimeMilliseconds();
        // With no readable time stored, -1 puts the end of an ordinary cooldown far in the past,
        // so a first upload may start. For a last upload at 1,000,000 ms and 60 seconds, the end
        // is 1,060,000; a call at 1,030,000 is refused with 30 seconds left.
        var lastUploadTime = long.TryParse(Storage.ReadDataString(LAST_UPLOAD_KEY, ""), out var stored) ? stored : -1;
        var end = lastUploadTime + seconds * TimeSpan.MillisecondsPerSecond;
        nextAutoUploadTime = now < end ? end : null;
        if (now < end)
            Utility.Log($"Uploading - aborted (cooldown for {(end - now) / TimeSpan.MillisecondsPerSecond})");
        else
            Storage.SaveDataString(LAST_UPLOAD_KEY, $"{now}");
        return now >= end;
    }

    private static void EnqueueAutoUploadIfDue()
    {
        if (nextAutoUploadTime is not { } due || Clock.Now.ToUnixTimeMilliseconds() < due)
            return;

        // Cleared first, so that one refused attempt leads to a single enqueue and not one in
        // every later frame.
        nextAutoUploadTime = null;
        EnqueueUploadWorkerAsync();
    }
}
