using System.Diagnostics;

namespace LastPost.Desktop.Tests;

/// <summary>The real program in a process of its own, with a scratch folder.</summary>
internal sealed class RunningGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("last-post-");
    private Process? process;
    private Task<string>? errors;
    private string? published;

    public string DataFolder => Path.Combine(scratch.FullName, "data");

    public Dictionary<string, string> Environment { get; } = new() { ["SDL_AUDIO_DRIVER"] = "none" };

    public void Write(string file, string text) => File.WriteAllText(Path.Combine(scratch.FullName, file), text);

    /// <summary>A file of the data folder, or nothing while there is none.</summary>
    public string Read(string file)
    {
        var path = Path.Combine(DataFolder, file);
        if (!File.Exists(path)) return "";
        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    /// <summary>Publishes the game as a player would get it; from then on that is what starts, from outside its folder.</summary>
    public string Publish(string runtime)
    {
        var repository = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(repository.FullName, "LastPost.slnx"))) repository = repository.Parent!;
        var folder = Path.Combine(scratch.FullName, "published");
        var launcher = Path.Combine(repository.FullName, "src", "Launcher");

        // This leaves a self-contained build in the launcher's own output, which the next build of the solution puts back.
        var start = new ProcessStartInfo("dotnet", ["publish", launcher, "-c", "Release", "-r", runtime, "--self-contained", "-o", folder])
        {
            RedirectStandardOutput = true,
        };
        using var publish = Process.Start(start)!;
        var output = publish.StandardOutput.ReadToEndAsync();
        Assert.True(publish.WaitForExit(Patience), "The publish did not end.");
        Assert.True(publish.ExitCode == 0, output.Result);
        published = Path.Combine(folder, "LastPost");
        return folder;
    }

    public void Start(VirtualScreen? screen, params string[] arguments)
    {
        string[] ours = ["--data-dir", DataFolder, .. arguments];
        var start = new ProcessStartInfo(
            published ?? "dotnet", published is null ? [Path.Combine(AppContext.BaseDirectory, "LastPost.dll"), .. ours] : ours)
        {
            WorkingDirectory = scratch.FullName,
            RedirectStandardError = true,
        };
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "XDG_RUNTIME_DIR", "SDL_VIDEO_DRIVER" }) start.Environment.Remove(name);
        if (screen is not null) start.Environment["DISPLAY"] = screen.Name;

        // Mesa would otherwise let through what a true OpenGL 3.3 lacks.
        (start.Environment["MESA_GL_VERSION_OVERRIDE"], start.Environment["MESA_GLSL_VERSION_OVERRIDE"]) = ("3.3", "330");
        foreach (var (name, value) in Environment) start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>Keeps trying something until the condition holds.</summary>
    public void Await(string what, Func<bool> condition, Action? meanwhile = null)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            if (process!.HasExited) Assert.Fail($"The game ended before {what}: {errors!.Result}");
            if (watch.Elapsed > Patience) Assert.Fail($"Gave up waiting for {what}. The log:\n{Read("game.log")}");
            meanwhile?.Invoke();
        }
    }

    /// <summary>Asks it to quit, as closing its window does.</summary>
    public void Close()
    {
        using var kill = Process.Start("sh", ["-c", $"kill -TERM {process!.Id}"]);
        kill.WaitForExit();
    }

    public (int ExitCode, string[] ErrorLines) AwaitExit()
    {
        Assert.True(process!.WaitForExit(Patience), "The game did not end.");
        return (process.ExitCode, errors!.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        scratch.Delete(recursive: true);
    }
}
