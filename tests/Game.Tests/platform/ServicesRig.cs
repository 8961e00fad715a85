/*
 * Hosts the game's platform services in a test world whose window, clock, network state and data
 * folder the test controls. Launch builds a catalogue with one scene, loads it and steps past
 * start-up; Step, Until and Finish then drive the frames. The folder lasts as long as the rig, so
 * a second launch finds what the first one saved. Log lines gather in Lines from construction to
 * disposal, while Journal reads the library's call log from disk.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using LastPost.Content.Services;

namespace LastPost.Tests;

/// <summary>The platform services and the quality controller in an otherwise empty world, with a data folder of their own.</summary>
public sealed class ServicesRig : IDisposable
{
    private readonly DirectoryInfo sandbox = Directory.CreateTempSubdirectory();
    private World? world;

    public ServicesRig() => Log.Written += Note;

    public string Folder => Path.Combine(sandbox.FullName, "data");

    public VirtualWindow Window { get; } = new();

    public ManualClock FrameClock { get; } = new();

    public bool IsOnline { get; set; } = true;

    public ConcurrentQueue<string> Lines { get; } = new();

    public string[] Journal
    {
        get
        {
            // Shared write access lets the read succeed while a writer still has the log open.
            using var reader = new StreamReader(File.Open(PathOf("platform.log"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        }
    }

    public string PathOf(string name) => Path.Combine(Folder, name);

    /// <summary>Starts a launch, ending any earlier one, and runs it until the library's start-up messages have come.</summary>
    public ServicesRig Launch(LaunchSettings? settings = null, Action? build = null)
    {
        var catalogue = new Catalogue();
        catalogue.Add("mapping_version", " 12\n");
        catalogue.AddScene(new("Start", () =>
        {
            // Only a null MemoryMb becomes 8000; an explicit 0 passes through unchanged.
            PersistentServices.BuildPlatform((settings ??= new()) with { MemoryMb = settings.MemoryMb ?? 8000 });
            new SceneObject("Graphics").Add(QualityTiers.Controller());
            build?.Invoke();
        }));
        App.Version = "1.2.3";
        world = new World(new Host { DataFolder = Folder, Window = Window, Clock = FrameClock, HasNetwork = () => IsOnline }, catalogue);
        Stage.Load(0);
        Step(2);
        return this;
    }

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            world!.Step();
    }

    /// <summary>Runs frames at about their real pace, for things that happen on other threads.</summary>
    public void Until(Func<bool> condition)
    {
        // The condition is tested before a step, so one that already holds costs no frame.
        for (var waited = Stopwatch.StartNew(); !condition(); Step())
        {
            Assert.True(waited.Elapsed.TotalSeconds < 60, string.Join('\n', Lines.TakeLast(20).Prepend("Still waiting. The log ends:")));
            Thread.Sleep(5);
        }
    }

    public void Finish(IEnumerator<Wait> steps)
    {
        var routine = Game.Instance.Run(steps);
        Until(() => routine.IsFinished);
    }

    public void Dispose()
    {
        // The world ends while Note still listens and before its folder is deleted. IsEditor is
        // static, so leaving it set would change later tests.
        world?.Dispose();
        App.IsEditor = false;
        Log.Written -= Note;
        sandbox.Delete(recursive: true);
    }

    private void Note(LogLevel level, string line) => Lines.Enqueue(line);
}
