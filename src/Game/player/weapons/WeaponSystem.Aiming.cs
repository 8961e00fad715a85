/*
 * Raises and lowers the sights. ToggleADS checks the request, flips isCurrentlyAiming and starts
 * MoveSights, which steps the gun, the arms and the camera's view angle towards AimGoal each frame
 * until they are close, then snaps them to it. SwitchSight changes what must change as a move
 * begins, and LookThroughSight what holds only at the sight: it comes last when raising and first
 * when lowering. SetUpSights prepares the gun's aimed pose, sight camera and crosshair beforehand.
 * The firing code uses the same toggle to lower a rifle while its bolt is worked.
 */
using static LastPost.Player.WeaponData;

namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    public bool isCurrentlyAiming;
    public bool canUseADS = true;
    /// <summary>
    /// One number serves for both the angle in degrees and the distance still left.
    /// </summary>
    public float ignoreThreshold_ADS = 0.001f;
    /// <summary>
    /// Far looser, so a sniper rifle reaches its scope sooner: 0.5 degrees and 0.3 units off
    /// already count as arrived, and SettleAim closes the rest.
    /// </summary>
    public float sniperIgnoreThreshold_ADS = 0.7f;
    public LookVolume ironSightMainCameraVolume = null!;
    public LookVolume reflectorMainCameraVolume = null!;
    public LookVolume telescopicMainCameraVolume = null!;
    public Camera realisticADSCam = null!;

    private Transform? currentWeaponADSTransform;
    private Routine? adsRoutine;
    private float defaultCameraFOV;
    /// <summary>
    /// SmoothDamp keeps its speed here from frame to frame. A new move does not clear it, so a
    /// reversed one starts from the current motion.
    /// </summary>
    private Vector3 refVectorvelocity;
    private float refFloatVelocity;

    /// <summary>
    /// False both before the first move and after one has finished. WorkBolt waits on it.
    /// </summary>
    public bool isADSRoutineRunning => adsRoutine is { IsFinished: false };

    /// <summary>
    /// Worked out anew on each read from isCurrentlyAiming. Lowered means zero position, the mesh's
    /// rest angles and the camera's default view.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation, float FieldOfView) AimGoal => isCurrentlyAiming
        ? (currentWeaponADSTransform!.LocalPosition, currentWeaponADSTransform.LocalRotation, Gun.AimedFieldOfView)
        : (Vector3.Zero, Rotation.Euler(Model.GetDefaultLocalEulerAngle()), defaultCameraFOV);

    /// <summary>The sight's look, where it fades in and out with the move.</summary>
    private LookVolume? FadingVolume => Gun.adsType switch
    {
        ADSType.ReflectorSight => reflectorMainCameraVolume,
        ADSType.TelescopicSight when Gun.HasRenderedSight => telescopicMainCameraVolume,
        _ => null,
    };

    /// <summary>
    /// The bolt's own toggles skip the check, since isManuallyOperatingBolt is set at that time and
    /// would make CanStopWeaponSystem refuse them.
    /// </summary>
    public bool CanADS(bool isManualBoltOperatingADSToggle) =>
        isManualBoltOperatingADSToggle || (currentWeaponADSTransform is not null && CanStopWeaponSystem(isForShockwave: false));

    public void ToggleADS(bool isUserTogglingADS, bool isManualBoltOperatingADSToggle)
    {
        if (!hasEquippedWeapon || !Gun.canADS) return;
        var canMove = CanADS(isManualBoltOperatingADSToggle);
        // Only the player's request can be turned down here. The game's own toggles go on and flip
        // the state, and canMove then decides just whether the gun travels.
        if (isUserTogglingADS && !(canUseADS && canMove)) return;

        isCurrentlyAiming = !isCurrentlyAiming;
        Stop(ref adsRoutine);
        if (canMove) Restart(ref adsRoutine, MoveSights());
        // Listeners get the aimed sensitivity in both directions, so they must look at the flag
        // before using it.
        OnADSToggled?.Invoke(isCurrentlyAiming, Gun.adsSensitivityMultiplier);
    }

    private void LowerSights()
    {
        if (isCurrentlyAiming) ToggleADS(isUserTogglingADS: false, isManualBoltOperatingADSToggle: false);
    }

    private IEnumerator<Wait> MoveSights()
    {
        Crosshair.instance?.ToggleCrosshairActivation(isCurrentlyAiming);
        SetOnBoth(WeaponMotion.AIMING, isCurrentlyAiming);
        currentRecoilAmount = isCurrentlyAiming ? Gun.adsRecoilReduction : Gun.recoilAmount;
        if (Gun.useLaserSight) Model.ToggleLaserSight(!isCurrentlyAiming);
        SwitchSight(isCurrentlyAiming);
        // When lowering, the overlay goes and the hidden meshes return before the gun moves, so
        // the move itself can be seen.
        if (!isCurrentlyAiming) LookThroughSight(false);

        // The loose limit is for raising a sniper rifle only; lowering it uses the fine one.
        var tolerance = isCurrentlyAiming && Gun.IsSniper ? sniperIgnoreThreshold_ADS : ignoreThreshold_ADS;
        for (var hasArrived = false; !hasArrived;)
        {
            hasArrived = StepAim(tolerance);
            yield return Wait.Frame;
        }

        // When raising, the eye is at the sight only now, so the overlay must not appear earlier.
        if (isCurrentlyAiming) LookThroughSight(true);
        SettleAim();
    }

    private bool StepAim(float tolerance)
    {
        var goal = AimGoal;
        // The share of the remaining turn covered this frame: a rate of 10 at 0.02 seconds gives
        // 0.2, or a fifth.
        var step = Gun.AimRate * Clock.Delta;
        var position = Mathx.SmoothDamp(Model.Transform.LocalPosition, goal.Position, ref refVectorvelocity, step, Clock.Delta);
        var rotation = Rotation.Slerp(Model.meshTransform.LocalRotation, goal.Rotation, step);
        PoseGun(position, rotation, Mathx.SmoothDamp(playerCam.FieldOfView, goal.FieldOfView, ref refFloatVelocity, step, Clock.Delta));
        // Nears its end without quite reaching it: with a step of 0.2 it goes 0, 0.2, 0.36.
        // SettleAim sets the exact value.
        if (FadingVolume is { } volume) volume.Weight = Mathx.Lerp(volume.Weight, isCurrentlyAiming ? 1 : 0, step);
        // Turn and position must both be close. The view angle is not tested, so SettleAim may
        // still have to correct it.
        return Rotation.Angle(rotation, goal.Rotation) <= tolerance && Vector3.Distance(position, goal.Position) <= tolerance;
    }

    private void SettleAim()
    {
        Stop(ref adsRoutine);
        var goal = AimGoal;
        // Removes what the tolerance left over, which for a sniper rifle can be up to 0.7.
        PoseGun(goal.Position, goal.Rotation, goal.FieldOfView);
        FadingVolume?.Weight = isCurrentlyAiming ? 1 : 0;
    }

    private void PoseGun(Vector3 position, Quaternion rotation, float fieldOfView)
    {
        Model.Transform.LocalPosition = position;
        Model.meshTransform.LocalRotation = rotation;
        playerCam.FieldOfView = fieldOfView;
        // Without the new system the arms have no pose of their own to set here.
        if (!useNewSystem) return;

        // The very same pose, or the hands would slide along the gun.
        armsBaseParent.LocalPosition = position;
        armsBaseMesh.LocalRotation = rotation;
    }

    /// <summary>What changes as the move begins.</summary>
    private void SwitchSight(bool isOn)
    {
        if (Gun.HasRenderedSight)
        {
            if (Gun.adsType == ADSType.ReflectorSight) Model.EnableRealisticSights(isOn);
            else Model.EnableRealisticTelescopicSight(isOn);
            // Comes after the lens is switched, because that may resize the picture which the
            // camera is about to draw into.
            realisticADSCam.Target = Model.sightRenderTexture;
            realisticADSCam.Owner.SetActive(isOn);
        }

        // An iron sight's look jumps at the start of the move; the looks in FadingVolume follow
        // the gun instead.
        if (Gun.adsType == ADSType.IronSight) ironSightMainCameraVolume.Weight = isOn ? 1 : 0;
        if (Gun.adsType != ADSType.ReflectorSight) return;
        if (!Gun.HasRenderedSight) Model.EnableRegularSights(isOn);
        Crosshair.instance?.ToggleADSSight(ADSType.ReflectorSight, isOn);
    }

    /// <summary>What holds only while the eye is at the sight.</summary>
    private void LookThroughSight(bool isOn)
    {
        // Behind a reflector sight only the bullet trail is dropped; a telescopic sight drops the
        // other weapon effects below.
        if (Gun.adsType == ADSType.ReflectorSight) showBulletTrail = !isOn;
        if (Gun.adsType != ADSType.TelescopicSight) return;
        Crosshair.instance?.ToggleADSSight(ADSType.TelescopicSight, isOn);
        Model.ToggleWeaponMesh_InTelescopicSight(!isOn);
        showWeaponEffects = !isOn;
    }

    private void SetUpSights()
    {
        // May be null, which leaves the gun without a pose to aim at.
        currentWeaponADSTransform = Model.GetSightTransformReference(useNewSystem);
        var isReflector = Gun.adsType == ADSType.ReflectorSight;
        if (Gun.HasRenderedSight)
        {
            realisticADSCam.FieldOfView = isReflector
                ? Gun.sightCameraFOV_RealisticReflectorSight
                : Gun.sightCameraFOV_RealisticTelescopicSight;
        }

        if (Crosshair.instance is not { } crosshair) return;
        // Without a sprite the crosshair gets size 1 and the sprite switched off, whatever the
        // gun's own flag says.
        if (Gun.crosshairSprite is null) crosshair.SetupCrosshairSprite(null, 1, false);
        else crosshair.SetupCrosshairSprite(Gun.crosshairSprite, Gun.crosshairSize, Gun.useSpriteForCrosshair);

        if (isReflector)
        {
            crosshair.SetupReflectorSight(Gun.reflectorSightColor, Gun.reflectorSightSprite, OneIfUnset(Gun.reflectorSightSize));
        }

        if (Gun.adsType == ADSType.TelescopicSight)
        {
            crosshair.SetupTelescopicSight(Gun.HasRenderedSight ? Gun.telescopicSightSprite_Realistic : Gun.telescopicSightSprite_Blacked);
        }

        // The same value that MoveSights passes when lowering, so a new gun starts in the state
        // for the hip.
        crosshair.ToggleCrosshairActivation(false);
    }
}
