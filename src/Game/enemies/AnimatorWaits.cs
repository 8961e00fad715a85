namespace LastPost.Enemies;

internal static class AnimatorWaits
{
    // A state that was asked for is not current until the fade into it is over.
    private const float SETTLE_SECONDS = 0.5f;

    /// <summary>The first part of <see cref="WaitWhileIn"/>, for steps that watch the state themselves.</summary>
    public static Wait Settling => Wait.Seconds(SETTLE_SECONDS);

    /// <summary>Waits for a state of the base layer, just asked for, to leave by itself.</summary>
    public static Wait WaitWhileIn(this Animator animator, string state) => Wait.For(Watch(animator, state));

    private static IEnumerator<Wait> Watch(Animator animator, string state)
    {
        yield return Settling;
        while (animator.IsIn(state))
            yield return Wait.Frame;
    }
}
