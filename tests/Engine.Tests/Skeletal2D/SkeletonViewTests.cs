/*
 * Drives a two-bone-deep toy rig through a world whose clock moves a quarter of a second a frame,
 * and reads back what the view reports. The constructor hooks both events to one list, so
 * completions appear as animation names and cues as their text, in the order they were raised.
 * Tests call Play, advance time with Step and then compare that list or the pose.
 */
namespace LastPost.Engine.Tests.Skeletal2D;

public sealed class SkeletonViewTests : IDisposable
{
    /// <summary>
    /// At 4 frames a second a frame lasts 0.25 s, longer than the 0.1 s animations and shorter than
    /// the 0.4 s one.
    /// </summary>
    private readonly World world = new(new Host { Clock = new ManualClock(4) });
    private readonly List<string> heard = [];
    private readonly SkeletonView view;

    public SkeletonViewTests()
    {
        var picture = new Picture2D(Sprite.Whole("white", Texture.White));
        view = new SceneObject("Screen").Add(new SkeletonView(new Rig2D("test")
        {
            Bones = { new BoneSetup2D("arm", -1, new Vector2(10, 0)) },
            Slots = { new SlotSetup2D("hand", 0) { Attachments = { ["open"] = picture, ["fist"] = picture with { } },
                ShownAtFirst = "open" } },
            Animations =
            {
                new Animation2D("press", 0.4f) { Curves = { new BoneCurve2D(0, Channel2D.X, [(0, 0), (0.4f, 5)]) } },
                new Animation2D("idle", 0.1f) { Cues = { new Cue2D(0, 555, "tick") } },
                new Animation2D("relax", 0.1f) { Swaps = { new Swap2D(0.1f, "hand", "open") } },
            },
        }));
        view.Completed += track => heard.Add(track.Name);
        view.Cued += (_, cue) => heard.Add(cue.Text);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_animation_completes_once_and_stays_current_but_a_replaced_one_never_does()
    {
        // Replaced before time moves, so it never reaches its end. Five frames are 1.25 s, enough
        // to show that the 0.4 s animation does not complete twice.
        view.Play("relax", loop: false);
        view.Play("press", loop: false);
        Step(5);

        Assert.Equal(["press"], heard);
        Assert.Equal("press", view.Current!.Name);
    }

    [Fact]
    public void A_long_frame_loses_no_lap_and_no_cue()
    {
        view.Play("idle", loop: true);
        Step(1);

        // The 0.25 s frame holds laps ending at 0.1 and 0.2 s and the start of a third, and the
        // cue sits at time 0: three ticks, two completions.
        Assert.Equal(["tick", "idle", "tick", "idle", "tick"], heard);
    }

    [Fact]
    public void A_handler_that_plays_something_else_ends_the_loop_at_once()
    {
        // Runs after the constructor's handler, so the finished lap is noted before the switch. A
        // second tick would mean that the old loop ran on through the rest of the frame.
        view.Completed += _ => view.Play("press", loop: false);
        view.Play("idle", loop: true);
        Step(1);

        Assert.Equal(["tick", "idle"], heard);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_real_time_skeleton_moves_while_the_game_is_paused(bool realTime, int completions)
    {
        (Clock.Scale, view.RealTime) = (0, realTime);
        view.Play("press", loop: false);
        Step(3);

        Assert.Equal(completions, heard.Count);
    }

    [Fact]
    public void Changes_made_from_code_outlast_animations_that_do_not_undo_them()
    {
        var follower = view.Owner.Child("Button").Add(new BoneFollower(view.FindBone("arm")!));
        follower.Bone.X = 100;
        view.SetAttachment("hand", "fist");
        view.Play("press", loop: false);
        Step(2);

        // The curve adds to what code set: 100 plus its final 5, not the setup's 10 plus 5.
        Assert.Equal(105, follower.Transform.LocalPosition.X);
        Assert.True(view.Shows("hand", "fist"));

        view.Play("relax", loop: false);
        Step(1);
        Assert.True(view.Shows("hand", "open"));
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++) world.Step();
    }
}
