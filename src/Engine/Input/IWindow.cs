namespace LastPost.Engine.Input;

/// <summary>The host's window: the source of all input.</summary>
public interface IWindow
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The most pixels that the window can cover, as it is or in full screen on its display: at least its size.</summary>
    Vector2 LargestSize { get; }

    float Dpi { get; }

    /// <summary>Appends what has happened since the last call, in order and without key repeats.</summary>
    void Poll(List<InputEvent> events);

    /// <summary>A captured pointer is hidden and reports motion only.</summary>
    void SetPointer(bool captured, bool visible);

    void KeepAwake(bool awake);

    void OpenAddress(Uri address);
}

/// <summary>A window that nobody sees, worked by whoever holds it.</summary>
public sealed class VirtualWindow : IWindow
{
    private readonly List<InputEvent> queued = [];

    public Vector2 Size { get; set; } = new(1280, 720);

    public Vector2 LargestSize => Size;

    public float Dpi => 96;

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(InputEvent input) => queued.Add(input);

    /// <summary>A press and release within one frame.</summary>
    public void Tap(Key key) => queued.AddRange(InputEvent.Press(key), InputEvent.Release(key));

    public void Poll(List<InputEvent> events)
    {
        events.AddRange(queued);
        queued.Clear();
    }

    public void SetPointer(bool captured, bool visible) { }

    public void KeepAwake(bool awake) { }

    public void OpenAddress(Uri address) { }
}
