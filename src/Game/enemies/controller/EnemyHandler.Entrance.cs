/*
 * Wakes a prepared enemy and brings it into the fight. SetupZombie ties it to the player and
 * starts HandleSequenceStage, which plays any spawn sequence, then enables the agent, picks a gait
 * and enters the first state. During a sequence inSequenceMode is shared with the root motion
 * code, which follows the clip, and with the clip events, which end it. PreSetupZombie must have
 * run beforehand, as it sets the health and the animator's graph used here.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    // Only these arenas have vents that an enemy can fall through.
    public const string SUBWAYSCENE = "Subway";
    public const string HOSPITALSCENE = "HospitalIntense";
    private const float ENTRANCE_CROSS_FADE = 0.25f;
    /// <summary>
    /// A minimum, not a length: an EndSequence event after one second still leaves the enemy
    /// waiting until two have passed.
    /// </summary>
    private const float SHORTEST_SEQUENCE_SECONDS = 2;

    /// <summary>The enemy is still climbing out of its hole, its gap or its vent.</summary>
    public bool inSequenceMode;
    /// <summary>
    /// Also set for a kind whose factory has no states, so it does not promise that CurrentState
    /// was entered.
    /// </summary>
    public bool enemySetupComplete;

    private Routine? entrance;

    public SequenceType zombieSequence => zombieData.spawnSequenceStateProperties.sequenceType;

    /// <summary>None for a kind that simply walks in, and for a sequence that this arena has no place for.</summary>
    private string? SequenceState => zombieData.spawnSequenceStateProperties switch
    {
        { useSequenceState: false } => null,
        { sequenceType: SequenceType.CrawlUp } => SEQUENCE_CRAWLUP,
        { sequenceType: SequenceType.CrawlingThroughASpace } => SEQUENCE_CRAWLTHROUGHSPACE,
        { sequenceType: SequenceType.FallingDownThroughAVent } => LoadedLevel.Environment.arena switch
        {
            SUBWAYSCENE => SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY,
            HOSPITALSCENE => SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL,
            _ => null,
        },
        _ => null,
    };

    private void SetupZombie()
    {
        var gameplay = GameplayManager.Live;
        target = gameplay.playerTransform;
        targetHealthSystem = gameplay._characterHealth;
        playerCamera = gameplay.playerCamera;
        if (isAIDead)
            return;

        // Stands in as the goal until a real point is chosen, so the enemy starts out aimed at
        // where it already is.
        decidedTargetPos = decidedNavMeshPoint = Transform.Position;
        isTargetDead = targetHealthSystem.isDead;
        ToggleRenderersAllBones(false);
        // With a sequence the agent is still disabled, so the first point waits until
        // HandleSequenceStage has enabled it.
        if (SequenceState is null)
            TakeFirstPoint();
        enemyRB?.UsesGravity = false;
        healthBar?.SetHealthBar(maxHealth, this, healthBarParent!);
        RefreshBossBar();
        dissolveController.DisableFresnel();
        OnCreation?.Invoke(this);
        Restart(ref entrance, HandleSequenceStage());
    }

    private IEnumerator<Wait> HandleSequenceStage()
    {
        if (SequenceState is { } sequence)
            yield return Wait.For(PlaySequence(sequence));
        else
            SetupDamageColliders();

        enemyAgent.Enabled = true;
        enemyAgent.AvoidsOthers = true;
        // The agent moves the object only where root motion does not, or both would push it.
        enemyAgent.MovesObject = !UseRootMotion;
        enemyAgent.TurnSpeed = ANGULAR_SPEED;
        enemyAnimator.UsesRootMotion = UseRootMotion;
        enemyAnimator.SetBool(IN_CRAWL_STATE, false);
        ChooseGait();
        // SetupStateMachine enters the first state at once, so the point and the destination are
        // settled before it.
        TakeFirstPoint();
        FindDestination();
        SetupStateMachine();
    }

    private IEnumerator<Wait> PlaySequence(string sequence)
    {
        // Set before the clip starts, so that root motion is followed from the beginning and a
        // later EndSequence event is not overwritten.
        inSequenceMode = true;
        enemyAnimator.UsesRootMotion = true;
        // The enemy is still unseen, and a fade would show it sinking into its hole before it climbs out.
        enemyAnimator.Play(sequence, BASE_LAYER);
        yield return Wait.Seconds(SHORTEST_SEQUENCE_SECONDS);
        SetupDamageColliders();
        while (inSequenceMode)
            yield return Wait.Frame;

        // Only a boss goes on to its rage; the caller waits for that too, so a boss gets its agent
        // and states afterwards.
        if (!zombieData.IsBoss)
            yield break;
        enemyAnimator.CrossFade(ANIMATOR_BOSSRAGESTATE, ENTRANCE_CROSS_FADE, BASE_LAYER);
        yield return enemyAnimator.WaitWhileIn(ANIMATOR_BOSSRAGESTATE);
    }

    private void SetupStateMachine()
    {
        states = new EnemyStateFactory(this);
        enemySetupComplete = true;
        if (states.IsEmpty)
            return;
        CurrentState = states.Idle();
        CurrentState.EnterState();
    }
}
