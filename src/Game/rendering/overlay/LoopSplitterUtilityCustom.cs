/*
 * Keeps named loops in a dictionary and runs one slice of a loop per FrameUpdate call. A caller
 * registers a loop with AddId, which rounds the slice size up, so 10 items over 3 frames run as 0
 * to 4, 4 to 8 and 8 to 10. framesToComplete must not be zero, as it is a divisor.
 */
namespace LastPost.Rendering;

/// <summary>Spreads a loop over several calls: each handles the next slice, and a reset follows the last.</summary>
public sealed class LoopSplitterUtilityCustom : Singleton<LoopSplitterUtilityCustom>
{
    private readonly Dictionary<string, LoopInfo> loopDictionary = [];

    protected override void OnCreate()
    {
        if (Claim())
            Owner.KeepAcrossScenes();
    }

    /// <param name="updateFunction">Takes the slice's first index and the one after its last.</param>
    public void AddId(string id, int arrayLength, int framesToComplete, Action? resetFunction, Action<int, int>? updateFunction) =>
        loopDictionary[id] = new(arrayLength, (arrayLength + framesToComplete - 1) / framesToComplete, resetFunction, updateFunction);

    public bool IsIdAdded(string id) => loopDictionary.ContainsKey(id);

    public void FrameUpdate(string id)
    {
        if (!loopDictionary.TryGetValue(id, out var loop))
            return;

        loop.updateFunction?.Invoke(loop.currentIndex, Math.Min(loop.currentIndex + loop.itemsPerFrame, loop.arrayLength));
        loop.currentIndex += loop.itemsPerFrame;
        // Once the end is reached, the place goes back to zero and the reset runs in this same
        // call, straight after the last slice. An empty loop resets on each call.
        if (loop.currentIndex < loop.arrayLength)
            return;

        loop.currentIndex = 0;
        loop.resetFunction?.Invoke();
    }

    public void UpdateArrayLength(string id, int arrayLength, int framesToComplete)
    {
        if (!loopDictionary.TryGetValue(id, out var loop))
            return;

        // The record's length is fixed, so a new record replaces it and starts at index 0; the
        // reset first discards what a half-finished round had gathered.
        loop.resetFunction?.Invoke();
        AddId(id, arrayLength, framesToComplete, loop.resetFunction, loop.updateFunction);
    }

    private sealed record LoopInfo(int arrayLength, int itemsPerFrame, Action? resetFunction, Action<int, int>? updateFunction)
    {
        public int currentIndex;
    }
}
