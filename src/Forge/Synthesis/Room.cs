namespace LastPost.Forge.Synthesis;

/// <summary>A reverberating space: eight delay lines that feed each other.</summary>
/// <param name="Size">Scales the time between reflections; 1 is a large hall.</param>
/// <param name="Decay">Seconds for the tail to fall by 60 dB.</param>
/// <param name="Brightness">The part of the treble that survives each reflection, 0 to 1.</param>
public sealed record Room(float Size, float Decay, float Brightness)
{
    public static readonly Room Small = new(0.3f, 0.35f, 0.6f);
    public static readonly Room Street = new(0.9f, 1.1f, 0.45f);
    public static readonly Room Hall = new(1, 2.4f, 0.55f);
    public static readonly Room Cavern = new(1.5f, 4, 0.4f);

    private static readonly int[] Delays = [1433, 1601, 1867, 2053, 2399, 2687, 3079, 3533];
    private static readonly int[] Diffusers = [142, 379, 107, 277];

    /// <summary>
    /// Adds what the room gives back, without the direct sound, to a mix that grows to hold the tail. The sound is left as it is.
    /// </summary>
    public void AddTo(Stereo mix, Signal sound, float gain = 1) => Respond(sound, mix.Left, mix.Right, gain);

    /// <summary>Adds the left ear of what the room gives back: the sound heard in a room of its own.</summary>
    public void AddTo(Signal mono, Signal sound, float gain) => Respond(sound, mono, null, gain);

    // The answer goes straight into the mix: a piece of music is a minute long, and a separate answer would be two more channels of it.
    private void Respond(Signal sound, Signal left, Signal? right, float gain)
    {
        var input = new Signal(sound.Seconds + Decay);
        sound.Samples.CopyTo(input.Samples);
        var samples = input.HighPass(110).Samples;
        foreach (var delay in Diffusers)
            Diffuse(samples, delay);

        left.Reserve(samples.Length);
        right?.Reserve(samples.Length);
        var toLeft = left.Samples;
        var toRight = right is null ? default : right.Samples;
        var lines = Array.ConvertAll(Delays, delay => new Line((int)(delay * Size), Decay));
        for (var i = 0; i < samples.Length; i++)
        {
            float even = 0, odd = 0;
            for (var n = 0; n < lines.Length; n += 2)
            {
                even += lines[n].Read(Brightness);
                odd += lines[n + 1].Read(Brightness);
            }

            var shared = (even + odd) * 2 / lines.Length;
            for (var n = 0; n < lines.Length; n++)
                lines[n].Write(lines[(n + 3) & 7].Output - shared + ((n & 2) == 0 ? samples[i] : -samples[i]) + Signal.DITHER);
            toLeft[i] += even / 4 * gain;
            if (right is not null)
                toRight[i] += odd / 4 * gain;
        }
    }

    private static void Diffuse(Span<float> samples, int delay)
    {
        const float feedback = 0.65f;
        var memory = new float[delay];
        var at = 0;
        foreach (ref var sample in samples)
        {
            var delayed = memory[at];
            memory[at] = sample + delayed * feedback + Signal.DITHER;
            sample = delayed - memory[at] * feedback;
            if (++at == delay)
                at = 0;
        }
    }

    private struct Line(int length, float decay)
    {
        private readonly float[] memory = new float[length];
        private readonly float gain = MathF.Pow(0.001f, Signal.Time(length) / decay);
        private int at;

        public float Output { get; private set; }

        public float Read(float brightness) => Output += (memory[at] * gain - Output) * brightness;

        public void Write(float sample)
        {
            memory[at] = sample;
            if (++at == memory.Length)
                at = 0;
        }
    }
}
