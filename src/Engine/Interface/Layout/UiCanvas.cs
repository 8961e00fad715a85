namespace LastPost.Engine.Interface;

public enum CanvasMode
{
    /// <summary>Covers the window, so that a position in the world is a position in pixels.</summary>
    Overlay,

    /// <summary>An overlay that belongs to one camera.</summary>
    Camera,

    /// <summary>Stands in the scene, readable from its -z side and hidden by nothing. It takes no pointers.</summary>
    World,
}

/// <summary>
/// Draws the graphics at and below its object. A disabled canvas neither draws nor takes pointers, but everything on it keeps running.
/// A canvas inside another is only such a switch: it has no mode, size or order of its own.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private const float NEAREST_METRES = 0.5f;

    public CanvasMode Mode { get; set; }

    /// <summary>Unless it is an overlay, it shows only while this camera, if it has one, fills the window.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher is nearer the player.</summary>
    public int SortingOrder { get; set; }

    private bool IsOutermost => Owner.Parent?.GetInParents<UiCanvas>() is null;

    internal bool ShowsTo(Camera? viewer)
    {
        if (!IsOutermost) return false;
        if (Mode != CanvasMode.Overlay && Camera.IsAlive && Camera != viewer) return false;
        return Mode != CanvasMode.World || viewer?.WorldToScreen(Transform.Position).Z > NEAREST_METRES;
    }

    /// <summary>Spreads an overlay over the window.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || !IsOutermost) return;
        var scale = Get<UiScaler>()?.ScaleFor(Display.Size) ?? 1;
        var centre = new Vector3(Display.Size / 2, 0);
        UiRect.Size = Display.Size / scale;
        if (Transform.LocalScale.X != scale) Transform.LocalScale = new Vector3(scale);
        if (Transform.Position != centre) Transform.Position = centre;
    }

    protected override void OnCreate() => UiStack.LayOut(this);

    protected override void OnEnable() => World.Current.Interface.Add(this);

    protected override void OnDisable() => World.Current.Interface.Remove(this);
}
