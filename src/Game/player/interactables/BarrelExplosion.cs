/*
 * Takes damage until its health is used up, then blows up once. DamageInteract counts the hits and
 * calls Explode, which can also be called directly whatever health is left. Explode removes the
 * barrel, shows and sounds the blast, and kills the enemies that Blast.FindVictims returns.
 */
namespace LastPost.Player;

/// <summary>A fuel barrel. Its blast kills every enemy in reach and touches nothing else.</summary>
public sealed class BarrelExplosion : Interactable
{
    public float damageRadius = 5;
    public float explosionForce = 100;
    public float maxHealth = 250;
    public float explosionSound = 1.5f;
    public Collider damageCollider = null!;

    private float currentHealth;

    protected override void OnFirstFrame() => currentHealth = maxHealth;

    public override void DamageInteract(
        float damageAmount, float weaponPower, bool isHighPowerGunDamage, bool isPlayerDamage, bool isExplosionDamage,
        Vector3 interactPos, Action? callbackMethod, Quaternion interactRot, bool lastBullet)
    {
        base.DamageInteract(
            damageAmount, weaponPower, isHighPowerGunDamage, isPlayerDamage, isExplosionDamage,
            interactPos, callbackMethod, interactRot, lastBullet);
        currentHealth -= damageAmount;
        // Exactly zero explodes too. With the default 250, hits of 100 leave 150 and 50, and the
        // third sets it off.
        if (currentHealth > 0) return;
        if (App.IsEditor) Log.Info($"barrel damage: {damageAmount}");
        Explode();
    }

    public void Explode()
    {
        // A chain of blasts can reach the barrel again before the frame's end removes it.
        if (Owner.IsDoomed) return;
        Owner.Destroy();
        // The object lasts until the frame's end, so its collider is switched off at once.
        damageCollider.Enabled = false;

        var centre = Transform.Position;
        Blast.ShowFireball(centre);
        ZO_SoundManager.instance?.PlayExplosionSound(explosionSound);
        foreach (var enemy in Blast.FindVictims(centre, damageRadius))
        {
            // Asked before the death is triggered, while this victim is still to be killed.
            if (EnemyWaveManager.Live.CheckIfLastZombie()) SlowMotion.CelebrateLastKill();
            enemy.TriggerExplosionDeath(explosionForce, centre);
        }
    }
}
