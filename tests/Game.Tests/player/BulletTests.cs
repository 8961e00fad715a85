/*
 * Flies one bullet at four frames a second to check that coarse steps do not overshoot the target.
 */
namespace LastPost.Tests.Player;

public sealed class BulletTests
{
    [Fact]
    public void A_long_frame_cannot_carry_the_bullet_past_its_mark()
    {
        using var world = new World(new Host { Clock = new ManualClock(framesPerSecond: 4) });
        var target = new SceneObject("Head") { Transform = { Position = new(0, 0, 10) } };
        var body = new SceneObject("Bullet");
        var bullet = body.Add(new Bullet { visualTransform = body.Child("Slug").Transform });

        bullet.Launch(15, target.Transform);
        for (var frame = 0; frame < 4; frame++) world.Step();

        // After four frames the bullet rests at the target's depth, 0.1 above its origin.
        Assert.Equal(new(0, 0.1f, 10), bullet.Transform.Position);
    }
}
