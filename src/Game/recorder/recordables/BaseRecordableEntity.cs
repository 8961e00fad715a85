namespace LastPost.Recording;

/// <summary>
/// Marks its object for the recorder, which holds it while it is ready. It removes itself where nothing is being recorded.
/// </summary>
public abstract class BaseRecordableEntity(string type) : Component
{
    /// <summary>What the object shows: the same text for the same asset.</summary>
    public string data = "";

    private bool registered;
    private bool ignored;

    protected bool IsRecorded => Recorder.isEnabled && !ignored;

    /// <summary>Whether something other than its own state keeps it out of the recording for now.</summary>
    protected bool IsWithheld { get; set; }

    /// <summary>Whether the set-up under way is for a session that has just begun, rather than for the thing's own enabling.</summary>
    protected bool IsNewSession { get; private set; }

    protected sealed override void OnEnable()
    {
        Recorder.OnInitialized -= OnRecorderInitialized;
        if (Join())
            Recorder.OnInitialized += OnRecorderInitialized;
    }

    protected override void OnFrame()
    {
        if (IsRecorded)
            SetTracked(!IsWithheld && Ready());
    }

    protected sealed override void OnDisable() => SetTracked(false);

    protected sealed override void OnDestroy()
    {
        Recorder.OnInitialized -= OnRecorderInitialized;
        Recorder.OnTermination -= OnRecorderTerminated;
    }

    /// <summary>Whether it can be sampled now.</summary>
    public abstract bool Ready();

    public void TrackRecordable()
    {
        Recorder.AddRecordableEntity(this, type);
        registered = true;
    }

    public void UntrackRecordable()
    {
        Recorder.RemoveRecordableEntity(this, type);
        registered = false;
    }

    public int GetLayer() => Owner.Layer;

    public virtual Vector3 GetPosition() => Transform.Position;

    public Quaternion GetRotation() => Transform.Rotation;

    public virtual Vector3 GetScale() => Transform.WorldScale;

    /// <summary>Runs whenever it is enabled under a running recorder, and when a new session begins.</summary>
    protected virtual void SetUp() { }

    protected void SetTracked(bool isTracked)
    {
        if (isTracked && !registered) TrackRecordable();
        else if (!isTracked && registered) UntrackRecordable();
    }

    /// <summary>Takes out the recordables of a kind at or below this object, other than this one.</summary>
    protected void RemoveBelow<T>(bool includeInactive) where T : BaseRecordableEntity
    {
        foreach (var other in Owner.GetAllInChildren<T>(includeInactive))
        {
            if (other != this)
                other.Retire();
        }
    }

    protected void Retire()
    {
        ignored = true;
        SetTracked(false);
        Remove();
    }

    /// <summary>An entry names an object alone, or adds its scene, its parent and its place among its siblings, in that order.</summary>
    private static bool IsEntityIgnored(SceneObject? subject, HashSet<string> entries)
    {
        if (subject is null || entries.Count == 0)
            return false;

        var inScene = $"{subject.Name},{subject.Scene.Name}";
        var underParent = $"{inScene},{subject.Parent?.Name}";
        return entries.Overlaps([subject.Name, inScene, underParent, $"{underParent},{subject.Transform.SiblingIndex}"])
            || IsEntityIgnored(subject.Parent, entries);
    }

    private bool Join()
    {
        if (!IsRecorded || IsEntityIgnored(Owner, Recorder.config!.ignoredEntities))
        {
            Retire();
            return false;
        }

        SetTracked(IsRunning);
        SetUp();
        return true;
    }

    private void OnRecorderInitialized(bool state)
    {
        registered = false;
        Recorder.OnTermination -= OnRecorderTerminated;
        IsNewSession = true;
        var isJoined = Join();
        IsNewSession = false;
        if (isJoined)
            Recorder.OnTermination += OnRecorderTerminated;
    }

    private void OnRecorderTerminated() => Remove();
}
