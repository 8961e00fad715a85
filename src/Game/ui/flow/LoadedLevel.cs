namespace LastPost.UI;

/// <summary>The few facts about the level last loaded that shape the screens.</summary>
internal static class LoadedLevel
{
    public static int Number => Data?.levelNumber ?? 0;

    public static bool HasBoss => Data?.isBossLevel ?? false;

    public static bool HasTimeLimit => Data?.isTimeLimitLevel ?? false;

    public static bool HasTurret => LevelLoader.instance?.levelModifierData.weaponsModifiedData.HasTurret ?? false;

    /// <summary>Loaded, past its intro and not paused.</summary>
    public static bool IsBeingPlayed =>
        !ZoModules.shouldSceneWait && !PauseScreen.isPaused && GameplayManager.instance is { isCameraAnimationFinished: true };

    public static bool IsPlayerProtected => GameplayManager.instance?._characterHealth.shouldNotTakeDamage ?? false;

    private static LevelData? Data => LevelLoader.instance?.loadedLevelData;
}
