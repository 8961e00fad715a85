/*
 * Checks the sound mixer by pulling samples out of it directly, with no sound device. Clips of
 * known height are played through a source, the world's mixer fills a float buffer with
 * interleaved left and right samples, and the tests read loudness, shape and allocation from that
 * buffer. One test instead steps the world on a manual clock to see when a sound ends.
 */
namespace LastPost.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly SoundClip Hum = new("hum", [.. Enumerable.Repeat(0.4f, SoundClip.RATE)]);

    /// <summary>
    /// Scene objects are not handed a world, so this field must stay above the source: initialisers
    /// run from top to bottom.
    /// </summary>
    private readonly World world = new(new Host { Clock = new ManualClock(10) });
    private readonly SoundSource source = new SceneObject("speaker").Add<SoundSource>();

    public void Dispose() => world.Dispose();

    // Three at 0.4 add up past full scale, and yet the room left in the mix lets them through as they are.
    [Theory]
    [InlineData(1, false, true, 0.24f)]
    [InlineData(3, false, true, 0.72f)]
    [InlineData(100, false, true, 0.89f)]
    [InlineData(1, true, true, 0)]
    [InlineData(1, false, false, 0)]
    public void One_shots_add_up_with_room_to_spare_below_full_scale_unless_muted_or_unheard(
        int shots, bool isMuted, bool hasListener, float peak)
    {
        if (hasListener) source.Owner.Add<SoundListener>();
        source.Mute = isMuted;
        for (var i = 0; i < shots; i++) source.PlayOnce(Hum);
        var mix = new float[512];
        world.Mixer.Mix(mix);
        Assert.Equal(peak, mix.Max(), 0.001f);
    }

    [Fact]
    public void A_blast_over_a_hum_finds_the_limiter_already_down_and_comes_out_round_below_full_scale_without_allocating()
    {
        const int BLOCK = 256;
        source.Owner.Add<SoundListener>();
        var crests = Enumerable.Range(0, SoundClip.RATE / 5).Select(i => MathF.Cos(i * MathF.Tau * 220 / SoundClip.RATE));
        // A fifth of a second long, and a cosine, so that its very first sample is already at full
        // height.
        var blast = new SoundClip("blast", [.. crests]);
        var mix = new float[SoundClip.RATE];
        source.PlayOnce(Hum);
        // Only the hum is in these first 256 frames, which leaves quiet samples to compare with
        // and warms the mixer up before allocations are counted.
        world.Mixer.Mix(mix.AsSpan(0, 2 * BLOCK));
        source.PlayOnce(blast, 3);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var start = 2 * BLOCK; start < mix.Length; start += 2 * BLOCK)
            world.Mixer.Mix(mix.AsSpan(start, Math.Min(2 * BLOCK, mix.Length - start)));
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        // The blast starts on a crest, so the first loud sample is where it is heard; until then only the hum plays.
        var left = mix.Where((_, i) => i % 2 == 0).ToArray();
        // The hum alone comes out at 0.24, so 0.3 is passed only once the blast sounds. That the
        // hum has at least halved just before shows the gain falling ahead of the blast.
        var heard = Array.FindIndex(left, sample => sample > 0.3f);
        Assert.InRange(left[heard - 1] / left[heard - 200], 0, 0.5f);

        var peak = mix.Max(MathF.Abs);
        Assert.InRange(peak, 0.85f, MathF.Pow(10, -0.5f / 20));
        var isAtPeak = left.Select(sample => MathF.Abs(sample) > peak - 1e-5f).ToArray();
        // A wave cut off flat would hold its peak over neighbouring samples, while a rounded one
        // touches it singly.
        Assert.DoesNotContain(Enumerable.Range(1, left.Length - 1), i => isAtPeak[i] && isAtPeak[i - 1]);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.0005f)]
    public void A_clip_keeps_its_samples_as_finely_as_its_own_peak_allows(float peak)
    {
        var tone = Enumerable.Range(0, 1000).Select(i => peak * MathF.Sin(i * 0.05f)).ToArray();
        var clip = new SoundClip("tone", tone);

        // The tolerance is one 16-bit step of the clip's own peak, so steps fixed to full scale
        // would fail the quiet case.
        Assert.All(tone.Zip(clip.ToSamples()), pair => Assert.Equal(pair.First, pair.Second, peak / short.MaxValue));
        Assert.Equal(0, new SoundClip("silence", new float[10]).ToSamples().Max());
    }

    [Fact]
    public void A_sound_lasts_by_its_pitch_and_takes_no_notice_of_the_time_scale()
    {
        (Clock.Scale, source.Pitch) = (0, 2);
        source.PlayOnce(Hum);
        // One second at pitch 2 takes half a second, which must end after the fourth step and by
        // the sixth.
        for (var i = 0; i < 4; i++) world.Step();
        Assert.True(source.IsPlaying);
        for (var i = 0; i < 2; i++) world.Step();
        Assert.False(source.IsPlaying);
    }
}
