/*
 * Assembles a bus, an ambulance and an army lorry from the shared coachwork. Each opens a frame at
 * its place, and all later measures are local to it, with the nose towards +z. The bus shapes its
 * own body, while the other two start from a common cab and chassis and then set their load body
 * behind it. Surfaces that lie over one another differ by a centimetre or so, and that small step
 * decides which one is seen.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Arenas.Coachwork;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>The large wrecks, behind which zombies can appear unseen.</summary>
[CompiledOnFirstCall]
internal static class Lorries
{
    private const float VAN_WIDTH = 2.2f, VAN_WHEEL = 0.42f;
    /// <summary>
    /// BUS_END is half the length: the body runs from -5.3 to 5.3 along z.
    /// </summary>
    private const float BUS_WIDTH = 2.55f, BUS_END = 5.3f, BUS_HEIGHT = 3.05f, BUS_WHEEL = 0.5f;

    extension(Site site)
    {
        public void Bus(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            // The solid is made before the listing frame opens, so it stays upright while the
            // visible body leans.
            Park(site, BUS_WIDTH, BUS_HEIGHT, 2 * BUS_END);
            using var listing = site.At(new(0, -0.04f, 0), roll: 2.5f);
            var (m, skirt, upper) = (site.Mesh, Paint(colour) with { Tile = 3.5f }, Paint(Palette.Bone) with { Tile = 3.5f });
            RunningGear(site, BUS_WIDTH, -2.9f, 3.2f, BUS_WHEEL);
            // The profile holds z and height, running forwards along the bottom and back along the
            // top. Its arches repeat the axles and radius given to the running gear: the rear one
            // spans z -3.54 to -2.26.
            m.Extrude(
                skirt,
                [
                    new(-BUS_END, 0.5f), .. Arch(-2.9f, BUS_WHEEL, 0.35f), .. Arch(3.2f, BUS_WHEEL, 0.35f), new(BUS_END, 0.42f),
                    new(BUS_END, 1.5f), new(-BUS_END, 1.5f),
                ],
                BUS_WIDTH,
                bevel: 0.03f);
            // The upper body starts 0.2 below the top of the skirt and is slightly narrower, so
            // its rounded lower edge is hidden inside.
            m.Block(upper, new(-1.26f, 1.3f, 0.02f - BUS_END), new(1.26f, BUS_HEIGHT, BUS_END - 0.02f), 0.2f);
            m.Box(upper.Shaded(0.85f), new(0, BUS_HEIGHT + 0.08f, -1.5f), new(1.7f, 0.3f, 2.6f), 0.1f);
            Lamps(m, 0.92f, 0.95f, -BUS_END, BUS_END, lit: false);
            Livery(site, CitySigns.BusAdvert, new(BUS_WIDTH / 2, 0.95f, 0.15f), new(4.2f, 0.8f));
            // Seven windows stand from -4.2 to 4.2. The dark box is 0.01 proud of the body on each
            // flank and the picture lies just outside it; one pick serves both flanks.
            for (var z = -4.2f; z < BUS_END - 0.8f; z += 1.4f)
            {
                m.Box(Rubber, new(0, 2.12f, z), new(2.54f, 1.06f, 1.3f));
                Livery(site, site.Dice.Pick(CitySigns.BusWindows), new(1.27f, 2.12f, z), new(1.2f, 0.96f));
            }

            // Both ends are built as the rear, at -z, and the second pass turns the frame half
            // round to make the nose.
            foreach (var turn in (float[])[0, 180])
            {
                using var end = site.At(Vector3.Zero, turn);
                m.Box(Rubber, new(0, 0.6f, -BUS_END), new(2.6f, 0.24f, 0.24f), 0.06f);
                m.Box(Rubber, new(0, 2.2f, 0.02f - BUS_END), new(2.14f, 1.28f, 0.05f));
                site.Sign(CitySigns.BusWindows[1], new(0, 2.02f, -BUS_END - 0.015f), new(2.04f, 0.82f), gloss: 0.9f);
                site.Sign(
                    Boards.Lettered("EVACUATION", Palette.Soot, Palette.Sodium),
                    new(0, 2.64f, -BUS_END - 0.015f),
                    new(2, 0.34f),
                    glow: 0.3f);
            }
        }

        public void Ambulance(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var (m, white) = (site.Mesh, Paint(Palette.Bone) with { Tile = 3.5f });
            // The cab also parks the vehicle, so it must be called inside the frame, and the body
            // needs no solid of its own.
            site.Cab(white);
            m.Block(white, new(-1.18f, 0.85f, -2.9f), new(1.18f, 2.7f, 0.7f), 0.09f);
            // The stripe is 0.01 larger than the body on its sides and ends, which is enough to
            // show as a band all round.
            m.Block(Paint(Palette.Oxide), new(-1.19f, 1.15f, -2.91f), new(1.19f, 1.42f, 0.71f), 0.02f);
            m.Box(Rubber, new(0, 1.72f, -2.91f), new(0.025f, 1.6f, 0.02f));
            m.BothSides(() => m.Box(Glass, new(0.45f, 2, -2.9f), new(0.6f, 0.55f, 0.03f)));
            Livery(site, Boards.Lettered("AMBULANCE", Palette.Bone, Palette.Oxide), new(1.18f, 2, -1.1f), new(3.1f, 0.55f));
            Beacons(site, new(0, 2.72f, -2.55f), Palette.AlarmRed, Palette.Sodium);
        }

        public void ArmyLorry(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var (m, drab) = (site.Mesh, Paint(Palette.Olive));
            site.Cab(drab);
            m.Block(drab with { Wear = 0.3f }, new(-1.2f, 0.95f, -2.9f), new(1.2f, 1.55f, 0.6f), 0.04f);
            // The canvas starts at 1.2, below the top of the sideboards at 1.55, and is narrower
            // than they are, so it seems tucked into them.
            m.Block(Cloth(Palette.Olive * 1.15f) with { Tile = 3 }, new(-1.17f, 1.2f, -2.85f), new(1.17f, 2.9f, 0.55f), 0.28f);
            // Four hoops stand 0.05 proud of the canvas at the sides but end 0.2 below its top, so
            // they show only on the flanks.
            for (var z = -2.5f; z < 0.5f; z += 0.9f)
            {
                m.Block(Cloth(Palette.Olive * 0.8f), new(-1.22f, 1.1f, z - 0.03f), new(1.22f, 2.7f, z + 0.03f));
            }

            m.Box(Rubber, new(0, 2.05f, -2.86f), new(1.6f, 1, 0.02f));
            Livery(site, Boards.Biohazard, new(1.17f, 2.1f, -1.15f), new(0.66f, 0.88f));
        }

        /// <summary>The chassis, bonnet and cab of a light lorry.</summary>
        private void Cab(Finish paint)
        {
            var m = site.Mesh;
            // Both lorries share this solid of 2.35 by 2.6 by 5.8, whatever body is set on the
            // chassis.
            Park(site, VAN_WIDTH + 0.15f, 2.6f, 5.8f);
            RunningGear(site, VAN_WIDTH, -1.7f, 1.9f, VAN_WHEEL);
            // After the nose, the profile climbs the bonnet and windscreen to the roof, then drops
            // at z 0.6 to a flat bed at 1.05 on which the load body sits.
            m.Extrude(
                paint,
                [
                    new(-2.85f, 0.5f), .. Arch(-1.7f, VAN_WHEEL, 0.42f), .. Arch(1.9f, VAN_WHEEL, 0.42f), new(2.85f, 0.45f),
                    new(2.88f, 1.1f), new(2.7f, 1.26f), new(1.9f, 1.38f), new(1.45f, 2.1f), new(0.6f, 2.14f), new(0.6f, 1.05f),
                    new(-2.85f, 1.05f),
                ],
                VAN_WIDTH,
                bevel: 0.08f);
            // The side glass is one slab through the whole cab, 0.02 wider than the paint, so it
            // shows on both flanks.
            m.Extrude(Glass, [new(0.8f, 1.45f), new(1.68f, 1.45f), new(1.36f, 1.98f), new(0.8f, 1.98f)], VAN_WIDTH + 0.02f);
            m.Beam(Glass, new(0, 1.46f, 1.85f), new(0, 2.02f, 1.5f), 1.9f, 0.03f);
            m.Box(Rubber, new(0, 0.92f, 2.87f), new(1.05f, 0.34f, 0.06f));
            m.Box(Chrome, new(0, 0.56f, 2.88f), new(2.26f, 0.2f, 0.22f), 0.05f);
            m.Box(Chrome, new(0, 0.56f, -2.92f), new(2.2f, 0.14f, 0.3f), 0.04f);
            // These lamps burn by night, whereas the bus keeps its lamps dark.
            Lamps(m, 0.8f, 0.88f, -2.9f, 2.87f, site.Arena.Mood.IsNight);
        }
    }
}
