/*
 * Tunes the shared states for infected animals, which pause 0.5 to 2 seconds before a chase
 * whatever their spawn settings, attack faster than the default and die with a quiet cry.
 */
namespace LastPost.Enemies;

// Dogs and spiders.

public sealed class InfectedAnimal_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory)
{
    protected override Vector2 Pause => LongPause;
}

public sealed class InfectedAnimal_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory);

public sealed class InfectedAnimal_AttackState(EnemyHandler context, EnemyStateFactory factory) : EnemyAttackState(context, factory)
{
    protected override Vector2 attackRandomRate => new(1.5f, 2);
}

public sealed class InfectedAnimal_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory);

public sealed class InfectedAnimal_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory)
{
    /// <summary>
    /// True runs the shared death sequence for whichever death type the data names; the default
    /// does so for NormalDeath alone.
    /// </summary>
    protected override bool HandlesDeathType => true;
    protected override bool HasWeight => false;
    protected override bool FallsForward => false;
    protected override Vector2? CryVolume => QuietCry;
}
