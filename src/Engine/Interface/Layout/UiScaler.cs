namespace LastPost.Engine.Interface;

public enum ScreenMatch
{
    /// <summary>Keeps the reference width, the reference height, or something between.</summary>
    Blend,

    /// <summary>The canvas is never smaller than the reference in either direction.</summary>
    Expand,
}

/// <summary>Scales the canvas on its object with the window.</summary>
public sealed class UiScaler : Component
{
    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    public ScreenMatch Match { get; set; } = ScreenMatch.Expand;

    /// <summary>For <see cref="ScreenMatch.Blend"/>: 0 keeps the width, 1 the height.</summary>
    public float WidthOrHeight { get; set; }

    /// <summary>A further scale on top of the match.</summary>
    public float ScaleFactor { get; set; } = 1;

    /// <summary>Pixels for each canvas unit.</summary>
    internal float ScaleFor(Vector2 window)
    {
        var ratio = window / Vector2.Max(ReferenceResolution, Vector2.One);
        return ScaleFactor * (
            Match == ScreenMatch.Expand ? Math.Min(ratio.X, ratio.Y) : ratio.X * MathF.Pow(ratio.Y / ratio.X, WidthOrHeight));
    }
}
