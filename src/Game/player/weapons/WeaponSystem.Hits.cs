/*
 * Resolves a shot as a ray from the player's camera and decides what follows from it. Bullets and
 * pellets share the ray, the trail and the strike, but only a bullet is checked for being the
 * level's last kill. That check runs before damage is dealt, because it chooses between two
 * endings: a far enough kill goes to the slow-motion bullet camera, and a nearer one is struck
 * normally and then celebrated.
 */
namespace LastPost.Player;

public sealed partial class WeaponSystem
{
    private const float BULLETCAMACTIVATIONTHRESHOLD = 10;
    private const float BULLET_SPEED = 15;
    private const float TRAIL_LIFT = 0.15f;

    private bool ShowsTrails => Gun.useBulletTrail && showWeaponEffects;

    /// <summary>
    /// The camera path returns before Strike, so this method deals no damage there; the shot's data
    /// goes to the bullet-time director instead. Otherwise the last zombie is struck first and the
    /// ending follows.
    /// </summary>
    private void CastBullet(Vector3 direction)
    {
        var hasHit = Cast(direction, out var hit);
        var lastZombie = hasHit ? LastZombieKilledBy(hit) : null;
        if (lastZombie is not null && DeservesBulletCamera(lastZombie))
        {
            HandOverToBulletCamera(lastZombie, hit);
            return;
        }

        if (ShowsTrails && showBulletTrail) Model.SpawnBulletTrail(hasHit ? hit.Point + Vector3.Up * TRAIL_LIFT : FarEnd(direction));
        if (hasHit) Strike(hit);
        if (lastZombie is not null) EndOnLastKill();
    }

    private void CastPellet(Vector3 direction)
    {
        var hasHit = Cast(direction, out var hit);
        if (ShowsTrails) Model.SpawnBulletTrail(hasHit ? hit.Point : FarEnd(direction));
        if (hasHit) Strike(hit);
    }

    private bool Cast(Vector3 direction, out RayHit hit) =>
        Query.Nearest(playerCam.Transform.Position, direction, out hit, Gun.range, TagsLayersManager.EnemiesAndEnvironmentLayerMask);

    /// <summary>
    /// The direction is normalised, so a miss draws its trail exactly Gun.range long whatever the
    /// vector's length.
    /// </summary>
    private Vector3 FarEnd(Vector3 direction) => playerCam.Transform.Position + direction.Normalised * Gun.range;

    /// <summary>
    /// A collider without an Interactable just gets an impact mark. Otherwise the mark is passed
    /// along as a callback, which uses the eye position read at the moment of the shot.
    /// </summary>
    private void Strike(RayHit hit)
    {
        var eye = playerCam.Transform.Position;
        if (hit.Collider.Get<Interactable>() is not { } target)
        {
            BulletImpact.Mark(hit, eye);
            return;
        }

        target.DamageInteract(
            ShotDamage, Gun.weaponPower, Gun.isHighPowerGun, isPlayerDamage: true, isExplosionDamage: false,
            hit.Point, () => BulletImpact.Mark(hit, eye), Rotation.Look(hit.Normal), lastBullet: false);
    }

    /// <summary>The body part that was hit, if this shot is going to end the level.</summary>
    private DamageReciever? LastZombieKilledBy(RayHit hit)
    {
        // A missing wave manager counts as "not the last zombie".
        if (hit.Collider.Get<DamageReciever>() is not { } part || EnemyWaveManager.instance?.CheckIfLastZombie() != true) return null;
        if (part.enemyHandler is { isInvinsible: true } or { isAIDead: true }) return null;
        // With 30 health left, 20 damage and a part multiplier of 1.5, 30 <= 30 is lethal; with a
        // multiplier of 1 the 20 falls short, and only an instant death can still end it.
        var isLethal = part.enemyHandler.currentHealth <= currentDamageAmount * part.bodyPartData.damageMultiplier
            || part.isGoingToCallInstantDeath(ShotDamage, Gun.isHighPowerGun);
        return isLethal ? part : null;
    }

    /// <summary>
    /// The distance runs from this object and not from the camera, and exactly 10 is enough. An
    /// enemy without zombieData gets no bullet camera.
    /// </summary>
    private bool DeservesBulletCamera(DamageReciever part) =>
        Vector3.Distance(Transform.Position, part.Transform.Position) >= BULLETCAMACTIVATIONTHRESHOLD
        && part.enemyHandler.zombieData is { abilityType: not AbilityType.Sucider, zombieType: var kind }
        && kind is not (TypesOfZombie.special or TypesOfZombie.boss);

    private void HandOverToBulletCamera(DamageReciever part, RayHit hit)
    {
        if (useCameraShake) CameraShake.instance?.ResetCameraShake();
        if (Gun.IsSniper) LowerSights();
        zo_CharacterController.canLook = false;

        var muzzle = Model.gunMuzzleTransform;
        var bullet = Gun.slowMoBullet.Create(muzzle.Position, muzzle.Rotation).Require<Bullet>();
        var director = GameplayManager.Live.bulletTimeController;
        // The director must have the shot's damage and hit point before the sequence starts, since
        // Strike is skipped for this shot.
        director.SetWeaponShootData(part, ShotDamage, Gun.weaponPower, Gun.isHighPowerGun, hit.Point, Rotation.Look(hit.Normal));
        bullet.Launch(BULLET_SPEED, part.Transform);
        director.StartSequence(bullet, part.Transform.Position, zo_CharacterController.Transform.Position, playerCam.Transform);
    }

    private void EndOnLastKill()
    {
        if (useCameraShake) CameraShake.instance?.ResetCameraShake();
        cannotUseWeapon = true;
        SlowMotion.CelebrateLastKill();
    }
}
