namespace LastPost.Recording;

/// <summary>
/// One slot of a track through a clip. Which thing fills the slot may change from frame to frame; its resource index tells.
/// </summary>
public abstract class BaseEntityDataContainer : BaseFrameDataContainer
{
    private readonly int frames;
    private readonly List<(Action<RecordWriter> Describe, Action Clear)> members = [];

    /// <summary>The common columns lie side by side until they are written, so that a frame touches one cache line and not eleven.</summary>
    private readonly Sample[] samples;
    private int nextMember;

    /// <summary>
    /// A slot mostly holds the same thing from one frame to the next, so it keeps what that thing's text was found as: hashing the
    /// text twice for every thing in every frame was a good part of sampling. Within a clip a text's place in the table never changes.
    /// </summary>
    private (string? Data, int Clip, Capture.Tally Tally, int Index) lookedUp = (null, 0, null!, -1);

    protected BaseEntityDataContainer(int frames) : base(frames)
    {
        (this.frames, samples) = (frames, new Sample[frames]);
        Member(base.Describe, Rewind);
        Member(DescribeSamples, () => Array.Clear(samples));
        EndOfClass();
    }

    /// <summary>Within a clip each row is written once and in order, so a flush can share these instead of copying them.</summary>
    private protected int FilledRows => Math.Min(currentFrame + 1, frames);

    public sealed override void Initialize(long frame)
    {
        base.Initialize(frame);
        foreach (var member in members)
            member.Clear();
    }

    public void Write(Capture capture, BaseRecordableEntity recordable, AssetMetaDataContainer assets)
    {
        Write(capture.Frame);
        if (!ReferenceEquals(recordable.data, lookedUp.Data) || lookedUp.Clip != capture.Clip)
            lookedUp = (recordable.data, capture.Clip, capture.TallyOf(recordable.data), assets.Record(recordable.data));

        // How many things of the same identifying text this frame has captured, this one included.
        var occurrence = capture.CountOccurrence(lookedUp.Tally);
        var resourceIndex = assets.ResourceIndexAt(lookedUp.Index, occurrence);
        samples[currentFrame] =
            new(recordable.GetLayer(), recordable.GetPosition(), recordable.GetRotation(), recordable.GetScale(), resourceIndex);
        WriteOwn(recordable, occurrence);
    }

    /// <summary>Samples what the kind adds to the common columns.</summary>
    protected virtual void WriteOwn(BaseRecordableEntity recordable, int occurrence) { }

    private protected sealed override void Describe(RecordWriter record)
    {
        foreach (var member in members)
            member.Describe(record);
    }

    /// <summary>Ends a base class's members. A record lists a class's own before those of its base, so later ones go in front.</summary>
    private protected void EndOfClass() => nextMember = 0;

    private protected void Member(Action<RecordWriter> describe, Action? clear = null) =>
        members.Insert(nextMember++, (describe, clear ?? delegate { }
    ));

    internal T[] Column<T>(string name) where T : unmanaged
    {
        var column = new T[frames];
        Member(record => record.Add(name, column, FilledRows), () => Array.Clear(column));
        return column;
    }

    internal Rows<T> RowColumn<T>(string name) where T : unmanaged
    {
        var rows = new Rows<T>(frames);
        Member(record => record.Add(name, rows.First(FilledRows)), rows.Clear);
        return rows;
    }

    private void DescribeSamples(RecordWriter record)
    {
        void Add<T>(string name, Func<Sample, T> pick) where T : unmanaged => record.Add(name, samples, FilledRows, pick);

        Add("layer", sample => sample.Layer);
        Add("positionX", sample => sample.Position.X);
        Add("positionY", sample => sample.Position.Y);
        Add("positionZ", sample => sample.Position.Z);
        Add("rotationX", sample => sample.Rotation.Angles.X);
        Add("rotationY", sample => sample.Rotation.Angles.Y);
        Add("rotationZ", sample => sample.Rotation.Angles.Z);
        Add("scaleX", sample => sample.Scale.X);
        Add("scaleY", sample => sample.Scale.Y);
        Add("scaleZ", sample => sample.Scale.Z);
        Add("resourceIndex", sample => sample.ResourceIndex);
    }

    private readonly record struct Sample(int Layer, Vector3 Position, Quaternion Rotation, Vector3 Scale, short ResourceIndex);
}
