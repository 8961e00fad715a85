/*
 * Builds the frame rate text and the longer statistics text, and owns the engine counters that
 * feed the latter. InitPerformanceStat starts the recorders and takes a first full count,
 * MemoryAndRenderProfiler reads them together with the figures of the counting pass, and
 * DisposeRecorders ends the recording and shows the hidden models again. Since InitPerformanceStat
 * sets all recorders together, the methods test one or two of them and take the others as present.
 */
using System.Diagnostics;
using System.Text;

namespace LastPost.Rendering;

// The two texts, and the engine's counters behind them.
public sealed partial class ProfilerController
{
    private const int FRAME_TIME_SAMPLES = 15;
    private const float NANOSECONDS_TO_MILLISECONDS = 1e-6f;
    private const string WHITE = "<color=#FFFFFF>";
    private const string END = "</color>";

    public const string greenCol = "#00FF00", yellowCol = "#FFFF00", redCol = "#FF0000";

    public int greenBatchesThreshold = 150, yellowBatchesThreshold = 120;
    public int greenSetPassThreshold = 50, yellowSetPassThreshold = 30;
    public int drawCallsGreenThreshold = 160, drawCallsYellowThreshold = 120;
    public int trisGreenThreshold = 80_000, trisYellowThreshold = 100_000;
    public int vertsGreenThreshold = 200_000, vertsYellowThreshold = 250_000;

    /// <summary>
    /// Shared by both texts; each clears it first and reads it out before it ends, so one must not
    /// be built in the middle of the other.
    /// </summary>
    private readonly StringBuilder sb = new(500);
    /// <summary>
    /// True from InitPerformanceStat until DisposeRecorders; a second start in between releases the
    /// running recorders before it replaces them.
    /// </summary>
    private bool performanceStatInit;
    private CounterRecorder? systemMemoryRecorder, gcMemoryRecorder, mainThreadTimeRecorder;
    private CounterRecorder? batchesCountRecorder, setPassCountRecorder, drawCallsCountRecorder, triangleCount, verticesCount;
    private CounterRecorder? sceneObjectCount, objectCount, materialCount, texCount, texMemory;
    private CounterRecorder? usedBufferCount, usedBufferBytes, vertexBufferCount, vertexBufferBytes;

    /// <summary>The mean over the recorder's room, not over the samples that it holds: a new one reads low at first.</summary>
    public static double GetRecorderFrameAverage(CounterRecorder recorder)
    {
        // Guards the division below.
        if (recorder.Capacity == 0)
            return 0;

        var sum = 0.0;
        for (var i = 0; i < recorder.Count; i++)
            sum += recorder.GetSample(i);
        // With room for 15 samples and only 3 held, each of 10 ms, the result is 30 / 15 = 2 ms;
        // it reaches 10 ms once the room is full.
        return sum / recorder.Capacity;
    }

    private void InitPerformanceStat()
    {
        if (performanceStatInit)
            ReleaseRecorders();

        performanceStatInit = true;
        systemMemoryRecorder = CounterRecorder.StartNew(CounterCategory.Memory, "System Used Memory");
        gcMemoryRecorder = CounterRecorder.StartNew(CounterCategory.Memory, "GC Reserved Memory");
        // Keeps 15 samples because the frame time is shown as a mean; of the others, the text
        // reads just the last value.
        mainThreadTimeRecorder = CounterRecorder.StartNew(CounterCategory.Internal, "Main Thread", FRAME_TIME_SAMPLES);
        batchesCountRecorder = CounterRecorder.StartNew(CounterCategory.Render, "Batches Count");
        setPassCountRecorder = CounterRecorder.StartNew(CounterCategory.Render, "SetPass Calls Count");
        drawCallsCountRecorder = CounterRecorder.StartNew(CounterCategory.Render, "Draw Calls Count");
        triangleCount = CounterRecorder.StartNew(CounterCategory.Render, "Triangles Count");
        verticesCount = CounterRecorder.StartNew(CounterCategory.Render, "Vertices Count");
        sceneObjectCount = CounterRecorder.StartNew(CounterCategory.Memory, "Scene Object Count");
        objectCount = CounterRecorder.StartNew(CounterCategory.Memory, "Object Count");
        materialCount = CounterRecorder.StartNew(CounterCategory.Memory, "Material Count");
        texCount = CounterRecorder.StartNew(CounterCategory.Memory, "Texture Count");
        texMemory = CounterRecorder.StartNew(CounterCategory.Memory, "Texture Memory");
        usedBufferCount = CounterRecorder.StartNew(CounterCategory.Render, "Used Buffers Count");
        usedBufferBytes = CounterRecorder.StartNew(CounterCategory.Render, "Used Buffers Bytes");
        vertexBufferCount = CounterRecorder.StartNew(CounterCategory.Render, "Vertex Buffer Upload In Frame Count");
        vertexBufferBytes = CounterRecorder.StartNew(CounterCategory.Render, "Vertex Buffer Upload In Frame Bytes");
        // Fills the arrays and the counts at once, so that the first text has figures to show.
        CountVisibleAndOccludedRenderers(refreshArray: true);
    }

    private void DisposeRecorders()
    {
        // The recorder fields stay set after their release; this flag keeps the next start from
        // releasing them once more.
        performanceStatInit = false;
        (nextUpdate, nextCountUpdate, currentIndex) = (0, 0, 0);
        // Clears the skinned counts even when the pass is split, since no later slice is to add to
        // this round.
        ResetActiveGOs(clear_skinned: true);
        // Without this, models hidden by the occlusion test would stay off after the profiler
        // stops.
        RevealHidden();
        ReleaseRecorders();
    }

    private void ReleaseRecorders()
    {
        // A recorder added to InitPerformanceStat must be listed here too, or it is not released.
        // Entries are null when nothing has been started yet.
        foreach (var recorder in (ReadOnlySpan<CounterRecorder?>)
            [
                systemMemoryRecorder, gcMemoryRecorder, mainThreadTimeRecorder, batchesCountRecorder, setPassCountRecorder,
                drawCallsCountRecorder, triangleCount, verticesCount, sceneObjectCount, objectCount, materialCount, texCount, texMemory,
                usedBufferCount, usedBufferBytes, vertexBufferCount, vertexBufferBytes,
            ])
        {
            recorder?.Dispose();
        }
    }

    private void DisplayFPS()
    {
        sb.Clear().Append("FPS ");
        AppendFps(FPSManager.FPS).Append("\nAvg ");
        AppendFps(FPSManager.AverageFPS).Append(", H = ");
        AppendFps(FPSManager.HighestFPS).Append(", L = ");
        AppendFps(FPSManager.LowestFPS);
        fpsLabel.Text = sb.ToString();
    }

    private StringBuilder AppendFps(int fps)
    {
        // Scales channels from 0..1 to bytes, and the cast drops the fraction: (1, 0.5, 0, 1)
        // becomes FF7F00FF. The alpha is written as well, so the tag has eight digits.
        var tint = FPSColorByValue(fps).Rgba * byte.MaxValue;
        return sb.Append($"<color=#{(byte)tint.X:X2}{(byte)tint.Y:X2}{(byte)tint.Z:X2}{(byte)tint.W:X2}>")
            .Append(FPSManager.CappedText(fps)).Append(END);
    }

    private void MemoryAndRenderProfiler()
    {
        sb.Clear();
        var start = Stopwatch.GetTimestamp();
        if (mainThreadTimeRecorder is { Valid: true } mainThread)
        {
            // The counter runs in nanoseconds: a mean of 16,600,000 is shown as 16.60 ms.
            var milliseconds = GetRecorderFrameAverage(mainThread) * NANOSECONDS_TO_MILLISECONDS;
            sb.Append($"Frame Time: {WHITE}{milliseconds:F2} ms{END}\n");
        }

        // Only this recorder is tested; the system memory one is started along with it, hence the
        // null-forgiving read.
        if (gcMemoryRecorder is { Valid: true } collector)
        {
            sb.Append($"\nMemory - GC: {WHITE}").Append(DownloadManager.FormatSize(collector.LastValue))
                .Append($"{END}, System: {WHITE}").Append(DownloadManager.FormatSize(systemMemoryRecorder!.LastValue)).Append($"{END}\n");
        }

        // The recorder only decides whether the section appears; the numbers in it come from the
        // last counting pass.
        if (sceneObjectCount is { Valid: true })
            AppendSceneCounts();

        if (materialCount is { Valid: true } && texCount is { Valid: true })
        {
            sb.Append($"\nMaterials: {WHITE}{materialCount.LastValue}{END}, Textures: {WHITE}{texCount.LastValue}{END} ({WHITE}")
                .Append(DownloadManager.FormatSize(texMemory!.LastValue)).Append($"{END})\n");
        }

        // Both counters must hold a sample and a last value other than zero; otherwise the section
        // gives way to a notice, instead of a row of zeros.
        if (batchesCountRecorder is { LastValue: not 0, Count: > 0 } && triangleCount is { LastValue: not 0, Count: > 0 })
            AppendRendererCounts();
        else
            sb.Append("\nProfiling Disabled\n");

        sb.Append($"\nCountVisibleAndOccludedRenderers: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F2} ms\n");
        // Turns the timestamp into seconds before subtracting, so lateUpdateStartTime has to be in
        // seconds of the same clock; a difference of 0.003 is shown as 3.00 ms.
        var lateFrame = (Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency - lateUpdateStartTime) * 1000;
        sb.Append($"{nameof(ProfilerController)}.{nameof(OnLateFrame)}: {lateFrame:F2} ms\n");
        profilerStats.Text = statsText = sb.ToString();
    }

    private void AppendSceneCounts()
    {
        // Totals are array lengths from the last refresh, so they can include objects destroyed
        // since, while the active figures leave those out.
        sb.Append($"\nTotal/Active GO's: {WHITE}{allObjects.Length}{END} / {WHITE}{activeObjectCount}{END}\n");
        sb.Append($"Total/Active/Visible Renderers: {WHITE}{meshRenderers.Length}{END} / {WHITE}{activeMeshRendererCount}{END}");
        sb.Append($" / {WHITE}{visibleMeshRendererCount}{END}\n");
        sb.Append($"Total/Active/Visible/Optimized Skinned: {WHITE}{skinnedMeshRenderers.Length}{END} / ");
        // When the pass is split, these three hold only what the slices of the current round have
        // gathered so far.
        sb.Append($"{WHITE}{activeSkinnedMeshRendererCount}{END} / {WHITE}{visibleSkinnedMeshRendererCount}{END} / ");
        sb.Append($"{WHITE}{optimizedSkinnedRendererCount}{END}\n");
        sb.Append($"Total/Active/Action Rigidbody: {WHITE}{rigidbodies.Length}{END} / {WHITE}{activeRigidbodyCount}{END}");
        sb.Append($" / {WHITE}{activeActionRigidbodyCount}{END}\n");
    }

    private void AppendRendererCounts()
    {
        // Called only after the batch and triangle recorders were found to hold values; the rest
        // are started with them.
        var (batches, setPasses, drawCalls) = (batchesCountRecorder!.LastValue, setPassCountRecorder!.LastValue, drawCallsCountRecorder!.LastValue);
        var (triangles, vertices) = (triangleCount!.LastValue, verticesCount!.LastValue);
        sb.Append($"\nRenderer - Batches <color={GetColorForValue(batches, greenBatchesThreshold, yellowBatchesThreshold)}>{batches}{END}");
        sb.Append($", Set Pass: <color={GetColorForValue(setPasses, greenSetPassThreshold, yellowSetPassThreshold)}>{setPasses}{END}");
        sb.Append($", Draw Calls: <color={GetColorForValue(drawCalls, drawCallsGreenThreshold, drawCallsYellowThreshold)}>{drawCalls}{END}\n");
        // The colour is chosen from the full number and only the display is shortened: 83,456 is
        // shown as 83.5k.
        sb.Append($"Tris: <color={GetColorForValue(triangles, trisGreenThreshold, trisYellowThreshold)}>{triangles / 1000f:F1}k{END},\t\t");
        sb.Append($"Verts: <color={GetColorForValue(vertices, vertsGreenThreshold, vertsYellowThreshold)}>{vertices / 1000f:F1}k{END}\n");
        sb.Append($"\nGPU Used Buffers: {WHITE}{usedBufferCount!.LastValue}{END} ({WHITE}")
            .Append(DownloadManager.FormatSize(usedBufferBytes!.LastValue)).Append($"{END})\n");
        sb.Append($"Vertex Buffers: {WHITE}{vertexBufferCount!.LastValue}{END} ({WHITE}")
            .Append(DownloadManager.FormatSize(vertexBufferBytes!.LastValue)).Append($"{END})\n");
    }
}
