namespace LastPost.Forge.Motion;

/// <summary>Turns motion that is worked out by code into clips. Add events and looping to the result with <c>with</c>.</summary>
public static class Baking
{
    public const float USUAL_RATE = 30;

    /// <param name="pose">Given the time in seconds and a skeleton at rest, poses it.</param>
    /// <param name="rate">Samples a second. Raise it for motion with a sharp kick.</param>
    public static MotionClip Bake(this Skeleton skeleton, string name, float seconds, Action<float, Posture> pose, float rate = USUAL_RATE)
    {
        var frames = new Posture[Math.Max(1, (int)MathF.Ceiling(seconds * rate)) + 1];
        for (var i = 0; i < frames.Length; i++)
            pose(seconds * i / (frames.Length - 1), frames[i] = new Posture(skeleton));

        var rest = new Posture(skeleton).Bones;
        BoneTrack TrackOf(Bone bone, int index) => new(
            bone.Name,
            Channel(frames, frame => frame.Bones[index].Rotation, rest[index].Rotation),
            Channel(frames, frame => frame.Bones[index].Position, rest[index].Position),
            Channel(frames, frame => frame.Bones[index].Scale, rest[index].Scale));
        BoneTrack[] tracks = [.. skeleton.Bones.Select(TrackOf).Where(track => track != new BoneTrack(track.Bone))];
        return new MotionClip(name, seconds, tracks) { Travel = Channel(frames, frame => frame.Travel, Vector3.Zero) ?? [] };
    }

    /// <summary>Every frame's value; only one when they are all alike; none when that one is the rest value.</summary>
    private static T[]? Channel<T>(Posture[] frames, Converter<Posture, T> read, T rest)
        where T : IEquatable<T>
    {
        var samples = Array.ConvertAll(frames, read);
        if (samples.AsSpan().ContainsAnyExcept(samples[0]))
            return samples;
        return samples[0].Equals(rest) ? null : [samples[0]];
    }
}
