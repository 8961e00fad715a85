using System.Runtime.InteropServices;

namespace LastPost.Engine.Navigation;

public enum RouteStatus
{
    /// <summary>The start or the goal is nowhere near the mesh. The route has no corners.</summary>
    Invalid,

    /// <summary>The goal is on another island. The route ends as near to it as one can walk.</summary>
    Partial,
    Complete,
}

/// <summary>The shortest way between two places. Keep one and have it refilled: finding a route then allocates nothing.</summary>
public sealed class Route
{
    internal List<Vector3> Points { get; } = new(16);

    public RouteStatus Status { get; internal set; }

    /// <summary>The start, every turn and the end, in world space.</summary>
    public ReadOnlySpan<Vector3> Corners => CollectionsMarshal.AsSpan(Points);

    /// <summary>In metres, seen from above.</summary>
    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Count; i++)
                length += (Points[i] - Points[i - 1]).XZ.Length();
            return length;
        }
    }

    internal void Clear()
    {
        Points.Clear();
        Status = RouteStatus.Invalid;
    }
}
