/*
 * Builds the popup that asks whether to quit, shared by the main menu and the level selection. A
 * sketch describes the parts and the named animations, is mounted on a canvas that starts
 * inactive, and then yields the two buttons for the ExitScreen component. The heading, skull and
 * button faces are children of the panel, so they pop in and slide out with it while the scrim
 * only fades.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class ExitPopup
{
    private const float BUTTON = 330;

    public static void Build()
    {
        var sketch = new Sketch("Exit");
        var scrim = sketch.Bone("scrim").Show(Scrim(0.8f));
        var panel = sketch.Bone("panel").Show(
            Panel(940, 560), Words("They will still be here tomorrow.", Lettering.Print(34), Palette.Ash * 1.2f).At(0, -25));
        var heading = panel.Bone("heading", 0, 245).Show(Heading("QUIT THE GAME?", 72, 860));
        var skull = panel.Bone("skull", 0, 92).Show(Icon(Art.Skull, 130));
        var yes = panel.Bone("yes", -190, -150).Show(ButtonFace("YES", Art.Tick, width: BUTTON));
        var no = panel.Bone("no", 190, -150).Show(ButtonFace("NO", Art.Cross, isMain: true, BUTTON), KeyCap("ESC").At(100, 0));

        sketch.Animation("enter", 0.4f).Sound("whoosh").FadeIn(scrim).Pop(panel).Slam(heading, 0.1f);
        sketch.Animation("idle", 2.4f).Swing(skull, Channel2D.Angle, 0, 10);
        sketch.Animation("yesClick", Moves.PRESS_SECONDS).Press(yes);
        sketch.Animation("noClick", Moves.PRESS_SECONDS).Press(no);
        sketch.Animation("exit", 0.2f).Sound("whooshOut").FadeOut(scrim).SlideOut(Channel2D.Y, -160, panel);

        // The component goes on this active root and not on the canvas, so it is there while the
        // popup is closed.
        var root = new SceneObject("Exit");
        var canvas = Widgets.Canvas("Popup", Depths.SCREEN_ON_TOP, root, active: false);
        canvas.Owner.Curtain(Colour.Clear);
        var view = sketch.Mount(canvas.Owner);
        var (yesButton, noButton) = (yes.Button(BUTTON), no.Button(BUTTON));
        // The default selection, 1, counts from zero in the buttons and so means NO, the face
        // drawn as the main one.
        root.Add(new ExitScreen
        {
            skeleton = view,
            canvas = canvas,
            exitPopup = canvas.Owner,
            buttons = [yesButton, noButton],
            defaultSelect = 1,
            yesButton = yesButton,
            noButton = noButton,
        });
    }
}
