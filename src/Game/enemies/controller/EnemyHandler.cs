/*
 * Ties one enemy to the frame loop and to the game's static events. Creation finds the components
 * and the first frame runs the setup; after that each frame cools the hurt motion, steps
 * CurrentState and, by the distance to the target, fades in the rim and swaps the far damage
 * receivers for the close ones. The physics step goes to the same state, except while an edge is
 * being crossed. Once isAIDead is set, both loops do nothing. Enabling and disabling must stay
 * paired, because the static events would otherwise keep hold of the enemy.
 */
namespace LastPost.Enemies;

/// <summary>
/// One enemy. It is made and prepared, inactive, while the level loads; its wave activates it; it sets itself up on its first frame
/// and then runs its states until it dies. Its other files lie with their concerns: points, traversal, damage and death.
/// </summary>
public sealed partial class EnemyHandler : Component
{
    /// <summary>
    /// Distances are compared squared, which spares a square root: 12.25 stands for 3.5 units. The
    /// rim limits below come to 8, 8, 7 and 18 units.
    /// </summary>
    private const float COLLIDERCHANGE_DISTANCEFROMPLAYER_SQR = 12.25f;
    private const float FRESNEL_TOGGLE_CHECK_DISTANCEFROMPLAYER_SQR = 64;
    private const float SPECIAL_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR = 64;
    private const float FAT_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR = 49;
    private const float BOSS_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR = 324;
    private const string SHOCKWAVE_ACTION = "TriggerEnemiesFly";

    // Set by the template.
    public ZombieData zombieData = null!;
    public List<DetectionCollidersData> detectionCollidersData = [];
    public BoxCollider? assistRangeCollider;
    public List<SceneObject> meshObjects = [];
    public List<SceneObject> enemyWeapons = [];
    public List<SceneObject> helmetObject = [];
    public Body? torsoRigidBody;
    public Transform? spitSpawnPoint;
    public Transform enemyHead = null!;
    public SceneObject? healthBarParent;
    public Transform? hipsBone;
    public ParticleEmitter? footStepsPS;
    public ParticleEmitter? bossRagePS;
    public List<ParticleEmitter> eyesEffectsPS = [];
    public bool UseRootMotion = true;

    // Carried for the templates' sake; no behaviour depends on them.
    public bool canDecapLegs;
    public bool isFlyingDeath;
    public bool eventsAdded;
    public float currentHurtMotionTime;

    // Found at preparation.
    public WalkAgent enemyAgent = null!;
    public Animator enemyAnimator = null!;
    public Body? enemyRB;
    public DissolveController dissolveController = null!;
    public DetectionCollidersData torsoColliderData = null!;

    /// <summary>The player, or the companion while the enemy holds one of its points.</summary>
    public Transform target = null!;
    public ZO_HealthSystem targetHealthSystem = null!;
    public Camera playerCamera = null!;
    public CompanionHandler? companionTarget;
    public EnemyWaveManager? enemyWaveManager;
    public bool isTargetDead;
    public bool isTargetAvailable;
    public bool isPowerUpEffectRunning;

    /// <summary>
    /// Read with ! wherever CurrentState is known to be set, so no state may be assigned before
    /// this factory exists.
    /// </summary>
    private EnemyStateFactory? states;

    /// <summary>
    /// Static, so a subscriber hears of all enemies and stays referenced until it unsubscribes.
    /// </summary>
    public static event Action<EnemyHandler>? OnCreation;
    public static event Action<EnemyHandler>? OnDestruction;

    /// <summary>None until the enemy has made its entrance.</summary>
    public EnemyBaseState? CurrentState { get; set; }

    public bool isTargetCompanion => companionTarget.IsAlive;

    private float RimDistanceSquared => zombieData.zombieType switch
    {
        TypesOfZombie.special => SPECIAL_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR,
        TypesOfZombie.fat => FAT_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR,
        TypesOfZombie.boss => BOSS_FRESNEL_TOGGLE_DISTANCEFROMPLAYER_SQR,
        _ => FRESNEL_TOGGLE_CHECK_DISTANCEFROMPLAYER_SQR,
    };

    protected override void OnCreate()
    {
        AssignComponents();
        if (SequenceState is not null)
            ToggleRequiredMeshObjects(false, false);
    }

    protected override void OnEnable()
    {
        WeaponSystem.OnShockWavePowerTriggered += OnShockWavePowerTriggered;
        WeaponSystem.OnPowerUpActionEvent += OnPowerUpActionEvent;
        PowerUpManager.OnPowerUpUse += OnPowerUpUse;
        PowerUpManager.OnPowerUpOver += OnPowerUpOver;
        ZO_HealthSystem.OnDeath += OnTargetDeath;
        // The kind is read here, so zombieData has to be in place before the component is enabled.
        if (!zombieData.IsBoss)
            return;
        GraphicsSettingsController.OnQualityChanged += OnQualityChanged;
        ShowEyeEffects();
    }

    protected override void OnFirstFrame() => SetupZombie();

    protected override void OnFrame()
    {
        if (isAIDead)
            return;

        // Cooled before the state runs, so a flinch whose wait ends in this frame is already
        // allowed when the state acts.
        CoolHurtMotionDown();
        CurrentState?.FrameUpdateState();

        // Measured after the state has run, so that it takes in any move or change of target made
        // there.
        var distanceSquared = GetDistanceFromTargetSquared();
        // EnableFresnel raises the tested flag as the fade starts, so later frames pass this by.
        // At 7.5 units (56.25 squared) an ordinary enemy gets its rim, while a fat one, with its
        // limit of 49, does not yet.
        if (!dissolveController.fresnelEffectEnabled && distanceSquared < RimDistanceSquared)
            dissolveController.EnableFresnel();
        // Goes one way: nothing here brings the far receivers back when the target moves off. A
        // running power-up effect only puts the swap off until it ends.
        if (!hasReachedNearTarget && !isPowerUpEffectRunning && distanceSquared < COLLIDERCHANGE_DISTANCEFROMPLAYER_SQR)
            SetupTargetColliders(true);
        // Each loss of health renews lastHitTime, so with the default of 5 the bar goes 5 seconds
        // after the latest hit, not the first.
        if (healthBarParent is { IsActiveSelf: true } && Clock.Time - lastHitTime > healthBarDisplayTime)
            healthBarParent.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!isAIDead && !isProcessingEdgeMechanics)
            CurrentState?.PhysicsUpdate();
    }

    protected override void OnDisable()
    {
        WeaponSystem.OnShockWavePowerTriggered -= OnShockWavePowerTriggered;
        WeaponSystem.OnPowerUpActionEvent -= OnPowerUpActionEvent;
        PowerUpManager.OnPowerUpUse -= OnPowerUpUse;
        PowerUpManager.OnPowerUpOver -= OnPowerUpOver;
        ZO_HealthSystem.OnDeath -= OnTargetDeath;
        // Only bosses subscribed to this one, but removing a handler that was not added does
        // nothing, so no test is needed.
        GraphicsSettingsController.OnQualityChanged -= OnQualityChanged;
    }

    protected override void OnDestroy() => OnDestruction?.Invoke(this);

    /// <summary>Seen from above: to the enemy's standing point when it has one, and otherwise to the player.</summary>
    public float GetDistanceFromTargetSquared() => UseScatterPoints && standingPointData is not null
        ? DistanceSquaredTo(decidedNavMeshPoint)
        : DistanceSquaredTo((target ?? GameplayManager.Live.playerTransform).Position);

    /// <summary>
    /// The result is squared, so hold it against squared limits only.
    /// </summary>
    public float DistanceSquaredTo(Vector3 point) => EnemyScatterPoints.CalculateDistanceXZSquared(Transform.Position, point);

    private void OnPowerUpActionEvent(string eventID)
    {
        if (eventID == SHOCKWAVE_ACTION)
            ShowPowerUpEffect(true);
    }

    private void OnPowerUpUse(PowerUpManager.PowerUps powerUpType, int updatedCount)
    {
        if (powerUpType == PowerUpManager.PowerUps.RageMode)
            ShowPowerUpEffect(true);
    }

    private void OnPowerUpOver(PowerUpManager.PowerUps powerUpType) => ShowPowerUpEffect(false);

    private void ShowPowerUpEffect(bool isRunning)
    {
        isPowerUpEffectRunning = isRunning;
        // Turning it on puts the outline straight to 1, which also ends a rim still fading in: its
        // routine stops when it reads a full value.
        dissolveController.ToggleRedFresnel(isRunning);
    }

    private void OnTargetDeath()
    {
        // Noted before the early return, because an enemy that is falling over has no state, yet
        // reads this flag a second later to decide whether its agent stays stopped.
        isTargetDead = true;
        if (isAIDead || CurrentState is null)
            return;
        enemyAnimator.SetBool(ANIMATOR_MOVE, false);
        // Has to be tested before the switch to Idle below, while the old state is still the
        // current one.
        if (CurrentState is EnemyChaseState)
            enemyAnimator.SetFloat(AIAGENT_VELOCITY, 0);
        enemyAgent.Enabled = false;
        CurrentState.SwitchState(states!.Idle());
    }
}
