/*
 * Describes the movable pieces of an arena: spawn points with their holes, scenery shown by level,
 * and doors. EnvironmentalManager holds these objects and switches them while it prepares a level.
 * A door must gather its components with AssignComponents before SetBroken can change anything.
 */
namespace LastPost.Core;

public sealed class SpawnPointsAndHoleData
{
    /// <summary>Its name must contain "ESP_" and its number.</summary>
    public Transform spawnPoint = null!;

    /// <summary>
    /// May be missing, as may the box below. The point then works without a visible hole.
    /// </summary>
    public RigidModel? groundHoleRenderer;

    /// <summary>Keeps walkers out of the hole.</summary>
    public SceneObject? groundHoleNavBox;
}

/// <summary>Scenery that only some levels of an arena show.</summary>
public abstract class OptionalScenery
{
    public SceneObject? parentGO, parentColliderGO;
    public Transform[] transforms = [], colliderTransforms = [];

    /// <summary>
    /// Either parent may be missing, and the other is still switched.
    /// </summary>
    public void SetActive(bool isActive)
    {
        parentColliderGO?.SetActive(isActive);
        parentGO?.SetActive(isActive);
    }
}

public sealed class HeightTransformsData : OptionalScenery;

public sealed class BalconyTransformsData : OptionalScenery;

public sealed class GroupTransformsData : OptionalScenery
{
    /// <summary>
    /// The number that GroupNamed looks for, so "Group_3" finds the group with 3 here, whatever its
    /// place in the array.
    /// </summary>
    public int groupNumber;
}

public sealed class DoorInfo
{
    public SceneObject[] closedDoorObjects = [], brokenDoorObjects = [];
    public Transform? closedDoorBone;

    /// <summary>
    /// Filled by AssignComponents. Until then they are empty and SetBroken loops over nothing.
    /// </summary>
    private Model[] closedDoorObjectsComponents = [], brokenDoorObjectsComponents = [];
    private WalkObstacle[] navMeshObstacle = [];

    internal void AssignComponents()
    {
        closedDoorObjectsComponents = On<Model>(closedDoorObjects);
        navMeshObstacle = On<WalkObstacle>(closedDoorObjects);
        brokenDoorObjectsComponents = On<Model>(brokenDoorObjects);
    }

    /// <summary>
    /// Switches components and leaves the scene objects active. Closed models and their obstacles
    /// go together, so a broken door no longer blocks walkers.
    /// </summary>
    public void SetBroken(bool isBroken)
    {
        foreach (var model in closedDoorObjectsComponents) model.Enabled = !isBroken;
        foreach (var obstacle in navMeshObstacle) obstacle.Enabled = !isBroken;
        foreach (var model in brokenDoorObjectsComponents) model.Enabled = isBroken;
    }

    /// <summary>
    /// Objects without the component are dropped, so the result can be shorter than the input and
    /// its indices need not match.
    /// </summary>
    private static T[] On<T>(SceneObject[] objects) where T : Component => [.. objects.Select(each => each.Get<T>()).OfType<T>()];
}

/// <summary>Marks a volume for the level designer. It does nothing in play.</summary>
public sealed class EnvironmentGizmoVisualizer : Component
{
    public Vector3 size = Vector3.One, center;
    public Colour gizmoColor = Colour.Green;
}
