namespace LastPost.Engine.Audio;

/// <summary>
/// Samples at <see cref="RATE"/>, from -1 to 1: mono, or stereo with left and right in turn. They are kept in 16 bits, scaled to the
/// clip's own peak, so that a quiet clip loses no more detail than a loud one.
/// </summary>
public sealed class SoundClip
{
    public const int RATE = 44100;

    public SoundClip(string name, ReadOnlySpan<float> samples, int channels = 1)
    {
        (Name, Channels) = (name, channels);
        var peak = 0f;
        foreach (var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample));
        Scale = peak > 0 ? peak / short.MaxValue : 1;
        Stored = GC.AllocateUninitializedArray<short>(samples.Length);
        for (var i = 0; i < samples.Length; i++) Stored[i] = (short)MathF.Round(samples[i] / Scale);
    }

    /// <summary>A stereo clip from its two channels, which are of one length.</summary>
    public SoundClip(string name, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        (Name, Channels) = (name, 2);
        var peak = 0f;
        for (var i = 0; i < left.Length; i++) peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        Scale = peak > 0 ? peak / short.MaxValue : 1;
        Stored = GC.AllocateUninitializedArray<short>(2 * left.Length);
        for (var i = 0; i < left.Length; i++)
        {
            Stored[2 * i] = (short)MathF.Round(left[i] / Scale);
            Stored[2 * i + 1] = (short)MathF.Round(right[i] / Scale);
        }
    }

    public string Name { get; }

    public int Channels { get; }

    /// <summary>The samples as kept: multiply one by <see cref="Scale"/> to hear it.</summary>
    public short[] Stored { get; }

    public float Scale { get; }

    public int Frames => Stored.Length / Channels;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => Frames / (float)RATE;

    public float this[int index] => Stored[index] * Scale;

    /// <summary>A copy of every sample, for looking at a clip.</summary>
    public float[] ToSamples() => Array.ConvertAll(Stored, sample => sample * Scale);
}
