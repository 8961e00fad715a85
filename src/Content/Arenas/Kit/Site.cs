using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>
/// The ground on which an arena is described. Modules draw on <see cref="Mesh"/> and say what is solid, lit and special, all in the
/// current frame (<see cref="At"/>) and the current section. It is plain data, filled on a worker thread.
/// </summary>
[CompiledOnFirstCall]
public sealed partial class Site
{
    private const float SLAB = 1f;
    private const float WELL_BEFORE = 3f;

    private readonly List<Section> sections = [new(SectionKind.Fixed, 0)];
    private Section current;

    public Site(Arena arena)
    {
        (Arena, current) = (arena, sections[0]);
        Dice = new Dice(arena.Name.Sum(letter => letter));
        (signs, marks, glows) = SheetMaterials(sheet.Texture);
    }

    public Arena Arena { get; }

    public Dice Dice { get; }

    /// <summary>The builder of the current section. Take it anew inside a section's scope.</summary>
    public MeshBuilder Mesh => current.Mesh;

    public IReadOnlyList<Section> Sections => sections;

    /// <summary>Moves and turns the frame until the result is disposed.</summary>
    public MeshBuilder.FrameScope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1) =>
        Mesh.At(position, yaw, pitch, roll, scale);

    /// <summary>Where a point of the current frame is in the world.</summary>
    public Vector3 World(Vector3 point) => Vector3.Transform(point, Mesh.Frame);

    /// <summary>Draws in the world's own frame until the result is disposed.</summary>
    public MeshBuilder.FrameScope InTheWorld() => Mesh.Within(OutOfFrame);

    /// <summary>The nearest post that has a point of the world well before it.</summary>
    public Vector3 PostSeeing(Vector3 point) => Arena.Posts
        .Where(post => post.Z < point.Z - WELL_BEFORE)
        .DefaultIfEmpty(Arena.Posts[0])
        .MinBy(post => Vector3.Distance(post, point));

    /// <summary>What is drawn until the result is disposed is left out on the Low quality. Give it nothing solid.</summary>
    public SectionScope Detail() => Enter(SectionKind.Detail);

    public SectionScope Haze() => Enter(SectionKind.Haze);

    public SectionScope Group(int number) => Enter(SectionKind.Group, number);

    public SectionScope HighPost() => Enter(SectionKind.Height);

    public SectionScope Balcony() => Enter(SectionKind.Balcony);

    /// <summary>Lamps of one circuit fail together. Draw the tube and its glow here, and bake no light for it.</summary>
    public SectionScope Flickering(int circuit = 0) => Enter(SectionKind.Flicker, circuit);

    public SectionScope FlickeringIf(bool isFailing, int circuit = 0) => isFailing ? Flickering(circuit) : Enter(SectionKind.Fixed);

    public SectionScope Flashing(bool onTheBeat) => Enter(SectionKind.Beacon, onTheBeat ? 0 : 1);

    /// <summary>A box between two corners that stops shots or walkers. It draws nothing.</summary>
    public void Solid(Vector3 from, Vector3 to, SolidKind kind = SolidKind.Masonry) =>
        current.Solids.Add(new Solid(kind, World((from + to) / 2), Vector3.Abs(to - from), Yaw));

    /// <summary>Walkable ground between two (x, z) corners. It draws nothing.</summary>
    public void Ground(Vector2 from, Vector2 to, float y = 0) => Solid(new(from.X, y - SLAB, from.Y), new(to.X, y, to.Y), SolidKind.Ground);

    /// <summary>A walkable roof or platform between two (x, z) corners. It draws nothing.</summary>
    public void Roof(Vector2 from, Vector2 to, float y) => Solid(new(from.X, y - SLAB / 4, from.Y), new(to.X, y, to.Y), SolidKind.Roof);

    /// <summary>A box that is both drawn and solid.</summary>
    public void Block(Finish finish, Vector3 from, Vector3 to, float bevel = 0, SolidKind kind = SolidKind.Masonry)
    {
        Mesh.Block(finish, from, to, bevel);
        Solid(from, to, kind);
    }

    private Matrix4x4 OutOfFrame => Matrix4x4.Invert(Mesh.Frame, out var undo) ? undo : Matrix4x4.Identity;

    private float Yaw => Rotation.Heading(Vector3.TransformNormal(Vector3.UnitZ, Mesh.Frame));

    /// <summary>Sections do not nest: whatever a module draws inside a group stays in that group.</summary>
    private SectionScope Enter(SectionKind kind, int number = 0)
    {
        var (outer, frame) = (current, Mesh.Frame);
        if (outer.Kind != SectionKind.Fixed || kind == SectionKind.Fixed)
        {
            return new SectionScope(this, outer, At(Vector3.Zero));
        }

        current = sections.Find(section => section.Kind == kind && section.Number == number) ?? new Section(kind, number);
        if (!sections.Contains(current))
        {
            sections.Add(current);
        }

        return new SectionScope(this, outer, Mesh.Within(frame));
    }

    /// <summary>Goes back to the earlier section when disposed.</summary>
    public readonly struct SectionScope(Site site, Section outer, MeshBuilder.FrameScope frame) : IDisposable
    {
        public void Dispose()
        {
            frame.Dispose();
            site.current = outer;
        }
    }
}
