namespace LastPost.UI;

/// <summary>A piece of interface drawn by a 2D skeleton, whose animations carry its sounds and set off its actions.</summary>
public abstract class BaseSinewUI : Component
{
    /// <summary>An animation event with this value names a sound to play.</summary>
    public const float SOUND_CUE = 555f;

    public SkeletonView? skeleton;

    public SkeletonView? Skeleton
    {
        get => skeleton ??= Owner.GetInChildren<SkeletonView>(includeInactive: true);
        set => skeleton = value;
    }

    /// <summary>An animation that has finished stays current until the next is played.</summary>
    protected string CurrentAnimation => Skeleton?.Current?.Name ?? "";

    protected override void OnFirstFrame()
    {
        if (Skeleton is not { } view)
            return;

        view.Completed += AnimationState_Complete;
        view.Cued += AnimationState_Event;
    }

    protected override void OnDestroy()
    {
        if (skeleton == null)
            return;

        skeleton.Completed -= AnimationState_Complete;
        skeleton.Cued -= AnimationState_Event;
    }

    public virtual void SetAttachment(string slotName, string attachmentName) => Skeleton?.SetAttachment(slotName, attachmentName);

    public virtual void RemoveAttachment(string slotName) => Skeleton?.SetAttachment(slotName, null);

    public virtual void PlayAnimation(string animationName, bool loop) => Skeleton?.Play(animationName, loop);

    protected virtual void AnimationState_Complete(Track2D trackEntry)
    {
    }

    protected virtual void AnimationState_Event(Track2D trackEntry, Cue2D e)
    {
        if (e.Value == SOUND_CUE)
            ZO_SoundManager.instance?.PlayClip(e.Text);
    }
}
