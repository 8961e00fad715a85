using LastPost.Content;
using LastPost.Desktop;

namespace LastPost.Playtest;

public sealed record RunOptions
{
    /// <summary>The level that the splash leads into. None leaves the stored progress as it is.</summary>
    public int? Level { get; init; }

    public int Seed { get; init; } = 1;

    public double Fps { get; init; } = 60;

    /// <summary>Frames keep real time and loading runs beside them, as for a player. Such a run is not repeatable.</summary>
    public bool IsRealTime { get; init; }

    public string? DataFolder { get; init; }

    public LaunchSettings Settings { get; init; } = new();

    /// <summary>The size of the pictures. With none, there is no renderer at all.</summary>
    public (int Width, int Height)? Pictures { get; init; }

    /// <summary>Where to keep the run's sound, as raw floats. With none, sounds play unheard.</summary>
    public string? MixFile { get; init; }

    /// <summary>Runs before the first frame, to put things in the settings store.</summary>
    public Action? Prepare { get; init; }
}

/// <summary>The whole game, from its splash, on a headless host. The game keeps static state, so a process holds one run.</summary>
public sealed class GameRun : IDisposable
{
    /// <summary>Enough to count as a high-end machine, whatever this one has.</summary>
    private const int MEMORY_MB = 16384;

    /// <summary>Lines that the game logs as errors in the ordinary course of things.</summary>
    private static readonly string[] HarmlessErrors =
    [
        "NO CURRENT STATE", "OnActivityFocus: ", "CurrentQualitySetting set to", "Quality set to", "bloom false for less than 4 gb",
        "boss bloom false for less than 4 gb", "LowestFPS: ",
    ];

    private readonly List<string> errors = [], lines = [];
    private readonly LogFile? logFile;
    private readonly MixRecorder? mix;

    public GameRun(RunOptions options)
    {
        Log.Written += Note;
        logFile = options.DataFolder is { } folder ? new LogFile(Path.Combine(folder, "game.log")).FollowLog() : null;
        Screen = options.Pictures is var (width, height) ? new OffscreenHost(width, height) : null;
        Window = Screen?.Window ?? new VirtualWindow();
        FrameClock = new ManualClock(options.Fps);

        mix = options.MixFile is { } mixFile ? new MixRecorder(mixFile) : null;
        var host = new Host
        {
            Window = Window,
            Presenter = Screen,
            Clock = FrameClock,
            Sound = mix,
            Seed = options.Seed,
            DataFolder = options.DataFolder,
        };
        if (options.IsRealTime) host = host with { Clock = new RealClock(), IsRepeatable = false };
        World = GameContent.Start(host, options.Settings with { MemoryMb = options.Settings.MemoryMb ?? MEMORY_MB });
        if (options.Level is { } level) SettingsStore.SetInt("UnlockedLevels", level);
        options.Prepare?.Invoke();
    }

    public World World { get; }

    public VirtualWindow Window { get; }

    public ManualClock FrameClock { get; }

    public OffscreenHost? Screen { get; }

    /// <summary>Every line of the log so far.</summary>
    public IReadOnlyList<string> Lines => lines;

    /// <summary>The error lines that mean something went wrong.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>The player has control of a level.</summary>
    public static bool IsPlaying => GameplayManager.instance is { isCameraAnimationFinished: true };

    /// <summary>A run that has reached the start signal of a level.</summary>
    public static GameRun AtLevel(int level, RunOptions? options = null)
    {
        var run = new GameRun((options ?? new()) with { Level = level });
        run.Until(() => IsPlaying, 60, eachFrame: run.PassLoadingCard);
        return run;
    }

    public void Step()
    {
        World.Step();
        mix?.Pull(Clock.RealDelta);
    }

    /// <summary>Lets some real seconds go by.</summary>
    public void Pass(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end;) Step();
    }

    /// <exception cref="TimeoutException">The condition did not come true within so many real seconds of the game's.</exception>
    public void Until(Func<bool> condition, float seconds, Action? eachFrame = null)
    {
        for (var end = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > end) throw new TimeoutException($"Still waiting after {seconds} s, in {string.Join(" + ", Stage.Loaded.Select(s => s.Name))}.");
            eachFrame?.Invoke();
        }
    }

    /// <summary>Presses a key and lets it go, in the next frame, and runs that frame.</summary>
    public void Tap(Key key)
    {
        Window.Tap(key);
        Step();
    }

    /// <summary>Presses the key that the first launch's card waits for, if that may be showing.</summary>
    public void PassLoadingCard()
    {
        if (Stage.IsLoaded("LoadScene") && Clock.Frame % 10 == 0) Window.Tap(Key.Enter);
    }

    /// <summary>Leaves whatever is showing for a level, and returns when the loading screen has gone. False if the level is refused.</summary>
    public bool TryLoad(int level)
    {
        var (old, isRefused) = (GameplayManager.instance, false);
        ZoModules.PlayLevel(level, onFailure: () => isRefused = true);
        Until(() => isRefused || (GameplayManager.instance is { } now && now != old && !Stage.IsLoaded("LoadScene")), 60, PassLoadingCard);
        Step();
        return !isRefused;
    }

    /// <summary>Runs one frame and saves it as a picture.</summary>
    public void Picture(string path) => (Screen ?? throw new InvalidOperationException("This run has no renderer.")).Save(path);

    public void Dispose()
    {
        World.Dispose();
        Screen?.Dispose();
        mix?.Dispose();
        logFile?.Dispose();
        Log.Written -= Note;
    }

    private void Note(LogLevel level, string text)
    {
        lock (lines)
        {
            lines.Add(text);
            if (level >= LogLevel.Error && !HarmlessErrors.Any(text.StartsWith)) errors.Add(text);
        }
    }
}
