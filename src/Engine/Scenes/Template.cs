namespace LastPost.Engine.Scenes;

/// <summary>A recipe for an object and all below it. No callback runs until the recipe has finished and the copy is in its place.</summary>
public sealed class Template(string name, Action<SceneObject> build) : IMade
{
    /// <summary>Also the name of each copy.</summary>
    public string Name => name;

    /// <summary>Copies start inactive, and run no callback until someone activates them.</summary>
    public bool StoredInactive { get; init; }

    /// <summary>Makes the heavy assets that the recipe uses. Runs on a worker thread, so it must touch no scene object.</summary>
    public Action? Prepare { get; init; }

    /// <summary>A copy with the local pose that the recipe gave it.</summary>
    public SceneObject Create(Transform? parent = null) => Wake(CreateInactive(parent));

    /// <summary>A copy at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = CreateInactive(parent);
        copy.Transform.SetPose(position, rotation);
        return Wake(copy);
    }

    public SceneObject CreateInactive(Transform? parent = null)
    {
        var copy = new SceneObject(name, parent?.Owner, active: false) { Layer = 0 };
        build(copy);
        return copy;
    }

    public void Make() => Prepare?.Invoke();

    private SceneObject Wake(SceneObject copy)
    {
        copy.SetActive(!StoredInactive);
        return copy;
    }
}
