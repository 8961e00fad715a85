/*
 * Plays a level with a scripted player, drawing one frame in twenty, and sets the mean cost of
 * those frames beside that of presenting an empty draw list. The callback picks the frames to draw
 * by its own count, and the filter on Play's results must use the same interval to find them.
 */
namespace LastPost.Playtest;

internal sealed partial class Trials
{
    private const int FRAMES_BETWEEN_PICTURES = 20;

    /// <summary>Plays the heaviest level and draws three frames of each second. The simulation's share of a drawn frame is left in.</summary>
    private Figures Drawing(QualityType quality)
    {
        using var run = GameRun.AtLevel(Level, DrawnAt(quality));
        var (player, screen, frame) = (new ScriptedPlayer(run), run.Screen!, 0);
        List<FrameCounters> counters = [];
        var drawn = Play(run, WHOLE_LEVEL_SECONDS, () =>
        {
            player.Act();
            // WantsFrame still holds the previous call's choice here, so the counters are read
            // just after a drawn frame and before the next choice overwrites it.
            if (screen.WantsFrame) counters.Add(run.World.Visuals.Counters);
            screen.WantsFrame = frame++ % FRAMES_BETWEEN_PICTURES == 0;
        }).Where((_, index) => index % FRAMES_BETWEEN_PICTURES == 0).ToList();

        var nothing = new DrawList();
        return new()
        {
            ["qualityLevel"] = Quality.Level,
            ["drawn"] = drawn.Average(cost => cost.Seconds),
            ["empty"] = Enumerable.Range(0, 200).Average(_ => Time(() => screen.Present(nothing))),
            ["drawCalls"] = counters.Max(each => each.DrawCalls),
            ["triangles"] = counters.Max(each => each.Triangles),
            ["memoryMb"] = PeakMemoryMb(),
        };
    }

    private static RunOptions DrawnAt(QualityType quality) =>
        new() { Pictures = (1280, 720), Prepare = () => SettingsStore.SetInt("quality", (int)quality) };
}
