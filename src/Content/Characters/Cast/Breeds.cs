/*
 * Joins the breeds of each group into one array, built once, in the order written.
 */
namespace LastPost.Content.Characters;

internal static class Breeds
{
    public static readonly Breed[] All =
    [
        .. Townsfolk.All,
        .. Horrors.All,
        new("DogZombie", Role.Dog, new DogPlan()) { Runs = true },
        new("Spider", Role.Spider, new SpiderPlan()) { Runs = true },
        .. Bosses.All,
    ];
}
