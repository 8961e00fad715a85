/*
 * Draws the fight buttons as attachments of the HUD skeleton and switches their touch areas to
 * match. HudButtons ties each TouchKey to a slot, an area and, for equipment and power-ups, an
 * input; the Show, Hide and Draw methods all work from it. SetUpButtons chooses the starting set
 * by level: taught buttons on the two tutorial levels, otherwise only the power-up rules, with a
 * last cut for turret levels.
 */
namespace LastPost.UI;

public sealed partial class HUDScreen
{
    public Transform fireButton = null!;
    public Transform reloadButton = null!;
    public Transform scopeButton = null!;
    public Transform gunSwitchButton = null!;
    public UI_StaticTouchButton healthButton = null!;
    public UI_StaticTouchButton grenadeButton = null!;
    public UI_StaticTouchButton rageButton = null!;
    public UI_StaticTouchButton shockwaveButton = null!;

    /// <summary>
    /// Built on first use because it reads the fields above, which must be assigned by then.
    /// Changing one of them later does not change the map.
    /// </summary>
    private Dictionary<TouchKey, HudButton> HudButtons => field ??= new()
    {
        [TouchKey.InteractORFire] = new("buttons/fire", fireButton.Owner),
        [TouchKey.Reload] = new("buttons/reload", reloadButton.Owner),
        [TouchKey.ADS] = new("buttons/scope", scopeButton.Owner),
        [TouchKey.WeaponChangeKey] = new("buttons/gunSwitch", gunSwitchButton.Owner),
        [TouchKey.LethalEquipment] = new("buttons/grenade", grenadeButton.Owner, grenadeButton),
        [TouchKey.HealthEquipment] = new("buttons/health", healthButton.Owner, healthButton),
        [TouchKey.Powerup_Shockwave] = new("buttons/shockWave", shockwaveButton.Owner, shockwaveButton),
        [TouchKey.Powerup_Rage] = new("buttons/rageMode", rageButton.Owner, rageButton),
    };

    private void SetUpButtons()
    {
        // The second level takes these lessons as learnt, so their buttons show from the start.
        // The gun switch is not among them and waits for its step.
        if (LoadedLevel.Number == SECOND_TUTORIAL_LEVEL)
            lookTutComplete = fireTutComplete = reloadTutComplete = scopeTutComplete = grenadeTutComplete = healthTutComplete = true;
        if (LoadedLevel.Number is FIRST_TUTORIAL_LEVEL or SECOND_TUTORIAL_LEVEL)
            ApplyTaughtButtons();
        else
            ApplyPowerUpButtons();

        // Must come last, since either branch above can show these buttons again.
        if (LoadedLevel.HasTurret)
        {
            Hide(TouchKey.WeaponChangeKey);
            Hide(TouchKey.ADS);
            Hide(TouchKey.Powerup_Rage);
        }
    }

    private void SetShown(TouchKey key, bool isShown)
    {
        if (isShown)
            Show(key);
        else
            Hide(key);
    }

    private void Show(TouchKey key)
    {
        if (!HudButtons.TryGetValue(key, out var button))
            return;

        DrawAtRest(key);
        button.Input?.Enabled = true;
        button.Area.SetActive(true);
    }

    /// <summary>
    /// Takes only keys that are in HudButtons; any other throws, whereas Show ignores it.
    /// </summary>
    private void Hide(TouchKey key)
    {
        RemoveAttachment(HudButtons[key].Slot);
        HudButtons[key].Area.SetActive(false);
    }

    /// <summary>
    /// Changes the picture alone, so a button can be drawn at rest while its touch area is off.
    /// </summary>
    private void DrawAtRest(TouchKey key) => SetAttachment(HudButtons[key].Slot, HudButtons[key].Slot);

    private void DrawPressed(TouchKey key)
    {
        if (!HudButtons.TryGetValue(key, out var button))
            return;

        SetAttachment(button.Slot, button.Pressed);
        button.Area.SetActive(true);
    }

    /// <summary>
    /// Fire, reload, scope and gun switch have no Input and are shown whole again. The other four
    /// only get their picture back, so an area that was switched off stays off.
    /// </summary>
    private void DrawReleased(TouchKey key)
    {
        if (!HudButtons.TryGetValue(key, out var button))
            return;

        // Hiding a held button lets it go, and that must not bring a piece of equipment back.
        if (button.Input == null)
            Show(key);
        else
            DrawAtRest(key);
    }

    /// <summary>A slot of the skeleton, whose normal attachment has the slot's own name, and the touch area over it.</summary>
    private sealed record HudButton(string Slot, SceneObject Area, UI_StaticTouchButton? Input = null)
    {
        /// <summary>
        /// The slot buttons/fire gives buttons/firePressed, so the skeleton must have an attachment
        /// of that name.
        /// </summary>
        public string Pressed { get; } = Slot + "Pressed";
    }
}
