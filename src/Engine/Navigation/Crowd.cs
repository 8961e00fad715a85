namespace LastPost.Engine.Navigation;

/// <summary>Where a solid figure was when the frame's steering began. <see cref="Order"/> is its place in the crowd.</summary>
internal readonly record struct Neighbour(Vector3 Position, Vector2 Velocity, float Radius, bool GivesWay, int Order);

/// <summary>Steps the agents. A hashed grid finds each one's neighbours, so the cost grows only in step with their number.</summary>
internal sealed class Crowd
{
    /// <summary>Everyone within this many metres is among an agent's neighbours.</summary>
    public const float SIGHT = 1.6f;

    // Cells half the sight wide let the search follow the round edge of the sight: in a packed horde, cells a sight wide made each
    // figure look at twice as many others as it could see.
    private const float CELL = SIGHT / 2;
    private const int ROWS_AROUND = 2;
    private const int GRID_SIDE = 64;
    private const int CELLS = GRID_SIDE * GRID_SIDE;
    private const float SAME_FLOOR_HEIGHT = 1f;

    // Rounding may put a figure on the far side of a cell's edge from where the search takes that edge to be.
    private const float EDGE_SLACK = 1e-3f;

    private readonly List<WalkAgent> agents = [];

    /// <summary>
    /// The figures of each cell side by side, latest agent first, from <see cref="firstInCell"/> of the cell to that of the next: a row
    /// of cells is searched along memory instead of from link to link. Sized with the crowd, so that no frame allocates.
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
                agents[i].Step(seconds, NeighboursOf(agents[i].Transform.Position, i), i);
        }
    }

    private void FillGrid()
    {
        Array.Clear(firstInCell);
        for (var i = 0; i < agents.Count; i++)
        {
            var agent = agents[i];
            cellOfAgent[i] = agent.IsSolid && agent.Owner.IsActive ? Cell(agent.Transform.Position) : -1;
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
            figures[--firstInCell[cellOfAgent[i]]] = new(agent.Transform.Position, agent.Velocity.XZ, agent.Radius, agent.Enabled, i);
        }
    }

    /// <summary>The others within sight, searched row by row over only the cells that the circle of sight reaches into.</summary>
    private ReadOnlySpan<Neighbour> NeighboursOf(Vector3 position, int order)
    {
        var count = 0;
        var row = Index(position.Z);
        for (var shift = -ROWS_AROUND; shift <= ROWS_AROUND; shift++)
        {
            var gap = shift < 0 ? position.Z - (row + shift + 1) * CELL : shift > 0 ? (row + shift) * CELL - position.Z : 0;
            gap = MathF.Max(0, gap - EDGE_SLACK);
            var reach = MathF.Sqrt(SIGHT * SIGHT - gap * gap) + EDGE_SLACK;
            var start = Wrap(row + shift) * GRID_SIDE;
            var (first, last) = (Wrap(Index(position.X - reach)), Wrap(Index(position.X + reach)));
            if (first <= last)
            {
                count = Gather(start + first, start + last, position, order, count);
            }
            else
            {
                count = Gather(start + first, start + GRID_SIDE - 1, position, order, count);
                count = Gather(start, start + last, position, order, count);
            }
        }

        return near.AsSpan(0, count);
    }

    private int Gather(int firstCell, int lastCell, Vector3 position, int order, int count)
    {
        foreach (ref readonly var figure in figures.AsSpan(firstInCell[firstCell], firstInCell[lastCell + 1] - firstInCell[firstCell]))
        {
            var offset = figure.Position - position;
            if (figure.Order != order && MathF.Abs(offset.Y) < SAME_FLOOR_HEIGHT && offset.LengthSquared() < SIGHT * SIGHT)
                near[count++] = figure;
        }

        return count;
    }

    private static int Cell(Vector3 position) => Wrap(Index(position.X)) + Wrap(Index(position.Z)) * GRID_SIDE;

    private static int Index(float metres) => (int)MathF.Floor(metres / CELL);

    private static int Wrap(int index) => index & (GRID_SIDE - 1);
}
