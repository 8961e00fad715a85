/*
 * Turns input into view: pitch goes to cameraHolder and yaw to the body. Look runs from OnFrame
 * while canLook holds; it adds the input to the clamped angles and blends the transforms towards
 * them, so the limits act on the goal and not on the blended pose. With aim assist on, a target
 * set by SetLockedTarget replaces the stored yaw as the goal. NoteAim records aiming, which picks
 * the breathing values and turns assist off for a sniper gun.
 */
namespace LastPost.Player;

public sealed partial class ZO_CharacterController
{
    public bool canLook = true;
    public bool useBreathingEffect = true;
    public bool breathingEffectForAllGuns = true;
    public bool useAimAssist;
    public bool isLimitedView = true;

    /// <summary>The share of the way that the view goes in a frame; from 1 up it follows at once.</summary>
    public float smoothness = 5;
    public float smoothness_Keyboard = 5;

    // Pitch is positive downwards, so the "down" limit is the one that stops the player looking up.
    public float verticalUpLimit = 60;
    public float verticalDownLimit = -60;
    public float horizontalLeftLimit = -46;
    public float horizontalRightLimit = 46;
    public float clampedHorizontalValue;
    public float clampedVerticalValue;
    public float recoilAmount;
    public float aimAssistIntensity = 0.5f;
    public float viewResistanceMultiplier_AssistMode = 40;
    public Transform? assistTarget;

    private float maxBreathAmount_Normal = 0.1f;
    private float breathSpeed_Normal = 1;
    private float maxBreathAmount_ADS = 0.1f;
    private float breathSpeed_ADS = 1;
    private bool isWeaponADSOn;
    private bool isSniperADSOn;

    /// <summary>Centres the limits on the way the level faces the player. A zero keeps the present limit.</summary>
    public void SetHorizontalLimit(float leftViewLimit, float rightViewLimit)
    {
        if (leftViewLimit != 0) horizontalLeftLimit = leftViewLimit;
        if (rightViewLimit != 0) horizontalRightLimit = rightViewLimit;
        if (LevelLoader.instance?.loadedLevelData?.environment?.player is not { } pose) return;

        clampedHorizontalValue = pose.rotation.Y;
        // The limits come in as offsets and are stored as absolute yaws: facing 90 with limits of
        // -46 and 46 gives 44 and 136. The sign of the left one does not matter.
        horizontalLeftLimit = clampedHorizontalValue - MathF.Abs(horizontalLeftLimit);
        horizontalRightLimit += clampedHorizontalValue;
    }

    /// <summary>
    /// These limits are not centred, and a zero keeps the present one. The clamp in Look needs the
    /// down limit to be the smaller.
    /// </summary>
    public void SetVerticalLimit(float downViewLimit, float upViewLimit)
    {
        if (downViewLimit != 0) verticalDownLimit = downViewLimit;
        if (upViewLimit != 0) verticalUpLimit = upViewLimit;
    }

    public void SetupBreathingEffects(WeaponData currentWeaponData)
    {
        (maxBreathAmount_Normal, breathSpeed_Normal) = (currentWeaponData.maxBreathAmount_Normal, currentWeaponData.breathSpeed_Normal);
        (maxBreathAmount_ADS, breathSpeed_ADS) = (currentWeaponData.maxBreathAmount_ADS, currentWeaponData.breathSpeed_ADS);
    }

    public void UpdateRecoil(float recoilAmount) => this.recoilAmount += recoilAmount;

    public void SetLockedTarget(Transform? target) => assistTarget = target;

    public void ClearLockedTarget() => assistTarget = null;

    private void NoteAim(bool isCurrentlyAiming, float adsSensitivityMultiplier)
    {
        isWeaponADSOn = isCurrentlyAiming;
        if (WeaponSystem.instance?.equippedWeaponData is { IsSniper: true }) isSniperADSOn = isCurrentlyAiming;
    }

    private void Look()
    {
        var turn = characterInputs.ShouldUpdateLook() ? characterInputs.lookInput : Vector2.Zero;
        // Touch takes the setting as the share per frame, so 5 follows at once; the keyboard
        // scales it by time, so 5 at 0.02 seconds a frame covers a tenth of the way.
        var blend = characterInputs.useTouchControls ? smoothness : smoothness_Keyboard * Clock.Delta;
        clampedVerticalValue = Mathx.Clamp(clampedVerticalValue - turn.Y, verticalDownLimit, verticalUpLimit);
        // Breath is added after the clamp and is not stored, so the sway does not build up in the
        // aim.
        cameraHolder.LocalRotation = Rotation.Slerp(cameraHolder.LocalRotation, Rotation.Pitch(clampedVerticalValue + Breath()), blend);

        if (!useAimAssist || isSniperADSOn) Turn(turn.X, blend);
        else if (assistTarget.OrNull() is { } target) DriftTowards(target);
        else Turn(characterInputs.lookInput.X, smoothness * Clock.Delta);
    }

    private void Turn(float degrees, float blend)
    {
        clampedHorizontalValue = WithinView(clampedHorizontalValue + degrees);
        Transform.LocalRotation = Rotation.Slerp(Transform.LocalRotation, Rotation.Yaw(clampedHorizontalValue), blend);
    }

    private void DriftTowards(Transform target)
    {
        // The player's input shifts the goal away from the target: 0.5 at a multiplier of 40 aims
        // 20 degrees to the side.
        var yaw = Rotation.Heading(target.Position - Transform.Position)
            + characterInputs.lookInput.X * viewResistanceMultiplier_AssistMode;
        Transform.Rotation =
            Rotation.Slerp(Transform.Rotation, Rotation.Yaw(WithinView(Mathx.DeltaAngle(0, yaw))), aimAssistIntensity * Clock.Delta);
    }

    private float WithinView(float yaw) => isLimitedView ? Mathx.Clamp(yaw, horizontalLeftLimit, horizontalRightLimit) : yaw;

    private float Breath()
    {
        if (!useBreathingEffect || !(breathingEffectForAllGuns || isSniperADSOn)) return 0;
        var (degrees, rate) = isWeaponADSOn ? (maxBreathAmount_ADS, breathSpeed_ADS) : (maxBreathAmount_Normal, breathSpeed_Normal);
        // Swings between plus and minus degrees; at a rate of 1 a full swing takes about 6.3
        // seconds.
        return degrees * MathF.Sin(Clock.Time * rate);
    }
}
