/*
 * Plays the level's waves in one routine at a time, held in waveRoutine. SetupWaveSystem caches
 * the first wave group and the holders of its prepared zombies, and StartWaveSystem plays the wave
 * that currentWaveCount points at. PlayWave releases the entries in order, waits for their
 * conditions and hands over to CallNextWave. The last wave goes on to Drain instead, which waits
 * until nobody is left and then finishes the level.
 */
namespace LastPost.Core;

public sealed partial class EnemyWaveManager
{
    private const float FIRST_BANNER_DELAY = 2.5f;

    /// <summary>
    /// Stays null when the level has no waves, and StartWaveSystem then waits for a lone boss
    /// instead.
    /// </summary>
    private WaveManagerData? waveManagerData;
    private Transform[] cachedWaveHolders = [];
    private Routine? waveRoutine;

    public static event Action? OnWaveStarted;

    /// <summary>With the number of the wave that is over.</summary>
    public static event Action<int>? OnWaveCompleted;

    /// <summary>Raised again every second for as long as one zombie is all that is left of the level.</summary>
    public static event Action<EnemyHandler>? OnLastZombieRemaining;

    /// <summary>Level 1 has zombies shambling up during its intro, so that its tutorial has something to point at.</summary>
    private static bool StartsAtSetUp => LevelLoader.Live.loadedLevelData.levelNumber == 1;

    private int WaveTotal => cachedWaveHolders.Length;

    public void SetupWaveSystem(Transform spawnedEnemiesContainer)
    {
        enemiesParent = spawnedEnemiesContainer;
        if (LevelLoader.Live.loadedLevelData.waveManagers is [{ waves.Count: > 0 } group, ..])
        {
            // The set-up names each holder after its group's or wave's id, which the documents keep unique among siblings.
            var groupHolder = enemiesParent.Find(group.id)!;
            waveManagerData = group;
            cachedWaveHolders = [.. group.waves.Select(wave => groupHolder.Find(wave.id)!)];
            // The extra place leaves room for the zombie that InitiateBoss may add.
            currentZombiesList.EnsureCapacity(cachedWaveHolders.Sum(holder => holder.ChildCount) + 1);
            currentWaveCount = 1;
            HUDScreen.SetText(HUDScreen.TextType.WaveCount, 1, WaveTotal);
            ZO_FPCanvas.RefreshWaveText(1, FIRST_BANNER_DELAY, isTimeLimitLevel ? $"SURVIVE FOR {totalMinutes} MINUTES" : "");
        }

        if (StartsAtSetUp) StartWaveSystem();
    }

    public void StartWaveSystem() => Restart(ref waveRoutine, waveManagerData is null ? AwaitLoneBoss() : PlayWave(waveManagerData));

    /// <summary>
    /// Only valid while a later wave exists, as PlayWave uses currentWaveCount - 1 as an index.
    /// Listeners get the number before it goes up: after wave 1 they hear 1, and the HUD then shows
    /// 2.
    /// </summary>
    public void CallNextWave()
    {
        Stop(ref waveRoutine);
        OnWaveCompleted?.Invoke(currentWaveCount);
        currentWaveCount++;
        HUDScreen.SetText(HUDScreen.TextType.WaveCount, currentWaveCount, WaveTotal);
        ZO_FPCanvas.RefreshWaveText(currentWaveCount, 0, "");
        StartWaveSystem();
    }

    public bool hasMetAllConditionsForNextZombie(ZombieDataFromJSON entry) => MayGoOn(entry);

    public bool hasMetAllConditionsForNextWave(WaveData wave) => MayGoOn(wave);

    /// <summary>
    /// A pause holds the waves back even when the condition itself is met.
    /// </summary>
    private bool MayGoOn(ReleaseCondition condition) => !shouldPauseWaveManager && condition.IsMetWith(currentZombiesList.Count);

    private void OnStartSignal(bool hasStarted) => DelayedAction.WaitForOneFrame(() =>
    {
        // The component may be destroyed during the frame of waiting.
        if (!this.IsAlive) return;
        startTimer = hasStarted && isTimeLimitLevel;
        countDownParent?.Owner.SetActive(startTimer);
        // Level 1 began its waves in SetupWaveSystem, and a second start would restart the wave
        // that is running.
        if (hasStarted && !StartsAtSetUp) StartWaveSystem();
    });

    private IEnumerator<Wait> PlayWave(WaveManagerData group)
    {
        OnWaveStarted?.Invoke();
        var wave = group.waves[currentWaveCount - 1];
        if (currentWaveCount == 1)
        {
            yield return Wait.For(BurstDoor(group.envAnimToPlay, group.envAnimDelay));
            yield return Wait.Seconds(group.firstWaveDelay);
        }

        var holder = cachedWaveHolders[currentWaveCount - 1];
        holder.Owner.SetActive(true);
        foreach (var entry in wave.spawnPoints.zombies)
        {
            yield return Wait.For(ReleaseEntry(entry, holder));
            while (!hasMetAllConditionsForNextZombie(entry))
            {
                yield return DelayedAction.second;
                // Zombies that were destroyed without leaving the list would otherwise still count
                // against the condition.
                DropDestroyed();
                yield return Wait.Frame;
            }

            if (entry != wave.spawnPoints.zombies[^1]) yield return Wait.Seconds(entry.nextZombieDelay);
        }

        // Checked before the wave's own condition, door and delay, so those have no effect on the
        // last wave.
        if (currentWaveCount == WaveTotal)
        {
            yield return Wait.For(Drain());
            yield break;
        }

        while (!hasMetAllConditionsForNextWave(wave))
        {
            yield return DelayedAction.second;
            DropDestroyed();
            yield return Wait.Frame;
        }

        yield return Wait.For(BurstDoor(wave.envAnimToPlay, wave.envAnimDelay));
        yield return Wait.Seconds(wave.delayForNextWave);
        CallNextWave();
    }

    /// <summary>One zombie, then two in each frame, so that a crowd costs no hitch.</summary>
    private IEnumerator<Wait> ReleaseEntry(ZombieDataFromJSON entry, Transform holder)
    {
        // Release moves the zombie out of the holder, so the next one is again child 0. The
        // holder's children must therefore stand in the order of the entries. A quantity of 5 with
        // only 3 matching children in front releases 3.
        for (var i = 0; i < entry.quantity && holder.ChildCount > 0 && holder.ChildAt(0).Owner.Name == entry.id; i++)
        {
            var zombie = Release(holder.ChildAt(0));
            // ToggleEnemyMovement reaches only zombies already in the list, so one released during
            // a pause has to be frozen here.
            if (shouldPauseWaveManager) zombie.enemyAnimator.Speed = 0;
            if (i % 2 == 0) yield return Wait.EndOfFrame;
        }

        AnnounceList();
    }

    private static IEnumerator<Wait> BurstDoor(string? animation, float delay)
    {
        if (string.IsNullOrWhiteSpace(animation)) yield break;
        yield return Wait.Seconds(delay);
        EnvironmentalManager.Live.PlayDoorAnimation(animation);
    }

    private IEnumerator<Wait> AwaitLoneBoss()
    {
        // The boss must be in currentZombiesList when this wait ends, because Drain takes an empty
        // list for a level that is won.
        yield return DelayedAction.waitForTwoSeconds;
        yield return Wait.For(Drain());
    }

    private IEnumerator<Wait> Drain()
    {
        // Set before the wait, as CheckIfLastZombie answers false until then.
        hasSpawnedAllHordes = true;
        // Here the countdown ends the level, and an empty list does not.
        if (isTimeLimitLevel) yield break;

        while (currentZombiesList.Count > 0)
        {
            yield return DelayedAction.second;
            DropDestroyed();
            if (currentZombiesList is [var last]) OnLastZombieRemaining?.Invoke(last);
            yield return Wait.Frame;
        }

        // Checked only after the list is empty, since the bullet camera can start with the very
        // last kill.
        if (isLastKillSlowMo) yield break;
        if (waveManagerData is not null) GameplayManager.BookLevelClear();
        while (Clock.Scale != 1) yield return Wait.Frame;
        yield return DelayedAction.waitForThreeSeconds;
        CallLevelFinish();
    }

    private void DropDestroyed()
    {
        currentZombiesList.RemoveAll(static zombie => !zombie.IsAlive);
        AnnounceList();
    }
}
