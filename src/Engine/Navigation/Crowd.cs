using System.Runtime.InteropServices;

namespace LastPost.Engine.Navigation;

/// <summary>Where a solid figure was when the frame's steering began.</summary>
internal readonly record struct Neighbour(WalkAgent Agent, Vector3 Position, Vector2 Velocity, float Radius, bool GivesWay, int Order);

/// <summary>Steps the agents. A hashed grid finds each one's neighbours, so the cost grows only in step with their number.</summary>
internal sealed class Crowd
{
    /// <summary>Everyone within this many metres is among an agent's neighbours.</summary>
    public const float SIGHT = 1.6f;

    private const int GRID_SIDE = 32;
    private const float SAME_FLOOR_HEIGHT = 1f;

    private readonly List<WalkAgent> agents = [];
    private readonly List<(Neighbour Figure, int NextInCell)> figures = new(64);
    private readonly List<Neighbour> near = new(64);
    private readonly int[] firstInCell = new int[GRID_SIDE * GRID_SIDE];

    public void Add(WalkAgent agent) => agents.Add(agent);

    public void Remove(WalkAgent agent) => agents.Remove(agent);

    public void Step(float seconds)
    {
        if (agents.Count == 0)
            return;
        FillGrid();
        for (var i = 0; i < agents.Count; i++)
        {
            if (agents[i].IsOnMesh)
                agents[i].Step(seconds, NeighboursOf(agents[i]), i);
        }

        // Kept until the next step, the last figures would hold a level's zombies, and through them its whole scene, long after it ended.
        figures.Clear();
        near.Clear();
    }

    private void FillGrid()
    {
        figures.Clear();
        Array.Fill(firstInCell, -1);
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            if (!agent.IsSolid || !agent.Owner.IsActive)
                continue;
            var position = agent.Transform.Position;
            ref var first = ref firstInCell[Cell(position, 0, 0)];
            figures.Add((new Neighbour(agent, position, agent.Velocity.XZ, agent.Radius, agent.Enabled, i), first));
            first = figures.Count - 1;
        }
    }

    private ReadOnlySpan<Neighbour> NeighboursOf(WalkAgent agent)
    {
        near.Clear();
        var position = agent.Transform.Position;
        var all = CollectionsMarshal.AsSpan(figures);
        for (var around = 0; around < 9; around++)
        {
            for (var i = firstInCell[Cell(position, around % 3 - 1, around / 3 - 1)]; i >= 0; i = all[i].NextInCell)
            {
                var offset = all[i].Figure.Position - position;
                if (all[i].Figure.Agent != agent && MathF.Abs(offset.Y) < SAME_FLOOR_HEIGHT && offset.LengthSquared() < SIGHT * SIGHT)
                    near.Add(all[i].Figure);
            }
        }
        return CollectionsMarshal.AsSpan(near);
    }

    private static int Cell(Vector3 position, int right, int forward) => Wrap(position.X, right) + Wrap(position.Z, forward) * GRID_SIDE;

    private static int Wrap(float metres, int shift) => ((int)MathF.Floor(metres / SIGHT) + shift) & (GRID_SIDE - 1);
}
