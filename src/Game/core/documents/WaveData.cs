namespace LastPost.Core;

/// <summary>A group of waves. All delays here are seconds of game time.</summary>
public sealed class WaveManagerData
{
    /// <summary>The longest pause that a document may ask for anywhere in its waves. Ours wait 20 s at most.</summary>
    public const float MOST_DELAY_SECONDS = 300;

    public string id = "";
    public int firstWaveDelay;
    public string? delayForNextWaveManager;
    public List<WaveData> waves = [];

    /// <summary>A door that bursts before the first wave.</summary>
    public string? envAnimToPlay;

    public float envAnimDelay;
}

/// <summary>What must be true of the living before the next entry or wave may come.</summary>
public abstract class ReleaseCondition
{
    public bool waitForAllZombiesKilled, waitForXZombiesRemaining;
    public int xZombiesRemaining;

    public bool IsMetWith(int alive) => waitForAllZombiesKilled ? alive == 0 : !waitForXZombiesRemaining || alive <= xZombiesRemaining;
}

public sealed class WaveData : ReleaseCondition
{
    public string id = "";
    public SpawnPointsData spawnPoints = new();
    public float delayForNextWave;

    /// <summary>A door that bursts before the next wave.</summary>
    public string? envAnimToPlay;

    public float envAnimDelay;
}

public sealed class SpawnPointsData
{
    public int[] points = [];
    public List<ZombieDataFromJSON> zombies = [];
}

/// <summary>Some zombies of one kind that are released together. Its conditions and delay apply after that.</summary>
public sealed class ZombieDataFromJSON : ReleaseCondition
{
    public string id = "";

    /// <summary>0 leaves each zombie to draw from the wave's points.</summary>
    public int specificSpawnPoint;

    public float offset;

    /// <summary>Bounded by the level's <see cref="LevelData.MOST_ZOMBIES"/> in all.</summary>
    public int quantity;
    public float nextZombieDelay;
}
