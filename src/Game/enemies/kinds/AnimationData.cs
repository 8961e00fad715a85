namespace LastPost.Enemies;

/// <summary>A gait that an enemy may draw, with the speed at which it is played.</summary>
public sealed class RandomAnimationData
{
    public MotionClip animationClip = null!;
    public float animationSpeed = 1;
}

public sealed class AttackAnimationData
{
    public string animationStateName = "";
    public HitDirection hitDirection;
    public bool isLeftHand;
}

public sealed class AnimationReplaceData
{
    public string animationClip = "";
    public AnimationType animationType;
    public bool replaceAnimation;
    public List<MotionClip> replaceAnimationReferences = [];
}
