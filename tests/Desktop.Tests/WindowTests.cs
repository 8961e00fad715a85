/*
 * Resizes the real game's window on a virtual screen and waits until both its geometry and its
 * picture have followed. FindWindow gets the id that xdotool needs for everything else, and Place
 * reads where the window is. Each change is awaited before the next, as X carries it out in its
 * own time.
 */
namespace LastPost.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void EveryShapeFromFourByThreeToTwentyOneByNineIsFilledAfterAResize()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame();
        game.Start(screen, "--size", "640x274");
        var window = FindWindow(game, screen);

        // In turn 21:9, 4:3, 21:9 again and the 16:9 of the whole screen, so that each side both
        // grows and shrinks.
        foreach (var (width, height) in new[] { (640, 274), (480, 360), (640, 274), (VirtualScreen.WIDTH, VirtualScreen.HEIGHT) })
        {
            screen.Do($"windowmove {window} 0 0");
            screen.Do($"windowsize {window} {width} {height}");
            // The size is compared first, so black is measured only once the window has its new
            // shape. Bars left at an edge would exceed one hundredth.
            game.Await($"a picture that fills {width}x{height}", () => Place(screen, window) is var (x, y, across, up)
                && (across, up) == (width, height) && screen.ShareOfBlack(x, y, width, height) < 0.01f);
        }

        game.Close();
        Assert.Equal(0, game.AwaitExit().ExitCode);
    }

    [Fact]
    public void F11AndAltEnterTakeTheWholeScreenAndGiveItBack()
    {
        using var screen = new VirtualScreen();
        using var manager = screen.StartWindowManager();
        using var game = new RunningGame();
        game.Start(screen, "--size", "480x270");
        var window = FindWindow(game, screen);
        // Waits until the window is active, so that the keys which follow find it ready.
        screen.Do($"windowactivate --sync {window}");

        var whole = (VirtualScreen.WIDTH, VirtualScreen.HEIGHT);
        // Each key toggles, so the expected size depends on the one before: the order of these
        // rows matters.
        foreach (var (keys, size) in new[] { ("F11", whole), ("F11", (480, 270)), ("alt+Return", whole), ("alt+KP_Enter", (480, 270)) })
        {
            screen.Do($"key --window {window} {keys}");
            game.Await($"{keys} to make it {size}", () => Place(screen, window) is var (_, _, width, height) && (width, height) == size);
        }

        game.Close();
        Assert.Equal(0, game.AwaitExit().ExitCode);
    }

    private static string FindWindow(RunningGame game, VirtualScreen screen)
    {
        var window = "";
        // The search prints nothing until the window exists; the condition keeps the id as soon as
        // there is one.
        game.Await("the window", () => (window = screen.Do("search --name \"Last Post\"").Trim()).Length > 0);
        return window;
    }

    private static (int X, int Y, int Width, int Height) Place(VirtualScreen screen, string window)
    {
        // Splitting at both signs puts each value right after its name: "X=0", "Y=0" becomes X, 0,
        // Y, 0.
        var said = screen.Do($"getwindowgeometry --shell {window}").Split('\n', '=');
        int Read(string name) => int.Parse(said[Array.IndexOf(said, name) + 1]);
        return (Read("X"), Read("Y"), Read("WIDTH"), Read("HEIGHT"));
    }
}
