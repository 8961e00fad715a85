namespace LastPost.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. Callbacks come in this order: <see cref="OnCreate"/> (once, when the object is first active),
/// <see cref="OnEnable"/>, <see cref="OnFirstFrame"/> (once), the per-frame ones, <see cref="OnDisable"/>, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Component : Entity
{
    private bool enabled = true;
    private bool isCreated;
    private List<Routine>? routines;

    /// <summary>The object this is on. Set by <see cref="SceneObject.Add{T}(T)"/>, so not yet in a constructor or initialiser.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>The component's own switch. On an active object, changing it calls <see cref="OnEnable"/> or <see cref="OnDisable"/> at once.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated) Reconcile();
        }
    }

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal bool HadFirstFrame { get; set; }

    internal bool IsDoomed { get; private set; }

    /// <summary>The per-frame callbacks that this component turned out not to override.</summary>
    internal Callback Unused { get; private set; }

    public T? Get<T>() where T : class => Owner.Get<T>();

    public T Require<T>() where T : class => Owner.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Owner.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>() where T : class => Owner.GetInParents<T>();

    /// <summary>Removes this component alone, at the end of the frame. For the whole object, destroy <see cref="Owner"/>.</summary>
    public void Remove()
    {
        if (IsDoomed || IsRemoved) return;
        IsDoomed = true;
        World.Current.Lifecycle.Condemn(this);
    }

    /// <summary>
    /// Runs a routine at once, up to its first wait. It ends when the object is deactivated or destroyed, but outlives
    /// the component being disabled. On an inactive object nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> steps)
    {
        Routine? handle = null;
        Restart(ref handle, steps);
        return handle!;
    }

    /// <summary>Stops what <paramref name="handle"/> runs and starts anew. The handle is set before the first step, so a routine can stop itself through it.</summary>
    public void Restart(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        var routine = handle = new Routine(this, steps);
        if (!Owner.IsActive || IsRemoved)
        {
            routine.Stop();
            return;
        }

        Enlist(routine, steps);
    }

    /// <summary>
    /// Like <see cref="Restart"/>, but a finished routine on the handle takes the steps itself instead of a new one being made, so
    /// that steps which an object keeps and runs again and again cost nothing. Nothing else may wait on the handle, which does not
    /// stay finished.
    /// </summary>
    public void Rerun(ref Routine? handle, IEnumerator<Wait> steps)
    {
        handle?.Stop();
        if (handle is not { CanRewind: true } routine)
        {
            Restart(ref handle, steps);
            return;
        }

        if (!Owner.IsActive || IsRemoved)
            return;

        Enlist(routine, steps);
    }

    /// <summary>A routine that has nothing to run yet, for <see cref="Rerun"/> to run later without making anything then.</summary>
    public Routine IdleRoutine()
    {
        var routine = new Routine(this);
        (routines ??= []).Add(routine);
        return routine;
    }

    /// <summary>Stops the routine, if there is one, and forgets it.</summary>
    public static void Stop(ref Routine? handle)
    {
        handle?.Stop();
        handle = null;
    }

    public void StopAllRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Drops the finished routines, among them one that is run again, and then starts this one from its first step.</summary>
    private void Enlist(Routine routine, IEnumerator<Wait> steps)
    {
        (routines ??= []).RemoveAll(static r => r.IsFinished);
        routine.Rewind(steps);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnFirstFrame() { }

    /// <summary>Never call this base body, nor those of the next two: running it is how the engine learns that there is nothing to visit.</summary>
    protected virtual void OnFrame() => Unused |= Callback.Frame;

    protected virtual void OnLateFrame() => Unused |= Callback.LateFrame;

    protected virtual void OnPhysicsStep() => Unused |= Callback.PhysicsStep;

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    /// <summary>The window was minimised (true) or restored.</summary>
    protected virtual void OnSuspended(bool isSuspended) { }

    protected virtual void OnQuit() { }

    /// <summary>The owner itself got another parent. Comes to inactive objects too.</summary>
    protected internal virtual void OnParentChanged() { }

    /// <summary>The component has just been put on its owner, active or not. For components that must work before they are created.</summary>
    protected internal virtual void OnAttached() { }

    internal void Create()
    {
        if (isCreated || IsRemoved || !Owner.IsActive) return;
        isCreated = true;
        Call(Callback.Create);
    }

    /// <summary>Makes the enable or disable call that the switches now ask for.</summary>
    internal void Reconcile()
    {
        var shouldRun = enabled && isCreated && Owner.IsActive && !IsRemoved;
        if (shouldRun == IsRunning) return;
        if (!shouldRun)
        {
            Halt();
        }
        else if (!IsDoomed && !Owner.IsDoomed)
        {
            IsRunning = true;
            World.Current.Lifecycle.Enlist(this);
            Call(Callback.Enable);
        }
    }

    internal void Halt()
    {
        if (!IsRunning) return;
        IsRunning = false;
        World.Current.Lifecycle.Dismiss(this);
        Call(Callback.Disable);
    }

    internal void Finish()
    {
        if (IsRemoved) return;
        IsDoomed = true;
        Halt();
        if (isCreated) Call(Callback.Destroy);
        StopAllRoutines();
        IsRemoved = true;
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Frame: OnFrame(); break;
                case Callback.LateFrame: OnLateFrame(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusChanged: OnFocusChanged(Display.HasFocus); break;
                case Callback.Suspended: OnSuspended(Display.IsMinimised); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception e) when (Log.Survives(e, this))
        {
        }
    }
}
