/*
 * Hands an enemy a place to stand around the player, or a record without a point when it is too
 * far off or nothing suits. GetAvailablePointForStanding sends some requests to the companion's
 * set and otherwise searches rows through the base class, which marks the chosen point in its
 * occupied set. The returned record is the claim: its location, type and index lead back to the
 * point when it is freed, repainted or offered to another enemy. The limits on distance are static
 * values on EnemyHandler, filled in by OnCreate.
 */
using System.Diagnostics.CodeAnalysis;

namespace LastPost.Enemies;

/// <summary>
/// The ring around the player: a front row and two side rows of fixed points, then the temporary rows where the rest wait.
/// </summary>
public sealed class EnemyScatterPoints : ScatterPointSet
{
    /// <summary>
    /// The temporary sides also serve for height points. The navigating ones belong to no list and
    /// mean that the enemy is still on its way.
    /// </summary>
    public enum PointLocation { Front, Left, Right, TemporaryLeft, TemporaryRight, NavigatingLeft, NavigatingRight }

    public enum PointType { Fixed, Temporary }

    /// <summary>An enemy's claim on a point. With an index of -1 it holds none, and the position is the middle of the set.</summary>
    public sealed record StandingPointData(Vector3 point, int index, PointLocation location, PointType pointType, bool isCompanionPoint);

    public List<Transform> temporaryLeftPoints = [];
    public List<Transform> temporaryRightPoints = [];
    /// <summary>
    /// Read by the row tests below. The search for a point splits its lists at THIRD_ROW_START, so
    /// a different value here has to agree with that split.
    /// </summary>
    public int temporaryLeftPointsRow3StartIndex = THIRD_ROW_START;
    public int temporaryRightPointsRow3StartIndex = THIRD_ROW_START;

    /// <summary>A listener either has an enemy take the point or frees it.</summary>
    public static event Action<StandingPointData>? OnScatterPointFreed;

    protected override bool IsCompanionSet => false;
    protected override float AssignDistanceSquared => GetPointAssignDistanceSquared();
    protected override bool ShowsMarkers => App.IsEditor;
    protected override IEnumerable<Transform> OuterPoints => temporaryLeftPoints.Concat(temporaryRightPoints);

    private static EnemyScatterPointsCompanion CompanionSet => GameplayManager.Live.enemyScatterPointsCompanion;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (LoadedLevel.RingDistances is not { } ring)
            return;
        // Stored squared, because the distances they are compared with are squared too: a limit of
        // 5 becomes 25. Without ring distances the static values stay as they were.
        EnemyHandler.PointAssignDistanceSqr = ring.assignDistance * ring.assignDistance;
        EnemyHandler.PointAssignDistanceForPlayerHeightSqr = ring.assignDistanceForHeightMode * ring.assignDistanceForHeightMode;
        // Zero or less means that the level sets no distance of its own, and the handler keeps its
        // value.
        if (ring.reassignDistance > 0)
            EnemyHandler.PointReAssignDistanceIfOtherDeathSqr = ring.reassignDistance * ring.reassignDistance;
    }

    public static float GetPointAssignDistanceSquared() =>
        IsHeightMode ? EnemyHandler.PointAssignDistanceForPlayerHeightSqr : EnemyHandler.PointAssignDistanceSqr;

    /// <summary>
    /// Height is ignored, so an offset of (3, 10, 4) gives 9 + 16 = 25.
    /// </summary>
    public static float CalculateDistanceXZSquared(Vector3 a, Vector3 b) => (a - b).Flat.LengthSquared();

    public static bool IsValidStandingData([NotNullWhen(true)] StandingPointData? record) => record is { index: >= 0 };

    public static bool IsFixedPoint([NotNullWhen(true)] StandingPointData? record) => record is { index: >= 0, pointType: PointType.Fixed };

    public static bool IsNavigationPoint([NotNullWhen(true)] StandingPointData? record) =>
        record is { location: PointLocation.NavigatingLeft or PointLocation.NavigatingRight };

    /// <summary>
    /// On success the point is already occupied when the record comes back, so each call can use up
    /// a point. Callers must check the index, since -1 means that nothing was claimed.
    /// </summary>
    public StandingPointData GetAvailablePointForStanding(Vector3 zombiePosition, TypesOfZombie zombieType, AbilityType abilityType,
        bool goToCompanion)
    {
        // The companion's set gets only the position, as its points are not divided by boss or
        // spitter.
        if (goToCompanion || LoadedLevel.Environment.playerAtBalconyMode)
            return CompanionSet.GetAvailablePointForStanding(zombiePosition);

        var isOnRight = IsOnRight(zombiePosition);
        if (IsTooFarToGetPointForStanding(zombiePosition))
            return Navigating(isOnRight);

        var applicant = new Applicant(zombiePosition, zombieType == TypesOfZombie.boss, abilityType == AbilityType.Spit);
        if (IsHeightMode)
            return TakeHeightPoint(applicant);

        // Each step claims a point as soon as it finds one, so the chain must stop at the first
        // success. A spitter skips the fixed rows. The enemy's own side is tried for free points
        // only; the far side may also share an occupied third-row point, so an enemy is left
        // without one only if nothing there suits it.
        return (applicant.IsSpitter ? null : TakeFromRow(frontPoints, leftPoints, rightPoints, PointType.Fixed, applicant))
            ?? TakeFromOuterRows(TemporaryPoints(isOnRight), TemporarySide(isOnRight), applicant, mayShare: false)
            ?? TakeFromOuterRows(TemporaryPoints(!isOnRight), TemporarySide(!isOnRight), applicant, mayShare: true)
            ?? NoPoint(TemporarySide(!isOnRight));
    }

    public bool IsTooFarToGetPointForStanding(Vector3 zombiePosition, bool shouldGoTowardsCompanion) => shouldGoTowardsCompanion
        ? CompanionSet.IsTooFarToGetPointForStanding(zombiePosition)
        : IsTooFarToGetPointForStanding(zombiePosition);

    /// <summary>
    /// With a third row starting at 3, index 2 passes here and index 3 passes the next test. A null
    /// on either side makes the comparison false.
    /// </summary>
    public bool IsTemporaryPointInSecondRow(StandingPointData? record) => record?.index < ThirdRowStartFor(record);

    public bool IsTemporaryPointInThirdRow(StandingPointData? record) => record?.index >= ThirdRowStartFor(record);

    /// <summary>
    /// TemporaryPoints asks for the right side, hence the negation. A list that ends before the
    /// third row gives false.
    /// </summary>
    public bool IsAnyTemporaryPointInThirdRowFilled(bool isLeft) =>
        TemporaryPoints(!isLeft).Skip(isLeft ? temporaryLeftPointsRow3StartIndex : temporaryRightPointsRow3StartIndex).Any(IsOccupied);

    /// <summary>
    /// An event can be raised only by the type that declares it, so the base class goes through
    /// this method.
    /// </summary>
    internal static void Offer(StandingPointData record) => OnScatterPointFreed?.Invoke(record);

    protected override Colour ColourOfTakenOver(StandingPointData record) =>
        record.pointType == PointType.Temporary && LoadedLevel.IsHorde ? MovedUpColour : TakenOverColour;

    /// <summary>
    /// Null for a navigating record, so freeing or painting it does nothing. Height mode is dealt
    /// with before this is asked.
    /// </summary>
    protected override List<Transform>? ListOf(StandingPointData record) => record.location switch
    {
        PointLocation.Front => frontPoints,
        PointLocation.Left => leftPoints,
        PointLocation.Right => rightPoints,
        PointLocation.TemporaryLeft => temporaryLeftPoints,
        PointLocation.TemporaryRight => temporaryRightPoints,
        _ => null,
    };

    private List<Transform> TemporaryPoints(bool isOnRight) => isOnRight ? temporaryRightPoints : temporaryLeftPoints;

    /// <summary>None for a record that is in no temporary row, which makes both row tests false.</summary>
    private int? ThirdRowStartFor(StandingPointData? record) => IsFixedPoint(record) ? null : record?.location switch
    {
        PointLocation.TemporaryLeft => temporaryLeftPointsRow3StartIndex,
        PointLocation.TemporaryRight => temporaryRightPointsRow3StartIndex,
        _ => null,
    };
}
