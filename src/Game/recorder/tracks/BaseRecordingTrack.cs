namespace LastPost.Recording;

/// <summary>Everything of one kind: in each recorded frame, its n-th ready thing is written into its n-th slot.</summary>
public abstract class BaseRecordingTrack
{
    public readonly string name;
    public readonly int containerLimit;
    public readonly AssetMetaDataContainer assetMetaDataContainer;

    private readonly Func<int, BaseEntityDataContainer>? makeContainer;
    private readonly int frameLimit;
    private readonly List<BaseRecordableEntity> recordableEntities = [];

    /// <summary>A slot has the same container in every clip, so it finds the rows that it needs already made.</summary>
    private readonly List<(string Key, BaseEntityDataContainer Container)> containerPool = [];
    private readonly long baseSizeOfContainer;
    private readonly long deltaSizeOfContainer;
    private int slotsInUse;

    protected BaseRecordingTrack(string name, int containerLimit, Func<int, BaseEntityDataContainer>? makeContainer)
    {
        (this.name, this.containerLimit, this.makeContainer) = (name, containerLimit, makeContainer);
        frameLimit = Recorder.config!.maxFramesPerRecording;
        assetMetaDataContainer = new(name, GetMetaDataLimit());
        baseSizeOfContainer = makeContainer?.Invoke(1).Serialize().Length ?? 0;
        deltaSizeOfContainer = (makeContainer?.Invoke(2).Serialize().Length ?? 0) - baseSizeOfContainer;
    }

    /// <summary>Whether it makes containers as it needs them and drops them with each clip, instead of keeping a pool.</summary>
    protected virtual bool GrowsOnDemand => false;

    /// <summary>What one container counts for in the memory budget.</summary>
    protected virtual long ContainerSize => baseSizeOfContainer + deltaSizeOfContainer * (frameLimit - 1);

    /// <summary>An estimate in bytes, for the memory budget.</summary>
    public long GetSize() => containerPool.Count * ContainerSize + assetMetaDataContainer.Serialize().Length;

    public void AddContainers()
    {
        if (containerPool.Count < containerLimit)
            AddContainer();
    }

    public void AddRecordableEntity(BaseRecordableEntity recordable)
    {
        if (recordableEntities.Contains(recordable))
            return;

        recordableEntities.Add(recordable);
        if (containerLimit > 0 && recordableEntities.Count >= containerLimit && Camera.Main is { } camera)
            SortNearestFirst(camera.Transform.Position);
    }

    public void RemoveRecordableEntity(BaseRecordableEntity recordable) => recordableEntities.Remove(recordable);

    public void CaptureFrame(Capture capture)
    {
        var slot = 0;
        foreach (var recordable in recordableEntities)
        {
            if (!recordable.Ready())
                continue;
            if (slot == slotsInUse && !TryOpenSlot(capture))
                return;

            containerPool[slot++].Container.Write(capture, recordable, assetMetaDataContainer);
        }
    }

    /// <summary>Takes back the containers of a clip that has been written.</summary>
    public void Reset()
    {
        if (GrowsOnDemand)
            containerPool.Clear();
        slotsInUse = 0;
        assetMetaDataContainer.Clear();
    }

    /// <summary>A track for a kind that the configuration gives a limit under this key; otherwise none.</summary>
    protected static BaseRecordingTrack? Limited(string key, Func<int, BaseRecordingTrack> makeTrack) =>
        Recorder.config!.Limit(key) is { } limit ? makeTrack(limit) : null;

    private static int GetMetaDataLimit() => Recorder.config!.metaDataCacheSize;

    private void AddContainer() => containerPool.Add(($"{name}#{containerPool.Count}", makeContainer!(frameLimit)));

    private bool TryOpenSlot(Capture capture)
    {
        if (GrowsOnDemand)
            AddContainer();
        if (slotsInUse == containerPool.Count)
            return false;

        var (key, container) = containerPool[slotsInUse++];
        container.Initialize(capture.Frame);
        capture.allocatedContainers.Add(key, container);
        return true;
    }

    // By insertion: it keeps the order of equals and allocates nothing, and things register whenever they come into view.
    private void SortNearestFirst(Vector3 viewer)
    {
        float Distance(int index) => Vector3.DistanceSquared(recordableEntities[index].Transform.Position, viewer);

        for (var next = 1; next < recordableEntities.Count; next++)
        {
            for (var index = next; index > 0 && Distance(index) < Distance(index - 1); index--)
                recordableEntities.Reverse(index - 1, 2);
        }
    }
}
