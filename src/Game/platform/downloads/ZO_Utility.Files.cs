/*
 * Resolves names to paths under the data folder, and creates or deletes folders only by way of
 * that check, logging disk trouble instead of throwing it.
 */
namespace LastPost.Platform;

public static partial class ZO_Utility
{
    /// <summary>The full path of something in the data folder; none when the parts lead to that folder itself or out of it.</summary>
    public static string? PathInDataFolder(params string[] parts)
    {
        if (App.DataFolder is not { } dataFolder || parts.Any(part => part.Contains('\0')))
            return null;

        // The closing separator matters to the prefix test: without it, "/data-old" would pass as
        // lying inside "/data".
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder)) + Path.DirectorySeparatorChar;
        // Combine drops everything before a rooted part, and GetFullPath resolves "..", so both
        // "/etc" and "../x" lose the root and fail the test below.
        var path = Path.GetFullPath(Path.Combine([root, .. parts.Select(part => part.Trim())]));
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    public static void CreateDirectory(string dirPath) => TouchDisk(dirPath, path => Directory.CreateDirectory(path));

    public static void DeleteDirectory(string dirPath) => TouchDisk(dirPath, path => Directory.Delete(path, recursive: true));

    /// <summary>
    /// Both callers pass only the change to make, so neither can reach the disk with an unchecked
    /// path.
    /// </summary>
    private static void TouchDisk(string dirPath, Action<string> change)
    {
        try
        {
            if (PathInDataFolder(dirPath) is { } path)
                change(path);
            else
                Log.Warning($"\"{dirPath}\" is not a folder inside the data folder.");
        }
        catch (Exception failure) when (Files.IsDiskTrouble(failure))
        {
            LogDebug(failure.Message);
        }
    }
}
