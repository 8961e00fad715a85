namespace LastPost.Recording;

/// <summary>A track's table of the texts that identify what it has seen in this clip, so that frames need store only an index.</summary>
public sealed class AssetMetaDataContainer(string name, int size) : BaseDataContainer
{
    private readonly string?[] resourceData = new string[size];
    private readonly short[] maxResourceInstances = new short[size];
    private readonly Dictionary<string, int> cachedResourceIndex = [];

    /// <summary>Notes the n-th thing of this text in a frame. Returns the text's position plus 1, or 0 when the table is full.</summary>
    public short Record(string data, int occurrence)
    {
        if (!cachedResourceIndex.TryGetValue(data, out var index))
        {
            index = cachedResourceIndex.Count;
            if (index == resourceData.Length)
                return 0;

            resourceData[index] = data;
            cachedResourceIndex.Add(data, index);
        }

        maxResourceInstances[index] = Math.Max(maxResourceInstances[index], (short)occurrence);
        return (short)(index + 1);
    }

    /// <summary>The highest occurrences stay: readers expect them to run through the session.</summary>
    public void Clear()
    {
        Array.Clear(resourceData);
        cachedResourceIndex.Clear();
    }

    protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(name), name);
        record.Add("currentIndex", cachedResourceIndex.Count);
        record.Add(nameof(resourceData), resourceData);
        record.Add(nameof(maxResourceInstances), maxResourceInstances);
        record.Add(nameof(cachedResourceIndex), cachedResourceIndex);
    }
}
