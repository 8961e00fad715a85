namespace LastPost.Recording;

/// <summary>A track's table of the texts that identify what it has seen in this clip, so that frames need store only an index.</summary>
public sealed class AssetMetaDataContainer(string name, int size) : BaseDataContainer
{
    private readonly string?[] resourceData = new string[size];
    private readonly short[] maxResourceInstances = new short[size];
    private readonly Dictionary<string, int> cachedResourceIndex = [];

    private int currentIndex => cachedResourceIndex.Count;

    /// <summary>The text's position, or -1.</summary>
    public int GetCachedResourceIndex(string data) => cachedResourceIndex.TryGetValue(data, out var index) ? index : -1;

    public string? GetResourceData(int index) => resourceData[index];

    /// <summary>The text's position, which is the next free one if it is new; -1 when the table is full.</summary>
    public int Record(string data)
    {
        var index = GetCachedResourceIndex(data);
        if (index >= 0 || currentIndex == resourceData.Length) return index;

        resourceData[currentIndex] = data;
        return cachedResourceIndex[data] = currentIndex;
    }

    public void SetOccurrence(string data, int occurrence) => RaiseOccurrence(GetCachedResourceIndex(data), occurrence);

    /// <summary>Notes the n-th thing of this text in a frame. Returns the text's position plus 1, or 0 when the table is full.</summary>
    public short ResourceIndexOf(string data, int occurrence) => ResourceIndexAt(Record(data), occurrence);

    /// <summary>The same, for a text whose position <see cref="Record"/> has given in this clip.</summary>
    public short ResourceIndexAt(int index, int occurrence)
    {
        RaiseOccurrence(index, occurrence);
        return (short)(index + 1);
    }

    /// <summary>The highest occurrences stay: readers expect them to run through the session.</summary>
    public void Clear()
    {
        Array.Clear(resourceData);
        cachedResourceIndex.Clear();
    }

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(name), name);
        record.Add(nameof(currentIndex), currentIndex);
        record.Add(nameof(resourceData), resourceData);
        record.Add(nameof(maxResourceInstances), maxResourceInstances);
        record.Add(nameof(cachedResourceIndex), cachedResourceIndex.ToList());
    }

    private void RaiseOccurrence(int index, int occurrence)
    {
        if (index >= 0) maxResourceInstances[index] = Math.Max(maxResourceInstances[index], (short)occurrence);
    }
}
