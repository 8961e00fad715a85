/*
 * Checks a freshly parsed economy before LevelLoader takes it over, changing that same object in
 * place. Values with an obvious nearest bound are clamped and logged as warnings. The rest become
 * lines of text in one list, which Mend hands to MendLevel and Outside and then returns. An empty
 * list means that the economy can be used; a single fault makes LoadEconomyJSON refuse the whole
 * of it.
 */
namespace LastPost.Core;

/// <summary>
/// What makes an economy unplayable, such as a gun that cannot fire; and what is merely out of bounds, such as a reward that would
/// take coins away, which is brought within them. The bounds are on the records.
/// </summary>
internal static class EconomyFaults
{
    /// <summary>Brings what it can within bounds, logging each, and returns the faults that it cannot mend.</summary>
    public static List<string> Mend(EconomyData economy)
    {
        List<string> faults = [];
        // Without a levelSelect the pattern does not match and nothing is checked. A count of
        // exactly 1000 passes, and 5000 becomes 1000.
        if (economy.levelSelect is { totalLevels: > LevelSelectData.MOST_LEVELS } levelSelect)
        {
            Log.Warning($"The economy's \"totalLevels\" is {levelSelect.totalLevels}: it counts as {LevelSelectData.MOST_LEVELS}.");
            levelSelect.totalLevels = LevelSelectData.MOST_LEVELS;
        }

        foreach (var gun in economy.guns)
        {
            var place = $"gun \"{gun.gunName}\"";
            if (!(gun.damage > 0)) faults.Add($"{place} \"damage\" is {gun.damage}, so it harms nothing");
            Outside(faults, $"{place} \"magazineSize\"", gun.magazineSize, 1, SpecificGunData.MOST_ROUNDS);
            Outside(faults, $"{place} \"maxAmmoCapacity\"", gun.maxAmmoCapacity, 0, SpecificGunData.MOST_ROUNDS_IN_RESERVE);
        }

        foreach (var zombie in economy.zombies)
        {
            // The negated comparison catches NaN too, which a test for 0 or below would let
            // through.
            if (!(zombie.health > 0)) faults.Add($"zombie kind \"{zombie.type}\" \"health\" is {zombie.health}");
        }

        foreach (var multipliers in economy.overallMultipliers)
            Outside(faults, $"multipliers of levels \"{multipliers.levels}\" \"bulletsCountMultiplier\"", multipliers.bulletsCountMultiplier, 0, OverallMultiplierData.MOST_BULLETS_MULTIPLIER);

        // Either array can supply the entry that a level is played with, so both go through the
        // same checks.
        foreach (var entry in economy.levels.Concat(economy.nonTutorialLevels)) MendLevel(faults, entry);

        foreach (var revives in economy.savemeCost)
        {
            // A missing cost stays null. Costs of 100, -5 and 200 become 100, 0 and 200, with one
            // warning for the entry.
            if (revives.cost is not { } costs || !costs.Any(cost => cost < 0)) continue;
            Log.Warning($"The economy's revives of levels \"{revives.levels}\" have a \"cost\" below 0, which counts as 0.");
            for (var i = 0; i < costs.Length; i++) costs[i] = Math.Max(0, costs[i]);
        }

        return faults;
    }

    /// <summary>
    /// Mends winCoins alone; what else is wrong becomes a fault. A damage multiplier of 0 passes,
    /// since only negative ones are refused.
    /// </summary>
    private static void MendLevel(List<string> faults, LevelModifierData entry)
    {
        var place = $"level \"{entry.level}\"";
        if (entry.winCoins < 0)
        {
            Log.Warning($"The economy's {place} \"winCoins\" is {entry.winCoins}: a win never takes coins away, so it counts as 0.");
            entry.winCoins = 0;
        }

        var weapons = entry.weaponsModifiedData;
        if (string.IsNullOrWhiteSpace(weapons.gunsToUse)) faults.Add($"{place} \"gunsToUse\" names no gun");
        foreach (var gun in weapons.gunsModifiedData)
        {
            if (gun.damageMultiplier < 0) faults.Add($"{place} gun \"{gun.gunName}\" \"damageMultiplier\" is {gun.damageMultiplier}");
            Outside(faults, $"{place} gun \"{gun.gunName}\" \"maxAmmoCapacity\"", gun.maxAmmoCapacity, 0, SpecificGunData.MOST_ROUNDS_IN_RESERVE);
        }
    }

    /// <summary>
    /// Both ends belong to the range: for 1 to 1000, the values 1 and 1000 pass, while 0 and 1001
    /// each add a fault.
    /// </summary>
    private static void Outside(List<string> faults, string field, int value, int least, int most)
    {
        if (value < least || value > most) faults.Add($"{field} is {value}, outside {least} to {most}");
    }
}
