namespace LastPost.Engine.Cameras;

/// <summary>
/// A point of view that a <see cref="CameraBrain"/> shows while it is the last one enabled. It stays where it is when what it follows
/// is destroyed.
/// </summary>
public sealed class VirtualCamera : Component
{
    public Transform? Follow { get; set; }

    /// <summary>World metres from what is followed.</summary>
    public Vector3 FollowOffset { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 50f;

    protected override void OnEnable() => World.Current.Cameras.Views.Add(this);

    protected override void OnDisable() => World.Current.Cameras.Views.Remove(this);

    internal void Aim()
    {
        if (Follow is { Owner.IsAlive: true }) Transform.Position = Follow.Position + FollowOffset;

        if (LookAt is { Owner.IsAlive: true }) Transform.Rotation = Rotation.Look(LookAt.Position - Transform.Position);
    }
}
