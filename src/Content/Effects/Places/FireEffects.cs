using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>
/// Fire, smoke, steam and sparks that run for ever. Each is a new child of the given object, at a place in its space. They light nothing:
/// bake a lamp where they stand.
/// </summary>
public static class FireEffects
{
    private static readonly Vector3 Breeze = new(0.22f, 0, 0.05f);

    /// <param name="size">The width of its base in metres: 0.5 in a drum, 2 on a car.</param>
    public static SceneObject Fire(SceneObject parent, Vector3 at, float size = 1)
    {
        var fire = parent.Child("Fire", at);
        var footprint = new Vector3(size, 0, size) * 0.6f;
        fire.Part(
            "Smoke", Plume(size * 1.9f, rise: 1.2f + size / 3, seconds: 3, count: 11, Soot.WithAlpha(0.6f)), at: Vector3.Up * size * 1.1f);
        fire.Part("Glow", Endless(new ParticleEmitter
        {
            Look = Halo,
            Rate = 4,
            StartSize = size * 3,
            StartLifetime = 0.5f,
            StartColour = Colour.Hex(0xff6a1c, 0.14f),
            ColourOverLife = FadeInAndOut,
        }), at: Vector3.Up * size * 0.6f);
        fire.Part("Flames", Endless(new ParticleEmitter
        {
            Look = Flame,
            Rate = 20,
            Area = footprint * 1.2f,
            StartSize = size * 0.75f,
            StartSpeed = size * 0.55f,
            StartLifetime = 0.75f,
            Direction = Vector3.Up,
            Scatter = 8,
            Acceleration = (Vector3.Up + Breeze) * size * 1.3f,
            StartColour = Colour.Hex(0xff8c30),
            ColourOverLife = new Gradient((0, Colour.White.WithAlpha(0)), (0.15f, Colour.White), (1, Colour.Hex(0xd06a40))),
        }), at: Vector3.Up * size * 0.25f);
        fire.Part("Embers", Endless(CreatureEffects.Embers(footprint, rate: 6, FireOrange)), at: Vector3.Up * size * 0.8f);
        return fire;
    }

    /// <summary>A leaning pillar of smoke for the skyline, about a third as wide at the top as it is high.</summary>
    public static SceneObject SmokeColumn(SceneObject parent, Vector3 at, float height = 40, Colour? colour = null)
    {
        const float SECONDS = 18;
        var column = Plume(height * 0.42f, height / SECONDS, SECONDS, count: 30, colour ?? Soot.WithAlpha(0.85f));
        (column.Spin, column.Acceleration) = (5, Breeze * height / 110);
        return parent.Part("Smoke column", column, at).Owner;
    }

    public static SceneObject Steam(SceneObject parent, Vector3 at, Vector3? direction = null, float size = 1)
    {
        var steam = Plume(size * 1.6f, rise: 1.7f * size, seconds: 2.2f, count: 9, Colour.Hex(0xf0f4f4, 0.34f));
        (steam.Look, steam.Direction, steam.Drag, steam.Acceleration) = (Mist, direction ?? Vector3.Up, 1.1f, Vector3.Up * 0.7f + Breeze);
        return parent.Part("Steam", steam, at).Owner;
    }

    /// <summary>A torn cable that spits a shower of sparks now and then.</summary>
    public static SceneObject Sparks(SceneObject parent, Vector3 at, float everySeconds = 2.6f)
    {
        var shower = parent.Part("Sparks", EffectKit.Sparks(22, speed: 2.2f, scatter: 180, width: 0.02f, seconds: 1), at);
        var flash = shower.Owner.Part("Flash", Single(Halo, size: 1.2f, seconds: 0.14f, Colour.Hex(0xbcd8ff)));
        shower.Loops = flash.Loops = true;
        shower.Duration = flash.Duration = everySeconds;
        return shower.Owner;
    }

    private static ParticleEmitter Plume(float width, float rise, float seconds, int count, Colour colour) => Endless(new ParticleEmitter
    {
        Look = Smoke,
        Rate = count / seconds,
        StartSize = width,
        StartSpeed = rise,
        StartLifetime = seconds,
        StartColour = colour,
        Variety = 0.08f,
        Direction = Vector3.Up,
        Scatter = 4,
        Acceleration = Breeze,
        Spin = 20,
        SizeOverLife = Swell,
        ColourOverLife = Opacity((0, 0), (0.08f, 1), (0.55f, 0.8f), (1, 0)),
    });
}
