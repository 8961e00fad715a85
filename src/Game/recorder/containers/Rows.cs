namespace LastPost.Recording;

/// <summary>A column that holds an array for each frame. Rows that are let go are used again, so a warm column allocates nothing.</summary>
internal sealed class Rows<T>(int frames)
{
    private readonly Dictionary<int, Stack<T[]>> spareByLength = [];

    public T[]?[] All { get; } = new T[frames][];

    /// <summary>Puts a cleared row in a frame's place, for the caller to fill.</summary>
    public T[] Begin(int frame, int length)
    {
        Release(frame);
        var row = length == 0 ? [] : Spare(length).TryPop(out var spare) ? spare : new T[length];
        Array.Clear(row);
        return All[frame] = row;
    }

    public void Clear()
    {
        for (var frame = 0; frame < All.Length; frame++)
            Release(frame);
    }

    private void Release(int frame)
    {
        if (All[frame] is { Length: > 0 } row)
            Spare(row.Length).Push(row);
        All[frame] = null;
    }

    private Stack<T[]> Spare(int length) =>
        spareByLength.TryGetValue(length, out var spare) ? spare : spareByLength[length] = new(All.Length);
}
