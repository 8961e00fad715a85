/*
 * Builds the small world in which the enemy tests run, and drives it. The constructor makes a
 * World with a manual clock, lays the road, and places the player at the origin, the standing
 * points of both rings and the level. Spawn adds an enemy through Prepare, Hit wounds it, and Run
 * and Until step the world frame by frame, so seconds here are simulated ones. The content is
 * built once and shared, while each Yard owns its World and must be disposed.
 */
using LastPost.Content;
using LastPost.Content.Levels;

namespace LastPost.Tests.Enemies;

/// <summary>A flat road with a player who only stands there, both rings, and the game's real enemies.</summary>
internal sealed class Yard : IDisposable
{
    public const float HEALTH = 100;
    public const float BLOW = 40;

    /// <summary>
    /// Large enough for the player to outlive long fights. A float of this size still moves in
    /// steps of 1/16, so whole-number blows are subtracted exactly.
    /// </summary>
    private const float PLAYER_HEALTH = 1_000_000;
    private static readonly Catalogue Content = GameContent.Build(new LaunchSettings());

    private readonly World world;

    public Yard(int framesPerSecond = 30)
    {
        world = new World(new Host { Clock = new ManualClock(framesPerSecond) }, Content);
        // The foot is at -1 and the slab 1 high, so the walking surface lies at height 0, with x
        // from -20 to 20 and z from -20 to 40.
        Slab("Road", new Vector3(0, -1, 10), new Vector3(40, 1, 60));
        Place("Settings").Add<Game>();
        CoreServices.Build();
        Edges = Place("Edges").Add<EdgeNodeManager>();
        Waves = Place("Waves").Add<EnemyWaveManager>();

        var player = Place("Player", Vector3.Up * 1.6f);
        Player = player.Add(new ZO_HealthSystem { Enabled = false, MaxHealth = PLAYER_HEALTH, currentHealth = PLAYER_HEALTH });
        Ring = Place("Ring").Add(new EnemyScatterPoints
        {
            frontPoints = Points("Front", new(-0.4f, 1.5f), new(0.4f, 1.5f)),
            leftPoints = Points("Left", new Vector2(-1.2f, 1.2f)),
            rightPoints = Points("Right", new Vector2(1.2f, 1.2f)),
            temporaryLeftPoints = OuterRows(-1),
            temporaryRightPoints = OuterRows(1),
        });
        CompanionRing = Place("Companion ring", new Vector3(10, 0, 0)).Add(new EnemyScatterPointsCompanion
        {
            frontPoints = Points("Front", new Vector2(10, 1.2f)),
            frontPointsNextRow = Points("Next", new Vector2(10, 2.2f)),
        });
        // Made inactive and switched on only after its manager holds the player, the camera and
        // the controller.
        var level = new SceneObject("Level", active: false);
        Level = level.Add(new GameplayManager
        {
            Enabled = false,
            _characterController = Place("Controller", player.Transform.Position, active: false).Add<ZO_CharacterController>(),
            _characterHealth = Player,
            playerCamera = player.Add<Camera>(),
            isCameraAnimationFinished = true,
        });
        level.SetActive(true);
    }

    public LevelLoader Loader => LevelLoader.Live;
    public GameplayManager Level { get; }
    public EnemyWaveManager Waves { get; }
    public EdgeNodeManager Edges { get; }
    public ZO_HealthSystem Player { get; }
    public EnemyScatterPoints Ring { get; }
    public EnemyScatterPointsCompanion CompanionRing { get; }

    public EnvironmentData Environment => Loader.loadedLevelData.environment;
    /// <summary>
    /// The total lost since the Yard was built, not the last blow.
    /// </summary>
    public float PlayerDamage => PLAYER_HEALTH - Player.currentHealth;

    public void Dispose() => world.Dispose();

    public static SceneObject Place(string name, Vector3 at = default, bool active = true) =>
        new(name, active: active) { Transform = { Position = at } };

    /// <summary>A solid block that can be walked on. <paramref name="foot"/> is the middle of its underside.</summary>
    public static SceneObject Slab(string name, Vector3 foot, Vector3 size)
    {
        // The object's origin is the middle of the top face, where the walk floor lies. Collider
        // and obstacle are therefore shifted down by half the height to fill the block below it.
        var slab = Place(name, foot + Vector3.Up * size.Y);
        slab.Layer = TagsLayersManager.EnvironmentLayer;
        slab.Add(new BoxCollider { Centre = Vector3.Down * size.Y / 2, Size = size });
        slab.Add(new WalkObstacle { Centre = Vector3.Down * size.Y / 2, Size = size });
        slab.Add(new WalkFloor { Size = size.XZ });
        return slab;
    }

    /// <summary>
    /// The second number of each place is z; height is 0.
    /// </summary>
    public static List<Transform> Points(string name, params Vector2[] places) =>
        [.. places.Select(place => Place(name, new Vector3(place.X, 0, place.Y)).Transform)];

    public static void Hit(EnemyHandler enemy, BodyPartArea area, float damage, bool isHighPower = false)
    {
        var part = enemy.detectionCollidersData.First(part => part.farDamageReciever.damageArea == area);
        // An enemy that has come near is hit through its close receivers, the others through the
        // far ones, so tests need not know which set is in use. An enemy without the wanted part
        // makes First throw.
        var receiver = enemy.hasReachedNearTarget ? part.closeDamageReciever : part.farDamageReciever;
        receiver.DamageInteract(damage, 10, isHighPower, false, false, part.Transform.Position, null, Quaternion.Identity, false);
    }

    /// <summary>Inactive. Every part takes plain damage, and comes off at a fifth of the health that is left.</summary>
    public static EnemyHandler Prepare(string id, float x, float z, float y = 0, float health = HEALTH, float torsoMultiplier = 1,
        SequenceType? entrance = null)
    {
        var enemy = Assets.Load<Template>("ZombiePrefabs/" + id)!.Create(new Vector3(x, y, z), Rotation.Yaw(180)).Require<EnemyHandler>();
        if (entrance is { } type)
            enemy.zombieData =
                enemy.zombieData with { spawnSequenceStateProperties = new() { useSequenceState = true, sequenceType = type } };
        enemy.baseHealth = health;
        // Replaces the prefab's own values, so the same numbers hold for each kind: of 100 health,
        // a part comes off at 20 damage. The torso cannot come off.
        enemy.baseBodyPartData = [.. Enum.GetNames<BodyPartArea>().Select(area =>
            new BaseBodyPartData { type = area, damageMultiplier = 1, isDecapitable = area != "Torso", tolerancePercentage = 20 })];
        enemy.SetModifiedZombieData(1, 1, torsoMultiplier, 1, 1, BLOW);
        enemy.AssignComponents();
        enemy.ShadowInstancing();
        enemy.PreSetupZombie();
        enemy.MatchAndReplaceMaterialsWithSingleSharedOne();
        return enemy;
    }

    public EnemyHandler Spawn(string id, float x, float z, float y = 0, float health = HEALTH, float torsoMultiplier = 1,
        SequenceType? entrance = null)
    {
        var enemy = Prepare(id, x, z, y, health, torsoMultiplier, entrance);
        enemy.Owner.SetActive(true);
        // The wave manager and its list are filled in before the first step, so a death from then
        // on can take the enemy off the list.
        enemy.enemyWaveManager = Waves;
        Waves.currentZombiesList.Add(enemy);
        // One frame runs before the enemy is returned, so callers can read its standing point at
        // once.
        world.Step();
        return enemy;
    }

    public void Run(float seconds)
    {
        // The end is fixed beforehand, and the loop stops at the first frame that reaches it. At
        // 30 frames a second, 0.5 takes about 15 steps; zero takes none.
        for (var end = Clock.Time + seconds; Clock.Time < end;)
            world.Step();
    }

    public void Until(Func<bool> condition, float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = "")
    {
        // The condition is tested before the deadline and before each step, so one that already
        // holds costs no time. On failure the message quotes the condition's source text, which
        // the compiler passes in.
        for (var end = Clock.Time + seconds; !condition(); world.Step())
            Assert.True(Clock.Time < end, $"Not within {seconds} s: {text}");
    }

    /// <summary>
    /// All of them must be attacking in the same frame, not merely one after another.
    /// </summary>
    public void UntilAttacking(params EnemyHandler[] enemies) =>
        Until(() => Array.TrueForAll(enemies, enemy => enemy.CurrentState is EnemyAttackState));

    /// <summary>
    /// The order is fixed: 0 to 2 are the second row, 3 the third, 4 the spitter's point and 5 the
    /// boss's. RingTests checks these indexes. A side of -1 or 1 mirrors the x values.
    /// </summary>
    private static List<Transform> OuterRows(float side) =>
    [
        .. Points("Second", new(side * 0.5f, 2.4f), new(side * 1.3f, 2.2f), new(side * 2.1f, 1.8f)),
        .. Points("Third", new Vector2(side * 2.4f, 3)),
        .. Points("Spitter", new Vector2(side * 3, 5)),
        .. Points("Boss", new Vector2(side * 0.8f, 3.6f)),
    ];
}
