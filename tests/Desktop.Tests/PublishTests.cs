/*
 * Publishes the game, plays it from another working folder until a picture shows, and checks that
 * the notices lie beside it.
 */
namespace LastPost.Desktop.Tests;

public sealed class PublishTests
{
    [Fact]
    public void APublishedFolderPlaysFromElsewhereAndCarriesTheNoticesOfWhatItShips()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame();

        // This must come before Start, which runs the build output until something has been
        // published.
        var folder = game.Publish("linux-x64");
        game.Start(screen, "--size", $"{VirtualScreen.WIDTH}x{VirtualScreen.HEIGHT}");
        game.Await("a picture", () => !screen.IsBlank());
        game.Close();

        Assert.Equal(0, game.AwaitExit().ExitCode);
        string[] notices = ["THIRD-PARTY-NOTICES.md", "Inter-OFL.txt", "notices/Jitter2.txt", "notices/Skia.txt", "notices/dotnet.txt"];
        Assert.DoesNotContain(notices, notice => !File.Exists(Path.Combine(folder, notice)));
    }
}
