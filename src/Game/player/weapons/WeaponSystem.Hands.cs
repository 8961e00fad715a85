/*
 * Runs the actions that need the hands free. PutGunAside blocks the gun and starts a hand clip,
 * the clip's events reach TriggerAnimationEvent, and TakeGunUp brings the gun back. Shockwave
 * joins these into one routine: it waits until the gun can be stopped, then waits on
 * inShockWaveMode until the clip's event strikes and clears it, and plays slow motion before the
 * gun returns.
 */
namespace LastPost.Player;

// Putting the gun aside for a grenade, a syringe or the shockwave, and taking it up again.
public sealed partial class WeaponSystem
{
    /// <summary>
    /// These constants hold their own names as text, so renaming one changes the event text that it
    /// matches.
    /// </summary>
    public const string TriggerHandCharge = nameof(TriggerHandCharge);
    public const string TriggerHandCharge2 = nameof(TriggerHandCharge2);
    public const string TriggerHandCharge3 = nameof(TriggerHandCharge3);
    public const string TriggerEnemiesFly = nameof(TriggerEnemiesFly);

    private const float SHOCKWAVE_VOLUME = 1.5f;

    private static readonly Wait FollowThrough = Wait.Seconds(1);
    private static readonly Wait GunComingUp = Wait.Seconds(1);
    private static readonly Wait EnemiesTakingOff = Wait.Seconds(0.3f);
    /// <summary>
    /// Measured in real time, because the game's own time is slowed while it runs.
    /// </summary>
    private static readonly Wait EnemiesInTheAir = Wait.RealSeconds(2);

    public float shockwaveForce;
    public float shockwaveDamage;
    public bool inShockWaveMode;

    /// <summary>
    /// A shockwave may break into a reload but not into the working of a bolt; other uses must wait
    /// for both.
    /// </summary>
    public bool CanStopWeaponSystem(bool isForShockwave) => IsGunAtHand && !isManuallyOperatingBolt && (isForShockwave || !isReloading);

    /// <summary>Blocks the gun and starts the hands' clip, whose events do the work.</summary>
    public void PutGunAside(HandAction action)
    {
        LowerSights();
        isShooting = isHoldingFire = false;
        // Stays set until TakeGunUp has finished, so each call here needs a later one there.
        cannotUseWeapon = true;
        SetHandAction(action);
    }

    /// <summary>
    /// Takes about two seconds: one for the hands to finish, then the callback and the equip clip,
    /// then one for the gun to come up.
    /// </summary>
    public IEnumerator<Wait> TakeGunUp(Action? whenHandsAreFree = null)
    {
        SetHandAction(HandAction.None);
        yield return FollowThrough;
        whenHandsAreFree?.Invoke();
        PlayDelayedSounds(Gun.EquipSounds);
        Arms?.Play(WeaponMotion.EQUIP_STATE);
        GunAnimator.Play(WeaponMotion.EQUIP_STATE);
        yield return GunComingUp;
        cannotUseWeapon = false;
    }

    public void TriggerFlyAwaySystem() => Run(Shockwave());

    public void TriggerAnimationEvent(string eventID)
    {
        // The charge events are only passed on to listeners, the last one also strikes, and any
        // other text is ignored.
        if (eventID is TriggerHandCharge or TriggerHandCharge2 or TriggerHandCharge3) OnPowerUpActionEvent?.Invoke(eventID);
        else if (eventID == TriggerEnemiesFly) TriggerEnemiesFlyAway();
    }

    private void TriggerEnemiesFlyAway()
    {
        OnPowerUpActionEvent?.Invoke(TriggerEnemiesFly);
        OnShockWavePowerTriggered?.Invoke(shockwaveForce, shockwaveDamage, Transform.Position);
        // Releases the Shockwave routine, which waits on this flag.
        inShockWaveMode = false;
    }

    private IEnumerator<Wait> Shockwave()
    {
        while (!CanStopWeaponSystem(isForShockwave: true)) yield return Wait.Frame;
        if (isReloading)
        {
            // A cancelled reload no longer rearms the gun, so Rearm is called here, and its
            // waiting sounds are dropped.
            CancelReload();
            Rearm();
            ClearDelayedSounds();
        }

        // Must be set before the clip starts, since an event of that clip clears it.
        inShockWaveMode = true;
        PutGunAside(HandAction.Shockwave);
        ZO_SoundManager.instance?.PlayShockwaveSound(SHOCKWAVE_VOLUME);
        while (inShockWaveMode) yield return Wait.Frame;

        yield return EnemiesTakingOff;
        // Slow motion must not begin during a pause.
        yield return PlayState.Resumed;
        GameSpeed.SlowMotion();
        ZO_SoundManager.instance?.ToggleSlowMoSound(true);
        yield return EnemiesInTheAir;
        yield return Wait.For(SlowMotion.Recover());
        ZO_SoundManager.instance?.ToggleSlowMoSound(false);

        yield return Wait.For(TakeGunUp());
        PowerUpManager.instance?.EndPowerUp();
        // Ammunition is judged afresh, and an empty magazine is filled now, as the reload may have
        // been cut short above.
        isGunEmpty = IsOutOfRounds;
        if (bulletsLeft <= 0) HandleReload(null, null);
    }

    private void SetHandAction(HandAction action)
    {
        (Arms ?? GunAnimator).SetInt(WeaponMotion.OTHER_STATE_ID, (int)action);
        // Comes after the action's number is set, so the animator already knows which action to
        // enter when the state changes.
        SetOnBoth(WeaponMotion.CHANGE_STATE, action != HandAction.None);
    }
}
