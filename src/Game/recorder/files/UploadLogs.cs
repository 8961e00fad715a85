namespace LastPost.Recording;

/// <summary>The two files through which whoever uploads tells the recorder how it went. Reading one empties it.</summary>
internal static class UploadLogs
{
    /// <summary>What the status says of a file before there is one to name.</summary>
    public const string NOT_AVAILABLE = "[NA]";

    private const string STATUS_LOG = "upload_status_log.txt";
    private const string NAMES_LOG = "uploaded_files_log.txt";

    public static void Append(string[] uploadedNames, string statusLine)
    {
        Use(STATUS_LOG, path => File.AppendAllLines(path, [statusLine]));
        Use(NAMES_LOG, path => File.AppendAllLines(path, uploadedNames));
    }

    public static string[] TakeStatusLines() => Take(STATUS_LOG);

    public static string GetLastUploadedFileName() => Take(NAMES_LOG) is [{ Length: > 0 } first, ..] ? first : NOT_AVAILABLE;

    public static void Delete()
    {
        Use(STATUS_LOG, File.Delete);
        Use(NAMES_LOG, File.Delete);
    }

    private static string[] Take(string log)
    {
        string[] lines = [];
        Use(log, path =>
        {
            // Mostly there is nothing, and a look is far cheaper than a failed read.
            if (new FileInfo(path) is not { Exists: true, Length: > 0 }) return;

            lines = File.ReadAllLines(path);
            File.WriteAllText(path, "");
        });
        return lines;
    }

    private static void Use(string log, Action<string> use)
    {
        try
        {
            if (App.DataFolder is { } folder)
                use(Path.Combine(folder, log));
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            // The logs only feed analytics, and a missing one reads as empty.
        }
    }
}
