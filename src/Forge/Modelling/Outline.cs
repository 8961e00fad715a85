namespace LastPost.Forge.Modelling;

/// <summary>A flat run of points to be extruded or turned. A closed one is kept anticlockwise, so that outside is to the right.</summary>
internal sealed class Outline
{
    private const float SMOOTH_COSINE = 0.8f;
    private const float LEAST_MITRE = 0.3f;

    private readonly bool isClosed;

    public Outline(ReadOnlySpan<Vector2> points, bool isClosed)
    {
        this.isClosed = isClosed;
        var given = points.ToArray();
        Points = [.. given.Where((point, i) => i == 0 || (point != given[i - 1] && !(isClosed && point == given[0])))];
        if (isClosed && Points.Select((point, i) => Cross(point, Points[(i + 1) % Points.Length])).Sum() < 0)
        {
            Array.Reverse(Points);
        }
    }

    public Vector2[] Points { get; }

    public int SideCount => isClosed ? Points.Length : Points.Length - 1;

    /// <summary>The normals at the two ends of a side, shared with a neighbour that it meets at a gentle angle.</summary>
    public (Vector2 Start, Vector2 End) Normals(int side) => (Blended(side, side - 1), Blended(side, side + 1));

    /// <summary>The points of a closed outline, moved so that every side lies <paramref name="distance"/> further in.</summary>
    public Vector2[] Inset(float distance) => [.. Points.Select((point, i) =>
    {
        Vector2 before = Normal(i - 1), after = Normal(i);
        return point - (before + after) * distance / MathF.Max(LEAST_MITRE, 1 + Vector2.Dot(before, after));
    })];

    /// <summary>Fills a closed outline by clipping ears.</summary>
    public IEnumerable<(int, int, int)> Triangles()
    {
        var left = Enumerable.Range(0, Points.Length).ToList();
        while (left.Count >= 3)
        {
            // An outline that crosses itself may have no ear left; any corner will do then.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Around(i), left));
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
    }

    private bool IsEar((int A, int B, int C) ear, List<int> left)
    {
        Vector2 a = Points[ear.A], b = Points[ear.B], c = Points[ear.C];
        return Cross(b - a, c - b) > 0 && !left.Select(i => Points[i]).Any(p =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
    }

    private Vector2 Blended(int side, int neighbour)
    {
        var own = Normal(side);
        var hasNeighbour = isClosed || (neighbour >= 0 && neighbour < SideCount);
        return hasNeighbour && Vector2.Dot(own, Normal(neighbour)) > SMOOTH_COSINE ? Vector2.Normalize(own + Normal(neighbour)) : own;
    }

    private Vector2 Normal(int side)
    {
        var along = Points[(side + 1) % Points.Length] - Points[(side + Points.Length) % Points.Length];
        return Vector2.Normalize(new Vector2(along.Y, -along.X));
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
