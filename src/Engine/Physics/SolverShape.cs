using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace LastPost.Engine.Physics;

/// <summary>One of our shapes as the solver sees it, posed relative to its solver body.</summary>
internal sealed class SolverShape(Solid solid) : RigidBodyShape
{
    public override void SupportMap(in JVector direction, out JVector result) => solid.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => solid.GetCenter(out point);
}
