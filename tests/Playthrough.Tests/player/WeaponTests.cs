/*
 * Plays out reloads, aiming, kills, power-ups, crates and equipment with real guns in a real
 * level. Each test opens a ShootingRange, often with a change to the level, and may set rounds or
 * health directly to reach an edge case. It then presses keys through the range and compares the
 * state of the live weapon system, the range's counters and the saved game. Ammunition texts give
 * the rounds in the gun, a slash, and the rounds in reserve.
 */
using static LastPost.Playthrough.Tests.Player.ShootingRange;

namespace LastPost.Playthrough.Tests.Player;

public sealed class WeaponTests
{
    [Fact]
    public void Each_gun_keeps_its_own_rounds_through_reloads_and_switches() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Sentinel,Warden9,Breacher", level =>
        {
            foreach (var band in level.Economy.overallMultipliers) band.bulletsCountMultiplier = 2;
            level.Modifiers.weaponsModifiedData.gunsModifiedData[0].maxAmmoCapacity = 90;
        });
        // The capacity of 90 set above is doubled by the multiplier to 180 in reserve, next to the
        // 30 in the gun.
        Assert.Equal("30/180", range.Ammunition);

        // The gun holds 30 and starts each case with 5, so it wants 25. A reserve of 20 is used up
        // and gives 25/0, while one of 60 gives the full 25 and keeps 35.
        foreach (var (reserve, after) in new[] { (20, "25/0"), (60, "30/35") })
        {
            (Weapons.bulletsLeft, Weapons.currentWeaponInstance!.totalAmmoCapacity) = (5, reserve);
            range.Reload();
            Assert.Equal(after, range.Ammunition);
        }

        range.Shoot();
        // Starts a reload at 29/35 and breaks it off a second later by switching guns. The last
        // check of the test wants 29/35 again, so the broken reload must not have moved any
        // rounds.
        range.Run.Tap(Key.R);
        range.Run.Pass(1);
        range.SwitchGun();
        Assert.Equal((1, "12/360"), (Weapons.currentWeaponIndex, range.Ammunition));

        // Firing the last round starts a reload by itself: 12 rounds come out of 360 and leave
        // 348.
        Weapons.bulletsLeft = 1;
        range.Shoot();
        Assert.Equal("12/348", range.Ammunition);

        range.SwitchGun();
        range.Shoot();
        Assert.Equal((2, "5/96"), (Weapons.currentWeaponIndex, range.Ammunition));

        // The third switch goes round from index 2 to the first gun.
        range.SwitchGun();
        Assert.Equal((0, "29/35"), (Weapons.currentWeaponIndex, range.Ammunition));
        Assert.Empty(range.Run.Errors);
    });

    [Fact]
    public void A_gun_whose_last_round_is_gone_only_clicks_for_the_rest_of_the_level_in_rage_too() => Fresh.Run(() =>
    {
        // Replaces the list of power-ups that the range set up, so this level offers rage and no
        // shockwave.
        using var range = new ShootingRange("Warden9", level => level.Modifiers.playerModifiedData.modifiedPowerupData =
            [new() { type = "RageMode", canUse = true, powerUpCount = 1 }]);
        (Weapons.bulletsLeft, Weapons.currentWeaponInstance!.totalAmmoCapacity) = (1, 0);
        // With one round in the gun and none in reserve, this shot leaves nothing to reload with.
        range.Shoot();
        Assert.Equal(("0/0", true, 1), (range.Ammunition, Weapons.isGunEmpty, range.Shots));

        // Rage with nobody in sight ends at once.
        range.Zombie.Transform.Position = Rig.Transform.Position.Flat + Vector3.Forward * 15;
        PowerUpManager.Live.RagePowerButtonPressed();
        range.Run.Until(() => Weapons.inRageMode, 2);
        for (var attempt = 0; attempt < 3; attempt++)
        {
            range.Run.Tap(Key.MouseLeft);
            range.Run.Pass(0.5f);
        }

        // Rage has to be on still, or the three presses would not have been tried in it.
        Assert.Equal(("0/0", 1, true), (range.Ammunition, range.Shots, Weapons.inRageMode));
        Assert.Empty(range.Run.Errors);
    });

    [Fact]
    public void Aiming_is_refused_cleanly_in_a_reload_and_a_sniper_rifle_always_gets_its_scope_back() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Longwatch,Warden9");
        var sway = Weapons.Require<WeaponSway>();
        // Taken before the first aim, because aiming scales the sway down. The end of the test
        // compares against it.
        var hipSway = (sway.weaponSwayMultiplierX, sway.weaponSwayMultiplierY);
        range.Aim();
        Assert.Equal(hipSway.weaponSwayMultiplierX * sway.adsSwayReduction, sway.weaponSwayMultiplierX, 0.001);
        range.Shoot();
        // Shoot returns when the rifle is ready again, and by then the scope overlay has to be
        // back and the field of view at 16.
        Assert.Equal((true, 16), (Crosshair.Live.scopeOverlay.Enabled, Rig.playerCamera.FieldOfView));

        Weapons.bulletsLeft = 1;
        // The last round brings on a reload, and the wait ends as soon as it begins, so that the
        // shockwave falls in the middle of it.
        range.Press(Key.MouseLeft, until: () => Weapons.isReloading);
        range.Shockwave();
        range.Run.Until(() => !Weapons.isReloading, 5);
        // The aim key is a toggle, so this ends in aiming only if the reload and the shockwave
        // left the rifle unaimed.
        range.Aim();
        Assert.True(Weapons.isCurrentlyAiming);

        // Without the bolt action the shot has to leave the rifle aimed, so that the next press of
        // the toggle takes the aim off.
        Weapons.equippedWeaponData!.isBoltActionType = false;
        range.Shoot();
        range.Aim();
        Assert.False(Weapons.isCurrentlyAiming);

        range.SwitchGun();
        // A round is spent first so that the gun has room for a reload, during which the press of
        // the aim key must be refused.
        range.Shoot();
        range.Run.Tap(Key.R);
        range.Run.Tap(Key.MouseRight);
        Assert.Equal((true, false), (Weapons.isReloading, Weapons.isCurrentlyAiming));
        // Look speed and sway at their hip values show that the refused aim changed neither of
        // them.
        Assert.Equal(5, Weapons.zo_CharacterInputs.touchStatic_NewLookSpeed, 0.001);
        Assert.Equal(hipSway.weaponSwayMultiplierY, sway.weaponSwayMultiplierY, 0.001);
    });

    /// <summary>
    /// The cases lie on both sides of the distance that matters: a kill at 10.2 m is filmed and one
    /// at 9.9 m is not. The last two are farther off, at 12 m, and still not filmed, with the
    /// Breacher and with a Spitter as the target.
    /// </summary>
    [Theory]
    [InlineData("Warden9", "Worker", 10.2f, 10, true)]
    [InlineData("Warden9", "Worker", 9.9f, 60, false)]
    [InlineData("Breacher", "Worker", 12, 60, false)]
    [InlineData("Sentinel", "Spitter", 12, 60, false)]
    public void The_last_kill_is_booked_once_and_filmed_only_when_one_bullet_flies_far(
        string gun, string zombie, float metres, int fps, bool isFilmed) =>
        Fresh.Run(() =>
        {
            using var range = new ShootingRange(gun, zombie: zombie, fps: fps);
            // Worked out before the kill, then compared twice: when time slows down and again
            // after the level-clear scene has loaded, so a second booking would show.
            var coins = GameData.GetCoinCount() + range.Level.Modifiers.winCoins;
            range.Aim();
            range.PutZombieInTheSights(metres);
            range.Press(Key.MouseLeft, until: () => Clock.Scale < 1);

            Assert.Equal((coins, LEVEL + 1), (GameData.GetCoinCount(), GameData.GetUnlockedLevels()));
            // In a filmed kill the camera brain is there and the zombie still has health, as the
            // bullet is on its way. Otherwise there is no brain and the health is already gone.
            Assert.Equal((isFilmed, !isFilmed), (Camera.Main!.Get<CameraBrain>() is not null, range.Zombie.currentHealth <= 0));

            range.Run.Until(() => range.Zombie.isAIDead, 10);
            range.Run.Until(() => Stage.IsLoaded("LevelClear"), 20);
            range.Run.Pass(1);
            Assert.Equal(coins, GameData.GetCoinCount());
            // Assert.Single fails on two such lines as well as on none, and hands back the one
            // line, which must report a single kill.
            Assert.Contains("&&total_kills&&1&&", Assert.Single(range.Journal, line => line.Contains("(Level_Clear,")));
            Assert.Empty(range.Run.Errors);
        });

    [Fact]
    public void With_vibration_on_a_shot_writes_nothing_to_the_log() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9,Breacher");
        ZO_SoundManager.Live.ToggleVibration();
        range.Shoot();
        range.SwitchGun();
        range.Shoot();
        Health.DealDamage(1, TypesOfZombie.normal);
        range.Run.Step();

        Assert.Equal((true, 2), (ZO_SoundManager.Live.vibrationOn, range.Shots));
        // Passes on exactly one line about vibration in the whole run, with both shots and the
        // hurt included.
        Assert.Single(range.Run.Lines, line => line.Contains("vibrat", StringComparison.OrdinalIgnoreCase));
    });

    [Fact]
    public void A_far_kill_with_two_zombies_left_is_neither_filmed_nor_slowed_and_the_kill_of_the_last_one_is() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9", fps: 10, zombies: 2);
        range.Aim();
        range.PutZombieInTheSights(10.2f);
        range.Press(Key.MouseLeft, until: () => range.Zombie.isAIDead);
        range.Run.Pass(1);
        // With one zombie left, time runs at full speed, no camera brain is present and the next
        // level is still locked.
        Assert.Equal((1f, false, LEVEL), (Clock.Scale, Camera.Main!.Get<CameraBrain>() is not null, GameData.GetUnlockedLevels()));

        range.PutZombieInTheSights(10.2f, range.Zombies[1]);
        range.Press(Key.MouseLeft, until: () => Clock.Scale < 1);
        Assert.Equal((true, LEVEL + 1), (Camera.Main!.Get<CameraBrain>() is not null, GameData.GetUnlockedLevels()));
    });

    [Fact]
    public void Rage_makes_every_shot_two_and_a_half_times_as_hard() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9", level =>
            level.Modifiers.playerModifiedData.modifiedPowerupData = [new() { type = "RageMode", canUse = true, powerUpCount = 1 }]);
        List<(float Damage, float Multiplier)> hits = [];
        // The multiplier of the struck part is noted with the damage, because the two shots may
        // land on different parts.
        DamageReciever.OnDamageRecieved += (part, _, damage) => hits.Add((damage, MultiplierOf(range.Zombie, part)));
        range.Aim();
        range.PutZombieInTheSights(6);
        // Set after the zombie is in the sights, which leaves it with a health of 1, so that it
        // survives both shots.
        range.Zombie.currentHealth = range.Zombie.maxHealth = 1e6f;

        range.Shoot();
        PowerUpManager.Live.RagePowerButtonPressed();
        range.Run.Pass(0.5f);
        range.Shoot();
        Assert.Equal(2, hits.Count);
        // The first hit is paired with 1 and the second with 2.5. If the gun did 40 and both hits
        // struck a part that counts double, 80 and 200 would be expected, to within 1.
        Assert.All(hits.Zip(new[] { 1, 2.5f }), hit =>
            Assert.Equal(Weapons.currentDamageAmount * hit.Second * hit.First.Multiplier, hit.First.Damage, 1f));
    });

    [Fact]
    public void A_crate_shot_to_pieces_leaves_a_wreck_that_is_cleared_away_ten_seconds_later() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9");
        var crate = Stage.FindAll<DamageableObjects>().First(prop => prop.hasDestroyedVersion);
        range.MoveMouse(0, 100);
        // Moves the crate so that the centre of its collider lies on the line of sight, 4 m from
        // the eye.
        crate.Transform.Position += Eye.Position + Eye.Forward * 4 - crate.Require<Collider>().Bounds.Centre;

        range.Hold(Key.MouseLeft);
        range.Run.Until(() => !crate.IsAlive, 10);
        range.LetGo(Key.MouseLeft);
        range.Run.Step();
        var wreck = Stage.AllObjects().Single(thing => thing.Name == "Broken crate");
        // The two waits lie on either side of ten seconds: the wreck is still there after about
        // 9.5 and gone after about 10.5.
        range.Run.Pass(9.5f);
        Assert.True(wreck.IsAlive);
        range.Run.Pass(1);
        Assert.False(wreck.IsAlive);
    });

    [Fact]
    public void A_syringe_heals_only_the_hurt_a_shockwave_waits_for_the_revive_and_a_grenade_kills() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9", level => level.Modifiers.playerModifiedData.healthKitBuffAmount = 30);
        var (run, syringes) = (range.Run, Weapons.equipmentsHandler.totalHealthKitsCount);
        // At full health the key must not use up a syringe.
        run.Tap(Key.H);
        Assert.Equal(syringes, Weapons.equipmentsHandler.totalHealthKitsCount);

        Health.DealDamage(Health.MaxHealth * 0.6f, TypesOfZombie.normal);
        Assert.True(ZO_SoundManager.Live.playerBreathAudioSource.IsPlaying);
        range.Press(Key.H, until: () => !Weapons.cannotUseWeapon);
        // Losing 0.6 of the maximum leaves 0.4 of it, and the syringe adds 30: with a maximum of
        // 100 that makes 70.
        Assert.Equal(Health.MaxHealth * 0.4f + 30, Health.currentHealth, 0.01);
        Assert.Equal(
            (syringes - 1, false),
            (Weapons.equipmentsHandler.totalHealthKitsCount, ZO_SoundManager.Live.playerBreathAudioSource.IsPlaying));

        // The player is struck down while the shockwave has time slowed, and time must then stand
        // still behind the revive offer instead of being set going by the shockwave.
        range.Press(Key.Digit2, until: () => Clock.Scale < 1);
        Health.DealDamage(Health.currentHealth, TypesOfZombie.normal);
        run.Pass(3);
        Assert.Equal(0, Clock.Scale);
        range.Press(Key.Enter, until: () => !PowerUpManager.isPowerUpActivated);
        // Once the revive is taken and the shockwave is over, the clock, the physics step and the
        // use of the gun must all be back to normal.
        Assert.Equal((1, 0.02f, false), (Clock.Scale, Clock.PhysicsStep, Weapons.cannotUseWeapon));

        // The range parks its zombie 40 m behind the player, so it is brought to 2.5 m in front
        // for the grenade.
        range.Zombie.Transform.Position = Rig.Transform.Position.Flat + Vector3.Forward * 2.5f;
        range.Press(Key.G, until: () => range.Zombie.isAIDead);
        Assert.Empty(run.Errors);
    });

    /// <summary>
    /// Takes the first collider whose part covers the area, and throws if the zombie has none.
    /// </summary>
    private static float MultiplierOf(EnemyHandler zombie, ZombieData.BodyPartArea area) =>
        zombie.detectionCollidersData.Select(part => part.farDamageReciever).First(part => part.damageArea == area).bodyPartData.damageMultiplier;
}
