namespace LastPost.UI;

/// <summary>The windows between which the selector moves. The names are also what logs and analytics call them.</summary>
public enum WindowTypeUI
{
    None = 0,
    LevelSelect = 4,
    HUD = 5,
    Pause = 6,
    Settings = 7,
    LevelClear = 8,
    LevelFailed = 9,
    SaveMe = 10,
    Exit = 29,
    GameMainMenu = 40,
    ZOMainMenu = 41,
    RateUs = 44,
    ThankYou = 45,
    Credits = 50,
    ConnectionLost = 107,
    QRScanner = 108,
}
