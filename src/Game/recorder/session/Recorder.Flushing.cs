namespace LastPost.Recording;

public sealed partial class Recorder
{
    /// <param name="Progress">Its save, which the worker makes too; none when the flush closes the clip.</param>
    private static (Task<ClipText> Encoding, ClipSave? Progress)? pendingFlush;

    /// <summary>Whether a worker is busy with a flush. A repeatable run waits for it in its next frame.</summary>
    public static bool IsEncoding => pendingFlush is { Encoding.IsCompleted: false };

    private static void BeginFlush(bool closesClip)
    {
        // One at a time, so that an older state of the clip can never be written over a newer one.
        CompleteFlush();
        if (session is null) return;

        // Replacing a file costs the main thread milliseconds. A closed clip stays with it, as only the length of its text tells
        // which file it goes to.
        var (encoder, records, progress) = (session.Encoder, session.Snapshot(), closesClip ? null : writer!.PlanProgress());
        pendingFlush = (Task.Run(() =>
        {
            var clip = encoder.Encode(records, isPadded: false);
            progress?.Run(clip);
            return clip;
        }), progress);
    }

    private static void CompleteFlushIfReady()
    {
        if (!IsEncoding || World.Current.Host.IsRepeatable)
            CompleteFlush();
    }

    private static void CompleteFlush()
    {
        if (pendingFlush is not { } flush)
            return;

        pendingFlush = null;
        ExportRecordings(flush.Encoding, flush.Progress);
        EnqueueUploadWorkerAsync();
    }

    /// <summary>Says whether the clip reached the disk.</summary>
    private static bool ExportRecordings(Task<ClipText> encoding, ClipSave? progress)
    {
        try
        {
            var clip = encoding.GetAwaiter().GetResult();
            if (progress is null) writer!.Close(clip);
            else writer!.Saved(progress);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            Log.Error(failure.Message);
            Terminate();
            return false;
        }

        if (!writer.IsWithinBudget)
            Terminate();
        else if (progress is null)
            session!.BeginNextClip();
        return true;
    }
}
