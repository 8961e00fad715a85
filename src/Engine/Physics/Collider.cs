namespace LastPost.Engine.Physics;

/// <summary>
/// A convex shape that follows its transform and is seen by every <see cref="Query"/> while it is enabled. It belongs to the nearest
/// <see cref="Physics.Body"/> at or above its object; without one it is fixed scenery. Sizes are local metres, set before it is enabled.
/// </summary>
public abstract class Collider : Component
{
    private Action<Collider>? touched;
    private int posedFor = -1;
    private Solid solid;

    /// <summary>A trigger stops nothing; it only reports <see cref="Touched"/>.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The name of the material, for effects and sounds: "Metal", "Wood".</summary>
    public string Surface { get; init; } = "";

    /// <summary>The body that carries this collider, as of its last enabling.</summary>
    public Body? Body { get; private set; }

    /// <summary>The upright world box that holds the shape.</summary>
    public Bounds Bounds
    {
        get
        {
            var shape = Solid;
            var half = Vector3.Abs(Vector3.Transform(Vector3.UnitX * shape.Half.X, shape.Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitY * shape.Half.Y, shape.Rotation))
                + Vector3.Abs(Vector3.Transform(Vector3.UnitZ * shape.Half.Z, shape.Rotation))
                + new Vector3(shape.Radius);
            return new Bounds(shape.Centre - half, shape.Centre + half);
        }
    }

    /// <summary>
    /// Raised after a physics step for each body's collider that has begun to touch this one. A trigger notices kinematic bodies too,
    /// a solid collider only those that move freely.
    /// </summary>
    public event Action<Collider> Touched
    {
        add => touched += value;
        remove => touched -= value;
    }

    internal bool IsWatched => touched is not null;

    /// <summary>Posed only when asked for, so colliders on animated bones cost nothing in a frame without a query.</summary>
    internal ref readonly Solid Solid
    {
        get
        {
            if (Transform.Revision != posedFor)
            {
                posedFor = Transform.Revision;
                solid = Pose(Vector3.Abs(Transform.WorldScale));
            }

            return ref solid;
        }
    }

    protected override void OnEnable()
    {
        JoinBody();
        World.Current.Physics.Add(this);
    }

    protected override void OnDisable()
    {
        Body?.Detach(this);
        World.Current.Physics.Remove(this);
    }

    internal void JoinBody()
    {
        Body?.Detach(this);
        Body = GetInParents<Body>();
        if (Body is null) return;

        Body.Attach(this);
        World.Current.Physics.RemoveScenery(this);
    }

    internal void ReportTouch(Collider other) => touched?.Invoke(other);

    private protected abstract Solid Pose(Vector3 scale);

    private protected static float Largest(Vector3 scale) => MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
}

public sealed class BoxCollider : Collider
{
    public Vector3 Centre { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    private protected override Solid Pose(Vector3 scale) => new(Transform.PointToWorld(Centre), Transform.Rotation, Size * scale / 2f, 0f);
}

public sealed class SphereCollider : Collider
{
    public Vector3 Centre { get; init; }

    public float Radius { get; init; } = 0.5f;

    private protected override Solid Pose(Vector3 scale) => Solid.Sphere(Transform.PointToWorld(Centre), Radius * Largest(scale));
}

/// <summary>Everything within <see cref="Radius"/> of the line between two local points.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 From { get; init; }

    public Vector3 To { get; init; } = Vector3.UnitY;

    public float Radius { get; init; } = 0.5f;

    private protected override Solid Pose(Vector3 scale)
    {
        var from = Transform.PointToWorld(From);
        var line = Transform.PointToWorld(To) - from;
        return new Solid(
            from + line / 2f, Rotation.FromTo(Vector3.UnitY, line), new Vector3(0f, line.Length() / 2f, 0f), Radius * Largest(scale));
    }
}
