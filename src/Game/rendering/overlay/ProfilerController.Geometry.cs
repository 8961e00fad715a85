namespace LastPost.Rendering;

// Tools for looking into the occlusion test; nothing in the game calls them.
public sealed partial class ProfilerController
{
    private static readonly Colour Cyan = new(0, 1, 1);
    private static readonly Colour Magenta = new(1, 0, 1);

    /// <summary>Whether a metre box about the point lies in the camera's view as the last count saw it.</summary>
    public bool IsPointVisibleFromCamera(Vector3 position) => frustumPlanesCached.Touches(Bounds.Around(position, Vector3.One));

    /// <summary>The eight corners, from (+x, +y, +z) to (-x, -y, -z), with z changing fastest and x slowest.</summary>
    public static Vector3[] GetExtremePoints(Bounds bounds)
    {
        var corners = new Vector3[8];
        for (var i = 0; i < corners.Length; i++)
        {
            var sign = new Vector3((i & 4) == 0 ? 1 : -1, (i & 2) == 0 ? 1 : -1, (i & 1) == 0 ? 1 : -1);
            corners[i] = bounds.Centre + sign * bounds.Extents;
        }

        return corners;
    }

    /// <summary>The twelve edges of a box, as lines in the world for this frame.</summary>
    public static void DrawDebugCube(Vector3 center, Vector3 size, Colour color)
    {
        var corners = GetExtremePoints(Bounds.Around(center, size));
        for (var i = 0; i < corners.Length; i++)
        {
            // Corners one sign apart share an edge.
            for (var bit = 1; bit < corners.Length; bit <<= 1)
            {
                if ((i & bit) == 0)
                    World.Current.Visuals.DrawLine(corners[i], corners[i | bit], color);
            }
        }
    }

    /// <summary>The sample points of the occlusion test, on a sphere about the centre.</summary>
    private static Vector3 CalculateSphereVertex(Vector3 center, float radius, int index)
    {
        var (theta, phi) = (index * MathF.PI / 4, index % 4 * MathF.PI / 2);
        return center + radius * new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Sin(theta) * MathF.Sin(phi), MathF.Cos(theta));
    }
}
