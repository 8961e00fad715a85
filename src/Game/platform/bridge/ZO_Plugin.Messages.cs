/*
 * Receives the platform library's messages, each a name and a text, and turns them into calls on
 * the game. Receive handles start-up, remote configuration, focus, memory and media keys here and
 * passes other names to the ad and promo handlers. The texts are split at fixed separators and
 * matched by their number of fields. Device facts end up in Game, and memory figures go through
 * ZOGameManager.
 */
namespace LastPost.Platform;

public sealed partial class ZO_Plugin
{
    public const string REMOTE_SEPARATOR = "#&";

    private static readonly string[] MediaKeyCodes = ["85", "89", "90"];

    public static event Action? ExtentionInitializedEvent;

    /// <summary>Whether the player can interact, whether the game has the focus, and whether a system key took it.</summary>
    public static event Action<bool, bool, bool>? OnActivityFocusChangedEvent;

    /// <summary>The key code (play, rewind or fast forward) and its value.</summary>
    public static event Action<int, int>? OnMediaButtonPressed;

    /// <summary>Acts on one message of the platform library. A malformed text is ignored, or applied as far as it goes.</summary>
    public void Receive(string message, string text)
    {
        switch (message)
        {
            // The case labels take their text from method names, so renaming such a method also
            // changes the message it answers to.
            case nameof(OnExtensionInitialized):
                OnExtensionInitialized(text);
                break;
            case nameof(OnRemoteConfigInitialized):
                OnRemoteConfigInitialized(text);
                break;
            case nameof(OnActivityFocus):
                OnActivityFocus(text);
                break;
            case "OnHomePressed":
                // Logged before the recording is interrupted, because the event reads the
                // recorder's status.
                AnalyticsClient.LogHomePressedEvent(ZoModules.GetSelectorWithCurrentWindow());
                Recorder.InteruptRecording("HOME PRESSED");
                break;
            case "OnRecentAppsPressed":
                AnalyticsClient.LogRecentPressedEvent(ZoModules.GetSelectorWithCurrentWindow());
                Recorder.InteruptRecording("RECENT APPS PRESSED");
                break;
            case nameof(OnGetMemoryInfoFromWrapper):
                OnGetMemoryInfoFromWrapper(text);
                break;
            case nameof(SendMediaInput):
                SendMediaInput(text);
                break;
            default:
                // Both handlers get the message. Each ignores names it does not know, so an
                // unknown message has no effect.
                ReceiveAdMessage(message, text);
                ReceivePromoMessage(message, text);
                break;
        }
    }

    public static void OnRemoteConfigInitialized(string remoteValues)
    {
        ZO_Utility.LogAnalyticsEvent(nameof(OnRemoteConfigInitialized));
        // Set before the checks below, so it records that the configuration arrived, even when
        // nothing could be applied.
        remoteConfigInitialized = true;
        if (ZOGameManager.Instance?.analyticsClient is not { } client)
        {
            ZO_Utility.LogDebug("ZOGameManager or analyticsClient null", isError: true);
            return;
        }

        if (Game.Instance is null)
        {
            ZO_Utility.LogDebug("Game null", isError: true);
            return;
        }

        var parts = remoteValues.Split(REMOTE_SEPARATOR);
        // Keys and values alternate. "a#&1#&b#&2#&" splits into five parts, of which the pairs at
        // 0 and 2 are applied; the bound leaves out the empty last part, or a key without a value.
        for (var index = 0; index < parts.Length - 1; index += 2)
        {
            ZO_Utility.LogAnalyticsEvent($"RemoteKeys Key: {parts[index]},Value: {parts[index + 1]}");
            client.SetValues(parts[index], parts[index + 1]);
        }
    }

    private static void OnActivityFocus(string value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return;

        if (Game.Instance is { isDebug: true, isDebugLogs: true })
            Log.Error($"OnActivityFocus: {value}");
        // Needs exactly three fields, as in "true:false:true"; any other number raises no event.
        if (value.Split(':') is [var isInteractive, var hasFocus, var isBySystemKey])
            OnActivityFocusChangedEvent?.Invoke(SaysTrue(isInteractive), SaysTrue(hasFocus), SaysTrue(isBySystemKey));
    }

    private static void OnGetMemoryInfoFromWrapper(string memoryValue)
    {
        ZO_Utility.LogZOPlugin(nameof(OnGetMemoryInfoFromWrapper) + memoryValue);
        if (memoryValue.Split(':') is [var total, var used, ..])
            ReportMemory(total, used);
        else if (!string.IsNullOrWhiteSpace(memoryValue))
            ZOGameManager.Instance.SetLowEndDevice(false);
    }

    private static void SendMediaInput(string input)
    {
        Log.Info(nameof(SendMediaInput) + input);
        // "85_1" raises the event with 85 and 1. Parsing the code cannot fail, since it has just
        // been found in the list of numeric codes.
        if (input.Split('_') is [var code, var text] && MediaKeyCodes.Contains(code) && int.TryParse(text, out var value))
            OnMediaButtonPressed?.Invoke(int.Parse(code), value);
    }

    private static void ReportMemory(string totalText, string usedText)
    {
        // An unreadable total becomes 0. That still falls under the low-end limit, but
        // TreatLowMemory takes 0 as unknown and leaves the graphics alone.
        var total = int.TryParse(totalText, out var megabytes) ? megabytes : 0;
        ZOGameManager.Instance.SetDeviceMemoryDetails(total, int.TryParse(usedText, out var used) ? used : 0);
        ZOGameManager.Instance.SetLowEndDevice(total <= Game.LOW_END_DEVICE_THRESHOLD_6_GB);
    }

    private static void StoreDeviceFacts(string[] fields)
    {
        if (fields is [var total, var used, ..])
            ReportMemory(total, used);
        // The fields are total, used, launch count, player id and then up to five optional facts.
        // "5600:3100:7:p1:s" sets the launch count to 7, the player to "p1" and the session stamp
        // to "s"; facts that are absent keep their old values. With two or three fields only the
        // memory is reported.
        if (fields is not [_, _, var launchCount, var playerId, .. var facts])
            return;

        var game = Game.Instance;
        if (int.TryParse(launchCount, out var count))
            game.launchCount = count;
        game.playerUUID = playerId;
        Log.Info($"player id: {playerId}");

        game.sessionTimeStamp = facts.ElementAtOrDefault(0) ?? game.sessionTimeStamp;
        game.deviceModel = facts.ElementAtOrDefault(1) ?? game.deviceModel;
        game.deviceSubModel = facts.ElementAtOrDefault(2) ?? game.deviceSubModel;
        game.day_num = facts.ElementAtOrDefault(3) ?? game.day_num;
        game.firstSessionTimestamp = facts.ElementAtOrDefault(4) ?? game.firstSessionTimestamp;
    }

    private void OnExtensionInitialized(string values)
    {
        ZO_Utility.LogZOPlugin(nameof(OnExtensionInitialized) + values);
        OnPromoAdInitialized();
        // Subscribers run before extensionInitialized is set and before the device facts are
        // stored, so they cannot rely on either.
        ExtentionInitializedEvent?.Invoke();
        extensionInitialized = true;
        Run(InitializePromoStage());
        StoreDeviceFacts(values.Split(':'));
    }
}
