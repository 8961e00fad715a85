namespace LastPost.Engine.Skeletal2D;

/// <summary>Makes a direct child of a <see cref="SkeletonView"/> move, turn, scale and fade with one of its bones.</summary>
public sealed class BoneFollower(Bone2D bone, Vector2 offset = default) : Component
{
    private UiGroup group = null!;

    public Bone2D Bone => bone;

    protected internal override void OnAttached()
    {
        group = Get<UiGroup>() ?? Owner.Add<UiGroup>();
        Owner.Parent!.Require<SkeletonView>().Followers.Add(this);
    }

    internal void Follow()
    {
        var pose = bone.Pose;
        var (across, up) = (new Vector2(pose.M11, pose.M12), new Vector2(pose.M21, pose.M22));
        Get<UiRect>()?.Place();
        Transform.SetLocalPose(new Vector3(Vector2.Transform(offset, pose), 0), Rotation.Roll(MathF.Atan2(-up.X, up.Y) * Mathx.TO_DEGREES));
        Transform.LocalScale = new Vector3(across.Length(), up.Length(), 1);
        group.Alpha = bone.Opacity;
    }
}
