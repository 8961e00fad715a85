/*
 * Checks how many particles an emitter holds and when it plays, by stepping a world and reading
 * its counts and bounds. The tests cover one full round at very different frame rates, starting
 * child emitters through their parent, and using an effect again after it was switched off.
 */
namespace LastPost.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(120)]
    public void ARoundEmitsItsBurstAndItsRateAtAnyFrameRateAndThenEnds(int framesPerSecond)
    {
        using var world = new World(new Host { Clock = new ManualClock(framesPerSecond) });
        var emitter =
            new SceneObject("Smoke").Add(new ParticleEmitter { Delay = 0.1f, Duration = 0.6f, Burst = 5, Rate = 51, StartLifetime = 2 });

        for (var frame = 0; frame < framesPerSecond; frame++) world.Step();
        // After one second the round, which lasts from 0.1 to 0.7 s, is over. It gave 5 particles
        // at once and 51 * 0.6 = 30.6, so 30 whole ones, over time. With a lifetime of 2 s none
        // has died yet.
        Assert.Equal((35, false), (emitter.ParticleCount, emitter.IsEmitting));

        for (var frame = 0; frame < 3 * framesPerSecond; frame++) world.Step();
        // The last particle is born by 0.7 s and dies by 2.7 s, well within the 4 s run so far.
        // Until then the effect still counts as playing although it no longer emits.
        Assert.False(emitter.IsPlaying);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, 0)]
    public void ChildrenPlayOnlyWhenAskedTo(bool withChildren, int childParticles)
    {
        using var world = new World(new Host());
        var parent = new SceneObject("Flash").Add(new ParticleEmitter { PlaysOnEnable = false, Burst = 1 });
        // The holder in between has no emitter, so the call must reach through it to deeper
        // levels.
        var child = parent.Owner.Child("Holder").Child("Sparks").Add(new ParticleEmitter { PlaysOnEnable = false, Burst = 3 });

        parent.Play(withChildren);
        world.Step();

        Assert.Equal((1, childParticles), (parent.ParticleCount, child.ParticleCount));
    }

    [Fact]
    public void APooledEffectStartsCleanInItsNewPlaceAndFollowsOnceItIsLocal()
    {
        using var world = new World(new Host());
        var blood = new SceneObject("Blood").Add(new ParticleEmitter { Burst = 4 });
        world.Step();
        blood.Owner.SetActive(false);
        blood.Owner.SetActive(true);
        // Moved only after it was switched on again, so the new burst must wait for the step and
        // not start at the old place.
        blood.Transform.Position = new Vector3(10, 0, 0);
        world.Step();
        // Four and not eight: the particles of the first use were cleared.
        Assert.Equal(4, blood.ParticleCount);

        blood.Space = ParticleSpace.Local;
        blood.Transform.Position = new Vector3(12, 0, 0);
        world.Step();

        // The centre has to follow the object from 10 to 12. Particles born at the old place or
        // left behind by the move would pull it away.
        Assert.Equal(12, blood.Bounds.Centre.X, 0.001f);
    }
}
