/*
 * Groups WebSocket connections by pairing code and passes each complete text to the opposite side,
 * from game to phones or from phone to game. Serve lasts as long as its connection: it adds a
 * peer, stays in Listen, then removes the peer. The peer list is touched only under its lock, and
 * Select hands out a copy, so no send happens while the lock is held.
 */
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http;

namespace LastPost.LinkServices;

public enum RelayMood
{
    Accept,
    Refuse,

    /// <summary>Takes the connection and never answers its handshake.</summary>
    Stall,
}

/// <summary>Joins a game and the phones that know its pairing code, and passes texts between them.</summary>
public sealed class Relay
{
    private const int MAX_TEXT_BYTES = 4096;

    private static readonly TimeSpan SendTimeout = TimeSpan.FromSeconds(2);

    private readonly List<Peer> peers = [];

    public RelayMood Mood { get; set; }

    /// <summary>The pairing codes of the games now connected.</summary>
    public IReadOnlyList<string> HostedCodes => [.. Select(peer => peer.IsHost).Select(peer => peer.Code)];

    internal async Task Serve(HttpContext context)
    {
        // Only the client's giving up ends this wait, and a mood that is still Stall then falls
        // into the refusal below.
        if (Mood == RelayMood.Stall)
            await Task.Delay(Timeout.Infinite, context.RequestAborted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        var code = context.Request.Query["wancode"].ToString();
        if (Mood != RelayMood.Accept || !context.WebSockets.IsWebSocketRequest || code.Length == 0)
        {
            context.Response.StatusCode = StatusCodes.Status403Forbidden;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        var peer = new Peer(socket, code, context.Request.Query["host"] == "true");
        lock (peers)
            peers.Add(peer);
        // Forward reaches only the other side, so it is the game that hears of the new phone.
        if (!peer.IsHost)
            await Forward(peer, "Connected Successfully"u8.ToArray());

        // A lost connection makes Listen throw; suppressing that lets the removal below run all
        // the same.
        await Listen(peer).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);

        lock (peers)
            peers.Remove(peer);
        // The leaving phone is already off the list, so of two phones the first goes silently and
        // the second brings the count to 0.
        if (!peer.IsHost && Select(other => other.Code == code && !other.IsHost).Count == 0)
            await Forward(peer, "All Clients Disconnected"u8.ToArray());
    }

    private async Task Listen(Peer peer)
    {
        var buffer = new byte[MAX_TEXT_BYTES];
        var length = 0;
        // length covers only the unfinished message. A text that ends at exactly 4096 bytes is
        // forwarded and resets it; one with more to come leaves the loop, and the connection is
        // closed.
        while (length < buffer.Length)
        {
            var piece = await peer.Socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            if (piece.MessageType == WebSocketMessageType.Close)
                break;

            length += piece.Count;
            if (!piece.EndOfMessage)
                continue;

            if (piece.MessageType == WebSocketMessageType.Text)
                await Forward(peer, buffer[..length]);
            length = 0;
        }

        await peer.Socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, CancellationToken.None);
    }

    private async Task Forward(Peer from, byte[] text)
    {
        foreach (var peer in Select(other => other.Code == from.Code && other.IsHost != from.IsHost))
        {
            // Each receiver gets its own two seconds, so a stuck one delays the rest by no more
            // than that.
            using var patience = new CancellationTokenSource(SendTimeout);
            await peer.Socket.SendAsync(text, WebSocketMessageType.Text, true, patience.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }

    private List<Peer> Select(Predicate<Peer> test)
    {
        lock (peers)
            return peers.FindAll(test);
    }

    private sealed record Peer(WebSocket Socket, string Code, bool IsHost);
}
