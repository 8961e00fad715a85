namespace LastPost.Engine.Animation;

public sealed partial class Animator
{
    private const float WIDEST_LOOK = 90;

    /// <summary>
    /// The bones that share the turn towards <see cref="LookPoint"/>, parents first; each must be one that the clips turn. Whatever hangs
    /// from the last, and points along the figure's forward axis in the clip, ends up pointing there.
    /// </summary>
    public Transform[] LookBones { get; set; } = [];

    /// <summary>In world space.</summary>
    public Vector3 LookPoint { get; set; }

    /// <summary>From 0, the clip's own pose, to 1.</summary>
    public float LookWeight { get; set; }

    private void Look()
    {
        if (LookBones.Length == 0)
            return;
        Get<ILookListener>()?.OnLook();
        if (LookWeight <= 0)
            return;

        var towards = Transform.DirectionToLocal(LookPoint - LookBones[^1].Position);
        var yaw = Math.Clamp(Rotation.Heading(towards), -WIDEST_LOOK, WIDEST_LOOK);
        var pitch = MathF.Atan2(-towards.Y, towards.XZ.Length()) * Mathx.TO_DEGREES;
        var turn = Transform.Rotation * Rotation.Euler(pitch, yaw, 0) * Transform.Rotation.Inverted;
        var share = Rotation.Slerp(Quaternion.Identity, turn, Mathx.Clamp01(LookWeight) / LookBones.Length);
        foreach (var bone in LookBones)
            bone.Rotation = share * bone.Rotation;
    }
}
