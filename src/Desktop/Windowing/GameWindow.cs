/*
 * Opens the player's window, draws frames into it and turns SDL's events into the engine's input.
 * Present draws a list into the back buffer and then swaps it onto the screen, while Poll drains
 * SDL's queue and passes each event to Translate, which gives null for what the game does not use.
 * Positions go out in pixels counted from the bottom left, whereas SDL counts from the top, so Y
 * is flipped on the way. The GlWindow must come first in the constructor, since the renderer and
 * back buffer are built on its GL context.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace LastPost.Desktop;

/// <summary>The window that the player sees: its input, and the frames drawn into it.</summary>
internal sealed unsafe class GameWindow : IWindow, IPresenter, IDisposable
{
    private const int LEAST_WIDTH = 480;
    private const int LEAST_HEIGHT = 270;
    private const float PLAIN_DPI = 96;

    private readonly GlWindow window;
    private readonly Renderer renderer;
    private readonly RenderTarget backBuffer;

    /// <summary>
    /// Given to SDL at the first look at the events, not when the window opens: SDL puts the window back to the size it last knew when
    /// it sets a least size, and a window sized by someone else in its first second would have snapped back.
    /// </summary>
    private (int Width, int Height)? leastSize;

    public GameWindow(string title, int width, int height, Colour backdrop)
    {
        // Otherwise SDL also makes mouse events out of touches, and one tap would arrive twice.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        // The click that brings the window to the front also counts as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        window = new GlWindow(title, width, height, isOffscreen: false);

        // The first frame is most of a second away while the code warms up: until then the window is the splash's paper, not black.
        window.Gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit);
        SDL_GL_SwapWindow(window.Handle);
        // A window opened smaller than the least size keeps its own size as the limit: 400 by 300
        // gives a least size of 400 by 270.
        leastSize = (Math.Min(width, LEAST_WIDTH), Math.Min(height, LEAST_HEIGHT));

        // Where vertical sync is refused, the clock alone limits the frame rate.
        _ = SDL_GL_SetSwapInterval(-1) || SDL_GL_SetSwapInterval(1);
        renderer = new Renderer(window.Gl);
        backBuffer = new RenderTarget(renderer.Device);
        Log.Info($"Drawing with {renderer.Device.Name}");
    }

    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window.Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    /// <summary>
    /// The desktop's size is scaled to pixels, so 1440 by 900 at density 2 gives 2880 by 1800. If
    /// SDL knows no desktop mode, the window's own size is the answer, and neither side is ever
    /// less than the window's.
    /// </summary>
    public Vector2 LargestSize
    {
        get
        {
            var desktop = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
            var full = desktop is null ? Vector2.Zero : new Vector2(desktop->w, desktop->h) * desktop->pixel_density;
            return Vector2.Max(full, Size);
        }
    }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => PLAIN_DPI * SDL_GetWindowDisplayScale(window.Handle);

    public bool WantsFrame => !Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public GraphicsAbilities Abilities => renderer.Device.Abilities;

    public FrameCounters Present(DrawList list)
    {
        var counters = renderer.Draw(list, backBuffer.AsWindow(Display.Width, Display.Height));
        SDL_GL_SwapWindow(window.Handle);
        return counters;
    }

    public void PassOver() => renderer.PassOver();

    /// <summary>
    /// Adds to the list without clearing it.
    /// </summary>
    public void Poll(List<InputEvent> events)
    {
        if (leastSize is var (width, height))
        {
            // Lets SDL take in a resize that is already waiting, so that the size it puts back is
            // the current one.
            SDL_PumpEvents();
            SDL_SetWindowMinimumSize(window.Handle, width, height);
            leastSize = null;
        }

        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            // The key press that switches full screen is kept from the game, but its release still
            // goes through Translate.
            if (IsFullScreenKey(happened)) SDL_SetWindowFullscreen(window.Handle, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
            else if (Translate(happened) is { } input) events.Add(input);
        }
    }

    public void SetPointer(bool captured, bool visible)
    {
        SDL_SetWindowRelativeMouseMode(window.Handle, captured);
        _ = visible ? SDL_ShowCursor() : SDL_HideCursor();
    }

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void OpenAddress(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri)) Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }

    public void Dispose() => window.Dispose();

    /// <summary>
    /// Repeats are left out, or holding the key would flip the window back and forth.
    /// </summary>
    private static bool IsFullScreenKey(in SDL_Event happened) =>
        happened.Type == SDL_EVENT_KEY_DOWN
        && !happened.key.repeat
        && (happened.key.scancode == SDL_Scancode.SDL_SCANCODE_F11
            || (KeyMap.Of(happened.key.scancode) == Key.Enter && (happened.key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0));

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(window.Handle) & flag) != 0;

    /// <summary>
    /// A repeated key press fails its guard and ends at null, so a held key gives one press until
    /// it is released.
    /// </summary>
    private InputEvent? Translate(in SDL_Event happened) => happened.Type switch
    {
        SDL_EVENT_KEY_DOWN when !happened.key.repeat => InputEvent.Press(KeyMap.Of(happened.key.scancode)),
        SDL_EVENT_KEY_UP => InputEvent.Release(KeyMap.Of(happened.key.scancode)),
        SDL_EVENT_MOUSE_BUTTON_DOWN => InputEvent.Press(KeyMap.Of(happened.button.Button)),
        SDL_EVENT_MOUSE_BUTTON_UP => InputEvent.Release(KeyMap.Of(happened.button.Button)),
        SDL_EVENT_MOUSE_MOTION => MouseMoved(happened.motion),
        SDL_EVENT_MOUSE_WHEEL => new InputEvent(InputKind.Scrolled, Motion: new Vector2(happened.wheel.x, happened.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Touched(InputKind.TouchDown, happened.tfinger),
        SDL_EVENT_FINGER_MOTION => Touched(InputKind.TouchMoved, happened.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touched(InputKind.TouchUp, happened.tfinger),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new InputEvent(InputKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new InputEvent(InputKind.FocusLost),
        SDL_EVENT_WINDOW_MINIMIZED => new InputEvent(InputKind.Minimised),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new InputEvent(InputKind.Restored),
        SDL_EVENT_QUIT => new InputEvent(InputKind.CloseRequested),
        _ => null,
    };

    /// <summary>
    /// SDL gives the place in window units, so density turns it into pixels before the flip: at
    /// density 2 in a window 1600 pixels high, a Y of 100 becomes 1400. The relative motion only
    /// has its Y turned round and is not scaled.
    /// </summary>
    private InputEvent MouseMoved(in SDL_MouseMotionEvent mouse)
    {
        var density = SDL_GetWindowPixelDensity(window.Handle);
        return InputEvent.Mouse(new Vector2(mouse.x * density, Size.Y - mouse.y * density), new Vector2(mouse.xrel, -mouse.yrel));
    }

    /// <summary>
    /// SDL gives fingers as shares of the window from its top left, so a Y of 0.25 in a window 800
    /// pixels high becomes 600.
    /// </summary>
    private InputEvent Touched(InputKind kind, in SDL_TouchFingerEvent finger) =>
        new(kind, Key.None, new Vector2(finger.x, 1 - finger.y) * Size, new Vector2(finger.dx, -finger.dy) * Size, (int)finger.fingerID);
}
