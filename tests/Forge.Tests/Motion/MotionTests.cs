/*
 * Checks three layers of motion: keys that blend values over time, a posture that turns and
 * reaches with a skeleton's bones, and clips baked from a posture function and played back.
 */
using LastPost.Forge.Motion;

namespace LastPost.Forge.Tests.Motion;

public sealed class MotionTests
{
    /// <summary>
    /// Positions are given in model space, so thigh and shin are 0.4 long each and the leg reaches
    /// 0.8.
    /// </summary>
    private static readonly Skeleton Leg = new Skeleton()
        .Add("Hips", null, new(0, 1, 0)).Add("Thigh", "Hips", new(0.1f, 0.9f, 0)).Add("Shin", "Thigh", new(0.1f, 0.5f, 0))
        .Add("Foot", "Shin", new(0.1f, 0.1f, 0));

    [Theory]
    [InlineData(Arrival.Flow)]
    [InlineData(Arrival.Strike)]
    [InlineData(Arrival.Snap)]
    [InlineData(Arrival.Steady)]
    public void Keys_are_met_exactly_never_overshot_and_hold_what_does_not_change(Arrival arrival)
    {
        var keys = new Keys<Vector2> { { 0, new(0, 0) }, { 0.1f, new(1, 5), arrival }, { 1, new(1.2f, 5), arrival },
            { 1.1f, new(9, 0), arrival } };

        // Times before the first key or after the last give that key's value.
        Assert.Equal([new(0, 0), new(1, 5), new(9, 0)], new Vector2[] { keys[-1], keys[0.1f], keys[2] });
        for (var time = 0.1f; time < 1; time += 0.01f)
        {
            // The leap to 9 that follows would pull a plain smooth curve out of this range.
            Assert.InRange(keys[time].X, 1, 1.2f);
            Assert.Equal(5, keys[time].Y);
        }
    }

    [Theory]
    [InlineData(0.3f, 0.4f, 0.3f, 0)]
    [InlineData(0.1f, 0.3f, -0.2f, 0)]
    [InlineData(0.1f, -0.4f, 0, 0.5f)]
    public void A_limb_reaches_its_target_or_as_near_as_it_can_with_its_joint_bent_the_right_way(float x, float y, float z, float shortfall)
    {
        var posture = new Posture(Leg);
        posture.Turn("Hips", new(0, 15, 0));
        posture.Reach("Foot", new(x, y, z), Vector3.Forward, Vector3.Forward);

        // The last target is about 1.3 below the hip joint, so a leg of 0.8 falls 0.5 short.
        Assert.Equal(shortfall, Vector3.Distance(posture.PositionOf("Foot"), new(x, y, z)), 0.003f);
        // The knee must lie in front of the middle between hip joint and foot, which is what
        // bending forwards means here.
        Assert.True(posture.PositionOf("Shin").Z > (posture.PositionOf("Thigh").Z + posture.PositionOf("Foot").Z) / 2);
    }

    [Fact]
    public void A_baked_clip_keeps_only_what_leaves_its_rest()
    {
        var clip = Leg.Bake("Kick", 1, (time, posture) =>
        {
            posture.Turn("Shin", new(90 * time, 0, 0));
            posture.Travel = Vector3.Forward * 2 * time;
        });
        var replayed = new Posture(Leg);
        replayed.Play(clip, 0.5f);

        // The shin turns but does not shift, so it has the one track, and that has no positions.
        // Travel is kept apart from the tracks.
        Assert.Equal(("Shin", null), (Assert.Single(clip.Tracks).Bone, clip.Tracks[0].Positions));
        // Halfway through, the shin has turned 90 * 0.5 = 45 degrees and the body has travelled 2
        // * 0.5 = 1.
        Assert.Equal(45, replayed["Shin"].Rotation.Angles.X, 0.1f);
        Assert.Equal(1, clip.TravelAt(0.5f).Z, 0.001f);
    }
}
