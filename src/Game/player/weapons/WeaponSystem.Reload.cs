/*
 * Moves rounds from the reserve to the magazine and keeps the ammunition display in step.
 * HandleReload either refuses or starts the Reload routine, which plays the animation and
 * transfers the rounds only once it has ended. For a turret the routine also leans the camera in
 * and back, with the view locked meanwhile. CancelReload stops the routine when the gun is put
 * away.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    private const float LEAN_IN_RATE = 6;
    private const float LEAN_OUT_RATE = 7.5f;

    private static readonly Wait ReloadUnderWay = Wait.Seconds(0.5f);

    /// <summary>
    /// Counts the magazine of the gun in hand only; it is loaded from the model on equip and stored
    /// back on holster.
    /// </summary>
    public int bulletsLeft;
    public bool isGunEmpty;
    public bool isReloading;

    private Routine? reloadRoutine;
    private Vector3 eyeBeforeReload;

    private bool IsOutOfRounds => bulletsLeft <= 0 && Model.totalAmmoCapacity <= 0;

    public bool CanReload() => CanStopWeaponSystem(isForShockwave: false) && bulletsLeft < Gun.magazineSize && Model.totalAmmoCapacity > 0;

    /// <summary>
    /// A refused reload calls only the first action and a finished one only the second. A cancelled
    /// reload calls neither.
    /// </summary>
    public void HandleReload(Action? cannotReloadAction, Action? reloadActionComplete)
    {
        if (!CanReload())
        {
            cannotReloadAction?.Invoke();
            return;
        }

        LowerSights();
        isReloading = true;
        CameraShake.instance?.ResetCameraShake();
        Restart(ref reloadRoutine, Reload(reloadActionComplete));
    }

    /// <summary>A reload that finds no reserve leaves the gun empty for good: from then on the trigger only clicks, in rage too.</summary>
    private void ReloadThenRearm()
    {
        readyToShoot = false;
        HandleReload(RearmWithoutReload, Rearm);
    }

    /// <summary>
    /// The gun is marked empty only if magazine and reserve are both spent, so a reload refused for
    /// another reason does not disable it.
    /// </summary>
    private void RearmWithoutReload()
    {
        isGunEmpty = IsOutOfRounds;
        Rearm();
    }

    private IEnumerator<Wait> Reload(Action? reloadActionComplete)
    {
        var eye = playerCam.Transform;
        var (position, rotation) = (eye.Position, eye.Rotation);
        eyeBeforeReload = eye.LocalPosition;
        // A fire trigger still pending would otherwise play a shot once the reload animation ends.
        GunAnimator.ResetTrigger(WeaponMotion.INITIATE_FIRE);
        Arms?.ResetTrigger(WeaponMotion.INITIATE_FIRE);
        if (Gun.IsTurret)
        {
            FreeTheView(false);
            yield return Wait.For(MoveEye(Model.adsCamPos!.Position, Model.adsCamPos.Rotation, LEAN_IN_RATE));
        }

        TriggerOnBoth(WeaponMotion.INITIATE_RELOAD);
        // Gives the animators time to enter the reload state; polled at once, the loop below could
        // end before the animation began.
        yield return ReloadUnderWay;
        while (GunAnimator.IsIn(WeaponMotion.RELOAD_STATE)) yield return Wait.Frame;

        // With a magazine of 30, 12 rounds left and 10 in reserve, min(10, 18) moves 10 and leaves
        // 22/0.
        var rounds = Math.Min(Model.totalAmmoCapacity, Gun.magazineSize - bulletsLeft);
        bulletsLeft += rounds;
        Model.ReduceAmmo(rounds);
        ShowAmmunition();
        if (Gun.IsTurret)
        {
            yield return Wait.For(MoveEye(position, rotation, LEAN_OUT_RATE));
            ReturnToTheGrips();
        }

        reloadActionComplete?.Invoke();
        isReloading = false;
    }

    /// <summary>Abandons a reload without moving any rounds.</summary>
    private void CancelReload()
    {
        // Without this check, holstering an idle turret would snap the camera to an outdated
        // eyeBeforeReload.
        if (!isReloading) return;
        Stop(ref reloadRoutine);
        isReloading = false;
        if (Gun.IsTurret) ReturnToTheGrips();
    }

    /// <summary>
    /// The larger of the angle and the distance must fall to the threshold, so both have to be
    /// close. The final SetPose removes what remains.
    /// </summary>
    private IEnumerator<Wait> MoveEye(Vector3 position, Quaternion rotation, float rate)
    {
        var eye = playerCam.Transform;
        while (MathF.Max(Rotation.Angle(eye.Rotation, rotation), Vector3.Distance(eye.Position, position)) > ignoreThreshold_ADS)
        {
            var step = rate * Clock.Delta;
            eye.SetPose(
                Mathx.SmoothDamp(eye.Position, position, ref refVectorvelocity, step, Clock.Delta),
                Rotation.Slerp(eye.Rotation, rotation, step));
            yield return Wait.Frame;
        }

        eye.SetPose(position, rotation);
    }

    private void ReturnToTheGrips()
    {
        playerCam.Transform.SetLocalPose(eyeBeforeReload, Quaternion.Identity);
        FreeTheView(true);
    }

    private void FreeTheView(bool isFree)
    {
        zo_CharacterController.canLook = isFree;
        Crosshair.instance?.ToggleCrosshairActivation(!isFree);
    }

    /// <summary>
    /// Shots that use no rounds leave both the count and the display untouched.
    /// </summary>
    private void SpendRound()
    {
        if (!UsesRounds) return;
        bulletsLeft--;
        ShowAmmunition();
    }

    private void ShowAmmunition()
    {
        var text = $"{bulletsLeft}/{Model.totalAmmoCapacity}";
        HUDScreen.RefreshBulletsCount(text, bulletsLeft, Gun.magazineSize);
        ZO_FPCanvas.RefreshBulletsCount(text);
    }
}
