/*
 * Runs a real HTTP server inside the test process: the constructor returns once it listens, a
 * request is counted before the handler runs, and disposal blocks until shutdown.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace LastPost.Tests;

/// <summary>A web server on loopback that gives every request to one handler.</summary>
public sealed class LocalServer : IDisposable
{
    private readonly WebApplication server;
    private int requests;

    public LocalServer(RequestDelegate answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Port 0 has the system choose a free port, which Url then reports.
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        server = builder.Build();
        server.Run(context =>
        {
            Interlocked.Increment(ref requests);
            return answer(context);
        });
        // Starting on the thread pool keeps the blocking wait from deadlocking on a caller's
        // synchronization context.
        Task.Run(() => server.StartAsync()).Wait();
    }

    public LocalServer(string text) : this(context => context.Response.WriteAsync(text)) { }

    public string Url => server.Urls.Single();

    public int Requests => requests;

    public void Dispose() => Task.Run(() => server.DisposeAsync().AsTask()).Wait();
}
