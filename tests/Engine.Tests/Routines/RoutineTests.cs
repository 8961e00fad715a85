/*
 * Checks when routines run, stop and start again. The clock gives 10 frames a second, so Step(10)
 * is one second of real time, and the shared laps counter shows how often the routines got past a
 * wait. A routine runs as far as its first wait as soon as it is started, and after that only
 * while the world is stepped.
 */
namespace LastPost.Engine.Tests.Routines;

public sealed class RoutineTests : IDisposable
{
    private readonly World world = new(new Host { Clock = new ManualClock(10) });
    private readonly Actor actor = new SceneObject("actor").Add<Actor>();
    private int laps;

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("frame", 0, 10)]
    [InlineData("end of frame", 0, 10)]
    [InlineData("real", 0, 2)]
    [InlineData("game", 0, 0)]
    [InlineData("game", 0.5f, 1)]
    [InlineData("game", 1, 2)]
    [InlineData("instant", 1, 10)]
    public void Each_wait_follows_its_own_clock_and_can_be_shared(string kind, float timeScale, int lapsInASecond)
    {
        var wait = kind switch
        {
            "frame" => Wait.Frame,
            "end of frame" => Wait.EndOfFrame,
            "real" => Wait.RealSeconds(0.5f),
            "game" => Wait.Seconds(0.5f),
            _ => Wait.Seconds(0),
        };
        Clock.Scale = timeScale;
        // Two loops share one wait object, so it must not store the progress of either. That is
        // why twice the laps are expected: game time at half speed gives 0.5 s, one lap for each
        // loop and two in all.
        actor.Run(Loop(wait));
        actor.Run(Loop(wait));
        Step(10);
        Assert.Equal(2 * lapsInASecond, laps);
    }

    [Fact]
    public void A_routine_runs_at_once_and_can_stop_itself_before_it_has_been_handed_back()
    {
        Routine? handle = null;
        // The handle has to be filled in before the first step runs, because Quit uses it to stop
        // itself before Restart returns.
        actor.Restart(ref handle, Quit());
        Assert.Equal(1, laps);
        Step(2);
        Assert.Equal(1, laps);

        IEnumerator<Wait> Quit()
        {
            laps++;
            handle!.Stop();
            yield return Wait.Frame;
            laps++;
        }
    }

    [Fact]
    public void A_routine_outlives_its_component_being_disabled_but_not_its_object_going_inactive()
    {
        actor.Run(Nest());
        // Disabling the component must not hold up the routine or the one nested in it: two steps
        // still give two laps.
        actor.Enabled = false;
        Step(2);
        actor.Owner.SetActive(false);
        // Switching the object on again does not bring the routine back, so the count stays at 2.
        actor.Owner.SetActive(true);
        Step(2);
        Assert.Equal(2, laps);

        IEnumerator<Wait> Nest()
        {
            yield return Wait.For(Loop(Wait.Frame));
        }
    }

    [Fact]
    public void A_routine_run_again_is_the_same_one_and_runs_only_its_new_steps_once_a_frame()
    {
        var kept = actor.IdleRoutine();
        Routine? handle = kept;
        actor.Rerun(ref handle, Loop(Wait.Frame));
        // The second call replaces the loop started just before. Were both still running, ten
        // steps would give 20 laps.
        actor.Rerun(ref handle, Loop(Wait.Frame));
        Step(10);
        Assert.Same(kept, handle);
        Assert.Equal(10, laps);

        // Stopped, it starts again before the frame is over.
        handle!.Stop();
        actor.Rerun(ref handle, Loop(Wait.Frame));
        Step(10);
        Assert.Equal(20, laps);

        actor.Owner.SetActive(false);
        // On an inactive object the call starts nothing, so the count stays as it was.
        actor.Rerun(ref handle, Loop(Wait.Frame));
        Step(2);
        Assert.Equal(20, laps);
    }

    private IEnumerator<Wait> Loop(Wait wait)
    {
        while (true)
        {
            // Waits before it counts, so starting a loop adds no lap by itself. The loop has no
            // end of its own and runs until its routine is stopped.
            yield return wait;
            laps++;
        }
    }

    private void Step(int frames)
    {
        for (var i = 0; i < frames; i++) world.Step();
    }

    private sealed class Actor : Component;
}
