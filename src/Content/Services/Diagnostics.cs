using LastPost.Content.Screens;

namespace LastPost.Content.Services;

/// <summary>The frame-rate statistics and the light culler, which always run, and the readouts that a debug run shows of them.</summary>
internal static class Diagnostics
{
    public static void Build()
    {
        var lights = Widgets.Canvas("Visible Lights", Depths.DEBUG).Owner;
        lights.Add(new VisibleLightsController { activeLightsCountText = Readout(lights, "Count", 30, -300) });

        // Under the culler's object, which keeps it across scenes.
        var frameRate = Readout(lights, "Frame Rate", 146, -190).Owner;
        Readout(frameRate, "By Wall Clock", 55, 0);
        frameRate.Add<FPSManager>();

        new SceneObject("Loop Splitter").Add<LoopSplitterUtilityCustom>();
        var overlay = Widgets.Canvas("Performance Overlay", Depths.DEBUG).Owner;
        overlay.Add(new ProfilerController
        {
            fpsLabel = Readout(overlay, "Frame Rates", 30, -240),
            profilerStats = Readout(overlay, "Statistics", 30, -340),
            coloring = [new(Colour.Red, 0), new(Colour.Yellow, 30), new(Colour.Green, 50)],
        });
    }

    private static UiText Readout(SceneObject parent, string name, float x, float y) =>
        parent.Box(name, x, y, anchor: Anchors.TopLeft)
            .AsText(Lettering.Print(21).Outlined with { Alignment = Anchors.TopLeft }, Palette.Bone * 0.9f);
}
