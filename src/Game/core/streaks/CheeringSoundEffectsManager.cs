/*
 * Each enemy death adds to zombieKills and refills the timer, and the first one starts
 * FollowSeries, which reads both every frame as it climbs through cheeringSoundData. A level
 * reached raises OnCheeringEffectAchieved; a timer that runs out first ends the series through
 * ResetTimer. Thresholds should rise, since a level already reached cheers without a wait.
 */
namespace LastPost.Core;

public enum CheeringEffects
{
    HardCoreEffect,
    ExtremeEffect,
    VoilentEffect,
    PsychoticEffect,
}

public sealed record CheeringSoundData(CheeringEffects cheeringEffect, int killThreshold);

/// <summary>Counts kills that follow each other quickly, and cheers each time the series reaches the next threshold.</summary>
public sealed class CheeringSoundEffectsManager : Singleton<CheeringSoundEffectsManager>
{
    public CheeringSoundData[] cheeringSoundData = [];

    /// <summary>Seconds allowed between kills.</summary>
    public float timeLimit = 5;

    private int zombieKills;
    private float timer;
    private bool isTimerRunning;
    private Routine? series;

    public static event Action<CheeringEffects>? OnCheeringEffectAchieved;

    protected override void OnCreate() => Claim();

    protected override void OnEnable() => EnemyHandler.OnDeath += OnDeath;

    protected override void OnDisable() => EnemyHandler.OnDeath -= OnDeath;

    public void OnDeath(EnemyHandler enemy)
    {
        zombieKills++;
        // Filled before the routine starts, because the very first series would otherwise find the
        // timer at 0 and end.
        timer = timeLimit;
        if (!isTimerRunning) Restart(ref series, FollowSeries());
    }

    public void ResetTimer() => (isTimerRunning, zombieKills, timer) = (false, 0, timeLimit);

    public void PlayCheeringSound() => Log.Error("CHEERING CALLED");

    private IEnumerator<Wait> FollowSeries()
    {
        isTimerRunning = true;
        foreach (var level in cheeringSoundData)
        {
            // Thresholds count from the start of the series: with 3 and 6, the third kill cheers
            // and three more cheer again.
            for (; timer > 0 && zombieKills < level.killThreshold; timer -= Clock.Delta) yield return Wait.Frame;
            if (zombieKills < level.killThreshold)
            {
                ResetTimer();
                yield break;
            }

            OnCheeringEffectAchieved?.Invoke(level.cheeringEffect);
        }

        // Kills in these three seconds still count but cheer nothing, and the reset then drops
        // them.
        yield return DelayedAction.waitForThreeSeconds;
        ResetTimer();
    }
}
