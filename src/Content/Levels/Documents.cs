namespace LastPost.Content.Levels;

/// <summary>The JSON files of Data/, each under its path without the ending: "Economy", "Levels/Level_1".</summary>
public static class Documents
{
    public static string[] Paths => typeof(Documents).Assembly.GetManifestResourceNames();

    public static void Register(Catalogue catalogue)
    {
        foreach (var path in Paths) catalogue.Add(path, Read(path));
    }

    public static string Read(string path)
    {
        using var reader = new StreamReader(typeof(Documents).Assembly.GetManifestResourceStream(path)!);
        return reader.ReadToEnd();
    }
}
