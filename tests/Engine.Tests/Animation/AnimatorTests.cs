/*
 * Tests the animator on a figure with one bone. Each clip holds that bone at an x of its own, so
 * its position tells which clips show and how they mix. The constructor builds one graph for
 * nearly all tests: Idle, Move, Follow and Attack on the lower layer, Empty and Hurt above. Pass
 * advances the animator alone, while world.Step runs the whole world; Listener notes the events
 * and carries out the travel.
 */
namespace LastPost.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly World world = new(new Host());
    private readonly SceneObject figure = new("Figure");
    private readonly Transform bone;
    private readonly Animator animator;
    private readonly Listener heard;

    public AnimatorTests()
    {
        bone = figure.Child("Bone").Transform;
        heard = figure.Add<Listener>();

        var graph = new MotionGraphBuilder("Test").Bool("move").Float("pace").Float("speed", 1).Trigger("fire");
        var body = graph.Layer();
        var idle = body.State("Idle", Still("Idle", 0) with { Loops = true });
        // One metre of travel and one event at the very start of each lap; run goes three metres
        // in the same time.
        var walk = Still("walk", 1) with { Loops = true, Travel = [default, Vector3.UnitZ], Events = [new(0, "step")] };
        var run = Still("run", 3) with { Loops = true, Travel = [default, 3 * Vector3.UnitZ] };
        var move = body.Blend("Move", "pace", (0, walk), (1, run)).SpeedFrom("speed");
        var follow = body.State("Follow", Still("Follow", 5) with { Events = [new(0.05f, "follow")] });
        // The events are not in order of time, and two lie on the very ends of the clip, where a
        // long frame could miss or repeat them.
        var blow = Still("Blow", 4) with { Travel = [default, Vector3.UnitY], Events = [new(1, "end"), new(0, "start"), new(0.9f, "hit")] };
        var attack = body.State("Attack", blow);
        idle.To(move).When("move");
        attack.Then(follow, 0.3f);
        follow.Then(idle);
        body.AnyTo(attack, 0).When("fire");
        var over = graph.Layer("Over");
        // A state without a clip, which lets the layer below show through.
        var empty = over.State("Empty");
        over.State("Hurt", Still("Hurt", 9)).Then(empty);
        animator = figure.Add(new Animator { Graph = graph.Build(), UsesRootMotion = true });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.001f)]
    [InlineData(0.0167f)]
    [InlineData(0.25f)]
    [InlineData(3f)]
    public void Every_event_and_all_travel_arrive_once_however_long_the_frames(float frame)
    {
        animator.SetTrigger("fire");
        // Long enough for Attack and Follow, one second each, to play out and return to Idle. A
        // frame of 3 does it all in a single step.
        Pass(3, frame);

        // Sorted by name, as the test is about each event coming exactly once, not about their
        // order.
        Assert.Equal(["end", "follow", "hit", "start"], heard.Events.Order());
        Assert.Equal(1, figure.Transform.Position.Y, 0.002f);
        Assert.True(animator.IsIn("Idle"));
    }

    [Theory]
    [InlineData(0.02f)]
    [InlineData(3.5f)]
    public void A_loop_sends_its_events_and_travel_on_every_lap(float frame)
    {
        // Turned by 90 degrees, the figure travels along x although the clip moves along z.
        figure.Transform.Rotation = Rotation.Yaw(90);
        animator.Play("Move");
        Pass(3.5f, frame);

        // Laps begin at 0, 1, 2 and 3 seconds, so 3.5 seconds hold four steps. The normalised time
        // counts whole laps as well and does not start again at 1.
        Assert.Equal(4, heard.Events.Count);
        Assert.Equal(3.5f, figure.Transform.Position.X, 0.01f);
        Assert.Equal(3.5f, animator.Current().NormalisedTime, 0.01f);
    }

    [Fact]
    public void A_state_that_is_cut_short_sends_no_later_events()
    {
        animator.Play("Attack");
        Pass(0.5f);
        animator.Play("Idle");
        Pass(2);

        // Half a second in, only the event at 0 has come; those at 0.9 and 1 must not follow once
        // Idle has taken over.
        Assert.Equal(["start"], heard.Events);
    }

    [Fact]
    public void The_old_state_stays_current_until_a_cross_fade_is_over_which_is_within_half_a_second()
    {
        // Asks for 0.9 but is held to half a second at most: after 0.15 + 0.3 = 0.45 seconds
        // Attack is already current. In between, the bone is on its way from 0 to 4.
        animator.CrossFade("Attack", 0.9f);
        Assert.True(animator.IsIn("Idle"));
        Pass(0.15f);
        Assert.True(animator.IsIn("Idle"));
        Assert.InRange(bone.LocalPosition.X, 1, 3);
        Pass(0.3f);
        Assert.True(animator.IsIn("Attack"));
    }

    [Fact]
    public void A_blend_mixes_pose_and_travel_and_runs_at_its_speed_parameter()
    {
        // Halfway between walk and run the bone is at (1 + 3) / 2 = 2. Travel is 2 metres a lap,
        // and at double speed 4 in a second. The speed is set by hash, which must reach the same
        // parameter as the name.
        animator.SetFloat("pace", 0.5f);
        animator.SetFloat(Animator.Hash("speed"), 2);
        animator.Play("Move");
        Pass(1);

        Assert.Equal(2, bone.LocalPosition.X, 0.001f);
        Assert.Equal(4, figure.Transform.Position.Z, 0.01f);
    }

    [Fact]
    public void An_upper_layer_hides_the_pose_and_travel_below_until_it_leaves_by_itself()
    {
        animator.Play("Move");
        // Play finds the state on the upper layer by its name alone, and Move goes on underneath.
        animator.Play("Hurt");
        Pass(0.5f);
        Assert.Equal((9, 0), (bone.LocalPosition.X, figure.Transform.Position.Z));
        // Now 1.1 seconds in, Hurt has ended after its one second, and the walk's x of 1 shows
        // again.
        Pass(0.6f);
        Assert.True(animator.IsIn("Empty", 1));
        Assert.Equal(1, bone.LocalPosition.X);
    }

    [Fact]
    public void Other_clips_play_on_in_the_same_state_but_activation_starts_afresh()
    {
        animator.SetBool("move", true);
        Pass(0.5f);
        // The pace is 0, so only walk shows, and its replacement must put the bone at 7 without
        // leaving Move.
        animator.Graph = animator.Graph!.WithClips((source, now) => source.Name == "walk" ? Still("limp", 7) : now);
        world.Step();
        Assert.Equal(("Move", 7), (animator.Current().Name, bone.LocalPosition.X));

        figure.SetActive(false);
        figure.SetActive(true);
        world.Step();
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void Switched_off_in_the_middle_of_a_fade_it_makes_nothing_and_comes_back_at_its_start()
    {
        animator.SetBool("move", true);
        animator.SetFloat("pace", 1);
        Pass(0.5f);
        animator.CrossFade("Attack", 0.25f);
        // Stops inside the fade, while two states are playing at once.
        Pass(0.05f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        figure.SetActive(false);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        figure.SetActive(true);
        // If "move" were still set, this second would have led back to Move, so the parameters
        // start afresh too.
        Pass(1);
        Assert.Equal(("Idle", 0), (animator.Current().Name, bone.LocalPosition.X));
    }

    [Fact]
    public void Frozen_or_disabled_it_moves_nothing_and_an_unknown_state_is_refused()
    {
        animator.Play("Move");
        animator.Speed = 0;
        world.Step();
        Assert.Equal(Vector3.Zero, figure.Transform.Position);

        animator.Enabled = false;
        // An animator at work would overwrite this in the next step.
        bone.LocalPosition = Vector3.One;
        world.Step();
        Assert.Equal(Vector3.One, bone.LocalPosition);
        Assert.False(animator.Play("Dance"));
    }

    [Theory]
    [InlineData(40, 40)]
    [InlineData(-150, -90)]
    public void Looking_turns_the_last_bone_to_the_point_within_its_clamp(float bearing, float expected)
    {
        var head = bone.Owner.Child("Head").Transform;
        // Both bones are held unturned by the clip, so any heading comes from looking alone.
        BoneTrack[] upright = [new("Bone", [Quaternion.Identity]), new("Head", [Quaternion.Identity])];
        animator.Graph = MotionGraph.Of(new MotionClip("Stand", 1, upright));
        (animator.LookBones, animator.LookPoint, animator.LookWeight) = ([bone, head], Rotation.Yaw(bearing) * Vector3.Forward, 1);
        Pass(0.1f);

        Assert.Equal(expected, Rotation.Heading(head.Forward), 0.1f);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        // Room for all events, so that the listener's own list does not grow while the allocations
        // are measured.
        heard.Events.Capacity = 100;
        // A full round before measuring takes care of whatever is made on first use.
        animator.SetTrigger("fire");
        Pass(3);

        var before = GC.GetAllocatedBytesForCurrentThread();
        animator.CrossFade("Attack", 0.25f);
        animator.SetBool("move", true);
        Pass(4);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void A_timeline_drives_its_bound_animator_and_camera_and_ends_once()
    {
        var camera = new SceneObject("Camera").Transform;
        TimelineTrack[] tracks =
            [new AnimatorTrack("Actor", "Attack"), new CameraTrack("View", camera, time => (new(0, 0, -time), default))];
        // The camera's z is minus the time, so the final -0.5 shows that the last frame lands
        // exactly on the length, without overshooting. Stepping on after the end must not raise
        // Ended again.
        var player = new SceneObject("Timeline").Add(new TimelinePlayer { Length = 0.5f, Tracks = tracks });
        var ends = 0;
        player.Ended += () => ends++;
        player.Bind("Actor", animator);
        player.Play();
        for (var frame = 0; frame < 40; frame++)
            world.Step();

        Assert.Equal((1, -0.5f, "Attack"), (ends, camera.Position.Z, animator.Current().Name));
    }

    private static MotionClip Still(string name, float x) => new(name, 1, [new BoneTrack("Bone", Positions: [new Vector3(x, 0, 0)])]);

    private void Pass(float seconds, float frame = 0.01f)
    {
        // Rounded, as the division is seldom whole: 3 / 0.0167 gives 180 steps, and 3 / 3 gives
        // one.
        for (var i = 0; i < MathF.Round(seconds / frame); i++)
            animator.Advance(frame);
    }

    private sealed class Listener : Component, IClipEventListener, IRootMotionListener
    {
        public List<string> Events { get; } = [];

        public void OnClipEvent(ClipEvent clipEvent) => Events.Add(clipEvent.Name);

        /// <summary>
        /// The animator hands over the new position, not the distance moved, so it is assigned and
        /// not added.
        /// </summary>
        public void OnRootMotion(Vector3 rootPosition) => Transform.Position = rootPosition;
    }
}
