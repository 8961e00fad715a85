/*
 * Presses the power-up buttons in a level with two Workers near their target and records the use
 * and end events in order. The recorded list shows which presses counted, and the animators' speed
 * shows whether the horde stands still.
 */
namespace LastPost.Playthrough.Tests.Core;

public sealed class PowerUpTests
{
    private static EnemyWaveManager Waves => EnemyWaveManager.Live;

    [Fact]
    public void Rage_freezes_the_horde_under_its_countdown_refuses_the_shockwave_meanwhile_and_is_spent_once() => Fresh.Run(() =>
    {
        List<string> events = [];
        PowerUpManager.OnPowerUpUse += (type, left) => events.Add($"{type} used, {left} left");
        PowerUpManager.OnPowerUpOver += type => events.Add($"{type} over");
        using var run = GameRun.AtLevel(4, new RemoteLevel(4).WithWaves(("Worker", 2)).ToOptions());
        run.Until(() => Waves.currentZombiesList is [{ hasReachedNearTarget: true }, { hasReachedNearTarget: true }], 60);

        var (powerUps, countdown) = (PowerUpManager.Live, GameplayManager.Live._ZO_FPCanvas.powerUpTimerText);
        powerUps.RagePowerButtonPressed();
        Assert.Equal(("05.000", true), (countdown.Text, countdown.Owner.IsActive));
        run.Pass(1);
        // Both presses fall within the active rage and must leave no event behind.
        powerUps.ShockwavePowerButtonPressed();
        powerUps.RagePowerButtonPressed();
        Assert.All(Waves.currentZombiesList, zombie => Assert.Equal(0, zombie.enemyAnimator.Speed));
        // One second into the five, the text may read just above or just below 4, so a leading 3
        // or 4 is accepted.
        Assert.Matches(@"^0[34]\.\d{3}$", countdown.Text);

        run.Until(() => !PowerUpManager.isPowerUpActivated, 5);
        // Rage is over but none is left, so this press must not add a third event.
        powerUps.RagePowerButtonPressed();
        Assert.Equal(["RageMode used, 0 left", "RageMode over"], events);
        Assert.False(countdown.Owner.IsActive);
        Assert.All(Waves.currentZombiesList, zombie => Assert.Equal(1, zombie.enemyAnimator.Speed));
    });
}
