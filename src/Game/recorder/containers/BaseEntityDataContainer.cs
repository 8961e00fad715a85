namespace LastPost.Recording;

/// <summary>
/// One slot of a track through a clip. Which thing fills the slot may change from frame to frame; its resource index tells.
/// </summary>
public abstract class BaseEntityDataContainer : BaseFrameDataContainer
{
    private readonly int frames;
    private readonly List<(Action<RecordWriter> Describe, Action Clear)> members = [];
    private readonly int[] layer;
    private readonly float[][] position;
    private readonly float[][] rotation;
    private readonly float[][] scale;
    private readonly short[] resourceIndex;
    private int nextMember;

    protected BaseEntityDataContainer(int frames) : base(frames)
    {
        this.frames = frames;
        Member(base.Describe, Rewind);
        layer = Column<int>(nameof(layer));
        position = Axes(nameof(position));
        rotation = Axes(nameof(rotation));
        scale = Axes(nameof(scale));
        resourceIndex = Column<short>(nameof(resourceIndex));
        EndOfClass();
    }

    public sealed override void Initialize(long frame)
    {
        base.Initialize(frame);
        foreach (var member in members)
            member.Clear();
    }

    /// <param name="occurrence">How many things of the same identifying text this frame has captured, this one included.</param>
    public void Write(long frame, int occurrence, BaseRecordableEntity recordable, AssetMetaDataContainer assets)
    {
        Write(frame);
        layer[currentFrame] = recordable.Owner.Layer;
        Store(position, recordable.GetPosition());
        Store(rotation, recordable.Transform.Angles);
        Store(scale, recordable.GetScale());
        resourceIndex[currentFrame] = assets.Record(recordable.data, occurrence);
        WriteOwn(recordable, occurrence);
    }

    /// <summary>Samples what the kind adds to the common columns.</summary>
    protected virtual void WriteOwn(BaseRecordableEntity recordable, int occurrence) { }

    protected sealed override void Describe(RecordWriter record)
    {
        foreach (var member in members)
            member.Describe(record);
    }

    /// <summary>Ends a base class's members. A record lists a class's own before those of its base, so later ones go in front.</summary>
    private protected void EndOfClass() => nextMember = 0;

    private protected void Member(Action<RecordWriter> describe, Action? clear = null) =>
        members.Insert(nextMember++, (describe, clear ?? delegate { }));

    internal T[] Column<T>(string name) where T : unmanaged
    {
        var column = new T[frames];
        Member(record => record.Add(name, column), () => Array.Clear(column));
        return column;
    }

    internal Rows<T> RowColumn<T>(string name) where T : unmanaged
    {
        var rows = new Rows<T>(frames);
        Member(record => record.Add(name, rows.All), rows.Clear);
        return rows;
    }

    private float[][] Axes(string name) => [Column<float>(name + "X"), Column<float>(name + "Y"), Column<float>(name + "Z")];

    private void Store(float[][] axes, Vector3 value) =>
        (axes[0][currentFrame], axes[1][currentFrame], axes[2][currentFrame]) = (value.X, value.Y, value.Z);
}
