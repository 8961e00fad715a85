namespace LastPost.Enemies;

/// <summary>One state of one enemy. It is made once and entered again and again, so its fields outlive a visit.</summary>
public abstract class EnemyBaseState(EnemyHandler context, EnemyStateFactory factory)
{
    protected readonly EnemyHandler context = context;
    protected readonly EnemyStateFactory factory = factory;

    public abstract EnemyStates Key { get; }

    protected WalkAgent Agent => context.enemyAgent;
    protected Animator Animator => context.enemyAnimator;

    public abstract void EnterState();

    public virtual void FrameUpdateState() => CheckConditions();

    public virtual void PhysicsUpdate() { }

    public virtual void ExitState() => ResetState();

    protected virtual void CheckConditions() { }

    protected virtual void ResetState() { }

    /// <summary>May nest: entering Hurt with no health left switches on to Death.</summary>
    public void SwitchState(EnemyBaseState newState)
    {
        ExitState();
        context.CurrentState = newState;
        newState.EnterState();
    }
}
