using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using LastPost.Forge.Modelling;

namespace LastPost.Forge.Lighting;

/// <summary>Triangles in a tree of boxes, for casting many rays from many threads.</summary>
internal sealed partial class Occluders
{
    private const int DEEPEST = 64;

    private readonly Triangle[] triangles;
    private readonly Node[] nodes;

    public Occluders(IEnumerable<Face> faces)
    {
        var all = new List<Triangle>();
        foreach (var face in faces)
        {
            all.Add(new Triangle(face.A.Position, face.B.Position, face.C.Position));
            if (!face.IsTriangle)
            {
                all.Add(new Triangle(face.A.Position, face.C.Position, face.D.Position));
            }
        }

        triangles = [.. all];
        nodes = new Node[2 * triangles.Length + 1];
        Grow(0, 0, triangles.Length, depth: 0);
    }

    /// <summary>
    /// The distance to the nearest triangle along a unit direction, or <paramref name="reach"/> when there is none nearer.
    /// </summary>
    // A bake is over in a second, long before tiered compilation would get round to this.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Cast(Vector3 from, Vector3 direction, float reach)
    {
        if (triangles.Length == 0)
        {
            return reach;
        }

        var origin = from.AsVector128();
        var inverse = Vector128<float>.One / new Vector4(direction, 1).AsVector128();
        Span<int> pending = stackalloc int[DEEPEST];
        for (var count = 1; count > 0;)
        {
            ref readonly var node = ref nodes[pending[--count]];
            Vector128<float> a = (node.Box.Min - origin) * inverse, b = (node.Box.Max - origin) * inverse;
            Vector128<float> near = Vector128.MinNative(a, b), far = Vector128.MaxNative(a, b);
            var enter = float.MaxNative(float.MaxNative(near[0], near[1]), float.MaxNative(near[2], 0));
            if (enter > float.MinNative(float.MinNative(far[0], far[1]), float.MinNative(far[2], reach)))
            {
                continue;
            }

            if (node.Count == 0)
            {
                pending[count++] = node.First;
                pending[count++] = node.First + 1;
            }

            for (var i = node.First; i < node.First + node.Count; i++)
            {
                reach = triangles[i].Cast(from, direction, reach);
            }
        }

        return reach;
    }

    /// <summary>A leaf holds Count triangles from First on; a branch has no count, and its two children are First and the next.</summary>
    private readonly record struct Node(Box Box, int First, int Count);

    private readonly struct Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        private readonly Vector3 corner = a, toB = b - a, toC = c - a;

        public Box Box => new(
            (corner + Vector3.MinNative(Vector3.Zero, Vector3.MinNative(toB, toC))).AsVector128(),
            (corner + Vector3.MaxNative(Vector3.Zero, Vector3.MaxNative(toB, toC))).AsVector128());

        public Vector3 Centre => corner + (toB + toC) / 3;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public float Cast(Vector3 from, Vector3 direction, float reach)
        {
            var p = Vector3.Cross(direction, toC);
            var scale = 1 / Vector3.Dot(toB, p);
            var offset = from - corner;
            var u = Vector3.Dot(offset, p) * scale;
            if (u is not (>= 0 and <= 1))
            {
                return reach;
            }

            var q = Vector3.Cross(offset, toB);
            float v = Vector3.Dot(direction, q) * scale, distance = Vector3.Dot(toC, q) * scale;
            return v >= 0 && u + v <= 1 && distance > 0 && distance < reach ? distance : reach;
        }
    }
}
