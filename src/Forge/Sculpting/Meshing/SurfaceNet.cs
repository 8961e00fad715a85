/*
 * Turns a form's signed distance, negative inside, into vertices and triangles. The constructor
 * clears the room, then Visit halves a cube down to leaves of four cells, dropping those far from
 * the surface or hidden. MeshLeaf samples each leaf left and places a vertex in every crossed
 * cell, and Connect joins the vertices of neighbouring cells, found through VertexOfCell. The
 * results live in the caller's room, so they last only until it is cleared for another net.
 */
using System.Runtime.CompilerServices;

namespace LastPost.Forge.Sculpting;

/// <summary>Meshes a form in its own space: one vertex in each cell that the surface crosses, one quad round each crossed edge.</summary>
internal sealed class SurfaceNet
{
    private const int LEAF_CELLS = 4;
    private const int MOST_HALVINGS = 12;

    // Rough and blended shapes overstate their distance a little.
    private const float CAUTION = 1.35f;

    private readonly float cell;
    private readonly Vector3 origin;
    private readonly Vector3 size;
    private readonly Func<Vector3, float, bool> isHidden;
    private readonly Stroke[][] near;
    private readonly Room room;

    /// <param name="isHidden">Whether a ball, by centre and radius, lies wholly inside other forms.</param>
    /// <param name="room">Lists to fill, which the net's owner keeps for as long as it reads them.</param>
    public SurfaceNet(Form form, Func<Vector3, float, bool> isHidden, Room room)
    {
        this.isHidden = isHidden;
        this.room = room;
        room.Clear();
        cell = form.Cell;
        var (min, max) = Extents.Grow(form.Extent, 2 * cell);
        origin = min;
        size = (max - min) / cell;
        var strokes = form.Strokes;
        // One buffer for each depth: a cube's gathered strokes must survive while its eight
        // children gather theirs one level down.
        near = [.. Enumerable.Range(0, MOST_HALVINGS).Select(_ => new Stroke[strokes.Length])];

        // Doubles from the leaf size so that halving lands on it again: a longest side of 37.5
        // cells gives 64, then 32, 16, 8 and 4.
        var side = LEAF_CELLS;
        while (side < MathF.Max(size.X, MathF.Max(size.Y, size.Z)))
            side *= 2;
        Visit(0, 0, 0, side, strokes, 0);
        foreach (var (key, corners) in room.Crossed)
            Connect(key, corners);
    }

    public List<Vector3> Positions => room.Positions;

    public List<Vector3> Normals => room.Normals;

    /// <summary>Wound so that the cross product of the first two edges points outwards.</summary>
    public List<int> Triangles => room.Triangles;

    /// <summary>
    /// Ten bits for each axis, so that a neighbour's key is a plain subtraction away. x and y must
    /// stay below 1024, or they would run into the next axis.
    /// </summary>
    private static int Key(int x, int y, int z) => x | (y << 10) | (z << 20);

    private static Vector3 Corner(int corner) => new(corner & 1, (corner >> 1) & 1, corner >> 2);

    private void Visit(int x, int y, int z, int side, ReadOnlySpan<Stroke> strokes, int depth)
    {
        if (x > size.X || y > size.Y || z > size.Z)
            return;
        var centre = origin + (new Vector3(x, y, z) + new Vector3(side / 2f)) * cell;
        var radius = side * cell * MathF.Sqrt(3) / 2;
        // The spare cell in the reach also covers the samples that AddVertex takes a little
        // outside a leaf.
        var local = near[depth].AsSpan(0, Stroke.Gather(strokes, centre, radius * CAUTION + cell, near[depth]));
        if (MathF.Abs(Stroke.Distance(local, centre)) > radius * CAUTION + cell)
            return;

        if (side > LEAF_CELLS)
        {
            var half = side / 2;
            for (var i = 0; i < 8; i++)
                Visit(x + (i & 1) * half, y + ((i >> 1) & 1) * half, z + (i >> 2) * half, half, local, depth + 1);
        }
        else if (!isHidden(centre, radius))
        {
            MeshLeaf(x, y, z, local);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MeshLeaf(int x, int y, int z, ReadOnlySpan<Stroke> strokes)
    {
        // Four cells have five corners along a side, so neighbouring leaves each sample their
        // common face.
        const int SIDE = LEAF_CELLS + 1;
        Span<float> samples = stackalloc float[SIDE * SIDE * SIDE];
        for (var n = 0; n < samples.Length; n++)
            samples[n] = Stroke.Distance(strokes, origin + new Vector3(x + n % SIDE, y + n / SIDE % SIDE, z + n / (SIDE * SIDE)) * cell);

        Span<float> values = stackalloc float[8];
        for (var n = 0; n < LEAF_CELLS * LEAF_CELLS * LEAF_CELLS; n++)
        {
            var (i, j, k) = (n % LEAF_CELLS, n / LEAF_CELLS % LEAF_CELLS, n / (LEAF_CELLS * LEAF_CELLS));
            var corners = 0;
            for (var corner = 0; corner < 8; corner++)
            {
                values[corner] = samples[i + (corner & 1) + (j + ((corner >> 1) & 1) + (k + (corner >> 2)) * SIDE) * SIDE];
                corners |= values[corner] < 0 ? 1 << corner : 0;
            }

            // All eight corners lie on one side, so no edge is crossed. MeanCrossing needs this
            // check, or it would divide by a count of zero.
            if (corners is 0 or byte.MaxValue)
                continue;
            var key = Key(x + i, y + j, z + k);
            // Noted before AddVertex, which appends exactly one point, so the count is that
            // point's index.
            room.VertexOfCell[key] = Positions.Count;
            room.Crossed.Add((key, corners));
            AddVertex(origin + (new Vector3(x + i, y + j, z + k) + MeanCrossing(values)) * cell, strokes);
        }
    }

    private static Vector3 MeanCrossing(ReadOnlySpan<float> values)
    {
        var (sum, count) = (Vector3.Zero, 0);
        for (var from = 0; from < 8; from++)
        {
            for (var axis = 1; axis < 8; axis *= 2)
            {
                // Where the corner already has this bit, both ends are the same and the pair is
                // skipped, so each of the twelve edges counts once.
                var to = from | axis;
                if (values[from] < 0 == values[to] < 0)
                    continue;
                // Values of -1 and 3 put the crossing a quarter of the way along.
                sum += Vector3.Lerp(Corner(from), Corner(to), values[from] / (values[from] - values[to]));
                count++;
            }
        }

        return sum / count;
    }

    private void AddVertex(Vector3 point, ReadOnlySpan<Stroke> strokes)
    {
        var step = cell / 4;
        var (slope, distance) = (Vector3.Zero, 0f);
        // Four corners of a tetrahedron are enough for a slope along all three axes, and as their
        // offsets cancel out, the mean of their values stands for the distance at the point
        // itself.
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), Vector3.One])
        {
            var value = Stroke.Distance(strokes, point + corner * step);
            slope += corner * value / (4 * step);
            distance += value / 4;
        }

        var steepness = slope.Length();
        var normal = steepness > 0 ? slope / steepness : Vector3.UnitY;
        // Slides the vertex onto the surface: a distance of 0.1 cells at a steepness of 0.8 moves
        // it 0.125 cells. The floor of 0.5 and the limit of a third of a cell keep a nearly flat
        // slope from throwing it far off.
        Positions.Add(point - normal * Math.Clamp(distance / MathF.Max(steepness, 0.5f), -cell / 3, cell / 3));
        Normals.Add(normal);
    }

    /// <summary>
    /// Looks only at the three edges that leave the cell's lowest corner, so an edge shared by four
    /// cells yields one quad. The far ends are corners 1, 2 and 4 for x, y and z.
    /// </summary>
    private void Connect(int key, int corners)
    {
        var vertexOfCell = room.VertexOfCell;
        for (var axis = 0; axis < 3; axis++)
        {
            var startsInside = (corners & 1) != 0;
            if (startsInside == ((corners & (1 << (1 << axis))) != 0))
                continue;
            var (u, v) = (1 << (10 * ((axis + 1) % 3)), 1 << (10 * ((axis + 2) % 3)));
            // Swapping the two steps reverses the winding, so that the quad faces outwards
            // whichever end of the edge is inside.
            if (!startsInside)
                (u, v) = (v, u);
            // A neighbour has no vertex where its leaf was hidden, for one; the quad is then left
            // out and the net stays open there.
            if (!vertexOfCell.TryGetValue(key - u, out var b) || !vertexOfCell.TryGetValue(key - u - v, out var c)
                || !vertexOfCell.TryGetValue(key - v, out var d))
                continue;

            var a = vertexOfCell[key];
            if (Vector3.DistanceSquared(Positions[a], Positions[c]) < Vector3.DistanceSquared(Positions[b], Positions[d]))
                Triangles.AddRange(a, b, c, a, c, d);
            else
                Triangles.AddRange(a, b, d, b, c, d);
        }
    }

    /// <summary>The lists of a net in the making. They keep their size from one net to the next.</summary>
    public sealed class Room
    {
        public List<Vector3> Positions { get; } = [];

        public List<Vector3> Normals { get; } = [];

        public List<int> Triangles { get; } = [];

        public Dictionary<int, int> VertexOfCell { get; } = [];

        public List<(int Cell, int Corners)> Crossed { get; } = [];

        /// <summary>For the net's owner: what each of its points has become.</summary>
        public int[] Numbers = [];

        /// <summary>
        /// Numbers is left as it was, since the owner writes each entry before reading it.
        /// </summary>
        public void Clear()
        {
            Positions.Clear();
            Normals.Clear();
            Triangles.Clear();
            VertexOfCell.Clear();
            Crossed.Clear();
        }
    }
}
