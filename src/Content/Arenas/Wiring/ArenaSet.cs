/*
 * Builds scene objects from a baked site. One root object per Holder is made first; the
 * constructor then adds air and look, raises each section under its holder, and lets the fixtures
 * build themselves. Sections become models, colliders and walk surfaces, and are remembered with
 * their owners so that ArenaScene can find them through SectionsOf. The site may be used again for
 * a later scene, so its meshes and materials are shared and must not be altered here.
 */
namespace LastPost.Content.Arenas;

/// <summary>A baked site stood up in a scene: all that is seen, shot at and walked on, with none of the game's managers.</summary>
public sealed class ArenaSet
{
    private static readonly int SceneryLayer = Layers.IndexOf("Environment"), RailingLayer = Layers.IndexOf("TransparentEnv");

    /// <summary>
    /// Filled before the constructor body runs, so the indexer works for every Holder from its
    /// first line. Root is static because a field initialiser cannot call an instance method.
    /// </summary>
    private readonly Dictionary<Holder, SceneObject> holders = Enum.GetValues<Holder>().ToDictionary(holder => holder, Root);
    private readonly List<(Section Section, SceneObject Owner)> sections = [];

    public ArenaSet(Site site)
    {
        var air = site.Arena.Mood.Air();
        var weather = new SceneObject("Atmosphere");
        weather.Add(air);
        // The probes sit on a child of their own, so they can be switched off without touching the
        // air or the look.
        Probes = weather.Child("Light probes").Add(new ProbeLighting(air, site.Probes)).Transform;
        Volume = weather.Add(new LookVolume { Profile = site.Arena.Mood.Look() });
        this[Holder.Scenery].Layer = SceneryLayer;
        sections.AddRange(site.Sections.Select(section => (section, Raise(section))));
        foreach (var fixture in site.Fixtures)
        {
            fixture.Build(this[fixture.Holder], fixture.Position);
        }
    }

    public LookVolume Volume { get; }

    /// <summary>While it is active, what moves is lit by the baked probes.</summary>
    public Transform Probes { get; }

    public SceneObject this[Holder holder] => holders[holder];

    /// <summary>
    /// Evaluated lazily and in site order; a kind with no sections gives an empty sequence.
    /// </summary>
    public IEnumerable<(int Number, SceneObject Owner)> SectionsOf(SectionKind kind) =>
        sections.Where(each => each.Section.Kind == kind).Select(each => (each.Section.Number, each.Owner));

    private static SceneObject Root(Holder holder) => new(holder.ToString());

    private SceneObject Raise(Section section)
    {
        var parent = this[section.Kind == SectionKind.Haze ? Holder.Fog : Holder.Scenery];
        // These three kinds start inactive and are handed to the level's manager by ArenaScene.
        // Detail sections are optional too, but start active.
        var isOptional = section.Kind is SectionKind.Group or SectionKind.Height or SectionKind.Balcony;
        var owner = parent.Child($"{section.Kind}_{section.Number}", active: !isOptional);
        var models = Array.ConvertAll(section.Parts, part => owner.Child(part.Material.Name).Add(new RigidModel
        {
            Mesh = part.Mesh,
            Material = part.Material,
            CastsShadow = section.Kind is not (SectionKind.Flicker or SectionKind.Beacon),
        }));
        section.Solids.ForEach(solid => Raise(solid, owner));
        // For these two kinds the section number carries a setting. Beacon 0 flashes in the first
        // half of the beat and any other number in the second; flicker circuit 0 lasts 1.6 s and
        // circuit 2 lasts 3 s.
        if (section.Kind == SectionKind.Beacon)
        {
            owner.Add(new Beacon { models = models, isOnTheBeat = section.Number == 0 });
        }
        else if (section.Kind == SectionKind.Flicker)
        {
            owner.Add(Flicker(models, section.Number));
        }

        return owner;
    }

    /// <summary>A zombie knows ground from roof by the name of what is under its feet.</summary>
    private static void Raise(Solid solid, SceneObject parent)
    {
        // The kind's name is used for both the object and the collider's surface, so renaming a
        // SolidKind changes what is found underfoot.
        var box = parent.Child(solid.Kind.ToString(), solid.Centre);
        box.Transform.LocalRotation = Rotation.Yaw(solid.Yaw);
        box.Layer = solid.Kind == SolidKind.Railing ? RailingLayer : SceneryLayer;
        box.Add(new BoxCollider { Size = solid.Size, Surface = solid.Kind.ToString() });
        if (solid.Kind is SolidKind.Ground or SolidKind.Roof)
        {
            // Half the height above the box's centre is its top face: a slab 0.4 m thick gets its
            // floor 0.2 m up.
            box.Child("Floor", Vector3.UnitY * solid.Size.Y / 2).Add(new WalkFloor { Size = new Vector2(solid.Size.X, solid.Size.Z) });
        }
        else
        {
            box.Add(new WalkObstacle { Size = solid.Size });
        }
    }

    /// <summary>Each circuit keeps its own time, so that two never fail in step.</summary>
    private static FlickerLightEffect Flicker(RigidModel[] models, int circuit) => new()
    {
        flickerDuration = 1.6f + 0.7f * circuit,
        lightOffDuration = 0.5f,
        rendererMaterials = Array.ConvertAll(models, model =>
        {
            // Copies, because the material belongs to the kept site and a changed colour would
            // last into the next scene.
            var (on, off) = (model.Material!.Copy("Lit"), model.Material.Copy("Unlit"));
            // An additive material adds nothing when clear, so a glow vanishes; other materials
            // stay visible as dark iron.
            off.Colour = off.Blending == Blending.Additive ? Colour.Clear : Palette.Iron;
            return new RendererMaterialPair(model, on, off);
        }),
    };

    private sealed class ProbeLighting(Atmosphere air, ProbeGrid? probes) : Component
    {
        /// <summary>
        /// Follows the child's active state, so switching the object off takes the probes from the
        /// air and switching it on gives them back.
        /// </summary>
        protected override void OnEnable() => air.Probes = probes;

        protected override void OnDisable() => air.Probes = null;
    }
}
