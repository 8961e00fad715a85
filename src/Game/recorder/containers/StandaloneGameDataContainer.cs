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
    private static readonly string[] Names = ["fps", "level", "environment", "health", "wave", "kills", "graphic quality"];

    private readonly TextTable cachedStrings = new();
    private readonly string[] parameters = Names;
    private readonly Rows<short> values = new(frames);

    // A frame mostly tells what the one before it told, and then it has the same numbers. A longer text makes room for itself.
    private readonly short[] lastNumbers = new short[Names.Length];
    private char[] lastText = new char[128];
    private int lastLength;

    /// <summary>Gives the parameters' values, joined by <see cref="ZORecorderBridge.SEPARATOR"/>.</summary>
    public static Func<ReadOnlySpan<char>>? OnGameDataRequested { get; set; }

    public static StandaloneGameDataContainer GetInstance(short totalFrames) => new(totalFrames);

    public override void Write(long frame)
    {
        base.Write(frame);
        var text = OnGameDataRequested is { } provider ? provider() : [];
        if (!text.SequenceEqual(lastText.AsSpan(0, lastLength)))
            Remember(text);
        lastNumbers.CopyTo(values.Begin(currentFrame, parameters.Length));
    }

    private protected override void Describe(RecordWriter record)
    {
        record.Add(nameof(cachedStrings), cachedStrings.Snapshot());
        record.Add(nameof(parameters), parameters);
        record.Add(nameof(values), values.Copy());
        base.Describe(record);
    }

    private void Remember(ReadOnlySpan<char> text)
    {
        if (text.Length > lastText.Length) lastText = new char[2 * text.Length];
        text.CopyTo(lastText);
        lastLength = text.Length;

        lastNumbers.AsSpan().Clear();
        if (text.Count(ZORecorderBridge.SEPARATOR) < lastNumbers.Length - 1) return;

        var parts = text.Split(ZORecorderBridge.SEPARATOR);
        for (var column = 0; column < lastNumbers.Length && parts.MoveNext(); column++) lastNumbers[column] = IndexOf(text[parts.Current]);
    }

    private short IndexOf(ReadOnlySpan<char> text) => text.IsEmpty ? (short)-1 : cachedStrings.NumberOf(text);
}
