namespace LastPost.Engine.Navigation;

/// <summary>
/// Leads its object along the walk mesh and through the crowd. Once a frame, after the animators, it takes whatever else has moved
/// the object (root motion, usually) as the step that the figure wants to make, and corrects it: never through a wall, clear of
/// other figures, at the floor's height, and exactly onto the destination at the end.
/// Enabling it puts the object on the nearest walkable point, with no route and not stopped.
/// </summary>
public sealed partial class WalkAgent : Component
{
    private const float PLACEMENT_REACH = 3f;

    private readonly Route route = new();
    private WalkMesh? mesh;
    private Spot? spot;
    private Vector3? destination;

    public AgentSize Size { get; set; }

    /// <summary>Metres a second, while <see cref="MovesObject"/> is on.</summary>
    public float Speed { get; set; } = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed { get; set; } = 360;

    public float StoppingDistance { get; set; }

    /// <summary>Off for a figure that moves by root motion and is only turned by its agent.</summary>
    public bool MovesObject { get; set; } = true;

    /// <summary>Whether it steers around figures ahead. Without that it still slides past them.</summary>
    public bool AvoidsOthers { get; set; } = true;

    /// <summary>Whether others keep clear of it. That holds while it is disabled too: it then stands its ground.</summary>
    public bool IsSolid { get; set; } = true;

    /// <summary>A stopped agent keeps its route, but neither walks nor turns.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Metres a second over the last frame.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>False while it is disabled or has no mesh within 3 m.</summary>
    public bool IsOnMesh => KeepPlace();

    public bool HasRoute => IsOnMesh && route.Status != RouteStatus.Invalid;

    /// <summary>What is left of the route. The first corner is where the agent stands.</summary>
    public ReadOnlySpan<Vector3> Corners => route.Corners;

    /// <summary>Metres left along the route; infinite without one.</summary>
    public float RemainingDistance => HasRoute ? route.Length : float.PositiveInfinity;

    internal float Radius => Size.Radius();

    protected override void OnCreate() => World.Current.Navigation.Crowd.Add(this);

    protected override void OnEnable()
    {
        IsStopped = false;
        KeepPlace();
    }

    protected override void OnDisable()
    {
        (mesh, spot) = (null, null);
        ClearRoute();
    }

    protected override void OnDestroy() => World.Current.Navigation.Crowd.Remove(this);

    /// <summary>Finds the route at once. Ignored while the agent is off the mesh, and for a point that is not finite.</summary>
    public void GoTo(Vector3 point)
    {
        if (!IsOnMesh || !float.IsFinite(point.LengthSquared()))
            return;
        destination = point;
        FindRoute();
    }

    public void ClearRoute()
    {
        route.Clear();
        (destination, Velocity, swerve) = (null, Vector3.Zero, 0);
    }

    private bool KeepPlace()
    {
        if (!IsRunning)
            return false;
        if (WalkMesh.For(Size) != mesh)
            Place();
        return spot.HasValue;
    }

    private void Place()
    {
        mesh = WalkMesh.For(Size);
        spot = mesh.Nearest(Transform.Position, PLACEMENT_REACH);
        if (spot is { } found)
            Transform.Position = found.Position;
        FindRoute();
    }

    private void FindRoute()
    {
        route.Clear();
        if (spot is { } start && destination is { } goal)
            mesh!.FindRoute(start, goal, route);
    }

    private void FollowRoute(Spot here, Vector3 position)
    {
        var corners = route.Points;
        corners[0] = position;
        while (corners.Count > 2 && here.Island.Sees(here, corners[2].XZ))
            corners.RemoveAt(1);
        if (!here.Island.Sees(here, corners[1].XZ))
            FindRoute();
    }
}
