/*
 * Builds the main menu: backdrop, title, play button and, where it is offered, a button for
 * linking a controller. The parts are sketched and animated first, then mounted, and the buttons
 * taken from them go to a MainMenuScreen.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class MainMenuScene
{
    public static void Build()
    {
        var canvas = Widgets.Canvas("Main Menu", Depths.SCREEN);
        Backdrop.Build(canvas.Owner, Posters.LastStand, Palette.Amber);

        var sketch = new Sketch("MainMenu");
        // Place and size repeat those in LoadingScene.Title, so change both together or the title
        // jumps between screens.
        var title = sketch.Bone("title", -440, 215).Show(Picture(Logo.Title, 864, 558));
        var play = sketch.Bone("play", -450, -140).Show(
            Plate(520, 136, Palette.Blood), Icon(Art.Play, 70).At(-130, 0), Words("PLAY", Lettering.Headline(84).Shadowed).At(40, 0));
        var foot = sketch.Bone("foot", 0, 44, Anchors.BottomRight).Show(Hint("ENTER", "PLAY").At(-320, 0), Hint("ESC", "QUIT").At(-120, 0));
        sketch.Opening().Slam(title, 0.1f).SlideIn(Channel2D.X, -300, 0.35f, play).FadeIn(foot, 0.6f);
        sketch.Always(5).Swing(title, Channel2D.Y, 0, 10);
        sketch.Animation("idle", 1.4f).Heartbeat(play, 1.04f);

        // Null when no controller is offered, in which case the buttons hold PLAY alone. Its bone
        // has to exist before Mount, but its button is taken afterwards.
        var link = LinkPopups.IsOffered ? sketch.Bone("controller", -470, -290).Show(ButtonFace("CONTROLLER", Art.Buzz)) : null;
        if (link is not null) sketch.Opening().SlideIn(Channel2D.X, -300, 0.45f, link);

        var view = sketch.Mount(canvas.Owner);
        var playButton = play.Button(520, 136);
        canvas.Owner.Add(new MainMenuScreen
        {
            skeleton = view,
            canvas = canvas,
            buttons = link is null ? [playButton] : [playButton, link.Button(BUTTON_WIDTH, BUTTON_HEIGHT).OnClick(OfferController)],
            playButton = playButton,
            playeruuid = SmallPrint.PlayerId(canvas.Owner),
        });
        ExitPopup.Build();
        Widgets.Events();
    }

    private static void OfferController()
    {
        // A refused click does nothing, and neither does a missing scanner popup. ZoModules.Live
        // itself has to exist by now; the splash scene builds the modules.
        if (OKButtonDelayHandler.TryClick()) ZoModules.Live.popupQRScanner?.CallStart();
    }
}
