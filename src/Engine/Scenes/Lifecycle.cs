/*
 * Routes components to their callbacks and carries out delayed destruction. A newly running
 * component queues for RunFirstFrames, which moves it to the rosters that Run walks. Condemned
 * entities wait in queues until RemoveDestroyed.
 */
namespace LastPost.Engine.Scenes;

[Flags]
internal enum Callback
{
    Frame = 1 << 0,
    LateFrame = 1 << 1,
    PhysicsStep = 1 << 2,
    Create = 1 << 3,
    Enable = 1 << 4,
    FirstFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    FocusChanged = 1 << 8,
    Suspended = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>Knows which components are owed which callback, and what is to be removed when the frame ends.</summary>
internal sealed class Lifecycle
{
    private static readonly Callback[] PerFrame = [Callback.Frame, Callback.LateFrame, Callback.PhysicsStep];

    private readonly Roster<Component>[] rosters = [new(), new(), new()];
    private readonly Queue<Component> newcomers = new();
    private readonly Queue<Entity> condemned = new();
    private readonly PriorityQueue<SceneObject, float> reprieved = new();

    public void Enlist(Component component)
    {
        if (!component.HadFirstFrame)
        {
            newcomers.Enqueue(component);
            return;
        }

        foreach (var callback in PerFrame)
        {
            if ((component.Unused & callback) == 0) RosterOf(callback).Add(component);
        }
    }

    public void Dismiss(Component component)
    {
        foreach (var roster in rosters) roster.Remove(component);
    }

    public void RunFirstFrames()
    {
        while (newcomers.TryDequeue(out var component))
        {
            // One disabled before its turn is dropped here and queued again when enabled.
            // Switching off and on can queue it twice; HadFirstFrame skips the second entry.
            if (!component.IsRunning || component.HadFirstFrame || component.IsDoomed || component.Owner.IsDoomed) continue;
            // Must precede Enlist, which would otherwise put the component back in this queue.
            component.HadFirstFrame = true;
            Enlist(component);
            component.Call(Callback.FirstFrame);
        }
    }

    public void Run(Callback callback)
    {
        var roster = RosterOf(callback);
        foreach (var component in roster)
        {
            component.Call(callback);
            // The base body sets this bit, so a callback that is not overridden runs once, and
            // Enlist then keeps it out.
            if ((component.Unused & callback) != 0) roster.Remove(component);
        }
    }

    public void Condemn(Entity entity) => condemned.Enqueue(entity);

    public void CondemnAt(SceneObject target, float time) => reprieved.Enqueue(target, time);

    /// <summary>
    /// Timed objects that are due join the condemned queue first, so they go in this same call, as
    /// does whatever destroy callbacks condemn.
    /// </summary>
    public void RemoveDestroyed()
    {
        while (reprieved.TryPeek(out _, out var time) && time <= Clock.Time) reprieved.Dequeue().Destroy();
        while (condemned.TryDequeue(out var entity))
        {
            if (entity is Component component) component.Owner.Discard(component);
            else ((SceneObject)entity).DestroyNow();
        }
    }

    /// <summary>
    /// The bit's position is the index: PhysicsStep, 1 &lt;&lt; 2, gives roster 2. Flags from
    /// Create upwards have no roster.
    /// </summary>
    private Roster<Component> RosterOf(Callback callback) => rosters[BitOperations.TrailingZeroCount((int)callback)];
}
