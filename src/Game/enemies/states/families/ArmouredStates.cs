/*
 * Tunes the shared states for armoured zombies, with slower attacks, a wider range of pauses and a
 * flinch that another hit may restart.
 */
namespace LastPost.Enemies;

public sealed class SpecialEnemy_Armoured_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory)
{
    /// <summary>
    /// Subtracting frame time from infinity leaves infinity, so the wait never runs out and the
    /// attack starts only once context.isReadyToAttackTarget is true.
    /// </summary>
    protected override float ReadyTime => float.PositiveInfinity;
    protected override Vector2 Pause => AnyPause;
}

public sealed class SpecialEnemy_Armoured_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory);

public sealed class SpecialEnemy_Armoured_AttackState(EnemyHandler context, EnemyStateFactory factory)
    : EnemyAttackState(context, factory)
{
    protected override Vector2 attackRandomRate => new(3, 5);
}

public sealed class SpecialEnemy_Armoured_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory)
{
    protected override bool FinishesItsFlinch => false;
}

public sealed class SpecialEnemy_Armoured_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory);
