namespace LastPost.Platform;

/// <summary>
/// What each stored key may hold. A value that breaks its rule, left by a damaged disk or a hand in the file, is taken from the last
/// good copy instead, so that one bad key never costs the player the rest.
/// </summary>
public static class StoredKeys
{
    private const double MOST_WHOLE = int.MaxValue;

    public static readonly StoredValue[] All =
    [
        Whole("coinCount", 0),
        Whole("CurrentLevel", 1),
        Whole("UnlockedLevels", 1),
        Whole("LevelAttempt_*", 0),
        Whole("lastLoadStatus"),
        Whole("IsLevelLock*"),
        Whole("Stars*"),
        Switch("music"),
        Switch("sound"),
        Switch("vibration"),
        Whole("quality", 0, 2),
        new("OverallSensitivity", StoredKind.Number, 0.1, 2),

        // Counted up once a launch, so one below the largest whole number leaves room for the next.
        Whole("LaunchCount", 0, MOST_WHOLE - 1),
        Whole("platform.launchCount", 0, MOST_WHOLE - 1),
        Whole("StorageInitVersion"),
        Whole("rate_me_asked_times", 0),
        Switch(LoadScreen.IsFirstLoadingShown_Key),
        Switch("isFirstHandTutorial"),
        Switch("InfiniteHealth"),
        Text("rate_me_asked"),
        Text("LastAppVersion"),
        Text(ZO_Utility.NOTIFICATION_SIGNATURE_KEY),
        Text("director_last_upload_time"),
        Text("platform.playerId"),
        Text("platform.firstTimestamp"),
        Text("fps*"),
    ];

    private static StoredValue Whole(string key, double least = int.MinValue, double most = MOST_WHOLE) => new(key, StoredKind.Whole, least, most);

    private static StoredValue Switch(string key) => Whole(key, 0, 1);

    private static StoredValue Text(string key) => new(key, StoredKind.Text);
}
