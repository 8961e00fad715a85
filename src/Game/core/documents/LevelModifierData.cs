/*
 * Holds one level's tuning as plain fields, with a few small lookups on top. Code that builds the
 * level reads the numbers as they stand, so the meaning of a zero is settled by the reader and
 * differs between fields. The loadout arrives as one text: HasTurret searches that text directly,
 * while seperatedGunsToUse stays empty until SeperateGunNames has run.
 */
namespace LastPost.Core;

/// <summary>The economy's entry for a level: its loadout, its reward and how tough its zombies are.</summary>
public sealed class LevelModifierData
{
    /// <summary>"7" or "5-9".</summary>
    public string level = "";

    public int winCoins;
    public ZombieModifiedData zombieModifiedData = new();
    public WeaponsModifiedData weaponsModifiedData = new();
    public PlayerModifiedData playerModifiedData = new();
    public CompanionModifiedData companionModifiedData = new();
}

public sealed class ZombieModifiedData
{
    public BodyMultiplier normalZBodyMultiplier = new(), fatZBodyMultiplier = new(), infectedAnimalZBodyMultiplier = new();
    public BodyMultiplier specialZBodyMultiplier = new(), bossZBodyMultiplier = new();
    /// <summary>
    /// Multiplied straight into the zombie's damage when it is spawned. Unlike overallHPMultiplier,
    /// a 0 here is not read as 1, so it gives a damage of 0.
    /// </summary>
    public float enemyDealDamageMultiplier;
    public int crawlPercentage;

    /// <summary>
    /// A kind without its own arm gets the normal multipliers, so a new kind in the enum is
    /// accepted silently until it is added here.
    /// </summary>
    public BodyMultiplier MultiplierFor(TypesOfZombie kind) => kind switch
    {
        TypesOfZombie.special => specialZBodyMultiplier,
        TypesOfZombie.fat => fatZBodyMultiplier,
        TypesOfZombie.boss => bossZBodyMultiplier,
        TypesOfZombie.infectedAnimals => infectedAnimalZBodyMultiplier,
        _ => normalZBodyMultiplier,
    };
}

public sealed class BodyMultiplier
{
    /// <summary>
    /// An overall value of 0 is taken as 1 when a zombie is spawned. The four body part values are
    /// handed on unchanged.
    /// </summary>
    public float overallHPMultiplier, head, torso, hands, legs;
}

public sealed class WeaponsModifiedData
{
    public const string TURRET = "M2Hailstorm";

    /// <summary>Gun names between commas, in the order of the loadout.</summary>
    public string gunsToUse = "";

    public int grenadesCount;
    public float grenadeDamageAmount;
    public string[] seperatedGunsToUse = [];
    public GunsModifiedData[] gunsModifiedData = [];

    /// <summary>
    /// A case-sensitive search in the raw text, so it does not depend on SeperateGunNames.
    /// </summary>
    public bool HasTurret => gunsToUse.Contains(TURRET, StringComparison.Ordinal);

    /// <summary>
    /// "A, B" becomes "A" and "B". Empty entries are kept, so "A,,B" gives three. Call it again
    /// after gunsToUse changes.
    /// </summary>
    public void SeperateGunNames() => seperatedGunsToUse = gunsToUse.Split(',', StringSplitOptions.TrimEntries);

    /// <summary>
    /// The name must match exactly, including case. The first of several equal names wins, and null
    /// means that the level does not modify the gun.
    /// </summary>
    public GunsModifiedData? GetGunModifiedData(string gunName) => gunsModifiedData.FirstOrDefault(gun => gun.gunName == gunName);
}

public sealed class GunsModifiedData
{
    public string gunName = "";

    /// <summary>0 counts as 1.</summary>
    public float damageMultiplier;

    /// <summary>0 keeps the gun's own reserve.</summary>
    public int maxAmmoCapacity;
}

public sealed class PlayerModifiedData
{
    public float playerHealth;
    public int healthKitsCount;
    public float healthKitBuffAmount;

    /// <summary>Degrees, the lower bound in x and the upper in y.</summary>
    public Vector2 overrideHorizontalLimit, overrideVerticalLimit;

    public float shockwaveDamageMultiplier;
    public ModifiedPowerUpData[] modifiedPowerupData = [];
}

public sealed class ModifiedPowerUpData
{
    /// <summary>A name of <see cref="PowerUpManager.PowerUps"/>.</summary>
    public string type = "";

    public bool canUse;
    public int powerUpCount;
}

public sealed class CompanionModifiedData
{
    public bool isCompanionAvailable;
    public string companionName = "";
    public float modifiedHealthMultiplier;
    public int modifiedMagazineCount;
    public float modifiedDamageMultiplier, modifiedRangeMultiplier;
}
