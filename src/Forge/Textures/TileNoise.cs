namespace LastPost.Forge.Textures;

/// <summary>Noise from 0 to 1 that repeats when u or v passes 1, for textures that must tile.</summary>
public static class TileNoise
{
    /// <summary>An even scatter from 0 to 1: one value for each pair of whole numbers.</summary>
    public static float Hash(int x, int y, int seed)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + seed * 1274126177);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        return ((hash ^ (hash >> 16)) & 0xFFFFFF) / (float)0x1000000;
    }

    /// <summary>Soft blots, so many across the tile and so many up it. Unequal counts make streaks.</summary>
    public static float Smooth(Vector2 uv, int across, int up, int seed)
    {
        var at = uv * new Vector2(across, up);
        var cell = new Vector2(MathF.Floor(at.X), MathF.Floor(at.Y));
        var t = at - cell;
        t *= t * (new Vector2(3) - 2 * t);
        int x = Wrapped((int)cell.X, across), y = Wrapped((int)cell.Y, up);
        int right = x + 1 == across ? 0 : x + 1, above = y + 1 == up ? 0 : y + 1;
        return float.Lerp(
            float.Lerp(Hash(x, y, seed), Hash(right, y, seed), t.X),
            float.Lerp(Hash(x, above, seed), Hash(right, above, seed), t.X),
            t.Y);
    }

    /// <summary>Blots with ever finer and fainter ones laid over them.</summary>
    public static float Clouds(Vector2 uv, int cells, int layers, int seed)
    {
        float sum = 0, total = 0, weight = 1;
        for (var layer = 0; layer < layers; layer++, weight *= 0.55f)
        {
            sum += weight * Smooth(uv, cells << layer, cells << layer, seed + layer * 31);
            total += weight;
        }

        return sum / total;
    }

    /// <summary>Crazy paving: how far, in cells, the point is from its stone's edge, and a value from 0 to 1 for that stone.</summary>
    public static (float ToEdge, float Stone) Stones(Vector2 uv, int cells, int seed)
    {
        var at = uv * cells;
        int column = (int)MathF.Floor(at.X), row = (int)MathF.Floor(at.Y);
        float nearest = float.MaxValue, second = float.MaxValue, stone = 0;
        for (var i = 0; i < 9; i++)
        {
            int x = column + i % 3 - 1, y = row + i / 3 - 1;
            var value = Hash(Wrapped(x, cells), Wrapped(y, cells), seed);
            var distance = Vector2.DistanceSquared(at, new Vector2(x + value, y + Fraction(value * 97)));
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
            {
                (nearest, stone) = (distance, Fraction(value * 331));
            }
        }

        return (MathF.Sqrt(second) - MathF.Sqrt(nearest), stone);
    }

    /// <summary>
    /// Bricks, tiles or boards: how far, in tiles of the texture, the point is from a joint, and a value from 0 to 1 for its piece.
    /// Every other row is shifted by <paramref name="stagger"/> of a piece.
    /// </summary>
    public static (float ToJoint, float Piece) Courses(Vector2 uv, int columns, int rows, float stagger, int seed)
    {
        var row = (int)MathF.Floor(uv.Y * rows);
        var along = uv.X * columns + (row & 1) * stagger;
        var toJoint = MathF.Min(ToWhole(along) / columns, ToWhole(uv.Y * rows) / rows);
        return (toJoint, Hash(Wrapped((int)MathF.Floor(along), columns), Wrapped(row, rows), seed));
    }

    /// <summary>0 at <paramref name="from"/>, 1 at <paramref name="to"/>, eased between them and held beyond.</summary>
    public static float Ramp(float value, float from, float to)
    {
        var t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>The distance to the nearest whole number.</summary>
    public static float ToWhole(float value) => MathF.Abs(value - MathF.Round(value));

    private static float Fraction(float value) => value - MathF.Floor(value);

    private static int Wrapped(int value, int period) => (uint)value < (uint)period ? value : (value % period + period) % period;
}
