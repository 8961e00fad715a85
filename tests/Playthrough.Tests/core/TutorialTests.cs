/*
 * Plays level 2 with a wave of one Worker and then one of three, to see when the shockwave lesson
 * shows its guide. The test gets past the gun-switch lesson, kills the lone zombie so that the
 * next wave comes, and then watches the lesson wait. Waves, Lessons and Third read the live
 * managers on every call, so they need a loaded level.
 */
namespace LastPost.Playthrough.Tests.Core;

public sealed class TutorialTests
{
    private static EnemyWaveManager Waves => EnemyWaveManager.Live;

    private static TutorialManager Lessons => TutorialManager.Live;

    /// <summary>The shockwave is taught only once the next wave has reached the post, however long it takes to get there.</summary>
    [Fact]
    public void The_shockwave_lesson_waits_with_the_guns_locked_until_the_horde_crowds_the_post() => Fresh.Run(() =>
    {
        using var run = GameRun.AtLevel(2, new RemoteLevel(2).WithWaves(("Worker", 1), ("Worker", 3)).ToOptions());
        run.Until(() => Lessons is { isTutorialUIGuideEnabled: true, currentTutorialData.tutorialType: TutorialType.GunSwitch }, 60);
        run.Tap(Key.Q);
        run.Until(() => !Lessons.isTutorialUIGuideEnabled && Waves.currentZombiesList.Count == 1, 5);
        var first = Waves.currentZombiesList[0];
        var torso = first.torsoColliderData!.farDamageReciever;
        torso.DamageInteract(first.currentHealth * 10, 10, true, true, false, torso.Transform.Position, null, Quaternion.Identity, false);

        run.Until(() => Lessons.currentTutorialData!.tutorialType == TutorialType.Shockwave, 10);
        // The lesson has become current, but its precondition is still unmet and its guide is
        // hidden.
        Assert.Equal((true, false, false), (Lessons.hasPreCondition, Lessons.hasCompletedPreCondition, Lessons.isTutorialUIGuideEnabled));
        run.Until(() => Waves.currentZombiesList.Count == 3, 10);
        // Guards the test itself: had the horde started within 12 m, the range check at the end
        // would not prove that the lesson waited.
        Assert.True(Third() > 12, $"The horde was already at the post, {Third()} m off.");
        run.Until(() => Lessons.isTutorialUIGuideEnabled, 30, eachFrame: () => Assert.True(WeaponSystem.Live.cannotUseWeaponForTutorial));

        Assert.InRange(Third(), 0, 10.2f);
        Assert.All(Waves.currentZombiesList, zombie => Assert.Equal(0, zombie.enemyAnimator.Speed));
        Assert.Empty(run.Errors);
    });

    /// <summary>How far from the post the third nearest zombie is.</summary>
    private static float Third()
    {
        var post = GameplayManager.Live._characterController.Transform.Position.Flat;
        // ElementAt(2) throws if fewer than three zombies are listed, so the test waits for a
        // count of 3 before calling this.
        return Waves.currentZombiesList.Select(zombie => Vector3.Distance(zombie.Transform.Position.Flat, post)).Order().ElementAt(2);
    }
}
