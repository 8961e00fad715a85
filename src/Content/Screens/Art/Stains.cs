/*
 * Makes the splashes, rips, bite and dark red border that cover the player's view. All but the
 * border are shapes that Wet colours in several passes on the Stains sheet; Vignette is a picture
 * of its own. The random parts come from fixed seeds, so each stain looks the same whenever it is
 * made.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>What lands on the player's eyes.</summary>
internal static class Stains
{
    /// <summary>
    /// Must stay above Blisters, because static fields are set in the order written and Blisters
    /// reads this colour at once.
    /// </summary>
    private static readonly Colour Pus = Colour.Hex(0xE8781A);

    public static readonly Made<Sprite>[] Blood = [Splash(1, Palette.Blood), Splash(2, Palette.Blood), Splash(3, Palette.Blood)];
    public static readonly Made<Sprite>[] Bile = [Splash(4, Palette.Bile), Splash(5, Palette.Bile)];
    public static readonly Made<Sprite>[] Blisters = [Splash(6, Pus)];
    public static readonly Made<Sprite>[] Claws = [Gashes("claws1", 4, 28), Gashes("claws2", 3, -32)];

    public static readonly Made<Sprite>[] Bites =
    [
        Sheets.Stains.Add("bite", 400, 400, easel =>
        {
            var jaw = Shape.Union(new[] { 40, 52, 104, 48 }.Select((length, tooth) =>
                Shape.Of($"M-15,-150 Q0,-168 15,-150 L0,{length - 150} Z").Turned(8 + 16 * tooth))).Mirrored();
            Wet(easel, (jaw + jaw.Scaled(0.9f, -1)).Torn(2, 12, seed: 1).Turned(12), Palette.Blood);
        }),
    ];

    public static readonly Made<Sprite> Vignette = Easel.Picture("vignette", 960, 540, 1, easel =>
    {
        var dice = new Dice(9);
        easel.Fill(Shape.Box(-700, -500, 1400, 1000) - Shape.Oval(0, 0, 500, 290), Ink.Of(Palette.Clot * 1.25f).Blurred(55));
        for (var turn = 0f; turn < MathF.Tau; turn += 0.4f)
        {
            // Clamping pulls the far points of the ellipse in to a frame just outside the 960 by
            // 540 picture: at turn 0, (600, 0) becomes (490, 0), which is 10 past the edge.
            var edge = Vector2.Clamp(new Vector2(MathF.Cos(turn) * 600, MathF.Sin(turn) * 360), new(-490, -285), new(490, 285));
            easel.Fill(
                Splatter.Splash(dice.Range(70, 130), dice, runs: 1).Moved(edge.X, edge.Y), Ink.Of(Palette.Clot.WithAlpha(0.7f)).Blurred(1));
        }
    });

    public static IMade[] Everything => [Vignette, .. Blood, .. Bile, .. Blisters, .. Claws, .. Bites];

    private static Made<Sprite> Splash(int seed, Colour colour) =>
        Sheets.Stains.Add($"splash{seed}", 480, 480, easel => Wet(easel, Splatter.Spatter(236, new Dice(seed)), colour));

    private static Made<Sprite> Gashes(string name, int count, float degrees) =>
        Sheets.Stains.Add(name, 480, 480, easel => Wet(easel, Splatter.Gashes(count, 440, new Dice(count)).Turned(degrees), Palette.Blood));

    /// <summary>
    /// Liquid on glass: it pools thick and dark along its rim and thins toward the middle, where the view shows through, and the light
    /// catches the inner edge of the rim.
    /// </summary>
    private static void Wet(Easel easel, Shape stain, Colour colour)
    {
        // A drop less than 7 in radius has no inner part, so it stays solid.
        var inner = stain.Grown(-7);
        easel.Fill(stain, Ink.Of((colour * 0.5f).WithAlpha(0.3f)).Blurred(4));
        easel.Fill(stain, (colour * 0.55f).WithAlpha(0.97f));
        // Comes after the solid fill, to thin it, and before the tint, which would otherwise be
        // rubbed out with it.
        easel.Fill(inner, Ink.Of(Colour.White.WithAlpha(0.55f)).Blurred(12).Erasing());
        easel.Fill(inner, Ink.Of((colour * 0.9f).WithAlpha(0.6f)).Blurred(8).OnPaint());
        using (easel.Within(stain))
        {
            easel.Fill(inner - inner.Moved(3, 5), Ink.Of(Colour.White.WithAlpha(0.42f)).Blurred(1.5f).OnPaint());
        }
    }
}
