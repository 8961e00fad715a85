/*
 * Follows a camera brain through one change of virtual camera, from a still one to one carried
 * along a path by a cart. The first step puts the brain on the only camera at once; retiring that
 * camera then starts a blend, which is stepped in slow motion to its middle and past its end.
 */
namespace LastPost.Engine.Tests.Cameras;

public sealed class CameraBrainTests
{
    [Fact]
    public void The_brain_glides_in_slow_motion_from_a_retired_camera_to_one_that_rides_a_path()
    {
        using var world = new World(new Host());
        var brain = new SceneObject("Brain").Add(new CameraBrain { BlendSeconds = 0.1f });
        var target = new SceneObject("Target") { Transform = { Position = new(0, 0, 5) } }.Transform;
        var first = new SceneObject("First").Add(new VirtualCamera { Follow = target, FollowOffset = Vector3.Up });
        world.Step();
        Assert.Equal(new(0, 1, 5), brain.Transform.Position);
        Assert.False(brain.IsBlending);

        var path = new SceneObject("Path").Add(new SmoothPath { Waypoints = [new(10, 0, 0), new(10, 0, 1), new(10, 0, 20)] });
        var cart = new SceneObject("Cart").Add(new PathCart { Path = path, Speed = 10, Position = 8 });
        cart.Owner.Child("Second").Add(new VirtualCamera { LookAt = target });
        first.Owner.SetActive(false);
        Clock.Scale = 0.1f;
        Assert.True(brain.IsBlending);

        // Thirty frames of a sixtieth at a tenth of the speed make 0.05 s, half the blend. All the
        // waypoints have X at 10, so halfway is 5 wherever the cart is.
        for (var frame = 0; frame < 30; frame++) world.Step();
        Assert.Equal(5, brain.Transform.Position.X, 0.2);

        for (var frame = 0; frame < 32; frame++) world.Step();
        Assert.False(brain.IsBlending);
        // The 62 frames make 0.1033 s of slowed time, and at speed 10 the cart goes from 8 to
        // 9.03.
        Assert.Equal(9.03, cart.Position, 0.01);
        Assert.Equal(cart.Transform.Position, brain.Transform.Position);
        Assert.InRange(Mathx.Angle(brain.Transform.Forward, target.Position - brain.Transform.Position), 0, 0.1);
    }
}
