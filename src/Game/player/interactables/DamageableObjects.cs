/*
 * Loses health through DamageInteract and breaks when none is left. Break removes the prop and
 * then either explodes it or leaves its wreck. Explode calls DamageInteract on what it reaches, so
 * a chain of props goes off as nested calls within one frame, and the test for a doomed owner is
 * what ends it.
 */
namespace LastPost.Player;

/// <summary>A prop that can be shot to pieces. A flammable one blows up instead, and sets off its neighbours.</summary>
public sealed class DamageableObjects : Interactable
{
    private const float FIREBALL_SECONDS = 3;
    private const float WRECK_SECONDS = 10;

    public float health = 100;
    public float damageRadius = 10;
    public float damageAmount = 150;
    public float explosionPower = 750;
    public bool isFlammable;
    public bool useBigExplosion = true;
    public int totalCollidersToAffect = 500;
    public bool hasDestroyedVersion;
    public Template? destroyedVersion;

    public override void Interact(Vector3 interactPos, Action? callbackMethod, Quaternion interactRot)
    {
        if (ProfilerController.EnableLogs) Log.Info($"Petted the = {Owner.Name}");
    }

    public override void DamageInteract(
        float damageAmount, float weaponPower, bool isHighPowerGunDamage, bool isPlayerDamage, bool isExplosionDamage,
        Vector3 interactPos, Action? callbackMethod, Quaternion interactRot, bool lastBullet)
    {
        // A chain of blasts can reach the prop again before the frame's end removes it.
        if (Owner.IsDoomed) return;
        base.DamageInteract(
            damageAmount, weaponPower, isHighPowerGunDamage, isPlayerDamage, isExplosionDamage,
            interactPos, callbackMethod, interactRot, lastBullet);
        // Called before the damage is applied, so the hit that breaks the prop reports back as
        // well.
        callbackMethod?.Invoke();
        DamageObject(damageAmount);
        if (health <= 0) Break();
    }

    /// <summary>
    /// Lowers the health without breaking the prop. Only DamageInteract goes on to Break, and
    /// CheckHealth lets a caller react in its own way.
    /// </summary>
    public void DamageObject(float damageAmount) => health -= damageAmount;

    public void CheckHealth(Action? ifTrueCallback)
    {
        if (health <= 0) ifTrueCallback?.Invoke();
    }

    private void Break()
    {
        // Must come before Explode: two props in reach of each other would otherwise set each
        // other off without end.
        Owner.Destroy();
        // A flammable prop leaves no wreck, even if it has a destroyed version.
        if (isFlammable) Explode();
        else if (hasDestroyedVersion) destroyedVersion?.Create(Transform.Position, Transform.Rotation).Destroy(WRECK_SECONDS);
    }

    private void Explode()
    {
        var centre = Transform.Position;
        var fireball = Blast.IsReduced ? ObjectPooler.EXPLOSION_BARREL_REDUCED : ObjectPooler.EXPLOSION_BARREL;
        PooledEffect.Show(fireball, centre, Quaternion.Identity, FIREBALL_SECONDS);
        Get<Collider>()?.Enabled = false;

        // Not the shared buffer: the neighbours explode while this one is still being read.
        var totalColliders = new Collider[totalCollidersToAffect];
        // The array's length caps how many colliders one blast can reach.
        foreach (var collider in totalColliders.AsSpan(0, Query.Sphere(centre, damageRadius, totalColliders)))
        {
            // With the defaults a neighbouring prop goes from 100 to -50 and breaks at once, while
            // a barrel with 250 keeps 100 and needs a second blast.
            collider.Get<Interactable>()?.DamageInteract(
                damageAmount, explosionPower, isHighPowerGunDamage: false, isPlayerDamage: true, isExplosionDamage: true,
                collider.Transform.Position - centre, null, default, lastBullet: false);
        }
    }
}
