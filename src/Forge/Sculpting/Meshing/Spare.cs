namespace LastPost.Forge.Sculpting;

/// <summary>
/// Work space that one sculpting job at a time borrows, so that bodies made one after another reuse the same large arrays rather than
/// each leave a set behind for the collector. What lies unused is held weakly: it weighs no more than garbage would, and a full
/// collection, such as the one that ends a load, takes it.
/// </summary>
internal static class Spare<T>
    where T : class, new()
{
    private static readonly List<WeakReference<T>> Idle = [];
    private static readonly Lock Guard = new();

    public static T Take() => Take(0, _ => 0);

    /// <summary>
    /// The one with the least room that still holds <paramref name="wanted"/>, or else the roomiest, so that forms of every size can
    /// each find one that fits.
    /// </summary>
    public static T Take(int wanted, Func<T, int> room)
    {
        lock (Guard)
        {
            var (best, bestRoom) = (-1, 0);
            for (var i = Idle.Count - 1; i >= 0; i--)
            {
                if (!Idle[i].TryGetTarget(out var spare))
                {
                    Idle.RemoveAt(i);
                    best -= best > i ? 1 : 0;
                    continue;
                }

                var own = room(spare);
                if (best < 0 || IsBetter(own, bestRoom, wanted))
                    (best, bestRoom) = (i, own);
            }

            if (best < 0 || !Idle[best].TryGetTarget(out var chosen))
                return new T();
            Idle.RemoveAt(best);
            return chosen;
        }
    }

    public static void Give(T spare)
    {
        lock (Guard)
            Idle.Add(new(spare));
    }

    private static bool IsBetter(int room, int best, int wanted) =>
        room >= wanted ? best < wanted || room < best : best < wanted && room > best;
}

internal static class Spare
{
    /// <summary>The array if it holds <paramref name="length"/>, or else a new one just as long. What it held before is left as it was.</summary>
    public static T[] Fit<T>(ref T[] array, int length) => array.Length >= length ? array : array = new T[length];
}
