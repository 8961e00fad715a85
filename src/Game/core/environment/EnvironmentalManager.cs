/*
 * Prepares an arena when its scene starts and undoes the global settings when it goes. OnCreate
 * claims the singleton, then sets up physics, doors, player positions, volumes and music.
 * OnFirstFrame places the scatter points, builds the navigation mesh and spawns the enemies, and
 * only then raises isEnvironmentSpawnStuffReady, for which GameplayManager.StartLevel waits. Level
 * data is read through LevelLoader.Live, so the loader must hold a level before OnCreate runs.
 * Gameplay events are hooked between OnEnable and OnDisable, the quality event between OnCreate
 * and OnDestroy.
 */
namespace LastPost.Core;

/// <summary>Turns an arena into the level that the document describes, and looks after its doors, its look and its quality switches.</summary>
public sealed partial class EnvironmentalManager : Singleton<EnvironmentalManager>
{
    public const string MUSIC_FOLDER = "Music/";

    /// <summary>Real seconds that a level must survive before its load counts as a success.</summary>
    private const float LOAD_PROOF_SECONDS = 0.2f;

    /// <summary>Set by the first level of the run, and never cleared.</summary>
    public static bool isEnvironmentSpawnStuffReady;

    /// <summary>The level's geometry. Its animator, if it has one, bursts the doors.</summary>
    public SceneObject environment = null!;

    public Transform? interactables, destructibles, particleEffectsParent, realtimeLightsParent;

    // Only the debug panel uses these.
    public SceneObject[] clonedEnvs = [];
    public Transform? decalsParent, lightProbesParent, reflectionProbeParent, otherPropsParent;

    public ZO_CharacterController characterController = null!;
    public SoundClip? backgroundMainMusicClip;
    public float musicVolume = 1;

    public static event Action? OnGameSceneStartCalled, OnGameSceneDestroy;

    private static LevelLoader Loader => LevelLoader.Live;

    private static LevelData Level => Loader.loadedLevelData;

    protected override void OnCreate()
    {
        // A second manager removes its own object before it touches any global state, so the first
        // keeps its settings and subscriptions.
        if (instance is not null)
        {
            Owner.Destroy();
            return;
        }

        TakeEnvironmentAnimator();
        Display.KeepAwake(true);
        GraphicsSettingsController.OnQualityChanged += OnQualityChanged;
        characterController = Stage.Find<ZO_CharacterController>()!;
        // An arena without a character cannot run: automatic physics and this component are both
        // switched off, and the return below leaves instance unset.
        Simulation.IsAutomatic = Enabled = characterController is not null;
        if (characterController is null) return;

        instance = this;
        Simulation.Step(Clock.PhysicsStep);
        CloseAllDoors();
        UpdatePlayerPositions();
        if (GraphicsSettingsController.Is4GBDevice()) characterController.playerCamera.PostProcessing = false;
        FindParticleSystemsInEnvironment();
        SetUpVolumes();
        musicVolume = Level.bgVolume;
        Run(LoadBgMusicCo());
        CheckAndToggleDepth();
        UpdateObjectPositions();
    }

    protected override void OnEnable()
    {
        ZO_HealthSystem.OnDeath += OnDeath;
        CompanionHandler.OnCompanionDead += OnDeath;
        BulletTimeController.OnSlowMo += OnSlowMo;
        PauseScreen.OnPause += OnPause;
        PowerUpManager.OnPowerUpUse += OnPowerUpUse;
        PowerUpManager.OnPowerUpOver += OnPowerUpOver;
        HUDScreen.RefreshBossHealthBarEvent += RefreshBossHealthBar_Event;
    }

    protected override void OnFirstFrame()
    {
        SetScatterPointsPosition();
        OnGameSceneStartCalled?.Invoke();
        CheckAndToggleDepth();
        ToggleAndBuildNavMesh();
        UpdateSpawnPointTransformsAndActivateVisibility();
        SpawnAllZombies();
        if (Level.isBossLevel) SpawnBoss();
        // Must follow the spawns, because the intro coroutine goes ahead as soon as it sees this.
        isEnvironmentSpawnStuffReady = true;
        Run(LevelLoadEventCo());
    }

    protected override void OnDisable()
    {
        // These events belong to types, not to the scene, so a handler left out here would still
        // be called on a manager that is gone.
        ZO_HealthSystem.OnDeath -= OnDeath;
        CompanionHandler.OnCompanionDead -= OnDeath;
        BulletTimeController.OnSlowMo -= OnSlowMo;
        PauseScreen.OnPause -= OnPause;
        PowerUpManager.OnPowerUpUse -= OnPowerUpUse;
        PowerUpManager.OnPowerUpOver -= OnPowerUpOver;
        HUDScreen.RefreshBossHealthBarEvent -= RefreshBossHealthBar_Event;
    }

    protected override void OnDestroy()
    {
        // A duplicate must not undo the settings of the live manager. One that stopped early for
        // want of a character finds instance null and carries on, since OnCreate had already kept
        // the display awake and hooked the quality event.
        if (instance is not null && !IsTheInstance) return;
        Display.KeepAwake(false);
        GraphicsSettingsController.OnQualityChanged -= OnQualityChanged;
        Simulation.IsAutomatic = false;
        MeshCombiner.combinedMeshDict = null;
        OnGameSceneDestroy?.Invoke();
    }

    private IEnumerator<Wait> LoadBgMusicCo()
    {
        yield return Wait.EndOfFrame;
        backgroundMainMusicClip = Assets.Load<SoundClip>(MUSIC_FOLDER + Level.bgMusic);
        // A boss level starts no music here, because CutsceneManager does so when the cutscene
        // ends. The clip is stored for both kinds of level.
        if (!Level.isBossLevel) ZO_SoundManager.Live.PlayLevelBackgroundMusic();
    }

    private static IEnumerator<Wait> LevelLoadEventCo()
    {
        // Counted in real time, so that a changed clock scale cannot stretch the wait.
        yield return Wait.RealSeconds(LOAD_PROOF_SECONDS);
        GameData.SetLastLevelLoadStatus(LastLevelLoadStatus.Success);
    }

    private static bool Mentions(string name, string word) => name.Contains(word, StringComparison.OrdinalIgnoreCase);
}
