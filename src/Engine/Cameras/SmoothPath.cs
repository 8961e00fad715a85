namespace LastPost.Engine.Cameras;

/// <summary>A curve through waypoints that lie in its object's space, walked by the metre.</summary>
public sealed class SmoothPath : Component
{
    private const int SAMPLES_PER_SPAN = 16;

    private float[]? distances;

    /// <summary>At least one local point.</summary>
    public required Vector3[] Waypoints { get; init; }

    public bool IsLoop { get; init; }

    public float Length => Distances[^1];

    private float[] Distances => distances ??= Measure();

    /// <summary>Brings a distance onto the path: round a loop, or to the nearer end.</summary>
    public float Confine(float metres) =>
        IsLoop && Length > 0f ? metres - MathF.Floor(metres / Length) * Length : Math.Clamp(metres, 0f, Length);

    /// <summary>The world point so many metres from the start.</summary>
    public Vector3 PointAt(float metres)
    {
        metres = Confine(metres);
        var found = Array.BinarySearch(Distances, metres);
        var next = Math.Min(~found, Distances.Length - 1);
        var sample = found >= 0 ? found : next - (Distances[next] - metres) / (Distances[next] - Distances[next - 1]);
        return Transform.PointToWorld(LocalPoint(sample / SAMPLES_PER_SPAN));
    }

    private float[] Measure()
    {
        var measured = new float[(Waypoints.Length - (IsLoop ? 0 : 1)) * SAMPLES_PER_SPAN + 1];
        for (var i = 1; i < measured.Length; i++)
        {
            measured[i] = measured[i - 1]
                + Vector3.Distance(LocalPoint((i - 1f) / SAMPLES_PER_SPAN), LocalPoint((float)i / SAMPLES_PER_SPAN));
        }

        return measured;
    }

    /// <summary>A Catmull-Rom spline, in which whole places are the waypoints.</summary>
    private Vector3 LocalPoint(float place)
    {
        var span = (int)place;
        var t = place - span;
        var (a, b, c, d) = (Waypoint(span - 1), Waypoint(span), Waypoint(span + 1), Waypoint(span + 2));
        return b + 0.5f * t * (c - a + t * (2f * a - 5f * b + 4f * c - d + t * (3f * (b - c) + d - a)));
    }

    private Vector3 Waypoint(int index) =>
        Waypoints[IsLoop ? (index + Waypoints.Length) % Waypoints.Length : Math.Clamp(index, 0, Waypoints.Length - 1)];
}
