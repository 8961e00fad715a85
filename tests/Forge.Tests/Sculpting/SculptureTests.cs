/*
 * Builds meshes from soft solids hung on a two-bone arm and measures them. Most tests make a
 * Sculpture, add forms to it and build one or more detail levels, then check budget, colour,
 * weights or closedness. The helpers at the end do the measuring: Triangles turns indices into
 * corner positions, and Volume and OpenEdges work on those.
 */
using LastPost.Forge.Motion;
using LastPost.Forge.Sculpting;

namespace LastPost.Forge.Tests.Sculpting;

public sealed class SculptureTests
{
    private static readonly Skeleton Arm = new Skeleton().Add("Upper", null, default).Add("Lower", "Upper", new(0, 0.3f, 0));

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void Every_level_is_a_closed_outward_surface_within_its_budget_even_when_mirrored(float flip)
    {
        var sculpture = new Sculpture(Arm);
        // The ball is given in centimetres: 20 and 10 become 0.2 and 0.1. A negative x scale
        // mirrors it, which would turn the surface inside out if the triangles kept their winding.
        var centimetres = Matrix4x4.CreateScale(0.01f * flip, 0.01f, 0.01f);
        sculpture.Add(new Form(0x808080, 0.5f) { Placement = centimetres }).On("Upper").Add(Solid.Ball(new(20, 0, 0), 10));
        var mesh = sculpture.Build("Ball", new DetailLevel(2000), new DetailLevel(300, From: 5));

        // DetailAt(5) picks the second level, which takes over from 5 on.
        foreach (var (level, budget) in new[] { (mesh, 2000), (mesh.DetailAt(5), 300) })
        {
            Assert.InRange(level.TriangleCount, budget * 0.95, budget);
            Assert.All(level.Positions, point => Assert.Equal(0.1f, Vector3.Distance(point, new(0.2f * flip, 0, 0)), 0.001f));
            Assert.Equal(0, OpenEdges(level));
            // The true ball holds 0.00419 and flat triangles cut slightly inside it. A surface
            // facing inwards would give a negative number.
            Assert.InRange(Volume(level), 0.0039f, 0.0042f);
        }
    }

    [Fact]
    public void A_garment_takes_the_place_of_the_skin_under_it_but_a_separate_one_does_not()
    {
        // Counts the skin vertices below y = 0.25. Skin is pure red and garment pure blue, so any
        // red marks skin; the limit keeps clear of the joint at 0.3, where the garment ends and
        // bare skin begins.
        int SkinVertices(bool isSeparate)
        {
            var sculpture = new Sculpture(Arm);
            var skin = sculpture.Add(Limb(0xFF0000));
            sculpture.Add(new Form(0x0000FF, 0.01f) { IsSeparate = isSeparate }).Wrap(skin, 0.02f, 0, "Upper");
            // A budget this large leaves nothing to thin, and three indices a triangle still fit
            // an int.
            var mesh = sculpture.Build("Arm", new DetailLevel(int.MaxValue / 3));
            return mesh.Positions.Zip(mesh.Colours!).Count(vertex => vertex.First.Y < 0.25f && vertex.Second.R > 0);
        }

        Assert.Equal(0, SkinVertices(isSeparate: false));
        Assert.NotEqual(0, SkinVertices(isSeparate: true));
    }

    [Fact]
    public void Pieces_part_at_the_joint_where_the_weights_change_over_and_fit_without_a_gap()
    {
        var sculpture = new Sculpture(Arm);
        sculpture.Add(Limb(0x808080));
        // Naming the piece after the bone gives one piece for each bone.
        var pieces = sculpture.Build(bone => bone, new DetailLevel(1500));
        var whole = Mesh.Combine("Arm", pieces.Values);

        // Edges are matched by exact position, so both pieces must have the very same points along
        // the cut.
        Assert.Equal(0, OpenEdges(whole));
        Assert.InRange(pieces["Lower"].Bounds.Min.Y, 0.25f, 0.3f);
        // Guards the checks below from passing on a limb whose weights do not blend at all.
        Assert.Contains(whole.Weights!, weights => weights.Amounts.Y > 0.3f);
        foreach (var (point, weights) in whole.Positions.Zip(whole.Weights!))
        {
            Assert.Equal(1, Vector4.Sum(weights.Amounts), 0.001f);
            // More than 0.15 from the joint, a vertex belongs wholly to one bone: 1, the lower,
            // above it and 0, the upper, below it.
            if (MathF.Abs(point.Y - 0.3f) > 0.15f)
                Assert.Equal((point.Y > 0.3f ? 1 : 0, 1f), (weights.Bone0, weights.Amounts.X));
        }
    }

    [Fact]
    public void Thinning_keeps_the_edges_of_a_stripe_that_has_no_shape_of_its_own()
    {
        var sculpture = new Sculpture(Arm);
        // The stain changes colour and not shape, so thinning by shape alone would see nothing to
        // keep here.
        sculpture.Add(Limb(0x000000)).Stain(Solid.Box(new(0, 0.1f, 0), new(1, 0.02f, 1), 0), 0xFFFFFF, 0.01f);
        var mesh = sculpture.Build("Arm", new DetailLevel(400));

        var touchingWhite = mesh.Indices.Chunk(3).Where(corners => corners.Any(vertex => mesh.Colours![vertex].R > 0.5f))
            .SelectMany(corners => corners);
        Assert.NotEmpty(touchingWhite);
        // If thinning lost the stripe's edge, long triangles would carry white far along the limb
        // and have corners outside this range.
        Assert.All(touchingWhite, vertex => Assert.InRange(mesh.Positions[vertex].Y, 0.05f, 0.15f));
    }

    [Fact]
    public void A_mesh_comes_out_the_same_after_a_larger_one_was_built_in_the_work_space_it_reuses()
    {
        Mesh Build(float radius)
        {
            var sculpture = new Sculpture(Arm);
            sculpture.Add(Limb(0x808080)).Stain(Solid.Ball(new(0, 0.3f, 0), radius), 0xFFFFFF, 0.01f);
            sculpture.Add(new Form(0x0000FF, 0.01f)).On("Lower").Add(Solid.Ball(new(0, 0.6f, 0), radius));
            return sculpture.Build("Arm", new DetailLevel(900), new DetailLevel(200, From: 5));
        }

        var first = Build(0.08f);
        // Its result is dropped; it is there to leave larger leftovers behind for the third build
        // to trip over.
        Build(0.16f);
        var again = Build(0.08f);

        // Walks both chains of levels side by side. The comparisons are exact, since the same
        // input must give the same mesh to the last bit.
        for (var (a, b) = (first, again); a is not null && b is not null; (a, b) = (a.Coarser, b.Coarser))
        {
            Assert.Equal(a.Indices, b.Indices);
            Assert.Equal(a.Positions, b.Positions);
            Assert.Equal(a.Normals, b.Normals);
            Assert.Equal(a.Colours, b.Colours);
            Assert.Equal(a.Weights, b.Weights);
        }
    }

    /// <summary>
    /// Two rods of radius 0.05 that meet at the joint, one on each bone, so the weights have to
    /// change over there.
    /// </summary>
    private static Form Limb(Paint paint) => new Form(paint, 0.01f)
        .On("Upper").Add(Solid.Rod(default, new(0, 0.3f, 0), 0.05f))
        .On("Lower").Add(Solid.Rod(new(0, 0.3f, 0), new(0, 0.6f, 0), 0.05f));

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(vertex => mesh.Positions[vertex]).Chunk(3);

    /// <summary>
    /// Adds the signed tetrahedra between the origin and each triangle. The sum is a volume only if
    /// the mesh is closed, and is positive when it faces outwards.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

    /// <summary>
    /// Counts directed edges that no triangle runs along the other way. Comparing positions instead
    /// of indices lets vertices that are split at one point still match, and 0 means closed.
    /// </summary>
    private static int OpenEdges(Mesh mesh)
    {
        var edges = Triangles(mesh)
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3]))).ToHashSet();
        return edges.Count(edge => !edges.Contains((edge.To, edge.From)));
    }
}
