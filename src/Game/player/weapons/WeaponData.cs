/*
 * Holds one gun's numbers, sprites and sounds, and works out from them what depends on the kind of
 * sight. WeaponSystem reads it at each shot and aim move, while WeaponInstance reads it once, when
 * the gun is set up. Several sight fields exist in parallel, and adsType with the two realistic
 * flags decides which of them count; HasRenderedSight, AimRate and AimedFieldOfView make that
 * choice so that callers need not repeat it. Clone makes the copy that can be written to without
 * touching the numbers it came from.
 */
namespace LastPost.Player;

/// <summary>One gun's settings. A level works on a copy, into which it writes the economy's damage and ammunition.</summary>
public sealed class WeaponData
{
    public enum WeaponType
    {
        Handgun,
        Smg,
        Assault,
        Shotgun,
        Sniper,
        Turret,
    }

    public enum ADSType
    {
        TelescopicSight,
        ReflectorSight,
        IronSight,
    }

    public string weaponName = "";
    public string displayName = "";
    public WeaponType weaponType;

    // Firing. Times are seconds; the spread is sideways metres for each metre flown.
    public float timeBetweenShooting_WhileHold;
    /// <summary>
    /// The pause after a shot when the trigger is not held and the gun does not allow holding. It
    /// is also the time spent working a bolt, and the wait before a single-bullet gun reloads an
    /// empty magazine.
    /// </summary>
    public float timeBetweenShooting_WithoutHold;
    public float fireAnimMultiplier = 1;
    /// <summary>
    /// Counts only for shots from the hip, since ShotDirection leaves it out while aiming.
    /// </summary>
    public float spread;
    public float range = 100;
    /// <summary>
    /// The gap between the pellets of one tap. At zero the pellets still leave one frame apart.
    /// </summary>
    public float timeBetweenShots;
    public int magazineSize;
    public int maxAmmoCapacity;
    /// <summary>
    /// Above 1 the gun fires pellets: a value of 8 casts eight, yet SpendRound is called once for
    /// the tap.
    /// </summary>
    public int bulletsPerTap = 1;
    public bool allowButtonHold;
    /// <summary>
    /// Read on the single-bullet path, so a gun with more than one bullet per tap gets no bolt
    /// cycle.
    /// </summary>
    public bool isBoltActionType;
    public float damageAmount;
    public bool isHighPowerGun;
    public float weaponPower;

    // Handling.
    public float sensitivityMultiplier = 1;
    public float cameraShakeDuration;
    public float cameraShakeMagnitude;
    public MotionGraph? armsAnimationController;
    public MotionGraph? weaponAnimationController;
    public bool useRecoilSystem;
    public float recoilAmount;
    public float maxBreathAmount_Normal = 0.1f;
    public float breathSpeed_Normal = 1;
    public float maxBreathAmount_ADS = 0.04f;
    public float breathSpeed_ADS = 1;

    // The laser.
    public bool useLaserSight;
    public Gradient laserColorGradient = new((0, Colour.Red));
    public Colour laserPointColor = Colour.Red;
    /// <summary>
    /// Ends up as the laser point's spread in degrees, so it is an angle and not a width.
    /// </summary>
    public float laserPointSize;

    // Sights. The transition "times" are rates, and view angles are vertical degrees.
    public bool canADS;
    public ADSType adsType = ADSType.IronSight;
    public bool useRealisticTelescopicSight;
    public Sprite? telescopicSightSprite_Realistic;
    public float mainCameraFOV_RealisticTelescopicSight;
    public float sightCameraFOV_RealisticTelescopicSight;
    public Sprite? telescopicSightSprite_Blacked;
    public float mainCameraFOV_BlackedTelescopicSight;
    public float transitionTime_TelescopicSight;
    public float transitionTime_ReflectorSight;
    public bool useRealisticReflectorSight;
    public float mainCameraFOV_RealisticReflectorSight;
    public float sightCameraFOV_RealisticReflectorSight;
    public float mainCameraFOV_UnrealisticReflectorSight;
    public float reflectorSightSize;
    public Sprite? reflectorSightSprite;
    public Colour reflectorSightColor = Colour.Red;
    public float transitionTime_IronSight;
    public float mainCameraFOV_IronSight;
    public float adsSensitivityMultiplier = 1;
    /// <summary>
    /// Replaces recoilAmount while aiming and is not subtracted from it: with a recoilAmount of 2
    /// and 0.5 here, an aimed shot kicks by 0.5, not 1.5.
    /// </summary>
    public float adsRecoilReduction;

    // Looks.
    public Template slowMoBullet = null!;
    public float weaponSize = 1;
    public Vector3 weapon_HandPos;
    public bool useBulletTrail;
    public float bulletTrailSize = 1;
    public float bulletTrailSpeed = 120;
    public bool useShellEjection;
    /// <summary>
    /// When set, Kick ejects no shell and leaves that to the clip's event.
    /// </summary>
    public bool useThroughAnimationEvent;
    public float ejectedShellSize = 1;
    public float ejectedShellForce = 1.8f;
    public float muzzleFlashSize = 1;
    public float muzzleFlashLifeTime = 0.045f;
    public bool useGunSmoke;
    public Sprite? weaponUISprite;
    public float crosshairSize;
    public bool useSpriteForCrosshair;
    public Sprite? crosshairSprite;

    // Sounds.
    public float weaponVolume = 1;
    public SoundClip? shoot_AudioClip;
    public SoundClip? reload_AudioClip;
    public DelayedSound[] EquipSounds = [];
    public DelayedSound[] CasingDropAudio = [];
    public float reloadSoundSpeedMultiplier = 1;
    public DelayedSound[] EmptyReloadSounds = [];
    public SoundClip? noAmmo_AudioClip;

    public bool IsTurret => weaponType == WeaponType.Turret;

    public bool IsSniper => weaponType == WeaponType.Sniper;

    /// <summary>The sight shows a second camera's picture instead of an overlay.</summary>
    public bool HasRenderedSight => adsType switch
    {
        ADSType.ReflectorSight => useRealisticReflectorSight,
        ADSType.TelescopicSight => useRealisticTelescopicSight,
        _ => false,
    };

    public float AimRate => adsType switch
    {
        ADSType.ReflectorSight => transitionTime_ReflectorSight,
        ADSType.TelescopicSight => transitionTime_TelescopicSight,
        _ => transitionTime_IronSight,
    };

    /// <summary>
    /// The main camera's angle, not the sight camera's. A reflector sight without the realistic
    /// flag, for example, gives mainCameraFOV_UnrealisticReflectorSight.
    /// </summary>
    public float AimedFieldOfView => adsType switch
    {
        ADSType.ReflectorSight => HasRenderedSight ? mainCameraFOV_RealisticReflectorSight : mainCameraFOV_UnrealisticReflectorSight,
        ADSType.TelescopicSight => HasRenderedSight ? mainCameraFOV_RealisticTelescopicSight : mainCameraFOV_BlackedTelescopicSight,
        _ => mainCameraFOV_IronSight,
    };

    /// <summary>The sounds are copied too, since playing them reorders their clips.</summary>
    public WeaponData Clone()
    {
        // A shallow copy: numbers can be changed freely, but an object behind a reference field is
        // still shared with the source.
        var copy = (WeaponData)MemberwiseClone();
        // ConvertAll keeps the order and turns an empty array into an empty one, but throws on
        // null, so the three arrays must be set.
        copy.EquipSounds = Array.ConvertAll(EquipSounds, sound => sound.Clone());
        copy.CasingDropAudio = Array.ConvertAll(CasingDropAudio, sound => sound.Clone());
        copy.EmptyReloadSounds = Array.ConvertAll(EmptyReloadSounds, sound => sound.Clone());
        return copy;
    }
}
