using System.Runtime.CompilerServices;

namespace LastPost.Engine.Graphics;

/// <summary>The six planes around what a camera sees.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="viewProjection">From the world to a clip space whose depth runs from 0 to 1.</param>
    public Frustum(in Matrix4x4 viewProjection)
    {
        var rows = Matrix4x4.Transpose(viewProjection);
        planes[0] = rows.W + rows.X;
        planes[1] = rows.W - rows.X;
        planes[2] = rows.W + rows.Y;
        planes[3] = rows.W - rows.Y;
        planes[4] = rows.Z;
        planes[5] = rows.W - rows.Z;
    }

    /// <summary>False only when the box lies wholly outside one of the planes.</summary>
    public bool Touches(in Bounds box)
    {
        var (centre, extents) = (new Vector4(box.Centre, 1), new Vector4(box.Extents, 0));
        foreach (var plane in planes) if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), extents) < 0) return false;

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
