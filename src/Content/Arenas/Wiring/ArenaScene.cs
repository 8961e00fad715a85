/*
 * Turns an arena into a scene in two stages. Prepare describes and bakes the site while assets and
 * pools are made in parallel; Build then stands up an ArenaSet and hangs the managers on its
 * holders. Both stages get the site from SiteOf, which keeps the latest one, so Build finds it
 * ready. The level held by LevelLoader.Live decides between a boss cutscene and a roof leap, so it
 * must be set before either stage runs.
 */
using LastPost.Content.Characters;
using LastPost.Content.Effects;
using LastPost.Content.Levels;
using LastPost.Content.Screens;
using LastPost.Content.Weapons;

namespace LastPost.Content.Arenas;

/// <summary>Makes a playable scene of any arena: its set, the player, the interface, and all that the level's rules look for.</summary>
public static class ArenaScene
{
    private const float HOLE_WIDTH = 2.3f;
    private const float FACING_THE_PLAYER = 180f;

    /// <summary>Only the arena last played is kept: a retry loads at once, and a campaign does not pile all seven up.</summary>
    private static Site? latest;

    public static SceneRecipe Recipe(Arena arena) => new(arena.Name, () => Build(SiteOf(arena)))
    {
        // Parallel.Invoke returns when all four branches are done. SiteOf writes the static field
        // without a lock, so among the lambdas here only the first calls it.
        Prepare = () => Parallel.Invoke(
            () => SiteOf(arena),
            () => Made.All([arena.Mood.Sound, LevelInterface.Assets, .. PlayerRig.Assets, .. Props.Assets, .. LeapAssets(arena)]),
            EffectPools.Prepare,
            LevelManagers.Prepare),
    };

    /// <summary>The arena described and baked.</summary>
    public static Site SiteOf(Arena arena)
    {
        if (latest is { } kept && kept.Arena == arena)
        {
            return kept;
        }

        // The last arena goes before the next is made, not after.
        latest = null;
        // The site is kept only after Describe and Bake have both finished. If either throws,
        // latest stays null and the next call starts again.
        var site = new Site(arena);
        arena.Describe(site);
        site.Bake();
        return latest = site;
    }

    private static void Build(Site site)
    {
        var (arena, hasBoss) = (site.Arena, LevelLoader.Live.isBossLevel);
        // Comes first because the optimiser and the manager below take their holders from it.
        var set = new ArenaSet(site);
        // The rig's origin is at chest height, so it is lifted by that much above the post.
        PlayerRig.Build().Transform.Position = arena.Posts[0] + Vector3.UnitY * PlayerRig.CHEST_HEIGHT;
        LevelInterface.Build();
        EffectPools.Build();
        StandingPoints.Build(hasBoss);
        new SceneObject("Edges").Add(Edges(site));
        new SceneObject("Ambience").Add(new Ambience { clip = arena.Mood.Sound });
        new SceneObject("Optimiser").Add(new LevelOptimizer { levelGO = set[Holder.Interactables], lightProbeGroup = site.Probes });
        new SceneObject(arena.Name).Add(Manager(site, set));
        // Needs both a boss level and an arena with a boss spot. LeapFor gives null on a boss
        // level, so a cutscene and a break-in are never built together.
        if (hasBoss && arena.BossSpot is { } spot)
        {
            BossCutscene.Build(new SceneObject("Cutscenes"), spot, FACING_THE_PLAYER);
        }

        if (LeapFor(arena) is { } leap)
        {
            BreakIn.Build(leap);
        }

        var shot = new SceneObject("Companion shot") { Transform = { Position = arena.CompanionShot } };
        LevelManagers.Build(arena.Name, new CompanionCinematicData(arena.Name, shot.Transform));
    }

    /// <summary>
    /// Goes through the same LeapFor as Build, so the assets made ahead are those of the leap that
    /// will be built.
    /// </summary>
    private static IMade[] LeapAssets(Arena arena) => LeapFor(arena) is { } leap ? BreakIn.Assets(leap) : [];

    /// <summary>The leap seen from the post of the level being loaded: none on a boss level, whose cutscene opens it instead.</summary>
    private static RoofLeap? LeapFor(Arena arena)
    {
        // Squared to spare a root: 5 m. A leap whose post is 3 m away gives 9 and matches; one 6 m
        // away gives 36 and does not.
        const float SAME_POST_SQUARED = 25;
        var level = LevelLoader.Live.loadedLevelData;
        if (level.isBossLevel) return null;
        // A position of zero counts as not given. In the subway this still comes out right, since
        // its first post is at the origin.
        var post = level.environment.player.position is { } given && given != Vector3.Zero ? given : arena.Posts[0];
        return Array.Find(arena.Leaps, leap => Vector3.DistanceSquared(leap.Post.Flat, post.Flat) <= SAME_POST_SQUARED);
    }

    /// <summary>
    /// Hands the set's sections to the manager by kind. An arena with no Height or Balcony section
    /// gets a null parentGO, because FirstOrDefault then returns an empty tuple. The large walk
    /// surface is added only on a boss level.
    /// </summary>
    private static EnvironmentalManager Manager(Site site, ArenaSet set)
    {
        var (spawns, navigation) = (new SceneObject("Spawn points"), new SceneObject("Navigation"));
        return new EnvironmentalManager
        {
            environment = set[Holder.Scenery],
            interactables = set[Holder.Interactables].Transform,
            destructibles = set[Holder.Destructibles].Transform,
            particleEffectsParent = set[Holder.Effects].Transform,
            fogParent = set[Holder.Fog].Transform,
            enemySpawnPointsData =
                [.. site.Spawns.Select(spawn => SpawnPoint(spawns.Child($"ESP_{spawn.Key}", spawn.Value.Position), spawn.Value))],
            doorInfos = DoorRig.Build(set[Holder.Scenery], site.Doors),
            groupTransformsData = [.. set.SectionsOf(SectionKind.Group)
                .Select(group => new GroupTransformsData { groupNumber = group.Number, parentGO = group.Owner })],
            heightTransformsData = new HeightTransformsData { parentGO = set.SectionsOf(SectionKind.Height).FirstOrDefault().Owner },
            balconyTransformsData = new BalconyTransformsData { parentGO = set.SectionsOf(SectionKind.Balcony).FirstOrDefault().Owner },
            optionalHeavyMeshes = [.. set.SectionsOf(SectionKind.Detail).Select(detail => detail.Owner)],
            navMeshSurface = navigation.Add(new WalkSurface { Size = AgentSize.Ordinary }),
            navMeshSurfaceBoss = LevelLoader.Live.isBossLevel ? navigation.Add(new WalkSurface { Size = AgentSize.Large }) : null,
            globalVolume = set.Volume,
            lightProbesParent = set.Probes,
            bossVolumeProfile = BossLook(site.Arena.Mood),
        };
    }

    private static SpawnPointsAndHoleData SpawnPoint(SceneObject point, SpawnPlace place)
    {
        var data = new SpawnPointsAndHoleData { spawnPoint = point.Transform };
        if (place.HasHole)
        {
            // The hole starts inactive, so it is not seen until something activates it. Places
            // without a hole leave groundHoleRenderer unset.
            var hole = point.Child("Hole", active: false);
            hole.Transform.LocalScale = new Vector3(HOLE_WIDTH);
            data.groundHoleRenderer = hole.Add(new RigidModel { Mesh = Quads.Ground });
        }

        return data;
    }

    /// <summary>
    /// Sorts the site's edges into one list per type; a type with no edges gets an empty list, not
    /// null.
    /// </summary>
    private static EdgeNodeManager Edges(Site site)
    {
        return new EdgeNodeManager
        {
            jumpEdgeNodes = Of(EdgeType.JumpEdge),
            fenceEdgeNodes = Of(EdgeType.FenceEdge),
            ladderEdgeNodes = Of(EdgeType.LadderEdge),
        };

        List<EdgeNode> Of(EdgeType type) => site.Edges.FindAll(edge => edge.edgeType == type);
    }

    /// <summary>The place's own grade gone harsh and bloodshot. It takes over as the boss weakens.</summary>
    private static LookProfile BossLook(Mood mood)
    {
        // Changed in place below, while ArenaSet gives the volume the result of its own call to
        // Look. Look must therefore return a new profile each time, or the harsh grade would show
        // from the start.
        var look = mood.Look();
        look.ColourAdjustments!.Contrast += 14;
        look.ColourAdjustments.Filter = Colour.Hex(0xFFDCD2);
        look.Vignette = new Vignette { Intensity = 0.55f, Colour = Palette.Blood * 0.5f };
        return look;
    }
}
