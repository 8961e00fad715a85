using LastPost.Forge.Lighting;
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;

namespace LastPost.Content.Arenas;

public sealed partial class Site
{
    public const float EYE_HEIGHT = 1.7f;

    private const float PROBE_SPACING = 2f;
    private const float PROBE_CEILING = 4.6f;

    /// <summary>Metres over which the weathering repeats, and how much of the colour its darkest stains take away.</summary>
    private const float STAIN_REACH = 90f, STAIN_DEPTH = 0.24f;

    private readonly List<Lamp> lamps = [];

    /// <summary>The light on whatever moves. Filled by <see cref="Bake"/>.</summary>
    public ProbeGrid? Probes { get; private set; }

    /// <summary>A baked lamp that shines all round. It draws nothing, and shines whether or not its section is shown.</summary>
    public void Lamp(Vector3 at, Colour colour, float power, float range) => lamps.Add(new Lamp(World(at), colour, power, range));

    /// <summary>A baked lamp that shines in a cone.</summary>
    public void Spot(Vector3 at, Vector3 direction, float coneDegrees, Colour colour, float power, float range) =>
        lamps.Add(new Lamp(World(at), colour, power, range).Aimed(Vector3.TransformNormal(direction, Mesh.Frame), coneDegrees));

    /// <summary>Turns what has been drawn into lit meshes. Only what is always there shades the rest.</summary>
    public void Bake()
    {
        var (mood, room) = (Arena.Mood, Arena.Room);
        var settings = new BakeSettings { Ambient = mood.Ambient, OcclusionReach = mood.OcclusionReach, CameraRoom = room };
        settings.Lamps.AddRange(lamps);
        settings.Viewpoints.AddRange(Arena.Posts.Select(post => post + Vector3.UnitY * EYE_HEIGHT));
        var baker = new LightBaker(settings, sections[0].Mesh);
        foreach (var section in sections)
        {
            section.Parts = (section == sections[0] ? baker : baker.With(section.Mesh)).Bake(section.Mesh);
            section.Mesh.Clear();
            Array.ForEach(section.Parts, Weather);
            section.Parts = [.. section.Parts.SelectMany(part => Slicing.Slice(part, Arena.Posts))];
        }

        Probes = baker.BakeProbes(room with { Max = room.Max with { Y = MathF.Min(room.Max.Y, PROBE_CEILING) } }, PROBE_SPACING);
    }

    /// <summary>Stains far larger than any tile, which hide that the textures repeat.</summary>
    private static void Weather(ModelPart part)
    {
        if (part.Material.NormalMap is null)
        {
            return;
        }

        var colours = part.Mesh.Colours!;
        foreach (var (i, at) in part.Mesh.Positions.Index())
        {
            var stain = TileNoise.Clouds(new Vector2(at.X + at.Y * 0.6f, at.Z + at.Y * 0.4f) / STAIN_REACH, 16, 2, seed: 7);
            colours[i] *= 1 - STAIN_DEPTH * TileNoise.Ramp(stain, 0.4f, 0.8f);
        }
    }
}
