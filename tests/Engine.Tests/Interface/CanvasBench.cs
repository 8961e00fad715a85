/*
 * Sets up the canvas, window and event handling that the interface tests share. Boxes are placed
 * in canvas units from the centre, while pointer input and drawn vertices are in window pixels,
 * two units to a pixel. Input goes through Send, and Present keeps the vertices of the latest
 * frame for Draw to return.
 */
namespace LastPost.Engine.Tests.Interface;

/// <summary>A world with one overlay of 1920 by 1080 units in a window of half that size.</summary>
public abstract class CanvasBench : IPresenter, IDisposable
{
    /// <summary>
    /// One list refilled at each presented frame, so what Draw returns changes with the next step.
    /// </summary>
    private readonly List<BatchVertex> drawn = [];

    protected CanvasBench()
    {
        World = new World(new Host { Window = Window, Presenter = this });
        Root = new SceneObject("Canvas");
        Root.Add<UiScaler>();
        Root.Add<UiCanvas>();
        new SceneObject("Events").Add<UiEvents>();
    }

    public bool WantsFrame => true;

    protected VirtualWindow Window { get; } = new() { Size = new Vector2(960, 540) };

    protected World World { get; }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    public FrameCounters Present(DrawList list)
    {
        drawn.Clear();
        drawn.AddRange(list.Overlay.Vertices);
        return default;
    }

    protected List<BatchVertex> Draw()
    {
        World.Step();
        return drawn;
    }

    protected SceneObject Box(float x, float y, float width = 200, float height = 100, SceneObject? parent = null)
    {
        var box = new SceneObject("Box", parent ?? Root);
        box.Add(new UiRect { AnchoredPosition = new Vector2(x, y), SizeOffset = new Vector2(width, height) });
        box.Add(new UiImage { CatchesPointer = true });
        return box;
    }

    protected void Send(params InputEvent[] inputs)
    {
        // This step lays out what the test has just built, so that the pointer can hit it. The
        // inputs then arrive together within the one step that follows, which makes Tap shorter
        // than a frame.
        World.Step();
        foreach (var input in inputs) Window.Send(input);
        World.Step();
    }

    protected void Tap(Key key) => Send(InputEvent.Press(key), InputEvent.Release(key));

    protected void MoveMouse(float x, float y) => Send(InputEvent.Mouse(new Vector2(x, y), default));
}
