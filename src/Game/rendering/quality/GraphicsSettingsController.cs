/*
 * Funnels each change of tier, whether loaded, chosen, defaulted or forced by a poor frame rate,
 * through ChangeQuality. That method picks the matching settings record, sets the engine's quality
 * level, raises OnQualityChanged and stores the tier. The memory tests decide which low record
 * fits and which level the engine gets. Loading happens on creation, so a listener that subscribes
 * later has to read currentQualitySetting for itself.
 */
namespace LastPost.Rendering;

/// <summary>Chooses the quality tier from the player's choice and the device's memory, applies it and announces it.</summary>
public sealed partial class GraphicsSettingsController : Singleton<GraphicsSettingsController>
{
    private const string QUALITY_KEY = "quality";
    private const int VIEW_LINES = 720;

    public bool SimulateGLES2ForEditor;

    /// <summary>Low tiers for devices with little memory.</summary>
    public GraphicsSettingsData[] ramQualitySettings = [];
    public GraphicsSettingsData lowQualitySetting = null!;
    public GraphicsSettingsData mediumQualitySetting = null!;
    public GraphicsSettingsData highQualitySetting = null!;

    public static event Action<GraphicsSettingsData>? OnQualityChanged;

    public static int ogScreenWidth { get; private set; } = -1;

    public static int ogScreenHeight { get; private set; } = -1;

    public QualityType quality { get; private set; } = QualityType.High;

    public GraphicsSettingsData currentQualitySetting { get; private set; } = null!;

    /// <summary>
    /// Without a Game instance the device does not count as low-end, and the default is High.
    /// </summary>
    private static QualityType DefaultQuality =>
        Game.Instance is not { isLowEndDevice: true } ? QualityType.High : Is4GBDevice() ? QualityType.Low : QualityType.Medium;

    private static bool IsDebug => Game.Instance is { isDebug: true };

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        LoadQualitySettings();
    }

    protected override void OnFirstFrame()
    {
        if (IsHighEnd())
            Log.Info("GraphicsSettingsController high end enabled");
        // Repeated after the load in OnCreate, because the level depends on Game.Instance and the
        // main camera, and either may be absent when it is set.
        SetQualityLevel();
        SetResolution();
    }

    public static bool Is3GBDevice() => IsLowEndBelow(Game.LOW_END_DEVICE_THRESHOLD_3_GB);

    /// <summary>
    /// The two memory classes never overlap: a device below the 3 GB threshold is not a 4 GB
    /// device.
    /// </summary>
    public static bool Is4GBDevice() => !Is3GBDevice() && IsLowEndBelow(Game.LOW_END_DEVICE_THRESHOLD_4_GB);

    /// <summary>Both the device and the chosen quality can afford glowing eyes and the like.</summary>
    public static bool HasFancyEffects => !Is4GBDevice() && instance is not { currentQualitySetting.fancyEffects: false };

    public static bool IsHighEnd() => Game.Instance is { totalMemory: > Game.DEVICE_THRESHOLD_8_GB };

    /// <summary>The renderer never runs on so little; the editor can pretend that it does.</summary>
    public static bool IsGLES2() => App.IsEditor && instance is { SimulateGLES2ForEditor: true };

    /// <param name="forced">Applies and announces the tier even if it is already in force.</param>
    public static void TriggerChangeQuality(QualityType quality, bool forced = false) => instance?.ChangeQuality(quality, forced);

    public void LoadQualitySettings() => ChangeQuality((QualityType)SettingsStore.GetInt(QUALITY_KEY, (int)DefaultQuality), forced: false);

    public void DefaultQualitySettings() => ChangeQuality(DefaultQuality, forced: false);

    /// <summary>
    /// Low tries the memory classes from the smallest up, because a device below one threshold is
    /// below the larger ones too. A class without a record in ramQualitySettings yields null and
    /// falls through to the next, so a 3 GB device may get the 4 GB record. A value outside the
    /// enum gets the high record.
    /// </summary>
    public GraphicsSettingsData GetQualitySettingByType(QualityType type) => type switch
    {
        QualityType.Medium => mediumQualitySetting,
        QualityType.Low => LowSettingFor(RAMInGB.GB_3, Game.LOW_END_DEVICE_THRESHOLD_3_GB)
            ?? LowSettingFor(RAMInGB.GB_4, Game.LOW_END_DEVICE_THRESHOLD_4_GB)
            ?? LowSettingFor(RAMInGB.GB_6, Game.LOW_END_DEVICE_THRESHOLD_6_GB)
            ?? lowQualitySetting,
        _ => highQualitySetting,
    };

    /// <summary>
    /// A total of zero or less matches no class, so such a device is not treated as short of
    /// memory.
    /// </summary>
    private static bool IsLowEndBelow(int megabytes) =>
        Game.Instance is { isLowEndDevice: true, totalMemory: > 0 and var total } && total < megabytes;

    private static void SetResolution()
    {
        // Recorded only once; -1 marks the size as not yet taken.
        if (ogScreenWidth == -1)
            (ogScreenWidth, ogScreenHeight) = (Display.Width, Display.Height);
        Quality.ViewLines = VIEW_LINES;
        if (!IsDebug)
            return;

        Log.Info($"dpi: {Display.Dpi} w: {Display.Width} h: {Display.Height}");
        Log.Info($"w: {(int)(VIEW_LINES / Display.Size.Y * Display.Size.X)} h: {VIEW_LINES}");
    }

    private GraphicsSettingsData? LowSettingFor(RAMInGB memoryClass, int belowMegabytes) =>
        IsLowEndBelow(belowMegabytes) ? Array.Find(ramQualitySettings, setting => setting.ramInGB == memoryClass) : null;

    private void ChangeQuality(QualityType wanted, bool forced)
    {
        // The null test lets the very first call through even when it asks for High, which quality
        // already holds.
        if (wanted == quality && !forced && currentQualitySetting is not null)
            return;

        quality = wanted;
        var setting = currentQualitySetting = GetQualitySettingByType(quality);
        if (IsDebug)
            Log.Error($"CurrentQualitySetting set to ramInGB: {setting.ramInGB} ({setting.name}) qualityType: {setting.qualityType}");
        // Needs both fields set above, and comes before the event so that listeners find the new
        // level in force.
        SetQualityLevel();
        OnQualityChanged?.Invoke(setting);
        SettingsStore.SetInt(QUALITY_KEY, (int)quality);
    }

    private void SetQualityLevel()
    {
        // Low-end devices get level 0 or 1 by the memory class of the chosen record, not by their
        // own memory. Others get 2 for Medium and 3 for High, but a high-end device gets 4 for
        // either.
        if (currentQualitySetting.qualityType == QualityType.Low || Game.Instance is { isLowEndDevice: true })
            Quality.Level = currentQualitySetting.ramInGB > RAMInGB.GB_4 ? 1 : 0;
        else
            Quality.Level = IsHighEnd() ? 4 : quality == QualityType.Medium ? 2 : 3;

        if (Is4GBDevice())
            ZoModules.mainCamera.OrNull()?.PostProcessing = false;
        if (IsDebug)
            Log.Error($"Quality set to {Quality.Level}");
    }
}
