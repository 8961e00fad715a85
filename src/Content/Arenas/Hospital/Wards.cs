/*
 * Builds hospital furniture from simple shapes, as extension methods on Site. A method such as Bed
 * or Gurney opens a frame with site.At, so that its figures are metres from the middle of the
 * object's foot, and the frame closes as the method returns. Meshes give the looks, while Solid
 * boxes are laid separately and more coarsely, so a change of shape may need both. The private
 * helpers draw stands, wheels and sheets in whatever frame their caller has open.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What patients lie on and are wired to. Beds run along z, with the head at +z.</summary>
[CompiledOnFirstCall]
internal static class Wards
{
    extension(Site site)
    {
        public void Bed(Vector3 at, float yaw, bool isOccupied = false)
        {
            using var frame = site.At(at, yaw);
            var (m, board) = (site.Mesh, Enamel(Palette.Bone));
            site.Undercarriage(new(0.9f, 0.52f, 2));
            m.Box(board, new(0, 0.7f, -1.03f), new(0.96f, 0.46f, 0.06f), 0.025f);
            m.Box(board, new(0, 0.85f, 1.03f), new(0.96f, 0.76f, 0.06f), 0.025f);
            m.Box(Plain(Palette.Slate), new(0.1f, 0.72f, -1.07f), new(0.24f, 0.3f, 0.02f));
            m.Box(Cloth(Linen), new(0, 0.62f, -0.33f), new(0.88f, 0.17f, 1.34f), 0.05f);
            // The raised back climbs 0.26 m over 0.66 m. It starts at z 0.3, inside the flat
            // mattress that ends at 0.34, so no gap shows at the bend. The blanket ends about
            // there too, at 0.35.
            m.Beam(Cloth(Linen), new(0, 0.62f, 0.3f), new(0, 0.88f, 0.96f), 0.88f, 0.17f, 0.05f);
            m.Lump(Cloth(Linen), new(0, 0.98f, 0.74f), new(0.56f, 0.18f, 0.36f), 0.4f, sides: 6);
            site.Blanket(new(0, 0.72f, -0.3f), 1.3f, Scrubs, isOccupied);
        }

        /// <summary>A trolley for moving patients, upright or thrown on its side as cover.</summary>
        public void Gurney(Vector3 at, float yaw, bool isOccupied = false, bool isOverturned = false)
        {
            using var frame = site.At(at, yaw);
            // Laid before the roll below, so the solid is the same upright box, 0.7 m wide and 0.8
            // m high, whether the gurney stands or lies.
            site.Solid(new(-0.35f, 0, -0.95f), new(0.35f, 0.8f, 0.95f), SolidKind.Railing);
            // The roll turns width into height. The lift of 0.37 is the rail's half width of 0.34
            // plus its tube radius of 0.03, so the low side just rests on the ground. All that
            // follows, the blanket included, is drawn in this frame.
            using var thrown = site.At(isOverturned ? new(0.4f, 0.37f, 0) : Vector3.Zero, roll: isOverturned ? 90 : 0);
            var m = site.Mesh;
            Wheels(m, new(0.66f, 0.76f, 1.9f));
            m.Box(Enamel(Palette.Iron), new(0, 0.77f, 0), new(0.6f, 0.04f, 1.9f));
            m.Tube(Enamel(Palette.Hazard), [new(0, 0.76f, -1), new(0.34f, 0.76f, -0.97f), new(0.34f, 0.76f, 0.97f),
                new(-0.34f, 0.76f, 0.97f), new(-0.34f, 0.76f, -0.97f), new(0, 0.76f, -1)], 0.03f);
            m.Box(Cloth(Palette.Navy * 1.3f) with { Gloss = 0.4f }, new(0, 0.84f, 0), new(0.62f, 0.11f, 1.9f), 0.04f);
            m.BothSides(() =>
            {
                m.Tube(Chrome, [new(0.36f, 0.78f, -0.5f), new(0.36f, 1.02f, -0.45f), new(0.36f, 1.02f, 0.45f), new(0.36f, 0.78f, 0.5f)],
                    0.014f, 4);
                m.Tube(Chrome, [new(0.28f, 0.2f, -0.75f), new(0.28f, 0.74f, 0.6f)], 0.018f, sides: 4);
                m.Tube(Chrome, [new(0.25f, 0.2f, 0.75f), new(0.25f, 0.74f, -0.6f)], 0.018f, sides: 4);
            });
            if (isOccupied)
            {
                site.Blanket(new(0, 0.9f, 0), 1.9f, Linen, coversSomeone: true, width: 0.78f);
            }
        }

        /// <summary>A steel table with a gutter, for surgery or for what comes after.</summary>
        public void Slab(Vector3 at, float yaw, bool isOccupied = true)
        {
            using var frame = site.At(at, yaw);
            site.Block(Enamel(Palette.Steel), new(-0.22f, 0, -0.4f), new(0.22f, 0.8f, 0.4f), 0.04f, SolidKind.Metal);
            site.Mesh.Box(Enamel(Palette.Steel * 0.7f), new(0, 0.05f, 0), new(0.7f, 0.1f, 1.2f), 0.03f);
            site.Mesh.Box(Chrome, new(0, 0.85f, 0), new(0.85f, 0.1f, 2.1f), 0.03f);
            // Fills the space from the ground to the 0.9 m surface, though the drawn pedestal is
            // much narrower.
            site.Solid(new(-0.4f, 0, -1), new(0.4f, 0.9f, 1), SolidKind.Railing);
            site.Blood(new(0.4f, 0, 0), size: 2);
            if (isOccupied)
            {
                site.Blanket(new(0, 0.91f, 0), 1.9f, Linen, coversSomeone: true);
            }
        }

        public void DripStand(Vector3 at, bool holdsBlood = false)
        {
            using var frame = site.At(at, site.Dice.Spread(30));
            var m = site.Mesh;
            site.Stand(1.95f);
            m.Tube(Chrome, [new(-0.2f, 2, 0), new(-0.16f, 1.95f, 0), new(0.16f, 1.95f, 0), new(0.2f, 2, 0)], 0.008f, sides: 3);
            m.Lump(Glowing(holdsBlood ? Palette.Blood * 1.8f : Tube * 0.8f, 0.05f), new(0.17f, 1.78f, 0), new(0.15f, 0.28f, 0.06f), 0.6f,
                sides: 6);
            m.Cable(Plain(Linen), new(0.17f, 1.65f, 0), new(0.02f, 0.9f, -0.03f), 0.45f, 0.005f);
        }

        /// <summary>A heart monitor on a stand. Its screen faces -z.</summary>
        public void Monitor(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            site.Stand(1.2f);
            site.Mesh.Box(Enamel(Palette.Bone), new(0, 1.36f, 0), new(0.46f, 0.38f, 0.24f), 0.03f);
            // The case's front is at -0.12, so the screen sits 5 mm before it and is not buried
            // inside.
            site.Sign(HospitalSigns.Pulse, new(0, 1.37f, -0.125f), new(0.37f, 0.28f), glow: 0.5f);
        }

        public void Wheelchair(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var (m, canvas) = (site.Mesh, Cloth(Palette.Navy));
            m.Box(canvas, new(0, 0.5f, -0.05f), new(0.48f, 0.05f, 0.46f));
            m.Beam(canvas, new(0, 0.56f, 0.2f), new(0, 0.92f, 0.25f), 0.48f, 0.03f);
            m.BothSides(() =>
            {
                var hub = new Vector3(0.3f, 0.31f, 0.14f);
                // The profile closes on itself to make a tyre round the x axis. Its outer radius,
                // 0.31, equals the hub's height, so the wheel just meets the ground; change them
                // together.
                m.Lathe(Dark, hub, Vector3.UnitX, [new(0.27f, 0), new(0.29f, -0.02f), new(0.31f, 0), new(0.29f, 0.02f), new(0.27f, 0)],
                    sides: 14);
                // Four spokes make eight arms, as each runs right through the hub. Their reach of
                // 0.28 ends within the rim, which spans 0.27 to 0.31.
                for (var spoke = 0; spoke < 4; spoke++)
                {
                    var reach = Rotation.Pitch(spoke * 45) * Vector3.UnitY * 0.28f;
                    m.Tube(Chrome, [hub - reach, hub + reach], 0.005f, sides: 3);
                }

                m.Tube(Chrome, [new(0.25f, 0.98f, 0.42f), new(0.25f, 0.98f, 0.26f), new(0.25f, 0.48f, 0.18f), new(0.25f, 0.48f, -0.3f),
                    new(0.22f, 0.1f, -0.42f)], 0.014f, 4);
                m.Tube(Dark, [new(0.26f, 0.7f, 0.2f), new(0.26f, 0.7f, -0.2f), new(0.25f, 0.48f, -0.25f)], 0.02f, sides: 4);
                m.Box(Dark, new(0.15f, 0.1f, -0.47f), new(0.17f, 0.02f, 0.15f));
                Castor(m, new(0.25f, 0, -0.3f));
            });
        }

        /// <summary>A chest of drawers on castors, which open towards -z.</summary>
        public void CrashCart(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            var m = site.Mesh;
            site.Block(Enamel(colour), new(-0.38f, 0.14f, -0.26f), new(0.38f, 0.98f, 0.26f), 0.025f, SolidKind.Metal);
            m.Box(Enamel(Linen), new(0, 1, 0), new(0.82f, 0.04f, 0.58f), 0.015f);
            for (var drawer = 0; drawer < 4; drawer++)
            {
                // The third drawer up, index 2, stands 0.15 m open. Fronts are 0.16 m high at
                // steps of 0.195 m, which leaves a 35 mm gap between them.
                var front = new Vector3(0, 0.27f + drawer * 0.195f, drawer == 2 ? -0.42f : -0.27f);
                m.Block(Enamel(colour).Shaded(1.15f), front - new Vector3(0.33f, 0.08f, 0), new(0.33f, front.Y + 0.08f, -0.2f));
                m.Box(Chrome, front, new(0.3f, 0.025f, 0.05f));
                // The drawer count doubles as the castor count. Whole-number remainder and
                // division give x -0.3, 0.3, -0.3, 0.3 and z -0.2, -0.2, 0.2, 0.2, the four
                // corners, so another number of drawers needs a loop apart for these.
                Castor(m, new(drawer % 2 * 0.6f - 0.3f, 0, drawer / 2 * 0.4f - 0.2f));
            }

            site.Mesh.Cylinder(Plain(Palette.Rust), new(-0.22f, 1.02f, 0), new(-0.22f, 1.18f, 0), 0.04f);
            site.TinCan(new(0.15f, 1.02f, 0));
        }

        /// <summary>A pleated curtain on a rail that runs from its place along +x. Torn, its hem is in rags.</summary>
        public void Curtain(Decor decor, Vector3 at, float yaw, float rail, float drawn, Colour colour, bool isTorn = false)
        {
            const float TOP = 2.5f, PLEAT = 0.24f;
            using var frame = site.At(at, yaw);
            // Part pleats are dropped: 1.5 m drawn gives 6 pleats, and so 12 columns. The curtain
            // must be drawn by at least PLEAT to have any.
            var (m, pleats) = (site.Mesh, (int)(drawn / PLEAT));
            m.Tube(Chrome, [new(0, TOP + 0.04f, 0), new(rail, TOP + 0.04f, 0), new(rail, decor.Height, 0)], 0.015f, sides: 4);
            // One hem height for each column edge, hence the + 1. They are rolled up front because
            // the callback below meets the same edge at several heights and must answer alike.
            // Cubing keeps most rags long: a roll of 0.5 ends 0.56 m off the ground, and 0.9 ends
            // at 1.35 m.
            float[] hems = [.. Enumerable.Range(0, 2 * pleats + 1)
                .Select(_ => isTorn ? 0.4f + 1.3f * MathF.Pow(site.Dice.Value(), 3) : 0.35f)];
            m.Sheet(Cloth(colour) with { Tile = 2 }, 2 * pleats, 2, (u, v) =>
            {
                var column = (int)MathF.Round(u * 2 * pleats);
                // Odd and even edges go to opposite sides, by 0.05 m at the rail and 0.09 m at the
                // hem. The sine adds a sway that grows downwards.
                var fold = (column % 2 - 0.5f) * (0.1f + 0.08f * v) + 0.05f * v * MathF.Sin(column * 1.3f);
                return new Vector3(u * drawn * (1 - 0.06f * v), float.Lerp(TOP, hems[column], v), fold);
            });
        }

        /// <summary>The great lamp of an operating table, still burning.</summary>
        public void SurgicalLamp(Decor decor, Vector3 at)
        {
            using var frame = site.At(at);
            var (m, head) = (site.Mesh, new Vector3(0, 2.35f, 0));
            m.Tube(Enamel(Linen), [new(0.9f, decor.Height, 0.4f), new(0.9f, 2.85f, 0.4f), new(0.1f, 2.75f, 0.1f), head], 0.045f);
            site.Spot(head - Vector3.UnitY * 0.1f, new(0, -1, -0.15f), 100, Tube, power: 5, range: 6.5f);
            site.Shaft(Tube.WithAlpha(0.25f), head, length: 2.6f, width: 3.4f);
            // Tilts the shade and bulbs alone. The spot and shaft must stay above this line: they
            // are placed from the lamp's foot, and in this frame head would be added twice.
            using var tilted = site.At(head, pitch: 28);
            m.Lathe(Enamel(Linen), [new(0, 0), new(0.52f, 0), new(0.54f, 0.05f), new(0.36f, 0.19f), new(0, 0.24f)], sides: 14);
            for (var bulb = 0; bulb < 6; bulb++)
            {
                var place = Rotation.Yaw(bulb * 60) * Vector3.UnitZ * 0.32f;
                m.Cylinder(Glowing(Tube), place - Vector3.UnitY * 0.02f, place, 0.11f);
            }
        }

        private void Stand(float height)
        {
            site.Mesh.Tube(Chrome, [Vector3.UnitY * 0.1f, Vector3.UnitY * height], 0.016f, sides: 5);
            for (var leg = 0; leg < 5; leg++)
            {
                site.Mesh.Tube(Dark, [Vector3.UnitY * 0.14f, Rotation.Yaw(leg * 72) * new Vector3(0, 0.02f, 0.28f)], 0.016f, sides: 3);
            }
        }

        private void Undercarriage(Vector3 size)
        {
            site.Mesh.Box(Enamel(Palette.Iron), new(0, size.Y - 0.03f, 0), size with { Y = 0.08f });
            // The solid is 0.7 m high whatever size.Y is, which for a bed takes in nearly all of
            // the mattress.
            site.Solid(new(-size.X / 2, 0, -size.Z / 2), new(size.X / 2, 0.7f, size.Z / 2), SolidKind.Metal);
            Wheels(site.Mesh, size);
        }

        /// <summary>A sheet that hangs down both sides, with the feet, chest and head of whoever is under it.</summary>
        private void Blanket(Vector3 at, float length, Colour colour, bool coversSomeone, float width = 0.92f)
        {
            const int ACROSS = 6, ALONG = 8;
            // The first table is the figure's height at 9 rows from foot to head, the second its
            // share at 7 columns, so their lengths must stay ALONG + 1 and ACROSS + 1. Row 5, the
            // chest, rises 0.24 m in the middle and 0.8 of that beside it; the outer two columns
            // on either side get none.
            float[] body = [0, 0.24f, 0.1f, 0.15f, 0.17f, 0.24f, 0.1f, 0.22f, 0], swell = [0, 0, 0.8f, 1, 0.8f, 0, 0];
            var seed = site.Dice.Range(0, 99);
            site.Mesh.Sheet(Cloth(colour), ACROSS, ALONG, (u, v) =>
            {
                // The callback is given fractions, so they are rounded back to whole indices;
                // truncating could land one short.
                var (column, row) = ((int)MathF.Round(u * ACROSS), (int)MathF.Round(v * ALONG));
                var crease = TileNoise.Hash(column, row, seed);
                var y = column is 0 or ACROSS ? -0.26f - 0.07f * crease : 0.015f * crease + (coversSomeone ? body[row] * swell[column] : 0);
                // Clamping pulls the edge columns in from 0.73 to 0.56, close to their neighbours
                // at 0.49, so the sheet drops steeply at the sides instead of flaring out.
                return at + new Vector3(Math.Clamp((u - 0.5f) * 1.46f, -0.56f, 0.56f) * width, y, (v - 0.5f) * length);
            });
            if (coversSomeone)
            {
                site.Mesh.Lump(Cloth(Palette.Blood * 1.5f), at + new Vector3(0.04f, 0.17f, length * 0.1f), new(0.42f, 0.17f, 0.36f),
                    sides: 6);
            }
        }
    }

    private static void Wheels(MeshBuilder m, Vector3 size) => m.BothSides(() =>
    {
        // Here size is width, deck height and length. The legs stand 0.05 m in from the sides and
        // 0.15 m from the ends: x 0.4 and z 0.85 for a bed.
        var (x, z) = (size.X / 2 - 0.05f, size.Z / 2 - 0.15f);
        m.Tube(Chrome, [new(x, 0.2f, -z), new(x, 0.2f, z)], 0.018f, sides: 4);
        foreach (var end in (float[])[-z, z])
        {
            m.Tube(Chrome, [new(x, 0.1f, end), new(x, size.Y, end)], 0.022f, sides: 4);
            Castor(m, new(x, 0, end));
        }
    });

    /// <summary>
    /// Takes the point on the floor under the wheel. The axle's height and the radius are both
    /// 0.07, so the wheel touches it.
    /// </summary>
    private static void Castor(MeshBuilder m, Vector3 at) =>
        m.Cylinder(Dark, at + new Vector3(-0.02f, 0.07f, 0), at + new Vector3(0.02f, 0.07f, 0), 0.07f, sides: 8);
}
