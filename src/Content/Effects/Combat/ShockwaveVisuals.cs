using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>
/// The three stages of charge in the hand, and the blast. Each is a new, inactive child of the given object: activate it, and emit one.
/// </summary>
public static class ShockwaveVisuals
{
    private static readonly Colour Charge = Colour.Hex(0x58b8ff), Core = Colour.Hex(0xb8e4ff);

    /// <summary>A glow that draws sparks in.</summary>
    public static ParticleEmitter Gathering(SceneObject hand)
    {
        var glow = Cue(hand, "Gathering", Single(Halo, size: 0.3f, seconds: 1.1f, Charge, Swell));
        glow.ColourOverLife = FadeInAndOut;
        glow.Owner.Part("Motes", new ParticleEmitter
        {
            Look = Spark,
            Rate = 70,
            Duration = 0.8f,
            StartSize = 0.005f,
            StartSpeed = 0.8f,
            StartLifetime = 0.24f,
            HeadStart = -0.26f,
            Scatter = 180,
            StartColour = Charge,
            ColourOverLife = FadeInAndOut,
            Space = ParticleSpace.Local,
        });
        return glow.Flaring(Charge, intensity: 2.5f, range: 5, seconds: 1.4f);
    }

    /// <summary>Arcs that crawl over the hand.</summary>
    public static ParticleEmitter Crackling(SceneObject hand)
    {
        var core = Cue(hand, "Crackling", Single(Halo with { Glow = 4 }, size: 0.16f, seconds: 0.8f, Core, Swell));
        core.Owner.Part("Arcs", new ParticleEmitter
        {
            Look = Arc,
            Rate = 45,
            Duration = 0.7f,
            StartSize = 0.22f,
            StartLifetime = 0.07f,
            Variety = 0.4f,
            Area = new Vector3(0.07f),
            Spin = 1,
            StartColour = Charge,
            Space = ParticleSpace.Local,
        });
        return core;
    }

    /// <summary>A ring that closes on the hand just before the blast.</summary>
    public static ParticleEmitter Peak(SceneObject hand)
    {
        var ring = Cue(hand, "Peak", Single(Ring, size: 0.6f, seconds: 0.3f, Core, Curve.Linear(1, 0.1f)));
        ring.ColourOverLife = FadeInAndOut;
        ring.Burst = 1;
        return ring;
    }

    /// <summary>
    /// A wall of force that runs out along the object's forward axis, so give it the camera. Its first child is the wave along the ground,
    /// which wants one particle too.
    /// </summary>
    public static ParticleEmitter Blast(SceneObject camera)
    {
        var wall = Cue(
            camera,
            "Shockwave",
            Single(Ring with { FloorFade = 1.2f }, size: 16, seconds: 0.65f, Charge, Swell),
            at: new Vector3(0, -0.2f, 3));
        (wall.StartSpeed, wall.Space, wall.Owner.Layer) = (22, ParticleSpace.World, 0);

        var ground =
            wall.Owner.Part("Ground wave", Single(Ring with { Facing = ParticleFacing.Ground }, 50, seconds: 0.9f, Charge, Expand));
        (ground.Transform.LocalPosition, ground.Burst) = (new Vector3(0, -1, -3), 0);
        wall.Owner.Part("Dust", GroundRing(22, size: 2.4f, speed: 26, seconds: 1.2f), at: new Vector3(0, -1, 0));
        wall.Owner.Part("Bolts", new ParticleEmitter
        {
            Look = Arc,
            Rate = 30,
            Duration = 0.35f,
            StartSize = 3.5f,
            StartLifetime = 0.12f,
            StartSpeed = 30,
            Scatter = 40,
            HeadStart = 0.1f,
            Spin = 1,
            StartColour = Charge,
        });
        return wall.Flaring(Charge, intensity: 16, range: 22, seconds: 0.7f);
    }

    private static ParticleEmitter Cue(SceneObject parent, string name, ParticleEmitter emitter, Vector3 at = default)
    {
        (emitter.Burst, emitter.PlaysOnEnable, emitter.Space) = (0, false, ParticleSpace.Local);
        return parent.Child(name, at, active: false).Add(emitter);
    }
}
