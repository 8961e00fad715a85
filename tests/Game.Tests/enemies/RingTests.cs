/*
 * Checks how standing points around the player and the companion are handed out, shared and given
 * back. Some tests ask the ring directly through Ask, where each request takes a point and so
 * changes the next answer; others spawn enemies and watch where they end up. The expected places
 * and indexes rest on the layout in Yard: two front points, one on each side, and outer rows whose
 * list order matters. xUnit makes a new instance, and so a new Yard, for each case.
 */
namespace LastPost.Tests.Enemies;

public sealed class RingTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    /// <summary>
    /// The expected text holds one location per request, in order. With two front points and one on
    /// each side, the fourth request from the left goes to an outer row normally, but to the right
    /// side first in a horde.
    /// </summary>
    [Theory]
    [InlineData(false, -2, "Front Front Left TemporaryLeft")]
    [InlineData(true, -2, "Front Front Left Right TemporaryLeft")]
    [InlineData(true, 0, "Front Front Right TemporaryRight")]
    public void Rows_fill_from_the_front_and_only_a_horde_spills_from_left_to_right(bool isHorde, float x, string expected)
    {
        yard.Loader.isHordeMode = isHorde;
        Assert.Equal(expected.Split(), expected.Split().Select(_ => Ask(x).location.ToString()));
    }

    [Fact]
    public void Named_points_go_to_their_kinds_and_a_full_ring_shares_its_third_row()
    {
        yard.Loader.isBossLevel = true;
        // The outer lists hold three second-row points (0 to 2), one third-row point (3), one for
        // spitters (4) and one for bosses (5).
        Assert.Equal(4, Ask(1, TypesOfZombie.special, AbilityType.Spit).index);

        // Thirty requests are more than the ring has points. The surplus must share index 3 and
        // leave 4 and 5 alone, so the boss below still gets its own.
        var crowd = Enumerable.Range(0, 30).Select(_ => Ask(1)).ToList();
        Assert.All(crowd, record => Assert.InRange(record.index, 0, 3));
        Assert.True(yard.Ring.IsTemporaryPointInThirdRow(crowd[^1]));
        Assert.Equal(5, Ask(1, TypesOfZombie.boss).index);
    }

    [Fact]
    public void A_crowd_stands_apart_around_the_player_and_closes_up_when_one_in_front_dies()
    {
        // The x values run -3, -1, 1, 3, so three enemies start on each spot and have to spread
        // out on the way.
        var crowd = Enumerable.Range(0, 12).Select(i => yard.Spawn(i % 3 == 0 ? "Jogger" : "Worker", i % 4 * 2 - 3, 11)).ToList();
        yard.UntilAttacking([.. crowd]);
        Assert.All(crowd, zombie => Assert.True(zombie.Transform.Position.Length() > 1));
        // The limit is a squared distance: 0.1 means about 0.32 apart.
        Assert.All(crowd, zombie =>
            Assert.DoesNotContain(crowd, other => other != zombie && other.DistanceSquaredTo(zombie.Transform.Position) < 0.1f));

        var victim = crowd.First(zombie => zombie.standingPointData!.location == PointLocation.Front);
        var place = victim.standingPointData;
        // The victim leaves the list first; otherwise its own data could satisfy the wait for a
        // successor, and a dead enemy would never attack.
        crowd.Remove(victim);
        Yard.Hit(victim, BodyPartArea.Torso, Yard.HEALTH);
        yard.Until(() => crowd.Any(zombie => zombie.standingPointData == place));
        yard.UntilAttacking([.. crowd]);

        // Whoever moved up into the second row holds that point against newcomers.
        Assert.All(crowd.Where(zombie => yard.Ring.IsTemporaryPointInSecondRow(zombie.standingPointData)), zombie =>
            Assert.Contains(yard.Ring.temporaryLeftPoints.Concat(yard.Ring.temporaryRightPoints),
                point => point.Position == zombie.standingPointData!.point && yard.Ring.IsOccupied(point)));
    }

    [Fact]
    public void An_enemy_called_to_a_point_in_mid_flinch_is_not_left_stunned()
    {
        var zombie = yard.Spawn("Worker", 5, 12);
        yard.Until(() => zombie.CurrentState is EnemyChaseState);
        Yard.Hit(zombie, BodyPartArea.Torso, 1);

        // The call has to succeed during the flinch and end it, or the zombie would arrive unable
        // to strike.
        Assert.True(zombie.AssignPoint(Ask(0), false, false));
        Assert.False(zombie.isInHurtMotion);
        yard.UntilAttacking(zombie);
    }

    [Fact]
    public void The_companion_ring_counts_only_the_points_that_are_held()
    {
        var near = new Vector3(10, 0, 3);
        // Ten requests meet only two points, one in each row, and only those two may be counted.
        var records = Enumerable.Range(0, 10).Select(_ => yard.CompanionRing.GetAvailablePointForStanding(near)).ToList();
        Assert.Equal(2, yard.CompanionRing.totalZombiesTowardsCompanion);

        // Each record is freed twice, so the count must stop at zero and not go below it.
        records.Concat(records).ToList().ForEach(yard.Ring.FreePointAfterDie);
        Assert.Equal(0, yard.CompanionRing.totalZombiesTowardsCompanion);
    }

    [Fact]
    public void An_enemy_for_which_no_point_exists_stops_short_of_the_player()
    {
        // The spitter's own point is in these lists, so emptying them leaves it nothing to be
        // given.
        yard.Ring.temporaryLeftPoints.Clear();
        yard.Ring.temporaryRightPoints.Clear();
        var spitter = yard.Spawn("Spitter", 0, 6);

        yard.UntilAttacking(spitter);
        Assert.InRange(spitter.Transform.Position.Length(), 2, 3);
    }

    private StandingPointData Ask(float x, TypesOfZombie type = TypesOfZombie.normal, AbilityType ability = AbilityType.Null) =>
        yard.Ring.GetAvailablePointForStanding(new Vector3(x, 0, 6), type, ability, false);
}
