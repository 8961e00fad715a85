using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

internal static class Explosions
{
    // White at the heart, then orange, then the dull red of a flame starved of air, and last the soot that it leaves behind. The
    // fire gives off light of its own, so the soot is nearly black here to come out brown.
    private static readonly Gradient Burning = new(
        (0, Colour.Hex(0xfff2c8)), (0.1f, Colour.Hex(0xffc45c)), (0.26f, Colour.Hex(0xe86a1c)), (0.44f, Colour.Hex(0x8a2c0a)),
        (0.62f, Colour.Hex(0x1e0e08, 0.95f)), (0.82f, Colour.Hex(0x0e0a08, 0.8f)), (1, Colour.Hex(0x0e0a08, 0)));

    private static readonly Gradient WhiteHot = new((0, Colour.Hex(0xfffbe8)), (0.5f, Colour.Hex(0xffd27a)), (1, Colour.Hex(0xff9a3c, 0)));

    // Smoke that leaves a fire is lit by it from below for a moment, before it turns the grey of the place around it.
    private static readonly Gradient Smouldering = new(
        (0, Colour.Hex(0xff9a60, 0)), (0.1f, Colour.Hex(0xc08a70, 0.95f)), (0.3f, Colour.White.WithAlpha(0.95f)),
        (0.6f, Colour.White.WithAlpha(0.85f)), (1, Colour.White.WithAlpha(0)));

    private static readonly Curve Swelling = new((0, 0.3f), (0.15f, 0.78f), (0.5f, 1), (1, 1.2f));
    private static readonly Curve Rising = new((0, 0.45f), (0.3f, 0.9f), (1, 1.45f));

    private static readonly Colour Char = Colour.Hex(0x1c1815);
    private static readonly Colour SmokeGrey = Colour.Hex(0x605a55);

    /// <summary>The share of the time it is shown that a blast's longest-lived particle may take, so that none is cut off.</summary>
    private const float LINGERING = 0.9f;

    private const float SMOKE_DELAY = 0.3f, SMOKE_VARIETY = 0.45f, DEBRIS_VARIETY = 0.7f;

    /// <param name="scale">1 for a blast about five metres wide.</param>
    /// <param name="isReduced">Half the particles, for slow machines.</param>
    /// <param name="shownSeconds">How long the game shows it before the pool takes it back: the smoke and debris are gone by then.</param>
    public static void Blast(SceneObject root, float scale, bool isReduced, float shownSeconds)
    {
        int Count(int full) => isReduced ? full / 2 : full;
        var middle = new Vector3(0, 0.6f * scale, 0);
        var smokeSeconds = (LINGERING * shownSeconds - SMOKE_DELAY) / (1 + SMOKE_VARIETY);

        // Many smaller puffs, so that the cloud keeps the shape of its billows instead of merging into one veil.
        var smoke = root.Add(Puffs(Count(12), 2.6f * scale, 3.5f * scale, scatter: 75, seconds: smokeSeconds, SmokeGrey));
        (smoke.Direction, smoke.Acceleration, smoke.Delay) = (Vector3.Up, new Vector3(0.3f, 1.8f, 0), SMOKE_DELAY);
        (smoke.Area, smoke.Drag, smoke.Turbulence, smoke.Variety) = (new Vector3(1.6f, 0.8f, 1.6f) * scale, 1.6f, 0.7f, SMOKE_VARIETY);
        (smoke.SizeOverLife, smoke.ColourOverLife) = (Rising, Smouldering);
        smoke.Look = Smoke with { Erosion = Curve.Linear(0.06f, 0.42f), Softness = 0.3f, NearFade = 2.5f };

        // A little toward the player, who always looks down +z, so that the fire is drawn over its smoke.
        var fire = root.Part(
            "Fire", Puffs(Count(14), 2.1f * scale, 9 * scale, scatter: 95, seconds: 0.85f, Colour.White), middle with { Z = -1 });
        (fire.Look, fire.ColourOverLife, fire.SizeOverLife, fire.Variety) = (Fireball with { Glow = 3 }, Burning, Swelling, 0.45f);
        (fire.Direction, fire.Drag, fire.Acceleration) = (Vector3.Up, 5.5f, Vector3.Up * 6);
        fire.Flaring(FireOrange, intensity: 22, range: 13 * scale, seconds: 0.6f, at: Vector3.Up);

        var heart = root.Part(
            "Heart", Puffs(Count(6), 1.5f * scale, 3 * scale, scatter: 180, seconds: 0.32f, Colour.White), middle with { Z = -1.3f });
        (heart.Look, heart.ColourOverLife, heart.SizeOverLife) = (Fireball with { Glow = 3.5f, Additive = 0.4f }, WhiteHot, Expand);

        var flash = root.Part("Flash", Single(Halo with { Glow = 3 }, 4 * scale, seconds: 0.09f, Colour.Hex(0xfff6dc), Swell), middle);
        flash.ColourOverLife = WhiteHot;
        root.Part("Star", Single(Star with { FloorFade = 0.4f }, 5 * scale, seconds: 0.08f, SparkYellow, Billow), middle);
        root.Part("Sparks", Sparks(Count(40), 14 * scale, scatter: 85, width: 0.06f, seconds: 0.9f), middle).Direction = Vector3.Up;

        var debrisSeconds = Math.Min(2.2f, LINGERING * shownSeconds / (1 + DEBRIS_VARIETY));
        var debris = root.Part("Debris", Chips(Count(28), size: 0.1f, 10 * scale, scatter: 65, seconds: debrisSeconds, Char), middle);
        (debris.Direction, debris.Variety, debris.Drag) = (Vector3.Up, DEBRIS_VARIETY, 0.4f);
        if (!isReduced) root.Part("Dust", GroundRing(12, 1.7f * scale, 13 * scale, seconds: 1.4f), middle / 2).StartColour = Dust.WithAlpha(0.4f);
    }
}
