using System.Runtime.InteropServices;

namespace LastPost.Engine.Input;

/// <summary>
/// Keys, mouse and fingers in this frame. Presses are latched: a click shorter than a frame shows as both
/// <see cref="WentDown"/> and <see cref="WentUp"/>, though never as <see cref="IsHeld"/>.
/// </summary>
public static class Controls
{
    private static readonly List<InputEvent> Events = [];
    private static readonly List<Touch> Fingers = [];
    private static readonly List<int> LiftedAtOnce = [];
    private static ulong held, wentDown, wentUp;

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 MousePosition { get; private set; }

    /// <summary>Counts moved in this frame, y up.</summary>
    public static Vector2 MouseMotion { get; private set; }

    /// <summary>Wheel notches in this frame; y is positive away from the player.</summary>
    public static Vector2 Scroll { get; private set; }

    /// <summary>A tap shorter than a frame begins in one frame and ends in the next.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Fingers);

    /// <summary>Mouse buttons count.</summary>
    public static bool AnyKeyWentDown => wentDown != 0;

    /// <summary>-1, 0 or 1 from the arrows or A and D.</summary>
    public static float Horizontal => Axis(Bit(Key.Left) | Bit(Key.A), Bit(Key.Right) | Bit(Key.D));

    /// <summary>-1, 0 or 1 from the arrows or S and W.</summary>
    public static float Vertical => Axis(Bit(Key.Down) | Bit(Key.S), Bit(Key.Up) | Bit(Key.W));

    public static bool WentDown(Key key) => (wentDown & Bit(key)) != 0;

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WentUp(Key key) => (wentUp & Bit(key)) != 0;

    internal static void Open()
    {
        (held, wentDown, wentUp, MousePosition, MouseMotion, Scroll) = (0, 0, 0, default, default, default);
        Fingers.Clear();
        LiftedAtOnce.Clear();
    }

    internal static void Gather(IWindow window)
    {
        (wentDown, wentUp, MouseMotion, Scroll) = (0, 0, default, default);
        AgeTouches();
        Events.Clear();
        window.Poll(Events);
        foreach (var input in Events) Apply(input);
    }

    private static ulong Bit(Key key) => 1UL << (int)key;

    private static float Axis(ulong negative, ulong positive) =>
        (((held | wentDown) & positive) != 0 ? 1 : 0) - (((held | wentDown) & negative) != 0 ? 1 : 0);

    private static void Apply(in InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.KeyDown:
                wentDown |= Bit(input.Key);
                held |= Bit(input.Key);
                break;
            case InputKind.KeyUp:
                Release(Bit(input.Key));
                break;
            case InputKind.MouseMoved:
                MousePosition = input.Position;
                MouseMotion += input.Motion;
                break;
            case InputKind.Scrolled:
                Scroll += input.Motion;
                break;
            case InputKind.TouchDown:
                Fingers.Add(new Touch(input.Finger, input.Position, default, TouchPhase.Began));
                break;
            case InputKind.TouchMoved or InputKind.TouchUp:
                MoveFinger(input);
                break;
            default:
                // Releases go to whichever window has the focus, so we would never hear them.
                if (input.Kind == InputKind.FocusLost) Release(held);
                Display.Note(input.Kind);
                break;
        }
    }

    private static void Release(ulong keys)
    {
        wentUp |= held & keys;
        held &= ~keys;
    }

    private static void AgeTouches()
    {
        Fingers.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            touch = touch with { Motion = default, Phase = LiftedAtOnce.Remove(touch.Finger) ? TouchPhase.Ended : TouchPhase.Stationary };
        }
    }

    private static void MoveFinger(in InputEvent input)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(Fingers))
        {
            if (touch.Finger != input.Finger || touch.Phase == TouchPhase.Ended) continue;
            var isLifted = input.Kind == InputKind.TouchUp;
            var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : isLifted ? TouchPhase.Ended : TouchPhase.Moved;
            if (isLifted && phase == TouchPhase.Began) LiftedAtOnce.Add(touch.Finger);
            touch = new Touch(touch.Finger, input.Position, touch.Motion + input.Position - touch.Position, phase);
        }
    }
}
