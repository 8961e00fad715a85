/*
 * Finds targets for the companion, fires at them and reloads. HandleCompanionStates is the main
 * loop: it searches while there is no living target, and otherwise sets the reload or the shooting
 * trigger on the animator. The shot itself falls later, when a clip event of the animation calls
 * ShootWeapon. CoolGunDown runs beside the loop in each frame and sets canShoot again once the
 * pause between shots is over.
 */
namespace LastPost.Enemies;

public sealed partial class CompanionHandler
{
    private const float TRAIL_AIM_ABOVE_TORSO = 0.25f;
    private const float SECONDS_TO_TAKE_AIM = 1;
    private const float SECONDS_BETWEEN_SEARCHES = 2;

    public float damageAmount;
    public float damagePower;
    public float shootingDistance;
    public int maxMagazineCount;
    public int currentMagazineCount;

    /// <summary>Enemies within this many metres come before all others.</summary>
    public float checkRadius = 2;
    public EnemyHandler? target;
    public bool canShoot;
    public bool isReloading;

    /// <summary>
    /// Reused by each search. Only the first entries, up to the count that the query returns,
    /// belong to the current one.
    /// </summary>
    private readonly Collider[] collidersBuffer = new Collider[250];
    private float minFireRateCooldown;
    private float maxFireRateCooldown;
    private float currentFireRateCooldown;

    private float shootingDistanceSquared => shootingDistance * shootingDistance;

    public bool CanShoot() => canShoot && !isReloading && !isInHurtMotion;

    private void CoolGunDown()
    {
        if (canShoot || !LoadedLevel.IsBeingPlayed)
            return;
        // The cooldown starts at 0, so the gun is ready on the first frame of play. The next pause
        // is drawn at that same moment, but it runs only after a shot has cleared canShoot.
        canShoot = currentFireRateCooldown <= 0;
        currentFireRateCooldown = canShoot
            ? Dice.Rules.Range(minFireRateCooldown, maxFireRateCooldown)
            : currentFireRateCooldown - Clock.Delta;
    }

    private IEnumerator<Wait> HandleCompanionStates()
    {
        while (!isAIDead)
        {
            if (!target.IsAlive)
            {
                SearchForTarget();
                yield return Wait.Seconds(target is null ? SECONDS_BETWEEN_SEARCHES : SECONDS_TO_TAKE_AIM);
                yield return Wait.Frame;
                yield return Wait.Frame;
                continue;
            }

            // A trigger given now finds nobody when its shot comes, and is spent all the same.
            if (target!.isAIDead)
            {
                target = null;
                yield return Wait.Frame;
            }

            if (CanShoot() && currentMagazineCount <= 0)
            {
                isReloading = true;
                companionAnimator.SetTrigger(ANIMATOR_RELOADTRIGGER);
                // A hurt motion that breaks into the reload ends this wait too, and the magazine
                // is filled all the same. canShoot stays true throughout, so no new pause comes
                // before the next shot.
                yield return companionAnimator.WaitWhileIn(ANIMATOR_RELOADSTATE);
                isReloading = false;
                currentMagazineCount = maxMagazineCount;
            }
            else if (CanShoot())
            {
                // Cleared with the trigger, not with the shot, so that the following frames do not
                // set the trigger again. The round is taken off in ShootWeapon.
                canShoot = false;
                companionAnimator.SetTrigger(ANIMATOR_SHOOTINGTRIGGER);
            }
            yield return Wait.Frame;
        }
    }

    private void SearchForTarget()
    {
        target = null;
        if (enemyWaveManager?.GetAllZombiesList() is not { Count: > 0 } zombies)
            return;
        if (ProfilerController.EnableLogs)
            Log.Error("Companion Searching For Target");

        var count = Query.Sphere(Transform.Position, checkRadius, collidersBuffer, TagsLayersManager.EnemiesLayerMask);
        var close = collidersBuffer.AsSpan(0, count);
        // If enemy colliders are close but none is in sight, the wider search also insists on
        // sight. With nobody close, range alone is enough, and a zombie behind a wall can be
        // chosen.
        target = FirstInSight(close) ?? FirstInRange(zombies, mustBeSeen: close.Length > 0);
        if (target is not null && ProfilerController.EnableLogs)
            Log.Error("TARGET FOUND!");
    }

    private EnemyHandler? FirstInSight(ReadOnlySpan<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.Get<DamageReciever>()?.enemyHandler is { isAIDead: false } enemy && Sees(enemy))
                return enemy;
        }
        return null;
    }

    /// <summary>
    /// Gives the first match in the list, which is in order of release, so it need not be the
    /// nearest.
    /// </summary>
    private EnemyHandler? FirstInRange(List<EnemyHandler> zombies, bool mustBeSeen)
    {
        foreach (var enemy in zombies)
        {
            if (enemy.IsAlive && Vector3.DistanceSquared(enemy.Transform.Position, Transform.Position) <= shootingDistanceSquared
                && (!mustBeSeen || Sees(enemy)))
                return enemy;
        }
        return null;
    }

    /// <summary>
    /// The first thing on the line from the muzzle to the head must belong to this enemy. A wall or
    /// another zombie in between hides it, while any of its own damage receivers will do.
    /// </summary>
    private bool Sees(EnemyHandler enemy) =>
        Query.Nearest(bulletPoint.Position, (enemy.enemyHead.Position - bulletPoint.Position).Normalised, out var hit,
            mask: TagsLayersManager.EnemiesAndEnvironmentLayerMask)
        && hit.Collider.Get<DamageReciever>()?.enemyHandler == enemy;

    /// <summary>The companion never misses: no ray is cast.</summary>
    private void ShootWeapon()
    {
        // The target can die between the trigger and this clip event, in which case no round is
        // spent.
        if (target.OrNull() is not { isAIDead: false } enemy)
            return;
        Play(companionData.shootAudioClip);
        currentMagazineCount--;
        enemy.CompanionTakeDamage(damageAmount, damagePower);
        if (ObjectPooler.instance?.SpawnFromPool(ObjectPooler.BULLET_TRAIL, bulletPoint.Position)?.Get<Trail>() is { } trail)
            Run(SpawnTrail(trail, enemy.torsoColliderData.Transform.Position + Vector3.Up * TRAIL_AIM_ABOVE_TORSO));
    }

    private static IEnumerator<Wait> SpawnTrail(Trail trail, Vector3 targetPoint)
    {
        var start = trail.Transform.Position;
        for (var t = 0f; t < 1; t += Clock.Delta / trail.Seconds)
        {
            trail.Transform.Position = Vector3.Lerp(start, targetPoint, t);
            yield return Wait.Frame;
        }
        // The loop ends without drawing its last step, so the trail is put on its goal here. With
        // 0.2 seconds and frames of 0.05, it is drawn at 0, 0.25, 0.5 and 0.75 of the way, then at
        // the end.
        trail.Transform.Position = targetPoint;
        trail.Owner.SetActive(false);
    }

    private void PlayReloadSound() => Play(companionData.reloadAudioClip);

    private static void Play(SoundClip? clip)
    {
        if (clip is not null)
            ZO_SoundManager.instance?.PlayAudioOnce(clip, 1);
    }
}
