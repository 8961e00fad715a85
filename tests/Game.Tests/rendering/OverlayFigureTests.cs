/*
 * Checks how the profiler overlay turns figures into colours and averages. The colour tests call
 * the controller directly and need no world; the average needs one, because its recorders take
 * their samples as frames are stepped.
 */
namespace LastPost.Tests.Rendering;

public sealed class OverlayFigureTests
{
    /// <summary>
    /// Both thresholds are inclusive: 100,000 is still yellow and 100,001 is red. Where the second
    /// lies below the first, as with 150 and 120, yellow is never reached and 151 goes straight to
    /// red.
    /// </summary>
    [Theory]
    [InlineData(130, 150, 120, "#00FF00")]
    [InlineData(151, 150, 120, "#FF0000")]
    [InlineData(85_000, 80_000, 100_000, "#FFFF00")]
    [InlineData(100_000, 80_000, 100_000, "#FFFF00")]
    [InlineData(100_001, 80_000, 100_000, "#FF0000")]
    [InlineData(80_000, 80_000, 100_000, "#00FF00")]
    public void A_count_is_green_up_to_its_first_threshold_then_yellow_up_to_its_second(float value, int green, int yellow, string tint) =>
        Assert.Equal(tint, ProfilerController.GetColorForValue(value, green, yellow));

    /// <summary>
    /// A floor belongs to its own band, so 50 is green and 49 yellow. A band of -1 stands for none,
    /// which gives white, as does an overlay with no bands set.
    /// </summary>
    [Theory]
    [InlineData(75, 2)]
    [InlineData(50, 2)]
    [InlineData(49, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, -1)]
    public void A_frame_rate_takes_the_band_with_the_highest_floor_below_it_and_white_below_them_all(int fps, int band)
    {
        FPSColor[] bands = [new(Colour.Red, 0), new(Colour.Yellow, 30), new(Colour.Green, 50)];
        var overlay = new ProfilerController { coloring = bands };

        Assert.Equal(band < 0 ? Colour.White : bands[band].color, overlay.FPSColorByValue(fps));
        Assert.Equal(Colour.White, new ProfilerController().FPSColorByValue(fps));
    }

    [Fact]
    public void A_recorders_frame_average_is_over_its_room_so_a_new_one_reads_low_and_one_that_cannot_count_reads_nothing()
    {
        using var world = new World(new Host());
        using var mainThread = CounterRecorder.StartNew(CounterCategory.Internal, "Main Thread", capacity: 15);
        using var batches = CounterRecorder.StartNew(CounterCategory.Render, "Batches Count", capacity: 15);
        for (var frame = 0; frame < 3; frame++) world.Step();

        var held = Enumerable.Range(0, mainThread.Count).Sum(i => (double)mainThread.GetSample(i));
        // Three samples are divided by the capacity of 15, not by 3: three samples of 10 would
        // read 2.
        Assert.Equal((3, held / 15), (mainThread.Count, ProfilerController.GetRecorderFrameAverage(mainThread)));
        Assert.Equal(0, ProfilerController.GetRecorderFrameAverage(batches));
    }
}
