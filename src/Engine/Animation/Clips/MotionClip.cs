namespace LastPost.Engine.Animation;

/// <summary>Bone poses, root travel and events over time. Plain data: made on any thread, never changed, shared by everyone.</summary>
public sealed record MotionClip(string Name, float Length, BoneTrack[] Tracks)
{
    public bool Loops { get; init; }

    /// <summary>
    /// Where the figure has got to, in its own space, at even steps from start to end. Empty if it stays on the spot.
    /// </summary>
    public Vector3[] Travel { get; init; } = [];

    /// <summary>In order of time.</summary>
    public ClipEvent[] Events { get; init => field = [.. value.OrderBy(moment => moment.Time)]; } = [];

    /// <summary>How far through the clip, from 0 to 1, a normalised time is.</summary>
    public float ProgressAt(float normalisedTime) =>
        Loops ? normalisedTime - MathF.Floor(normalisedTime) : Math.Clamp(normalisedTime, 0, 1);

    /// <summary>The travel since normalised time 0, with every lap of a loop counted.</summary>
    public Vector3 TravelAt(float normalisedTime)
    {
        if (Travel.Length == 0)
            return Vector3.Zero;
        var laps = Loops ? MathF.Floor(normalisedTime) : 0;
        return laps * Travel[^1] + BoneTrack.Sample(Travel, ProgressAt(normalisedTime));
    }
}
