using System.Runtime.CompilerServices;

namespace LastPost.Enemies;

public sealed partial class EnemyHandler : IRootMotionListener
{
    public float currentMoveVelocity;
    public float currentMoveAnimationMultiplier = 1;
    public bool isZombieAngry;

    /// <summary>How squarely the enemy last faced a near corner of its route: 1 straight at it, -1 away.</summary>
    public float lastDotProduct;
    public float lastSetSpeedMultiplier = 1;

    private bool hasSprintAnimation;
    private float sprintMoveAnimationMultiplier;
    private bool noNeedToAdjustAnimationSpeed;

    /// <summary>By the kind's own graph, which lives only as long as its kind is kept.</summary>
    private static readonly ConditionalWeakTable<MotionGraph, Dictionary<(bool, MotionClip?, MotionClip?), MotionGraph>> GaitGraphs = [];

    private bool FollowsRootMotion =>
        inSequenceMode || isProcessingEdgeMechanics || (zombieData.IsBoss && isInHurtMotion)
        || (UseRootMotion && !isAIDead && CurrentState is EnemyChaseState);

    // While the agent is enabled it corrects this step before anything is drawn.
    void IRootMotionListener.OnRootMotion(Vector3 rootPosition)
    {
        if (FollowsRootMotion)
            Transform.Position = inSequenceMode ? rootPosition with { Y = Transform.Position.Y } : rootPosition;
    }

    public bool CanMakeZombieAngry() =>
        !isZombieAngry && hasSprintAnimation && !turnedToCrippledZombie && !isAIDead && !hasReachedAtTarget
        && !noNeedToAdjustAnimationSpeed;

    public void MakeZombieAngry()
    {
        if (hasReachedAtTarget || !hasSprintAnimation)
            return;
        isZombieAngry = true;
        SetGait(ANIMATOR_SPRINTTHRESHOLD, sprintMoveAnimationMultiplier);
    }

    public void SetMoveClipSpeed(float multiplier) => enemyAnimator.SetFloat(ANIMATOR_MOVESPEEDMULTIPLIER_HASH, multiplier);

    private void SetGait(float velocity, float clipSpeed)
    {
        currentMoveVelocity = velocity;
        currentMoveAnimationMultiplier = clipSpeed;
        enemyAnimator.SetFloat(AIAGENT_VELOCITY, velocity);
        SetMoveClipSpeed(clipSpeed);
    }

    private void ChooseGait()
    {
        var chase = zombieData.chaseStateProperties;
        var drawn = HasRandomGaits ? SetRandomAnimation() : null;
        var velocity = chase.movementType == MovementMode.Walk ? ANIMATOR_WALKTHRESHOLD : ANIMATOR_RUNTHRESHOLD;
        SetGait(velocity, drawn?.animationSpeed ?? chase.moveAnimationMultiplier);
    }

    private bool HasRandomGaits => zombieData.useRandomMoveAnimations && zombieData.chaseStateProperties.movementType != MovementMode.Static;

    private bool Runs => zombieData.chaseStateProperties.movementType == MovementMode.Run;

    private List<RandomAnimationData> MoveGaits => Runs ? zombieData.runAnimationDatas : zombieData.walkAnimationDatas;

    /// <summary>Gives the enemy a walk or run, and a sprint, of its own, so that a horde does not march in step.</summary>
    private RandomAnimationData? SetRandomAnimation()
    {
        var move = Draw(MoveGaits);
        var sprint = Draw(zombieData.rageSprintAnimationDatas);
        (hasSprintAnimation, sprintMoveAnimationMultiplier) = (sprint is not null, sprint?.animationSpeed ?? 0);
        enemyAnimator.Graph = GaitGraph(zombieData.animatorOverrideController, Runs, move?.animationClip, sprint?.animationClip);
        return move;

        static RandomAnimationData? Draw(List<RandomAnimationData> gaits) => gaits.Count > 0 ? Dice.Rules.Pick(gaits) : null;
    }

    /// <summary>Builds the graph of every gait the enemy could draw, at load, so that none is built when it wakes.</summary>
    private void PrepareGaitGraphs()
    {
        if (!HasRandomGaits)
            return;

        foreach (var move in OrNone(MoveGaits))
        {
            foreach (var sprint in OrNone(zombieData.rageSprintAnimationDatas))
                GaitGraph(zombieData.animatorOverrideController, Runs, move?.animationClip, sprint?.animationClip);
        }

        static List<RandomAnimationData?> OrNone(List<RandomAnimationData> gaits) => gaits.Count > 0 ? [.. gaits] : [null];
    }

    /// <summary>
    /// A kind has only a few gaits, so their graphs are built once and shared: a horde that starts walking in the middle of a
    /// fight would otherwise build a graph for each zombie.
    /// </summary>
    private static MotionGraph GaitGraph(MotionGraph basis, bool runs, MotionClip? move, MotionClip? sprint)
    {
        var (key, ofKind) = ((runs, move, sprint), GaitGraphs.GetOrCreateValue(basis));
        if (ofKind.TryGetValue(key, out var graph)) return graph;

        return ofKind[key] = basis.WithClips((source, current) =>
            Replacement(source, RAGESPRINTCLIPIDENTIFIER, sprint) ?? Replacement(source, runs ? RUNCLIPIDENTIFIER : WALKCLIPIDENTIFIER, move) ?? current);

        static MotionClip? Replacement(MotionClip source, string word, MotionClip? gait) =>
            source.Name.Contains(word, StringComparison.OrdinalIgnoreCase) ? gait : null;
    }
}
