/*
 * Plays the phone's side of a pairing over a real WebSocket, with blocking calls so that tests
 * read in order. The constructor connects with the address and code of a Registration, and each
 * message from Say carries that code unless another is given. All socket work goes through Await.
 */
using System.Net.WebSockets;
using System.Text;
using LastPost.LinkServices;

namespace LastPost.Tests.ControllerLink;

/// <summary>Does what the pairing page does, without a browser.</summary>
public sealed class Phone : IDisposable
{
    private readonly ClientWebSocket socket = new();
    private readonly string code;

    /// <param name="relayPort">Goes through the relay rather than straight to the game.</param>
    public Phone(Registration game, int? relayPort = null)
    {
        code = game["wancode"];
        var url = relayPort is null
            ? $"ws://{game["ipAddress"]}:{game["port"]}/StageWebSocket"
            : $"ws://127.0.0.1:{relayPort}/websocket/index.php?wancode={code}";
        Await(() => socket.ConnectAsync(new Uri(url), CancellationToken.None));
    }

    /// <summary>
    /// The message goes into the JSON as it stands, without escaping, so quotes or backslashes in
    /// it would break the record.
    /// </summary>
    public void Say(string message, string? withCode = null) =>
        Send(Encoding.UTF8.GetBytes($$"""{"host":"false","wancode":"{{withCode ?? code}}","message":"{{message}}"}"""));

    public void Send(byte[] bytes, WebSocketMessageType type = WebSocketMessageType.Text) =>
        Await(() => socket.SendAsync(bytes, type, true, CancellationToken.None));

    /// <exception cref="WebSocketException">The game has hung up.</exception>
    public string Hear()
    {
        var (buffer, length) = (new byte[256], 0);
        Await(async () => length = (await socket.ReceiveAsync(buffer, CancellationToken.None)).Count);
        return Encoding.UTF8.GetString(buffer, 0, length);
    }

    /// <summary>
    /// Sends the close frame without waiting for the game's answer.
    /// </summary>
    public void HangUp(string reason) =>
        Await(() => socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, reason, CancellationToken.None));

    public void Dispose() => socket.Dispose();

    /// <summary>
    /// Task.Run keeps the work off the caller's synchronization context, where blocking could
    /// deadlock, and WaitAsync turns a hang into a TimeoutException after a minute. GetResult
    /// rethrows the original exception instead of an AggregateException, which lets tests expect a
    /// WebSocketException.
    /// </summary>
    private static void Await(Func<Task> work) => Task.Run(work).WaitAsync(TimeSpan.FromSeconds(60)).GetAwaiter().GetResult();
}
