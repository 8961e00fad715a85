/*
 * Brings the game's platform side up and holds what the plugin reports about the device. OnCreate
 * prepares storage, and OnFirstFrame then relies on it to count the launch and restore flags.
 * Memory figures come in afterwards from ZO_Plugin, first through SetDeviceMemoryDetails and then
 * through SetLowEndDevice, which may lower the graphics quality. Most results are written to the
 * shared Game object rather than kept here.
 */
namespace LastPost.Platform;

/// <summary>Counts launches, restores stored flags and classes the device by its memory.</summary>
public sealed partial class ZOGameManager : Singleton<ZOGameManager>
{
    private const string LAUNCH_COUNT_KEY = "LaunchCount";

    public static bool ZoModulesLoaded;
    public static bool ZoModulesSceneLoaded;

    public Game game = null!;
    public DataExtensionKeys _dataExtensionKeys = new();
    public AnalyticsClient? analyticsClient;

    /// <summary>Also answers while the first scene is still being created.</summary>
    public static ZOGameManager Instance => instance ?? Stage.Find<ZOGameManager>()!;

    protected override void OnCreate()
    {
        // Without the claim nothing below may run, so storage and the button handlers are set up
        // by the claiming instance alone.
        if (!Claim())
            return;

        Game.OnScreenLog("");
        Storage.Init();
        Owner.KeepAcrossScenes();
        OKButtonDelayHandler.instance?.DisableOkForLoadingScene();
        UIBackHandler.instance?.DisableBackForLoadingScene();
    }

    protected override void OnFirstFrame()
    {
        if (game.isEditorRemoteConfig)
            ExtensionStub.Init();

        // A missing key reads as 0, so the first launch counts as 1, the value on which
        // AnalyticsClient pays the first-launch coins. ZO_Plugin may later replace the count in
        // Game, but not the stored one.
        game.launchCount = Storage.ReadDataInt(LAUNCH_COUNT_KEY, 0) + 1;
        Storage.SaveDataInt(LAUNCH_COUNT_KEY, game.launchCount);
        ZO_Utility.LogZOPlugin($"Launch count: {game.launchCount}");
        RestoreData(reinitializePromo: false);
        PromoClient.Instance?.OnPromoClientInitialized += CheckPromoOnce;
    }

    protected override void OnDisable() => PromoClient.instance?.OnPromoClientInitialized -= CheckPromoOnce;

    protected override void OnFocusChanged(bool hasFocus)
    {
        // At any other time the screen in front reports the focus itself.
        if (LoadScreen.instance is null || ZoModules.IsReturnToMenuMode)
            return;

        if (hasFocus)
            AnalyticsClient.LogGameStateEvent(AnalyticsClient.GetStandardizedSpotName(WindowTypeUI.None));
        else
            AnalyticsClient.LogLostFocusEvent(false, ZoModules.GetSelectorWithCurrentWindow());
    }

    public bool IsLowEndDevice() => game.isLowEndDevice;

    /// <summary>
    /// Call this before SetLowEndDevice, which judges the graphics quality by the total stored
    /// here.
    /// </summary>
    public void SetDeviceMemoryDetails(int totalMemory, int lastUsedMemory)
    {
        game.totalMemory = totalMemory;
        game.lastUsedMemory = lastUsedMemory;
        if (game.isDebugLogs)
            Log.Info($"totalMemory: {totalMemory}, lastUsedMemory: {lastUsedMemory}");
    }

    public void SetLowEndDevice(bool value)
    {
        game.isLowEndDevice = value;
        ZO_Utility.LogZOPlugin($"SetLowEndDevice: {value}");
        TreatLowMemory();
    }

    /// <summary>
    /// With reinitializePromo false, as on the first frame, this stops after the stored version and
    /// rating flag. Otherwise it also resumes the promo client, if there is one, and loads the menu
    /// promo.
    /// </summary>
    public void RestoreData(bool reinitializePromo)
    {
        Storage.SaveDataString("LastAppVersion", App.Version);
        game.rateMeAsked = Storage.ReadDataBool("rate_me_asked", false);
        if (!reinitializePromo || PromoClient.Instance is not { } promo)
            return;

        promo.ResumeClient();
        promo.LoadAndShowPromo(PromoClient.SPOT_MENU);
    }

    private void TreatLowMemory()
    {
        // A total of 0 or less means the memory is unknown, so the quality is left alone. The
        // value passed to SetLowEndDevice plays no part here: a device over the 4 GB constant can
        // be flagged low-end and still keep its quality.
        if (game.totalMemory is <= 0 or > Game.LOW_END_DEVICE_THRESHOLD_4_GB)
            return;

        GraphicsSettingsController.TriggerChangeQuality(QualityType.Low, forced: true);
        ZO_Utility.LogZOPlugin("TreatLowMemory");
    }

    private void CheckPromoOnce()
    {
        ZoModules.PromoScreenCheck(ZoModules.GetSelectorWithCurrentWindow());
        // The handler removes itself after its first run; OnDisable removes it if that run never
        // came.
        PromoClient.Instance?.OnPromoClientInitialized -= CheckPromoOnce;
    }
}
