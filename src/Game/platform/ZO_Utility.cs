/*
 * Gives the platform classes their tagged logging and the facts they send about the app and
 * device. The log helpers add a tag and end in Write, which decides whether the line is written;
 * LogDebug, and LogZOPlugin through it, also echo written lines on screen. GetRequestParameters
 * gathers the build and device facts into one web form.
 */
namespace LastPost.Platform;

/// <summary>Small helpers of the services: tagged logs, facts about the build, files and textures.</summary>
public static partial class ZO_Utility
{
    public const string NOTIFICATION_SIGNATURE_KEY = "notificationSignature";

    private const string PLATFORM = "android";
    private const string BACKEND_VERSION = "1000";
    private const string EDITOR_DEVICE_ID = "1a57b057-0000-4000-8000-00000000ed17";

    /// <summary>
    /// A quick screen, not a parse: blank text, "null" and "{}" are turned down, while "[]" or
    /// malformed text passes.
    /// </summary>
    public static bool IsValidJSON(string? jsonStr) => !string.IsNullOrWhiteSpace(jsonStr) && jsonStr is not ("null" or "{}");

    public static bool IsTVDevice() => false;

    public static string GetDeviceModel() => App.DeviceModel;

    public static string GetBuildType() => ZOGameManager.Instance._dataExtensionKeys.GetMetaDataValue("buildType", PLATFORM);

    public static string GetNotificationSignature() => Storage.ReadDataString(NOTIFICATION_SIGNATURE_KEY, "");

    /// <summary>
    /// Needs both Game and ZOGameManager to exist, since the launch count and the build type are
    /// read from them. The version fields carry the fixed backend number; the app's own version
    /// goes in appVersionName.
    /// </summary>
    public static WebForm GetRequestParameters() => new WebForm()
        .Add("platform", PLATFORM)
        .Add("appName", App.Name)
        .Add("appVersion", BACKEND_VERSION)
        .Add("version", BACKEND_VERSION)
        .Add("deviceUID", EDITOR_DEVICE_ID)
        .Add("launchCount", Game.Instance.launchCount.ToString())
        .Add("appVersionName", App.Version)
        .Add("notificationSignature", GetNotificationSignature())
        .Add("packageName", App.Identifier)
        .Add("buildType", GetBuildType())
        .Add("deviceModel", GetDeviceModel());

    public static void LogZOPlugin(string message, bool isError = false) => LogDebug("<<ZO_Plugin>> : " + message, isError);

    public static void LogAnalyticsEvent(string message, bool isError = false) => Write("<<AnalyticsClient>> : " + message, isError);

    public static void LogAds(string message, bool isError = false) => Write("<<ZO Ad>> : " + message, isError);

    public static void LogPromoClient(string message, bool isError = false) => Write("<<PromoClient>> : " + message, isError);

    public static void LogDebug(string message, bool isError = false)
    {
        // The screen follows the log: a line that Write holds back is not shown either.
        if (Write(message, isError))
            Game.OnScreenLog(message);
    }

    /// <summary>Errors are always written, other lines only with debug logs on. Says whether it wrote.</summary>
    internal static bool Write(string line, bool isError)
    {
        // Errors come first because they need no Game. For other lines, a missing Game counts as
        // debug logs off.
        if (isError)
            Log.Error(line);
        else if (Game.Instance is { isDebugLogs: true })
            Log.Info(line);
        else
            return false;
        return true;
    }
}
