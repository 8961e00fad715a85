/*
 * Writes a text log of the traffic between the game and the platform library. Call and Message
 * format a line, and Write puts it in the file and, if asked, in the game's log. Without a folder,
 * after a disk failure or once disposed, the writer is null and the file part is skipped without
 * an error.
 */
namespace LastPost.Platform;

/// <summary>A file of every call to the platform library and every message from it, one a line.</summary>
internal sealed class Journal : IDisposable
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4194304 bytes.
    /// </summary>
    private const long MAX_CARRIED_BYTES = 4 << 20;

    private StreamWriter? file;

    public Journal(string? folder)
    {
        if (folder is null)
            return;

        try
        {
            var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "platform.log");
            // The size is checked only on opening: a larger file is started afresh, a smaller one
            // is continued, and it may grow past the limit during a run.
            var mode = new FileInfo(path) is { Exists: true, Length: > MAX_CARRIED_BYTES } ? FileMode.Create : FileMode.Append;
            // With no buffer and a flush after each write, a line leaves the process at once and
            // is not lost if the game crashes.
            file = new StreamWriter(new FileStream(path, mode, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            GiveUp(failure);
        }
    }

    /// <summary>Whether the lines also go to the game's log.</summary>
    public bool IsEchoed { get; set; }

    public void Call(string name, params object?[] arguments) => Write($"call {name}({string.Join(", ", arguments)})");

    public void Message(string name, string text) => Write($"message {name}({text})");

    public void Dispose()
    {
        file?.Dispose();
        file = null;
    }

    private void Write(string line)
    {
        if (IsEchoed)
            Log.Info(line);

        try
        {
            // A line break inside an argument becomes a space, which keeps each record on one
            // line.
            file?.WriteLine(line.ReplaceLineEndings(" "));
        }
        catch (IOException failure)
        {
            GiveUp(failure);
        }
    }

    private void GiveUp(Exception failure)
    {
        // Dropping the writer means later lines do not try the disk again, so the warning is not
        // repeated for each of them.
        file = null;
        Log.Warning($"The platform log cannot be written: {failure.Message}");
    }
}
