namespace LastPost.Enemies;

/// <summary>A flinch on the full-body layer. The enemy stands stunned until the clip has left by itself.</summary>
public abstract class EnemyHurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyBaseState(context, factory)
{
    // The animator takes a moment to report the flinch as its current state.
    private const float SECONDS_BEFORE_CHECKING = 0.5f;
    private const float LONG_HURT_CHANCE = 0.5f;

    private float currentHurtCheck;
    private string currentHurtMotion = "";

    public override EnemyStates Key => EnemyStates.Hurt;

    /// <summary>False when another hit may start the flinch over.</summary>
    protected virtual bool FinishesItsFlinch => true;

    private bool hasEnoughHealth => context.currentHealth > 0;

    public override void EnterState()
    {
        ResetValues();
        if (!hasEnoughHealth)
        {
            SwitchState(factory.Death());
            return;
        }

        ToggleEnemyStunEffect(true);
        var isLong = DealDamageGraphics(context.currentDamageData!);
        if (isLong && context.CanMakeZombieAngry())
            context.MakeZombieAngry();
        context.currentDamageData = null;
    }

    public override void FrameUpdateState()
    {
        currentHurtCheck -= Clock.Delta;
        CheckConditions();
    }

    protected override void CheckConditions()
    {
        if (currentHurtCheck <= 0 && !Animator.IsIn(currentHurtMotion, EnemyHandler.FULL_BODY_LAYER))
            SwitchState(factory.Onward());
    }

    // On leaving rather than on recovering, because a freed standing point can call the enemy away in mid-flinch.
    protected override void ResetState() => ToggleEnemyStunEffect(false);

    /// <summary>Chooses the flinch and plays it. True for a long one.</summary>
    protected virtual bool DealDamageGraphics(BodyPartData part)
    {
        var isLong = part.longHurtAnimationStateNames.Count > 0
            && part.bodyPart is BodyPartArea.Torso or BodyPartArea.Head
            && IsLongHurt(part.bodyPart);
        if (isLong)
            Play(Dice.Rules.Pick(part.longHurtAnimationStateNames));
        else if (context.turnedToCrippledZombie)
            Play(context.zombieData.hurtStateProperties.crouchHitNames.FirstOrDefault(""));
        else
            Play(part.hurtAnimationStateNames.Count > 0 ? Dice.Rules.Pick(part.hurtAnimationStateNames) : "");
        return isLong;
    }

    protected virtual bool IsLongHurt(BodyPartArea torsoOrHead) => Dice.Rules.Chance(LONG_HURT_CHANCE);

    protected void Play(string motion)
    {
        currentHurtMotion = motion;
        if (motion.Length > 0)
            Animator.Play(motion, EnemyHandler.FULL_BODY_LAYER);
        Animator.Play(EnemyHandler.ANIMATOR_IDLESTATE, EnemyHandler.BASE_LAYER);
    }

    private void ResetValues() => (currentHurtMotion, currentHurtCheck) = ("", SECONDS_BEFORE_CHECKING);

    private void ToggleEnemyStunEffect(bool isStunned)
    {
        Agent.IsStopped = isStunned;
        context.isInHurtMotion = isStunned && FinishesItsFlinch;
    }
}
