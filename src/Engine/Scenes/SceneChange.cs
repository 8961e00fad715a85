namespace LastPost.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene.</summary>
    Single,
    Additive,
}

/// <summary>A load or an unload under way. A routine can wait for it with <c>Wait.For(change)</c>.</summary>
public sealed class SceneChange
{
    /// <summary>Where <see cref="Progress"/> stops while activation is held.</summary>
    public const float READY = 0.9f;

    private Action? completed;

    internal SceneChange() { }

    /// <summary>Raised once the scene's objects are enabled and before their first frames; at once for a handler that comes late.</summary>
    public event Action Completed
    {
        add
        {
            if (IsDone) value();
            else completed += value;
        }
        remove => completed -= value;
    }

    /// <summary>Clear it to hold a load at <see cref="READY"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; private set; }

    /// <summary>The scene that was loaded or is to be unloaded.</summary>
    public Scene? Scene { get; internal set; }

    internal SceneRecipe? Recipe { get; init; }

    internal LoadMode Mode { get; init; }

    /// <summary>The preparation of a background load.</summary>
    internal Task? Preparing { get; init; }

    internal void Complete()
    {
        Progress = 1;
        IsDone = true;
        completed?.Invoke();
        completed = null;
    }
}
