namespace LastPost.Forge.Synthesis;

// The everyday noises that recipes are layered from. Each peaks at 1.
public sealed partial class Synth
{
    /// <summary>Weight: a sine that drops in pitch as it dies.</summary>
    public static Signal Thump(float seconds, float from, float to) =>
        Sine(seconds, Contour.Settle(from, to, seconds / 2)).Struck().Normalised();

    /// <summary>A short burst of noise about one pitch.</summary>
    public Signal Burst(float seconds, float hertz, float resonance = 1) => Noise(seconds).BandPass(hertz, resonance).Struck().Normalised();

    /// <summary>Struck metal: a tick of noise and five partials that are no harmonics. Short, it is a latch; long, a girder.</summary>
    public Signal Metal(float seconds, float hertz) =>
        Partials(seconds, hertz, 1, About(1.55f), About(2.3f), About(3.2f), About(4.4f))
            .Mix(Burst(Math.Min(seconds, 0.02f), hertz * 2, 0.7f), 0.9f).Normalised();

    /// <summary>A heavy part of a mechanism driven home.</summary>
    public Signal Clack(float hertz) =>
        Metal(0.07f, hertz).Mix(Burst(0.05f, hertz * 0.6f), 0.9f).Mix(Thump(0.06f, hertz / 5, hertz / 9), 0.6f)
            .Mix(Metal(0.04f, hertz * 1.7f), 0.5f, About(0.014f, 0.3f)).Drive(1.5f);

    /// <summary>A knock on wood or stone.</summary>
    public Signal Knock(float hertz) => Partials(0.09f, hertz, 1, About(1.9f), About(3.1f)).Mix(Burst(0.05f, hertz * 3, 0.8f)).Normalised();

    /// <summary>One surface dragged along another.</summary>
    public Signal Scrape(float seconds, float from, float to) =>
        Noise(seconds).BandPass(Contour.Through(seconds, from, to), 3).Shape(Drift(seconds, 140, 0.3f, 1))
            .Faded(seconds / 3, seconds / 4).Normalised();

    public Signal Cloth(float seconds) =>
        Roar(seconds).BandPass(Drift(seconds, 20, 900, 2800), 0.7f).Shape(Drift(seconds, 35, 0.1f, 1))
            .Faded(seconds / 3, seconds / 2).Normalised();

    /// <summary>Something passing through the air, its pitch going through the values given.</summary>
    public Signal Whoosh(float seconds, params float[] hertz) =>
        Roar(seconds).BandPass(Contour.Through(seconds, hertz), 1.6f).Shape(Contour.Through(seconds, 0, 1, 0)).Normalised();

    /// <summary>Wet grains, each a quick sweep of a narrow band.</summary>
    public Signal Squelch(float seconds, float hertz) => Scatter(seconds, (int)(seconds * 90), () =>
    {
        var centre = About(hertz, 0.6f);
        return Noise(Between(0.02f, 0.07f)).BandPass(Contour.Settle(centre, centre * Between(0.4f, 2), 0.04f), 6).Struck(0.002f)
            .Normalised();
    });

    /// <summary>An explosion without its debris: a drop into the sub-bass under noise that closes down.</summary>
    public Signal Blast(float seconds) =>
        Roar(seconds).LowPass(Contour.Settle(6000, 160, seconds / 2)).Shape(Drift(seconds, 25, 0.55f, 1)).Struck(0.002f).Normalised()
            .Mix(Thump(seconds * 0.6f, 80, 30), 0.6f).Mix(Burst(0.08f, 1800, 0.5f), 0.6f).Drive(3.2f);

    /// <summary>A thing dropped: it strikes again and again, sooner and softer each time.</summary>
    public Signal Bounce(float firstGap, int bounces, Func<Signal> strike)
    {
        var fall = new Signal();
        var at = 0f;
        for (var i = 0; i < bounces; i++)
        {
            fall.Mix(strike(), MathF.Pow(0.6f, i), at);
            at += About(firstGap, 0.25f) * MathF.Pow(0.62f, i);
        }
        return fall.Normalised();
    }
}
