/*
 * Holds a walkable area as triangles whose edges know the triangle beyond them, or that a wall is
 * there. Nearest turns a bare point into a Spot, which Slide moves and Sees tests, both through
 * Walk, which crosses from triangle to triangle. A Spot's triangle is an index into its own
 * island's edges, and Walk starts from it without checking, so a Spot must stay with the island
 * that made it.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Triangulate.Polygon;

namespace LastPost.Engine.Navigation;

/// <summary>A place on an island, with the triangle that holds it.</summary>
internal readonly record struct Spot(Island Island, int Triangle, Vector2 Point)
{
    public Vector3 Position => Plan.Lift(Point, Island.Storey.HeightAt(Point));
}

/// <summary>One connected walkable area, cut into triangles so that a straight walk can be followed across it.</summary>
internal sealed partial class Island
{
    private const int WALL = -1;

    // Spots keep this far inside their triangle, so that rounding never puts one beyond a wall.
    private const float INSET = 0.002f;
    private const int MOST_SLIDES = 3;

    // Three to a triangle, anticlockwise.
    private readonly Edge[] edges;

    public Island(Polygon area, Storey storey)
    {
        Storey = storey;
        edges = Triangulate(area);
        corners = FindCorners(area);
        LinkCorners();
    }

    public Storey Storey { get; }

    public Spot Nearest(Vector2 point)
    {
        var (triangle, nearest, least) = (0, point, float.MaxValue);
        for (var first = 0; first < edges.Length; first += 3)
        {
            var inside = true;
            foreach (var edge in edges.AsSpan(first, 3))
            {
                inside &= edge.Depth(point) >= 0;
                var onEdge = Plan.NearestOnSegment(point, edge.From, edge.To);
                var distance = Vector2.DistanceSquared(point, onEdge);
                if (distance < least)
                    (triangle, nearest, least) = (first / 3, onEdge, distance);
            }
            if (inside)
                return Inset(first / 3, point);
        }
        return Inset(triangle, nearest);
    }

    /// <summary>
    /// Walk moves only this method's copy of the spot, so the caller's stays where it was.
    /// </summary>
    public bool Sees(Spot from, Vector2 target) => !Walk(ref from, target, out _);

    /// <summary>Takes a step, gliding along any wall in the way.</summary>
    public Spot Slide(Spot spot, Vector2 step)
    {
        var target = spot.Point + step;
        for (var i = 0; i < MOST_SLIDES && Walk(ref spot, target, out var wall); i++)
        {
            var along = Plan.Left(wall);
            // Keeps the part of the remaining step that runs along the wall and adds a nudge off
            // it: with a wall normal of (0, 1), a remainder of (3, -4) becomes (3, 0.002).
            target = spot.Point + along * Vector2.Dot(target - spot.Point, along) + wall * INSET;
        }
        return spot;
    }

    /// <summary>Moves the spot straight towards the target. True when a wall stopped it.</summary>
    private bool Walk(ref Spot spot, Vector2 target, out Vector2 wallNormal)
    {
        var step = target - spot.Point;
        var triangle = spot.Triangle;
        wallNormal = default;
        for (var crossed = 0; crossed < edges.Length; crossed++)
        {
            var (exit, share) = (-1, 1f);
            for (var i = triangle * 3; i < triangle * 3 + 3; i++)
            {
                // The step leaves by the edge it reaches after the smallest share of its length: a
                // depth of 1 and an approach of 4 give 0.25. Edges it runs along or away from are
                // passed over, which rules out the one just crossed.
                var approach = -Vector2.Dot(edges[i].Inward, step);
                if (approach > 0 && edges[i].Depth(spot.Point) / approach is var reached && reached < share)
                    (exit, share) = (i, reached);
            }
            if (exit < 0)
            {
                spot = new Spot(this, triangle, target);
                return false;
            }
            if (edges[exit].Beyond == WALL)
            {
                spot = Inset(triangle, spot.Point + step * MathF.Max(share, 0));
                wallNormal = edges[exit].Inward;
                return true;
            }
            triangle = edges[exit].Beyond;
        }
        // The limit on crossings ends a walk that rounding might send in circles. The spot has not
        // moved and the normal is zero, so Slide's next target is the spot itself.
        return true;
    }

    private Spot Inset(int triangle, Vector2 point)
    {
        var sides = edges.AsSpan(triangle * 3, 3);
        // The pull towards the triangle's centre is at most INSET long and stops at the centre of
        // a tiny triangle.
        if (sides[0].Depth(point) < INSET || sides[1].Depth(point) < INSET || sides[2].Depth(point) < INSET)
            point += ((sides[0].From + sides[1].From + sides[2].From) / 3 - point).ClampedTo(INSET);
        return new Spot(this, triangle, point);
    }

    private static Edge[] Triangulate(Polygon area)
    {
        var sides = new List<(Vector2 From, Vector2 To)>();
        foreach (var triangle in new ConstrainedDelaunayTriangulator(area).GetTriangles())
        {
            var (a, b, c) = (Point(triangle.GetCoordinate(0)), Point(triangle.GetCoordinate(1)), Point(triangle.GetCoordinate(2)));
            // Triangles must run anticlockwise: Inward is the left of an edge, and two neighbours
            // run along their shared side in opposite directions.
            if (Plan.Cross(b - a, c - a) < 0)
                (b, c) = (c, b);
            sides.AddRange([(a, b), (b, c), (c, a)]);
        }

        // A side's neighbour is the owner of the same side reversed; where there is none, the side
        // is a wall.
        var owners = new Dictionary<(Vector2, Vector2), int>();
        for (var i = 0; i < sides.Count; i++)
            owners[sides[i]] = i / 3;
        return [.. sides.Select(side => new Edge(side.From, side.To, owners.GetValueOrDefault((side.To, side.From), WALL)))];
    }

    private static Vector2 Point(Coordinate coordinate) => new((float)coordinate.X, (float)coordinate.Y);

    private readonly record struct Edge(Vector2 From, Vector2 To, int Beyond)
    {
        public Vector2 Inward { get; } = Plan.Left((To - From).Normalised);

        /// <summary>
        /// The signed distance from the edge's line, positive on the triangle's own side and
        /// negative beyond it.
        /// </summary>
        public float Depth(Vector2 point) => Vector2.Dot(point - From, Inward);
    }
}
