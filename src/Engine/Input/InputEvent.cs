namespace LastPost.Engine.Input;

/// <summary>Keys by their place on the keyboard. Mouse buttons count as keys.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right,
    Enter, Escape, Space, Tab, Backspace,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    MouseLeft, MouseRight, MouseMiddle,

    /// <summary>Any key that has no name here.</summary>
    Other,
}

public enum InputKind
{
    KeyDown,
    KeyUp,
    MouseMoved,
    Scrolled,
    TouchDown,
    TouchMoved,
    TouchUp,
    FocusGained,
    FocusLost,
    Minimised,
    Restored,
    CloseRequested,
}

/// <summary>Something the player did. Positions and motions are in pixels, from the bottom left, y up.</summary>
public readonly record struct InputEvent(InputKind Kind, Key Key = Key.None, Vector2 Position = default, Vector2 Motion = default, int Finger = 0)
{
    public static InputEvent Press(Key key) => new(InputKind.KeyDown, key);

    public static InputEvent Release(Key key) => new(InputKind.KeyUp, key);

    public static InputEvent Mouse(Vector2 position, Vector2 motion) => new(InputKind.MouseMoved, Position: position, Motion: motion);
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

public readonly record struct Touch(int Finger, Vector2 Position, Vector2 Motion, TouchPhase Phase);
