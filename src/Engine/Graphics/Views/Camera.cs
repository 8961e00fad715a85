namespace LastPost.Engine.Graphics;

/// <summary>
/// Looks along its object's forward axis. Of the running cameras without a target, the one of highest priority fills the window.
/// What is on the layer "Arms" is drawn in front of all else, so that it never sinks into a wall.
/// </summary>
public sealed class Camera : Component
{
    public const string MAIN_TAG = "MainCamera";

    /// <summary>The first running camera whose object is tagged <see cref="MAIN_TAG"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.Visuals.Cameras) if (camera.Owner.Tag == MAIN_TAG) return camera;

            return null;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.03f;

    public float Far { get; set; } = 800f;

    /// <summary>The layers that it sees.</summary>
    public int Mask { get; set; } = Layers.ALL;

    /// <summary>Among equals, the camera enabled last wins.</summary>
    public int Priority { get; set; }

    /// <summary>Shows where there is no sky. With an alpha below 1 no sky is drawn, and a target stays see-through there.</summary>
    public Colour Background { get; set; } = Colour.Black;

    /// <summary>A <see cref="Texture.Target"/> to draw into in place of the window.</summary>
    public Texture? Target { get; set; }

    /// <summary>
    /// While set, each drawn frame overwrites this ordinary texture with the depth: black at the camera, white at <see cref="Far"/>.
    /// </summary>
    public Texture? DepthCopy { get; set; }

    /// <summary>Whether the volumes apply.</summary>
    public bool PostProcessing { get; set; } = true;

    /// <summary>Whether edges are smoothed, where the quality level allows it.</summary>
    public bool AntiAliasing { get; set; } = true;

    /// <summary>Whether things too small to make out are skipped.</summary>
    public bool SkipsSpecks { get; set; } = true;

    public Rect PixelRect => new(Vector2.Zero, Target is { } target ? new Vector2(target.Width, target.Height) : Display.Size);

    /// <summary>From the world to clip space, with depth from 0 to 1.</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up)
        * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(Radians, PixelRect.Width / PixelRect.Height, Near, Far);

    public Frustum Frustum => new(ViewProjection);

    /// <summary>The height that it sees one metre ahead, halved.</summary>
    internal float HalfHeight => MathF.Tan(Radians / 2);

    private float Radians => (FieldOfView >= 0.1f ? Math.Min(FieldOfView, 179) : 0.1f) * Mathx.TO_RADIANS;

    protected override void OnEnable() => World.Current.Visuals.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Cameras.Remove(this);

    /// <summary>
    /// Pixels from the bottom left, and in z the metres ahead. A point behind the camera has negative z and comes out mirrored.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.DirectionToLocal(point - Transform.Position);
        if (MathF.Abs(local.Z) < 1e-6f) return new Vector3(PixelRect.Centre, 0);
        return new Vector3(PixelRect.Centre + local.XY / (local.Z * HalfHeight) * (PixelRect.Height / 2), local.Z);
    }
}
