namespace LastPost.Engine.Cameras;

/// <summary>Carries its object along a path, facing the way the path goes.</summary>
public sealed class PathCart : Component
{
    private const float WHEELBASE = 0.05f;

    public SmoothPath? Path { get; set; }

    /// <summary>Metres per second of game time.</summary>
    public float Speed { get; set; }

    /// <summary>Metres from the start of the path.</summary>
    public float Position { get; set; }

    protected override void OnLateFrame()
    {
        if (Path is not { IsAlive: true } path) return;

        Position = path.Confine(Position + Speed * Clock.Delta);
        Transform.Position = path.PointAt(Position);
        Transform.Rotation = Rotation.Look(path.PointAt(Position + WHEELBASE) - path.PointAt(Position - WHEELBASE));
    }
}
