/*
 * Turns a pitch in hertz and a length in seconds into one played note, each method being a single
 * chain from raw tone to finished signal. The shared signature is what lets a score take any of
 * them by name. Many notes are made longer than asked, so that their tail rings on under the next
 * note. No state is held here; variation between notes can only come from the synth passed in.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Music;

/// <summary>The band that plays all of the game's music. Each method is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    public static Signal Drone(Synth synth, float hertz, float seconds) =>
        synth.Saws(seconds + 1.5f, hertz, 2, 0.003f).LowPass(Contour.Wobble(0.13f, 0.45f) * (hertz * 4), 1.8f).Faded(1.5f, 1.5f);

    /// <summary>
    /// The rise takes 0.7 seconds at most and half the note at least when it is short: a note of 1
    /// second rises for 0.5, so it still reaches full level.
    /// </summary>
    public static Signal Strings(Synth synth, float hertz, float seconds) =>
        synth.Saws(seconds + 0.7f, Contour.Wobble(synth.About(5), 0.002f) * hertz, 3, 0.005f)
            .LowPass(Contour.Through(seconds + 0.7f, 800, 2200, 900)).HighPass(140).Faded(Math.Min(0.7f, seconds / 2), 0.9f);

    /// <summary>Strings played short, with the heel of the bow.</summary>
    public static Signal Bow(Synth synth, float hertz, float seconds) =>
        synth.Saws(seconds + 0.15f, hertz, 3, 0.006f).LowPass(Contour.Settle(4500, 1200, 0.15f)).HighPass(160).Struck(0.008f);

    /// <summary>
    /// One set of sawtooth voices goes through three bands set by vowel formants, and the bands are
    /// added at falling levels.
    /// </summary>
    public static Signal Choir(Synth synth, float hertz, float seconds)
    {
        // The first two bands work on copies, which leaves these voices unfiltered for the third.
        // That one takes them without a copy, so it has to stay the last use.
        var voices = synth.Saws(seconds + 0.8f, Contour.Wobble(synth.About(5.2f), 0.006f) * hertz, 3, 0.007f);
        return voices.Copy().BandPass(Vowel.Oh.First, 3).Mix(voices.Copy().BandPass(Vowel.Ah.Second, 6), 0.6f)
            .Mix(voices.BandPass(Vowel.Ah.Third, 8), 0.25f).Faded(0.6f, 1);
    }

    public static Signal Bass(Synth synth, float hertz, float seconds) =>
        synth.Saw(seconds, hertz).LowPass(Contour.Settle(1500, 190, 0.16f), 2).Mix(Synth.Sine(seconds, hertz), 0.3f).Drive(1.8f)
            .Shape(Contour.Settle(1, 0.5f, 0.3f)).Faded(0.004f, 0.03f);

    public static Signal Acid(Synth synth, float hertz, float seconds) =>
        Synth.Square(seconds, hertz).LowPass(Contour.Settle(2400, 260, 0.12f), 5).Drive(2).Faded(0.003f, 0.04f);

    /// <summary>
    /// The pitch starts 3% flat and the filter closes over twice the note's length. For 220 hertz,
    /// the pitch climbs from 213.4 and the filter falls from 2280 to 940.
    /// </summary>
    public static Signal Horn(Synth synth, float hertz, float seconds) =>
        synth.Saws(seconds + 0.2f, Contour.Settle(0.97f, 1, 0.07f) * hertz, 3, 0.004f)
            .LowPass(Contour.Settle(0.2f, 1, 0.12f) * Contour.Settle(1400 + hertz * 4, 500 + hertz * 2, seconds * 2), 1.3f).Drive(1.6f)
            .Faded(0.025f, 0.2f + seconds / 4);

    /// <summary>A root and its fifth through an overdriven amplifier.</summary>
    public static Signal Guitar(Synth synth, float hertz, float seconds) =>
        synth.Pluck(seconds + 0.08f, hertz, 3000).Mix(synth.Pluck(seconds + 0.08f, hertz * 1.498f, 3000), 0.8f).Drive(14)
            .HighPass(90).Boost(650, 0.5f).LowPass(3400, 1.2f).LowPass(5000).Faded(0.002f, 0.06f);

    public static Signal Twang(Synth synth, float hertz, float seconds) =>
        synth.Pluck(seconds + 1, hertz, 2400).Drive(1.8f).LowPass(3200).Shape(Contour.Wobble(5.5f, 0.2f));

    /// <summary>
    /// The second set of partials is tuned 0.2% sharp, 440.88 against 440, so the two drift slowly
    /// in and out of step.
    /// </summary>
    public static Signal Piano(Synth synth, float hertz, float seconds) =>
        Synth.Partials(seconds + 2.2f, hertz, 1, 2.002f, 3.006f, 4.015f, 5.03f, 6.05f)
            .Mix(Synth.Partials(seconds + 2.6f, hertz * 1.002f, 1, 2.003f), 0.7f).Mix(synth.Knock(180), 0.08f).Faded(0.003f, 0);

    public static Signal Bell(Synth synth, float hertz, float seconds) =>
        Synth.Partials(seconds + 1.4f, hertz, 1, 2.01f, 2.76f, 5.4f).Mix(synth.Burst(0.01f, 5000), 0.1f);
}
