namespace LastPost.Engine.Cameras;

/// <summary>Gives its object, and the camera on it, the live virtual camera's view, and glides over when another becomes live.</summary>
public sealed class CameraBrain : Component
{
    private VirtualCamera? live;
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) from;
    private float blendLeft;
    private Camera? camera;

    /// <summary>Seconds of game time; 0 cuts.</summary>
    public float BlendSeconds { get; init; }

    /// <summary>The virtual camera being shown, or being blended to.</summary>
    public VirtualCamera? Live => live.OrNull();

    /// <summary>True from the moment the live camera changes until the brain has arrived at the new one.</summary>
    public bool IsBlending => blendLeft > 0f || (live is not null && World.Current.Cameras.Live is { } next && next != live);

    protected override void OnEnable()
    {
        camera = Owner.Get<Camera>();
        World.Current.Cameras.Brains.Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.Cameras.Brains.Remove(this);
        live = null;
        blendLeft = 0f;
    }

    internal void Show(VirtualCamera? view)
    {
        if (view != live)
        {
            blendLeft = live is null || view is null ? 0f : BlendSeconds;
            from = (Transform.Position, Transform.Rotation, camera?.FieldOfView ?? 0f);
            live = view;
        }

        if (view is null) return;

        blendLeft = MathF.Max(blendLeft - Clock.Delta, 0f);
        var share = blendLeft > 0f ? 1f - blendLeft / BlendSeconds : 1f;
        share = share * share * (3f - 2f * share);
        Transform.Position = Vector3.Lerp(from.Position, view.Transform.Position, share);
        Transform.Rotation = Quaternion.Slerp(from.Rotation, view.Transform.Rotation, share);
        camera?.FieldOfView = float.Lerp(from.FieldOfView, view.FieldOfView, share);
    }
}
