namespace LastPost.Core;

// When a zombie dies, one that was waiting steps into its place.
public sealed partial class EnemyWaveManager
{
    public void OnScatterPointFreed(StandingPointData? point) => PointOffers.Offer(point, currentZombiesList);

    public void ShiftEnemyToSecondTemporaryRowPointFreed(StandingPointData? point) => PointOffers.OfferToThirdRow(point, currentZombiesList);
}
