namespace LastPost.Enemies;

/// <summary>Adds background walkers, at one spawn point after another, until there are enough.</summary>
public sealed class EnemySpawner : Component
{
    private const int WALKER = 0;
    private const int CRAWLER = 1;
    private const int HIGHEST_DRAW = 9;

    public List<Transform> spawnPoints = [];

    /// <summary>The ordinary walker, then the crawling one.</summary>
    public List<Template> walkerTemplates = [];
    public float spawnInterval = 2;
    public int threshold = 10;

    /// <summary>A crawler comes when this is greater than a whole number drawn from 1 to 9.</summary>
    public float crawlDenistyy;
    public int totalEnemyCount;

    private int spawnPointCount;

    protected override void OnFirstFrame()
    {
        CalculateEnemies();
        Run(SpawnEnemies());
    }

    public void CalculateEnemies() => totalEnemyCount = Stage.FindAll<CharacterMovement>().Count;

    public void EnemyKilled() => totalEnemyCount--;

    private IEnumerator<Wait> SpawnEnemies()
    {
        while (spawnPoints.Count > 0)
        {
            yield return Wait.Seconds(spawnInterval);
            if (totalEnemyCount >= threshold)
                continue;
            var point = spawnPoints[spawnPointCount];
            var crawls = crawlDenistyy > Dice.Looks.Range(1, HIGHEST_DRAW + 1);
            walkerTemplates[crawls ? CRAWLER : WALKER].Create(point.Position, point.Rotation);
            totalEnemyCount++;
            spawnPointCount = (spawnPointCount + 1) % spawnPoints.Count;
        }
    }
}
