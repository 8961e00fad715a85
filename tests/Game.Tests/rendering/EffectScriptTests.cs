/*
 * Steps effect scripts frame by frame in a small world and checks what they do to a model, its
 * material or their callbacks. xUnit builds the class anew for each test, so every test has its
 * own world and its own model, whose material starts with an emission of 3. The world field stands
 * before the model field because initialisers run in that order.
 */
namespace LastPost.Tests.Rendering;

public sealed class EffectScriptTests : IDisposable
{
    private readonly World world = new(new Host { Clock = new ManualClock(20) });
    private readonly RigidModel model = new SceneObject("Effect").Add(new RigidModel { Material = new("Sheet") { Emission = 3 } });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_sheet_plays_from_its_top_row_and_hides_its_model_at_the_end()
    {
        model.Owner.Add(new UVTextureAnimator { Rows = 2, Columns = 2, IsLoop = false });
        // The offset is read before each step, so the first entry is the one set on adding the
        // animator. The limit of 10 turns an animation that never hides its model into a failure
        // instead of an endless loop.
        List<Vector2> offsets = [];
        for (; model.Enabled && offsets.Count < 10; world.Step())
            offsets.Add(model.Material!.TextureOffset);

        Assert.Equal([new(0, 0.5f), new(0.5f, 0.5f), new(0, 1)], offsets);
    }

    [Fact]
    public void A_bullet_hole_lingers_then_fades_and_is_whole_again_when_reused()
    {
        var fade = model.Owner.Add<BulletHoleFade>();
        float AlphaAfter(int frames)
        {
            Step(frames);
            return MathF.Round(model.Overrides.GetColour(MaterialProperty.Colour).A, 2);
        }

        // The steps add up: the readings come after 8, 24 and 54 frames.
        Assert.Equal([1, 0.5f, 0], [AlphaAfter(8), AlphaAfter(16), AlphaAfter(30)]);
        (fade.Enabled, fade.Enabled) = (false, true);
        // No frame is stepped here, so enabling alone must have restored the alpha.
        Assert.Equal(1, AlphaAfter(0));
    }

    [Fact]
    public void A_flickering_lamp_rests_dark_and_leaves_its_shared_material_as_it_was()
    {
        var (lit, dark) = (model.Material!, new Material("Dark"));
        model.Owner.Add(new FlickerLightEffect { rendererMaterials = [new(model, lit, dark)] });
        Step(40);
        Assert.Same(dark, model.Material);
        // The flicker writes to the shared material itself, so the lamp has to put 3 back when its
        // owner is destroyed.
        Assert.NotEqual(3, lit.Emission);

        model.Owner.DestroyNow();
        Assert.Equal(3, lit.Emission);
    }

    [Fact]
    public void A_split_loop_covers_its_array_and_then_resets()
    {
        var splitter = new SceneObject("Splitter").Add<LoopSplitterUtilityCustom>();
        var calls = "";
        // Ten items in three parts give slices of 4, the last cut short at 10. The end is
        // exclusive, and the reset falls between the third slice and the start of the next round.
        splitter.AddId("loop", 10, 3, () => calls += "reset ", (start, end) => calls += $"{start}-{end} ");
        for (var call = 0; call < 4; call++)
            splitter.FrameUpdate("loop");

        Assert.Equal("0-4 4-8 8-10 reset 0-4 ", calls);
    }

    private void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            world.Step();
    }
}
