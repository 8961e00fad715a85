namespace LastPost.Engine.Scenes;

// Searches walk every tree, the kept objects first: look once and keep the answer.
public static partial class Stage
{
    /// <summary>The first component of a class or interface, created yet or not.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in AllRoots())
        {
            if ((includeInactive || root.IsActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (var root in AllRoots())
        {
            if (includeInactive || root.IsActiveSelf) root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    /// <summary>Every object, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() => AllRoots().SelectMany(root => root.SelfAndDescendants());

    internal static void Broadcast(Callback callback)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning) component.Call(callback);
        }
    }

    private static IEnumerable<SceneObject> AllRoots() => Scenes.Prepend(Persistent).SelectMany(scene => scene.roots);
}
