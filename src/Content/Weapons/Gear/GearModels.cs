/*
 * Describes the grenade, syringe and bullet as meshes in millimetres, each built when its Made is
 * first read. Lathe profiles are pairs of radius and height, turned about the y axis unless
 * another is given. Frames opened with At hold until their using scope ends, so the order and
 * nesting of those lines decide which shapes they move.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Weapons.Gunsmith;

namespace LastPost.Content.Weapons;

/// <summary>
/// The small things that pass through the player's hands. What is held stands on the y axis, with its middle at the origin.
/// </summary>
internal static class GearModels
{
    private static readonly Finish Serum = new(Gear, Colour.Hex(0x52E07A)) { Glow = 0.3f, Gloss = 0.8f };
    private static readonly Finish Plastic = new(Gear, Colour.Hex(0xD9D6CC), Wear: 0.1f) { Gloss = 0.3f };

    public static readonly Made<ModelPart[]> Grenade = new(() => Model(m =>
    {
        const int ROWS = 5, COLUMNS = 8;
        // Stays open to the end of the recipe, so the neck, lever and ring shift along with the
        // body.
        using var raised = m.At(new(-6, 10, 0));
        m.Lump(Olive.Shaded(0.45f), default, new(56, 80, 56), sides: 12);
        for (var row = 0; row < ROWS; row++)
        {
            // Sine gives the height of a row and cosine its girth. Row 0 is at -0.135 × 2
            // half-turns, about -49°, so rise is -0.75 and girth 0.66: its studs sit 29 below the
            // middle, and are 13 wide instead of 20.
            var (rise, girth) = float.SinCosPi((row - 2) * 0.135f);
            for (var column = 0; column < COLUMNS; column++)
            {
                using var round = m.At(default, yaw: column * 360f / COLUMNS);
                // Tilts each row to follow the curve of the shell, from 36° at the bottom through
                // 0 in the middle row to -36° at the top.
                using var onShell = m.At(new(0, rise * 39, girth * 27), pitch: (2 - row) * 18);
                m.Box(Olive, default, new(20 * girth, 13, 8), 2.5f);
            }
        }

        m.Lathe(Amber, [new(16, 33), new(13, 40)]);
        m.Lathe(Steel, [new(11, 38), new(11, 46), new(9, 48), new(9, 60), new(0, 60)]);
        m.Slab(Bright, 12, 1, [-11, 58, -11, 63, 14, 63, 30, 40, 36, 8, 34, -20, 31, -20, 33, 8, 27, 38, 12, 58]);
        m.Tube(
            Bright, [.. Enumerable.Range(0, 13).Select(i => new Vector3(-22, 50, 0) + Rotation.Roll(i * 30) * Vector3.Right * 12)], 1.3f);
    }));

    public static readonly Made<ModelPart[]> Syringe = new(() => Model(m =>
    {
        m.Lathe(Bright, [new(0, -142), new(1.1f, -136), new(1.1f, -108), new(4, -106), new(6, -98), new(13, -94), new(13, -86)]);
        m.Lathe(Serum, [new(11.5f, -88), new(11.5f, -44)]);
        // The marks have a radius of 11.8 against the serum's 11.5, so they show on its surface.
        for (var mark = 0; mark < 4; mark++) m.Lathe(Polymer, [new(11.8f, -80 + mark * 9), new(11.8f, -79 + mark * 9)]);
        m.Lathe(Plastic, [new(11, -48), new(16, -44), new(16, 52), new(20, 54), new(20, 59), new(0, 59)]);
        m.Lathe(Crimson, [new(9, 58), new(9, 68), new(14, 69), new(14, 76), new(0, 78)]);
    }));

    /// <summary>Larger than life, or the camera behind it would lose it. It lies along x, about which it is spun.</summary>
    public static readonly Made<ModelPart[]> Bullet = new(() => Model(m =>
    {
        var jacket = Brass with { Glow = 0.16f };
        m.Lathe(
            jacket, default, Vector3.Right,
            [new(0, -34), new(8, -34), new(11, -24), new(11, 4), new(9.5f, 18), new(6, 32), new(0, 44)], 20);
        m.Lathe(Copper, default, Vector3.Right, [new(11.3f, -8), new(11.3f, -4)], 20);
        // Six grooves, 60° apart about x. They run from -23 to 3, within the straight part of the
        // jacket, which ends at -24 and 4.
        for (var groove = 0; groove < 6; groove++)
        {
            using var round = m.At(default, pitch: groove * 60);
            m.Beam(Steel, new(-23, 10.8f, -1), new(3, 10.8f, 1), 1.2f, 0.6f);
        }
    }));
}
