namespace LastPost.Engine.Animation;

/// <summary>One named output of a <see cref="TimelinePlayer"/>. Times are seconds from the timeline's start.</summary>
public abstract class TimelineTrack(string output)
{
    public string Output => output;

    /// <summary>
    /// Shows the moment <paramref name="now"/>, and sets off whatever fell due since <paramref name="before"/>.
    /// </summary>
    internal abstract void Show(float before, float now);
}

/// <summary>Starts a state on an animator that is bound at run time. Unbound, it does nothing.</summary>
public sealed class AnimatorTrack(string output, string state) : TimelineTrack(output)
{
    internal Animator? Animator { get; set; }

    internal override void Show(float before, float now)
    {
        if (before < 0)
            Animator.OrNull()?.Play(state);
    }
}

/// <summary>Moves a camera. A shot is where it stands and what it looks at, both in its parent's space.</summary>
public sealed class CameraTrack(string output, Transform camera, Func<float, (Vector3 From, Vector3 At)> shot) : TimelineTrack(output)
{
    internal override void Show(float before, float now)
    {
        var (from, at) = shot(now);
        camera.SetLocalPose(from, Rotation.Look(at - from));
    }
}

/// <summary>Does something once, at one moment.</summary>
public sealed class CueTrack(string output, float time, Action act) : TimelineTrack(output)
{
    internal override void Show(float before, float now)
    {
        if (before < time && time <= now)
            act();
    }
}
