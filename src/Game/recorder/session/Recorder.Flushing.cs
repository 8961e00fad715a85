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
        var tables = session.recordingTracks.Count;
        pendingFlush = (Task.Run(() =>
        {
            var clip = encoder.Encode(records, tables, isPadded: false);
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

    /// <summary>
    /// Says whether the clip reached the disk. A disk that fails now may not fail later, so a failure ends nothing: a save of the
    /// clip in progress that fails changes nothing, and a clip that cannot be closed keeps recording stopped, whole, until an
    /// interruption writes it or a new configuration starts afresh.
    /// </summary>
    private static bool ExportRecordings(Task<ClipText> encoding, ClipSave? progress)
    {
        try
        {
            var clip = encoding.GetAwaiter().GetResult();
            foreach (var reason in clip.LeftOut ?? [])
                Log.Error(reason);
            if (progress is null) writer!.Close(clip);
            else writer!.Saved(progress);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure) || failure is InvalidDataException)
        {
            Log.Error(failure.Message);
            return false;
        }

        if (!writer.IsWithinBudget)
            Terminate();
        else if (progress is null)
            session!.BeginNextClip();
        return true;
    }
}
