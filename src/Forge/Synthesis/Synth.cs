namespace LastPost.Forge.Synthesis;

/// <summary>The raw sources of sound. All chance comes from the name, so one name always sounds the same. Use it on one thread.</summary>
public sealed partial class Synth(string name)
{
    private uint state = name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619u) | 1;

    public float Between(float least, float most) => least + (most - least) * (Next() + 1) / 2;

    /// <summary>A value off by up to the given fraction of itself: what tells one variant from the next.</summary>
    public float About(float value, float spread = 0.1f) => value * (1 + spread * Next());

    public T OneOf<T>(params ReadOnlySpan<T> choices) => choices[Math.Min((int)Between(0, choices.Length), choices.Length - 1)];

    /// <summary>Drifts at random between two values, changing course <paramref name="hertz"/> times a second.</summary>
    public Contour Drift(float seconds, float hertz, float least, float most) =>
        Contour.Through(seconds, [.. Enumerable.Range(0, (int)(seconds * hertz) + 2).Select(_ => Between(least, most))]);

    public Signal Noise(float seconds)
    {
        var noise = new Signal(seconds);
        foreach (ref var sample in noise.Samples)
            sample = Next();
        return noise;
    }

    /// <summary>Noise with its weight in the bass, as in wind, fire and blasts.</summary>
    public Signal Roar(float seconds)
    {
        var roar = new Signal(seconds);
        float slow = 0, middle = 0, fast = 0;
        foreach (ref var sample in roar.Samples)
        {
            var white = Next();
            slow = 0.997f * slow + white * 0.1f;
            middle = 0.963f * middle + white * 0.3f;
            fast = 0.57f * fast + white;
            sample = (slow + middle + fast) / 4;
        }
        return roar;
    }

    public static Signal Sine(float seconds, Contour hertz) =>
        Oscillate(new Signal(seconds), hertz, 0, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public Signal Saw(float seconds, Contour hertz) => Oscillate(new Signal(seconds), hertz, Between(0, 1), Ramp);

    public static Signal Square(float seconds, Contour hertz) =>
        Oscillate(
            new Signal(seconds), hertz, 0, (phase, step) => Ramp(phase, step) - Ramp(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step));

    /// <summary>Several saws a little out of tune with each other: a section in place of a soloist.</summary>
    public Signal Saws(float seconds, Contour hertz, int count, float detune)
    {
        // One player's part is drawn over the last one's: a note of a long drone is a megabyte or two.
        var (section, player) = (new Signal(seconds), new Signal(seconds));
        for (var i = 0; i < count; i++)
            section.Mix(Oscillate(player, hertz * (1 + detune * (2f * i / (count - 1) - 1)), Between(0, 1), Ramp), 1 / MathF.Sqrt(count));
        return section;
    }

    /// <summary>Decaying sines at the given multiples of a pitch; the higher ones are softer and die sooner.</summary>
    public static Signal Partials(float seconds, float hertz, params ReadOnlySpan<float> ratios)
    {
        var sound = new Signal(seconds);
        for (var i = 0; i < ratios.Length && hertz * ratios[i] < Signal.RATE * 0.4f; i++)
        {
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-6 * (1 + 0.35 * i) / (seconds * Signal.RATE)), Math.Tau * hertz * ratios[i] / Signal.RATE);
            Complex swing = 1 / (1 + 0.5 * i);
            foreach (ref var sample in sound.Samples)
                sample += (float)(swing *= turn).Imaginary;
        }
        return sound.Faded(0, seconds / 5).Normalised();
    }

    /// <summary>A plucked string.</summary>
    public Signal Pluck(float seconds, float hertz, float brightness)
    {
        var sound = Noise(1 / hertz).LowPass(brightness).Lasting(seconds).HighPass(hertz / 2);
        var samples = sound.Samples;

        // Averaging two neighbours dulls the string, and delays it by half a sample.
        var period = Signal.RATE / hertz - 0.5f;
        var whole = (int)period;
        for (var i = whole + 2; i < samples.Length; i++)
        {
            var near = samples[i - whole] + samples[i - whole - 1];
            var far = samples[i - whole - 1] + samples[i - whole - 2];
            samples[i] += 0.497f * float.Lerp(near, far, period - whole);
        }
        return sound.Faded(0.001f, seconds / 2).Normalised();
    }

    /// <summary>Small sounds strewn over a time, thick and loud at first, then thinning out: debris, drips, sparks.</summary>
    public Signal Scatter(float seconds, int count, Func<Signal> grain)
    {
        var heap = new Signal(seconds);
        for (var i = 0; i < count; i++)
        {
            var lateness = MathF.Pow(Between(0, 1), 1.8f);
            heap.Mix(grain(), Between(0.3f, 1) * (1 - 0.85f * lateness), lateness * seconds);
        }
        return heap.Normalised();
    }

    /// <summary>Fills every sample of the tone given.</summary>
    private static Signal Oscillate(Signal tone, Contour hertz, float phase, Func<float, float, float> wave)
    {
        for (var start = 0; start < tone.Samples.Length; start += Signal.BLOCK)
        {
            var step = hertz[Signal.Time(start)] / Signal.RATE;
            foreach (ref var sample in tone.BlockAt(start))
            {
                sample = wave(phase, step);
                phase += step;
                if (phase >= 1)
                    phase -= 1;
            }
        }
        return tone;
    }

    /// <summary>A saw tooth with its jump rounded over two samples, which keeps high notes from aliasing.</summary>
    private static float Ramp(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        if (phase < step)
            return ramp + MathF.Pow(1 - phase / step, 2);
        return phase > 1 - step ? ramp - MathF.Pow(1 + (phase - 1) / step, 2) : ramp;
    }

    private float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / 2147483648f;
    }
}
