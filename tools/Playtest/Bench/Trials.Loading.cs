namespace LastPost.Playtest;

internal sealed partial class Trials
{
    /// <summary>The loading bar creeps to 0.7 at 0.3 a second, however quick the load.</summary>
    private const double BAR_SECONDS = 0.7 / 0.3;

    /// <summary>
    /// In real time, as for a player, for as long as the loading screen shows: first the heaviest level, straight after the launch with
    /// nothing made yet, and then every level in turn.
    /// </summary>
    private Figures Loads()
    {
        var options = new RunOptions { Level = Level, IsRealTime = true, Prepare = () => SettingsStore.SetInt(LoadScreen.IsFirstLoadingShown_Key, 1) };
        using var run = new GameRun(options);
        List<List<double>> loads = [FramesOfLoad(run)];
        for (var level = 1; level <= (isQuick ? 0 : LevelLoader.TotalLevels); level++)
        {
            ZoModules.PlayLevel(level, onFailure: () => Expect(false, $"Level {level} was refused."));
            loads.Add(FramesOfLoad(run));
        }

        return new()
        {
            ["overBar"] = loads.Max(frames => frames.Sum()) / BAR_SECONDS,
            ["laterOverBar"] = loads.Skip(1).Select(frames => frames.Sum()).DefaultIfEmpty().Max() / BAR_SECONDS,
            ["longestFrame"] = loads.Max(frames => frames.Max()),
        };
    }

    private static List<double> FramesOfLoad(GameRun run)
    {
        List<double> frames = [];
        for (var end = Clock.RealTime + 120; frames.Count == 0 || Stage.IsLoaded("LoadScene");)
        {
            Expect(Clock.RealTime < end, "A level did not load.");
            var cost = FrameCost.OfStep(run);
            if (Stage.IsLoaded("LoadScene")) frames.Add(cost.Seconds);
        }

        return frames;
    }

    /// <summary>Every level on High, with a frame drawn now and then: a level lighter in the fight may be heavier to draw.</summary>
    private Figures WholeCampaign()
    {
        using var run = GameRun.AtLevel(3, DrawnAt(QualityType.High));
        var (before, drawCalls, triangles) = (HeapOnEnteringLevelThree(run), 0, 0);
        var player = new ScriptedPlayer(run)
        {
            BeforeFrame = () =>
            {
                var last = run.World.Visuals.Counters;
                (drawCalls, triangles) = (Math.Max(drawCalls, last.DrawCalls), Math.Max(triangles, last.Triangles));
                run.Screen!.WantsFrame = Clock.Frame % (5 * FPS) == 0;
            },
        };
        for (var level = 1; level <= (isQuick ? 0 : LevelLoader.TotalLevels); level++)
        {
            run.TryLoad(level);
            player.PlayLevel();
            run.Screen!.WantsFrame = false;
        }

        return new()
        {
            ["heapBeforeMb"] = before,
            ["heapAfterMb"] = HeapOnEnteringLevelThree(run),
            ["drawCalls"] = drawCalls,
            ["triangles"] = triangles,
            ["memoryMb"] = PeakMemoryMb(),
        };
    }

    private static double HeapOnEnteringLevelThree(GameRun run)
    {
        run.TryLoad(3);
        run.Until(() => GameRun.IsPlaying, 30);
        return GC.GetTotalMemory(forceFullCollection: true) / (double)(1 << 20);
    }
}
