using LastPost.Forge.Sculpting;
using static LastPost.Forge.Sculpting.Solid;

namespace LastPost.Content.Characters;

internal sealed partial class Figure
{
    /// <summary>A necktie, pulled loose.</summary>
    public void Tie(Form shirt, Paint paint)
    {
        Vector3 On(float x, float y) => Front(shirt, x, y) + Vector3.Forward * 0.6f;
        Worn(paint, 0.5f, lastLevel: Seen.FAR)
            .Add(Egg(On(0, 141.5f), new(1.9f, 2.3f, 1.5f)))
            .Add(Spindle(On(0, 143), On(1.2f, 122) + Vector3.Forward * 1.5f, 2.2f, 1), 0.5f)
            .Add(Spindle(On(0.6f, 132) + Vector3.Forward, On(3, 106) + Vector3.Forward * 1.5f, 3.1f, 1), 1)
            .Stain(paint.Towards(0xC8C0A0, 0.6f), point => Mathx.SmoothStep(0.5f, 0.9f, MathF.Sin((point.X + point.Y) * 1.3f)));
    }

    /// <summary>Opens the belly and lets loops of gut hang out.</summary>
    public void Spill(float x, float y, float size = 1)
    {
        var (at, dice) = (Front(Body, x, y), new Dice((int)y));
        var guts = Worn(Gore.Guts, 0.55f, lastLevel: Seen.FAR).Mottle(Gore.Blood, 3, 0.45f, 0.85f);
        for (var loop = 0; loop < 4; loop++)
        {
            var (across, drop) = (dice.Spread(3), 3 + 4 * loop);
            Vector3 Out(float sideways, float down, float forwards) => at + new Vector3(across + sideways, -down, forwards) * size;
            guts.Add(Cord(1.5f * size, 1.3f * size, Out(-2, -2, -2), Out(-3, 0, 2.5f), Out(-2.2f, drop, 3.5f), Out(2.2f, drop, 3.8f),
                Out(2.5f, 0, 2), Out(1, -1, -2)), 0.3f);
        }

        guts.Swell(Ball(at, 30 * size), 0.25f, 1, point => Grain.Smooth(point / (1.4f * size)));
        Body.Gouge(at, new Vector3(6, 4.5f, 3.5f) * size);
    }

    /// <summary>Studs, thorns or spurs of bone that stand out of a surface wherever it is near a region.</summary>
    /// <param name="size">The radius at the root, and the length.</param>
    public Form Spikes(Form under, Paint paint, Solid region, int count, Vector2 size)
    {
        var spikes = Worn(paint, size.X / 2.5f, lastLevel: size.Y > 6 ? Seen.ALWAYS : Seen.NEAR);
        foreach (var (at, normal, scale) in under.Scatter(region, count))
            spikes.Add(Limb(at, at + normal * size.Y * scale, size.X * scale, size.X / 4));
        return spikes;
    }

    /// <summary>Boils of up to <paramref name="radius"/> that glow from their heads, in angry skin.</summary>
    public void Blisters(Paint glow, Solid region, int count, float radius)
    {
        var blisters = Worn(Paint.Wet(0x6A2420), Math.Clamp(radius / 8, 0.5f, 0.8f));
        foreach (var (at, normal, scale) in Body.Scatter(region, count))
        {
            var size = radius * scale * scale;
            var blister = Ball(at, size);
            blisters.Add(blister, 0.4f).Stain(Ball(at + normal * size, size * 0.2f), glow, size * 1.15f);
            Body.Stain(blister, 0x5A2220, radius * 0.7f, 0.8f);
        }

        blisters.Veined(Gore.OldBlood, radius * 0.55f, 1.4f);
    }
}
