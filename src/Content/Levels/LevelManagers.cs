/*
 * Readies a level's assets and sets up the managers that run it. Prepare works from the two
 * documents held by the live LevelLoader: ResourcesOf turns the ids in them into paths, which go
 * to Assets, and the title stings are made as well. Build puts the managers on new objects and
 * takes only what differs between arenas: the name that selects the tutorials, and the companion's
 * shots.
 */
using LastPost.Content.Sounds;

namespace LastPost.Content.Levels;

/// <summary>What runs a level, the same in every arena.</summary>
public static class LevelManagers
{
    /// <summary>Makes the zombies, guns, companion and music of the level that is being loaded.</summary>
    public static void Prepare()
    {
        // LevelLoader must be live and hold both documents by now. Zombies are listed once for
        // each entry in each wave, so an id used in three waves appears three times.
        Assets.Prepare(ResourcesOf(LevelLoader.Live.loadedLevelData, LevelLoader.Live.levelModifierData));
        Made.All(Stings.Titles.Made);
    }

    /// <summary>The path of everything that a level's documents name.</summary>
    public static IEnumerable<string> ResourcesOf(LevelData level, LevelModifierData modifiers) =>
    [
        EnvironmentalManager.MUSIC_FOLDER + level.bgMusic,
        .. level.AllWaves().SelectMany(wave => wave.spawnPoints.zombies).Select(entry => EnvironmentalManager.ZOMBIE_FOLDER + entry.id),
        .. modifiers.weaponsModifiedData.seperatedGunsToUse.Select(gun => "WeaponPrefabs/" + gun),
        .. level.isBossLevel
            ? [EnvironmentalManager.ZOMBIE_FOLDER + level.bossID, CutsceneManager.MODEL_FOLDER + level.environment.cutsceneCharacterID]
            : Array.Empty<string>(),
        .. modifiers.companionModifiedData is { isCompanionAvailable: true } companion
            ? [GameplayManager.COMPANION_FOLDER + companion.companionName]
            : Array.Empty<string>(),
    ];

    /// <summary>Comes last in an arena's recipe: the level must start after everything that listens to it.</summary>
    public static void Build(string arena, params CompanionCinematicData[] companionShots)
    {
        new SceneObject("Wave Director").Add(new EnemyWaveManager { spawnedEnemiesHolder = new SceneObject("Spawned Enemies").Transform });
        var tutorial = new SceneObject("Tutorial");
        tutorial.Add(new TutorialManager { tutorialDatas = Tutorials.Of(arena) });
        tutorial.Add<HordeClosingIn>();
        new SceneObject("Power-ups").Add<PowerUpManager>();
        new SceneObject("Cheering").Add(new CheeringSoundEffectsManager
        {
            timeLimit = 3,
            cheeringSoundData =
            [
                new(CheeringEffects.HardCoreEffect, 4),
                new(CheeringEffects.ExtremeEffect, 8),
                new(CheeringEffects.VoilentEffect, 13),
                new(CheeringEffects.PsychoticEffect, 20),
            ],
        });

        // Clips are matched to titles by position, so the order in Stings must follow the four
        // titles below, and there must be at least four clips.
        var stings = Stings.Titles.Clips;
        new SceneObject("Reward Titles").Add(new RewardTitleManager
        {
            rewardTitleDatas =
            [
                new("Steady", stings[0], 3, 2),
                new("Deadly", stings[1], 6, 2),
                new("Merciless", stings[2], 10, 2),
                new("Last one standing", stings[3], 16, 2.5f),
            ],
        });

        // The search runs while this manager is being put together, so the arena must have made
        // its BulletTimeController already. It is found even if its object is switched off.
        new SceneObject("Gameplay").Add(new GameplayManager
        {
            deathProfile = MomentLooks.Death(),
            slowMoProfile = MomentLooks.SlowMotion(),
            powerUpShockwaveProfile = MomentLooks.Shockwave(),
            bulletTimeController = Stage.Find<BulletTimeController>(includeInactive: true)!,
            companionCinematicDatas = companionShots,
        });
    }
}
