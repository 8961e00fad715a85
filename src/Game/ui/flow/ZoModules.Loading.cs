namespace LastPost.UI;

public sealed partial class ZoModules
{
    public const string SplashSceneName = "Splash";
    public const string LoadSceneName = "LoadScene";
    public const string MainMenuSceneName = "MainMenu";
    public const string LevelSelectSceneName = "LevelSelect";
    public const string LevelClearSceneName = "LevelClear";
    public const string LevelFailSceneFailName = "LevelFail";
    public const string PauseSceneName = "Additive_Pause";
    public const string SettingsSceneName = "Additive_Settings";
    public const string SaveMeSceneName = "Additive_SaveMe";

    public const int SplashSceneBuildIndex = 0;
    public const int LoadSceneBuildIndex = 1;
    public const int MainMenuBuildIndex = 2;
    public const int GameSceneBuildIndex = 4;
    public const int DontUnloadHomeSceneIndex = -1;

    public static readonly IReadOnlyList<string> EnvSceneNameList =
        ["HospitalIntense", "Hospital", "Boat", "BoatNight", "Subway", "City", "CityNight2"];

    public static int sceneToLoadSceneIndex = MainMenuBuildIndex;
    public static int LastLevelLoadedSceneIndex = -1;

    /// <summary>A level is being loaded and set up; its per-frame work holds until this is cleared.</summary>
    public static bool shouldSceneWait;

    /// <summary>The last load through the loading scene went to a menu, not to a level.</summary>
    public static bool IsReturnToMenuMode;

    private Routine? reloadSceneAndShowMainMenuCo;

    public static int SceneToLoadSceneIndex
    {
        get => sceneToLoadSceneIndex;
        set => sceneToLoadSceneIndex = value;
    }

    public static bool ShouldSceneWait
    {
        get => shouldSceneWait;
        set => shouldSceneWait = value;
    }

    private bool IsLoading => reloadSceneAndShowMainMenuCo is { IsFinished: false } || LoadScreen.instance != null;

    public static int FindSceneIndex(string sceneName) => Stage.IndexOf(sceneName);

    /// <summary>Makes a level the current one and loads it.</summary>
    public static void PlayLevel(int level, Action onFailure)
    {
        GameData.SetCurrentLevel(level);
        LevelLoader.Live.LoadLevel(level, succeeded =>
        {
            if (!succeeded)
                onFailure();
        });
    }

    public static void LoadLevelSelect() => Live.LoadCustomSceneThroughLoadingScene(LevelSelectSceneName);

    /// <summary>Switches physics off for a menu and on for a level. Returns false for an index that names no scene.</summary>
    public static bool HandlePhysicsSimulation(int buildIndex)
    {
        if (Stage.BuildList.ElementAtOrDefault(buildIndex) is not { } target)
        {
            Log.Error($"Scene with build index {buildIndex} not found in build settings.");
            return false;
        }

        IsReturnToMenuMode = TypeOutsideLevel(target.Name) != SceneType.None;
        Simulation.IsAutomatic = !IsReturnToMenuMode;
        Log.Info($"Physics auto-simulation: {Simulation.IsAutomatic}");
        return true;
    }

    public void LoadCustomSceneThroughLoadingScene(string sceneName) => LoadCustomSceneThroughLoadingScene(FindSceneIndex(sceneName));

    /// <summary>Swaps the active scene for the loading scene, whose <see cref="LoadScreen"/> then brings the target in.</summary>
    public void LoadCustomSceneThroughLoadingScene(int buildIndex)
    {
        if (IsLoading)
        {
            Log.Warning($"Scene {buildIndex} was not loaded: scene {sceneToLoadSceneIndex} is still loading.");
        }
        else if (HandlePhysicsSimulation(buildIndex))
        {
            sceneToLoadSceneIndex = buildIndex;
            Restart(ref reloadSceneAndShowMainMenuCo, ILoadCustomScene());
        }
    }

    private static IEnumerator<Wait> ILoadCustomScene()
    {
        var leaving = Stage.Active;
        LoadScreen.BeginEarly();
        yield return Wait.For(Stage.LoadInBackground(LoadSceneName, LoadMode.Additive));

        // Or the level would draw over the loading screen until it is gone.
        EnvironmentalManager.instance?.characterController.OrNull()?.playerCamera.Enabled = false;
        Stage.Unload(PauseSceneName);
        Stage.Unload(leaving);
        yield return Wait.Frame;
        Stage.SetActive(Stage.Get(LoadSceneName));
    }
}
