namespace LastPost.Engine.Scenes;

// A search downwards always looks at the object it starts from, active or not, and goes on in the order of the tree.
public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>A component whose absence would be a mistake in the template.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in Transform.Children)
        {
            if ((includeInactive || child.Owner.IsActiveSelf) && child.Owner.GetInChildren<T>(includeInactive) is { } match) return match;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends every such component on this object or below it to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) into.Add(match);
        }

        foreach (var child in Transform.Children)
        {
            if (includeInactive || child.Owner.IsActiveSelf) child.Owner.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>This object and every object below it, active or not.</summary>
    public List<SceneObject> SelfAndDescendants()
    {
        List<SceneObject> found = [];
        CollectTree(found);
        return found;
    }
}
