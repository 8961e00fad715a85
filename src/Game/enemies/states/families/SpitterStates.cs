/*
 * Adapts the shared enemy states to the spitter through the values and switches that they read:
 * pause, turning time, attack rate and death handling. The hurt state is the shared one unchanged,
 * so a change to the base states reaches the spitter wherever nothing is overridden here.
 */
namespace LastPost.Enemies;

public sealed class SpecialEnemy_Spitter_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory)
{
    protected override Vector2 Pause => ShortPause;
}

public sealed class SpecialEnemy_Spitter_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory)
{
    protected override float maxTimeToRotate => 1;
}

public sealed class SpecialEnemy_Spitter_AttackState(EnemyHandler context, EnemyStateFactory factory) : EnemyAttackState(context, factory)
{
    protected override Vector2 attackRandomRate => new(3, 5);
}

public sealed class SpecialEnemy_Spitter_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory);

public sealed class SpecialEnemy_Spitter_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory)
{
    protected override bool HandlesDeathType => true;
    protected override Vector2? CryVolume => QuietCry;
}
