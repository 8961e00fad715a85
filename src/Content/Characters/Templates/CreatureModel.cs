using LastPost.Content.Effects;

namespace LastPost.Content.Characters;

/// <summary>
/// The bones and meshes of a body, raised under one object. Enemies, companions, cutscenes and the showcase all start here.
/// </summary>
internal sealed class CreatureModel
{
    private const float HEIGHT_SPREAD = 0.03f;

    // A little brighter than painted, so that a figure stands out from scenery in the same light; and no two neighbours quite alike.
    private static readonly Colour[] Tints =
        [new(1.12f, 1.12f, 1.12f), new(1.2f, 1.14f, 1.04f), new(1.03f, 1.11f, 1.17f), new(1.07f, 1.17f, 1.05f), new(1.02f, 1, 1.02f)];

    private static readonly Material[] Casts =
        [.. Tints.Select(tint => new Material("Flesh", Shading.Creature) { Colour = tint, Mottle = 0.75f })];

    private readonly SceneObject root;
    private readonly BodyPlan body;
    private readonly Transform[] bones;

    /// <param name="isOneOfMany">Varies its height and tint a little. Height lengthens the stride, so it is drawn with the rules'
    /// dice.</param>
    public CreatureModel(SceneObject root, BodyPlan body, bool isOneOfMany = false)
    {
        (this.root, this.body) = (root, body);
        root.Transform.LocalScale = new Vector3(body.Size * (isOneOfMany ? 1 + Dice.Rules.Spread(HEIGHT_SPREAD) : 1));
        var flesh = isOneOfMany ? Dice.Looks.Pick(Casts) : Casts[0];
        bones = body.Skeleton.Raise(root);
        foreach (var (name, mesh) in body.Meshes.Value)
        {
            // Skinned pieces are merged into one mesh, from which a helmet could never be shot off.
            if (name == Pieces.HELMET)
                Helmet = Mount(name, Bones.HAT, Vector3.Zero).Add(new RigidModel { Mesh = mesh, Material = flesh }).Owner;
            else
                Skins[name] = root.Child(name + " skin")
                    .Add(new SkinnedModel { Mesh = mesh, Material = flesh, Bones = bones, RootBone = bones[0] }).Owner;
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
        return [.. human.Eyes.Select(eye => CreatureEffects.EyeGlow(this[Bones.HEAD], OffsetFrom(Bones.HEAD, eye), 0.05f, colour))];
    }
}
