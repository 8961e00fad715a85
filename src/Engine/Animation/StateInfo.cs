namespace LastPost.Engine.Animation;

/// <summary>What one layer of an animator is playing.</summary>
/// <param name="PathHash">Of "layer.state"; the same in every run.</param>
/// <param name="NormalisedTime">Clip lengths played. It grows past 1, whether the clip loops or not.</param>
/// <param name="Length">Seconds for one pass at the state's present speed.</param>
/// <param name="Clip">The clip that shows most, or none in an empty state.</param>
/// <param name="Weight">How much the layer hides those below it, from 0 to 1.</param>
public readonly record struct StateInfo(string Name, int PathHash, float NormalisedTime, float Length, MotionClip? Clip, float Weight)
{
    public static readonly StateInfo None = new("", 0, 0, 0, null, 0);
}
