/*
 * Shows frame rate and memory texts in a debug run and switches itself off in any other. The
 * tuning panel turns it on and off through EffectsToggler.StateToToggle, which sets Enabled;
 * OnEnable and OnDisable then show or hide the texts and add or drop the outside events. While it
 * is enabled, OnLateFrame refreshes the renderer counts and the texts on two separate timers. The
 * static isEnabled carries the state back to the panel, which reads it straight after raising its
 * event.
 */
using System.Diagnostics;
using System.Text;

namespace LastPost.Rendering;

/// <summary>
/// One band of frame rates: the colour holds from minimumFPS up to the minimum of the next entry.
/// </summary>
public readonly record struct FPSColor(Colour color, int minimumFPS);

/// <summary>The performance overlay of a debug run: frame rates, memory, and what the scene and the renderer hold.</summary>
public sealed partial class ProfilerController : Singleton<ProfilerController>
{
    /// <summary>Turns on extra diagnostic lines here and there, and the lines of the occlusion test in the world.</summary>
    public static bool EnableLogs;

    public float updateStatsFrequency = 0.3f;
    public float updateCountFrequency = 0.1f;
    public UiText fpsLabel = null!;
    public UiText profilerStats = null!;

    /// <summary>In rising order.</summary>
    public FPSColor[] coloring = [];

    /// <summary>Both texts shown, and the statistics kept.</summary>
    public bool showPerformance;

    public string statsText = "";

    private float nextUpdate;
    private float nextCountUpdate;
    private double lateUpdateStartTime;
    private int totalEnemyCount;

    public static bool isEnabled { get; private set; }

    /// <summary>The live zombies, as the wave director last counted them. Not shown.</summary>
    public int TotalEnemyCount => totalEnemyCount;

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        if (!Game.Instance.isDebug)
        {
            isEnabled = false;
            if (Get<UiCanvas>() is { } canvas)
                canvas.Enabled = false;
            showPerformance = false;
            fpsLabel.Enabled = profilerStats.Enabled = false;
            Enabled = false;
            return;
        }

        isEnabled = Enabled;
        // Subscribed here and not in OnEnable, because a disabled overlay must still hear the call
        // to come back.
        EffectsToggler.StateToToggle += SetState;
        if (showPerformance)
            ShowPerformance(true);
    }

    protected override void OnEnable()
    {
        EnemyWaveManager.OnZombieListRefreshed += CountEnemies;
        Stage.ActiveSceneChanged += Recount;
        ShowPerformance(true);
    }

    protected override void OnLateFrame()
    {
        // Ticks over ticks per second give seconds; the cast keeps the fraction that a
        // whole-number division would drop.
        lateUpdateStartTime = Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;
        // The deadline moves by a fixed step from its old value, not from the present time: with a
        // deadline of 9.0, a step of 0.1 and the clock at 9.25, about three frames in a row count
        // before it passes the clock.
        if (Clock.Time > nextCountUpdate)
        {
            nextCountUpdate += updateCountFrequency;
            CountVisibleAndOccludedRenderers(refreshArray: false);
        }

        if (Clock.Time > nextUpdate)
        {
            nextUpdate += updateStatsFrequency;
            if (fpsLabel.Enabled)
                DisplayFPS();
            if (showPerformance)
            {
                if (!performanceStatInit)
                    InitPerformanceStat();
                MemoryAndRenderProfiler();
            }
        }
    }

    protected override void OnDisable()
    {
        ShowPerformance(false);
        EnemyWaveManager.OnZombieListRefreshed -= CountEnemies;
        Stage.ActiveSceneChanged -= Recount;
    }

    protected override void OnDestroy() => EffectsToggler.StateToToggle -= SetState;

    /// <summary>
    /// Lower is better and both limits are inclusive: with limits 100 and 200, 100 is green, 200
    /// yellow and 201 red.
    /// </summary>
    public static string GetColorForValue(float value, int greenThreshold, int yellowThreshold) =>
        value <= greenThreshold ? greenCol : value <= yellowThreshold ? yellowCol : redCol;

    public Colour FPSColorByValue(int fps)
    {
        // Searched from the top, so the highest minimum reached wins: with minimums 0, 30 and 60,
        // 45 fps takes the colour of 30. White is left for a rate below them all or an empty list.
        for (var i = coloring.Length - 1; i >= 0; i--)
        {
            if (coloring[i].minimumFPS <= fps)
                return coloring[i].color;
        }

        return Colour.White;
    }

    public void ShowPerformance(bool value)
    {
        showPerformance = value;
        fpsLabel.Enabled = profilerStats.Enabled = value;
        if (value)
            InitPerformanceStat();
        else
            DisposeRecorders();
    }

    /// <summary>For a control to hide the texts, and to bring them back only if they were showing.</summary>
    public void ShowDebug(bool value)
    {
        if (!value)
            ShowPerformance(false);
        else if (showPerformance)
            ShowPerformance(true);
    }

    private void SetState(bool value) => Enabled = isEnabled = value;

    private void CountEnemies(int count) => totalEnemyCount = count;

    private void Recount(Scene _) => CountVisibleAndOccludedRenderers(refreshArray: true);
}
