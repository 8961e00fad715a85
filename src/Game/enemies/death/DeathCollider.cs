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

    protected override void OnEnable() => Require<Collider>().Touched += OnTouched;

    protected override void OnDisable() => Require<Collider>().Touched -= OnTouched;

    private void OnTouched(Collider other)
    {
        if (other.GetInChildren<DamageReciever>()?.enemyHandler is { isAIDead: false } enemy
            && (colliderType == DeathColliderType.BoundaryCollider || !enemy.IsOnGround()))
            enemy.TriggerSequenceDeath();
    }
}
