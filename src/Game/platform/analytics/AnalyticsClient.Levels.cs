/*
 * Builds the analytics events of a level: start, failure, win, frame rates, currency, tutorials
 * and equipment. Progress supplies the level, attempt, coins and unlocked levels; ProgressInFight
 * adds the wave to these, and Result adds the kill and hit counters. The finished parameters go to
 * LogEvent, which sends them in the order they were added, so that order is part of each event.
 */
namespace LastPost.Platform;

public enum CurrencyEventType
{
    sink,
    source,
}

public sealed partial class AnalyticsClient
{
    /// <summary>
    /// Reads as 0 when there is no wave manager, so events can be logged outside a fight.
    /// </summary>
    private static int Wave => EnemyWaveManager.instance?.currentWaveCount ?? 0;

    public static void LogLevelStartEvent(int level) => LogEvent("Level_Start", Progress(level));

    public static void LogLevelFailedEvent(int level) => LogEvent("Level_Fail", Result(level, GameplayManager.KillCount));

    public static void LogLevelClearedEvent(int level)
    {
        // With 19 kills counted and the last zombie still falling, this reports 20. A failed level
        // reports the plain count.
        LogEvent("Level_Clear", Result(level, GameplayManager.KillCount + KillsUnderWay()));
        FPSManager.LogFPSEvent();
    }

    public static void LogFPSEvent(int lowestFPS, int highestFPS, int averageFPS, int firstMinuteInLevelFPS, int average5MinsFPS,
        int below10FPSFramesCount, int above40FPSFramesCount, int above50FPSFramesCount)
    {
        if (!Game.Instance.pushFPSEvent)
            return;

        var memoryClass = (int?)GraphicsSettingsController.instance?.currentQualitySetting.ramInGB ?? 0;
        // The joined text carries no names, so a figure is known only by its position. Memory
        // class 4 with frame rates 28, 60 and 52 starts as "4_28_60_52"; inserting or moving a
        // figure shifts the meaning of those after it.
        var figures = string.Join('_', memoryClass, lowestFPS, highestFPS, averageFPS, firstMinuteInLevelFPS, average5MinsFPS,
            below10FPSFramesCount, above40FPSFramesCount, above50FPSFramesCount);
        LogEvent("fps", new() { { "quality", Quality.Level }, { "avg5Mins", average5MinsFPS }, { "devData", figures } });
    }

    public static void LogSaveMeEvent(string reason) => LogEvent("saveMe_impression", ProgressInFight());

    public static void LogPlayerDie(ZombieData.TypesOfZombie typesOfZombie) => LogEvent("PlayerDie", ProgressInFight());

    /// <summary>
    /// The direction lies in the event name, so the count is sent without a sign: a sink of -50
    /// goes out as "currencySink" with count "50". Widening to long first matters for int.MinValue,
    /// whose absolute value does not fit an int and would throw.
    /// </summary>
    public static void LogCurrencySinkSourceEvent(CurrencyEventType type, int levelNo, string spot, string currencyName, int addedCount,
        bool isInfinite = false) =>
        LogEvent(type == CurrencyEventType.source ? "currencySource" : "currencySink", new()
        {
            { "level", levelNo },
            { "place", spot },
            { "count", isInfinite ? "INFINITE" : $"{Math.Abs((long)addedCount)}" },
            { "currency", currencyName },
        });

    public static void LogTutorialEvent(TutorialType tutorialType) =>
        LogEvent("tutorialComplete", new() { { "tutorialType", tutorialType.ToString() } });

    public static void LogEquipmentUseEvent(string itemName, int remaining) =>
        LogEvent("equipmentUsed", new() { { "itemName", itemName }, { "wave", Wave }, { "remainingAmount", remaining } });

    /// <summary>
    /// The win is booked as the last kill begins: a bullet in slow flight has yet to land, while a shot or a blast may have counted its
    /// kill already. A zombie still on the wave list at that moment is a kill yet to be counted; after the level there is none.
    /// </summary>
    private static int KillsUnderWay()
    {
        // Of three zombies, one alive, one alive but with isAIDead set and one not alive, only the
        // first is added. Without a wave manager the result is 0.
        var underWay = 0;
        foreach (var zombie in EnemyWaveManager.instance?.currentZombiesList ?? [])
            underWay += zombie.IsAlive && !zombie.isAIDead ? 1 : 0;
        return underWay;
    }

    private static EventParameters Progress(int level) => new()
    {
        { "level", level },
        { "attempt", GameData.GetLevelAttemps(level) },
        { "currency", GameData.GetCoinCount() },
        { "unlockedLevel", GameData.GetUnlockedLevels() },
    };

    private static EventParameters ProgressInFight()
    {
        var parameters = Progress(GameData.GetCurrentLevel());
        // Position 1 puts the wave straight after the level, giving level, wave, attempt,
        // currency, unlockedLevel.
        parameters.Insert(1, "wave", $"{Wave}");
        return parameters;
    }

    private static EventParameters Result(int level, int kills)
    {
        var parameters = Progress(level);
        parameters.Add(Constants.TOTAL_KILL, kills);
        parameters.Add(Constants.TOTAL_HITS, GameplayManager.TotalHitsCount);
        parameters.Add(Constants.COMBO_KILLS, GameplayManager.ComboKillsCount);
        parameters.Add(Constants.HEAD_SHOT_KILLS, GameplayManager.HeadShotKillsCount);
        return parameters;
    }
}
