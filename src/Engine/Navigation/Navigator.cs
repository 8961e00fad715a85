using NetTopologySuite.Geometries;

namespace LastPost.Engine.Navigation;

/// <summary>A world's floors, obstacles, meshes and agents.</summary>
internal sealed class Navigator
{
    private readonly List<WalkShape> shapes = [];
    private readonly WalkMesh?[] meshes = new WalkMesh?[Enum.GetValues<AgentSize>().Length];
    private readonly Task<WalkMesh?>?[] building = new Task<WalkMesh?>?[Enum.GetValues<AgentSize>().Length];
    private bool isStale;

    public Crowd Crowd { get; } = new();

    public void Add(WalkShape shape)
    {
        shapes.Add(shape);
        Changed(shape);
    }

    public void Remove(WalkShape shape)
    {
        shapes.Remove(shape);
        Changed(shape);
    }

    public WalkMesh MeshFor(AgentSize size)
    {
        Land(size);
        return meshes[(int)size] ??= Build(Measure<WalkFloor>(), Measure<WalkObstacle>(), size) ?? new WalkMesh([], [], size);
    }

    /// <summary>
    /// Measures the shapes now and builds the mesh from them on another thread, which takes a level's floors a frame or two. Until
    /// it is done the agents keep the mesh they have. A repeatable host waits for it, so that every run sees the same.
    /// </summary>
    public void Rebuild(AgentSize size)
    {
        var (floors, obstacles) = (Measure<WalkFloor>(), Measure<WalkObstacle>());
        var build = building[(int)size] = Task.Run(() => Build(floors, obstacles, size));
        if (World.Current.Host.IsRepeatable) build.Wait();
    }

    /// <summary>Runs after the animators, so that it sees where root motion has taken each figure.</summary>
    public void Step(float seconds)
    {
        for (var size = 0; size < meshes.Length; size++)
        {
            if (isStale && meshes[size] is not null) Rebuild((AgentSize)size);
            Land((AgentSize)size);
        }
        isStale = false;

        if (seconds > 0)
            Crowd.Step(seconds);
    }

    /// <summary>Null when the shapes make no sense as floors; the fault is logged.</summary>
    private static WalkMesh? Build(Footprint[] floors, Footprint[] obstacles, AgentSize size)
    {
        try
        {
            return new WalkMesh(floors, obstacles, size);
        }
        catch (Exception fault) when (fault is TopologyException or ArgumentException or InvalidOperationException)
        {
            Log.Error($"The {size} walk mesh could not be built: {fault}");
            return null;
        }
    }

    /// <summary>Puts a mesh that has been built in place of the old one.</summary>
    private void Land(AgentSize size)
    {
        if (building[(int)size] is not { IsCompleted: true } build) return;

        building[(int)size] = null;
        if (build.Result is { } mesh) meshes[(int)size] = mesh;
    }

    /// <summary>
    /// A shape came or went. When an obstacle does so in a real game, such as a door, the meshes serve as they are until those built
    /// again at the end of the frame are in place. Otherwise, as when a level's floors come or go, every mesh is forgotten, built or
    /// being built, and the next to ask builds one at once.
    /// </summary>
    private void Changed(WalkShape shape)
    {
        if (shape is WalkObstacle && !World.Current.Host.IsRepeatable)
        {
            isStale = true;
            return;
        }

        Array.Clear(meshes);
        Array.Clear(building);
    }

    private Footprint[] Measure<T>() where T : WalkShape => [.. shapes.OfType<T>().Select(shape => shape.Measure())];
}
