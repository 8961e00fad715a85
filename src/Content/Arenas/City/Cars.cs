/*
 * Builds cars from simple shapes, drawn and made solid through a Site inside a frame set at the
 * given place and heading. Car does the common work: it lays down the solids, then draws through
 * Body and Cabin, with OpenDoor and the lamps depending on the Damage flags. Taxi and PatrolCar
 * call Car first, then open the same frame again for their markings, since Car closes its own on
 * return. In car space x runs across, y up and z along, with the nose at positive z.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Coachwork;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What has happened to a car.</summary>
[Flags]
internal enum Damage
{
    /// <summary>
    /// The values are single bits, so states combine: BurntOut | Crashed is 6 and passes both
    /// tests. HasFlag(None) is true whatever the value, so compare with None to find an unharmed
    /// car.
    /// </summary>
    None = 0,
    DoorOpen = 1,
    Crashed = 2,
    BurntOut = 4,
}

[CompiledOnFirstCall]
internal static class Cars
{
    /// <summary>
    /// AXLE is measured from the middle, so the wheelbase is 2.8. The outlines below also hold
    /// plain numbers fitted to these, such as the tail at -2.3, half of LENGTH, and have to be
    /// moved by hand when a constant changes.
    /// </summary>
    private const float WIDTH = 1.84f, LENGTH = 4.6f, WHEEL = 0.34f, AXLE = 1.4f, WAIST = 0.95f, ROOF = 1.42f;

    extension(Site site)
    {
        public void Car(Vector3 at, float yaw, Colour colour, Damage damage = Damage.None)
        {
            using var frame = site.At(at, yaw);
            var isBurnt = damage.HasFlag(Damage.BurntOut);
            var paint = isBurnt ? Paint(colour) with { Tile = 1.2f, Gloss = 0 } : Paint(colour) with { Tile = 4, Gloss = 0.7f };
            Park(site, WIDTH, WAIST, LENGTH);
            // Park is given the height up to WAIST, and this box carries on from there to ROOF.
            // Both come before the sunk frame, so a wreck's solids stay at normal height.
            site.Solid(new(-0.7f, WAIST, -1.2f), new(0.7f, ROOF, 0.6f), SolidKind.Metal);

            // Without tyres the car sits lower, so what is drawn from here on drops by 0.13.
            using var sunk = site.At(new(0, isBurnt ? -0.13f : 0, 0));
            RunningGear(site, WIDTH, -AXLE, AXLE, WHEEL, hasTyres: !isBurnt);
            Body(site.Mesh, paint, damage);
            Cabin(site.Mesh, paint, isBurnt);
            if (damage.HasFlag(Damage.DoorOpen))
            {
                OpenDoor(site.Mesh, paint);
            }

            if (!isBurnt)
            {
                // The last argument is true just for a car with some damage at night.
                Lamps(site.Mesh, 0.64f, 0.68f, -2.27f, 2.25f, site.Arena.Mood.IsNight && damage != Damage.None);
                site.Sign(Boards.Lettered("4KZ 913", Palette.Bone, Palette.Navy, aspect: 2.5f), new(0, 0.7f, -2.305f), new(0.36f, 0.15f));
            }
        }

        public void Taxi(Vector3 at, float yaw, Damage damage = Damage.None)
        {
            site.Car(at, yaw, Palette.Hazard, damage);
            using var frame = site.At(at, yaw);
            site.Mesh.Box(Paint(Palette.Bone), new(0, ROOF + 0.12f, -0.3f), new(0.62f, 0.2f, 0.2f), 0.03f);
            // The box is centred at z -0.3 and is 0.2 deep, so its back is at -0.4; the lettering
            // lies 0.005 beyond it.
            site.Sign(
                Boards.Lettered("TAXI", Palette.Bone, Palette.Soot, aspect: 3),
                new(0, ROOF + 0.13f, -0.405f),
                new(0.52f, 0.15f),
                0.1f);
            Livery(site, CitySigns.Chequers, new(WIDTH / 2, 0.83f, -0.5f), new(3, 0.1f));
        }

        public void PatrolCar(Vector3 at, float yaw, Damage damage = Damage.None)
        {
            site.Car(at, yaw, Palette.Navy * 0.7f, damage);
            using var frame = site.At(at, yaw);
            site.Mesh.Box(Paint(Palette.Bone), new(0, ROOF + 0.02f, -0.32f), new(1.34f, 0.05f, 1.36f), 0.02f);
            Livery(site, Boards.Lettered("POLICE", Palette.Bone, Palette.Navy, aspect: 3.4f), new(WIDTH / 2, 0.62f, 0), new(1.8f, 0.53f));
            Beacons(site, new(0, ROOF + 0.07f, -0.2f), Palette.AlarmRed, Palette.AlarmBlue);
        }
    }

    private static void Body(MeshBuilder m, Finish paint, Damage damage)
    {
        var isCrashed = damage.HasFlag(Damage.Crashed);
        // Points are (z, y): along the sill from tail to nose through both wheel arches, then back
        // over bonnet, waist and boot.
        m.Extrude(
            paint,
            [
                new(-2.22f, 0.36f), .. Arch(-AXLE, WHEEL, 0.26f), .. Arch(AXLE, WHEEL, 0.26f), new(2.22f, 0.34f), new(2.28f, 0.6f),
                new(2.24f, 0.79f), new(2.05f, 0.85f), new(0.95f, WAIST), new(-1.45f, WAIST + 0.02f), new(-2.15f, 0.94f),
                new(-2.28f, 0.86f), new(-2.3f, 0.6f),
            ],
            WIDTH,
            bevel: 0.07f);
        var trim = damage.HasFlag(Damage.BurntOut) ? paint.Shaded(0.6f) : Chrome;
        m.Box(trim, new(0, 0.47f, -2.28f), new(WIDTH + 0.04f, 0.16f, 0.22f), 0.05f);
        // A crash drops the bumper's left end from 0.45 to 0.12 and pushes it forward, while the
        // right end stays fixed.
        m.Beam(trim, new(-0.94f, isCrashed ? 0.12f : 0.45f, isCrashed ? 2.45f : 2.27f), new(0.94f, 0.45f, 2.27f), 0.22f, 0.16f, 0.05f);
        m.Box(Rubber, new(0, 0.68f, 2.25f), new(0.85f, 0.17f, 0.08f));
        m.BothSides(() =>
        {
            m.Box(Rubber, new(WIDTH / 2, 0.5f, 0), new(0.012f, 0.05f, 1.85f));
            m.Box(Rubber, new(WIDTH / 2, 0.6f, -0.25f), new(0.006f, 0.56f, 0.015f));
            m.Box(trim, new(WIDTH / 2, 0.8f, -0.08f), new(0.03f, 0.03f, 0.15f));
            m.Box(paint, new(0.97f, 1.02f, 0.72f), new(0.18f, 0.11f, 0.06f));
        });
        if (isCrashed)
        {
            m.Beam(Rubber, new(0, WAIST, 1.05f), new(0, 0.86f, 2.05f), 1.4f, 0.02f);
            // The bonnet folds in two, up to 1.42 and down again; the second piece starts 0.02
            // before the peak so that no gap shows.
            m.Beam(paint, new(0, WAIST, 1), new(0.03f, 1.42f, 1.55f), 1.5f, 0.04f, 0.015f);
            m.Beam(paint, new(0.03f, 1.42f, 1.53f), new(0, 1.22f, 2.05f), 1.46f, 0.04f, 0.015f);
        }
    }

    private static void Cabin(MeshBuilder m, Finish paint, bool isBurnt)
    {
        if (isBurnt)
        {
            m.Box(Rubber, new(0, WAIST + 0.02f, -0.25f), new(1.5f, 0.02f, 2.3f));
            m.BothSides(() => m.Box(Rubber, new(0.38f, 1.08f, -0.2f), new(0.5f, 0.36f, 0.12f), 0.05f));
        }
        else
        {
            // The glass is 0.81 wide on either side at the waist and, tapered by 0.8, about 0.65
            // at the roof, which follows the pillars drawn below.
            m.Extrude(
                Glass,
                [new(-1.5f, WAIST), new(-0.97f, ROOF - 0.02f), new(0.32f, ROOF - 0.02f), new(1, WAIST - 0.01f)],
                1.62f,
                taper: 0.8f);
        }

        m.Box(paint, new(0, ROOF, -0.32f), new(1.38f, 0.07f, 1.42f), 0.03f);
        m.BothSides(() =>
        {
            m.Beam(paint, new(0.8f, WAIST - 0.03f, 1), new(0.64f, ROOF, 0.32f), 0.07f, 0.07f);
            m.Beam(paint, new(0.8f, WAIST - 0.03f, -0.25f), new(0.64f, ROOF, -0.28f), 0.09f, 0.06f);
            m.Beam(paint, new(0.78f, WAIST - 0.03f, -1.44f), new(0.62f, ROOF - 0.02f, -0.92f), 0.12f, 0.17f);
        });
    }

    private static void OpenDoor(MeshBuilder m, Finish paint)
    {
        m.Box(Rubber, new(-WIDTH / 2, 0.62f, 0.33f), new(0.03f, 0.58f, 1.08f));
        // The leaf runs from z 0 to -1.1 in this frame, so it turns about its front edge. The dark
        // panel above stays outside the frame to mark the doorway on the body.
        using var hinge = m.At(new(-WIDTH / 2, 0, 0.88f), yaw: 58);
        m.Box(paint, new(0, 0.63f, -0.55f), new(0.09f, 0.62f, 1.1f), 0.03f);
        m.Box(Cloth(Palette.Iron), new(0.05f, 0.65f, -0.55f), new(0.05f, 0.48f, 0.95f), 0.02f);
        m.Tube(
            paint,
            [new(0, 0.92f, -0.02f), new(0.13f, 1.36f, -0.55f), new(0.13f, 1.36f, -1.07f), new(0, 0.92f, -1.07f)],
            0.025f,
            sides: 4);
    }
}
