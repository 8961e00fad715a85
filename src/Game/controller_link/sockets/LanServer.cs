/*
 * Accepts TCP connections, performs the WebSocket opening handshake by hand and passes each
 * accepted peer to the serve callback as a LinkSocket. The constructor starts listening and
 * launches AcceptPeers, which takes a seat, then waits for an arrival that a ServePeer task
 * handles. ServePeer gives the seat back when its peer is done, so at most 16 are in hand at once.
 * Dispose ends the accept loop and cancels the token given to running peers.
 */
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using System.Security.Cryptography;
using System.Text;

namespace LastPost.ControllerLink;

/// <summary>A WebSocket server on a plain TCP listener, which unlike the framework's own needs no administrator rights anywhere.</summary>
internal sealed class LanServer : IDisposable
{
    private const string PATH = "/StageWebSocket";
    private const string KEY_HEADER = "Sec-WebSocket-Key:";
    private const string PROTOCOL_GUID = "258EAFA5-E914-47DA-95CA-C5AB0DC85B11";
    private const int MAX_PEERS = 16;
    private const int MAX_REQUEST_BYTES = 4096;

    private static readonly TimeSpan HandshakeLimit = TimeSpan.FromSeconds(5);

    private readonly TcpListener listener;
    private readonly Func<LinkSocket, CancellationToken, Task> serve;
    private readonly CancellationTokenSource stop = new();
    private readonly SemaphoreSlim freeSeats = new(MAX_PEERS);

    /// <exception cref="SocketException">The port is taken.</exception>
    public LanServer(IPEndPoint endPoint, Func<LinkSocket, CancellationToken, Task> serve)
    {
        this.serve = serve;
        listener = new TcpListener(endPoint);
        listener.Start();
        Task.Run(AcceptPeers);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Dispose();
    }

    private static async Task<bool> Handshake(NetworkStream stream, CancellationToken cancel)
    {
        var buffer = new byte[MAX_REQUEST_BYTES];
        var length = 0;
        // The request may arrive in pieces, so reading goes on until the blank line that ends the
        // headers. If 4096 bytes fill up without it, or the peer hangs up, the handshake fails
        // without an answer.
        while (!buffer.AsSpan(0, length).EndsWith("\r\n\r\n"u8))
        {
            var read = length < buffer.Length ? await stream.ReadAsync(buffer.AsMemory(length), cancel) : 0;
            if (read == 0)
                return false;
            length += read;
        }

        var lines = Encoding.ASCII.GetString(buffer, 0, length).Split("\r\n");
        var key = Array.Find(lines, line => line.StartsWith(KEY_HEADER, StringComparison.OrdinalIgnoreCase))?[KEY_HEADER.Length..].Trim();
        // Splitting at the question mark too allows a query: "GET /StageWebSocket?a=1 HTTP/1.1"
        // gives GET, /StageWebSocket, a=1 and HTTP/1.1, of which the first two must match.
        var isOurs = key is not null && lines[0].Split(' ', '?') is ["GET", PATH, ..];
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + PROTOCOL_GUID)));
        var answer = isOurs
            ? $"HTTP/1.1 101 Switching Protocols\r\nConnection: Upgrade\r\nUpgrade: websocket\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"
            : "HTTP/1.1 404 Not Found\r\nContent-Length: 0\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), cancel);
        return isOurs;
    }

    private async Task AcceptPeers()
    {
        while (!stop.IsCancellationRequested)
        {
            await freeSeats.WaitAsync(stop.Token);
            // The seat is already taken, so ServePeer gets the pending task and not the client: a
            // failed accept then also reaches its finally block and frees the seat.
            var arrival = listener.AcceptTcpClientAsync(stop.Token).AsTask();
            _ = Task.Run(() => ServePeer(arrival));
            // The option is valid only on a task without a result, hence the cast. ServePeer sees
            // the failure itself.
            await ((Task)arrival).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private async Task ServePeer(Task<TcpClient> arrival)
    {
        try
        {
            using var peer = await arrival;
            using var patience = CancellationTokenSource.CreateLinkedTokenSource(stop.Token);
            patience.CancelAfter(HandshakeLimit);
            // The five seconds bind the handshake alone; serve gets the server's own token, or a
            // phone would be cut off after them.
            if (await Handshake(peer.GetStream(), patience.Token))
                await serve(new LinkSocket(WebSocket.CreateFromStream(peer.GetStream(), new() { IsServer = true })), stop.Token);
        }
        catch (Exception failure) when (failure is IOException or SocketException or OperationCanceledException)
        {
            // A peer that never finishes its handshake was never a phone.
        }
        finally
        {
            freeSeats.Release();
        }
    }
}
