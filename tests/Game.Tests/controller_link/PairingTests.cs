using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Text;
using LastPost.LinkServices;
using ZXing;
using ZXing.QrCode;
using Status = LastPost.ControllerLink.WebSocketManager.BtnStatus;

namespace LastPost.Tests.ControllerLink;

public sealed class PairingTests : IAsyncLifetime
{
    private readonly ServicesRig rig = new();
    private Services services = null!;
    private int losses;

    private static WebSocketManager Link => WebSocketManager.Live;

    public async Task InitializeAsync()
    {
        services = await Services.Start(IPAddress.Loopback, 0, 0);
        WebSocketManager.OnClientDisconnectedEvent += CountLoss;
    }

    public async Task DisposeAsync()
    {
        // The event is static and would otherwise keep calling this instance during later tests.
        WebSocketManager.OnClientDisconnectedEvent -= CountLoss;
        rig.Dispose();
        await services.DisposeAsync();
    }

    [Fact]
    public void A_pairing_passes_over_a_taken_port_and_shows_its_last_id_as_a_code()
    {
        var (first, _) = Pair();
        // Taken before the second pairing, so that Skip and the subtraction below leave only what
        // that pairing did.
        var (earlierRequests, earlier) = (services.PlayerInfo.AddressRequests, services.PlayerInfo.Registrations.Count);
        var (second, picture) = Pair();

        var attempts = services.PlayerInfo.Registrations.Skip(earlier).ToArray();
        // The second pairing first tries the port that the first still holds, then moves on. Each
        // attempt registers once and asks for the address once, so the two counts agree.
        Assert.Equal((first["port"], attempts.Length), (attempts[0]["port"], services.PlayerInfo.AddressRequests - earlierRequests));
        Assert.NotEqual(first["port"], second["port"]);
        Assert.NotEqual(first["wancode"], second["wancode"]);
        Assert.All(attempts, attempt => Assert.Equal(Link.wanCode, attempt["wancode"]));
        Assert.Matches("^[0-9a-f]{32}$", Link.wanCode);
        Assert.Equal(
            "ipAddress public_ip port wancode deviceIdentifiers sessionTimeStamp deviceModel deviceSubModel "
            + "day_num firstSessionTimestamp session_num",
            string.Join(' ', second.Fields.Select(field => field.Key)));
        Assert.Equal($"http://{services.Host}/lakeshuttle/controller2.php?id={second.Id}", Scan(picture));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_records_with_the_pairing_code_are_obeyed_and_the_code_is_never_logged(bool throughRelay)
    {
        using var phone = Connect(Pair().Game, throughRelay);
        phone.Say("ButtonPressed_Top", withCode: new string('0', 32));
        Array.ForEach(["{", "null", "[]", """{"message":"ButtonPressed_Top"}"""], junk => phone.Send(Encoding.UTF8.GetBytes(junk)));
        phone.Send([0xFF, 0], WebSocketMessageType.Binary);
        phone.Say("ButtonPressed_Right" + new string(' ', 2000));
        // Sent last on the same socket, so once this press shows, the records before it have been
        // dealt with and the checks for their absence mean something.
        phone.Say("ButtonPressed_Left");
        rig.Until(() => WebSocketManager.callLeftClick == Status.Press);

        Assert.Equal(Status.Clear, WebSocketManager.callTopClick);
        Assert.DoesNotContain(rig.Lines, line => line.Contains(Link.wanCode) || line.Contains("ButtonPressed_Right"));
        Link.SendMessageToClients("Hello");
        Assert.Equal("Hello", JsonMembers.ParseObject(phone.Hear()).TextOf("message"));

        phone.HangUp("Bye");
        rig.Until(() => losses == 1);
        Assert.Equal(Status.Clear, WebSocketManager.callLeftClick);
    }

    [Fact]
    public void A_phone_is_kept_while_it_speaks_and_lost_six_to_twelve_seconds_after_it_stops()
    {
        // The six beats span 24 seconds at 60 steps a second, twice the longest silence allowed,
        // so only the KeepAlive messages can explain why the phone is still there.
        using var phone = Connect(Pair().Game);
        for (var beats = 1; beats <= 6; beats++)
        {
            rig.Step(4 * 60);
            phone.Say("KeepAlive");
            SpinWait.SpinUntil(() => rig.Lines.Count(line => line == "KeepAlive") == beats, TimeSpan.FromSeconds(60));
        }

        rig.Step(6 * 60);
        Assert.Equal(0, losses);
        // Brings the silence to 12 seconds and 5 steps, just past the upper bound, and the loss
        // must be counted exactly once.
        rig.Step(6 * 60 + 5);
        Assert.Equal(1, losses);
    }

    [Fact]
    public void Closing_ends_the_servers_and_relay_connections_of_every_pairing_without_a_loss()
    {
        var first = Pair().Game;
        using var phone = Connect(first);
        // wanCode changes with each pairing, so the relay has to be seen hosting this code before
        // the second pairing replaces it.
        rig.Until(() => services.Relay.HostedCodes.Contains(Link.wanCode));
        var second = Pair().Game;
        rig.Until(() => services.Relay.HostedCodes.Contains(Link.wanCode));

        Link.Close();
        rig.Until(() => services.Relay.HostedCodes.Count == 0 && !Link.webSocketServer.IsLANClientConnected());
        // Longer than the twelve seconds after which a silent phone counts as lost, so a loss
        // wrongly left pending by Close would show up in the count.
        rig.Step(13 * 60);
        Assert.Throws<WebSocketException>(phone.Hear);
        Assert.All([first, second], game => Assert.Throws<WebSocketException>(() => new Phone(game)));
        Assert.Equal(0, losses);
    }

    [Fact]
    public void A_stalled_relay_failing_services_and_a_mute_peer_hold_nothing_up()
    {
        (services.Relay.Mood, services.PlayerInfo.Fails) = (RelayMood.Stall, true);
        var (game, picture) = Pair();
        // With the registration service failing there is no id to show, yet the picture must still
        // appear, its link ending in an empty id.
        Assert.EndsWith("?id=", Scan(picture));
        rig.Until(() => rig.Lines.Count(line => line.StartsWith("CONNECTING TO RELAY SERVER")) >= 2);

        // Connects and never sends a byte. The phone that follows must still get through its
        // handshake on the same port.
        using var mute = new TcpClient("127.0.0.1", int.Parse(game["port"]));
        using var phone = Connect(game);
    }

    private static string? Scan(Texture picture)
    {
        Assert.Equal((256, 256), (picture.Width, picture.Height));
        var grey = new RGBLuminanceSource(picture.Pixels, picture.Width, picture.Height, RGBLuminanceSource.BitmapFormat.RGBA32);
        // Tells the reader that the picture holds nothing but an upright code, so it need not
        // search for one as in a photograph.
        var hints = new Dictionary<DecodeHintType, object> { [DecodeHintType.PURE_BARCODE] = true };
        return new QRCodeReader().decode(new BinaryBitmap(new ZXing.Common.HybridBinarizer(grey)), hints)?.Text;
    }

    private void CountLoss() => losses++;

    /// <summary>
    /// The manager is launched only by the first call in a test, so later calls pair again on the
    /// same one. The image is new each time, because a texture left from an earlier pairing would
    /// end the wait at once. The registration returned is the latest, which after a taken port is
    /// the last attempt.
    /// </summary>
    private (Registration Game, Texture Picture) Pair()
    {
        if (WebSocketManager.instance is null)
            rig.Launch(build: () => Content.Services.LinkPopups.BuildManager(new(services.Host, "127.0.0.1", services.RelayPort)));

        var image = new UiRawImage();
        Link.StartHost(image);
        rig.Until(() => image.Texture is not null);
        return (services.PlayerInfo.Registrations[^1], image.Texture!);
    }

    private Phone Connect(Registration game, bool throughRelay = false)
    {
        // && binds tighter than ||, so a direct phone passes at once, while one through the relay
        // waits until the game's relay connection is open and a code is hosted.
        rig.Until(() => !throughRelay || rig.Lines.Contains("OPENED") && services.Relay.HostedCodes.Count > 0);
        var phone = new Phone(game, throughRelay ? services.RelayPort : null);
        rig.Until(() => Link.IsPhoneConnected);
        return phone;
    }
}
