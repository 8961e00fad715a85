namespace LastPost.Core;

// When a zombie dies, one that was waiting steps into its place.
public sealed partial class EnemyWaveManager
{
    public void OnScatterPointFreed(StandingPointData? point)
    {
        if (point is null || point.IsNavigationPoint()) return;
        if (!point.IsFixedPoint() || !Offer(point, point.location == PointLocation.Front, toThirdRow: false)) Free(point);
    }

    public void ShiftEnemyToSecondTemporaryRowPointFreed(StandingPointData? point)
    {
        if (point is null || point.IsNavigationPoint() || point.IsFixedPoint()) return;
        if (!Offer(point, isFront: false, toThirdRow: true)) Free(point);
    }

    private static void Free(StandingPointData point) => GameplayManager.Live.enemyScatterPoints.FreePointAfterDie(point);

    /// <summary>Asks everyone politely first, then again with force.</summary>
    private bool Offer(StandingPointData point, bool isFront, bool toThirdRow)
    {
        foreach (var force in (ReadOnlySpan<bool>)[false, true])
        {
            for (var i = 0; i < currentZombiesList.Count; i++)
            {
                var zombie = currentZombiesList[i];
                if (!zombie.IsAlive || !zombie.canAssignScatterPoint || (toThirdRow && !StandsInThirdRow(zombie, point))) continue;
                if (zombie.CanPointAssignable(isFront, force, toThirdRow) && zombie.AssignPoint(point, force, toThirdRow)) return true;
            }
        }

        return false;
    }

    private static bool StandsInThirdRow(EnemyHandler zombie, StandingPointData except) =>
        zombie.standingPointData is { } own && own != except && own.IsTemporaryPointInThirdRow();
}
