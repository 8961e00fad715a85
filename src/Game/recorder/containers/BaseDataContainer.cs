namespace LastPost.Recording;

/// <summary>
/// Something that becomes one record of a clip. Its class name, and the names and order of its members, are the file format.
/// </summary>
public abstract class BaseDataContainer
{
    /// <summary>As many as the last record had: a container names the same members every time.</summary>
    private int memberCount;

    public byte[] Serialize()
    {
        var bytes = new Bytes();
        Snapshot().WriteTo(bytes);
        return bytes.Written.ToArray();
    }

    /// <summary>Its record as it stands, still to be written. That may happen on any thread, until the clip is closed.</summary>
    internal RecordWriter Snapshot()
    {
        var record = new RecordWriter(GetType().Name, memberCount);
        Describe(record);
        memberCount = record.MemberCount;
        return record;
    }

    /// <summary>Adds the class's own members, and then those of its base.</summary>
    private protected abstract void Describe(RecordWriter record);
}

/// <summary>A container with a row for each recorded frame of a clip.</summary>
public abstract class BaseFrameDataContainer(int frames) : BaseDataContainer
{
    private long firstFrameNumber;
    private long lastFrameNumber;

    /// <summary>The row of the last write.</summary>
    protected short currentFrame { get; private set; }

    public virtual void Initialize(long frame) => firstFrameNumber = lastFrameNumber = frame;

    public virtual void Write(long frame)
    {
        lastFrameNumber = frame;
        currentFrame = (short)((frame - firstFrameNumber) % frames);
    }

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(firstFrameNumber), firstFrameNumber);
        record.Add(nameof(lastFrameNumber), lastFrameNumber);
        record.Add(nameof(currentFrame), currentFrame);
    }

    protected void Rewind() => currentFrame = 0;
}
