namespace LastPost.Core;

/// <summary>A load is marked as crashed while it runs, so that the next start can tell if it never finished.</summary>
public enum LastLevelLoadStatus
{
    Initial,
    Crashed,
    Success,
}

/// <summary>The player's stored progress.</summary>
public static class GameData
{
    private const string COINS = "coinCount";
    private const string CURRENT_LEVEL = "CurrentLevel";
    private const string UNLOCKED_LEVELS = "UnlockedLevels";
    private const string ATTEMPTS = "LevelAttempt_";
    private const string LOAD_STATUS = "lastLoadStatus";
    private const string CLEARED = "IsLevelLock";
    private const string STARS = "Stars";

    public static int GetCoinCount() => Math.Max(0, SettingsStore.GetInt(COINS));

    /// <param name="spot">Where the coins were won or spent, for analytics.</param>
    public static void UpdateCoinCount(int value, string spot)
    {
        if (value == 0) return;
        SettingsStore.SetInt(COINS, (int)Math.Clamp((long)GetCoinCount() + value, 0, int.MaxValue));
        var type = value > 0 ? CurrencyEventType.source : CurrencyEventType.sink;
        AnalyticsClient.LogCurrencySinkSourceEvent(type, GetCurrentLevel(), spot, "cash", value, false);
    }

    public static int GetCurrentLevel() => SettingsStore.GetInt(CURRENT_LEVEL, 1);

    public static void SetCurrentLevel(int mLevel) => SettingsStore.SetInt(CURRENT_LEVEL, mLevel);

    public static int GetUnlockedLevels() => Math.Clamp(SettingsStore.GetInt(UNLOCKED_LEVELS, 1), 1, LevelLoader.TotalLevels);

    /// <summary>Never locks a level again. It may store one more than there are, which counts once more levels arrive.</summary>
    public static void SetUnlockedLevels(int levels)
    {
        if (levels > GetUnlockedLevels()) SettingsStore.SetInt(UNLOCKED_LEVELS, levels);
    }

    public static int GetLevelAttemps(int level) => SettingsStore.GetInt(ATTEMPTS + level);

    /// <summary>Counts one more attempt.</summary>
    public static void SetLevelAttempts(int level) => SettingsStore.SetInt(ATTEMPTS + level, GetLevelAttemps(level) + 1);

    public static void ResetLevelAttempts(int level) => SettingsStore.SetInt(ATTEMPTS + level, 0);

    public static LastLevelLoadStatus GetLastLevelLoadStatus() => SettingsStore.GetInt(LOAD_STATUS, -1) switch
    {
        -1 => LastLevelLoadStatus.Initial,
        0 => LastLevelLoadStatus.Crashed,
        _ => LastLevelLoadStatus.Success,
    };

    public static void SetLastLevelLoadStatus(LastLevelLoadStatus status)
    {
        if (Enum.IsDefined(status)) SettingsStore.SetInt(LOAD_STATUS, (int)status - 1);
    }

    public static bool IsLevelCleared(int levelNo) => SettingsStore.GetInt(CLEARED + levelNo) == 1;

    public static void SetLevelCleared(int levelNo) => SettingsStore.SetInt(CLEARED + levelNo, 1);

    public static int GetLevelStars(int levelNo) => SettingsStore.GetInt(STARS + levelNo);

    public static void SetLevelStars(int levelNo, int noOfStar) => SettingsStore.SetInt(STARS + levelNo, noOfStar);
}
