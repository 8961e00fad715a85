namespace LastPost.Launcher;

internal static class DataFolder
{
    /// <summary>The system's place for one user's data.</summary>
    public static string Usual =>
        Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "LastPost");

    /// <summary>
    /// Makes the folder, warns if it cannot be written, and returns its full path; none if there is not even a folder to read.
    /// </summary>
    public static string? Open(string path)
    {
        try
        {
            var folder = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception trouble) when (Files.IsDiskTrouble(trouble) || trouble is ArgumentException)
        {
            Console.Error.WriteLine(
                $"Warning: the data folder '{path}' cannot be written, so progress will not be kept. {trouble.Message}");
        }

        return Directory.Exists(path) ? Path.GetFullPath(path) : null;
    }
}
