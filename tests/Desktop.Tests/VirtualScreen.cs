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

    /// <summary>Runs xdotool commands.</summary>
    public void Do(string commands)
    {
        using var hand = Process.Start(new ProcessStartInfo("xdotool", commands) { Environment = { ["DISPLAY"] = Name } })!;
        hand.WaitForExit();
    }

    /// <summary>Whether more than a fifth of the screen is of one brightness.</summary>
    public bool IsBlank()
    {
        // The server keeps its picture as a window dump: a header, a colour table, then blue, green, red and a spare byte for each pixel.
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var start = BinaryPrimitives.ReadInt32BigEndian(dump) + 12 * BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(76));
        var shades = dump.Skip(start).Chunk(4).Take(WIDTH * HEIGHT).CountBy(pixel => pixel[0] + pixel[1] + pixel[2]);
        return shades.Max(shade => shade.Value) > WIDTH * HEIGHT / 5;
    }

    public void Dispose()
    {
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
