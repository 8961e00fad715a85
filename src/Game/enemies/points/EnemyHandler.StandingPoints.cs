/*
 * Gives the enemy a place to stand near the player or the companion, and lets it swap that place
 * or pass it on. TakeFirstPoint and AssignStandingPoint ask the shared ring for a point, while
 * AssignPoint is offered one that has come free and weighs it against the one held. A new point
 * goes through SetStandingPointData, which also sets the walkable spot near it and the target to
 * face. A navigation point counts as holding none, so such an enemy still asks for a real one. On
 * death, HandPointOn gives the point back to the ring for others.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    public const float ObstacleNoAvoidance_DistanceSqr = 9;

    private const float POINT_REACH = 3;
    private const float ON_MESH_REACH = 0.1f;
    private const float FARTHEST_FIXED_SWAP_SQR = 25;
    private const float SETTLED_DISTANCE_SQR = 1;
    private const float FARTHEST_STEP_UP_SQR = 4;

    // The distances that end in Sqr are squared metres, seen from above. Each level's rings set them from the economy.
    public static bool UseScatterPoints = true;
    public static float StoppingDistance = 0.05f;
    /// <summary>
    /// Compare these with squared distances only: 20.25 stands for 4.5 metres and the 81 below it
    /// for 9.
    /// </summary>
    public static float PointReAssignDistanceIfOtherDeathSqr = 20.25f;
    public static float PointAssignDistanceSqr = 81;
    public static float PointAssignDistanceForCompanionSqr = 36;
    public static float PointAssignDistanceForPlayerHeightSqr = 100;
    public static float PointAssignDistanceForPlayerHeightCompanionSqr = 36;
    public static float TooCloseDistance = 1.69f;

    public StandingPointData? standingPointData;
    public bool canAssignScatterPoint;
    public bool isBusyInAssigningPointLoop;
    public bool hasReachedAtTarget;
    public bool isReadyToAttackTarget;
    public Vector3 decidedNavMeshPoint;

    private static EnemyScatterPoints Ring => GameplayManager.Live.enemyScatterPoints;

    public bool HasFixedPointAssigned() => UseScatterPoints && EnemyScatterPoints.IsFixedPoint(standingPointData);

    public bool HasTemporaryPointAssigned() => UseScatterPoints && standingPointData is { pointType: PointType.Temporary };

    public bool HasNavigatingPointAssigned() => UseScatterPoints && EnemyScatterPoints.IsNavigationPoint(standingPointData);

    public bool ShouldAssignStandingPoint() => standingPointData is null || EnemyScatterPoints.IsNavigationPoint(standingPointData);

    /// <summary>Takes a point and heads for it, if the enemy holds none yet and has come inside the ring.</summary>
    public void AssignStandingPoint()
    {
        if (!ShouldAssignStandingPoint())
            return;
        var goToCompanion = CanGotoCompanion();
        if (Ring.IsTooFarToGetPointForStanding(Transform.Position, goToCompanion))
            return;
        var record = RequestPoint(goToCompanion);
        // The ring may answer with the point already held, and then the present route is left
        // alone.
        if (record == standingPointData)
            return;

        SetStandingPointData(record);
        // SetStandingPointData has just worked out the walkable spot, so this copy must come after
        // it.
        decidedTargetPos = decidedNavMeshPoint;
        enemyAgent.GoTo(decidedTargetPos);
    }

    public void SetStandingPointData(StandingPointData record)
    {
        standingPointData = record;
        if (TryNearest(record.point, POINT_REACH, out var nearest))
            decidedNavMeshPoint = nearest;

        var gameplay = GameplayManager.Live;
        // A companion's point makes the companion the target only while there is one; otherwise
        // the enemy goes for the player.
        target = record.isCompanionPoint && gameplay.companionHandler is { } companion ? companion.Transform : gameplay.playerTransform;
    }

    /// <summary>
    /// Past the first check, holding a navigation point is enough, as is a temporary one while the
    /// enemy has not arrived or when forced. Otherwise the distance to the target decides, with
    /// both limits excluded: between 20.25 and 81, an enemy 6 metres away (36) passes, while one at
    /// 4 metres (16) or 9 (81) does not.
    /// </summary>
    public bool CanPointAssignable(bool distanceCondition, bool forceFixedPoint, bool isTemporaryPointInThirdRow)
    {
        if (!canAssignScatterPoint || isAIDead || inSequenceMode)
            return false;
        if (HasNavigatingPointAssigned() || ((!hasReachedAtTarget || forceFixedPoint) && HasTemporaryPointAssigned()))
            return true;

        var distance = DistanceSquaredTo(target.Position);
        return (isTemporaryPointInThirdRow || (distanceCondition && !hasReachedAtTarget))
            && distance > PointReAssignDistanceIfOtherDeathSqr && distance < EnemyScatterPoints.GetPointAssignDistanceSquared();
    }

    /// <summary>Offers the enemy a point that has come free. True when it gives up its own and sets off for this one.</summary>
    public bool AssignPoint(StandingPointData newStandingPointData, bool forceFixedPoint, bool skipForThisIsBusyInAssigningPointLoop)
    {
        if (!IsFreeToMove(forceFixedPoint) || !WantsPoint(newStandingPointData))
            return false;

        // GiveUpPoint has to see the old point before it is replaced, and hasReachedAtTarget must
        // be false before FindDestination, which starts no repeated search for an enemy that has
        // arrived.
        GiveUpPoint(letThirdRowMoveUp: !skipForThisIsBusyInAssigningPointLoop);
        SetStandingPointData(newStandingPointData);
        Ring.ChangePointColorAfterReassign(newStandingPointData);
        hasReachedAtTarget = false;
        Stop(ref rotationAfterChase);
        enemyAnimator.SetBool(ANIMATOR_MOVE, true);
        FindDestination();
        CurrentState!.SwitchState(states!.Chase());
        return true;
    }

    /// <summary>
    /// Force waives only the rule that an enemy which has arrived stays put. Bosses and spitting
    /// kinds are refused even then, as is an enemy busy with a crossing or standing off the
    /// walkable mesh.
    /// </summary>
    private bool IsFreeToMove(bool isForced) =>
        UseScatterPoints && canAssignScatterPoint && CurrentState is not null && !isTargetDead && !isProcessingEdgeMechanics
        && (isForced || !hasReachedAtTarget)
        && !zombieData.IsBoss && zombieData.abilityType != AbilityType.Spit
        && TryNearest(Transform.Position, ON_MESH_REACH, out _);

    private bool WantsPoint(StandingPointData offered)
    {
        if (!EnemyScatterPoints.IsValidStandingData(offered) || (offered.isCompanionPoint && !CanGotoCompanion()))
            return false;
        if (ShouldAssignStandingPoint())
            return true;
        // An enemy that already holds a real point does not leave it for the companion.
        if (offered.isCompanionPoint)
            return false;

        var held = standingPointData!.point;
        var apart = EnemyScatterPoints.CalculateDistanceXZSquared(held, offered.point);
        // A fixed point is swapped only for one that is no farther from the enemy and at most 5
        // metres from the old. Holding one 8 metres off and offered one at 6, it goes if the two
        // lie 5 apart and stays if they lie 6 apart.
        if (HasFixedPointAssigned())
            return DistanceSquaredTo(offered.point) <= DistanceSquaredTo(held) && apart <= FARTHEST_FIXED_SWAP_SQR;

        var eye = playerCamera.Transform.Position;
        var isSettled = hasReachedNearTarget && DistanceSquaredTo(held) < SETTLED_DISTANCE_SQR;
        var isNearerThePlayer =
            EnemyScatterPoints.CalculateDistanceXZSquared(offered.point, eye) < EnemyScatterPoints.CalculateDistanceXZSquared(held, eye);
        // An enemy not yet settled takes any offer that gets this far. Once settled, it moves only
        // for a point nearer the player's camera and less than 2 metres from its own: 1.5 metres
        // apart (2.25) will do, exactly 2 (4) will not.
        return !isSettled || (isNearerThePlayer && apart < FARTHEST_STEP_UP_SQR);
    }

    /// <summary>
    /// Frees the point in the ring but leaves it in standingPointData, which AssignPoint overwrites
    /// straight after. With letThirdRowMoveUp false, the gap is not filled from here.
    /// </summary>
    private void GiveUpPoint(bool letThirdRowMoveUp)
    {
        if (!EnemyScatterPoints.IsValidStandingData(standingPointData))
            return;
        Ring.FreePointAfterDie(standingPointData);
        if (letThirdRowMoveUp && Ring.IsTemporaryPointInSecondRow(standingPointData)
            && Ring.IsAnyTemporaryPointInThirdRowFilled(isLeft: standingPointData.location == PointLocation.TemporaryLeft))
        {
            // The flag is up only while the wave manager shifts an enemy into the gap left in the
            // second row.
            isBusyInAssigningPointLoop = true;
            enemyWaveManager?.ShiftEnemyToSecondTemporaryRowPointFreed(standingPointData);
            isBusyInAssigningPointLoop = false;
        }
    }

    /// <summary>
    /// Unlike AssignStandingPoint, this checks no range and does not send the agent off; an enemy
    /// that holds a point keeps it.
    /// </summary>
    private void TakeFirstPoint()
    {
        if (UseScatterPoints && standingPointData is null)
            SetStandingPointData(RequestPoint(CanGotoCompanion()));
    }

    private void HandPointOn()
    {
        if (!UseScatterPoints || !EnemyScatterPoints.IsValidStandingData(standingPointData))
            return;
        Ring.AssignPointToOtherEnemyAfterDie(standingPointData);
        // Cleared so that the dead enemy no longer counts as the holder of a point that another
        // may now have.
        standingPointData = null;
    }

    private bool CanGotoCompanion() =>
        GameplayManager.Live.enemyScatterPointsCompanion.CanGotoCompanion(Transform.Position, zombieData.zombieType);

    private StandingPointData RequestPoint(bool goToCompanion) =>
        Ring.GetAvailablePointForStanding(Transform.Position, zombieData.zombieType, zombieData.abilityType, goToCompanion);
}
