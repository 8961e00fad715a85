/*
 * Builds the furniture of a hospital entrance hall: a curved counter, rows of seats, a vending
 * machine, a potted palm, a gallery with gaps in its rail, and a banner. Each method stands alone
 * and adds meshes, signs, lights and solids to the Site. Most open a frame at the given place, so
 * the numbers in them are local, with -z towards the visitor. Frames opened inside a loop close at
 * the end of each turn, which keeps one panel's or frond's rotation from carrying into the next.
 */
using static LastPost.Content.Arenas.Decor;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What visitors meet. Everything faces -z.</summary>
[CompiledOnFirstCall]
internal static class Foyer
{
    extension(Site site)
    {
        /// <summary>A counter that bows out into the room, in panels of about a metre.</summary>
        public void Counter(Vector3 at, float yaw, int panels, string label)
        {
            const float RADIUS = 3.6f, TURN = 15f, WIDTH = 1f;
            using var frame = site.At(at, yaw);
            var m = site.Mesh;
            for (var i = 0; i < panels; i++)
            {
                // Each panel turns about a hub 3.6 behind the counter's front and then steps back
                // out, which sets the panels on an arc. Five panels stand at -30, -15, 0, 15 and
                // 30 degrees. Neighbours are about 0.94 apart, the width of the wooden body, so
                // changing the radius or the turn opens gaps or makes panels overlap.
                using var hub = site.At(Vector3.UnitZ * RADIUS, (i - (panels - 1) / 2f) * TURN);
                using var panel = site.At(-Vector3.UnitZ * RADIUS);
                site.Block(Wood(Palette.Ochre), new(-WIDTH / 2 + 0.03f, 0.14f, 0), new(WIDTH / 2 - 0.03f, 1.08f, 0.5f));
                m.Box(Dark, new(0, 0.07f, 0.3f), new(WIDTH, 0.14f, 0.45f));
                m.Box(Enamel(Linen), new(0, 1.11f, 0.2f), new(WIDTH + 0.02f, 0.07f, 0.66f), 0.015f);
                m.Box(Enamel(Palette.Teal), new(0, 0.8f, 0), new(WIDTH - 0.04f, 0.26f, 0.04f));
                if (i % 2 == 1)
                {
                    m.Box(Dark, new(0, 1.2f, 0.35f), new(0.08f, 0.14f, 0.08f));
                    m.Box(Enamel(Palette.Iron), new(0, 1.42f, 0.33f), new(0.52f, 0.34f, 0.06f), 0.015f);
                }
            }

            // Drawn in the counter's own frame, not a panel's. With an odd number of panels the
            // middle one is at the origin, straight behind the label.
            site.Sign(Boards.Lettered(label, Palette.Teal, Linen, aspect: 4), new(0, 0.8f, -0.03f), new(0.94f, 0.24f));
            site.Papers(new(0, 1.14f, 0.2f), new(0.9f, 0.12f), 4);
            site.Papers(new(0, 0, -0.9f), new(2, 0.9f), 16);
        }

        /// <summary>Moulded seats bolted to a beam.</summary>
        public void Seats(Vector3 at, float yaw, int count, Colour colour)
        {
            const float PITCH = 0.56f;
            using var frame = site.At(at, yaw);
            // Half the row's length, which centres the seats on the given place. Three seats give
            // 0.84 and stand at -0.56, 0 and 0.56, each 0.48 wide with 0.08 between them.
            var (m, half) = (site.Mesh, count * PITCH / 2);
            m.Box(Dark, new(0, 0.35f, 0.05f), new(2 * half, 0.06f, 0.06f));
            m.BothSides(() => m.Tube(Chrome, [new(half - 0.25f, 0, -0.22f), new(half - 0.25f, 0.35f, 0.05f), new(half - 0.25f, 0, 0.3f)],
                0.022f, 4));
            for (var i = 0; i < count; i++)
            {
                m.Extrude(
                    Enamel(colour).Shaded(site.Dice.Range(0.85f, 1.1f)),
                    [new(-0.25f, 0.4f), new(-0.22f, 0.46f), new(0.1f, 0.43f), new(0.17f, 0.5f), new(0.25f, 0.88f), new(0.29f, 0.86f),
                        new(0.2f, 0.42f), new(0.1f, 0.38f)],
                    width: 0.48f,
                    x: (i + 0.5f) * PITCH - half,
                    taper: 0.85f);
            }

            // One solid covers the whole row, so the spaces between seats and under the beam are
            // closed as well.
            site.Solid(new(-half, 0, -0.25f), new(half, 0.8f, 0.3f), SolidKind.Railing);
        }

        public void VendingMachine(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            site.Block(Enamel(colour), new(-0.52f, 0, -0.4f), new(0.52f, 1.95f, 0.4f), 0.03f, SolidKind.Metal);
            site.Sign(HospitalSigns.Snacks, new(-0.1f, 1.2f, -0.405f), new(0.72f, 1.3f), glow: 0.2f);
            site.Mesh.Box(Dark, new(-0.1f, 0.3f, -0.4f), new(0.6f, 0.18f, 0.03f));
            site.Mesh.Box(Chrome, new(0.39f, 1.25f, -0.4f), new(0.14f, 0.45f, 0.03f));
            site.Lamp(new(0, 1.2f, -1), Palette.Floodlight, power: 0.9f, range: 3);
        }

        /// <summary>A palm that nobody has watered.</summary>
        public void PotPlant(Vector3 at)
        {
            using var frame = site.At(at);
            var (m, dice) = (site.Mesh, site.Dice);
            m.Lathe(Concrete(Palette.Clay), [new(0.2f, 0), new(0.3f, 0.5f), new(0.33f, 0.56f), new(0.27f, 0.56f), new(0, 0.48f)],
                sides: 10);
            for (var frond = 0; frond < 11; frond++)
            {
                // Steps of 137 degrees spread the fronds without lining them up: the ninth is the
                // first to come near the first one, 16 degrees away.
                using var turned = site.At(Vector3.UnitY * 0.5f, frond * 137);
                var (rise, reach) = (dice.Range(0.6f, 1.5f), dice.Range(0.45f, 0.8f));
                // Here v runs from root to tip. A frond is 0.02 wide at both ends and 0.22 at its
                // widest, about 0.7 along. Its height peaks near 0.74 and falls back to 84% of the
                // rise at the tip, which makes it droop.
                m.Sheet(Plain(Colour.Lerp(Palette.Olive, Palette.Ochre, dice.Value() * 0.5f) * 0.9f), 1, 4, (u, v) =>
                    new Vector3((u - 0.5f) * (0.02f + 0.2f * float.SinPi(v * v)), rise * float.SinPi(v * 0.68f), reach * v * v));
            }
        }

        /// <summary>A floor along the far wall, from which zombies jump. Its front edge runs along x through its place.</summary>
        public void Gallery(Decor decor, Vector3 edge, float width, float depth, params ReadOnlySpan<float> gaps)
        {
            const float RAIL = 1f, GAP = 1f;
            using var frame = site.At(edge);
            var (m, half) = (site.Mesh, width / 2);
            m.Block(Plaster(decor.Upper), new(-half, -0.45f, 0), new(half, 0, depth));
            m.Block(decor.Trim, new(-half, -0.1f, -0.08f), new(half, 0.04f, 0.1f));
            site.Roof(new(-half, 0), new(half, depth), 0);
            var start = -half;
            // Gaps are x places measured from the middle of the edge, and each opens 1 to either
            // side. They must come in ascending order and at least 2 apart, since each rail starts
            // where the last gap ended. A width of 10 with gaps at -2 and 2 leaves rails from -5
            // to -3, -1 to 1 and 3 to 5.
            foreach (var gap in gaps)
            {
                Rail(start, gap - GAP);
                start = gap + GAP;
                // A broken end of rail, bent out over the drop from the right-hand side of the
                // gap.
                m.Tube(Chrome, [new(start, RAIL, 0), new(start - 0.3f, 0.8f, -0.4f), new(start - 0.4f, -0.2f, -0.6f)], 0.03f, sides: 4);
                // The frame's zero is the gallery's floor, so the ground below is at -edge.Y: an
                // edge at 3 gives -3.
                site.JumpEdge(new(gap, 0, 0), -edge.Y);
            }

            Rail(start, half);

            void Rail(float from, float to)
            {
                m.Box(Wood(Palette.Ochre), new((from + to) / 2, RAIL, 0), new(to - from, 0.07f, 0.09f));
                // Posts are counted from the left end, so the last may stop short of the right
                // one. A rail 2 long gets seven, the last at 1.98.
                for (var x = from; x <= to; x += 0.33f)
                {
                    m.Tube(Dark, [new(x, 0, 0), new(x, RAIL, 0)], 0.016f, sides: 3);
                }
            }
        }

        public void Banner(Vector3 top)
        {
            site.Mesh.Box(Dark, top, new(1.3f, 0.05f, 0.05f));
            // The sign is placed by its centre, so going down 1.4, half its height, brings its
            // upper edge level with the rod.
            site.Sign(HospitalSigns.Banner, top - new Vector3(0, 1.4f, 0.01f), new(1.12f, 2.8f));
        }
    }
}
