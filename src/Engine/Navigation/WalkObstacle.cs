namespace LastPost.Engine.Navigation;

/// <summary>A box that figures walk around, unless it is low enough to step over or high enough to pass under.</summary>
public sealed class WalkObstacle : WalkShape
{
    public Vector3 Centre { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override IEnumerable<Vector3> Corners =>
        Rectangle(Size.X, Size.Z).SelectMany(point =>
            new[] { Centre + Plan.Lift(point, -Size.Y / 2), Centre + Plan.Lift(point, Size.Y / 2) });
}
