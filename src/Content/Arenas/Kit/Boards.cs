/*
 * Paints signs in code, each an Artwork made of a name, a size and a callback that draws on a
 * SignPainter. The fixed ones are static fields, while the public methods build a new Artwork at
 * every call. Later strokes cover earlier ones, so a callback fills its ground first and adds the
 * dirt with Soil last. Missing and Poster leave that to SmallPrint, which therefore ends them.
 */
using LastPost.Forge.Drawing;
using LastPost.Forge.Textures;

namespace LastPost.Content.Arenas;

/// <summary>Signs and posters that any place may put up.</summary>
[CompiledOnFirstCall]
public static class Boards
{
    public static readonly Artwork Chevrons = new("Chevrons", 256, 32, sign =>
    {
        sign.Fill(Palette.Hazard);
        // Six slanted bars, 24 wide with 24 between. Starting at -32 lets the first lean in over
        // the left edge, and the last, at 208, ends exactly at 256.
        for (var x = -32; x < 256; x += 48)
        {
            sign.Path(Palette.Soot, $"M{x} 32 l24 -32 h24 l-24 32 z");
        }

        sign.Soil(3);
    });

    public static readonly Artwork Missing = new("Missing", 64, 96, sign =>
    {
        sign.Fill(Palette.Bone);
        sign.Text(Palette.Oxide, "MISSING", 32, 11, 11, 56);
        sign.Box(Palette.Steel, 12, 21, 40, 44);
        sign.Oval(Palette.Iron, 32, 39, 9, 11);
        sign.Path(Palette.Iron, "M14 65 q2 -14 18 -14 q16 0 18 14 z");
        SmallPrint(sign, Palette.Iron, 72);
    });

    public static readonly Artwork Biohazard = new("Biohazard", 96, 128, sign =>
    {
        sign.Fill(Palette.Hazard);
        sign.Border(Palette.Soot, 4, 3, 4);
        // The Soot lobes are all painted before the Hazard ones bite them into crescents;
        // finishing one lobe at a time would let a dark disc cover its neighbour's cut. The cut
        // reaches 21 + 15 = 36 against 35, so the crescents open outwards.
        foreach (var (colour, reach, radius) in new[] { (Palette.Soot, 15f, 20f), (Palette.Hazard, 21f, 15f) })
        {
            for (var lobe = 0; lobe < 3; lobe++)
            {
                var (sin, cos) = MathF.SinCos(lobe * MathF.Tau / 3);
                sign.Oval(colour, 48 + sin * reach, 52 - cos * reach, radius, radius);
            }
        }

        // Two half arcs, since an arc that ends where it began draws nothing.
        sign.Path(Palette.Soot, "M31 52 a17 17 0 1 0 34 0 a17 17 0 1 0 -34 0", 3);
        sign.Oval(Palette.Hazard, 48, 52, 4, 4);
        sign.Text(Palette.Soot, "INFECTED", 48, 96, 12, 78);
        sign.Text(Palette.Soot, "AREA", 48, 112, 12, 78);
        sign.Soil(2);
    });

    /// <summary>One line in a border. The picture is <paramref name="aspect"/> times as wide as it is high.</summary>
    public static Artwork Lettered(string text, Colour ground, Colour ink, float aspect = 6) =>
        new($"Lettered {text} {ground}", (int)(64 * aspect), 64, sign =>
        {
            sign.Fill(ground);
            sign.Border(ink, 5, 2, 3);
            sign.Text(ink, text, sign.Width / 2, 32, 34, sign.Width - 32);
            sign.Soil(1.2f);
        });

    /// <summary>A title over smaller lines; twice as wide as it is high.</summary>
    public static Artwork Notice(Colour ground, Colour ink, string title, params string[] lines) => new($"Notice {title}", 256, 128, sign =>
    {
        sign.Fill(ground);
        sign.Box(ink, 0, 0, 256, 58);
        sign.Border(ink, 2, 5);
        sign.Text(ground, title, 128, 30, 34, 232);
        foreach (var (row, line) in lines.Index())
        {
            // Centres the lines about y 92: one sits at 92, two at 78 and 106. Dividing by 2f
            // keeps the half step. With four, the first would be at 50, inside the title band that
            // ends at 58.
            sign.Text(ink, line, 128, 92 + (row - (lines.Length - 1) / 2f) * 28, 18, 228, Typeface.Bold);
        }

        sign.Soil(1.2f);
    });

    /// <summary>A bill in two inks, half as high again as it is wide.</summary>
    public static Artwork Poster(Colour ground, Colour ink, string above, string below) => new("Poster " + above, 96, 144, sign =>
    {
        sign.Fill(ground);
        sign.Oval(ink, 48, 62, 30, 30);
        for (var x = 8; x < 88; x += 10)
        {
            var height = sign.Dice.Range(12f, 44);
            // Bars 10.5 wide on a step of 10 overlap, so no seams show between them.
            sign.Box(Palette.Soot, x, 96 - height, 10.5f, height);
        }

        sign.Text(Palette.Bone, above, 48, 17, 17, 82, Typeface.Headline);
        sign.Text(ink, below, 48, 109, 15, 82, Typeface.Headline);
        SmallPrint(sign, Palette.Bone, 124);
    });

    /// <summary>Letters one above the other, for a sign that stands out from a wall. Each takes a square.</summary>
    public static Artwork Upright(string word, Colour ground, Colour ink) => new("Upright " + word, 56, 56 * word.Length, sign =>
    {
        sign.Fill(ground);
        sign.Border(ink, 3, 2, 5);
        // Shares out the height less 8 at either end, so a word of 4 letters gets 52 for each. The
        // word must not be empty.
        var step = (sign.Height - 16) / word.Length;
        foreach (var (row, letter) in word.Index())
        {
            sign.Text(ink, letter.ToString(), 28, 8 + (row + 0.5f) * step, 36, 36);
        }

        sign.Soil(0.8f);
    });

    private static void SmallPrint(SignPainter sign, Colour ink, float top)
    {
        // Stops 6 short of the foot: a top of 72 on a sheet 96 high gives lines at 72, 78 and 84.
        for (var y = top; y < sign.Height - 6; y += 6)
        {
            var margin = sign.Dice.Range(8f, 18);
            sign.Line(ink, margin, y, sign.Width - margin, y, 2);
        }

        sign.Soil(2);
    }
}
