/*
 * Builds the loading screen on layered canvases under one root, with the poster and title at the
 * back, the showcase in between, and the card, footer and cover in front. Build makes the pieces
 * first and hands them to a LoadScreen component, which receives both the usual set and the
 * first-launch set. The splash scene calls Title, Footer and Caption as well, so a change of
 * layout there moves both screens.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>
/// Back to front: the poster, the showcase, the first-launch card, the bar, the cover. All hang on one root, which outlives the
/// scene.
/// </summary>
internal static class LoadingScene
{
    private const float BAR_WIDTH = 1100;

    private static readonly string[] Tips =
    [
        "A shot to the head does the most harm.",
        "Shoot a bomber while it is still among its friends.",
        "Red barrels clear a whole lane. Wait for a crowd.",
        "Arrows round the sight point to what you cannot see.",
        "Reload between waves, not in the middle of one.",
    ];

    public static void Build()
    {
        var root = new SceneObject("Loading Screen");
        var back = Widgets.Canvas("Back", Depths.LOADING, root).Owner;
        // Two above the back canvas, because the showcase puts its own canvas at LOADING + 1.
        var front = Widgets.Canvas("Front", Depths.LOADING + 2, root).Owner;

        var poster = back.Cover("Poster").AsImage(Posters.LastStand, fit: ImageFit.Cover);
        var dimmer = back.Curtain(Palette.Night.WithAlpha(0.3f));
        Title(back, Logo.Title);
        Backdrop.Sparks(front, Palette.Amber);
        var card = ControlsCard(front);
        var footer = Footer(front);
        var bar = footer.Box("Bar", 0, 48, BAR_WIDTH, 20);
        // Made before the showcase because both sides need it: the showcase and the LoadScreen
        // hold this same image, so a change made through one shows in the other.
        var prompt = Prompt(footer);
        var (showcase, camera) = Showcase.Build(root, prompt);
        // The initializer runs from top to bottom, so the tip, the hand and the black curtain are
        // created in that order. Keep the curtain last, since it is the cover over the rest of the
        // front canvas.
        root.Add(new LoadScreen
        {
            bgImage = poster,
            seesionLoadingSprite = Posters.LastStand,
            bgTab = Posters.NightWatch,
            bgTV = Posters.NightWatch,
            normalTutorialBGImages = [Tip(footer)],
            bgFirstTimeImage = dimmer,
            firstTimeImage = card,
            zombieSetup = showcase,
            zombieSetupCamera = camera,
            progBarFill = bar.AsBar(Palette.Blood, groove: Palette.Slate),
            loadingBar = bar.Add<UiSlider>().Off(),
            loadingDotsText = Caption(bar.Box("Caption", 0, -48)).Dots,
            progText = bar.Box("Percent", BAR_WIDTH / 2 - 170, 38).AsText(Lettering.Print(26).Left.Outlined, Palette.Ash),
            tapToContinueImage = prompt,
            firstTimeTapToContinueImage = PointingHand(footer),
            blackImage = front.Curtain(Colour.Black),
        });
    }

    /// <summary>The same on the splash, the loading screen and the main menu, so that it stands still from one to the next.</summary>
    public static UiImage Title(SceneObject canvas, Sprite? picture) => canvas.Box("Title", -440, 215, 864, 558).AsImage(picture);

    public static SceneObject Footer(SceneObject canvas) => canvas.Box("Footer", anchor: Anchors.Bottom);

    /// <summary>
    /// The word stands at x -550 and the dots 152 further right, at -398. Build passes a box 48
    /// below the bar, and the bar is 48 above the footer's origin, so the two cancel and the
    /// caption lands exactly where the splash has it.
    /// </summary>
    public static (UiText Caption, UiText Dots) Caption(SceneObject footer)
    {
        var style = Lettering.Headline(36).Left.Outlined;
        return (footer.Box("Loading", -BAR_WIDTH / 2, 88).AsText(style, text: "LOADING"),
            footer.Box("Dots", 152 - BAR_WIDTH / 2, 88).AsText(style));
    }

    private static UiImage ControlsCard(SceneObject canvas)
    {
        var card = canvas.Box("Controls", 460, 50, 930, 820).AsImage(Art.Panel);
        var sketch = new Sketch("Controls");
        var heading = sketch.Bone("heading", 0, 375).Show(Heading("HOLD YOUR POST", 76, 900));
        sketch.Bone("orders", 0, 245).Show(
            Words("You cannot run.\nTurn, aim, and let none of them reach you.", Lettering.Print(31), Palette.Ash * 1.2f));
        // Five rows to a column, 98 apart: command 0 is at (-170, 115), command 4 at (-170, -277)
        // and command 5 at (190, 115). Ten fit, as an eleventh would land on the sixth. The query
        // is lazy, so the bones come into being when the spread below reads it, which has to
        // happen once and before Mount.
        var lines = Command.All.Select(
            (command, i) => sketch.Bone(command.Name, i < 5 ? -170 : 190, 115 - i % 5 * 98).Show(command.Line()));
        sketch.Opening().Slam(heading, 0.1f).SlideIn(Channel2D.X, -80, 0.3f, [.. lines]);
        sketch.Mount(card.Owner);
        return card;
    }

    private static UiImage Prompt(SceneObject footer)
    {
        var prompt = footer.Box("Prompt", 0, 80, 900, 104).AsImage(Art.Swipe, Palette.Blood);
        prompt.Owner.Add(new Throb(1.04f, 0.5f));
        prompt.Owner.Decorate(Words("CLICK OR PRESS ENTER", Lettering.Headline(52).Shadowed));
        return prompt;
    }

    private static UiImage PointingHand(SceneObject footer)
    {
        var hand = footer.Box("Hand", 390, 62, 100, 106).AsImage(Art.Hand);
        hand.Transform.LocalRotation = Rotation.Roll(30);
        hand.Owner.Add(new Throb(0.85f, 0.35f));
        return hand;
    }

    private static UiImage Tip(SceneObject footer)
    {
        var plate = footer.Box("Tip", 0, 190, 1240, 84).AsImage(Art.Swipe, Palette.Night.WithAlpha(0.85f));
        // Picked once for each build of the scene.
        plate.Owner.Decorate(Words(Dice.Looks.Pick(Tips), Lettering.Print(32)));
        return plate;
    }
}
