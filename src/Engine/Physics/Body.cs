using Jitter2.Dynamics;

namespace LastPost.Engine.Physics;

/// <summary>
/// Lets its object fall, tumble and collide with the colliders at and below it. A kinematic body only follows its transform: it is seen
/// by queries and triggers, pushes nothing and costs the solver nothing. Writing the transform of a free body carries it there.
/// </summary>
public sealed partial class Body : Component
{
    private readonly List<Collider> colliders = [];
    private bool isKinematic;
    private bool usesGravity = true;
    private Vector3 velocity;
    private Vector3 angularVelocity;

    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (value != isKinematic)
            {
                isKinematic = value;
                Invalidate();
            }

            if (isKinematic) velocity = angularVelocity = Vector3.Zero;
        }
    }

    public bool UsesGravity
    {
        get => usesGravity;
        set
        {
            usesGravity = value;
            Invalidate();
        }
    }

    /// <summary>Kilograms. Like the drags and the bounce, it is read when the body starts to move freely.</summary>
    public float Mass { get; set; } = 1f;

    /// <summary>The rate, per second, at which speed is lost.</summary>
    public float Drag { get; set; }

    /// <summary>The rate, per second, at which spin is lost. Jointed bodies lose at least enough to come to rest.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The share of its speed that the body keeps in a rebound.</summary>
    public float Bounce { get; init; }

    /// <summary>Metres per second in the world; always zero while kinematic.</summary>
    public Vector3 Velocity
    {
        get => velocity;
        set => SetMotion(value, angularVelocity);
    }

    /// <summary>Radians per second about the world's axes; always zero while kinematic.</summary>
    public Vector3 AngularVelocity
    {
        get => angularVelocity;
        set => SetMotion(velocity, value);
    }

    /// <summary>The world centre of the enabled solid colliders, or the object's position when there is none.</summary>
    public Vector3 CentreOfMass
    {
        get
        {
            var sum = Vector3.Zero;
            var total = 0f;
            foreach (var collider in colliders)
            {
                sum += collider.Solid.Centre * Volume(collider);
                total += Volume(collider);
            }

            return total > 0f ? sum / total : Transform.Position;
        }
    }

    internal bool IsFree => !isKinematic && IsRunning;

    /// <summary>Gives a free body an impulse, in newton seconds, through its centre.</summary>
    public void Push(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnEnable()
    {
        World.Current.Physics.Add(this);
        foreach (var collider in Owner.GetAllInChildren<Collider>())
        {
            if (collider.IsRunning) collider.JoinBody();
        }
    }

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    internal void Attach(Collider collider)
    {
        if (!collider.IsTrigger)
        {
            colliders.Add(collider);
            Invalidate();
        }
    }

    internal void Detach(Collider collider)
    {
        if (colliders.Remove(collider)) Invalidate();
    }

    private void Invalidate() => IsStale = true;

    private void SetMotion(Vector3 linear, Vector3 angular)
    {
        if (isKinematic) return;

        velocity = linear;
        angularVelocity = angular;
        if (Proxy is { MotionType: MotionType.Dynamic })
        {
            Proxy.Velocity = linear;
            Proxy.AngularVelocity = angular;
        }
    }

    private static float Volume(Collider collider)
    {
        var extent = collider.Solid.Extent;
        return extent.X * extent.Y * extent.Z;
    }
}
