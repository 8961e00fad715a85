namespace LastPost.Engine.Input;

/// <summary>The window as the game sees it.</summary>
public static class Display
{
    private static readonly List<InputKind> Changes = [];
    private static IWindow window = new VirtualWindow();

    /// <summary>Raised at the start of a frame, before any component hears of the same change.</summary>
    public static event Action<bool>? FocusChanged;

    /// <summary>Raised ahead of the loss of focus that comes with it.</summary>
    public static event Action? Minimised;

    public static event Action? Resized;

    /// <summary>In pixels; at least 1 by 1, and constant during a frame.</summary>
    public static Vector2 Size { get; private set; } = window.Size;

    /// <summary>The most pixels that the window can cover, as it is or in full screen. Safe on any thread.</summary>
    public static Vector2 LargestSize { get; private set; } = window.LargestSize;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Dpi => window.Dpi;

    public static bool HasFocus { get; private set; }

    public static bool IsMinimised { get; private set; }

    public static bool IsPointerCaptured { get; private set; }

    public static bool IsPointerVisible { get; private set; }

    public static void SetPointer(bool captured, bool visible)
    {
        if ((captured, visible) == (IsPointerCaptured, IsPointerVisible)) return;
        (IsPointerCaptured, IsPointerVisible) = (captured, visible);
        window.SetPointer(captured, visible);
    }

    /// <summary>Keeps the screen from going to sleep, or lets it again.</summary>
    public static void KeepAwake(bool awake) => window.KeepAwake(awake);

    internal static void Open(IWindow hostWindow)
    {
        (window, Size, LargestSize) = (hostWindow, hostWindow.Size, hostWindow.LargestSize);
        (FocusChanged, Minimised, Resized) = (null, null, null);
        (HasFocus, IsMinimised, IsPointerCaptured, IsPointerVisible) = (true, false, false, true);
        Changes.Clear();
    }

    internal static void Note(InputKind change) => Changes.Insert(change == InputKind.Minimised ? 0 : Changes.Count, change);

    internal static void AnnounceChanges()
    {
        foreach (var change in Changes)
        {
            if (change is InputKind.Minimised or InputKind.Restored) SetMinimised(change == InputKind.Minimised);
            else SetFocus(change == InputKind.FocusGained);
            if (change == InputKind.CloseRequested) App.Quit();
        }

        Changes.Clear();
        var size = Vector2.Max(window.Size, Vector2.One);
        if (size == Size) return;
        (Size, LargestSize) = (size, Vector2.Max(window.LargestSize, size));
        Resized?.Invoke();
    }

    private static void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus) return;
        HasFocus = hasFocus;
        FocusChanged?.Invoke(hasFocus);
        Stage.Broadcast(Callback.FocusChanged);
    }

    private static void SetMinimised(bool isMinimised)
    {
        if (isMinimised == IsMinimised) return;
        IsMinimised = isMinimised;
        if (isMinimised) Minimised?.Invoke();
        Stage.Broadcast(Callback.Suspended);
    }
}
