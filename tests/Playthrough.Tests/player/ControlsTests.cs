/*
 * Drives the view, the trigger and the pause with mouse, key and touch events in a real level, and
 * checks what the game makes of them. Each test opens its own ShootingRange, sends input through
 * it or through its run, and reads the result from the range's counters and its static views of
 * the live game. The view is compared in degrees, as yaw and elevation, through View and
 * AssertView.
 */
using static LastPost.Playthrough.Tests.Player.ShootingRange;

namespace LastPost.Playthrough.Tests.Player;

public sealed class ControlsTests
{
    /// <summary>
    /// Angles are folded to a signed difference from zero, so a yaw of 314 reads as -46, and the
    /// pitch is negated so that looking up is positive.
    /// </summary>
    private static Vector2 View => new(Mathx.DeltaAngle(0, Eye.Angles.Y), -Mathx.DeltaAngle(0, Eye.Angles.X));

    [Fact]
    public void The_view_follows_the_captured_mouse_at_once_within_its_limits_and_no_key_moves_the_player() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9");
        Assert.Equal((1, true), (SettingsStore.GetFloat("OverallSensitivity"), Display.IsPointerCaptured));

        range.MoveMouse(5000, 5000);
        AssertView(46, 60);
        // The view must leave its limit at once: 100 units turn it 10 degrees, from 46 to 36 and
        // from 60 to 50. If the overshoot of the 5000 were stored, it would still stand at the
        // limit.
        range.MoveMouse(-100, -100);
        AssertView(36, 50);
        range.MoveMouse(-5000, -5000);
        AssertView(-46, -60);
        Weapons.zo_CharacterInputs.SaveSensitivitySettings(0.5f);
        // At half the sensitivity it takes 200 units to turn the same 10 degrees, from -46 to -36
        // and from -60 to -50.
        range.MoveMouse(200, 200);
        AssertView(-36, -50);

        range.Hold(Key.Tab);
        range.MoveMouse(300, 0);
        Assert.False(Display.IsPointerCaptured);
        range.LetGo(Key.Tab);
        // LetGo does not step the game, so the release and this move arrive in the same frame, and
        // the view must ignore the move as it did the one made under Tab.
        range.MoveMouse(300, 0);
        AssertView(-36, -50);

        var post = Rig.Transform.Position;
        foreach (var key in new[] { Key.W, Key.D, Key.Space }) range.Hold(key);
        range.Run.Pass(0.5f);
        Assert.Equal(post, Rig.Transform.Position);

        range.Run.Window.Send(new InputEvent(InputKind.TouchDown, Position: new(500, 400), Finger: 7));
        range.Run.Pass(0.1f);
        range.Run.Window.Send(new InputEvent(InputKind.TouchMoved, Position: new(700, 400), Finger: 7));
        range.Run.Pass(0.1f);
        // The drag of 200 to the right starts from a yaw of -36, so it has to turn the view by 3
        // to 9 degrees.
        Assert.InRange(View.X, -33, -27);
    });

    [Fact]
    public void A_short_press_is_one_shot_and_nothing_fires_behind_the_pause_or_the_revive_offer() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Hornet");
        var run = range.Run;
        run.Tap(Key.MouseLeft);
        Assert.Equal(1, range.Shots);
        run.Pass(0.5f);

        range.Hold(Key.Tab);
        // Tab is held to free the pointer, which is then placed on the fire button on screen, so
        // the next click reaches the gun through that button and makes the second shot.
        run.Window.Send(InputEvent.Mouse(UI_StaticTouchButton.FindShown(TouchKey.InteractORFire)!.Transform.Position.XY, default));
        run.Pass(0.1f);
        run.Tap(Key.MouseLeft);
        range.LetGo(Key.Tab);
        run.Pass(0.5f);
        Assert.Equal(2, range.Shots);

        range.Hold(Key.MouseLeft);
        run.Pass(0.6f);
        range.Press(Key.Escape, until: () => PauseScreen.isPaused);
        // Counted once the pause is on, with the trigger still held. The button is let go behind
        // the pause, and the count must be the same a second after play resumes.
        var shots = range.Shots;
        range.LetGo(Key.MouseLeft);
        run.Pass(1);
        Assert.False(Display.IsPointerCaptured);
        range.Press(Key.Escape, until: () => !PauseScreen.isPaused);
        run.Pass(1);
        // The count includes the two single shots above, so the held trigger has to add 4 to 10 in
        // its 0.6 s.
        Assert.InRange(shots, 6, 12);
        Assert.Equal((shots, true), (range.Shots, Display.IsPointerCaptured));

        Health.DealDamage(Health.currentHealth, TypesOfZombie.normal);
        run.Pass(0.5f);
        range.MoveMouse(100, 0);
        run.Tap(Key.MouseLeft);
        run.Tap(Key.R);
        Assert.Equal((shots, false, false), (range.Shots, Weapons.isReloading, Display.IsPointerCaptured));
        // The earlier mouse events in this test carry no movement, so a yaw other than zero would
        // come from the move sent behind the revive offer.
        AssertView(0, 0);
    });

    [Fact]
    public void The_second_level_played_has_its_own_crosshair_and_still_fires_once_for_each_press() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9");
        var firstCrosshair = Crosshair.Live;
        LevelLoader.Live.LoadLevel(LEVEL);
        // Waiting for the first crosshair to die shows that the old level is gone. The gun check
        // alone could pass at once on the weapon of the first level.
        range.Run.Until(() => !firstCrosshair.IsAlive && WeaponSystem.instance is { hasEquippedWeapon: true }, 60);

        range.Shoot();

        // A press answered twice would show here as two shots, or as 10 rounds left instead of 11.
        Assert.Equal((1, 11), (range.Shots, Weapons.bulletsLeft));
        Assert.True(Crosshair.instance.IsAlive && CameraShake.instance.IsAlive);
        Assert.Empty(range.Run.Errors);
    });

    [Fact]
    public void The_turret_has_dead_keys_for_hidden_buttons_and_gives_the_view_back_after_a_reload_and_a_shockwave() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("M2Hailstorm");
        var place = Eye.Position;
        foreach (var key in new[] { Key.MouseRight, Key.Q, Key.Digit1 }) range.Run.Tap(key);
        Assert.Equal((false, false, false), (Weapons.isCurrentlyAiming, Weapons.isChangingWeaponState, PowerUpManager.isPowerUpActivated));

        range.Shoot();
        range.Run.Tap(Key.R);
        range.Run.Pass(1.5f);
        Assert.False(Rig.canLook);
        range.Run.Until(() => !Weapons.isReloading, 6);
        range.Shockwave();

        // The eye has to come back to within 2 cm of where it stood before the reload and the
        // shockwave moved the view.
        Assert.InRange(Vector3.Distance(place, Eye.Position), 0, 0.02f);
        range.MoveMouse(100, 0);
        // The turret turns more slowly than the gun in the first test: 100 units make 8 degrees
        // here and 10 there.
        AssertView(8, 0);
        Assert.InRange(Mathx.Angle(Eye.Forward, Weapons.currentWeaponInstance!.gunMuzzleTransform.Forward), 0, 1);
        Assert.Empty(range.Run.Errors);
    });

    /// <summary>Within the sway of the player's breath.</summary>
    private static void AssertView(float yaw, float elevation) => Assert.InRange(Vector2.Distance(View, new(yaw, elevation)), 0, 0.15f);
}
