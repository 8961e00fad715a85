/*
 * Counts down from its delay and then explodes, which sets off barrels in reach and harms the
 * enemies found there. It also starts the slow motion of the last kill when the blast is about to
 * take the last zombie.
 */
namespace LastPost.Player;

/// <summary>A live grenade. The fuse burns from the moment it is in the hand.</summary>
public sealed class Grenade_Throwable : Component
{
    public float delay = 2;
    public float damageRadius = 5;
    public float explosionForce = 100;
    public float explosionSound = 0.6f;
    public SoundClip? explodeSoundEffect;

    private float countdown;
    private float damageAmount;

    protected override void OnFirstFrame()
    {
        countdown = delay;
        damageAmount = PlayState.Grants.weaponsModifiedData.grenadeDamageAmount;
    }

    protected override void OnFrame()
    {
        countdown -= Clock.Delta;
        if (countdown <= 0) Explode();
    }

    private void Explode()
    {
        Owner.Destroy();
        var centre = Transform.Position;
        Blast.ShowFireball(centre);
        ZO_SoundManager.instance?.PlayAudioOnce(explodeSoundEffect, explosionSound);
        foreach (var enemy in Blast.FindVictims(centre, damageRadius, static reached => reached.Get<BarrelExplosion>()?.Explode()))
        {
            // A barrel that this set off may have got there first.
            if (enemy.isAIDead) continue;
            // Only a boss can survive, and only with more health than the damage: against 200
            // damage, 201 survives and 200 does not.
            var survives = enemy.zombieData.zombieType == TypesOfZombie.boss && enemy.currentHealth > damageAmount;
            // Asked before the damage is dealt, while this enemy is still alive.
            if (!survives && EnemyWaveManager.Live.CheckIfLastZombie()) SlowMotion.CelebrateLastKill();
            enemy.TriggerGrenadeInteraction(damageAmount, explosionForce, centre);
        }
    }
}
