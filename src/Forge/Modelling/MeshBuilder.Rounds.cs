namespace LastPost.Forge.Modelling;

public sealed partial class MeshBuilder
{
    /// <summary>A side of a lathed profile that is slanted and shorter than this share of the radius counts as a bevel.</summary>
    private const float BEVEL_SHARE = 0.35f;

    /// <summary>
    /// Turns a profile of (radius, height) points round the y axis. List them upwards along the outside; an end is closed by starting or
    /// ending at radius 0, and bored by turning back down.
    /// </summary>
    public void Lathe(Finish finish, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        var outline = new Outline(profile, isClosed: false);
        for (var i = 0; i < outline.SideCount; i++)
        {
            Vector2 from = outline.Points[i], to = outline.Points[i + 1];
            var (start, end) = outline.Normals(i);
            var isBevel = from.X != to.X && from.Y != to.Y && Vector2.Distance(from, to) < from.X * BEVEL_SHARE;
            for (var side = 0; side < sides; side++)
            {
                Vector2 a = Spoke(side, sides), b = Spoke(side + 1, sides);
                var colour = isBevel ? finish.EdgeColour : finish.FaceColour;
                Add(finish, colour, Turned(from, start, a), Turned(to, end, a), Turned(to, end, b), Turned(from, start, b));
            }
        }

        static Point Turned(Vector2 p, Vector2 n, Vector2 spoke) =>
            new(new Vector3(spoke.X * p.X, p.Y, spoke.Y * p.X), new Vector3(spoke.X * n.X, n.Y, spoke.Y * n.X));
    }

    /// <summary>Turns a profile of (radius, distance) points round any axis.</summary>
    public void Lathe(Finish finish, Vector3 origin, Vector3 axis, ReadOnlySpan<Vector2> profile, int sides = 12)
    {
        using var along = Within(Matrix4x4.CreateRotationX(MathF.PI / 2) * Aimed(origin, axis));
        Lathe(finish, profile, sides);
    }

    /// <summary>A rod with closed ends.</summary>
    public void Cylinder(Finish finish, Vector3 from, Vector3 to, float radius, int sides = 8, float bevel = 0)
    {
        var (length, inner) = (Vector3.Distance(from, to), radius - bevel);
        Lathe(
            finish,
            from,
            to - from,
            [new(0, 0), new(inner, 0), new(radius, bevel), new(radius, length - bevel), new(inner, length), new(0, length)],
            sides);
    }

    /// <summary>A pipe with open ends that runs through the points of a path.</summary>
    public void Tube(Finish finish, ReadOnlySpan<Vector3> path, float radius, int sides = 6)
    {
        var across = Aimed(path[0], path[1] - path[0]).X.AsVector3();
        var (behind, ring) = (new Point[sides], new Point[sides]);
        for (var i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var after = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var along = Vector3.Normalize(before + after);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            for (var side = 0; side < sides; side++)
            {
                var spoke = Spoke(side, sides);
                var normal = across * spoke.X + Vector3.Cross(along, across) * spoke.Y;
                ring[side] = new Point(path[i] + normal * radius, normal);
            }

            for (var side = 0; side < sides && i > 0; side++)
            {
                var next = (side + 1) % sides;
                Add(finish, finish.FaceColour, behind[side], ring[side], ring[next], behind[next]);
            }

            (behind, ring) = (ring, behind);
        }
    }

    /// <summary>A slack wire whose middle hangs <paramref name="sag"/> below the straight line.</summary>
    public void Cable(Finish finish, Vector3 from, Vector3 to, float sag, float radius, int pieces = 8)
    {
        var path = new Vector3[pieces + 1];
        for (var i = 0; i <= pieces; i++)
        {
            var t = (float)i / pieces;
            path[i] = Vector3.Lerp(from, to, t) - Vector3.UnitY * (4 * sag * t * (1 - t));
        }

        Tube(finish, path, radius, sides: 3);
    }

    /// <summary>An ellipsoid, or with <paramref name="squareness"/> towards 1 a cushion: a sack, a pad, a mattress.</summary>
    public void Lump(Finish finish, Vector3 centre, Vector3 size, float squareness = 0, int sides = 8)
    {
        var (rings, power) = (sides / 2 + 1, 1 - squareness);
        for (var ring = 0; ring < rings; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                Add(finish, finish.FaceColour, On(ring, side), On(ring + 1, side), On(ring + 1, side + 1), On(ring, side + 1));
            }
        }

        Point On(int ring, int side)
        {
            var (girth, height) = float.SinCosPi((float)ring / rings);
            var spoke = Spoke(side, sides) * girth;
            var round = new Vector3(spoke.X, height, spoke.Y);
            var square = new Vector3(Raised(round.X), Raised(round.Y), Raised(round.Z));
            return new Point(centre + square * size / 2, Vector3.Normalize(round / size));
        }

        float Raised(float value) => MathF.CopySign(MathF.Pow(MathF.Abs(value), power), value);
    }

    /// <summary>Offset by half a side, so that four sides make an upright square and eight an octagon with a flat top.</summary>
    private static Vector2 Spoke(int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((side % sides * 2f + 1) / sides);
        return new Vector2(cos, sin);
    }
}
