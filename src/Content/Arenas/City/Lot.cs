namespace LastPost.Content.Arenas;

/// <summary>Which side of the street a row stands on, as the player sees it.</summary>
internal enum Side
{
    Left,
    Right,
    Ahead,
    Behind,
}

/// <summary>One plot of a street. In its own frame its front runs from x = 0 to its width and faces -z.</summary>
[CompiledOnFirstCall]
internal abstract record Lot(float Width)
{
    public const float DEPTH = 12f;

    public abstract void Build(Site site, Side side);
}

internal static class Rows
{
    /// <summary>Lines plots up from a corner: away from the player on the left and right, otherwise from left to right.</summary>
    public static void Row(this Site site, Side side, Vector3 corner, params Lot[] lots)
    {
        var along = side is Side.Left or Side.Right ? Vector3.UnitZ : Vector3.UnitX;
        var yaw = side switch { Side.Left => -90, Side.Right => 90, Side.Ahead => 0, _ => 180 };
        foreach (var lot in lots)
        {
            var next = corner + along * lot.Width;
            using var frame = site.At(side is Side.Left or Side.Ahead ? corner : next, yaw);
            lot.Build(site, side);
            corner = next;
        }
    }
}
