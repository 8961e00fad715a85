/*
 * Carries out the commands behind the buttons. On-screen buttons arrive through the events that
 * SetupInputActions subscribes to, while in the editor ReadEditorKeys polls the keys and calls the
 * same OnTouchButtonDown, so both routes share the commands and the tutorial check. Firing has two
 * parts: the press triggers a shot, and isHoldingFire tells the weapon system that the trigger is
 * still down.
 */
namespace LastPost.Player;

public sealed partial class ZO_CharacterInputs
{
    // The editor's keys. Players go through DesktopControls and the on-screen buttons.
    public Key JumpKey = Key.Space;
    public Key HolsterKey = Key.X;
    public Key ReloadKey = Key.R;
    public Key InteractOrFireKey = Key.MouseLeft;
    public Key ADSKey = Key.MouseRight;
    public Key weaponChangeKey = Key.Q;
    public Key useLethalEquipment = Key.G;
    public Key useHealthKitKey = Key.H;
    public Key powerUpRageKey = Key.Digit1;
    public Key powerUpShockwaveKey = Key.Digit2;

    public void FireButtonPressed() => weaponSystem.TriggerShootMethod();

    public void FireButtonHold(bool isPressed) => weaponSystem.isHoldingFire = isPressed;

    private void OnTouchButtonDown(TouchKey key)
    {
        switch (key)
        {
            case TouchKey.Holster: weaponSystem.ToggleWeaponActivation(null); break;
            case TouchKey.Jump: zoCharacterController.HandleJump(); break;
            case TouchKey.Reload: weaponSystem.HandleReload(null, null); break;
            case TouchKey.InteractORFire: FireButtonPressed(); break;
            case TouchKey.ADS: weaponSystem.ToggleADS(isUserTogglingADS: true, isManualBoltOperatingADSToggle: false); break;
            case TouchKey.WeaponChangeKey: weaponSystem.SwitchWeapon(WeaponSystem.NEXT_WEAPON); break;
            case TouchKey.LethalEquipment: projectileThrow.ThrowObject(); break;
            case TouchKey.HealthEquipment: equipmentsHandler.UseHealthKit(); break;
            case TouchKey.Powerup_Shockwave: PowerUpManager.instance?.ShockwavePowerButtonPressed(); break;
            case TouchKey.Powerup_Rage: PowerUpManager.instance?.RagePowerButtonPressed(); break;
        }

        // The step completes once its key is pressed, whether or not the command above was
        // accepted. Outside the tutorial TutorialStep is null and the test fails.
        if (TutorialStep is { conditionOnTouchKey: true } step && step.touchKey == key)
        {
            TutorialManager.instance?.CompleteCurrentTutorialGuideUI();
        }
    }

    private void OnTouchButtonHold(TouchKey key)
    {
        // The other roles act on the press alone, so their holds are ignored.
        if (key == TouchKey.InteractORFire) FireButtonHold(true);
    }

    private void OnTouchButtonUp(TouchKey key)
    {
        if (key == TouchKey.InteractORFire) FireButtonHold(false);
    }

    private void ReadEditorKeys()
    {
        // Built from the public fields on each call, so a key changed while running counts from
        // the next frame.
        ReadOnlySpan<(Key Key, TouchKey Role)> bindings =
        [
            (JumpKey, TouchKey.Jump),
            (HolsterKey, TouchKey.Holster),
            (ReloadKey, TouchKey.Reload),
            (ADSKey, TouchKey.ADS),
            (weaponChangeKey, TouchKey.WeaponChangeKey),
            (useLethalEquipment, TouchKey.LethalEquipment),
            (useHealthKitKey, TouchKey.HealthEquipment),
            (powerUpRageKey, TouchKey.Powerup_Rage),
            (powerUpShockwaveKey, TouchKey.Powerup_Shockwave),
            (InteractOrFireKey, TouchKey.InteractORFire),
        ];
        foreach (var (key, role) in bindings)
        {
            if (Controls.WentDown(key)) OnTouchButtonDown(role);
        }

        // Follows the key directly each frame, without the 0.1 s delay of the on-screen button. It
        // comes after the loop, so the press triggers its shot before the hold is set.
        FireButtonHold(Controls.IsHeld(InteractOrFireKey));
    }
}
