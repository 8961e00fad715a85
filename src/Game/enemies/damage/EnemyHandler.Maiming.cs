namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    private const float GROUND_RAY_REACH = 1;
    private const float SECONDS_TO_FALL_OVER = 1;
    private const float CRAWLER_BAR_ABOVE_HEAD = 0.65f;

    public bool isLeftHandDisabled;
    public bool isRightHandDisabled;
    public bool turnedToCrippledZombie;

    private Routine? fallingOver;

    /// <summary>Street level is told from roofs and platforms by the name of the collider underfoot.</summary>
    public bool IsOnGround() =>
        Query.Nearest(Transform.Position + Transform.Up * GROUND_RAY_REACH, -Transform.Up, out var floor, 2 * GROUND_RAY_REACH,
            TagsLayersManager.EnvironmentLayerMask)
        && floor.Collider.Owner.Name is var name
        && (name.Contains("road", StringComparison.OrdinalIgnoreCase) || name.Contains("ground", StringComparison.OrdinalIgnoreCase));

    /// <summary>Takes a leg hit that the enemy survives: it falls over and comes on crawling.</summary>
    public void TurnInToDisabledZombie(float damageAmount) => Restart(ref fallingOver, HandleDisableZombieSetup(damageAmount));

    private IEnumerator<Wait> HandleDisableZombieSetup(float damageAmount)
    {
        turnedToCrippledZombie = true;
        UseRootMotion = false;
        LoseHealth(damageAmount);

        // No state runs while it falls: a flinch or a chase that went on would stand it up again.
        CurrentState?.ExitState();
        CurrentState = null;
        enemyAnimator.Play(ANIMATOR_EMPTYSTATE, FULL_BODY_LAYER);
        enemyAnimator.Play(ANIMATOR_LEGDECAPITATIONFALL);
        enemyAnimator.UsesRootMotion = false;
        enemyAnimator.SetBool(ANIMATOR_MOVE, false);
        enemyAnimator.SetBool(IN_CRAWL_STATE, true);
        enemyAgent.IsStopped = true;
        enemyAgent.MovesObject = true;
        enemyAgent.Speed = zombieData.chaseStateProperties.crawlSpeed;
        SetGait(currentMoveVelocity, zombieData.chaseStateProperties.crawlAnimationMultiplier);
        yield return Wait.Seconds(SECONDS_TO_FALL_OVER);

        healthBarParent?.Transform.Position = enemyHead.Position + Vector3.Up * CRAWLER_BAR_ABOVE_HEAD;
        enemyAgent.IsStopped = isTargetDead;
        if (states is not { IsEmpty: false })
            yield break;
        CurrentState = states.Onward();
        CurrentState.EnterState();
    }
}
