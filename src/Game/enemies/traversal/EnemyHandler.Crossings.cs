/*
 * Carries an enemy over an edge, fence or ladder while its navigation agent is off.
 * GetClosestEdgePoint picks the node and a place to start from; a trigger method then calls
 * StartCrossing and hands the movement to a routine, or to the jump clip. Every route finishes in
 * EndCrossing, which gives control back to the agent and looks for a new destination. In between,
 * isProcessingEdgeMechanics marks the enemy as busy.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    // Both are metres of route left.
    public const float MINDISTANCE_CLOSETOTHEEDGE = 5;
    public const float EDGE_STOP_DISTANCE = 0.5f;

    private const float LANDING_BEGINS_AT = 0.8f;
    private const float LANDING_SECONDS = 0.1f;
    private const float APPROACH_SPEED = 5;
    /// <summary>
    /// Squared metres: the enemy counts as lined up within 0.1 m of the start.
    /// </summary>
    private const float CLIMB_START_TOLERANCE_SQR = 0.01f;
    private const float FENCE_TURN_SPEED = 10;
    private const float LADDER_TURN_SPEED = 8;

    public bool shouldFirstReachAtClosestEdge;
    public bool isCloseToEdge;

    /// <summary>A crossing is under way: the states stand back, and only a lethal hit is felt.</summary>
    public bool isProcessingEdgeMechanics;
    public bool isCurrentJumpRagdoll;
    public Vector3 decidedJumpEndPos;
    public EdgeNode? decidedEdgeNode;

    private Routine? crossing;
    private Climb? climb;

    /// <summary>
    /// Needs decidedEdgeNode, so GetClosestEdgePoint must have found a node first.
    /// </summary>
    public void TriggerJumpMechanics()
    {
        StartCrossing();
        decidedJumpEndPos = decidedEdgeNode!.GetRandomEndPos();
        isCurrentJumpRagdoll = LoadedLevel.IsHorde && !zombieData.IsBoss;
        if (isCurrentJumpRagdoll)
        {
            Restart(ref crossing, HandleHordeJump());
            return;
        }

        // The jump clip's event starts the flight, at the moment that the feet leave the ground.
        enemyAnimator.SetTrigger(ANIMATOR_JUMPTRIGGER);
        enemyAnimator.SetBool(ANIMATOR_JUMPENDBOOL, false);
    }

    public void TriggerFenceClimbMechanics()
    {
        StartCrossing();
        // The Climb object is made on the first climb and reused afterwards; Begin resets its
        // step, so it must not be called while a climb is still running.
        Rerun(ref crossing, (climb ??= new(this)).Begin(ANIMATOR_FENCECLIMBSTATE, target.Position, FENCE_TURN_SPEED, isLadder: false));
    }

    public void TriggerLadderClimbMechanics()
    {
        StartCrossing();
        var faced = decidedEdgeNode!.lookPos != Vector3.Zero ? decidedEdgeNode.lookPos : target.Position;
        var state = Dice.Rules.Pick(zombieData.chaseStateProperties.ladderClimbStates);
        Rerun(ref crossing, (climb ??= new(this)).Begin(state, faced, LADDER_TURN_SPEED, isLadder: true));
    }

    /// <summary>
    /// For a level jump of 4 m and an offset of 0.5, the control point lies 2 m above the middle.
    /// The curve only reaches halfway to it, so the enemy rises 1 m.
    /// </summary>
    private static Vector3 CalculateControlPoint(Vector3 start, Vector3 end, float jumpOffset) =>
        (start + end) / 2 + Vector3.Up * Vector3.Distance(start, end) * jumpOffset;

    private static Vector3 CalculateBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    /// <summary>
    /// Sets decidedEdgeNode as a side effect, to null when no node suits. Zero then stands for "no
    /// point", so check the node before walking there.
    /// </summary>
    private Vector3 GetClosestEdgePoint()
    {
        decidedEdgeNode = EdgeNodeManager.instance?.GetClosestNodeAvailable(this);
        return decidedEdgeNode?.GetRandomStartPos() ?? Vector3.Zero;
    }

    private void StartCrossing()
    {
        isProcessingEdgeMechanics = true;
        shouldFirstReachAtClosestEdge = false;
        isCloseToEdge = false;
        // The agent must be off before anything writes the position, or both would steer the same
        // transform.
        enemyAgent.Enabled = false;
        ShowShadow(false);
    }

    private IEnumerator<Wait> HandleAnimationJump()
    {
        var (jumpTime, jumpOffset) = EdgeNodeManager.Live.GetJumpData();
        var (start, end) = (Transform.Position, decidedJumpEndPos);
        var control = CalculateControlPoint(start, end, jumpOffset);
        var heading = HeadingTowards(end);
        for (var t = 0f; t < 1;)
        {
            // A stopped animator holds the flight too, so body and clip stay in step.
            if (enemyAnimator.Speed != 0)
            {
                Transform.Position = CalculateBezierPoint(start, control, end, t);
                RotateAndGetAnAngle(heading, TURN_SPEED);
                t += Clock.Delta / jumpTime;
                // With a jump time of 0.7 s the landing begins about 0.56 s into the flight.
                enemyAnimator.SetBool(ANIMATOR_JUMPENDBOOL, t > LANDING_BEGINS_AT);
            }
            yield return Wait.Frame;
        }
        // The last point drawn lies a little short of the end, since t passes 1 only after the
        // position was set.
        Transform.Position = end;
        yield return Wait.Seconds(LANDING_SECONDS);
        EndCrossing();
    }

    /// <summary>Eases one frame's worth towards a pose. True once it is as good as there.</summary>
    private bool LineUp(Vector3 position, Quaternion heading, float turnSpeed)
    {
        // Moving comes first and its result is kept, so that the enemy turns in the same frame
        // instead of waiting until it has arrived.
        var isThere = MoveAndGetDistanceSquared(position) <= CLIMB_START_TOLERANCE_SQR;
        return RotateAndGetAnAngle(heading, turnSpeed) <= FACING_TOLERANCE && isThere;
    }

    private float MoveAndGetDistanceSquared(Vector3 desiredPosition)
    {
        Transform.Position = Mathx.Lerp(Transform.Position, desiredPosition, Clock.Delta * APPROACH_SPEED);
        return Vector3.DistanceSquared(Transform.Position, desiredPosition);
    }

    /// <summary>
    /// The busy flag is cleared and the agent enabled before FindDestination, which needs both and
    /// may begin another crossing at once. Callers therefore do nothing after this.
    /// </summary>
    private void EndCrossing()
    {
        isProcessingEdgeMechanics = false;
        ShowShadow(true);
        enemyAgent.Enabled = true;
        enemyAnimator.UsesRootMotion = true;
        enemyAnimator.SetBool(ANIMATOR_MOVE, !isTargetDead);
        FindDestination();
    }
}
