using LastPost.Forge.Modelling;

namespace LastPost.Forge.Lighting;

/// <summary>
/// Lights faces one after another, halving each until the light over every piece is close to a blend of its corners. So vertices go
/// where there is a shadow's edge to carry, and an evenly lit wall stays a few triangles.
/// </summary>
internal sealed class FaceCutter(LightMeter meter, List<Vector3> viewpoints)
{
    private const float FINEST_METRES = 0.26f;
    private const float COARSER_PER_METRE = 0.035f;

    /// <summary>A piece this many times the finest size is always cut, lest a small shadow slip between its samples.</summary>
    private const float COARSEST = 9f;

    /// <summary>The error that is let pass near by, in the square root of the light, which is roughly how the eye judges it.</summary>
    private const float TOLERANCE = 0.055f;

    /// <summary>Samples are taken this far off the face and in from its rim, where another surface may touch it.</summary>
    private const float CLEARANCE = 0.025f;

    private const int STEPS = 1024;

    private readonly Dictionary<(Vector3 Position, Vector3 Normal), Vector3> measured = [];
    private readonly List<Piece> pieces = [];
    private readonly HashSet<(int U, int V)> knots = [];
    private readonly List<Corner> rim = [];
    private Face face;
    private Vector2 size;

    public Welder Result { get; } = new();

    public void Add(in Face next)
    {
        face = next;
        size = new Vector2(
            MathF.Max(Vector3.Distance(face.A.Position, face.B.Position), Vector3.Distance(face.D.Position, face.C.Position)),
            MathF.Max(Vector3.Distance(face.A.Position, face.D.Position), Vector3.Distance(face.B.Position, face.C.Position)));
        pieces.Clear();
        knots.Clear();
        Cut(new Piece(0, 0, STEPS, STEPS));
        foreach (var piece in pieces)
        {
            Fill(piece);
        }
    }

    private void Cut(Piece piece)
    {
        var (u0, v0, u1, v1) = piece;
        var (u, v) = ((u0 + u1) / 2, (v0 + v1) / 2);
        var metres = size * new Vector2(u1 - u0, v1 - v0) / STEPS;
        var finest = FinestAt(face.PositionAt((float)u / STEPS, (float)v / STEPS), metres.Length() / 2);
        var needU = u == u0 || metres.X < finest * 1.5f ? 0
            : metres.X > finest * COARSEST ? metres.X
            : MathF.Max(Error(u0, v0, u1, v0), MathF.Max(Error(u0, v1, u1, v1), metres.Y > finest ? Error(u0, v, u1, v) : 0));
        var needV = v == v0 || metres.Y < finest * 1.5f ? 0
            : metres.Y > finest * COARSEST ? metres.Y
            : MathF.Max(Error(u0, v0, u0, v1), MathF.Max(Error(u1, v0, u1, v1), metres.X > finest ? Error(u, v0, u, v1) : 0));
        if (MathF.Max(needU, needV) <= TOLERANCE * MathF.Sqrt(finest / FINEST_METRES))
        {
            pieces.Add(piece);
            knots.UnionWith([(u0, v0), (u1, v0), (u1, v1), (u0, v1)]);
            return;
        }

        Cut(needU > needV ? piece with { U1 = u } : piece with { V1 = v });
        Cut(needU > needV ? piece with { U0 = u } : piece with { V0 = v });
    }

    private float FinestAt(Vector3 centre, float radius)
    {
        var nearest = viewpoints.Count == 0 ? 0 : float.MaxValue;
        foreach (var viewpoint in viewpoints)
        {
            nearest = MathF.Min(nearest, Vector3.Distance(viewpoint, centre));
        }

        return FINEST_METRES + COARSER_PER_METRE * MathF.Max(0, nearest - radius);
    }

    /// <summary>How far the light half way between two points is from their mean.</summary>
    private float Error(int u0, int v0, int u1, int v1)
    {
        var blended = (Lit(u0, v0).Light + Lit(u1, v1).Light) / 2;
        var error = Vector3.Abs(Vector3.SquareRoot(Lit((u0 + u1) / 2, (v0 + v1) / 2).Light) - Vector3.SquareRoot(blended));
        return MathF.Max(error.X, MathF.Max(error.Y, error.Z));
    }

    /// <summary>
    /// Covers a piece with triangles that meet every corner its finer neighbours have on its rim, so that no crack opens.
    /// </summary>
    private void Fill(Piece piece)
    {
        var (u0, v0, u1, v1) = piece;
        rim.Clear();
        Trace(u0, v0, u1, v0);
        Trace(u1, v0, u1, v1);
        Trace(u1, v1, u0, v1);
        Trace(u0, v1, u0, v0);
        if (rim.Count == 4)
        {
            var isEvenFromFirst = Vector3.Distance(rim[0].Light, rim[2].Light) <= Vector3.Distance(rim[1].Light, rim[3].Light);
            Result.Add(isEvenFromFirst ? new Face(rim[0], rim[1], rim[2], rim[3]) : new Face(rim[1], rim[2], rim[3], rim[0]));
            return;
        }

        var centre = Lit((u0 + u1) / 2, (v0 + v1) / 2);
        for (var i = 0; i < rim.Count; i++)
        {
            Result.Add(centre, rim[i], rim[(i + 1) % rim.Count]);
        }
    }

    private void Trace(int u0, int v0, int u1, int v1)
    {
        var (u, v) = ((u0 + u1) / 2, (v0 + v1) / 2);
        if (Math.Abs(u1 - u0 + v1 - v0) > 1 && knots.Contains((u, v)))
        {
            Trace(u0, v0, u, v);
            Trace(u, v, u1, v1);
        }
        else
        {
            rim.Add(Lit(u0, v0));
        }
    }

    private Corner Lit(int u, int v)
    {
        var at = new Vector2(u, v) / STEPS;
        var corner = (u, v) switch
        {
            (0, 0) => face.A,
            (STEPS, 0) => face.B,
            (STEPS, STEPS) => face.C,
            (0, STEPS) => face.D,
            _ => face.At(at.X, at.Y),
        };
        if (!measured.TryGetValue((corner.Position, corner.Normal), out var light))
        {
            var margin = Vector2.Min(new Vector2(CLEARANCE) / size, new Vector2(0.5f));
            var inside = Vector2.Clamp(at, margin, Vector2.One - margin);
            var normal = Vector3.Normalize(corner.Normal);
            light = meter.Measure(face.PositionAt(inside.X, inside.Y) + normal * CLEARANCE, normal);
            measured[(corner.Position, corner.Normal)] = light;
        }

        return corner with { Light = light };
    }

    private readonly record struct Piece(int U0, int V0, int U1, int V1);
}
