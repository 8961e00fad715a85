namespace LastPost.Engine.Graphics;

public sealed partial class Mesh
{
    /// <summary>Joins meshes as they lie. See the other form.</summary>
    public static Mesh Combine(string name, IEnumerable<Mesh> meshes) =>
        Combine(name, [.. meshes.Select(mesh => new MeshPlacement(mesh, Matrix4x4.Identity))]);

    /// <summary>
    /// Joins meshes, in order, into one with a single submesh. Bone numbers stay as they are and the bind poses are the first mesh's.
    /// Each level of detail is joined likewise, a piece that has run out of levels lending its coarsest. Blend shapes are left behind.
    /// </summary>
    public static Mesh Combine(string name, IReadOnlyList<MeshPlacement> pieces)
    {
        var combined = new Mesh
        {
            Name = name,
            Positions = Gather(pieces, mesh => mesh.Positions, Vector3.Zero, Vector3.Transform) ?? [],
            Normals = Gather(pieces, mesh => mesh.Normals, Vector3.UnitY, TurnNormal),
            Uvs = Gather(pieces, mesh => mesh.Uvs, Vector2.Zero),
            Colours = Gather(pieces, mesh => mesh.Colours, Colour.White),
            Finish = Gather(pieces, mesh => mesh.Finish, Vector3.Zero),
            BakedLight = Gather(pieces, mesh => mesh.BakedLight, Vector3.One),
            Weights = Gather(pieces, mesh => mesh.Weights, BoneWeights.Rigid(0)),
            BindPoses = pieces.Count > 0 ? pieces[0].Mesh.BindPoses : [],
            Indices = JoinIndices(pieces),
        };

        if (pieces.Select(piece => piece.Mesh).FirstOrDefault(mesh => mesh.Coarser != null) is { } detailed)
        {
            combined.CoarserFrom = detailed.CoarserFrom;
            combined.Coarser = Combine(name, [.. pieces.Select(piece => piece with { Mesh = piece.Mesh.Coarser ?? piece.Mesh })]);
        }

        return combined;
    }

    private static T[]? Gather<T>(
        IReadOnlyList<MeshPlacement> pieces, Func<Mesh, T[]?> channel, T absent, Func<T, Matrix4x4, T>? place = null)
    {
        if (pieces.All(piece => channel(piece.Mesh) == null)) return null;

        var joined = new T[pieces.Sum(piece => piece.Mesh.VertexCount)];
        var next = 0;
        foreach (var (mesh, pose) in pieces)
        {
            var values = channel(mesh);
            var mover = pose.IsIdentity ? null : place;
            for (var i = 0; i < mesh.VertexCount; i++)
            {
                var value = values == null ? absent : values[i];
                joined[next++] = mover == null ? value : mover(value, pose);
            }
        }

        return joined;
    }

    private static int[] JoinIndices(IReadOnlyList<MeshPlacement> pieces)
    {
        var joined = new List<int>(pieces.Sum(piece => piece.Mesh.Indices.Length));
        var first = 0;
        foreach (var (mesh, pose) in pieces)
        {
            // A mirrored piece would otherwise be inside out.
            var (second, third) = pose.GetDeterminant() < 0 ? (2, 1) : (1, 2);
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                joined.Add(first + mesh.Indices[i]);
                joined.Add(first + mesh.Indices[i + second]);
                joined.Add(first + mesh.Indices[i + third]);
            }

            first += mesh.VertexCount;
        }

        return [.. joined];
    }

    private static Vector3 TurnNormal(Vector3 normal, Matrix4x4 pose)
    {
        var (x, y, z) = (pose.X.AsVector3(), pose.Y.AsVector3(), pose.Z.AsVector3());
        var across = Vector3.Cross(y, z);
        var turned = normal.X * across + normal.Y * Vector3.Cross(z, x) + normal.Z * Vector3.Cross(x, y);
        return turned.LengthSquared() > 0 ? Vector3.Normalize(turned) * MathF.CopySign(1, Vector3.Dot(x, across)) : normal;
    }
}

/// <summary>A mesh, and where it goes in a combined one.</summary>
public readonly record struct MeshPlacement(Mesh Mesh, Matrix4x4 Pose);
