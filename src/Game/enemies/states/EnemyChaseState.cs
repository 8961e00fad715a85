/*
 * Drives one chase from entry to arrival. EnterState readies the agent and either turns the enemy
 * on the spot for up to maxTimeToRotate or sets off at once; StartChasing then sends the agent to
 * context.decidedTargetPos. After that, a frame first checks for the end, at an edge to cross or
 * at the target, and then adjusts the clip speed if the chase is still on. Both ends pass through
 * ExitMove and switch to Idle, which reads the flags on the context to choose what follows.
 */
namespace LastPost.Enemies;

/// <summary>Walks to the standing point, or to the edge that lies before it. The clip moves the enemy and the agent steers.</summary>
public abstract partial class EnemyChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyBaseState(context, factory)
{
    private const float LONGEST_WAIT_FOR_FIRST_GROWL = 1;
    private const float LONGEST_WAIT_BETWEEN_GROWLS = 7;
    private const float NEAR_EDGE_DISTANCE_SQR = 4;

    private bool initialRotationCompleted;
    private float currentTimeToRotate;
    private Quaternion lookRotation;
    private Routine? playSoundsCo;

    public override EnemyStates Key => EnemyStates.Chase;

    /// <summary>The longest that it turns on the spot before it sets off, in seconds. With 0 it turns as it walks.</summary>
    protected virtual float maxTimeToRotate => 0;

    protected virtual float FirstTurnSpeed => 5;

    /// <summary>The least and the most volume of its growls.</summary>
    protected virtual Vector2 GrowlVolume => new(0.05f, 0.1f);

    protected virtual bool KeepsRootMotionOnArrival => false;

    public override void EnterState()
    {
        if (context.isAIDead)
            return;

        context.isTargetAvailable = false;
        if (context.UseRootMotion)
        {
            Animator.UsesRootMotion = true;
            Agent.Speed = context.currentMoveAnimationMultiplier;
        }
        if (context.HasFixedPointAssigned() && context.GetDistanceFromTargetSquared() <= EnemyHandler.ObstacleNoAvoidance_DistanceSqr)
            Agent.AvoidsOthers = false;
        // Arrive switches the agent off, so a new chase has to switch it on before StartChasing
        // asks for a route.
        Agent.Enabled = true;
        Agent.TurnSpeed = EnemyHandler.ANGULAR_SPEED;
        Agent.StoppingDistance = EnemyHandler.StoppingDistance;
        PlayChasingSounds();

        // 1 means facing the corner squarely. It keeps a value left from an earlier chase from
        // passing the overshoot test, which needs 0.1 or less, before a new one is measured.
        context.lastDotProduct = 1;
        initialRotationCompleted = false;
        currentTimeToRotate = maxTimeToRotate;
        lookRotation = context.HeadingTowards(context.decidedTargetPos);
        if (maxTimeToRotate == 0)
            StartChasing();
        else
            Agent.ClearRoute();
    }

    public override void FrameUpdateState()
    {
        if (!initialRotationCompleted)
        {
            TurnOnTheSpot();
            return;
        }
        CheckConditions();
        // CheckConditions may have switched to Idle. Adjusting the clip then would undo the normal
        // speed that ExitMove has just restored.
        if (context.CurrentState == this)
            AdjustAnimationSpeed();
    }

    public override void ExitState() => Component.Stop(ref playSoundsCo);

    protected override void CheckConditions()
    {
        if (Animator.UsesRootMotion && context.shouldFirstReachAtClosestEdge && context.decidedEdgeNode is { } edge)
        {
            var isAtEdge = IsAtEdge(edge);
            // TakeTurn comes last, so it is asked only by an enemy that is at the edge and able to
            // cross. One that is refused stands still with its move clip off and asks again next
            // frame.
            if (isAtEdge && CanCross(edge) && edge.TakeTurn())
                Cross(edge);
            else
                Animator.SetBool(EnemyHandler.ANIMATOR_MOVE, !isAtEdge);
        }
        else if (HasArrived())
        {
            Arrive();
        }
    }

    // A route that a shut door cuts short also runs out, far from the edge.
    protected virtual bool IsAtEdge(EdgeNode edge) => Agent.RemainingDistance <= EnemyHandler.EDGE_STOP_DISTANCE
        && Vector3.DistanceSquared(context.Transform.Position, context.decidedTargetPos) < NEAR_EDGE_DISTANCE_SQR;

    private void TurnOnTheSpot()
    {
        currentTimeToRotate -= Clock.Delta;
        // The turn ends when the angle is within tolerance or the time is up, whichever comes
        // first. The line after it snaps to the exact heading, so a turn cut short by time ends in
        // a jump.
        if (context.RotateAndGetAnAngle(lookRotation, FirstTurnSpeed) > EnemyHandler.FACING_TOLERANCE && currentTimeToRotate > 0)
            return;
        context.Transform.Rotation = lookRotation;
        StartChasing();
    }

    private void StartChasing()
    {
        // Set before the mesh check, so an enemy that is off the mesh gets no route here but still
        // goes on to the checks in FrameUpdateState.
        initialRotationCompleted = true;
        if (!Agent.IsOnMesh)
            return;
        Animator.SetBool(EnemyHandler.ANIMATOR_MOVE, true);
        Agent.GoTo(context.decidedTargetPos);
    }

    private bool CanCross(EdgeNode edge) =>
        edge.edgeType != EdgeType.LadderEdge || context.zombieData.chaseStateProperties.ladderClimbStates.Count > 0;

    private void Cross(EdgeNode edge)
    {
        if (edge.edgeType == EdgeType.JumpEdge)
            context.TriggerJumpMechanics();
        else if (edge.edgeType == EdgeType.FenceEdge)
            context.TriggerFenceClimbMechanics();
        else
            context.TriggerLadderClimbMechanics();

        // ExitMove and the idle state both read context.isProcessingEdgeMechanics, so the crossing
        // has to be triggered before them.
        ExitMove();
        SwitchState(factory.Idle());
    }

    private void Arrive()
    {
        context.shouldFirstReachAtClosestEdge = false;
        ExitMove();
        context.isTargetAvailable = true;
        // Must be set before the switch: on entry Idle reads it to choose between the wait for the
        // turn towards the target and the pause before another chase.
        context.hasReachedAtTarget = true;
        Agent.Enabled = false;
        context.RotateTowardsPlayer();
        SwitchState(factory.Idle());
    }

    private void ExitMove()
    {
        // AdjustAnimationSpeed may have left the clip slowed for a turn or the last steps.
        context.SetMoveClipSpeed(context.currentMoveAnimationMultiplier);
        Animator.SetBool(EnemyHandler.ANIMATOR_MOVE, false);
        if (!context.isProcessingEdgeMechanics && !KeepsRootMotionOnArrival)
            Animator.UsesRootMotion = false;
        GameplayManager.Live.enemyScatterPoints.SetPointColorAfterReached(context.standingPointData);
    }

    private void PlayChasingSounds() => context.Restart(ref playSoundsCo, PlaySoundsCo());

    private IEnumerator<Wait> PlaySoundsCo()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(Dice.Looks.Range(0, LONGEST_WAIT_FOR_FIRST_GROWL));
        // The loop also ends when Say returns null. After a growl of 2 seconds the next one starts
        // 2 to 9 seconds later.
        while (!context.isAIDead
            && Voice.Say(context.zombieData.chasingAudioClips, Dice.Looks.Range(GrowlVolume.X, GrowlVolume.Y)) is { } growl)
            yield return Wait.Seconds(growl.Length + Dice.Looks.Range(0, LONGEST_WAIT_BETWEEN_GROWLS));
    }
}
