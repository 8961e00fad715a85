/*
 * Builds the screen where a level is chosen: a backdrop, a scrolling row for the cards, and a
 * sketch with the heading, back button and coin purse. LevelSelectScreen receives the empty row
 * together with the card template, and the exit popup is built alongside. The sketch's bones come
 * first, then Mount, and only then the text and button that are taken from those bones.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class LevelSelectScene
{
    private const float BACK_WIDTH = 300;

    public static void Build()
    {
        var canvas = Widgets.Canvas("Level Select", Depths.SCREEN);
        var screen = canvas.Owner;
        Backdrop.Build(screen, Posters.NightWatch, Colour.Hex(0x8FC4FF));

        var sketch = new Sketch("LevelSelect");
        var heading = sketch.Bone("heading", 0, -115, Anchors.Top).Show(Heading("CHOOSE YOUR POST", 76, 1000));
        var back = sketch.Bone("back", 200, -110, Anchors.TopLeft).Show(ButtonFace("MENU", Art.Back, width: BACK_WIDTH));
        var purse = sketch.Bone("purse", -200, -110, Anchors.TopRight)
            .Show(Plate(BACK_WIDTH, 92, Palette.Charcoal * 1.3f), Icon(Art.Coin, 64, Colour.White).At(-92, 0));
        var foot = sketch.Bone("foot", 0, 44, Anchors.BottomRight).Show(Hint("ENTER", "PLAY").At(-320, 0), Hint("ESC", "QUIT").At(-120, 0));
        sketch.Opening().Slam(heading, 0.1f).SlideIn(Channel2D.Y, 160, 0.15f, back, purse).FadeIn(foot, 0.5f);
        sketch.Animation("idle", 3).Breathe(heading, 1.02f);
        sketch.Animation("click_back", Moves.PRESS_SECONDS).Press(back);

        var list = screen.Cover("List").AsTouchArea();
        var row = list.Box("Cards", 0, -10, 0, LevelCard.HEIGHT).Add(new UiRow { Spacing = 56, Padding = 200 });
        // The order of these lines matters: skeleton mounts the sketch, and the coin text further
        // down is taken from one of its bones.
        var select = new LevelSelectScreen
        {
            skeleton = sketch.Mount(screen),
            canvas = canvas,
            cardTemplate = LevelCard.Template,
            levelBtns = row.Transform,
            scrollRect = list.Add(new UiScrollView { Content = row.UiRect }),
            totalCoinsText = purse.Text(Lettering.Headline(50), 32, 0, Palette.Amber),
            playeruuid = SmallPrint.PlayerId(screen),
            warnText = screen.Box("Warning", 0, -400).Hidden().AsText(Lettering.Headline(62).Outlined, Palette.Amber),
            leftBtn = screen.Box("Previous Page").Hidden().AsButton(),
            rightBtn = screen.Box("Next Page").Hidden().AsButton(),
        };
        // Set apart from the initializer because the click handler is a method of the very object
        // being made. The screen is added only after this, with its button in place.
        select.buttons = [back.Button(BACK_WIDTH).OnClick(select.OnBackButtonPressed)];
        screen.Add(select);
        ExitPopup.Build();
        Widgets.Events();
    }
}
