/*
 * Builds the pieces that the vehicles have in common, in a frame whose origin lies on the road
 * under the middle of the vehicle. A vehicle opens its own frame first, then makes itself solid,
 * sets its wheels and adds lamps and pictures in the same coordinates. The wheel arches are only
 * points for a side profile, so the body must pass them the same axle positions and radius as it
 * gives the running gear. Lamps and wheels are described for one flank and repeated on the other.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The parts that all wrecks share. Every vehicle stands on its middle with its nose towards +z.</summary>
[CompiledOnFirstCall]
internal static class Coachwork
{
    public static Finish Rubber => Plain(Palette.Soot);

    public static Finish Chrome => Metal(Palette.Steel);

    /// <summary>The points of a side profile that go over a wheel, from back to front.</summary>
    public static Vector2[] Arch(float z, float radius, float sill) =>
    [
        new(z - radius * 1.28f, sill), new(z - radius * 1.1f, radius * 1.62f), new(z - radius * 0.5f, radius * 2.16f),
        new(z + radius * 0.5f, radius * 2.16f), new(z + radius * 1.1f, radius * 1.62f), new(z + radius * 1.28f, sill),
    ];

    /// <summary>Two axles, and the dark floor pan between their wheels.</summary>
    public static void RunningGear(Site site, float width, float rear, float front, float radius, bool hasTyres = true)
    {
        // The pan reaches up to 2.2 radii, just over the arch's top at 2.16, so that one can't
        // look through the arches. It stops 0.27 inside each flank, where the wheels begin.
        var m = site.Mesh;
        m.Block(
            Rubber,
            new(0.27f - width / 2, radius * 0.7f, rear - radius * 1.5f),
            new(width / 2 - 0.27f, radius * 2.2f, front + radius * 1.5f));
        m.BothSides(() =>
        {
            // A wheel is 0.26 thick and starts 0.27 inside the flank, so it ends 0.01 short of the
            // full width.
            Wheel(m, new(width / 2 - 0.27f, radius, rear), radius, hasTyres);
            Wheel(m, new(width / 2 - 0.27f, radius, front), radius, hasTyres);
        });
    }

    public static void Lamps(MeshBuilder m, float x, float y, float rear, float front, bool lit) => m.BothSides(() =>
    {
        // The gloss belongs to the unlit finish alone, as "with" binds more tightly than the
        // conditional.
        m.Box(lit ? Glowing(Palette.Bone) : Plain(Palette.Bone) with { Gloss = 0.9f }, new(x, y, front), new(0.34f, 0.15f, 0.08f));
        m.Box(Glowing(Palette.Oxide, lit ? 0.6f : 0.05f), new(x, y + 0.08f, rear), new(0.38f, 0.14f, 0.08f));
        // The amber lamp sits inboard of the tail lamp with a gap of 0.01, and its faint glow
        // doesn't depend on whether the lamps are lit.
        m.Box(Glowing(Palette.Hazard, 0.04f), new(x - 0.26f, y + 0.08f, rear), new(0.12f, 0.14f, 0.07f));
    });

    /// <summary>A bar whose two halves flash by turns, and by night throw their colour on the road.</summary>
    public static void Beacons(Site site, Vector3 at, Colour left, Colour right)
    {
        site.Mesh.Box(Rubber, at, new(1.15f, 0.06f, 0.24f));
        foreach (var (x, colour) in new[] { (-0.33f, left), (0.33f, right) })
        {
            var lens = at + new Vector3(x, 0.09f, 0);
            site.Mesh.Box(Plain(colour * 0.6f) with { Gloss = 0.9f }, lens, new(0.44f, 0.12f, 0.2f), 0.03f);
            if (site.Arena.Mood.IsNight)
            {
                // This lamp is added before the flashing scope opens, so it isn't part of what
                // flashes.
                site.Lamp(lens + new Vector3(x * 3, 0.6f, 0), colour, power: 1.1f, range: 9);
            }

            // The scope closes at the end of each pass, so the left half is on the beat and the
            // right half off it. The bright box is 0.01 larger than the dull lens, so it covers
            // the lens while it shows.
            using var flash = site.Flashing(onTheBeat: x < 0);
            site.Mesh.Box(Glowing(colour, 1), lens, new(0.45f, 0.13f, 0.21f), 0.03f);
            site.Halo(colour.WithAlpha(0.8f), lens, site.Arena.Mood.IsNight ? 3 : 1.1f);
            if (site.Arena.Mood.IsNight)
            {
                site.Reflection(colour.WithAlpha(0.3f), lens, length: 6);
            }
        }
    }

    /// <summary>Puts a picture on both flanks.</summary>
    public static void Livery(Site site, Artwork artwork, Vector3 onRightFlank, Vector2 size)
    {
        foreach (var side in (float[])[-1, 1])
        {
            // Only X is mirrored, and the turn makes the picture face outwards. The extra 0.008
            // lifts it off the paint, so the two surfaces don't fight for the same depth.
            using var flank = site.At(onRightFlank with { X = side * (onRightFlank.X + 0.008f) }, yaw: -90 * side);
            site.Sign(artwork, Vector3.Zero, size, gloss: 0.45f);
        }
    }

    /// <summary>Makes a vehicle solid, and darkens the road under it.</summary>
    public static void Park(Site site, float width, float height, float length)
    {
        // The box is upright in the current frame, so call this before any frame that tilts the
        // body.
        site.Solid(new(-width / 2, 0, -length / 2), new(width / 2, height, length / 2), SolidKind.Metal);
        site.Stain(Marks.Blot, Palette.Soot.WithAlpha(0.75f), Vector3.Zero, new(width * 1.7f, length * 1.4f));
    }

    private static void Wheel(MeshBuilder m, Vector3 inner, float radius, bool hasTyre)
    {
        // Profile points give the distance from the axle, then the distance outwards along it.
        // Tyre and rim both pass through the rim radius at 0.25, so they meet without a gap.
        var rim = radius * 0.62f;
        if (hasTyre)
        {
            m.Lathe(
                Rubber.Shaded(1.3f),
                inner,
                Vector3.UnitX,
                [new(radius, 0), new(radius, 0.2f), new(radius - 0.05f, 0.26f), new(rim, 0.25f)]);
        }

        m.Lathe(
            hasTyre ? Chrome : Paint(Palette.Rust),
            inner,
            Vector3.UnitX,
            [new(rim, 0), new(rim, 0.25f), new(rim * 0.8f, 0.2f), new(rim * 0.4f, 0.24f), new(0, 0.26f)]);
    }
}
