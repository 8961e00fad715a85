/*
 * Registers a template for each breed and survivor under its folder joined to its name, which is
 * the key that loading code must ask for. Breeds gain a fighting and a showcase template, and
 * bosses a cutscene model as well.
 */
namespace LastPost.Content.Characters;

/// <summary>Every enemy and companion, as the levels, the cutscenes and the loading screen ask for them.</summary>
public static class CharacterCatalogue
{
    private const string SHOWCASE = "LoadingScreenModels/";

    public static void Register(Catalogue catalogue)
    {
        void Add(string folder, Template template) => catalogue.Add(folder + template.Name, template);
        foreach (var breed in Breeds.All)
        {
            // Only ordinary and fat breeds come in all variants; the rest get the plain one.
            foreach (var variant in breed.Role is Role.Ordinary or Role.Fat ? Variant.All : [Variant.Plain])
                Add(EnvironmentalManager.ZOMBIE_FOLDER, EnemyTemplate.Of(breed, variant));
            Add(SHOWCASE + ShowcaseFolder(breed.Role), ShowcaseTemplate.Of(breed));
            // The cutscene model casts the body to HumanPlan, so a boss must have one.
            if (breed.Role == Role.Boss)
                Add(CutsceneManager.MODEL_FOLDER, BossCutscene.Model(breed));
        }

        foreach (var survivor in Survivors.All)
        {
            Add(GameplayManager.COMPANION_FOLDER, CompanionTemplate.Of(survivor));
            Add(SHOWCASE + "Companions/", ShowcaseTemplate.Of(survivor));
        }
    }

    /// <summary>
    /// Armoured breeds have no folder of their own and fall through to the normal one.
    /// </summary>
    private static string ShowcaseFolder(Role role) => role switch
    {
        Role.Fat => "FatZombies/",
        Role.Boss => "BossZombies/",
        Role.Spitter => "SpecialZombies/SpitterZombies/",
        Role.Bomber => "SpecialZombies/SuiciderZombies/",
        Role.Dog or Role.Spider => "InfectedAnimals/",
        _ => "NormalZombies/",
    };
}
