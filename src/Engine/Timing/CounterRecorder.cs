using System.Diagnostics;

namespace LastPost.Engine.Timing;

/// <summary>Where a counter of the engine belongs.</summary>
public enum CounterCategory
{
    Memory,
    Internal,
    Render,
}

/// <summary>
/// The last samples of one of the engine's counters, one for each frame while it runs. A counter that this host cannot give is not
/// <see cref="Valid"/>, and holds no samples: a host that draws nothing has no renderer to count. Counts of what is alive, such as
/// memory, are read when asked for.
/// </summary>
public sealed class CounterRecorder : IDisposable
{
    private static readonly Dictionary<(CounterCategory, string), Counter> Names = new()
    {
        [(CounterCategory.Memory, "System Used Memory")] = Counter.SystemMemory,
        [(CounterCategory.Memory, "GC Reserved Memory")] = Counter.CollectorMemory,
        [(CounterCategory.Internal, "Main Thread")] = Counter.MainThread,
        [(CounterCategory.Render, "Batches Count")] = Counter.Batches,
        [(CounterCategory.Render, "SetPass Calls Count")] = Counter.SetPassCalls,
        [(CounterCategory.Render, "Draw Calls Count")] = Counter.DrawCalls,
        [(CounterCategory.Render, "Triangles Count")] = Counter.Triangles,
        [(CounterCategory.Render, "Vertices Count")] = Counter.Vertices,
        [(CounterCategory.Memory, "Scene Object Count")] = Counter.SceneObjects,
        [(CounterCategory.Memory, "Object Count")] = Counter.Objects,
        [(CounterCategory.Memory, "Material Count")] = Counter.Materials,
        [(CounterCategory.Memory, "Texture Count")] = Counter.Textures,
        [(CounterCategory.Memory, "Texture Memory")] = Counter.TextureBytes,
        [(CounterCategory.Render, "Used Buffers Count")] = Counter.Buffers,
        [(CounterCategory.Render, "Used Buffers Bytes")] = Counter.BufferBytes,
        [(CounterCategory.Render, "Vertex Buffer Upload In Frame Count")] = Counter.VertexUploads,
        [(CounterCategory.Render, "Vertex Buffer Upload In Frame Bytes")] = Counter.VertexUploadBytes,
    };

    private static readonly List<CounterRecorder> Running = [];
    private static long frameStart;

    private readonly Counter counter;
    private readonly long[] samples;
    private int next;

    private CounterRecorder(Counter counter, int capacity)
    {
        this.counter = counter;
        samples = Valid ? new long[Math.Max(capacity, 1)] : [];
        if (Valid) Running.Add(this);
    }

    private enum Counter
    {
        None,
        SystemMemory,
        CollectorMemory,
        SceneObjects,
        Objects,
        Materials,
        MainThread,
        Batches,
        SetPassCalls,
        DrawCalls,
        Triangles,
        Vertices,
        Textures,
        TextureBytes,
        Buffers,
        BufferBytes,
        VertexUploads,
        VertexUploadBytes,
    }

    /// <summary>False for a name that the engine does not know, and for what this host cannot count.</summary>
    public bool Valid => counter switch
    {
        Counter.None => false,
        >= Counter.Batches => World.Current.Host.Presenter is not null,
        _ => true,
    };

    /// <summary>How many samples it keeps; 0 when it is not valid.</summary>
    public int Capacity => samples.Length;

    /// <summary>How many samples it holds, up to <see cref="Capacity"/>.</summary>
    public int Count { get; private set; }

    /// <summary>In bytes, counts or nanoseconds. 0 before the first sample.</summary>
    public long LastValue => IsAlive(counter) ? Read(counter) : Count == 0 ? 0 : samples[(next + samples.Length - 1) % samples.Length];

    /// <summary>Starts taking a sample at the end of every frame, which adds up all that the frame did.</summary>
    public static CounterRecorder StartNew(CounterCategory category, string name, int capacity = 1) =>
        new(Names.GetValueOrDefault((category, name)), capacity);

    /// <param name="index">From 0, the oldest held.</param>
    public long GetSample(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)Count, nameof(index));
        return samples[(next - Count + index + samples.Length) % samples.Length];
    }

    public void Dispose()
    {
        Running.Remove(this);
        Count = 0;
    }

    internal static void BeginFrame() => frameStart = Stopwatch.GetTimestamp();

    /// <param name="drawn">Those of this frame, if it was drawn.</param>
    internal static void EndFrame(in FrameCounters? drawn)
    {
        var mainThread = Stopwatch.GetElapsedTime(frameStart).Ticks * (1_000_000_000 / TimeSpan.TicksPerSecond);
        foreach (var recorder in Running)
        {
            if (recorder.counter == Counter.MainThread) recorder.Add(mainThread);
            else if (drawn is { } counters && !IsAlive(recorder.counter)) recorder.Add(Of(counters, recorder.counter));
        }
    }

    private static bool IsAlive(Counter counter) => counter is >= Counter.SystemMemory and <= Counter.Materials;

    private static long Read(Counter counter) => counter switch
    {
        Counter.SystemMemory => Environment.WorkingSet,
        Counter.CollectorMemory => GC.GetGCMemoryInfo().TotalCommittedBytes,
        Counter.SceneObjects => Stage.AllObjects().Count(),
        Counter.Objects => Stage.AllObjects().Sum(each => 1 + each.Components.Count),
        _ => Material.AliveCount,
    };

    private static long Of(in FrameCounters counters, Counter counter) => counter switch
    {
        Counter.Batches => counters.Batches,
        Counter.SetPassCalls => counters.SetPassCalls,
        Counter.DrawCalls => counters.DrawCalls,
        Counter.Triangles => counters.Triangles,
        Counter.Vertices => counters.Vertices,
        Counter.Textures => counters.Textures,
        Counter.TextureBytes => counters.TextureBytes,
        Counter.Buffers => counters.Buffers,
        Counter.BufferBytes => counters.BufferBytes,
        Counter.VertexUploads => counters.VertexUploads,
        _ => counters.VertexUploadBytes,
    };

    private void Add(long value)
    {
        samples[next] = value;
        next = (next + 1) % samples.Length;
        Count = Math.Min(Count + 1, samples.Length);
    }
}
