namespace LastPost.Engine;

/// <summary>All that the engine knows of the machine. The defaults make a headless host: 60 exact frames a second, silent, nothing on disk.</summary>
public sealed record Host
{
    public IFrameClock Clock { get; init; } = new ManualClock();

    public IWindow Window { get; init; } = new VirtualWindow();

    /// <summary>Without a presenter nothing is drawn, though visibility is still worked out.</summary>
    public IPresenter? Presenter { get; init; }

    /// <summary>Without an output, sounds still start and end on time, unheard.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>Where settings and logs are kept. Without one, settings last for the run only.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Whether the machine is on a network. Asking sends nothing.</summary>
    public Func<bool> HasNetwork { get; init; } = System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable;

    public int Seed { get; init; } = 1;

    /// <summary>Background loading takes a fixed number of frames, however slow the machine is, so that a seed decides the whole run.</summary>
    public bool IsRepeatable { get; init; } = true;

    /// <summary>An exception in a callback or routine leaves <see cref="World.Step"/>. When off it is logged, and the frame goes on.</summary>
    public bool StopsOnFault { get; init; } = true;
}
