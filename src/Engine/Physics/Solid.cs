using Jitter2.Collision;
using Jitter2.LinearMath;

namespace LastPost.Engine.Physics;

/// <summary>
/// A box grown by a radius, posed in the world. That one shape is a box (no radius), a sphere (no box) and a capsule (a box that is
/// only a line along y).
/// </summary>
internal readonly record struct Solid(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius) : ISupportMappable
{
    public static Solid Sphere(Vector3 centre, float radius) => new(centre, Quaternion.Identity, Vector3.Zero, radius);

    /// <summary>Radius of a sphere about the centre that holds the whole shape.</summary>
    public float Reach => Half.Length() + Radius;

    /// <summary>Half the size of the box, in the shape's own axes, that holds the whole shape.</summary>
    public Vector3 Extent => Half + new Vector3(Radius);

    public Solid Grown(float margin) => this with { Radius = Radius + margin };

    /// <summary>The same shape as seen from another origin and axes.</summary>
    public Solid RelativeTo(Vector3 origin, Quaternion axes)
    {
        var back = Quaternion.Conjugate(axes);
        return this with { Centre = Vector3.Transform(Centre - origin, back), Rotation = back * Rotation };
    }

    public bool Overlaps(in Solid other)
    {
        var reach = Reach + other.Reach;
        if (Vector3.DistanceSquared(Centre, other.Centre) > reach * reach) return false;

        if (Half == Vector3.Zero) return other.DistanceTo(Centre) <= Radius;

        return NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>Finds the share of a move after which this shape first touches another, and the other's outward normal there.</summary>
    public bool Sweep(Vector3 move, in Solid other, out float share, out Vector3 point, out Vector3 normal)
    {
        var hits =
            NarrowPhase.Sweep(other, this, JQuaternion.Identity, JVector.Zero, move, out var onOther, out _, out var outward, out share);
        point = onOther;
        normal = outward;
        return hits && share <= 1f;
    }

    /// <summary>The shortest move that takes this shape out of another; zero when they do not overlap.</summary>
    public Vector3 WayOutOf(in Solid other) =>
        NarrowPhase.MprEpa(other, this, JQuaternion.Identity, JVector.Zero, out _, out _, out var outward, out var depth) && depth > 0f
            ? (Vector3)outward * depth
            : Vector3.Zero;

    /// <summary>Meets the shape with a ray of unit direction. A ray that starts inside does not hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = 0f;
        normal = Vector3.Zero;
        var toCentre = Centre - origin;
        var reach = Reach;
        if (Vector3.Cross(toCentre, direction).LengthSquared() > reach * reach || DistanceTo(origin) <= 0f) return false;

        var back = Quaternion.Conjugate(Rotation);
        var from = Vector3.Transform(-toCentre, back);
        var along = Vector3.Transform(direction, back);
        var hits = Radius > 0f ? CastCapsule(from, along, out distance, out normal) : CastBox(from, along, out distance, out normal);
        normal = Vector3.Transform(normal, Rotation);
        return hits;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var local = Vector3.Transform(direction, Quaternion.Conjugate(Rotation));
        var furthest = Half * new Vector3(MathF.Sign(local.X), MathF.Sign(local.Y), MathF.Sign(local.Z));
        var length = local.Length();
        if (length > 0f)
        {
            furthest += local * (Radius / length);
        }

        result = Centre + Vector3.Transform(furthest, Rotation);
    }

    public void GetCenter(out JVector point) => point = Centre;

    private float DistanceTo(Vector3 point)
    {
        var local = Vector3.Transform(point - Centre, Quaternion.Conjugate(Rotation));
        return Vector3.Distance(local, Vector3.Clamp(local, -Half, Half)) - Radius;
    }

    private bool CastBox(Vector3 from, Vector3 along, out float distance, out Vector3 normal)
    {
        distance = float.NegativeInfinity;
        normal = Vector3.Zero;
        var exit = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(along[axis]) < 1e-9f)
            {
                if (MathF.Abs(from[axis]) > Half[axis]) return false;

                continue;
            }

            var side = MathF.Sign(along[axis]);
            var entry = (-side * Half[axis] - from[axis]) / along[axis];
            exit = MathF.Min(exit, (side * Half[axis] - from[axis]) / along[axis]);
            if (entry > distance)
            {
                distance = entry;
                normal = Vector3.Zero;
                normal[axis] = -side;
            }
        }

        return distance >= 0f && distance <= exit;
    }

    private bool CastCapsule(Vector3 from, Vector3 along, out float distance, out Vector3 normal)
    {
        var end = new Vector3(0f, Half.Y, 0f);
        distance = MathF.Min(Entry(from - end, along), Entry(from + end, along));
        var wall = Entry(from.Flat, along.Flat);
        if (wall < distance && MathF.Abs(from.Y + along.Y * wall) <= Half.Y) distance = wall;

        var point = from + along * distance;
        normal = (point - Vector3.Clamp(point, -end, end)) / Radius;
        return float.IsFinite(distance);
    }

    /// <summary>How far along a ray its distance from the origin first falls to the radius; infinite when it never does.</summary>
    private float Entry(Vector3 from, Vector3 along)
    {
        var speed = along.LengthSquared();
        var closest = -Vector3.Dot(from, along) / speed;
        var slack = Radius * Radius - (from + along * closest).LengthSquared();
        var entry = closest - MathF.Sqrt(slack / speed);
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
