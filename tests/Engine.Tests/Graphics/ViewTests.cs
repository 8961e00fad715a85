/*
 * Checks what a camera sees and what reaches the draw list, without a graphics device. The test
 * class is itself the world's presenter: Drawn stores a reader in inspect, steps the world once,
 * and Present hands the finished list to that reader. While inspect is null no frame is asked for,
 * which the visibility test relies on. The camera stands at the origin looking along positive Z,
 * so At places things ahead of it with a positive z.
 */
namespace LastPost.Engine.Tests.Graphics;

public sealed class ViewTests : IPresenter, IDisposable
{
    private readonly World world;
    private readonly Camera camera;
    private Action<DrawList>? inspect;

    public ViewTests()
    {
        world = new World(new Host { Presenter = this });
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
    }

    /// <summary>
    /// Present calls inspect without a null check, so this must stay false until a reader is set.
    /// </summary>
    bool IPresenter.WantsFrame => inspect is not null;

    [Theory]
    [InlineData(0, 0, 5, 640, 360)]
    [InlineData(5, 5, 5, 1000, 720)]
    [InlineData(5, 5, -5, 280, 0)]
    public void PointsLandOnPixelsFromTheBottomLeftAndMirroredFromBehind(float x, float y, float z, float across, float up)
    {
        var point = new Vector3(x, y, z);

        // With 90 degrees of view and 720 pixels of height, a point as far up as it is deep lies
        // 360 pixels from the centre (640, 360). So (5, 5, 5) gives (1000, 720), and a depth of -5
        // flips both offsets to give (280, 0).
        var onScreen = camera.WorldToScreen(point);

        Assert.Equal(0, Vector3.Distance(new Vector3(across, up, z), onScreen), 0.01f);
    }

    [Fact]
    public void VisibilityFollowsTheViewTheMaskAndTheBonesThoughNothingIsDrawn()
    {
        var bone = new SceneObject("Bone").Transform;
        var mesh = Mesh.Combine("Skin", [Quads.Facing]);
        (mesh.Weights, mesh.BindPoses) = (new BoneWeights[4], [Matrix4x4.Identity]);
        // The model stands far behind the camera while its bone moves in front. When the camera
        // turns by 180 degrees it faces the model's own position, yet the model must count as
        // hidden, because the bone decides where the skin is.
        var model = At(0, -50).Add(new SkinnedModel { Mesh = mesh, Material = new Material("Skin"), Bones = [bone] });
        var changes = new List<bool>();
        model.VisibilityChanged += changes.Add;

        Action[] moves =
        [
            () => bone.Position = new Vector3(0, 0, 5),
            () => camera.Transform.Rotation = Rotation.Yaw(180),
            () => camera.Transform.Rotation = Rotation.Yaw(20),
            () => camera.Mask = Layers.Mask("UI"),
        ];
        foreach (var move in moves)
        {
            move();
            world.Step();
        }

        Assert.Equal([true, false, true, false], changes);
    }

    [Fact]
    public void AnEditToAModelsOwnMaterialShowsOnNoOtherModel()
    {
        var shared = new Material("Flesh", Shading.Creature);
        var dying = At(0, 3).Add(new RigidModel { Mesh = Quads.Facing, Material = shared });
        At(0, 6).Add(new RigidModel { Mesh = Quads.Facing, Material = shared });

        // Joining the name at run time makes a new string object, so the value is found under
        // Dissolve only if names are matched by their text.
        dying.OwnMaterial!.Set(new MaterialProperty(string.Concat("_Dissolve", "Amount".AsSpan())), 0.7f);

        Assert.Equal([0.7f, 0], Drawn(view => view.Background.Solid.Select(draw => draw.Value(MaterialProperty.Dissolve)).ToArray()));
    }

    [Fact]
    public void SwappingAFirstMaterialLeavesAHandedInArrayAloneAndAnOwnOneFirst()
    {
        var (lit, dark, glass) = (new Material("Lit"), new Material("Dark"), new Material("Glass"));
        Material[] handedIn = [lit, glass];
        var lamp = new RigidModel { Materials = handedIn };

        lamp.Material = dark;
        Assert.Equal([lit, glass], handedIn);

        // The first swap has given the lamp an array of its own, so the second must write into
        // that one and leave the glass in its second place.
        var own = lamp.Materials;
        lamp.Material = lit;
        Assert.Same(own, lamp.Materials);
        Assert.Equal([lit, glass], lamp.Materials);

        // A shared material put in after the model's own copies must not be edited as if it were one of them.
        _ = lamp.OwnMaterial;
        lamp.Material = dark;
        lamp.OwnMaterial!.Colour = Colour.Red;
        Assert.NotEqual(Colour.Red, dark.Colour);
    }

    [Fact]
    public void MarksShareOneDrawCallAndEachShowsItsOwnAtlasCell()
    {
        var atlas = new Material("Marks", Shading.Unlit) { Blending = Blending.Alpha, IsOverlay = true, Texture = new Texture(2, 2) };
        foreach (var column in new[] { 0, 1 })
        {
            // The marks lie at depths 9 and 5 with the particle at 7 between them, so sorting by
            // depth alone would split them into two runs. Instead 12 indices, two quads of six,
            // come before the particle's 6.
            var mark = At(0, 9 - 4 * column).Add(new RigidModel { Mesh = Quads.Ground, Material = atlas });
            mark.Overrides.Set(MaterialProperty.AtlasCell, new Vector4(column, 1, 2, 2));
            mark.Overrides.Set(MaterialProperty.AtlasInset, new Vector4(0.5f, 0.5f, 0.25f, 0.25f));
        }

        At(0, 7).Add(new ParticleEmitter { Burst = 1 });

        var (runs, corners) = Drawn(view => (view.Background.Effects.Runs.ToArray(), view.Background.Effects.Vertices.ToArray()));

        Assert.Equal([12, 6], runs.Select(run => run.IndexCount));
        // The inset turns a corner of 0 into 0.25 and one of 1 into 0.75, and the cell is then
        // added and halved. The first corner of column 0 gives (0.25 / 2, 1.25 / 2); the opposite
        // corner of column 1, at index 6 with four vertices to a quad, gives (1.75 / 2, 1.75 / 2).
        Assert.Equal([new(0.125f, 0.625f), new Vector2(0.875f, 0.875f)], [corners[0].Uv, corners[6].Uv]);
    }

    [Fact]
    public void TheScenerysShadowIsKeptUntilSceneryItselfMoves()
    {
        var baked = Mesh.Combine("Wall", [Quads.Facing]);
        // Baked light, one value per corner, is what sets the wall apart from the figure here and
        // makes it scenery.
        baked.BakedLight = new Vector3[4];
        var wall = At(0, 5).Add(new RigidModel { Mesh = baked, Material = new Material("Wall") });
        var figure = At(0, 3).Add(new RigidModel { Mesh = Quads.Facing, Material = new Material("Figure") });
        var first = Drawn(view => view.SceneryStamp);

        (figure.Transform.Position, camera.Transform.Rotation) = (Vector3.One, Rotation.Yaw(180));
        Assert.Equal(first, Drawn(view => view.SceneryStamp));

        wall.Transform.Position = Vector3.One;
        Assert.NotEqual(first, Drawn(view => view.SceneryStamp));
    }

    [Fact]
    public void VolumesBlendInPriorityByWeightAndSkipInactiveEffects()
    {
        static LookProfile Saturated(float saturation, bool active = true) =>
            new() { ColourAdjustments = new ColourAdjustments { Saturation = saturation, Active = active } };
        // Added from the highest priority down, so the order of blending has to come from
        // Priority. From 20, half the way to -100 is -40, a factor of 0.6; the inactive 100 would
        // otherwise have the last word.
        At(0, 0).Add(new LookVolume { Priority = 2, Profile = Saturated(100, active: false) });
        At(0, 0).Add(new LookVolume { Priority = 1, Profile = Saturated(-100), Weight = 0.5f });
        At(0, 0).Add(new LookVolume { Profile = Saturated(20) });

        Assert.Equal(0.6f, Drawn(view => view.Look.Saturation), 0.001f);
        camera.PostProcessing = false;
        Assert.Equal(1, Drawn(view => view.Look.Saturation));
    }

    [Fact]
    public void ListingAFrameAllocatesNothingOnceWarm()
    {
        At(0, 3).Add(new RigidModel { Mesh = Quads.Facing, Material = new Material("Crate") });
        At(1, 4).Add(new RigidModel { Mesh = Quads.Facing, Material = new Material("Crate") });
        At(0, 4).Add(new ParticleEmitter { Loops = true, Burst = 20, Duration = 0.1f, StartLifetime = 0.05f });
        At(0, 4).Add(new Light());
        // Without a reader WantsFrame is false and no frame would be presented. The warm-up lets
        // buffers grow, and the short loop keeps particles being born and dying while allocations
        // are counted.
        inspect = _ => { };
        for (var frame = 0; frame < 30; frame++) world.Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 30; frame++) world.Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    public void Dispose() => world.Dispose();

    FrameCounters IPresenter.Present(DrawList list)
    {
        inspect!(list);
        return default;
    }

    private static SceneObject At(float x, float z)
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = new Vector3(x, 0, z);
        return thing;
    }

    private T Drawn<T>(Func<View, T> read)
    {
        var result = default(T);
        // The reader stays set after the step, so later steps call it again. It has to copy what
        // it needs out of the view, as ToArray does in the callers.
        inspect = list => result = read(list.Views[^1]);
        world.Step();
        return result!;
    }
}
