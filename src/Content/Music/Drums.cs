/*
 * Makes the drum sounds from sine tones, partials and noise, each shaped by a chain of filters and
 * envelopes. The synth passed in supplies the noise, bursts and metal, while pure tones come from
 * static methods. Drive or Normalised closes every chain, so a new step belongs before it or the
 * peak may shift.
 */
using LastPost.Forge.Synthesis;

namespace LastPost.Content.Music;

/// <summary>The percussion. Each piece peaks at 1.</summary>
internal static class Drums
{
    public static Signal Kick(Synth synth) =>
        Synth.Sine(0.38f, Contour.Settle(170, 47, 0.07f)).Struck().Mix(synth.Burst(0.02f, 2500, 0.6f), 0.25f).Drive(1.9f);

    public static Signal Snare(Synth synth) =>
        synth.Noise(0.28f).HighPass(900).LowPass(8000).Struck().Mix(Synth.Thump(0.14f, 260, 175), 0.8f).Drive(2);

    public static Signal Hat(Synth synth) => synth.Noise(0.07f).HighPass(7000).Struck().Mix(synth.Metal(0.05f, 5400), 0.2f).Normalised();

    public static Signal Shaker(Synth synth) => synth.Noise(0.11f).BandPass(6000, 1.2f).Struck(0.02f).Normalised();

    /// <summary>
    /// All parts follow the pitch given: at 55 the thump gets 88 and 55, and the burst 440.
    /// </summary>
    public static Signal WarDrum(Synth synth, float hertz) =>
        Synth.Thump(0.8f, hertz * 1.6f, hertz).Mix(Synth.Partials(0.45f, hertz, 1.59f, 2.14f, 2.65f, 3.5f), 0.5f)
            .Mix(synth.Burst(0.09f, hertz * 8, 0.6f), 0.55f).Drive(1.7f);

    public static Signal Crash(Synth synth) =>
        synth.Noise(2).HighPass(3200).LowPass(Contour.Settle(15000, 5000, 2)).Boost(5200, 2, 4).Struck(0.002f).Normalised();

    /// <summary>A rush of air that grows until it is cut off.</summary>
    public static Signal Swell(Synth synth, float seconds) =>
        synth.Roar(seconds).BandPass(Contour.Settle(5000, 400, seconds), 1.2f).Struck(0.01f).Reversed().Normalised();
}
