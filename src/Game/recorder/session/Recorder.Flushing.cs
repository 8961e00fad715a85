namespace LastPost.Recording;

public sealed partial class Recorder
{
    private static (Task<ClipText> Encoding, bool ClosesClip)? pendingFlush;

    /// <summary>Whether a worker is busy with a flush. A repeatable run waits for it in its next frame.</summary>
    public static bool IsEncoding => pendingFlush is { Encoding.IsCompleted: false };

    private static void BeginFlush(bool closesClip)
    {
        // One at a time, so that an older state of the clip can never be written over a newer one.
        CompleteFlush();
        if (session is null) return;

        var (encoder, records) = (session.Encoder, session.Snapshot());
        pendingFlush = (Task.Run(() => encoder.Encode(records, isPadded: false)), closesClip);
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
        ExportRecordings(flush.Encoding.GetAwaiter().GetResult(), flush.ClosesClip);
        EnqueueUploadWorkerAsync();
    }

    /// <summary>Says whether the clip reached the disk.</summary>
    private static bool ExportRecordings(ClipText clip, bool closesClip)
    {
        try
        {
            writer!.Write(clip, closesClip);
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            Log.Error(failure.Message);
            Terminate();
            return false;
        }

        if (!writer.IsWithinBudget)
            Terminate();
        else if (closesClip)
            session!.BeginNextClip();
        return true;
    }
}
