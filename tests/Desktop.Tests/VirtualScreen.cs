using System.Buffers.Binary;
using System.Diagnostics;

namespace LastPost.Desktop.Tests;

/// <summary>An X server without a monitor, whose mouse can be worked and whose picture can be read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int WIDTH = 640, HEIGHT = 360;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("last-post-screen-");
    private readonly Process server;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{WIDTH}x{HEIGHT}x24", "-fbdir", folder.FullName, "-nolisten", "tcp", "-noreset"];
        server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    /// <summary>Runs xdotool commands, and returns what they print.</summary>
    public string Do(string commands)
    {
        var start = new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name }, RedirectStandardOutput = true };
        using var hand = Process.Start(start)!;
        var said = hand.StandardOutput.ReadToEnd();
        hand.WaitForExit();
        return said;
    }

    /// <summary>Starts a window manager, without which a window cannot take the whole screen. Ends it when disposed.</summary>
    public IDisposable StartWindowManager()
    {
        var start = new ProcessStartInfo("openbox") { Environment = { ["DISPLAY"] = Name }, RedirectStandardError = true };
        var manager = Process.Start(start)!;
        manager.ErrorDataReceived += (_, _) => { };
        manager.BeginErrorReadLine();
        return new Ending(manager);
    }

    /// <summary>Whether more than a fifth of the screen is of one brightness.</summary>
    public bool IsBlank() => Shades().CountBy(shade => shade).Max(shade => shade.Value) > WIDTH * HEIGHT / 5;

    /// <summary>The share of an area that is pure black, which no picture of the game has in it, and the screen behind windows is.</summary>
    public float ShareOfBlack(int x, int y, int width, int height)
    {
        var shades = Shades();
        var black = 0;
        for (var row = y; row < y + height; row++)
            for (var column = x; column < x + width; column++)
                black += shades[row * WIDTH + column] == 0 ? 1 : 0;
        return black / (float)(width * height);
    }

    /// <summary>The brightness of each pixel, row by row from the top.</summary>
    private int[] Shades()
    {
        // The server keeps its picture as a window dump: a header, a colour table, then blue, green, red and a spare byte for each pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var shades = new int[WIDTH * HEIGHT];
        for (var i = 0; i < shades.Length; i++)
            shades[i] = dump[start + 4 * i] + dump[start + 4 * i + 1] + dump[start + 4 * i + 2];
        return shades;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    private sealed class Ending(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
