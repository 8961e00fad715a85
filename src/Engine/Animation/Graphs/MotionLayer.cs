namespace LastPost.Engine.Animation;

/// <summary>One state machine of a graph. It starts in the state that was added first.</summary>
public sealed class MotionLayer
{
    private readonly MotionGraphBuilder graph;
    private readonly string name;

    internal MotionLayer(MotionGraphBuilder graph, string name) => (this.graph, this.name) = (graph, name);

    internal List<MotionState> States { get; } = [];

    internal List<MotionTransition> FromAnyState { get; } = [];

    /// <summary>Adds a state that plays one clip or, with none, lets the layers below show.</summary>
    public MotionState State(string state, MotionClip? clip = null) => Add(state, -1, clip is null ? [] : [(0, clip)]);

    /// <summary>Adds a state that mixes, in step, the two clips whose thresholds lie round a parameter. Thresholds rise.</summary>
    public MotionState Blend(string state, string parameter, params (float Threshold, MotionClip Clip)[] clips) =>
        Add(state, graph.IndexOf(parameter), clips);

    /// <summary>Adds a way into <paramref name="target"/> from every other state. These are tried before a state's own.</summary>
    public MotionTransition AnyTo(MotionState target, float fadeSeconds = MotionTransition.USUAL_FADE)
    {
        FromAnyState.Add(new MotionTransition(graph, target, fadeSeconds, atEnd: false));
        return FromAnyState[^1];
    }

    internal MotionState? Find(string state)
    {
        foreach (var candidate in States)
        {
            if (candidate.Name == state)
                return candidate;
        }

        return null;
    }

    private MotionState Add(string state, int blendParameter, (float Threshold, MotionClip Clip)[] clips)
    {
        (float, int)[] slots = [.. clips.Select(entry => (entry.Threshold, graph.SlotOf(entry.Clip)))];
        States.Add(new MotionState(graph, state, Animator.Hash($"{name}.{state}"), blendParameter, slots));
        return States[^1];
    }
}
