/*
 * Builds the tree that Cast walks, from the constructor. Grow boxes a run of the triangle array,
 * has Partition reorder that run in place, and recurses on both parts, so a leaf owns one
 * contiguous stretch. Partition weighs cuts by box area times triangle count, as a larger box is
 * hit by more rays.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace LastPost.Forge.Lighting;

internal sealed partial class Occluders
{
    private const int LEAF_SIZE = 4;
    private const int BINS = 8;

    /// <summary>The bin, beyond those along the axes, for triangles so large that they would swell whichever half they joined.</summary>
    private const int BY_SIZE = 3;
    private const float LARGE_SHARE = 0.12f;

    /// <summary>
    /// Starts at 1 because the root already holds slot 0.
    /// </summary>
    private int nodeCount = 1;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Grow(int index, int first, int count, int depth)
    {
        var run = triangles.AsSpan(first, count);
        var box = Box.Empty;
        foreach (ref readonly var triangle in run)
        {
            box = box.With(triangle.Box);
        }

        // The depth limit protects Cast's fixed stack of DEEPEST entries, which grows by up to one
        // for each level descended.
        var lower = count > LEAF_SIZE && depth < DEEPEST - 2 ? Partition(run, box) : 0;
        if (lower == 0)
        {
            nodes[index] = new Node(box, first, count);
            return;
        }

        // Takes two adjacent slots, since a branch stores the index of its first child only.
        var children = (nodeCount += 2) - 2;
        nodes[index] = new Node(box, children, 0);
        Grow(children, first, lower, depth + 1);
        Grow(children + 1, first + lower, count - lower, depth + 1);
    }

    /// <summary>
    /// Parts the triangles where a ray would have the least to test, and returns the size of the lower part; 0 for no cut.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Span<Triangle> run, in Box box)
    {
        Span<Pile> bins = stackalloc Pile[BINS];
        Span<float> costAbove = stackalloc float[BINS];
        // Leaving the run whole is the cost to beat; if no cut is cheaper, the axis stays -1 and
        // the result is 0.
        var (bestCost, bestAxis, bestBin) = (box.Area * run.Length, -1, 0);
        for (var axis = 0; axis <= BY_SIZE; axis++)
        {
            bins.Fill(Pile.Empty);
            foreach (ref readonly var triangle in run)
            {
                ref var bin = ref bins[BinOf(triangle, box, axis)];
                bin = bin.With(new Pile(triangle.Box, 1));
            }

            Pile above = Pile.Empty, below = Pile.Empty;
            for (var bin = BINS - 1; bin > 0; bin--)
            {
                // Holds the cost of this bin and those above it, so the upward sweep below can
                // price each cut in one pass.
                costAbove[bin] = (above = above.With(bins[bin])).Cost;
            }

            for (var bin = 1; bin < BINS; bin++)
            {
                var cost = (below = below.With(bins[bin - 1])).Cost + costAbove[bin];
                if (cost < bestCost)
                {
                    (bestCost, bestAxis, bestBin) = (cost, axis, bin);
                }
            }
        }

        var lower = 0;
        for (var i = 0; i < run.Length && bestAxis >= 0; i++)
        {
            // Must sort by the same bins that were priced, or a part could come out empty.
            if (BinOf(run[i], box, bestAxis) < bestBin)
            {
                (run[i], run[lower]) = (run[lower], run[i]);
                lower++;
            }
        }

        return lower;
    }

    /// <summary>
    /// With a box from 2 to 10, a centre at 5 falls in bin 3; one at 10 gives 8, clamped to 7. A
    /// flat axis divides zero by zero, which ends in bin 0.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int BinOf(in Triangle triangle, in Box box, int axis) => axis == BY_SIZE
        ? triangle.Box.Area > box.Area * LARGE_SHARE ? 1 : 0
        : Math.Clamp((int)((triangle.Centre[axis] - box.Min[axis]) / (box.Max[axis] - box.Min[axis]) * BINS), 0, BINS - 1);

    private readonly record struct Box(Vector128<float> Min, Vector128<float> Max)
    {
        public static Box Empty => new(Vector128.Create(float.MaxValue), Vector128.Create(float.MinValue));

        public float Area => (Max - Min) is var size ? size[0] * size[1] + size[1] * size[2] + size[2] * size[0] : 0;

        public Box With(in Box other) => new(Vector128.MinNative(Min, other.Min), Vector128.MaxNative(Max, other.Max));
    }

    private readonly record struct Pile(Box Box, int Count)
    {
        public static Pile Empty => new(Box.Empty, 0);

        /// <summary>
        /// Infinity rules out cuts with an empty side, and avoids the NaN that an empty box's
        /// infinite area times zero would give.
        /// </summary>
        public float Cost => Count == 0 ? float.PositiveInfinity : Box.Area * Count;

        public Pile With(in Pile other) => new(Box.With(other.Box), Count + other.Count);
    }
}
