namespace LastPost.Player;

internal static class PlayState
{
    /// <summary>The pause screen, the revive offer or the wait for a lost phone is up, and owns both the controls and the clock.</summary>
    public static bool IsInterrupted => PauseScreen.isPaused
        || GameplayManager.instance is { isAlreadyProcessingSaveme: true }
        || ZoModules.instance?.popupConnectionLost is { IsRunning: true };

    public static Wait Resumed => Wait.Until(static () => !IsInterrupted);

    /// <summary>What the level grants the player.</summary>
    public static LevelModifierData Grants => LevelLoader.Live.levelModifierData;
}
