using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.Buffer;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Precision;

namespace LastPost.Engine.Navigation;

/// <summary>A floor or an obstacle in world space: its outline from above and the heights between which it stands.</summary>
internal readonly record struct Footprint(Vector2[] Outline, float Bottom, float Top)
{
    public bool Covers(Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = Outline.Length - 1; i < Outline.Length; previous = i++)
        {
            var (a, b) = (Outline[previous], Outline[i]);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }
}

/// <summary>Floors so close in height that a figure steps from one to the next, like a road and its pavements.</summary>
internal sealed class Storey(Footprint[] floorsFromHighest)
{
    private const float STEP_HEIGHT = 0.3f;

    // Floors laid edge to edge never meet exactly, so they are joined across this much.
    private const double SEAM = 0.01;

    // Passages that would be narrower than twice this are closed, so that a route's corners always have room.
    private const double SLIVER = 0.04;
    private const double SMALLEST_ISLAND_AREA = 0.1;

    private static readonly PrecisionModel Millimetres = new(1000);
    private static readonly BufferParameters Mitred = new() { JoinStyle = JoinStyle.Mitre, MitreLimit = 2 };

    private float Base => floorsFromHighest[^1].Top;

    public static IEnumerable<Storey> Stack(IEnumerable<Footprint> floors)
    {
        var left = floors.OrderBy(floor => floor.Top).ToList();
        while (left.Count > 0)
        {
            var joined = left.TakeWhile(floor => floor.Top <= left[0].Top + STEP_HEIGHT).Reverse().ToArray();
            left.RemoveRange(0, joined.Length);
            yield return new Storey(joined);
        }
    }

    public float HeightAt(Vector2 point)
    {
        foreach (var floor in floorsFromHighest)
        {
            if (floor.Top == Base || floor.Covers(point))
                return floor.Top;
        }
        return Base;
    }

    /// <summary>The separate areas in which the centre of a figure can be.</summary>
    public IEnumerable<Polygon> Islands(IEnumerable<Footprint> obstacles, AgentSize size)
    {
        var clearance = size.Radius() + SLIVER;
        var ground = Unite(floorsFromHighest.Select(floor => Grow(Outlined(floor), SEAM)));
        var blocked = Unite(obstacles
            .Where(obstacle => obstacle.Top > Base + STEP_HEIGHT && obstacle.Bottom < Base + size.Height())
            .Select(obstacle => Grow(Hull(obstacle), clearance)));
        var free = OverlayNG.Overlay(Grow(ground, -clearance - SEAM), blocked, OverlayNG.DIFFERENCE, Millimetres);
        var walkable = GeometryPrecisionReducer.Reduce(Grow(free, SLIVER), Millimetres);
        return Enumerable.Range(0, walkable.NumGeometries)
            .Select(walkable.GetGeometryN)
            .OfType<Polygon>()
            .Where(island => island.Area >= SMALLEST_ISLAND_AREA);
    }

    private static Geometry Grow(Geometry shape, double metres) => shape.Buffer(metres, Mitred);

    private static Geometry Unite(IEnumerable<Geometry> shapes) =>
        shapes.ToArray() is { Length: > 0 } all ? UnaryUnionNG.Union(all, Millimetres) : Polygon.Empty;

    private static Polygon Outlined(Footprint floor) => new(new LinearRing(Coordinates([.. floor.Outline, floor.Outline[0]])));

    private static Geometry Hull(Footprint obstacle) =>
        Geometry.DefaultFactory.CreateMultiPointFromCoords(Coordinates(obstacle.Outline)).ConvexHull();

    private static Coordinate[] Coordinates(Vector2[] points) =>
        [.. points.Select(point => new Coordinate(Millimetres.MakePrecise(point.X), Millimetres.MakePrecise(point.Y)))];
}
