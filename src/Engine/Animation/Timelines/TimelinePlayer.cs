namespace LastPost.Engine.Animation;

/// <summary>Plays tracks side by side, once, in game time.</summary>
public sealed class TimelinePlayer : Component
{
    private float time;

    /// <summary>Raised once for each play, after the tracks have shown their last moment.</summary>
    public event Action? Ended;

    /// <summary>In seconds.</summary>
    public float Length { get; init; }

    public TimelineTrack[] Tracks { get; init; } = [];

    /// <summary>The names of the tracks, in order.</summary>
    public IEnumerable<string> Outputs => Tracks.Select(track => track.Output);

    public bool IsPlaying { get; private set; }

    /// <summary>Gives the animator tracks of that name the animator that they are to drive. Call it before <see cref="Play"/>.</summary>
    public void Bind(string output, Animator animator)
    {
        foreach (var track in Tracks.OfType<AnimatorTrack>().Where(track => track.Output == output))
            track.Animator = animator;
    }

    public void Play()
    {
        time = 0;
        IsPlaying = true;
        Show(float.NegativeInfinity);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var before = time;
        time = MathF.Min(Length, time + Clock.Delta);
        Show(before);
        if (time < Length)
            return;
        IsPlaying = false;
        Ended?.Invoke();
    }

    private void Show(float before)
    {
        foreach (var track in Tracks)
            track.Show(before, time);
    }
}
