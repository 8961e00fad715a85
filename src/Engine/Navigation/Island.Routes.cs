/*
 * Finds the shortest way between two spots on an island by an A* search over its corners. Once the
 * triangles exist, FindCorners collects the corners and LinkCorners stores which of them see each
 * other. FindWay tries the straight line first; failing that, LastCornerOnWay searches and the
 * turns are read back through CameFrom. The search keeps its progress in the corners and the
 * shared frontier, so an island can run only one search at a time.
 */
using NetTopologySuite.Geometries;

namespace LastPost.Engine.Navigation;

// A shortest way bends only where a wall juts out, so the search runs over those corners and the sight lines between them.
// Searching the triangles instead gives odd detours wherever they are long and thin, as in any street.
internal sealed partial class Island
{
    private const float CORNER_CLEARANCE = 0.02f;
    private const float GRAZE_TOLERANCE = 0.01f;

    private readonly Corner[] corners;
    private readonly PriorityQueue<Corner, float> frontier = new();

    /// <summary>Fills the empty list with the start, the turns and the end. False when there is no way.</summary>
    public bool FindWay(Spot start, Spot end, List<Vector3> way)
    {
        Corner? last = null;
        if (!Sees(start, end.Point) && (last = LastCornerOnWay(start, end)) is null)
            return false;

        // Corners know only their predecessor, so the way is built from its end. Reverse turns the
        // whole list, which is why it must arrive empty.
        way.Add(end.Position);
        for (var corner = last; corner is not null; corner = corner.CameFrom)
            way.Add(corner.Spot.Position);
        way.Add(start.Position);
        way.Reverse();
        return true;
    }

    private Corner? LastCornerOnWay(Spot start, Spot end)
    {
        frontier.Clear();
        // CameFrom may still hold a value from an earlier search; Reach overwrites it before a
        // corner can enter the frontier.
        foreach (var corner in corners)
        {
            (corner.Walked, corner.IsSettled) = (float.MaxValue, false);
            if (Sees(start, corner.Spot.Point))
                Reach(corner, null, Vector2.Distance(start.Point, corner.Spot.Point), end);
        }

        while (frontier.TryDequeue(out var corner, out _))
        {
            // Reach queues a corner again when it finds a shorter way to it: queued at 10 and then
            // at 8, it is settled at 8 and the older entry is dropped here.
            if (corner.IsSettled)
                continue;
            // The corner's priority is now the full length of a real way, and nothing left in the
            // queue can lead to a shorter one.
            if (Sees(corner.Spot, end.Point))
                return corner;
            corner.IsSettled = true;
            foreach (var next in corner.InSight)
                Reach(next, corner, corner.Walked + Vector2.Distance(corner.Spot.Point, next.Spot.Point), end);
        }
        return null;
    }

    private void Reach(Corner corner, Corner? from, float walked, Spot end)
    {
        if (walked >= corner.Walked)
            return;
        (corner.Walked, corner.CameFrom) = (walked, from);
        frontier.Enqueue(corner, walked + Vector2.Distance(corner.Spot.Point, end.Point));
    }

    private Corner[] FindCorners(Polygon area)
    {
        var found = new List<Corner>();
        foreach (var ring in area.Holes.Prepend(area.Shell))
        {
            var points = ring.Coordinates.SkipLast(1).Select(Point).ToList();
            // An anticlockwise shell and a clockwise hole both have the island on their left.
            // Other rings are reversed, so that below a right turn always means a wall jutting
            // into the island.
            var hasIslandOnItsLeft = ring.IsCCW == ReferenceEquals(ring, area.Shell);
            if (!hasIslandOnItsLeft)
                points.Reverse();

            for (var i = 0; i < points.Count; i++)
            {
                var wallIn = (points[i] - points[(i + points.Count - 1) % points.Count]).Normalised;
                var wallOut = (points[(i + 1) % points.Count] - points[i]).Normalised;
                if (Plan.Cross(wallIn, wallOut) >= 0)
                    continue;
                var clear = points[i] + Plan.Left((wallIn + wallOut).Normalised) * CORNER_CLEARANCE;
                found.Add(new Corner(Nearest(clear), points[i], wallIn, wallOut));
            }
        }
        return [.. found];
    }

    private void LinkCorners()
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var a = corners[i];
            foreach (var b in corners.AsSpan(i + 1))
            {
                var direction = (b.Tip - a.Tip).Normalised;
                // The grazing test gives the same answer for a direction and its opposite, so one
                // direction serves both corners and the link holds both ways.
                if (!a.IsGrazedAlong(direction) || !b.IsGrazedAlong(direction) || !Sees(a.Spot, b.Spot.Point))
                    continue;
                a.InSight.Add(b);
                b.InSight.Add(a);
            }
        }
    }

    private sealed class Corner(Spot spot, Vector2 tip, Vector2 wallIn, Vector2 wallOut)
    {
        public Spot Spot => spot;
        public Vector2 Tip => tip;
        public List<Corner> InSight { get; } = [];
        public float Walked { get; set; }
        public Corner? CameFrom { get; set; }
        public bool IsSettled { get; set; }

        /// <summary>A line that would run on into the wall is never part of a shortest way.</summary>
        public bool IsGrazedAlong(Vector2 direction) => Plan.Cross(direction, wallIn) * Plan.Cross(direction, wallOut) <= GRAZE_TOLERANCE;
    }
}
