namespace LastPost.Enemies;

/// <summary>Notes on a piece of scenery how it would be jumped.</summary>
public sealed class JumpObjectData : Component
{
    public float jumpReachLength;
    public float jumpOffset;

    public (float JumpReachLength, float JumpOffset) GetJumpData() => (jumpReachLength, jumpOffset);
}
