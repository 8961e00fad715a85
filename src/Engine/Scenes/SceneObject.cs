namespace LastPost.Engine.Scenes;

/// <summary>A named place in a scene's tree that carries components.</summary>
public sealed partial class SceneObject : Entity
{
    public const string UNTAGGED = "Untagged";

    private readonly List<Component> components = [];
    private Scene? rootScene;

    /// <summary>Makes an object at its parent's origin and on its parent's layer. With no parent it joins the active scene, or the one being built.</summary>
    public SceneObject(string name, SceneObject? parent = null, bool active = true)
    {
        Name = name;
        IsActiveSelf = active;
        Layer = parent?.Layer ?? 0;
        Transform = new Transform(this, parent?.Transform);
        if (parent is null) MakeRootOf(Stage.Receiving);
        IsActive = ShouldBeActive;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = UNTAGGED;

    /// <summary>An index from <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>A promise that the object never moves.</summary>
    public bool IsStatic { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public Scene Scene => Transform.Root.Owner.rootScene!;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; }

    /// <summary>Switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed, and only waiting for the frame to end.</summary>
    public bool IsDoomed { get; private set; }

    private bool ShouldBeActive => IsActiveSelf && !IsRemoved && (Parent?.IsActive ?? rootScene!.IsAwake);

    /// <summary>Makes a child at a local position.</summary>
    public SceneObject Child(string name, Vector3 at = default, bool active = true) =>
        new(name, this, active) { Transform = { LocalPosition = at } };

    /// <summary>Puts a component on the object. If that is active, the component is created and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.OnAttached();
        component.Create();
        component.Reconcile();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On activation all components below are created first, then all are enabled, in the order of the tree.</summary>
    public void SetActive(bool active)
    {
        if (active == IsActiveSelf) return;
        IsActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerOfAll(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.Children) child.Owner.SetLayerOfAll(layer);
    }

    /// <summary>Takes the object, with its children, out of its scene, so that no load or unload destroys it.</summary>
    public void KeepAcrossScenes() => MoveTo(Stage.Persistent);

    /// <summary>Makes the object a root of another scene.</summary>
    public void MoveTo(Scene scene)
    {
        Transform.SetParent(null);
        MakeRootOf(scene);
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsRemoved) return;
        IsDoomed = true;
        World.Current.Lifecycle.Condemn(this);
    }

    /// <summary>Destroys the object after some seconds of game time.</summary>
    public void Destroy(float afterSeconds) => World.Current.Lifecycle.CondemnAt(this, Clock.Time + afterSeconds);

    /// <summary>Destroys the object before returning: every disable callback below it, then every destroy callback.</summary>
    public void DestroyNow()
    {
        if (!IsRemoved) DestroyTogether([this]);
    }

    public override string ToString() => Parent is { } parent ? $"{parent}/{Name}" : Name;

    internal static void DestroyTogether(ReadOnlySpan<SceneObject> roots)
    {
        List<SceneObject> doomed = [];
        foreach (var root in roots) root.CollectTree(doomed);
        foreach (var each in doomed) each.IsDoomed = true;
        foreach (var each in doomed) each.Visit(static component => component.Halt());
        foreach (var each in doomed) each.Visit(static component => component.Finish());
        foreach (var each in doomed)
        {
            each.IsRemoved = each.Transform.IsRemoved = true;
            each.IsActive = false;
        }

        foreach (var root in roots)
        {
            root.Transform.LeaveParent();
            root.rootScene?.roots.Remove(root);
        }
    }

    internal void Discard(Component component)
    {
        component.Finish();
        components.Remove(component);
    }

    internal void MakeRootOf(Scene? scene)
    {
        rootScene?.roots.Remove(this);
        rootScene = scene;
        scene?.roots.Add(this);
    }

    internal void AnnounceParentChange()
    {
        Visit(static component => component.OnParentChanged());
        RefreshActivity();
    }

    /// <summary>Activation in three sweeps, so that a callback sees every flag settled and an enable callback sees everything created.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots) root.SettleFlags();
        foreach (var root in roots) root.Sweep(static component => component.Create());
        foreach (var root in roots) root.Sweep(static component => component.Reconcile());
    }

    private void RefreshActivity()
    {
        if (IsActive != ShouldBeActive) RefreshActivity([this]);
    }

    private void SettleFlags()
    {
        if (IsActive == ShouldBeActive) return;
        IsActive = !IsActive;
        if (!IsActive) Visit(static component => component.StopAllRoutines());
        foreach (var child in Transform.Children) child.Owner.SettleFlags();
    }

    private void Sweep(Action<Component> act)
    {
        Visit(act);
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.ChildAt(i);
            if (child.Owner.IsActiveSelf) child.Owner.Sweep(act);

            // A callback may have moved the child elsewhere; its successor then stands in its place.
            if (child.Parent != Transform) i--;
        }
    }

    private void Visit(Action<Component> act)
    {
        for (var i = 0; i < components.Count; i++) act(components[i]);
    }

    private void CollectTree(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var child in Transform.Children) child.Owner.CollectTree(into);
    }
}
