/*
 * Sets the companion up and connects its fighting, health and looking to the engine's callbacks.
 * SetupCompanionBaseData may be called early with outside values; if it was not, SetupCompanion
 * calls it on the first frame with those of companionData. The level's modifiers are applied next,
 * health and magazine are filled, and the look and fight routines start. After that OnFrame cools
 * the gun down, and clip events bring the shots and the reload sound.
 */
namespace LastPost.Enemies;

/// <summary>
/// Fights beside the player from a fixed spot. The player's shots only annoy it; if the zombies kill it, the level is lost.
/// </summary>
public sealed partial class CompanionHandler : Interactable, IClipEventListener
{
    public const string ANIMATOR_SHOOTINGTRIGGER = "shootTrigger";
    public const string ANIMATOR_RELOADTRIGGER = "reloadTrigger";
    public const string ANIMATOR_SHOOTSPEED = "shootSpeed";
    public const string ANIMATOR_RELOADSTATE = "Reload";
    public const string ANIMATOR_HITSTATE = "Hurt";
    public const string ANIMATOR_DEATHSTATE = "Die";

    // Nearer to the player than this (squared), it is skinned in full.
    private const float const49 = 49;
    private const float SHADOW_LIFT = 0.021f;

    public CompanionData companionData = null!;
    public Animator companionAnimator = null!;
    public Transform bulletPoint = null!;
    public CompanionHealthBar? companionHealthBar;
    public UiText? nameText;
    public RigidModel? shadowMeshRenderer;
    public EnemyWaveManager? enemyWaveManager;
    public bool hasSetBaseData;
    public bool isFirstWaveAlert = true;

    protected override void OnEnable()
    {
        EnemyWaveManager.OnWaveStarted += PlayAlertSound;
        BulletTimeController.OnSlowMo += BulletTimeController_OnSlowMo;
    }

    protected override void OnFirstFrame()
    {
        enemyWaveManager ??= EnemyWaveManager.instance;
        SetupCompanion();
    }

    /// <summary>
    /// Runs outside the routines, so StopAllRoutines does not halt it.
    /// </summary>
    protected override void OnFrame() => CoolGunDown();

    /// <summary>
    /// Both events are static and would go on calling a companion that stayed subscribed.
    /// </summary>
    protected override void OnDisable()
    {
        EnemyWaveManager.OnWaveStarted -= PlayAlertSound;
        BulletTimeController.OnSlowMo -= BulletTimeController_OnSlowMo;
    }

    /// <summary>The economy's values. Call it before the first frame.</summary>
    public void SetupCompanionBaseData(float health, int magazineSize, float damageAmount, float range)
    {
        (maxHealth, maxMagazineCount, this.damageAmount, shootingDistance) = (health, magazineSize, damageAmount, range);
        (minFireRateCooldown, maxFireRateCooldown) = (companionData.attackRateRange.X, companionData.attackRateRange.Y);
        // The power and the fire rate come from companionData even when the caller brings the
        // other values, so companionData must be assigned before the call.
        damagePower = companionData.damagePower;
        hasSetBaseData = true;
        companionAnimator ??= Require<Animator>();
        companionAnimator.Graph = companionData.animatorOverrideController;
    }

    void IClipEventListener.OnClipEvent(ClipEvent clipEvent)
    {
        // The events in the animation clips carry these method names as text, so renaming
        // ShootWeapon or PlayReloadSound silently cuts the link.
        if (clipEvent.Name == nameof(ShootWeapon))
            ShootWeapon();
        else if (clipEvent.Name == nameof(PlayReloadSound))
            PlayReloadSound();
    }

    private void SetupCompanion()
    {
        if (!hasSetBaseData)
            SetupCompanionBaseData(companionData.health, companionData.weaponMagazineCount, companionData.damageAmount,
                companionData.shootingDistance);
        // The multipliers act on the base values, so this has to follow them and precede the lines
        // that fill health and magazine. A base health of 100 with a multiplier of 1.5 starts the
        // fight at 150.
        if (LevelLoader.instance?.levelModifierData.companionModifiedData is { } modifiers)
            SetModifiedData(modifiers);
        currentHealth = maxHealth;
        currentMagazineCount = maxMagazineCount;
        currentHelpData = GetHelpData(currentHelpDataCount = 0);
        if (companionData.shootAnimSpeed != 0)
            companionAnimator.SetFloat(ANIMATOR_SHOOTSPEED, companionData.shootAnimSpeed);
        companionHealthBar?.SetHealthBar(maxHealth);

        Run(HandleLook());
        Run(HandleCompanionStates());
        HandleRenderersBonesActivation();
        ShadowInstancing();
    }

    private void ShadowInstancing() => shadowMeshRenderer = BlobShadow.SetUp(Transform, shadowMeshRenderer, SHADOW_LIFT);

    /// <summary>
    /// Decided once, during set-up, and not revised when the player moves. The limit of 49 is a
    /// squared distance, so it stands for 7 metres.
    /// </summary>
    private void HandleRenderersBonesActivation()
    {
        var isPlayerNear = Vector3.DistanceSquared(Transform.Position, GameplayManager.Live.playerTransform.Position) < const49;
        Skinning.Set(Owner.GetAllInChildren<SkinnedModel>(includeInactive: true), isPlayerNear ? Skinning.Full : BonesPerVertex.Two);
    }

    private void SetModifiedData(CompanionModifiedData modifiers)
    {
        maxHealth *= OrOne(modifiers.modifiedHealthMultiplier);
        damageAmount *= OrOne(modifiers.modifiedDamageMultiplier);
        shootingDistance *= OrOne(modifiers.modifiedRangeMultiplier);
        if (modifiers.modifiedMagazineCount != 0)
            maxMagazineCount = modifiers.modifiedMagazineCount;
        nameText?.Text = modifiers.companionName;

        // A multiplier of 0 counts as not given and leaves the value as it was. The magazine count
        // treats 0 the same way, but any other number replaces the base value instead of scaling
        // it.
        static float OrOne(float multiplier) => multiplier == 0 ? 1 : multiplier;
    }

    private void PlayAlertSound() => Voice.Say(companionData.alertAudioClips);

    /// <summary>The bullet camera follows the level's last shot, and the companion must not steal that kill.</summary>
    private void BulletTimeController_OnSlowMo(bool isOn) => StopAllRoutines();
}
