using System.Runtime.CompilerServices;

namespace LastPost.Forge.Sculpting;

/// <summary>
/// The summed squared error, in place and in look, of putting one vertex in the stead of a patch of triangles. It is kept relative to its
/// own vertex, or single precision would drown millimetres in metres.
/// </summary>
internal struct Quadric
{
    // The error is v·(Mv) + 2 linear·v + constant for the place, and the same for each of the look's four channels, which also lean on
    // the place through the slopes.
    private Vector3 squares;
    private Vector3 products;
    private Vector3 linear;
    private float constant;
    private Vector4 slopeX;
    private Vector4 slopeY;
    private Vector4 slopeZ;
    private Vector4 lookOffset;
    private float area;

    /// <summary>A plane through the vertex.</summary>
    public void AddPlane(Vector3 normal, float weight)
    {
        squares += normal * normal * weight;
        products += normal * Rolled(normal) * weight;
    }

    /// <summary>How the look changes along x, y and z over a triangle at the vertex.</summary>
    public void AddLook(Vector4 alongX, Vector4 alongY, Vector4 alongZ, float weight)
    {
        squares += new Vector3(alongX.LengthSquared(), alongY.LengthSquared(), alongZ.LengthSquared()) * weight;
        products += new Vector3(Vector4.Dot(alongX, alongY), Vector4.Dot(alongY, alongZ), Vector4.Dot(alongZ, alongX)) * weight;
        slopeX += alongX * weight;
        slopeY += alongY * weight;
        slopeZ += alongZ * weight;
        area += weight;
    }

    /// <summary>The error of a vertex that differs from this one by <paramref name="move"/> and <paramref name="change"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public readonly float Error(Vector3 move, Vector4 change) =>
        Vector3.Dot(move, squares * move + 2 * (products * Rolled(move) + linear)) + constant
        + Vector4.Dot(change, change * area - 2 * (Slope(move) + lookOffset));

    /// <summary>
    /// Takes in the patch of a vertex from which this one differs by <paramref name="move"/> and <paramref name="change"/>.
    /// </summary>
    public void Absorb(in Quadric other, Vector3 move, Vector4 change)
    {
        var pull = other.squares * move + other.products * Rolled(move) + Rolled(Rolled(other.products * move));
        var lean = new Vector3(Vector4.Dot(other.slopeX, change), Vector4.Dot(other.slopeY, change), Vector4.Dot(other.slopeZ, change));
        constant += other.Error(move, change);
        linear += other.linear + pull - lean;
        lookOffset += other.lookOffset + other.Slope(move) - change * other.area;
        squares += other.squares;
        products += other.products;
        slopeX += other.slopeX;
        slopeY += other.slopeY;
        slopeZ += other.slopeZ;
        area += other.area;
    }

    private static Vector3 Rolled(Vector3 v) => new(v.Y, v.Z, v.X);

    private readonly Vector4 Slope(Vector3 move) => slopeX * move.X + slopeY * move.Y + slopeZ * move.Z;
}
