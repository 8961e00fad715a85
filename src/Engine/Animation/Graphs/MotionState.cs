namespace LastPost.Engine.Animation;

/// <summary>A state of a layer. A clip that does not loop holds its last pose until a transition leads on.</summary>
public sealed class MotionState
{
    private readonly MotionGraphBuilder graph;
    private readonly int blendParameter;
    private readonly (float Threshold, int Slot)[] clips;
    private int speedParameter = -1;

    internal MotionState(MotionGraphBuilder graph, string name, int pathHash, int blendParameter, (float, int)[] clips)
    {
        this.graph = graph;
        this.blendParameter = blendParameter;
        this.clips = clips;
        Name = name;
        PathHash = pathHash;
    }

    public string Name { get; }

    internal int PathHash { get; }

    internal bool IsEmpty => clips.Length == 0;

    internal float EaseInSeconds { get; private set; }

    internal List<MotionTransition> Transitions { get; } = [];

    /// <summary>Plays at the speed that a float parameter gives.</summary>
    public MotionState SpeedFrom(string parameter)
    {
        speedParameter = graph.IndexOf(parameter);
        return this;
    }

    /// <summary>When the state is cut to, it is current at once but the bones take this long to leave the pose they had.</summary>
    public MotionState EasedIn(float seconds)
    {
        EaseInSeconds = seconds;
        return this;
    }

    /// <summary>
    /// Adds a transition that is taken once its conditions hold. It may lead back to this state, which restarts it.
    /// </summary>
    public MotionTransition To(MotionState target, float fadeSeconds = MotionTransition.USUAL_FADE) => Add(target, fadeSeconds, false);

    /// <summary>Adds a transition that fades over the last moments of the clip, so the state is current for exactly its length.</summary>
    public MotionTransition Then(MotionState target, float fadeSeconds = MotionTransition.USUAL_FADE) => Add(target, fadeSeconds, true);

    internal float SpeedWith(float[] values) => speedParameter < 0 ? 1 : MathF.Max(0, values[speedParameter]);

    /// <summary>The slots of the clip that shows most and of its neighbour, and the neighbour's share, at most a half.</summary>
    internal (int Main, int Other, float Share) MixWith(float[] values)
    {
        var value = blendParameter < 0 ? 0 : values[blendParameter];
        var upper = 0;
        while (upper < clips.Length - 1 && clips[upper].Threshold < value)
            upper++;
        var (high, low) = (clips[upper], clips[Math.Max(0, upper - 1)]);
        if (upper == 0 || value >= high.Threshold)
            return (high.Slot, high.Slot, 0);

        var share = (value - low.Threshold) / (high.Threshold - low.Threshold);
        return share < 0.5f ? (low.Slot, high.Slot, share) : (high.Slot, low.Slot, 1 - share);
    }

    private MotionTransition Add(MotionState target, float fadeSeconds, bool atEnd)
    {
        Transitions.Add(new MotionTransition(graph, target, fadeSeconds, atEnd));
        return Transitions[^1];
    }
}
