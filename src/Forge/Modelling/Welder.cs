/*
 * Turns four-cornered faces into an indexed triangle mesh, reusing the vertex of an equal corner
 * added before. Each face is split into triangles, whose corners are looked up in a dictionary
 * with the welder itself as comparer. A new corner joins the vertex list, and its place there
 * becomes its index. ToMesh copies the lists into arrays.
 */
using System.Runtime.InteropServices;

namespace LastPost.Forge.Modelling;

/// <summary>Gathers faces into a mesh in which equal corners are one vertex.</summary>
internal sealed class Welder : IEqualityComparer<Corner>
{
    private readonly Dictionary<Corner, int> numbers;
    private readonly List<Corner> corners = [];
    private readonly List<int> indices = [];

    public Welder() => numbers = new Dictionary<Corner, int>(this);

    public static Welder Of(IEnumerable<Face> faces)
    {
        var welder = new Welder();
        foreach (var face in faces)
        {
            welder.Add(face);
        }

        return welder;
    }

    public void Add(in Face face)
    {
        // Splits along A to C. A triangle stored as A, B, C, C yields a second half with two equal
        // positions, which is dropped.
        Add(face.A, face.B, face.C);
        Add(face.A, face.C, face.D);
    }

    public void Add(in Corner a, in Corner b, in Corner c)
    {
        if (a.Position != b.Position && b.Position != c.Position && c.Position != a.Position)
        {
            indices.AddRange(NumberOf(a), NumberOf(b), NumberOf(c));
        }
    }

    /// <summary>Takes over what another welder has gathered, without looking for corners that the two share.</summary>
    public void Append(Welder other)
    {
        // Must be read before the corners are added: with 10 here, the other's index 3 becomes 13.
        // Appended corners stay out of the dictionary, so later ones are not matched against them.
        var first = corners.Count;
        corners.AddRange(other.corners);
        indices.AddRange(other.indices.Select(index => first + index));
    }

    public Mesh ToMesh(bool isBaked = false) => new()
    {
        Positions = [.. corners.Select(corner => corner.Position)],
        Normals = [.. corners.Select(corner => Vector3.Normalize(corner.Normal))],
        Uvs = [.. corners.Select(corner => corner.Uv)],
        Colours = [.. corners.Select(corner => new Colour(corner.Colour.X, corner.Colour.Y, corner.Colour.Z, corner.Colour.W))],
        Finish = corners.Exists(corner => corner.Sheen != Vector3.Zero) ? [.. corners.Select(corner => corner.Sheen)] : null,
        BakedLight = isBaked ? [.. corners.Select(corner => corner.Light)] : null,
        Indices = [.. indices],
    };

    bool IEqualityComparer<Corner>.Equals(Corner a, Corner b) => a == b;

    // Few corners share a position, and hashing all eighteen numbers would take most of the time.
    int IEqualityComparer<Corner>.GetHashCode(Corner corner) => corner.Position.GetHashCode();

    private int NumberOf(in Corner corner)
    {
        ref var number = ref CollectionsMarshal.GetValueRefOrAddDefault(numbers, corner, out var isKnown);
        if (!isKnown)
        {
            // Counts the list, not the dictionary, which lacks appended corners.
            number = corners.Count;
            corners.Add(corner);
        }

        return number;
    }
}
