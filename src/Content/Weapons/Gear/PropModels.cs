/*
 * Describes the props that can be shot as meshes in millimetres, each built when its Made is first
 * read. Round props are lathed from pairs of radius and height, while the crate is assembled from
 * boxes. Details that repeat round a prop are drawn once inside a frame that is yawed by a quarter
 * turn for each side. The barrel and the gas bottle share one warning sign, placed by radius and
 * scaled to fit.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>Things to shoot at. Each stands on its origin.</summary>
internal static class PropModels
{
    /// <summary>
    /// Props uses this for the crate's collider as well, so the model and what a shot hits stay the
    /// same size.
    /// </summary>
    public const float CRATE_METRES = 0.7f;

    private const float CRATE = CRATE_METRES / ArmsRig.MILLIMETRE;

    private static readonly Material Weathered = new("Props", Shading.Gear) { Mottle = 0.9f };
    private static readonly Finish RedPaint = new(Weathered, Colour.Hex(0xB8281A), Wear: 0.35f) { Gloss = 0.35f, Glow = 0.02f };
    private static readonly Finish Hazard = new(Weathered, Colour.Hex(0xF0B429)) { Glow = 0.04f };
    private static readonly Finish Rust = new(Weathered, Colour.Hex(0x4A2A1C), Wear: 0.2f);
    private static readonly Finish Pine = new(Weathered, Colour.Hex(0x9A7448), Wear: 0.3f);

    public static readonly Made<ModelPart[]> Barrel = new(() => Model(m =>
    {
        // The profile climbs the wall to 880, steps in over the rim and drops to 860, which leaves
        // the lid sunk 20 below the edge.
        m.Lathe(RedPaint, [new(285, 0), new(285, 880), new(272, 880), new(272, 860), new(0, 860)], 16);
        foreach (var y in (float[])[14, 290, 590, 872])
        {
            // Only the hoop at 14 passes the test and is rusty; the other three are painted.
            m.Lathe(y < 20 ? Rust : RedPaint, [new(284, y - 20), new(300, y - 6), new(300, y + 6), new(276, y + 16)], 16);
        }

        m.Cylinder(Bright, new(170, 858, 0), new(170, 880, 0), 34);
        for (var side = 0; side < 4; side++)
        {
            using var facing = m.At(new(0, 440, 0), yaw: side * 90);
            DrawFlameSign(m, radius: 286, size: 1);
        }
    }));

    public static readonly Made<ModelPart[]> GasBottle = new(() => Model(m =>
    {
        var paint = RedPaint.Tinted(Colour.Hex(0xE0661E));
        m.Lathe(Rust, [new(135, 0), new(135, 50)], 14);
        m.Lathe(paint, [new(110, 40), new(160, 90), new(165, 130), new(165, 600), new(148, 670), new(105, 722), new(0, 745)], 14);
        m.Lathe(Steel, [new(164, 560), new(170, 566), new(170, 578), new(164, 584)], 14);
        m.Cylinder(Brass, new(0, 735, 0), new(0, 805, 0), 20);
        m.Cylinder(Crimson, new(0, 805, 0), new(0, 822, 0), 42);
        m.Tube(paint, [new(-100, 710, 0), new(-100, 840, 0), new(-70, 870, 0), new(70, 870, 0), new(100, 840, 0), new(100, 710, 0)], 13);
        for (var side = 0; side < 4; side++)
        {
            using var facing = m.At(new(0, 370, 0), yaw: side * 90);
            DrawFlameSign(m, radius: 163, size: 0.62f);
        }
    }));

    public static readonly Made<ModelPart[]> Crate = new(() => Model(m =>
    {
        const int BOARDS = 4;
        const float HALF = CRATE / 2, BOARD = CRATE / BOARDS;
        // A dark core, 35 smaller than the crate on every side, which shows through the gaps
        // between the boards.
        m.Box(Rust, new(0, HALF, 0), new(CRATE - 70));
        for (var i = 0; i < BOARDS; i++)
        {
            // Boards alternate between full shade and 0.88. Their centres lie 14 below the top and
            // they are 28 thick, so they finish flush with the crate's height.
            m.Box(Pine.Shaded(1 - i % 2 * 0.12f), new((i + 0.5f) * BOARD - HALF, CRATE - 14, 0), new(BOARD - 10, 28, CRATE), 5);
        }

        for (var side = 0; side < 4; side++)
        {
            using var facing = m.At(default, yaw: side * 90);
            // The shade mixes board and side so that neighbouring faces differ: side 0 gets 0.74,
            // 0.92, 0.86, 0.80 from the bottom up, and side 1 starts at 0.80.
            for (var i = 0; i < BOARDS; i++)
            {
                m.Box(
                    Pine.Shaded(0.74f + (i * 3 + side) % 4 * 0.06f), new(0, (i + 0.47f) * BOARD, HALF - 32),
                    new(CRATE - 60, BOARD - 14, 20));
            }

            // One corner post per side makes four in all. It stops 28 short of the top, where the
            // lid boards begin.
            m.Box(Pine, new(HALF - 40, HALF - 14, HALF - 40), new(80, CRATE - 28, 80), 6);
            m.Beam(Pine, new(70 - HALF, 60, HALF - 16), new(HALF - 70, CRATE - 90, HALF - 16), 22, 84, 5);
        }
    }));

    /// <summary>Centred on its origin.</summary>
    public static readonly Made<ModelPart[]> Board = new(() => Model(m =>
        m.Slab(Pine, 24, 4, [-300, -60, 250, -60, 310, -36, 240, -10, 290, 22, 200, 60, -270, 60, -240, 20, -320, -12])));

    public static readonly Made<ModelPart[]> TinCan = new(() => Model(m =>
    {
        m.Lathe(Bright, [new(0, 0), new(78, 0), new(75, 8), new(75, 182), new(79, 190), new(68, 190), new(66, 182), new(0, 182)]);
        // Each label is one unit wider than the layer beneath, 76 over the can's 75 and then 77,
        // so that surfaces do not coincide.
        m.Lathe(Hazard.Tinted(Colour.Hex(0x3E7C8C)), [new(76, 30), new(76, 160)]);
        m.Lathe(Hazard.Tinted(Colour.Hex(0xD9D2BC)), [new(77, 70), new(77, 120)]);
    }));

    /// <summary>A warning diamond on the side of a drum.</summary>
    private static void DrawFlameSign(MeshBuilder m, float radius, float size)
    {
        // Scale applies to the sign and not to the radius, which is in the prop's own units. The
        // slabs below go from 8 to 12 to 16 thick, so each stands out from the one before.
        using var onTheSide = m.At(new(radius, 0, 0), scale: size);
        m.Slab(Recess, 8, 0, [0, -128, 118, 0, 0, 128, -118, 0]);
        m.Slab(Hazard, 12, 0, [0, -112, 103, 0, 0, 112, -103, 0]);
        m.Slab(Recess, 16, 0, [0, -56, 30, -42, 42, -8, 30, 26, 22, 4, 4, 66, -14, 16, -26, 32, -42, -8, -30, -42]);
    }
}
