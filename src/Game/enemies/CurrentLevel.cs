namespace LastPost.Enemies;

/// <summary>What the enemies need to know of the level that is loaded. Without one, everything is plain.</summary>
internal static class CurrentLevel
{
    private static readonly EnvironmentData PlainEnvironment = new();

    public static EnvironmentData Environment => LevelLoader.instance?.loadedLevelData?.environment ?? PlainEnvironment;
    public static ScatterPointData? RingDistances => LevelLoader.instance?.economyData?.scatterPointData;
    public static bool IsHorde => LevelLoader.instance is { isHordeMode: true };
    public static bool HasBoss => LevelLoader.instance is { isBossLevel: true };
    public static bool HasCompanion => LevelLoader.instance is { isCompanionAvailable: true };
    public static int LiveZombieCount => EnemyWaveManager.instance?.GetAllZombiesList().Count ?? 0;
}
