namespace LastPost.Enemies;

public enum DeathColliderType
{
    /// <summary>Kills on contact.</summary>
    BoundaryCollider,

    /// <summary>Spares an enemy that stands on the ground.</summary>
    InternalEnvCollider,
}

/// <summary>A kill volume: it disposes of enemies that end up where nobody could shoot them.</summary>
public sealed class DeathCollider : Component
{
    public DeathColliderType colliderType;

    /// <summary>Seconds between two sweeps of the list of those it has killed.</summary>
    public float cooldownPeriod = 1;

    private readonly List<EnemyHandler> enemyHandler = [];

    protected override void OnEnable() => Require<Collider>().Touched += OnTouched;

    protected override void OnFirstFrame() => Run(ForgetDestroyed());

    protected override void OnDisable() => Require<Collider>().Touched -= OnTouched;

    private void OnTouched(Collider other)
    {
        if (other.GetInChildren<DamageReciever>()?.enemyHandler is not { } enemy || enemyHandler.Contains(enemy) || Spares(enemy))
            return;

        enemyHandler.Add(enemy);
        enemy.TriggerSequenceDeath();
    }

    private bool Spares(EnemyHandler enemy) => colliderType == DeathColliderType.InternalEnvCollider && enemy.IsOnGround();

    private IEnumerator<Wait> ForgetDestroyed()
    {
        while (true)
        {
            enemyHandler.RemoveAll(static enemy => !enemy.IsAlive);
            yield return Wait.Seconds(cooldownPeriod);
            yield return Wait.Frame;
        }
    }
}
