/*
 * Takes in the economy document and finds the entry that holds for a level. LoadEconomyJSON picks
 * a text, parses it and has EconomyFaults.Mend check it, and only then replaces the shared fields,
 * so a failed load changes none of them. TakeLevelSelect updates the level counts and card
 * pictures, and the two lookups serve AccessLevelEconomyData when a level is read.
 */
namespace LastPost.Core;

public sealed partial class LevelLoader
{
    private const string ECONOMY_PATH = "Economy";

    /// <summary>Reads the remote economy if there is one, else our own. On any failure the economy stays as it was.</summary>
    public void LoadEconomyJSON(bool isFromAnalytics)
    {
        // Being valid JSON is all that decides between the two texts; our own is not tried when a
        // valid remote text is refused further down.
        if ((Valid(Game.Instance.economyJson) ?? Valid(Assets.Load<string>(ECONOMY_PATH))) is not { } text)
        {
            LogNotFound(ECONOMY_PATH);
            return;
        }

        if (!Json.TryRead(Clean(text), out EconomyData? economy, out var problem))
        {
            Log.Error("The economy cannot be read: " + problem);
            return;
        }

        if (EconomyFaults.Mend(economy) is [_, ..] faults)
        {
            foreach (var fault in faults.Take(MOST_FAULTS_LOGGED)) Log.Error($"The economy's {fault}.");
            Log.Error($"The economy is refused for {faults.Count} faults, and the one before it stays.");
            return;
        }

        economyData = economy;
        if (economy.levelSelect is { } levelSelect) TakeLevelSelect(levelSelect);
        (gunEconomyData, zombieEconomyData, companionEconomyData) = (economy.guns, economy.zombies, economy.companions);
        // ToDictionary throws on a repeated key, so DistinctBy first drops later guns of the same
        // name.
        serverWeaponDatas = economy.guns.DistinctBy(gun => gun.gunName).ToDictionary(gun => gun.gunName);
        serverZombieDatas = ByKind<TypesOfZombie, ZombieTypeData>(economy.zombies, zombie => zombie.type);
    }

    /// <summary>
    /// Where ranges overlap, the earliest entry wins. Null means that no entry covers the level.
    /// </summary>
    public LevelModifierData? GetEconomyData(int levelNumber) =>
        economyData.levels.FirstOrDefault(entry => LevelRange.Covers(entry.level, levelNumber));

    public LevelModifierData? GetEconomyDataFromLevel1And2Data(int levelNumber) =>
        economyData.nonTutorialLevels.FirstOrDefault(entry => LevelRange.Covers(entry.level, levelNumber));

    private void TakeLevelSelect(LevelSelectData levelSelect)
    {
        levelSelectData = levelSelect;
        // A total of 25 gives TotalLevels 25 and TotalLevelsWithComingSoon 26, while 20 or fewer
        // leaves these values as they are.
        if (levelSelect.totalLevels > totalLevelsInResources)
        {
            TotalLevels = levelSelect.totalLevels;
            TotalLevelsWithComingSoon = TotalLevels + 1;
            levelModRepeatNumberServer = levelSelect.levelRepeatOffset;
        }

        foreach (var attachment in levelSelect.levelSelectAttachments.Where(attachment => attachment.levelNumber > 0))
        {
            // The table is not cleared between loads, and TryAdd keeps the picture that a level
            // already has.
            levelSelectAttachmentsDKV.TryAdd(attachment.levelNumber, attachment);
        }
    }
}
