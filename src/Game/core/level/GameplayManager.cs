/*
 * Holds the shared state of a running level: the player's parts, the kill counts and the events
 * that other systems listen to. OnCreate fills in missing references, OnEnable resets what the
 * last level left in static fields, and OnFirstFrame starts the intro coroutine. From then on
 * OnFrame only reads keys, while the intro, pause, revive and victory code act on calls and
 * events. OnDestroy announces the end and restores the clock for the next scene.
 */
namespace LastPost.Core;

/// <summary>Runs one level from its intro to its result.</summary>
public sealed partial class GameplayManager : Singleton<GameplayManager>
{
    /// <summary>
    /// Static, so the counts survive a change of scene; OnEnable sets them to zero for each new
    /// level.
    /// </summary>
    public static int KillCount, TotalHitsCount, ComboKillsCount, HeadShotKillsCount, GanadeKillsCount, ShockKillsCount;
    public static int HandgunKillsCount, SmgKillsCount, AssaultKillsCount, ShotgunKillsCount, SniperKillsCount, TurretKillsCount;

    // Whatever the scene leaves unset of these is found by type.
    public ZO_CharacterController _characterController = null!;
    public ZO_HealthSystem _characterHealth = null!;
    public ZO_CharacterInputs _characterInputs = null!;
    public ZO_FPCanvas _ZO_FPCanvas = null!;
    public EnemyScatterPoints enemyScatterPoints = null!;
    public EnemyScatterPointsCompanion enemyScatterPointsCompanion = null!;
    public CompanionHandler? companionHandler;

    public LookProfile deathProfile = null!, slowMoProfile = null!, powerUpShockwaveProfile = null!;
    public BulletTimeController bulletTimeController = null!;
    public Transform playerTransform = null!;
    public Camera playerCamera = null!;

    /// <summary>The start signal: false when the intro begins, true when the player has control.</summary>
    public static event Action<bool>? OnInitialCameraTransitionComplete;

    public static event Action? OnGameSceneDestroyed;

    /// <summary>Events of the arms' clips, passed on to whoever cares.</summary>
    public static event Action<string>? OnAnimationEventReceived, OnPlaySoundEventReceived;

    private static LevelLoader Loader => LevelLoader.Live;

    protected override void OnCreate()
    {
        // A manager that fails to claim the singleton skips the searches and leaves its references
        // as the scene set them.
        if (!Claim()) return;
        _characterController ??= Stage.Find<ZO_CharacterController>()!;
        _characterHealth ??= Stage.Find<ZO_HealthSystem>()!;
        _characterInputs ??= Stage.Find<ZO_CharacterInputs>()!;
        _ZO_FPCanvas ??= Stage.Find<ZO_FPCanvas>()!;
        enemyScatterPoints ??= Stage.Find<EnemyScatterPoints>()!;
        enemyScatterPointsCompanion ??= Stage.Find<EnemyScatterPointsCompanion>()!;
        companionHandler ??= Stage.Find<CompanionHandler>();
        // Must follow the lookup above, as the transform comes from the controller found there.
        playerTransform = _characterController.Transform;
    }

    protected override void OnEnable()
    {
        KillCount = TotalHitsCount = ComboKillsCount = HeadShotKillsCount = GanadeKillsCount = ShockKillsCount = 0;
        HandgunKillsCount = SmgKillsCount = AssaultKillsCount = ShotgunKillsCount = SniperKillsCount = TurretKillsCount = 0;
        // BookLevelClear does nothing while this is set. Left over from a won level, it would cost
        // the player the next win's coins and unlock.
        hasCalledLCEarlier = false;
        GameSpeed.Normal();
        CheeringSoundEffectsManager.OnCheeringEffectAchieved += CountCombo;
        // Hooked before OnFirstFrame starts the intro, so that CompleteCinematic is among the
        // listeners when a boss level takes its copy of the signal.
        OnInitialCameraTransitionComplete += CompleteCinematic;
    }

    protected override void OnFirstFrame()
    {
        var card = World.Current.Visuals.Abilities;
        Log.Info($"Compute buffers per vertex: {card.MostComputeBuffersPerVertex}");
        Log.Info($"Compute shaders supported: {card.HasComputeShaders}");
        Run(StartLevel());
    }

    protected override void OnFrame()
    {
        // Read in every build, whereas the shortcuts below need the editor and a held left shift.
        if (Controls.WentDown(Key.Escape)) OnBackKey();
        if (App.IsEditor && Controls.IsHeld(Key.LeftShift)) ReadEditorKeys();
    }

    protected override void OnDisable()
    {
        CheeringSoundEffectsManager.OnCheeringEffectAchieved -= CountCombo;
        OnInitialCameraTransitionComplete -= CompleteCinematic;
    }

    protected override void OnDestroy()
    {
        // Only the manager in charge may announce the end; a discarded duplicate would otherwise
        // reset the clock in the middle of a level.
        if (!IsTheInstance) return;
        OnGameSceneDestroyed?.Invoke();
        // Static as well: left true, it would hold the next level's last-kill slow motion in its
        // waiting loop.
        PauseScreen.isPaused = false;

        // A level can end frozen (the death fade) or slowed (the clock running out in a shockwave); the next scene must not.
        GameSpeed.Normal();
    }

    public void OnAnimationEventTrigger(string value) => OnAnimationEventReceived?.Invoke(value);

    public void OnPlaySoundEventTrigger(string value) => OnPlaySoundEventReceived?.Invoke(value);

    public void EnableSlowMoSequenceForController() => HandViewToPlayer(false);

    public void DisableSlowMoSequenceForController() => HandViewToPlayer(true);

    /// <summary>
    /// Switches off the view alone and leaves canLook as it is, unlike the pair of methods above.
    /// </summary>
    public void DisablePlayerCameraForSlowMotion() => playerCamera.Enabled = false;

    /// <summary>
    /// Reloads the active scene by its index, by way of the loading scene.
    /// </summary>
    public void Restart() => ZoModules.Live.LoadCustomSceneThroughLoadingScene(Stage.Active.BuildIndex);

    /// <summary>
    /// Counts one for each cheer, whatever its kind.
    /// </summary>
    private static void CountCombo(CheeringEffects effect) => ComboKillsCount++;

    /// <summary>
    /// Looking and rendering change together, so the player cannot turn a view that is not being
    /// drawn.
    /// </summary>
    private void HandViewToPlayer(bool hasView) => _characterController.canLook = playerCamera.Enabled = hasView;

    private void ReadEditorKeys()
    {
        if (Controls.WentDown(Key.R)) ZoModules.Live.LoadCustomSceneThroughLoadingScene(ZoModules.LastLevelLoadedSceneIndex);
        if (Controls.WentDown(Key.M)) ZoModules.Live.LoadCustomSceneThroughLoadingScene(Stage.IndexOf("MainMenu"));
        // Sends the opposite of the present state, so the same key turns endless health on and
        // off.
        if (Controls.WentDown(Key.G)) ZO_HealthSystem.TriggerOnDebugInfiniteHealth(!_characterHealth.IsInfinite());
    }
}
