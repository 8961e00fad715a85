using LastPost.Forge.Modelling;
using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>Wounds and gore. A hit plays one splash, one stain and one haze together, so each is kept light.</summary>
internal static class BloodEffects
{
    private const float STAIN_HEIGHT = 0.025f;

    private static readonly Material Flesh = new("Gore", Shading.Creature) { Gloss = 0.7f, Mottle = 0.9f };

    public static void Splash(SceneObject root, Ichor ichor, float size, int drops)
    {
        root.Add(Splats(ichor, 2, size, speed: 0.7f, seconds: 0.32f));
        root.Part("Drops", Drops(ichor, drops, speed: 3));
    }

    public static void Haze(SceneObject root, Ichor ichor)
    {
        // A fine mist, not a cloud: it thins and sinks within a blink, so that nothing is left hanging where the hit was.
        var haze = root.Add(Puffs(4, size: 0.4f, speed: 1.4f, scatter: 180, seconds: 0.35f, ichor.Fresh.WithAlpha(0.5f)));
        (haze.Look, haze.Acceleration, haze.SizeOverLife) = (Smoke with { Glow = ichor.Glow / 2, FloorFade = 0 }, Gravity / 3, Swell);
    }

    public static void Stain(SceneObject root, Ichor ichor, float size, float seconds)
    {
        root.Add(Drops(ichor, 5, speed: 1.8f));
        root.Part("Stain", Stains(ichor, 1, size, seconds));
    }

    public static void AcidSplash(SceneObject root)
    {
        Splash(root, Ichor.Green, size: 0.6f, drops: 9);
        root.Part("Stain", Stains(Ichor.Green, 1, size: 0.6f, seconds: 1.4f));
    }

    public static void Blast(SceneObject root, Ichor ichor)
    {
        root.Add(Splats(ichor, 3, size: 0.6f, speed: 1.6f, seconds: 0.45f));
        var fountain = root.Part("Fountain", Drops(ichor, 14, speed: 3.8f));
        (fountain.Direction, fountain.Scatter, fountain.Rate, fountain.Duration) = (Vector3.Up, 32, 50, 0.25f);
    }

    /// <summary>The spray of a bursting head (scale 1) or body, as emitters that wait to be played one by one.</summary>
    public static ParticleEmitter[] Spray(SceneObject root, Ichor ichor, float scale) =>
    [
        root.Part("Splats", Splats(ichor, (int)(2 * scale), 0.5f * scale, speed: 1.4f * scale, seconds: 0.5f)).OnCue(),
        root.Part("Drops", Drops(ichor, (int)(20 * scale), speed: 3 + scale)).OnCue(),
        root.Part("Stains", Stains(ichor, (int)(2 * scale), 0.8f + 0.3f * scale, seconds: 2.8f)).OnCue(),
    ];

    /// <summary>A torn lump of meat about a splinter of bone.</summary>
    public static ModelPart Chunk(Ichor ichor, float size, int seed)
    {
        var (model, dice) = (new MeshBuilder(), new Dice(seed));
        for (var i = 0; i < 3; i++)
        {
            var meat = new Finish(Flesh, Colour.Lerp(ichor.Dark, ichor.Fresh, dice.Range(0, 0.6f)));
            using (model.At(dice.InSphere() * size * 0.35f, dice.Range(0, 360f), dice.Range(0, 360f)))
                model.Lump(meat, Vector3.Zero, new Vector3(0.9f, 0.5f, 0.65f) * size, sides: 6);
        }

        model.Cylinder(new Finish(Flesh, Colour.Hex(0xcdbfa0)), Vector3.Zero, dice.OnSphere() * size * 0.75f, size * 0.09f, sides: 4);
        return new ModelPart(Flesh, model.ToMesh());
    }

    public static ParticleEmitter Splats(Ichor ichor, int count, float size, float speed, float seconds) => new()
    {
        Look = Spatter with { Glow = ichor.Glow },
        Burst = count,
        StartSize = size,
        StartSpeed = speed,
        StartLifetime = seconds,

        // A spray, not a sheet: what lies behind it shows a little through its thinner parts.
        StartColour = ichor.Fresh.WithAlpha(0.88f),
        Scatter = 180,
        Spin = 30,

        // Thrown out, and then dragged down by their own weight.
        Acceleration = Gravity * 0.6f,
        Drag = 3,
        SizeOverLife = Billow,
        ColourOverLife = FadeLate,
    };

    public static ParticleEmitter Drops(Ichor ichor, int count, float speed) => new()
    {
        Look = Drop with { Glow = ichor.Glow / 2, NearFade = 0.7f },
        Burst = count,
        StartSpeed = speed,

        // Thin threads of it look brighter than they are against the dark, so they are given a darker red.
        StartColour = Colour.Lerp(ichor.Fresh, ichor.Dark, 0.4f),
        StartSize = 0.038f,
        StartLifetime = 0.55f,
        Variety = 0.55f,
        Direction = Vector3.Up,
        Scatter = 120,
        Acceleration = Gravity,
        SizeOverLife = Shrink,
    };

    /// <summary>They fall unseen, and spread once they have reached the ground.</summary>
    private static ParticleEmitter Stains(Ichor ichor, int count, float size, float seconds) => new()
    {
        Look = Splat with { Facing = ParticleFacing.Ground, Erosion = new Curve((0.7f, 0.05f), (1, 1)) },
        Burst = count,
        StartSize = size,
        StartLifetime = seconds,
        StartColour = ichor.Dark.WithAlpha(0.9f),
        Variety = 0.1f,
        StartSpeed = 1.3f * count,
        Scatter = 180,
        Spin = 1,
        Acceleration = Gravity * 3,
        Floor = STAIN_HEIGHT,
        Bounce = 0,
        SizeOverLife = new Curve((0.4f / seconds, 0), (0.55f / seconds, 0.8f), (1, 1)),
    };
}
