using LastPost.Forge.Drawing;
using LastPost.Forge.Textures;

namespace LastPost.Content.Arenas;

/// <summary>Stains and glows. They are painted white, to be tinted where they are used.</summary>
[CompiledOnFirstCall]
public static class Marks
{
    private static readonly Colour White = Colour.White;
    private static readonly Colour Gone = Colour.White.WithAlpha(0);

    public static readonly Artwork Halo = new("Halo", 96, 96, sign =>
        sign.Fill(Ink.Radial(48, 48, 47, White, White.WithAlpha(0.36f), White.WithAlpha(0.13f), White.WithAlpha(0.04f), Gone)));

    /// <summary>A beam of light that spreads from the middle of the top edge.</summary>
    public static readonly Artwork Cone = new("Cone", 96, 128, sign =>
    {
        sign.Softness = 4;
        for (var reach = 26; reach <= 116; reach += 10)
        {
            sign.Path(White.WithAlpha(0.13f), $"M46 4 h4 l{reach / 3} {reach} h{-2 * (reach / 3) - 4} z");
        }
    });

    /// <summary>The heart of a fire, in its own colours. It is all there is of one where particles are switched off.</summary>
    public static readonly Artwork Flames = new("Flames", 96, 128, sign =>
    {
        sign.Softness = 2;
        foreach (var (colour, reach) in new[] { (Colour.Hex(0xE8480E, 0.7f), 1f), (Palette.Flame, 0.7f), (Colour.Hex(0xFFE49A), 0.4f) })
        {
            for (var tongue = -2; tongue <= 2; tongue++)
            {
                var (x, tip) = (48 + (int)(tongue * 13 * reach), (int)(reach * sign.Dice.Range(80f, 112) / (1 + 0.35f * Math.Abs(tongue))));
                var up = $"c-26 {-tip / 3} 8 {-tip * 2 / 3} {sign.Dice.Range(-8, 9)} {-tip}";
                sign.Path(colour, $"M{x} 122 {up} C{x + 8} {122 - tip / 2} {x + 26} 108 {x} 122 z");
            }
        }
    });

    /// <summary>Soot, oil or damp: soft and uneven.</summary>
    public static readonly Artwork Blot = new("Blot", 128, 128, sign =>
    {
        sign.Softness = 5;
        for (var i = 0; i < 40; i++)
        {
            var at = new Vector2(64) + sign.Dice.InCircle() * 34;
            sign.Oval(White.WithAlpha(0.22f), at.X, at.Y, sign.Dice.Range(6f, 19), sign.Dice.Range(6f, 19));
        }
    });

    public static readonly Artwork Puddle = new("Puddle", 128, 128, sign =>
    {
        sign.Softness = 1.5f;
        for (var i = 0; i < 16; i++)
        {
            var at = new Vector2(64) + sign.Dice.InCircle() * 38;
            sign.Oval(White, at.X, at.Y, sign.Dice.Range(8f, 21), sign.Dice.Range(8f, 21));
        }
    });

    public static readonly Artwork Splash = new("Splash", 192, 192, sign =>
    {
        for (var i = 0; i < 170; i++)
        {
            var offset = sign.Dice.InCircle();
            var at = new Vector2(96) + offset * 90;
            var size = 0.8f + 52 * MathF.Pow(1 - offset.Length(), 2.4f) * sign.Dice.Range(0.3f, 1);
            sign.Oval(White.WithAlpha(0.85f), at.X, at.Y, size, size * sign.Dice.Range(0.7f, 1.3f));
        }
    });

    /// <summary>What a dragged body or a locked tyre leaves, running up the picture.</summary>
    public static readonly Artwork Smear = new("Smear", 48, 192, sign =>
    {
        for (var i = 0; i < 36; i++)
        {
            var x = 24 + sign.Dice.Spread(15);
            var stroke = White.WithAlpha(sign.Dice.Range(0.2f, 0.6f));
            sign.Line(stroke, x, sign.Dice.Range(5f, 90), x + sign.Dice.Spread(4), sign.Dice.Range(100f, 187), sign.Dice.Range(1f, 5));
        }

        sign.Scuff(0.4f);
    });

    /// <summary>Runs of dirt that hang from the top edge.</summary>
    public static readonly Artwork Runs = new("Runs", 128, 96, sign =>
    {
        sign.Softness = 1.5f;
        for (var i = 0; i < 110; i++)
        {
            var x = sign.Dice.Range(8f, 120);
            sign.Line(White.WithAlpha(0.13f), x, 0, x, 88 * sign.Dice.Value() * sign.Dice.Value(), sign.Dice.Range(2f, 9));
        }
    });

    /// <summary>A worn length of floor paint, running up the picture.</summary>
    public static readonly Artwork Stripe = new("Stripe", 32, 192, sign =>
    {
        sign.Box(White, 1, 1, 30, 190);
        sign.Scuff(1.3f);
    });

    public static readonly Artwork Crack = new("Crack", 192, 192, sign =>
    {
        Split(new(96, 8), heading: 0, steps: 32);

        void Split(Vector2 at, float heading, int steps)
        {
            for (var left = steps; left > 0; left--)
            {
                var (sin, cos) = MathF.SinCos(heading + sign.Dice.Spread(0.9f));
                var next = at + new Vector2(sin, cos) * 6;
                sign.Line(White, at.X, at.Y, next.X, next.Y, 0.4f + 0.12f * Math.Min(left, steps - left));
                if (left % 7 == 0 && left < steps)
                {
                    Split(next, heading + (left % 2 == 0 ? 1.1f : -1.1f), steps / 3);
                }

                at = next;
            }
        }
    });

    /// <summary>One worn line of heavy capitals, five times as wide as it is high.</summary>
    public static Artwork Stencil(string text) => new("Stencil " + text, 320, 64, sign =>
    {
        sign.Text(White, text, 160, 32, 48, 308);
        sign.Scuff(0.5f);
    });

    /// <summary>Words sprayed in haste, a line at a time, with the paint running.</summary>
    public static Artwork Graffiti(params string[] lines) => new("Graffiti " + string.Join(' ', lines), 256, 24 + 48 * lines.Length, sign =>
    {
        foreach (var (row, line) in lines.Index())
        {
            var step = MathF.Min(36, 236f / line.Length);
            foreach (var (column, letter) in line.Index().Where(letter => letter.Item != ' '))
            {
                var (x, y) = (128 + (column - (line.Length - 1) / 2f) * step, 28 + row * 48 + sign.Dice.Spread(4));
                sign.Text(White, letter.ToString(), x, y, sign.Dice.Range(30f, 40), step - 3, Typeface.Bold);
                sign.Line(White.WithAlpha(0.7f), x - 4, y + 12, x - 4, y + 14 + 26 * MathF.Pow(sign.Dice.Value(), 2), 1.6f);
            }
        }

        sign.Scuff(0.25f);
    });
}
