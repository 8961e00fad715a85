namespace LastPost.Player;

/// <summary>The player's guns. This file holds what every concern shares; the others are named for theirs.</summary>
public sealed partial class WeaponSystem : Singleton<WeaponSystem>
{
    /// <summary>The arms have an animator of their own, and the guns are made from templates.</summary>
    public bool useNewSystem = true;
    public Camera playerCam = null!;
    public Animator armsAnimator = null!;
    public ZO_CharacterController zo_CharacterController = null!;
    public ZO_CharacterInputs zo_CharacterInputs = null!;
    public ProjectileThrow projectileThrow = null!;
    public EquipmentsHandler equipmentsHandler = null!;

    public bool hasEquippedWeapon;
    public bool isChangingWeaponState;
    public bool cannotUseWeapon;
    public bool cannotUseWeaponForTutorial;

    // These three are set from the start of an equip to the end of the holster.
    public WeaponData? equippedWeaponData;
    public WeaponInstance? currentWeaponInstance;
    public Animator? currentWeaponAnimator;

    public static event Action? OnShotFire;

    /// <summary>Whether the gun is now aimed, and the sight's factor on the look speed.</summary>
    public static event Action<bool, float>? OnADSToggled;

    /// <summary>The force, the damage and where it comes from.</summary>
    public static event Action<float, float, Vector3>? OnShockWavePowerTriggered;

    public static event Action<string>? OnPowerUpActionEvent;

    public static WeaponSystem? Instance => instance;

    private WeaponData Gun => equippedWeaponData!;

    private WeaponInstance Model => currentWeaponInstance!;

    private Animator GunAnimator => currentWeaponAnimator!;

    /// <summary>The arms, when they take part: the turret brings its own hands.</summary>
    private Animator? Arms => useNewSystem && !Gun.IsTurret ? armsAnimator : null;

    /// <summary>A gun is in hand, and is neither blocked nor on its way in or out.</summary>
    private bool IsGunAtHand => hasEquippedWeapon && !cannotUseWeapon && !isChangingWeaponState;

    protected override void OnCreate()
    {
        if (!Claim()) return;
        reloadAudioSource = ZO_SoundManager.instance?.reloadAudioSource;
        reloadAudioSource?.Loop = false;
        GameplayManager.OnPlaySoundEventReceived += OnPlaySoundEventReceived;
    }

    protected override void OnEnable() => GameplayManager.OnInitialCameraTransitionComplete += DrawAtTheStart;

    protected override void OnFirstFrame()
    {
        HUDScreen.RefreshWeaponSprite(null, "");
        ZO_FPCanvas.RefreshWeaponSprite(null);
        SetMeshTags();
        defaultCameraFOV = playerCam.FieldOfView;
        if (PopulateWeaponData()) SetupPowerUpData();
    }

    protected override void OnFrame()
    {
        if (PauseScreen.isPaused || zo_CharacterController.isDead) return;
        if (isHoldingFire && !isGunEmpty) HandleShoot();
        PlayDueSounds();
    }

    protected override void OnDisable() => GameplayManager.OnInitialCameraTransitionComplete -= DrawAtTheStart;

    protected override void OnDestroy() => GameplayManager.OnPlaySoundEventReceived -= OnPlaySoundEventReceived;

    private void DrawAtTheStart(bool isComplete)
    {
        if (isComplete) ToggleWeaponActivation(null);
    }

    private void SetOnBoth(string parameter, bool value)
    {
        GunAnimator.SetBool(parameter, value);
        Arms?.SetBool(parameter, value);
    }

    private void TriggerOnBoth(string trigger)
    {
        GunAnimator.SetTrigger(trigger);
        Arms?.SetTrigger(trigger);
    }
}
