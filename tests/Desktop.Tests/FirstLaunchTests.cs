/*
 * Plays a newcomer's first minutes in the real program on a virtual screen. Each Await repeats an
 * input until platform.log reports its effect, so that no step depends on timing. The exit code,
 * log, settings and sound are looked at only after the program has ended.
 */
namespace LastPost.Desktop.Tests;

public sealed class FirstLaunchTests
{
    [Fact]
    public void ANewcomerClicksThroughTheCardLooksAroundAndFires()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame();
        // SDL's disk driver writes the samples to a file in place of a sound card, which lets the
        // end of the test look for any that are not zero.
        game.Environment["SDL_AUDIO_DRIVER"] = "disk";
        game.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(game.DataFolder, "sound.raw");
        bool Reported(string text) => game.Read("platform.log").Contains(text);

        game.Start(screen, "--size", $"{VirtualScreen.WIDTH}x{VirtualScreen.HEIGHT}", "--memory-mb", "4000");
        game.Await("the level", () => Reported("ViewGameplay"), () => screen.Do("mousemove 320 200 click 1"));

        // The tutorial reports each lesson once the game has really answered the input that it asks for.
        var sway = 60;
        // Each try flips the sign, so the mouse goes 60 left, then 60 right, and never wanders
        // off.
        game.Await("the view to turn", () => Reported("tutorialType&&Look"), () => screen.Do($"mousemove_relative -- {sway = -sway} 0"));
        game.Await("a shot", () => Reported("tutorialType&&Fire"), () => screen.Do("click 1"));
        Assert.False(screen.IsBlank());

        game.Close();
        var (exitCode, _) = game.AwaitExit();
        Assert.Equal(0, exitCode);
        Assert.DoesNotMatch(@"(?m)^\S+ (Error|Fault)", game.Read("game.log"));
        Assert.Contains("\"IsFirstLoadingShown\": 1", game.Read("settings.json"));
        Assert.True(game.Read("sound.raw").Any(sample => sample != 0), "Nothing was heard.");
    }
}
