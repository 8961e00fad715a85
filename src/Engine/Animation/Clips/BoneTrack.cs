namespace LastPost.Engine.Animation;

/// <summary>
/// The local pose of one bone over a clip. Each channel's samples are spread evenly from the clip's start to its end; one sample holds
/// still, and a missing channel is left at rest.
/// </summary>
public sealed record BoneTrack(string Bone, Quaternion[]? Rotations = null, Vector3[]? Positions = null, Vector3[]? Scales = null)
{
    /// <summary>Overwrites the channels that this track has with their values at <paramref name="progress"/>, from 0 to 1.</summary>
    public void Sample(float progress, ref BonePose pose)
    {
        if (Rotations is not null)
        {
            var share = Locate(Rotations.Length, progress, out var from, out var to);
            pose.Rotation = Quaternion.Lerp(Rotations[from], Rotations[to], share);
        }

        if (Positions is not null)
            pose.Position = Sample(Positions, progress);
        if (Scales is not null)
            pose.Scale = Sample(Scales, progress);
    }

    internal static Vector3 Sample(Vector3[] samples, float progress)
    {
        var share = Locate(samples.Length, progress, out var from, out var to);
        return Vector3.Lerp(samples[from], samples[to], share);
    }

    private static float Locate(int count, float progress, out int from, out int to)
    {
        var place = progress * (count - 1);
        from = (int)place;
        to = Math.Min(from + 1, count - 1);
        return place - from;
    }
}
