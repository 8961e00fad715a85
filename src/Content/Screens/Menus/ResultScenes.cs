/*
 * Builds the two result screens from one layout. The private constructor makes the backdrop, the
 * sheet, the tallies and the reward plate, and each static builder then adds its own buttons and
 * press animations. Enter records the shared entrance, and Mount puts the sketch on the canvas and
 * fills the fields that both screens share. The builders keep that order: parts and animations
 * first, then Mount, then the button handles.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

/// <summary>The two ends of a level: one tally sheet, over dawn or over the horde.</summary>
internal sealed class ResultScenes
{
    private const float HALF_BUTTON = 370;

    /// <summary>
    /// Sketch and canvas belong to one instance, and each builder makes a fresh instance, so the
    /// two screens share no parts.
    /// </summary>
    private readonly Sketch sketch = new("Result");
    private readonly UiCanvas canvas = Widgets.Canvas("Result", Depths.SCREEN);
    private readonly Part sheet;
    private readonly Part heading;
    private readonly Part[] tallies;
    private readonly Part coins;

    private ResultScenes(string verdict, Colour paint, Sprite poster, Colour sparks)
    {
        // Goes on the canvas ahead of the sketch, which is added only in Mount.
        Backdrop.Build(canvas.Owner, poster, sparks);
        Widgets.Events();
        sheet = sketch.Bone("sheet", 410, 20).Show(Panel(840, 700));
        heading = sheet.Bone("heading", 0, 350).Show(Heading(verdict, 100, 980, paint));
        // The order matters: Mount finds the kills, headshots and combo texts by index 0, 1 and 2.
        tallies = [Tally("KILLS", Art.Skull, 0), Tally("HEADSHOTS", Art.HeadShot, 1), Tally("COMBO KILLS", Art.Bolt, 2)];
        coins = sheet.Bone("coins", 0, -215).Show(
            Plate(700, 116, Palette.Slate),
            Icon(Art.Coin, 84, Colour.White).At(-270, 0),
            Words("REWARD", Lettering.Headline(54).Left, Palette.Amber).At(-210, 0));
        sketch.Always(3).Breathe(heading, 1.02f);
    }

    public static void BuildCleared()
    {
        var scene = new ResultScenes("LEVEL CLEAR", Palette.Blood, Posters.Daybreak, Palette.Bone);
        var next = scene.sheet.Bone("next", 150, -430).Show(ButtonFace("NEXT", Art.Onward, isMain: true), KeyCap("ENTER").At(150, 0));
        // Enter hands back its Moves, so this screen can add a coin sound at 0.85, the moment the
        // reward pops.
        scene.Enter("victory", next).Sound("coins", 0.85f);
        scene.sketch.Animation("idle", 1.4f).Heartbeat(next, 1.04f);
        scene.sketch.Animation("nextPress", Moves.PRESS_SECONDS).Press(next);

        var screen = scene.Mount(new LevelClearScreen());
        // The nested assignment puts one button in both the named field and the list.
        screen.buttons = [screen.nextButton = next.Button()];
    }

    public static void BuildFailed()
    {
        var scene = new ResultScenes("OVERRUN", Palette.Night, Posters.Overrun, Palette.Amber);
        var home = scene.sheet.Bone("home", -200, -430).Show(ButtonFace("LEVELS", Art.Home, width: HALF_BUTTON));
        var restart = scene.sheet.Bone("restart", 210, -430).Show(ButtonFace("RETRY", Art.Restart, isMain: true, HALF_BUTTON));
        scene.Enter("defeat", home, restart);
        scene.sketch.Animation("idle", 1.4f).Heartbeat(restart, 1.04f);
        // On this screen "nextPress" presses the retry button.
        scene.sketch.Animation("nextPress", Moves.PRESS_SECONDS).Press(restart);
        scene.sketch.Animation("homePress", Moves.PRESS_SECONDS).Press(home);

        var screen = scene.Mount(new LevelFailScreen());
        screen.buttons = [screen.restartButton = restart.Button(HALF_BUTTON), screen.homeButton = home.Button(HALF_BUTTON)];
    }

    /// <summary>
    /// Rows sit at 110, 10 and -90. The thin line is 50 above its row's centre, so the one of row 1
    /// lies at 60, midway between rows 0 and 1.
    /// </summary>
    private Part Tally(string label, Sprite icon, int row) => sheet.Bone(label, 0, 110 - row * 100).Show(
        Icon(icon, 62, Palette.Blood * 1.1f).At(-270, 0),
        Words(label, Lettering.Headline(46).Left).At(-210, 0),
        Picture(Art.Solid, 620, 2, Palette.Slate).At(0, 50));

    /// <summary>
    /// The buttons start at 0.6, before the reward at 0.85, though they come last in the chain: the
    /// times set the order, not the calls. The slam sound at 0.35 and the shake at 0.36 belong
    /// together, so move them as a pair.
    /// </summary>
    private Moves Enter(string sting, params Part[] buttons) => sketch.Animation("enter", 1.25f)
        .Sound(sting).SlideIn(Channel2D.X, 400, 0, sheet)
        .Slam(heading, 0.2f).Sound("slam", 0.35f).Shake(sheet, 0.36f, 12, Channel2D.Y)
        .SlideIn(Channel2D.X, 120, 0.5f, tallies).Sound("tick", 0.55f)
        .Pop(coins, 0.85f).SlideIn(Channel2D.Y, -100, 0.6f, buttons);

    /// <summary>
    /// The shared fields are set before the screen is added to the canvas, but the caller fills in
    /// the buttons only on the returned screen, so they are still unset while Add runs.
    /// </summary>
    private T Mount<T>(T screen) where T : ResultScreen
    {
        (screen.skeleton, screen.canvas) = (sketch.Mount(canvas.Owner), canvas);
        var figure = Lettering.Headline(62).Right;
        screen.levelNumberText = sheet.Text(Lettering.Headline(46).Spaced, 0, 212, Palette.Amber);
        screen.totalKillsCountText = tallies[0].Text(figure, 295);
        screen.totalHeadShotsCountText = tallies[1].Text(figure, 295);
        screen.totalComboKillsCountText = tallies[2].Text(figure, 295);
        // The copy changes only the size, so the total stays right-aligned at 295, under the
        // tallies.
        screen.totalCoinsText = coins.Text(figure with { Size = 74 }, 295, 0, Palette.Amber);
        return canvas.Owner.Add(screen);
    }
}
