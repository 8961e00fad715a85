using System.Diagnostics;
using LastPost.Content.Levels;
using Figures = System.Collections.Generic.Dictionary<string, double>;

namespace LastPost.Playtest;

/// <summary>What the benchmark measures. Times are seconds of wall time, and leave the scripted player's thinking out.</summary>
internal sealed class Trials(bool isQuick)
{
    private const int HEAVIEST_LEVEL = 19;
    private const int HORDE = 40;

    /// <summary>The loading bar creeps to 0.7 at 0.3 a second, however quick the load.</summary>
    private const double BAR_SECONDS = 0.7 / 0.3;

    public static string[] Names => ["horde", "horde4x", "recorded", "fight", "high", "low", "loads", "campaign"];

    private float Seconds => isQuick ? 1 : 30;

    public Figures Run(string name) => name switch
    {
        "horde" => Horde(HORDE),
        "horde4x" => Horde(4 * HORDE),
        "recorded" => Horde(HORDE, new KeyValuePair<string, string>("recorderConfig", Documents.Read("default_config"))),
        "fight" => Fight(),
        "high" => Drawing(QualityType.High),
        "low" => Drawing(QualityType.Low),
        "loads" => Loads(),
        "campaign" => WholeCampaign(),
        _ => throw new ArgumentException($"There is no trial \"{name}\"."),
    };

    /// <summary>The heaviest level with a crowd of a fixed size, in which neither side can die.</summary>
    private Figures Horde(int size, params KeyValuePair<string, string>[] remoteKeys)
    {
        var level = new RemoteLevel(HEAVIEST_LEVEL).WithWaves(("Worker", size));
        level.Modifiers.zombieModifiedData.normalZBodyMultiplier.overallHPMultiplier = 1e4f;
        level.Modifiers.playerModifiedData.playerHealth = 1e7f;
        (level.Modifiers.playerModifiedData.modifiedPowerupData, level.Modifiers.weaponsModifiedData.grenadesCount) = ([], 0);
        var folder = Directory.CreateTempSubdirectory("last-post-bench-");
        try
        {
            using var run = GameRun.AtLevel(HEAVIEST_LEVEL, level.ToOptions(remoteKeys) with { DataFolder = folder.FullName });
            run.Until(() => EnemyWaveManager.Live.currentZombiesList.Count == size, 30);
            run.Pass(4);
            var quiet = Measure(run, 2);

            var player = new ScriptedPlayer(run);
            Measure(run, Seconds / 2, player.Act);
            var times = Measure(run, Seconds, player.Act).Select(frame => frame.Seconds).Order().ToList();
            return new()
            {
                ["mean"] = times.Average(),
                ["median"] = times[times.Count / 2],
                ["p99"] = times[times.Count * 99 / 100],
                ["quietBytes"] = quiet.Select(frame => frame.Bytes).Order().ElementAt(quiet.Count / 2),
            };
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private Figures Fight()
    {
        using var run = GameRun.AtLevel(HEAVIEST_LEVEL);
        var (player, collections) = (new ScriptedPlayer(run), GC.CollectionCount(2));
        var frames = Measure(run, isQuick ? 1 : 600, player.Act);
        return new() { ["bytes"] = frames.Average(frame => frame.Bytes), ["gen2"] = GC.CollectionCount(2) - collections };
    }

    /// <summary>Plays the heaviest level, and draws a few frames of it every second.</summary>
    private Figures Drawing(QualityType quality)
    {
        using var run = GameRun.AtLevel(HEAVIEST_LEVEL, new() { Pictures = (1280, 720), Prepare = () => SettingsStore.SetInt("quality", (int)quality) });
        var (player, screen) = (new ScriptedPlayer(run), run.Screen!);
        List<(double Seconds, FrameCounters Counters)> drawn = [];
        for (var second = 0; second < (isQuick ? 2 : 600) && GameplayManager.instance is not null; second++)
        {
            var simulated = Measure(run, 1, player.Act);
            screen.WantsFrame = true;
            if (Measure(run, 0.04f, player.Act) is [.., var frame]) drawn.Add((frame.Seconds - simulated[^1].Seconds, run.World.Visuals.Counters));
            screen.WantsFrame = false;
        }

        var empty = Enumerable.Range(0, 101).Select(_ => Time(() => screen.Present(new DrawList()))).Order().ElementAt(50);
        return new()
        {
            ["drawn"] = drawn.Average(frame => frame.Seconds),
            ["empty"] = empty,
            ["drawCalls"] = drawn.Max(frame => frame.Counters.DrawCalls),
            ["triangles"] = drawn.Max(frame => frame.Counters.Triangles),
            ["memoryMb"] = PeakMemoryMb(),
        };
    }

    /// <summary>In real time, with the content made in the background as it is for a player: from the request until the loading screen is gone.</summary>
    private Figures Loads()
    {
        using var run = GameRun.AtLevel(1, new() { IsRealTime = true });
        var slowest = Enumerable.Range(2, isQuick ? 1 : LevelLoader.TotalLevels - 1).Max(level => Time(() => run.TryLoad(level)));
        return new() { ["overBar"] = slowest / BAR_SECONDS };
    }

    private Figures WholeCampaign()
    {
        using var run = GameRun.AtLevel(3, new() { Pictures = (1280, 720) });
        var before = HeapOnEnteringLevelThree(run);
        var player = new ScriptedPlayer(run) { BeforeFrame = () => run.Screen!.WantsFrame = Clock.Frame % 600 == 0 };
        for (var level = 1; level <= (isQuick ? 0 : LevelLoader.TotalLevels); level++)
        {
            run.TryLoad(level);
            player.PlayLevel();
        }

        return new() { ["heapGrowth"] = HeapOnEnteringLevelThree(run) / before, ["memoryMb"] = PeakMemoryMb() };
    }

    private static double HeapOnEnteringLevelThree(GameRun run)
    {
        run.TryLoad(3);
        run.Until(() => GameRun.IsPlaying, 30);
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static List<(double Seconds, long Bytes)> Measure(GameRun run, float seconds, Action? think = null)
    {
        List<(double, long)> frames = [];
        Action step = run.Step;
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && GameplayManager.instance is not null;)
        {
            think?.Invoke();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            var time = Time(step);
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;

            // The frame that ends the level builds the result screen, which is no part of the fight.
            if (GameplayManager.instance is not null || frames.Count == 0) frames.Add((time, allocated));
        }

        return frames;
    }

    private static double Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalSeconds;
    }

    private static double PeakMemoryMb() => Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20);
}
