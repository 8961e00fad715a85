/*
 * Builds the settings screen: three switches, a choice of three qualities, a sensitivity slider
 * and three foot buttons. Switches and quality tiles are slots holding two named looks each, so
 * their state is shown by changing the look in the slot. Build records the animations, mounts the
 * sketch, lays the controls over the parts and lastly collects them from the canvas for the
 * screen.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class SettingsScene
{
    /// <summary>
    /// Left edge of the row labels, 140 inside the panel, whose own edge is at -700.
    /// </summary>
    private const float LABELS_X = -560;
    /// <summary>
    /// Width of a quality tile's touch area. The drawn plate is 14 wider, 250, which leaves a gap
    /// of 12 at the tile step of 262.
    /// </summary>
    private const float TILE = 236;
    private const float FOOT_BUTTON = 370;

    /// <summary>
    /// The order counts: it sets each tile's place, its slot number and its index in
    /// qualityButtons.
    /// </summary>
    private static readonly string[] Qualities = ["low", "medium", "high"];

    public static void Build()
    {
        var sketch = new Sketch("Settings");
        var backdrop = sketch.Bone("backdrop").Show(Scrim(1), Picture(Posters.NightWatch, 3467, 1440, Colour.Grey * 1.5f));
        var panel = sketch.Bone("panel", 0, -20).Show(Panel(1400, 940));
        var heading = panel.Bone("heading", 0, 425).Show(Heading("SETTINGS", 88, 720));
        var switches = panel.Bone("switches", 0, 215);
        var music = Switch(switches, -400, "music", "music", Art.Note);
        var sound = Switch(switches, 0, "sound", "sounds", Art.Speaker);
        var vibration = Switch(switches, 400, "vibration", "vibration", Art.Buzz);
        var graphics = Row(panel, "GRAPHICS", 15);
        // Must be an array: Quality adds a bone when called, and the parts are read twice below,
        // so a lazy sequence would add the bones again.
        var qualities = Qualities.Select((quality, i) => Quality(graphics, quality, i)).ToArray();
        var sensitivity = Row(panel, "SENSITIVITY", -125);
        var foot = panel.Bone("foot", 0, -310);
        var back = foot.Bone("back", -400, 0).Show(ButtonFace("BACK", Art.Back, isMain: true, FOOT_BUTTON), KeyCap("ESC").At(118, 0));
        var reset = foot.Bone("reset").Show(ButtonFace("RESET", Art.Restart, width: FOOT_BUTTON));
        var credits = foot.Bone("credits", 400, 0).Show(ButtonFace("CREDITS", Art.Star, width: FOOT_BUTTON));

        sketch.Opening().FadeIn(backdrop).SlideIn(Channel2D.Y, -120, 0, panel).Slam(heading, 0.08f)
            .SlideIn(Channel2D.X, -80, 0.08f, switches, graphics, sensitivity, foot);
        sketch.Animation("idle", 2.4f);
        sketch.Always(2.4f).Breathe(heading, 1.02f);
        sketch.Animation("exit", 0.28f).Press(back).FadeOut(backdrop).SlideOut(Channel2D.Y, -140, panel, 0.18f);
        // The names come from the parts, giving "lowPress" or "musicPress", so renaming a bone
        // renames its animation. Back is missing here because "exit" already presses it, and
        // credits has no press animation.
        foreach (var part in qualities.Concat([music, sound, vibration, reset]))
        {
            sketch.Animation($"{part.Name}Press", Moves.PRESS_SECONDS).Press(part);
        }

        var canvas = Widgets.Canvas("Settings", Depths.SCREEN_ON_TOP);
        // Initialisers run in written order, so the sketch is mounted before any control or text
        // is laid over its parts.
        var screen = new SettingsScreen
        {
            skeleton = sketch.Mount(canvas.Owner),
            canvas = canvas,
            musicButton = music.Button(FOOT_BUTTON, 170),
            sfxButton = sound.Button(FOOT_BUTTON, 170),
            vibrationButton = vibration.Button(FOOT_BUTTON, 170),
            qualityButtons = [.. qualities.Select(quality => quality.Button(TILE, 92))],
            sensitivitySlider = sensitivity.Rider(120, 0, 580, 70).AsSlider(0.1f, 2, notch: 0.05f),
            sensitivityText = sensitivity.Text(Lettering.Headline(46).Right, 580, 0, Palette.Amber),
            backButton = back.Button(FOOT_BUTTON),
            resetButton = reset.Button(FOOT_BUTTON),
            creditsButton = credits.Button(FOOT_BUTTON),
            playeruuid = SmallPrint.PlayerId(canvas.Owner),
            buildVersionText = SmallPrint.Version(canvas.Owner),
        };
        // Has to follow the initialiser, which creates the controls. Searching the canvas picks up
        // new ones without a second list to maintain, inactive ones included.
        screen.buttons = [.. canvas.Owner.GetAllInChildren<UiControl>(includeInactive: true)];
        canvas.Owner.Add(screen);
    }

    /// <summary>
    /// The part's origin stays at the panel's centre line and only the label is shifted left, so
    /// callers place their controls from the middle.
    /// </summary>
    private static Part Row(Part panel, string label, float y) =>
        panel.Bone(label, 0, y).Show(Words(label, Lettering.Headline(48).Left).At(LABELS_X, 0));

    /// <summary>
    /// The slot and its looks are named apart because they can differ: the slot "sound" holds
    /// "soundsOn" and "soundsOff".
    /// </summary>
    private static Part Switch(Part row, float x, string slot, string lookName, Sprite icon)
    {
        return row.Bone(slot, x, 0).Slot(slot, ($"{lookName}On", Look(isOn: true)), ($"{lookName}Off", Look(isOn: false)));

        // The knob, 46 wide, rides in a bar 92 wide centred on -14. At 5 or -33 it is 19 to either
        // side, which leaves a margin of 4 at the bar's end.
        Attachment2D Look(bool isOn) => Collage(
            Plate(FOOT_BUTTON, 170, isOn ? Palette.Slate * 1.15f : Palette.Slate * 0.7f),
            Icon(icon, 76, isOn ? Palette.Amber : Palette.Ash * 0.6f).At(-110, 0),
            Words(slot.ToUpperInvariant(), Lettering.Headline(40).Left.Shadowed, isOn ? Palette.Bone : Palette.Ash).At(-56, 30),
            Picture(Art.Bar, 92, 34, Palette.Night).At(-14, -28),
            Picture(Art.Bar, 46, 26, isOn ? Palette.Amber : Palette.Ash * 0.7f).At(isOn ? 5 : -33, -28),
            Words(isOn ? "ON" : "OFF", Lettering.Headline(34).Left, isOn ? Palette.Amber : Palette.Ash * 0.8f).At(46, -28));
    }

    /// <summary>
    /// Tiles stand at -60, 202 and 464. The look names are the same for all three, so only the
    /// slot, graphicQualityPanel1 to 3, tells them apart.
    /// </summary>
    private static Part Quality(Part row, string name, int rank)
    {
        return row.Bone(name, -60 + rank * 262, 0).Slot(
            $"graphicQualityPanel{rank + 1}",
            ("graphicQuality/panel", Look(Palette.Slate * 0.9f, Palette.Ash)),
            ("graphicQuality/selectedPanel", Look(Palette.Amber, Palette.Night)));

        Attachment2D Look(Colour plate, Colour ink) =>
            Collage(Plate(TILE + 14, 92, plate), Words(name.ToUpperInvariant(), Lettering.Headline(42), ink));
    }
}
