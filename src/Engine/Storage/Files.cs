namespace LastPost.Engine.Storage;

public static class Files
{
    /// <summary>Whether an exception only means a full, read-only or missing place on the disk.</summary>
    public static bool IsDiskTrouble(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that, whenever the process dies, it holds either the old bytes or the new. Creates the folder.</summary>
    public static void WriteAtomically(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, bytes);
        File.Move(temporary, path, overwrite: true);
    }
}
