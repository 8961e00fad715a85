namespace LastPost.Enemies;

public abstract partial class EnemyChaseState
{
    private const float SpecialCheck_DistanceSqr = 0.1f;
    private const float maxDistanceNextCornerSquared = 4;

    /// <summary>What the move clip's speed is divided by, given the way to the next corner and how squarely the enemy faces it.</summary>
    public static float Slowdown(Vector3 toCorner, float facing) => toCorner.LengthSquared() switch
    {
        >= maxDistanceNextCornerSquared => 1,
        < SpecialCheck_DistanceSqr => 3,
        < 0.2f => 1.5f,
        _ when toCorner.X > 0.7f * toCorner.Length() && toCorner.Z < 0.25f => facing < 0.8f ? 1.8f : 1.2f,
        < 0.3f => 1.5f,
        _ => facing switch
        {
            > 0.9f => 1,
            > 0.7f => 1.5f,
            > 0.5f => 1.6f,
            > 0.4f => 1.8f,
            > -0.2f => 2,
            >= -0.5f => 1,
            _ => 3,
        },
    };

    /// <summary>Slows the move clip in tight turns and on the last steps.</summary>
    private void AdjustAnimationSpeed()
    {
        if (!Agent.HasRoute)
            return;

        var multiplier = context.currentMoveAnimationMultiplier;
        var toCorner = Agent.Corners[1] - context.Transform.Position;
        if (toCorner.LengthSquared() is > 1e-10f and < maxDistanceNextCornerSquared)
        {
            context.lastDotProduct = Vector3.Dot(context.Transform.Forward, Vector3.Normalize(toCorner));
            multiplier /= Slowdown(toCorner, context.lastDotProduct);
            context.lastSetSpeedMultiplier = multiplier;
        }
        // A crawler's agent keeps its speed, so a slower clip would only make its hands skate.
        context.SetMoveClipSpeed(context.turnedToCrippledZombie ? context.currentMoveAnimationMultiplier : multiplier);
    }
}
