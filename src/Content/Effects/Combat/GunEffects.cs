/*
 * Builds the emitters for a gun's flash, smoke, tracers and spent cases under an object that the
 * caller places at the muzzle or the ejection port. Flash and smoke are bursts to be played, while
 * tracers and casings have no rate or burst set here and are emitted one by one. The two case
 * meshes are held in static fields, so all guns share them.
 */
using LastPost.Forge.Modelling;
using static LastPost.Content.Effects.EffectKit;

namespace LastPost.Content.Effects;

/// <summary>
/// What a gun gives off. Each is a new child of the given object, whose forward axis is the barrel's, and waits to be played.
/// </summary>
public static class GunEffects
{
    private const float FLASH_SECONDS = 0.045f;

    private static readonly Colour Brass = Colour.Hex(0xd9a646);
    private static readonly Material CasingMetal = new("Casing", Shading.Gear) { Gloss = 0.7f };
    private static readonly Made<Mesh> Cartridge = new(() => Case(Brass, radius: 0.0055f, length: 0.026f));
    private static readonly Made<Mesh> ShotShell = new(() => Case(Colour.Hex(0xa81c16), radius: 0.01f, length: 0.058f));

    /// <summary>A handgun's flash at scale 1, with its light. Playing the first emitter plays them all.</summary>
    public static List<ParticleEmitter> MuzzleFlash(SceneObject muzzle)
    {
        var star = muzzle.Part("Muzzle flash", Single(Star, size: 0.2f, FLASH_SECONDS, Colour.Hex(0xffb25a)));
        // Tongue and halo hang under the star's own object, not the muzzle, which is what lets the
        // star play them too. The star must therefore stay first in the returned list.
        var tongue = star.Owner.Part("Tongue", Single(Tongue, size: 0.12f, FLASH_SECONDS, FireOrange), at: new Vector3(0, 0, 0.13f));
        var halo = star.Owner.Part("Halo", Single(Halo, size: 0.5f, FLASH_SECONDS, FireOrange.WithAlpha(0.3f)));
        (star.Variety, tongue.StartSpeed) = (0.25f, 1);

        List<ParticleEmitter> parts = [star, tongue, halo];
        // Local space keeps the flash on the barrel while the gun moves. With no colour curve the
        // three hold their colour for their whole 0.045 seconds instead of fading.
        foreach (var part in parts) (part.Space, part.ColourOverLife) = (ParticleSpace.Local, null);
        star.Flaring(Colour.Hex(0xffc27a), intensity: 3.2f, range: 8, seconds: 0.08f, at: new Vector3(0, 0.1f, 0.05f)).OnCue();
        return parts;
    }

    public static ParticleEmitter MuzzleSmoke(SceneObject muzzle)
    {
        var smoke = muzzle.Part("Smoke", Puffs(2, size: 0.2f, speed: 0.9f, scatter: 20, seconds: 0.55f, Colour.Hex(0xd8d4cc, 0.2f)));
        (smoke.Look, smoke.Acceleration) = (Mist with { NearFade = 0 }, Vector3.Up * 0.7f);
        return smoke.OnCue();
    }

    /// <summary>Emit one for each shot.</summary>
    public static ParticleEmitter Tracer(SceneObject muzzle) => muzzle.Part("Tracer", new ParticleEmitter
    {
        Look = Spark with { StreakSeconds = 0.03f, Glow = 3 },
        StartSize = 0.035f,
        StartSpeed = 120,
        StartLifetime = 0.25f,
        StartColour = SparkYellow,
        Variety = 0.15f,
        PlaysOnEnable = false,
    });

    /// <summary>Emit one for each shot: it leaves up and to the right. Size 1 is life size.</summary>
    public static ParticleEmitter Casings(SceneObject port, bool isShotgun = false) => port.Part("Casings", new ParticleEmitter
    {
        Look = new ParticleLook { Mesh = isShotgun ? ShotShell : Cartridge, Material = CasingMetal },
        StartSize = 1,
        StartSpeed = 1.8f,
        StartLifetime = 0.7f,
        Variety = 0.12f,
        Direction = new Vector3(0.8f, 0.85f, 0.15f),
        Scatter = 12,
        Acceleration = Gravity,
        Spin = 1400,
        PlaysOnEnable = false,
    });

    /// <summary>
    /// The case lies along the forward axis with its middle at the origin, in metres at life size,
    /// which is why the emitter's StartSize is 1.
    /// </summary>
    private static Mesh Case(Colour body, float radius, float length)
    {
        var model = new MeshBuilder();
        var head = new Finish(CasingMetal, Brass) { Metal = 0.9f };
        // The colour also picks the finish: a body equal to Brass shares the metallic finish of
        // the head, and any other colour gets one without the Metal setting. A new brass-like
        // shade would thus not count as brass.
        model.Cylinder(
            body == Brass ? head : new Finish(CasingMetal, body), Vector3.Forward * -length / 2, Vector3.Forward * length / 2, radius);
        // The rim is a little wider than the body and starts just behind its end, so that their
        // faces do not coincide. For a length of 0.026 the body ends at -0.013, and the rim runs
        // from -0.01352 to -0.00858.
        model.Cylinder(head, Vector3.Forward * -length * 0.52f, Vector3.Forward * -length * 0.33f, radius * 1.1f);
        return model.ToMesh();
    }
}
