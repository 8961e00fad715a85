namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    public const int HUMANOID_AGENT_ID = 0;
    public const int BOSS_AGENT_ID = 1;
    public const float ANGULAR_SPEED = 720;

    /// <summary>A turn is over once this many degrees or fewer are left.</summary>
    public const float FACING_TOLERANCE = 0.5f;

    private const float FACING_TARGET_TOLERANCE = 1;
    private const float TURN_SPEED = 5;
    private const float EDGE_START_REACH = 1;
    private const float LONGEST_TURN_TO_EDGE_SECONDS = 1;
    private const float SECONDS_BETWEEN_SEARCHES_FOR_A_WAY = 1;
    private const float BOSS_SECONDS_BEFORE_SLOWING = 1;

    /// <summary>Where the chase leads: the standing point or, with no way there, the start of a crossing.</summary>
    public Vector3 decidedTargetPos;

    private readonly Route trialRoute = new();
    private Routine? destinationSearch;
    private Routine? rotationAfterChase;

    private WalkMesh Walkable => WalkMesh.For(enemyAgent.Size);

    public static AgentSize GetActualAgentID(int index) => index == BOSS_AGENT_ID ? AgentSize.Large : AgentSize.Ordinary;

    /// <summary>Whether the enemy can walk there. When the player stands at height, as near as it can get is good enough.</summary>
    public bool IsPathGood(Vector3 targetPosition, bool isLadderCheck = false)
    {
        var status = Walkable.FindRoute(Transform.Position, targetPosition, trialRoute);
        if (status == RouteStatus.Invalid && isLadderCheck && TryNearest(Transform.Position, POINT_REACH, out var start))
            status = Walkable.FindRoute(start, targetPosition, trialRoute);
        return status == RouteStatus.Complete || (status == RouteStatus.Partial && LoadedLevel.Environment.playerAtHeightMode);
    }

    /// <summary>The upright rotation that faces a point; the present one when the enemy stands right on it.</summary>
    public Quaternion HeadingTowards(Vector3 point) =>
        DistanceSquaredTo(point) is > 1e-6f and < float.PositiveInfinity
            ? Rotation.Look((point - Transform.Position).Flat)
            : Transform.Rotation;

    /// <summary>Eases one frame's worth towards a rotation and gives the degrees that are left.</summary>
    public float RotateAndGetAnAngle(Quaternion desired, float rotateSpeed)
    {
        Transform.Rotation = Rotation.Slerp(Transform.Rotation, desired, Clock.Delta * rotateSpeed);
        return Rotation.Angle(Transform.Rotation, desired);
    }

    public void RotateTowardsPlayer() => Restart(ref rotationAfterChase, HandleRotationAfterChase());

    /// <summary>Most searches settle at once and need no routine, which matters as a whole horde aims again and again.</summary>
    private void FindDestination()
    {
        Stop(ref destinationSearch);
        if (!Owner.IsActive || !this.IsAlive)
            return;

        if (!DecideDestination() && !hasReachedAtTarget)
            Restart(ref destinationSearch, SearchAgain());
        else if (shouldFirstReachAtClosestEdge)
            Restart(ref destinationSearch, TurnOntoRoute());
    }

    /// <summary>With neither a path nor an edge the enemy is shut in, and looks again now and then: doors break during a level.</summary>
    private IEnumerator<Wait> SearchAgain()
    {
        do
            yield return Wait.Seconds(SECONDS_BETWEEN_SEARCHES_FOR_A_WAY);
        while (!DecideDestination() && !hasReachedAtTarget);

        enemyAgent.GoTo(decidedTargetPos);
        if (shouldFirstReachAtClosestEdge)
            yield return Wait.For(TurnOntoRoute());
    }

    /// <summary>Gives way as soon as the crossing begins, which lines the enemy up by itself.</summary>
    private IEnumerator<Wait> TurnOntoRoute()
    {
        while (shouldFirstReachAtClosestEdge && !enemyAgent.HasRoute)
            yield return Wait.Frame;
        if (!shouldFirstReachAtClosestEdge)
            yield break;

        var heading = HeadingTowards(enemyAgent.Corners[1]);
        for (var left = LONGEST_TURN_TO_EDGE_SECONDS; left > 0 && shouldFirstReachAtClosestEdge; left -= Clock.Delta)
        {
            if (RotateAndGetAnAngle(heading, TURN_SPEED) <= FACING_TOLERANCE)
                yield break;
            yield return Wait.Frame;
        }
    }

    private bool TryNearest(Vector3 position, float reach, out Vector3 nearest)
    {
        nearest = NavMeshAgentHelperMethods.GetNearestDestinationOnNavMesh(position, enemyAgent.Size, reach);
        return float.IsFinite(nearest.X);
    }

    /// <summary>False when there is no way at all.</summary>
    private bool DecideDestination()
    {
        shouldFirstReachAtClosestEdge = !HasDirectWay();
        canAssignScatterPoint = !shouldFirstReachAtClosestEdge;
        if (!shouldFirstReachAtClosestEdge)
        {
            decidedTargetPos = standingPointData is null ? target.Position : decidedNavMeshPoint;
            return true;
        }

        if (TryNearest(GetClosestEdgePoint(), EDGE_START_REACH, out var start))
            decidedTargetPos = start;
        else
            decidedEdgeNode = null;
        return decidedEdgeNode is not null;
    }

    private bool HasDirectWay()
    {
        if (standingPointData is null)
            return IsPathGood(target.Position);
        // Up at the post, the points are only handed out at the top of a ladder.
        if (LoadedLevel.Environment.playerAtHeightMode)
            return !EnemyScatterPoints.IsNavigationPoint(standingPointData);
        return TryNearest(standingPointData.point, POINT_REACH, out var nearest) && IsPathGood(nearest);
    }

    private IEnumerator<Wait> HandleRotationAfterChase()
    {
        companionTarget = standingPointData is { isCompanionPoint: true } ? GameplayManager.Live.companionHandler : null;
        isReadyToAttackTarget = false;

        var heading = HeadingTowards(target.Position);
        while (RotateAndGetAnAngle(heading, TURN_SPEED) > FACING_TARGET_TOLERANCE)
            yield return Wait.Frame;
        Transform.Rotation = heading;
        isReadyToAttackTarget = hasReachedAtTarget;

        if (isTargetCompanion || turnedToCrippledZombie)
            yield break;
        if (zombieData.IsBoss)
            yield return Wait.Seconds(BOSS_SECONDS_BEFORE_SLOWING);
        SetMoveSpeedAfterReach();
    }

    private void SetMoveSpeedAfterReach()
    {
        noNeedToAdjustAnimationSpeed = true;
        SetGait(ANIMATOR_WALKTHRESHOLD, 1);
    }
}
