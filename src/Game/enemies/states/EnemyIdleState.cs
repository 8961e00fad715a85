namespace LastPost.Enemies;

/// <summary>The pause before a chase, and the one between arriving and the first blow. It lasts for good once the player is dead.</summary>
public abstract class EnemyIdleState(EnemyHandler context, EnemyStateFactory factory) : EnemyBaseState(context, factory)
{
    protected static readonly Vector2 ShortPause = new(0.25f, 0.5f);
    protected static readonly Vector2 LongPause = new(0.5f, 2);
    protected static readonly Vector2 AnyPause = new(0.25f, 2);

    private float currentCountdown;
    private float currentTimeForGettingReady;

    public override EnemyStates Key => EnemyStates.Idle;

    /// <summary>The longest that it waits at its target for its turn towards it to end, in seconds.</summary>
    protected virtual float ReadyTime => 2;

    /// <summary>The least and the most seconds before it chases.</summary>
    protected virtual Vector2 Pause => context.zombieData.spawnSequenceStateProperties.useSequenceState ? ShortPause : LongPause;

    private bool IsOnHold => context.isTargetDead || context.isProcessingEdgeMechanics;

    public override void EnterState()
    {
        if (context.hasReachedAtTarget)
            currentTimeForGettingReady = ReadyTime;
        else if (!IsOnHold)
            currentCountdown = Dice.Rules.Range(Pause.X, Pause.Y);
    }

    public override void FrameUpdateState()
    {
        if (IsOnHold)
            return;
        if (context.hasReachedAtTarget)
            currentTimeForGettingReady -= Clock.Delta;
        else
            currentCountdown -= Clock.Delta;
        CheckConditions();
    }

    protected override void CheckConditions()
    {
        if (!context.hasReachedAtTarget)
        {
            if (currentCountdown <= 0)
                SwitchState(factory.Chase());
        }
        else if (context.isReadyToAttackTarget || currentTimeForGettingReady <= 0)
        {
            context.isReadyToAttackTarget = true;
            SwitchState(factory.AtTarget());
        }
    }
}
