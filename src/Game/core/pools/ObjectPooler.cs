namespace LastPost.Core;

/// <summary>
/// Ready-made effects, so that none is made in the fight. A tagged pool is a ring: the oldest copy is taken again whether or not it
/// has finished. A pool by resource path lends each copy to one borrower, and grows when it runs dry.
/// </summary>
public sealed partial class ObjectPooler : Singleton<ObjectPooler>
{
    public const string BULLET_HOLE = "Bullet_Hole", BULLET_TRAIL = "Bullet_Trail";
    public const string BULLET_IMPACT = "Bullet_Impact", BULLET_IMPACT_METAL = "Bullet_Impact_Metal";
    public const string GLOBBURST_RED = "GlobBurst_Red", GLOBBURST_GREEN = "GlobBurst_Green", GLOBBURST_YELLOW = "GlobBurst_Yellow";
    public const string GLOBBURST_HEAD = "GlobBurst_Head";
    public const string GLOBBURST_HEAD_GREEN = "GlobBurst_Head_Green", GLOBBURST_HEAD_YELLOW = "GlobBurst_Head_Yellow";
    public const string BLOOD_BLAST = "Blood_Blast", BLOOD_BLAST_GREEN = "Blood_Blast_Green", BLOOD_BLAST_YELLOW = "Blood_Blast_Yellow";
    public const string BLOOD_BURST_NEW = "Blood_BurstNew", GREEN_BURST = "Green_Burst", YELLOW_BURST = "Yellow_Burst";
    public const string BLOOD_SMALLBURST = "Blood_SmallBurst", BLOOD_HIT_SPLASH = "Blood_Hit_Splash", GREEN_HIT_SPLASH = "Green_Hit_Splash";
    public const string BLOOD_1 = "Blood_1", BLOOD_2 = "Blood_2", BLOOD_3 = "Blood_3", BLOOD_4 = "Blood_4", BLOOD_5 = "Blood_5", BLOOD_6 = "Blood_6";
    public const string EXPLOSION_1 = "Explosion_1", EXPLOSION_1_REDUCED = "Explosion_1_Reduced", EXPLOSION_3 = "Explosion_3";
    public const string EXPLOSION_BARREL = "Explosion_Barrel", EXPLOSION_BARREL_REDUCED = "Explosion_Barrel_Reduced";
    public const string GREEN_SPIT = "Green_Spit", DISSOLVE_EFFECT = "Dissolve";

    private const float SPLASH_SECONDS = 5, BURST_SECONDS = 1.5f;

    private static readonly string[] HitBursts = [BLOOD_5, BLOOD_6, BLOOD_BURST_NEW, BLOOD_SMALLBURST];
    private static readonly string[] KillBursts = [BLOOD_BURST_NEW, BLOOD_SMALLBURST];

    public List<Pool> pools = [];

    private readonly Dictionary<string, Queue<SceneObject>> pool = [];
    private bool initialized;

    public sealed record Pool(string tag, Template template, int size = 7);

    public static ObjectPooler? Instance => instance;

    protected override void OnCreate() => Claim();

    protected override void OnFirstFrame() => Initialize();

    public void Initialize()
    {
        if (initialized) return;
        initialized = true;
        if (GraphicsSettingsController.IsGLES2()) return;
        foreach (var row in pools.Where(row => row.size > 0))
        {
            pool.TryAdd(row.tag, new(Enumerable.Range(0, row.size).Select(_ => row.template.CreateInactive(Transform))));
        }
    }

    public SceneObject? SpawnFromPool(string tag, Vector3 position, bool setScaleZero = false, bool iPromiseToReturn = false) =>
        SpawnFromPool(tag, position, Quaternion.Identity, setScaleZero, iPromiseToReturn, shouldChangeRotation: false);

    /// <summary>The caller deactivates the effect when it is over. A tag without a pool gives none.</summary>
    public SceneObject? SpawnFromPool(
        string tag, Vector3 position, Quaternion rotation, bool setScaleZero = false, bool iPromiseToReturn = false, bool shouldChangeRotation = true)
    {
        if (TakeOldest(tag, iPromiseToReturn) is not { } effect) return null;
        effect.Transform.Position = position;
        if (shouldChangeRotation) effect.Transform.Rotation = rotation;
        if (setScaleZero) effect.Transform.LocalScale = Vector3.Zero;
        effect.SetActive(true);
        return effect;
    }

    public SceneObject? SpawnFromPool(string tag, Transform parent)
    {
        if (TakeOldest(tag, keepOut: false) is not { } effect) return null;
        effect.Transform.SetParent(parent, keepWorldPose: false);
        effect.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        effect.Transform.LocalScale = Vector3.One;
        effect.SetActive(true);
        return effect;
    }

    /// <summary>Picks the blood for a hit, and says how many seconds it should stay.</summary>
    public (SceneObject? Effect, float Lifetime) SpawnBloodFromPool(
        Vector3 position, bool showHeadshotGlob, bool isAcidEnemy, bool isHitSplash, TypesOfBloodColor bloodColor, bool lastBullet)
    {
        var tag = isAcidEnemy ? GREEN_HIT_SPLASH
            : isHitSplash ? BLOOD_HIT_SPLASH
            : showHeadshotGlob ? HeadGlobFor(bloodColor)
            : Dice.Looks.Pick(lastBullet ? KillBursts : HitBursts);
        return SpawnFromPool(tag, position) is { } blood ? (blood, isHitSplash ? SPLASH_SECONDS : BURST_SECONDS) : (null, 0);
    }

    /// <summary>How many copies a pool holds now; none for a tag without one.</summary>
    public int CountOf(string tag)
    {
        Initialize();
        return pool.TryGetValue(tag, out var queue) ? queue.Count : 0;
    }

    /// <summary>Ends the promise of <c>iPromiseToReturn</c>.</summary>
    public void ReturnBloodToPool(string tag, SceneObject spawnedObject)
    {
        spawnedObject.Transform.SetParent(Transform, keepWorldPose: false);
        QueueOf(tag).Enqueue(spawnedObject);
    }

    private static string HeadGlobFor(TypesOfBloodColor colour) => colour switch
    {
        TypesOfBloodColor.green => GLOBBURST_HEAD_GREEN,
        TypesOfBloodColor.yellow => GLOBBURST_HEAD_YELLOW,
        _ => GLOBBURST_HEAD,
    };

    private SceneObject? TakeOldest(string tag, bool keepOut)
    {
        Initialize();
        if (!pool.TryGetValue(tag, out var ring)) return null;
        while (ring.TryDequeue(out var effect))
        {
            if (!effect.IsAlive) continue;
            if (!keepOut) ring.Enqueue(effect);

            // Effects start when they are enabled, so one that is still running has to go off first.
            effect.SetActive(false);
            return effect;
        }

        return null;
    }

    private Queue<SceneObject> QueueOf(string key) => pool.TryGetValue(key, out var queue) ? queue : pool[key] = new();
}
