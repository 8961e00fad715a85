/*
 * Checks what follows the end of a level: the paid revive, the failure screen, the rating popup,
 * the clear screen and the credits. Deaths and victories are forced through the health and wave
 * managers, so the tests need no fighting. Die has to wait out any protection first, and the
 * screens are then worked by clicks and keys.
 */
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

public sealed class ResultTests
{
    [Fact]
    public void A_revive_costs_what_it_says_once_and_a_declined_one_leads_to_a_restart() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3).WithWaves(("Worker", 1));
        // One price for each revive in turn: the first is free, the second costs 30, and the
        // third, at 40, is the one declined.
        level.Economy.savemeCost = [new() { levels = "1-20", cost = [0, 30, 40] }];
        using var run = GameRun.AtLevel(3, level.ToOptions());
        var coins = GameData.GetCoinCount();

        foreach (var (shown, spent) in new[] { ("FREE", 0), ("30", 30) })
        {
            Die(run);
            Assert.Equal(shown, The<SaveMeScreen>().saveMeCostText.Text);
            // The second tap follows at once and must not charge again. The amounts spent are
            // totals, so after the second revive exactly 30 coins are gone.
            run.Click(The<SaveMeScreen>().saveMeButton, times: 2);
            Assert.Equal((coins - spent, 1f, 0f), (GameData.GetCoinCount(), Clock.Scale, The<HurtVignetteEffectHandler>().vignette.Alpha));
        }

        Die(run);
        run.Tap(Key.Escape);
        run.Reach(WindowTypeUI.LevelFailed);
        // Declining costs nothing, so the balance is the same as after the second revive.
        Assert.Equal(("0", coins - 30), (The<LevelFailScreen>().totalCoinsText.Text, GameData.GetCoinCount()));
        run.Click(The<LevelFailScreen>().restartButton);
        run.Reach(WindowTypeUI.HUD);
        Assert.Equal((3, 1f), (LevelLoader.Live.loadedLevelData!.levelNumber, Clock.Scale));
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_rating_is_asked_for_once_and_the_last_level_ends_in_the_credits() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(19);
        run.Reach(WindowTypeUI.HUD);
        EnemyWaveManager.Live.CallLevelFinish();
        run.Reach(WindowTypeUI.RateUs);
        var stars = ZoModules.Live.popupRateUs.btnTvList;
        run.Click(stars[4]!);
        run.Click(stars[2]!);
        run.Click(stars[5]!);
        Assert.Equal((WindowTypeUI.ThankYou, "Thank You For Rating"), (Focus.Item1, ZoModules.Live.popupMsgDialog.descText.Text));
        run.Press(Key.Escape);
        // Finishing level 19 has unlocked level 20.
        Assert.Equal(((WindowTypeUI.LevelClear, 0), 20), (Focus, GameData.GetUnlockedLevels()));

        run.Press(Key.Enter);
        run.Reach(WindowTypeUI.HUD);
        run.Until(() => GameRun.IsPlaying, 30);
        EnemyWaveManager.Live.CallLevelFinish();
        // The clear screen comes without the rating popup this time, since it has already been
        // answered.
        run.Reach(WindowTypeUI.LevelClear);
        Assert.Equal((WindowTypeUI.LevelClear, "LEVEL 20"), (Focus.Item1, The<LevelClearScreen>().levelNumberText.Text));
        run.Press(Key.Enter);
        run.Reach(WindowTypeUI.Credits);
        run.Press(Key.Escape);
        run.Reach(WindowTypeUI.LevelSelect);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// Damage is ignored while the player is protected, as after a revive, so the blow waits for
    /// that to end. A blow of full maximum health kills whatever health is left.
    /// </summary>
    private static void Die(GameRun run)
    {
        var health = GameplayManager.Live._characterHealth;
        run.Until(() => !health.shouldNotTakeDamage, 10);
        health.DealDamage(health.MaxHealth, TypesOfZombie.normal);
        run.Reach(WindowTypeUI.SaveMe);
    }
}
