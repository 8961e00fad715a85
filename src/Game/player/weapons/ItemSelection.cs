/*
 * Picks an item from a list and writes its index to last, which the caller keeps and passes in
 * again next time.
 */
namespace LastPost.Player;

public static class ItemSelection
{
    public enum Method
    {
        Random,

        /// <summary>Never the same item twice running. The list is reordered to that end.</summary>
        RandomExcludeLast,
        Sequence,
    }

    public static T? Select<T>(IList<T>? list, ref int last, Method selectionMethod)
    {
        if (list is not { Count: > 0 and var count }) return default;
        if (selectionMethod == Method.Sequence)
        {
            // Wraps at the end: with 3 items 2 leads to 0, and so does a starting value of -1.
            last = ((last + 1) % count + count) % count;
        }
        else if (selectionMethod == Method.RandomExcludeLast && count > 1)
        {
            // The last item is swapped to the front and the draw starts at 1, so it cannot come up
            // again.
            last = Math.Clamp(last, 0, count - 1);
            (list[0], list[last]) = (list[last], list[0]);
            last = Dice.Looks.Range(1, count);
        }
        else
        {
            last = Dice.Looks.Index(count);
        }

        return list[last];
    }
}
