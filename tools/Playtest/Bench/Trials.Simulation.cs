using LastPost.Content.Levels;

namespace LastPost.Playtest;

internal sealed partial class Trials
{
    private const int HORDE = 40;
    private const int RESERVES = 150;
    private const int WHOLE_LEVEL_SECONDS = 600;

    private static List<EnemyHandler> Enemies => EnemyWaveManager.Live.currentZombiesList;

    /// <summary>A fight against a crowd of a fixed size: each that falls is replaced, and the player cannot die.</summary>
    private Figures Horde(int size, bool isRecorded) => InHorde(size, isRecorded, (run, player) =>
    {
        var (alive, kills, recorded) = (new List<int>(), GameplayManager.KillCount, 0);
        var times = Play(run, 60, () =>
        {
            player.Act();
            alive.Add(Enemies.Count);
            if (Recorder.isEnabled) recorded++;
        }).ConvertAll(frame => frame.Seconds);

        Expect(recorded == (isRecorded ? alive.Count : 0), "The recorder was not as it should be.");
        return new()
        {
            ["mean"] = times.Average(),
            ["median"] = Percentile(times, 50),
            ["p99"] = Percentile(times, 99),
            ["alive"] = alive.Average(),
            ["kills"] = GameplayManager.KillCount - kills,
        };
    });

    /// <summary>Brings the horde to its full size, counts the quiet frames' bytes, lets the fight warm up, and then measures.</summary>
    private Figures InHorde(int size, bool isRecorded, Func<GameRun, ScriptedPlayer, Figures> measure)
    {
        var level = new RemoteLevel(Level).WithWaves(("Worker", size));
        var entries = level.Level.waveManagers[0].waves[0].spawnPoints.zombies;
        entries.AddRange(Enumerable.Range(0, isQuick ? 1 : RESERVES).Select(_ => new ZombieDataFromJSON { id = "Worker", quantity = 1 }));
        foreach (var entry in entries) (entry.waitForXZombiesRemaining, entry.xZombiesRemaining) = (true, size - 1);
        level.Modifiers.playerModifiedData.playerHealth = 1e7f;
        (level.Modifiers.playerModifiedData.modifiedPowerupData, level.Modifiers.weaponsModifiedData.grenadesCount) = ([], 0);

        var folder = Directory.CreateTempSubdirectory("last-post-bench-");
        try
        {
            var options = level.ToOptions(KeyValuePair.Create("recorderConfig", isRecorded ? Documents.Read("default_config") : "{}"));
            using var run = GameRun.AtLevel(Level, options with { DataFolder = folder.FullName });
            run.Until(() => Enemies.Count == size, 30);
            var quietBytes = QuietBytes(run);

            var player = new ScriptedPlayer(run);
            Play(run, 15, player.Act);
            var figures = measure(run, player);
            figures["quietBytes"] = quietBytes;
            return figures;
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The mean over the frames, with the player holding fire, at both ends of which every enemy is on its way.</summary>
    private static double QuietBytes(GameRun run)
    {
        List<long> quiet = [];
        for (var frame = 0; frame < 15 * FPS; frame++)
        {
            var wereWalking = AreAllWalking();
            var cost = FrameCost.OfStep(run);
            if (wereWalking && AreAllWalking()) quiet.Add(cost.Bytes);
        }

        Expect(quiet.Count >= FPS, "The horde did not walk for as much as a second.");
        return quiet.Average();

        static bool AreAllWalking() => Enemies.TrueForAll(enemy => enemy.CurrentState is EnemyChaseState);
    }

    /// <summary>The heaviest level as it is shipped, from its start signal to its end.</summary>
    private Figures Fight()
    {
        using var run = GameRun.AtLevel(Level);
        var (player, collections) = (new ScriptedPlayer(run), GC.CollectionCount(2));
        var frames = Play(run, WHOLE_LEVEL_SECONDS, player.Act);
        return new()
        {
            ["bytes"] = frames.Average(frame => frame.Bytes),
            ["gen2"] = GC.CollectionCount(2) - collections,
            ["longest"] = frames.Max(frame => frame.Seconds),
        };
    }
}
