using System.Runtime.CompilerServices;

namespace LastPost.Forge.Sculpting;

/// <summary>
/// Takes triangles out of a mesh by folding vertices into their neighbours, the least missed first. No vertex moves, so every level of
/// detail is a subset of the one before.
/// </summary>
internal sealed class Thinner
{
    private const float BORDER_WEIGHT = 1.5f;
    private const float LEAST_FACING = 0.2f;
    private const float SHARE_TRIED_PER_PASS = 0.55f;
    private const int VERTICES_PER_JOB = 4096;

    // A slight pull against long edges keeps the triangles plump, and so the shading even.
    private const float EDGE_WEIGHT = 0.0006f;

    private readonly SurfacePoint[] points;
    private readonly int pointCount;
    private readonly Quadric[] quadrics;
    private readonly int[] triangles;
    private readonly int[] fanStarts;
    private readonly int[] fans;
    private readonly bool[] isBusy;

    // Shared by the thinning to each level, as each would otherwise want its own, as long as all the points.
    private readonly float[] costs;
    private readonly (int From, int To)[] folds;
    private int length;

    /// <param name="triangles">The first <paramref name="length"/> are thinned where they lie.</param>
    public Thinner(SurfacePoint[] points, int pointCount, int[] triangles, int length, WorkArrays work)
    {
        (this.points, this.pointCount, this.triangles, this.length) = (points, pointCount, triangles, length);
        quadrics = Spare.Fit(ref work.Quadrics, pointCount);
        Array.Clear(quadrics, 0, pointCount);
        fanStarts = Spare.Fit(ref work.FanStarts, pointCount + 2);
        fans = Spare.Fit(ref work.Fans, length);
        isBusy = Spare.Fit(ref work.IsBusy, pointCount);
        costs = Spare.Fit(ref work.Costs, pointCount);
        folds = Spare.Fit(ref work.Folds, pointCount);

        GatherFans();
        for (var corner = 0; corner < length; corner += 3)
            Measure(corner);
    }

    public ReadOnlySpan<int> Triangles => triangles.AsSpan(0, length);

    public void Drop(Func<int, bool> isVertexUnwanted) => Compact(corner => !isVertexUnwanted(triangles[corner]));

    public void ThinTo(int triangleCount)
    {
        for (var before = int.MaxValue; length > triangleCount * 3 && length < before;)
        {
            before = length;
            GatherFans();
            var count = ListFolds();
            costs.AsSpan(0, count).Sort(folds.AsSpan(0, count));
            Fold(folds.AsSpan(0, count), (length / 3 - triangleCount + 1) / 2);
            Compact(corner => At(corner, 0) != At(corner, 1) && At(corner, 1) != At(corner, 2) && At(corner, 2) != At(corner, 0));
        }
    }

    /// <summary>The vertex that many steps round the triangle from a corner.</summary>
    private int At(int corner, int steps) => triangles[corner + steps - ((uint)corner % 3 + steps >= 3 ? 3 : 0)];

    private ReadOnlySpan<int> Fan(int vertex) => fans.AsSpan(fanStarts[vertex], fanStarts[vertex + 1] - fanStarts[vertex]);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void GatherFans()
    {
        Array.Clear(fanStarts, 0, pointCount + 2);
        foreach (var vertex in Triangles)
            fanStarts[vertex + 2]++;
        for (var i = 1; i < pointCount + 2; i++)
            fanStarts[i] += fanStarts[i - 1];
        for (var corner = 0; corner < length; corner++)
            fans[fanStarts[triangles[corner] + 1]++] = corner;
    }

    private void Measure(int first)
    {
        ref var a = ref points[triangles[first]];
        ref var b = ref points[triangles[first + 1]];
        ref var c = ref points[triangles[first + 2]];
        var (ab, ac) = (b.Position - a.Position, c.Position - a.Position);
        var cross = Vector3.Cross(ab, ac);
        var area = cross.Length();
        if (area < 1e-10f)
            return;

        var normal = cross / area;
        var (towardsB, towardsC) = (Vector3.Cross(ac, normal) / area, Vector3.Cross(normal, ab) / area);
        var (lookB, lookC) = (b.Look - a.Look, c.Look - a.Look);
        var weight = area * a.Importance;
        for (var corner = first; corner < first + 3; corner++)
        {
            var (vertex, next) = (triangles[corner], At(corner, 1));
            quadrics[vertex].AddPlane(normal, weight);
            quadrics[vertex].AddLook(
                lookB * towardsB.X + lookC * towardsC.X, lookB * towardsB.Y + lookC * towardsC.Y,
                lookB * towardsB.Z + lookC * towardsC.Z, weight);
            if (HasEdge(next, vertex))
                continue;
            var outwards = Vector3.Normalize(Vector3.Cross(points[next].Position - points[vertex].Position, normal));
            quadrics[vertex].AddPlane(outwards, weight * BORDER_WEIGHT);
            quadrics[next].AddPlane(outwards, weight * BORDER_WEIGHT);
        }
    }

    private bool HasEdge(int from, int to)
    {
        foreach (var corner in Fan(from))
        {
            if (At(corner, 1) == to)
                return true;
        }

        return false;
    }

    /// <summary>
    /// The cheapest fold of each vertex that turns no triangle over, in the order of the vertices. Each vertex is weighed on its own, so
    /// runs of them are weighed on every core, each into its own place, and the vertices with no fold are squeezed out after.
    /// </summary>
    private int ListFolds()
    {
        Parallel.For(0, (pointCount + VERTICES_PER_JOB - 1) / VERTICES_PER_JOB, job =>
        {
            for (var from = job * VERTICES_PER_JOB; from < Math.Min(pointCount, (job + 1) * VERTICES_PER_JOB); from++)
                (costs[from], folds[from]) = CheapestFold(from);
        });

        var count = 0;
        for (var from = 0; from < pointCount; from++)
        {
            if (folds[from].To >= 0)
                (costs[count], folds[count++]) = (costs[from], folds[from]);
        }

        return count;
    }

    /// <summary>
    /// The cheapest of all seldom turns a triangle over, so the turns are looked for in it alone first, and in every cheaper one found
    /// along the fan only if it does. A vertex with no fold goes to -1.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private (float Cost, (int From, int To) Fold) CheapestFold(int from)
    {
        var (least, best) = (float.MaxValue, -1);
        foreach (var corner in Fan(from))
        {
            var cost = FoldCost(from, At(corner, 1));
            if (cost < least)
                (least, best) = (cost, At(corner, 1));
        }

        if (best >= 0 && WouldFlip(from, best))
        {
            (least, best) = (float.MaxValue, -1);
            foreach (var corner in Fan(from))
            {
                var to = At(corner, 1);
                var cost = FoldCost(from, to);
                if (cost < least && !WouldFlip(from, to))
                    (least, best) = (cost, to);
            }
        }

        return (least, (from, best));
    }

    private float FoldCost(int from, int to)
    {
        var move = points[to].Position - points[from].Position;
        var stretch = move.LengthSquared() * move.LengthSquared() * EDGE_WEIGHT * points[from].Importance;
        return quadrics[from].Error(move, points[to].Look - points[from].Look) + stretch;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool WouldFlip(int from, int to)
    {
        foreach (var corner in Fan(from))
        {
            var (b, c) = (At(corner, 1), At(corner, 2));
            if (b == to || c == to)
                continue;
            var edge = points[c].Position - points[b].Position;
            var before = Vector3.Cross(edge, points[from].Position - points[b].Position);
            var after = Vector3.Cross(edge, points[to].Position - points[b].Position);
            if (Vector3.Dot(before, after) < LEAST_FACING * MathF.Sqrt(before.LengthSquared() * after.LengthSquared()))
                return true;
        }

        return false;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Fold(ReadOnlySpan<(int From, int To)> folds, int wanted)
    {
        Array.Clear(isBusy, 0, pointCount);
        foreach (var (from, to) in folds[..(int)MathF.Ceiling(folds.Length * SHARE_TRIED_PER_PASS)])
        {
            if (isBusy[from] || isBusy[to] || WouldFlip(from, to))
                continue;
            isBusy[from] = isBusy[to] = true;
            quadrics[to].Absorb(quadrics[from], points[to].Position - points[from].Position, points[to].Look - points[from].Look);
            foreach (var corner in Fan(from))
                triangles[corner] = to;
            if (--wanted == 0)
                return;
        }
    }

    private void Compact(Func<int, bool> isKept)
    {
        var kept = 0;
        for (var corner = 0; corner < length; corner += 3)
        {
            if (!isKept(corner))
                continue;
            (triangles[kept], triangles[kept + 1], triangles[kept + 2]) = (triangles[corner], triangles[corner + 1], triangles[corner + 2]);
            kept += 3;
        }

        length = kept;
    }
}
