using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace LastPost.Engine.Physics;

// The stand-in that the solver moves while the body is free, and the traffic between it and the transform.
public sealed partial class Body
{
    internal const float FRICTION = 0.7f;
    private const float SMALLEST_EXTENT = 0.03f;
    private const float MOVED_SQUARED = 1e-6f;
    private const float TURNED_DOT = 0.99999f;

    // Light limbs make a jointed figure tremble for ever; heavier spin and more drag let it lie still.
    private const float JOINTED_INERTIA = 4f;
    private const float JOINTED_ANGULAR_DRAG = 4f;

    private Vector3 centreOffset;
    private (Vector3 Position, Quaternion Rotation) before;
    private (Vector3 Position, Quaternion Rotation) after;
    private (Vector3 Position, Quaternion Rotation) shown;

    internal RigidBody? Proxy { get; private set; }

    /// <summary>The proxy no longer matches the body's switches or colliders.</summary>
    internal bool IsStale { get; private set; }

    /// <summary>The next body towards the root of a jointed figure.</summary>
    internal Body? JoinedTo { get; set; }

    internal bool IsJointed { get; set; }

    internal int Depth { get; private set; }

    internal void CreateProxy(Jitter2.World solver)
    {
        var (centre, rotation) = (CentreOfMass, Transform.Rotation);
        centreOffset = Vector3.Transform(centre - Transform.Position, Quaternion.Conjugate(rotation));
        Proxy = solver.CreateRigidBody();
        Proxy.Tag = Figure();
        IsStale = false;
        Place();

        var extent = new Vector3(SMALLEST_EXTENT);
        foreach (var collider in colliders)
        {
            var shape = collider.Solid.RelativeTo(centre, rotation);
            Proxy.AddShape(new SolverShape(shape), MassInertiaUpdateMode.Preserve);
            extent = Vector3.Max(extent, Vector3.Abs(shape.Centre) + Vector3.Abs(Vector3.Transform(shape.Extent, shape.Rotation)));
        }

        var square = extent * extent * (Mass / 3f * (IsJointed ? JOINTED_INERTIA : 1f));
        var inertia = default(JSymmetricMatrix);
        (inertia.M11, inertia.M22, inertia.M33) = (square.Y + square.Z, square.X + square.Z, square.X + square.Y);
        Proxy.SetMassInertia(inertia, Mass);
        Proxy.Friction = FRICTION;
        Proxy.Restitution = Bounce;
        Proxy.AffectedByGravity = usesGravity;
        Proxy.EnableCcd = !IsJointed;
        SetMotion(velocity, angularVelocity);

        Depth = 0;
        for (var above = Transform.Parent; above is not null; above = above.Parent)
        {
            Depth++;
        }
    }

    internal void RemoveProxy(Jitter2.World solver)
    {
        solver.Remove(Proxy!);
        Proxy = null;
    }

    /// <summary>Carries the proxy to the transform when someone other than the simulation has moved it.</summary>
    internal void FollowOutsideMove()
    {
        if (Vector3.DistanceSquared(Transform.Position, shown.Position) > MOVED_SQUARED
            || MathF.Abs(Quaternion.Dot(Transform.Rotation, shown.Rotation)) < TURNED_DOT)
        {
            Place();
        }
    }

    internal void BeginStep(float seconds)
    {
        before = after;
        var angularDrag = IsJointed ? MathF.Max(AngularDrag, JOINTED_ANGULAR_DRAG) : AngularDrag;
        Proxy!.Damping = (1f - MathF.Exp(-Drag * seconds), 1f - MathF.Exp(-angularDrag * seconds));
    }

    internal void EndStep()
    {
        Quaternion rotation = Proxy!.Orientation;
        after = ((Vector3)Proxy.Position - Vector3.Transform(centreOffset, rotation), rotation);
        velocity = Proxy.IsActive ? Proxy.Velocity : Vector3.Zero;
        angularVelocity = Proxy.IsActive ? Proxy.AngularVelocity : Vector3.Zero;
    }

    /// <summary>Poses the transform the given share of the way through the last step.</summary>
    internal void Show(float share)
    {
        shown = (Vector3.Lerp(before.Position, after.Position, share), Quaternion.Slerp(before.Rotation, after.Rotation, share));
        Transform.Position = shown.Position;
        Transform.Rotation = shown.Rotation;
    }

    private void Place()
    {
        before = after = shown = (Transform.Position, Transform.Rotation);
        Proxy!.Position = shown.Position + Vector3.Transform(centreOffset, shown.Rotation);
        Proxy.Orientation = Quaternion.Normalize(shown.Rotation);
    }

    private Body Figure() => JoinedTo?.Figure() ?? this;
}
