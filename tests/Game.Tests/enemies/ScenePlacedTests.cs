namespace LastPost.Tests.Enemies;

public sealed class ScenePlacedTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData(DeathColliderType.BoundaryCollider, true)]
    [InlineData(DeathColliderType.InternalEnvCollider, false)]
    public void Only_a_boundary_kills_a_zombie_that_walks_into_it_on_the_ground(DeathColliderType type, bool kills)
    {
        var volume = Yard.Place("Volume", new Vector3(0, 1, 8));
        volume.Add(new BoxCollider { Size = new Vector3(10, 2, 1), IsTrigger = true });
        volume.Add(new DeathCollider { colliderType = type });
        var zombie = yard.Spawn("Jogger", 0, 12);

        yard.Until(() => zombie.isAIDead || zombie.hasReachedAtTarget);
        Assert.Equal(kills, zombie.isAIDead);
    }

    [Fact]
    public void A_horde_waits_for_its_condition_and_the_empty_ones_after_it_follow_at_once()
    {
        var zombie = yard.Spawn("Worker", 0, 12);
        var hordes = Enumerable.Range(0, 5).Select(i => new HordeSystemHandler.ZombieHordeData
        {
            hordeHolder = Yard.Place("Horde"),
            condition_waitTillAllZombiesAreKilled = i == 3,
        }).ToArray();
        zombie.Transform.SetParent(hordes[0].hordeHolder.Transform);
        hordes[4].zombieHordeStartDelay = 100;
        var director = Yard.Place("Hordes").Add(new HordeSystemHandler { zombieHordeDatas = hordes });
        director.HordeSystemSetup();
        director.StartWaveSystem();

        yard.Run(3);
        Assert.Equal(3, director.currentHordeCount);
        Yard.Hit(zombie, BodyPartArea.Torso, Yard.HEALTH);
        yard.Until(() => director.currentHordeCount == 5, 10);
    }

    [Fact]
    public void Spawned_walkers_stop_at_their_number_visit_the_waypoints_and_return()
    {
        Vector3[] stops = [new(5, 0, 10), new(5, 0, 14), new(0, 0, 10)];
        var path = Yard.Place("Path").Add(new SmoothPath { Waypoints = stops[..2] });
        Yard.Place("Optimiser").Add(new LevelOptimizer { enemyPath = path, levelGO = Yard.Place("Props") });
        var template = new Template("Walker", walker =>
        {
            walker.Add<Animator>();
            walker.Add<WalkAgent>();
            walker.Add<CharacterMovement>();
        });
        var start = Yard.Place("Start", stops[2]).Transform;
        Yard.Place("Spawner").Add(new EnemySpawner { spawnPoints = [start], walkerTemplates = [template], threshold = 1 });

        foreach (var stop in stops)
            yard.Until(() => Stage.Find<CharacterMovement>() is { } walker && Vector3.Distance(walker.Transform.Position, stop) < 0.1f, 12);
        Assert.Single(Stage.FindAll<CharacterMovement>());
    }
}
