/*
 * Checks how overlapping camera shakes combine and end, by stepping a world with one shake
 * component and reading its transform.
 */
namespace LastPost.Tests.Player;

public sealed class CameraShakeTests : IDisposable
{
    /// <summary>
    /// Declared before shake because field initialisers run in order, so the world exists when the
    /// scene object is made.
    /// </summary>
    private readonly World world = new(new Host());
    private readonly CameraShake shake = new SceneObject("Shake").Add(new CameraShake());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_reset_puts_the_view_straight_whatever_was_shaking_it()
    {
        shake.ShakeCamera(1, 0.3f, isPriorityShake: false);
        shake.ShakeCamera(1, 0.3f, isPriorityShake: false);
        shake.ShakeCamera(HitDirection.NorthEast);
        Play(frames: 40);
        // The view must be visibly off first, or the reset would prove nothing.
        Assert.True(shake.Transform.Forward is { X: > 0.05f, Y: > 0.05f });

        shake.ResetCameraShake();
        Play(frames: 2);

        Assert.Equal((Vector3.Zero, Quaternion.Identity), (shake.Transform.LocalPosition, shake.Transform.LocalRotation));
    }

    [Fact]
    public void A_shot_does_not_cut_a_blast_short()
    {
        shake.ShakeCamera(0.5f, 0.3f, isPriorityShake: true);
        shake.ShakeCamera(0.05f, 0.01f, isPriorityShake: false);
        Play(frames: 20);
        // At frame 20 the blast still moves the view though the shorter shot came after it; by
        // frame 35 it is over.
        Assert.NotEqual(Vector3.Zero, shake.Transform.LocalPosition);

        Play(frames: 15);
        Assert.Equal(Vector3.Zero, shake.Transform.LocalPosition);
    }

    private void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++) world.Step();
    }
}
