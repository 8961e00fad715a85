namespace LastPost.Recording;

/// <summary>A column that holds an array for each frame. The rows lie in one block, so only a new longest row allocates.</summary>
internal sealed class Rows<T>(int frames) where T : unmanaged
{
    /// <summary>One more than each row's length; 0 for a frame that has no row.</summary>
    private readonly int[] sizes = new int[frames];

    private T[] cells = [];
    private int stride;

    /// <summary>A frame's row, for the caller to fill.</summary>
    public Span<T> Begin(int frame, int length)
    {
        if (length > stride) Widen(length);
        sizes[frame] = length + 1;
        return cells.AsSpan(frame * stride, length);
    }

    public void Clear() => Array.Clear(sizes);

    public RowTable<T> Copy() => new([.. cells], stride, [.. sizes], frames);

    /// <summary>Shares the first rows without copying them, so they must not change while the table is in use.</summary>
    public RowTable<T> First(int count) => new(cells, stride, sizes, count);

    private void Widen(int length)
    {
        var wider = new T[frames * length];
        for (var frame = 0; frame < frames; frame++) cells.AsSpan(frame * stride, stride).CopyTo(wider.AsSpan(frame * length));
        (cells, stride) = (wider, length);
    }
}

/// <summary>The rows of a column as they stood at one moment.</summary>
internal readonly struct RowTable<T>(T[] cells, int stride, int[] sizes, int filled)
{
    public int Count => sizes.Length;

    public ReadOnlySpan<T> this[int frame] => cells.AsSpan(frame * stride, sizes[frame] - 1);

    public bool Has(int frame) => frame < filled && sizes[frame] > 0;
}
