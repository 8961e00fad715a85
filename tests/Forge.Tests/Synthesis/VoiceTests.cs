using LastPost.Forge.Synthesis;
using static LastPost.Forge.Synthesis.Vowel;

namespace LastPost.Forge.Tests.Synthesis;

public sealed class VoiceTests
{
    private const int SHORTEST = Signal.RATE / 500;

    private static readonly Throat Man = new(140, 1) { Rasp = 0.6f, Growl = 0 };

    [Theory]
    [InlineData(1.65f, 1.0f)]
    [InlineData(1.0f, 1.4f)]
    public void A_voice_glides_from_note_to_note_as_its_melody_says(float first, float last)
    {
        var voice = new Synth("glide").Voice(Man, new Cry(1.5f, [first, first, last, last], [1, 1, 1, 1], [Oo, Ah, Oo], Strain: 1.6f));

        var (start, end) = (PitchAt(voice, 0.15f), PitchAt(voice, 1.05f));

        Assert.InRange(end / start, last / first * 0.9f, last / first * 1.1f);
        Assert.InRange(start, Man.Pitch * first * 0.85f, Man.Pitch * first * 1.15f);
    }

    [Fact]
    public void A_growl_trembles_near_35_hertz_and_a_plain_voice_does_not()
    {
        static float Tremble(float growl) => Trembling(new Synth("growl").Voice(
            Man with { Growl = growl }, new Cry(1.5f, [1.2f, 1.1f], [1, 1], [Er, Ah, Uh], Strain: 2.4f)));

        Assert.InRange(Tremble(0.8f) / Tremble(0), 2, float.MaxValue);
    }

    [Fact]
    public void A_rough_voice_drops_into_the_octave_below_now_and_then_but_not_all_along()
    {
        var voice = new Synth("rough").Voice(Man with { Rasp = 0.9f }, new Cry(3, [1, 1], [1, 1], [Ah, Ah], Strain: 2));
        var period = (int)(Signal.RATE / Man.Pitch);
        var looks = Enumerable.Range(4, 50).Select(look => Matches(voice, look * 0.05f)).ToArray();

        // A broken voice matches itself far better two periods on than one, since every second pulse is weak.
        static double Best(double[] match, int from, int to) => match[from..to].Max();
        var broken = looks.Count(match =>
            Best(match, period * 17 / 10, period * 24 / 10) > Best(match, period * 85 / 100, period * 12 / 10) + 0.15);
        Assert.InRange(broken, 1, looks.Length / 4);
    }

    /// <summary>The pitch about a time, as the median of a few looks at it.</summary>
    private static float PitchAt(Signal voice, float seconds)
    {
        var looks = Enumerable.Range(-2, 5).Select(look => Period(Matches(voice, seconds + 0.02f * look))).Order().ToArray();
        return (float)Signal.RATE / looks[2];
    }

    /// <summary>
    /// The shortest lag at which the voice nearly matches itself as well as it ever does, so that a pulse gone weak now and then does
    /// not pass for a note an octave down.
    /// </summary>
    private static int Period(double[] match) => Enumerable.Range(SHORTEST + 1, match.Length - SHORTEST - 2)
        .First(lag => match[lag] >= 0.85 * match.Max() && match[lag] >= match[lag - 1] && match[lag] >= match[lag + 1]);

    /// <summary>How well 30 ms of the voice from a time match the same length at each lag later, from -1 to 1.</summary>
    private static double[] Matches(Signal voice, float seconds)
    {
        const int LENGTH = Signal.RATE * 3 / 100, LONGEST = Signal.RATE / 40;
        var (samples, from, match) = (voice.Samples.ToArray(), (int)(seconds * Signal.RATE), new double[LONGEST]);
        for (var lag = SHORTEST; lag < LONGEST; lag++)
        {
            double both = 0, here = 0, there = 0;
            for (var i = from; i < from + LENGTH; i++)
            {
                var (now, later) = (samples[i], samples[i + lag]);
                (both, here, there) = (both + now * later, here + now * now, there + later * later);
            }

            match[lag] = both / Math.Sqrt(here * there + 1e-12);
        }

        return match;
    }

    /// <summary>How much the loudness swings between 25 and 45 times a second, against how much it swings between 60 and 100.</summary>
    private static float Trembling(Signal voice)
    {
        const int HOP = Signal.RATE / 500;
        var loudness = voice.Samples.ToArray().Chunk(HOP).Select(hop => Math.Sqrt(hop.Average(sample => sample * sample))).ToArray();
        var mean = loudness.Average();
        double Swing(int hertz)
        {
            var (re, im) = (0.0, 0.0);
            for (var i = 0; i < loudness.Length; i++)
            {
                var angle = Math.Tau * hertz * i / 500;
                (re, im) = (re + (loudness[i] - mean) * Math.Cos(angle), im + (loudness[i] - mean) * Math.Sin(angle));
            }
            return Math.Sqrt(re * re + im * im);
        }

        return (float)(Enumerable.Range(25, 21).Average(Swing) / Enumerable.Range(60, 41).Average(Swing));
    }
}
