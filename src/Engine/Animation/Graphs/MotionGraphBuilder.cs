namespace LastPost.Engine.Animation;

/// <summary>Describes a <see cref="MotionGraph"/>. Declare each parameter before the states and transitions that use it.</summary>
public sealed class MotionGraphBuilder(string name)
{
    internal List<MotionParameter> Parameters { get; } = [];

    internal List<MotionLayer> Layers { get; } = [];

    internal List<MotionClip> Clips { get; } = [];

    public MotionGraphBuilder Float(string parameter, float initial = 0) => Declare(new(parameter, initial, IsTrigger: false));

    public MotionGraphBuilder Int(string parameter) => Float(parameter);

    public MotionGraphBuilder Bool(string parameter, bool initial = false) => Float(parameter, initial ? 1 : 0);

    /// <summary>A flag that stays set until a transition uses it up.</summary>
    public MotionGraphBuilder Trigger(string parameter) => Declare(new(parameter, 0, IsTrigger: true));

    /// <summary>Adds a layer, which hides those before it except while it is in a state with no clip.</summary>
    public MotionLayer Layer(string layer = "Base Layer")
    {
        Layers.Add(new MotionLayer(this, layer));
        return Layers[^1];
    }

    public MotionGraph Build() => new(name, [.. Parameters], [.. Layers], [.. Clips], [.. Clips]);

    internal int IndexOf(string parameter)
    {
        var index = Parameters.FindIndex(declared => declared.Name == parameter);
        return index >= 0 ? index : throw new ArgumentException($"The graph '{name}' has no parameter '{parameter}'.");
    }

    internal int SlotOf(MotionClip clip)
    {
        if (!Clips.Contains(clip))
            Clips.Add(clip);
        return Clips.IndexOf(clip);
    }

    private MotionGraphBuilder Declare(MotionParameter parameter)
    {
        Parameters.Add(parameter);
        return this;
    }
}
