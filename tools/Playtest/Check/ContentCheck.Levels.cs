/*
 * Checks one level as the running game has it loaded, from its scenery and waves to its pools and
 * loadout. CheckLevel loads the level through the shared run, then calls the other checks, which
 * read the level and its arena from the game's static state. OpenDoor breaks doors in that live
 * arena as the checks proceed, so the order of calls decides which ways CheckSpawnPoint finds
 * open. CheckZombies has to run beforehand, because the wave checks look up what it stored in
 * kinds. Faults are recorded by Expect under the name held in file, which CheckLevel sets.
 */
namespace LastPost.Playtest;

public sealed partial class ContentCheck
{
    /// <summary>
    /// CheckLoadout reports rage on a level below this one: level 3 with rage is a fault, level 4
    /// is not unless it has a turret.
    /// </summary>
    private const int FIRST_RAGE_LEVEL = 4;

    private static LevelData Level => Loader.loadedLevelData;

    private static EnvironmentalManager Arena => EnvironmentalManager.Live;

    private void CheckLevel(int number)
    {
        // If TotalLevels were 20, then 20 would give Level_20.json and 21 would give
        // Level_X_1.json. The name is set before loading, so that a refused load is reported under
        // the right document.
        file = number > LevelLoader.TotalLevels ? "Levels/Level_X_1.json" : $"Levels/Level_{number}.json";
        if (!Expect(run.TryLoad(number), "$", "the level does not load")) return;

        // Level_X_1.json too must hold the number that was asked for, TotalLevels + 1, and not 1.
        Expect(Level.levelNumber == number, "levelNumber", "it is not the file's number");
        ExpectResource<SoundClip>("bgMusic", EnvironmentalManager.MUSIC_FOLDER + Level.bgMusic);
        // Scenery goes before the boss and the waves because it breaks the doors that are open
        // from the start, and their ways depend on those.
        CheckScenery(Level.environment);
        if (Level.isBossLevel) CheckBoss();
        foreach (var group in Level.waveManagers) CheckWaves(group);
        CheckStandingPoints();
        CheckPools();
        CheckSkeletons(InEveryArena);
        foreach (var step in TutorialManager.Live.tutorialDatas) CheckSkeletons([new("HUD", $"{step.animationName} {step.animationName}_idle")]);

        // Faults from here on belong to the economy document, so the name changes before the
        // loadout is checked.
        file = "Economy.json";
        CheckLoadout(EntryPath(Loader.levelModifierData), Loader.levelModifierData, number);
    }

    /// <summary>Where the level's modifiers stand in the economy: in the main list, or in the one for levels played again.</summary>
    private static string EntryPath(LevelModifierData entry) => Array.IndexOf(Loader.economyData.levels, entry) is var index and >= 0
        ? $"levels[{index}]"
        : $"nonTutorialLevels[{Array.IndexOf(Loader.economyData.nonTutorialLevels, entry)}]";

    private void CheckScenery(EnvironmentData place)
    {
        // A null list becomes an empty text in the joined string, and the empty pieces are
        // dropped, so either list may be missing. Names are not trimmed: a blank after a comma
        // would become part of the name.
        foreach (var name in $"{place.enabledObjects},{place.disabledObjects}".Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            Expect(Arena.GroupNamed(name) is not null || Arena.FindLevelObject(name) is not null, "environment", $"{place.arena} has no object \"{name}\"");
        }

        foreach (var door in (place.alreadyBrokenDoors ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)) OpenDoor("alreadyBrokenDoors", door);
        var shown = place.specificLoadingZombie;
        Expect(
            shown == "" || Assets.LoadAll<Template>("LoadingScreenModels").Any(model => model.Name == shown),
            "environment.specificLoadingZombie", $"the showcase has no \"{shown}\"");
    }

    /// <summary>
    /// Runs before CheckWaves, so the boss must reach the player through the doors in
    /// alreadyBrokenDoors alone; a door that a wave opens does not count. The way is sought on the
    /// mesh for large bodies.
    /// </summary>
    private void CheckBoss()
    {
        // Like a bomber's, a barrel's blast kills a boss outright.
        Expect(!(Level.environment.enabledObjects ?? "").Contains("barrel", StringComparison.OrdinalIgnoreCase), "environment.enabledObjects",
            "a barrel's blast would kill the boss outright");
        ExpectResource<Template>("bossID", EnvironmentalManager.ZOMBIE_FOLDER + Level.bossID);
        ExpectResource<Template>("environment.cutsceneCharacterID", CutsceneManager.MODEL_FOLDER + Level.environment.cutsceneCharacterID);
        Expect(CutsceneManager.instance?.GetCutsceneData(Level.environment.cutsceneID) is not null, "environment.cutsceneID", "the arena has no such cutscene");
        CheckSpawnPoint("bossSpawnPoint", Level.bossSpawnPoint, Level.bossID!, AgentSize.Large);
    }

    /// <summary>Opens the doors in the order of play, so that a wave is only given the ways that it will have.</summary>
    private void CheckWaves(WaveManagerData group)
    {
        // The group's door opens before its first wave is checked, while a wave's own door opens
        // after its entries are checked and so helps only what follows.
        OpenDoor($"{group.id}.envAnimToPlay", group.envAnimToPlay);
        foreach (var wave in group.waves)
        {
            foreach (var (index, entry) in wave.spawnPoints.zombies.Index())
            {
                var field = $"{wave.id}.spawnPoints.zombies[{index}]";
                ExpectResource<Template>(field + ".id", EnvironmentalManager.ZOMBIE_FOLDER + entry.id);
                Expect(!FallsThroughAVent(entry.id) || Level.environment.arena is EnemyHandler.SUBWAYSCENE or EnemyHandler.HOSPITALSCENE, field + ".id",
                    $"{Level.environment.arena} has no vent for \"{entry.id}\" to fall through");
                // An id that is not in kinds gives null, which passes this and the similar tests
                // below; the missing template has already been reported above.
                Expect(!Level.isBossLevel || kinds.GetValueOrDefault(EnvironmentalManager.ZOMBIE_FOLDER + entry.id) is not { IsBomber: true },
                    field + ".id", "a bomber's blast would kill the boss outright");
                Expect(!Level.environment.playerAtHeightMode || kinds.GetValueOrDefault(EnvironmentalManager.ZOMBIE_FOLDER + entry.id)
                    is not { chaseStateProperties.ladderClimbStates.Count: 0 }, field + ".id", $"\"{entry.id}\" cannot climb up to the player");
                Expect(!Level.environment.playerAtHeightMode || kinds.GetValueOrDefault(EnvironmentalManager.ZOMBIE_FOLDER + entry.id)
                    is not { abilityType: AbilityType.Spit }, field + ".id", $"\"{entry.id}\" has nowhere to spit from at a high post");
                // A positive specificSpawnPoint replaces the wave's list. With points 1 and 2, an
                // entry with 0 is checked at both, and an entry with 5 only at point 5.
                int[] points = entry.specificSpawnPoint > 0 ? [entry.specificSpawnPoint] : wave.spawnPoints.points;
                Expect(points.Length > 0, field, "it has no spawn point");
                foreach (var point in points) CheckSpawnPoint(field, point, entry.id, AgentSize.Ordinary);
            }

            OpenDoor($"{wave.id}.envAnimToPlay", wave.envAnimToPlay);
        }
    }

    private bool FallsThroughAVent(string id) => kinds.GetValueOrDefault(EnvironmentalManager.ZOMBIE_FOLDER + id)?.spawnSequenceStateProperties
        is { useSequenceState: true, sequenceType: SequenceType.FallingDownThroughAVent };

    private void OpenDoor(string field, string? name)
    {
        if (string.IsNullOrWhiteSpace(name)) return;
        // Doors count from 1, so door 3 is doorInfos[2]. The arena's animator must also have a
        // state of the door's name, or the door is reported and left shut.
        var number = EnvironmentalManager.GetDoorNumberFromName(name);
        var isKnown = number >= 0 && number <= Arena.doorInfos.Length && Arena.environment.Get<Animator>()?.HasState(name) == true;
        if (!Expect(isKnown, field, $"{Level.environment.arena} has no door \"{name}\"")) return;

        foreach (var door in number == EnvironmentalManager.ALL_DOORS ? Arena.doorInfos : [Arena.doorInfos[number - 1]]) door.SetBroken(true);
        // One frame lets the game act on the broken doors before the next way is searched.
        run.Step();
    }

    /// <summary>
    /// Points count from 1: point 1 is at index 0, and a number of 0 or past the end finds nothing
    /// and is reported. The size picks the mesh on which the way is searched.
    /// </summary>
    private void CheckSpawnPoint(string field, int number, string zombie, AgentSize size)
    {
        if (Arena.enemySpawnPointsData.ElementAtOrDefault(number - 1) is not { } data)
        {
            Expect(false, field, $"{Level.environment.arena} has no spawn point {number}");
            return;
        }

        var crawlsUp = zombie.EndsWith("_CrawlUp", StringComparison.Ordinal);
        // Both must hold or neither: an id ending in "_CrawlUp" needs a hole, and another id must
        // not get one. The "is" test binds tighter than "==".
        Expect(crawlsUp == data.groundHoleRenderer is not null, field, $"point {number} is {(crawlsUp ? "no" : "a")} hole, which does not suit \"{zombie}\"");
        Expect(HasWay(data.spawnPoint.Position, WalkMesh.For(size), [.. OpenCrossings()]), field, $"there is no way from point {number} to the player");
    }

    /// <summary>
    /// Jumps are open on any level, fences only on a fence level and ladders only when the player
    /// is at a height. An arena without the manager has no crossings, so enemies must walk the
    /// whole way.
    /// </summary>
    private static IEnumerable<EdgeNode> OpenCrossings() => EdgeNodeManager.instance is not { } edges ? [] :
    [
        .. edges.jumpEdgeNodes,
        .. Level.environment.isFenceLevel ? edges.fenceEdgeNodes : [],
        .. Level.environment.playerAtHeightMode ? edges.ladderEdgeNodes : [],
    ];

    /// <summary>
    /// Looks for a direct walk first, then for a crossing that can be walked to, and goes on from
    /// its far end. A crossing is taken one way, from mainPos to endPoses[0], and is removed from
    /// the list once used, so the recursion ends: with crossings A and B, the search beyond A has
    /// only B left, and beyond B only the direct walk.
    /// </summary>
    private static bool HasWay(Vector3 from, WalkMesh mesh, List<EdgeNode> crossings) =>
        VictimsPoints().Any(point => CanWalk(mesh, from, point.Position))
        || crossings.Any(edge => CanWalk(mesh, from, edge.mainPos) && HasWay(edge.endPoses[0], mesh, [.. crossings.Except([edge])]));

    /// <summary>
    /// Both ends are first moved to the nearest place on the mesh within 1 m, overwriting the
    /// parameters, and the route runs between those places. Any status but Complete counts as no
    /// way.
    /// </summary>
    private static bool CanWalk(WalkMesh mesh, Vector3 from, Vector3 to) =>
        mesh.TryNearest(from, 1, out from) && mesh.TryNearest(to, 1, out to) && mesh.FindRoute(from, to, new Route()) == RouteStatus.Complete;

    /// <summary>
    /// Where the victims may stand in this level's mode, which is also where HasWay must lead.
    /// Balcony mode picks the companion's set, and height mode picks the high points of whichever
    /// set was picked.
    /// </summary>
    private static IEnumerable<Transform> VictimsPoints()
    {
        ScatterPointSet set = Level.environment.playerAtBalconyMode ? GameplayManager.Live.enemyScatterPointsCompanion : GameplayManager.Live.enemyScatterPoints;
        return Level.environment.playerAtHeightMode ? [.. set.heightPointsLeft, .. set.heightPointsRight] : [.. set.frontPoints, .. set.leftPoints, .. set.rightPoints];
    }

    private void CheckStandingPoints()
    {
        foreach (var point in VictimsPoints())
        {
            Expect(WalkMesh.For(AgentSize.Ordinary).TryNearest(point.Position, 1, out _), "environment.player", $"nobody can stand at {point.Owner}");
        }

        // An enemy heads for the nearest place within 3 m of its point, and for none when there is none.
        var (ring, companionRing) = (GameplayManager.Live.enemyScatterPoints, GameplayManager.Live.enemyScatterPointsCompanion);
        // Takes in both rings whatever the level's mode, with the temporary and next-row points
        // that VictimsPoints leaves out.
        Transform[] everyPoint =
        [
            .. ring.frontPoints, .. ring.leftPoints, .. ring.rightPoints, .. ring.temporaryLeftPoints, .. ring.temporaryRightPoints,
            .. ring.heightPointsLeft, .. ring.heightPointsRight, .. companionRing.frontPoints, .. companionRing.leftPoints,
            .. companionRing.rightPoints, .. companionRing.frontPointsNextRow, .. companionRing.leftPointsNextRow,
            .. companionRing.rightPointsNextRow, .. companionRing.heightPointsLeft, .. companionRing.heightPointsRight,
        ];
        foreach (var point in everyPoint)
        {
            Expect(WalkMesh.For(AgentSize.Ordinary).TryNearest(point.Position, 3, out _), "environment.arena", $"{point.Owner} is more than 3 m from the ground");
        }
    }

    private void CheckPools()
    {
        string[] neverSpawned = [ObjectPooler.BLOOD_1, ObjectPooler.BLOOD_2, ObjectPooler.BLOOD_3, ObjectPooler.BLOOD_4, ObjectPooler.EXPLOSION_3];
        // Reads the tags from the public constants by reflection, so a new one is checked without
        // being listed here. The cast requires those constants to be strings; a tag that is not
        // meant to have a pool belongs in neverSpawned.
        var tags = typeof(ObjectPooler).GetFields().Where(field => field.IsLiteral).Select(field => (string)field.GetRawConstantValue()!);
        foreach (var tag in tags.Except(neverSpawned))
        {
            Expect(ObjectPooler.Live.pools.Any(pool => pool.tag == tag && pool.size > 0), "environment.arena", $"the arena has no pool \"{tag}\"");
        }
    }

    private void CheckLoadout(string field, LevelModifierData entry, int number)
    {
        var weapons = entry.weaponsModifiedData;
        // A gun needs three things: a template, an entry in the economy's general list, and one
        // among this level's modifiers.
        foreach (var gun in weapons.seperatedGunsToUse)
        {
            ExpectResource<Template>($"{field}.gunsToUse", WeaponSystem.TEMPLATE_FOLDER + gun);
            Expect(Loader.serverWeaponDatas.ContainsKey(gun), "guns", $"\"{gun}\" has no entry");
            Expect(weapons.GetGunModifiedData(gun) is not null, $"{field}.gunsModifiedData", $"\"{gun}\" has no entry");
        }

        if (entry.companionModifiedData is { isCompanionAvailable: true, companionName: var companion })
        {
            ExpectResource<Template>($"{field}.companionName", GameplayManager.COMPANION_FOLDER + companion);
            Expect(Level.environment.companion.IsGiven, $"{field}.companionName", "the level gives the companion no place");
        }

        foreach (var kind in Enum.GetValues<TypesOfZombie>())
        {
            // A multiplier of 0 would make that part of the body immune, so one zero among the
            // four is enough for a fault.
            var body = entry.zombieModifiedData.MultiplierFor(kind);
            Expect(body is { head: not 0, torso: not 0, hands: not 0, legs: not 0 }, $"{field}.zombieModifiedData",
                $"some part of a {kind} zombie takes no damage");
        }

        // A missing power-up entry counts as no rage, and then the level and the turret do not
        // matter.
        var hasRage = Loader.serverPowerupDatas.GetValueOrDefault(PowerUpManager.PowerUps.RageMode) is { canUse: true };
        Expect(!hasRage || (number >= FIRST_RAGE_LEVEL && !weapons.HasTurret), $"{field}.modifiedPowerupData", "the HUD hides rage on this level");
        Expect(!weapons.HasTurret || weapons.seperatedGunsToUse.Length == 1, $"{field}.gunsToUse", "the turret must be the only gun");
    }
}
