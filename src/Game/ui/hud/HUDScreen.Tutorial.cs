/*
 * Shows each button as the tutorial reaches it. OnStepBegun plays the guide and reveals the
 * button, OnGuidedActionDone responds to the player's action, and OnStepDone records the step in
 * its flag. ApplyTaughtButtons sets visibility from those flags alone, so the button of an
 * unfinished step has to be revealed again after it. Rage and shockwave follow the power-up rules,
 * which read the shown flags that Reveal sets.
 */
namespace LastPost.UI;

// On the tutorial levels a button appears only when its step begins.
public sealed partial class HUDScreen
{
    private const int FIRST_TUTORIAL_LEVEL = 1;
    private const int SECOND_TUTORIAL_LEVEL = 2;

    /// <summary>The animations that bring a guide in. Each is followed by its own idle.</summary>
    private static readonly HashSet<string> Guides =
        ["thumbMovement", "fire", "scope", "grenade", "gunSwitch", "health", "rageMode", "reload", "shockWave"];

    /// <summary>
    /// A step added here needs its own case in IsDone as well, or its button will follow the look
    /// step's flag. Look has no button, and rage and shockwave are handled in Reveal.
    /// </summary>
    private static readonly Dictionary<TutorialType, TouchKey> TaughtButtons = new()
    {
        [TutorialType.Fire] = TouchKey.InteractORFire,
        [TutorialType.Reload] = TouchKey.Reload,
        [TutorialType.ADS] = TouchKey.ADS,
        [TutorialType.GunSwitch] = TouchKey.WeaponChangeKey,
        [TutorialType.Grenade] = TouchKey.LethalEquipment,
        [TutorialType.HealthKit] = TouchKey.HealthEquipment,
    };

    private bool lookTutComplete, fireTutComplete, reloadTutComplete, scopeTutComplete, gunSwitchTutComplete;
    private bool grenadeTutComplete, healthTutComplete, rageModeTutComplete, shockWaveTutComplete;

    /// <summary>
    /// Returns the flag itself by reference, so that OnStepDone can assign through the call. A step
    /// without a case reads and writes lookTutComplete.
    /// </summary>
    private ref bool IsDone(TutorialType step)
    {
        switch (step)
        {
            case TutorialType.Fire: return ref fireTutComplete;
            case TutorialType.Reload: return ref reloadTutComplete;
            case TutorialType.ADS: return ref scopeTutComplete;
            case TutorialType.GunSwitch: return ref gunSwitchTutComplete;
            case TutorialType.Grenade: return ref grenadeTutComplete;
            case TutorialType.HealthKit: return ref healthTutComplete;
            case TutorialType.Rage: return ref rageModeTutComplete;
            case TutorialType.Shockwave: return ref shockWaveTutComplete;
            default: return ref lookTutComplete;
        }
    }

    private void OnStepBegun(TutorialData step)
    {
        // The player has to see what they are told to shoot.
        bgTintImage.Enabled = step.tutorialType != TutorialType.Fire;
        PlayAnimation(step.animationName, false);
        Reveal(step.tutorialType);
    }

    private void OnGuidedActionDone(TutorialData step)
    {
        bgTintImage.Enabled = false;
        AnalyticsClient.LogTutorialEvent(step.tutorialType);
        // Rage goes on after the button is pressed, so its idle loops until OnPowerUpOver brings
        // the HUD back to rest.
        if (step.tutorialType == TutorialType.Rage)
            HUDAnimate("rageMode_idle2", true);
        else
            PlayAnimation(AT_REST, false);
        // The order matters. During the fire step fireTutComplete is still false, so this call
        // hides the fire button and Reveal brings it back; the other way round it would stay
        // hidden until OnStepDone.
        ApplyTaughtButtons();
        Reveal(step.tutorialType);
    }

    private void OnStepDone(TutorialData step)
    {
        bgTintImage.Enabled = false;
        PlayAnimation(AT_REST, false);
        // Set before ApplyTaughtButtons, which would otherwise hide the button that was just
        // learnt.
        IsDone(step.tutorialType) = true;
        // Look is logged on completion; steps with a guided action are logged in
        // OnGuidedActionDone.
        if (step.tutorialType == TutorialType.Look)
            AnalyticsClient.LogTutorialEvent(TutorialType.Look);
        ApplyTaughtButtons();
    }

    private void ApplyTaughtButtons()
    {
        foreach (var (step, key) in TaughtButtons)
            SetShown(key, IsDone(step));
        ApplyPowerUpButtons();
    }

    private void Reveal(TutorialType step)
    {
        // Shows the power-up buttons whether or not the canUse flags are set; the shown flags let
        // later refreshes keep them if they are held. A step that matches no case, such as Look,
        // reveals nothing.
        switch (step)
        {
            case TutorialType.Rage:
                isRageTutorialShown = true;
                Show(TouchKey.Powerup_Rage);
                break;
            case TutorialType.Shockwave:
                isShockwaveTutorialShown = true;
                Show(TouchKey.Powerup_Shockwave);
                break;
            case var _ when TaughtButtons.TryGetValue(step, out var key):
                Show(key);
                break;
        }
    }
}
