namespace LastPost.Recording;

/// <summary>Everything of one kind: in each recorded frame, its n-th ready thing is written into its n-th slot.</summary>
public sealed class BaseRecordingTrack
{
    public readonly string name;
    public readonly int containerLimit;
    public readonly AssetMetaDataContainer assetMetaDataContainer;

    private readonly Func<int, BaseEntityDataContainer>? makeContainer;
    private readonly int frameLimit;
    private readonly List<BaseRecordableEntity> recordableEntities = [];

    /// <summary>A slot has the same container in every clip, so it finds the rows that it needs already made.</summary>
    private readonly List<BaseEntityDataContainer> containerPool = [];
    private int slotsInUse;
    private long containerSize;

    public BaseRecordingTrack(string name, RecorderSettings settings, int containerLimit, Func<int, BaseEntityDataContainer>? makeContainer)
    {
        (this.name, this.containerLimit, this.makeContainer) = (name, containerLimit, makeContainer);
        frameLimit = settings.maxFramesPerRecording;
        assetMetaDataContainer = new(name, settings.metaDataCacheSize);

        var oneFrame = makeContainer?.Invoke(1).Serialize().Length ?? 0;
        var twoFrames = makeContainer?.Invoke(2).Serialize().Length ?? 0;
        containerSize = oneFrame + (twoFrames - oneFrame) * (frameLimit - 1L);
    }

    /// <summary>Whether it makes containers as it needs them and drops them with each clip, instead of keeping a pool.</summary>
    public bool GrowsOnDemand { get; init; }

    /// <summary>Leaves its containers out of the memory budget.</summary>
    public BaseRecordingTrack Unweighed()
    {
        containerSize = 0;
        return this;
    }

    /// <summary>An estimate in bytes, for the memory budget.</summary>
    public long GetSize() => containerPool.Count * containerSize + assetMetaDataContainer.Serialize().Length;

    public void AddContainers()
    {
        if (containerPool.Count < containerLimit)
            containerPool.Add(makeContainer!(frameLimit));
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

            containerPool[slot++].Write(capture.Frame, capture.CountOccurrence(recordable.data), recordable, assetMetaDataContainer);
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

    private bool TryOpenSlot(Capture capture)
    {
        if (GrowsOnDemand)
            containerPool.Add(makeContainer!(frameLimit));
        if (slotsInUse == containerPool.Count)
            return false;

        var container = containerPool[slotsInUse++];
        container.Initialize(capture.Frame);
        capture.allocatedContainers.Add(container);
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
