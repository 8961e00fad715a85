/*
 * Runs one endless routine from the first frame, heading for pointA first and swapping targets
 * after each rest.
 */
namespace LastPost.Rendering;

/// <summary>Shuttles its object between two points, resting at each. Every leg takes about as long, whatever its length.</summary>
public sealed class TestMovee : Component
{
    private const float ARRIVAL_DISTANCE = 2;

    public Transform pointA = null!;
    public Transform pointB = null!;
    public float waitTime = 2;
    public float moveSpeed = 2;

    protected override void OnFirstFrame() => Run(Shuttle());

    private IEnumerator<Wait> Shuttle()
    {
        for (var currentlyGoingA = true; ; currentlyGoingA = !currentlyGoingA)
        {
            var currentTarget = (currentlyGoingA ? pointA : pointB).Position;
            // Read once per leg and not normalized, so speed grows with distance: at a moveSpeed
            // of 2, a leg of 10 units goes at 20 units a second and one of 40 at 80. A point that
            // moves meanwhile counts from the next leg.
            var direction = currentTarget - Transform.Position;
            while (Vector3.Distance(Transform.Position, currentTarget) >= ARRIVAL_DISTANCE)
            {
                Transform.Position += Transform.DirectionToWorld(direction) * (moveSpeed * Clock.Delta);
                yield return Wait.Frame;
            }

            yield return Wait.Seconds(waitTime);
            yield return Wait.Frame;
        }
    }
}
