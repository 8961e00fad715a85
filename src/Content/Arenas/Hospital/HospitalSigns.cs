/*
 * Paints the hospital's pictures in code: signs, a screen, X-rays, blinds and the marks left on
 * its walls. Each artwork pairs a size in pixels with a callback that paints in those pixels, y
 * running down, and later strokes cover earlier ones. Insets, Infestation and the arena stretch
 * the results over a size of their own, so a placement needs the same proportions to avoid
 * distortion. Handprints and Web are painted white because the caller supplies their colour.
 */
using LastPost.Forge.Textures;
using static LastPost.Content.Arenas.Decor;

namespace LastPost.Content.Arenas;

[CompiledOnFirstCall]
internal static class HospitalSigns
{
    /// <summary>
    /// The arena hangs this at 8 by 1.2, the same proportion as 640 by 96, so the lettering is not
    /// stretched.
    /// </summary>
    public static readonly Artwork Name = new("Hospital name", 640, 96, sign =>
    {
        sign.Fill(Palette.Teal * 0.62f);
        sign.Oval(Linen, 52, 48, 38, 38);
        Cross(sign, Palette.Teal, 52, 48, 27);
        sign.Text(Linen, "ST. AGNES HOSPITAL", 366, 48, 42, 510);
        sign.Soil(0.9f);
    });

    public static readonly Artwork Banner = new("Quarantine banner", 96, 240, sign =>
    {
        sign.Fill(Palette.Hazard);
        sign.Box(Palette.Soot, 0, 150, 96, 62);
        sign.Path(Palette.Soot, "M48 22 L88 96 H8 z");
        sign.Text(Palette.Hazard, "!", 48, 68, 38, 30);
        sign.Text(Palette.Soot, "QUARANTINE", 48, 122, 17, 86);
        sign.Text(Palette.Hazard, "REPORT", 48, 168, 16, 80);
        sign.Text(Palette.Hazard, "ALL BITES", 48, 194, 16, 80);
        sign.Soil(1.6f);
    });

    /// <summary>
    /// The steps of the green trace, -12, +22 and -10, add up to zero, so after one beat it returns
    /// to its baseline at 22 and runs flat to x 62.
    /// </summary>
    public static readonly Artwork Pulse = new("Pulse", 64, 48, sign =>
    {
        sign.Fill(Colour.Hex(0x06201A));
        sign.Path(Exit, "M2 22 h8 l3 -12 l4 22 l3 -10 h42", 2);
        sign.Text(Palette.AlarmRed, "0", 54, 9, 9, 12);
        sign.Path(Palette.AlarmBlue, "M2 39 q5 -8 10 0 h50", 1.5f);
    });

    public static readonly Artwork XRays = new("X-rays", 256, 128, sign =>
    {
        var (film, bone) = (Colour.Hex(0x0E2234), Colour.Hex(0xCDE6F4));
        sign.Fill(bone);
        sign.Box(film, 8, 8, 116, 112);
        sign.Box(film, 132, 8, 116, 112);
        sign.Softness = 0.8f;
        sign.Line(bone, 66, 14, 66, 114, 7);
        // Ribs widen from a reach of 26 to 46 over the first five and then stay there, which keeps
        // them inside the film: 66 - 46 = 20, and the film starts at 8.
        for (var rib = 0; rib < 7; rib++)
        {
            var (y, reach) = (24 + rib * 12, 26 + Math.Min(rib, 4) * 5);
            var (left, right) = (66 - reach, 66 + reach);
            sign.Path(bone.WithAlpha(0.7f), $"M{left} {y + 14} Q{left} {y - 4} 66 {y} Q{right} {y - 4} {right} {y + 14}", 4);
        }

        sign.Oval(bone.WithAlpha(0.85f), 190, 52, 34, 36);
        sign.Box(bone.WithAlpha(0.7f), 171, 76, 38, 34, 10);
        // Painted in the film's colour over the bone, so the eyes, nose and mouth read as holes.
        // They must come after the skull and jaw.
        sign.Oval(film, 176, 60, 9, 10);
        sign.Oval(film, 204, 60, 9, 10);
        sign.Path(film, "M190 68 l5 13 h-10 z M174 93 h32 v4 h-32 z");
    });

    public static readonly Artwork Snacks = new("Snacks", 80, 144, sign =>
    {
        sign.Wash(Colour.Hex(0xB8D8E0), Colour.Hex(0x486878));
        sign.Box(Palette.Navy, 0, 0, 80, 24);
        sign.Text(Linen, "COLD DRINKS", 40, 12, 11, 72);
        // Six columns by four rows: i = 13 is column 1, row 2, at (16.5, 87). Shelf pieces are 20
        // wide on a pitch of 12.5, so they join into one strip. Two of the five picks are clear,
        // which leaves gaps among the cans.
        for (var i = 0; i < 24; i++)
        {
            var (x, y) = (4 + i % 6 * 12.5f, 31 + i / 6 * 28);
            sign.Box(Palette.Iron, x - 4, y + 20, 20, 3);
            sign.Box(sign.Dice.Pick([Palette.Oxide, Palette.Hazard, Palette.Teal, Colour.Clear, Colour.Clear]), x, y + 2, 9, 18, 2);
        }
    });

    public static readonly Artwork Clock = new("Clock", 64, 64, sign =>
    {
        sign.Fill(Linen);
        for (var hour = 0; hour < 12; hour++)
        {
            var (sin, cos) = float.SinCosPi(hour / 6f);
            sign.Line(Palette.Soot, 32 + sin * 23, 32 + cos * 23, 32 + sin * 28, 32 + cos * 28, 2.5f);
        }

        // The short hand points just past seven and the long one to about nine minutes, so the
        // clock has stopped near 7:09.
        sign.Path(Palette.Soot, "M24 44 L32 32 L49 19", 3);
    });

    /// <summary>
    /// Kind 0 is lowered to y 38 and kind 1 to y 68. Slats below y 30 may droop by up to 7 at the
    /// right end. The dark blocks start no lower than 84 and are 50 high, so they always run off
    /// the bottom edge.
    /// </summary>
    public static readonly Artwork[] Blinds = [.. Enumerable.Range(0, 2).Select(kind => new Artwork($"Blinds {kind}", 96, 96, sign =>
    {
        sign.Wash(Colour.Hex(0xFFE2B0), Sundown, Colour.Hex(0xD88A50));
        for (var x = 0; x < 96; x += 12)
        {
            sign.Box(Colour.Hex(0xA87458), x, sign.Dice.Range(56f, 84), 12.5f, 50);
        }

        for (var y = 2; y < 44 + 26 * kind; y += 6)
        {
            sign.Line(Colour.Hex(0x6A5440), 0, y, 96, y + (y > 30 ? sign.Dice.Range(0f, 7) : 0), 2.6f);
        }
    }))];

    public static readonly Artwork Handprints = new("Handprints", 96, 144, sign =>
    {
        foreach (var (x, y) in new[] { (26, 30), (68, 46), (38, 88) })
        {
            sign.Oval(Colour.White, x, y, 9, 10);
            // The tips rise 24 for the middle finger and only 14.4 for the outer two, since finger
            // * finger * 2.4 is taken off. Smears run down at most 54, so those of the lowest
            // print end at 142, inside the 144.
            for (var finger = -2; finger <= 2; finger++)
            {
                sign.Line(Colour.White, x + finger * 3.6f, y - 7, x + finger * 7, y - 24 + finger * finger * 2.4f, 3.6f);
                sign.Line(Colour.White.WithAlpha(0.5f), x + finger * 3.4f, y, x + finger * 4, y + sign.Dice.Range(22f, 54), 2.6f);
            }
        }

        sign.Scuff(0.4f);
    });

    /// <summary>A quarter of a web, spun from the top left corner.</summary>
    public static readonly Artwork Web = new("Web", 192, 192, sign =>
    {
        const int SPOKES = 7;
        for (var spoke = 0; spoke < SPOKES; spoke++)
        {
            // Spokes run from 0.03 to 1.53 radians, just inside a quarter turn. The last one has
            // no neighbour to be tied to, so it gets no threads.
            var (here, next) = (Along(spoke), Along(spoke + 1));
            sign.Line(Colour.White, 1, 1, here.X * 188, here.Y * 188, 1.6f);
            for (var reach = 18f; reach < 165 && spoke < SPOKES - 1; reach += sign.Dice.Range(10f, 20))
            {
                // Halfway between two spokes would be a factor of 0.5; 0.44 pulls the curve
                // towards the corner, so the thread sags inwards.
                var (a, sag, b) = (here * reach, (here + next) * reach * 0.44f, next * reach);
                sign.Path(Colour.White.WithAlpha(0.8f), $"M{a.X} {a.Y} Q{sag.X} {sag.Y} {b.X} {b.Y}", 1.2f);
            }
        }

        static Vector2 Along(int spoke) => new(MathF.Cos(0.03f + spoke * 0.25f), MathF.Sin(0.03f + spoke * 0.25f));
    });

    /// <summary>
    /// Two bars, each three times as long as it is wide: a reach of 27 gives 54 by 18.
    /// </summary>
    private static void Cross(SignPainter sign, Colour ink, float x, float y, float reach)
    {
        sign.Box(ink, x - reach, y - reach / 3, 2 * reach, 2 * reach / 3);
        sign.Box(ink, x - reach / 3, y - reach, 2 * reach / 3, 2 * reach);
    }
}
