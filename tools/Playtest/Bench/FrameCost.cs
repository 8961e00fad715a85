using System.Diagnostics;

namespace LastPost.Playtest;

/// <summary>What one frame cost the main thread, in seconds of wall time and in bytes allocated.</summary>
internal readonly record struct FrameCost(double Seconds, long Bytes)
{
    public static FrameCost OfStep(GameRun run)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        run.Step();
        return new(Stopwatch.GetElapsedTime(start).TotalSeconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }
}
