namespace LastPost.Core;

/// <summary>The economy document: what guns, zombies and companions are worth, and how each level bends that. Field names are the names in the JSON.</summary>
public sealed class EconomyData
{
    public LevelSelectData? levelSelect;
    public ZombieTypeData[] zombies = [];
    public SpecificGunData[] guns = [];
    public LevelModifierData[] levels = [];

    /// <summary>Stand in for levels 1 and 2 when the campaign comes round to them again.</summary>
    public LevelModifierData[] nonTutorialLevels = [];

    public SpecificCompanionData[] companions = [];
    public PowerUpsData powerupsData = new();
    public OverallMultiplierData[] overallMultipliers = [];
    public SaveMeData[] savemeCost = [];
    public int initialStartCurrency;
    public ScatterPointData scatterPointData = new();

    public OverallMultiplierData GetOverallMultiplier(int currentLevel) =>
        overallMultipliers.FirstOrDefault(entry => LevelRange.Spans(entry.levels, currentLevel))
        ?? new() { levels = $"{currentLevel}", enemyHPMultiplier = 1, playerHPMultiplier = 1, bulletsCountMultiplier = 1 };

    public SaveMeData GetSaveMeData(int currentLevel) =>
        savemeCost.FirstOrDefault(entry => LevelRange.Spans(entry.levels, currentLevel)) ?? new() { levels = $"{currentLevel}" };
}

public sealed class LevelSelectData
{
    /// <summary>More levels than this count as this many. We ship 20.</summary>
    public const int MOST_LEVELS = 1000;

    public int totalLevels;
    public int levelRepeatOffset = 20;
    public LevelSelectAttachmentData[] levelSelectAttachments = [];
}

/// <summary>Which picture a level's card shows.</summary>
public sealed class LevelSelectAttachmentData
{
    public int levelNumber;
    public int attachmentNumber = 1;
}

public sealed class ZombieTypeData
{
    /// <summary>A name of <see cref="TypesOfZombie"/>.</summary>
    public string type = "";

    public float health, damageAmount;
    public BaseBodyPartData[] bodyPartData = [];
}

public sealed class BaseBodyPartData
{
    /// <summary>A name of <see cref="BodyPartArea"/>.</summary>
    public string type = "";

    public float damageMultiplier;
    public bool isDecapitable, instantDeathAfterDecap;
    public float tolerancePercentage;
}

public sealed class SpecificGunData
{
    /// <summary>The turret's 120 is our largest magazine.</summary>
    public const int MOST_ROUNDS = 1000;

    /// <summary>Also the most that a level's modifier may give; ours give 2,040 at most.</summary>
    public const int MOST_ROUNDS_IN_RESERVE = 100_000;

    public string gunName = "";
    public int damage, magazineSize, maxAmmoCapacity;
    public PowerData powerData = new();
}

public sealed class PowerData
{
    public float weaponPower;

    /// <summary>Only these take limbs off.</summary>
    public bool isHighPowerGun;
}

public sealed class SpecificCompanionData
{
    public string companionName = "";
    public float health;
    public int magazineSize;
    public float damageAmount, range;
}

public sealed class PowerUpsData
{
    public ShockwaveData shockwaveData = new();
}

public sealed class ShockwaveData
{
    public float shockwaveForce, shockwaveDamage;
}

/// <summary>How near, in metres, a zombie comes before it picks its place to stand.</summary>
public sealed class ScatterPointData
{
    public float assignDistance = 9, assignDistanceCompanion = 6;
    public float assignDistanceForHeightMode = 10, assignDistanceForHeightModeCompanion = 6;
    public float reassignDistance = 4.5f;
}

public sealed class OverallMultiplierData
{
    /// <summary>Ours double the reserve at most.</summary>
    public const int MOST_BULLETS_MULTIPLIER = 10;

    /// <summary>Always two numbers: "3-7".</summary>
    public string levels = "";

    public float enemyHPMultiplier, playerHPMultiplier;
    public int bulletsCountMultiplier;
}

public sealed class SaveMeData
{
    /// <summary>Always two numbers: "3-7".</summary>
    public string levels = "";

    /// <summary>Coins for the first revive in a level, the second, and so on.</summary>
    public int[]? cost;
}
