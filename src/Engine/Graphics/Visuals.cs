namespace LastPost.Engine.Graphics;

/// <summary>A world's cameras and all that they can see. Each frame it works out what is visible, and hands the host a draw list.</summary>
public sealed class Visuals(IPresenter? presenter)
{
    private readonly DrawList list = new();
    private readonly List<(Camera Camera, Frustum Frustum)> looking = [];

    /// <summary>Whether this frame will be drawn. When not, nothing need be put in the <see cref="Overlay"/>.</summary>
    public bool IsDrawing => presenter is { WantsFrame: true };

    /// <summary>This frame's interface; see <see cref="DrawList.Overlay"/>. It is emptied once drawn.</summary>
    public TriangleBatch Overlay => list.Overlay;

    public GraphicsAbilities Abilities => presenter?.Abilities ?? GraphicsAbilities.None;

    /// <summary>Those of the last drawn frame.</summary>
    public FrameCounters Counters { get; private set; }

    /// <summary>Whether the frame that has just been presented was drawn, rather than passed over.</summary>
    internal bool WasDrawn { get; private set; }

    /// <summary>The camera that fills the window, if any.</summary>
    public Camera? WindowCamera
    {
        get
        {
            Camera? best = null;
            foreach (var camera in Cameras)
            {
                if (camera.Target is null && (best is null || camera.Priority >= best.Priority)) best = camera;
            }

            return best;
        }
    }

    /// <summary>The blend of all enabled volumes.</summary>
    public Look Look
    {
        get
        {
            var look = new Look();
            foreach (var volume in Volumes) if (volume.Profile is { } profile) look.Blend(profile, Mathx.Clamp01(volume.Weight));

            return look;
        }
    }

    internal Roster<Drawable> Drawables { get; } = new();

    internal Roster<Camera> Cameras { get; } = new();

    internal Roster<Light> Lights { get; } = new();

    internal Roster<Atmosphere> Atmospheres { get; } = new();

    internal List<LookVolume> Volumes { get; } = [];

    /// <summary>Those asked for in this frame, with no depth test, for a developer to see.</summary>
    internal List<(Vector3 From, Vector3 To, Colour Colour)> DebugLines { get; } = [];

    /// <summary>Shows a line in the world in this frame's views, over everything. For inspection only.</summary>
    public void DrawLine(Vector3 from, Vector3 to, Colour colour) => DebugLines.Add((from, to, colour));

    internal void Present()
    {
        ChooseCameras();
        MarkVisible();
        WasDrawn = IsDrawing;
        if (WasDrawn)
        {
            foreach (var (camera, _) in looking) list.NextView().Gather(camera, this);
            Counters = presenter!.Present(list);
        }
        else
        {
            presenter?.PassOver();
        }

        list.Clear();
        looking.Clear();
        DebugLines.Clear();
    }

    private void ChooseCameras()
    {
        foreach (var camera in Cameras) if (camera.Target is not null) looking.Add((camera, camera.Frustum));

        if (WindowCamera is { } window) looking.Add((window, window.Frustum));
    }

    private void MarkVisible()
    {
        foreach (var drawable in Drawables) drawable.IsVisible = drawable.HasShape && IsInAnyView(drawable);
    }

    private bool IsInAnyView(Drawable drawable)
    {
        foreach (var (camera, frustum) in looking)
        {
            if (Layers.Includes(camera.Mask, drawable.Owner.Layer) && frustum.Touches(drawable.Bounds)) return true;
        }

        return false;
    }
}
