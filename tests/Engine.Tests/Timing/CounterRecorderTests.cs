/*
 * Checks recorders that sample a named counter once a frame. The test class is itself the
 * presenter: a test sets the counters in a field, the world's step asks for them through Present,
 * and the recorder stores the one it was started for.
 */
namespace LastPost.Engine.Tests.Timing;

public sealed class CounterRecorderTests : IPresenter
{
    private FrameCounters drawn;

    bool IPresenter.WantsFrame => true;

    [Fact]
    public void ARecorderKeepsTheLastSamplesOfTheFramesOldestFirst()
    {
        using var world = new World(new Host { Presenter = this });
        using var batches = CounterRecorder.StartNew(CounterCategory.Render, "Batches Count", capacity: 3);
        // Four frames go into room for three, so the 5 falls out and 6, 7 and 8 remain, oldest
        // first.
        foreach (var count in new[] { 5, 6, 7, 8 })
        {
            drawn = new FrameCounters(DrawCalls: count, Triangles: 1) { Batches = count };
            world.Step();
        }

        Assert.Equal((3, 3, 8L), (batches.Capacity, batches.Count, batches.LastValue));
        Assert.Equal([6L, 7, 8], Enumerable.Range(0, 3).Select(batches.GetSample));

        // The using declaration disposes the recorder again at the end, so a second Dispose must
        // do no harm.
        batches.Dispose();
        world.Step();
        Assert.Equal(0, batches.Count);
    }

    [Theory]
    [InlineData(CounterCategory.Render, "Batches Count", false)]
    [InlineData(CounterCategory.Render, "Vertex Buffer Upload In Frame Bytes", false)]
    [InlineData(CounterCategory.Memory, "Texture Memory", false)]
    [InlineData(CounterCategory.Memory, "No Such Count", false)]
    [InlineData(CounterCategory.Render, "Main Thread", false)]
    [InlineData(CounterCategory.Internal, "Main Thread", true)]
    [InlineData(CounterCategory.Memory, "Material Count", true)]
    public void AHostThatDrawsNothingGivesOnlyWhatItCanCount(CounterCategory category, string name, bool isValid)
    {
        using var world = new World(new Host());
        using var recorder = CounterRecorder.StartNew(category, name, capacity: 15);
        for (var frame = 0; frame < 3; frame++) world.Step();

        Assert.Equal((isValid, isValid ? 15 : 0), (recorder.Valid, recorder.Capacity));
        // Being valid does not mean having samples: the thread time gains one in each of the three
        // frames, while the material count has none here.
        Assert.Equal(isValid && category == CounterCategory.Internal ? 3 : 0, recorder.Count);
    }

    FrameCounters IPresenter.Present(DrawList list) => drawn;
}
