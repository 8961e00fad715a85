namespace LastPost.Enemies;

// The bomber has no Attack state: at its target it dies, and its death is the blast.

public sealed class SpecialEnemy_Sucider_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory)
{
    protected override Vector2 Pause => AnyPause;
}

public sealed class SpecialEnemy_Sucider_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory);

public sealed class SpecialEnemy_Sucider_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory)
{
    protected override bool FinishesItsFlinch => false;
}

public sealed class SpecialEnemy_Sucider_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory)
{
    protected override bool HandlesDeathType => true;
    protected override bool FallsForward => false;
    protected override Vector2? CryVolume => null;
}
