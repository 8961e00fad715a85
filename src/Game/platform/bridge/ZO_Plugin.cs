namespace LastPost.Platform;

/// <summary>The game's end of the platform library: it starts the handshake, makes the calls and hears the messages.</summary>
public sealed partial class ZO_Plugin : Singleton<ZO_Plugin>
{
    private const string OBJECT_NAME = "ZO-obj";

    public IPlatformLibrary? library;

    public static bool extensionInitialized { get; private set; }

    public static bool remoteConfigInitialized { get; private set; }

    /// <summary>None in the editor, where no library call is made.</summary>
    public static IPlatformLibrary? Library => App.IsEditor ? null : (instance ?? Stage.Find<ZO_Plugin>())?.library;

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.Name = OBJECT_NAME;
        var manager = ZOGameManager.Instance;
        manager.analyticsClient = new AnalyticsClient();
        manager.analyticsClient.SetDefaultValues();

        Call("setDebugMode")?.SetDebugMode(Game.Instance.isZOJavaDebug);
        Call("initializeStage")?.InitializeStage(manager._dataExtensionKeys.GetDataAsString(), manager.analyticsClient.GetDefaultValues());
    }

    // Not sooner: the services manager's first frame would overwrite the launch count that the library reports.
    protected override void OnFirstFrame() => Library?.Connect(Receive);

    protected override void OnDestroy() => library?.Dispose();

    public static void LogEvent(string eventName, EventParameters parameters)
    {
        if (Game.Instance is { isDebugLogs: true })
            ZO_Utility.LogAnalyticsEvent($"Logging Event {eventName} = {string.Join(", ", parameters)}");
        Call("logCustomEvent")?.LogCustomEvent(eventName, parameters.Encode());
    }

    public static void ShowZOPrivacyPolicyAsync() => Call("showPrivacyPolicy")?.ShowPrivacyPolicy();

    public static bool ShouldShowPrivacyButton() => Library?.ShouldShowPrivacyButton().Contains("true") ?? App.IsEditor;

    public static bool IsInternetConnected() => SaysTrue(Library?.IsInternetConnected() ?? "");

    public static void GetMemoryInfoFromWrapper() => Call("getMemoryInfoFromWrapper")?.GetMemoryInfoFromWrapper();

    private static IPlatformLibrary? Call(string function)
    {
        ZO_Utility.LogZOPlugin($"CallStatic to {function} function");
        return Library;
    }

    private static bool SaysTrue(string text) => text.Contains("true", StringComparison.OrdinalIgnoreCase);
}
