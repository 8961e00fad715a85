using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>What hangs in the air or falls through it. Each is a new child of the given object, at a place in its space.</summary>
public static class AirEffects
{
    /// <summary>Specks adrift around the player, whom the level keeps them with.</summary>
    public static SceneObject DustMotes(SceneObject parent, Colour? colour = null) => parent.Part("Dust motes", Endless(new ParticleEmitter
    {
        Look = Halo with { NearFade = 1.2f },
        Rate = 16,
        Area = new Vector3(10, 3.5f, 8),
        StartSize = 0.03f,
        StartSpeed = 0.12f,
        StartLifetime = 6,
        StartColour = colour ?? Colour.Hex(0xffe6c0, 0.6f),
        Variety = 0.5f,
        Direction = Vector3.Right,
        Scatter = 70,
        Turbulence = 0.1f,
        ColourOverLife = FadeInAndOut,
    }), at: new Vector3(0, 1.7f, 2)).Owner;

    /// <summary>
    /// Low banks that drift over an area of ground, so many metres in x and z. They are dear to draw: keep them off the post.
    /// </summary>
    public static SceneObject GroundFog(SceneObject parent, Vector3 at, Vector2 area, Colour? colour = null, int banks = 8)
    {
        const float SECONDS = 12;
        return parent.Part("Ground fog", Endless(new ParticleEmitter
        {
            Look = Mist with { Facing = ParticleFacing.Upright, Aspect = 0.3f, FloorFade = 0.5f, NearFade = 7 },
            Rate = banks / SECONDS,
            Area = new Vector3(area.X, 0.3f, area.Y),
            StartSize = 8,
            StartSpeed = 0.25f,
            StartLifetime = SECONDS,
            Direction = Vector3.Right,
            StartColour = colour ?? Colour.Hex(0xe4ecf0, 0.3f),
            Floor = at.Y,
            ColourOverLife = FadeInAndOut,
        }), at + Vector3.Up * 0.45f).Owner;
    }

    /// <summary>Wind-driven rain and its splashes, around a point on the ground some metres ahead of the player.</summary>
    public static SceneObject Rain(SceneObject parent, Vector3 at, float width = 20)
    {
        const float HEIGHT = 9;
        var wet = Colour.Hex(0xb8cce4);
        var rain = parent.Child("Rain", at);
        rain.Part("Drops", Endless(new ParticleEmitter
        {
            Look = Spark with { Glow = 0, StreakSeconds = 0.04f, NearFade = 1.6f },
            Rate = 750,
            MostParticles = 600,
            Variety = 0.2f,
            Area = new Vector3(width, 2, width),
            StartSize = 0.028f,
            StartSpeed = 15,
            StartLifetime = 0.68f,
            StartColour = wet.WithAlpha(0.4f),
            Direction = new Vector3(0.22f, -1, -0.05f),
            Scatter = 2,
        }), at: new Vector3(-1, HEIGHT, 0));
        rain.Part("Splashes", Endless(new ParticleEmitter
        {
            Look = Ring with { Facing = ParticleFacing.Ground, Glow = 0 },
            Rate = 170,
            Area = new Vector3(width, 0, width) * 0.7f,
            StartSize = 0.24f,
            StartLifetime = 0.3f,
            StartColour = wet.WithAlpha(0.35f),
            SizeOverLife = Expand,
            ColourOverLife = FadeOut,
        }), at: Vector3.Up * 0.03f);
        return rain;
    }
}
