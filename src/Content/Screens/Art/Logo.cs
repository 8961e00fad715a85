/*
 * Paints the title and the badge in layers from back to front, so the order of the fills decides
 * what covers what. Title builds its lettering through Word, then clips the easel to it while
 * Batter adds the wear. One seeded Dice serves the whole title, so it comes out the same each
 * time, but an added or removed roll changes the random marks after it.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

internal static class Logo
{
    /// <summary>The name in two shot-up lines, the O a gun sight with a skull in it.</summary>
    public static readonly Made<Sprite> Title = Easel.Picture("title", 960, 620, 1.5f, easel =>
    {
        var dice = new Dice(12);
        using var tilt = easel.At(0, -20, degrees: -4);
        var smear = Splatter.Swipe(920, 230, dice).Moved(0, 105) + Splatter.Splash(210, dice).Moved(250, -40);
        for (var i = 0; i < 9; i++) smear += Splatter.Run(new Vector2(dice.Spread(330), 190), dice.Range(30, 105), dice.Range(3, 6));
        easel.Fill(smear, Ink.Down(-150, 300, Palette.Blood, Palette.Blood * 0.85f, Palette.Clot));

        var sight = (Shape.Circle(0, 0, 84).Stroked(34) + Shape.Box(-7, -122, 14, 62).Around(4)).Slanted(0.1f).Moved(-92, 100);
        var words = Word("LAST", 250).Moved(-40, -120) + Word("P", 270).Moved(-296, 100) + Word("ST", 270).Moved(182, 100) + sight;
        // Eight copies, from an offset of 8.4, 14 down to none, merge into a solid side; growing
        // them by 8 leaves a dark rim round the words.
        for (var depth = 14; depth >= 0; depth -= 2) easel.Fill(words.Grown(8).Moved(depth * 0.6f, depth), Palette.Night);
        // The ring's hole has a radius of 84 - 17 = 67, so this disc fills it and tucks 5 units
        // under the ring, which is painted later with the words.
        easel.Fill(Shape.Circle(-92, 100, 72), Palette.Night);
        easel.Fill(Emblems.Skull.Scaled(1.08f).Slanted(0.1f).Moved(-92, 100), Palette.Amber);
        easel.Fill(words, Ink.Down(-220, 210, Colour.White, Palette.Bone, Palette.Bone * 0.86f, Palette.Bone, Palette.Bone * 0.78f));
        using (easel.Within(words)) Batter(easel, dice);
    });

    public static readonly Made<Sprite> Badge = Easel.Picture("badge", 360, 360, 1.5f, easel =>
    {
        easel.Fill(Shape.Circle(0, 0, 168).Torn(2, 20, seed: 1), Palette.Charcoal);
        easel.Fill(Shape.Circle(0, 0, 146), Palette.Blood);
        easel.Fill(Emblems.Tower.Scaled(2.6f) + (Shape.Oval(0, 170, 190, 66) & Shape.Circle(0, 0, 150)), Palette.Charcoal);
    });

    private static Shape Word(string text, float size) => Shape.Text(text, Typeface.Headline, size);

    private static void Batter(Easel easel, Dice dice)
    {
        easel.Wash(Ink.Grain(0.16f, 2.2f));
        for (var i = 0; i < 70; i++)
        {
            var from = new Vector2(dice.Spread(400), dice.Spread(230));
            easel.Fill(Shape.Limb(from, 0.2f, from + new Vector2(dice.Range(8, 70), dice.Range(-30, -4)), dice.Range(0.4f, 1.6f)),
                Palette.Slate.WithAlpha(0.55f));
        }

        easel.Fill(Splatter.Splash(150, dice).Moved(262, -170) + Splatter.Splash(90, dice).Moved(-350, 190), Palette.Blood);
        foreach (var (x, y) in new[] { (-288, -150), (-60, -75), (135, 45), (262, 135) })
        {
            // The x doubles as tear seed and angle, so the holes do not look alike.
            easel.Fill(Shape.Star(7, 30, 9).Torn(3, 8, x).Turned(x).Moved(x, y), Palette.Slate.WithAlpha(0.8f));
            easel.Fill(Shape.Circle(x, y, 10), Palette.Night);
        }
    }
}
