/*
 * Turns what the layers are playing into bone transforms. Pose starts from the rest poses, lets
 * each layer change them in turn, eases away from the pose being left and writes the result to the
 * bones. Bind runs when rig is null and sizes the buffers to the graph, so rig, pose, leftPose and
 * the graph's bones share one index.
 */
namespace LastPost.Engine.Animation;

public sealed partial class Animator
{
    // Kept across graphs: a bone's rest is where it was first found, not wherever the last graph left it.
    private readonly Dictionary<Transform, BonePose> restPoses = [];
    private BoundBone[]? rig;
    private BonePose[] pose = [];
    private BonePose[] leftPose = [];
    private float easeSeconds;
    private float easeLeft;

    /// <summary>Poses the bones as a clip has them at a time in seconds, until the next advance. No event is sent.</summary>
    public void Sample(MotionClip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            if (FindBone(track.Bone) is not { } bone)
                continue;
            // FindBone has just made sure of this entry. Channels that the track lacks keep their
            // rest values.
            var sampled = restPoses[bone];
            track.Sample(clip.ProgressAt(time / clip.Length), ref sampled);
            bone.SetLocalPose(sampled.Position, sampled.Rotation);
            bone.LocalScale = sampled.Scale;
        }
    }

    private void Pose(MotionGraph playing, float seconds, float easeOver)
    {
        rig ??= Bind(playing);
        if (easeOver > 0)
        {
            easeLeft = easeSeconds = easeOver;
            for (var i = 0; i < rig.Length; i++)
                leftPose[i] = rig[i].Transform is { } bone ? BonePose.Of(bone) : rig[i].Rest;
        }

        for (var i = 0; i < rig.Length; i++)
            pose[i] = rig[i].Rest;
        foreach (var layer in layers)
            layer.Sample(playing, pose);

        easeLeft -= seconds;
        // The old pose's share falls with the square of the time left: halfway through a fade it
        // is a quarter.
        if (easeLeft > 0)
            BonePose.Blend(pose, leftPose, easeLeft * easeLeft / (easeSeconds * easeSeconds));
        for (var i = 0; i < rig.Length; i++)
        {
            if (rig[i].Transform is { } bone)
                playing.Bones[i].Apply(pose[i], bone);
        }
    }

    private BoundBone[] Bind(MotionGraph playing)
    {
        pose = new BonePose[playing.Bones.Length];
        leftPose = new BonePose[playing.Bones.Length];
        // The new leftPose holds no real pose yet, so a fade under way ends here.
        easeLeft = 0;
        // A bone that is not found keeps an empty slot, which holds the indices in step and is
        // skipped when poses are applied.
        return [.. playing.Bones.Select(driven => FindBone(driven.Name) is { } bone ? new BoundBone(bone, restPoses[bone]) : default)];
    }

    private Transform? FindBone(string name)
    {
        var bone = Transform.FindDeep(name);
        if (bone is not null)
            restPoses.TryAdd(bone, BonePose.Of(bone));
        return bone;
    }

    private readonly record struct BoundBone(Transform? Transform, BonePose Rest);
}
