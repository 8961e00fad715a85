/*
 * Drives the game with random input for a set time and reports errors or a state that no input
 * leads out of. Play alternates short stretches of wild input with stretches in which a
 * ScriptedPlayer acts sensibly, and after each one compares a text of the game's state with the
 * last. Each stretch sends its input before stepping a frame, then checks poses. Wild input, frame
 * lengths and the choice of stretch draw on one seeded Dice, so an added or reordered draw changes
 * what a given seed plays.
 */
namespace LastPost.Playtest;

/// <summary>Does everything that a player should not, on every screen, and sees whether the game holds.</summary>
public sealed class Monkey
{
    /// <summary>Real seconds without any change after which a sensible player takes over, and after which even that has failed.</summary>
    private const float WORRY_SECONDS = 60, DESPAIR_SECONDS = 150;

    /// <summary>
    /// Repeats are weights: the left button fills three of the twenty places, so a pick lands on it
    /// 15% of the time.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.MouseLeft, Key.MouseLeft, Key.MouseLeft, Key.MouseRight, Key.Enter, Key.Enter, Key.Escape, Key.Up, Key.Down, Key.Left, Key.Right,
        Key.R, Key.Q, Key.G, Key.H, Key.Digit1, Key.Digit2, Key.Tab, Key.Space, Key.K,
    ];

    private static readonly Vector2[] Sizes = [new(1280, 720), new(1024, 768), new(2560, 1080), new(1920, 1080), new(320, 200), new(600, 900)];

    private readonly GameRun run;
    private readonly Dice dice;
    private readonly ScriptedPlayer player;
    /// <summary>
    /// Keys that Flail has pressed and not yet released; taps don't enter it.
    /// </summary>
    private readonly HashSet<Key> held = [];
    private readonly SortedSet<string> scenesSeen = [];

    private Monkey(GameRun run, int seed) => (this.run, dice, player) = (run, new Dice(seed), new ScriptedPlayer(run, seed));

    public static int Run(RunOptions options, float minutes)
    {
        using var run = new GameRun(options with { Level = new Dice(options.Seed).Range(1, LevelLoader.TotalLevels + 1) });
        var monkey = new Monkey(run, options.Seed);
        var deadEnd = monkey.Play(minutes * 60);
        var figures = new
        {
            options.Seed,
            Minutes = MathF.Round(Clock.RealTime / 60, 1),
            Quit = run.World.WantsToQuit,
            Scenes = monkey.scenesSeen,
            Errors = run.Errors.Count,
        };
        // The horde is described only after a dead end. Any error makes the exit code 1, while a
        // game that quit early merely shows it in the figures.
        return Summary.Print(figures, deadEnd is null ? run.Errors : [.. run.Errors, deadEnd, .. Sanity.DescribeHorde()]);
    }

    /// <summary>Returns a description of the state that nothing led out of, if there was one.</summary>
    private string? Play(float seconds)
    {
        var (lastState, lastChange) = ("", 0f);
        while (Clock.RealTime < seconds && !run.World.WantsToQuit)
        {
            var quietFor = Clock.RealTime - lastChange;
            // Tested between stretches, so the sensible player has had about 90 seconds alone
            // before this gives up.
            if (quietFor > DESPAIR_SECONDS) return $"No input leads on from: {lastState}, at time scale {Clock.Scale}.";

            // Past the worry limit the dice are not rolled at all; before it, 45% of stretches are
            // sensible.
            Stretch(quietFor > WORRY_SECONDS || dice.Chance(0.45f) ? BeSensible : Flail);
            scenesSeen.UnionWith(Stage.Loaded.Select(scene => scene.Name));
            if (State() is var state && state != lastState) (lastState, lastChange) = (state, Clock.RealTime);
        }

        return null;
    }

    /// <summary>Pausing a level that is stuck is no progress, so inside a level only the fight counts.</summary>
    private static string State() => GameplayManager.instance is { } level && EnemyWaveManager.instance is { } waves
        ? $"{Stage.Active.Name} #{level.Id}, {GameplayManager.KillCount} kills, health {level._characterHealth.currentHealth}, "
            + $"{waves.currentZombiesList.Sum(zombie => zombie.currentHealth)} left in the horde, clock {waves.timer:0}"
        : $"{string.Join(" + ", Stage.Loaded.Select(scene => scene.Name))}, window {ZoModules.currentWindowDataGame}";

    private void Stretch(Action act)
    {
        // One limit holds for the whole stretch, so some run smoothly and others, with frames of
        // up to a quarter of a second, stutter.
        var longestFrame = dice.Pick<float>([0.004f, 0.02f, 0.02f, 0.05f, 0.25f]);
        for (var end = Clock.RealTime + dice.Range(0.5f, 6); Clock.RealTime < end && !run.World.WantsToQuit;)
        {
            run.FrameClock.FrameSeconds = dice.Range(0.001f, longestFrame);

            // Quitting would be an easy way out, so the monkey always says no.
            if (ZoModules.currentWindowDataGame != WindowTypeUI.Exit) act();
            else if (Happens(2)) run.Window.Tap(Key.Escape);
            run.Step();
            Sanity.CheckPoses();
        }

        // Without these releases, keys held by Flail would stay down into a sensible stretch.
        foreach (var key in held) run.Window.Send(InputEvent.Release(key));
        held.Clear();
    }

    private void BeSensible()
    {
        // Flail can end with the window minimised or unfocused, so this comes before the player
        // acts.
        if (!Display.HasFocus) Send(InputKind.Restored, InputKind.FocusGained);
        player.Act();
        if (PauseScreen.isPaused && Happens(1)) run.Window.Tap(Key.Escape);
        if (GameplayManager.instance is null && Happens(1)) run.Window.Tap(dice.Chance(0.5f) ? Key.Enter : Key.Left);
    }

    private void Flail()
    {
        var window = run.Window;
        if (Happens(20)) window.Send(InputEvent.Mouse(Anywhere(), dice.InCircle() * 300));
        if (Happens(5)) window.Tap(dice.Pick(Keys));
        // Toggles the key: Remove succeeds if it was down and sends a release; otherwise Add
        // records it and a press goes out.
        if (Happens(3) && dice.Pick(Keys) is var key) window.Send(held.Remove(key) || !held.Add(key) ? InputEvent.Release(key) : InputEvent.Press(key));
        if (Happens(0.5f)) window.Send(new(InputKind.Scrolled, Motion: dice.InCircle() * 5));
        if (Happens(0.05f)) window.Size = dice.Pick(Sizes);
        if (Happens(0.08f)) Send(InputKind.FocusLost);
        if (Happens(0.02f)) Send(InputKind.Minimised, InputKind.FocusLost);
        if (!Display.HasFocus && Happens(1)) Send(InputKind.Restored, InputKind.FocusGained);
        if (!Happens(1)) return;

        var place = Anywhere();
        window.Send(new(InputKind.TouchDown, Position: place));
        window.Send(new(InputKind.TouchUp, Position: place));
    }

    private Vector2 Anywhere() => new Vector2(dice.Value(), dice.Value()) * run.Window.Size;

    /// <summary>
    /// Turns a rate into a chance per frame: 5 a second at 0.02 seconds gives 0.1. One call yields
    /// at most one event, so long frames cap high rates: 20 a second reaches certainty at 0.05
    /// seconds.
    /// </summary>
    private bool Happens(float timesASecond) => dice.Chance(timesASecond * (float)run.FrameClock.FrameSeconds);

    private void Send(params InputKind[] changes)
    {
        foreach (var change in changes) run.Window.Send(new(change));
    }
}
