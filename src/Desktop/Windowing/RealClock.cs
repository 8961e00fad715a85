using System.Diagnostics;
using static SDL.SDL3;

namespace LastPost.Desktop;

/// <summary>Real time, with a frame limiter.</summary>
public sealed class RealClock : IFrameClock
{
    private readonly Stopwatch watch = new();
    private double last;
    private double due;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public double NextFrame(int targetFrameRate)
    {
        watch.Start();

        // Frames are due on a steady beat, which a late frame moves: it is never caught up with.
        var now = watch.Elapsed.TotalSeconds;
        due = Math.Max(due + (targetFrameRate > 0 ? 1.0 / targetFrameRate : 0), now);
        if (due > now) SDL_DelayPrecise((ulong)((due - now) * 1e9));

        now = watch.Elapsed.TotalSeconds;
        var elapsed = now - last;
        last = now;
        return elapsed;
    }
}
