namespace LastPost.UI;

public sealed partial class ZombieInfoScreen
{
    private static Template[] NormalZombies => Models("NormalZombies");

    private static Template[] FatZombies => Models("FatZombies");

    private static Template[] BossZombies => Models("BossZombies");

    private static Template[] SpitterZombies => Models("SpecialZombies/SpitterZombies");

    private static Template[] SuiciderZombies => Models("SpecialZombies/SuiciderZombies");

    private static Template[] InfectedAnimals => Models("InfectedAnimals");

    private static Template[] CompanionGO => Models("Companions");

    private static Template[] Models(string folder) => Assets.LoadAll<Template>("LoadingScreenModels/" + folder);

    private static Template? Named(string? name, Template[] models) => Array.Find(models, model => model.Name == name);

    private static Template? AnyOf(Template[] models) => models.Length == 0 ? null : Dice.Looks.Pick(models);

    private Template? GetLoadingScreenZombie()
    {
        if (IsCompanionLevel)
            return Named(LevelLoader.Live.levelModifierData?.companionModifiedData.companionName, CompanionGO);

        var level = LevelLoader.instance?.loadedLevelData?.environment;
        return string.IsNullOrEmpty(level?.specificLoadingZombie)
            ? OfKind(level?.loadingScreenZombieType)
            : ByName(level.specificLoadingZombie);
    }

    private Template? ByName(string name)
    {
        isAnimalLoadingScreen = name == "DogZombie";
        if (isAnimalLoadingScreen)
            return Named(name, InfectedAnimals);

        return Named(name, name.Contains("Boss")
            ? BossZombies
            : [.. NormalZombies, .. FatZombies, .. BossZombies, .. SpitterZombies, .. SuiciderZombies, .. InfectedAnimals]);
    }

    private Template? OfKind(string? kind)
    {
        ZombieData.TypesOfZombie? type = Enum.TryParse(kind, out ZombieData.TypesOfZombie parsedType) ? parsedType : null;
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
