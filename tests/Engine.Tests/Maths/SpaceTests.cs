/*
 * Pins down the conventions for rotations, parenting and smoothing that other code builds on.
 * Forward is positive Z, angles are in degrees, and vectors are compared by distance to leave room
 * for rounding.
 */
namespace LastPost.Engine.Tests.Maths;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 270, 45, -0.866f, 0.5f, 0)]
    public void Yaw_turns_right_and_pitch_looks_down(float pitch, float yaw, float roll, float x, float y, float z)
    {
        var rotation = Rotation.Euler(pitch, yaw, roll);
        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        // The angles come back within a full turn, 330 and not -30. The case looking straight down
        // is the delicate one, since yaw and roll then turn about the same line.
        AssertNear(new(pitch, yaw, roll), rotation.Angles, 0.1f);
        AssertNear(new(x, y, z), Rotation.Look(new(x, y, z)) * Vector3.Forward);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_world_pose_or_the_local_one()
    {
        using var world = new World(new Host());
        var parent = new SceneObject("parent").Transform;
        parent.SetPose(new(10, 0, 0), Rotation.Yaw(90));
        parent.LocalScale = new(2);
        var (stays, follows) = (new SceneObject("stays").Transform, new SceneObject("follows").Transform);
        stays.Position = follows.Position = Vector3.Forward;

        stays.SetParent(parent);
        follows.SetParent(parent, keepWorldPose: false);
        AssertNear(Vector3.Forward, stays.Position);
        AssertNear(Vector3.One, stays.WorldScale);
        // One unit ahead is doubled by the parent's scale, turned towards X by its yaw and added
        // to 10, which gives 12.
        AssertNear(new(12, 0, 0), follows.Position);

        parent.Position = Vector3.Zero;
        // The position was read just before the parent moved, so a matrix kept from then would
        // show here.
        AssertNear(new(2, 0, 0), Vector3.Transform(Vector3.Zero, follows.Matrix));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.016f)]
    [InlineData(5)]
    public void Smooth_damping_never_overshoots(float delta)
    {
        var (value, velocity) = (0f, 500f);
        // The velocity carries over from call to call and starts far too high for the one unit to
        // go. A delta of 5 is 25 times the smoothing time, and with a delta of 0 a division giving
        // NaN would fail the range as well.
        for (var i = 0; i < 50; i++) Assert.InRange(value = Mathx.SmoothDamp(value, 1, ref velocity, 0.2f, delta), 0, 1);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, got {actual}.");
}
