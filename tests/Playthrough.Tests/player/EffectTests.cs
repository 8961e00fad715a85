/*
 * Steps a real level frame by frame and reads the particle counts of its pooled effects. One test
 * takes an explosion straight from the pool and follows its smoke and fire until just before its
 * release time. The other shoots a zombie six times and checks the blood emitters half a second
 * after each hit. Effects of a hit are found by Showing, which looks for active children of the
 * pool named after a tag.
 */
using static LastPost.Playthrough.Tests.Player.ShootingRange;

namespace LastPost.Playthrough.Tests.Player;

/// <summary>What a fight leaves in the air: its timing is read off the real pooled effects, in a real level.</summary>
public sealed class EffectTests
{
    /// <summary>
    /// A hit need not show all of these, so the test asks only that at least one is active after a
    /// shot.
    /// </summary>
    private static readonly string[] HitSprays = [ObjectPooler.BLOOD_5, ObjectPooler.BLOOD_6, ObjectPooler.BLOOD_SMALLBURST, ObjectPooler.BLOOD_BURST_NEW];

    [Theory]
    [InlineData(ObjectPooler.EXPLOSION_1, 6f)]
    [InlineData(ObjectPooler.EXPLOSION_1_REDUCED, 4f)]
    [InlineData(ObjectPooler.EXPLOSION_BARREL, 3f)]
    [InlineData(ObjectPooler.EXPLOSION_BARREL_REDUCED, 3f)]
    public void A_blast_burns_out_into_rising_smoke_that_is_gone_before_its_pool_takes_it_back(string tag, float releaseSeconds) =>
        Fresh.Run(() =>
        {
            using var range = new ShootingRange("Warden9");
            var run = range.Run;
            var blast = ObjectPooler.Live.SpawnFromPool(tag, Rig.Transform.Position.Flat + Vector3.Forward * 8)!;
            var (smoke, fire) = (blast.Require<ParticleEmitter>(), blast.Transform.Find("Fire")!.Owner.Require<ParticleEmitter>());
            var (start, smokeOnlySeen) = (Clock.Time, false);
            // The first height stays null until a frame has smoke, and is then kept by ??= while
            // the last height is overwritten on each such frame.
            var (firstSmoke, lastSmoke) = ((float?)null, 0f);
            // Stops 0.05 s short of the release, at 5.95 s for a release at 6, so that a count of
            // zero below means the particles burnt out and were not removed by the pool.
            while (Clock.Time - start < releaseSeconds - 0.05f)
            {
                run.Step();
                if (smoke.ParticleCount == 0) continue;
                firstSmoke ??= smoke.Bounds.Centre.Y;
                lastSmoke = smoke.Bounds.Centre.Y;
                smokeOnlySeen |= fire.ParticleCount == 0;
            }

            Assert.True(smokeOnlySeen, "The smoke should outlast the fire.");
            // If no smoke was ever seen, the first height is still null, the comparison is false
            // and the test fails here.
            Assert.True(lastSmoke - firstSmoke > 1, $"The smoke should rise, but went from {firstSmoke} to {lastSmoke} m.");
            foreach (var emitter in blast.GetAllInChildren<ParticleEmitter>()) Assert.True(emitter.ParticleCount == 0, $"{emitter.Owner.Name} is cut off.");
            Assert.Empty(run.Errors);
        });

    [Fact]
    public void The_spray_and_mist_of_a_hit_are_gone_within_half_a_second() => Fresh.Run(() =>
    {
        using var range = new ShootingRange("Warden9");
        var (run, hitTime) = (range.Run, 0f);
        // Notes the moment of the hit itself, because Shoot returns only when the gun is ready
        // again, which is some time later.
        DamageReciever.OnDamageRecieved += (_, _, _) => hitTime = Clock.Time;
        for (var hit = 0; hit < 6; hit++)
        {
            range.PutZombieInTheSights(metres: 3);
            // Has to follow PutZombieInTheSights, which leaves the zombie with a health of 1. With
            // this much it outlives the shot.
            range.Zombie.currentHealth = 10_000;
            range.Shoot();
            // The list is fixed now, since an effect that has gone back to the pool would no
            // longer be found by Showing when the half second is over.
            var sprays = HitSprays.SelectMany(Showing).Select(spray => spray.Require<ParticleEmitter>()).ToList();
            Assert.NotEmpty(sprays);
            run.Until(() => Clock.Time - hitTime >= 0.5f, 2);
            Assert.All(sprays, spray => Assert.Equal(0, spray.ParticleCount));
        }

        Assert.Empty(run.Errors);
    });

    private static IEnumerable<SceneObject> Showing(string tag)
    {
        // The children are copied because this iterator is lazy, and the pool may change between
        // two of its results.
        foreach (var effect in ObjectPooler.Live.Transform.Children.ToArray())
        {
            if (effect.Owner.Name == tag && effect.Owner.IsActive) yield return effect.Owner;
        }
    }
}
