namespace LastPost.Recording;

/// <summary>Turns samples into the whole numbers that clips store. Casting the result keeps its low bits, as the format wants.</summary>
internal static class Narrow
{
    /// <summary>Toward zero. What does not fit has no low bits, where a plain cast would saturate to all ones.</summary>
    public static int Whole(float value) => MathF.Abs(value) < int.MaxValue ? (int)value : int.MinValue;

    public static int Hundredths(float value) => Whole(value * 100);

    /// <summary>The position of the first entry that is this very object, or -1.</summary>
    public static int IndexOf<T>(IReadOnlyList<T> list, T? item) where T : class
    {
        for (var index = 0; index < list.Count; index++)
        {
            if (ReferenceEquals(list[index], item))
                return index;
        }

        return -1;
    }
}
