namespace LastPost.Engine.Animation;

/// <summary>A way from one state to another, open while all of its conditions hold.</summary>
public sealed class MotionTransition
{
    internal const float USUAL_FADE = 0.15f;

    private readonly MotionGraphBuilder graph;
    private readonly List<(int Parameter, float Value, bool IsTrigger)> conditions = [];

    internal MotionTransition(MotionGraphBuilder graph, MotionState target, float fadeSeconds, bool atEnd)
    {
        this.graph = graph;
        Target = target;
        FadeSeconds = fadeSeconds;
        AtEnd = atEnd;
    }

    internal MotionState Target { get; }

    internal float FadeSeconds { get; }

    internal bool AtEnd { get; }

    /// <summary>Whether a trigger opens it. Only such a way from any state may restart the state that it leads to.</summary>
    internal bool IsTriggered { get; private set; }

    /// <summary>Needs a bool to be true or a trigger to be set.</summary>
    public MotionTransition When(string parameter) => WhenEquals(parameter, 1);

    public MotionTransition Unless(string parameter) => WhenEquals(parameter, 0);

    public MotionTransition WhenEquals(string parameter, int value)
    {
        var index = graph.IndexOf(parameter);
        var isTrigger = graph.Parameters[index].IsTrigger;
        conditions.Add((index, value, isTrigger));
        IsTriggered |= isTrigger;
        return this;
    }

    internal bool IsOpen(float[] values)
    {
        foreach (var condition in conditions)
        {
            if (values[condition.Parameter] != condition.Value)
                return false;
        }

        return true;
    }

    internal void UseUpTriggers(float[] values)
    {
        foreach (var condition in conditions)
        {
            if (condition.IsTrigger)
                values[condition.Parameter] = 0;
        }
    }
}
