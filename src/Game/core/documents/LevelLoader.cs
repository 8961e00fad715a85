/*
 * Keeps the economy, the current level and the tables derived from them in one object that
 * outlives scene changes. OnCreate loads the economy, on which later level reads depend. LoadLevel
 * runs a coroutine that reads the level, finds its arena's scene, reports the outcome and, on
 * success, starts the change of scene. Of the helpers, Valid picks usable texts, Clean prepares
 * them for parsing and ByKind builds lookup tables.
 */
namespace LastPost.Core;

/// <summary>Holds the economy and the current level's documents for the whole run, and turns a level number into a loaded arena.</summary>
public sealed partial class LevelLoader : Singleton<LevelLoader>
{
    /// <summary>
    /// tutorialLevelOffset is compared in two ways: positions below it, so 1, take a replacement
    /// document, while positions up to and including it, so 1 and 2, take a replacement economy
    /// entry.
    /// </summary>
    public static int tutorialLevelOffset = 2, totalLevelsInResources = 20, totalLevelsOnServer = 20;
    public static int TotalLevels = 20, TotalLevelsWithComingSoon = 21;

    public readonly Dictionary<int, LevelSelectAttachmentData> levelSelectAttachmentsDKV = [];
    public EconomyData economyData = new();
    public LevelSelectData? levelSelectData;
    public SpecificGunData[] gunEconomyData = [];
    public ZombieTypeData[] zombieEconomyData = [];
    public SpecificCompanionData[] companionEconomyData = [];
    public Dictionary<string, SpecificGunData> serverWeaponDatas = [];
    public Dictionary<TypesOfZombie, ZombieTypeData> serverZombieDatas = [];
    /// <summary>
    /// Wrap divides by levelModRepeatNumberOffline, so that one must not be 0.
    /// </summary>
    public int levelModRepeatNumberOffline = 20, levelModRepeatNumberServer = 20;

    /// <summary>
    /// A refused document never gets here; the previous level stays.
    /// </summary>
    public LevelData loadedLevelData = new();
    public LevelModifierData levelModifierData = new();
    public ModifiedPowerUpData[] modifiedPowerupData = [];
    public Dictionary<PowerUpManager.PowerUps, ModifiedPowerUpData> serverPowerupDatas = [];
    public bool isHordeMode, isBossLevel, isCompanionAvailable;

    public static LevelLoader Instance => Live;

    public LevelSelectData? LevelSelectData => levelSelectData;

    public LevelData LoadedLevelData => loadedLevelData;

    public LevelModifierData LevelModifierData => levelModifierData;

    public SpecificGunData[] GunEconomyData => gunEconomyData;

    public ZombieTypeData[] ZombieEconomyData => zombieEconomyData;

    public SpecificCompanionData[] CompanionEconomyData => companionEconomyData;

    public ModifiedPowerUpData[] ModifiedPowerupData => modifiedPowerupData;

    public EconomyData EconomyData => economyData;

    protected override void OnCreate()
    {
        // An instance whose Claim fails neither stays across scenes nor loads the economy.
        if (!Claim()) return;
        Owner.KeepAcrossScenes();
        LoadEconomyJSON(false);
    }

    /// <summary>The callback comes a frame later, before the scene begins to change.</summary>
    public void LoadLevel(int levelNumber, Action<bool>? onSuccess = null) => Run(LoadLevelCo(levelNumber, onSuccess));

    private IEnumerator<Wait> LoadLevelCo(int levelNumber, Action<bool>? onSuccess)
    {
        yield return Wait.Frame;

        // FindArena reads the level that ReadLevel has just stored, so the order matters, and a
        // failed read skips the search.
        var canLoad = ReadLevel(levelNumber) && FindArena();
        onSuccess?.Invoke(canLoad);
        if (!canLoad) yield break;

        ZoModules.shouldSceneWait = true;
        ZoModules.Live.LoadCustomSceneThroughLoadingScene(ZoModules.LastLevelLoadedSceneIndex);
        // Reached only once level and arena are found, so a failed load counts as no attempt.
        GameData.SetLevelAttempts(levelNumber);
        AnalyticsClient.LogGameStateEvent("LevelLoading", null);
    }

    private bool FindArena()
    {
        var arena = loadedLevelData.environment.arena;
        // The index is stored even when negative, which means no such scene; LoadLevelCo then
        // stops before using it.
        ZoModules.LastLevelLoadedSceneIndex = ZoModules.FindSceneIndex(arena);
        if (ZoModules.LastLevelLoadedSceneIndex >= 0) return true;
        Log.Error("Scene not found for arena: " + arena);
        return false;
    }

    /// <summary>
    /// Removes real line breaks and tabs. An escaped one inside a string is a backslash and a
    /// letter, and stays.
    /// </summary>
    private static string Clean(string json) => json.Replace("\r", "").Replace("\n", "").Replace("\t", "");

    private static string? Valid(string? json) => ZO_Utility.IsValidJSON(json) ? json : null;

    private static void LogNotFound(string path) => Log.Error("JSON file not found at path: " + path);

    /// <summary>Entries by the enumeration value that they name. Unknown names are passed over, and of two alike the first wins.</summary>
    private static Dictionary<TKind, T> ByKind<TKind, T>(T[] entries, Func<T, string> nameOf) where TKind : struct, Enum
    {
        Dictionary<TKind, T> table = [];
        foreach (var entry in entries)
        {
            // The match is case-sensitive, so a known name in another case is skipped as well.
            if (Enum.TryParse(nameOf(entry), out TKind kind)) table.TryAdd(kind, entry);
        }

        return table;
    }
}
