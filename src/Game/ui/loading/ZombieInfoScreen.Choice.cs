/*
 * Picks the model that the loading screen shows. GetLoadingScreenZombie tries the level's
 * companion first, then a model named by the level, then one of the level's kind. The sets it
 * draws from are loaded through Models on first use, so a choice loads only the folders it looks
 * in.
 */
namespace LastPost.UI;

public sealed partial class ZombieInfoScreen
{
    // A set that is left empty is filled from its folder when it is first needed.
    public Template[] normalZombies = [];
    public Template[] fatZombies = [];
    public Template[] bossZombies = [];
    public Template[] spitterZombies = [];
    public Template[] suiciderZombies = [];
    public Template[] infectedAnimals = [];
    public Template[] companionGO = [];

    private Template[]? allZombies;

    public Template[] NormalZombies => Models(ref normalZombies, "NormalZombies");

    public Template[] FatZombies => Models(ref fatZombies, "FatZombies");

    public Template[] BossZombies => Models(ref bossZombies, "BossZombies");

    public Template[] SpitterZombies => Models(ref spitterZombies, "SpecialZombies/SpitterZombies");

    public Template[] SuiciderZombies => Models(ref suiciderZombies, "SpecialZombies/SuiciderZombies");

    public Template[] InfectedAnimals => Models(ref infectedAnimals, "InfectedAnimals");

    public Template[] CompanionGO => Models(ref companionGO, "Companions");

    /// <summary>
    /// May return null, when a name matches no model or the chosen set is empty.
    /// </summary>
    public Template? GetLoadingScreenZombie()
    {
        if (LoadedLevel.HasCompanion)
            return Named(LevelLoader.Live.levelModifierData.companionModifiedData.companionName, CompanionGO);

        var level = LoadedLevel.Environment;
        return level.specificLoadingZombie is { Length: > 0 } name ? ByName(name) : OfKind(level.loadingScreenZombieType);
    }

    /// <summary>
    /// Writes the loaded set back through the reference, so later reads skip the load. A folder
    /// that yields nothing leaves the set empty and is asked again next time.
    /// </summary>
    private static Template[] Models(ref Template[] set, string folder) =>
        set.Length > 0 ? set : set = Assets.LoadAll<Template>("LoadingScreenModels/" + folder);

    private static Template? Named(string? name, Template[] models) => Array.Find(models, model => model.Name == name);

    private static Template? AnyOf(Template[] models) => models.Length == 0 ? null : Dice.Looks.Pick(models);

    private Template? ByName(string name)
    {
        isAnimalLoadingScreen = name == "DogZombie";
        // The name narrows the search, so that only an unknown sort of name loads all six folders.
        allZombies ??= isAnimalLoadingScreen ? InfectedAnimals
            : name.Contains("Boss") ? BossZombies
            : [.. NormalZombies, .. FatZombies, .. BossZombies, .. SpitterZombies, .. SuiciderZombies, .. InfectedAnimals];
        return Named(name, allZombies);
    }

    private Template? OfKind(string? kind)
    {
        ZombieData.TypesOfZombie? type = Enum.TryParse(kind, out ZombieData.TypesOfZombie parsedType) ? parsedType : null;
        // The text is tried as an ability only when it is no type: "fat" settles at the first
        // step, while "Spit" goes on to the second. Text that is neither, or null, ends at the
        // first normal model.
        ZombieData.AbilityType? ability = type == null && Enum.TryParse(kind, out ZombieData.AbilityType parsed) ? parsed : null;
        isAnimalLoadingScreen = type == ZombieData.TypesOfZombie.infectedAnimals;
        return (type, ability) switch
        {
            (ZombieData.TypesOfZombie.normal or ZombieData.TypesOfZombie.boss, _) => AnyOf(NormalZombies),
            (ZombieData.TypesOfZombie.fat, _) => AnyOf(FatZombies),
            (ZombieData.TypesOfZombie.infectedAnimals, _) => AnyOf(InfectedAnimals),
            (_, ZombieData.AbilityType.Spit) => AnyOf(SpitterZombies),
            (_, ZombieData.AbilityType.Sucider) => AnyOf(SuiciderZombies),
            _ => NormalZombies.FirstOrDefault(),
        };
    }
}
