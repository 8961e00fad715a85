namespace LastPost.Engine.Navigation;

/// <summary>Where a solid figure was when the frame's steering began.</summary>
internal readonly record struct Neighbour(WalkAgent Agent, Vector3 Position, Vector2 Velocity, float Radius, bool GivesWay, int Order);

/// <summary>Steps the agents. A hashed grid finds each one's neighbours, so the cost grows only in step with their number.</summary>
internal sealed class Crowd
{
    /// <summary>Everyone within this many metres is among an agent's neighbours.</summary>
    public const float SIGHT = 1.6f;

    private const int GRID_SIDE = 32;
    private const int CELLS = GRID_SIDE * GRID_SIDE;
    private const float SAME_FLOOR_HEIGHT = 1f;

    private readonly List<WalkAgent> agents = [];

    /// <summary>
    /// The figures of each cell side by side, latest agent first, from <see cref="firstInCell"/> of the cell to that of the next: a dense
    /// horde is searched along memory instead of from link to link. Sized with the crowd, so that no frame allocates.
    /// </summary>
    private Neighbour[] figures = [];
    private Neighbour[] near = [];
    private int[] cellOfAgent = [];
    private readonly int[] firstInCell = new int[CELLS + 1];

    public void Add(WalkAgent agent)
    {
        agents.Add(agent);
        if (agents.Count <= figures.Length)
            return;

        var room = Math.Max(64, 2 * figures.Length);
        (figures, near, cellOfAgent) = (new Neighbour[room], new Neighbour[room], new int[room]);
    }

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
        Array.Clear(figures);
        Array.Clear(near);
    }

    private void FillGrid()
    {
        Array.Clear(firstInCell);
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            cellOfAgent[i] = agent.IsSolid && agent.Owner.IsActive ? Cell(agent.Transform.Position, 0, 0) : -1;
            if (cellOfAgent[i] >= 0)
                firstInCell[cellOfAgent[i]]++;
        }

        // Each cell's count becomes its end, and then, as its figures are put in from the back, its start.
        for (var cell = 1; cell < CELLS; cell++)
            firstInCell[cell] += firstInCell[cell - 1];
        firstInCell[CELLS] = firstInCell[CELLS - 1];
        for (var i = 0; i < agents.Count; i++)
        {
            if (cellOfAgent[i] < 0)
                continue;
            var agent = agents[i];
            figures[--firstInCell[cellOfAgent[i]]] = new(agent, agent.Transform.Position, agent.Velocity.XZ, agent.Radius, agent.Enabled, i);
        }
    }

    private ReadOnlySpan<Neighbour> NeighboursOf(WalkAgent agent)
    {
        var count = 0;
        var position = agent.Transform.Position;
        for (var around = 0; around < 9; around++)
        {
            var cell = Cell(position, around % 3 - 1, around / 3 - 1);
            foreach (ref readonly var figure in figures.AsSpan(firstInCell[cell], firstInCell[cell + 1] - firstInCell[cell]))
            {
                var offset = figure.Position - position;
                if (figure.Agent != agent && MathF.Abs(offset.Y) < SAME_FLOOR_HEIGHT && offset.LengthSquared() < SIGHT * SIGHT)
                    near[count++] = figure;
            }
        }
        return near.AsSpan(0, count);
    }

    private static int Cell(Vector3 position, int right, int forward) => Wrap(position.X, right) + Wrap(position.Z, forward) * GRID_SIDE;

    private static int Wrap(float metres, int shift) => ((int)MathF.Floor(metres / SIGHT) + shift) & (GRID_SIDE - 1);
}
