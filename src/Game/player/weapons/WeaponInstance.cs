/*
 * Keeps what belongs to one gun in the level: its two round counts, its rest angles and its
 * particle effects. SetupInstance must come first, since it fills the counts, remembers the rest
 * pose and passes the gun's settings to the effects and the laser. After that WeaponSystem calls
 * the small effect methods as shots are fired. A mounted gun also follows the camera each late
 * frame, and while enabled the gun passes power-up events on to its shockwave effects.
 */
namespace LastPost.Player;

/// <summary>One gun in the level: its rounds, its effects and the places on it that the game needs.</summary>
public sealed partial class WeaponInstance : Component
{
    public Transform meshTransform = null!;
    public Transform gunMuzzleTransform = null!;
    public List<ParticleEmitter> muzzleFlashParticle = [];
    public ParticleEmitter bulletTrailParticle = null!;
    public ParticleEmitter shellEjectParticle = null!;
    public ParticleEmitter? gunSmoke;
    public ShockwaveEffects? shockwaveEffects;

    // A mounted gun stands in the world and turns after the camera.
    public bool isWeaponDetachedFromController;
    public Transform? detachableMeshTransformToShake;
    public Transform? detachableMeshTransformToRotate;

    /// <summary>Where the gunner leans to reload it.</summary>
    public Transform? adsCamPos;

    public bool isWeaponInstanceSetup;
    public int currentAmmoInMagazine;
    public int totalAmmoCapacity;

    /// <summary>
    /// The mesh's angles at rest, to which WeaponSystem turns it back when the sights are lowered.
    /// </summary>
    private Vector3 defaultLocalEulerAngles;
    private Transform? cameraHolder;
    private ZO_CharacterController? characterController;

    protected override void OnCreate() => TurnOffShockwavePS();

    /// <summary>
    /// The event is static and outlives this gun, so OnDisable must take the same handler off
    /// again, or a disabled gun would go on answering.
    /// </summary>
    protected override void OnEnable() => WeaponSystem.OnPowerUpActionEvent += OnPowerUpActionEvent;

    protected override void OnLateFrame()
    {
        // The holder and the controller are null until SetupInstance has run, so a mounted gun
        // keeps still before that and whenever looking is blocked.
        if (!isWeaponDetachedFromController || cameraHolder is null || characterController is not { canLook: true }) return;
        // Pitch and yaw are copied and roll is dropped: camera angles of (10, 90, 5) become (10,
        // 90, 0). A mounted gun must have this transform assigned.
        detachableMeshTransformToRotate!.Angles = cameraHolder.Angles with { Z = 0 };
    }

    protected override void OnDisable() => WeaponSystem.OnPowerUpActionEvent -= OnPowerUpActionEvent;

    /// <summary>Once, when the gun is first drawn.</summary>
    public void SetupInstance(WeaponData weaponData, Transform cameraHolder, ZO_CharacterController characterController)
    {
        (this.cameraHolder, this.characterController) = (cameraHolder, characterController);
        // Has to be read before the first aim move turns the mesh, or the aimed angles would be
        // kept as the rest pose.
        defaultLocalEulerAngles = meshTransform.LocalAngles;
        // Both counts start at the gun's full amounts, so a second setup would refill a used gun.
        currentAmmoInMagazine = weaponData.magazineSize;
        totalAmmoCapacity = weaponData.maxAmmoCapacity;
        SetUpEffects(weaponData);
        SetUpLaser(weaponData);
        isWeaponInstanceSetup = true;
    }

    /// <summary>
    /// Places the mesh inside the gun. Aiming moves the gun's own transform instead, so this offset
    /// survives it.
    /// </summary>
    public void SetupWeaponSizeAndPos(float weaponSize, Vector3 weaponPos)
    {
        meshTransform.LocalScale = new Vector3(weaponSize);
        meshTransform.LocalPosition = weaponPos;
    }

    public Vector3 GetDefaultLocalEulerAngle() => defaultLocalEulerAngles;

    /// <summary>
    /// Takes from the reserve without a lower limit, so the caller must not ask for more than is
    /// there.
    /// </summary>
    public void ReduceAmmo(int ammoToReduce) => totalAmmoCapacity -= ammoToReduce;

    public void UpdateCurrentAmmoInMagazine(int rounds) => currentAmmoInMagazine = rounds;

    public void HandleMuzzleFlash()
    {
        // Only the first emitter is started, and its children play with it. A gun without a flash
        // does nothing.
        if (muzzleFlashParticle.Count > 0) muzzleFlashParticle[0].Play(withChildren: true);
    }

    public void SpawnEjectShell() => shellEjectParticle.Emit(1);

    public void SpawnGunSmoke() => gunSmoke?.Play();

    public void SpawnBulletTrail(Vector3 towards)
    {
        // The emitter must face the target before it emits, as the trail leaves in the direction
        // it has at that moment.
        bulletTrailParticle.Transform.LookAt(towards);
        bulletTrailParticle.Emit(1);
    }

    public void TurnOffShockwavePS() => shockwaveEffects?.Hide();

    private void SetUpEffects(WeaponData gun)
    {
        if (gun.useShellEjection)
        {
            (shellEjectParticle.StartSize, shellEjectParticle.StartSpeed) = (gun.ejectedShellSize, gun.ejectedShellForce);
        }

        if (muzzleFlashParticle.Count > 0) muzzleFlashParticle[0].Transform.LocalScale = new Vector3(gun.muzzleFlashSize);
        // The lifetime goes to each listed emitter, though only the first one is scaled.
        foreach (var flash in muzzleFlashParticle)
        {
            (flash.StartLifetime, flash.Duration) = (gun.muzzleFlashLifeTime, gun.muzzleFlashLifeTime);
        }

        if (!gun.useBulletTrail) return;
        bulletTrailParticle.Transform.LocalScale = new Vector3(gun.bulletTrailSize);
        bulletTrailParticle.StartSpeed = gun.bulletTrailSpeed;
    }

    private void OnPowerUpActionEvent(string eventID) => shockwaveEffects?.Show(eventID);
}
