namespace LastPost.Engine.Animation;

/// <summary>A bone's place relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static BonePose Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

    public static BonePose Blend(in BonePose from, in BonePose to, float share) => new(
        Vector3.Lerp(from.Position, to.Position, share),
        Quaternion.Lerp(from.Rotation, to.Rotation, share),
        Vector3.Lerp(from.Scale, to.Scale, share));

    /// <summary>Moves every pose of <paramref name="poses"/> by <paramref name="share"/> of the way to its fellow.</summary>
    internal static void Blend(Span<BonePose> poses, ReadOnlySpan<BonePose> towards, float share)
    {
        for (var i = 0; i < poses.Length; i++)
            poses[i] = Blend(poses[i], towards[i], share);
    }
}
