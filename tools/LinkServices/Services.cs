/*
 * Hosts the web endpoints and the relay in one Kestrel server that listens on two ports. The
 * constructor maps the routes, and Start must finish before Host or RelayPort is read, as the real
 * ports are known only once bound. Routes are not tied to a port, so each path answers on both.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.Extensions.DependencyInjection;

namespace LastPost.LinkServices;

/// <summary>The four endpoints that the controller link talks to, in one small web server.</summary>
public sealed class Services : IAsyncDisposable
{
    private const int MAX_REQUEST_BYTES = 16 << 10;

    private readonly WebApplication server;
    private ListenOptions web = null!;
    private ListenOptions relay = null!;

    private Services(IPAddress address, int webPort, int relayPort)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = MAX_REQUEST_BYTES;
            kestrel.Listen(address, webPort, bound => web = bound);
            kestrel.Listen(address, relayPort, bound => relay = bound);
        });

        server = builder.Build();
        // Without this, IsWebSocketRequest stays false and the relay answers every connection with
        // 403.
        server.UseWebSockets();
        server.MapGet("/", context => context.Response.WriteAsync("OK"));
        server.MapGet("/clientIP.php", PlayerInfo.TellAddress);
        server.MapPost("/playerInfoAPI.php", PlayerInfo.Register);
        // The lambda reads RelayPort on each request, because no port is bound yet when the route
        // is mapped.
        server.MapGet("/lakeshuttle/controller2.php", context => PairingPage.Serve(context, PlayerInfo, RelayPort));
        server.MapGet("/websocket/index.php", Relay.Serve);
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the routes mapped there already have this
    /// instance to bind to.
    /// </summary>
    public PlayerInfo PlayerInfo { get; } = new();

    public Relay Relay { get; } = new();

    /// <summary>What to give the game as its link host.</summary>
    public string Host => web.IPEndPoint!.ToString();

    public int RelayPort => relay.IPEndPoint!.Port;

    /// <summary>A port of 0 takes any free one.</summary>
    public static async Task<Services> Start(IPAddress address, int webPort, int relayPort)
    {
        var services = new Services(address, webPort, relayPort);
        await services.server.StartAsync();
        return services;
    }

    public async ValueTask DisposeAsync()
    {
        // A token already cancelled skips the graceful wait, which open relay sockets and stalled
        // handshakes would otherwise drag out.
        await server.StopAsync(new CancellationToken(canceled: true));
        await server.DisposeAsync();
    }
}
