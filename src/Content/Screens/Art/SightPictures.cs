/*
 * Draws the aiming marks and the full-screen view through a scope. Most marks go through Mark,
 * which paints a shape twice on the interface sheet, first as a dark rim and then in white. Dot
 * has a glow in place of the rim, and Scope is a screen picture of its own that Everything does
 * not list.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>What the player aims with. White marks with a dark rim, so that they show on sky and shadow alike.</summary>
public static class SightPictures
{
    private const float SCOPE_RADIUS = 500;

    /// <summary>
    /// Around binds before the plus, so it copies the bar alone, giving four arms from 14 to 30
    /// units out round a single dot.
    /// </summary>
    public static readonly Made<Sprite> Reticle = Mark(
        "reticle", 100, () => Shape.Box(-1.5f, -30, 3, 16).Around(4) + Shape.Circle(0, 0, 2));

    /// <summary>The shotgun's cone.</summary>
    public static readonly Made<Sprite> Spread = Mark(
        "spread", 100, () => Shape.Line("M38,-20 A43,43 0 0 1 38,20", 3).Around(4) + Shape.Circle(0, 0, 2.5f));

    public static readonly Made<Sprite> Dot = Sheets.Interface.Add("dot", 100, 100, easel =>
    {
        easel.Glow(0, 0, 14, Colour.White.WithAlpha(0.7f));
        easel.Fill(Shape.Circle(0, 0, 3.5f), Colour.White);
    });

    /// <summary>As wide as the widest window; narrower ones crop its sides.</summary>
    public static readonly Made<Sprite> Scope = Easel.ScreenPicture("scope", 2600, 1080, easel =>
    {
        var clear = Colour.Black.WithAlpha(0);
        easel.Wash(Ink.Radial(0, 0, SCOPE_RADIUS, clear, clear, clear, clear, clear, clear, Colour.Black.WithAlpha(0.12f),
            Colour.Black.WithAlpha(0.7f)));
        easel.Fill(Shape.Box(-1400, -600, 2800, 1200) - Shape.Circle(0, 0, SCOPE_RADIUS), Colour.Black);
        easel.Fill(Shape.Circle(0, 0, SCOPE_RADIUS + 14).Stroked(5), Ink.Down(-SCOPE_RADIUS, SCOPE_RADIUS, Palette.Slate, Palette.Night));
        // Ticks lie at 200, 150, 100 and 50 from the centre, and Around copies them onto all four
        // arms. The -505 and the tick places do not follow SCOPE_RADIUS.
        var arm = Shape.Of("M-5,-505 H5 V-270 L1,-245 V-14 H-1 V-245 L-5,-270 Z") + Shape.Box(-9, -200, 18, 2).Repeated(4, 0, 50);
        easel.Fill(arm.Around(4), Colour.Black);
        easel.Glow(0, 0, 12, Palette.Blood);
        easel.Fill(Shape.Circle(0, 0, 3), Colour.Red);
    });

    internal static readonly Made<Sprite> Hair = Mark("hair", 24, () => Shape.Box(-2, -9, 4, 18));
    internal static readonly Made<Sprite> Pip = Mark("pip", 12, () => Shape.Circle(0, 0, 2.8f));
    internal static readonly Made<Sprite> HitMarker = Mark("hitMarker", 80, () => Shape.Of("M0,-15 L3.4,-36 H-3.4 Z").Around(4).Turned(45));
    internal static readonly Made<Sprite> Arrow = Mark("arrow", 90, () => Shape.Of("M-22,-36 L30,0 L-22,36 L-8,0 Z"));
    internal static readonly Made<Sprite> Trophy = Mark("trophy", 100, () => Emblems.HeadShot.Scaled(0.9f));

    internal static IMade[] Everything => [Reticle, Spread, Dot, Hair, Pip, HitMarker, Arrow, Trophy];

    private static Made<Sprite> Mark(string name, float side, Func<Shape> shape) => Sheets.Interface.Add(name, side, side, easel =>
    {
        var mark = shape();
        // The rim adds 2 on each side, so a shape needs that much room: Hair is 18 high, or 22
        // with its rim, in a square of 24.
        easel.Fill(mark.Grown(2), Colour.Black.WithAlpha(0.75f));
        easel.Fill(mark, Colour.White);
    });
}
