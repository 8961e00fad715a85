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
    /// <paramref name="loudness"/> given (root mean square) and its peaks are rounded off below full scale. The channels are spent on it.
    /// </summary>
    public SoundClip ToLoop(string name, float seconds, float loudness)
    {
        // In place, as each channel of a piece of music is ten megabytes.
        var count = Signal.Count(seconds);
        var first = left.Fold(count);
        var second = right.Fold(count);
        var gain = 2 * loudness / (Signal.LoudnessOf(first) + Signal.LoudnessOf(second)) / CEILING;
        foreach (ref var sample in first)
            sample = CEILING * Signal.Saturate(sample * gain);
        foreach (ref var sample in second)
            sample = CEILING * Signal.Saturate(sample * gain);
        return new SoundClip(name, first, second);
    }
}
