namespace LastPost.Recording;

/// <summary>A container of something that the game as a whole has, under a name of its own.</summary>
public abstract class BaseStandaloneDataContainer(string type, int frames) : BaseFrameDataContainer(frames)
{
    public override void Initialize(long frame)
    {
        base.Initialize(frame);
        Rewind();
    }

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(type), type);
        base.Describe(record);
    }
}

/// <summary>How the game stands, as indices into a table of every text that the session has seen; -1 where a value is absent.</summary>
public sealed class StandaloneGameDataContainer(int frames) : BaseStandaloneDataContainer("game_data", frames)
{
    private readonly TextTable cachedStrings = new();
    private readonly string[] parameters = ["fps", "level", "environment", "health", "wave", "kills", "graphic quality"];
    private readonly Rows<short> values = new(frames);

    /// <summary>Gives the parameters' values, joined by <see cref="ZORecorderBridge.SEPARATOR"/>.</summary>
    public static Func<ReadOnlySpan<char>>? OnGameDataRequested { get; set; }

    public static StandaloneGameDataContainer GetInstance(short totalFrames) => new(totalFrames);

    public override void Write(long frame)
    {
        base.Write(frame);
        var row = values.Begin(currentFrame, parameters.Length);
        row.Clear();
        var text = OnGameDataRequested is { } provider ? provider() : [];
        if (text.Count(ZORecorderBridge.SEPARATOR) < row.Length - 1) return;

        var parts = text.Split(ZORecorderBridge.SEPARATOR);
        for (var column = 0; column < row.Length && parts.MoveNext(); column++) row[column] = IndexOf(text[parts.Current]);
    }

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(cachedStrings), cachedStrings.Snapshot());
        record.Add(nameof(parameters), parameters);
        record.Add(nameof(values), values.Copy());
        base.Describe(record);
    }

    private short IndexOf(ReadOnlySpan<char> text) => text.IsEmpty ? (short)-1 : cachedStrings.NumberOf(text);
}
