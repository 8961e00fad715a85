namespace LastPost.Engine.Scenes;

/// <summary>
/// How to build a scene. Objects that <paramref name="Build"/> makes without a parent become its roots, and their order is
/// the order of their callbacks, none of which runs before the recipe has finished.
/// </summary>
public sealed record SceneRecipe(string Name, Action Build)
{
    /// <summary>Makes the heavy assets that the recipe uses. Runs on a worker thread, so it must touch no scene object.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>One loaded copy of a scene recipe.</summary>
public sealed class Scene
{
    internal readonly List<SceneObject> roots = [];

    internal Scene(string name, int buildIndex) => (Name, BuildIndex) = (name, buildIndex);

    public string Name { get; }

    /// <summary>The place in the catalogue's list of scenes; -1 for <see cref="Stage.Persistent"/>.</summary>
    public int BuildIndex { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    internal bool IsAwake { get; set; }
}
