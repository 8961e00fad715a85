namespace LastPost.Forge.Synthesis;

public sealed partial class Signal
{
    private const float FLAT = 0.707f;
    private const float HIGHEST_CUTOFF = RATE * 0.45f;

    /// <summary>Keeps feedback paths out of the denormal range, where arithmetic is a hundred times slower.</summary>
    internal const float DITHER = 1e-18f;

    public Signal LowPass(Contour cutoff, float resonance = FLAT) => Filter(cutoff, resonance, low: 1, band: 0, high: 0);

    public Signal HighPass(Contour cutoff, float resonance = FLAT) => Filter(cutoff, resonance, low: 0, band: 0, high: 1);

    /// <summary>Keeps a band as wide as <paramref name="centre"/> over <paramref name="resonance"/>, at its own level.</summary>
    public Signal BandPass(Contour centre, float resonance = 1) => Filter(centre, resonance, low: 0, band: 1, high: 0);

    /// <summary>Multiplies one band by <paramref name="gain"/> and leaves the rest.</summary>
    public Signal Boost(Contour centre, float gain, float resonance = 1) => Filter(centre, resonance, low: 1, band: gain, high: 1);

    /// <summary>Adds repeats, each duller than the last and <paramref name="feedback"/> times as loud.</summary>
    public Signal Echo(float delay, float feedback, int repeats = 3)
    {
        var repeat = Copy();
        for (var i = 1; i <= repeats; i++)
            Mix(repeat.LowPass(2600), MathF.Pow(feedback, i), delay * i);
        return this;
    }

    /// <summary>Adds the sound of a room, and grows by the room's decay.</summary>
    public Signal In(Room room, float wet)
    {
        room.AddTo(this, this, wet);
        return this;
    }

    // A state-variable filter with trapezoidal integrators: it stays stable however fast the cutoff is swept.
    private Signal Filter(Contour cutoff, float resonance, float low, float band, float high)
    {
        var damping = 1 / resonance;
        float bandState = 0, lowState = 0, tunedTo = 0, slope = 0, scale = 0;
        for (var start = 0; start < samples.Length; start += BLOCK)
        {
            var hertz = Math.Clamp(cutoff[Time(start)], 10, HIGHEST_CUTOFF);
            if (hertz != tunedTo)
            {
                tunedTo = hertz;
                slope = MathF.Tan(MathF.PI * hertz / RATE);
                scale = 1 / (1 + slope * (slope + damping));
            }

            foreach (ref var sample in BlockAt(start))
            {
                var banded = scale * (bandState + slope * (sample + DITHER - lowState));
                var lowered = lowState + slope * banded;
                bandState = 2 * banded - bandState + DITHER;
                lowState = 2 * lowered - lowState;
                sample = low * lowered + band * damping * banded + high * (sample - damping * banded - lowered);
            }
        }
        return this;
    }
}
