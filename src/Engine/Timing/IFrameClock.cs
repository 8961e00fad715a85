namespace LastPost.Engine.Timing;

/// <summary>The host's source of time.</summary>
public interface IFrameClock
{
    DateTimeOffset Now { get; }

    /// <summary>Waits, if it keeps real time, until the next frame is due, and returns the seconds since the last one.</summary>
    double NextFrame(int targetFrameRate);
}

/// <summary>Makes every frame exactly as long as it is told, and never waits.</summary>
public sealed class ManualClock(double framesPerSecond = 60) : IFrameClock
{
    public double FrameSeconds { get; set; } = 1 / framesPerSecond;

    public DateTimeOffset Now { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public double NextFrame(int targetFrameRate)
    {
        Now = Now.AddSeconds(FrameSeconds);
        return FrameSeconds;
    }
}
