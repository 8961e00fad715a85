using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace LastPost.Engine.Physics;

/// <summary>
/// Holds a body, by its object's origin, to the next body towards a figure's root while both move freely. Make it with the figure in
/// its rest pose: limits are degrees from that pose, whatever the pose in which the figure later goes limp. The bodies of one figure
/// never collide with each other.
/// </summary>
public sealed class Joint : Component
{
    private readonly Body body;
    private readonly Body parent;
    private readonly Quaternion restRotation;
    private readonly Vector3 axisInParent;
    private readonly float? swing;
    private readonly AngularLimit turn;
    private (RigidBody? Body, RigidBody? Parent) joined;

    private Joint(Body body, Body parent, Vector3 worldAxis, float? swing, AngularLimit turn)
    {
        (this.body, this.parent, this.swing, this.turn) = (body, parent, swing, turn);
        var toParent = Quaternion.Conjugate(parent.Transform.Rotation);
        restRotation = toParent * body.Transform.Rotation;
        axisInParent = Vector3.Transform(Vector3.Normalize(worldAxis), toParent);
        body.JoinedTo = parent;
        body.IsJointed = parent.IsJointed = true;
    }

    /// <summary>A hip, shoulder, neck or spine: the axis runs along the limb, which may swing away from it and twist about it.</summary>
    public static Joint Socket(Body body, Body parent, Vector3 worldAxis, float swingDegrees, float twistDegrees) =>
        new(body, parent, worldAxis, swingDegrees, AngularLimit.FromDegree(-twistDegrees, twistDegrees));

    /// <summary>A knee or an elbow: the body only turns about the axis, with the sign of any other rotation about it.</summary>
    public static Joint Hinge(Body body, Body parent, Vector3 worldAxis, float minDegrees, float maxDegrees) =>
        new(body, parent, worldAxis, null, AngularLimit.FromDegree(minDegrees, maxDegrees));

    protected override void OnEnable() => World.Current.Physics.Add(this);

    protected override void OnDisable() => World.Current.Physics.Remove(this);

    /// <summary>Ties the two proxies if they are new. The solver drops the ties by itself when it loses either.</summary>
    internal void Connect(Jitter2.World solver)
    {
        if (body.Proxy is not { } limb || parent.Proxy is not { } trunk || joined == (limb, trunk)) return;

        joined = (limb, trunk);
        solver.CreateConstraint<BallSocket>(trunk, limb).Initialize(body.Transform.Position);

        // The solver measures limits from the pose in which they are made, so the limb is turned to its rest pose for a moment.
        var current = limb.Orientation;
        var axis = Vector3.Normalize(Vector3.Transform(axisInParent, trunk.Orientation));
        limb.Orientation = Quaternion.Normalize((Quaternion)trunk.Orientation * restRotation);
        if (swing is { } degrees)
        {
            solver.CreateConstraint<ConeLimit>(trunk, limb).Initialize(axis, AngularLimit.FromDegree(0f, degrees));
            solver.CreateConstraint<TwistAngle>(trunk, limb).Initialize(axis, axis, turn);
        }
        else
        {
            solver.CreateConstraint<HingeAngle>(trunk, limb).Initialize(axis, turn);
        }

        limb.Orientation = current;
    }
}
