using LastPost.Content.Music;
using LastPost.Content.Sounds;

namespace LastPost.Playthrough.Tests.Sounds;

public sealed class SoundTests
{
    [Fact]
    public void Every_loop_is_heard_stays_below_full_scale_and_has_no_jump_at_its_seam()
    {
        Made<SoundClip>[] loops = [.. Soundtrack.Tracks.Values, PlaceSounds.CityDay, PlaceSounds.Storm, PlaceSounds.Alarm];
        Made.All(loops);

        Assert.All(loops.Select(loop => loop.Value), loop =>
        {
            var samples = loop.ToSamples();
            var usualStep = Enumerable.Range(1, 2000).Max(frame => Math.Abs(samples[2 * frame] - samples[2 * frame - 2]));
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, usualStep);
        });
    }
}
