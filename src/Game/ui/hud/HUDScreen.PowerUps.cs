/*
 * Decides when the rage and shockwave buttons appear, from what was granted and what the tutorial
 * has shown. OnPowerUpsGranted sets the canUse flags, OnPowerUpUse clears the shockwave's at its
 * last use, and OnPowerUpOver restores the resting display or offers the button again.
 * ApplyPowerUpButtons applies the same flags when the buttons are set up or a tutorial step
 * changes them.
 */
namespace LastPost.UI;

public sealed partial class HUDScreen
{
    private const int RAGE_TUTORIAL_LEVEL = 3;

    private bool canUseRageButton;
    private bool canUseShockwaveButton;
    private bool isRageTutorialShown;
    private bool isShockwaveTutorialShown;

    private bool IsShockwaveTaught => LoadedLevel.Number != SECOND_TUTORIAL_LEVEL || isShockwaveTutorialShown;

    private void OnPowerUpsGranted(IReadOnlyDictionary<PowerUpManager.PowerUps, InstancedPowerUpData?> powerUps)
    {
        // A missing key leaves the button as it was; a key with a null value takes the power-up
        // away.
        if (powerUps.TryGetValue(PowerUpManager.PowerUps.RageMode, out var rage))
        {
            canUseRageButton = rage != null;
            ApplyRageButton();
        }

        if (powerUps.TryGetValue(PowerUpManager.PowerUps.ShockWave, out var shockwave))
        {
            canUseShockwaveButton = shockwave != null;
            shockwaveCountText?.Text = StringPooler.TextOf(shockwave?.powerUpCount ?? 0);
            OfferShockwave(canUseShockwaveButton && IsShockwaveTaught);
        }
    }

    private void OnPowerUpUse(PowerUpManager.PowerUps type, int usesLeft)
    {
        if (type != PowerUpManager.PowerUps.ShockWave)
            return;

        DrawPressed(TouchKey.Powerup_Shockwave);
        PlayAnimation("shockWave_idle_click", false);
        // Follows DrawPressed on purpose: with 0 left it draws the button at rest again, and the
        // flag cleared below stops OnPowerUpOver from offering it.
        ShowStock(shockwaveCountText, TouchKey.Powerup_Shockwave, usesLeft);
        if (usesLeft <= 0)
            canUseShockwaveButton = false;
    }

    private void OnPowerUpOver(PowerUpManager.PowerUps type)
    {
        if (type == PowerUpManager.PowerUps.RageMode)
        {
            Show(TouchKey.Powerup_Rage);
            HUDAnimate(AT_REST, false);
        }
        else if (type == PowerUpManager.PowerUps.ShockWave && canUseShockwaveButton)
        {
            OfferShockwave(true);
        }
        else if (type == PowerUpManager.PowerUps.ShockWave)
        {
            PlayAnimation(AT_REST, false);
        }
    }

    private void ApplyPowerUpButtons()
    {
        ApplyRageButton();
        // Without a shockwave the first level hides the button, while other levels still draw it
        // at rest and leave its touch area alone.
        if (canUseShockwaveButton || LoadedLevel.Number == FIRST_TUTORIAL_LEVEL)
            OfferShockwave(canUseShockwaveButton && IsShockwaveTaught);
        else
            DrawAtRest(TouchKey.Powerup_Shockwave);
    }

    /// <summary>
    /// On level 3 holding rage is not enough: the button waits until Reveal sets
    /// isRageTutorialShown.
    /// </summary>
    private void ApplyRageButton() =>
        SetShown(TouchKey.Powerup_Rage, canUseRageButton && (LoadedLevel.Number != RAGE_TUTORIAL_LEVEL || isRageTutorialShown));

    private void OfferShockwave(bool isOffered)
    {
        SetShown(TouchKey.Powerup_Shockwave, isOffered);
        if (isOffered)
            PlayAnimation("shockWave_idle_active", true);
    }
}
