/*
 * Follows enemies over roofs, fences, ladders and closed doors until they attack. Each test lays
 * out slabs and edge nodes in a Yard, spawns enemies and then runs until a condition holds or for
 * a set time. The isProcessingEdgeMechanics flag shows that a crossing is under way.
 */
namespace LastPost.Tests.Enemies;

public sealed class CrossingTests : IDisposable
{
    private readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Theory]
    [InlineData("Worker", false)]
    [InlineData("DogZombie", false)]
    [InlineData("Worker", true)]
    [InlineData("Butcher", true)]
    [InlineData("DogZombie", true)]
    public void An_enemy_gets_down_from_a_roof_without_flinching_and_walks_on(string id, bool isHorde)
    {
        yard.Loader.isHordeMode = isHorde;
        var enemy = OnRoof(id);
        yard.Until(() => enemy.isProcessingEdgeMechanics);
        // A hit of 1 in the middle of the crossing would normally be cause to flinch, and here it
        // must not interrupt the descent.
        Yard.Hit(enemy, BodyPartArea.Torso, 1);
        Assert.False(enemy.CurrentState is EnemyHurtState);

        yard.Until(() => !enemy.isProcessingEdgeMechanics, isHorde ? 13 : 2);
        Assert.Equal(0, enemy.Transform.Position.Y);
        yard.UntilAttacking(enemy);
    }

    [Fact]
    public void An_enemy_killed_in_its_fall_stays_down()
    {
        yard.Loader.isHordeMode = true;
        var zombie = OnRoof("Worker");
        // The animator being off marks the fall, so the fatal hit lands before the zombie is up
        // again.
        yard.Until(() => !zombie.enemyAnimator.Enabled);

        Yard.Hit(zombie, BodyPartArea.Torso, Yard.HEALTH);
        // Stops at whichever comes first, death or the animator coming back, so a zombie that got
        // up alive would fail the check below.
        yard.Until(() => !zombie.IsAlive || zombie.enemyAnimator.Enabled);
        Assert.False(zombie.IsAlive);
    }

    [Fact]
    public void A_crowd_climbs_a_fence_one_after_another()
    {
        yard.Environment.isFenceLevel = true;
        Yard.Slab("Fence", new Vector3(0, 0, 11), new Vector3(50, 1.2f, 0.1f));
        yard.Edges.fenceEdgeNodes.Add(Node(EdgeType.FenceEdge, new Vector3(2, 0, 11.6f)));
        var crowd = Enumerable.Range(0, 8).Select(i => yard.Spawn(i == 0 ? "Riot" : "Worker", i * 0.5f, 14)).ToArray();

        yard.Until(() => crowd.Any(enemy => enemy.isProcessingEdgeMechanics));
        yard.Run(1);
        // The other seven have had a second to reach the single node and must still be waiting
        // their turn.
        Assert.Single(crowd, enemy => enemy.isProcessingEdgeMechanics);
        yard.UntilAttacking(crowd);
        Assert.All(crowd, enemy => Assert.True(enemy.Transform.Position.Z < 5));
    }

    [Theory]
    [InlineData("Worker", true)]
    [InlineData("Riot", true)]
    [InlineData("DogZombie", false)]
    public void A_ladder_leads_those_who_can_climb_to_a_height_point_and_the_others_wait_below(string id, bool climbs)
    {
        yard.Environment.playerAtHeightMode = true;
        Yard.Slab("Platform", Vector3.Zero, new Vector3(10, 3, 10));
        yard.Ring.heightPointsRight = [Yard.Place("Height", new Vector3(0.5f, 3, 1.5f)).Transform];
        // The platform's front face lies at z = 5, so the ladder starts 0.35 in front of it.
        var ladder = Node(EdgeType.LadderEdge, new Vector3(2, 0, 5.35f));
        ladder.lookPos = new Vector3(2, 0, 0);
        yard.Edges.ladderEdgeNodes.Add(ladder);
        var enemy = yard.Spawn(id, 2, 12);

        yard.Run(40);
        Assert.Equal(climbs, enemy.CurrentState is EnemyAttackState);
        // The platform is 3 high: climbers must end exactly on top of it, the others exactly on
        // the ground.
        Assert.Equal(climbs ? 3 : 0, enemy.Transform.Position.Y);
        Assert.False(enemy.isProcessingEdgeMechanics);
    }

    [Fact]
    public void An_enemy_that_is_shut_in_waits_where_it_is_and_comes_out_when_the_door_breaks()
    {
        // Nothing can stand within reach of the origin, where an enemy with no way and no edge would head.
        Yard.Slab("Crate on the origin", Vector3.Zero, new Vector3(1.6f, 2, 1.6f));
        var door = Yard.Slab("Door", new Vector3(0, 0, 11), new Vector3(50, 3, 0.2f));
        var zombie = yard.Spawn("Worker", 0, 15);

        yard.Run(10);
        // A NaN or an infinity in any component carries through the lengths into the sum, so one
        // test covers both position and rotation.
        Assert.True(float.IsFinite(zombie.Transform.Position.Length() + zombie.Transform.Rotation.Length()));
        // The distance is squared, so 0.25 allows a drift of half a unit in ten seconds.
        Assert.InRange(zombie.DistanceSquaredTo(new Vector3(0, 0, 15)), 0, 0.25f);
        door.SetActive(false);
        yard.UntilAttacking(zombie);
    }

    private static EdgeNode Node(EdgeType type, Vector3 start) => new() { edgeType = type, mainPos = start, startPoses = [start] };

    /// <summary>
    /// The roof spans z from 12 to 18 with its top at 4, so the edge starts 0.3 inside the front
    /// rim and ends on the ground 2 units beyond it.
    /// </summary>
    private EnemyHandler OnRoof(string id)
    {
        Yard.Slab("Roof", new Vector3(0, 0, 15), new Vector3(6, 4, 6));
        var edge = Node(EdgeType.JumpEdge, new Vector3(0, 4, 12.3f));
        edge.endPoses.Add(new Vector3(0, 0, 10));
        yard.Edges.jumpEdgeNodes.Add(edge);
        return yard.Spawn(id, 1, 15, y: 4);
    }
}
