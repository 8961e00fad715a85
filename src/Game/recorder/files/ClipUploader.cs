using System.Text.Json;

namespace LastPost.Recording;

/// <summary>One post of clip files, under way or over.</summary>
internal sealed record ClipUpload(WebCall Call, ClipFile[] Sent, float StartTime)
{
    private const string NAME_PREFIX = "recording-";

    /// <summary>Those of the sent files that the reply names; none when it has no list. Other names in it mean nothing.</summary>
    public ClipFile[]? Confirmed() => JsonMembers.ParseObject(Call.Text).TextsOf("uploadedFiles") is { } names
        ? Array.FindAll(Sent, clip => names.Contains(clip.Name) || names.Contains(NAME_PREFIX + clip.Name))
        : null;
}

/// <summary>Posts the clip files that have changed since they were last accepted, and writes the upload logs.</summary>
internal sealed class ClipUploader(string url, string dataFolder, long byteBudget, IEnumerable<KeyValuePair<string, string>> fields)
{
    private const float TIMEOUT_SECONDS = 120;

    private readonly ClipFolder folder = new(dataFolder);
    private readonly Dictionary<string, long> fileSizeCache = [];

    /// <summary>Sends the newest files, up to the one that passes the budget; none when there is nothing to send.</summary>
    public ClipUpload? Begin()
    {
        var form = new WebForm();
        foreach (var (field, value) in fields)
            form.Add(field, value);

        List<ClipFile> picked = [];
        foreach (var clip in folder.List().Where(clip => clip.Size > 0 && clip.Size != fileSizeCache.GetValueOrDefault(clip.Name)))
        {
            form.AddFile("file[]", folder.PathOf(clip.Name));
            picked.Add(clip);
            if (picked.Sum(file => file.Size) > byteBudget)
                break;
        }

        return picked.Count == 0 ? null : new ClipUpload(Http.Post(url, form, TIMEOUT_SECONDS), [.. picked], Clock.RealTime);
    }

    public void Finish(ClipUpload upload, ClipFile[] accepted)
    {
        accepted = upload.Call.Succeeded ? accepted : [];
        foreach (var clip in accepted)
            fileSizeCache[clip.Name] = clip.Size;

        var names = Array.ConvertAll(accepted, clip => clip.Name);
        UploadLogs.Append(names, JsonSerializer.Serialize(new
        {
            status = upload.Call.Succeeded ? "success" : "failure",
            total_files_uploaded = names.Length,
            uploadedFiles = names,
            execution_time = Clock.RealTime - upload.StartTime,
        }));
    }
}
