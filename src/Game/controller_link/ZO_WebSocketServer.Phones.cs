/*
 * Follows each local phone from connection to loss. Serve runs once per accepted phone: it counts
 * the phone, makes it the target of Send, announces it, then waits in Listen while Hear passes its
 * texts to WebSocketManager. The way Listen ends decides whether a disconnection is announced.
 */
using System.Net.WebSockets;

namespace LastPost.ControllerLink;

// All of this runs on the sockets' threads.
public sealed partial class ZO_WebSocketServer
{
    /// <summary>Long after the watchdog has given a phone up, its socket is let go too.</summary>
    private static readonly TimeSpan SilenceLimit = TimeSpan.FromMinutes(1);

    private volatile int noOfClientsConnectedByLAN;
    private volatile LinkSocket? newestPhone;

    public bool IsLANClientConnected() => noOfClientsConnectedByLAN > 0;

    internal void Send(string text) => newestPhone?.Send(text);

    private async Task Serve(LinkSocket phone, string code, ZO_WebSocketClient relay, CancellationToken stop)
    {
        Log.Info("CONNECTION OPEN");
        newestPhone = phone;
        // Several phones can be served at once on different threads, so the change must be atomic;
        // volatile alone could lose a count.
        Interlocked.Increment(ref noOfClientsConnectedByLAN);
        WebSocketManager.OnClientConnectionTrigger();

        // Null stays for a cancellation, be it by Close or after a silent minute. A broken socket
        // or a close without a reason gives an empty string, which still counts as a loss.
        string? reason = null;
        try
        {
            reason = await phone.Listen(text => Hear(text, code), SilenceLimit, stop);
        }
        catch (WebSocketException failure)
        {
            Log.Warning($"Error on connection {failure.Message}\n{failure.WebSocketErrorCode}");
            reason = "";
        }
        catch (OperationCanceledException)
        {
            // We hung up ourselves, which is no loss to report.
        }

        Log.Info($"Connection closed - Reason: {WebSocketManager.Masked(reason ?? "")}");
        Interlocked.Decrement(ref noOfClientsConnectedByLAN);
        if (reason is null || stop.IsCancellationRequested || relay.IsWANClientConnected())
            return;

        WebSocketManager.connectionLostReason = WebSocketManager.Masked(reason);
        WebSocketManager.OnClientDisconnectionTrigger();
    }

    private static void Hear(string text, string code)
    {
        Log.Info($"Received message from Client {WebSocketManager.Masked(text)}");
        WebSocketManager.ParseMessage(text, code);
    }
}
