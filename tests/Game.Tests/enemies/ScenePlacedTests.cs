/*
 * Covers enemies and helpers that are set up in a scene: hordes under holders, watched enemies,
 * path walkers, a spawner and kill volumes. Each test places the component on a Yard, fills its
 * fields as a scene would, runs simulated time and checks who is alive, where they stand or which
 * flags are set. Walkers are a small template built here, while the other enemies are the real
 * prefabs from Yard. Horde builds its enemies inactive under a holder, and the horde system
 * decides when they come in.
 */
using static LastPost.Enemies.HordeSystemHandler;

namespace LastPost.Tests.Enemies;

public sealed class ScenePlacedTests : IDisposable
{
    private static readonly Template Walker = new("Walker", walker =>
    {
        walker.Add<Animator>();
        walker.Add(new WalkAgent { Speed = 4 });
        walker.Add<CharacterMovement>();
    });

    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void Hordes_wait_for_their_conditions_and_the_level_lasts_while_one_of_them_lives()
    {
        // The first two hordes come in together, which makes three enemies. The empty third waits
        // until at most two are left, so one kill releases it. The fourth waits for all to die;
        // two more kills bring it in with its single enemy, and the empty fifth follows at once.
        ZombieHordeData[] hordes = [Horde(2), Horde(1), Horde(0, mostLeft: 2), Horde(1, waitsForAll: true), Horde(0)];
        var system = Yard.Place("Hordes").Add(new HordeSystemHandler { zombieHordeDatas = hordes, waveText = Label() });
        var live = system.currentZombiesList;
        system.StartWaveSystem();
        system.HordeSystemSetup();

        (int Kills, int Horde, int Left, string Label)[] stages = [(0, 2, 3, "WAVE : 1"), (1, 3, 2, "WAVE : 1"), (2, 5, 1, "WAVE : 3")];
        foreach (var (kills, horde, left, label) in stages)
        {
            // The range makes a copy of that part of the list, so entries may leave the live list
            // while the loop destroys them.
            live[..kills].ForEach(zombie => zombie.Owner.Destroy());
            yard.Run(3);
            Assert.Equal((horde, left, label), (system.currentHordeCount, live.Count, system.waveText!.Text));
            // The last-zombie check may only hold once all five hordes have come in.
            Assert.Equal(horde == hordes.Length, system.CheckIfLastZombie());
        }

        Assert.False(Stage.IsLoaded(ZoModules.LevelClearSceneName));
    }

    [Fact]
    public void A_watched_enemy_gets_its_close_receivers_at_the_squared_threshold()
    {
        var (near, far) = (yard.Spawn("Worker", 0, 11), yard.Spawn("Worker", 0, 25));
        // The threshold is a squared distance: 144 stands for 12, so the enemy at 11 is inside and
        // the one at 25 is not.
        var watch = new SpawnedEnemiesHandler { enemiesss = [near, far], ignoreThreshold_DistanceFromTarget = 144 };
        Yard.Place("Watch").Add(watch).StartCheckDistanceRoutine();

        yard.Run(0.3f);

        Assert.Equal((true, false), (near.hasReachedNearTarget, far.hasReachedNearTarget));
    }

    [Fact]
    public void A_walker_makes_its_round_stands_while_hurt_and_stays_where_it_dies()
    {
        Vector3[] round = [new(5, 0, 10), new(5, 0, 20), new(-5, 0, 20)];
        // The level supplies only the first two stops. The third is where the walker starts, and
        // it must come back there before the round begins again.
        Yard.Place("Level").Add(new LevelOptimizer { Enabled = false, enemyPath = new SmoothPath { Waypoints = round[..2] } });
        var walker = Walker.Create(round[^1], Quaternion.Identity).Require<CharacterMovement>();
        foreach (var stop in round.Append(round[0]))
            yard.Until(() => Vector3.Distance(walker.Transform.Position, stop) < 0.1f, 10);

        yard.Run(2.5f);
        walker.HurtThisEnemy();
        // Within 0.2 it must stand still for the first second after the hit, then move on by more
        // than 1 in the next.
        Assert.Equal(0, Travel(1), 0.2f);
        Assert.True(Travel(1) > 1);

        // Killed while still hurt: five seconds are well past the point where the first flinch
        // ended, so a walker that resumed would be seen.
        walker.HurtThisEnemy();
        walker.KillThisEnemy();
        Assert.Equal(0, Travel(5), 0.2f);

        // Measures the straight line between start and end, not the length of the way walked.
        float Travel(float seconds)
        {
            var from = walker.Transform.Position;
            yard.Run(seconds);
            return Vector3.Distance(from, walker.Transform.Position);
        }
    }

    [Fact]
    public void A_spawner_counts_the_walkers_there_and_tops_them_up_from_its_points_in_turn()
    {
        // This walker stands at x 0 before the spawner exists and counts toward the threshold of
        // 4. Three more are therefore made, at -5, 5 and again -5.
        Walker.Create();
        var points = Yard.Points("Spawn", new(-5, 20), new(5, 20));
        Yard.Place("Spawner").Add(new EnemySpawner { spawnPoints = points, walkerTemplates = [Walker, Walker], threshold = 4 });

        yard.Run(12);

        Assert.Equal([0, -5, 5, -5], Stage.FindAll<CharacterMovement>().Select(walker => MathF.Round(walker.Transform.Position.X)));
    }

    [Theory]
    [InlineData(DeathColliderType.BoundaryCollider, 0, true)]
    [InlineData(DeathColliderType.InternalEnvCollider, 0, false)]
    [InlineData(DeathColliderType.InternalEnvCollider, 3, true)]
    public void A_kill_volume_inside_the_arena_spares_those_on_the_ground(DeathColliderType type, float height, bool kills)
    {
        // The roof's top is at height 3 and spans x from 8 to 12, so a zombie placed at height 3
        // stands on it, off the ground.
        Yard.Slab("Roof", new Vector3(10, 0, 12), new Vector3(4, 3, 4));
        var zombie = yard.Spawn("Worker", height > 0 ? 10 : 0, 12, height);
        // Centred on the zombie, so it is inside the volume in all three cases and only the type
        // and the height decide.
        var volume = Yard.Place("Volume", zombie.Transform.Position);
        volume.Add(new BoxCollider { Size = new Vector3(4), IsTrigger = true });
        volume.Add(new DeathCollider { colliderType = type });

        yard.Run(0.5f);

        Assert.Equal(kills, zombie.isAIDead);
    }

    private static UiText Label()
    {
        var label = Yard.Place("Wave");
        label.Add<UiRect>();
        return label.Add<UiText>();
    }

    private static ZombieHordeData Horde(int size, int mostLeft = 0, bool waitsForAll = false)
    {
        // The inactive holder keeps its enemies asleep until the horde system brings them in.
        var holder = Yard.Place("Horde", active: false);
        for (var i = 0; i < size; i++)
            Yard.Prepare("Worker", i, 30).Transform.SetParent(holder.Transform);
        return new()
        {
            hordeHolder = holder,
            condition_waitTillXAmountOfZombiesRemaining = mostLeft,
            condition_waitTillAllZombiesAreKilled = waitsForAll,
        };
    }
}
