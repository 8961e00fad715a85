/*
 * Ends an enemy that dies by bursting. HandleDestructionOfAI waits on Burst, which first lets a
 * bomber's fuse run, or starts the death clip of any other kind, then swaps the visible body for a
 * pooled burst of blood. A bomber goes on to detonate: the camera shakes, neighbours in range are
 * blown up and the target may be hurt. By then DestroyAI has already stopped the enemy's agent and
 * its movement routines.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    private const float EXPLOSIONSHAKE_DURATION = 0.5f;
    private const float EXPLOSIONSHAKE_MAGNITUDE = 0.3f;
    private const float FUSE_SHARE_OF_CLIP = 0.5f;
    private const float QUIETEST_BURST = 0.9f;
    private const float BURST_HEIGHT = 1;
    private const float BURST_SECONDS = 5;
    private const int BLAST_BUFFER_SIZE = 500;

    private static string GetBloodPoolKey(TypesOfBloodColor bloodColor) => bloodColor switch
    {
        TypesOfBloodColor.yellow => ObjectPooler.GLOBBURST_YELLOW,
        TypesOfBloodColor.green => ObjectPooler.GLOBBURST_GREEN,
        _ => ObjectPooler.GLOBBURST_RED,
    };

    private IEnumerator<Wait> Burst()
    {
        if (zombieData.IsBomber)
            yield return Wait.For(BurnFuse());
        else
            enemyAnimator.Play(ANIMATOR_NORMALFORWARDDEATH);

        Voice.Say(zombieData.deathAudioClips, Dice.Looks.Range(QUIETEST_BURST, 1));
        SpawnAndExplodeBloodBurst(zombieData.bloodColor);
        ToggleRequiredMeshObjects(false, false);
        if (zombieData.IsBomber)
            Detonate();
    }

    private IEnumerator<Wait> BurnFuse()
    {
        enemyAnimator.Play(ANIMATOR_EMPTYSTATE, FULL_BODY_LAYER);
        enemyAnimator.Play(ANIMATOR_EXPLODEDEATH);
        // Play takes hold only when the animator next updates. Read at once, the time could belong
        // to the clip before, and a value of 0.5 or more there would end the fuse early.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        // Shot while it tumbles as a ragdoll, the bomber plays no clip and goes off at once.
        while (enemyAnimator.Enabled && enemyAnimator.Current().NormalisedTime < FUSE_SHARE_OF_CLIP)
            yield return Wait.Frame;
    }

    private void Detonate()
    {
        var death = zombieData.deathStateProperties;
        CameraShake.instance?.ShakeCamera(EXPLOSIONSHAKE_DURATION, EXPLOSIONSHAKE_MAGNITUDE, true);
        if (LoadedLevel.LiveZombieCount > 0)
        {
            foreach (var neighbour in EnemiesWithin(death.explosionRadius))
                neighbour.TriggerExplosionDeath(death.explosionForce, Transform.Position);
        }
        // A bomber hurts its target only if it had reached it or come near it; shot on the way, it
        // still blows up its neighbours.
        if (WasAtOrNearTarget)
            DealDamage();
    }

    private List<EnemyHandler> EnemiesWithin(float radius)
    {
        var buffer = BufferPooler.Live.GetColliderBuffer(BLAST_BUFFER_SIZE);
        var count = Query.Sphere(Transform.Position, radius, buffer, TagsLayersManager.EnemiesLayerMask);
        var receivers = buffer.Take(count).Select(collider => collider.Get<DamageReciever>()).OfType<DamageReciever>();
        // The query runs only in ToList, so the list must be built before the buffer goes back to
        // the pool. An enemy can have several receivers in range, and Distinct keeps it from being
        // blown up once for each.
        var found = receivers.Select(receiver => receiver.enemyHandler).Distinct().ToList();
        BufferPooler.Live.ReleaseColliderBuffer(BLAST_BUFFER_SIZE);
        return found;
    }

    private void SpawnAndExplodeBloodBurst(TypesOfBloodColor bloodColor)
    {
        var middle = Transform.Position + Vector3.Up * BURST_HEIGHT;
        if (ObjectPooler.instance?.SpawnFromPool(GetBloodPoolKey(bloodColor), middle) is not { } burst)
            return;
        burst.Get<ZombieExplosion>()?.Explode(isLastBullet: false);
        PooledEffect.ReleaseAfter(burst, BURST_SECONDS);
    }
}
