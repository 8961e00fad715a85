namespace LastPost.Rendering;

/// <summary>Trims a level's props once it has started, and holds the path of the zombies that roam its background.</summary>
public sealed class LevelOptimizer : Singleton<LevelOptimizer>
{
    public ProbeGrid? lightProbeGroup;
    public SmoothPath? enemyPath;

    /// <summary>Its direct children are the props.</summary>
    public SceneObject levelGO = null!;

    /// <summary>Merges the props that share a mesh and a material.</summary>
    public bool type2Optim;

    /// <summary>Otherwise, hides the props whose ids are in <see cref="hideList"/>.</summary>
    public bool cachedType1;
    public List<int> hideList = [];

    protected override void OnCreate() => Claim();

    protected override void OnFirstFrame() => Run(Optimise());

    private static void MergeAlike(SceneObject[] props)
    {
        foreach (var prop in props.Where(prop => !prop.IsStatic))
            Log.Info($"{prop.Name} not isStatic");

        var models = props.Select(prop => prop.Get<RigidModel>()).OfType<RigidModel>()
            .Where(model => model is { Mesh: { }, Material: { } });
        foreach (var alike in models.GroupBy(model => (model.Material, model.Mesh)).Where(group => group.Count() > 1))
        {
            var first = alike.First();
            Matrix4x4.Invert(first.Transform.Matrix, out var toFirst);
            first.Mesh = Mesh.Combine(first.Owner.Name,
                [.. alike.Select(model => new MeshPlacement(model.Mesh!, model.Transform.Matrix * toFirst))]);
            foreach (var other in alike.Skip(1))
                other.Owner.SetActive(false);
        }
    }

    private IEnumerator<Wait> Optimise()
    {
        yield return Wait.EndOfFrame;
        var props = Array.ConvertAll(levelGO.Transform.Children.ToArray(), child => child.Owner);
        foreach (var barrel in props.Where(prop => prop.Name.Contains("barrel") || prop.Name.Contains("berrel")))
            barrel.Tag = "Destructive";

        if (type2Optim)
            MergeAlike(props);
        else if (cachedType1)
            Array.ForEach(Array.FindAll(props, prop => hideList.Contains(prop.Id)), prop => prop.SetActive(false));
    }
}
