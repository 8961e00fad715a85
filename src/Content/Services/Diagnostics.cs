using LastPost.Content.Screens;

namespace LastPost.Content.Services;

/// <summary>The frame-rate statistics and the light culler, which always run, and the readouts that a debug run shows of them.</summary>
internal static class Diagnostics
{
    private const float LEFT = 30;

    public static void Build()
    {
        var style = Lettering.Print(20).Outlined with { Alignment = Vector2.UnitY };
        var lights = new SceneObject("Visible Lights");
        DebugKit.Canvas(lights);
        lights.Add(new VisibleLightsController { activeLightsCountText = lights.Box("Count", LEFT, 300, 300, 24).Words("", style) });

        // Under the culler's object, which keeps it across scenes.
        var frameRate = lights.Box("Frame Rate", LEFT + 110, 190, 60, 24);
        frameRate.Words("", style);
        frameRate.Box("By Wall Clock", 55, 0, 60, 24).Words("", style);
        frameRate.Add<FPSManager>();

        new SceneObject("Loop Splitter").Add<LoopSplitterUtilityCustom>();
        var overlay = new SceneObject("Performance Overlay");
        DebugKit.Canvas(overlay);
        overlay.Add(new ProfilerController
        {
            fpsLabel = overlay.Box("Frame Rates", LEFT, 240, 560, 56).Words("", style),
            profilerStats = overlay.Box("Statistics", LEFT, 340, 560, 460).Words("", style),
            coloring = [new(Colour.Red, 0), new(Colour.Yellow, 30), new(Colour.Green, 50)],
        });
    }
}
