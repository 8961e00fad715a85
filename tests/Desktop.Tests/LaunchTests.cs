/*
 * Starts the real program under conditions it cannot or can barely work in, and reads its exit
 * code and standard error. Refusals share AssertRefused, which wants a single line that names the
 * culprit. A missing data folder is the milder case: one warning, and the game still plays and
 * quits with 0.
 */
namespace LastPost.Desktop.Tests;

public sealed class LaunchTests
{
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--size", "--size")]
    [InlineData("--memory-mb -1", "--memory-mb")]
    [InlineData("--store-url file:///etc", "--store-url")]
    [InlineData("--link-host relay.example/pair", "--link-host")]
    [InlineData("--link-local-address home", "--link-local-address")]
    [InlineData("--remote-config missing.json", "missing.json")]
    [InlineData("--remote-config cut.json", "cut.json")]
    [InlineData("--debug", "display")]
    public void WhatCannotWorkIsRefusedInOneLine(string arguments, string named)
    {
        using var game = new RunningGame();
        // The program runs in the scratch folder, so the bare name finds this broken file, while
        // missing.json is never written.
        game.Write("cut.json", """{ "rateAtLevel": """);

        // Without a screen no DISPLAY is set, so "--debug", which is a valid option, gets as far
        // as the missing display.
        game.Start(screen: null, arguments.Split(' '));

        AssertRefused(game, named);
    }

    [Fact]
    public void AnOldOpenGlIsRefusedInOneLine()
    {
        using var screen = new VirtualScreen();
        // Start applies these variables last, so 2.1 replaces the 3.3 that it sets by itself.
        using var game = new RunningGame { Environment = { ["MESA_GL_VERSION_OVERRIDE"] = "2.1" } };

        game.Start(screen);

        AssertRefused(game, "OpenGL 3.3");
    }

    [Fact]
    public void WithoutADataFolderItWarnsAndPlays()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame();
        // DataFolder is the path "data" in the scratch folder, and no folder can be made where a
        // file of that name stands.
        game.Write("data", "A file is in the folder's way.");

        game.Start(screen, "--size", $"{VirtualScreen.WIDTH}x{VirtualScreen.HEIGHT}");
        game.Await("a picture", () => !screen.IsBlank());
        game.Close();

        var (exitCode, lines) = game.AwaitExit();
        Assert.Equal(0, exitCode);
        Assert.StartsWith("Warning", Assert.Single(lines));
    }

    private static void AssertRefused(RunningGame game, string named)
    {
        var (exitCode, lines) = game.AwaitExit();
        // Either failing code will do, but not 0, nor the higher codes of a crash or a signal.
        Assert.InRange(exitCode, 1, 2);
        Assert.Contains(named, Assert.Single(lines));
    }
}
