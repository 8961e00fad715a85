namespace LastPost.Engine.Graphics;

/// <summary>Anything that a camera can see. Disable it to hide it.</summary>
public abstract class Drawable : Component
{
    /// <summary>Raised when <see cref="IsVisible"/> changes.</summary>
    public event Action<bool>? VisibilityChanged;

    /// <summary>Whether it was in some camera's view in the last frame, with or without a window.</summary>
    public bool IsVisible
    {
        get;
        internal set
        {
            if (field == value) return;
            field = value;
            VisibilityChanged?.Invoke(value);
        }
    }

    /// <summary>A box in the world that holds it.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether there is anything to draw at present.</summary>
    internal virtual bool HasShape => true;

    protected override void OnEnable() => World.Current.Visuals.Drawables.Add(this);

    protected override void OnDisable()
    {
        World.Current.Visuals.Drawables.Remove(this);
        IsVisible = false;
    }

    internal abstract void Draw(View view, float distance);
}
