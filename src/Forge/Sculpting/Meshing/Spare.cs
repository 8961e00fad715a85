namespace LastPost.Forge.Sculpting;

/// <summary>
/// Work space that one sculpting job at a time borrows, so that bodies made one after another reuse the same large arrays rather than
/// each leave a set behind for the collector. What lies unused goes when memory is compacted at the end of a load, and so never weighs
/// on a fight.
/// </summary>
internal static class Spare<T>
    where T : class, new()
{
    private static readonly List<T> Idle = [];
    private static readonly Lock Guard = new();

    static Spare() => Memory.Compacting += Drop;

    public static T Take()
    {
        lock (Guard)
            return Idle.Count > 0 ? TakeAt(Idle.Count - 1) : new T();
    }

    /// <summary>
    /// The one with the least room that still holds <paramref name="wanted"/>, or else the roomiest, so that forms of every size can
    /// each find one that fits.
    /// </summary>
    public static T Take(int wanted, Func<T, int> room)
    {
        lock (Guard)
        {
            var best = -1;
            for (var i = 0; i < Idle.Count; i++)
            {
                if (best < 0 || IsBetter(room(Idle[i]), room(Idle[best]), wanted))
                    best = i;
            }

            return best < 0 ? new T() : TakeAt(best);
        }
    }

    public static void Give(T spare)
    {
        lock (Guard)
            Idle.Add(spare);
    }

    private static bool IsBetter(int room, int best, int wanted) =>
        room >= wanted ? best < wanted || room < best : best < wanted && room > best;

    private static T TakeAt(int index)
    {
        var spare = Idle[index];
        Idle.RemoveAt(index);
        return spare;
    }

    private static void Drop()
    {
        lock (Guard)
            Idle.Clear();
    }
}

internal static class Spare
{
    /// <summary>
    /// The array if it holds <paramref name="length"/>, or a new one with room to spare, so that a body a little larger than the last does
    /// not want another. What it held before is left as it was.
    /// </summary>
    public static T[] Fit<T>(ref T[] array, int length) => array.Length >= length ? array : array = new T[length + length / 8];
}
