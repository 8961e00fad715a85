/*
 * Holds the settings and device facts in one shared object, mostly as plain fields that other code
 * fills and reads. OnCreate claims the singleton, shows or hides the debug texts and works out
 * IsTV. It reads the debug switches just once, so they must be set before it runs; later changes
 * do not touch those texts.
 */
using System.Text.Json.Nodes;

namespace LastPost.Platform;

/// <summary>The switches, remote values and device facts that the whole game reads.</summary>
public sealed class Game : Singleton<Game>
{
    public const int rateMeAskedMaxTimes = 3;

    // Megabytes. The low-end classes lie a little above their names, as devices report odd sizes.
    public const int DEVICE_THRESHOLD_16_GB = 16384;
    public const int DEVICE_THRESHOLD_12_GB = 12288;
    public const int DEVICE_THRESHOLD_8_GB = 8192;
    public const int LOW_END_DEVICE_THRESHOLD_6_GB = 6656;
    public const int LOW_END_DEVICE_THRESHOLD_4_GB = 4608;
    /// <summary>
    /// Exactly three times 1024, while the two classes above each add 512 to theirs.
    /// </summary>
    public const int LOW_END_DEVICE_THRESHOLD_3_GB = 3072;

    public static readonly (int x, int y) PromoResolution = (2160, 1080);
    public static readonly Vector2 promoCanvasResolution = new(1920, 1080);

    // Chosen at start-up.
    public LaunchSettings settings = new();
    public bool isLandscape;
    public bool useZOMainMenu = true;
    public bool hidePromoInRelease;
    public bool isDebug;
    public bool isZOJavaDebug;
    public bool editorAnalyticsLogs;
    public bool showAdsInDebug = true;
    public bool isDebugUnlockAllLevels;
    public bool isDebugLogs;
    public bool isDebugShowTexts;
    public bool debugTV;
    public bool isEditorRemoteConfig;
    public UiText? _debugBuildText;
    public UiText? _debugText;
    public UiText? _debugTextPromo;

    // Delivered by remote configuration.
    public bool pushFPSEvent = true;
    public int interstitalLevelCap = 1;
    public bool isUnlockAllLevel;
    public int rateMeAskAt = 6;
    public bool showPlayerUUID = true;
    public JsonArray? levelDataJson;
    public JsonArray? nonTutorialLevelsDataJson;
    public string economyJson = "";
    public string postNotificationPermissionCondition = "";

    // Reported by the platform library. Numbers are -1 until then.
    public int launchCount = -1;
    public string playerUUID = "";
    public string sessionTimeStamp = "";
    public string deviceModel = "";
    public string deviceSubModel = "";
    public string day_num = "";
    public string firstSessionTimestamp = "";
    public bool isLowEndDevice;
    public int totalMemory = -1;
    public int lastUsedMemory = -1;

    public bool rateMeAsked;
    public int rateMeAskedTimes = -1;

    /// <summary>Also answers while the first scene is still being created.</summary>
    public static Game Instance => instance ?? Stage.Find<Game>()!;

    /// <summary>
    /// False until OnCreate has run, so code that runs earlier cannot rely on it.
    /// </summary>
    public static bool IsTV { get; private set; }

    protected override void OnCreate()
    {
        // An object that fails to claim the place stops here and leaves the texts and IsTV as they
        // are.
        if (!Claim())
            return;

        // The on-screen log needs all three switches; the build text needs only isDebug.
        var showsLog = isDebug && isDebugShowTexts && isDebugLogs;
        _debugBuildText?.Owner.SetActive(isDebug);
        _debugText?.Owner.SetActive(showsLog);
        _debugTextPromo?.Owner.SetActive(showsLog);

        // Must come before IsTV is set: it drops the switch outside the editor, so that a build
        // goes by the real device alone.
        debugTV &= App.IsEditor;
        IsTV = debugTV || ZO_Utility.IsTVDevice();
    }

    /// <summary>
    /// Does nothing when there is no game object or no debug text, so callers need not check.
    /// </summary>
    public static void OnScreenLog(string text) => Instance?._debugText?.Text = text;
}
