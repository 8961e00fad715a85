namespace LastPost.Enemies;

/// <summary>
/// Rows of standing points around somebody whom the zombies attack, and which of them are taken. Left and right are the world's:
/// the set's own position divides them. Every point carries a marker that shows its state in the editor.
/// </summary>
public abstract class ScatterPointSet : Component
{
    /// <summary>In temporary and height lists, the points before this index are the second row and the rest the third.</summary>
    protected const int THIRD_ROW_START = 3;

    // A blow lands from any point, so nobody but a spitter may take a spitter's point that lies farther out than this.
    private const float CLAW_REACH_SQR = 16;

    private static readonly Colour FreeColour = Colour.Red;
    private static readonly Colour TakenColour = Colour.Green;
    private static readonly Colour OfferedColour = new(0, 1, 1);
    protected static readonly Colour TakenOverColour = Colour.Blue;
    protected static readonly Colour MovedUpColour = Colour.Yellow;

    public List<Transform> heightPointsLeft = [];
    public List<Transform> heightPointsRight = [];
    public List<Transform> frontPoints = [];
    public List<Transform> leftPoints = [];
    public List<Transform> rightPoints = [];

    protected readonly HashSet<Transform> occupied = [];
    private StandingPointData? navigatingLeft;
    private StandingPointData? navigatingRight;

    protected static bool IsHeightMode => LoadedLevel.Environment.playerAtHeightMode;

    protected abstract bool IsCompanionSet { get; }
    protected abstract float AssignDistanceSquared { get; }
    protected abstract bool ShowsMarkers { get; }
    protected abstract IEnumerable<Transform> OuterPoints { get; }

    protected override void OnCreate()
    {
        Transform[] points = [.. OuterPoints, .. heightPointsLeft, .. heightPointsRight, .. frontPoints, .. leftPoints, .. rightPoints];
        foreach (var point in points)
            point.Owner.SetActive(ShowsMarkers);
    }

    public bool IsTooFarToGetPointForStanding(Vector3 zombiePosition) =>
        EnemyScatterPoints.CalculateDistanceXZSquared(Transform.Position, zombiePosition) >= AssignDistanceSquared;

    public bool IsOccupied(Transform point) => occupied.Contains(point);

    public bool ArePointsAvailable(List<Transform> points) => !points.TrueForAll(IsOccupied);

    /// <summary>
    /// Offers a dead enemy's point to the living. A point of the outer rows is freed first; any other stays taken meanwhile.
    /// </summary>
    public void AssignPointToOtherEnemyAfterDie(StandingPointData? record)
    {
        if (!EnemyScatterPoints.IsValidStandingData(record))
            return;
        Paint(SetOf(record).PointOf(record), OfferedColour);
        if (record.location is PointLocation.TemporaryLeft or PointLocation.TemporaryRight)
            FreePointAfterDie(record);
        EnemyScatterPoints.Offer(record);
    }

    public void FreePointAfterDie(StandingPointData? record)
    {
        if (record is null || SetOf(record).PointOf(record) is not { } point)
            return;
        SetOf(record).occupied.Remove(point);
        Paint(point, FreeColour);
    }

    public void SetPointColorAfterReached(StandingPointData? record)
    {
        if (record is not null)
            Paint(SetOf(record).PointOf(record), TakenColour);
    }

    /// <summary>An enemy has moved on to this point. One of the second row was freed before it was offered, and is taken again.</summary>
    public void ChangePointColorAfterReassign(StandingPointData record)
    {
        var set = SetOf(record);
        if (set.PointOf(record) is not { } point)
            return;
        set.occupied.Add(point);
        Paint(point, IsHeightMode ? MovedUpColour : set.ColourOfTakenOver(record));
    }

    protected virtual Colour ColourOfTakenOver(StandingPointData record) => TakenOverColour;

    /// <summary>The list that a record's index counts in, when the player stands on the ground.</summary>
    protected abstract List<Transform>? ListOf(StandingPointData record);

    protected bool IsOnRight(Vector3 position) => position.X >= Transform.Position.X;

    // An enemy on its way asks again every frame, so the answer is kept for as long as it stays true.
    protected StandingPointData Navigating(bool isOnRight)
    {
        ref var record = ref isOnRight ? ref navigatingRight : ref navigatingLeft;
        if (record?.point != Transform.Position)
            record = NoPoint(isOnRight ? PointLocation.NavigatingRight : PointLocation.NavigatingLeft);
        return record;
    }

    protected StandingPointData NoPoint(PointLocation location) =>
        new(Transform.Position, -1, location, PointType.Temporary, IsCompanionSet);

    protected static PointLocation TemporarySide(bool isOnRight) => isOnRight ? PointLocation.TemporaryRight : PointLocation.TemporaryLeft;

    protected StandingPointData TakeHeightPoint(Applicant applicant)
    {
        var isOnRight = IsOnRight(applicant.Position);
        return TakeFromOuterRows(isOnRight ? heightPointsRight : heightPointsLeft, TemporarySide(isOnRight), applicant, mayShare: true)
            ?? NoPoint(TemporarySide(isOnRight));
    }

    /// <summary>The front of a row first, then the applicant's own side. In a horde the left side spills over to the right.</summary>
    protected StandingPointData? TakeFromRow(List<Transform> front, List<Transform> left, List<Transform> right, PointType type,
        Applicant applicant)
    {
        var isOnRight = IsOnRight(applicant.Position);
        return GetClosestAvailablePoint(front, .., PointLocation.Front, type, applicant)
            ?? (isOnRight ? null : GetClosestAvailablePoint(left, .., PointLocation.Left, type, applicant))
            ?? (isOnRight || LoadedLevel.IsHorde ? GetClosestAvailablePoint(right, .., PointLocation.Right, type, applicant) : null);
    }

    protected StandingPointData? TakeFromOuterRows(List<Transform> points, PointLocation location, Applicant applicant, bool mayShare)
    {
        var split = Math.Min(THIRD_ROW_START, points.Count);
        return Among(..split) ?? Among(split..) ?? (mayShare ? Among(split.., evenIfOccupied: true) : null);

        StandingPointData? Among(Range row, bool evenIfOccupied = false) =>
            GetClosestAvailablePoint(points, row, location, PointType.Temporary, applicant, evenIfOccupied);
    }

    private StandingPointData? GetClosestAvailablePoint(List<Transform> points, Range among, PointLocation location, PointType type,
        Applicant applicant, bool evenIfOccupied = false)
    {
        var (first, count) = among.GetOffsetAndLength(points.Count);
        var (nearest, least) = (-1, float.MaxValue);
        for (var i = first; i < first + count; i++)
        {
            var distance = EnemyScatterPoints.CalculateDistanceXZSquared(points[i].Position, applicant.Position);
            if (distance < least && (evenIfOccupied || !IsOccupied(points[i])) && (IsCompanionSet || Suits(points[i], applicant)))
                (nearest, least) = (i, distance);
        }
        if (nearest < 0)
            return null;

        occupied.Add(points[nearest]);
        Paint(points[nearest], TakenColour);
        return new StandingPointData(points[nearest].Position, nearest, location, type, IsCompanionSet);
    }

    private ScatterPointSet SetOf(StandingPointData record) =>
        record.isCompanionPoint && !IsCompanionSet ? GameplayManager.Live.enemyScatterPointsCompanion : this;

    private Transform? PointOf(StandingPointData record)
    {
        var points = record.location switch
        {
            PointLocation.Left or PointLocation.TemporaryLeft when IsHeightMode => heightPointsLeft,
            PointLocation.Right or PointLocation.TemporaryRight when IsHeightMode => heightPointsRight,
            _ => ListOf(record),
        };
        return points?.ElementAtOrDefault(record.index);
    }

    private static void Paint(Transform? point, Colour colour)
    {
        if (point is { Owner.IsActive: true } && point.Owner.Get<RigidModel>() is { } marker)
            marker.Overrides.Set(MaterialProperty.Colour, colour);
    }

    /// <summary>A point's name says whom it suits. On a boss level the boss's points are kept for it alone.</summary>
    private bool Suits(Transform point, Applicant applicant)
    {
        var isForBoss = point.Owner.Name.Contains("boss", StringComparison.OrdinalIgnoreCase);
        var isForSpitter = point.Owner.Name.Contains("spitter", StringComparison.OrdinalIgnoreCase);
        var isOutOfReach = EnemyScatterPoints.CalculateDistanceXZSquared(point.Position, Transform.Position) > CLAW_REACH_SQR;
        return (applicant.IsSpitter ? isForSpitter : !(isForSpitter && isOutOfReach))
            && (applicant.IsBoss ? isForBoss : !(isForBoss && LoadedLevel.HasBoss));
    }

    protected readonly record struct Applicant(Vector3 Position, bool IsBoss = false, bool IsSpitter = false);
}
