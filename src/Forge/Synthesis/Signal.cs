namespace LastPost.Forge.Synthesis;

/// <summary>
/// One channel of sound being worked on. Every operation changes the signal in place and returns it, so that a recipe is one chain.
/// Times are in seconds, frequencies in hertz, and 1 is full scale.
/// </summary>
public sealed partial class Signal(float seconds = 0)
{
    public const int RATE = SoundClip.RATE;

    /// <summary>Contours are read once in this many samples.</summary>
    internal const int BLOCK = 16;

    private const float INAUDIBLE = 0.0005f;

    private float[] samples = new float[Count(seconds)];

    public Span<float> Samples => samples;

    public float Seconds => Time(samples.Length);

    public float Peak
    {
        get
        {
            var peak = 0f;
            foreach (var sample in samples)
                peak = Math.Max(peak, Math.Abs(sample));
            return peak;
        }
    }

    /// <summary>The root of the mean square.</summary>
    public float Loudness => LoudnessOf(samples);

    public Signal Copy() => new() { samples = [.. samples] };

    /// <summary>Cuts the signal, or pads it with silence.</summary>
    public Signal Lasting(float length)
    {
        Array.Resize(ref samples, Count(length));
        return this;
    }

    /// <summary>Adds another signal, which is left as it is. This one grows to hold it.</summary>
    public Signal Mix(Signal other, float gain = 1, float at = 0)
    {
        var start = Count(at);
        var source = other.samples;
        if (start + source.Length > samples.Length)
            Array.Resize(ref samples, start + source.Length);

        // Mixing is most of the work in a piece of music, hence the vectors.
        var i = 0;
        for (; i + Vector<float>.Count <= source.Length; i += Vector<float>.Count)
            (new Vector<float>(samples, start + i) + new Vector<float>(source, i) * gain).CopyTo(samples, start + i);
        for (; i < source.Length; i++)
            samples[start + i] += source[i] * gain;
        return this;
    }

    public Signal Gain(float gain)
    {
        foreach (ref var sample in Samples)
            sample *= gain;
        return this;
    }

    public Signal Normalised(float peak = 1) => Gain(peak / Math.Max(Peak, float.Epsilon * 1e9f));

    /// <summary>Multiplies the signal by a moving loudness.</summary>
    public Signal Shape(Contour loudness)
    {
        var gain = loudness[0];
        for (var start = 0; start < samples.Length; start += BLOCK)
        {
            var step = (loudness[Time(start + BLOCK)] - gain) / BLOCK;
            foreach (ref var sample in BlockAt(start))
            {
                sample *= gain;
                gain += step;
            }
        }
        return this;
    }

    /// <summary>The shape of something hit: rises over <paramref name="attack"/>, then dies away to nothing at the end.</summary>
    public Signal Struck(float attack = 0.0005f)
    {
        var length = Seconds;
        return Shape(new Contour(t => MathF.Exp(-5.5f * t / length))).Faded(attack, length / 5);
    }

    public Signal Faded(float rise, float fall)
    {
        var rising = Math.Min(Count(rise), samples.Length);
        for (var i = 0; i < rising; i++)
            samples[i] *= (float)i / rising;
        var falling = Math.Min(Count(fall), samples.Length);
        for (var i = 0; i < falling; i++)
            samples[^(i + 1)] *= (float)i / falling;
        return this;
    }

    /// <summary>Soft clipping: 1 is barely heard, 5 is torn. The result peaks at 1.</summary>
    public Signal Drive(float amount)
    {
        Normalised(amount);
        foreach (ref var sample in Samples)
            sample = Saturate(sample);
        return Gain(1 / Saturate(amount));
    }

    public Signal Reversed()
    {
        Samples.Reverse();
        return this;
    }

    /// <summary>Makes a loop of the length given by folding what rings on past it back over the start.</summary>
    public Signal Wrapped(float length)
    {
        Fold(Count(length));
        return Lasting(length);
    }

    /// <summary>Makes a steady noise into a loop by blending its last <paramref name="overlap"/> seconds into its first.</summary>
    public Signal Looped(float overlap)
    {
        var count = Count(overlap);
        for (var i = 0; i < count; i++)
        {
            var (rising, falling) = MathF.SinCos(MathF.PI / 2 * i / count);
            samples[i] = samples[i] * rising + samples[samples.Length - count + i] * falling;
        }
        Array.Resize(ref samples, samples.Length - count);
        return this;
    }

    /// <summary>A clip that plays once: free of offset, trimmed of trailing silence, with no click at either end.</summary>
    public SoundClip ToClip(string name, float peak)
    {
        HighPass(20).Normalised();
        Lasting(Time(Array.FindLastIndex(samples, sample => Math.Abs(sample) > INAUDIBLE) + 1));
        return Faded(0.0002f, 0.005f).ToLoop(name, peak);
    }

    /// <summary>A clip with its ends left alone, for a signal that is already a loop. The clip takes over the samples.</summary>
    public SoundClip ToLoop(string name, float peak) => new(name, Normalised(peak).samples, 1);

    internal static float LoudnessOf(ReadOnlySpan<float> samples)
    {
        var sum = 0.0;
        foreach (var sample in samples)
            sum += sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, samples.Length));
    }

    /// <summary>Folds what rings on past <paramref name="count"/> samples back over the start, and gives the loop left.</summary>
    internal Span<float> Fold(int count)
    {
        Reserve(count);
        for (var i = count; i < samples.Length; i++)
            samples[i % count] += samples[i];
        return samples.AsSpan(0, count);
    }

    /// <summary>Grows the signal with silence, if it is shorter than the samples given.</summary>
    internal void Reserve(int count)
    {
        if (samples.Length < count)
            Array.Resize(ref samples, count);
    }

    internal static int Count(float seconds) => (int)Math.Round((double)seconds * RATE);

    internal static float Time(int count) => (float)count / RATE;

    /// <summary>Close to the hyperbolic tangent, at a tenth of its cost.</summary>
    internal static float Saturate(float x)
    {
        x = Math.Clamp(x, -3, 3);
        return x * (27 + x * x) / (27 + 9 * x * x);
    }

    internal Span<float> BlockAt(int start) => samples.AsSpan(start, Math.Min(BLOCK, samples.Length - start));
}
