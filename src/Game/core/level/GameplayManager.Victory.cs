namespace LastPost.Core;

public sealed partial class GameplayManager
{
    /// <summary>Real seconds.</summary>
    public const float LAST_KILL_SLOWMO_SECONDS = 5;

    /// <summary>This level's win has been booked.</summary>
    public static bool hasCalledLCEarlier;

    /// <summary>The last kill's slow motion has begun. Stays set for the rest of the level.</summary>
    public bool isLastNormalSlowMoOn;

    /// <summary>Books the win at the moment of the last kill, so that nothing that happens afterwards can lose it. Acts once in a level.</summary>
    public static void BookLevelClear()
    {
        if (hasCalledLCEarlier) return;
        hasCalledLCEarlier = true;
        PayForLevelClear();
        ReportLevelClear();
    }

    private static void PayForLevelClear()
    {
        GameData.SetUnlockedLevels(GameData.GetCurrentLevel() + 1);
        GameData.UpdateCoinCount(Loader.levelModifierData.winCoins, nameof(WindowTypeUI.LevelClear));
    }

    private static void ReportLevelClear()
    {
        var level = GameData.GetCurrentLevel();
        AnalyticsClient.LogLevelClearedEvent(level);
        Recorder.LogRecorderStatusEvent();
        GameData.ResetLevelAttempts(level);
    }

    public void TurnSlowMoOn(float duration) => Run(LastKillSlowMotion(duration));

    private IEnumerator<Wait> LastKillSlowMotion(float duration)
    {
        CameraShake.instance?.ResetCameraShake();
        BookLevelClear();
        isLastNormalSlowMoOn = true;
        GameSpeed.SlowMotion();
        ZO_SoundManager.Live.ToggleSlowMoSound(true);

        yield return Wait.RealSeconds(duration);
        while (PauseScreen.isPaused || isAlreadyProcessingSaveme) yield return Wait.Frame;

        GameSpeed.Normal();
        ZO_SoundManager.Live.ToggleSlowMoSound(false);
    }
}
