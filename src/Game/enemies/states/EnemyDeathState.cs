namespace LastPost.Enemies;

/// <summary>The last state: it hands the enemy to its death sequence.</summary>
public abstract class EnemyDeathState(EnemyHandler context, EnemyStateFactory factory) : EnemyBaseState(context, factory)
{
    protected static readonly Vector2 QuietCry = new(0.1f, 0.5f);

    public override EnemyStates Key => EnemyStates.Death;

    protected virtual bool HandlesDeathType => context.zombieData.deathStateProperties.deathType == DeathType.NormalDeath;

    protected virtual bool HasWeight => true;

    protected virtual bool FallsForward => true;

    /// <summary>The least and the most volume of the death cry; none for a kind that dies in silence.</summary>
    protected virtual Vector2? CryVolume => new(0.5f, 1);

    public override void EnterState() => SetupDeathSequence();

    private void SetupDeathSequence()
    {
        Agent.Enabled = false;
        if (!HandlesDeathType)
            return;

        if (HasWeight && context.enemyRB is { } body)
            body.UsesGravity = true;
        if (FallsForward)
            Animator.Play(EnemyHandler.ANIMATOR_NORMALFORWARDDEATH);
        context.DestroyAI();
        if (CryVolume is { } volume)
            Voice.Say(context.zombieData.deathAudioClips, Dice.Looks.Range(volume.X, volume.Y));
    }
}
