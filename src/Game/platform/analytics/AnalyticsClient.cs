/*
 * Turns remote configuration, which arrives as text, into settings on Game. ZO_Plugin passes each
 * pair to SetValues, which rejects missing text and hands the rest to Apply; SetDefaultValues
 * sends the built-in values down the same path. Apply picks the setting by key and reads the value
 * through RemoteValue, which logs values of the wrong kind. Exceptions raised on the way are
 * logged in SetValues, so one bad pair does not stop those after it.
 */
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

    /// <summary>
    /// Game must exist before this object is created, as the level cap is written to it here.
    /// </summary>
    public AnalyticsClient() => Game.Instance.interstitalLevelCap = DEFAULT_LEVEL_CAP;

    /// <summary>
    /// Gives one text in the order of the table, beginning
    /// "firstLaunchCoinsGain=1000&amp;&amp;interstitalLevelCap=9999&amp;&amp;".
    /// </summary>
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
            // Only the key loses its quotes here. The value may be JSON, which needs them, so
            // numbers and flags are unquoted later in RemoteValue.
            Apply(Game.Instance, Unquoted(key), value);
        }
        catch (Exception failure)
        {
            ZO_Utility.LogAnalyticsEvent($"Exception: {failure.Message}", isError: true);
        }
    }

    /// <summary>
    /// The word "null" counts as missing, just like blank text.
    /// </summary>
    private static bool IsMissing(string text) => string.IsNullOrWhiteSpace(text) || text == "null";

    private static string Unquoted(string text) => text.Replace("\"", "");

    private static void Apply(Game game, string key, string value)
    {
        var expected = new RemoteValue(key, value);
        // A key without a case changes nothing and is not reported as an error.
        switch (key)
        {
            case "levelsData":
                // Malformed JSON throws in Parse before the assignment, so the earlier level data
                // stays and SetValues logs the failure.
                game.levelDataJson = expected.Array(JsonNode.Parse(value));
                break;
            case "nonTutorialLevelsData":
                game.nonTutorialLevelsDataJson = expected.Array(JsonNode.Parse(value));
                break;
            case "economyData":
                game.economyJson = value;
                LevelLoader.instance?.LoadEconomyJSON(true);
                break;
            case "rateAtLevel":
                // Whole gives null for a value it refuses, and the fallback then keeps the current
                // setting. The flags below work the same way.
                game.rateMeAskAt = expected.Whole() ?? game.rateMeAskAt;
                break;
            case "unlockAllLevels":
                game.isUnlockAllLevel = expected.Flag() ?? game.isUnlockAllLevel;
                break;
            case "interstitalLevelCap":
                game.interstitalLevelCap = expected.Whole() ?? game.interstitalLevelCap;
                break;
            case "pushFPSEvent":
                game.pushFPSEvent = expected.Flag() ?? game.pushFPSEvent;
                break;
            // In the editor, unless remote configuration is switched on there, the received value
            // is ignored in favour of the default_config asset, or "{}" if that is absent.
            case "recorderConfig" when App.IsEditor && !game.isEditorRemoteConfig:
                Recorder.Initialize(Assets.Load<string>("default_config") ?? "{}");
                break;
            case "recorderConfig":
                Log.Info("RECORDER CONFIG RECIEVED");
                Recorder.Initialize(value);
                // Checked only after the recorder has the value, so this line can log a bad value
                // but not hold it back.
                expected.Object(JsonNode.Parse(value));
                break;
            case "firstLaunchCoinsGain":
                // Read on every launch, so that a bad value is told of before the launch that would pay it.
                if (expected.Whole(least: 0) is { } coins && game.launchCount == 1) GameData.UpdateCoinCount(coins, "FirstLaunchReward");
                break;
            case "showPlayerId":
                game.showPlayerUUID = expected.Flag() ?? game.showPlayerUUID;
                break;
            case "postNotificationPermissionCondition":
                game.postNotificationPermissionCondition = value;
                break;
        }
    }

    /// <summary>A remote value read as the kind that its key needs. One that is not of that kind is logged and changes nothing.</summary>
    private readonly record struct RemoteValue(string Key, string Value)
    {
        public int? Whole(int least = int.MinValue)
        {
            // Quotes are dropped first, so "12" in quotes reads as 12. Text that is no number, a
            // number outside the int range and one below the least allowed are all refused; with a
            // least of 0, so is -5.
            if (int.TryParse(Unquoted(Value), out var number) && number >= least) return number;
            Refuse(least == int.MinValue ? "a whole number" : $"a whole number from {least}");
            return null;
        }

        public bool? Flag()
        {
            if (bool.TryParse(Unquoted(Value), out var flag)) return flag;
            Refuse("true or false");
            return null;
        }

        /// <summary>Logs a value that is JSON but not an object; the recorder still takes it, and records nothing.</summary>
        public void Object(JsonNode? parsed)
        {
            if (parsed is not JsonObject) Refuse("a JSON object");
        }

        public JsonArray? Array(JsonNode? parsed)
        {
            if (parsed is JsonArray levels) return levels;
            Refuse("an array of level documents");
            return null;
        }

        private void Refuse(string kind) => ZO_Utility.LogAnalyticsEvent($"The remote value of \"{Key}\" is not {kind}: <{Value}>", isError: true);
    }
}
