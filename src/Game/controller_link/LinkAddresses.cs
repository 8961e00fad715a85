namespace LastPost.ControllerLink;

/// <summary>Where the controller link's services are. Phones' pages speak plain HTTP and ws, so the game does too.</summary>
/// <param name="Host">A name, or a name and the port of its web services.</param>
/// <param name="LocalAddress">The address to listen on and to give to phones; empty for the machine's own.</param>
public sealed record LinkAddresses(string Host, string LocalAddress = "", int RelayPort = 8092)
{
    public string publicIpApiUrl => $"http://{Host}/clientIP.php";

    public string controllerApiUrl => $"http://{Host}/playerInfoAPI.php";

    public string baseUrl => $"http://{Host}/lakeshuttle/controller2.php";

    public string relayServerUrl =>
        $"ws://{(Uri.TryCreate($"http://{Host}", UriKind.Absolute, out var web) ? web.Host : Host)}:{RelayPort}/websocket/index.php";
}
