/*
 * Builds the objects that stand on a city pavement or hang above it, from street lamps and traffic
 * lights to trees and wires. Most methods open a frame at the given place with site.At, then add
 * meshes, signs, lights and solids in local coordinates where the ground is y = 0 and the front is
 * -z. Frames nest, and each using scope restores the one before, so the order of the At calls
 * decides what tilts with what. StreetLamp and TrafficLights share Post for their foot,
 * TrafficLights hangs two Signal heads, and Tree grows through the recursive Bough.
 */
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What stands on the pavements. Whatever reaches out over the road does so towards its own +x.</summary>
[CompiledOnFirstCall]
internal static class StreetFurniture
{
    private static Finish Pole => Paint(Palette.Iron * 1.1f);

    extension(Site site)
    {
        /// <summary>It burns at night, unless something has bent it.</summary>
        public void StreetLamp(Vector3 at, float yaw, float bent = 0)
        {
            // Measured from the top of the 0.4 plinth, not from the ground, because it is used
            // inside the leaning frame. An upright lamp therefore has its head at 6.7.
            var head = new Vector3(2.1f, 6.3f, 0);
            using var frame = site.At(at, yaw);
            // Must come before the leaning frame opens, so that the foot and its solid stay
            // upright while the pole tilts from inside the foot's sleeve.
            site.Post(0.4f);
            using var leaning = site.At(new(0, 0.4f, 0), pitch: bent);
            // Any bend other than exactly 0 puts the lamp out, even at night; the lens then turns
            // to plain bone and the whole block of light effects is skipped.
            var (m, isLit) = (site.Mesh, site.Arena.Mood.IsNight && bent == 0);
            m.Tube(Pole, [Vector3.Zero, new(0, 5.3f, 0), new(0.2f, 5.9f, 0), new(0.7f, 6.25f, 0), head], 0.065f);
            m.Lump(Pole, head + new Vector3(0.15f, 0.02f, 0), new(0.95f, 0.22f, 0.4f), squareness: 0.4f);
            m.Box(isLit ? Glowing(Palette.Sodium, 1) : Plain(Palette.Bone), head + new Vector3(0.2f, -0.1f, 0), new(0.55f, 0.1f, 0.26f));
            if (isLit)
            {
                var bulb = head + new Vector3(0.2f, -0.2f, 0);
                site.Spot(bulb, -Vector3.UnitY, 140, Palette.Sodium, power: 6, range: 15);
                site.Halo(Palette.Sodium.WithAlpha(0.7f), bulb, 3);
                site.Shaft(Palette.Sodium.WithAlpha(0.1f), bulb, length: 7, width: 7);
                site.Reflection(Palette.Sodium.WithAlpha(0.45f), bulb, length: 7);
            }
        }

        /// <summary>Signals on an arm over the road, stuck at red. A reach below 0 runs to the left.</summary>
        public void TrafficLights(Vector3 at, float reach, string street)
        {
            const float ARM = 5.6f;
            using var frame = site.At(at);
            var m = site.Mesh;
            site.Post(0.9f);
            m.Tube(Pole, [Vector3.Zero, new(0, ARM + 0.9f, 0)], 0.1f);
            m.Tube(Pole, [new(0, ARM, 0), new(reach, ARM + 0.15f, 0)], 0.07f);
            // A thin stay from near the top of the pole to the arm. It meets the arm at 60% of the
            // reach, where the arm has risen by 0.09 of its 0.15, hence the 0.1. Multiplying by
            // reach keeps it right for a negative reach too.
            m.Tube(Pole, [new(0, ARM + 0.85f, 0), new(reach * 0.6f, ARM + 0.1f, 0)], 0.025f, sides: 4);
            site.Sign(Boards.Lettered(street, Palette.Teal, Palette.Bone, aspect: 4), new(reach * 0.26f, ARM, -0.09f), new(1.7f, 0.42f));
            site.Signal(new(reach * 0.58f, ARM - 0.3f, -0.15f), swing: 0);
            site.Signal(new(reach, ARM - 0.45f, -0.1f), swing: 14);
        }

        public void Hydrant(Vector3 at)
        {
            using var frame = site.At(at, yaw: 20);
            var paint = Paint(Palette.Ochre) with { Tile = 0.8f };
            site.Mesh.Lathe(
                paint,
                [
                    new(0.17f, 0), new(0.17f, 0.06f), new(0.11f, 0.07f), new(0.11f, 0.52f), new(0.16f, 0.53f), new(0.16f, 0.58f),
                    new(0.11f, 0.68f), new(0.03f, 0.73f), new(0.03f, 0.79f), new(0, 0.79f),
                ],
                sides: 10);
            site.Mesh.Cylinder(paint, new(-0.2f, 0.4f, 0), new(0.2f, 0.4f, 0), 0.06f);
        }

        public void Skip(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            var (m, paint) = (site.Mesh, Paint(colour) with { Wear = 0.35f });
            // The outline is given as (z, y) and drawn out 1.9 along x. Its top falls from 1.3 at
            // the back to 1.08 at the front, and the lids below follow from that slope.
            m.Extrude(paint, [new(-0.45f, 0.14f), new(0.55f, 0.14f), new(0.55f, 1.3f), new(-0.6f, 1.08f)], 1.9f, bevel: 0.03f);
            m.Beam(paint.Shaded(0.8f), new(-0.98f, 1.03f, -0.6f), new(0.98f, 1.03f, -0.6f), 0.09f, 0.1f);
            m.Beam(Plain(Palette.Soot * 1.5f), new(-0.47f, 1.33f, 0.55f), new(-0.47f, 1.12f, -0.64f), 0.92f, 0.05f, 0.02f);
            // Both lids start from the same back edge at y 1.33. The other falls to 1.12 and lies
            // shut; this one rises to 1.6, which leaves room for the lump beneath it.
            m.Beam(Plain(Palette.Soot * 1.5f), new(0.47f, 1.33f, 0.55f), new(0.47f, 1.6f, -0.6f), 0.92f, 0.05f, 0.02f);
            m.Lump(Cloth(Palette.Iron) with { Gloss = 0.7f }, new(0.45f, 1.2f, -0.15f), new(0.75f, 0.55f, 0.7f), sides: 7);
            m.BothSides(() => m.Box(Plain(Palette.Soot), new(0.8f, 0.07f, 0), new(0.08f, 0.14f, 0.85f)));
            site.Solid(new(-0.95f, 0, -0.55f), new(0.95f, 1.25f, 0.55f), SolidKind.Metal);
        }

        public void NewsBox(Vector3 at, float yaw, Colour colour)
        {
            using var frame = site.At(at, yaw);
            site.Mesh.Box(Paint(colour), new(0, 0.72f, 0), new(0.5f, 0.64f, 0.44f), 0.03f);
            site.Mesh.BothSides(() => site.Mesh.Box(Pole, new(0.2f, 0.2f, 0), new(0.04f, 0.4f, 0.36f)));
            site.Sign(Boards.Notice(Palette.Bone, Palette.Soot, "THE HERALD", "THE DEAD", "WALK"), new(0, 0.8f, -0.225f), new(0.4f, 0.3f));
            site.Solid(new(-0.25f, 0, -0.22f), new(0.25f, 1.04f, 0.22f), SolidKind.Metal);
        }

        /// <summary>A board on two legs, twice as wide as it is high.</summary>
        public void NoticeBoard(Vector3 at, float yaw, Artwork notice, float width = 1.5f)
        {
            using var frame = site.At(at, yaw, roll: site.Dice.Spread(3));
            // The centre rises by a quarter of the width, half the board's height, so the lower
            // edge of the notice stays at 1.2 whatever the width. At 1.5 wide the centre is 1.575
            // and the notice 0.75 high.
            var (m, centre) = (site.Mesh, new Vector3(0, 1.2f + width / 4, 0));
            m.Box(Wood(Palette.Timber), centre, new(width + 0.06f, width / 2 + 0.06f, 0.04f));
            m.BothSides(() => m.Box(Wood(Palette.Timber), new(width * 0.36f, centre.Y / 2, 0.05f), new(0.08f, centre.Y, 0.06f)));
            site.Sign(notice, centre - Vector3.UnitZ * 0.025f, new(width, width / 2));
        }

        /// <summary>A bare tree in a square of earth, and the leaves it has dropped.</summary>
        public void Tree(Vector3 at)
        {
            using var frame = site.At(at);
            site.Mesh.Box(Concrete(Palette.Rust * 0.5f), Vector3.Zero, new(1.1f, 0.04f, 1.1f));
            // Just the trunk is solid; the boughs and leaves add shapes without solids.
            site.Solid(new(-0.12f, 0, -0.12f), new(0.12f, 2.5f, 0.12f));
            site.Bough(Vector3.Zero, new(0.04f, 2.3f, 0.02f), radius: 0.13f);
            site.Papers(Vector3.Zero, new(0.9f, 2.2f), count: 50, Palette.Clay, size: 0.055f);
        }

        /// <summary>A few slack wires between two walls.</summary>
        public void Wires(Vector3 from, Vector3 to)
        {
            // The wires share one end and scatter at the other, and sag by 0.5, 0.85 and 1.2, so
            // they hang apart instead of on top of each other.
            for (var i = 0; i < 3; i++)
            {
                site.Mesh.Cable(
                    Plain(Palette.Soot),
                    from,
                    to + site.Dice.InSphere() * 0.6f,
                    sag: 0.5f + 0.35f * i,
                    radius: 0.018f,
                    pieces: 10);
            }
        }

        // Draws the flared foot of a pole and its solid in the frame that is current, so call it
        // before any tilt. The sleeve ends 0.5 above the plinth height passed in, while the solid
        // is 3 high regardless.
        private void Post(float plinth)
        {
            site.Mesh.Lathe(
                Pole,
                [new(0.2f, 0), new(0.2f, 0.12f), new(0.14f, 0.2f), new(0.13f, plinth + 0.4f), new(0.06f, plinth + 0.5f)],
                sides: 8);
            site.Solid(new(-0.1f, 0, -0.1f), new(0.1f, 3, 0.1f), SolidKind.Metal);
        }

        private void Signal(Vector3 at, float swing)
        {
            using var frame = site.At(at, swing, roll: swing);
            site.Mesh.Box(Paint(Palette.Hazard * 0.85f), Vector3.Zero, new(0.42f, 1.15f, 0.3f), 0.04f);
            for (var lens = -1; lens <= 1; lens++)
            {
                // Lenses run from bottom to top, so lens 1 is the upper one at y 0.35. It alone
                // glows, and the halo after the loop is placed at the same height.
                var (y, glass) = (lens * 0.35f, lens == 1 ? Glowing(Palette.AlarmRed) : Glass);
                site.Mesh.Cylinder(glass, new(0, y, -0.1f), new(0, y, -0.18f), 0.13f);
                site.Mesh.Box(Plain(Palette.Soot), new(0, y + 0.15f, -0.26f), new(0.3f, 0.02f, 0.24f));
            }

            site.Halo(Palette.AlarmRed.WithAlpha(0.7f), new(0, 0.35f, -0.2f), site.Arena.Mood.IsNight ? 2 : 1);
        }

        // Draws one bough and then up to three thinner ones from its tip, by calling itself. The
        // growth must not be zero, since it is normalised. Radius ends the recursion: 0.13 shrinks
        // by 0.58 to 0.075, 0.044, 0.0254 and 0.015, and the last is under 0.025 and doesn't fork.
        // A tree is thus five levels deep, 1 + 3 + 9 + 27 + 81 = 121 boughs, so a small change to
        // either number alters the mesh a great deal.
        private void Bough(Vector3 foot, Vector3 growth, float radius)
        {
            var tip = foot + growth;
            var bark = Wood(Palette.Timber * 0.5f);
            // The 1.02 carries the bough slightly past its tip, which covers the joint with the
            // forks. Thin boughs get three sides to save triangles, as they are by far the most
            // numerous.
            site.Mesh.Lathe(bark, foot, growth, [new(radius, 0), new(radius * 0.7f, growth.Length() * 1.02f)], radius > 0.06f ? 6 : 3);
            for (var fork = 0; fork < 3 && radius > 0.025f; fork++)
            {
                // A sideways push added to the unit direction of growth. On an upright trunk 0.35
                // leans a fork about 19 degrees and 0.8 about 39.
                var aside = Rotation.Yaw(fork * 120 + site.Dice.Spread(50)) * Vector3.UnitX * site.Dice.Range(0.35f, 0.8f);
                var length = MathF.Min(growth.Length(), 1.9f) * site.Dice.Range(0.65f, 0.9f);
                site.Bough(tip, Vector3.Normalize(Vector3.Normalize(growth) + aside) * length, radius * 0.58f);
            }
        }
    }
}
