/*
 * Listens for enemy deaths and, when one is near enough, places a number of stains at positions
 * and angles drawn from the configured ranges. The kind of enemy selects the set of images, and
 * the same three sets are warmed up on the first frame. The subscription is to a static event, so
 * it must end with the component.
 */
namespace LastPost.UI;

/// <summary>Splashes the screen when an enemy dies close to the camera.</summary>
public sealed class CloseKillEffectHandler : StainEffectHandler
{
    private const int BLOOD_PASSES = 7, BLISTER_PASSES = 3, BILE_PASSES = 2;

    public float closeKillDistance = 5f;
    public int numberOfSplashes = 1;
    public Vector2 randomPositionRangeH = new(-650, 650);
    public Vector2 randomPositionRangeV = new(-300, 300);
    public Vector2 randomRotationRange = new(-25, 25);
    public string[] spitterEffectPaths = [];
    public string[] suiciderEffectPaths = [];

    protected override bool LandsInProportion => true;

    protected override void OnCreate() => EnemyHandler.OnDeath += OnEnemyDeath;

    protected override void OnFirstFrame() =>
        WarmUp((BLOOD_PASSES, effectPaths), (BLISTER_PASSES, suiciderEffectPaths), (BILE_PASSES, spitterEffectPaths));

    protected override void OnDestroy() => EnemyHandler.OnDeath -= OnEnemyDeath;

    private void OnEnemyDeath(EnemyHandler enemy)
    {
        var isSpecial = enemy.zombieData.zombieType == ZombieData.TypesOfZombie.special;
        // An ordinary enemy killed by an explosion leaves no stain, while a special one still
        // does. Distances are compared squared: at 5 the limit is 25, and a death at exactly that
        // distance is left out.
        if (!AreFeedbacksOn || (enemy.hadExplosionDeath && !isSpecial) || ZoModules.mainCamera is not { } camera
            || Vector3.DistanceSquared(camera.Transform.Position, enemy.Transform.Position) >= closeKillDistance * closeKillDistance)
        {
            return;
        }

        var isBomber = enemy.zombieData.abilityType == ZombieData.AbilityType.Sucider;
        var paths = !isSpecial ? effectPaths : isBomber ? suiciderEffectPaths : spitterEffectPaths;
        for (var i = 0; i < numberOfSplashes; i++)
        {
            var at = new Vector3(Within(randomPositionRangeH), Within(randomPositionRangeV), 0);
            Stain(paths, at, Within(randomRotationRange), fadeOutDuration);
        }
    }
}
