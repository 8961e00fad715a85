/*
 * Checks the generated music and place sounds, first for what any loop must satisfy and then
 * against recorded figures. The general test works on the samples as fractions of full scale, the
 * other on the stored 16-bit values and their scale. A deliberate change to a listed loop
 * therefore needs new figures in the table.
 */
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
            // Samples are interleaved in pairs, so 2 * frame stays on the first channel. The
            // largest step in the opening 2000 frames is the measure for the seam, where the last
            // frame, at ^2, runs into the first.
            var usualStep = Enumerable.Range(1, 2000).Max(frame => Math.Abs(samples[2 * frame] - samples[2 * frame - 2]));
            // The lower bound catches a silent loop, the upper one keeps headroom.
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.9f);
            Assert.InRange(Math.Abs(samples[0] - samples[^2]), 0, usualStep);
        });
    }

    // The loops as they are meant to sound. Rounding may move a sample by one step; any other change to the arithmetic shows here.
    [Theory]
    [InlineData("Menu", 1881600, 0.10826000180039863, new short[] { -441, 13148, 7520, 6594, -10461, -74 })]
    [InlineData("City", 2268000, 0.1077062437455842, new short[] { 9684, 1542, 4904, 6599, 9633, 324 })]
    [InlineData("Hospital", 2646000, 0.10794894703494373, new short[] { -8028, -818, 8379, 6429, -9770, 288 })]
    [InlineData("Subway", 2048516, 0.10747638666885825, new short[] { 1401, 1962, -27, 1722, 310, -2254 })]
    [InlineData("Boat", 2442461, 0.10822743340434503, new short[] { 14486, -1203, -2261, -985, 2026, -6138 })]
    [InlineData("Boss", 1953969, 0.10816263132197558, new short[] { 752, -2645, 3722, -6081, -2181, 11723 })]
    [InlineData("CityDay", 529200, 0.024992855891341172, new short[] { -12147, -10553, 1705, -4385, 3516, 503 })]
    [InlineData("Storm", 529200, 0.02498623010398152, new short[] { -5754, 2940, 2079, 8208, 1090, 1262 })]
    public void A_loop_sounds_as_it_always_has(string name, int frames, double loudness, short[] samples)
    {
        var loop = (name switch { "CityDay" => PlaceSounds.CityDay, "Storm" => PlaceSounds.Storm, _ => Soundtrack.Tracks[name] }).Value;

        // Squares are summed as doubles because an int would overflow: three samples of 30,000
        // already exceed its range.
        var squares = loop.Stored.Sum(sample => (double)sample * sample);
        Assert.Equal(frames, loop.Frames);
        // The root mean square of the stored values, scaled; the tolerance is one part in 100,000.
        Assert.Equal(loudness, Math.Sqrt(squares / loop.Stored.Length) * loop.Scale, loudness * 1e-5);
        // The six samples lie at one seventh to six sevenths of the stored array: in 700 values,
        // at 100, 200 and so on up to 600.
        Assert.All(samples.Index(), taken =>
            Assert.InRange(loop.Stored[loop.Stored.Length * (taken.Index + 1) / 7], taken.Item - 1, taken.Item + 1));
    }
}
