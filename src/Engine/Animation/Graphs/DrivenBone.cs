namespace LastPost.Engine.Animation;

/// <summary>The channels of a bone that some clip of a graph drives. The others are left for code to set.</summary>
internal readonly record struct DrivenBone(string Name, bool Turns, bool Moves, bool Scales)
{
    public static DrivenBone By(IGrouping<string, BoneTrack> tracks) => new(
        tracks.Key,
        tracks.Any(track => track.Rotations is not null),
        tracks.Any(track => track.Positions is not null),
        tracks.Any(track => track.Scales is not null));

    public void Apply(in BonePose pose, Transform bone)
    {
        bone.SetLocalPose(Moves ? pose.Position : bone.LocalPosition, Turns ? pose.Rotation : bone.LocalRotation);
        if (Scales)
            bone.LocalScale = pose.Scale;
    }
}
