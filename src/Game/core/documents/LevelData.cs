namespace LastPost.Core;

/// <summary>One level document. Field names are the names in the JSON.</summary>
public sealed class LevelData
{
    /// <summary>
    /// Every zombie of a level is made as it loads. Our busiest level has 134 and the benchmark's largest horde 310; a level of 400
    /// loads in a second or two more than one of 37.
    /// </summary>
    public const int MOST_ZOMBIES = 400;

    /// <summary>An hour; ours ask for two minutes.</summary>
    public const int MOST_SECONDS_TO_SURVIVE = 3600;

    public int levelNumber;
    public bool isTimeLimitLevel;

    /// <summary>Seconds to survive.</summary>
    public int timeLimitValue;

    /// <summary>Opens with a siren, and zombies fall from roofs instead of jumping.</summary>
    public bool hordeMode;

    public bool isBossLevel;
    public string? bossID = "";
    public int bossSpawnPoint;
    public string? bgMusic = "";
    public float bgVolume;
    public EnvironmentData environment = new();
    public string? delayForFirstWaveManager;

    /// <summary>All are spawned, but only the first is played.</summary>
    public WaveManagerData[] waveManagers = [];

    /// <summary>Looked up in the economy when the level loads, whatever the document says.</summary>
    public OverallMultiplierData? currentOverallMultiplierData;

    /// <inheritdoc cref="currentOverallMultiplierData"/>
    public SaveMeData? currentSavemeData;

    public IEnumerable<WaveData> AllWaves() => waveManagers.SelectMany(group => group.waves);
}

public sealed class EnvironmentData
{
    public string type = "";

    /// <summary>The name of the scene.</summary>
    public string arena = "";

    public string? theme;

    /// <summary>Names between commas, without blanks.</summary>
    public string? enabledObjects, disabledObjects;

    public bool playerAtHeightMode, playerAtBalconyMode, isFenceLevel;
    public string specificLoadingZombie = "", loadingScreenZombieType = "";
    public string? alreadyBrokenDoors;
    public PositionRotationData player = new(), companion = new();
    public ObjectPositions[] objectPositions = [];
    public string cutsceneID = "", cutsceneCharacterID = "";
}

public sealed class PositionRotationData
{
    /// <summary>The origin stands for "not given".</summary>
    public Vector3 position;

    /// <summary>Euler degrees.</summary>
    public Vector3 rotation;

    public bool IsGiven => position != Vector3.Zero;
}

public sealed class ObjectPositions
{
    public string name = "";
    public float height;
}
