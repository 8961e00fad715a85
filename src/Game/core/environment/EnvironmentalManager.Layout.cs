/*
 * Places the player, the companion and named objects as the level document asks, and shows or
 * hides optional scenery. Positions come first: UpdatePlayerPositions and UpdateObjectPositions
 * move things, and SetScatterPointsPosition then reads where the player ended up.
 * ToggleAndBuildNavMesh comes after whatever may set needRebakeNavMesh, such as the doors, and
 * rebuilds the walk surface only if something asked for it.
 */
namespace LastPost.Core;

// Where the player and the companion stand, and which of the arena's optional things are there.
public sealed partial class EnvironmentalManager
{
    private const string GROUP_PREFIX = "Group_";
    private const float TURRET_REACH = 1.2f;

    private static readonly Vector3 DustOffset = new(0, 0.08f, 2), PlayerLightsOffset = new(4.78f, -1.2f, -3.26f);

    public HeightTransformsData? heightTransformsData;
    public BalconyTransformsData? balconyTransformsData;
    public GroupTransformsData[] groupTransformsData = [];
    public WalkSurface navMeshSurface = null!;
    public WalkSurface? navMeshSurfaceBoss;

    /// <summary>Its height is the lowest that a document may give the player.</summary>
    public Vector3 playerDefaultPosition = new(0, 1.2f, 0);

    public Vector3 companionPosition = new(0, 1.2f, 0);
    public Quaternion companionRotation = Quaternion.Identity;

    /// <summary>
    /// needRebakeNavMesh collects requests from doors, toggled objects and the height modes. The
    /// other two guard BakeNavMesh, which refuses to work until CheckForStatic has looked at the
    /// arena and found it fit.
    /// </summary>
    private bool needRebakeNavMesh, allMeshesChecked, allMeshesNonStaticAndReadable = true;
    private Transform? foundedDustMotes;

    /// <summary>An object that a level document may name.</summary>
    public Transform? FindLevelObject(string name) => interactables?.Find(name) ?? destructibles?.Find(name) ?? environment.Transform.Find(name);

    private void UpdatePlayerPositions()
    {
        if (Level.environment.player is { IsGiven: true } player)
        {
            characterController.Transform.Angles = player.rotation;
            // The height is raised to the default if it is lower: with a default of 1.2, a given
            // 0.5 becomes 1.2 and a given 3 stays 3.
            ChangePlayerPositionWithPlayerLightsAndDust(player.position with { Y = MathF.Max(player.position.Y, playerDefaultPosition.Y) });
        }

        if (Level.environment.companion is { IsGiven: true } companion)
        {
            (companionPosition, companionRotation) = (companion.position, Rotation.Euler(companion.rotation));
        }
    }

    private void ChangePlayerPositionWithPlayerLightsAndDust(Vector3 position)
    {
        characterController.Transform.Position = position;
        // Both offsets are added along the world's axes, so the dust and the lights follow the
        // player's position but not the player's rotation.
        FindOrGetDustMotes()?.Position = position + DustOffset;
        realtimeLightsParent?.Find("PlayerLights")?.Position = position + PlayerLightsOffset;
    }

    /// <summary>
    /// Remembers the first match. While there is none, each call searches again.
    /// </summary>
    private Transform? FindOrGetDustMotes() => foundedDustMotes ??= EffectsNamed("dust").FirstOrDefault();

    private IEnumerable<Transform> EffectsNamed(string word) =>
        particleEffectsParent is null ? [] : particleEffectsParent.Children.ToArray().Where(child => Mentions(child.Owner.Name, word));

    private void UpdateObjectPositions()
    {
        // Both are set in either direction, so scenery for a mode that the level does not use is
        // hidden.
        heightTransformsData?.SetActive(Level.environment.playerAtHeightMode);
        balconyTransformsData?.SetActive(Level.environment.playerAtBalconyMode);
        foreach (var entry in Level.environment.objectPositions.Where(entry => !string.IsNullOrWhiteSpace(entry.name)))
        {
            if (entry.name.Equals("Player", StringComparison.OrdinalIgnoreCase))
            {
                // Changes the height alone, and takes it as given, without the lower bound of
                // UpdatePlayerPositions. Dust and lights move along.
                ChangePlayerPositionWithPlayerLightsAndDust(characterController.Transform.Position with { Y = entry.height });
            }
            else if (FindLevelObject(entry.name) is { } found)
            {
                found.Position = found.Position with { Y = entry.height };
            }
        }
    }

    private void SetScatterPointsPosition()
    {
        var (level, player) = (GameplayManager.Live, characterController.Transform);
        // With a turret the centre of the ring lies 1.2 further along the world's forward axis,
        // whichever way the player faces.
        var reach = Loader.levelModifierData.weaponsModifiedData.HasTurret ? TURRET_REACH : 0;
        level.enemyScatterPoints.Transform.SetPose(player.Position.Flat + Vector3.Forward * reach, player.Rotation);
        // The companion's pose was only stored by UpdatePlayerPositions; here it is applied to the
        // companion's own ring.
        if (Loader.isCompanionAvailable) level.enemyScatterPointsCompanion.Transform.SetPose(companionPosition, companionRotation);
    }

    private void ToggleAndBuildNavMesh()
    {
        ToggleObjects(true, Level.environment.enabledObjects);
        // Runs second, so a name in both lists ends up disabled.
        ToggleObjects(false, Level.environment.disabledObjects);
        // Adds to earlier requests and does not replace them, so a rebuild that the doors asked
        // for is kept.
        needRebakeNavMesh |= Level.environment.playerAtHeightMode || Level.environment.playerAtBalconyMode;
        if (!needRebakeNavMesh) return;
        CheckForStatic();
        BakeNavMesh();
    }

    private void ToggleObjects(bool value, string? names)
    {
        // A null text counts as no names. Names are not trimmed here, so the list must have no
        // spaces after its commas: "a, b" would look for " b".
        foreach (var name in (names ?? "").Split(',').Where(name => !string.IsNullOrWhiteSpace(name)))
        {
            if (IsGroupName(name))
            {
                // A group that does not exist is skipped without a log entry, as is an unknown
                // object below.
                if (GroupNamed(name) is not { } group) continue;
                group.SetActive(value);
            }
            else if (FindLevelObject(name) is { } found)
            {
                found.Owner.SetActive(value);
            }
            else
            {
                continue;
            }

            // Reached only when something was found and switched, so unknown names alone cause no
            // rebuild.
            needRebakeNavMesh = true;
        }
    }

    /// <summary>"Group_3" is group 3. "group_3" is taken for a group too, but only the exact prefix comes off, so it names none.</summary>
    public GroupTransformsData? GroupNamed(string name) =>
        IsGroupName(name) && int.TryParse(name.Replace(GROUP_PREFIX, "", StringComparison.Ordinal), out var number)
            ? groupTransformsData.FirstOrDefault(group => group.groupNumber == number)
            : null;

    private static bool IsGroupName(string name) => name.StartsWith(GROUP_PREFIX, StringComparison.OrdinalIgnoreCase);

    private void CheckForStatic()
    {
        // One static child, or one whose mesh cannot be read, rules out every rebuild. A child
        // without a model or mesh passes the mesh test. Only direct children of the environment
        // are examined.
        allMeshesNonStaticAndReadable = !environment.Transform.Children.ToArray()
            .Any(child => child.Owner.IsStatic || child.Owner.Get<RigidModel>()?.Mesh is { IsReadable: false });
        allMeshesChecked = true;
    }

    private void BakeNavMesh()
    {
        if (!allMeshesChecked || !allMeshesNonStaticAndReadable) return;
        // The rebuild happens a frame later, and the level may have been left by then, which is
        // why the manager checks that it is still alive.
        DelayedAction.WaitForOneFrame(() =>
        {
            if (!this.IsAlive) return;
            navMeshSurface.Rebuild();
            navMeshSurfaceBoss?.Rebuild();
        });
    }
}
