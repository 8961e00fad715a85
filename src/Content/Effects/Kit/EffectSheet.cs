/*
 * Paints the sheet of sixteen pictures, four by four, that particles are cut from. Paint runs one
 * painter per cell; each takes a point from -1 to 1, with y upward, and a seed, and returns a
 * shade and an alpha. The alpha may stray outside 0 to 1, as Paint clamps it afterwards.
 * EffectCell names the first cell of each kind, so its numbers and the order of the painters must
 * change together.
 */
using LastPost.Forge.Textures;

namespace LastPost.Content.Effects;

/// <summary>The first cell of each kind of picture on the <see cref="EffectSheet"/>.</summary>
internal enum EffectCell
{
    /// <summary>
    /// Owns cells 0 and 1, hence the gap before the next number; Flame and Star leave the same gap
    /// for their second picture.
    /// </summary>
    Puff = 0,
    Fireball = 2,
    Glow = 3,
    Flame = 4,
    Ring = 6,
    Streak = 7,
    Splat = 8,
    Spray = 9,
    Drop = 10,
    Star = 11,
    Tongue = 13,
    Arc = 14,
    Chip = 15,
}

/// <summary>
/// The one sheet that every particle is cut from, so that they all share a draw call. Its pictures are grey, to be tinted, and their
/// alpha rises toward the middle, so that they can wear away from the edge.
/// </summary>
internal static class EffectSheet
{
    public const int COLUMNS = 4;

    private const int CELL = 192;

    public static Made<Texture> Picture { get; } = new(Paint);

    private static Texture Paint()
    {
        // The position in this list is both the cell and the seed, so the two Puff entries give
        // different heaps. A seventeenth entry would land in a fifth row, off the sheet.
        Func<Vector2, int, (float Shade, float Alpha)>[] painters =
            [Puff, Puff, Fireball, Glow, Flame, Flame, Ring, Streak, Splat, Spray, Drop, Star, Star, Tongue, Arc, Chip];
        var sheet = new Texture(CELL * COLUMNS, CELL * COLUMNS) { Name = "Effects", Repeats = false };
        Parallel.For(0, painters.Length, cell =>
        {
            for (var i = 0; i < CELL * CELL; i++)
            {
                var (x, y) = (i % CELL, i / CELL);
                // Samples pixel centres and turns y over, so that row 0 is the top of the picture:
                // 191.5 / 192 * 2 - 1, about 0.995.
                var point = new Vector2(x + 0.5f, CELL - y - 0.5f) / CELL * 2 - Vector2.One;
                var (shade, alpha) = painters[cell](point, cell);
                // Fades the alpha out between 0.9 and 0.98 of the way to the border, so that no
                // picture ends in a hard line or bleeds into its neighbour.
                var margin = TileNoise.Ramp(Math.Max(MathF.Abs(point.X), MathF.Abs(point.Y)), 0.98f, 0.9f);
                // Cell 6 goes to column 2, row 1, so its pixels start at (384, 192). No two cells
                // write the same pixel, which the parallel loop relies on.
                sheet[cell % COLUMNS * CELL + x, cell / COLUMNS * CELL + y] = new Colour(new Vector3(shade), Mathx.Clamp01(alpha) * margin);
            }
        });
        return sheet;
    }

    private static float Noise(Vector2 point, int cells, int seed, int layers = 4) =>
        TileNoise.Clouds(point / 2 + new Vector2(0.5f), cells, layers, seed);

    /// <summary>Noise round the middle, the same along any spoke.</summary>
    private static float Spokes(Vector2 point, int count, int seed) =>
        TileNoise.Smooth(new Vector2(MathF.Atan2(point.Y, point.X) / MathF.Tau + 0.5f, 0), count, 1, seed);

    /// <summary>A heap of round billows, lit from above.</summary>
    private static (float, float) Puff(Vector2 point, int seed)
    {
        float Height(Vector2 at)
        {
            at += new Vector2(Noise(at, 6, seed, 3) - 0.5f, Noise(at, 6, seed + 40, 3) - 0.5f) * 0.26f;
            var height = 0f;
            for (var i = 0; i < 14; i++)
            {
                // A turn of 2.4 radians, close to the golden angle, with a distance that grows by
                // the square root of i, spreads the billows evenly: the first is in the middle,
                // the last about 0.56 out.
                var centre = Polar(i * 2.4f + seed, 0.155f * MathF.Sqrt(i));
                var radius = 0.5f - 0.016f * i + 0.08f * TileNoise.Hash(i, 0, seed);
                height = Math.Max(height, (1 - Vector2.DistanceSquared(at, centre) / (radius * radius)) * (1 - 0.035f * i));
            }

            return height;
        }

        var here = Height(point);
        // Compares the height with that of a point slightly up and to the left. Where the slope
        // faces that way the difference is positive, and the shade brighter.
        var lit = here - Height(point + new Vector2(-0.04f, 0.09f));
        return (0.76f + 0.5f * lit + 0.1f * point.Y, here * (0.55f + 0.75f * Noise(point, 4, seed + 9)));
    }

    /// <summary>A sooty crust, split by brighter veins.</summary>
    private static (float, float) Fireball(Vector2 point, int seed)
    {
        var (lit, thickness) = Puff(point, seed);
        // Peaks at 1 where the noise is 0.5 and reaches 0 at 0.3 and 0.7; beyond those it is
        // negative and darkens the crust.
        var vein = 1 - MathF.Abs(Noise(point, 4, seed + 20) - 0.5f) * 5;
        return (0.12f + 0.42f * thickness + 0.34f * vein * thickness + 0.9f * (0.95f - lit), thickness);
    }

    /// <summary>
    /// The clamp keeps a negative base out of Pow, which would give NaN in the corners. Halfway out
    /// the alpha is about 0.22.
    /// </summary>
    private static (float, float) Glow(Vector2 point, int seed) => (1, MathF.Pow(Mathx.Clamp01(1 - point.Length()), 2.2f));

    private static (float, float) Flame(Vector2 point, int seed)
    {
        var up = point.Y / 2 + 0.5f;
        var sway = (Noise(point * new Vector2(0.4f, 1), 3, seed, 3) - 0.5f) * 1.3f * up;
        // Widest a third of the way up, at about 0.75, and pinched at both ends. The 0.02 keeps
        // the division below away from zero.
        var width = 1.9f * MathF.Sqrt(up) * (1 - up) + 0.02f;
        var body = 1 - MathF.Pow((point.X + sway) / width, 2);
        var heat =
            Math.Max(0, body) * (1 - 0.45f * up) * (0.35f + 1.2f * Noise(new Vector2(point.X + sway, point.Y * 0.4f), 7, seed + 3, 3));
        heat *= TileNoise.Ramp(up, 0.02f, 0.24f);
        return (0.35f + 0.65f * heat, heat);
    }

    private static (float, float) Ring(Vector2 point, int seed)
    {
        var radius = point.Length();
        // Each spoke's noise sets the exponent, from 3.5 down to 1.5. Halfway up the slope that
        // means 0.09 against 0.35, so the wake trails inward in uneven streaks.
        var wake = MathF.Pow(Mathx.InverseLerp(0.45f, 0.86f, radius), 3.5f - 2 * Spokes(point, 46, seed));
        return (1, wake * TileNoise.Ramp(radius, 0.9f, 0.85f) * (0.55f + 0.6f * Noise(point, 6, seed)));
    }

    private static (float, float) Streak(Vector2 point, int seed)
    {
        var along = Mathx.InverseLerp(-1, 0.6f, point.Y) * TileNoise.Ramp(point.Y, 1, 0.7f);
        return (1, MathF.Pow(Mathx.Clamp01(1 - MathF.Abs(point.X)), 1.5f) * along * 1.3f);
    }

    /// <summary>A burst of liquid: a holed middle, thrown strings and loose drops.</summary>
    private static (float, float) Splat(Vector2 point, int seed)
    {
        var bent = point + new Vector2(Noise(point, 4, seed, 2) - 0.5f, Noise(point, 4, seed + 1, 2) - 0.5f) * 0.22f;
        var reach = 0.3f + 0.55f * MathF.Pow(Spokes(bent, 33, seed), 2.5f) + 0.16f * Spokes(bent, 5, seed + 2);
        // The floor of 0.05 matters for its sign: beyond the reach the first factor is negative,
        // and a negative second one, from noise under about 0.23, would turn bare ground into
        // liquid.
        var thickness = (1 - bent.Length() / reach) * Math.Max(0.05f, 3.2f * Noise(point, 8, seed + 5, 3) - 0.75f);
        for (var i = 0; i < 26; i++)
        {
            var centre = Polar(i * 2.4f + seed, 0.45f + 0.4f * TileNoise.Hash(i, 1, seed));
            thickness = Math.Max(thickness, 0.5f * (1 - Vector2.Distance(point, centre) / (0.02f + 0.04f * TileNoise.Hash(i, 2, seed))));
        }

        return (1 - 0.62f * TileNoise.Ramp(thickness, 0.1f, 0.8f), thickness);
    }

    /// <summary>
    /// Liquid in the air: a thin, blotchy mist about a cloud of drops, the big ones near the middle drawn out toward the edge, and the
    /// small ones thinning out to nothing, so that there is no edge to see.
    /// </summary>
    private static (float, float) Spray(Vector2 point, int seed)
    {
        var radius = point.Length();
        var mist = TileNoise.Ramp(radius, 0.8f, 0.05f) * Math.Max(0, 1.3f * Noise(point, 5, seed, 3) - 0.35f) * 0.6f;
        var outward = radius > 1e-4f ? point / radius : Vector2.UnitX;
        var drops = 0f;
        for (var i = 0; i < 56; i++)
        {
            var away = 0.8f * MathF.Pow(TileNoise.Hash(i, 1, seed), 0.75f);
            var centre = Polar(i * 2.4f + seed, away);
            var size = (0.02f + 0.085f * MathF.Pow(TileNoise.Hash(i, 2, seed), 2.2f)) * (1.15f - 0.6f * away);
            var offset = point - centre;

            // Drawn out along the line from the middle, as a thrown drop is.
            var along = Vector2.Dot(offset, outward);
            var across = offset - along * outward;
            // Counting only 0.3 of the squared distance along the line makes a drop about 1.8
            // times as long as it is wide.
            var stretched = MathF.Sqrt(along * along * 0.3f + across.LengthSquared());
            drops = Math.Max(drops, 2.2f * (1 - stretched / size));
        }

        var thickness = Math.Max(mist, drops);
        return (1 - 0.5f * TileNoise.Ramp(thickness, 0.3f, 1.4f), thickness);
    }

    private static (float, float) Drop(Vector2 point, int seed)
    {
        // Half the width at this height: 0.47 at the middle, 0.55 at y = 0.5 but 0.23 at -0.5, and
        // nothing from 0.9 outward, where the clamp keeps the root real.
        var width = 0.85f * MathF.Sqrt(Mathx.Clamp01(1 - point.Y * point.Y / 0.81f)) * (0.55f + 0.45f * point.Y);
        return (0.85f - 0.2f * point.X, (width - MathF.Abs(point.X)) * 7);
    }

    private static (float, float) Star(Vector2 point, int seed)
    {
        // Seed 11 gives six points and seed 12 five. The count must be whole, or the pattern would
        // break where Atan2 jumps by a full turn.
        var petals = 1 - 2 * TileNoise.ToWhole(MathF.Atan2(point.Y, point.X) / MathF.Tau * (seed % 2 + 5));
        var reach = 0.26f + 0.55f * petals * Spokes(point, 9, seed) + 0.3f * Spokes(point, 43, seed);
        var heat = (1 - point.Length() / reach) * (0.2f + 1.7f * Noise(point, 7, seed));
        return (0.35f + 0.75f * heat, heat * 1.8f);
    }

    private static (float, float) Tongue(Vector2 point, int seed)
    {
        var along = point.Y / 2 + 0.5f;
        var width = 3f * along * (1 - along) * (1.15f - 0.5f * along) * (0.5f + Noise(point, 5, seed, 3)) + 0.01f;
        var heat = 1 - MathF.Abs(point.X) / width;
        return (0.5f + 0.55f * heat * (1.2f - along), heat * 1.7f);
    }

    private static (float, float) Arc(Vector2 point, int seed)
    {
        var taper = 1 - point.Y * point.Y;
        // The taper is 0 at top and bottom, so both strands begin and end on the centre line
        // however far they wander between.
        float Strand(int strand) => MathF.Abs(point.X - (Noise(new Vector2(0, point.Y), 3, seed + strand, 5) - 0.5f) * 0.95f * taper);
        var away = Math.Min(Strand(0), Strand(7) + 0.02f);
        return (1, (TileNoise.Ramp(away, 0.028f, 0.006f) + 0.1f * TileNoise.Ramp(away, 0.2f, 0)) * MathF.Sqrt(taper));
    }

    private static (float, float) Chip(Vector2 point, int seed)
    {
        // Five sides, each 0.55 from the middle and roughly a fifth of a turn apart, bound the
        // chip. The largest dot product belongs to the side that the point is nearest to crossing
        // or furthest beyond.
        var outside = Enumerable.Range(0, 5).Max(side => Vector2.Dot(point, Polar(side * 1.26f + TileNoise.Hash(side, 0, seed) * 0.7f, 1)));
        return (point.X + point.Y * 0.4f > 0.1f ? 0.55f : 1, (0.55f - outside) * 14);
    }

    private static Vector2 Polar(float angle, float radius) => new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
}
