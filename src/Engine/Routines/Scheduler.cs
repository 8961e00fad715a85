/*
 * Keeps unfinished routines in one list and resumes them in three kinds of pass, chosen by what
 * each waits for. Start takes a routine's first step at once. Finished ones leave the list only
 * after the end-of-frame pass, so indexes hold during a walk.
 */
namespace LastPost.Engine.Routines;

/// <summary>Resumes routines in the order they were started; one that is run again keeps its place.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> running = [];
    private long pass;

    public void Start(Routine routine)
    {
        routine.Resume(pass);
        if (routine.IsFinished || routine.Holder == this) return;

        routine.Holder = this;
        running.Add(routine);
    }

    public void ResumePhysicsWaits() => Resume(static kind => kind == WaitKind.PhysicsStep);

    public void ResumeFrameWaits() => Resume(static kind => kind is not (WaitKind.PhysicsStep or WaitKind.EndOfFrame));

    public void ResumeEndOfFrameWaits()
    {
        Resume(static kind => kind == WaitKind.EndOfFrame);
        foreach (var routine in running)
        {
            // Lets Start list the routine again if it is rerun later.
            if (routine.IsFinished) routine.Holder = null;
        }

        running.RemoveAll(static routine => routine.IsFinished);
    }

    private void Resume(Func<WaitKind, bool> isTheirTurn)
    {
        pass++;
        for (var i = 0; i < running.Count; i++)
        {
            var routine = running[i];
            // A routine started during pass 7 is listed with Pass 7, so this loop reaches it but
            // leaves it for pass 8.
            if (!routine.IsFinished && routine.Pass < pass && isTheirTurn(routine.WaitsFor)) routine.Resume(pass);
        }
    }
}
