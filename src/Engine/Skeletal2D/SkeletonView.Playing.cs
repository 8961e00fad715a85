namespace LastPost.Engine.Skeletal2D;

public sealed partial class SkeletonView
{
    private readonly Track2D?[] tracks = new Track2D?[1];

    /// <summary>
    /// Raised at the end of an animation and of every lap of a loop, never for one that was replaced. A handler may play another.
    /// </summary>
    public event Action<Track2D>? Completed;

    public event Action<Track2D, Cue2D>? Cued;

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public bool RealTime { get; set; }

    /// <summary>What was last played. A finished animation stays current and holds its last pose.</summary>
    public Track2D? Current => tracks[0];

    /// <summary>One entry, which is empty until something has been played.</summary>
    public IReadOnlyList<Track2D?> Tracks => tracks;

    public IReadOnlyList<Animation2D> Animations => Rig.Animations;

    /// <summary>An unknown name is logged and changes nothing.</summary>
    public void Play(string name, bool loop)
    {
        if (Rig.Animations.Find(candidate => candidate.Name == name) is not { } animation)
        {
            Log.Error($"The skeleton '{Rig.Name}' has no animation '{name}'.");
            return;
        }

        tracks[0] = new Track2D(animation, loop);
        RefreshPose();
    }

    internal static void AdvanceAll()
    {
        foreach (var view in World.Current.Skeletons2D)
        {
            try
            {
                view.Advance();
            }
            catch (Exception e) when (Log.Survives(e, view))
            {
            }
        }
    }

    private void Advance()
    {
        // The frame after a scene load is long, and must not swallow the screen's entrance.
        var delta = RealTime ? Math.Min(Clock.RealDelta, Clock.LONGEST_FRAME) : Clock.Delta;
        secondsEnabled += delta;
        if (Current is { } track)
        {
            track.Time += delta;
            CatchUp(track);
        }

        RefreshPose();
    }

    private void CatchUp(Track2D track)
    {
        var duration = track.Animation.Duration;
        do
        {
            if (!track.Loops && track.Laps > 0) return;
            PassMoments(track);
            if (Current != track || track.Time < (track.Laps + 1) * duration) return;

            (track.Laps, track.Passed) = (track.Laps + 1, -1);
            Completed?.Invoke(track);
        }
        while (Current == track && duration > 0);
    }

    private void PassMoments(Track2D track)
    {
        var (from, to) = (track.Passed, track.TimeInLap);
        track.Passed = to;
        foreach (var swap in track.Animation.Swaps)
        {
            if (swap.Time > from && swap.Time <= to) SetAttachment(swap.Slot, swap.Attachment);
        }

        foreach (var cue in track.Animation.Cues)
        {
            if (cue.Time > from && cue.Time <= to && Current == track) Cued?.Invoke(track, cue);
        }
    }
}
