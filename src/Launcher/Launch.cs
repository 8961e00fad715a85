/*
 * Runs one session of the game: it opens the data folder and log, builds the desktop host and the
 * world on top of it, and steps the world until it wants to quit. A DesktopException on the way
 * ends as one line on standard error and exit code 1. The usings undo everything in reverse, the
 * world before the host it runs on.
 */
using System.Runtime.InteropServices;
using LastPost.Content;
using LastPost.Desktop;

namespace LastPost.Launcher;

internal static class Launch
{
    private const string TITLE = "Last Post";

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Play(Choices choices)
    {
        var folder = DataFolder.Open(choices.DataFolder);
        // Opened outside the try, so that the log is still there when the catch writes to it.
        using var log = folder is null ? null : new LogFile(Path.Combine(folder, "game.log")).FollowLog();
        try
        {
            App.IsEditor = choices.IsEditor;
            using var desktop = new DesktopHost(TITLE, choices.Width, choices.Height, GameContent.Backdrop);
            using var world = GameContent.Start(desktop.Host with { DataFolder = folder }, choices.Settings);
            using var terminated = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
            using var interrupted = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
            while (!world.WantsToQuit) world.Step();
            return 0;
        }
        catch (DesktopException lack)
        {
            Log.Error(lack.Message);
            Console.Error.WriteLine($"{TITLE} cannot run here. {lack.Message}");
            return 1;
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the default handling keeps the process alive, so that the loop ends by itself
        // and the usings are disposed. The handler runs on another thread, hence the post.
        signal.Cancel = true;
        MainThread.Post(App.Quit);
    }
}
