using LastPost.Content.Effects;

namespace LastPost.Content.Characters;

/// <summary>The bones and meshes of a body, raised under one object. Enemies, companions, cutscenes and the showcase all start here.</summary>
internal sealed class CreatureModel
{
    private static readonly Material Flesh = new("Flesh", Shading.Creature) { Mottle = 0.75f };

    private readonly SceneObject root;
    private readonly BodyPlan body;
    private readonly Transform[] bones;

    public CreatureModel(SceneObject root, BodyPlan body)
    {
        (this.root, this.body) = (root, body);
        root.Transform.LocalScale = new Vector3(body.Size);
        bones = body.Skeleton.Raise(root);
        foreach (var (name, mesh) in body.Meshes.Value)
        {
            // Skinned pieces are merged into one mesh, from which a helmet could never be shot off.
            if (name == Pieces.HELMET)
                Helmet = Mount(name, Bones.HAT, Vector3.Zero).Add(new RigidModel { Mesh = mesh, Material = Flesh }).Owner;
            else
                Skins[name] = root.Child(name + " skin").Add(new SkinnedModel { Mesh = mesh, Material = Flesh, Bones = bones, RootBone = bones[0] }).Owner;
        }
    }

    /// <summary>By the name of the piece.</summary>
    public Dictionary<string, SceneObject> Skins { get; } = [];

    public SceneObject? Helmet { get; }

    public SceneObject this[string bone] => bones[body.Skeleton.IndexOf(bone)].Owner;

    /// <summary>A new object that rides on a bone, at a place given in the figure's space at rest.</summary>
    public SceneObject Mount(string name, string bone, Vector3 at) => this[bone].Child(name, OffsetFrom(bone, at));

    public Vector3 OffsetFrom(string bone, Vector3 at) => at - body.Skeleton[bone];

    public void AddShadow() => root.Child("ShadowPlane").Add(new RigidModel { Mesh = Quads.Ground, Material = MarkSheet.Material });

    public ParticleEmitter[] AddEyeGlows()
    {
        if (body is not HumanPlan { EyeGlow: { } colour } human)
            return [];
        return [.. human.Eyes.Select(eye => CreatureEffects.EyeGlow(this[Bones.HEAD], OffsetFrom(Bones.HEAD, eye), 0.1f, colour))];
    }
}
