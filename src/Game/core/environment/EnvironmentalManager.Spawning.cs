/*
 * Opens the spawn points that the level uses and creates its zombies, inactive, under one
 * container ordered by group and wave. UpdateSpawnPointTransformsAndActivateVisibility must run
 * first, since it fills the table in which PlaceOf looks up positions. SpawnAllZombies then makes
 * the container and starts the routine that hands it to EnemyWaveManager at the end of the frame.
 * SpawnBoss adds to the same container, so it belongs between those two moments.
 */
namespace LastPost.Core;

// Every zombie of the level is made here, behind the loading screen, so that none has to be made in the fight.
public sealed partial class EnvironmentalManager
{
    public const string ZOMBIE_FOLDER = "ZombiePrefabs/";

    private const float HOLE_LIFT = 0.022f;

    /// <summary>Entry i is spawn point i + 1.</summary>
    public SpawnPointsAndHoleData[] enemySpawnPointsData = [];

    public Material? groundHoleSharedMaterial;

    /// <summary>
    /// Keyed by spawn point number, which starts at 1, so 0 is not in it.
    /// </summary>
    private readonly Dictionary<int, Transform> activeSpawnPointTransforms = [];
    private SceneObject hordeContainer = null!;

    /// <summary>One atlas serves the holes in the ground, the bullet holes and the shadows under feet.</summary>
    public Material? GetGroundHoleSharedMaterial() => groundHoleSharedMaterial ??= Assets.Load<Material>("Unlit_MultiTextureUnlitShader");

    public Vector3 GetSpawnPoint(Transform spawnPoint) => spawnPoint.Position;

    /// <summary>
    /// With points 1 and 2, and entries whose specific points are 0 and 4, the result is 1, 2 and
    /// 4. A boss level adds the boss's point. The 0 is left out because it means no fixed point.
    /// </summary>
    public static HashSet<int> CollectUsedSpawnPoints(LevelData level)
    {
        HashSet<int> used = level.isBossLevel ? [level.bossSpawnPoint] : [];
        foreach (var wave in level.AllWaves())
        {
            used.UnionWith(wave.spawnPoints.points);
            used.UnionWith(wave.spawnPoints.zombies.Select(entry => entry.specificSpawnPoint).Where(number => number > 0));
        }

        return used;
    }

    private void UpdateSpawnPointTransformsAndActivateVisibility()
    {
        var used = CollectUsedSpawnPoints(Level);
        foreach (var (index, data) in enemySpawnPointsData.Index())
        {
            var number = index + 1;
            // A point must be used by the level and also carry its number in its name. One that
            // fails either test is hidden and stays out of the table.
            var isActive = used.Contains(number) && data.spawnPoint.Owner.Name.Contains($"ESP_{number}", StringComparison.Ordinal);
            if (isActive) activeSpawnPointTransforms[number] = data.spawnPoint;
            else data.spawnPoint.Owner.SetActive(false);

            data.groundHoleNavBox?.SetActive(isActive);
            data.groundHoleRenderer?.Owner.SetActive(isActive);
            if (isActive && data.groundHoleRenderer is { } hole) OpenHole(hole);
        }
    }

    private void OpenHole(RigidModel hole)
    {
        // Adds to the present height, so call it once for each hole; a second call would lift it
        // again.
        hole.Transform.Position += Vector3.Up * HOLE_LIFT;
        hole.Material = GetGroundHoleSharedMaterial();
        // These values go into the hole's own overrides, not into the material that it shares with
        // bullet holes and shadows.
        hole.Overrides.Set(MaterialProperty.AtlasCell, new Vector4(0, 0, 2, 2));
        hole.Overrides.Set(MaterialProperty.AtlasInset, new Vector4(0.9f, 0.9f, 0.05f, 0.05f));
        hole.Overrides.Set(MaterialProperty.Colour, Colour.White);
    }

    private void SpawnAllZombies()
    {
        hordeContainer = new SceneObject("Horde Container");
        hordeContainer.MoveTo(Owner.Scene);
        foreach (var group in Level.waveManagers)
        {
            var groupHolder = hordeContainer.Child(group.id);
            foreach (var wave in group.waves)
            {
                var holder = groupHolder.Child(wave.id);
                // The point is chosen anew for every zombie, so the members of one entry can be
                // spread over the wave's points.
                foreach (var entry in wave.spawnPoints.zombies) Spawn(entry.id, entry.quantity, holder, () => ChoosePoint(entry, wave));
            }
        }

        Run(SingleMaterialAndMeshAssigning());
    }

    /// <summary>
    /// Needs the container from SpawnAllZombies, and must come before that frame ends, or the boss
    /// is missing from the hand-over.
    /// </summary>
    private void SpawnBoss() => Spawn(Level.bossID, 1, hordeContainer.Child(EnemyWaveManager.BOSS_HOLDER), () => Level.bossSpawnPoint);

    /// <summary>
    /// A specific point that is open wins. Otherwise one of the wave's points is drawn. Without
    /// any, the specific number is returned even if it is unknown or 0, and PlaceOf finds a
    /// substitute.
    /// </summary>
    private int ChoosePoint(ZombieDataFromJSON entry, WaveData wave) =>
        activeSpawnPointTransforms.ContainsKey(entry.specificSpawnPoint) || wave.spawnPoints.points.Length == 0
            ? entry.specificSpawnPoint
            : Dice.Rules.Pick(wave.spawnPoints.points);

    private void Spawn(string? id, int quantity, SceneObject holder, Func<int> choosePoint)
    {
        if (Assets.Load<Template>(ZOMBIE_FOLDER + id) is not { } template)
        {
            // An unknown id with a quantity of 0 is ignored without a log entry.
            if (quantity > 0) Log.Error($"Level {Level.levelNumber} asks for the zombie \"{id}\", which does not exist.");
            return;
        }

        for (var i = 0; i < quantity; i++)
        {
            var enemy = template.CreateInactive(holder.Transform).Require<EnemyHandler>();
            enemy.Owner.Name = id!;
            enemy.Transform.Position = PlaceOf(choosePoint());
            // All zombies of the batch come from one template, so when the economy lacks its kind,
            // the one just made is destroyed and the rest are not attempted.
            if (!SetZombieModifiedData(enemy))
            {
                enemy.Owner.DestroyNow();
                return;
            }

            // The setup calls come after the health and damage values have been set.
            enemy.AssignComponents();
            enemy.ShadowInstancing();
            enemy.PreSetupZombie();
            enemy.InitHealthBarObject();
        }
    }

    private Vector3 PlaceOf(int number)
    {
        if (activeSpawnPointTransforms.TryGetValue(number, out var point)) return GetSpawnPoint(point);
        Log.Error($"Level {Level.levelNumber} asks for spawn point {number}, which {Level.environment.arena} does not have.");
        // An unknown number still yields a position: that of an open point if there is one, else
        // the arena's first point, else the manager's own.
        return GetSpawnPoint(activeSpawnPointTransforms.Values.FirstOrDefault() ?? enemySpawnPointsData.FirstOrDefault()?.spawnPoint ?? Transform);
    }

    private static bool SetZombieModifiedData(EnemyHandler enemy)
    {
        var kind = enemy.zombieData.zombieType;
        if (!Loader.serverZombieDatas.TryGetValue(kind, out var values))
        {
            Log.Error($"The economy has no entry for zombies of the kind \"{kind}\".");
            return false;
        }

        var modifiers = Loader.levelModifierData.zombieModifiedData;
        var body = modifiers.MultiplierFor(kind);
        // An overall multiplier of 0 and a missing level multiplier both count as 1. An overall 2
        // with a level multiplier of 1.5 gives 3, and an overall 0 with the same gives 1.5.
        var health = (body.overallHPMultiplier == 0 ? 1 : body.overallHPMultiplier) * (Level.currentOverallMultiplierData?.enemyHPMultiplier ?? 1);
        (enemy.baseHealth, enemy.baseBodyPartData) = (values.health, values.bodyPartData);
        // The body part multipliers pass through as they are. Damage is scaled here already: 10
        // with a multiplier of 0.5 arrives as 5.
        enemy.SetModifiedZombieData(health, body.head, body.torso, body.hands, body.legs, values.damageAmount * modifiers.enemyDealDamageMultiplier);
        return true;
    }

    /// <summary>Hands the horde to the director once every component of the scene has had its first frame.</summary>
    private IEnumerator<Wait> SingleMaterialAndMeshAssigning()
    {
        yield return Wait.EndOfFrame;
        // Zombies are created inactive, so the search has to include inactive objects or it would
        // miss them.
        var enemies = hordeContainer.GetAllInChildren<EnemyHandler>(includeInactive: true);
        foreach (var enemy in enemies) enemy.MatchAndReplaceMaterialsWithSingleSharedOne();
        // Comes after the materials have been replaced, so the director receives zombies that
        // already use the shared ones.
        EnemyWaveManager.Live.SetupWaveSystem(hordeContainer.Transform);
        enemies.FirstOrDefault()?.WarmUpVFXGraph();

        yield return Wait.EndOfFrame;
        Simulation.Step(Clock.PhysicsStep);
        // The last step, because LoadedLevel.IsBeingPlayed stays false until this flag is cleared.
        ZoModules.shouldSceneWait = false;
    }
}
