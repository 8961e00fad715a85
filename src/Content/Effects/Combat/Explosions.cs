using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

internal static class Explosions
{
    private static readonly Gradient Burning = new(
        (0, Colour.Hex(0xffd890)), (0.18f, Colour.Hex(0xff9a34)), (0.45f, Colour.Hex(0xb85212)), (0.7f, Colour.Hex(0x3c1a0c)),
        (1, Colour.Hex(0x161210)));

    /// <param name="scale">1 for a blast about five metres wide.</param>
    /// <param name="isReduced">Half the particles and no lingering smoke, for slow machines.</param>
    public static void Blast(SceneObject root, float scale, bool isReduced)
    {
        int Count(int full) => isReduced ? full / 2 : full;
        var middle = new Vector3(0, 0.6f * scale, 0);

        var smoke = root.Add(Puffs(Count(8), 3.4f * scale, 7 * scale, scatter: 70, seconds: isReduced ? 1.2f : 2.1f, Soot.WithAlpha(0.9f)));
        (smoke.Direction, smoke.Acceleration, smoke.Delay) = (Vector3.Up, new Vector3(0.4f, 3.6f, 0), 0.1f);
        smoke.ColourOverLife = FadeInAndOut;

        // A little toward the player, who always looks down +z, so that the fire is drawn over its smoke.
        var fire = root.Part(
            "Fire", Puffs(Count(14), 2.3f * scale, 10 * scale, scatter: 95, seconds: 0.75f, Colour.White), middle with { Z = -1 });
        (fire.Look, fire.ColourOverLife, fire.Variety) = (Fireball, Burning, 0.45f);
        (fire.Direction, fire.Drag, fire.Acceleration) = (Vector3.Up, 5.5f, Vector3.Up * 7);
        fire.Flaring(FireOrange, intensity: 22, range: 13 * scale, seconds: 0.6f, at: Vector3.Up);

        root.Part("Flash", Single(Star with { FloorFade = 0.4f }, 6 * scale, seconds: 0.1f, SparkYellow, Billow), middle);
        root.Part("Sparks", Sparks(Count(40), 14 * scale, scatter: 85, width: 0.06f, seconds: 0.9f), middle).Direction = Vector3.Up;
        root.Part("Debris", Chips(Count(18), size: 0.16f, 9 * scale, scatter: 60, seconds: 1.5f, Soot), middle).Direction = Vector3.Up;
        if (!isReduced) root.Part("Dust", GroundRing(12, 1.7f * scale, 13 * scale, seconds: 1.2f), middle / 2);
    }
}
