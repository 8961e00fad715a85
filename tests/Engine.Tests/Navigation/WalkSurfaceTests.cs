/*
 * Checks when a change to the obstacles reaches the walking mesh. The tests lay a floor with one
 * box on it, move, add or switch off a box, then step the world and ask through IsOpen whether a
 * point can be walked on. Where a build may take real time, they keep stepping against a
 * wall-clock limit, because the manual clock says nothing about work done outside the steps.
 */
namespace LastPost.Engine.Tests.Navigation;

public sealed class WalkSurfaceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_rebuilt_mesh_follows_a_moved_obstacle(bool isRepeatable)
    {
        using var world = new World(new Host { Clock = new ManualClock(), IsRepeatable = isRepeatable });
        var (door, surface) = (Scenery(), new SceneObject("Surface").Add(new WalkSurface()));
        // Asking also makes sure that a mesh with the box in its old place exists before the box
        // is moved.
        Assert.False(IsOpen(Vector3.Zero));

        door.Transform.Position = new Vector3(10, 0, 0);
        surface.Rebuild();
        // Stops as soon as the new mesh is in use; after ten seconds it gives up and lets the
        // assertion below fail.
        for (var end = DateTime.UtcNow.AddSeconds(10); !IsOpen(Vector3.Zero) && DateTime.UtcNow < end;)
            world.Step();

        Assert.True(IsOpen(Vector3.Zero));
        Assert.False(IsOpen(new Vector3(10, 0, 0)));
    }

    [Fact]
    public void A_rebuild_overtaken_by_a_new_obstacle_never_lands()
    {
        using var world = new World(new Host { Clock = new ManualClock() });
        var (door, surface) = (Scenery(), new SceneObject("Surface").Add(new WalkSurface()));
        _ = WalkMesh.For(AgentSize.Ordinary);

        door.Transform.Position = new Vector3(10, 0, 0);
        surface.Rebuild();
        // This box arrives after the rebuild was requested. If that older build landed, the point
        // at x = -10 would still read as open.
        Obstacle(new Vector3(-10, 0, 0));
        world.Step();

        Assert.True(IsOpen(Vector3.Zero));
        Assert.False(IsOpen(new Vector3(10, 0, 0)));
        Assert.False(IsOpen(new Vector3(-10, 0, 0)));
    }

    [Fact]
    public void In_a_real_game_a_door_that_opens_leaves_the_old_mesh_in_place_until_the_new_one_is_built()
    {
        using var world = new World(new Host { Clock = new ManualClock(), IsRepeatable = false });
        var door = Scenery();
        // Fetches the mesh while the door is still shut, so that there is an old one to fall back
        // on.
        _ = WalkMesh.For(AgentSize.Ordinary);

        // Switching the obstacle off is enough to bring about a new mesh; no surface is asked to
        // rebuild here.
        door.SetActive(false);
        Assert.False(IsOpen(Vector3.Zero));
        for (var end = DateTime.UtcNow.AddSeconds(10); !IsOpen(Vector3.Zero) && DateTime.UtcNow < end;)
            world.Step();

        Assert.True(IsOpen(Vector3.Zero));
    }

    private static SceneObject Scenery()
    {
        new SceneObject("Floor").Add(new WalkFloor { Size = new(40, 40) });
        return Obstacle(Vector3.Zero);
    }

    private static SceneObject Obstacle(Vector3 at)
    {
        var box = new SceneObject("Box") { Transform = { Position = at } };
        box.Add(new WalkObstacle { Centre = Vector3.Up, Size = new Vector3(4, 2, 4) });
        return box;
    }

    /// <summary>
    /// The tolerance of 0.1 m keeps a blocked point from passing by way of free ground nearby: from
    /// the middle of a 4 m box the nearest is more than 2 m away.
    /// </summary>
    private static bool IsOpen(Vector3 point) => WalkMesh.For(AgentSize.Ordinary).TryNearest(point, 0.1f, out _);
}
