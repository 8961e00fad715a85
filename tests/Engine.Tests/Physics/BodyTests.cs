/*
 * Runs rigid bodies, joints, triggers and a capsule mover against a large floor whose top is at
 * height 0. Limb builds bodies that start out kinematic, so a test can place and join them first
 * and release them when everything is ready. Play then advances the world in steps of a sixtieth
 * of a second, and the tests check resting places within tolerances, since the exact path is not
 * what matters.
 */
namespace LastPost.Engine.Tests.Physics;

public sealed class BodyTests : IDisposable
{
    private readonly World world = new(new Host());
    /// <summary>
    /// Field initializers run from top to bottom, so the world above exists before the floor is
    /// created in it.
    /// </summary>
    private readonly Collider floor = new SceneObject("Floor").Add(new BoxCollider { Centre = new(0, -1, 0), Size = new(60, 2, 60) });

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_body_hangs_while_kinematic_then_flies_from_a_push_and_lands_once()
    {
        var body = Limb(new SceneObject("Ball"), new(0, 2, 0), new BoxCollider { Size = new(0.2f) });
        var landings = 0;
        floor.Touched += _ => landings++;
        Play(0.5f);
        Assert.Equal(2, body.Transform.Position.Y);

        body.IsKinematic = false;
        body.Push(new(0, 0, 2));
        Play(4);

        // The box is 0.2 m high, so at rest its centre lies 0.1 m above the floor.
        Assert.Equal(0.1f, body.Transform.Position.Y, 0.02);
        Assert.InRange(body.Transform.Position.Z, 1.2f, 2.5f);
        // Touched must report the first contact only, not each frame in which the box goes on
        // resting.
        Assert.Equal(1, landings);
    }

    [Fact]
    public void A_trigger_notices_a_kinematic_body_each_time_it_enters()
    {
        var volume = new SceneObject("Volume").Add(new BoxCollider { Centre = new(10, 1, 0), IsTrigger = true });
        var body = Limb(new SceneObject("Walker"), Vector3.Up, new SphereCollider());
        var entries = 0;
        volume.Touched += _ => entries++;

        // The body enters at 10, stays inside at 10.1, leaves at 0 and enters again at 10, which
        // makes two entries.
        foreach (var x in new[] { 10, 10.1f, 0, 10 })
        {
            body.Transform.Position = new(x, 1, 0);
            Play(0.1f);
        }

        Assert.Equal(2, entries);
    }

    [Fact]
    public void A_figure_that_goes_limp_in_mid_stride_stays_whole_keeps_its_limits_and_comes_to_rest()
    {
        var hips = Limb(new SceneObject("Figure"), new(0, 1.2f, 0), new CapsuleCollider { To = new(0, 0.5f, 0), Radius = 0.15f });
        // The limbs are nested objects, so the positions are relative to the parent: the thigh
        // starts beside the hips and the shin at the thigh's lower end.
        var thigh = Limb(hips.Owner, new(0.1f, 0, 0), new CapsuleCollider { To = new(0, -0.45f, 0), Radius = 0.08f });
        var shin = Limb(thigh.Owner, new(0, -0.45f, 0), new CapsuleCollider { To = new(0, -0.45f, 0), Radius = 0.06f });
        thigh.Owner.Add(Joint.Socket(thigh, hips, Vector3.Down, 50, 15));
        shin.Owner.Add(Joint.Hinge(shin, thigh, Vector3.Right, 20, 70));
        // A knee bent by 60 degrees lies within the hinge's range of 20 to 70, so the figure does
        // not start by breaking its own limit.
        shin.Transform.LocalRotation = Rotation.Pitch(60);

        // The three are released together, before the next step, so that no limb hangs from one
        // that is still held in place.
        hips.IsKinematic = thigh.IsKinematic = shin.IsKinematic = false;
        hips.Push(new(0, 0, 3));
        Play(6);

        Assert.InRange(hips.Transform.Position.Y, 0.05f, 0.4f);
        // The shin must stay within 3 cm of the thigh's end, which shows that the joint held
        // through the fall.
        Assert.InRange(Vector3.Distance(shin.Transform.LocalPosition, new(0, -0.45f, 0)), 0, 0.03f);
        // The hinge's limits with 5 degrees of slack on either side.
        Assert.InRange(shin.Transform.LocalAngles.X, 15, 75);
        Assert.All([hips, thigh, shin], body => Assert.InRange(body.Velocity.Length() + body.AngularVelocity.Length(), 0, 1));
    }

    [Fact]
    public void The_mover_lands_and_slides_along_a_wall()
    {
        new SceneObject("Wall").Add(new BoxCollider { Centre = new(0, 1, 2.5f), Size = new(40, 4, 1) });
        var mover = new SceneObject("Walker") { Transform = { Position = Vector3.Up } }.Add(new CapsuleMover());

        // Starting 1 m up and sinking 0.05 m a call, the mover meets the floor after about 20
        // calls. Move works at once, so the world is not stepped.
        for (var i = 0; i < 100; i++) mover.Move(new(0.05f, -0.05f, 0.05f));

        Assert.True(mover.IsGrounded);
        // Sideways it covers the full 100 * 0.05 = 5 m, while the wall, whose face is at z = 2,
        // holds it back at about 1.6.
        Assert.InRange(Vector3.Distance(mover.Transform.Position, new(5, 0, 1.6f)), 0, 0.15f);
    }

    private static Body Limb(SceneObject parent, Vector3 at, Collider shape)
    {
        var limb = parent.Child("Limb", at);
        limb.Add(shape);
        return limb.Add(new Body { IsKinematic = true });
    }

    private void Play(float seconds)
    {
        // A part of a frame counts as a whole one.
        for (var frame = 0; frame < seconds * 60; frame++) world.Step();
    }
}
