/*
 * Builds a deck crane from a pedestal, a slewed house and jib, and a container slung from the
 * hook. Crane works out the geometry from two points, the foot and the hook, both given in the
 * caller's frame. House and Jib draw in a frame on top of the pedestal that is turned so that -z
 * points at the hook, while Load draws in the caller's frame again. The jib's tip height and the
 * load's sling length both count from the hook, so they must be changed together.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

[CompiledOnFirstCall]
internal static class Cranes
{
    private const float PEDESTAL = 7.5f, RADIUS = 1.15f, HOUSE = 4.4f;
    private const int JIB_BAYS = 9;

    private static Finish Yellow => Paint(Palette.Hazard) with { Tile = 3.5f };

    /// <summary>A deck crane, swung so that its hook is at a point, with a container hanging from it.</summary>
    public static void Crane(this Site site, Vector3 at, Vector3 hook, Colour load)
    {
        using (site.At(at))
        {
            site.Mesh.Lathe(
                Paint(Hull.White) with { Tile = 3 },
                [new(RADIUS + 0.3f, 0), new(RADIUS, 0.9f), new(RADIUS, PEDESTAL - 0.9f), new(RADIUS + 0.4f, PEDESTAL - 0.3f)],
                sides: 14);
            site.Mesh.Cylinder(Paint(Palette.Iron), new(0, PEDESTAL - 0.3f, 0), new(0, PEDESTAL, 0), RADIUS + 0.65f, sides: 14);
            site.Solid(new(-RADIUS, 0, -RADIUS), new(RADIUS, PEDESTAL, RADIUS), SolidKind.Metal);
            // The heading runs from the hook back to the foot, which leaves the hook on the -z
            // side; the jib's tip therefore gets a negative z.
            using var slewed = site.At(Vector3.UnitY * PEDESTAL, Rotation.Heading(at - hook));
            House(site);
            // Heights here count from the pedestal top, so a hook at y = 10 gives a tip at 10 -
            // 7.5 + 3.2 = 5.7. The 3.2 leaves room for the falls and hook block that Jib hangs
            // under the tip.
            Jib(site, tip: new(0, hook.Y - PEDESTAL + 3.2f, -(hook - at).Flat.Length()));
        }

        Load(site, hook, load);
    }

    private static void House(Site site)
    {
        var m = site.Mesh;
        m.Extrude(
            Yellow,
            [new(-1.4f, 0), new(-1.4f, 2.4f), new(-0.3f, HOUSE + 1), new(0.7f, HOUSE + 1), new(1.6f, 2), new(1.6f, 0)],
            2.5f,
            0.08f,
            taper: 0.8f);
        m.Box(Yellow, new(0, 2.3f, -1.6f), new(1.5f, 1.6f, 1.1f), 0.08f);
        m.Box(site.Arena.Mood.IsNight ? Glowing(Palette.Sodium, 0.2f) : Glass, new(0, 2.5f, -1.72f), new(1.54f, 0.75f, 0.92f), 0.03f);
        // The flashing section lasts to the end of the method, so the fixed parts of the house
        // must be drawn before it.
        using var beacon = site.Flashing(onTheBeat: true);
        site.Mesh.Lump(Glowing(Palette.AlarmRed), new(0, HOUSE + 1.2f, 0), new(0.35f));
        site.Halo(Palette.AlarmRed.WithAlpha(0.55f), new(0, HOUSE + 1.2f, 0), 3);
    }

    private static void Jib(Site site, Vector3 tip)
    {
        var (m, wire) = (site.Mesh, Plain(Palette.Soot));
        // Gives a point on one main beam, from 1.05 off the centre line at the house to 0.3 at the
        // tip, so the jib narrows as it goes out.
        Vector3 Chord(float along) => Vector3.Lerp(new(1.05f, 0.6f, -1.3f), tip with { X = 0.3f }, along);
        m.BothSides(() =>
        {
            m.Beam(Yellow, Chord(0), Chord(1), 0.24f, 0.5f, 0.03f);
            m.Tube(wire, [new(0.4f, HOUSE + 0.9f, 0), tip with { X = 0.2f }], 0.03f, sides: 3);
            m.Tube(wire, [tip with { X = 0.12f }, tip + new Vector3(0.12f, -2.7f, 0)], 0.025f, sides: 3);
        });
        for (var bay = 0; bay < JIB_BAYS; bay++)
        {
            // The side flips with each bay: bay 0 crosses from -x to +x, and bay 1 starts at +x
            // where bay 0 ended, which makes one unbroken zigzag.
            var (side, near, far) = (bay % 2 * 2 - 1, Chord((float)bay / JIB_BAYS), Chord((bay + 1f) / JIB_BAYS));
            m.Beam(Yellow.Shaded(0.85f), near with { X = side * near.X }, far with { X = -side * far.X }, 0.13f, 0.13f);
        }

        m.Cylinder(Paint(Palette.Iron), tip with { X = -0.45f }, tip with { X = 0.45f }, 0.45f, sides: 10);
        m.Lump(Paint(Palette.Oxide), tip - Vector3.UnitY * 2.85f, new(0.45f, 0.9f, 0.6f), squareness: 0.4f);
    }

    private static void Load(Site site, Vector3 hook, Colour colour)
    {
        const float SLING = 1.7f, LIST = 11;
        var half = Freight.ContainerSize / 2;
        // Slings and container share one frame pitched about the hook, so they lean together and
        // the slings still meet the corners.
        using var hanging = site.At(hook, yaw: 68, pitch: LIST);
        // A container is placed by its foot, so going down by the sling plus the full height puts
        // its top at -SLING.
        site.Container(new(0, -SLING - 2 * half.Y, 0), 0, colour, "SUNHAVEN");
        site.Mesh.BothSides(() =>
        {
            var corner = new Vector3(half.X - 0.1f, -SLING, half.Z - 0.1f);
            // One tube runs from a corner up to the hook and down to the other corner on that
            // side, so two tubes make four slings.
            site.Mesh.Tube(Plain(Palette.Soot), [corner, Vector3.Zero, corner with { Z = -corner.Z }], 0.025f, sides: 3);
        });
    }
}
