/*
 * Lists the effects of a fight, each with its tag, its pool size and the delegate that builds one
 * copy, and puts a pooler with that list into a scene. Plain wraps a delegate in a template,
 * Effect adds a Replayer to it, and Burst builds a body's chunks and sprays for ZombieExplosion.
 * Gore uses these to make the same four pools for each colour of ichor. Prepare and Build read one
 * shared list, so the chunk meshes made along with it serve every scene.
 */
using LastPost.Forge.Modelling;
using static LastPost.Core.ObjectPooler;

namespace LastPost.Content.Effects;

/// <summary>The pooled effects of a fight.</summary>
public static class EffectPools
{
    private const float CHUNK_SECONDS = 2.3f;
    private const float CHUNK_WITHERING = 0.5f;

    // A shotgun lands eight pellets at once, and a turret twelve bullets a second.
    private const int PER_BULLET = 16;
    private const int PER_KILL = 5;

    // How long grenades and barrels, and burning props, show their blasts before the pool takes them back.
    private const float BLAST_SECONDS = 6, REDUCED_BLAST_SECONDS = 4, PROP_BLAST_SECONDS = 3;

    /// <summary>
    /// Build copies the entries into a new collection for each pooler, so the array itself is not
    /// handed out.
    /// </summary>
    private static readonly Made<Pool[]> Pools = new(ListPools);

    public static void Register(Catalogue catalogue) => catalogue.Add(MarkSheet.PATH, MarkSheet.Material);

    /// <summary>Makes the sheets and meshes that all effects share. For a scene's preparation.</summary>
    public static void Prepare() => Made.All(EffectSheet.Picture, MarkSheet.Material, Pools);

    /// <summary>Adds the pooler to the scene that is being built.</summary>
    public static ObjectPooler Build() => new SceneObject("Effect pools").Add(new ObjectPooler { pools = [.. Pools.Value] });

    private static Pool[] ListPools() =>
    [
        Effect(BULLET_IMPACT, PER_BULLET, ImpactEffects.Stone),
        Effect(BULLET_IMPACT_METAL, PER_BULLET, ImpactEffects.Metal),
        Plain(BULLET_HOLE, 2 * PER_BULLET, root =>
        {
            // A hole has no emitter for a Replayer to find, so it goes through Plain and gets its
            // own fading component instead.
            ImpactEffects.Hole(root);
            root.Add<BulletHoleFade>();
        }),
        Plain(BULLET_TRAIL, PER_KILL, ImpactEffects.Bullet),
        Plain(GREEN_SPIT, PER_KILL, CreatureEffects.Spit),
        Plain(DISSOLVE_EFFECT, 2 * PER_KILL, CreatureEffects.Dissolve),

        Effect(BLOOD_5, PER_KILL, root => BloodEffects.Splash(root, Ichor.Red, size: 0.5f, drops: 8)),
        Effect(BLOOD_6, PER_KILL, root => BloodEffects.Splash(root, Ichor.Red, size: 0.42f, drops: 14)),
        Effect(BLOOD_SMALLBURST, PER_KILL, root => BloodEffects.Splash(root, Ichor.Red, size: 0.36f, drops: 6)),
        Effect(BLOOD_HIT_SPLASH, PER_BULLET, root => BloodEffects.Stain(root, Ichor.Red, size: 0.7f, seconds: 4.4f)),
        Effect(GREEN_HIT_SPLASH, PER_BULLET, BloodEffects.AcidSplash),

        .. Gore(Ichor.Red, BLOOD_BURST_NEW, BLOOD_BLAST, GLOBBURST_HEAD, GLOBBURST_RED),
        .. Gore(Ichor.Green, GREEN_BURST, BLOOD_BLAST_GREEN, GLOBBURST_HEAD_GREEN, GLOBBURST_GREEN),
        .. Gore(Ichor.Yellow, YELLOW_BURST, BLOOD_BLAST_YELLOW, GLOBBURST_HEAD_YELLOW, GLOBBURST_YELLOW),

        Effect(EXPLOSION_1, PER_KILL, root => Explosions.Blast(root, scale: 1, isReduced: false, BLAST_SECONDS)),
        Effect(EXPLOSION_1_REDUCED, PER_KILL, root => Explosions.Blast(root, scale: 1, isReduced: true, REDUCED_BLAST_SECONDS)),
        Effect(EXPLOSION_BARREL, PER_KILL, root => Explosions.Blast(root, scale: 0.75f, isReduced: false, PROP_BLAST_SECONDS)),
        Effect(EXPLOSION_BARREL_REDUCED, PER_KILL, root => Explosions.Blast(root, scale: 0.75f, isReduced: true, PROP_BLAST_SECONDS)),
    ];

    /// <summary>
    /// The four tags are all strings, so a swapped pair still compiles and only shows as the wrong
    /// effect in play: keep the order haze, blast, head, body. The haze has the larger pool because
    /// it is sized per bullet, the others per kill.
    /// </summary>
    private static Pool[] Gore(Ichor ichor, string haze, string blast, string head, string body) =>
    [
        Effect(haze, PER_BULLET, root => BloodEffects.Haze(root, ichor)),
        Effect(blast, PER_KILL, root => BloodEffects.Blast(root, ichor)),
        Burst(head, ichor, scale: 1, chunks: 3),
        Burst(body, ichor, scale: 2.2f, chunks: 6),
    ];

    private static Pool Plain(string tag, int size, Action<SceneObject> build) => new(tag, new Template(tag, build), size);

    /// <summary>
    /// The delegate must run first and must leave a ParticleEmitter on the root, since the Replayer
    /// is made from the one found there. An effect with emitters only on its children does not fit
    /// here.
    /// </summary>
    private static Pool Effect(string tag, int size, Action<SceneObject> build) => Plain(tag, size, root =>
    {
        build(root);
        root.Add(new Replayer(root.Require<ParticleEmitter>()));
    });

    private static Pool Burst(string tag, Ichor ichor, float scale, int chunks)
    {
        var size = 0.09f * scale;
        // The chunks are modelled once, outside the build delegate, and shared by all copies in
        // the pool. The index is the dice's seed, so the shapes come out the same each time, and
        // the red, green and yellow bursts differ only in colour.
        var models = Enumerable.Range(0, chunks).Select(seed => BloodEffects.Chunk(ichor, size, seed)).ToArray();
        return Plain(tag, PER_KILL, root =>
        {
            var pieces = root.Child("Pieces");
            // Spaces the pieces evenly on a ring whose radius is one chunk's size: three lie at 0,
            // 120 and 240 degrees, 0.09 from the middle, and six lie 60 degrees apart at 0.198.
            for (var i = 0; i < chunks; i++)
                Piece(pieces.Child("Piece", Rotation.Yaw(360f * i / chunks) * Vector3.Forward * size), models[i], size);
            // Both sprays are built into every copy and wait on cue, the second one 1.3 times
            // larger for a last bullet. The force grows with the scale, from 3.5 for a head to 5.3
            // for a body.
            root.Add(new ZombieExplosion
            {
                particleSystems = BloodEffects.Spray(root, ichor, scale),
                particleSystemsLastBullet = BloodEffects.Spray(root, ichor, scale * 1.3f),
                explosionForce = 2 + 1.5f * scale,
            });
        });
    }

    private static void Piece(SceneObject piece, ModelPart model, float size)
    {
        piece.Layer = Layers.IndexOf("Debris");
        piece.Add(new RigidModel { Mesh = model.Mesh, Material = model.Material, CastsShadow = false });
        // Kinematic at first, so that gravity and collisions leave the piece in its place on the
        // ring until it is released.
        piece.Add(new Body { IsKinematic = true });
        piece.Add(new BoxCollider { Size = new Vector3(size * 0.6f) });
        piece.Add(new Wither(CHUNK_SECONDS, CHUNK_WITHERING));
    }
}
