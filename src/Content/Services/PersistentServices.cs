/*
 * Creates the long-lived service objects in a fixed order: the platform layer, the core services,
 * graphics settings, the batch optimizer and the diagnostics. The tuning panel follows only in a
 * debug run. BuildPlatform can also be called alone, with settings passed in.
 */
using LastPost.Content.Levels;

namespace LastPost.Content.Services;

/// <summary>The services that the splash creates and that then last for the whole run.</summary>
public static class PersistentServices
{
    public static void Build()
    {
        var settings = ServiceCatalogue.Settings;
        BuildPlatform(settings);
        CoreServices.Build();
        new SceneObject("Graphics Settings").Add(QualityTiers.Controller());
        new SceneObject("UI Batches Optimizer").Add(new UIBatchesOptimizer
        {
            defaultSprites = new(SceneType.None) { NullWhiteSprite = Sprite.Whole("White", Texture.White) },
        });

        Diagnostics.Build();
        if (settings.Debug)
            TuningPanel.Build();
    }

    public static void BuildPlatform(LaunchSettings settings)
    {
        var services = new SceneObject("Services");
        var game = services.Add(new Game
        {
            settings = settings,
            isLandscape = true,
            useZOMainMenu = false,
            isDebug = settings.Debug,
            isDebugLogs = settings.DebugLogs,
            isEditorRemoteConfig = settings.BackendUrl.Length > 0 && App.IsEditor,
        });

        // Takes the game made just above, so the two share one instance.
        var manager = services.Add(new ZOGameManager { game = game });
        manager._dataExtensionKeys.SetDataValue("buildType", "desktop");
        services.Add<PromoClient>();

        var bridge = services.Child("Bridge");
        // In the editor no platform library is created and the plugin gets null; elsewhere it gets
        // one made from the same settings.
        bridge.Add(new ZO_Plugin { library = App.IsEditor ? null : new DesktopPlatform(settings) });
        bridge.Add<AnalytcsAgentUpdater>();
        ZORecorderBridge.Initialize();
    }
}
