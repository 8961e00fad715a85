namespace LastPost.Engine.Animation;

/// <summary>Every kind of parameter is held as a float; a flag is 0 or 1.</summary>
internal sealed record MotionParameter(string Name, float Initial, bool IsTrigger)
{
    public int Hash { get; } = Animator.Hash(Name);
}
