/*
 * Builds the pause screen in one pass. Parts are laid on a sketch, named animations are recorded
 * over those parts, and the sketch is then mounted on a canvas. The mounted view, the canvas and
 * the button handles go to a PauseScreen added to the same canvas.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class PauseScene
{
    public static void Build()
    {
        var sketch = new Sketch("Pause");
        // Hangs from the sketch and not from the menu, so it can fade in place while the menu
        // slides away.
        var scrim = sketch.Bone("scrim").Show(Scrim(0.68f));
        var menu = sketch.Bone("menu", -400, 0);
        var heading = menu.Bone("heading", 0, 330).Show(Heading("PAUSED", 116, 760));
        var resume = Choice("RESUME", Art.Play, 0);
        var restart = Choice("RESTART", Art.Restart, 1);
        var settings = Choice("SETTINGS", Art.Gear, 2);
        var home = Choice("LEVELS", Art.Home, 3);
        resume.Show(KeyCap("ESC").At(175, 0));
        // Rows step down by 75 from 342. The panel's lower edge is at -450, so index 10 still fits
        // at -408 and index 11 would fall outside at -483.
        var controls = sketch.Bone("controls", 450, -10).Show(
            [Panel(640, 900), .. Command.All.Select((command, i) => command.Line().At(10, 342 - i * 75))]);

        sketch.Opening().FadeIn(scrim).Slam(heading).SlideIn(Channel2D.X, -260, 0.05f, resume, restart, settings, home)
            .SlideIn(Channel2D.X, 260, 0.1f, controls);
        // Carries no moves: the breathing heading is recorded under Always, on the next line.
        sketch.Animation("pauseScreenIdle", 2.4f);
        sketch.Always(2.4f).Breathe(heading, 1.02f);
        sketch.Animation("resumeClick", 0.28f).Press(resume).FadeOut(scrim).SlideOut(Channel2D.X, -200, menu, 0.16f).SlideOut(
            Channel2D.X, 200, controls, 0.16f);
        // Unlike resume, these three only press their button and leave the menu and scrim
        // standing.
        sketch.Animation("restartClick", Moves.PRESS_SECONDS).Press(restart);
        sketch.Animation("settingClick", Moves.PRESS_SECONDS).Press(settings);
        sketch.Animation("exitClick", Moves.PRESS_SECONDS).Press(home);

        var canvas = Widgets.Canvas("Pause", Depths.SCREEN);
        var view = sketch.Mount(canvas.Owner);
        UiButton[] buttons = [resume.Button(), restart.Button(), settings.Button(), home.Button()];
        canvas.Owner.Add(new PauseScreen
        {
            skeleton = view,
            canvas = canvas,
            buttons = [.. buttons],
            resumeButton = buttons[0],
            restartButton = buttons[1],
            settingsButton = buttons[2],
            homeButton = buttons[3],
            headingText = heading.Text(Lettering.Headline(48).Spaced.Outlined, 0, -135, Palette.Amber),
        });

        // The stack leans with the lettering.
        Part Choice(string label, Sprite icon, int row) =>
            menu.Bone(label, 30 - row * 22, 65 - row * 128).Show(ButtonFace(label, icon, isMain: row == 0));
    }
}
