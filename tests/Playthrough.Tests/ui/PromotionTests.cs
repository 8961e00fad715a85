/*
 * Plays one level through pause, failure and victory and checks when the promotion banner is
 * requested and hidden. The evidence is the platform log in the run's own data folder, where calls
 * are written as lines. CallsSince returns the calls added since it was last asked, so the steps
 * depend on their order and each check uses up what it reads.
 */
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

public sealed class PromotionTests
{
    [Fact]
    public void The_banner_is_asked_for_in_the_pause_and_on_both_result_screens_and_put_away_in_play() => Fresh.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 1)).ToOptions() with { DataFolder = folder });
        var seen = 0;
        string[] Journal()
        {
            // The game is still running and writing to this log, so the file has to be opened with
            // sharing for both reading and writing.
            using var reader = new StreamReader(
                File.Open(Path.Combine(folder, "platform.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        }

        string[] CallsSince()
        {
            // Leaving out the first letter matches both "Promo" and "promo".
            string[] calls =
                [.. Journal().Where(line => line.StartsWith("call ") && line.Contains("romo")).Select(line => line[5..].Trim())];
            (var since, seen) = (calls[seen..], calls.Length);
            return since;
        }

        void Shows(int spot)
        {
            run.Pass(1);
            // Other calls may appear beside these two, and their order is not checked.
            Assert.Superset(new HashSet<string> { $"loadPromoAd({spot})", $"showPromoAd({spot})" }, CallsSince().ToHashSet());
            Assert.True(PromoClient.CanShowPromo());
            Assert.False(PromoButtonHandler.Live.IsPromoButtonEnabled());
        }

        void PutsItAway()
        {
            run.Pass(1);
            // Only the last call counts, so the banner has to end up hidden whatever came before.
            Assert.Equal("hidePromoAd()", CallsSince()[^1]);
        }

        // Throws away the calls made while the level was starting.
        CallsSince();
        run.Pause();
        Shows(PromoClient.SPOT_LEVEL_PAUSE);
        run.Press(Key.Escape);
        run.Reach(WindowTypeUI.HUD);
        PutsItAway();

        var health = GameplayManager.Live._characterHealth;
        health.DealDamage(health.MaxHealth, TypesOfZombie.normal);
        run.Reach(WindowTypeUI.SaveMe);
        run.Press(Key.Escape);
        run.Reach(WindowTypeUI.LevelFailed);
        Shows(PromoClient.SPOT_LEVEL_OVER);

        run.Click(The<LevelFailScreen>().restartButton);
        run.Reach(WindowTypeUI.HUD);
        PutsItAway();
        EnemyWaveManager.Live.CallLevelFinish();
        run.Reach(WindowTypeUI.LevelClear);
        Shows(PromoClient.SPOT_LEVEL_COMPLETE);

        // Won with its zombie still standing, so no kill is reported.
        Assert.Contains("&&total_kills&&0&&", Assert.Single(Journal(), line => line.Contains("(Level_Clear,")));
        Assert.Empty(run.Errors);
    });
}
