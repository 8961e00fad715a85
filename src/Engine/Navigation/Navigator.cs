using NetTopologySuite.Geometries;

namespace LastPost.Engine.Navigation;

/// <summary>A world's floors, obstacles, meshes and agents.</summary>
internal sealed class Navigator
{
    private readonly List<WalkShape> shapes = [];
    private readonly WalkMesh?[] meshes = new WalkMesh?[Enum.GetValues<AgentSize>().Length];

    public Crowd Crowd { get; } = new();

    public void Add(WalkShape shape)
    {
        shapes.Add(shape);
        Array.Clear(meshes);
    }

    public void Remove(WalkShape shape)
    {
        shapes.Remove(shape);
        Array.Clear(meshes);
    }

    public WalkMesh MeshFor(AgentSize size) => meshes[(int)size] ?? Rebuild(size);

    public WalkMesh Rebuild(AgentSize size)
    {
        ref var mesh = ref meshes[(int)size];
        try
        {
            return mesh = new WalkMesh(Measure<WalkFloor>(), Measure<WalkObstacle>(), size);
        }
        catch (Exception fault) when (fault is TopologyException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"The {size} walk mesh could not be built: {fault}");
            return mesh ??= new WalkMesh([], [], size);
        }
    }

    /// <summary>Runs after the animators, so that it sees where root motion has taken each figure.</summary>
    public void Step(float seconds)
    {
        if (seconds > 0)
            Crowd.Step(seconds);
    }

    private Footprint[] Measure<T>() where T : WalkShape => [.. shapes.OfType<T>().Select(shape => shape.Measure())];
}
