namespace LastPost.Engine.Skeletal2D;

/// <summary>
/// A flat skeleton on a canvas. It plays one animation at a time and cuts straight from one to the next.
/// While it is disabled it is not drawn and its time stands still.
/// </summary>
public sealed partial class SkeletonView : UiGraphic
{
    private readonly Bone2D[] bones;
    private readonly Attachment2D?[] shown;
    private float secondsEnabled;

    public SkeletonView(Rig2D rig)
    {
        Rig = rig;
        bones = new Bone2D[rig.Bones.Count];
        foreach (var (index, setup) in rig.Bones.Index()) bones[index] = new Bone2D(setup, setup.Parent < 0 ? null : bones[setup.Parent]);
        shown = [.. rig.Slots.Select(slot => slot.ShownAtFirst is { } name ? slot.Attachments[name] : null)];
    }

    public Rig2D Rig { get; }

    internal List<BoneFollower> Followers { get; } = [];

    public Bone2D? FindBone(string name)
    {
        foreach (var bone in bones)
        {
            if (bone.Name == name) return bone;
        }

        return null;
    }

    /// <summary>
    /// Shows an attachment, or with null none, until it is set again or an animation swaps that slot. An unknown name is logged.
    /// </summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var (index, found) = (IndexOfSlot(slot), default(Attachment2D));
        if (index < 0 || (attachment is not null && !Rig.Slots[index].Attachments.TryGetValue(attachment, out found)))
        {
            Log.Error($"The skeleton '{Rig.Name}' has no attachment '{attachment}' in a slot '{slot}'.");
            return;
        }

        shown[index] = found;
    }

    /// <summary>Whether a slot shows that attachment; with null, whether it is empty.</summary>
    public bool Shows(string slot, string? attachment) => IndexOfSlot(slot) is >= 0 and var index
        && ReferenceEquals(shown[index], attachment is null ? null : Rig.Slots[index].Attachments[attachment]);

    /// <summary>Works out where the bones are now, and moves what follows them. Happens by itself once a frame.</summary>
    public void RefreshPose()
    {
        foreach (var bone in bones) bone.Relax();
        foreach (var (animation, loops) in Rig.Undercurrents)
        {
            Pose(animation, loops ? Mathx.Repeat(secondsEnabled, animation.Duration) : secondsEnabled);
        }

        if (Current is { } track) Pose(track.Animation, track.TimeInLap);

        var area = UiRect.Rect;
        foreach (var bone in bones) bone.Settle(area);
        foreach (var follower in Followers) follower.Follow();
    }

    protected internal override void Paint(UiPainter painter, Rect area)
    {
        for (var slot = 0; slot < shown.Length; slot++)
        {
            var bone = bones[Rig.Slots[slot].Bone];
            if (bone.Opacity > 0) shown[slot]?.Draw(painter, bone.Pose, Colour.WithAlpha(Alpha * bone.Opacity));
        }
    }

    protected override void OnEnable()
    {
        secondsEnabled = 0;
        World.Current.Skeletons2D.Add(this);
        RefreshPose();
    }

    protected override void OnDisable() => World.Current.Skeletons2D.Remove(this);

    private void Pose(Animation2D animation, float time)
    {
        foreach (var curve in animation.Curves) bones[curve.Bone].Apply(curve.Channel, curve.At(time));
    }

    private int IndexOfSlot(string name)
    {
        var index = Rig.Slots.Count - 1;
        while (index >= 0 && Rig.Slots[index].Name != name) index--;
        return index;
    }
}
