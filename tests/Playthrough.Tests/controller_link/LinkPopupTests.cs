/*
 * Takes the phone pairing popups through a real socket connection on the loopback address, and
 * through a start without internet. AtMenu brings a run to the main menu, Press sends keys with
 * time around them, and Scan connects a Phone to whichever popup is showing its code. Waits that
 * depend on sockets go through Await, which sleeps in each frame so that real time can keep up
 * with game time.
 */
using System.Diagnostics;
using System.Net;
using LastPost.LinkServices;
using LastPost.Tests.ControllerLink;

namespace LastPost.Playthrough.Tests.ControllerLink;

public sealed class LinkPopupTests
{
    private static WindowTypeUI Focus => ZoModules.currentWindowDataGame;

    private static PopupQRScanner Pairing => ZoModules.Live.popupQRScanner!;

    private static PopupConnectionLost Lost => ZoModules.Live.popupConnectionLost!;

    [Fact]
    public void A_phone_pairs_from_the_menu_and_its_loss_stops_a_level_until_it_returns_or_the_player_leaves() => Fresh.Run(() =>
    {
        var services = Services.Start(IPAddress.Loopback, 0, 0).Result;
        using var run = AtMenu(services.Host, $"http://{services.Host}");

        // Home during the internet check.
        Pairing.CallStart();
        Pairing.ButtonGoHomeClick();
        var waited = Stopwatch.StartNew();
        // Waiting 1.5 real seconds gives a late answer to the check time to arrive. No address
        // request may follow it, which shows that going home ended the pairing.
        Await(run, () => waited.Elapsed.TotalSeconds > 1.5 && OKButtonDelayHandler.isOkEnabled);
        Assert.Equal((0, WindowTypeUI.GameMainMenu), (services.PlayerInfo.AddressRequests, Focus));

        Press(run, Key.Down, Key.Enter);
        using var first = Scan(run, Pairing, services);
        Press(run, Key.Up, Key.Enter);
        ZoModules.PlayLevel(3, () => Assert.Fail());
        // Marking the connection alive in each frame of loading keeps a loss from being noticed
        // before play begins. Once this wait ends the flag is no longer renewed here, and the lost
        // popup must come within 12.5 seconds.
        run.Until(() => GameRun.IsPlaying, 60, () => WebSocketManager.isConnectionAlive = true);

        run.Until(() => Lost.IsRunning, 12.5f);
        Assert.Equal(0, Clock.Scale);
        using var second = Scan(run, Lost, services);
        run.Pass(0.1f);
        Assert.Equal((1, WindowTypeUI.HUD, false, true), (Clock.Scale, Focus, Lost.IsRunning, Display.IsPointerCaptured));

        second.HangUp("Bye");
        Await(run, () => Focus == WindowTypeUI.ConnectionLost);
        Assert.False(Display.IsPointerCaptured);
        Press(run, Key.Escape);
        // Escape leaves the level from the popup; the same key must not open the pause on the way.
        run.Until(() => Focus == WindowTypeUI.LevelSelect, 30, () => Assert.False(PauseScreen.isPaused));
        Assert.Equal(1, Clock.Scale);
        Assert.Empty(run.Errors);
    });

    [Fact]
    public void Without_the_internet_a_message_says_so_and_closing_it_returns_to_the_menu() => Fresh.Run(() =>
    {
        using var run = AtMenu("127.0.0.1:9", probeUrl: "");
        Press(run, Key.Down, Key.Enter);
        Assert.Equal((WindowTypeUI.ThankYou, "NO INTERNET CONNECTION"), (Focus, ZoModules.Live.popupMsgDialog.descText.Text));

        // One Enter must both close the message and end the pairing behind it.
        Press(run, Key.Enter);
        Assert.Equal((WindowTypeUI.GameMainMenu, false), (Focus, Pairing.IsRunning));
        Assert.Empty(run.Errors);
    });

    private static GameRun AtMenu(string host, string probeUrl)
    {
        var run = GameRun.AtLevel(3, new() { Settings = new() { LinkHost = host, ProbeUrl = probeUrl, LinkLocalAddress = "127.0.0.1" } });
        Stage.Load(ZoModules.MainMenuSceneName);
        run.Pass(2);
        return run;
    }

    private static void Press(GameRun run, params Key[] keys)
    {
        // The second on either side lets the previous window settle before the keys and the next
        // one open after them.
        run.Pass(1);
        Array.ForEach(keys, run.Tap);
        run.Pass(1);
    }

    private static Phone Scan(GameRun run, LinkPopup popup, Services services)
    {
        // The code's texture must be there before the registration is read. Taking the newest
        // entry lets a second scan in the same run use its own registration instead of the first
        // one's.
        Await(run, () => popup.QRImage.Texture is { Width: 256 });
        var phone = new Phone(services.PlayerInfo.Registrations[^1]);
        Await(run, () => WebSocketManager.Live.IsPhoneConnected);
        return phone;
    }

    /// <summary>Sockets keep real time, so the game is slowed to about its real pace.</summary>
    private static void Await(GameRun run, Func<bool> condition) => run.Until(condition, 60, () => Thread.Sleep(15));
}
