/*
 * Starts the link services from the command line, prints the arguments that point the game at
 * them, and waits until it is cancelled. Leaving the try block disposes of the services. A
 * malformed address or a port that cannot be bound ends in a message and exit code 1.
 */
using System.CommandLine;
using System.Net;

namespace LastPost.LinkServices;

internal static class Program
{
    private const int WEB_PORT = 8091;
    /// <summary>
    /// No option changes this port, so a second copy on the same address fails to start even with
    /// another --port.
    /// </summary>
    private const int RELAY_PORT = 8092;

    private static Task<int> Main(string[] args)
    {
        var listen = new Option<string>("--listen") { Description = "Address to listen on.", DefaultValueFactory = _ => "127.0.0.1" };
        var port = new Option<ushort>("--port") { Description = "Port of the web services.", DefaultValueFactory = _ => WEB_PORT };
        var fail = new Option<bool>("--fail") { Description = "The player-info service answers with errors." };
        var relay = new Option<RelayMood>("--relay") { Description = "How the relay treats a new connection." };
        var command = new RootCommand("Stands in for the web services of Last Post's controller link.") { listen, port, fail, relay };

        command.SetAction(async (given, stop) =>
        {
            try
            {
                await using var services = await Services.Start(IPAddress.Parse(given.GetValue(listen)!), given.GetValue(port), RELAY_PORT);
                services.PlayerInfo.Fails = given.GetValue(fail);
                services.Relay.Mood = given.GetValue(relay);
                // Host is read from the bound endpoint, so --port 0 prints the port really taken.
                Console.WriteLine($"Listening. Start the game with: --link-host {services.Host} --probe-url http://{services.Host}");
                // Cancellation ends the delay without an exception, so a normal stop reaches the
                // return of 0.
                await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
                return 0;
            }
            catch (Exception failure) when (failure is IOException or FormatException or System.Net.Sockets.SocketException)
            {
                Console.Error.WriteLine($"Cannot listen: {failure.Message}");
                return 1;
            }
        });
        return command.Parse(args).InvokeAsync();
    }
}
