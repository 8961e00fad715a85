/*
 * Follows enemies through approach, flinch, attack, death and removal on the flat road that Yard
 * builds, with extra cases for the bomber, the spitter, material values and the companion. A test
 * spawns real prefabs through Yard.Spawn, moves simulated time on with Run or Until, and reads the
 * outcome from the handler and from the health the player has lost. Tests that need a world make a
 * Yard of their own and dispose of it. Counters and events that are static outlive that world, so
 * the test resets or unsubscribes them itself.
 */
namespace LastPost.Tests.Enemies;

public sealed class EnemyLifeTests
{
    [Theory]
    [InlineData("Worker", 10)]
    [InlineData("Punk", 10)]
    [InlineData("Punk", 120)]
    [InlineData("Butcher", 30)]
    [InlineData("Spitter", 30)]
    [InlineData("Riot", 30)]
    [InlineData("DogZombie", 10)]
    [InlineData("Spider", 30)]
    [InlineData("BossForeman", 30)]
    [InlineData("Worker_CrawlUp", 30)]
    [InlineData("Worker_CrawlThrough", 30)]
    [InlineData("Worker_Vent", 30)]
    public void Every_kind_comes_on_after_a_flinch_strikes_from_its_point_dies_and_is_removed(string id, int framesPerSecond)
    {
        using var yard = new Yard(framesPerSecond);
        // The block covers x from -1 to 3 and z from 6 to 8, so it lies across the straight line
        // from the spawn point to the player at the origin.
        Yard.Slab("Car", new Vector3(1, 0, 7), new Vector3(4, 1.5f, 2));
        var enemy = yard.Spawn(id, 1, 12);
        // Waiting for the chase gets any entrance out of the way, so the hit below lands on an
        // enemy that is already coming on.
        yard.Until(() => enemy.CurrentState is EnemyChaseState);
        Assert.Contains(enemy.meshObjects, mesh => mesh.IsActive);
        Yard.Hit(enemy, BodyPartArea.Torso, 1);
        Assert.IsAssignableFrom<EnemyHurtState>(enemy.CurrentState);

        yard.Until(() => yard.PlayerDamage > 0);
        // Until looks after each frame and stops at the first damage, so equality means one blow
        // of exactly 40 in that frame, whatever the kind or frame rate.
        Assert.Equal(Yard.BLOW, yard.PlayerDamage);
        // Bosses may strike from up to 0.4 away from their point, the others from 0.11.
        Assert.InRange(MathF.Sqrt(enemy.DistanceSquaredTo(enemy.standingPointData!.point)), 0, enemy.zombieData.IsBoss ? 0.4f : 0.11f);

        Yard.Hit(enemy, BodyPartArea.Torso, Yard.HEALTH);
        // The wave list must be empty as soon as the hit returns, while the body may stay for up
        // to 15 more seconds.
        Assert.Empty(yard.Waves.currentZombiesList);
        yard.Until(() => !enemy.IsAlive, 15);
    }

    /// <summary>
    /// Rows one and four share direction and facing and differ only in length: 1 gives no slowdown,
    /// 0.2 gives 3. Rows three and five do the same for a turn right round: at length 1 the factor
    /// is 3, at length 2 it is back to 1. The results are compared exactly, without a tolerance.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 0, 1, 1.2f)]
    [InlineData(0, -1, -1, 3)]
    [InlineData(0, 0.2f, 1, 3)]
    [InlineData(0, -2, -1, 1)]
    [InlineData(-1, 0, 0, 2)]
    public void The_stride_slows_for_near_corners_and_sharp_turns(float x, float z, float facing, float slowdown) =>
        Assert.Equal(slowdown, EnemyChaseState.Slowdown(new Vector3(x, 0, z), facing));

    [Fact]
    public void A_blast_ends_an_attack_for_good_and_a_second_death_counts_for_nothing()
    {
        using var yard = new Yard();
        var spitter = yard.Spawn("Spitter", 3, 6);
        var deaths = 0;
        // A named local function, so that the same handler can be taken off the static event
        // again.
        void Count(EnemyHandler dead) => deaths++;
        EnemyHandler.OnDeath += Count;
        // These counters are static and may still hold kills from another test.
        GameplayManager.GanadeKillsCount = GameplayManager.ShockKillsCount = 0;
        yard.UntilAttacking(spitter);

        // The first grenade kills. The second one, the shockwave, the sequence death and the late
        // DealDamage clip event all reach a dead enemy and must change nothing.
        spitter.TriggerGrenadeInteraction(1, 10, Vector3.Zero);
        spitter.TriggerGrenadeInteraction(1, 10, Vector3.Zero);
        spitter.OnShockWavePowerTriggered(10, 1, Vector3.Zero);
        spitter.TriggerSequenceDeath();
        ((IClipEventListener)spitter).OnClipEvent(new ClipEvent(0, "DealDamage"));
        // Ten seconds give a strike that was already under way time to land before the damage is
        // read.
        yard.Run(10);
        EnemyHandler.OnDeath -= Count;

        Assert.Equal((1, 1, 0), (deaths, GameplayManager.GanadeKillsCount, GameplayManager.ShockKillsCount));
        Assert.Equal(0, yard.PlayerDamage);
    }

    [Fact]
    public void A_zombie_blown_up_as_it_turns_to_strike_stays_in_the_state_it_died_in()
    {
        using var yard = new Yard();
        var zombie = yard.Spawn("Worker", 0, 4);
        // Arrived but still idle is the short gap between the chase and the first strike.
        yard.Until(() => zombie.hasReachedAtTarget && zombie.CurrentState is EnemyIdleState);
        var state = zombie.CurrentState;

        zombie.TriggerGrenadeInteraction(1, 10, Vector3.Zero);
        yard.Run(3);
        // Same compares references, so even a fresh state of the same type would fail.
        Assert.Same(state, zombie.CurrentState);
    }

    [Fact]
    public void A_spitter_gives_its_spit_back_to_the_pool()
    {
        using var yard = new Yard();
        var pool = Yard.Place("Pools").Add(new ObjectPooler
        {
            pools =
            [new(ObjectPooler.GREEN_SPIT, new Template("Spit", spit => spit.Add<ParticleEmitter>()), 1)]
        });
        var spitter = yard.Spawn("Spitter", 3, 6);
        // The spit now hangs under the spitter, so it would go with its owner if it were not
        // handed back first. The last assertion asks the pool for it and checks that it is still
        // alive.
        yard.Until(() => spitter.spitSpawnPoint!.Find("Spit") is not null);

        Yard.Hit(spitter, BodyPartArea.Torso, Yard.HEALTH);
        yard.Until(() => !spitter.IsAlive);
        Assert.True(pool.SpawnFromPool(ObjectPooler.GREEN_SPIT, Vector3.Zero).IsAlive);
    }

    [Fact]
    public void A_bomber_bursts_at_its_point_takes_its_neighbours_along_and_gives_the_point_up()
    {
        using var yard = new Yard();
        var bomber = yard.Spawn("Bomber", 0, 3);
        // Looked up right after spawning, while the bomber is sure to hold its point; the index
        // counts within the front points.
        var point = yard.Ring.frontPoints[bomber.standingPointData!.index];
        yard.Until(() => bomber.hasReachedAtTarget);
        // Nothing hits the bomber here: it must die by itself within 2.1 seconds of arriving.
        yard.Until(() => bomber.isAIDead, 2.1f);
        // Spawned between the bomber's death and its removal, so it can only be caught by a burst
        // that comes after the death.
        var neighbour = yard.Spawn("Worker", 0, 2.5f);

        yard.Until(() => !bomber.IsAlive, 5);
        // The burst costs three quarters of a blow: 40 * 0.75 = 30.
        Assert.Equal(Yard.BLOW * 0.75f, yard.PlayerDamage);
        Assert.True(neighbour.hadExplosionDeath);
        Assert.False(yard.Ring.IsOccupied(point));
    }

    [Fact]
    public void A_bomber_shot_far_away_costs_the_player_nothing()
    {
        using var yard = new Yard();
        // The neighbour stands 0.7 from the bomber and the player 20, so one burst has to tell the
        // two apart.
        var (bomber, neighbour) = (yard.Spawn("Bomber", 0, 20), yard.Spawn("Worker", 0.7f, 20));

        Yard.Hit(bomber, BodyPartArea.Torso, Yard.HEALTH);
        yard.Until(() => !bomber.IsAlive, 5);
        Assert.True(neighbour.isAIDead);
        Assert.Equal(0, yard.PlayerDamage);
    }

    [Fact]
    public void When_the_player_is_dead_for_good_chasers_and_attackers_stand_still()
    {
        using var yard = new Yard();
        var (attacker, chaser) = (yard.Spawn("Punk", 0, 3), yard.Spawn("Worker", 0, 30));
        yard.UntilAttacking(attacker);
        yard.Until(() => chaser.CurrentState is EnemyChaseState);

        yard.Player.DealDamage(yard.Player.currentHealth, TypesOfZombie.normal);
        // Three seconds let strides and blows already begun run out; only then are place and
        // damage taken as the baseline, which must hold exactly for ten more seconds.
        yard.Run(3);
        var (place, damage) = (chaser.Transform.Position, yard.PlayerDamage);
        yard.Run(10);

        Assert.Equal((place, damage), (chaser.Transform.Position, yard.PlayerDamage));
        Assert.All([attacker, chaser], enemy => Assert.IsAssignableFrom<EnemyIdleState>(enemy.CurrentState));
    }

    [Fact]
    public void One_death_dissolves_only_that_enemy()
    {
        using var yard = new Yard();
        var (dying, other) = (yard.Spawn("Worker", 0, 20), yard.Spawn("Worker", 5, 20));
        // Prepare runs the shared-material replacement on both enemies, so a dissolve value
        // written to a material they have in common would show up on the other one too.
        static float Dissolved(EnemyHandler enemy) => enemy.GetInChildren<SkinnedModel>()!.Material!.GetFloat(MaterialProperty.Dissolve);

        Yard.Hit(dying, BodyPartArea.Head, Yard.HEALTH);
        yard.Until(() => Dissolved(dying) > 0.5f, 10);
        Assert.Equal(0, Dissolved(other));
    }

    [Fact]
    public void An_enemy_that_comes_near_gets_its_whole_rim_and_one_far_off_none()
    {
        using var yard = new Yard();
        var (near, far) = (yard.Spawn("Worker", 0, 7), yard.Spawn("Worker", 5, 40));
        static float Rim(EnemyHandler enemy) => enemy.GetInChildren<SkinnedModel>()!.Material!.GetFloat(MaterialProperty.Outline);

        // The far enemy is read in the same frame in which the near one reaches its full rim.
        yard.Until(() => Rim(near) >= 1, 10);
        Assert.Equal(0, Rim(far));
    }

    [Fact]
    public void The_companion_is_attacked_in_the_players_stead_and_shoots_and_reloads_until_its_attacker_is_dead()
    {
        using var yard = new Yard();
        ZoModules.shouldSceneWait = false;
        // Set before the zombie is spawned, because an enemy already has its standing point when
        // Spawn returns.
        yard.Loader.isCompanionAvailable = true;
        var companion =
            Assets.Load<Template>("CompanionPrefabs/Mara")!.Create(new Vector3(10, 0, 0), Quaternion.Identity).Require<CompanionHandler>();
        // At 10 a shot, 150 health takes 15 hits, or five magazines of three, so the zombie cannot
        // die before the companion has reloaded. The 10,000 health lets the companion outlast the
        // fight.
        companion.SetupCompanionBaseData(health: 10_000, magazineSize: 3, damageAmount: 10, range: 20);
        companion.Owner.SetActive(true);
        yard.Level.companionHandler = companion;
        var zombie = yard.Spawn("Worker", 10, 2, health: 150);

        yard.Until(() => companion.isReloading);
        yard.Until(() => zombie.isAIDead, 120);
        Assert.True(companion.currentHealth < companion.maxHealth);
        Assert.Equal(0, yard.PlayerDamage);

        var isMourned = false;
        void Mourn() => isMourned = true;
        // The event is static, so the handler is removed again once the death has been announced.
        CompanionHandler.OnCompanionDead += Mourn;
        companion.HandleDeath();
        yard.Until(() => isMourned, 6);
        CompanionHandler.OnCompanionDead -= Mourn;
    }
}
