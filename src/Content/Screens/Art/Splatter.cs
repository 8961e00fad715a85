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

    /// <summary>How a throw of liquid lands, in shares of its reach.</summary>
    /// <param name="Beads">How many loose drops land round it; with <paramref name="BeadsThinOut"/>, the further, the fewer and smaller.</param>
    private sealed record Throw(
        int PoolDrops, float Pool, (float Least, float Most) PoolDrop,
        int Tails, (float Least, float Most) Tail, (float Least, float Most) TailWidth,
        float RunSpread, (float Least, float Most) Run, float RunWidth,
        int Beads, float BeadReach, (float Least, float Most) Bead, bool BeadsThinOut);

    /// <summary>Thrown hard at a wall or a page: long strings and drops all over.</summary>
    private static readonly Throw Splashed = new(
        12, 0.26f, (0.1f, 0.2f), 17, (0.42f, 0.86f), (0.014f, 0.04f), 0.3f, (0.55f, 0.92f), 0.03f, 46, 0.94f, (0.004f, 0.022f), false);

    /// <summary>Thrown at glass close by: a small pool with short tails, and beads round it.</summary>
    private static readonly Throw Spattered = new(
        9, 0.17f, (0.07f, 0.13f), 11, (0.28f, 0.48f), (0.018f, 0.04f), 0.15f, (0.3f, 0.55f), 0.026f, 70, 0.94f, (0.004f, 0.038f), true);

    /// <summary>A splash about the origin that stays within <paramref name="reach"/>, with runs down from it.</summary>
    public static Shape Splash(float reach, Dice dice, int runs = 3) => Thrown(reach, dice, runs, Splashed);

    /// <summary>Liquid thrown against glass within <paramref name="reach"/>, with a trickle or two down from where it struck.</summary>
    public static Shape Spatter(float reach, Dice dice, int runs = 2) => Thrown(reach, dice, runs, Spattered);

    private static Shape Thrown(float reach, Dice dice, int runs, Throw how)
    {
        List<Shape> parts = [];
        for (var i = 0; i < how.PoolDrops; i++)
            parts.Add(Drop(dice.InCircle() * reach * how.Pool, reach * dice.Range(how.PoolDrop.Least, how.PoolDrop.Most)));

        for (var i = 0; i < how.Tails; i++)
        {
            var way = dice.InCircle().Normalised;
            var tip = way * reach * dice.Range(how.Tail.Least, how.Tail.Most);
            var radius = reach * dice.Range(how.TailWidth.Least, how.TailWidth.Most);
            parts.Add(Shape.Limb(way * reach * how.Pool, radius * 2.2f, tip * 0.75f, radius * 0.35f));
            parts.Add(Shape.Limb(tip * 0.75f, radius * 0.35f, tip, radius));
        }

        for (var i = 0; i < runs; i++)
        {
            var from = new Vector2(dice.Spread(reach * how.RunSpread), 0);
            parts.Add(Run(from, reach * dice.Range(how.Run.Least, how.Run.Most), reach * how.RunWidth));
        }

        // Growing and shrinking again fills the creases, as surface tension would.
        var pool = Shape.Union(parts).Grown(reach * 0.03f).Grown(-reach * 0.03f);
        return pool + Shape.Union(Enumerable.Range(0, how.Beads).Select(_ => Bead(reach, dice, how)));
    }

    private static Shape Bead(float reach, Dice dice, Throw how)
    {
        if (!how.BeadsThinOut)
            return Drop(dice.InCircle() * reach * how.BeadReach, reach * dice.Range(how.Bead.Least, how.Bead.Most));

        var flown = 0.22f + (how.BeadReach - 0.22f) * MathF.Sqrt(dice.Value());
        var size = reach * float.Lerp(how.Bead.Least, how.Bead.Most, (1 - flown) * (1 - flown) * dice.Range(0.4f, 1));
        return Drop(dice.InCircle().Normalised * reach * flown, size);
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
