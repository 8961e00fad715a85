/*
 * Checks the merging of skinned figures by MeshCombiner and of level props by LevelOptimizer,
 * using single triangles so that each merged vertex can be predicted. Combine builds a new figure
 * on every call, while the merged mesh is kept in the static combinedMeshDict and shared between
 * figures. That dictionary outlives a world, so it is cleared before each test.
 */
namespace LastPost.Tests.Rendering;

public sealed class MergingTests : IDisposable
{
    private static readonly Material Skin = new("Skin");

    private readonly World world = new(new Host());

    public MergingTests() => MeshCombiner.combinedMeshDict = null;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_kind_is_merged_once_and_each_figure_keeps_its_own_bones_and_material()
    {
        var (head, arm) = (Triangle(bone: 0), Triangle(bone: 1));
        arm.BlendShapes = [new("Flex", [Vector3.One, Vector3.One, Vector3.One], new Vector3[3])];
        // The head gets the left half of the sheet and the arm the right half.
        Rect[] cells = [new(0, 0, 0.5f, 1), new(0.5f, 0, 0.5f, 1)];
        var first = Combine(cells, (head, Skin), (arm, Skin), (arm, Skin))!;
        var second = Combine(cells, (head, Skin))!;

        var merged = first.Mesh!;
        // Three parts go in but six vertices come out: the second arm adds none.
        Assert.Equal([0, 0, 0, 1, 1, 1], merged.Weights!.Select(weight => (int)weight.Bone0));
        // A triangle's U of 0, 1, 0 becomes 0, 0.5, 0 in the left cell and 0.5, 1, 0.5 in the
        // right one.
        Assert.Equal([0, 0.5f, 0, 0.5f, 1, 0.5f], merged.Uvs!.Select(uv => uv.X));
        // The head has no blend shape, so its three vertices are filled with zero deltas.
        Assert.Equal([0, 0, 0, 1, 1, 1], Assert.Single(merged.BlendShapes).PositionDeltas.Select(delta => delta.X));
        // The second figure passed the head alone and still receives the mesh with both parts,
        // which shows that it came from the dictionary.
        Assert.Same(merged, second.Mesh);
        Assert.NotSame(first.Material, second.Material);
        Assert.NotEqual(first.Bones, second.Bones);

        MeshCombiner.combinedMeshDict = null;
        // With the dictionary cleared, the mesh is built again from the parts given, here one
        // triangle.
        Assert.Equal(3, Combine(null, (head, Skin))!.Mesh!.VertexCount);
    }

    [Fact]
    public void Parts_that_cannot_share_a_draw_call_are_left_as_they_are()
    {
        // The second submesh is empty, yet having two is enough for a refusal.
        var (split, locked) = (Triangle(0), Triangle(0));
        (split.Submeshes, locked.IsReadable) = ([new(0, 3), new(3, 0)], false);

        Assert.Null(Combine(null, (Triangle(0), Skin), (Triangle(1), new("Cloth"))));
        Assert.Null(Combine(null, (split, Skin)));
        Assert.Null(Combine(null, (locked, Skin)));
        // A refusal must not leave a half-built avatar on the stage.
        Assert.DoesNotContain(Stage.AllObjects(), each => each.Name == "Zombie_Avatar");
    }

    [Fact]
    public void Merged_props_are_drawn_by_the_first_where_they_stood()
    {
        var (level, mesh) = (new SceneObject("Level"), Triangle(0));
        // Each prop stands at an X equal to the length of its name: 6, 10 and 5.
        var props = Array.ConvertAll(["Barrel", "oil barrel", "crate"], name => level.Child(name, at: new(name.Length, 0, 0)));
        // The first prop is turned so that a merge which forgot to convert the others into its
        // local space would put them in the wrong place.
        props[0].Transform.LocalRotation = Rotation.Yaw(90);
        Array.ForEach(props, prop => prop.Add(new RigidModel { Mesh = mesh, Material = Skin }));
        level.Add(new LevelOptimizer { levelGO = level, type2Optim = true });
        world.Step();

        // Every third vertex is a triangle's corner at its prop's own origin, so its world X must
        // be that prop's X.
        var corners = props[0].Require<RigidModel>().Mesh!.Positions.Where((_, index) => index % 3 == 0);
        Assert.Equal([6, 10, 5], corners.Select(corner => MathF.Round(props[0].Transform.PointToWorld(corner).X)));
        Assert.Equal([(true, false), (false, true), (false, false)], props.Select(prop => (prop.IsActive, prop.Tag == "Destructive")));
    }

    private static Mesh Triangle(int bone) => new()
    {
        Positions = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY],
        Uvs = [Vector2.Zero, Vector2.UnitX, Vector2.UnitY],
        Indices = [0, 2, 1],
        Weights = [.. Enumerable.Repeat(BoneWeights.Rigid(bone), 3)],
    };

    /// <summary>
    /// The order of the bones matches the argument of Triangle: 0 is the hips, 1 the arm. The
    /// result is null when the parts cannot be merged.
    /// </summary>
    private static SkinnedModel? Combine(Rect[]? cells, params (Mesh Mesh, Material Material)[] parts)
    {
        var figure = new SceneObject("Zombie");
        Transform[] bones = [figure.Child("Hips").Transform, figure.Child("Arm").Transform];
        var models = Array.ConvertAll(parts, part =>
            figure.Child("Part").Add(new SkinnedModel { Mesh = part.Mesh, Material = part.Material }));
        return MeshCombiner.CombineFast(figure.Transform, bones[0], models, bones, cells, true);
    }
}
