/*
 * Keeps one host alive across scenes and turns scene loads into state that other code reads. Each
 * load sets isGameScene, sceneType and the main camera at once, and again half a second later,
 * when OnDelayedSceneLoaded is raised with the type found then. The first frame claims the
 * singleton and registers the buttons, guarded by flags in ZOGameManager. Menu requests leave
 * through UIEvent.
 */
namespace LastPost.UI;

/// <summary>
/// The host of everything that outlives a screen: it takes the game from scene to scene, knows which kind of scene is up, and holds
/// the selector and the shared popups.
/// </summary>
public sealed partial class ZoModules : Singleton<ZoModules>
{
    private const float GATES_OPEN_AFTER = 2f;
    private const float SCENE_SETTLE_SECONDS = 0.5f;

    public static bool isGameScene;
    public static SceneType sceneType;

    public static event Action<SceneType>? OnDelayedSceneLoaded;
    public static event Action? OnCameraRefreshed;
    public static event Action<UIEventType, int, string>? UIEvent;

    public static Camera? mainCamera
    {
        get => field.OrNull();
        private set;
    }

    private static bool HasLiveCamera => mainCamera is { Owner.IsActive: true };

    protected override void OnCreate()
    {
        Simulation.IsAutomatic = false;
        Stage.SceneLoaded += OnStageSceneLoaded;
        BuildPromoCanvas();
    }

    protected override void OnFirstFrame()
    {
        // A copy whose claim fails stops here, so it is neither kept across scenes nor allowed to
        // register buttons.
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        LoadZoModule(isSceneLoaded: false);
        LoadZoModule(isSceneLoaded: true);
    }

    /// <summary>
    /// Stage outlives this object: without this, its static event would go on calling a destroyed
    /// host at each later load.
    /// </summary>
    protected override void OnDestroy() => Stage.SceneLoaded -= OnStageSceneLoaded;

    public static Camera? RefreshMainCamera()
    {
        // A camera whose owner is inactive counts as lost. The event below is raised even if the
        // camera was kept, so subscribers must bear repeated calls.
        if (!HasLiveCamera)
            mainCamera = Camera.Main;
        OnCameraRefreshed?.Invoke();
        return mainCamera;
    }

    /// <summary>The main camera, looked for again only if the one we had is gone.</summary>
    public static Camera? LiveMainCamera() => HasLiveCamera ? mainCamera : RefreshMainCamera();

    /// <summary>
    /// The arms are tried from the top. Settings, Pause and SaveMe are recognised by being loaded,
    /// not by being active, so they win over the level beneath them, and Settings wins over Pause.
    /// The names in TypeOutsideLevel count only when no EnvironmentalManager exists.
    /// </summary>
    public static SceneType GetSceneType() => Stage.Active.Name switch
    {
        _ when Stage.IsLoaded(SettingsSceneName) => SceneType.Settings,
        _ when Stage.IsLoaded(PauseSceneName) => SceneType.Pause,
        _ when Stage.IsLoaded(SaveMeSceneName) => SceneType.SaveMe,
        LevelFailSceneFailName => SceneType.LevelFailed,
        _ when EnvironmentalManager.instance != null => SceneType.Game,
        var name => TypeOutsideLevel(name),
    };

    public static void PlayAudioClipButton() => ZO_SoundManager.instance?.PlayButtonClickAudio();

    public static void ShowZOOrGameMainMenu()
    {
        // Also true when there is no Game at all; only a live Game with useZOMainMenu off picks
        // the game's own menu.
        var useShell = Game.instance is not { useZOMainMenu: false };
        if (currentWindowDataGame != (useShell ? WindowTypeUI.ZOMainMenu : WindowTypeUI.GameMainMenu))
            AnalyticsClient.LogGameStateEvent("menu", "menu");
        instance?.UIUpdateTrigger(useShell ? UIEventType.ZOMainMenu : UIEventType.GameMainMenu, 0, "");
    }

    public void UIUpdateTrigger(UIEventType type, int value, string text) => UIEvent?.Invoke(type, value, text);

    /// <summary>Tells analytics which window the player is looking at, and which screen lies over it.</summary>
    public static void LogView(WindowTypeUI view, WindowTypeUI? screen = null) =>
        AnalyticsClient.LogGameStateEvent(view.ToString(), screen.ToString());

    private static SceneType TypeOutsideLevel(string sceneName) => sceneName switch
    {
        SplashSceneName or MainMenuSceneName or LevelSelectSceneName => SceneType.SplashMenuLevelSelect,
        LoadSceneName => SceneType.Load,
        LevelClearSceneName => SceneType.LevelClear,
        LevelFailSceneFailName => SceneType.LevelFailed,
        _ => SceneType.None,
    };

    /// <summary>
    /// The two values answer different questions: with the pause scene over a level, isGameScene is
    /// true while sceneType is Pause.
    /// </summary>
    private static void TakeStock()
    {
        isGameScene = EnvironmentalManager.instance != null;
        sceneType = GetSceneType();
        RefreshMainCamera();
    }

    private static IEnumerator<Wait> DelayedSceneTriger()
    {
        yield return Wait.RealSeconds(SCENE_SETTLE_SECONDS);
        // Taken again because objects may have come or gone during the wait; the event must carry
        // the type as it is now.
        TakeStock();
        OnDelayedSceneLoaded?.Invoke(sceneType);
    }

    /// <summary>Registers the popups' buttons or, with the scene loaded, the scene's own. Each is done once in a run.</summary>
    private void LoadZoModule(bool isSceneLoaded)
    {
        // The flags live outside this object and are set before the work, so a later host does not
        // register a second time.
        if (!isSceneLoaded && !ZOGameManager.ZoModulesLoaded)
        {
            ZOGameManager.ZoModulesLoaded = true;
            RegisterAllZOButtons();
        }
        else if (isSceneLoaded && !ZOGameManager.ZoModulesSceneLoaded)
        {
            ZOGameManager.ZoModulesSceneLoaded = true;
            // Inactive selectors are included, since a window that is still hidden needs its group
            // before SetSelector can find it.
            foreach (var selector in Stage.FindAll<TVButtonSelector>(includeInactive: true))
                selector.RegisterSelectorButtons();
            UIBackHandler.instance?.EnableBackAfterZoLoaded(GATES_OPEN_AFTER);
            OKButtonDelayHandler.instance?.EnableOkAfterZoLoaded(GATES_OPEN_AFTER);
        }
    }

    private void OnStageSceneLoaded(Scene scene, LoadMode mode)
    {
        TakeStock();
        Run(DelayedSceneTriger());
    }
}
