/*
 * Hosts a pairing at the relay server under the current code, so that texts from outside the local
 * network reach WebSocketManager. StartClient runs a routine that starts an attempt every three
 * seconds until one is open or a phone is on the local network. Each attempt runs Host on a pool
 * thread, which publishes the open socket for Send and passes incoming texts to Hear. Close ends
 * both the routine and the socket.
 */
using System.Net.WebSockets;

namespace LastPost.ControllerLink;

/// <summary>The link's side at the relay, through which a phone outside the local network reaches the game.</summary>
public sealed class ZO_WebSocketClient : Component
{
    private const float RETRY_SECONDS = 3;

    private CancellationTokenSource linkClosed = new();
    private Routine? retry;
    /// <summary>
    /// Set by Host on a pool thread and read by the retry loop and Send, hence volatile. While it
    /// is null, Send drops its text.
    /// </summary>
    private volatile LinkSocket? ws_Client;
    private volatile bool isClientsConnectedByWAN;

    public bool IsWANClientConnected() => isClientsConnectedByWAN;

    public void StartClient(WebSocketManager manager) => Restart(ref retry, KeepTrying(manager));

    public void Close()
    {
        Stop(ref retry);
        // A cancelled source cannot be used again, so the next pairing gets a new one; attempts
        // already running keep the token they were given.
        linkClosed.Cancel();
        (linkClosed, ws_Client, isClientsConnectedByWAN) = (new(), null, false);
    }

    internal void Send(string text) => ws_Client?.Send(text);

    private IEnumerator<Wait> KeepTrying(WebSocketManager manager)
    {
        var (url, code, lan, stop) = (manager.addresses.relayServerUrl, manager.wanCode, manager.webSocketServer, linkClosed.Token);
        ws_Client = null;
        do
        {
            Log.Info($"CONNECTING TO RELAY SERVER {url}");
            Task.Run(() => Host($"{url}?host=true&wancode={code}", code, lan, stop));
            yield return Wait.RealSeconds(RETRY_SECONDS);
        }
        while (ws_Client is not { IsOpen: true } && !lan.IsLANClientConnected());
    }

    private async Task Host(string url, string code, ZO_WebSocketServer lan, CancellationToken stop)
    {
        try
        {
            using var socket = new ClientWebSocket();
            using (var patience = CancellationTokenSource.CreateLinkedTokenSource(stop))
            {
                // The limit covers connecting alone and equals the retry interval, so a stalled
                // attempt gives up about when the next one begins.
                patience.CancelAfter(TimeSpan.FromSeconds(RETRY_SECONDS));
                await socket.ConnectAsync(new Uri(url), patience.Token);
            }

            Log.Info("OPENED");
            var relay = ws_Client = new LinkSocket(socket);
            var reason = await relay.Listen(text => Hear(text, code, lan), Timeout.InfiniteTimeSpan, stop);
            Log.Info($"CLOSED: {WebSocketManager.Masked(reason)}");
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or UriFormatException)
        {
            // A connect timeout also arrives as a cancellation; only the stop token tells it from
            // Close.
            Log.Info(stop.IsCancellationRequested ? "CLOSED: " : $"EXCEPTION: {WebSocketManager.Masked(failure.Message)}");
        }
    }

    private void Hear(string text, string code, ZO_WebSocketServer lan)
    {
        Log.Info($"Received message from Relay Server {WebSocketManager.Masked(text)}");
        switch (text)
        {
            case "Connected Successfully":
                isClientsConnectedByWAN = true;
                WebSocketManager.OnClientConnectionTrigger();
                break;
            case "All Clients Disconnected":
                isClientsConnectedByWAN = false;
                // A phone on the local network still keeps the game linked, so this loss is not
                // announced.
                if (!lan.IsLANClientConnected())
                    WebSocketManager.OnClientDisconnectionTrigger();
                break;
            default:
                WebSocketManager.ParseMessage(text, code);
                break;
        }
    }
}
