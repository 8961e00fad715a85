/*
 * Makes the game reachable for a phone on the local network and shows it the way. StartServer runs
 * Pair, which finds the machine's own address, then for each port asks for the public address,
 * registers the pairing and tries to open a LanServer. The first port that opens ends the loop,
 * and the id from the registration goes into the QR code's link. Accepted phones are handed to
 * Serve, and Close drops the servers and starts the port count over.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;

namespace LastPost.ControllerLink;

/// <summary>The link's side on the local network: registers a pairing, opens a server for it and shows its address as a QR code.</summary>
public sealed partial class ZO_WebSocketServer : Component
{
    private const int FIRST_PORT = 50000;
    private const int LAST_PORT = 50100;
    private const float REQUEST_TIMEOUT_SECONDS = 10;

    /// <summary>
    /// Servers stay open until Close, so another StartServer without it finds its own port taken:
    /// with 50000 open, the next pairing moves on to 50001.
    /// </summary>
    private readonly List<LanServer> servers = [];
    private Routine? pairing;
    private string publicIp = "";
    private string compressedParam = "";

    /// <summary>The port of the current or last attempt.</summary>
    public int initialPort { get; private set; } = FIRST_PORT;

    public void StartServer(WebSocketManager manager, UiRawImage QRImage) => Restart(ref pairing, Pair(manager, QRImage));

    public void Close()
    {
        Stop(ref pairing);
        // Disposing a server cancels the token its phones are served with, so Serve ends without
        // announcing a loss.
        servers.ForEach(server => server.Dispose());
        servers.Clear();

        // Every port is free again; otherwise a long evening would run out of them.
        initialPort = FIRST_PORT;
    }

    private static IPAddress? FindLocalAddress(string given)
    {
        if (IPAddress.TryParse(given, out var address))
            return address;

        // The host's own name often stands for loopback, which no phone can reach.
        var adapters = NetworkInterface.GetAllNetworkInterfaces().Where(adapter => adapter.OperationalStatus != OperationalStatus.Down);
        // Adapters with a gateway come first. False sorts before true, so MinBy takes the first
        // IPv4 address that is not loopback, a loopback one if there is nothing else, and null if
        // there is no IPv4 address.
        return adapters.Select(adapter => adapter.GetIPProperties())
            .OrderByDescending(adapter => adapter.GatewayAddresses.Count > 0)
            .SelectMany(adapter => adapter.UnicastAddresses.Select(unicast => unicast.Address))
            .Where(candidate => candidate.AddressFamily == AddressFamily.InterNetwork)
            .MinBy(IPAddress.IsLoopback);
    }

    private static IEnumerator<Wait> Ask(WebCall call, string field, Action<string> onAnswer)
    {
        yield return Wait.Until(() => call.IsDone);
        // A failed call and a missing or empty field are only logged; onAnswer is not called and
        // the pairing goes on.
        if (call.Succeeded && JsonMembers.ParseObject(call.Text).TextOf(field) is { Length: > 0 } answer)
            onAnswer(answer);
        else
            Log.Info($"Error: {(call.Succeeded ? $"the reply has no \"{field}\"" : call.Error)}");
    }

    private IEnumerator<Wait> Pair(WebSocketManager manager, UiRawImage QRImage)
    {
        var (addresses, code) = (manager.addresses, manager.wanCode);
        var lookUp = Task.Run(() => FindLocalAddress(addresses.LocalAddress));
        yield return Wait.For(lookUp);
        if (!lookUp.IsCompletedSuccessfully || lookUp.GetAwaiter().GetResult() is not { } localAddress)
        {
            Log.Error("No network adapters with an IPv4 address in the system!");
            yield break;
        }

        // With no configured address the server listens on every interface, while the registration
        // names the one address found.
        var listenAddress = addresses.LocalAddress.Length > 0 ? localAddress : IPAddress.Any;
        for (; ; initialPort++)
        {
            var enquiry = Http.Get(addresses.publicIpApiUrl, REQUEST_TIMEOUT_SECONDS);
            yield return Wait.For(Ask(enquiry, "public_ip", answer => publicIp = answer));
            // The form contains the port, so each port needs its own registration, sent before it
            // is known whether that port can be opened.
            var registration = Http.Post(addresses.controllerApiUrl, Registration(localAddress, code), REQUEST_TIMEOUT_SECONDS);
            yield return Wait.For(Ask(registration, "id", answer => compressedParam = answer));
            if (TryOpen(new IPEndPoint(listenAddress, initialPort), code, manager.webSocketClient))
                break;
            // 50100 itself is still tried; if it is taken too, the routine ends without a new QR
            // code.
            if (initialPort == LAST_PORT)
                yield break;
        }

        var link = $"{addresses.baseUrl}?id={Uri.EscapeDataString(compressedParam)}";
        Log.Info($"URL TO CONNECT TO SERVER: {link}");
        QRImage.Texture = QrPicture.Of(link) ?? QRImage.Texture;
    }

    private WebForm Registration(IPAddress localAddress, string code) => new WebForm()
        .Add("ipAddress", $"{localAddress}")
        .Add("public_ip", publicIp)
        .Add("port", $"{initialPort}")
        .Add("wancode", code)
        .Add("deviceIdentifiers", Game.Instance.playerUUID)
        .Add("sessionTimeStamp", Game.Instance.sessionTimeStamp)
        .Add("deviceModel", Game.Instance.deviceModel)
        .Add("deviceSubModel", Game.Instance.deviceSubModel)
        .Add("day_num", Game.Instance.day_num)
        .Add("firstSessionTimestamp", Game.Instance.firstSessionTimestamp)
        .Add("session_num", $"{Game.Instance.launchCount}");

    private bool TryOpen(IPEndPoint endPoint, string code, ZO_WebSocketClient relay)
    {
        try
        {
            // The constructor already listens, so a taken port throws before anything joins the
            // list.
            servers.Add(new LanServer(endPoint, (phone, stop) => Serve(phone, code, relay, stop)));
            Log.Info($"WebSocket server started on port {endPoint.Port}");
            return true;
        }
        catch (SocketException failure)
        {
            Log.Info($"ERROR IN SERVER SETUP {failure.Message}");
            return false;
        }
    }
}
