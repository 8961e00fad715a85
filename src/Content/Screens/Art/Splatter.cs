using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>Shapes of things thrown, smeared and ripped.</summary>
internal static class Splatter
{
    /// <summary>A brush stroke that runs dry at both ends.</summary>
    public static Shape Swipe(float width, float height, Dice dice)
    {
        const int BRISTLES = 22;
        return Shape.Union(Enumerable.Range(0, BRISTLES).Select(bristle =>
        {
            var across = 2f * bristle / (BRISTLES - 1) - 1;
            var (y, radius) = (across * height * 0.42f, height * dice.Range(0.03f, 0.05f));
            var reach = width * (0.48f - 0.07f * MathF.Pow(across, 4));
            var (left, right) = (-reach * dice.Range(0.86f, 1), reach * dice.Range(0.78f, 1));
            return Shape.Polygon(
                new(left, y), new(left * 0.8f, y - radius), new(right * 0.72f, y - radius),
                new(right, y - radius), new(right * 0.72f, y + radius), new(left * 0.8f, y + radius));
        })).Slanted(0.25f).Torn(1, 14, dice.Index(99));
    }

    /// <summary>A splash about the origin that stays within <paramref name="reach"/>, with runs down from it.</summary>
    public static Shape Splash(float reach, Dice dice, int runs = 3)
    {
        List<Shape> parts = [];
        for (var i = 0; i < 12; i++) parts.Add(Drop(dice.InCircle() * reach * 0.26f, reach * dice.Range(0.1f, 0.2f)));

        for (var i = 0; i < 17; i++)
        {
            var way = dice.InCircle().Normalised;
            var (tip, radius) = (way * reach * dice.Range(0.42f, 0.86f), reach * dice.Range(0.014f, 0.04f));
            parts.Add(Shape.Limb(way * reach * 0.26f, radius * 2.2f, tip * 0.75f, radius * 0.35f));
            parts.Add(Shape.Limb(tip * 0.75f, radius * 0.35f, tip, radius));
        }

        for (var i = 0; i < runs; i++)
        {
            parts.Add(Run(new Vector2(dice.Spread(reach * 0.3f), 0), reach * dice.Range(0.55f, 0.92f), reach * 0.03f));
        }

        // Growing and shrinking again fills the creases, as surface tension would.
        var pool = Shape.Union(parts).Grown(reach * 0.03f).Grown(-reach * 0.03f);
        return pool + Shape.Union(
            Enumerable.Range(0, 46).Select(_ => Drop(dice.InCircle() * reach * 0.94f, reach * dice.Range(0.004f, 0.022f))));
    }

    /// <summary>
    /// Liquid thrown against glass within <paramref name="reach"/>: a small pool where it struck, short tails flung from it, and beads that
    /// grow fewer and smaller the further they flew, with a trickle or two down from the pool.
    /// </summary>
    public static Shape Spatter(float reach, Dice dice, int runs = 2)
    {
        List<Shape> parts = [];
        for (var i = 0; i < 9; i++) parts.Add(Drop(dice.InCircle() * reach * 0.17f, reach * dice.Range(0.07f, 0.13f)));

        for (var i = 0; i < 11; i++)
        {
            var way = dice.InCircle().Normalised;
            var (tip, radius) = (way * reach * dice.Range(0.28f, 0.48f), reach * dice.Range(0.018f, 0.04f));
            parts.Add(Shape.Limb(way * reach * 0.16f, radius * 1.7f, tip, radius));
        }

        for (var i = 0; i < runs; i++)
        {
            parts.Add(Run(new Vector2(dice.Spread(reach * 0.15f), 0), reach * dice.Range(0.3f, 0.55f), reach * 0.026f));
        }

        var pool = Shape.Union(parts).Grown(reach * 0.03f).Grown(-reach * 0.03f);
        return pool + Shape.Union(Enumerable.Range(0, 70).Select(_ =>
        {
            var flown = 0.22f + 0.72f * MathF.Sqrt(dice.Value());
            var size = reach * (0.004f + 0.034f * (1 - flown) * (1 - flown) * dice.Range(0.4f, 1));
            return Drop(dice.InCircle().Normalised * reach * flown, size);
        }));
    }

    /// <summary>A trickle down from a point, ending in a bead.</summary>
    public static Shape Run(Vector2 from, float length, float radius)
    {
        var (neck, end) = (from + new Vector2(0, length * 0.7f), from + new Vector2(0, length));
        return Shape.Limb(from, radius * 1.4f, neck, radius * 0.6f) + Shape.Limb(neck, radius * 0.6f, end, radius * 1.1f);
    }

    /// <summary>Side by side rips, each pointed at both ends.</summary>
    public static Shape Gashes(int count, float length, Dice dice) => Shape.Union(Enumerable.Range(0, count).Select(gash =>
    {
        var across = gash - (count - 1) / 2f;
        var half = length * (0.5f - 0.06f * MathF.Abs(across)) * dice.Range(0.9f, 1);
        var rip = Shape.Of("M0,-100 Q34,-10 2,100 Q13,0 0,-100 Z").Scaled(length / 220, half / 100);
        return rip.Torn(length / 170, length / 26, dice.Index(99)).Moved(
            across * length * 0.14f - length * 0.03f, dice.Spread(length * 0.03f));
    }));

    private static Shape Drop(Vector2 at, float radius) => Shape.Circle(at.X, at.Y, radius);
}
