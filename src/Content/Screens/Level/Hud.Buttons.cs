/*
 * Holds the table of action buttons and turns each row into a drawn dial and a touch area.
 * DrawButton and AnimatePowerUps add bones and animations while the sketch is still being drawn.
 * MountButtons runs after the mounting, since its touch areas ride on mounted bones, and passes
 * them to the HUD screen. The dictionary of parts by TouchKey links the two stages, and the guides
 * use it too.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal sealed partial class Hud
{
    /// <summary>Left of the centre a place is measured from the left bone, right of it from the right.</summary>
    private static readonly HudButton[] Buttons =
    [
        new(TouchKey.InteractORFire, "fire", Command.Fire, new(-66, -316), 108, "CLICK TO FIRE", "Aim for the head."),
        new(TouchKey.ADS, "scope", Command.Aim, new(-178, -330), 80, "RIGHT-CLICK TO AIM", "The sights shoot true."),
        new(TouchKey.Reload, "reload", Command.Reload, new(-274, -330), 80, "PRESS R TO RELOAD", "Before they get close."),
        new(TouchKey.WeaponChangeKey, "gunSwitch", Command.Switch, new(-370, -330), 80, "PRESS Q TO SWITCH GUNS",
            "Quicker than reloading."),
        new(TouchKey.LethalEquipment, "grenade", Command.Grenade, new(62, -456), 96, "PRESS G TO THROW A GRENADE", "Best into a crowd."),
        new(TouchKey.HealthEquipment, "health", Command.Heal, new(178, -456), 96, "PRESS H TO HEAL", "Syringes are few."),
        new(TouchKey.Powerup_Shockwave, "shockWave", Command.Shockwave, new(294, -456), 96, "PRESS 2 FOR A SHOCKWAVE",
            "Throws them all back."),
        new(TouchKey.Powerup_Rage, "rageMode", Command.Rage, new(410, -456), 96, "PRESS 1 FOR RAGE", "They freeze. You do not miss."),
    ];

    /// <summary>
    /// The pressed look differs in colour and is 8 percent smaller, so the dial seems to sink when
    /// the slot is swapped.
    /// </summary>
    private static Attachment2D Dial(Sprite icon, float side, bool isPressed) => Collage(
        Icon(Art.Disc, side, isPressed ? Palette.Blood : Palette.Smoke),
        Icon(Art.Ring, side, isPressed ? Palette.Bone : Palette.Bone.WithAlpha(0.55f)),
        Icon(icon, side * 0.56f)).Scaled(isPressed ? 0.92f : 1);

    /// <summary>
    /// The sign of X picks the side. Grenade, at 62, starts 62 units in from the left edge, and
    /// fire, at -66, as far in from the right; an X of 0 would count as right. Bone, slot and
    /// resting look share one name, and the pressed look adds "Pressed" to it. The resting look
    /// comes first because Slot shows its first look at the start.
    /// </summary>
    private Part DrawButton(HudButton button)
    {
        var slot = $"buttons/{button.Name}";
        return (button.Place.X > 0 ? left : right).Bone(slot, button.Place.X, button.Place.Y).Slot(
            slot, (slot, Dial(button.Command.Emblem, button.Side, false)),
            ($"{slot}Pressed", Dial(button.Command.Emblem, button.Side, true)));
    }

    /// <summary>
    /// Both rings are backstage bones, so they vanish by themselves when none of these animations
    /// plays. The charge ring serves two animations, the idle one and the click.
    /// </summary>
    private void AnimatePowerUps(Part rage, Part shockwave)
    {
        var blaze = rage.Backstage("blaze").Show(Icon(Art.Ring, 100, Palette.Blood));
        var charge = shockwave.Backstage("charge").Show(Icon(Art.Ring, 100, Palette.Amber));
        sketch.Animation("rageMode_idle2", 0.6f).Ripple(blaze, 1.6f).Breathe(rage, 1.1f);
        sketch.Animation("shockWave_idle_active", 1.6f).Ripple(charge, 1.35f);
        sketch.Animation("shockWave_idle_click", 0.45f).Ripple(charge, 4).Press(shockwave);
    }

    /// <summary>
    /// Needs a mounted sketch, as Rider looks up the live bone and throws before that. Every key
    /// used here must have a row in Buttons, or the lookup fails while the HUD is being built.
    /// </summary>
    private static void MountButtons(HUDScreen screen, Dictionary<TouchKey, Part> parts)
    {
        var touch = Buttons.ToDictionary(button => button.Key, button => TouchButton(button, parts[button.Key]));
        screen.fireButton = touch[TouchKey.InteractORFire].Transform;
        screen.scopeButton = touch[TouchKey.ADS].Transform;
        screen.reloadButton = touch[TouchKey.Reload].Transform;
        screen.gunSwitchButton = touch[TouchKey.WeaponChangeKey].Transform;
        screen.rageButton = touch[TouchKey.Powerup_Rage];
        screen.grenadeCountText = Stock(screen.grenadeButton = touch[TouchKey.LethalEquipment]);
        screen.healthCountText = Stock(screen.healthButton = touch[TouchKey.HealthEquipment]);
        screen.shockwaveCountText = Stock(screen.shockwaveButton = touch[TouchKey.Powerup_Shockwave]);
    }

    // The key cap and the stock ride on the touch button, so they show exactly while the key works.
    private static UI_StaticTouchButton TouchButton(HudButton button, Part part)
    {
        // The area reaches 7 units past the dial on each side, so the fire button of 108 takes the
        // pointer over 122.
        var area = part.Rider(0, 0, button.Side + 14, button.Side + 14).AsTouchArea();
        area.Decorate(button.Command.Cap(32).At(0, -button.Side / 2 - 4));
        // Both colours are clear because the touch image must stay unseen; the look of a press
        // comes from the dial's slot.
        return area.Add(new UI_StaticTouchButton { touchKey = button.Key, defaultColor = Colour.Clear, pressedColor = Colour.Clear });
    }

    private static UiText Stock(UI_StaticTouchButton button)
    {
        // Fits the 96-unit dials, whose touch area is 110 wide: 36 plus half of 38 is 55, so the
        // badge ends flush with the area's top right corner. A dial of another size needs another
        // place.
        var badge = button.Owner.Box("Stock", 36, 36, 38, 38).AsImage(Art.Disc, Palette.Amber);
        var count = badge.Owner.Box("Number").AsText(Lettering.Headline(28), Palette.Night, "0");
        count.Owner.Add(new JumpOnChange(count));
        return count;
    }

    /// <summary>
    /// Name is the stem of the slot, the guide's bones and its two animations. Order and Reason are
    /// the two lines of the guide.
    /// </summary>
    private sealed record HudButton(TouchKey Key, string Name, Command Command, Vector2 Place, float Side, string Order, string Reason);
}
