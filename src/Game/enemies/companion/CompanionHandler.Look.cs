namespace LastPost.Enemies;

public sealed partial class CompanionHandler : ILookListener
{
    /// <summary>Both the rate at which the look point eases to its goal and the change of its weight in a second.</summary>
    public float lookSpeed = 2;

    /// <summary>Within this many metres of its goal, the look point jumps onto it.</summary>
    public float distanceThreshold = 0.5f;
    public Vector3 targetOffset = new(0.5f);

    private Vector3 lookAtPos;
    private float currentLookAtWeight;

    void ILookListener.OnLook()
    {
        companionAnimator.LookPoint = lookAtPos;
        currentLookAtWeight = isInHurtMotion || isAIDead
            ? 0
            : Mathx.MoveTowards(currentLookAtWeight, target.IsAlive ? 1 : 0, lookSpeed * Clock.Delta);
        SetLookAtWeight(currentLookAtWeight);
    }

    private void SetLookAtWeight(float wholeWeight) => companionAnimator.LookWeight = wholeWeight;

    private IEnumerator<Wait> HandleLook()
    {
        while (true)
        {
            var goal = target.IsAlive ? target.torsoColliderData.Transform.Position + targetOffset : Vector3.Zero;
            lookAtPos = Vector3.Distance(lookAtPos, goal) > distanceThreshold ? Mathx.Lerp(lookAtPos, goal, lookSpeed * Clock.Delta) : goal;
            yield return Wait.Frame;
        }
    }
}
