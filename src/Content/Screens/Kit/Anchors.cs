/*
 * Holds shared layout constants: anchor points as fractions of a frame, and the stacking numbers
 * of the canvases.
 */
namespace LastPost.Content.Screens;

public static class Anchors
{
    /// <summary>
    /// Here y grows upward, with 1 at the top, unlike in the drawn shapes, where it grows downward.
    /// </summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>The order of the canvases, back to front.</summary>
public static class Depths
{
    public const int OVERLAY = 10;
    public const int EFFECTS = 20;
    public const int HUD = 30;
    public const int SCREEN = 100;
    public const int SCREEN_ON_TOP = 200;
    public const int LOADING = 300;
    public const int POPUP = 400;
    /// <summary>
    /// Above POPUP, so that an open popup does not hide the frame.
    /// </summary>
    public const int FOCUS_FRAME = 450;
    public const int DEBUG = 900;
}
