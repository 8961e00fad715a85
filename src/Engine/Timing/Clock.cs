namespace LastPost.Engine.Timing;

/// <summary>Time as the game sees it, in seconds. Every reader in a frame sees the same values.</summary>
public static class Clock
{
    /// <summary>A longer frame slows the game down instead of making it leap.</summary>
    public const float LONGEST_FRAME = 0.25f;

    private const float SMOOTHING = 0.2f;

    private static IFrameClock source = new ManualClock();
    private static float frameDelta;
    private static double physicsDebt;

    /// <summary>Game seconds per real second. A change shows in the next frame's <see cref="Delta"/>.</summary>
    public static float Scale
    {
        get;
        set => field = Math.Max(0, value);
    }

    /// <summary>The game time that one physics step covers.</summary>
    public static float PhysicsStep
    {
        get;
        set => field = Math.Max(0.001f, value);
    }

    /// <summary>Frames a second that the host should not exceed.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>The game time of this frame; inside a physics step, of that step.</summary>
    public static float Delta { get; private set; }

    public static float SmoothDelta { get; private set; }

    /// <summary>The real length of this frame: not scaled and not limited.</summary>
    public static float RealDelta { get; private set; }

    /// <summary>Game time since the start. Loading a scene does not reset it.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Real time from the start to the beginning of this frame.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>The number of this frame. The set-up before the first step counts as frame 1.</summary>
    public static int Frame { get; private set; }

    /// <summary>The wall clock, in the local time zone.</summary>
    public static DateTimeOffset Now => source.Now;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    /// <summary>How far, from 0 to 1, the frame has run into the next physics step.</summary>
    internal static float ShareOfPhysicsStep => Mathx.Clamp01((float)physicsDebt / PhysicsStep);

    internal static void Open(IFrameClock clock)
    {
        source = clock;
        (Scale, PhysicsStep, TargetFrameRate, Frame) = (1, 0.02f, 60, 1);
        (Delta, SmoothDelta, RealDelta, ExactTime, ExactRealTime, physicsDebt) = (0, 0, 0, 0, 0, 0);
    }

    internal static void BeginFrame()
    {
        var elapsed = source.NextFrame(TargetFrameRate);
        var scaled = Math.Min(elapsed, LONGEST_FRAME) * Scale;
        Frame++;
        RealDelta = (float)elapsed;
        Delta = frameDelta = (float)scaled;
        SmoothDelta = Mathx.Lerp(SmoothDelta, Delta, SMOOTHING);
        ExactRealTime += elapsed;
        ExactTime += scaled;
        physicsDebt += scaled;
    }

    internal static bool TakePhysicsStep()
    {
        var isOwed = physicsDebt >= PhysicsStep;
        if (isOwed) physicsDebt -= PhysicsStep;
        Delta = isOwed ? PhysicsStep : frameDelta;
        return isOwed;
    }
}
