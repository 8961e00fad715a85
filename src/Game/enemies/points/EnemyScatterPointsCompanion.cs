/*
 * Decides which zombies may turn on the companion and gives them places around it.
 * CanGotoCompanion only answers whether one may go and claims nothing;
 * GetAvailablePointForStanding then claims a point through the base class, and the number of
 * occupied points feeds back into the next answer. Both rows use the front, left and right
 * locations, so the point type is what tells their lists apart.
 */
namespace LastPost.Enemies;

/// <summary>The ring around the companion: a fixed row and a temporary one behind it. Zombies come at it from its +z side.</summary>
public sealed class EnemyScatterPointsCompanion : ScatterPointSet
{
    /// <summary>
    /// Checked in CanGotoCompanion alone; a request for a point is not counted against it.
    /// </summary>
    public const int MaxZombies_TowardsCompanion = 6;

    // Nearer than this (squared), a zombie always turns on the companion.
    private const float const4 = 16;

    public List<Transform> frontPointsNextRow = [];
    public List<Transform> leftPointsNextRow = [];
    public List<Transform> rightPointsNextRow = [];
    public float TowardsCompanionPercentage = 0.4f;

    /// <summary>
    /// Counts occupied points, not zombies. Those still on their way are left out, and two that
    /// share a height point count once.
    /// </summary>
    public int totalZombiesTowardsCompanion => occupied.Count;

    protected override bool IsCompanionSet => true;
    protected override float AssignDistanceSquared => GetPointAssignDistanceSquared();
    protected override bool ShowsMarkers => App.IsEditor && LoadedLevel.HasCompanion;
    /// <summary>
    /// Only the second row, since the base class adds the fixed and height points itself.
    /// </summary>
    protected override IEnumerable<Transform> OuterPoints => [.. frontPointsNextRow, .. leftPointsNextRow, .. rightPointsNextRow];

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LoadedLevel.RingDistances is not { } ring)
            return;
        EnemyHandler.PointAssignDistanceForCompanionSqr = ring.assignDistanceCompanion * ring.assignDistanceCompanion;
        EnemyHandler.PointAssignDistanceForPlayerHeightCompanionSqr =
            ring.assignDistanceForHeightModeCompanion * ring.assignDistanceForHeightModeCompanion;
    }

    public static float GetPointAssignDistanceSquared() =>
        IsHeightMode ? EnemyHandler.PointAssignDistanceForPlayerHeightCompanionSqr : EnemyHandler.PointAssignDistanceForCompanionSqr;

    /// <summary>
    /// The draw comes last, so it is made only for a zombie that passes the other tests and is not
    /// close. At 3 units 9 is below 16 and no draw is needed; at 5 units 25 is not, and chance
    /// decides. The range test ignores height, the closeness test includes it.
    /// </summary>
    public bool CanGotoCompanion(Vector3 zombiePosition, TypesOfZombie typesOfZombie) =>
        LoadedLevel.HasCompanion
        && typesOfZombie is TypesOfZombie.normal or TypesOfZombie.infectedAnimals
        && totalZombiesTowardsCompanion < MaxZombies_TowardsCompanion
        && EnemyScatterPoints.CalculateDistanceXZSquared(Transform.Position, zombiePosition) <= AssignDistanceSquared
        && zombiePosition.Z >= Transform.Position.Z
        && (Vector3.DistanceSquared(Transform.Position, zombiePosition) < const4 || Dice.Rules.Chance(TowardsCompanionPercentage));

    public StandingPointData GetAvailablePointForStanding(Vector3 zombiePosition)
    {
        if (IsTooFarToGetPointForStanding(zombiePosition))
            return Navigating(IsOnRight(zombiePosition));

        var applicant = new Applicant(zombiePosition);
        if (IsHeightMode)
            return TakeHeightPoint(applicant);

        // The fixed row is tried in full before the one behind it. If both fail, the navigating
        // record claims nothing and its position is the companion set's own.
        return TakeFromRow(frontPoints, leftPoints, rightPoints, PointType.Fixed, applicant)
            ?? TakeFromRow(frontPointsNextRow, leftPointsNextRow, rightPointsNextRow, PointType.Temporary, applicant)
            ?? Navigating(isOnRight: false);
    }

    /// <summary>
    /// The type has to match the one passed to TakeFromRow, or an index would be looked up in the
    /// wrong row.
    /// </summary>
    protected override List<Transform>? ListOf(StandingPointData record) => (record.location, record.pointType == PointType.Fixed) switch
    {
        (PointLocation.Front, var isFixed) => isFixed ? frontPoints : frontPointsNextRow,
        (PointLocation.Left, var isFixed) => isFixed ? leftPoints : leftPointsNextRow,
        (PointLocation.Right, var isFixed) => isFixed ? rightPoints : rightPointsNextRow,
        _ => null,
    };
}
