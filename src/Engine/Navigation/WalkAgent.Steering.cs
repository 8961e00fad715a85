namespace LastPost.Engine.Navigation;

public sealed partial class WalkAgent
{
    // A runner's turning circle is wider than any arrival test, so the last metre of its stride is bent onto the destination.
    private const float HOMING_FROM = 1f;
    private const float HOMING_FULLY_AT = 0.3f;
    private const float ARRIVED = 0.01f;

    // Sideways metres for each metre forward.
    private const float WIDEST_SWERVE = 1.2f;
    private const float SWERVE_PER_SECOND = 8f;
    private const float ELBOW_ROOM = 0.1f;

    // The crowd may take only this share of a figure's progress.
    private const float MOST_HOLDING_BACK = 0.8f;
    private const float SHUFFLE_SPEED = 0.9f;
    private const float GOLDEN_ANGLE = 2.4f;

    // Walls can turn even a sideways shove into a deadlock, as in a doorway. So a figure that gets nowhere first shoulders past
    // those who came after it, and then past everyone.
    private const float HEADWAY = 0.25f;
    private const float SECONDS_BEFORE_SHOULDERING = 0.7f;
    private const float SECONDS_BEFORE_BARGING = 2f;

    private float swerve;
    private Vector2 lastHeadway;
    private float jammedSeconds;

    private bool IsOnLastLeg => route.Points.Count == 2;

    internal void Step(float seconds, ReadOnlySpan<Neighbour> neighbours, int order)
    {
        var here = spot!.Value;
        var stride = Transform.Position.XZ - here.Point;
        if (stride.LengthSquared() > PLACEMENT_REACH * PLACEMENT_REACH)
        {
            Place();
            return;
        }

        var forward = Vector2.Zero;
        if (!IsStopped && route.Status != RouteStatus.Invalid)
        {
            StopShortOfTakenPlace(here, neighbours);
            var toCorner = route.Points[1].XZ - here.Point;
            forward = toCorner.Normalised;
            stride = Lead(stride, toCorner, neighbours, seconds);
        }
        WatchForJam(here.Point, isTrying: Vector2.Dot(stride, forward) > 0, seconds);

        var there = here.Island.Slide(here, stride + Jostle(here.Point, stride, forward, neighbours, order, seconds));
        var position = there.Position;
        spot = there;
        Velocity = Plan.Lift((there.Point - here.Point) / seconds, 0);
        Transform.Position = position;
        if (route.Status != RouteStatus.Invalid)
            FollowRoute(there, position);
    }

    private void WatchForJam(Vector2 here, bool isTrying, float seconds)
    {
        if (Vector2.Distance(here, lastHeadway) > HEADWAY)
            (lastHeadway, jammedSeconds) = (here, 0);
        else
            jammedSeconds = MathF.Max(0, jammedSeconds + (isTrying ? seconds : -seconds));
    }

    /// <summary>Turns the figure along its route and gives its stride for this frame.</summary>
    private Vector2 Lead(Vector2 stride, Vector2 toCorner, ReadOnlySpan<Neighbour> neighbours, float seconds)
    {
        var distance = toCorner.Length();
        if (IsOnLastLeg && distance <= MathF.Max(StoppingDistance, ARRIVED))
            return toCorner.ClampedTo(stride.Length());

        var forward = toCorner.Normalised;
        var wanted = AvoidsOthers && jammedSeconds < SECONDS_BEFORE_SHOULDERING ? SwerveAround(neighbours, forward, distance) : 0;
        swerve += (wanted - swerve) * MathF.Min(1, SWERVE_PER_SECOND * seconds);
        var heading = (forward + Plan.Left(forward) * swerve).Normalised;
        Transform.Rotation = Rotation.Towards(Transform.Rotation, Rotation.Look(Plan.Lift(heading, 0)), TurnSpeed * seconds);
        if (MovesObject)
            stride += heading * MathF.Min(Speed * seconds, distance);

        var homing = IsOnLastLeg ? Mathx.InverseLerp(HOMING_FROM, HOMING_FULLY_AT, distance) : 0;
        return stride.Length() >= distance ? toCorner : Vector2.Lerp(stride, forward * stride.Length(), homing);
    }

    private float SwerveAround(ReadOnlySpan<Neighbour> neighbours, Vector2 forward, float distance)
    {
        var here = spot!.Value.Point;
        var (pace, radius) = (Vector2.Dot(Velocity.XZ, forward), Radius);
        var total = 0f;
        foreach (ref readonly var other in neighbours)
        {
            // About half of those in sight are behind, and passed over before anything else is worked out.
            var offset = other.Position.XZ - here;
            var ahead = Vector2.Dot(offset, forward);
            if (ahead <= 0 || ahead >= distance)
                continue;
            var (toTheLeft, room) = (Plan.Cross(forward, offset), radius + other.Radius + ELBOW_ROOM);
            if (MathF.Abs(toTheLeft) < room && pace > Vector2.Dot(other.Velocity, forward))
                total -= MathF.CopySign(room - MathF.Abs(toTheLeft), toTheLeft) * (Crowd.SIGHT - ahead) / MathF.Max(ahead, radius);
        }
        return Math.Clamp(total, -WIDEST_SWERVE, WIDEST_SWERVE);
    }

    /// <summary>How far the figures that this one overlaps move it.</summary>
    private Vector2 Jostle(Vector2 here, Vector2 stride, Vector2 forward, ReadOnlySpan<Neighbour> neighbours, int order, float seconds)
    {
        var (push, radius) = (Vector2.Zero, Radius);
        foreach (ref readonly var other in neighbours)
        {
            // Most of those in sight are not touching, and in a packed horde this loop runs for every pair of them.
            var away = here + stride - other.Position.XZ;
            var touching = radius + other.Radius;
            if (away.LengthSquared() >= touching * touching)
                continue;
            var overlap = touching - away.Length();
            var patience = other.GivesWay && other.Order > order ? SECONDS_BEFORE_SHOULDERING : SECONDS_BEFORE_BARGING;
            if (overlap <= 0 || jammedSeconds > patience)
                continue;
            var direction = away.Length() > ARRIVED ? away.Normalised : Scatter(order) - Scatter(other.Order);
            push += direction * overlap * (other.GivesWay ? other.Radius / touching : 1);
        }

        var progress = Vector2.Dot(stride, forward);
        var excess = -Vector2.Dot(push, forward) - progress * MOST_HOLDING_BACK;
        if (progress > 0 && excess > 0)
            push += (forward + Plan.Left(forward) * MathF.CopySign(1, Plan.Cross(forward, push))) * excess;
        return push.ClampedTo(stride.Length() + SHUFFLE_SPEED * seconds);
    }

    /// <summary>Figures spawned on the very same point each leave it in a direction of their own.</summary>
    private static Vector2 Scatter(int order) => new(MathF.Cos(order * GOLDEN_ANGLE), MathF.Sin(order * GOLDEN_ANGLE));

    /// <summary>When somebody already stands on the destination, the route ends beside them.</summary>
    private void StopShortOfTakenPlace(Spot here, ReadOnlySpan<Neighbour> neighbours)
    {
        if (!IsOnLastLeg)
            return;
        var end = route.Points[1].XZ;
        foreach (ref readonly var other in neighbours)
        {
            var (place, room) = (other.Position.XZ, Radius + other.Radius);
            if (!other.GivesWay && Vector2.Distance(place, end) < room && Vector2.Distance(place, here.Point) < room + ELBOW_ROOM)
                route.Points[1] = here.Position;
        }
    }
}
