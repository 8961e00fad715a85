namespace LastPost.Forge.Synthesis;

/// <summary>A pitch, cutoff or loudness that moves: its value by the seconds since the sound began. A plain number is a flat one.</summary>
public readonly struct Contour(Func<float, float> valueAt)
{
    public float this[float seconds] => valueAt(seconds);

    public static implicit operator Contour(float value) => new(_ => value);

    public static Contour operator *(Contour a, Contour b) => new(t => a[t] * b[t]);

    /// <summary>Leaves <paramref name="from"/> fast and settles on <paramref name="to"/>, 95 % there after the time given.</summary>
    public static Contour Settle(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-3 * t / seconds));

    /// <summary>Passes smoothly through values spread evenly over the time given, then holds the last.</summary>
    public static Contour Through(float seconds, params float[] values) => new(t =>
    {
        var place = Math.Clamp(t / seconds, 0, 1) * (values.Length - 1);
        var index = (int)place;
        var part = place - index;
        return float.Lerp(values[index], values[Math.Min(index + 1, values.Length - 1)], part * part * (3 - 2 * part));
    });

    /// <summary>Swings about 1 by <paramref name="depth"/> either way.</summary>
    public static Contour Wobble(float hertz, float depth) => new(t => 1 + depth * MathF.Sin(MathF.Tau * hertz * t));
}
