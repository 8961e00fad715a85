/*
 * Checks the order in which scenes and objects are created, enabled, run and destroyed. Recorder
 * components write every callback with their owner's name into one shared list, and Calls hands
 * that list over as text and empties it, so each check sees only what happened since the last one.
 * Loading and plain destruction are only requested by a call and carried out in the next world
 * step.
 */
namespace LastPost.Engine.Tests.Scenes;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> calls = [];
    private readonly World world;

    public LifecycleTests()
    {
        // The name given here comes first in the build order, although its scene is added second:
        // the test below expects it to load with index 0.
        var catalogue = new Catalogue("First");
        catalogue.AddScene(new("Second", () => Spy("c")));
        // The argument is evaluated first, so a is created before b and becomes its parent.
        catalogue.AddScene(new("First", () => Spy("b", Spy("a").Owner)));
        world = new World(new Host(), catalogue);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_scene_is_created_then_enabled_then_announced_and_only_then_starts()
    {
        Stage.SceneLoaded += (scene, _) => calls.Add($"loaded {scene.BuildIndex}");
        Stage.Load("First");
        Assert.Equal("", Calls());

        world.Step();
        Assert.Equal("create a, create b, enable a, enable b, loaded 0, first a, first b, frame a, frame b", Calls());

        Stage.Load("Second");
        world.Step();
        // The whole old scene is disabled before any of it is destroyed, and only then is the new
        // one created.
        Assert.StartsWith("disable a, disable b, destroy a, destroy b, create c", Calls());
    }

    [Fact]
    public void An_inactive_template_can_be_searched_but_runs_nothing_until_it_is_activated()
    {
        var copy = new Template("Zombie", root => Spy("z", root)) { StoredInactive = true }.Create();
        world.Step();
        // The component can be found although none of its callbacks has run.
        Assert.NotNull(copy.GetInChildren<Recorder>());
        Assert.Equal("", Calls());

        copy.SetActive(true);
        // Both callbacks come straight from SetActive, without a step.
        Assert.Equal("create z, enable z", Calls());

        copy.SetActive(false);
        world.Step();
        // Switched off again before the step, the object gets neither its first frame nor any
        // other.
        Assert.Equal("disable z", Calls());
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_and_then_reads_as_absent_everywhere()
    {
        var first = new SceneObject("first").Add<Manager>();
        var second = new SceneObject("second").Add<Manager>();
        var child = first.Owner.Child("child");
        world.Step();
        Assert.Same(first, Manager.instance);
        // Only one Manager may hold the claim, so the later one is gone after the step.
        Assert.False(second.IsAlive);

        first.Owner.Destroy();
        // Until the step, even the children of a destroyed object still count as alive.
        Assert.True(child.IsAlive);
        world.Step();
        Assert.Null(Manager.instance);
        Assert.Null(child.OrNull());
        // The list is empty only if the object of the second manager went too, and not just its
        // component.
        Assert.Empty(Stage.Active.Roots);
    }

    [Theory]
    [InlineData(1, 15, true)]
    [InlineData(1, 25, false)]
    [InlineData(0.5f, 35, true)]
    [InlineData(0.5f, 45, false)]
    [InlineData(0, 100, true)]
    public void An_object_destroyed_after_two_seconds_goes_once_two_seconds_of_game_time_have_passed(float timeScale, int frames, bool isAlive)
    {
        // Takes over from the world made in the constructor: objects created from here on belong
        // to this one and move with its steps. At 10 frames a second and half speed, 35 frames
        // make 1.75 s of game time and 45 make 2.25 s.
        using var timed = new World(new Host { Clock = new ManualClock(10) });
        var wreck = Spy("wreck");
        wreck.Owner.Destroy(2);
        Clock.Scale = timeScale;
        for (var i = 0; i < frames; i++) timed.Step();
        Assert.Equal(isAlive, wreck.Owner.IsAlive);
        Assert.Equal(!isAlive, Calls().EndsWith("destroy wreck", StringComparison.Ordinal));
    }

    [Fact]
    public void A_held_load_stops_at_nine_tenths_and_the_last_scene_cannot_be_unloaded()
    {
        Stage.Load("First");
        world.Step();
        // The only loaded scene cannot be unloaded, and the refusal is a null instead of an
        // exception.
        Assert.Null(Stage.Unload("First"));

        var load = Stage.LoadInBackground("Second", LoadMode.Additive)!;
        load.AllowActivation = false;
        for (var i = 0; i < 5; i++) world.Step();
        // The load runs up to 0.9 and waits there, however many steps pass, until activation is
        // allowed.
        Assert.Equal(0.9f, load.Progress);
        Assert.False(Stage.IsLoaded("Second"));

        load.AllowActivation = true;
        world.Step();
        var heardLate = false;
        // A handler added after the load has finished is called at once, so late listeners do not
        // wait for ever.
        load.Completed += () => heardLate = true;
        Assert.True(heardLate);

        Assert.NotNull(Stage.Unload("First"));
        // Already on its way out, although no step has run since, so there is nothing left to
        // unload.
        Assert.Null(Stage.Unload("First"));
        // With First leaving, Second counts as the last scene.
        Assert.Null(Stage.Unload("Second"));
        world.Step();
        Assert.Equal("Second", Stage.Active.Name);
    }

    [Fact]
    public void A_fault_in_one_callback_stops_no_other()
    {
        using var tolerant = new World(new Host { StopsOnFault = false });
        new SceneObject("broken").Add<Thrower>();
        Spy("after");
        tolerant.Step();
        // The recorder was created after the faulty object, so its frame shows that the exception
        // did not end the step.
        Assert.EndsWith("frame after", Calls());
    }

    private Recorder Spy(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Recorder(calls));

    private string Calls()
    {
        var all = string.Join(", ", calls);
        calls.Clear();
        return all;
    }

    private sealed class Manager : Singleton<Manager>
    {
        protected override void OnCreate() => Claim();
    }

    private sealed class Thrower : Component
    {
        protected override void OnFrame() => throw new InvalidOperationException();
    }

    private sealed class Recorder(List<string> calls) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string what) => calls.Add($"{what} {Owner.Name}");
    }
}
