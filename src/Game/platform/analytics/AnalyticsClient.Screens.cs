/*
 * Sends analytics events for screens, ratings, connections and leaving the game, and holds
 * LogEvent, through which the class's events pass to ZO_Plugin. Window names are first mapped to
 * reporting names by GetStandardizedSpotName. The home, recent-apps and lost-focus events share
 * LogLeaving, which adds the state of the fight through AddFightSoFar. Outside a level the fight
 * counters are reported as 0.
 */
namespace LastPost.Platform;

public sealed partial class AnalyticsClient
{
    private const string GAMEPLAY_VIEW = "ViewGameplay";
    private const string MENU_VIEW = "menu";
    private const int BEST_BAD_RATING = 4;

    public static void LogEvent(string eventName, EventParameters? parameters)
    {
        // Null means there is nothing to send, whereas an empty list is a valid event without
        // parameters, as Connection_Success shows.
        if (parameters is null)
            return;

        // Guards only the logging and sending. Callers build their parameters before the call, so
        // an exception thrown there is not caught here.
        try
        {
            if (Game.Instance is { isDebug: true, editorAnalyticsLogs: true })
                Log.Info($"<<AnalyticsClient>> : AnalyticsClient Log Event {eventName}, {{ {string.Join(", ", parameters.Values)} }}");
            ZO_Plugin.LogEvent(eventName, parameters);
        }
        catch (Exception failure)
        {
            // An event that cannot be sent is lost, and nothing else: the game goes on.
            ZO_Utility.LogAnalyticsEvent($"ZO my error: {failure.Message}", isError: true);
            ZO_Utility.LogAnalyticsEvent(failure.StackTrace ?? "", isError: true);
        }
    }

    /// <summary>
    /// Settles the names that only the enum form maps and leaves the rest to the string overload.
    /// HUD becomes "ViewGameplay" that way, while Pause keeps its own name.
    /// </summary>
    public static string GetStandardizedSpotName(WindowTypeUI window) => window switch
    {
        WindowTypeUI.None => "Loading",
        WindowTypeUI.LevelFailed => "LevelFail",
        WindowTypeUI.ZOMainMenu => MENU_VIEW,
        _ => GetStandardizedSpotName(window.ToString()),
    };

    public static string GetStandardizedSpotName(string name) => name switch
    {
        nameof(WindowTypeUI.GameMainMenu) => MENU_VIEW,
        nameof(WindowTypeUI.HUD) => GAMEPLAY_VIEW,
        _ => name,
    };

    public static void LogGameStateEvent(string? viewName, string? screenName = "")
    {
        if (string.IsNullOrWhiteSpace(viewName))
            return;

        var view = GetStandardizedSpotName(viewName);
        // A given screen name is used as it stands; a blank one falls back to the mapped view.
        // "HUD" alone therefore gives the view "ViewGameplay" and the screen "gameplayScreen".
        var screen = string.IsNullOrWhiteSpace(screenName) ? view : screenName;
        var parameters = new EventParameters
        {
            { "viewName", view },
            { "currency", GameData.GetCoinCount() },
            { "screenName", screen == GAMEPLAY_VIEW ? "gameplayScreen" : screen },
        };
        // The pause screen also reports wave, kills and hits. The test needs the exact enum name,
        // which the mapping above leaves unchanged.
        if (screen == nameof(WindowTypeUI.Pause))
            AddFightSoFar(parameters);
        LogEvent("GameView", parameters);
    }

    public static void LogHomePressedEvent(WindowTypeUI spotWindowTypeUI, string customStringSpot = "") =>
        LogLeaving("HomePressed", spotWindowTypeUI, customStringSpot, withCurrency: true);

    public static void LogRecentPressedEvent(WindowTypeUI spotWindowTypeUI, string customStringSpot = "") =>
        LogLeaving("RecentPressed", spotWindowTypeUI, customStringSpot, withCurrency: true);

    public static void LogLostFocusEvent(bool focus, WindowTypeUI spotWindowTypeUI, string customStringSpot = "") =>
        LogLeaving("lostFocus", spotWindowTypeUI, customStringSpot, withCurrency: false);

    public static void LogRateMeAndBadRateEvent(int starnum)
    {
        var parameters = new EventParameters { { "rating", starnum }, { "currency", GameData.GetCoinCount() }, { "promptCount", 1 } };
        LogEvent("RateApp", parameters);
        // A rating of 4 sends both RateApp and BadRating, while 5 sends RateApp alone. 0 is kept
        // out of the bad ratings.
        if (starnum is not 0 and <= BEST_BAD_RATING)
            LogEvent("BadRating", parameters);
    }

    public static void LogConnectionSuccess() => LogEvent("Connection_Success", []);

    public static void LogConnectionLost() =>
        LogEvent("Connection_Lost_Screen_Impression", new() { { "connectionLostReason", WebSocketManager.connectionLostReason } });

    public static void LogScannerImpression() => LogEvent("Scanner_Screen_Impression", []);

    public static void LogMultiplayerClosed() => LogEvent("Multiplayer_Closed", []);

    /// <summary>
    /// A custom spot wins over the window and is not mapped. The parameters go out as spot,
    /// currency if wanted, wave, kills, hits, level and, with the recorder enabled, its status.
    /// </summary>
    private static void LogLeaving(string eventName, WindowTypeUI window, string customSpot, bool withCurrency)
    {
        var parameters = new EventParameters
        {
            { "spot", string.IsNullOrWhiteSpace(customSpot) ? GetStandardizedSpotName(window) : customSpot },
        };
        if (withCurrency)
            parameters.Add("currency", GameData.GetCoinCount());
        AddFightSoFar(parameters);
        parameters.Add("level", LoadedLevel.Number);
        if (Recorder.isEnabled)
            parameters.Add("recorder_status", Recorder.recorderStatus);
        LogEvent(eventName, parameters);
    }

    private static void AddFightSoFar(EventParameters parameters)
    {
        // The counters are static and can be read without a level, so this check is what makes
        // them 0 outside one. Wave has its own fallback.
        var isInLevel = GameplayManager.instance is not null;
        parameters.Add("wave", Wave);
        parameters.Add(Constants.TOTAL_KILL, isInLevel ? GameplayManager.KillCount : 0);
        parameters.Add(Constants.TOTAL_HITS, isInLevel ? GameplayManager.TotalHitsCount : 0);
    }
}
