namespace LastPost.Engine.Animation;

/// <summary>One animator's progress through one layer: the current state and, during a fade, the one that is coming.</summary>
internal sealed class LayerPlayback(MotionLayer layer, float[] values)
{
    // Bounds the work of a frame even when open transitions lead round in a circle.
    private const int MOST_STEPS = 16;
    private const float INSTANT = 1e-4f;

    private Playhead current = new(layer.States[0], 0);
    private Playhead coming;
    private (Playhead Start, float FadeSeconds)? request;
    private float fadeSeconds;
    private float fadeLeft;
    private bool playsOut;

    public MotionLayer Layer => layer;

    /// <summary>The root's travel in the last advance, already scaled by <see cref="Weight"/>.</summary>
    public Vector3 Travel { get; private set; }

    /// <summary>Above 0 when the last advance broke off a pose: the seconds over which the bones should leave it.</summary>
    public float EaseSeconds { get; private set; }

    public float Weight => float.Lerp(current.State.IsEmpty ? 0 : 1, Leading.State.IsEmpty ? 0 : 1, Fade);

    private bool IsFading => fadeLeft > 0;

    private float Fade => IsFading ? 1 - fadeLeft / fadeSeconds : 0;

    private ref Playhead Leading => ref IsFading ? ref coming : ref current;

    public void Request(Playhead start, float fade) => request = (start, fade);

    /// <summary>Back to the first state, as if just made.</summary>
    public void Rewind()
    {
        (current, coming, request) = (new(layer.States[0], 0), default, null);
        (fadeSeconds, fadeLeft, playsOut) = (0, 0, false);
        (Travel, EaseSeconds) = (Vector3.Zero, 0);
    }

    /// <summary>The state that is left during a fade, and how far it has come. Unlike <see cref="Describe"/>, it weighs no clips.</summary>
    public (MotionState State, float NormalisedTime) Now => (current.State, current.Time);

    public StateInfo Describe(MotionGraph graph)
    {
        var rate = current.Rate(graph, values);
        var length = rate > 0 ? 1 / rate : float.PositiveInfinity;
        return new StateInfo(current.State.Name, current.State.PathHash, current.Time, length, current.MainClip(graph, values), Weight);
    }

    /// <summary>Moves on in steps that end wherever a fade starts or ends, so that a long frame plays out like many short ones.</summary>
    public void Advance(float seconds, MotionGraph graph, List<ClipEvent> events)
    {
        Travel = Vector3.Zero;
        EaseSeconds = 0;
        if (request is var (start, fade))
        {
            request = null;
            Enter(start, fade, false, graph, events);
        }
        else if (FindOpenTransition() is { } open)
        {
            Take(open, graph, events);
        }

        for (var i = 0; i < MOST_STEPS && seconds > 0; i++)
        {
            var (exit, untilExit) = FindExit(graph);
            var step = MathF.Min(MathF.Min(seconds, untilExit), IsFading ? fadeLeft : seconds);
            Move(step, graph, events);
            seconds -= step;
            if (exit is not null && untilExit - step < INSTANT)
                Take(exit, graph, events);
        }
    }

    /// <summary>Lays this layer over what <paramref name="pose"/> holds.</summary>
    public void Sample(MotionGraph graph, Span<BonePose> pose)
    {
        Span<BonePose> next = stackalloc BonePose[IsFading ? pose.Length : 0];
        pose[..next.Length].CopyTo(next);
        current.Sample(graph, values, pose);
        if (!IsFading)
            return;
        coming.Sample(graph, values, next);
        BonePose.Blend(pose, next, Mathx.SmoothStep(0, 1, Fade));
    }

    private MotionTransition? FindOpenTransition()
    {
        var state = Leading.State;
        foreach (var transition in layer.FromAnyState)
        {
            if (!transition.IsOpen(values))
                continue;
            // A flag that holds the layer in a state is not outbid by a later flag, or the two would take turns every frame.
            return transition.Target != state || transition.IsTriggered ? transition : null;
        }

        foreach (var transition in state.Transitions)
        {
            if (!transition.AtEnd && transition.IsOpen(values))
                return transition;
        }

        return null;
    }

    private (MotionTransition? Exit, float Seconds) FindExit(MotionGraph graph)
    {
        foreach (var transition in Leading.State.Transitions)
        {
            if (transition.AtEnd && transition.IsOpen(values) && Leading.Rate(graph, values) is > 0 and var rate)
                return (transition, MathF.Max(0, (1 - Leading.Time) / rate - transition.FadeSeconds));
        }

        return (null, float.PositiveInfinity);
    }

    private void Take(MotionTransition transition, MotionGraph graph, List<ClipEvent> events)
    {
        transition.UseUpTriggers(values);
        Enter(new Playhead(transition.Target, 0), transition.FadeSeconds, transition.AtEnd, graph, events);
    }

    private void Enter(Playhead start, float fade, bool atEnd, MotionGraph graph, List<ClipEvent> events)
    {
        if (IsFading)
        {
            EaseSeconds = MathF.Max(EaseSeconds, MathF.Min(fadeLeft, fade));
            FinishFade(graph, events);
        }

        coming = start;
        playsOut = atEnd;
        fadeLeft = fadeSeconds = fade;
        if (IsFading)
            return;
        EaseSeconds = MathF.Max(EaseSeconds, start.State.EaseInSeconds);
        FinishFade(graph, events);
    }

    private void Move(float seconds, MotionGraph graph, List<ClipEvent> events)
    {
        var travel = current.MoveTo(current.Time + seconds * current.Rate(graph, values), graph, values, events);
        if (IsFading)
        {
            var next = coming.MoveTo(coming.Time + seconds * coming.Rate(graph, values), graph, values, events);
            var share = Fade + seconds / fadeSeconds / 2;
            // A clip that plays out keeps all its travel: a climb has to end on the wall's top, however it is faded.
            travel = (playsOut ? travel : travel * (1 - share)) + next * share;
            fadeLeft -= seconds;
            if (fadeLeft < INSTANT)
                FinishFade(graph, events);
        }

        Travel += travel;
    }

    private void FinishFade(MotionGraph graph, List<ClipEvent> events)
    {
        if (playsOut)
            current.MoveTo(1, graph, values, events);
        current = coming;
        fadeLeft = 0;
    }
}
