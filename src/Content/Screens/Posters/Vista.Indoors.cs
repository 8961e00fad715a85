/*
 * Paints interiors whose depth comes from Recede, which draws one opening again and again,
 * shrinking toward the point (0, 0), and calls back to furnish each bay. Corridor and Tunnel then
 * lay the nearest things over the result. Recede washes the whole picture and moves the light to
 * the centre, so it has to run before anything backlit.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

internal sealed partial class Vista
{
    /// <summary>
    /// Must stay above 1, because Recede divides by BAYS - 1.
    /// </summary>
    private const int BAYS = 6;

    public void Corridor()
    {
        Recede(Box(-520, -620, 1040, 1120), (scale, distance) =>
        {
            Paint(Of("M-500,-330 L-420,-275 V400 L-500,480 Z").Mirrored().Scaled(scale), distance - 0.14f);
            easel.Glow(0, -540 * scale, 260 * scale, mood.Light.WithAlpha(0.5f));
            easel.Fill(Of("M-130,-570 H130 L116,-530 H-116 Z").Scaled(scale), mood.Light);
        });
        var gurney = Box(-470, 170, 270, 26, 10) + Line("M-450,196 L-240,330 M-230,196 L-440,330", 9)
            + Circle(-440, 345, 16).Repeated(2, 200);
        Backlit(gurney + Line("M320,400 V-90 M280,-90 H360 M275,405 H365", 8) + Box(268, -80, 38, 70, 12), 0.08f);
        easel.Fill(Box(-14, -42, 28, 84).Around(4).Moved(-300, -300), mood.Light);
    }

    public void Tunnel()
    {
        Recede(Box(-560, -640, 1120, 1500, 520) & Box(-600, -700, 1200, 1200), (scale, distance) =>
        {
            Paint(Box(-300, 440, 600, 26).Scaled(scale), distance - 0.2f);
            easel.Glow(-470 * scale, -240 * scale, 130 * scale, mood.Light);
        });
        Paint(Of("M24,60 L250,540 H285 L28,60 Z").Mirrored(), 0.15f);
        Backlit(Box(90, -250, 380, 560, 60), 0.22f);
        easel.Fill(Box(130, -180, 130, 150, 14).Repeated(2, 155), mood.Haze * 0.75f);
        easel.Fill(Box(90, 40, 380, 30), Palette.Clot);
        easel.Glow(170, 150, 170, mood.Light);
        easel.Fill(Circle(170, 150, 24), mood.Light);
    }

    /// <summary>The same opening again and again, each smaller and nearer the light at the far end.</summary>
    private void Recede(Shape opening, Action<float, float> furnish)
    {
        light = Vector2.Zero;
        easel.Wash(mood.At(0.25f));
        for (var bay = 0; bay < BAYS; bay++)
        {
            // Bay 0 has scale 1 and distance 0.4; bay 5 has scale 0.7^5, about 0.17, and distance
            // 1, which is pure haze. Going from large to small leaves each nearer opening visible
            // as a frame around the next.
            var (scale, distance) = (MathF.Pow(0.7f, bay), 0.4f + 0.6f * bay / (BAYS - 1));
            Paint(opening.Scaled(scale), distance);
            easel.Fill(Of("M-520,500 H520 L0,0 Z").Scaled(scale), mood.Near.WithAlpha(0.25f));
            furnish(scale, distance);
        }

        easel.Glow(0, 0, 520, mood.Haze);
    }
}
