using System.Text;

namespace LastPost.Engine.Web;

public enum WebOutcome
{
    InProgress,
    Success,

    /// <summary>No complete answer: a bad address, a refused or cut connection, a time-out.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status.</summary>
    ProtocolError,

    /// <summary>A file that was to be sent or written could not be.</summary>
    FileError,
}

/// <summary>
/// One request, running in the background. A routine polls it (<c>while (!call.IsDone) yield return Wait.Frame;</c>), so the result is
/// always read on the main thread. It never throws: every failure ends as an <see cref="Outcome"/> with an <see cref="Error"/>.
/// </summary>
public sealed class WebCall
{
    private readonly CancellationTokenSource cancellation;
    private volatile WebOutcome outcome;

    internal WebCall(float timeoutSeconds, Func<CancellationToken, Task<byte[]>> exchange)
    {
        cancellation = new CancellationTokenSource(TimeSpan.FromSeconds(timeoutSeconds));
        Task.Run(() => Complete(exchange));
    }

    public WebOutcome Outcome => outcome;

    public bool IsDone => outcome != WebOutcome.InProgress;

    public bool Succeeded => outcome == WebOutcome.Success;

    /// <summary>Why the call failed; empty otherwise.</summary>
    public string Error { get; private set; } = "";

    /// <summary>The body of a successful answer; empty for a download, whose body is in its file.</summary>
    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Gives the call up. It ends shortly afterwards as a connection error.</summary>
    public void Cancel() => cancellation.Cancel();

    private async Task Complete(Func<CancellationToken, Task<byte[]>> exchange)
    {
        try
        {
            Bytes = await exchange(cancellation.Token);
            outcome = WebOutcome.Success;
        }
        catch (Exception failure)
        {
            Error = failure is OperationCanceledException ? "Request timeout" : failure.Message;
            outcome = failure switch
            {
                HttpRequestException { StatusCode: not null } => WebOutcome.ProtocolError,
                HttpIOException => WebOutcome.ConnectionError,
                IOException { InnerException: null } or UnauthorizedAccessException => WebOutcome.FileError,
                _ => WebOutcome.ConnectionError,
            };
        }
    }
}
