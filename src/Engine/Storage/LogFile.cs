namespace LastPost.Engine.Storage;

/// <summary>
/// A text file of lines, each flushed as it is written. A full one is renamed to end in ".old" and a new one begun, so the two
/// never pass twice the limit. Lines that the disk refuses are dropped. Safe on any thread.
/// </summary>
public sealed class LogFile(string path, long limitBytes = 2 << 20) : IDisposable
{
    private readonly Lock writing = new();
    private StreamWriter? writer;
    private bool isClosed;

    /// <summary>Sends the engine's log here, from now until <see cref="Dispose"/>.</summary>
    public LogFile FollowLog()
    {
        Log.Written += WriteEntry;
        return this;
    }

    public void WriteLine(string line)
    {
        lock (writing)
        {
            if (isClosed) return;
            try
            {
                if (writer?.BaseStream.Length > limitBytes) TurnOver();
                (writer ??= Open()).WriteLine(line);
            }
            catch (Exception e) when (Files.IsDiskTrouble(e))
            {
                (writer, isClosed) = (null, true);
            }
        }
    }

    public void Dispose()
    {
        Log.Written -= WriteEntry;
        lock (writing)
        {
            writer?.Dispose();
            (writer, isClosed) = (null, true);
        }
    }

    private void WriteEntry(LogLevel level, string text) => WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level,-7} {text}");

    private StreamWriter Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        return new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0)) { AutoFlush = true };
    }

    private void TurnOver()
    {
        writer!.Dispose();
        writer = null;
        File.Move(path, path + ".old", overwrite: true);
    }
}
