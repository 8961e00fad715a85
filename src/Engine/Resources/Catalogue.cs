namespace LastPost.Engine.Resources;

/// <summary>Everything that can be asked for by name: resources by exact path, and scenes. Filled once, before the world starts.</summary>
/// <param name="firstScenes">The scenes that take the first build indices; the rest follow as they are added.</param>
public sealed class Catalogue(params string[] firstScenes)
{
    private readonly OrderedDictionary<string, Func<object>> resources = [];
    private readonly List<SceneRecipe> scenes = [];

    public IReadOnlyList<SceneRecipe> Scenes => scenes;

    public IEnumerable<string> Paths => resources.Keys;

    /// <summary>Adds something that is already made: a text, a template.</summary>
    public void Add(string path, object resource) => resources.Add(path, () => resource);

    public void Add<T>(string path, Made<T> resource) where T : class => resources.Add(path, () => resource.Value);

    /// <summary>Adds a recipe that is run once, on first use.</summary>
    public void Add<T>(string path, Func<T> recipe) where T : class => Add(path, new Made<T>(recipe));

    public void AddScene(SceneRecipe scene)
    {
        var later = scenes.FindIndex(other => Rank(other) > Rank(scene));
        scenes.Insert(later < 0 ? scenes.Count : later, scene);
    }

    internal int IndexOfScene(string name) => scenes.FindIndex(scene => scene.Name == name);

    internal object? Find(string path) => resources.TryGetValue(path, out var make) ? make() : null;

    private uint Rank(SceneRecipe scene) => (uint)Array.IndexOf(firstScenes, scene.Name);
}
