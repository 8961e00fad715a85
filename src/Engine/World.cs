namespace LastPost.Engine;

/// <summary>
/// One running game. A process has one current world at a time, and the engine's static services all speak for it.
/// Everything but <see cref="Log"/>, <see cref="MainThread"/> and <see cref="Assets"/> belongs to the thread that calls <see cref="Step"/>.
/// </summary>
public sealed class World : IDisposable
{
    private static World? current;

    /// <param name="storedValues">What the stored settings must hold, key by key; others may hold any number or text.</param>
    public World(Host host, Catalogue? catalogue = null, IReadOnlyList<StoredValue>? storedValues = null)
    {
        current?.Dispose();
        current = this;
        Host = host;
        Visuals = new Visuals(host.Presenter);

        Dice.Seed(host.Seed);
        MainThread.Open();
        Clock.Open(host.Clock);
        Display.Open(host.Window);
        Controls.Open();
        Quality.Open();
        SettingsStore.Open(host.DataFolder, storedValues ?? []);
        Assets.Open(catalogue ?? new Catalogue());
        Stage.Open();
        host.Sound?.Start(Mixer);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public Host Host { get; }

    /// <summary>Set by <see cref="App.Quit"/> or by closing the window. Whoever calls <see cref="Step"/> should stop.</summary>
    public bool WantsToQuit { get; internal set; }

    public Mixer Mixer { get; } = new();

    public Visuals Visuals { get; }

    internal ParticleMover Particles { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Routines { get; } = new();

    internal Roster<Animator> Animators { get; } = new();

    internal PhysicsSpace Physics { get; } = new();

    internal CameraCrew Cameras { get; } = new();

    internal Navigator Navigation { get; } = new();

    internal Roster<Tween> Tweens { get; } = new();

    internal Roster<SkeletonView> Skeletons2D { get; } = new();

    internal UiStack Interface { get; } = new();

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.BeginFrame();
        CounterRecorder.BeginFrame();
        Controls.Gather(Host.Window);
        MainThread.Deliver();
        Display.AnnounceChanges();

        Stage.ApplyPending();
        Lifecycle.RunFirstFrames();

        while (Clock.TakePhysicsStep())
        {
            Lifecycle.Run(Callback.PhysicsStep);
            if (Physics.IsAutomatic) Physics.Step(Clock.PhysicsStep);
            Routines.ResumePhysicsWaits();
        }

        Physics.Show(Clock.ShareOfPhysicsStep);

        Lifecycle.Run(Callback.Frame);
        Routines.ResumeFrameWaits();
        Tween.AdvanceAll();
        Lifecycle.RunFirstFrames();

        Animator.AdvanceAll(Animators);

        Navigation.Step(Clock.Delta);
        SkeletonView.AdvanceAll();

        Lifecycle.Run(Callback.LateFrame);
        Cameras.Update();
        Particles.Advance(Clock.Delta);

        Interface.Draw(Visuals);
        Visuals.Present();

        Routines.ResumeEndOfFrameWaits();
        Lifecycle.RemoveDestroyed();
        if (Host.Sound is null) Mixer.Skip(Clock.RealDelta);
        SettingsStore.Save();
        CounterRecorder.EndFrame(Visuals.WasDrawn ? Visuals.Counters : null);
    }

    /// <summary>Tells every component that the game is ending, destroys them all and saves the settings.</summary>
    public void Dispose()
    {
        if (current != this) return;
        try
        {
            Stage.Broadcast(Callback.Quit);
            Stage.Close();
            Physics.Dispose();
            SettingsStore.Save();
        }
        finally
        {
            current = null;
        }
    }
}
