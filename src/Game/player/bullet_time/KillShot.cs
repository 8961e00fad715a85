namespace LastPost.Player;

/// <summary>A lethal hit that is held back until the bullet is seen to arrive.</summary>
internal sealed record KillShot(DamageReciever Part, float Damage, float Power, bool IsHighPowerGun, Vector3 Point, Quaternion Rotation)
{
    private const float POWER_FACTOR = 1.25f;
    private const float DELAY_REAL_SECONDS = 0.25f;

    public void Deliver() => DelayedAction.WaitForRealtimeSeconds(DELAY_REAL_SECONDS, () => Part.OrNull()?.DamageInteract(
        Damage, Power * POWER_FACTOR, IsHighPowerGun, isPlayerDamage: true,
        isExplosionDamage: false, Point, null, Rotation, lastBullet: true));
}
