namespace LastPost.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    private static readonly SoundClip Hum = new("hum", [.. Enumerable.Repeat(0.4f, SoundClip.RATE)]);

    private readonly World world = new(new Host { Clock = new ManualClock(10) });
    private readonly SoundSource source = new SceneObject("speaker").Add<SoundSource>();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, false, true, 0.4f)]
    [InlineData(2, false, true, 0.8f)]
    [InlineData(100, false, true, 0.95f)]
    [InlineData(1, true, true, 0)]
    [InlineData(1, false, false, 0)]
    public void One_shots_add_up_below_full_scale_unless_muted_or_unheard(int shots, bool isMuted, bool hasListener, float peak)
    {
        if (hasListener) source.Owner.Add<SoundListener>();
        source.Mute = isMuted;
        for (var i = 0; i < shots; i++) source.PlayOnce(Hum);
        var mix = new float[512];
        world.Mixer.Mix(mix);
        Assert.Equal(peak, mix.Max(), 0.001f);
    }

    [Theory]
    [InlineData(0.9f)]
    [InlineData(0.0005f)]
    public void A_clip_keeps_its_samples_as_finely_as_its_own_peak_allows(float peak)
    {
        var tone = Enumerable.Range(0, 1000).Select(i => peak * MathF.Sin(i * 0.05f)).ToArray();
        var clip = new SoundClip("tone", tone);

        Assert.All(tone.Zip(clip.ToSamples()), pair => Assert.Equal(pair.First, pair.Second, peak / short.MaxValue));
        Assert.Equal(0, new SoundClip("silence", new float[10]).ToSamples().Max());
    }

    [Fact]
    public void A_sound_lasts_by_its_pitch_and_takes_no_notice_of_the_time_scale()
    {
        (Clock.Scale, source.Pitch) = (0, 2);
        source.PlayOnce(Hum);
        for (var i = 0; i < 4; i++) world.Step();
        Assert.True(source.IsPlaying);
        for (var i = 0; i < 2; i++) world.Step();
        Assert.False(source.IsPlaying);
    }
}
