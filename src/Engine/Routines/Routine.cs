namespace LastPost.Engine.Routines;

/// <summary>The handle of a routine that <see cref="Component.Run"/> started.</summary>
public sealed class Routine
{
    /// <summary>Sums of frame times fall a hair short of round numbers, which would cost a whole frame.</summary>
    private const double TOLERANCE = 1e-6;

    private readonly Component owner;
    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private double deadline;
    private int frame;

    private bool isStepping;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    /// <summary>One that has finished without running anything, kept for <see cref="Component.Rerun"/>.</summary>
    internal Routine(Component owner) : this(owner, Enumerable.Empty<Wait>().GetEnumerator()) => IsFinished = true;

    public bool IsFinished { get; private set; }

    /// <summary>The scheduler's pass during or after which the present wait began.</summary>
    internal long Pass { get; private set; }

    internal WaitKind WaitsFor => wait.Kind;

    /// <summary>The scheduler whose list holds it. A finished routine stays in the list until the end of its frame.</summary>
    internal Scheduler? Holder { get; set; }

    /// <summary>Finished, and not in the middle of a step that might still read its state.</summary>
    internal bool CanRewind => IsFinished && !isStepping;

    /// <summary>Safe at any time. A routine that stops itself runs on to its next wait, and no further.</summary>
    public void Stop() => IsFinished = true;

    internal void Resume(long pass)
    {
        isStepping = true;
        try
        {
            if (IsDue()) Advance();
            Pass = pass;
        }
        catch (Exception e) when (Log.Survives(e, owner))
        {
            IsFinished = true;
        }
        finally
        {
            isStepping = false;
        }
    }

    /// <summary>Takes new steps, from their beginning, as if it had just been made.</summary>
    internal void Rewind(IEnumerator<Wait> steps)
    {
        (this.steps, wait, deadline, frame, IsFinished) = (steps, default, 0, 0, false);
        callers?.Clear();
    }

    private bool IsDue() => wait.Kind switch
    {
        WaitKind.Frame => Clock.Frame > frame || frame == 0,
        WaitKind.Seconds => Clock.Frame > frame && Clock.ExactTime >= deadline,
        WaitKind.RealSeconds => Clock.Frame > frame && Clock.ExactRealTime >= deadline,
        WaitKind.Until => ((Func<bool>)wait.Subject!)(),
        _ => true,
    };

    private void Advance()
    {
        while (!IsFinished)
        {
            if (!steps.MoveNext())
            {
                if (callers is { Count: > 0 }) steps = callers.Pop();
                else IsFinished = true;
                continue;
            }

            wait = steps.Current;
            if (wait.Kind == WaitKind.Nested)
            {
                (callers ??= new()).Push(steps);
                steps = (IEnumerator<Wait>)wait.Subject!;
            }
            else if (wait.Kind != WaitKind.Until || !IsDue())
            {
                frame = Clock.Frame;
                deadline = (wait.Kind == WaitKind.Seconds ? Clock.ExactTime : Clock.ExactRealTime) + wait.Duration - TOLERANCE;
                return;
            }
        }
    }
}
