namespace LastPost.Engine.Audio;

/// <summary>Samples at <see cref="RATE"/>, from -1 to 1: mono, or stereo with left and right in turn.</summary>
public sealed class SoundClip(string name, float[] samples, int channels = 1)
{
    public const int RATE = 44100;

    public string Name => name;

    public float[] Samples => samples;

    public int Channels => channels;

    public int Frames => samples.Length / channels;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length => Frames / (float)RATE;
}
