/*
 * Fetches a file by its address into a folder under the data folder and hands the bytes, or a
 * picture decoded from them, to a callback. Both loaders return the same coroutine, Fetch, so
 * nothing happens until the caller runs it. It deletes the remembered folder if the content has
 * moved, downloads with retries where needed, and then reads the file back from disk, even
 * straight after a download.
 */
using System.Text;

namespace LastPost.Platform;

/// <summary>Fetches a file once and serves it from the data folder afterwards.</summary>
public static class DownloadManager
{
    private const float TIMEOUT_SECONDS = 60;
    private const int MAX_ATTEMPTS = 4;
    private const int SIZE_STEP = 1024;

    private static readonly string[] Suffixes = ["Bytes", "KB", "MB", "GB", "TB", "PB"];

    /// <summary>The result is none when every attempt fails. With no network and no copy on disk, it is never called.</summary>
    /// <param name="saveKey">The setting that remembers the folder, so that the last one is deleted when the content moves.</param>
    public static IEnumerator<Wait> LoadOrDownloadFile(string url, string folderPath, string saveKey, bool overrideDownload,
        Action<byte[]?> result) =>
        Fetch(url, folderPath, saveKey, overrideDownload, mayDownload: true, result);

    /// <summary>As <see cref="LoadOrDownloadFile"/>, for PNG pictures only.</summary>
    public static IEnumerator<Wait> LoadOrDownloadTexture(string url, string folderPath, string saveKey, bool overrideDownload,
        Action<Texture?> result) =>
        Fetch(url, folderPath, saveKey, overrideDownload, Path.GetExtension(url).Contains("png", StringComparison.OrdinalIgnoreCase),
            bytes => result(bytes is not null && ZO_Utility.CreateTextureFromBytes(bytes, out var tex, FileNameOf(url)) ? tex : null));

    public static string FormatSize(long bytes)
    {
        var (value, unit) = ((decimal)bytes, 0);
        // Moves up a unit while the value would round to at least 1 in the next. Halves round to
        // even, so 512 bytes stay "512.0Bytes", but 513 give 0.501, which rounds to 1 and prints
        // as "0.5KB". The bound on the unit keeps the index inside the suffixes.
        while (Math.Round(value / SIZE_STEP) >= 1 && unit < Suffixes.Length - 1)
            (value, unit) = (value / SIZE_STEP, unit + 1);
        return $"{value:n1}{Suffixes[unit]}";
    }

    /// <summary>Whether the bytes are content, rather than nothing or a server's error page.</summary>
    public static bool CheckForSuccessfull(byte[]? cachedBytes) =>
        Encoding.UTF8.GetString(cachedBytes ?? []) is var text && !string.IsNullOrWhiteSpace(text) && !text.Contains("<html>");

    /// <summary>
    /// Without a slash the index is -1, so the whole text is the name; after a final slash the name
    /// is empty.
    /// </summary>
    private static string FileNameOf(string url) => url[(url.LastIndexOf('/') + 1)..];

    private static void Log(string message, bool isError = false) => ZO_Utility.Write("<<DownloadManager>> : " + message, isError);

    private static IEnumerator<Wait> Fetch(string url, string folderPath, string saveKey, bool overrideDownload, bool mayDownload,
        Action<byte[]?> result)
    {
        var fileName = FileNameOf(url);
        // These three names would lead to a folder and not to a file. The path is then none, which
        // skips the download loop and makes File.Exists false.
        var path = fileName is "" or "." or ".." ? null : ZO_Utility.PathInDataFolder(folderPath, fileName);
        var isOnline = !ZoModules.HasNoInternet();
        var lastFolder = Storage.ReadDataString(saveKey, "");
        // Only while online, because offline the deleted files could not be fetched again.
        if (isOnline && !string.IsNullOrWhiteSpace(lastFolder) && lastFolder != folderPath)
            ZO_Utility.DeleteDirectory(lastFolder);

        // Offline this is false even with no copy on disk, so a copy is served if there is one and
        // otherwise neither branch below runs.
        var isMissing = isOnline && (overrideDownload || !File.Exists(path));
        for (var attempt = 0; isMissing && mayDownload && path is not null && attempt < MAX_ATTEMPTS; attempt++)
        {
            if (attempt > 0)
                Log($"{{DownloadManager}} Retrying Download ::{attempt} {fileName}");

            var call = Http.Download(url, path, TIMEOUT_SECONDS);
            yield return Wait.Until(() => call.IsDone);
            isMissing = !call.Succeeded;
            if (isMissing)
                Log($"DownloadFile() : [{call.Outcome}] problem in downloading file [{url}]:\t{call.Error}", isError: true);
            else
                Log($"{fileName} Probably Saved");
        }

        // Also reached without a single attempt, when the path is none or the address is not one
        // that may be downloaded. A forced download that fails ends here too, even if an older
        // copy exists.
        if (isMissing)
        {
            Log($"{{DownloadManager}} Download Failed {fileName}", isError: true);
            result(null);
        }
        else if (File.Exists(path))
        {
            // Remembered only once the file is there, for the next call to compare its own folder
            // with.
            Storage.SaveDataString(saveKey, folderPath);
            Log($"Found Downloaded file {fileName}");
            // Read in the background so that a large file does not hold up the frame; a failed
            // read gives none.
            var reading = File.ReadAllBytesAsync(path);
            yield return Wait.For(reading);
            result(reading.IsCompletedSuccessfully ? reading.GetAwaiter().GetResult() : null);
        }

        yield return Wait.EndOfFrame;
    }
}
