namespace LastPost.Engine.Resources;

/// <summary>Resources by path. A path is only a key of the catalogue, so no name can reach the file system. Safe on any thread.</summary>
public static class Assets
{
    public static Catalogue Catalogue { get; private set; } = new();

    /// <summary>The shared resource, or none when the path is unknown or holds something else.</summary>
    public static T? Load<T>(string? path) where T : class => path is null ? null : Catalogue.Find(path) as T;

    /// <summary>Everything of a type in a folder and below it, in the order it was added.</summary>
    public static T[] LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + '/';
        return [.. Catalogue.Paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Catalogue.Find).OfType<T>()];
    }

    /// <summary>Makes resources, and what their templates need, on all cores. Unknown paths are passed over.</summary>
    public static void Prepare(params IEnumerable<string> paths) =>
        Parallel.ForEach(paths.Distinct().ToArray(), path => (Catalogue.Find(path) as IMade)?.Make());

    internal static void Open(Catalogue catalogue) => Catalogue = catalogue;
}
