/*
 * Interpolates a fixed lattice of random values, 32 to a side, which repeats every 32 units along
 * each axis. MakeFaces fills the table once from a constant seed, so a point keeps its value from
 * run to run; Smooth blends the eight values round a point, and Rough sums two readings of Smooth.
 */
using System.Runtime.CompilerServices;

namespace LastPost.Forge.Sculpting;

/// <summary>Solid noise from -1 to 1, in lumps about one unit across.</summary>
public static class Grain
{
    private const int SIDE = 32;
    private const int MASK = SIDE - 1;
    private const int SEED = 41;

    // Each entry holds the four corners of a cell's face, so that a sample is two loads.
    private static readonly Vector4[] Faces = MakeFaces();

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(Vector3 point)
    {
        var (x, y, z) = (MathF.Floor(point.X), MathF.Floor(point.Y), MathF.Floor(point.Z));
        var share = point - new Vector3(x, y, z);
        // Eases each share so that its slope is zero at both ends, or creases would show along the
        // lattice planes: 0.25 becomes 0.15625.
        share *= share * (new Vector3(3) - 2 * share);
        var (i, j, k) = ((int)x, (int)y, (int)z);
        var face = Vector4.Lerp(Faces[Index(i, j, k)], Faces[Index(i, j, k + 1)], share.Z);
        return float.Lerp(float.Lerp(face.X, face.Y, share.X), float.Lerp(face.Z, face.W, share.X), share.Y);
    }

    /// <summary>Two octaves.</summary>
    public static float Rough(Vector3 point) => 0.7f * Smooth(point) + 0.3f * Smooth(point * 2.3f + new Vector3(5.2f, 1.3f, 8.7f));

    /// <summary>
    /// Masking wraps negative numbers too, -1 to 31, but only while SIDE is a power of two.
    /// </summary>
    private static int Index(int i, int j, int k) => ((k & MASK) * SIDE + (j & MASK)) * SIDE + (i & MASK);

    private static Vector4[] MakeFaces()
    {
        var random = new Random(SEED);
        float[] values = [.. Enumerable.Range(0, SIDE * SIDE * SIDE).Select(_ => random.NextSingle() * 2 - 1)];
        var faces = new Vector4[values.Length];
        for (var n = 0; n < faces.Length; n++)
        {
            var (i, j, k) = (n % SIDE, n / SIDE % SIDE, n / (SIDE * SIDE));
            faces[n] = new(values[n], values[Index(i + 1, j, k)], values[Index(i, j + 1, k)], values[Index(i + 1, j + 1, k)]);
        }

        return faces;
    }
}
