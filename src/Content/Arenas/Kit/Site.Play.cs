using LastPost.Content.Characters;
using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>A place at which zombies appear. One with a hole shows it in the levels that use it.</summary>
public readonly record struct SpawnPlace(Vector3 Position, bool HasHole);

public sealed partial class Site
{
    private const float EDGE_MARGIN = 0.6f;
    private const float LEAP = 1.8f;

    public SortedDictionary<int, SpawnPlace> Spawns { get; } = [];

    public List<EdgeNode> Edges { get; } = [];

    /// <summary>Door n of the levels is the nth of these.</summary>
    public List<DoorLeaf[]> Doors { get; } = [];

    /// <summary>Numbers run from 1 without gaps. Put it where no post that uses it can see a zombie appear.</summary>
    public void Spawn(int number, Vector3 at) => Spawns.Add(number, new SpawnPlace(World(at), HasHole: false));

    /// <summary>A spawn point in the open, for zombies that crawl up out of the ground.</summary>
    public void Hole(int number, Vector3 at) => Spawns.Add(number, new SpawnPlace(World(at), HasHole: true));

    /// <summary>A point on a roof's edge from which zombies jump towards -z, down to the given height.</summary>
    public void JumpEdge(Vector3 edge, float groundY = 0) =>
        Edge(EdgeType.JumpEdge, Abreast(edge + Vector3.UnitZ * EDGE_MARGIN), Abreast(new Vector3(edge.X, groundY, edge.Z - LEAP)));

    /// <summary>A point at the foot of a fence that runs along x, where zombies climb over it from its +z side.</summary>
    public void FenceEdge(Vector3 foot)
    {
        var start = foot + Vector3.UnitZ * Crossings.FENCE_RUN_UP;
        Edge(EdgeType.FenceEdge, Abreast(start), Abreast(start - Vector3.UnitZ * Crossings.FENCE_TRAVEL));
    }

    /// <summary>The foot of a ladder on a wall that faces -z.</summary>
    public void LadderEdge(Vector3 foot)
    {
        var start = foot - Vector3.UnitZ * Crossings.LADDER_RUN_UP;
        var end = start + new Vector3(0, Crossings.LADDER_HEIGHT, Crossings.LADDER_TRAVEL);
        Edge(EdgeType.LadderEdge, [World(start)], [World(end)], facing: World(foot + Vector3.UnitZ));
    }

    /// <summary>A door that bursts towards -z, with its sill's middle at the frame's origin.</summary>
    /// <param name="size">The width and height of the whole opening.</param>
    /// <param name="leaves">One, or two that meet in the middle.</param>
    /// <param name="drawLeaf">Draws a leaf of the given size in one material, with the middle of its foot at the origin.</param>
    public void Door(Vector2 size, int leaves, Action<MeshBuilder, Vector2> drawLeaf)
    {
        var leafSize = size with { X = size.X / leaves };
        var leaf = new MeshBuilder();
        drawLeaf(leaf, leafSize);
        var model = leaf.ToParts().Single();
        Doors.Add([.. Enumerable.Range(0, leaves).Select(i => i - (leaves - 1) / 2f).Select(place =>
            new DoorLeaf(model, leafSize, World(Vector3.UnitX * place * leafSize.X), Yaw, Fling: place + Dice.Spread(0.25f)))]);
    }

    private void Edge(EdgeType type, List<Vector3> starts, List<Vector3> ends, Vector3 facing = default) =>
        Edges.Add(new EdgeNode { edgeType = type, mainPos = starts[0], startPoses = starts, endPoses = ends, lookPos = facing });

    private List<Vector3> Abreast(Vector3 middle) =>
        [World(middle), World(middle - Vector3.UnitX * 0.5f), World(middle + Vector3.UnitX * 0.5f)];
}
