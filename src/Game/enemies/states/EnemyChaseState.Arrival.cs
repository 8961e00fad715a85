namespace LastPost.Enemies;

public abstract partial class EnemyChaseState
{
    private const float OVERSHOOT_DISTANCE_SQR = 2;
    private const float OVERSHOOT_DEPTH = 0.2f;
    private const float OVERSHOOT_FACING = 0.1f;

    // An enemy for which no point is left heads for the middle of the ring, where its target stands. It stops this far short.
    private const float POINTLESS_DISTANCE_SQR = 2.5f * 2.5f;

    /// <summary>The metres of route that may be left on arrival at a standing point.</summary>
    protected virtual float ArrivalDistance => 0.1f;

    /// <summary>The same for a walking enemy that its agent moves, which asks for no point.</summary>
    protected virtual float CarriedArrivalDistance => EnemyHandler.StoppingDistance;

    private bool HasArrived() => Animator.UsesRootMotion || context.turnedToCrippledZombie
        ? CheckForExitConditionNearTargetedStandingPoint()
        : Agent.RemainingDistance <= CarriedArrivalDistance;

    private void HandleRenderersBonesActivation(bool isPlayerNear)
    {
        if (isPlayerNear != context.renderersAllBonesActive)
            context.ToggleRenderersAllBones(isPlayerNear);
    }

    private bool CheckForExitConditionNearTargetedStandingPoint()
    {
        var position = context.Transform.Position;
        var isInsideRing = context.DistanceSquaredTo(context.target.Position) < EnemyScatterPoints.GetPointAssignDistanceSquared();
        HandleRenderersBonesActivation(isInsideRing);
        if (!isInsideRing)
            return false;

        context.AssignStandingPoint();
        var goal = context.decidedNavMeshPoint;
        var distanceSquared = context.DistanceSquaredTo(goal);
        if (!EnemyScatterPoints.IsValidStandingData(context.standingPointData))
        {
            var isAtEndOfRoute = Agent.RemainingDistance <= ArrivalDistance && !context.HasNavigatingPointAssigned();
            return isAtEndOfRoute || context.GetDistanceFromTargetSquared() <= POINTLESS_DISTANCE_SQR;
        }

        var hasOvershot = distanceSquared <= OVERSHOOT_DISTANCE_SQR && goal.Z - position.Z > OVERSHOOT_DEPTH
            && context.lastDotProduct <= OVERSHOOT_FACING;
        if (!Agent.HasRoute || Agent.RemainingDistance <= ArrivalDistance || hasOvershot
            || distanceSquared <= EnemyHandler.StoppingDistance * EnemyHandler.StoppingDistance)
            return true;

        if (distanceSquared <= EnemyHandler.ObstacleNoAvoidance_DistanceSqr && Agent.AvoidsOthers)
        {
            Agent.AvoidsOthers = false;
            context.decidedTargetPos = goal;
            Agent.GoTo(goal);
        }
        return false;
    }
}
