namespace LastPost.Core;

/// <summary>The facts about the level last loaded that much of the game asks for. Without a level, everything is plain.</summary>
internal static class LoadedLevel
{
    private static readonly LevelData Plain = new();

    public static int Number => Data.levelNumber;

    public static EnvironmentData Environment => Data.environment;

    public static ScatterPointData? RingDistances => LevelLoader.instance?.economyData.scatterPointData;

    public static bool IsHorde => LevelLoader.instance is { isHordeMode: true };

    public static bool HasBoss => LevelLoader.instance is { isBossLevel: true };

    public static bool HasCompanion => LevelLoader.instance is { isCompanionAvailable: true };

    public static bool HasTimeLimit => Data.isTimeLimitLevel;

    public static bool HasTurret => LevelLoader.instance is { levelModifierData.weaponsModifiedData.HasTurret: true };

    /// <summary>Loaded, past its intro and not paused.</summary>
    public static bool IsBeingPlayed =>
        !ZoModules.shouldSceneWait && !PauseScreen.isPaused && GameplayManager.instance is { isCameraAnimationFinished: true };

    public static bool IsPlayerProtected => GameplayManager.instance is { _characterHealth.shouldNotTakeDamage: true };

    public static int LiveZombieCount => EnemyWaveManager.instance?.GetAllZombiesList().Count ?? 0;

    private static LevelData Data => LevelLoader.instance?.loadedLevelData ?? Plain;
}
