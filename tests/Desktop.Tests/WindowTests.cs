namespace LastPost.Desktop.Tests;

public sealed class WindowTests
{
    [Fact]
    public void EveryShapeFromFourByThreeToTwentyOneByNineIsFilledAfterAResize()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame();
        game.Start(screen, "--size", "640x274");
        var window = "";
        game.Await("the window", () => (window = screen.Do("search --name \"Last Post\"").Trim()).Length > 0);

        foreach (var (width, height) in new[] { (640, 274), (480, 360), (640, 274), (VirtualScreen.WIDTH, VirtualScreen.HEIGHT) })
        {
            screen.Do($"windowmove {window} 0 0");
            screen.Do($"windowsize {window} {width} {height}");
            game.Await($"a picture that fills {width}x{height}", () => IsFilled(screen, window, width, height));
        }

        game.Close();
        Assert.Equal(0, game.AwaitExit().ExitCode);
    }

    private static bool IsFilled(VirtualScreen screen, string window, int width, int height)
    {
        var place = screen.Do($"getwindowgeometry --shell {window}").Split('\n', '=');
        int Read(string name) => int.Parse(place[Array.IndexOf(place, name) + 1]);
        return (Read("WIDTH"), Read("HEIGHT")) == (width, height) && screen.ShareOfBlack(Read("X"), Read("Y"), width, height) < 0.01f;
    }
}
