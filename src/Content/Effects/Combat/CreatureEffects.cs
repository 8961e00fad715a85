using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>What the dead give off. The public ones are each a new child of the given object.</summary>
public static class CreatureEffects
{
    private const float AURA_HEIGHT = 0.7f;
    private const float AURA_BEHIND = 0.6f;

    private static readonly Colour Fury = Colour.Hex(0xff3a14);

    /// <summary>Burns from the start, in one eye.</summary>
    public static ParticleEmitter EyeGlow(SceneObject head, Vector3 at, float size = 0.16f, Colour? colour = null) =>
        head.Child("Eye glow", at).Add(new ParticleEmitter
        {
            Look = Halo with { Glow = 3 },
            Loops = true,
            StartsWarm = true,
            Rate = 9,
            StartSize = size,
            StartLifetime = 0.4f,
            StartColour = colour ?? Fury,
            ColourOverLife = FadeInAndOut,
            Space = ParticleSpace.Local,
        });

    /// <summary>Dust and grit from under a heavy foot; give it the creature's root. Waits to be played.</summary>
    public static ParticleEmitter Footfall(SceneObject root)
    {
        var dust = root.Part("Footfall", GroundRing(7, size: 1, speed: 4, seconds: 0.9f), at: new Vector3(0, 0.15f, 0.3f));
        dust.Owner.Part("Grit", Chips(6, size: 0.06f, speed: 3, scatter: 55, seconds: 0.7f, Dust * 0.6f)).Direction = Vector3.Up;
        return dust.OnCue();
    }

    /// <summary>The dust kicked up where a few bodies hit the ground at once, with grit thrown out. Waits to be played.</summary>
    public static ParticleEmitter Landing(SceneObject at)
    {
        var dust = at.Part("Landing dust", GroundRing(16, size: 1.7f, speed: 5, seconds: 1.4f));
        dust.Owner.Part("Grit", Chips(12, size: 0.05f, speed: 4, scatter: 70, seconds: 0.8f, Dust * 0.6f)).Direction = Vector3.Up;
        return dust.OnCue();
    }

    /// <summary>A roar's glow, embers and dust; give it the creature's root and the height of its mouth. Waits to be played.</summary>
    public static ParticleEmitter Rage(SceneObject root, float height = 2.2f)
    {
        // The glow swells from behind the body, which hides its heart, so that what shows is red light round the creature.
        var behind = new Vector3(0, height * AURA_HEIGHT, -AURA_BEHIND);
        var aura = root.Part(
            "Rage",
            Single(Halo with { FloorFade = 1.2f, NearFade = 2 }, size: 2.8f * height, seconds: 0.75f, Fury.WithAlpha(0.6f), Swell),
            behind);
        (aura.Rate, aura.Duration) = (4, 0.8f);
        aura.Owner.Part("Dust", GroundRing(14, size: 1.8f, speed: 11, seconds: 1.3f), at: new Vector3(0, 0.3f - behind.Y, AURA_BEHIND));
        var embers = Embers(new Vector3(1.6f, height, 1.6f), rate: 45, Fury);
        aura.Owner.Part("Embers", embers, at: new Vector3(0, height / 2 - behind.Y, AURA_BEHIND));
        return aura.Flaring(Fury, intensity: 5, range: 9, seconds: 0.6f, at: Vector3.Forward * (1.5f + AURA_BEHIND)).OnCue();
    }

    /// <summary>A stream of acid along the forward axis, until it is stopped.</summary>
    internal static void Spit(SceneObject root)
    {
        var stream = root.Add(BloodEffects.Splats(Ichor.Green, 2, size: 0.42f, speed: 11, seconds: 0.7f));
        var drops = root.Part("Drops", BloodEffects.Drops(Ichor.Green, 6, speed: 10));
        (stream.Rate, stream.Scatter, stream.Drag, stream.SizeOverLife, stream.Variety) = (34, 3, 0.3f, Swell, 0.15f);
        (stream.Acceleration, stream.ColourOverLife, stream.StartColour) = (Gravity / 4, null, Ichor.Green.Fresh);
        stream.Look = Splat with { Glow = Ichor.Green.Glow };
        (drops.Rate, drops.Scatter, drops.Direction) = (50, 9, new Vector3(0, 0.15f, 1));
        stream.Duration = drops.Duration = 1.5f;
    }

    /// <summary>The embers of a body that burns away. Whoever takes it chooses their colour and emits them.</summary>
    internal static void Dissolve(SceneObject root)
    {
        var embers = root.Add(Embers(new Vector3(1.1f, 0.3f, 1.1f), rate: 0, FireOrange));
        embers.Look = Halo with { Glow = 8 };
        (embers.StartSize, embers.StartLifetime) = (0.09f, 1.7f);
        var ash =
            root.Part("Ash", Puffs(3, size: 1.1f, speed: 0.6f, scatter: 30, seconds: 1.8f, Soot.WithAlpha(0.4f)), at: Vector3.Up * 0.3f);
        (ash.Direction, ash.Drag, ash.Area, ash.ColourOverLife) = (Vector3.Up, 0, new Vector3(0.8f, 0, 0.8f), FadeInAndOut);
    }

    internal static ParticleEmitter Embers(Vector3 area, float rate, Colour colour) => new()
    {
        Look = Spark,
        Rate = rate,
        Area = area,
        StartColour = colour,
        StartSize = 0.035f,
        StartSpeed = 1.1f,
        StartLifetime = 1.4f,
        Variety = 0.5f,
        Direction = Vector3.Up,
        Scatter = 25,
        Acceleration = Vector3.Up * 0.8f,
        Turbulence = 2.2f,
        ColourOverLife = FadeInAndOut,
    };
}
