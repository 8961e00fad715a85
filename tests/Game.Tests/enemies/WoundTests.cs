/*
 * Checks what hits do to an enemy: crawling after a leg wound, lost limbs, damage multipliers, the
 * flinches of a boss and death at awkward moments. Yard.Hit sends damage through the enemy's own
 * body-part receivers, and the tests then read health, state and animation. The numbers rest on
 * Yard's settings of 100 health, plain damage on each part, and limbs that come off at a fifth of
 * the remaining health. Each case gets a fresh Yard from the constructor.
 */
namespace LastPost.Tests.Enemies;

public sealed class WoundTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// A fifth of 100 health is 20, so 30 is heavy enough and 10 is not. The last two rows fail for
    /// one reason each: no high power, or standing on the roof at height 3.
    /// </summary>
    [Theory]
    [InlineData(true, 30, 0, true)]
    [InlineData(true, 10, 0, false)]
    [InlineData(false, 30, 0, false)]
    [InlineData(true, 30, 3, false)]
    public void Only_a_heavy_high_power_leg_hit_on_the_ground_makes_a_crawler(bool isHighPower, float damage, float height, bool crawls)
    {
        Yard.Slab("Roof", new Vector3(10, 0, 12), new Vector3(4, 3, 4));
        var zombie = yard.Spawn("Worker", height > 0 ? 10 : 0, 12, height);
        var leg = zombie.detectionCollidersData.First(part => part.farDamageReciever.damageArea == BodyPartArea.LeftLeg).farDamageReciever;

        Yard.Hit(zombie, BodyPartArea.LeftLeg, damage, isHighPower);
        Assert.Equal(crawls, zombie.turnedToCrippledZombie);
        Assert.Equal(Yard.HEALTH - damage, zombie.currentHealth);
        if (!crawls)
            return;

        yard.Until(() => yard.PlayerDamage > 0);
        Assert.Equal("CrawlAttack", zombie.currentAttackAnimation);
        Assert.True(zombie.Transform.Position.Length() > 1);
        Yard.Hit(zombie, BodyPartArea.Head, Yard.HEALTH);
        // Death must not bring the lost leg's mesh back.
        Assert.False(leg.bodyPartMesh!.IsActive);
    }

    /// <summary>
    /// Without a state, even 10 damage kills when a hurt motion is allowed. While that motion is
    /// cooling down the same hit only wounds, and only damage equal to the full health kills.
    /// </summary>
    [Theory]
    [InlineData(true, 10, true)]
    [InlineData(false, 10, false)]
    [InlineData(false, Yard.HEALTH, true)]
    public void A_zombie_without_a_state_falls_to_any_hit_unless_its_hurt_motion_is_cooling_down(bool canBeHurt, float damage, bool dies)
    {
        var zombie = yard.Spawn("Worker", 0, 12);
        (zombie.CurrentState, zombie.canUseHurtMotion) = (null, canBeHurt);

        Yard.Hit(zombie, BodyPartArea.Torso, damage);
        Assert.Equal(dies, zombie.isAIDead);
    }

    [Fact]
    public void A_zombie_killed_as_it_falls_over_never_starts_to_crawl()
    {
        var zombie = yard.Spawn("Worker", 0, 12);
        Yard.Hit(zombie, BodyPartArea.LeftLeg, 30, isHighPower: true);
        // Half a second in, the zombie is still falling over, and the change to a crawler is not
        // yet complete.
        yard.Run(0.5f);
        Yard.Hit(zombie, BodyPartArea.Torso, Yard.HEALTH);
        yard.Run(1);

        Assert.True(zombie.enemyAnimator.IsIn("CrawlDeath"));
        // A null state shows that the interrupted fall did not go on to start a crawling state
        // after the death.
        Assert.Null(zombie.CurrentState);
    }

    [Fact]
    public void With_one_hand_gone_a_zombie_strikes_with_the_other_and_loses_nothing_more()
    {
        var zombie = yard.Spawn("Worker", 0, 12);
        Yard.Hit(zombie, BodyPartArea.LeftHand, 30, isHighPower: true);
        // Taken after the hand is gone, so the second comparison shows whether the lethal head hit
        // removed anything else.
        var shown = zombie.Owner.GetAllInChildren<SkinnedModel>();

        // The attack is picked at random, so a single draw could pass by luck.
        for (var i = 0; i < 20; i++)
            Assert.Contains(zombie.GetRandomAttackAnimationState(), zombie.zombieData.attackStateProperties.rightAttackStates);
        Yard.Hit(zombie, BodyPartArea.Head, Yard.HEALTH, isHighPower: true);
        Assert.Equal(shown, zombie.Owner.GetAllInChildren<SkinnedModel>());
    }

    [Fact]
    public void The_level_multiplier_counts_once_however_many_enemies_share_a_kind()
    {
        var zombies = Enumerable.Range(0, 3).Select(i => yard.Spawn("Worker", i, 12, torsoMultiplier: 2)).ToList();
        var shared = zombies[0].zombieData.hurtStateProperties.GetBodyPartData(BodyPartArea.Torso)!;

        zombies.ForEach(zombie => Yard.Hit(zombie, BodyPartArea.Torso, 10));
        // A hit of 10 doubled costs each of them 20, and the data they share must not have taken
        // on the multiplier itself.
        Assert.All(zombies, zombie => Assert.Equal(Yard.HEALTH - 20, zombie.currentHealth));
        Assert.NotEqual(2, shared.damageMultiplier);
    }

    /// <summary>
    /// In eight hits the long flinch comes on every fourth to the torso and every third to the
    /// head.
    /// </summary>
    [Theory]
    [InlineData(BodyPartArea.Torso, new[] { 4, 8 })]
    [InlineData(BodyPartArea.Head, new[] { 3, 6 })]
    public void A_boss_takes_a_long_flinch_at_a_fixed_count(BodyPartArea area, int[] expected)
    {
        var boss = yard.Spawn("BossForeman", 0, 12);
        var longFlinches = boss.zombieData.hurtStateProperties.GetBodyPartData(area)!.longHurtAnimationStateNames;
        var counted = new List<int>();
        for (var hit = 1; hit <= 8; hit++)
        {
            // A hit during a flinch or its cooldown could not show a flinch of its own, so each
            // waits until the boss can be hurt again.
            yard.Until(() => boss.enemySetupComplete && boss.canUseHurtMotion && !boss.isInHurtMotion);
            Yard.Hit(boss, area, 1);
            // A moment for the animator to enter the new clip before its name is read.
            yard.Run(0.1f);
            if (longFlinches.Contains(boss.enemyAnimator.Current(EnemyHandler.FULL_BODY_LAYER).Name))
                counted.Add(hit);
        }
        Assert.Equal(expected, counted);
    }

    [Fact]
    public void Shots_grenades_and_shockwaves_only_wound_a_boss_even_before_it_has_a_state_and_its_death_fells_its_horde()
    {
        var (boss, minion) = (yard.Spawn("BossForeman", 0, 12, entrance: SequenceType.CrawlUp), yard.Spawn("Worker", 5, 20));
        // The boss is still in its entrance here, before it has a state.
        yard.Until(() => boss.enemyAnimator.IsIn("EntryRage"), 10);

        Yard.Hit(boss, BodyPartArea.Torso, 10);
        // Grenade and shockwave take their two numbers in opposite order. Each costs 10 here,
        // which with the shot makes the 30 checked below.
        boss.TriggerGrenadeInteraction(10, 50, Vector3.Zero);
        boss.OnShockWavePowerTriggered(50, 10, Vector3.Zero);
        Assert.Equal((false, Yard.HEALTH - 30), (boss.isAIDead, boss.currentHealth));

        Yard.Hit(boss, BodyPartArea.Torso, Yard.HEALTH);
        // Nothing hits the minion; it must fall within a second through the boss's death alone.
        yard.Until(() => minion.isAIDead, 1);
    }
}
