/*
 * Starts the game on damaged settings and on remote levels and economies with impossible values,
 * and checks that it carries on with usable ones. Each test writes the bad value before the run is
 * made, then compares what the game uses with the good value and looks for the logged message.
 * Faults are handled at different depths: a single setting is replaced, a level or an economy is
 * refused as a whole, and a negative reward pays nothing.
 */
namespace LastPost.Playthrough.Tests.Core;

/// <summary>Settings and documents that were damaged or written with ill intent, met as a player meets them.</summary>
public sealed class OutsideDataTests
{
    [Fact]
    public void A_launch_with_damaged_settings_keeps_the_coins_and_the_unlocked_levels_and_leaves_the_good_copy_be() => Fresh.Run(() =>
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        var (settings, good) = (Path.Combine(folder, "settings.json"), Path.Combine(folder, "settings.good.json"));
        const string GOOD = """{ "coinCount": 4321, "UnlockedLevels": 6, "LaunchCount": 3, "platform.launchCount": 3, "music": 0 }""";
        File.WriteAllText(good, GOOD);
        // The entries are wrong in different ways: text for a number, a negative level, a number
        // beyond the int range of 2147483647, and a list. The value for sound is valid and must be
        // kept, while music has to come from the good copy.
        File.WriteAllText(settings, """
            { "coinCount": "4321", "UnlockedLevels": -2, "LaunchCount": 5000000000, "platform.launchCount": 5e9, "music": [1],
              "quality": -1, "sound": 0 }
            """);

        using (var run = new GameRun(new RunOptions { DataFolder = folder }))
        {
            run.Until(() => GameRun.IsPlaying, 90, run.PassLoadingCard);
            // The launch count is 4 because the good copy holds 3 and this start adds one.
            Assert.Equal((6, 6, 4321, 4), (LevelLoader.Live.loadedLevelData.levelNumber, GameData.GetUnlockedLevels(), GameData.GetCoinCount(), Game.Instance.launchCount));
            Assert.Equal((false, false), (ZO_SoundManager.Live.musicOn, ZO_SoundManager.Live.soundOn));
            foreach (var key in new[] { "coinCount", "UnlockedLevels", "LaunchCount", "platform.launchCount", "music", "quality" })
                Assert.Single(run.Lines, line => line.StartsWith($"The setting \"{key}\" "));
        }

        // The files are compared after the run is disposed, so anything written on closing is
        // covered too.
        Assert.Equal(GOOD, File.ReadAllText(good));
        Assert.Contains("\"coinCount\": 4321", File.ReadAllText(settings));
    });

    [Theory]
    [InlineData(1_000_000_000, "its waves hold 1000000")]
    [InlineData(-4, "\"quantity\" is -4")]
    [InlineData(0, "has no waves")]
    public void A_remote_level_that_cannot_be_played_is_logged_and_our_own_is_played(int quantity, string fault) => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3);
        // Counted before the level is altered, as this is the number our own level must produce
        // after the refusal.
        var ownZombies = level.Level.AllWaves().Sum(wave => wave.spawnPoints.zombies.Sum(entry => entry.quantity));
        // Zero stands for the case without waves and is not written as a quantity.
        if (quantity == 0) level.Level.waveManagers[0].waves.Clear();
        else level.Level.waveManagers[0].waves[0].spawnPoints.zombies[0].quantity = quantity;

        using var run = GameRun.AtLevel(3, level.ToOptions());
        // Inactive enemies are counted as well, so those not yet sent out are included.
        var made = EnvironmentalManager.Live.Owner.Scene.Roots.Single(root => root.Name == "Horde Container").GetAllInChildren<EnemyHandler>(includeInactive: true);
        Assert.Equal(ownZombies, made.Count);
        Assert.Contains(run.Errors, line => line.StartsWith("Level 3 from remote configuration: ") && line.Contains(fault));
        Assert.Contains("Level 3 from remote configuration is refused, and our own is played instead.", run.Errors);
        Assert.Equal(1, EnemyWaveManager.Live.currentWaveCount);
    });

    [Fact]
    public void A_remote_economy_whose_gun_cannot_fire_is_refused_and_the_level_plays_with_our_guns() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3);
        var gunName = level.Modifiers.weaponsModifiedData.gunsToUse.Split(',')[0].Trim();
        var gun = level.Economy.guns.Single(gun => gun.gunName == gunName);
        // The size is remembered before it is set to 0, for comparison with the gun that is
        // equipped in the end.
        var magazine = gun.magazineSize;
        gun.magazineSize = 0;

        using var run = GameRun.AtLevel(3, level.ToOptions());
        run.Until(() => WeaponSystem.instance is { hasEquippedWeapon: true }, 10);
        Assert.Equal(magazine, WeaponSystem.Live.equippedWeaponData!.magazineSize);
        Assert.Contains($"The economy's gun \"{gunName}\" \"magazineSize\" is 0, outside 1 to 1000.", run.Errors);
    });

    [Fact]
    public void A_win_whose_remote_reward_is_negative_takes_no_coins() => Fresh.Run(() =>
    {
        var level = new RemoteLevel(3).WithWaves(("Worker", 1));
        level.Modifiers.winCoins = -500;
        using var run = GameRun.AtLevel(3, level.ToOptions());
        var coins = GameData.GetCoinCount();
        run.Until(() => EnemyWaveManager.Live.currentZombiesList is [{ hasReachedNearTarget: true }], 60);
        run.Until(() => Stage.IsLoaded("LevelClear"), 30, new ScriptedPlayer(run).Act);

        // The balance is unchanged, neither reduced by 500 nor raised, and level 4 is unlocked all
        // the same.
        Assert.Equal((coins, 4), (GameData.GetCoinCount(), GameData.GetUnlockedLevels()));
        Assert.Contains(run.Lines, line => line.StartsWith("The economy's level \"3\" \"winCoins\" is -500"));
    });
}
