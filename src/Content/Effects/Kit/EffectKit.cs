/*
 * Builds particle emitters out of shared pieces: curves, gradients, looks cut from the one picture
 * sheet, and factories such as Puffs and Chips that fill in an emitter but attach it to nothing.
 * Part hangs an emitter on a new child and hands it back, so that calls can be chained. Flaring
 * and OnCue go through the emitter's Owner, so they belong after Part, while Endless only sets
 * flags and can come before it. Curves and gradients are single instances shared between emitters;
 * a look is made anew whenever its property is read, and callers vary it by a with expression.
 */
namespace LastPost.Content.Effects;

/// <summary>The words that effects are written in: what particles look like, and how they grow and fade.</summary>
internal static class EffectKit
{
    public static readonly Vector3 Gravity = new(0, -9.8f, 0);

    public static readonly Colour FireOrange = Colour.Hex(0xff9a3c), SparkYellow = Colour.Hex(0xffc070);
    public static readonly Colour Soot = Colour.Hex(0x38332f), Dust = Colour.Hex(0xb5a894);

    /// <summary>
    /// Keys pair a share of the life with a multiple of the start size. Most of the growth comes at
    /// once: a 2 m puff that lives 1 s starts at 0.7 m, reaches 1.4 m after 0.12 s and ends at 2.2
    /// m.
    /// </summary>
    public static readonly Curve Billow = new((0, 0.35f), (0.12f, 0.7f), (0.4f, 0.9f), (1, 1.1f));
    public static readonly Curve Swell = Curve.Linear(0.35f, 1);
    public static readonly Curve Shrink = new((0, 1), (0.6f, 0.8f), (1, 0));
    public static readonly Curve Expand = new((0, 0.05f), (0.2f, 0.5f), (0.5f, 0.82f), (1, 1));

    public static readonly Gradient FadeOut = Opacity((0, 1), (0.35f, 0.8f), (1, 0));
    /// <summary>
    /// With no key before 0.7, the first one holds until then, and the fade takes only the last 30%
    /// of the life: a chip that lives 2 s begins to go at 1.4 s.
    /// </summary>
    public static readonly Gradient FadeLate = Opacity((0.7f, 1), (1, 0));
    public static readonly Gradient FadeInAndOut = Opacity((0, 0), (0.2f, 1), (0.6f, 0.8f), (1, 0));
    /// <summary>
    /// The last key has alpha 0 as well as its dark red, so sparks vanish as they cool and need no
    /// fade of their own.
    /// </summary>
    public static readonly Gradient Cooling = new((0, Colour.White), (0.5f, Colour.Hex(0xffb070)), (1, Colour.Hex(0xb03010, 0)));

    /// <summary>
    /// Erosion climbs over the life, and as the picture's alpha is lowest at its rim, the rim goes
    /// first: the puff breaks up instead of merely turning fainter.
    /// </summary>
    public static ParticleLook Smoke => Cut(EffectCell.Puff, 2) with
    {
        IsLit = true,
        Erosion = Curve.Linear(0.24f, 0.55f),
        Softness = 0.24f,
        FloorFade = 0.3f,
        NearFade = 1.5f,
        SoftReach = 0.6f,
    };

    public static ParticleLook Mist =>
        Cut(EffectCell.Puff, 2) with { IsLit = true, FloorFade = 0.4f, NearFade = 1.5f, SoftReach = 1.5f };

    public static ParticleLook Fireball => Cut(EffectCell.Fireball) with
    {
        Erosion = new Curve((0, 0.14f), (0.5f, 0.25f), (1, 0.8f)),
        Softness = 0.13f,
        Additive = 0.1f,
        Glow = 5,
        FloorFade = 0.3f,
    };

    public static ParticleLook Flame => Cut(EffectCell.Flame, 2) with
    {
        Facing = ParticleFacing.Upright,
        Aspect = 1.6f,
        Erosion = Curve.Linear(0.14f, 0.8f),
        Softness = 0.13f,
        Additive = 0.25f,
        Glow = 2.6f,
        FloorFade = 0.2f,
    };

    public static ParticleLook Halo => Cut(EffectCell.Glow) with { Additive = 1, Glow = 1 };

    public static ParticleLook Star => Cut(EffectCell.Star, 2) with { Additive = 0.7f, Glow = 5 };

    public static ParticleLook Tongue =>
        Cut(EffectCell.Tongue) with { Facing = ParticleFacing.Streak, Aspect = 2.4f, Additive = 0.7f, Glow = 5 };

    public static ParticleLook Ring => Cut(EffectCell.Ring) with { Additive = 1, Glow = 1.2f };

    public static ParticleLook Arc => Cut(EffectCell.Arc) with { Additive = 1, Glow = 4, FloorFade = 0.2f };

    public static ParticleLook Spark =>
        Cut(EffectCell.Streak) with { Facing = ParticleFacing.Streak, StreakSeconds = 0.045f, Additive = 0.8f, Glow = 6 };

    /// <summary>Liquid that has landed on something.</summary>
    public static ParticleLook Splat => Cut(EffectCell.Splat) with
    {
        IsLit = true,
        Erosion = new Curve((0, 0.16f), (0.4f, 0.28f), (1, 0.9f)),
        Softness = 0.15f,
        NearFade = 0.7f,
    };

    /// <summary>Liquid in the air: its mist wears away first, and its drops last.</summary>
    public static ParticleLook Spatter => Cut(EffectCell.Spray) with
    {
        IsLit = true,
        Erosion = new Curve((0, 0.04f), (0.5f, 0.22f), (1, 0.95f)),
        Softness = 0.12f,
        NearFade = 0.7f,
    };

    public static ParticleLook Drop =>
        Cut(EffectCell.Drop) with { Facing = ParticleFacing.Streak, Aspect = 1.3f, StreakSeconds = 0.02f, IsLit = true };

    public static ParticleLook Chip => Cut(EffectCell.Chip) with { IsLit = true };

    /// <summary>
    /// White carries the alpha, so that the gradient changes opacity alone and leaves the hue to
    /// StartColour.
    /// </summary>
    public static Gradient Opacity(params (float Time, float Alpha)[] keys) =>
        new([.. keys.Select(key => (key.Time, Colour.White.WithAlpha(key.Alpha)))]);

    /// <summary>Adds an emitter on a child of its own.</summary>
    public static ParticleEmitter Part(this SceneObject parent, string name, ParticleEmitter emitter, Vector3 at = default) =>
        parent.Child(name, at).Add(emitter);

    /// <summary>Makes the emitter light its surroundings each time it emits.</summary>
    public static ParticleEmitter Flaring(
        this ParticleEmitter emitter, Colour colour, float intensity, float range, float seconds, Vector3 at = default)
    {
        // The emitter must already be on an object, since the flare is added to its Owner. The
        // light is only held by the flare at first, and gets a child object at the first flash.
        emitter.Owner.Add(new Flare(emitter, new Light { Colour = colour, Intensity = intensity, Range = range }, seconds, at));
        return emitter;
    }

    /// <summary>Makes the emitter and all below it wait to be played.</summary>
    public static ParticleEmitter OnCue(this ParticleEmitter emitter)
    {
        // Call this once the whole effect is built, because a part attached later is missed and
        // keeps its own setting. Inactive parts are included, or they could start by themselves
        // when switched on.
        foreach (var each in emitter.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true))
        {
            // The flag only governs later enabling, so an emitter that already runs has to be
            // stopped as well.
            each.PlaysOnEnable = false;
            each.Stop();
        }

        return emitter;
    }

    /// <summary>Makes it run for ever, as if it always had.</summary>
    public static ParticleEmitter Endless(ParticleEmitter emitter)
    {
        emitter.Loops = emitter.StartsWarm = true;
        return emitter;
    }

    public static ParticleEmitter Sparks(int count, float speed, float scatter, float width = 0.025f, float seconds = 0.45f) => new()
    {
        Look = Spark,
        Burst = count,
        StartSpeed = speed,
        Scatter = scatter,
        StartSize = width,
        StartLifetime = seconds,
        Variety = 0.6f,
        StartColour = SparkYellow,
        Acceleration = Gravity,
        Drag = 1.2f,
        Bounce = 0.35f,
        ColourOverLife = Cooling,
    };

    /// <summary>
    /// No acceleration is set, so puffs do not fall: the strong drag soon halts them, and Billow
    /// does the spreading.
    /// </summary>
    public static ParticleEmitter Puffs(int count, float size, float speed, float scatter, float seconds, Colour colour) => new()
    {
        Look = Smoke,
        Burst = count,
        StartSize = size,
        StartSpeed = speed,
        Scatter = scatter,
        StartLifetime = seconds,
        StartColour = colour,
        Variety = 0.35f,
        Drag = 3.5f,
        Spin = 35,
        SizeOverLife = Billow,
        ColourOverLife = FadeOut,
    };

    public static ParticleEmitter Chips(int count, float size, float speed, float scatter, float seconds, Colour colour) => new()
    {
        Look = Chip,
        Burst = count,
        StartSize = size,
        StartSpeed = speed,
        Scatter = scatter,
        StartLifetime = seconds,
        StartColour = colour,
        Variety = 0.6f,
        Acceleration = Gravity,
        Spin = 700,
        Bounce = 0.3f,
        ColourOverLife = FadeLate,
    };

    /// <summary>One picture that stays where it is.</summary>
    public static ParticleEmitter Single(ParticleLook look, float size, float seconds, Colour colour, Curve? growth = null) => new()
    {
        Look = look,
        Burst = 1,
        StartSize = size,
        StartLifetime = seconds,
        StartColour = colour,
        Variety = 0.12f,
        Spin = 1,
        SizeOverLife = growth,
        ColourOverLife = FadeOut,
    };

    /// <summary>Dust that rolls out along the ground.</summary>
    public static ParticleEmitter GroundRing(int count, float size, float speed, float seconds)
    {
        // Takes a burst of smoke puffs and changes only how they are thrown, so a change to the
        // drag, growth or fade in Puffs reaches this ring too.
        var ring = Puffs(count, size, speed, scatter: 6, seconds, Dust.WithAlpha(0.55f));
        (ring.IsRing, ring.Direction) = (true, Vector3.Up);
        return ring;
    }

    /// <summary>
    /// The enum's number is the index of the cell. Further cells must follow the first directly:
    /// Flame with 2 covers cells 4 and 5, and a count of 3 would run into Ring at 6.
    /// </summary>
    private static ParticleLook Cut(EffectCell first, int cells = 1) =>
        new() { Sheet = EffectSheet.Picture, Columns = EffectSheet.COLUMNS, FirstCell = (int)first, Cells = cells };
}
