/*
 * Holds what the layers of a scene share, the easel, mood, dice and light, along with the basic
 * steps that paint them. Coordinates run from the middle of the picture, with y downwards. Paint
 * fills a shape in the colour of its distance, Backlit adds a lit edge to that, and Stand and
 * Horde build figures on Backlit. The order of calls alone decides what covers what, so Finish
 * goes last.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>
/// Paints a backlit scene in flat layers, far to near. It reaches <paramref name="halfWidth"/> to either side and 540 up and down.
/// </summary>
internal sealed partial class Vista(Easel easel, Mood mood, float halfWidth, int seed)
{
    private const float HALF_HEIGHT = 540;

    private readonly Dice dice = new(seed);
    /// <summary>
    /// Stays at the centre until Sky or Recede sets it.
    /// </summary>
    private Vector2 light;

    public Easel Easel => easel;

    public Mood Mood => mood;

    public void Sky(float horizon, float sunX, float sunY, float sunRadius)
    {
        light = new Vector2(sunX, sunY);
        easel.Wash(Ink.Down(-HALF_HEIGHT, horizon, mood.Zenith, mood.Sky, mood.Haze));
        easel.Glow(sunX, sunY, 500 + sunRadius * 1.6f, mood.Haze.WithAlpha(0.85f));
        easel.Fill(
            Shape.Circle(sunX, sunY, sunRadius), Ink.Down(sunY - sunRadius, sunY + sunRadius * 1.5f, mood.Light, mood.Light, mood.Haze));
        // For a half width of 1300 this makes 19 clouds.
        for (var i = 0; i < halfWidth / 70; i++)
        {
            var y = dice.Range(-HALF_HEIGHT, horizon - 300);
            var cloud = Splatter.Swipe(dice.Range(400, 1000), dice.Range(14, 44), dice).Turned(-3).Moved(dice.Spread(halfWidth), y);
            // Clouds take the colour of the sky at their height: the zenith's at -540, fully the
            // sky's at -40.
            easel.Fill(cloud, Colour.Lerp(mood.Zenith, mood.Sky, (y + HALF_HEIGHT) / 500).WithAlpha(0.42f));
        }
    }

    /// <summary>Mist that lies thickest at <paramref name="y"/>.</summary>
    public void Mist(float y, float height, float thickness) =>
        easel.Fill(Band(y - height), Ink.Down(y - height, y, mood.Haze.WithAlpha(0), mood.Haze.WithAlpha(thickness)));

    public void Ground(float y, float distance) => Paint(Band(y).Torn(9, 46, dice.Index(99)), distance);

    public void Paint(Shape shape, float distance) => easel.Fill(shape, mood.At(distance));

    /// <summary>A shape whose edges toward the light catch it.</summary>
    public void Backlit(Shape shape, float distance, float rim = 3)
    {
        // Points from the light to a spot 30 % down the shape, with the length of the rim, plus
        // half a rim downwards. With the light straight above and a rim of 3 the shift is 4.5
        // down, which leaves the upper edges lit.
        var away = (shape.Min + shape.Size * new Vector2(0.5f, 0.3f) - light).Normalised * rim + new Vector2(0, rim / 2);
        Paint(shape, distance);
        using var inside = easel.Within(shape);
        // Floods the clipped shape with the rim colour; the shifted copy then covers all but the
        // edges toward the light. The rim nears the shape's own colour as distance grows.
        easel.Wash(Colour.Lerp(mood.Haze, mood.At(distance), 0.15f + distance));
        Paint(shape.Moved(away.X, away.Y), distance);
    }

    /// <summary>A negative scale turns the figure to face left.</summary>
    public void Stand(Figure figure, float x, float y, float scale, float distance)
    {
        // Only the horizontal scale keeps its sign, for body and eye alike, so a mirrored figure
        // still stands upright and its eye stays in its head.
        var size = MathF.Abs(scale);
        Backlit(figure.Body.Scaled(scale, size).Moved(x, y), distance, Math.Min(size, 3.2f));
        if (figure.Eye is not { } eye) return;

        var (eyeX, eyeY) = (x + eye.X * scale, y + eye.Y * size);
        easel.Glow(eyeX, eyeY, 8 * size, Palette.Amber.WithAlpha(0.8f));
        easel.Fill(Shape.Oval(eyeX, eyeY, 1.9f * size, 1.2f * size), Colour.Hex(0xFFF1B8));
    }

    public void Horde(int count, float from, float to, float y, float scale, float distance)
    {
        easel.Fill(Band(y - 6).Torn(5, 40, count), mood.At(distance));
        for (var i = 0; i < count; i++)
        {
            var zombie = Figures.Zombie(dice.Index(999), dice.Chance(0.18f) ? 1.4f : 1);
            // Each figure has a slot of its own and stays within its middle 80 %. Twenty between
            // -1300 and 150 get slots of 72.5, so neighbours are at least 14.5 apart.
            Stand(zombie, Mathx.Lerp(from, to, (i + dice.Range(0.1f, 0.9f)) / count), y + dice.Range(0, 10),
                scale * dice.Range(0.9f, 1.08f), distance);
        }
    }

    public void Rain(int drops)
    {
        for (var i = 0; i < drops; i++)
        {
            var top = new Vector2(dice.Spread(halfWidth), dice.Spread(HALF_HEIGHT));
            easel.Fill(Shape.Line(top, top + new Vector2(-22, 80), 2.5f), mood.Light.WithAlpha(0.22f));
        }
    }

    /// <summary>Darkens the corners and gives the paper its tooth.</summary>
    public void Finish()
    {
        var clear = mood.Near.WithAlpha(0);
        easel.Wash(Ink.Radial(0, 0, Math.Max(halfWidth * 1.2f, 800), clear, clear, mood.Near.WithAlpha(0.3f), mood.Near.WithAlpha(0.8f)));
        easel.Wash(Ink.Grain(0.07f, 1.4f));
    }

    /// <summary>
    /// Reaches 50 past both sides, which keeps torn side edges out of view, and is deep enough to
    /// pass the lower edge from any top within the picture.
    /// </summary>
    private Shape Band(float top) => Shape.Box(-halfWidth - 50, top, halfWidth * 2 + 100, HALF_HEIGHT * 3);
}
