namespace LastPost.Engine.Graphics;

/// <summary>A streak along the way that its object has lately come, newest point first. It starts afresh when enabled.</summary>
public sealed class Trail : Ribbon
{
    private const float LEAST_STEP = 0.02f;

    private readonly List<(Vector3 Position, float Time)> points = [];

    /// <summary>How long a point lasts, in game time.</summary>
    public float Seconds { get; set; } = 0.1f;

    private protected override int PointCount => points.Count;

    protected override void OnEnable()
    {
        base.OnEnable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Clock.Time - points[0].Time > Seconds) points.RemoveAt(0);
        if (points.Count == 0 || Vector3.Distance(points[^1].Position, Transform.Position) > LEAST_STEP)
            points.Add((Transform.Position, Clock.Time));
    }

    /// <summary>Forgets the way so far, as after a jump.</summary>
    public void Clear()
    {
        points.Clear();
        points.Add((Transform.Position, Clock.Time));
    }

    private protected override Vector3 WorldPoint(int index) => points[^(index + 1)].Position;
}
