/*
 * Turns the real duration of each late frame into a rate and, about every quarter second, stores
 * it in a ring as long as the target frame rate. After each sample the static figures are
 * recomputed from the filled part of the ring, and every four rings the average is folded into a
 * five-slot history. A new target travels through ChangeFPSTrigger to FollowTarget, which notes
 * the length, and the next sample rebuilds the ring. Level start and end both put the target back
 * to 60.
 */
namespace LastPost.Rendering;

/// <summary>Holds the target frame rate, samples the real one four times a second, and reports on it when a level is cleared.</summary>
public sealed partial class FPSManager : Component
{
    public const int TARGET_GAMEPLAY_FPS = 60;
    public const int FASTEST_FPS = 120;

    private const float SAMPLE_SECONDS = 0.25f;
    private const int RINGS_PER_MINUTE = 4;
    private const int HISTORY_MINUTES = 5;
    private const int STALL_FPS = 10;
    private const int FORGIVEN_STALLS = 5;
    private const int FAIR_FPS = 40;
    private const int GOOD_FPS = 50;

    private readonly int[] lastFiveMinutesAvgFPSHistory = new int[HISTORY_MINUTES];
    private int[] fpsBuffer = new int[TARGET_GAMEPLAY_FPS];
    private int frameRange = TARGET_GAMEPLAY_FPS;
    private int samplesTaken;
    private int minutesTaken;
    private float nextUpdate;

    public static event Action? OnTargetFPSChanged;

    public static int CURRENT_TARGET_FPS { get; private set; } = TARGET_GAMEPLAY_FPS;

    public static int FPS { get; private set; }

    public static int AverageFPS { get; private set; }

    public static int HighestFPS { get; private set; }

    /// <summary>A few lone stalls do not count. The largest integer when no sample does.</summary>
    public static int LowestFPS { get; private set; }

    public static int below10FPSFramesCount { get; private set; }

    public static int above40FPSFramesCount { get; private set; }

    public static int above50FPSFramesCount { get; private set; }

    public static int Average5MinsFPS { get; private set; }

    /// <summary>-1 until a level has run for a minute.</summary>
    public static int FirstMinuteInLevelFPS { get; private set; } = -1;

    /// <summary>
    /// Subscribed ahead of the first frame, so that the target reset by EndLevel there already
    /// reaches FollowTarget.
    /// </summary>
    protected override void OnCreate() => OnTargetFPSChanged += FollowTarget;

    protected override void OnFirstFrame()
    {
        EnvironmentalManager.OnGameSceneStartCalled += BeginLevel;
        EnvironmentalManager.OnGameSceneDestroy += EndLevel;
        FindTexts();
        EndLevel();
    }

    protected override void OnLateFrame()
    {
        // A delta of zero would make RateOf divide by zero.
        if (Clock.RealDelta <= 0)
            return;

        var fps = RateOf(Clock.RealDelta);
        if (Clock.Time > nextUpdate)
        {
            // Advances by a fixed step rather than from the current time: after a one-second stall
            // the next few frames each take a sample until the schedule has caught up.
            nextUpdate += SAMPLE_SECONDS;
            Sample(fps);
        }

        ShowTexts(fps);
    }

    protected override void OnDestroy()
    {
        // These events are static and would otherwise go on calling a destroyed component.
        OnTargetFPSChanged -= FollowTarget;
        EnvironmentalManager.OnGameSceneStartCalled -= BeginLevel;
        EnvironmentalManager.OnGameSceneDestroy -= EndLevel;
    }

    /// <summary>In whole frames a second. The nudge keeps a sixtieth of a second, rounded to a float, from reading as 59.</summary>
    public static int RateOf(float frameSeconds) => (int)(1 / frameSeconds + 0.001f);

    /// <summary>Announces that the engine's target frame rate has been changed.</summary>
    public static void ChangeFPSTrigger()
    {
        // Set before the event is raised, so that handlers read the new target.
        // Clock.TargetFrameRate must be changed first, as ResetTarget does.
        CURRENT_TARGET_FPS = Clock.TargetFrameRate;
        fpsMaxText = CURRENT_TARGET_FPS is 15 or 30 or 60 or 120 ? $"{CURRENT_TARGET_FPS}+" : $"{CURRENT_TARGET_FPS}";
        OnTargetFPSChanged?.Invoke();
    }

    /// <summary>
    /// The extremes, the average and the counts cover only the samples now in the ring, at a target
    /// of 60 the last 15 seconds or so, and not the whole level.
    /// </summary>
    public static void LogFPSEvent()
    {
        AnalyticsClient.LogFPSEvent(LowestFPS, HighestFPS, AverageFPS, FirstMinuteInLevelFPS, Average5MinsFPS,
            below10FPSFramesCount, above40FPSFramesCount, above50FPSFramesCount);
        SettingsStore.SetText("fpsLowHighAvg", $"{LowestFPS}:{HighestFPS}:{AverageFPS}");
        SettingsStore.SetText("fps10_40_50", $"{below10FPSFramesCount}:{above40FPSFramesCount}:{above50FPSFramesCount}");
        SettingsStore.SetText("fpsFirstMinute", $"{FirstMinuteInLevelFPS}");
        SettingsStore.SetText("fpsAvg5Minutes", $"{Average5MinsFPS}");
        SettingsStore.Save();
        if (!Game.Instance.isDebug)
            return;

        static string Share(int count) => $"{count} ({count * 100f / TARGET_GAMEPLAY_FPS:F2}%)";
        Log.Error($"LowestFPS: {LowestFPS}, HighestFPS: {HighestFPS}, AverageFPS: {AverageFPS}, "
            + $"below10FPSFramesCount: {Share(below10FPSFramesCount)}, above40FPSFramesCount: {Share(above40FPSFramesCount)}, "
            + $"above50FPSFramesCount: {Share(above50FPSFramesCount)}, "
            + $"FirstMinuteInLevelFPS: {FirstMinuteInLevelFPS}, Average5MinsFPS: {Average5MinsFPS}");
    }

    private static void ResetTarget()
    {
        Clock.TargetFrameRate = TARGET_GAMEPLAY_FPS;
        ChangeFPSTrigger();
    }

    private static void EndLevel()
    {
        ResetTarget();
        FirstMinuteInLevelFPS = -1;
    }

    private static int Mean(ReadOnlySpan<int> values)
    {
        // A long keeps the sum from overflowing. The division drops the fraction, so 59 and 60
        // give 59; an empty span would throw, and both callers pass at least one value.
        var sum = 0L;
        foreach (var value in values)
            sum += value;
        return (int)(sum / values.Length);
    }

    private static void ComputeStatistics(ReadOnlySpan<int> samples)
    {
        (AverageFPS, HighestFPS, LowestFPS) = (Mean(samples), 0, int.MaxValue);
        below10FPSFramesCount = above40FPSFramesCount = above50FPSFramesCount = 0;
        foreach (var sample in samples)
        {
            below10FPSFramesCount += sample < STALL_FPS ? 1 : 0;
            above40FPSFramesCount += sample > FAIR_FPS ? 1 : 0;
            above50FPSFramesCount += sample > GOOD_FPS ? 1 : 0;
            HighestFPS = Math.Max(HighestFPS, sample);
            // The stall count is raised before this test, so the first five samples under 10 are
            // passed over and the sixth counts. The samples 60, 4 and 55 give a lowest of 55.
            if (sample > STALL_FPS || below10FPSFramesCount > FORGIVEN_STALLS)
                LowestFPS = Math.Min(LowestFPS, sample);
        }
    }

    /// <summary>
    /// At least 1, because the value serves as an array length and as a divisor.
    /// </summary>
    private void FollowTarget() => frameRange = Math.Max(1, Clock.TargetFrameRate);

    private void BeginLevel()
    {
        ResetTarget();
        PrepareRing();
    }

    /// <summary>
    /// The minute history keeps its old values, but with minutesTaken at zero FoldMinute reads only
    /// the slots written since.
    /// </summary>
    private void PrepareRing() => (fpsBuffer, samplesTaken, minutesTaken) = (new int[frameRange], 0, 0);

    private void Sample(int fps)
    {
        if (fpsBuffer.Length != frameRange)
            PrepareRing();

        // Once full, the ring overwrites its oldest sample: at a length of 60, the 61st goes into
        // slot 0.
        FPS = fpsBuffer[samplesTaken++ % frameRange] = fps;
        if (samplesTaken % (frameRange * RINGS_PER_MINUTE) == 0)
            FoldMinute();
        // Slots not yet filled hold zero and would count as stalls, so they are left out.
        ComputeStatistics(fpsBuffer.AsSpan(0, Math.Min(samplesTaken, frameRange)));

        if (App.IsEditor && samplesTaken % frameRange == 0)
        {
            Log.Info($"fpsBuffer: {string.Join(' ', fpsBuffer)}");
            Log.Info($"LowestFPS: {LowestFPS}, HighestFPS: {HighestFPS}, AverageFPS: {AverageFPS}, Average5MinsFPS: {Average5MinsFPS}");
        }
    }

    private void FoldMinute()
    {
        // AverageFPS was computed at the previous sample and spans one ring. At a target of 60 a
        // fold comes every 240 samples, and its entry reflects the last quarter of that minute.
        lastFiveMinutesAvgFPSHistory[minutesTaken++ % HISTORY_MINUTES] = AverageFPS;
        Average5MinsFPS = Mean(lastFiveMinutesAvgFPSHistory.AsSpan(0, Math.Min(minutesTaken, HISTORY_MINUTES)));
        if (FirstMinuteInLevelFPS == -1)
            FirstMinuteInLevelFPS = Average5MinsFPS;
    }
}
