using System.Collections;
using System.Runtime.InteropServices;

namespace LastPost.Forge.Motion;

/// <summary>How motion arrives at a key.</summary>
public enum Arrival
{
    /// <summary>Flows through the key, and slows to rest only where it turns back or holds.</summary>
    Flow,

    /// <summary>Gathers speed all the way and stops dead: a blow, a fall, a bolt slamming home.</summary>
    Strike,

    /// <summary>Leaves the key before at full speed and settles: a kick, a flinch.</summary>
    Snap,

    Steady,
}

/// <summary>
/// Key values over time, eased without overshoot, so that whatever is the same in two keys (a planted foot) stays put between them.
/// Write them as a table: <c>new Keys&lt;Vector3&gt; { { 0, rest }, { 0.05f, kick, Arrival.Snap }, { 0.3f, rest } }</c>.
/// </summary>
/// <typeparam name="T">A float, a vector, or a struct made of nothing else.</typeparam>
public sealed class Keys<T> : IEnumerable<T>
    where T : unmanaged
{
    private readonly List<float> times = [];
    private readonly List<T> values = [];
    private readonly List<Arrival> arrivals = [];

    /// <summary>The time of the last key.</summary>
    public float Length => times[^1];

    /// <summary>The value at a time in seconds. The first and last keys hold before and after.</summary>
    public T this[float time]
    {
        get
        {
            var next = times.FindIndex(keyed => keyed > time);
            if (next <= 0)
                return next == 0 ? values[0] : values[^1];

            var result = default(T);
            var channels = MemoryMarshal.Cast<T, float>(new Span<T>(ref result));
            var span = times[next] - times[next - 1];
            var share = (time - times[next - 1]) / span;
            for (var channel = 0; channel < channels.Length; channel++)
                channels[channel] = Between(next, channel, share, span);
            return result;
        }
    }

    /// <summary>Adds a key, later than all before it.</summary>
    public void Add(float time, T value, Arrival arrival = Arrival.Flow)
    {
        if (times.Count > 0 && time <= Length)
            throw new ArgumentException($"The key at {time} s is not later than the one at {Length} s.");
        times.Add(time);
        values.Add(value);
        arrivals.Add(arrival);
    }

    public IEnumerator<T> GetEnumerator() => values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private float Between(int next, int channel, float share, float span)
    {
        var (from, to) = (Value(next - 1, channel), Value(next, channel));
        if (from == to)
            return from;

        var rise = to - from;
        var (leaving, arriving) = arrivals[next] switch
        {
            Arrival.Strike => (Slope(next - 1, channel) * span / 2, 2 * rise),
            Arrival.Snap => (2.6f * rise, Slope(next, channel) * span / 2),
            Arrival.Steady => (rise, rise),
            _ => (Slope(next - 1, channel) * span, Slope(next, channel) * span),
        };
        return from + share * (leaving + share * (3 * rise - 2 * leaving - arriving + share * (leaving + arriving - 2 * rise)));
    }

    /// <summary>The harmonic mean of the slopes on either side of a key, which is what keeps the curve from overshooting.</summary>
    private float Slope(int key, int channel)
    {
        if (key == 0 || key == times.Count - 1)
            return 0;
        var before = (Value(key, channel) - Value(key - 1, channel)) / (times[key] - times[key - 1]);
        var after = (Value(key + 1, channel) - Value(key, channel)) / (times[key + 1] - times[key]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private float Value(int key, int channel) => MemoryMarshal.Cast<T, float>(CollectionsMarshal.AsSpan(values).Slice(key, 1))[channel];
}
