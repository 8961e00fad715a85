/*
 * Computes the boxes that let a distant shape be skipped by a cheap test before its distance is
 * asked for.
 */
using Extent = (System.Numerics.Vector3 Min, System.Numerics.Vector3 Max);

namespace LastPost.Forge.Sculpting;

/// <summary>Boxes held as two corners, which unlike a centre and a size may be endless.</summary>
internal static class Extents
{
    public static Extent Join(Extent first, Extent second) => (Vector3.Min(first.Min, second.Min), Vector3.Max(first.Max, second.Max));

    public static Extent Grow(Extent extent, float margin) => (extent.Min - new Vector3(margin), extent.Max + new Vector3(margin));

    /// <summary>
    /// Inside the box both differences are negative and clamp to zero, so only the gap outside
    /// counts.
    /// </summary>
    public static bool IsNear(in Extent extent, Vector3 point, float margin) =>
        Vector3.MaxNative(Vector3.MaxNative(extent.Min - point, point - extent.Max), Vector3.Zero).LengthSquared() <= margin * margin;

    public static Extent Transform(Extent extent, Matrix4x4 matrix)
    {
        var half = (extent.Max - extent.Min) / 2;
        // Infinity times a zero in the matrix would give NaN, so an endless box stays endless
        // whatever the matrix.
        if (!float.IsFinite(half.LengthSquared()))
            return (Vector3.NegativeInfinity, Vector3.PositiveInfinity);

        var centre = Vector3.Transform(extent.Min + half, matrix);
        // Adding absolute half-axes encloses every corner: half-sides of 1 turned 45 degrees about
        // Z reach 1.41 along X and Y.
        var reach = Vector3.Abs(Vector3.TransformNormal(Vector3.UnitX * half.X, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitY * half.Y, matrix))
            + Vector3.Abs(Vector3.TransformNormal(Vector3.UnitZ * half.Z, matrix));
        return (centre - reach, centre + reach);
    }
}
