/*
 * Paints the backgrounds, bars, frames and glows that screens are built from, and lists everything
 * to be made before play. Most pieces are registered on the shared interface sheet, while the
 * large panel is a picture of its own, which is why Everything names it apart from the sheet's
 * sprites. Each paint routine works from back to front, and Weather often comes last to add
 * scratches and grain. Fixed seeds give every random edge and stroke, so a piece looks the same
 * each time it is made.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>The pieces that screens are put together from. Most are white, and take their colour where they are used.</summary>
public static partial class Art
{
    /// <summary>
    /// Shared by the plate, the tape and the bar, notches included, so that their sloping ends stay
    /// parallel.
    /// </summary>
    private const float SLANT = 0.2f;

    /// <summary>The slanted strip behind a button or a readout.</summary>
    public static readonly Made<Sprite> Plate = Sheets.Interface.Add("plate", 440, 100, border: new Vector2(40, 0), paint: easel =>
    {
        // The box stops 14 units short of each side and 5 short of the top and bottom, which
        // leaves room for the slant and the torn edge.
        easel.Fill(
            Shape.Box(-206, -45, 412, 90).Slanted(SLANT).Torn(2.4f, 22, seed: 3), Ink.Down(-45, 45, Colour.White, Colour.White * 0.8f));
        Weather(easel, 220, 50, scratches: 16);
    });

    public static readonly Made<Sprite> Panel = Easel.Picture("panel", 640, 480, 2, easel =>
    {
        var sheet = Shape.Box(-304, -224, 608, 448);
        // The shadow is torn with a different seed from the sheet and moved by 3 and 5, so its
        // edge does not simply trace the paper above it.
        easel.Fill(sheet.Torn(5, 26, seed: 8).Moved(3, 5), Ink.Of(Colour.Black.WithAlpha(0.6f)).Blurred(4));
        easel.Fill(sheet.Torn(5, 19, seed: 2), Palette.Slate * 1.25f);
        // Shrinking the sheet to 0.99 by 0.984 leaves a rim of the lighter slate about 3 units
        // wide at the sides and 3.6 at the top and bottom.
        easel.Fill(sheet.Scaled(0.99f, 0.984f).Torn(3.5f, 30, seed: 5),
            Ink.Radial(-60, -160, 520, Palette.Charcoal * 1.55f, Palette.Charcoal * 0.8f));
        Weather(easel, 300, 220, scratches: 30);
    });

    /// <summary>One swipe of a loaded brush.</summary>
    public static readonly Made<Sprite> Swipe = Sheets.Interface.Add("swipe", 800, 150, easel =>
    {
        easel.Fill(Splatter.Swipe(760, 124, new Dice(4)), Ink.Down(-60, 60, Colour.White, Colour.White * 0.82f));
        easel.Wash(Ink.Grain(0.1f, 1.5f));
    });

    /// <summary>A black swipe over a red one, in colours of its own.</summary>
    public static readonly Made<Sprite> DarkSwipe = Sheets.Interface.Add("darkSwipe", 800, 100, easel =>
    {
        // The red stroke is 30 units longer and sits 8 lower than the black one, so it shows at
        // the ends and along the bottom.
        easel.Fill(Splatter.Swipe(790, 84, new Dice(7)).Moved(0, 5), Palette.Blood);
        easel.Fill(Splatter.Swipe(760, 84, new Dice(9)).Moved(0, -3), Palette.Charcoal);
    });

    public static readonly Made<Sprite> Tape = Sheets.Interface.Add("tape", 600, 26, easel =>
    {
        easel.Fill(Shape.Box(-294, -10, 588, 20).Slanted(SLANT).Torn(1.2f, 18, seed: 6), Palette.Amber);
        // Seventeen stripes 40 apart start at -320 and end at 320, past both ends of the tape.
        // They are also taller than it, and OnPaint keeps them to what is already painted.
        easel.Fill(Shape.Box(-320, -14, 19, 28).Slanted(0.8f).Repeated(17, 40), Ink.Of(Palette.Night).OnPaint());
        Weather(easel, 300, 10, scratches: 24);
    });

    public static readonly Made<Sprite> Disc = Sheets.Interface.Add(
        "disc", 128, 128, easel => easel.Fill(Shape.Circle(0, 0, 62), Colour.White));

    /// <summary>
    /// The four notches are cut at the sides and then turned by 45, so the gaps lie on the
    /// diagonals.
    /// </summary>
    public static readonly Made<Sprite> Ring = Sheets.Interface.Add("ring", 160, 160, easel =>
        easel.Fill(Shape.Circle(0, 0, 75).Stroked(5) - Shape.Box(-4, -90, 8, 30).Around(4).Turned(45), Colour.White));

    public static readonly Made<Sprite> Solid = Sheets.Interface.Add(
        "solid", 24, 24, easel => easel.Wash(Colour.White), border: new Vector2(2));

    public static readonly Made<Sprite> Bar = Sheets.Interface.Add("bar", 360, 30, easel =>
    {
        easel.Fill(
            Shape.Box(-176, -14, 352, 28).Slanted(SLANT), Ink.Down(-14, 14, Colour.White, Colour.White * 0.92f, Colour.White * 0.7f));
        // Nine notches 35.2 apart divide the 352 units of the bar into ten equal parts.
        easel.Fill(Shape.Box(-142, -16, 2, 32).Slanted(SLANT).Repeated(9, 35.2f), Ink.Of(Colour.Black.WithAlpha(0.3f)).OnPaint());
    });

    /// <summary>
    /// The front is 49 units high over a darker block of 56, and the 7 left at the bottom look like
    /// the side of a key. The border of 14 is wider than the corner radius of 13, so stretching
    /// leaves the corners round.
    /// </summary>
    public static readonly Made<Sprite> Cap = Sheets.Interface.Add("cap", 64, 64, border: new Vector2(14, 0), paint: easel =>
    {
        easel.Fill(Shape.Box(-31, -31, 62, 62, 13), Palette.Night);
        easel.Fill(Shape.Box(-28, -28, 56, 56, 10), Palette.Ash * 0.85f);
        easel.Fill(Shape.Box(-28, -28, 56, 49, 10), Palette.Bone);
    });

    public static readonly Made<Sprite> FocusFrame = Sheets.Interface.Add("focusFrame", 96, 96, border: new Vector2(40), paint: easel =>
    {
        // The corner pieces stop 12 units from the middle, or 9.5 with their outline. The border
        // leaves only the middle 8 units either way to stretch, so the corners keep their shape at
        // any size.
        var corners = Shape.Of("M-44,-12 V-44 H-12 L-18,-37 H-37 V-18 Z").Around(4);
        easel.Fill(corners.Grown(2.5f), Palette.Night);
        easel.Fill(corners, Palette.Amber);
    });

    public static readonly Made<Sprite> Glow = Sheets.Interface.Add("glow", 96, 96, easel => easel.Glow(0, 0, 47, Colour.White));

    /// <summary>
    /// The wedges are about 11 degrees wide and stand about 26 apart, so the gaps are a little
    /// wider than the rays. The fade ends at 128, before the wedges do at 130, and hides their
    /// outer edge.
    /// </summary>
    public static readonly Made<Sprite> Rays = Sheets.Interface.Add("rays", 260, 260, easel => easel.Fill(
        Shape.Of("M0,0 L-13,-130 H13 Z").Around(14),
        Ink.Radial(0, 0, 128, Colour.White, Colour.White.WithAlpha(0.4f), Colour.White.WithAlpha(0))));

    // Makes every field above exist before the sheet is asked what is on it.
    static Art()
    {
    }

    /// <summary>Made once, behind the splash, so that no screen has to paint when it opens.</summary>
    public static IMade[] Everything => [Lettering.HeadlineFont, Lettering.PrintFont, Panel, .. Sheets.Interface.Sprites];

    private static void Weather(Easel easel, float reachX, float reachY, int scratches)
    {
        // The number of scratches is also the seed, so changing it moves all of them rather than
        // adding a few. Adding or reordering the draws below changes the pattern too.
        var dice = new Dice(scratches);
        for (var i = 0; i < scratches; i++)
        {
            var from = new Vector2(dice.Spread(reachX), dice.Spread(reachY));
            // Scratches run to the right and mostly upwards. One may start near the edge and run
            // up to 60 units on, so it is kept to the paint already there.
            var scratch = Shape.Limb(from, 0.2f, from + new Vector2(dice.Range(14, 60), dice.Range(-16, 4)), dice.Range(0.3f, 0.9f));
            easel.Fill(scratch, Ink.Of(Colour.Black.WithAlpha(dice.Range(0.08f, 0.22f))).OnPaint());
        }

        easel.Wash(Ink.Grain(0.1f));
    }
}
