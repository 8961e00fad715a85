/*
 * Tracks how far one state has played, counted in clip lengths, and turns that into events, root
 * travel and a pose. LayerPlayback scales its step by Rate, hands the new time to MoveTo, and
 * poses with Sample, which leaves the time alone. The clip mix is worked out afresh from the
 * parameter values on each call.
 */
namespace LastPost.Engine.Animation;

/// <summary>A place in one state's time.</summary>
internal struct Playhead(MotionState state, float normalisedTime)
{
    private const float EMPTY_STATE_SECONDS = 1;
    private const float SHORTEST_SECONDS = 0.001f;

    private bool hasMoved;

    public MotionState State { get; } = state;

    public float Time { get; private set; } = normalisedTime;

    /// <summary>Passes per second.</summary>
    public readonly float Rate(MotionGraph graph, float[] values)
    {
        // Time runs on without a clip, so transitions at the end still come due.
        if (State.IsEmpty)
            return 1 / EMPTY_STATE_SECONDS;
        var (main, other, share) = State.MixWith(values);
        // Both clips share one normalised time, so their lengths are mixed too: 1 s and 2 s at
        // share 0.25 last 1.25 s.
        var length = float.Lerp(graph.ClipIn(main).Length, graph.ClipIn(other).Length, share);
        return State.SpeedWith(values) / MathF.Max(length, SHORTEST_SECONDS);
    }

    public readonly MotionClip? MainClip(MotionGraph graph, float[] values) =>
        State.IsEmpty ? null : graph.ClipIn(State.MixWith(values).Main);

    /// <summary>Moves on to a later normalised time, gathers the events passed, and returns the root's travel on the way.</summary>
    public Vector3 MoveTo(float time, MotionGraph graph, float[] values, List<ClipEvent> events)
    {
        var from = Time;
        if (time <= from)
            return Vector3.Zero;

        Time = time;
        if (State.IsEmpty)
            return Vector3.Zero;

        var (main, other, share) = State.MixWith(values);
        // Only the main clip's events are heard. This comes before hasMoved is set, because Gather
        // reads it.
        Gather(graph.ClipIn(main), from, events);
        hasMoved = true;
        return Vector3.Lerp(TravelSince(from, graph.ClipIn(main)), TravelSince(from, graph.ClipIn(other)), share);
    }

    /// <summary>Poses the bones that the state drives; the rest keep what <paramref name="pose"/> held.</summary>
    public readonly void Sample(MotionGraph graph, float[] values, Span<BonePose> pose)
    {
        if (State.IsEmpty)
            return;
        var (main, other, share) = State.MixWith(values);
        Span<BonePose> second = stackalloc BonePose[share > 0 ? pose.Length : 0];
        // The second clip must start from the pose below, not from the first clip's result.
        pose[..second.Length].CopyTo(second);
        graph.Sample(main, Time, pose);
        if (share <= 0)
            return;
        graph.Sample(other, Time, second);
        BonePose.Blend(pose, second, share);
    }

    /// <summary>
    /// Needs Time to be moved on already.
    /// </summary>
    private readonly Vector3 TravelSince(float from, MotionClip clip) => clip.TravelAt(Time) - clip.TravelAt(from);

    private readonly void Gather(MotionClip clip, float from, List<ClipEvent> events)
    {
        var (firstLap, lastLap) = clip.Loops ? ((int)from, (int)Time) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var moment in clip.Events)
            {
                var at = lap + MathF.Min(1, moment.Time / MathF.Max(clip.Length, SHORTEST_SECONDS));
                // A moment exactly at the start counts only on the first move, so adjoining steps
                // never repeat it. Looping from 0.9 to 1.2, a moment at 0.1 is passed on lap 1, at
                // 1.1.
                if (at <= Time && (at > from || (at == from && !hasMoved)))
                    events.Add(moment);
            }
        }
    }
}
