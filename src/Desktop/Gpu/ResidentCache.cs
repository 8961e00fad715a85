using System.Runtime.CompilerServices;

namespace LastPost.Desktop;

/// <summary>
/// Keeps the renderer's copy of each asset, and frees it once the asset is gone or has long gone unused. The copies of the assets that
/// a level alone used go at the first frame after the memory is compacted, which follows each load; those of the place left, which
/// the load lets go of, as soon as the collector has taken them, even in frames that are not drawn.
/// </summary>
/// <param name="isIrreplaceable">True for an asset whose copy could not be made again.</param>
internal sealed class ResidentCache<TAsset, TCopy>(Func<TAsset, TCopy> create, Predicate<TAsset>? isIrreplaceable = null)
    where TAsset : class
    where TCopy : IDisposable
{
    private const int FRAMES_BETWEEN_SWEEPS = 300;
    private const int FRAMES_KEPT_UNUSED = 7200;

    private readonly ConditionalWeakTable<TAsset, Entry> byAsset = [];
    private readonly List<Entry> entries = [];
    private int frame;
    private int compactions = Memory.Compactions;
    private int fullCollections = GC.CollectionCount(GC.MaxGeneration);

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!byAsset.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), create(asset));
                byAsset.Add(asset, entry);
                entries.Add(entry);
            }

            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void EndFrame()
    {
        var count = entries.Count;
        PassOver();
        var isAfterCompaction = compactions != Memory.Compactions;
        if (++frame % FRAMES_BETWEEN_SWEEPS != 0 && !isAfterCompaction) return;
        compactions = Memory.Compactions;
        Sweep(isUnusedGone: true);
        if (isAfterCompaction && entries.Count < count) NativeHeap.Trim();
    }

    /// <summary>
    /// Frees the copies of assets gone, once a full collection has been since the last look. A load makes the next place while the
    /// copies of the last are still held, and only a full collection can tell that their assets are gone.
    /// </summary>
    public void PassOver()
    {
        var collections = GC.CollectionCount(GC.MaxGeneration);
        if (collections == fullCollections) return;
        fullCollections = collections;
        Sweep(isUnusedGone: false);
    }

    private void Sweep(bool isUnusedGone)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Asset.TryGetTarget(out var asset))
            {
                var isKept = !isUnusedGone || frame - entries[i].LastUsed < FRAMES_KEPT_UNUSED || isIrreplaceable?.Invoke(asset) == true;
                if (isKept) continue;
                byAsset.Remove(asset);
            }

            entries[i].Copy.Dispose();
            entries.RemoveAt(i);
        }
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
