/*
 * Gives the basic solids as formulas for the distance from a point to the surface, negative
 * inside. All but the taper and the half-space are centred on the origin, and are moved by
 * wrapping them. Each Extent must enclose its solid.
 */
namespace LastPost.Forge.Sculpting;

internal sealed class Taper(Vector3 from, Vector3 to, float fromRadius, float toRadius) : Solid
{
    /// <summary>
    /// Dividing by the squared length makes the dot product in Distance a share of the way, from 0
    /// to 1. Equal ends give zero, and so a ball of fromRadius.
    /// </summary>
    private readonly Vector3 along = from == to ? Vector3.Zero : (to - from) / Vector3.DistanceSquared(from, to);

    public override (Vector3, Vector3) Extent => (
        Vector3.Min(from - new Vector3(fromRadius), to - new Vector3(toRadius)),
        Vector3.Max(from + new Vector3(fromRadius), to + new Vector3(toRadius)));

    public override float Distance(Vector3 point)
    {
        var share = Math.Clamp(Vector3.Dot(point - from, along), 0, 1);
        return Vector3.Distance(point, from + (to - from) * share) - (fromRadius + (toRadius - fromRadius) * share);
    }
}

internal sealed class Ellipsoid(Vector3 radii) : Solid
{
    private readonly Vector3 inverse = Vector3.One / radii;
    private readonly float least = MathF.Min(radii.X, MathF.Min(radii.Y, radii.Z));

    public override (Vector3, Vector3) Extent => (-radii, radii);

    public override float Distance(Vector3 point)
    {
        var scaled = point * inverse;
        var reach = scaled.Length();
        var slope = (scaled * inverse).Length();
        // An estimate, exact for a ball: radii (2, 1, 1) and point (4, 0, 0) give 2 * 1 / 1 = 2.
        // At the centre slope is 0, so the shortest radius answers instead.
        return slope > 0 ? reach * (reach - 1) / slope : -least;
    }
}

internal sealed class RoundedBox(Vector3 halfSize, float rounding) : Solid
{
    public override (Vector3, Vector3) Extent => (-halfSize, halfSize);

    public override float Distance(Vector3 point)
    {
        // Measured from a box shrunk by the rounding, which is taken off again below, so halfSize
        // includes the rounded edges.
        var past = Vector3.Abs(point) - halfSize + new Vector3(rounding);
        return Vector3.Max(past, Vector3.Zero).Length() + MathF.Min(MathF.Max(past.X, MathF.Max(past.Y, past.Z)), 0) - rounding;
    }
}

internal sealed class Hoop(Vector2 radii, float thickness) : Solid
{
    private readonly Vector3 corner = new Vector3(radii.X, 0, radii.Y) + new Vector3(thickness);

    public override (Vector3, Vector3) Extent => (-corner, corner);

    public override float Distance(Vector3 point)
    {
        var flat = new Vector2(point.X, point.Z);
        var reach = (flat / radii).Length();
        // The gap to the ring along the ray from the centre: radii of 0.5 and a point at 0.75 give
        // 0.25. The centre has no ray, so radii.X stands in.
        var across = reach > 0 ? flat.Length() * (1 - 1 / reach) : radii.X;
        return new Vector2(across, point.Y).Length() - thickness;
    }
}

internal sealed class HalfSpace(Vector3 origin, Vector3 direction) : Solid
{
    public override (Vector3, Vector3) Extent => (Vector3.NegativeInfinity, Vector3.PositiveInfinity);

    /// <summary>
    /// The solid lies on the side that direction points to, and direction must have unit length for
    /// a true distance.
    /// </summary>
    public override float Distance(Vector3 point) => Vector3.Dot(origin - point, direction);
}
