/*
 * Checks at intervals how far each registered enemy is from its target, and the first time one
 * comes nearer than the threshold calls its SetupTargetColliders(true). OnCreate builds the wait,
 * OnFirstFrame registers the listed enemies, and others can join through IncludeEnemyToList. The
 * checks run between StartCheckDistanceRoutine and StopCheckDistanceRoutine, over the dictionary
 * that all these methods share.
 */
namespace LastPost.Enemies;

/// <summary>
/// Switches hand-placed enemies to their close receivers earlier than they would by themselves. The scene starts its routine.
/// </summary>
public sealed class SpawnedEnemiesHandler : Singleton<SpawnedEnemiesHandler>
{
    /// <summary>In squared metres.</summary>
    public float ignoreThreshold_DistanceFromTarget;
    /// <summary>
    /// Read once, in OnCreate; a later change doesn't alter the interval.
    /// </summary>
    public float secondsToWait_Recheck;
    public List<EnemyHandler> enemiesss = [];

    private readonly Dictionary<EnemyHandler, SpawnedEnemyData> spawnedZombiesData = [];
    private Wait recheckSecondsToWait;
    private Routine? checking;

    protected override void OnCreate()
    {
        Claim();
        recheckSecondsToWait = Wait.Seconds(secondsToWait_Recheck);
    }

    protected override void OnFirstFrame() => enemiesss.ForEach(IncludeEnemyToList);

    /// <summary>
    /// Adding an enemy again replaces its entry, so its distance and its close flag start afresh
    /// with the present threshold.
    /// </summary>
    public void IncludeEnemyToList(EnemyHandler enemy) =>
        spawnedZombiesData[enemy] = new SpawnedEnemyData(enemy, ignoreThreshold_DistanceFromTarget);

    public void RemoveEnemyData(EnemyHandler enemy) => spawnedZombiesData.Remove(enemy);

    public void ResetData() => spawnedZombiesData.Clear();

    /// <summary>
    /// The result is 0 for an unregistered or not yet measured enemy too, so 0 doesn't prove
    /// contact.
    /// </summary>
    public float GetCurrentDistanceSquared(EnemyHandler enemy) =>
        spawnedZombiesData.GetValueOrDefault(enemy)?.distanceFromPlayerOrCompanionSquared ?? 0;

    public void StartCheckDistanceRoutine() => Restart(ref checking, SpawnedEnemiesDataHandler());

    public void StopCheckDistanceRoutine() => Stop(ref checking);

    private IEnumerator<Wait> SpawnedEnemiesDataHandler()
    {
        while (true)
        {
            yield return spawnedZombiesData.Count > 0 ? recheckSecondsToWait : Wait.Frame;
            foreach (var data in spawnedZombiesData.Values)
                data.UpdateDistanceData();
        }
    }

    private sealed class SpawnedEnemyData(EnemyHandler enemyHandler, float ignoreThreshold_DistanceFromPlayer_Sqr)
    {
        public float distanceFromPlayerOrCompanionSquared;

        private bool inCloseThresholdOfPlayer;

        public void UpdateDistanceData()
        {
            if (inCloseThresholdOfPlayer || !enemyHandler.IsAlive)
                return;
            distanceFromPlayerOrCompanionSquared = enemyHandler.GetDistanceFromTargetSquared();
            // With a threshold of 25, an enemy 4.9 metres away (24.01) switches, while one at
            // exactly 5 metres doesn't. Once true, this ends the measuring and the stored distance
            // stays as it is.
            inCloseThresholdOfPlayer = distanceFromPlayerOrCompanionSquared < ignoreThreshold_DistanceFromPlayer_Sqr;
            if (inCloseThresholdOfPlayer)
                enemyHandler.SetupTargetColliders(true);
        }
    }
}
