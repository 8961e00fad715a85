using System.Collections.Concurrent;

namespace LastPost.Engine;

/// <summary>Carries work from any thread to the start of the next frame, in order.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void Open() => Posted.Clear();

    internal static void Deliver()
    {
        // What is posted during delivery waits a frame, so that two parties answering each other cannot hold the frame.
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--)
        {
            try
            {
                work();
            }
            catch (Exception e) when (Log.Survives(e, "Posted work"))
            {
            }
        }
    }
}
