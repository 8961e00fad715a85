using System.Text.Json.Nodes;

namespace LastPost.Platform;

/// <summary>Applies remote configuration, and sends the game's analytics events.</summary>
public sealed partial class AnalyticsClient
{
    private const int DEFAULT_LEVEL_CAP = 9999;

    private readonly OrderedDictionary<string, string> remoteConfig = new()
    {
        ["firstLaunchCoinsGain"] = "1000",
        ["interstitalLevelCap"] = $"{DEFAULT_LEVEL_CAP}",
        ["recorderConfig"] = "{}",
    };

    public AnalyticsClient() => Game.Instance.interstitalLevelCap = DEFAULT_LEVEL_CAP;

    public string GetDefaultValues() => string.Concat(remoteConfig.Select(pair => $"{pair.Key}={pair.Value}&&"));

    public void SetDefaultValues()
    {
        foreach (var (key, value) in remoteConfig)
            SetValues(key, value);
    }

    public void SetValues(string key, string value)
    {
        ZO_Utility.LogAnalyticsEvent($"SetValues - Key: {key}, Value: {value}");
        if (IsMissing(key) || IsMissing(value))
        {
            ZO_Utility.LogAnalyticsEvent($"invalid remote key : <{key}> value: <{value}>", isError: true);
            return;
        }

        try
        {
            Apply(Game.Instance, Unquoted(key), value);
        }
        catch (Exception failure)
        {
            ZO_Utility.LogAnalyticsEvent($"Exception: {failure.Message}", isError: true);
        }
    }

    private static bool IsMissing(string text) => string.IsNullOrWhiteSpace(text) || text == "null";

    private static string Unquoted(string text) => text.Replace("\"", "");

    private static void Apply(Game game, string key, string value)
    {
        int? number = int.TryParse(Unquoted(value), out var parsedNumber) ? parsedNumber : null;
        bool? flag = bool.TryParse(Unquoted(value), out var parsedFlag) ? parsedFlag : null;
        switch (key)
        {
            case "levelsData":
                game.levelDataJson = JsonNode.Parse(value) as JsonArray;
                break;
            case "nonTutorialLevelsData":
                game.nonTutorialLevelsDataJson = JsonNode.Parse(value) as JsonArray;
                break;
            case "economyData":
                game.economyJson = value;
                LevelLoader.instance?.LoadEconomyJSON(true);
                break;
            case "rateAtLevel":
                game.rateMeAskAt = number ?? game.rateMeAskAt;
                break;
            case "unlockAllLevels":
                game.isUnlockAllLevel = flag ?? game.isUnlockAllLevel;
                break;
            case "interstitalLevelCap":
                game.interstitalLevelCap = number ?? game.interstitalLevelCap;
                break;
            case "pushFPSEvent":
                game.pushFPSEvent = flag ?? game.pushFPSEvent;
                break;
            case "recorderConfig" when App.IsEditor && !game.isEditorRemoteConfig:
                Recorder.Initialize(Assets.Load<string>("default_config") ?? "{}");
                break;
            case "recorderConfig":
                Log.Info("RECORDER CONFIG RECIEVED");
                Recorder.Initialize(value);
                break;
            case "firstLaunchCoinsGain" when game.launchCount == 1:
                GameData.UpdateCoinCount(number ?? 0, "FirstLaunchReward");
                break;
            case "showPlayerId":
                game.showPlayerUUID = flag ?? game.showPlayerUUID;
                break;
            case "postNotificationPermissionCondition":
                game.postNotificationPermissionCondition = value;
                break;
        }
    }
}
