namespace LastPost.Engine.Navigation;

/// <summary>Everywhere that a figure of one size can stand: the floors less the obstacles, as they were when it was built.</summary>
public sealed class WalkMesh
{
    private const float START_REACH = 1f;
    private const float GOAL_REACH = 3f;

    private readonly Island[] islands;

    internal WalkMesh(IEnumerable<Footprint> floors, IReadOnlyCollection<Footprint> obstacles, AgentSize size) =>
        islands = [.. Storey.Stack(floors).SelectMany(storey => storey.Islands(obstacles, size).Select(area => new Island(area, storey)))];

    /// <summary>The current world's mesh. Do not keep it: it is replaced whenever a floor or an obstacle is switched.</summary>
    public static WalkMesh For(AgentSize size) => World.Current.Navigation.MeshFor(size);

    /// <summary>Finds the nearest walkable point within <paramref name="reach"/> metres, height included.</summary>
    public bool TryNearest(Vector3 position, float reach, out Vector3 nearest)
    {
        var spot = Nearest(position, reach);
        nearest = spot?.Position ?? default;
        return spot.HasValue;
    }

    /// <summary>Refills the route. The start must lie within 1 m of the mesh and the goal within 3 m.</summary>
    public RouteStatus FindRoute(Vector3 from, Vector3 to, Route route)
    {
        route.Clear();
        if (Nearest(from, START_REACH) is { } start)
            FindRoute(start, to, route);
        return route.Status;
    }

    internal void FindRoute(Spot start, Vector3 to, Route route)
    {
        route.Clear();
        if (Nearest(to, GOAL_REACH) is not { } goal)
            return;
        var isReachable = goal.Island == start.Island;
        if (start.Island.FindWay(start, isReachable ? goal : start.Island.Nearest(goal.Point), route.Points))
            route.Status = isReachable ? RouteStatus.Complete : RouteStatus.Partial;
    }

    internal Spot? Nearest(Vector3 position, float reach)
    {
        Spot? nearest = null;
        foreach (var island in islands)
        {
            var spot = island.Nearest(position.XZ);
            var distance = Vector3.Distance(spot.Position, position);
            if (distance <= reach)
                (nearest, reach) = (spot, distance);
        }
        return nearest;
    }
}
