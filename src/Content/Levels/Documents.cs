namespace LastPost.Content.Levels;

/// <summary>The JSON files of Data/, each under its path without the ending: "Economy", "Levels/Level_1".</summary>
public static class Documents
{
    public static void Register(Catalogue catalogue)
    {
        var assembly = typeof(Documents).Assembly;
        foreach (var path in assembly.GetManifestResourceNames())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
            catalogue.Add(path, reader.ReadToEnd());
        }
    }
}
