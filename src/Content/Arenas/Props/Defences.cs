/*
 * Builds barriers, fences, ladders and camp gear on a site. Each method opens a frame at its place
 * and then draws, signs, lights and sets solids in local coordinates, so those calls must come
 * before the frame ends. Solids are plain boxes, set apart from the mesh, and have to be changed
 * along with it. The climbable fence is a wire fence with crossing points added, and a tall wire
 * fence calls for razor wire.
 */
using LastPost.Content.Characters;
using LastPost.Forge.Modelling;
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Surfaces;

namespace LastPost.Content.Arenas;

/// <summary>What the living have put between themselves and the dead. Long things run along x, centred on their place.</summary>
[CompiledOnFirstCall]
public static class Defences
{
    extension(Site site)
    {
        /// <summary>A wall of sandbags in stretcher bond.</summary>
        public void Sandbags(Vector3 at, float yaw, int bags, int rows = 4)
        {
            // Both steps are smaller than a bag, which is 0.66 long and about 0.24 high, so
            // neighbours and rows press into each other and no light shows between them.
            const float PITCH = 0.56f, RISE = 0.185f;
            using var frame = site.At(at, yaw);
            for (var row = 0; row < rows; row++)
            {
                // Odd rows lose one bag, and because rows are centred that shifts them by half a
                // bag. From the fourth row on two more go, which narrows the top without upsetting
                // the bond: 8 bags give rows of 8, 7, 8 and 5.
                var (dice, count) = (site.Dice, bags - row % 2 - row / 3 * 2);
                for (var i = 0; i < count; i++)
                {
                    var place = new Vector3((i - (count - 1) / 2f) * PITCH, 0.11f + row * RISE, dice.Spread(0.04f));
                    using var slumped = site.At(place, dice.Spread(7), dice.Spread(5), dice.Spread(4));
                    Sandbag(
                        site.Mesh,
                        Cloth(Colour.Lerp(Palette.Sand, Palette.Stone, dice.Value() * 0.6f)).Shaded(dice.Range(0.9f, 1.15f)));
                }
            }

            // One box covers the full length and height, stepped ends included: 8 bags in 4 rows
            // block 4.48 by 0.74.
            site.Solid(new(-bags * PITCH / 2, 0, -0.2f), new(bags * PITCH / 2, rows * RISE, 0.2f));
        }

        /// <summary>A concrete road barrier, 2.4 m long.</summary>
        public void RoadBlock(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            site.Mesh.Extrude(
                Concrete(Palette.Stone),
                [
                    new(-0.32f, 0), new(-0.32f, 0.12f), new(-0.13f, 0.34f), new(-0.13f, 0.8f), new(-0.09f, 0.85f), new(0.09f, 0.85f),
                    new(0.13f, 0.8f), new(0.13f, 0.34f), new(0.32f, 0.12f), new(0.32f, 0),
                ],
                width: 2.4f,
                bevel: 0.03f);
            // It hangs 0.005 in front of the upright face at z = -0.13, which runs from 0.34 to
            // 0.8 and so has room for the sign's 0.47 to 0.73.
            site.Sign(Boards.Chevrons, new(0, 0.6f, -0.135f), new(2.1f, 0.26f));
            site.Solid(new(-1.2f, 0, -0.25f), new(1.2f, 0.85f, 0.25f));
        }

        public void Trestle(Vector3 at, float yaw, Artwork board)
        {
            using var frame = site.At(at, yaw);
            var (m, wood) = (site.Mesh, Wood(Palette.Bone));
            m.Box(wood, new(0, 0.92f, 0), new(2, 0.26f, 0.05f), 0.01f);
            site.Sign(board, new(0, 0.92f, -0.03f), new(1.96f, 0.24f));
            m.BothSides(() =>
            {
                // The front legs stop at 0.8, just where the board begins, so they do not cover
                // its sign; the rear ones go on up behind it.
                m.Beam(wood, new(0.8f, 0, -0.38f), new(0.8f, 0.8f, -0.03f), 0.05f, 0.09f);
                m.Beam(wood, new(0.8f, 0, 0.38f), new(0.8f, 1, 0.03f), 0.05f, 0.09f);
                m.Box(wood, new(0.8f, 0.35f, 0), new(0.03f, 0.07f, 0.5f));
            });
            site.Solid(new(-1, 0, -0.2f), new(1, 1, 0.2f), SolidKind.Railing);
        }

        public void TrafficCone(Vector3 at, bool fallen = false)
        {
            // A fallen cone rests on the rim of its base and on its tip. That line leans
            // atan((0.18 - 0.025) / 0.62), about 14 degrees, from the axis, hence 90 + 14 = 104.
            // The lift of 0.17 then brings both points to the ground.
            using var frame = site.At(at + Vector3.UnitY * (fallen ? 0.17f : 0), site.Dice.Range(0f, 360), fallen ? 104 : 0);
            var plastic = Paint(Colour.Hex(0xD8682A));
            site.Mesh.Box(plastic.Shaded(0.8f), new(0, 0.015f, 0), new(0.36f, 0.03f, 0.36f));
            site.Mesh.Lathe(plastic, [new(0.13f, 0.03f), new(0.025f, 0.62f), new(0, 0.62f)], sides: 10);
            // The band follows the cone's slope 0.005 further out, so that the two surfaces do not
            // fight.
            site.Mesh.Lathe(Paint(Palette.Bone), [new(0.087f, 0.3f), new(0.062f, 0.44f)], sides: 10);
        }

        /// <summary>A chest-high wire fence that zombies climb from its +z side, and that shots pass through.</summary>
        public void ClimbableFence(Vector3 at, float length, params ReadOnlySpan<float> crossings)
        {
            // The yaw is 0 because the crossings below are placed along the caller's x, after the
            // fence's own frame has ended. They count from the middle, so callers keep them within
            // half the length.
            site.WireFence(at, yaw: 0, length, Crossings.FENCE_HEIGHT);
            foreach (var x in crossings)
            {
                site.FenceEdge(at + Vector3.UnitX * x);
            }
        }

        /// <summary>Chain-link on posts. One taller than a man carries razor wire.</summary>
        public void WireFence(Vector3 at, float yaw, float length, float height)
        {
            using var frame = site.At(at, yaw);
            var (m, pipe, end) = (site.Mesh, Metal(Palette.Steel), length / 2);
            // Rounded up so that no panel is wider than 2.4: a length of 6 gives 3 panels of 2 m.
            // The loop runs to the count itself, as there is one more post than panels. The length
            // must be above zero.
            var panels = (int)MathF.Ceiling(length / 2.4f);
            for (var i = 0; i <= panels; i++)
            {
                var x = -end + i * length / panels;
                m.Cylinder(pipe, new(x, 0, 0), new(x, height + 0.04f, 0), 0.035f, sides: 6);
                m.Box(Concrete(Palette.Stone), new(x, 0.07f, 0), new(0.22f, 0.14f, 0.55f));
            }

            m.Tube(pipe, [new(-end, height, 0), new(end, height, 0)], 0.025f);
            m.Tube(pipe, [new(-end, 0.2f, 0), new(end, 0.2f, 0)], 0.02f);
            m.Wall(ChainLink(Palette.Steel), new(-end, 0.2f), new(end, height));
            site.Solid(new(-end, 0, -0.04f), new(end, height, 0.04f), SolidKind.Railing);
            if (height > 2)
            {
                // The coil has a radius of 0.24 and its axis is 0.2 above the top rail, so it dips
                // just below the rail and looks fastened to it.
                site.RazorWire(new(-end, height + 0.2f, 0), new(end, height + 0.2f, 0));
            }
        }

        public void RazorWire(Vector3 from, Vector3 to, float radius = 0.24f)
        {
            const int POINTS_PER_TURN = 12;
            // The cast comes before the multiplication, so the coil has whole turns, one for each
            // 0.22: a run of 3 m gets 13 turns and 156 points.
            var points = (int)(Vector3.Distance(from, to) / 0.22f) * POINTS_PER_TURN;
            // The run must not be upright or of no length, as the cross product would then be zero
            // and could not be normalised.
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, to - from));
            var coil = Enumerable.Range(0, points).Select(i =>
            {
                var (sin, cos) = MathF.SinCos(i * MathF.Tau / POINTS_PER_TURN);
                // The slow sine moves points up to three places, a quarter turn, along the run, so
                // the coils bunch and spread like real wire.
                return Vector3.Lerp(from, to, (i + 3 * MathF.Sin(i * 0.11f)) / points) + (across * cos + Vector3.UnitY * sin) * radius;
            });
            using var detail = site.Detail();
            site.Mesh.Tube(Metal(Palette.Steel), [.. coil], 0.007f, sides: 3);
        }

        /// <summary>A ladder that zombies climb, on a wall that faces -z once turned by <paramref name="yaw"/>.</summary>
        public void Ladder(Vector3 foot, float yaw)
        {
            const float TOP = Crossings.LADDER_HEIGHT, OFF = -0.06f;
            using var frame = site.At(foot, yaw);
            var (m, rail) = (site.Mesh, Paint(Palette.Hazard));
            // The rails stand 0.06 off the wall, rise past the top, bend over it and come down
            // 0.22 behind the face, as handholds.
            m.BothSides(() => m.Tube(
                rail,
                [
                    new(0.34f, 0, OFF), new(0.34f, TOP + 0.4f, OFF), new(0.34f, TOP + 0.52f, 0.08f), new(0.34f, TOP + 0.4f, 0.22f),
                    new(0.34f, TOP, 0.22f),
                ],
                0.025f));
            for (var y = 0.3f; y < TOP; y += 0.3f)
            {
                m.Tube(rail, [new(-0.34f, y, OFF), new(0.34f, y, OFF)], 0.018f, sides: 4);
            }

            // The climbing edge goes at the frame's origin, so it takes its place and direction
            // from the foot and yaw.
            site.LadderEdge(Vector3.Zero);
        }

        /// <summary>Two work lamps on a stand, shining towards +z.</summary>
        public void WorkLights(Vector3 at, float yaw, bool lit)
        {
            const float HEIGHT = 2.5f;
            using var frame = site.At(at, yaw);
            var (m, paint) = (site.Mesh, Paint(Palette.Hazard));
            m.Tube(Metal(Palette.Iron), [new(0, 0.6f, 0), new(0, HEIGHT, 0)], 0.025f);
            m.Box(paint, new(0, HEIGHT, 0), new(0.8f, 0.04f, 0.04f));
            for (var leg = 0; leg < 3; leg++)
            {
                // The mast ends 0.6 above the ground; these three legs, spread 120 degrees apart,
                // carry it.
                m.Tube(paint, [new(0, 0.95f, 0), Rotation.Yaw(leg * 120) * new Vector3(0, 0, 0.5f)], 0.018f, sides: 4);
            }

            m.BothSides(() =>
            {
                // This frame is opened inside the mirrored drawing, so the other lamp turns 8
                // degrees the opposite way.
                using var head = m.At(new(0.27f, HEIGHT + 0.17f, 0), yaw: 8, pitch: 14);
                m.Box(paint, Vector3.Zero, new(0.38f, 0.28f, 0.14f), 0.03f);
                m.Box(Paint(Palette.Iron), new(0, 0, -0.08f), new(0.24f, 0.16f, 0.06f));
                m.Box(lit ? Glowing(Palette.Floodlight) : Glass, new(0, 0, 0.07f), new(0.32f, 0.22f, 0.02f));
            });
            if (lit)
            {
                // One light from between the heads serves for both, aimed about 22 degrees below
                // level. An unlit stand shows dark glass and casts nothing.
                site.Spot(new(0, HEIGHT + 0.1f, 0.3f), new(0, -0.4f, 1), 105, Palette.Floodlight, power: 2.6f, range: 19);
            }
        }

        public void AmmoCase(Vector3 at, float yaw)
        {
            using var frame = site.At(at, yaw);
            var (m, paint) = (site.Mesh, Paint(Palette.Olive) with { Wear = 0.4f });
            m.Box(paint, new(0, 0.16f, 0), new(0.85f, 0.32f, 0.42f), 0.02f);
            m.Box(paint.Shaded(1.1f), new(0, 0.35f, 0), new(0.89f, 0.08f, 0.46f), 0.02f);
            m.BothSides(() => m.Box(Metal(Palette.Iron), new(0.3f, 0.29f, -0.225f), new(0.06f, 0.13f, 0.03f)));
            site.Sign(Boards.Lettered("5.56 BALL", Palette.Olive, Palette.Ochre, aspect: 3), new(0, 0.15f, -0.215f), new(0.45f, 0.15f));
        }
    }

    /// <summary>A tube that is full in the middle and sewn flat at both ends.</summary>
    private static void Sandbag(MeshBuilder m, Finish cloth)
    {
        const int AROUND = 8;
        // The two arrays are read by the same index and must stay equally long.
        float[] stations = [-0.33f, -0.27f, -0.14f, 0.14f, 0.27f, 0.33f], fullness = [0.04f, 0.62f, 1, 1, 0.62f, 0.04f];
        m.Skin(cloth, AROUND, stations.Length - 1, (side, station) =>
        {
            // Side 0 and side 8 fall on the same point, which closes the tube.
            var (sin, cos) = float.SinCosPi(-2f * side / AROUND);
            // Dividing by a power of the larger part pushes the diagonals out from 0.71 to 0.83
            // and leaves the axes at 1, so the section is a rounded box.
            var boxy = new Vector2(sin, cos) / MathF.Pow(MathF.Max(MathF.Abs(sin), MathF.Abs(cos)), 0.45f);
            // Fullness scales the height but hardly the depth: at the ends the bag is under 0.01
            // high yet still 0.38 deep, the flat seam.
            return new Vector3(stations[station], boxy.X * 0.118f * fullness[station], boxy.Y * (0.19f + 0.015f * fullness[station]));
        });
    }
}
