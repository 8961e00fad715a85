/*
 * Checks web calls against a real socket on the loopback address, with the test playing the server
 * by hand. A test starts a call, may accept it and send a raw answer, and then polls until the
 * call is done.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace LastPost.Engine.Tests.Web;

public sealed class HttpTests : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, so the address can be read only once the
    /// constructor has started the server.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public HttpTests() => server.Start();

    private string Url => $"http://{server.LocalEndpoint}/file";

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("200 OK\r\nContent-Length: 3\r\n\r\nnew", WebOutcome.Success, "new")]
    [InlineData("200 OK\r\nContent-Length: 900\r\n\r\ncut", WebOutcome.ConnectionError, "old")]
    [InlineData("404 Not Found\r\nContent-Length: 3\r\n\r\nbad", WebOutcome.ProtocolError, "old")]
    public async Task A_download_replaces_the_file_only_when_it_is_whole(string answer, WebOutcome outcome, string content)
    {
        var path = Path.Combine(folder.FullName, "file");
        File.WriteAllText(path, "old");

        var call = Http.Download(Url, path);
        using (var peer = await server.AcceptSocketAsync())
        {
            await peer.ReceiveAsync(new byte[1024]);
            // Leaving the block closes the connection, so an answer that promises 900 bytes and
            // sends 3 ends as cut off instead of waiting for more.
            await peer.SendAsync(Encoding.ASCII.GetBytes("HTTP/1.1 " + answer));
        }

        Assert.Equal(outcome, await OutcomeOf(call));
        // Single also proves that no partial download is left beside the target.
        Assert.Equal(content, File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
    }

    [Fact]
    public async Task A_silent_server_or_a_bad_address_ends_the_call_with_an_error()
    {
        // Nobody accepts the first call, so its timeout has to end it. The other two addresses
        // cannot be fetched over HTTP.
        foreach (var call in new[] { Http.Get(Url, timeoutSeconds: 0.1f), Http.Get(""), Http.Get("file:///settings.json") })
        {
            Assert.Equal(WebOutcome.ConnectionError, await OutcomeOf(call));
            Assert.NotEmpty(call.Error);
        }
    }

    private static async Task<WebOutcome> OutcomeOf(WebCall call)
    {
        while (!call.IsDone)
            await Task.Delay(5);
        return call.Outcome;
    }
}
