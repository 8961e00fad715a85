namespace LastPost.Platform;

/// <summary>Posts recorded clips in the background, one run at a time. It leaves every file where it is.</summary>
internal sealed class UploadWorker(ClipUploader uploader)
{
    private float? dueTime;
    private ClipUpload? upload;

    public void Enqueue(float delaySeconds) => dueTime = Clock.RealTime + delaySeconds;

    public void Update()
    {
        if (upload is { Call.IsDone: true })
        {
            uploader.Finish(upload, upload.Confirmed() ?? upload.Sent);
            upload = null;
        }

        if (upload is null && Clock.RealTime >= dueTime)
        {
            dueTime = null;
            upload = uploader.Begin();
        }
    }
}
