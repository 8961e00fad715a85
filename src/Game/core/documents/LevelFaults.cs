namespace LastPost.Core;

/// <summary>
/// What makes a level document unplayable: one that would clear at once, stall for ever or make more zombies than a machine holds.
/// A remote document with any of these gives way to our own; the bounds are on the records.
/// </summary>
internal static class LevelFaults
{
    public static List<string> Of(LevelData level)
    {
        List<string> faults = [];
        if (level.waveManagers is not [{ waves.Count: > 0 } played, ..] || !played.waves.Any(wave => wave.spawnPoints.zombies.Any(entry => entry.quantity > 0)))
        {
            // A boss may stand alone, but only a boss that exists keeps the level from clearing at once.
            if (!level.isBossLevel) faults.Add("\"waveManagers\" has no waves with zombies to play");
            else if (!Assets.Catalogue.Paths.Contains(EnvironmentalManager.ZOMBIE_FOLDER + level.bossID))
                faults.Add($"\"waveManagers\" has no waves with zombies to play, and \"bossID\" \"{level.bossID}\" names no zombie");
        }

        if (level.isTimeLimitLevel) InRange(faults, "\"timeLimitValue\"", level.timeLimitValue, 1, LevelData.MOST_SECONDS_TO_SURVIVE);

        var zombies = 0L;
        foreach (var group in level.waveManagers)
        {
            var place = $"wave group \"{group.id}\"";
            LongWait(faults, $"{place} \"firstWaveDelay\"", group.firstWaveDelay);
            LongWait(faults, $"{place} \"envAnimDelay\"", group.envAnimDelay);
            foreach (var wave in group.waves)
            {
                var wavePlace = $"wave \"{wave.id}\"";
                LongWait(faults, $"{wavePlace} \"delayForNextWave\"", wave.delayForNextWave);
                LongWait(faults, $"{wavePlace} \"envAnimDelay\"", wave.envAnimDelay);
                NeverMet(faults, wavePlace, wave);
                foreach (var (index, entry) in wave.spawnPoints.zombies.Index())
                {
                    var entryPlace = $"{wavePlace}, zombie {index + 1} (\"{entry.id}\"),";
                    if (entry.quantity < 0) faults.Add($"{entryPlace} \"quantity\" is {entry.quantity}, below 0");
                    NeverMet(faults, entryPlace, entry);
                    LongWait(faults, $"{entryPlace} \"nextZombieDelay\"", entry.nextZombieDelay);
                    zombies += Math.Max(0, entry.quantity);
                }
            }
        }

        if (zombies > LevelData.MOST_ZOMBIES) faults.Add($"its waves hold {zombies} zombies, above {LevelData.MOST_ZOMBIES}");
        return faults;
    }

    private static void LongWait(List<string> faults, string field, float seconds)
    {
        if (seconds > WaveManagerData.MOST_DELAY_SECONDS) faults.Add($"{field} is {seconds} s, above {WaveManagerData.MOST_DELAY_SECONDS}");
    }

    /// <summary>Fewer than none can never be left alive.</summary>
    private static void NeverMet(List<string> faults, string place, ReleaseCondition condition)
    {
        if (condition is { waitForAllZombiesKilled: false, waitForXZombiesRemaining: true, xZombiesRemaining: < 0 })
            faults.Add($"{place} \"xZombiesRemaining\" is {condition.xZombiesRemaining}, below 0");
    }

    private static void InRange(List<string> faults, string field, double value, double least, double most)
    {
        if (!(value >= least && value <= most)) faults.Add($"{field} is {value}, outside {least} to {most}");
    }
}
