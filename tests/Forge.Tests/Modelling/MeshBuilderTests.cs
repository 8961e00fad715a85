/*
 * Checks the solids a mesh builder makes by measuring the finished mesh. One test draws every
 * entry of a table twice, plain and mirrored, and compares the enclosed volume with the sum done
 * by hand. The other counts triangles and coloured corners to see how finishes merge and where
 * wear appears.
 */
using LastPost.Forge.Modelling;

namespace LastPost.Forge.Tests.Modelling;

public class MeshBuilderTests
{
    private static readonly Finish Plain = new(new Material("Plain"), Colour.White);
    /// <summary>
    /// A 2 by 2 square without one 1 by 1 corner: area 3, so an extrusion 2 deep holds 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

    /// <summary>
    /// The expected volumes ignore bevels and facets. The rod runs from the origin to (0, 3, 4), so
    /// its length is 5 and its volume 5π.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Plain, Vector3.One, new(1, 2, 3)), 6),
        ["bevelled box"] = (m => m.Box(Plain, Vector3.One, new(1, 2, 3), bevel: 0.02f), 6),
        ["upright beam"] = (m => m.Beam(Plain, Vector3.Zero, new(0, 4, 0), 1, 0.5f), 2),
        ["concave extrusion"] = (m => m.Extrude(Plain, Ell, 2, bevel: 0.02f), 6),
        ["extrusion listed backwards"] = (m => m.Extrude(Plain, [.. Enumerable.Reverse(Ell)], 2), 6),
        ["slanting rod"] = (m => m.Cylinder(Plain, Vector3.Zero, new(0, 3, 4), 1, sides: 48, bevel: 0.02f), 5 * MathF.PI),
        ["ball"] = (m => m.Lump(Plain, Vector3.Zero, new(2), sides: 48), 4 * MathF.PI / 3),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var builder = new MeshBuilder();
        using (builder.At(new(5, 1, 2), yaw: 30, roll: 10))
        {
            builder.BothSides(() => Solids[name].Draw(builder));
        }

        var mesh = builder.ToMesh();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            // The signed volume of the tetrahedron between the origin and the triangle. Over a
            // closed surface facing outwards these add up to its content; a mirrored copy left
            // inside out would count as negative and cancel the first.
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }

        // Round shapes of 48 sides lose about 0.3 percent and bevels a little more, so the range
        // is wider below 1 than above.
        Assert.InRange(volume / (2 * Solids[name].Volume), 0.99f, 1.001f);
        Assert.All(mesh.Normals!, normal => Assert.Equal(1, normal.Length(), 3));
    }

    [Fact]
    public void Finishes_of_one_material_merge_and_only_bevels_show_wear()
    {
        var builder = new MeshBuilder();
        builder.Box(Plain with { Tint = Colour.Black, Wear = 1 }, Vector3.Zero, Vector3.One, bevel: 0.1f);
        builder.Box(Plain with { Material = new Material("Other") }, Vector3.Zero, Vector3.One);
        builder.Box(Plain with { Tint = Colour.Black, Wear = 1 }, Vector3.UnitX, Vector3.One);

        var parts = builder.ToParts();

        // A bevelled box has 12 triangles on its faces, 24 along its edges and 8 at its corners,
        // 44 in all; the plain box of the same material adds 12.
        Assert.Equal([56, 12], parts.Select(part => part.Mesh.TriangleCount));
        var worn = parts[0].Mesh.Positions.Where((_, i) => parts[0].Mesh.Colours![i] != Colour.Black);
        // Six faces with four corners each border the bevels. The unbevelled box has the same wear
        // but adds none.
        Assert.Equal(24, worn.Distinct().Count());
    }
}
