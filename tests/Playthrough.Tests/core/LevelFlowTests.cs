/*
 * Plays levels built with RemoteLevel to their end and checks what decides the result: the last
 * kill, a revive, the time limit, the loss of a companion or names that lead nowhere. Each test
 * shapes the level first, because GameRun takes the options when it is made, and then steps the
 * game with Until and Pass. Coins and unlocked levels are read from GameData, and the scenes that
 * are loaded tell which screen was reached. Durations that span slow motion are measured with
 * Clock.RealTime, as game time is scaled.
 */
namespace LastPost.Playthrough.Tests.Core;

public sealed class LevelFlowTests
{
    private static EnemyWaveManager Waves => EnemyWaveManager.Live;

    private static ZO_HealthSystem Health => GameplayManager.Live._characterHealth;

    [Fact]
    public void The_last_kill_books_the_win_once_and_its_slow_motion_never_ends_under_the_pause() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3).WithWaves(("Worker", 1));
        using var run = GameRun.AtLevel(3, level.ToOptions());
        // The expected total is worked out before the kill, since a later reading would already
        // hold the reward.
        var coins = GameData.GetCoinCount() + level.Modifiers.winCoins;
        run.Until(() => Waves.currentZombiesList is [{ hasReachedNearTarget: true }], 60);
        run.Until(() => GameplayManager.Live.isLastNormalSlowMoOn, 20, new ScriptedPlayer(run).Act);
        // The win is already booked while slow motion runs at a tenth of normal speed, not when
        // the clear screen appears.
        Assert.Equal((4, coins, 0, 0.1f), (GameData.GetUnlockedLevels(), GameData.GetCoinCount(), GameData.GetLevelAttemps(3), Clock.Scale));

        run.Tap(Key.Escape);
        // Seven seconds outlast the five of slow motion, so its end falls within the pause and
        // must not set the clock going again.
        run.Pass(7);
        Assert.Equal((true, 0), (PauseScreen.isPaused, Clock.Scale));

        run.Tap(Key.Escape);
        run.Until(() => Stage.IsLoaded("LevelClear"), 10);
        run.Pass(1);
        // Reaching the clear screen must not pay the reward a second time.
        Assert.Equal(coins, GameData.GetCoinCount());
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void A_revive_is_paid_for_and_protects_and_a_declined_one_keeps_the_clock_from_clearing_the_level() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3).WithWaves(("Worker", 1));
        (level.Level.isTimeLimitLevel, level.Level.timeLimitValue) = (true, 9);
        // The first revive costs 100 and the second 200, for levels 1 to 20.
        level.Economy.savemeCost = [new() { levels = "1-20", cost = [100, 200] }];
        using var run = GameRun.AtLevel(3, level.ToOptions());
        var coins = GameData.GetCoinCount();

        Die(run);
        run.Tap(Key.Enter);
        run.Until(() => !Stage.IsLoaded("Additive_SaveMe"), 2);
        // A hit straight after the revive must leave health at its maximum.
        Health.DealDamage(50, TypesOfZombie.normal);
        Assert.Equal((coins - 100, Health.MaxHealth), (GameData.GetCoinCount(), Health.currentHealth));

        // Dying with less than 0.2 seconds left puts the end of the time limit within the offer,
        // where a running clock would clear the level.
        run.Until(() => Waves.timer < 0.2f, 10);
        Die(run);
        run.Tap(Key.Escape);
        // The clock has to stand still until the fail screen, and the Escape that declines the
        // offer must not open the pause as well.
        run.Until(() => Stage.IsLoaded("LevelFail"), 4, eachFrame: () => Assert.Equal((0, false), (Clock.Scale, Stage.IsLoaded("Additive_Pause"))));
        Assert.Equal((1, coins - 100, 3), (Clock.Scale, GameData.GetCoinCount(), GameData.GetUnlockedLevels()));
    });

    [Fact]
    public void The_last_kill_slows_time_for_five_real_seconds_and_the_level_ends_three_seconds_after_that() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 1)).ToOptions());
        run.Until(() => Waves.currentZombiesList is [{ hasReachedNearTarget: true }], 60);
        run.Until(() => GameplayManager.Live.isLastNormalSlowMoOn, 20, new ScriptedPlayer(run).Act);
        var kill = Clock.RealTime;

        run.Until(() => Clock.Scale == 1, 6);
        // Five real seconds at a tenth of the speed are only about half a second of game time. The
        // later check for 8 is these 5 plus the 3 until the level ends.
        Assert.Equal(5, Clock.RealTime - kill, 0.1f);
        run.Until(() => Stage.IsLoaded("LevelClear"), 4);
        Assert.Equal(8, Clock.RealTime - kill, 0.2f);
    });

    [Fact]
    public void A_revive_that_the_coins_no_longer_cover_is_not_offered_and_the_next_attempt_starts_at_the_first_cost() => Fresh.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var level = new RemoteLevel(3).WithWaves(("Worker", 1));
        level.Economy.savemeCost = [new() { levels = "1-20", cost = [100, 200] }];
        // Starting with 150 coins and no launch gift, the first revive leaves 50, which is short
        // of the 200 for the second.
        var options = level.ToOptions(KeyValuePair.Create("firstLaunchCoinsGain", "0")) with { DataFolder = folder, Prepare = () => SettingsStore.SetInt("coinCount", 150) };
        using var run = GameRun.AtLevel(3, options);

        Die(run);
        Assert.Equal(100, GameplayManager.Live.GetSavemeCost());
        run.Tap(Key.Enter);
        run.Until(() => !Stage.IsLoaded("Additive_SaveMe"), 2);
        Assert.Equal(50, GameData.GetCoinCount());
        Assert.Contains(File.ReadLines(Path.Combine(folder, "platform.log")), line => line.Contains("currencySink, level&&3&&place&&SaveMe&&count&&100&&"));
        // Protection lasts about five seconds: it still holds after 4.8 and is gone after 5.2.
        run.Pass(4.8f);
        Assert.True(Health.shouldNotTakeDamage);
        run.Pass(0.4f);
        Assert.False(Health.shouldNotTakeDamage);

        var death = Clock.RealTime;
        Health.DealDamage(Health.currentHealth, TypesOfZombie.normal);
        run.Until(() => Stage.IsLoaded("LevelFail"), 3, eachFrame: () => Assert.False(Stage.IsLoaded("Additive_SaveMe")));
        Assert.Equal(1.2f, Clock.RealTime - death, 0.3f);

        // Loading the level again within the same run must reset the revive index, or the cost
        // would carry on from the earlier attempt.
        Assert.True(run.TryLoad(3));
        Assert.Equal((0, 100), (GameplayManager.Live.currentSavemeIndex, GameplayManager.Live.GetSavemeCost()));
    });

    [Fact]
    public void Giving_up_a_companion_lets_her_fall_and_loses_the_level_whatever_the_clock_says() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(6).WithWaves(("Worker", 1));
        (level.Level.isTimeLimitLevel, level.Level.timeLimitValue) = (true, 1);
        using var run = GameRun.AtLevel(6, level.ToOptions());

        GameplayManager.Live.companionHandler!.TakeDamage(float.MaxValue);
        run.Until(() => Stage.IsLoaded("Additive_SaveMe"), 1);
        // The time limit is one second, so this wait gives the countdown its chance to clear the
        // level before the offer is declined.
        run.Pass(1.5f);
        run.Tap(Key.Escape);
        run.Until(() => Stage.IsLoaded("LevelFail"), 10);
    });

    [Fact]
    public void The_countdown_runs_from_the_end_of_the_intro_stops_in_the_pause_and_clears_the_level_with_zombies_alive() => Fresh.Run(() =>
    {
        List<string> banners = [];
        // The handler is added before the run is made, so that the first banner is caught.
        ZO_FPCanvas.RefreshWaveTextEvent += (_, _, text) => banners.Add(text);
        var level = new RemoteLevel(3).WithWaves(("Worker", 3));
        (level.Level.isTimeLimitLevel, level.Level.timeLimitValue) = (true, 60);
        using var run = GameRun.AtLevel(3, level.ToOptions());
        // Nobody shoots in this test, so the player needs endless health to last the minute.
        ZO_HealthSystem.TriggerOnDebugInfiniteHealth(true);
        var (coins, clock) = (GameData.GetCoinCount() + level.Modifiers.winCoins, GameplayManager.Live._ZO_FPCanvas.timeLimitLevelText);
        Assert.Equal(("SURVIVE FOR 1 MINUTES", "01:00", 60), (banners[0], clock.Text, Waves.timer));

        run.Pass(1);
        run.Tap(Key.Escape);
        run.Pass(10);
        // One second of play and ten of pause must take one second off the timer, not eleven. The
        // text drops the fraction, so a timer just under 59 shows 00:58.
        Assert.Equal(59, Waves.timer, 0.2f);
        Assert.Equal("00:58", clock.Text);

        run.Tap(Key.Escape);
        var alive = 0;
        // The manager may already be gone when the scene changes; the last known count is kept
        // then.
        run.Until(() => Stage.IsLoaded("LevelClear"), 61, eachFrame: () => alive = EnemyWaveManager.instance?.currentZombiesList.Count ?? alive);
        Assert.NotEqual(0, alive);
        run.Pass(1);
        Assert.Equal((coins, 4), (GameData.GetCoinCount(), GameData.GetUnlockedLevels()));
    });

    [Fact]
    public void A_level_that_names_things_which_do_not_exist_says_so_and_can_still_be_won() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(5).WithWaves(("Nobody", 2), ("Worker", 1));
        (level.Level.bossID, level.Level.environment.cutsceneID, level.Level.bgMusic) = ("NoBoss", "NoScene", "NoTune");
        level.Level.waveManagers[0].envAnimToPlay = "door_99";
        // Wave 1 is the Worker's, the one whose enemy exists, so its zombie also has to appear
        // despite a missing spawn point.
        level.Level.waveManagers[0].waves[1].spawnPoints.points = [99];
        level.Modifiers.companionModifiedData = new() { isCompanionAvailable = true, companionName = "NoFriend" };
        using var run = new GameRun(level.ToOptions());

        Assert.Equal(Outcome.Cleared, new ScriptedPlayer(run).PlayLevel().Result);
        // The missing tune and door animation are not among the names looked for in the errors.
        Assert.All(["Nobody", "NoBoss", "NoScene", "NoFriend", "spawn point 99"], name => Assert.Contains(run.Errors, error => error.Contains(name)));
    });

    private static void Die(GameRun run)
    {
        // Deals exactly the health that is left, then waits for the revive offer. It works only
        // while the player is unprotected and can pay for the next revive, and it leaves the offer
        // open for the caller to answer.
        Health.DealDamage(Health.currentHealth, TypesOfZombie.normal);
        run.Pass(1.5f);
        Assert.True(Stage.IsLoaded("Additive_SaveMe"));
    }
}
