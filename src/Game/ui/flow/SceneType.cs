namespace LastPost.UI;

/// <summary>What the loaded scenes amount to, taken together.</summary>
public enum SceneType
{
    None,
    SplashMenuLevelSelect,
    Load,
    Game,
    Pause,
    SaveMe,
    Settings,
    LevelClear,
    LevelFailed,
}

/// <summary>What a shell around the menus can be asked to show.</summary>
public enum UIEventType
{
    GameMainMenu = 0,
    ExitPopup = 3,
    ZOMainMenu = 41,
}
