namespace LastPost.Engine.Animation;

/// <summary>
/// Plays a <see cref="MotionGraph"/> on the transforms below it, which it finds by name. It starts afresh each time its object is
/// activated; disabling only the component pauses it and leaves the bones as they are. Its methods also work on an inactive object.
/// </summary>
public sealed partial class Animator : Component
{
    // Game code waits half a second after asking for a state before it checks that the state is current.
    private const float LONGEST_CROSS_FADE = 0.3f;

    private readonly List<ClipEvent> dueEvents = [];
    private MotionGraph? graph;
    private LayerPlayback[] layers = [];

    /// <summary>
    /// Changing it restarts the animator, unless the two differ only in their clips. With none the bones stay put.
    /// </summary>
    public MotionGraph? Graph
    {
        get => graph;
        set
        {
            var playsOn = value is not null && value.Layers == graph?.Layers;
            graph = value;
            rig = null;
            if (!playsOn)
                Restart();
        }
    }

    /// <summary>Scales time for every layer; 0 freezes the figure.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Whether the clips' travel is offered to an <see cref="IRootMotionListener"/>. The animator never moves the root.
    /// </summary>
    public bool UsesRootMotion { get; set; }

    public int LayerCount => layers.Length;

    /// <summary>During a fade this is still the state that is being left.</summary>
    public StateInfo Current(int layer = 0) => (uint)layer < layers.Length ? layers[layer].Describe(graph!) : StateInfo.None;

    public bool IsIn(string state, int layer = 0) =>
        ((uint)layer < layers.Length ? layers[layer].Now.State.Name : StateInfo.None.Name) == state;

    /// <summary>The part of <see cref="Current"/> that is known without weighing the state's clips: cheap enough for every frame.</summary>
    public (int PathHash, float NormalisedTime, float Weight) Progress(int layer = 0)
    {
        if ((uint)layer >= layers.Length)
            return (StateInfo.None.PathHash, StateInfo.None.NormalisedTime, StateInfo.None.Weight);

        var (state, time) = layers[layer].Now;
        return (state.PathHash, time, layers[layer].Weight);
    }

    public bool HasState(string state) => Find(state, -1, out _) is not null;

    /// <summary>Cuts to a state at the next advance. Layer -1 is whichever has the state. Logs and returns false when none has.</summary>
    public bool Play(string state, int layer = -1, float normalisedTime = 0) => Request(state, layer, normalisedTime, 0);

    /// <summary>Fades into the start of a state, which may be the current one, over a share of that state's length.</summary>
    public bool CrossFade(string state, float normalisedLength, int layer = -1) => Request(state, layer, 0, normalisedLength);

    /// <summary>Puts every layer in its first state and every parameter at its first value, and looks for the bones anew.</summary>
    public void Restart()
    {
        var parameters = graph?.Parameters ?? [];
        var motionLayers = graph?.Layers ?? [];

        // An object that is switched off restarts its animator, so that one of the same graph starts over in place and makes nothing.
        if (values.Length != parameters.Length || !PlaysLayers(motionLayers))
        {
            values = new float[parameters.Length];
            layers = [.. motionLayers.Select(layer => new LayerPlayback(layer, values))];
        }

        for (var i = 0; i < values.Length; i++)
            values[i] = parameters[i].Initial;
        foreach (var layer in layers)
            layer.Rewind();
        rig = null;
    }

    private bool PlaysLayers(MotionLayer[] motionLayers)
    {
        if (layers.Length != motionLayers.Length)
            return false;
        for (var i = 0; i < layers.Length; i++)
        {
            if (layers[i].Layer != motionLayers[i])
                return false;
        }

        return true;
    }

    /// <summary>
    /// Moves on by game seconds, as a frame does: poses the bones, offers the travel, turns to look, sends the events.
    /// </summary>
    public void Advance(float seconds)
    {
        if (graph is null)
            return;

        seconds *= MathF.Max(0, Speed);
        var firstEvent = dueEvents.Count;
        var (travel, easeOver) = (Vector3.Zero, 0f);
        foreach (var layer in layers)
        {
            layer.Advance(seconds, graph, dueEvents);
            travel = travel * (1 - layer.Weight) + layer.Travel;
            easeOver = MathF.Max(easeOver, layer.EaseSeconds);
        }

        Pose(graph, seconds, easeOver);
        Get<IRootMotionListener>()?.OnRootMotion(UsesRootMotion ? Transform.PointToWorld(travel) : Transform.Position);
        Look();
        SendEvents(firstEvent);
    }

    internal static void AdvanceAll(Roster<Animator> animators)
    {
        foreach (var animator in animators)
        {
            try
            {
                animator.Advance(Clock.Delta);
            }
            catch (Exception e) when (Log.Survives(e, animator))
            {
            }
        }
    }

    protected override void OnEnable() => World.Current.Animators.Add(this);

    protected override void OnDisable()
    {
        World.Current.Animators.Remove(this);
        if (!Owner.IsActive)
            Restart();
    }

    private bool Request(string name, int layer, float normalisedTime, float normalisedFade)
    {
        if (Find(name, layer, out var playback) is not { } state)
        {
            Log.Warning($"{this} has no state '{name}'.");
            return false;
        }

        var start = new Playhead(state, normalisedTime);
        playback!.Request(start, normalisedFade > 0 ? MathF.Min(normalisedFade / start.Rate(graph!, values), LONGEST_CROSS_FADE) : 0);
        return true;
    }

    private MotionState? Find(string name, int layer, out LayerPlayback? playback)
    {
        for (var i = 0; i < layers.Length; i++)
        {
            playback = layers[i];
            if ((layer < 0 || layer == i) && playback.Layer.Find(name) is { } state)
                return state;
        }

        playback = null;
        return null;
    }

    /// <summary>A listener may advance this animator again, so each advance sends and clears only the events that it gathered.</summary>
    private void SendEvents(int first)
    {
        try
        {
            for (var i = first; i < dueEvents.Count; i++)
            {
                for (var n = 0; n < Owner.Components.Count; n++)
                    (Owner.Components[n] as IClipEventListener)?.OnClipEvent(dueEvents[i]);
            }
        }
        finally
        {
            dueEvents.RemoveRange(first, dueEvents.Count - first);
        }
    }
}
