/*
 * Tunes the shared enemy states for the boss, mostly by overriding values that the base states
 * read. Attack and death add nothing of their own. The hurt state holds the real logic: it counts
 * torso and head hits apart, so that a long flinch comes only after a run of short ones.
 */
namespace LastPost.Enemies;

public sealed class BossZombie_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory)
{
    protected override float ReadyTime => 3;
}

public sealed class BossZombie_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory)
{
    protected override float ArrivalDistance => 0.4f;
    protected override float CarriedArrivalDistance => 1;
    protected override bool KeepsRootMotionOnArrival => true;
}

public sealed class BossZombie_AttackState(EnemyHandler context, EnemyStateFactory factory) : EnemyAttackState(context, factory);

public sealed class BossZombie_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory)
{
    private const int SHORT_TORSO_HURTS = 3;
    private const int SHORT_HEAD_HURTS = 2;

    /// <summary>
    /// Counts live as long as this state object and start full, so the first long flinch also has
    /// to be earned.
    /// </summary>
    private int totalNormalTorsoHurtRemaining = SHORT_TORSO_HURTS;
    private int totalNormalHeadHurtRemaining = SHORT_HEAD_HURTS;

    protected override bool DealDamageGraphics(BodyPartData part)
    {
        if (context.inShockwaveScenario)
        {
            // The flag is spent here, so one shockwave plays its state once. This path leaves the
            // flinch counts as they were.
            context.inShockwaveScenario = false;
            Play(context.zombieData.hurtStateProperties.shockWaveScenarioState);
            return true;
        }

        var isLong = base.DealDamageGraphics(part);
        // A long flinch staggers the boss off its point, and it has to walk back.
        if (isLong)
            context.hasReachedAtTarget = false;
        context.TriggerHurtSoundEffect();
        return isLong;
    }

    protected override bool IsLongHurt(BodyPartArea torsoOrHead) => torsoOrHead == BodyPartArea.Torso
        ? RunsOut(ref totalNormalTorsoHurtRemaining, SHORT_TORSO_HURTS)
        : RunsOut(ref totalNormalHeadHurtRemaining, SHORT_HEAD_HURTS);

    /// <summary>
    /// With a refill of 3, the count goes 3, 2, 1, 0 over three short hurts; the fourth finds 0,
    /// answers true and refills. Each call uses up a hit, so ask once per hurt.
    /// </summary>
    private static bool RunsOut(ref int remaining, int refill)
    {
        var hasRunOut = remaining <= 0;
        remaining = hasRunOut ? refill : remaining - 1;
        return hasRunOut;
    }
}

public sealed class BossZombie_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory);
