/*
 * Builds the settings for each gun the player can fire, one method per gun. Each call makes a new
 * WeaponData, so a change to one result leaves the next call's untouched, and a field not named in
 * a method keeps the default from WeaponData. The two guns with a dot sight pass through WithDot,
 * which fills in what they share. The aimed settings go in pairs: adsSensitivityMultiplier is
 * close to the aimed field of view divided by 62, such as 35 / 62 = 0.56, so changing one calls
 * for changing the other.
 */
using LastPost.Content.Screens;
using static LastPost.Player.WeaponData;

namespace LastPost.Content.Weapons;

/// <summary>How each gun feels. Damage and ammunition are the economy's business.</summary>
internal static class Handling
{
    /// <summary>
    /// Sets canADS and the iron sight fields but leaves adsType at its default. The shorter wait is
    /// the one without hold, so quick single presses can outpace a held button, 0.13 against 0.28.
    /// </summary>
    public static WeaponData Handgun() => new()
    {
        displayName = "WARDEN 9",
        weaponType = WeaponType.Handgun,
        timeBetweenShooting_WithoutHold = 0.13f,
        timeBetweenShooting_WhileHold = 0.28f,
        spread = 0.007f,
        cameraShakeDuration = 0.07f,
        cameraShakeMagnitude = 0.008f,
        canADS = true,
        transitionTime_IronSight = 5,
        mainCameraFOV_IronSight = 44,
        adsSensitivityMultiplier = 0.7f,
        crosshairSize = 52,
        muzzleFlashSize = 1,
        weaponVolume = 0.85f,
    };

    /// <summary>
    /// Held fire is about three times as fast as tapping, 0.065 against 0.2. The field of view and
    /// the transition time for the reflector sight are set here because WithDot leaves them alone.
    /// </summary>
    public static WeaponData SubMachineGun() => WithDot(new()
    {
        displayName = "HORNET",
        weaponType = WeaponType.Smg,
        allowButtonHold = true,
        timeBetweenShooting_WithoutHold = 0.2f,
        timeBetweenShooting_WhileHold = 0.065f,
        spread = 0.02f,
        cameraShakeDuration = 0.06f,
        cameraShakeMagnitude = 0.006f,
        mainCameraFOV_UnrealisticReflectorSight = 42,
        transitionTime_ReflectorSight = 5,
        adsSensitivityMultiplier = 0.68f,
        crosshairSize = 70,
        muzzleFlashSize = 1.1f,
        weaponVolume = 0.7f,
    });

    /// <summary>
    /// Slower than the sub-machine gun when held, 0.11 against 0.065, but with a smaller spread, a
    /// set range and a narrower aimed view.
    /// </summary>
    public static WeaponData AssaultRifle() => WithDot(new()
    {
        displayName = "SENTINEL",
        weaponType = WeaponType.Assault,
        allowButtonHold = true,
        timeBetweenShooting_WithoutHold = 0.2f,
        timeBetweenShooting_WhileHold = 0.11f,
        spread = 0.014f,
        range = 150,
        cameraShakeDuration = 0.08f,
        cameraShakeMagnitude = 0.01f,
        mainCameraFOV_UnrealisticReflectorSight = 35,
        transitionTime_ReflectorSight = 5.5f,
        adsSensitivityMultiplier = 0.56f,
        crosshairSize = 60,
        muzzleFlashSize = 1.6f,
        weaponVolume = 0.8f,
    });

    /// <summary>
    /// One press sends out 7 bullets, so any per-bullet value counts up to seven times over. The
    /// crosshair is a sprite, and its size of 1 stands against 52 to 80 for the other guns, so
    /// sizes cannot be copied between them.
    /// </summary>
    public static WeaponData Shotgun() => new()
    {
        displayName = "BREACHER",
        weaponType = WeaponType.Shotgun,
        bulletsPerTap = 7,
        timeBetweenShooting_WithoutHold = 0.5f,
        timeBetweenShooting_WhileHold = 0.56f,
        spread = 0.04f,
        range = 45,
        cameraShakeDuration = 0.14f,
        cameraShakeMagnitude = 0.022f,
        canADS = true,
        transitionTime_IronSight = 5.5f,
        mainCameraFOV_IronSight = 48,
        adsSensitivityMultiplier = 0.78f,
        useSpriteForCrosshair = true,
        crosshairSprite = SightPictures.Spread,
        crosshairSize = 1,
        muzzleFlashSize = 2.4f,
        useGunSmoke = true,
        bulletTrailSize = 0.6f,
    };

    /// <summary>
    /// Both waits are 0.85, so holding and tapping give the same pace. The scope needs adsType set
    /// as well as its own sprite, field of view and transition time; the iron and reflector fields
    /// are left alone.
    /// </summary>
    public static WeaponData SniperRifle() => new()
    {
        displayName = "LONGWATCH",
        weaponType = WeaponType.Sniper,
        isBoltActionType = true,
        timeBetweenShooting_WithoutHold = 0.85f,
        timeBetweenShooting_WhileHold = 0.85f,
        spread = 0.012f,
        range = 250,
        cameraShakeDuration = 0.14f,
        cameraShakeMagnitude = 0.025f,
        maxBreathAmount_ADS = 0.07f,
        canADS = true,
        adsType = ADSType.TelescopicSight,
        telescopicSightSprite_Blacked = SightPictures.Scope,
        mainCameraFOV_BlackedTelescopicSight = 16,
        transitionTime_TelescopicSight = 6.5f,
        adsSensitivityMultiplier = 0.28f,
        crosshairSize = 80,
        muzzleFlashSize = 2.6f,
        ejectedShellSize = 1.7f,
        bulletTrailSize = 1.4f,
    };

    /// <summary>
    /// Sets no aiming fields at all, so its sensitivity is lowered through sensitivityMultiplier
    /// and not through the aimed one.
    /// </summary>
    public static WeaponData Turret() => new()
    {
        displayName = "M2 HAILSTORM",
        weaponType = WeaponType.Turret,
        allowButtonHold = true,
        sensitivityMultiplier = 0.8f,
        timeBetweenShooting_WithoutHold = 0.2f,
        timeBetweenShooting_WhileHold = 0.095f,
        spread = 0.015f,
        range = 200,
        cameraShakeDuration = 0.09f,
        cameraShakeMagnitude = 0.006f,
        crosshairSize = 70,
        muzzleFlashSize = 4.5f,
        ejectedShellSize = 2.6f,
        ejectedShellForce = 2.4f,
        bulletTrailSize = 1.6f,
        weaponVolume = 0.85f,
    };

    /// <summary>
    /// Runs after the caller's initialiser, so it overwrites whatever was given there for these
    /// five fields.
    /// </summary>
    private static WeaponData WithDot(WeaponData gun)
    {
        (gun.canADS, gun.adsType, gun.reflectorSightSize) = (true, ADSType.ReflectorSight, 2);
        (gun.reflectorSightSprite, gun.reflectorSightColor) = (SightPictures.Dot, Colour.Hex(0xFF3B2A));
        // The same object that came in, changed in place and returned so that the call can wrap an
        // initialiser.
        return gun;
    }
}
