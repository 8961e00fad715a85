namespace LastPost.Enemies;

/// <summary>Finds a taker for a standing point that has come free. A point that nobody wants is freed.</summary>
public static class PointOffers
{
    private static EnemyScatterPoints Ring => GameplayManager.Live.enemyScatterPoints;

    /// <summary>A dead enemy's point. Only a fixed one is worth moving for.</summary>
    public static void Offer(StandingPointData? point, List<EnemyHandler> zombies)
    {
        if (!EnemyScatterPoints.IsFixedPoint(point) || !IsTaken(point, zombies, toThirdRow: false))
            Ring.FreePointAfterDie(point);
    }

    /// <summary>A point of the second row, whose holder has just moved forward.</summary>
    public static void OfferToThirdRow(StandingPointData? point, List<EnemyHandler> zombies)
    {
        if (EnemyScatterPoints.IsValidStandingData(point) && !EnemyScatterPoints.IsFixedPoint(point)
            && !IsTaken(point, zombies, toThirdRow: true))
            Ring.FreePointAfterDie(point);
    }

    /// <summary>Asks those who are still walking first, then those who already stand somewhere.</summary>
    private static bool IsTaken(StandingPointData point, List<EnemyHandler> zombies, bool toThirdRow)
    {
        foreach (var force in (ReadOnlySpan<bool>)[false, true])
        {
            foreach (var zombie in zombies)
            {
                if (!zombie.IsAlive || (toThirdRow && !Ring.IsTemporaryPointInThirdRow(zombie.standingPointData)))
                    continue;
                if (zombie.CanPointAssignable(point.location == PointLocation.Front, force, toThirdRow)
                    && zombie.AssignPoint(point, force, toThirdRow))
                    return true;
            }
        }
        return false;
    }
}
