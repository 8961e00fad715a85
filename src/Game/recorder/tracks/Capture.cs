using System.Runtime.InteropServices;

namespace LastPost.Recording;

/// <summary>What all tracks share while they capture a clip.</summary>
public sealed class Capture
{
    /// <summary>Every container that the next export writes, in the order of first use.</summary>
    public readonly OrderedDictionary<string, BaseDataContainer> allocatedContainers = [];

    private readonly Dictionary<string, int> occurrenceCounterPerAsset = [];

    public int Frame { get; private set; }

    public void BeginFrame(int frame)
    {
        Frame = frame;
        occurrenceCounterPerAsset.Clear();
    }

    public int CountOccurrence(string data) => ++CollectionsMarshal.GetValueRefOrAddDefault(occurrenceCounterPerAsset, data, out _);
}
