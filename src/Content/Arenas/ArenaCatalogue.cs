/*
 * Keeps the arenas in one list and, when Register is called, turns each into a scene recipe and
 * adds it to the given catalogue in list order.
 */
namespace LastPost.Content.Arenas;

public static class ArenaCatalogue
{
    public static IReadOnlyList<Arena> All { get; } =
    [
        new CityArena(),
        new CityNightArena(),
        new HospitalArena(),
        new OverrunHospitalArena(),
        new BoatArena(),
        new BoatNightArena(),
        new SubwayArena(),
    ];

    public static void Register(Catalogue catalogue)
    {
        foreach (var arena in All)
        {
            catalogue.AddScene(ArenaScene.Recipe(arena));
        }
    }
}
