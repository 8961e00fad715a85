/*
 * Describes every arena in the catalogue onto a Site and checks its spawn points against the
 * solids found there. No world is run: the test is plain geometry on the described sections.
 */
using LastPost.Content.Arenas;

namespace LastPost.Playthrough.Tests.Arenas;

/// <summary>What the shared wiring takes for granted of every arena. That zombies find their way is proved by the content check.</summary>
public class ArenaTests
{
    public static TheoryData<string> Names => [.. ArenaCatalogue.All.Select(arena => arena.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Spawn_points_are_numbered_without_gaps_and_stand_free_on_a_floor(string name)
    {
        var arena = ArenaCatalogue.All.Single(each => each.Name == name);
        var site = new Site(arena);
        arena.Describe(site);
        // Sections of other kinds are left out, so they count neither as floor nor as obstacle.
        var solids = site.Sections.Where(section => section.Kind == SectionKind.Fixed).SelectMany(section => section.Solids).ToArray();

        // Order matters as well: keys of 1, 2, 4 fail, and so do 2, 1, 3.
        Assert.Equal(Enumerable.Range(1, site.Spawns.Count), site.Spawns.Keys);
        Assert.All(site.Spawns, spawn =>
        {
            var feet = spawn.Value.Position;
            // A floor must lie 0.05 below the feet, and nothing may fill the point 0.4 above them.
            Assert.Contains(solids, solid => IsFloor(solid) && Holds(solid, feet - Vector3.UnitY * 0.05f));
            Assert.DoesNotContain(solids, solid => Holds(solid, feet + Vector3.UnitY * 0.4f));
        });
    }

    private static bool IsFloor(Solid solid) => solid.Kind is SolidKind.Ground or SolidKind.Roof;

    /// <summary>
    /// Turns the point back by the solid's yaw, so that a turned box can be tested as an upright
    /// one around zero.
    /// </summary>
    private static bool Holds(Solid solid, Vector3 point) =>
        Bounds.Around(Vector3.Zero, solid.Size).Contains(Rotation.Yaw(-solid.Yaw) * (point - solid.Centre));
}
