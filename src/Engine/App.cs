namespace LastPost.Engine;

/// <summary>Facts about the running program, and the few things it asks of the system.</summary>
public static class App
{
    public static string Name { get; set; } = "";

    public static string Identifier { get; set; } = "";

    public static string Version { get; set; } = "0.0.0";

    /// <summary>Whether the designer's conveniences are on: editing keys, markers, emulated services.</summary>
    public static bool IsEditor { get; set; }

    public static string DeviceModel => $"{Environment.OSVersion.Platform} {System.Runtime.InteropServices.RuntimeInformation.OSArchitecture}";

    /// <summary>The folder for everything the game keeps, or none when nothing may be written.</summary>
    public static string? DataFolder => World.Current.Host.DataFolder;

    public static bool HasNetwork => World.Current.Host.HasNetwork();

    /// <summary>Ends the program after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;

    /// <summary>Opens a web page in the player's browser. Anything but an http or https address is refused.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https") World.Current.Host.Window.OpenAddress(uri);
        else Log.Warning($"Not a web address: \"{address}\"");
    }
}
