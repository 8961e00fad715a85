/*
 * Defines the shared fight sounds as recipes that layer synthesised noises, each wrapped as a
 * single clip or as a set of variants. Flesh is the common layer under hits, head splashes,
 * landings and hurt cries, while Air and Heartbeat make up the breathing loop. In a Mix, the
 * second number is the layer's level and the third its start in seconds. All gathers every clip
 * for callers that need the whole group.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Sounds;

/// <summary>The sounds of every fight, which the sound manager holds for the whole run.</summary>
internal static class CommonSounds
{
    public static readonly Made<SoundClip> Hitmark = Sound.Once("Hitmark", 0.75f, synth =>
        Flesh(synth, 0.12f).Mix(synth.Metal(0.035f, 2700), 0.7f));

    /// <summary>
    /// The distortion is applied before the second squelch joins, so only the impact is roughened
    /// and the late, wet layer isn't.
    /// </summary>
    public static readonly Made<SoundClip> HeadSplash = Sound.Once("HeadSplash", 0.89f, synth =>
        Flesh(synth, 0.4f).Mix(synth.Scatter(0.06f, 9, () => synth.Burst(0.02f, synth.Between(1500, 4000), 2)), 0.9f).Drive(2)
            .Mix(synth.Squelch(0.4f, 2200), 0.25f, 0.25f).In(Room.Small, 0.2f));

    public static readonly Made<SoundClip> ZombieAttack = Sound.Once("ZombieAttack", 0.89f, synth =>
        synth.Whoosh(0.3f, 300, 1700, 450).Mix(Cries.Grunt(synth, new Throat(130, 1.08f) { Rasp = 1, Breath = 0.9f, Growl = 0.7f }), 0.8f));

    public static readonly SoundSet BossFootsteps = Sound.Variants("BossFootstep", 4, 0.89f, synth =>
        Synth.Thump(0.5f, synth.About(95), 34).Mix(synth.Burst(0.22f, synth.About(240), 0.8f), 0.7f).Drive(2.6f)
            .Mix(synth.Scatter(0.3f, 10, () => synth.Burst(0.02f, synth.Between(900, 3000), 2)), 0.12f, 0.04f).In(Room.Street, 0.25f));

    public static readonly SoundSet Landings = Sound.Variants("Landing", 4, 0.8f, synth =>
        Flesh(synth, 0.1f).Mix(Synth.Thump(0.25f, synth.About(120), 48)).Mix(synth.Knock(synth.About(160)), 0.5f, synth.About(0.07f, 0.3f))
            .Mix(synth.Cloth(0.25f), 0.25f, 0.02f).In(Room.Small, 0.3f));

    public static readonly SoundSet ManHurt = Hurt("ManHurt", CompanionVoices.Man);

    public static readonly SoundSet WomanHurt = Hurt("WomanHurt", CompanionVoices.Woman);

    /// <summary>Two ragged breaths over four heartbeats.</summary>
    public static readonly Made<SoundClip> Breathing = new(() =>
    {
        // Sets both the spacing of the heartbeats and the length of the loop, which is 4 * 0.62 =
        // 2.48 s.
        const float beat = 0.62f;
        var synth = new Synth(nameof(Breathing));
        var loop = new Signal();
        for (var i = 0; i < 4; i++)
        {
            // Even beats take the shorter, quieter breath and odd beats the longer, louder one, so
            // the pair repeats twice in a loop.
            var air = i % 2 == 0 ? Air(synth, 0.48f, Vowel.Oh, Vowel.Eh).Gain(0.3f) : Air(synth, 0.56f, Vowel.Ah, Vowel.Uh).Gain(0.45f);
            loop.Mix(Heartbeat(), 1, i * beat).Mix(air, 1, i * beat + 0.08f);
        }
        // The last breath ends at 1.86 + 0.08 + 0.56 = 2.5 s, slightly past the loop's 2.48 s,
        // which is why the signal is wrapped to that length before it becomes a loop.
        return loop.Wrapped(4 * beat).ToLoop(nameof(Breathing), 0.45f);
    });

    /// <summary>
    /// A sound added to this class has to be listed here too, or callers that go through All will
    /// miss it.
    /// </summary>
    public static Made<SoundClip>[] All =>
        [Hitmark, HeadSplash, ZombieAttack, Breathing, .. BossFootsteps.Made, .. Landings.Made, .. ManHurt.Made, .. WomanHurt.Made];

    /// <summary>
    /// The second, weaker thump comes 0.19 s after the first and ends at 0.36 s, well before the
    /// next beat at 0.62 s.
    /// </summary>
    public static Signal Heartbeat() => Synth.Thump(0.2f, 85, 42).Mix(Synth.Thump(0.17f, 100, 50), 0.7f, 0.19f).Drive(1.8f).LowPass(260);

    /// <summary>A breath with no voice in it.</summary>
    public static Signal Air(Synth synth, float seconds, Vowel from, Vowel to) =>
        synth.Noise(seconds).BandPass(Contour.Through(seconds, from.First, to.First), 3)
            .Mix(synth.Noise(seconds).BandPass(Contour.Through(seconds, from.Second, to.Second), 5), 0.8f)
            .Mix(synth.Noise(seconds).BandPass(to.Third, 5), 0.35f).LowPass(4000)
            .Shape(Contour.Through(seconds, 0, 1, 0.6f, 0)).Normalised();

    /// <summary>
    /// Only the squelch follows wetSeconds; the thump and the burst keep their lengths. That makes
    /// 0.08 a dry blow and 0.4 a long splash.
    /// </summary>
    public static Signal Flesh(Synth synth, float wetSeconds) =>
        Synth.Thump(0.13f, synth.About(190), 70).Mix(synth.Burst(0.06f, 650), 0.8f).Mix(synth.Squelch(wetSeconds, 1300), 0.6f, 0.008f)
            .Drive(1.8f);

    /// <summary>
    /// The blow leads and the grunt answers 0.04 s later.
    /// </summary>
    private static SoundSet Hurt(string name, Throat throat) =>
        Sound.Variants(name, 5, 0.85f, synth => Flesh(synth, 0.08f).Gain(0.8f).Mix(Cries.Grunt(synth, throat), 1, 0.04f));
}
