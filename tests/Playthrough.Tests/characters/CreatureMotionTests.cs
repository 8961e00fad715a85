/*
 * Loads character templates into a bare world and drives their animators by hand, so clips and
 * state machines are checked without the behaviour that normally steers them. Figure makes a copy,
 * reads its data and then removes the handlers. CheckGaits samples single clips at chosen times,
 * while CheckExits and the companion loop play named states, advance about six seconds and look at
 * where the animator ended up. Because kinds are found by folder prefix in the catalogue, a newly
 * registered one is checked without a change here.
 */
using LastPost.Content.Characters;

namespace LastPost.Playthrough.Tests.Characters;

/// <summary>The enemies' own clips on their own skeletons, with no game running.</summary>
public sealed class CreatureMotionTests
{
    /// <summary>
    /// One frame at 60 per second, in seconds. It is both the sampling step of the gait check and
    /// the factor that turns its speed limit into a distance per frame.
    /// </summary>
    private const float FRAME = 1 / 60f;

    [Fact]
    public void Gaits_plant_their_feet_and_no_other_clip_is_taken_for_a_gait() => Fresh.Run(() =>
    {
        using var world = WorldOfCharacters();
        // The second name is the bone whose contact with the ground is measured; for the dog that
        // is a hand bone.
        foreach (var (id, foot) in new[] { ("Worker", "LeftFoot"), ("BossForeman", "RightFoot"), ("DogZombie", "LeftHand") })
        {
            var (figure, kind) = Figure(world, EnvironmentalManager.ZOMBIE_FOLDER + id, figure => figure.Require<EnemyHandler>().zombieData);
            CheckGaits(figure, kind, foot);
        }
    });

    // The enemies and the companion wait for these states to end with no time-out, so each must hand over by itself.
    [Fact]
    public void Every_passing_state_of_every_kind_leaves_by_itself_and_every_death_holds() => Fresh.Run(() =>
    {
        using var world = WorldOfCharacters();
        foreach (var path in Assets.Catalogue.Paths.Where(path => path.StartsWith(EnvironmentalManager.ZOMBIE_FOLDER, StringComparison.Ordinal)))
        {
            var (figure, kind) = Figure(world, path, figure => figure.Require<EnemyHandler>().zombieData);
            CheckExits(figure, kind);
        }

        foreach (var path in Assets.Catalogue.Paths.Where(path => path.StartsWith(GameplayManager.COMPANION_FOLDER, StringComparison.Ordinal)))
        {
            var (figure, _) = Figure(world, path, figure => figure.Require<CompanionHandler>());
            var animator = figure.Require<Animator>();
            // Death is among the states the companion has to leave, whereas CheckExits demands
            // that an enemy's death holds.
            foreach (var state in new[] { CompanionHandler.ANIMATOR_RELOADSTATE, CompanionHandler.ANIMATOR_HITSTATE, CompanionHandler.ANIMATOR_DEATHSTATE })
            {
                Assert.True(animator.Play(state));
                Settle(animator);
                Assert.False(animator.IsIn(state), $"{path}: {state}");
            }
        }
    });

    private static World WorldOfCharacters()
    {
        var catalogue = new Catalogue();
        CharacterCatalogue.Register(catalogue);
        return new World(new Host(), catalogue);
    }

    /// <summary>A copy with nothing of the game running on it.</summary>
    private static (SceneObject Figure, T Data) Figure<T>(World world, string path, Func<SceneObject, T> take)
    {
        var figure = Assets.Load<Template>(path)!.Create();
        // The data has to be taken before the handlers go, because the callers look it up through
        // the very component removed next.
        var data = take(figure);
        figure.Get<EnemyHandler>()?.Remove();
        figure.Get<CompanionHandler>()?.Remove();
        world.Step();
        return (figure, data);
    }

    private static void Settle(Animator animator)
    {
        // Advances in tenths of a second, so a state that needs more than about six seconds to
        // hand over counts as stuck.
        for (var time = 0f; time < 6; time += 0.1f)
            animator.Advance(0.1f);
    }

    private static void CheckGaits(SceneObject figure, ZombieData kind, string footName)
    {
        // One clip may serve several gait entries; Distinct keeps it from being measured twice.
        var gaits = kind.walkAnimationDatas.Concat(kind.runAnimationDatas).Concat(kind.rageSprintAnimationDatas)
            .Select(gait => gait.animationClip).Distinct().ToArray();
        var (animator, foot) = (figure.Require<Animator>(), figure.Transform.FindDeep(footName)!);
        foreach (var gait in gaits)
        {
            // Adds the clip's own travel, scaled to the figure, to the sampled foot. Sampling
            // leaves the figure where it stands, so without the travel a planted foot would seem
            // to slide backwards.
            Vector3 FootAt(float time)
            {
                animator.Sample(gait, time);
                return foot.Position + gait.TravelAt(time / gait.Length) * figure.Transform.LocalScale;
            }

            var frames = (int)(gait.Length / FRAME);
            // A frame counts as planted when the foot's flat movement stays below 0.1 units per
            // second. Of 60 frames more than 7.5 must qualify, so at least 8. Rounding the frame
            // count down keeps the last sample, i + 1, within the clip.
            var planted = Enumerable.Range(0, frames)
                .Count(i => (FootAt(i * FRAME) - FootAt((i + 1) * FRAME)).Flat.Length() < 0.1f * FRAME);
            Assert.True(planted > frames / 8f, $"\"{gait.Name}\" plants the foot in {planted} of {frames} frames.");
        }

        // Enemies swap in their own gaits by these words, so no other clip may carry one.
        string[] words = [EnemyHandler.WALKCLIPIDENTIFIER, EnemyHandler.RUNCLIPIDENTIFIER, EnemyHandler.RAGESPRINTCLIPIDENTIFIER];
        // A gait must contain exactly one of the words and another clip none, so a gait name that
        // matches two of them fails as well.
        foreach (var clip in kind.animatorOverrideController.Clips.Union(gaits))
            Assert.Equal(gaits.Contains(clip) ? 1 : 0, words.Count(word => clip.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    private static void CheckExits(SceneObject figure, ZombieData kind)
    {
        var (animator, hurts, attacks) = (figure.Require<Animator>(), kind.hurtStateProperties, kind.attackStateProperties);
        string[] entrances =
        [
            EnemyHandler.SEQUENCE_CRAWLUP, EnemyHandler.SEQUENCE_CRAWLTHROUGHSPACE,
            EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL, EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY,
        ];
        // Entrances are tried where the kind uses a sequence and its animator has the state, and
        // the rage and shock wave states on bosses. The other names are demanded of the animator,
        // since a failed Play fails the test.
        string[] states =
        [
            EnemyHandler.ANIMATOR_FENCECLIMBSTATE, EnemyHandler.ANIMATOR_GETUPFROMBACK, EnemyHandler.ANIMATOR_GETUPFROMFRONT,
            .. kind.chaseStateProperties.ladderClimbStates,
            .. attacks.normalAttackStates, .. attacks.leftAttackStates, .. attacks.rightAttackStates,
            .. kind.spawnSequenceStateProperties.useSequenceState ? entrances.Where(animator.HasState) : [],
            .. hurts.totalBodyParts.SelectMany(part => part.hurtAnimationStateNames.Concat(part.longHurtAnimationStateNames)),
            .. kind.IsBoss ? [EnemyHandler.ANIMATOR_BOSSRAGESTATE, hurts.shockWaveScenarioState] : Array.Empty<string>(),
        ];
        foreach (var state in states)
        {
            Assert.True(animator.Play(state), $"{kind.animatorOverrideController.Name}: {state}");
            for (var time = 0f; time < 6; time += 0.1f)
            {
                animator.Advance(0.1f);
                // A NaN or infinite coordinate makes the length non-finite too, so one test per
                // part covers all three axes.
                Assert.True(figure.SelfAndDescendants().All(part => float.IsFinite(part.Transform.Position.Length())), state);
            }

            // Both layers are compared, so a state that ends on one but hangs on the other is
            // caught. It also means the next state starts from idle.
            Assert.Equal((EnemyHandler.ANIMATOR_IDLESTATE, EnemyHandler.ANIMATOR_EMPTYSTATE),
                (animator.Current().Name, animator.Current(1).Name));
        }

        string[] deaths = [EnemyHandler.ANIMATOR_NORMALFORWARDDEATH, EnemyHandler.ANIMATOR_EXPLODEDEATH, EnemyHandler.ANIMATOR_CRAWLDEATH];
        // Deaths that the kind's animator lacks are skipped rather than failed.
        foreach (var death in deaths.Where(animator.HasState))
        {
            animator.Play(death);
            Settle(animator);
            Assert.True(animator.IsIn(death), $"{kind.animatorOverrideController.Name}: {death}");
        }
    }
}
