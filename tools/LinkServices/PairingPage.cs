using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace LastPost.LinkServices;

/// <summary>The page that the QR code leads to: the controller itself, with its game's addresses written in.</summary>
internal static class PairingPage
{
    private static readonly string Page =
        new StreamReader(typeof(PairingPage).Assembly.GetManifestResourceStream("controller.html")!).ReadToEnd();

    public static Task Serve(HttpContext context, PlayerInfo playerInfo, int relayPort)
    {
        var game = playerInfo.Registrations.FirstOrDefault(registration => registration.Id == context.Request.Query["id"]);
        if (game is null)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return context.Response.WriteAsync("This code is not known. Open the controller screen in the game again.");
        }

        // The serialiser escapes angle brackets, so a registration cannot break out of the script.
        var pairing = JsonSerializer.Serialize(new { address = game["ipAddress"], port = game["port"], code = game["wancode"], relayPort });
        context.Response.ContentType = "text/html; charset=utf-8";
        return context.Response.WriteAsync(Page.Replace("__PAIRING__", pairing));
    }
}
