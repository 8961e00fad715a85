/*
 * Gives ordinary and fat zombies the default states, except for a chase that begins with a turn on
 * the spot of at most half a second and has its own test for reaching an edge.
 */
namespace LastPost.Enemies;

// Ordinary and fat zombies.

public sealed class BasicEnemy_IdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyIdleState(context, factory);

public sealed class BasicEnemy_ChaseState(EnemyHandler context, EnemyStateFactory factory) : EnemyChaseState(context, factory)
{
    private const float JUMP_START_DISTANCE_SQR = 0.25f;

    protected override float maxTimeToRotate => 0.5f;
    protected override float FirstTurnSpeed => 7.5f;
    protected override Vector2 GrowlVolume => new(0.1f, 0.3f);

    protected override bool IsAtEdge(EdgeNode edge)
    {
        // The |= keeps the flag up once it is set, even if the remaining route grows again.
        context.isCloseToEdge |= Agent.RemainingDistance <= EnemyHandler.MINDISTANCE_CLOSETOTHEEDGE;
        var distanceSquared = Vector3.DistanceSquared(context.Transform.Position, context.decidedTargetPos);
        // A jump may start within half a metre of the edge point (0.5 squared is 0.25), even when
        // the base test still finds too much route left.
        var isAtBrink = edge.edgeType == EdgeType.JumpEdge && distanceSquared < JUMP_START_DISTANCE_SQR;
        return context.isCloseToEdge && (isAtBrink || base.IsAtEdge(edge));
    }
}

public sealed class BasicEnemy_AttackState(EnemyHandler context, EnemyStateFactory factory) : EnemyAttackState(context, factory);

public sealed class BasicEnemy_HurtState(EnemyHandler context, EnemyStateFactory factory) : EnemyHurtState(context, factory);

public sealed class BasicEnemy_DeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyDeathState(context, factory);
