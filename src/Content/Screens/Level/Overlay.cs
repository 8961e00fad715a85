/*
 * Builds the canvas shown over the arena and gathers its pieces in one ZO_FPCanvas component,
 * which holds the references that the game drives during a fight. Build makes the parts that can
 * be seen, several of them switched off or hidden at the start, and AddPlainHud fills further
 * fields with objects under a hidden parent. The component joins the screen last, when its fields
 * are already set. The effects canvas belongs to the caller and is only passed on.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>The layer under the HUD: sights, banners, cheers, timers and the letterbox.</summary>
internal static class Overlay
{
    private const float LETTERBOX_HEIGHT = 120;

    public static void Build(UiCanvas effects)
    {
        var canvas = Widgets.CanvasOverView("Overlay", Depths.OVERLAY);
        var screen = canvas.Owner;
        var (sights, hitMarker) = CrosshairArt.Build(screen);

        // The banner's words take the banner's tint, so the plate is dark by itself and the tint white.
        var banner = screen.Box("Banner Place", 0, 300).Box("Banner");
        var clock = screen.Box("Countdown", 0, 474).Hidden();
        clock.Decorate(Picture(Art.Plate, 260, 76, Palette.Smoke), Icon(Art.Stopwatch, 44, Palette.Amber).At(-78, 0));
        var powerUps = screen.Box("Power-ups", 0, 370);
        // The glow, the flame and the timer's text all sit on this one hidden object, so showing
        // it reveals them together.
        var rageTimer = powerUps.Box("Timer").Hidden();
        rageTimer.Decorate(Icon(Art.Glow, 190, Palette.Blood).At(-150, 0), Icon(Art.Flame, 70, Palette.Amber).At(-150, 0));
        rageTimer.Require<UiRect>().Size = new Vector2(200, 0);
        var overlay = new ZO_FPCanvas
        {
            canvas = canvas,
            uiEffectscanvas = effects,
            crosshairPanel = sights,
            hitMarkerParent = hitMarker,
            waveNumber = banner.Transform,
            waveNumberImage = banner.Box("Plate", 0, 0, 1300, 150).AsImage(Art.DarkSwipe).Off(),
            waveNumberText = banner.Box("Words").AsText(Lettering.Headline(80).Shadowed).Off(),
            timeLimitParent = clock.Transform,
            timeLimitLevelText = clock.Box("Time", -44).AsText(Lettering.Headline(50).Left),
            powerUpParent = powerUps,
            powerUpTimerText = rageTimer.AsText(Lettering.Headline(68).Left.Outlined),
            rageSprite = Art.Flame,
            shockwaveSprite = Art.Shockwave,
            headshotSinew = Cheers.HeadShot(screen),
            feedbackSinew = Cheers.Streaks(screen),
            killStreakImage = screen.Box("Streak").AsImage(Art.Bolt).Off(),
            upperImage = Letterbox(screen, edge: 1),
            lowerImage = Letterbox(screen, edge: 0),
        };
        AddPlainHud(overlay, screen.Box("Plain HUD").Hidden());
        screen.Add(overlay);
    }

    /// <summary>
    /// The bar rests just outside the screen. With edge 1 the anchors lie on the top and the pivot
    /// is 0, so the bar's lower side touches the screen's upper one; edge 0 mirrors this below with
    /// a pivot of 1. The anchors stretch it with the screen, and the offset of 8 adds 4 units at
    /// each side. It has to move inward by its whole height, 120, to show in full.
    /// </summary>
    private static UiImage Letterbox(SceneObject screen, float edge)
    {
        var bar = screen.Child("Letterbox");
        bar.Add(new UiRect
        {
            AnchorMin = new(0, edge),
            AnchorMax = new(1, edge),
            Pivot = new(0.5f, 1 - edge),
            SizeOffset = new(8, LETTERBOX_HEIGHT)
        });
        return bar.AsImage(Art.Solid, Colour.Black).Off();
    }

    /// <summary>The game still writes its readouts to a HUD without a skeleton, which nobody sees.</summary>
    private static void AddPlainHud(ZO_FPCanvas overlay, SceneObject unseen)
    {
        overlay.pauseButton = unseen.Box("Pause").AsButton();
        // The parent and its readout are one object: the inner assignment stores the box, then the
        // text is added to that same box.
        overlay.waveCountText = (overlay.waveCountParent = unseen.Box("Wave")).Add<UiText>();
        overlay.killCountText = (overlay.killCountParent = unseen.Box("Kills")).Add<UiText>();
        overlay.healthBarFill = (overlay.healthBarParent = unseen.Box("Health")).Add<UiImage>();
        overlay.bulletsData = unseen.Box("Ammunition").Add<UiText>();
        // Read back from the text just stored, so these two assignments cannot change places.
        overlay.ammoParent = overlay.bulletsData.Transform;
        overlay.selectedGunImage = unseen.Box("Gun").Add<UiImage>();
        overlay.weaponChangeButton = unseen.Box("Switch");
        overlay.adsButton = unseen.Box("Aim");
        overlay.grenadeButton = unseen.Box("Grenade");
        overlay.healthkitButton = unseen.Box("Heal");
    }
}
