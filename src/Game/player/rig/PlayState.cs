namespace LastPost.Player;

internal static class PlayState
{
    /// <summary>The pause screen or the revive offer is up, and owns both the controls and the clock.</summary>
    public static bool IsInterrupted => PauseScreen.isPaused || GameplayManager.instance is { isAlreadyProcessingSaveme: true };

    public static Wait Resumed => Wait.Until(static () => !IsInterrupted);

    /// <summary>What the level grants the player.</summary>
    public static LevelModifierData Grants => LevelLoader.Live.levelModifierData;
}
