/*
 * Turns what can be seen from the post into mouse and key input, one decision a frame. Act obeys a
 * tutorial step if one is showing; otherwise it picks a target, spends equipment, tends the gun,
 * then aims and fires. Eyes supplies the sightings, MouseHand makes the turns, and real-time
 * deadlines pace the rest. The trigger's state is kept between frames, so a caller that stops
 * calling Act must let go through HoldTrigger.
 */
namespace LastPost.Playtest;

/// <summary>Holds the post as a fair player would. It may look at the world, but acts only through the mouse and the keys.</summary>
internal sealed class Fighter(VirtualWindow window, Dice dice, bool isIdle)
{
    private const float REACTION_SECONDS = 0.3f, GLANCE_SECONDS = 0.4f;
    private const float CLICK_SECONDS = 0.22f, KEY_SECONDS = 0.6f;

    /// <summary>How far beside the aim point, in metres, a shot still seems worth taking.</summary>
    private const float AIM_SLACK = 0.2f;

    private const float SIGHTS_RANGE = 13, SHOTGUN_RANGE = 9, GRENADE_RANGE = 13, CROWDED_RANGE = 4;

    private readonly MouseHand hand = new(window, dice);
    private readonly Eyes eyes = new();
    private EnemyHandler? target;
    /// <summary>
    /// Moments on the real-time clock; nextClick also carries the reaction delay after a change of
    /// target.
    /// </summary>
    private float nextGlance, nextClick, nextKey;
    private bool isTriggerHeld;

    private static WeaponSystem Weapons => WeaponSystem.Live;

    private static float Now => Clock.RealTime;

    public void Act()
    {
        var fires = false;
        if (TutorialManager.Live is { isTutorialUIGuideEnabled: true, currentTutorialData: { } step }) Follow(step);
        else if (!isIdle && Weapons.equippedWeaponData is { } gun) fires = Fight(gun);
        HoldTrigger(fires);
    }

    public void HoldTrigger(bool isHeld)
    {
        if (isHeld != isTriggerHeld) window.Send(isHeld ? InputEvent.Press(Key.MouseLeft) : InputEvent.Release(Key.MouseLeft));
        isTriggerHeld = isHeld;
    }

    private void Follow(TutorialData step)
    {
        if (step.tutorialType == TutorialType.Look) hand.Move(new(0.3f, 0));
        else Press(DesktopControls.KeyOf(step.touchKey));
    }

    /// <summary>Returns whether the trigger should be held down.</summary>
    private bool Fight(WeaponData gun)
    {
        var sighting = ChooseTarget();
        UseEquipment(sighting);
        HandleGun(gun, sighting);
        // A new target puts nextClick 0.52 s ahead, so for the first 0.3 s the hand neither turns
        // nor fires, and the other 0.22 s go on aiming. After an ordinary click this limit is
        // already past, and aiming goes on.
        if (sighting is not { } aim || Now < nextClick - CLICK_SECONDS) return false;

        var sensitivity = gun.sensitivityMultiplier * (Weapons.isCurrentlyAiming ? MathF.Min(1, GameplayManager.Live.playerCamera.FieldOfView / 60) : 1);
        var degreesOff = hand.AimAt(Eyes.View, aim.Point, sensitivity);
        // The slack is a width turned into an angle, so near targets forgive more: about 5.7
        // degrees at 2 m, 1.3 at 9 m.
        var isOnTarget = degreesOff < MathF.Atan2(AIM_SLACK, aim.Distance) * Mathx.TO_DEGREES || Weapons.inRageMode;
        if (gun.allowButtonHold || !isOnTarget || Now < nextClick) return gun.allowButtonHold && isOnTarget;

        window.Tap(Key.MouseLeft);
        nextClick = Now + CLICK_SECONDS;
        return false;
    }

    private Sighting? ChooseTarget()
    {
        var sighting = Eyes.Spot(target);
        // A target lost from sight brings the next glance forward; having had none waits for the
        // interval.
        if (Now < nextGlance && (sighting is not null || target is null)) return sighting;

        nextGlance = Now + GLANCE_SECONDS;
        eyes.Look();
        var urgent = eyes.MostUrgent();
        if (urgent?.Enemy != target) nextClick = Now + CLICK_SECONDS + REACTION_SECONDS;
        target = urgent?.Enemy;
        return urgent;
    }

    /// <summary>
    /// The keys share one cooldown, so the order is a priority: the first one tapped blocks those
    /// below it, and the gun's keys, for 0.6 s.
    /// </summary>
    private void UseEquipment(Sighting? sighting)
    {
        if (PowerUpManager.isPowerUpActivated) return;
        if (GameplayManager.Live._characterHealth.GetPercentageOfCurrentHealth() < 45 && Weapons.equipmentsHandler.totalHealthKitsCount > 0) Press(Key.H);
        if (eyes.CountWithin(CROWDED_RANGE) >= 4 && HasUses(PowerUpManager.PowerUps.ShockWave)) Press(Key.Digit2);
        if (eyes.CountWithin(GRENADE_RANGE) >= 6 && HasUses(PowerUpManager.PowerUps.RageMode)) Press(Key.Digit1);
        if (sighting is { Distance: > CROWDED_RANGE and < GRENADE_RANGE } && eyes.CountWithin(GRENADE_RANGE) >= 5
            && Weapons.projectileThrow.totalGrenadesCount > 0) Press(Key.G);
    }

    private void HandleGun(WeaponData gun, Sighting? sighting)
    {
        var distance = sighting?.Distance ?? 0;
        var isDry = Weapons.bulletsLeft <= 0 && Weapons.currentWeaponInstance is { totalAmmoCapacity: <= 0 };
        if (isDry || (sighting is not null && !Suits(gun, distance) && HasOtherGunFor(distance))) Press(Key.Q);
        if (sighting is null && Weapons.bulletsLeft < gun.magazineSize / 2 && Weapons.CanReload()) Press(Key.R);

        // Two thresholds keep the sights from flickering: up beyond 13 m, down at 6.5 m or nearer.
        // No target counts as 0 m, which lowers them.
        var wantsSights = gun.bulletsPerTap == 1 && distance > (Weapons.isCurrentlyAiming ? SIGHTS_RANGE / 2 : SIGHTS_RANGE);
        if (wantsSights != Weapons.isCurrentlyAiming && Weapons.CanADS(false)) Press(Key.MouseRight);
    }

    private static bool Suits(WeaponData gun, float distance) => gun.weaponType switch
    {
        WeaponData.WeaponType.Shotgun => distance < SHOTGUN_RANGE,
        WeaponData.WeaponType.Sniper => distance > SIGHTS_RANGE,
        WeaponData.WeaponType.Handgun => false,
        _ => true,
    };

    /// <summary>
    /// A handgun suits no range but is accepted here as a fallback. With a loaded handgun and a
    /// shotgun at 10 m, the shotgun is swapped out and the handgun then stays, as the shotgun does
    /// not suit either.
    /// </summary>
    private static bool HasOtherGunFor(float distance) => Weapons.Models.Index().Any(slot =>
        slot.Index != Weapons.currentWeaponIndex
        && slot.Item.Require<WeaponInstance>().totalAmmoCapacity > 0
        && Weapons.GetWeaponData(slot.Index) is var gun
        && (Suits(gun, distance) || gun.weaponType == WeaponData.WeaponType.Handgun));

    private static bool HasUses(PowerUpManager.PowerUps powerUp) =>
        PowerUpManager.Live.allPowerUps.GetValueOrDefault(powerUp) is { powerUpCount: > 0 };

    /// <summary>
    /// A tap that comes too early is dropped, not queued; callers ask again on a later frame if the
    /// need remains.
    /// </summary>
    private void Press(Key key)
    {
        if (Now < nextKey) return;
        window.Tap(key);
        nextKey = Now + KEY_SECONDS;
    }
}
