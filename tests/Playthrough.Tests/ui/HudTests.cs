/*
 * Puts the heads-up display into known states and reads back what it shows: buttons, bullet icons,
 * the hurt vignette, arrows towards enemies, damage numbers and health bars. The tests set health
 * and enemy positions directly, let some frames pass and then look at the skeleton's slots or at
 * the enabled graphics, which Showing collects. Enemies have to be spawned before they can be
 * placed, so those tests first wait for the wave. Frames gives the waits that last a number of
 * frames instead of seconds.
 */
using LastPost.Playthrough.Tests.Player;
using static LastPost.Playthrough.Tests.UI.Screens;

namespace LastPost.Playthrough.Tests.UI;

public sealed class HudTests
{
    /// <summary>
    /// Slot names below "buttons/". Their order is also the order of the names in the expected
    /// strings.
    /// </summary>
    private static readonly string[] Buttons = ["fire", "reload", "scope", "gunSwitch", "grenade", "health", "shockWave", "rageMode"];

    [Theory]
    [InlineData(1, "", "")]
    [InlineData(2, "fire reload scope grenade health", "WAVE 1")]
    public void A_tutorial_level_starts_with_only_the_buttons_already_taught(int level, string shown, string banner) => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(level);
        var (hud, text) = (The<HUDScreen>().Skeleton!, The<ZO_FPCanvas>().waveNumberText);

        // A slot that shows null is empty, so the negation keeps the buttons that can be seen. On
        // level 2 that leaves out gunSwitch, shockWave and rageMode.
        Assert.Equal(shown, string.Join(' ', Buttons.Where(button => !hud.Shows($"buttons/{button}", null))));
        Assert.Equal(banner, text.Text);
    });

    [Fact]
    public void A_turret_has_no_gun_switch_scope_or_rage_and_a_button_hidden_while_held_stays_hidden() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(18);
        var hud = The<HUDScreen>();
        Assert.All(["gunSwitch", "scope", "rageMode"], button => Assert.True(hud.Skeleton!.Shows($"buttons/{button}", null)));

        // Checked first, so that the false at the end can only come from hiding the button. No
        // release is sent between the press and the hiding.
        Assert.True(hud.healthButton.IsRunning);
        hud.healthButton.Press();
        hud.healthButton.Owner.SetActive(false);
        Assert.False(hud.healthButton.IsRunning);
    });

    [Fact]
    public void The_bullet_icons_count_a_small_magazine_and_scale_a_large_one() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3);
        var hud = The<HUDScreen>().Skeleton!;
        // One character for each icon: # for a full one, - for an empty one and a space for one
        // that is not shown.
        char Icon(int n) => hud.Shows($"bulletIcon{n}", "fillBulletIcon") ? '#' : hud.Shows($"bulletIcon{n}", "bulletIcon") ? '-' : ' ';

        (int Left, int Size, string Icons)[] magazines =
            [(3, 8, "###-----    "), (29, 30, "###########-"), (0, 30, "------------"), (5, 12, "#####-------")];
        // Up to 12 rounds have an icon each, so 3 of 8 gives three full, five empty and four
        // hidden. A larger magazine is scaled to 12 and rounded down: 29 of 30 is 11.6, which
        // shows 11, so a magazine that has been fired from does not look full.
        foreach (var (left, size, icons) in magazines)
        {
            HUDScreen.RefreshBulletsCount("", left, size);
            Assert.Equal(icons, string.Concat(Enumerable.Range(1, 12).Select(Icon)));
        }
    });

    [Fact]
    public void The_vignette_holds_while_health_is_low_and_fades_again_after_a_revive() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3);
        EnemyWaveManager.Live.ToggleEnemyMovement(true);
        var (health, vignette) = (GameplayManager.Live._characterHealth, The<HurtVignetteEffectHandler>().vignette);

        health.DealDamage(health.MaxHealth * 0.7f, TypesOfZombie.normal);
        // The light hit further down has faded to zero after a wait like this one, so an alpha
        // that still stands here is being held and not just slow to fade.
        run.Pass(8);
        Assert.Equal(0.714f, vignette.Alpha, 0.001f);

        // The vignette has to clear at once, before another frame runs. The small hit that follows
        // shows that the hold ended with the reset.
        health.ResetToMax();
        Assert.Equal(0, vignette.Alpha);
        health.DealDamage(1, TypesOfZombie.normal);
        run.Pass(0.5f);
        Assert.True(vignette.Alpha > 0.1f);
        run.Pass(8);
        Assert.Equal(0, vignette.Alpha);
    });

    [Fact]
    public void An_arrow_points_to_an_enemy_out_of_view_and_a_hit_leaves_a_number_that_goes_away() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Butcher", 1), ("Worker", 1)).ToOptions());
        run.Until(() => EnemyWaveManager.Live.currentZombiesList.Count == 1, 20);
        run.Pass(1);
        var (enemy, eye) = (EnemyWaveManager.Live.currentZombiesList[0].Transform, ZoModules.mainCamera!.Transform);
        var home = enemy.Position;

        (Vector3 Offset, int Side)[] places = [(new(0, -1, 6), 0), (new(6, -1, 2), 1), (new(-6, -1, 2), -1), (new(6, -1, -2), 1)];
        // Offsets are in the camera's space: right, up, forward. Six to the side and two ahead is
        // about 72 degrees off the view axis, so out of view. The side is 1 for an arrow to the
        // right, -1 to the left and 0 for none.
        foreach (var (offset, side) in places)
        {
            var place = eye.PointToWorld(offset);
            // The position is written again in each frame, or the enemy's own movement would carry
            // it away from the place under test.
            run.Until(Frames(3), 1, eachFrame: () => enemy.Position = place);
            Assert.Equal(side, Showing<EnemyIndicatorEffectHandler>().Sum(arrow => Math.Sign(arrow.Transform.Right.X)));
        }

        // Back where it came from, so that the scripted player can find it and shoot.
        enemy.Position = home;
        run.Until(() => Showing<DamageAmountEffectHandler>().Any(), 60, new ScriptedPlayer(run).Act);
        // The scripted player may have stopped with the trigger held, and further shots would keep
        // adding numbers.
        run.Window.Send(InputEvent.Release(Key.MouseLeft));
        run.Pass(2);
        Assert.Empty(Showing<DamageAmountEffectHandler>());
    });

    [Fact]
    public void A_crowd_out_of_view_reads_as_a_few_arrows_clear_of_the_gun_and_leaves_no_bar_at_the_edge() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 4)).ToOptions());
        run.Until(() => EnemyWaveManager.Live.currentZombiesList.Count == 4, 20);
        run.Pass(1);
        var (crowd, eye) = (EnemyWaveManager.Live.currentZombiesList.ToArray(), ZoModules.mainCamera!);
        var centre = eye.PixelRect.Centre;

        // Places the whole crowd relative to the camera for a few frames. The remainder lets a
        // single offset serve all four zombies.
        void Hold(params Vector3[] offsets) => run.Until(Frames(3), 1, eachFrame: () =>
        {
            for (var i = 0; i < crowd.Length; i++) crowd[i].Transform.Position = eye.Transform.PointToWorld(offsets[i % offsets.Length]);
        });

        Hold(new(-6, -1, 1), new(-6.5f, -1.2f, 1.4f), new(-5.8f, -0.9f, 1.8f), new(-6.2f, -1.1f, 1.1f));
        var heads = Showing<EnemyIndicatorEffectHandler>().Select(arrow => arrow.Transform.Position.XY).ToArray();
        Assert.Equal(4, heads.Length);
        // Each of the four zombies still has its arrow. They read as one or two because they lie
        // on the same spot, compared here in whole pixels.
        Assert.InRange(heads.Select(head => (MathF.Round(head.X), MathF.Round(head.Y))).Distinct().Count(), 1, 2);
        Assert.All(heads, head => Assert.True(head.X < centre.X, $"{head} is not on the crowd's side"));

        // Low on the right, where the gun and its buttons are.
        Hold(new Vector3(1.5f, -4, 1));
        foreach (var head in Showing<EnemyIndicatorEffectHandler>().Select(arrow => arrow.Transform.Position.XY - centre))
        {
            // Measured from the centre of the view, with 0 to the right and negative angles below.
            // An arrow 100 right and 100 down lies at -45 degrees and fails.
            var degrees = MathF.Atan2(head.Y, head.X) * Mathx.TO_DEGREES;
            Assert.False(degrees is > -100 and < -20, $"an arrow lies over the gun, at {degrees:0} degrees");
        }

        var (worker, bar) = (crowd[0], crowd[0].healthBar!.canvas);
        // A bar appears only after a hit, so without this damage the check for a visible bar would
        // fail.
        worker.CompanionTakeDamage(1, 0);
        Hold(new Vector3(0, -1, 6));
        Assert.True(bar.Enabled);
        Hold(new Vector3(-1.2f, -0.5f, 0.4f));
        Assert.False(bar.Enabled);
    });

    [Fact]
    public void A_hit_shows_the_zombie_its_bar_with_what_health_it_has_left() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9");
        var zombie = range.Zombie;
        var fill = zombie.healthBar!.healthBar;
        Assert.False(zombie.healthBarParent!.IsActive);

        range.Aim();
        range.PutZombieInTheSights(6);
        // Full health just before the shot, so that the loss checked below is the work of this
        // shot.
        zombie.currentHealth = zombie.maxHealth;
        range.Shoot();
        Assert.Equal((true, true, true), (zombie.currentHealth < zombie.maxHealth, zombie.healthBarParent.IsActive, fill.IsRunning));
        Assert.Equal(zombie.currentHealth / zombie.maxHealth, fill.Fill, 0.001f);
    });

    [Fact]
    public void The_screen_effects_of_a_fight_are_all_made_before_it_starts() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(3, new RemoteLevel(3).WithWaves(("Worker", 12)).ToOptions());
        var (pooler, canvas) = (ObjectPooler.Live.Owner, The<EnemyIndicatorEffectHandler>().Owner.Parent!);
        // Inactive graphics count too, so one that is made during the fight raises the total even
        // if it is never seen.
        int Effects() => pooler.GetAllInChildren<UiGraphic>(includeInactive: true).Count + canvas.GetAllInChildren<UiGraphic>(includeInactive: true).Count;
        var (before, most, crowd) = (Effects(), 0, 0);

        var player = new ScriptedPlayer(run);
        player.BeforeFrame = () =>
        {
            // Frames without a gameplay manager, as during a load, have no fight to count.
            if (GameplayManager.instance is null) return;
            (most, crowd) = (Math.Max(most, Effects()), Math.Max(crowd, EnemyWaveManager.Live.currentZombiesList.Count));
        };
        Assert.Equal(Outcome.Cleared, player.PlayLevel().Result);
        // A crowd of 12 shows that all the zombies stood at once, so the effects were under full
        // load when no new graphic was needed.
        Assert.Equal((12, before), (crowd, most));
    });

    /// <summary>
    /// The lambda counts down its own captured copy: for 3 it answers false three times and true on
    /// the fourth call. It is used up after that, so each wait needs a new one.
    /// </summary>
    private static Func<bool> Frames(int count) => () => count-- == 0;

    private static IEnumerable<UiGraphic> Showing<T>() where T : Component =>
        The<T>().Owner.GetAllInChildren<UiGraphic>().Where(graphic => graphic.Enabled);
}
