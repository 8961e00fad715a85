namespace LastPost.Engine.Navigation;

/// <summary>The ground plane seen from above: a 2D vector's X is world x and its Y is world z.</summary>
internal static class Plan
{
    public static Vector3 Lift(Vector2 point, float height) => new(point.X, height, point.Y);

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    /// <summary>Positive when <paramref name="b"/> points to the left of <paramref name="a"/>.</summary>
    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        return from + along * Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
    }
}
