/*
 * Draws scenes of a few quads into a picture of 64 by 64 pixels and checks single pixels of it.
 * The constructor makes a world and a camera for each test; Wall and Flat furnish the scene, and
 * Middle, Rounded and Counted draw it or make the result comparable. Capture draws a new frame
 * whenever it is called, so a change to the scene shows in the next one. Errors logged along the
 * way are gathered by NoteError and fail the test in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace LastPost.Desktop.Tests;

/// <summary>Small scenes drawn by the real renderer, seen from the origin along +z.</summary>
public sealed class RendererTests : IDisposable
{
    private const int SIDE = 64;

    private readonly List<string> errors = [];
    private readonly OffscreenHost screen = new(SIDE, SIDE);
    private readonly World world;
    private readonly Camera camera;

    public RendererTests()
    {
        // Listening starts before the world is made, so that errors from its making count too. The
        // event is static, so Dispose has to take the handler off again.
        Log.Written += NoteError;
        world = new World(screen.Host);
        // At 90 degrees the view reaches as far to each side as it is deep: a wall at z 5 is seen
        // from x -5 to 5, which the pixel sums in the tests below rely on.
        camera = new SceneObject("Camera").Add(new Camera { FieldOfView = 90 });
    }

    [Fact]
    public void APictureIsTheRightWayRoundInTheWorldThroughATargetAndInTheOverlay()
    {
        var corner = Texture.Paint(16, 16, uv => uv is { X: > 0.5f, Y: > 0.5f } ? Colour.Red : Colour.Blue);
        Wall(z: 0.5f, new Material("Picture", Shading.Unlit) { Texture = corner }, size: 1);
        AssertOnlyTopRightIsRed(screen.Capture());

        // The camera now draws the wall into the target instead of the screen, so the capture
        // shows only the overlay. That shows first the drawn target, then the painted texture, and
        // both must come out the same way up.
        camera.Target = Texture.Target(32, 32);
        foreach (var picture in new[] { camera.Target, corner })
        {
            BatchVertex At(float u, float v) => new(new Vector3(u, v, 0) * SIDE, new Vector2(u, v), Colour.White);
            // The overlay has y going up, unlike the rows of a capture. A quad lasts for one
            // frame, so it is added anew for each capture.
            world.Visuals.Overlay.AddQuad(picture, At(0, 0), At(0, 1), At(1, 1), At(1, 0));
            AssertOnlyTopRightIsRed(screen.Capture());
        }
    }

    [Fact]
    public void APictureThatCanBePaintedAgainLetsGoOfItsPixelsOnceDrawnAndStillShowsAChange()
    {
        var redFrom = 0.5f;
        var picture = Texture.Paint(16, 16, Corner);
        // Only this picture can be remade, so only it may let go of its pixels; the other one has
        // no way to get them back.
        picture.Remake = () => Texture.Paint(16, 16, Corner).Pixels;
        var kept = Texture.Paint(16, 16, Corner);
        Wall(z: 0.5f, new Material("Picture", Shading.Unlit) { Texture = picture }, size: 1);
        // Hidden behind the nearer wall, so the colours checked are those of the first picture
        // alone.
        Wall(z: 2, new Material("Kept", Shading.Unlit) { Texture = kept }, size: 1);
        AssertOnlyTopRightIsRed(screen.Capture());
        Assert.Equal((false, true), (picture.HasPixels, kept.HasPixels));

        // Corner reads redFrom at the time of painting, so remaking now gives red all over. Pixel
        // [16, 48] is at the lower left, which was blue before.
        redFrom = 0;
        picture.MarkChanged();
        Assert.Equal(Colour.Red, Rounded(screen.Capture()[16, 48]));

        Colour Corner(Vector2 uv) => uv.X > redFrom && uv.Y > redFrom ? Colour.Red : Colour.Blue;
    }

    [Fact]
    public void ArmsShowThroughANearerWallAndBackFacesDoNot()
    {
        // Wall turns its quad by 180 degrees to face the camera, and Identity undoes that. If
        // backs were drawn, this nearest wall would turn the middle green.
        Wall(z: 0.2f, Flat(Colour.Green)).Transform.Rotation = Quaternion.Identity;
        Wall(z: 1, Flat(Colour.Blue));
        var gun = Wall(z: 2, Flat(Colour.Red));
        Assert.Equal(Colour.Blue, Middle());

        // The red quad stays at z 2, behind the blue one at z 1; only its layer changes.
        gun.Owner.Layer = Layers.IndexOf("Arms");
        Assert.Equal(Colour.Red, Middle());
    }

    [Theory]
    [InlineData(BonesPerVertex.One)]
    [InlineData(BonesPerVertex.Two)]
    [InlineData(BonesPerVertex.Four)]
    public void ASkinGoesWhereItsBoneIsUntilItHasDissolved(BonesPerVertex bones)
    {
        // All four corners follow bone 1 alone and the bind poses are identity, so the quad takes
        // that bone's pose: one metre ahead and facing the camera. If it followed the root
        // instead, it would lie at the camera itself and the middle would not be red.
        var skin = Mesh.Combine("Skin", [Quads.Facing]);
        (skin.Weights, skin.BindPoses) = ([.. Enumerable.Repeat(BoneWeights.Rigid(1), 4)], [Matrix4x4.Identity, Matrix4x4.Identity]);
        var (root, bone) = (new SceneObject("Root"), new SceneObject("Bone").Transform);
        bone.SetPose(Vector3.Forward, Rotation.Yaw(180));
        var flesh = new Material("Flesh", Shading.Creature) { Colour = Colour.Red, Emission = 1 };
        root.Add(new SkinnedModel { Mesh = skin, Material = flesh, Bones = [root.Transform, bone], BonesPerVertex = bones });
        Assert.Equal(Colour.Red, Middle());

        // At 1 the skin has dissolved completely and the black background shows.
        flesh.Set(MaterialProperty.Dissolve, 1f);
        Assert.Equal(Colour.Black, Middle());
    }

    [Fact]
    public void SceneryBehindTheCameraShadesAWallAtEveryQuality()
    {
        // The sunlight travels along +z, from behind the camera onto the wall, and with black
        // ambient light whatever it misses is fully black.
        var air = new SceneObject("Air").Add(new Atmosphere { SunDirection = new Vector3(0, -0.01f, 1) });
        air.AmbientAround = air.AmbientAbove = air.AmbientBelow = Colour.Black;
        Wall(z: 5, new Material("Wall"), size: 20);
        var tower = Wall(z: -5, new Material("Tower"), size: 3);
        // A mesh of its own, so that the baked light is not set on the quad that the other walls
        // share.
        tower.Mesh = Mesh.Combine("Tower", [Quads.Facing]);
        tower.Mesh.BakedLight = new Vector3[4];

        for (var level = 0; level <= 4; level++)
        {
            Quality.Level = level;
            var picture = screen.Capture();
            // The tower is 3 wide, so its shadow covers x -1.5 to 1.5 on the wall. The middle
            // pixel looks at x 0.1, in shadow; pixel 4 looks at x -4.3, in the sun.
            Assert.Equal((Colour.Black, Colour.White), (Rounded(picture[SIDE / 2, SIDE / 2]), Rounded(picture[4, SIDE / 2])));
        }
    }

    [Fact]
    public void AFigureShadesTheWallBehindItOnlyAtTheQualitiesThatDrawFigureShadows()
    {
        // The same sun as for the scenery, but the figure stands in front of the camera and its
        // shadow depends on the quality level.
        var air = new SceneObject("Air").Add(new Atmosphere { SunDirection = new Vector3(0, -0.01f, 1) });
        air.AmbientAround = air.AmbientAbove = air.AmbientBelow = Colour.Black;
        Wall(z: 5, new Material("Wall"), size: 20);
        var figure = Wall(z: 2, new Material("Figure"), size: 1);
        (figure.CastsShadow, figure.Transform.Position) = (true, new Vector3(2, 0, 2));

        for (var level = 0; level <= 4; level++)
        {
            Quality.Level = level;
            var picture = screen.Capture();
            // The shadow falls on the wall at about x 1.5 to 2.5. Pixel 45 looks at x 2.1, past
            // the inner edge of the figure, which itself is seen only from about pixel 56 on. The
            // mirrored pixel 19 looks at x -2, where the sun must reach at each level.
            var (behind, across) = (Rounded(picture[45, SIDE / 2]), Rounded(picture[SIDE - 45, SIDE / 2]));
            Assert.Equal((Quality.Current.FigureShadows ? Colour.Black : Colour.White, Colour.White), (behind, across));
        }
    }

    [Fact]
    public void ALampLightsAWallAndFogVeilsItAtEveryQuality()
    {
        // Without sun or ambient light, the lamp one metre in front of the wall is all that can
        // light it.
        var air = new SceneObject("Air").Add(new Atmosphere { SunStrength = 0, FogColour = Colour.Red, FogStart = 0 });
        air.AmbientAround = air.AmbientAbove = air.AmbientBelow = Colour.Black;
        Wall(z: 3, new Material("Wall"));
        new SceneObject("Lamp").Add(new Light { Intensity = 3 }).Transform.Position = new Vector3(0, 0, 2);

        for (var level = 0; level <= 4; level++)
        {
            Quality.Level = level;
            // A distance of 0 turns the fog off, so the red fog colour must leave no trace: red
            // and blue have to be nearly equal. At 0.05 the wall, 3 metres away, is far beyond it
            // and must be pure fog.
            air.FogDistance = 0;
            var lit = screen.Capture()[SIDE / 2, SIDE / 2];
            air.FogDistance = 0.05f;
            var veiled = Rounded(screen.Capture()[SIDE / 2, SIDE / 2]);
            Assert.True(lit.G > 0.5f && Math.Abs(lit.R - lit.B) < 0.1f, $"At level {level} the lamp gave {lit}.");
            Assert.Equal(Colour.Red, veiled);
        }
    }

    /// <summary>The lamp stands behind the camera and off to the side, so that only a cone aimed the right way takes in the wall.</summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(8f, false)]
    public void ASpotLampLightsAWallOnlyWhenItsConeTakesItInAtEveryQuality(float aimedAtX, bool isLit)
    {
        var air = new SceneObject("Air").Add(new Atmosphere { SunStrength = 0, FogDistance = 0 });
        air.AmbientAround = air.AmbientAbove = air.AmbientBelow = Colour.Black;
        Wall(z: 3, new Material("Wall"));
        var lamp = new SceneObject("Spot");
        lamp.Add(new Light { Shape = LightShape.Spot, SpotDegrees = 40, Intensity = 30, Range = 10 });
        // The direction runs from the lamp to the point (aimedAtX, 0, 3) on the wall's plane.
        // Aimed at 0, the middle is 5.8 metres away, within the range of 10. Aimed at 8, the lamp
        // looks 45 degrees to the right while the middle lies 31 degrees to the left, so 76
        // degrees apart, far outside the cone.
        lamp.Transform.SetPose(new Vector3(3, 0, -2), Rotation.Look(new Vector3(aimedAtX - 3, 0, 5)));

        for (var level = 0; level <= 4; level++)
        {
            Quality.Level = level;
            var middle = screen.Capture()[SIDE / 2, SIDE / 2];
            // Reads as (G > 0.5) == isLit, so the unlit case fails if the middle is bright.
            Assert.True(middle.G > 0.5f == isLit, $"At level {level} the spot gave {middle}.");
        }
    }

    /// <summary>
    /// A creature's skin in black paint that shines with nothing, turned nearly edge on in a place with no other light, so that only
    /// its rims can show.
    /// </summary>
    [Theory]
    [InlineData(0x000000u, 0f, false)]
    [InlineData(0xFF0000u, 0f, true)]
    [InlineData(0x000000u, 1f, true)]
    public void ACloseCreaturesRimIsThePlacesOwnLightButARedAlarmShowsInAnyLight(uint rimLight, float alarm, bool isRed)
    {
        var air = new SceneObject("Air").Add(
            new Atmosphere { SunStrength = 0, FogDistance = 0, RimLight = Colour.Hex(rimLight), FillLight = Colour.Black });
        air.AmbientAround = air.AmbientAbove = air.AmbientBelow = Colour.Black;
        var skin = new Material("Skin", Shading.Creature) { Colour = Colour.Black };
        (skin.Gloss, skin.Metal) = (0, 0);
        skin.Set(MaterialProperty.Outline, 1f);
        skin.Set(MaterialProperty.OutlineAlarm, alarm);
        // Facing the camera would be 180; 70 degrees more leave a narrow strip that still covers
        // the middle pixel and is seen at the slant where rims show.
        Wall(z: 2, skin).Transform.Rotation = Rotation.Yaw(180 + 70);

        for (var level = 0; level <= 4; level++)
        {
            Quality.Level = level;
            var middle = screen.Capture()[SIDE / 2, SIDE / 2];
            // Taking the stronger of green and blue means that neither may reach a fifth of the
            // red. In the dark case no channel may reach 0.02.
            var (red, others) = (middle.R, Math.Max(middle.G, middle.B));
            Assert.True(isRed ? red > 0.1f && others < red / 5 : Math.Max(red, others) < 0.02f, $"At level {level} the rim gave {middle}.");
        }
    }

    [Fact]
    public void ADecalMarksOnlyWhatItReachesAndDepthCanBeReadBack()
    {
        Wall(z: 4, Flat(Colour.Blue), size: 10);
        // The laser sits at the camera and points at the wall 4 metres away: a reach of 3 falls
        // short, and 5 gets there.
        var dot = new SceneObject("Laser").Add(new Decal { Material = Flat(Colour.Red), Reach = 3, SpreadDegrees = 20 });
        (camera.DepthCopy, camera.Far) = (new Texture(4, 4), 10);
        Assert.Equal(Colour.Blue, Middle());

        dot.Reach = 5;
        Assert.Equal(Colour.Red, Middle());
        // Depth is kept as a share of the far distance: 4 / 10 gives 0.4.
        Assert.Equal(0.4f, camera.DepthCopy[2, 2].R, 0.01f);
    }

    [Theory]
    [InlineData(false, 0.2f, 1f)]
    [InlineData(true, 2f, 1f)]
    [InlineData(true, 0.2f, 0.2f)]
    public void SmokeFadesWhereItMeetsAWallOnlyWhileTheDepthIsKept(bool isDepthKept, float metresInFront, float opacity)
    {
        Wall(z: 4, Flat(Colour.Blue), size: 10);
        // Emit gives the one particle of the scene, since the emitter does not start by itself.
        var smoke = new SceneObject("Smoke").Add(
            new ParticleEmitter { PlaysOnEnable = false, StartSize = 4, Variety = 0, Look = new ParticleLook { SoftReach = 1 } });
        // With a SoftReach of 1, smoke 0.2 metres in front of the wall keeps 0.2 of its opacity,
        // and at 2 metres it keeps all of it. Without the depth nothing tells how near the wall
        // is, so it does not fade.
        smoke.Transform.Position = Vector3.Forward * (4 - metresInFront);
        smoke.Emit(1);
        Quality.DepthTexture = isDepthKept;

        // The grading takes white light down to this.
        const float GRADED_WHITE = 0.78f;
        // The wall is pure blue, so red and green come from the white smoke alone, and their mean
        // is its share: 0.2 * 0.78 is about 0.16. The sum holds only for linear light.
        var middle = screen.Capture()[SIDE / 2, SIDE / 2].Linear;
        Assert.Equal(opacity * GRADED_WHITE, (middle.R + middle.G) / 2, 0.06f);
    }

    [Fact]
    public void TheFrameCountersCountTheDrawsAsTheRendererGroupsThemAndWhatItHoldsOnTheCard()
    {
        var flat = Flat(Colour.Red);
        Wall(z: 1, flat);
        var one = Settled();
        // With DepthFirst, scenery is drawn twice, so what is drawn counts double, while what is
        // uploaded does not.
        var passes = Quality.Current.DepthFirst ? 2 : 1;

        // The same mesh, program and state: one more call in the same batch, in each pass that draws scenery.
        Wall(z: 2, flat);
        var two = Settled();
        Assert.Equal((passes, 0, 0, 2 * passes, 4L * passes), Growth(one, two));
        // The quad's mesh is on the card already, so a second wall with it sends nothing.
        Assert.Equal((0, 0), (two.VertexUploads, two.VertexUploadBytes));

        // Drawn last, with a mesh, a program and a picture of its own: a new batch in each pass, and one new set-up.
        var picture = Texture.Paint(16, 16, _ => Colour.Blue);
        var mesh = Mesh.Combine("Card", [Quads.Facing]);
        Wall(z: 3, new Material("Picture", Shading.Unlit) { Texture = picture }).Mesh = mesh;
        // Counted, not Settled: the uploads are in the counters only for the very frame that first
        // draws the new mesh.
        var first = Counted();
        Assert.Equal((passes, passes, 1, 2 * passes, 4L * passes), Growth(two, first));
        // Four bytes a pixel for the picture and its smaller copies down to a single pixel: 1024 +
        // 256 + 64 + 16 + 4 = 1364.
        Assert.Equal(
            (1, 16 * 16 * 4 + 8 * 8 * 4 + 4 * 4 * 4 + 2 * 2 * 4 + 4L),
            (first.Textures - two.Textures, first.TextureBytes - two.TextureBytes));
        // OfType drops the arrays that are null, so only those the mesh really has are expected on
        // the card.
        var arrays = new Array?[] { mesh.Positions, mesh.Normals, mesh.Uvs, mesh.Colours, mesh.Finish, mesh.BakedLight }.OfType<Array>();
        var arrayBytes = arrays.Sum(array => (long)array.Length * Marshal.SizeOf(array.GetType().GetElementType()!));
        Assert.Equal((arrays.Count(), arrayBytes), (first.VertexUploads, first.VertexUploadBytes));
        // One buffer for each vertex array, and one more for the indices, which do not count as a
        // vertex upload.
        Assert.Equal(
            (arrays.Count() + 1, arrayBytes + mesh.Indices.Length * sizeof(int)),
            (first.Buffers - two.Buffers, first.BufferBytes - two.BufferBytes));

        // The interface goes up anew in every frame that has any.
        BatchVertex At(float u, float v) => new(new Vector3(u, v, 0) * SIDE, new Vector2(u, v), Colour.White);
        world.Visuals.Overlay.AddQuad(null, At(0, 0), At(0, 1), At(1, 1), At(1, 0));
        var withInterface = Counted();
        Assert.Equal((1, 4L * Unsafe.SizeOf<BatchVertex>()), (withInterface.VertexUploads, withInterface.VertexUploadBytes));
        // Each call draws another frame. The quad is gone by then, so nothing goes up and the
        // number of buffers is what it was before the interface.
        Assert.Equal((0, 0), (Counted().VertexUploads, Counted().Buffers - first.Buffers));
    }

    /// <summary>
    /// Compares only what a frame draws. Uploads and what the card holds are checked separately, as
    /// they do not grow with the passes.
    /// </summary>
    private static (int DrawCalls, int Batches, int SetPassCalls, int Triangles, long Vertices) Growth(FrameCounters from, FrameCounters to) =>
        (to.DrawCalls - from.DrawCalls, to.Batches - from.Batches, to.SetPassCalls - from.SetPassCalls, to.Triangles - from.Triangles,
            to.Vertices - from.Vertices);

    private FrameCounters Counted()
    {
        screen.Capture();
        return world.Visuals.Counters;
    }

    /// <summary>Once the renderer has tried out, one a frame, the shaders that a fight would bring in.</summary>
    private FrameCounters Settled()
    {
        // Frames spent on trying out shaders must be over before a count is used as the base for a
        // growth.
        for (var frame = 0; frame < 20; frame++) screen.Capture();
        return Counted();
    }

    public void Dispose()
    {
        // The errors are checked last, so that those logged while disposing count as well and a
        // failed check leaves nothing undisposed.
        world.Dispose();
        screen.Dispose();
        Log.Written -= NoteError;
        Assert.Empty(errors);
    }

    private static Material Flat(Colour colour) => new("Flat", Shading.Unlit) { Colour = colour };

    /// <summary>
    /// Brings each channel to 0 or 1, so that shading and grading do not matter: 0.78 counts as 1
    /// and 0.3 as 0.
    /// </summary>
    private static Colour Rounded(Colour colour) => new(Vector3.Round(colour.Rgb));

    private static RigidModel Wall(float z, Material material, float size = 2)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.SetPose(Vector3.Forward * z, Rotation.Yaw(180));
        wall.Transform.LocalScale = new Vector3(size);
        // Only walls behind the camera cast shadows; a test that wants one from a wall in front
        // switches it on itself.
        return wall.Add(new RigidModel { Mesh = Quads.Facing, Material = material, CastsShadow = z < 0 });
    }

    /// <summary>
    /// Rows count from the top, so [48, 16] is the upper right. Each sample is the middle of a
    /// quarter, well away from the edges between colours.
    /// </summary>
    private static void AssertOnlyTopRightIsRed(Texture picture) => Assert.Equal(
        [Colour.Blue, Colour.Red, Colour.Blue, Colour.Blue],
        new[] { picture[16, 16], picture[48, 16], picture[16, 48], picture[48, 48] }.Select(Rounded));

    private Colour Middle() => Rounded(screen.Capture()[SIDE / 2, SIDE / 2]);

    private void NoteError(LogLevel level, string text)
    {
        // Warnings are let through; only errors and worse fail a test.
        if (level >= LogLevel.Error) errors.Add(text);
    }
}
