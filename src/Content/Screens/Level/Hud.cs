/*
 * Draws the HUD as one skeleton and then puts live texts, bars and buttons on its bones. Build
 * makes the two edge bones and calls Assemble, which works in a fixed order: bones, slots and
 * animations first, then the mounting, then whatever rides on a bone. The results are collected in
 * a HUDScreen, which joins the canvas at the end. The boss bar is a skeleton of its own on the
 * same canvas.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>
/// The head-up display. All of it hangs on the bones "left" and "right", which the game keeps at the edges of the window.
/// </summary>
internal sealed partial class Hud
{
    /// <summary>
    /// Half of the 1920 units of the reference screen, so the bones start at its left and right
    /// edges.
    /// </summary>
    private const float EDGE = 960;
    private const int BULLET_ICONS = 12;
    private const float BOSS_BAR_WIDTH = 560;

    private readonly Sketch sketch = new("HUD");
    private readonly Part left;
    private readonly Part right;

    private Hud()
    {
        left = sketch.Bone("left", -EDGE);
        right = sketch.Bone("right", EDGE);
    }

    public static void Build() => new Hud().Assemble();

    private static Attachment2D Strip(float width, float height) => Picture(Art.Plate, width, height, Palette.Smoke);

    private static UiText Counter(Part part, TextStyle style, float x, float y, Colour? colour = null)
    {
        // The number sits in a box inside the rider, so the follower that ties the rider to its
        // bone and the jump of the number act on different objects.
        var text = part.Rider(x, y).Box("Number").AsText(style, colour);
        text.Owner.Add(new JumpOnChange(text));
        return text;
    }

    private void Assemble()
    {
        var health = left.Bone("health", 200, 478).Show(Strip(390, 64));
        var heart = health.Bone("heart", -155).Show(Icon(Art.Heart, 40, Palette.Blood * 1.15f));
        var healing = heart.Backstage("healing").Show(Icon(Art.Glow, 260, Palette.Bile));
        var wave = left.Bone("wave", 108, 415).Show(
            Strip(220, 54), Words("WAVE", Lettering.Headline(26).Left, Palette.Ash * 1.2f).At(-82, 0));
        var kills = left.Bone("kills", 298, 415).Show(Strip(170, 54), Icon(Art.Skull, 32).At(-46, 0));
        var pause = right.Bone("pause", -58, 472).Show(Dial(Art.Pause, 72, isPressed: false), Command.Pause.Cap(28).At(0, -42));
        var gun = right.Bone("gun", -222, -462).Show(Strip(440, 124));
        for (var i = 1; i <= BULLET_ICONS; i++)
        {
            // Empty at first: no look is chosen here, so an icon appears only once its slot is
            // given "fillBulletIcon" or "bulletIcon". The slot numbers start at 1.
            gun.EmptySlot($"bulletIcon{i}", ("fillBulletIcon", Bullet(i, Palette.Amber)), ("bulletIcon", Bullet(i, Palette.Slate * 1.4f)));
        }

        var buttons = Buttons.ToDictionary(button => button.Key, DrawButton);
        // Has no moves; it only gives the rig an animation of this name and length.
        sketch.Animation("hud", 0.1f);
        // The heart is a child of the health strip, so its own beat comes on top of the strip's.
        // The green glow is backstage and shows in this animation only.
        sketch.Animation("health_idle2", 0.7f).Ripple(healing, 2).Heartbeat(heart, 1.5f).Heartbeat(health, 1.05f);
        AnimatePowerUps(buttons[TouchKey.Powerup_Rage], buttons[TouchKey.Powerup_Shockwave]);
        DrawGuides(buttons);

        var canvas = Widgets.CanvasOverView("HUD", Depths.HUD);
        // The order of these assignments matters, since an initializer runs from top to bottom:
        // the skeleton has to be mounted before the pause button, the bars and the texts below it
        // can find their bones.
        var screen = new HUDScreen
        {
            canvas = canvas,
            sinewCanvas = canvas,
            bgTintImage = canvas.Owner.Cover("Tint").AsImage(Art.Solid, Palette.Night.WithAlpha(0.35f)),
            skeleton = sketch.MountUnrecorded(canvas.Owner).RecordedAsHud(),
            pauseButton = pause.Button(90, 90),
            healthBarImage = BarTrail.Behind(health.Rider(22, 0, 290, 24).AsBar(Palette.Blood * 1.15f)),
            waveCountText = Counter(wave, Lettering.Headline(36), 42, 0, Palette.Amber),
            killCountText = Counter(kills, Lettering.Headline(36), 22, 0),
            gunImage = gun.Rider(-116, 12, 160, 60).AsImage(null),
            gunNameText = gun.Text(Lettering.Headline(22), -112, -37, Palette.Ash * 1.2f),
            bulletCountText = gun.Text(Lettering.Headline(45).Right, 184, 19),
        };
        screen.killCountText.Text = "0";
        screen.buttons = [screen.pauseButton];
        MountButtons(screen, buttons);
        MountBossBars(screen, canvas.Owner.Box("Boss", 0, 474));
        // Added last, so that the screen already has its fields filled when it joins the canvas.
        canvas.Owner.Add(screen);

        // Counts from the right: icon 1 lies at x 171 and icon 12 at 6, 15 units apart. As each is
        // 36 wide, they overlap like a row of cartridges.
        static Attachment2D Bullet(int place, Colour colour) =>
            Picture(Art.Cartridge, 36, 30, colour).At(186 - place * 15, -29).Turned(-11);
    }

    /// <summary>
    /// Builds two versions at one place, the animated frame with its bar and a plain frame with a
    /// plain bar, and leaves the choice between them to the screen.
    /// </summary>
    private static void MountBossBars(HUDScreen screen, SceneObject place)
    {
        var frame = new Sketch("BossBar");
        frame.Bone("plate").Show(Strip(BOSS_BAR_WIDTH + 90, 68));
        var skull = frame.Bone("skull", 12 - BOSS_BAR_WIDTH / 2).Show(Icon(Art.Glow, 170, Palette.Blood), Icon(Art.Skull, 68));
        frame.Animation("idle", 1.2f).Heartbeat(skull, 1.18f);

        screen.bossBarSinew = frame.Mount(place);
        screen.bossBarLowEndImage = place.Box("Plain Frame", 0, 0, BOSS_BAR_WIDTH + 60, 60).AsImage(Art.Plate, Palette.Smoke);
        // Runs from -221 to 289, which leaves 13 units between it and the skull, whose right edge
        // is at -234. The fill lies in a box of its own, as AsBar would make it, but without a
        // groove.
        screen.bossHealthBarImage = BarTrail.Behind(
            place.Box("Bar", 34, 0, BOSS_BAR_WIDTH - 50, 28).Cover("Fill").AsImage(Art.Bar, Palette.Amber));
        screen.bossHealthBarImageLowEnd = place.Box("Plain Bar", 0, 0, BOSS_BAR_WIDTH, 28).AsImage(Art.Bar, Palette.Amber);
    }
}
