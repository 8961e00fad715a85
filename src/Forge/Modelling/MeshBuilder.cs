namespace LastPost.Forge.Modelling;

/// <summary>
/// Builds hard-surface models from simple solids, merged by material. Lengths are metres and angles degrees. Shapes are drawn in
/// the current frame, which <see cref="At"/> moves. A builder belongs to one thread.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float LEAST_AREA = 1e-10f;

    private readonly OrderedDictionary<Material, List<Face>> faces = [];

    /// <summary>From the current frame to the model's own space.</summary>
    public Matrix4x4 Frame { get; private set; } = Matrix4x4.Identity;

    /// <summary>Everything drawn so far, by material, in the order of first use.</summary>
    public IReadOnlyDictionary<Material, List<Face>> Faces => faces;

    /// <summary>Draws in a moved, turned and evenly scaled frame until the result is disposed.</summary>
    public FrameScope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) => Within(
        Matrix4x4.CreateScale(scale)
        * Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Draws in any frame, given relative to the current one, until the result is disposed.</summary>
    public FrameScope Within(Matrix4x4 frame)
    {
        var scope = new FrameScope(this, Frame);
        Frame = frame * Frame;
        return scope;
    }

    /// <summary>Draws something as given, and again mirrored from right to left.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using var mirror = Within(Matrix4x4.CreateScale(-1, 1, 1));
        draw();
    }

    /// <summary>Forgets everything drawn so far.</summary>
    public void Clear() => faces.Clear();

    /// <summary>One mesh for each material used.</summary>
    public ModelPart[] ToParts() => [.. faces.Select(part => new ModelPart(part.Key, Welder.Of(part.Value).ToMesh()))];

    /// <summary>Everything in one mesh, for a model that uses one material.</summary>
    public Mesh ToMesh() => Welder.Of(faces.Values.SelectMany(part => part)).ToMesh();

    /// <summary>Adds a face whose corners may run either way round: their normals say which side is the front.</summary>
    private void Add(Material material, Corner a, Corner b, Corner c, Corner d)
    {
        (a, b, c, d) = (Placed(a), Placed(b), Placed(c), Placed(d));
        var face = a.Position == b.Position ? new Face(c, d, a, a)
            : b.Position == c.Position ? new Face(d, a, b, b)
            : d.Position == a.Position ? new Face(a, b, c, c)
            : new Face(a, b, c, d);
        var outward = face.Outward;
        if (outward.LengthSquared() < LEAST_AREA * LEAST_AREA)
        {
            return;
        }

        if (!faces.TryGetValue(material, out var part))
        {
            faces[material] = part = [];
        }

        part.Add(Vector3.Dot(outward, a.Normal + b.Normal + c.Normal + d.Normal) < 0 ? face.Reversed : face);
    }

    /// <summary>Adds a face, textured by projecting along the axis that it most nearly faces.</summary>
    private void Add(in Finish finish, Vector4 colour, Point a, Point b, Point c, Point d)
    {
        var facing = Vector3.Abs(a.Normal + b.Normal + c.Normal + d.Normal);
        var (repeats, sheen) = (1 / finish.Tile, finish.Sheen);
        Add(finish.Material, Mapped(a), Mapped(b), Mapped(c), Mapped(d));

        Corner Mapped(Point point)
        {
            var p = point.Position;
            var uv = facing.Y > facing.X && facing.Y > facing.Z ? new Vector2(p.X, p.Z)
                : facing.X > facing.Z ? new Vector2(p.Z, p.Y)
                : new Vector2(p.X, p.Y);
            return new Corner(p, point.Normal, uv * repeats, colour, sheen);
        }
    }

    private Corner Placed(Corner corner) => corner with
    {
        Position = Vector3.Transform(corner.Position, Frame),
        Normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, Frame)),
    };

    /// <summary>A frame at <paramref name="origin"/> whose z axis is <paramref name="forward"/>, as upright as it can be.</summary>
    private static Matrix4x4 Aimed(Vector3 origin, Vector3 forward)
    {
        var z = Vector3.Normalize(forward);
        var x = MathF.Abs(z.Y) > 0.999f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(Vector3.UnitY, z));
        var y = Vector3.Cross(z, x);
        return Matrix4x4.Create(new Vector4(x, 0), new Vector4(y, 0), new Vector4(z, 0), new Vector4(origin, 1));
    }

    /// <summary>Puts the builder's earlier frame back when disposed.</summary>
    public readonly struct FrameScope(MeshBuilder builder, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => builder.Frame = earlier;
    }

    private readonly record struct Point(Vector3 Position, Vector3 Normal);
}
