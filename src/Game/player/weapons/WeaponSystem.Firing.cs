/*
 * Takes a shot from the trigger to the moment the next one is allowed. HandleShoot clears
 * readyToShoot and sends the shot to FireBullet or, for several bullets per tap, to FirePellets.
 * Each spends a round and then starts one recovery routine, which waits, works the bolt or
 * reloads. The routines end in Rearm or ReloadThenRearm, and until then CanShoot refuses further
 * shots. The order matters: recovery is chosen from bulletsLeft, so the round must be spent first.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    /// <summary>
    /// A hit of 20 becomes 50 in rage mode.
    /// </summary>
    private const float RAGE_DAMAGE_FACTOR = 2.5f;

    private static readonly Wait shootingResetWaitTime = Wait.Seconds(0.3f);
    private static readonly Wait SteadyAfterBolt = Wait.Seconds(0.5f);

    public bool isInfiniteAmmo;
    public bool inTestPhase;
    public bool inRageMode;
    public bool useCameraShake = true;
    public bool isShooting;
    public bool isHoldingFire;
    public bool readyToShoot;
    /// <summary>
    /// Set from a bolt-action shot until its recovery ends. Meanwhile the player cannot aim and the
    /// gun cannot be put aside.
    /// </summary>
    public bool isManuallyOperatingBolt;
    public float currentDamageAmount;
    public float currentRecoilAmount;

    /// <summary>
    /// False while looking through a telescopic sight, where flash and shells are left out.
    /// </summary>
    private bool showWeaponEffects = true;
    private bool showBulletTrail = true;
    private Routine? recovery;

    /// <summary>
    /// Rage mode alone is enough to shoot from an empty magazine.
    /// </summary>
    private bool UsesRounds => !isInfiniteAmmo && !inRageMode;

    private float ShotDamage => currentDamageAmount * (inRageMode ? RAGE_DAMAGE_FACTOR : 1);

    public void TriggerShootMethod() => HandleShoot();

    /// <summary>An empty gun answers with a click.</summary>
    private bool CanShoot()
    {
        // The click comes before the other checks, so an empty gun clicks even when something else
        // also blocks it.
        if (isGunEmpty) PlayGunSound(equippedWeaponData?.noAmmo_AudioClip);
        return !isGunEmpty && readyToShoot && IsGunAtHand && !isReloading && !cannotUseWeaponForTutorial;
    }

    private void HandleShoot()
    {
        if (!CanShoot()) return;
        isShooting = true;
        readyToShoot = false;
        // The magazine is empty but the gun is not marked as empty, so NoAmmoHandler clicks and
        // tries a reload instead of firing.
        if (bulletsLeft <= 0 && UsesRounds)
        {
            NoAmmoHandler();
            return;
        }

        OnShotFire?.Invoke();
        PlayDelayedSounds(Gun.CasingDropAudio);
        PlayGunSound(Gun.shoot_AudioClip);
        if (Gun.useRecoilSystem) zo_CharacterController.UpdateRecoil(currentRecoilAmount);
        if (Gun.bulletsPerTap > 1) FirePellets();
        else FireBullet();
    }

    private void FireBullet()
    {
        // The player cannot toggle the scope again until Rearm gives it back.
        if (Gun.IsSniper) canUseADS = false;
        Vibration.VibratePop();
        // Taken before Kick, so a camera shake started there cannot turn this shot.
        var direction = ShotDirection();
        Kick();
        CastBullet(direction);
        if (UsesRounds && Gun.isBoltActionType) isManuallyOperatingBolt = true;
        SpendRound();
        Restart(ref recovery, ResetShot());
    }

    private void FirePellets()
    {
        // Through a telescopic sight the whole kick is skipped, fire animation included, whereas
        // FireBullet always calls Kick.
        if (showWeaponEffects)
        {
            Vibration.VibratePeek(forcedVibration: false);
            Kick();
            if (Gun.useGunSmoke) Model.SpawnGunSmoke();
        }

        Run(HandleMultipleShots(Gun.bulletsPerTap));
    }

    private IEnumerator<Wait> HandleMultipleShots(int totalShots)
    {
        // Remembered so that the loop can tell when another gun has been equipped, and then stop
        // without spending that gun's round.
        var gun = Gun;
        for (var pellet = 0; pellet < totalShots; pellet++)
        {
            // Each pellet draws its own direction, at the moment it leaves.
            CastPellet(ShotDirection());
            if (gun.timeBetweenShots > 0) yield return Wait.Seconds(gun.timeBetweenShots);
            yield return Wait.Frame;

            // At a few frames a second the pellets can outlast a change of gun.
            if (equippedWeaponData != gun) yield break;
        }

        SpendRound();
        if (EnemyWaveManager.instance is { hasSpawnedAllHordes: true } waves && waves.GetAllZombiesList().Count == 0) EndOnLastKill();
        // Starts only after the last pellet, so the tap's own length adds to the pause. An empty
        // magazine reloads after a fixed 0.3 seconds, not the gun's own pause.
        Restart(ref recovery, bulletsLeft <= 0 ? ReloadAfter(shootingResetWaitTime) : RearmAfterPause());
    }

    /// <summary>
    /// Not an iterator itself: it picks one at once, so bulletsLeft is judged right after the round
    /// was spent and not after the pause.
    /// </summary>
    private IEnumerator<Wait> ResetShot()
    {
        if (Gun.isBoltActionType) return bulletsLeft <= 0 ? WorkBoltOnEmptyMagazine() : WorkBolt();
        return bulletsLeft <= 0 ? ReloadAfter(Wait.Seconds(Gun.timeBetweenShooting_WithoutHold)) : RearmAfterPause();
    }

    private IEnumerator<Wait> RearmAfterPause()
    {
        // The condition covers both parts of the "or": a gun that does not allow holding still
        // gets the WhileHold pause if the trigger is down when the wait starts.
        yield return Wait.Seconds(
            Gun.allowButtonHold || isHoldingFire ? Gun.timeBetweenShooting_WhileHold : Gun.timeBetweenShooting_WithoutHold);
        isShooting = false;
        Rearm();
    }

    private IEnumerator<Wait> ReloadAfter(Wait pause)
    {
        yield return pause;
        if (App.IsEditor && Gun.bulletsPerTap <= 1) Log.Error("waiting period over");
        // The bolt flag is cleared before the reload, so a bolt-action gun is no longer blocked by
        // it.
        isShooting = isManuallyOperatingBolt = false;
        ReloadThenRearm();
    }

    private IEnumerator<Wait> WorkBoltOnEmptyMagazine()
    {
        yield return shootingResetWaitTime;
        HandleBoltActonHandle(null);
        // The sights stay down here, unlike in WorkBolt, because a reload follows.
        yield return Wait.For(ReloadAfter(Wait.Seconds(Gun.timeBetweenShooting_WithoutHold)));
    }

    private IEnumerator<Wait> WorkBolt()
    {
        yield return shootingResetWaitTime;
        isShooting = false;
        // Must be read before the next call, which lowers the sights and clears the flag.
        var wasAiming = isCurrentlyAiming;
        HandleBoltActonHandle(null);
        yield return Wait.Seconds(Gun.timeBetweenShooting_WithoutHold);
        if (wasAiming)
        {
            // The bolt flag is still set, so this toggle has to name itself as the bolt's to be
            // let through.
            ToggleADS(isUserTogglingADS: false, isManualBoltOperatingADSToggle: true);
            while (isADSRoutineRunning) yield return Wait.Frame;
            // Firing waits another half second once the scope is back. With a gun pause of 1
            // second that makes 0.3 + 1 + the move + 0.5.
            yield return SteadyAfterBolt;
        }

        isManuallyOperatingBolt = false;
        Rearm();
    }

    private bool CanManuallyOperateBolt() => IsGunAtHand && !isReloading;

    private void HandleBoltActonHandle(Action? onManualBoltOperated)
    {
        if (!CanManuallyOperateBolt()) return;
        if (isCurrentlyAiming) ToggleADS(isUserTogglingADS: false, isManualBoltOperatingADSToggle: true);
        onManualBoltOperated?.Invoke();
    }

    private void NoAmmoHandler()
    {
        PlayGunSound(Gun.noAmmo_AudioClip);
        isShooting = false;
        // Checked again here, so that the next pull of the trigger is refused with a click if
        // there are no rounds at all.
        isGunEmpty = IsOutOfRounds;
        ReloadThenRearm();
    }

    /// <summary>Every way back to shooting goes through here, so that a sniper rifle always gets its scope back.</summary>
    private void Rearm() => readyToShoot = canUseADS = true;

    private void Kick()
    {
        TriggerOnBoth(WeaponMotion.INITIATE_FIRE);
        if (useCameraShake) CameraShake.instance?.ShakeCamera(Gun.cameraShakeDuration, Gun.cameraShakeMagnitude, isPriorityShake: false);
        if (!showWeaponEffects) return;
        Model.HandleMuzzleFlash();
        // Guns that eject through the clip are left out, or they would drop two shells for one
        // shot.
        if (Gun.useShellEjection && !Gun.useThroughAnimationEvent) Model.SpawnEjectShell();
    }

    private Vector3 ShotDirection()
    {
        var forward = playerCam.Transform.Forward;
        // Sideways and upward offsets are drawn separately; an aimed shot follows the camera
        // exactly.
        return isCurrentlyAiming ? forward : forward + new Vector3(Dice.Rules.Spread(Gun.spread), Dice.Rules.Spread(Gun.spread), 0);
    }
}
