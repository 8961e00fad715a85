namespace LastPost.Forge.Synthesis;

/// <summary>Two channels of equal length, for music and for the sound of a place.</summary>
public sealed class Stereo(Signal left, Signal right)
{
    private const float CEILING = 0.89f;

    public Stereo(float seconds)
        : this(new Signal(seconds), new Signal(seconds))
    {
    }

    public Signal Left => left;

    public Signal Right => right;

    /// <summary>Places a sound between -1 (left) and 1 (right), at equal power.</summary>
    public Stereo Mix(Signal sound, float gain, float at = 0, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        left.Mix(sound, gain * toLeft, at);
        right.Mix(sound, gain * toRight, at);
        return this;
    }

    public Stereo Mix(Stereo other, float gain = 1)
    {
        left.Mix(other.Left, gain);
        right.Mix(other.Right, gain);
        return this;
    }

    /// <summary>
    /// A seamless loop: what rings on past <paramref name="seconds"/> is folded over the start, the whole is brought to the
    /// <paramref name="loudness"/> given (root mean square) and its peaks are rounded off below full scale.
    /// </summary>
    public SoundClip ToLoop(string name, float seconds, float loudness)
    {
        var first = left.Wrapped(seconds).Samples;
        var second = right.Wrapped(seconds).Samples;
        var gain = 2 * loudness / (left.Loudness + right.Loudness) / CEILING;
        var frames = new float[first.Length * 2];
        for (var i = 0; i < first.Length; i++)
        {
            frames[2 * i] = CEILING * Signal.Saturate(first[i] * gain);
            frames[2 * i + 1] = CEILING * Signal.Saturate(second[i] * gain);
        }
        return new SoundClip(name, frames, 2);
    }
}
