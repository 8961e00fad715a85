namespace LastPost.Desktop;

/// <summary>A real window, clock and loudspeaker. Use it from one thread, and dispose of its world first.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow window;
    private readonly Speaker? speaker;

    /// <param name="backdrop">What the window shows from the moment it opens until the game draws its first frame.</param>
    /// <exception cref="DesktopException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(string title, int width, int height, Colour backdrop)
    {
        window = new GameWindow(title, width, height, backdrop);
        speaker = Speaker.Open();
    }

    public Host Host => new()
    {
        Clock = new RealClock(),
        Window = window,
        Presenter = window,
        Sound = speaker,
        Seed = Random.Shared.Next(),
        IsRepeatable = false,
        StopsOnFault = false,
    };

    public void Dispose()
    {
        speaker?.Dispose();
        window.Dispose();
    }
}
