/*
 * Picks pooled effects for a hit and places them. A lethal head hit gets a burst and a blast in
 * the enemy's blood colour, any other hit gets two splashes, and a puff of powder follows in both
 * cases. Each effect passes through Show, which times its release and, for the last bullet, hangs
 * it on the bone and lists it in the enemy's carriedEffects. Without an object pool nothing is
 * shown.
 */
namespace LastPost.Enemies;

public sealed partial class DamageReciever
{
    private const float HEAD_BURST_SECONDS = 3;
    private const float BLAST_SECONDS = 1;
    private const float POWDER_SECONDS = 1;

    /// <summary>
    /// A colour with no burst of its own falls back to the plain tag.
    /// </summary>
    private static string GetGlobHeadBurstTag(TypesOfBloodColor bloodColor) => bloodColor switch
    {
        TypesOfBloodColor.green => ObjectPooler.GLOBBURST_HEAD_GREEN,
        TypesOfBloodColor.yellow => ObjectPooler.GLOBBURST_HEAD_YELLOW,
        _ => ObjectPooler.GLOBBURST_HEAD,
    };

    private static string GetBloodBlastTag(TypesOfBloodColor bloodColor) => bloodColor switch
    {
        TypesOfBloodColor.green => ObjectPooler.BLOOD_BLAST_GREEN,
        TypesOfBloodColor.yellow => ObjectPooler.BLOOD_BLAST_YELLOW,
        _ => ObjectPooler.BLOOD_BLAST,
    };

    /// <summary>The blood of the bullet camera's last shot travels with the falling body.</summary>
    private void Bleed(Vector3 point, Quaternion rotation, bool isLethal, bool lastBullet)
    {
        if (ObjectPooler.instance is not { } pool)
            return;

        var kind = enemyHandler.zombieData;
        if (isLethal && damageArea == BodyPartArea.Head)
        {
            SpawnAndExplodeBloodEffects(pool, kind.bloodColor, point, lastBullet);
        }
        else
        {
            // Two splashes for one hit, differing in isHitSplash. The pool hands back the lifetime
            // with the object, so it is not a constant here as the others are.
            foreach (var isHitSplash in (ReadOnlySpan<bool>)[false, true])
            {
                var (splash, lifetime) = pool.SpawnBloodFromPool(point, false, kind.IsSpitter, isHitSplash, kind.bloodColor, lastBullet);
                Show(splash, lifetime, lastBullet, isCentredOnBone: true);
            }
        }

        // Goes by the kind of enemy and not by bloodColor; a spitter is tested for before a
        // bomber.
        var powderTag = kind.IsSpitter ? ObjectPooler.GREEN_BURST
            : kind.IsBomber ? ObjectPooler.YELLOW_BURST
            : ObjectPooler.BLOOD_BURST_NEW;
        var powder = pool.SpawnFromPool(powderTag, point, rotation, iPromiseToReturn: lastBullet);
        // Particles in local space move with their emitter, which Show is about to hang on the
        // bone. In world space those already emitted would stay behind in the air.
        if (lastBullet)
            powder?.Get<ParticleEmitter>()?.Space = ParticleSpace.Local;
        Show(powder, POWDER_SECONDS, lastBullet, isCentredOnBone: true);
    }

    private void SpawnAndExplodeBloodEffects(ObjectPooler pool, TypesOfBloodColor bloodColor, Vector3 point, bool lastBullet)
    {
        var burst = pool.SpawnFromPool(GetGlobHeadBurstTag(bloodColor), point, iPromiseToReturn: lastBullet);
        burst?.Get<ZombieExplosion>()?.Explode(lastBullet);
        Show(burst, HEAD_BURST_SECONDS, lastBullet);
        Show(pool.SpawnFromPool(GetBloodBlastTag(bloodColor), point, iPromiseToReturn: lastBullet), BLAST_SECONDS, lastBullet);
    }

    private void Show(SceneObject? effect, float seconds, bool ridesOnBone, bool isCentredOnBone = false)
    {
        if (effect is null)
            return;
        PooledEffect.ReleaseAfter(effect, seconds);
        if (!ridesOnBone)
            return;

        effect.Transform.SetParent(bodyPartBoneTransform);
        // A child of the bone would be destroyed with the enemy, so the dissolve calls
        // ReturnPooledEffects just before it destroys the object.
        enemyHandler.carriedEffects.Add(effect);
        if (isCentredOnBone)
            (effect.Transform.LocalPosition, effect.Transform.LocalScale) = (Vector3.Zero, Vector3.One);
    }
}
