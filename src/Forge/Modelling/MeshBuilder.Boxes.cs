namespace LastPost.Forge.Modelling;

public sealed partial class MeshBuilder
{
    private static readonly float[] Signs = [-1, 1];

    /// <summary>A box of 12 triangles, or of 44 with its edges bevelled. Bevels shade as if they were round, and show the wear.</summary>
    public void Box(Finish finish, Vector3 centre, Vector3 size, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var inner = half - new Vector3(bevel);
        for (var axis = 0; axis < 3; axis++)
        {
            foreach (var sign in Signs)
            {
                Vector3 n = Axis(axis) * sign, u = Axis(axis + 1), v = Axis(axis + 2);
                Add(finish, finish.FaceColour, On(n - u - v, n), On(n + u - v, n), On(n + u + v, n), On(n - u + v, n));
                if (bevel > 0)
                {
                    Edge(n, u, v);
                    Edge(n, -u, v);
                }
            }
        }

        for (var i = 0; i < 8 && bevel > 0; i++)
        {
            Vector3 x = Axis(0) * Signs[i & 1], y = Axis(1) * Signs[(i >> 1) & 1], z = Axis(2) * Signs[i >> 2];
            Add(finish, finish.EdgeColour, On(x + y + z, x), On(x + y + z, y), On(x + y + z, z), On(x + y + z, z));
        }

        Point On(Vector3 corner, Vector3 side) => new(centre + corner * inner + side * bevel, side);

        void Edge(Vector3 a, Vector3 b, Vector3 along) =>
            Add(finish, finish.EdgeColour, On(a + b - along, a), On(a + b + along, a), On(a + b + along, b), On(a + b - along, b));
    }

    /// <summary>A box between two opposite corners.</summary>
    public void Block(Finish finish, Vector3 from, Vector3 to, float bevel = 0) => Box(finish, (from + to) / 2, to - from, bevel);

    /// <summary>A box that runs from one point to another, as upright as it can be.</summary>
    public void Beam(Finish finish, Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using var along = Within(Aimed(from, to - from));
        var length = Vector3.Distance(from, to);
        Box(finish, new Vector3(0, 0, length / 2), new Vector3(width, height, length), bevel);
    }

    private static Vector3 Axis(int index) => Vector3.Zero.WithElement(index % 3, 1);
}
