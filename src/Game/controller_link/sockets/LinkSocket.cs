using System.Net.WebSockets;
using System.Text;
using System.Threading.Channels;

namespace LastPost.ControllerLink;

/// <summary>An open connection that carries short texts. Whatever its peer does, it holds a fixed amount of memory.</summary>
internal sealed class LinkSocket(WebSocket socket)
{
    private const int MAX_TEXT_BYTES = 1024;
    private const int MAX_UNSENT_TEXTS = 32;

    private readonly Channel<string> outbox = Channel.CreateBounded<string>(MAX_UNSENT_TEXTS);

    public bool IsOpen => socket.State == WebSocketState.Open;

    public void Send(string text) => outbox.Writer.TryWrite(text);

    /// <summary>Hands over each text until the peer closes, and returns its reason. Binary and oversized messages are skipped.</summary>
    /// <exception cref="OperationCanceledException">It was stopped, or the peer said nothing for the whole silence limit.</exception>
    public async Task<string> Listen(Action<string> onText, TimeSpan silenceLimit, CancellationToken stop)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(stop);
        _ = SendQueued(stop);
        try
        {
            var buffer = new byte[MAX_TEXT_BYTES];
            while (IsOpen)
            {
                silence.CancelAfter(silenceLimit);
                if (await Receive(buffer, silence.Token) is { } text)
                    onText(text);
            }

            await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, silence.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return socket.CloseStatusDescription ?? "";
        }
        finally
        {
            outbox.Writer.TryComplete();
            socket.Dispose();
        }
    }

    private async Task<string?> Receive(byte[] buffer, CancellationToken cancel)
    {
        var length = 0;
        var isOversized = false;
        while (true)
        {
            var piece = await socket.ReceiveAsync(buffer.AsMemory(length), cancel);
            length += piece.Count;
            if (piece.EndOfMessage)
                return piece.MessageType == WebSocketMessageType.Text && !isOversized ? Encoding.UTF8.GetString(buffer, 0, length) : null;

            isOversized |= length == buffer.Length;
            length %= buffer.Length;
        }
    }

    private async Task SendQueued(CancellationToken stop)
    {
        await foreach (var text in outbox.Reader.ReadAllAsync(CancellationToken.None))
        {
            // A broken connection is noticed and reported by the receiving side.
            await socket.SendAsync(Encoding.UTF8.GetBytes(text).AsMemory(), WebSocketMessageType.Text, true, stop).AsTask()
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }
    }
}
