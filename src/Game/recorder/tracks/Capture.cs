namespace LastPost.Recording;

/// <summary>What all tracks share while they capture a clip.</summary>
public sealed class Capture
{
    /// <summary>Every container that the next export writes, in the order of first use.</summary>
    public readonly OrderedDictionary<string, BaseDataContainer> allocatedContainers = [];

    /// <summary>How often each identifying text has been captured in its frame. Kept for the clip, so that slots keep theirs.</summary>
    private readonly Dictionary<string, Tally> occurrenceCounterPerAsset = [];

    public int Frame { get; private set; }

    /// <summary>The clip being captured, counted from 1: what a slot looked up for an earlier one is stale.</summary>
    public int Clip { get; private set; }

    public void BeginClip()
    {
        occurrenceCounterPerAsset.Clear();
        Clip++;
    }

    public void BeginFrame(int frame) => Frame = frame;

    public Tally TallyOf(string data)
    {
        if (!occurrenceCounterPerAsset.TryGetValue(data, out var tally))
            occurrenceCounterPerAsset.Add(data, tally = new());
        return tally;
    }

    public int CountOccurrence(Tally tally)
    {
        if (tally.Frame != Frame)
            (tally.Frame, tally.Count) = (Frame, 0);
        return ++tally.Count;
    }

    /// <summary>One text's count in the frame that last counted it.</summary>
    public sealed class Tally
    {
        public int Frame = int.MinValue;
        public int Count;
    }
}
