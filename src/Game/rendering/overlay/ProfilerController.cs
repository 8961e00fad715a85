using System.Diagnostics;
using System.Text;

namespace LastPost.Rendering;

public readonly record struct FPSColor(Colour color, int minimumFPS);

/// <summary>The performance overlay of a debug run: frame rates, memory, and what the scene and the renderer hold.</summary>
public sealed partial class ProfilerController : Singleton<ProfilerController>
{
    private const int FRAME_TIME_SAMPLES = 15;
    private const int GREEN_DRAW_CALLS = 160;
    private const int YELLOW_DRAW_CALLS = 120;
    private const int GREEN_TRIANGLES = 80_000;
    private const int YELLOW_TRIANGLES = 100_000;

    /// <summary>Turns on extra diagnostic lines here and there.</summary>
    public static bool EnableLogs;

    public float updateStatsFrequency = 0.3f;
    public float updateCountFrequency = 0.1f;
    public UiText fpsLabel = null!;
    public UiText profilerStats = null!;

    /// <summary>In rising order.</summary>
    public FPSColor[] coloring = [];

    private readonly StringBuilder sb = new();
    private readonly float[] frameSeconds = new float[FRAME_TIME_SAMPLES];
    private float nextUpdate;
    private float nextCountUpdate;

    public static bool isEnabled { get; private set; }

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        SetState(Game.Instance.isDebug && Enabled);
        ShowPerformance(false);
        if (Game.Instance.isDebug)
            EffectsToggler.StateToToggle += SetState;
    }

    protected override void OnEnable()
    {
        Stage.ActiveSceneChanged += Recount;
        ShowPerformance(true);
    }

    protected override void OnLateFrame()
    {
        var start = Stopwatch.GetTimestamp();
        frameSeconds[Clock.Frame % FRAME_TIME_SAMPLES] = Clock.RealDelta;
        if (Clock.Time > nextCountUpdate)
        {
            nextCountUpdate += updateCountFrequency;
            CountVisibleAndOccludedRenderers(refreshArray: false);
        }

        if (Clock.Time > nextUpdate)
        {
            nextUpdate += updateStatsFrequency;
            DisplayFPS();
            MemoryAndRenderProfiler(start);
        }
    }

    protected override void OnDisable()
    {
        Stage.ActiveSceneChanged -= Recount;
        ShowPerformance(false);
    }

    protected override void OnDestroy() => EffectsToggler.StateToToggle -= SetState;

    public static string GetColorForValue(float value, int greenThreshold, int yellowThreshold) =>
        value <= greenThreshold ? "#00FF00" : value <= yellowThreshold ? "#FFFF00" : "#FF0000";

    public Colour FPSColorByValue(int fps) =>
        Array.FindLastIndex(coloring, band => band.minimumFPS <= fps) is >= 0 and var index ? coloring[index].color : Colour.White;

    public void ShowPerformance(bool value)
    {
        fpsLabel.Enabled = profilerStats.Enabled = value;
        nextUpdate = nextCountUpdate = Clock.Time;
        if (value)
            CountVisibleAndOccludedRenderers(refreshArray: true);
        else
            RevealHidden();
    }

    private static string White(object value) => $"<color=#FFFFFF>{value}</color>";

    private static string Counts(params int[] counts) => string.Join(" / ", counts.Select(count => White(count)));

    private void SetState(bool value) => Enabled = isEnabled = value;

    private void Recount(Scene _) => CountVisibleAndOccludedRenderers(refreshArray: true);

    private void DisplayFPS() =>
        fpsLabel.Text = $"FPS {Tinted(FPSManager.FPS)}\nAvg {Tinted(FPSManager.AverageFPS)}, "
            + $"H = {Tinted(FPSManager.HighestFPS)}, L = {Tinted(FPSManager.LowestFPS)}";

    private string Tinted(int fps)
    {
        var tint = FPSColorByValue(fps).Rgba * byte.MaxValue;
        return $"<color=#{(byte)tint.X:X2}{(byte)tint.Y:X2}{(byte)tint.Z:X2}{(byte)tint.W:X2}>{FPSManager.CappedText(fps)}</color>";
    }

    private void MemoryAndRenderProfiler(long lateFrameStart)
    {
        var start = Stopwatch.GetTimestamp();
        var (heap, system) = (DownloadManager.FormatSize(GC.GetTotalMemory(false)), DownloadManager.FormatSize(Environment.WorkingSet));
        var skinnedCounts = Counts(skinnedMeshRenderers.Length, skinned.Active, skinned.Visible, skinned.Hidden);
        sb.Clear()
            .Append($"Frame Time: {White($"{frameSeconds.Average() * 1000:F2} ms")}\n")
            .Append($"\nMemory - GC: {White(heap)}, System: {White(system)}\n")
            .Append($"\nTotal/Active GO's: {Counts(allObjects.Length, activeObjectCount)}\n")
            .Append($"Total/Active/Visible Renderers: {Counts(meshRenderers.Length, activeMeshRendererCount, visibleMeshRendererCount)}\n")
            .Append($"Total/Active/Visible/Optimized Skinned: {skinnedCounts}\n")
            .Append($"Total/Active/Action Rigidbody: {Counts(rigidbodies.Length, activeRigidbodyCount, activeActionRigidbodyCount)}\n");

        var (drawCalls, triangles) = (World.Current.Visuals.Counters.DrawCalls, World.Current.Visuals.Counters.Triangles);
        if (drawCalls == 0 || triangles == 0)
        {
            sb.Append("\nProfiling Disabled\n");
        }
        else
        {
            var tint = GetColorForValue(drawCalls, GREEN_DRAW_CALLS, YELLOW_DRAW_CALLS);
            sb.Append($"\nRenderer - Draw Calls: <color={tint}>{drawCalls}</color>\n");
            sb.Append($"Tris: <color={GetColorForValue(triangles, GREEN_TRIANGLES, YELLOW_TRIANGLES)}>{triangles / 1000f:F1}k</color>\n");
        }

        sb.Append($"\nCountVisibleAndOccludedRenderers: {Stopwatch.GetElapsedTime(start).TotalMilliseconds:F2} ms\n");
        sb.Append(
            $"{nameof(ProfilerController)}.{nameof(OnLateFrame)}: {Stopwatch.GetElapsedTime(lateFrameStart).TotalMilliseconds:F2} ms\n");
        profilerStats.Text = sb.ToString();
    }
}
