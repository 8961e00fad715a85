namespace LastPost.Enemies;

/// <summary>Starts one attack clip after another; the blow itself is an event of the clip. It never leaves by itself.</summary>
public abstract class EnemyAttackState(EnemyHandler context, EnemyStateFactory factory) : EnemyBaseState(context, factory)
{
    private const float CROSS_FADE = 0.25f;

    private float attackRate;
    private float attackCountdown;

    public override EnemyStates Key => EnemyStates.Attack;

    /// <summary>The least and the most seconds from one attack to the next.</summary>
    protected virtual Vector2 attackRandomRate => new(2.5f, 4);

    public override void EnterState() => Attack();

    public override void FrameUpdateState()
    {
        if (attackCountdown < attackRate)
            attackCountdown += Clock.Delta;
        else
            Attack();
    }

    private void Attack()
    {
        attackRate = Dice.Rules.Range(attackRandomRate.X, attackRandomRate.Y);
        attackCountdown = 0;
        if (context.GetRandomAttackAnimationState() is { Length: > 0 } attack)
            Animator.CrossFade(attack, CROSS_FADE, EnemyHandler.BASE_LAYER);
    }
}
