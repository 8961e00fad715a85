using LastPost.Content.Characters;

namespace LastPost.Playthrough.Tests.Characters;

/// <summary>The enemies' own clips on their own skeletons, with no game running.</summary>
public sealed class CreatureMotionTests
{
    private const float FRAME = 1 / 60f;

    [Fact]
    public void Gaits_plant_their_feet_and_every_hurt_climb_and_get_up_leaves_by_itself() => Fresh.Run(() =>
    {
        var catalogue = new Catalogue();
        CharacterCatalogue.Register(catalogue);
        using var world = new World(new Host(), catalogue);
        foreach (var (id, foot) in new[] { ("Worker", "LeftFoot"), ("BossForeman", "RightFoot"), ("DogZombie", "LeftHand") })
        {
            var figure = Assets.Load<Template>(EnvironmentalManager.ZOMBIE_FOLDER + id)!.Create();
            var enemy = figure.Require<EnemyHandler>();
            enemy.Remove();
            world.Step();
            CheckGaits(figure, enemy.zombieData, foot);
            CheckExits(figure, enemy.zombieData);
        }
    });

    private static void CheckGaits(SceneObject figure, ZombieData kind, string footName)
    {
        var gaits = kind.walkAnimationDatas.Concat(kind.runAnimationDatas).Concat(kind.rageSprintAnimationDatas)
            .Select(gait => gait.animationClip).Distinct().ToArray();
        var (animator, foot) = (figure.Require<Animator>(), figure.Transform.FindDeep(footName)!);
        foreach (var gait in gaits)
        {
            Vector3 FootAt(float time)
            {
                animator.Sample(gait, time);
                return foot.Position + gait.TravelAt(time / gait.Length) * figure.Transform.LocalScale;
            }

            var frames = (int)(gait.Length / FRAME);
            var planted = Enumerable.Range(0, frames)
                .Count(i => (FootAt(i * FRAME) - FootAt((i + 1) * FRAME)).Flat.Length() < 0.1f * FRAME);
            Assert.True(planted > frames / 8f, $"\"{gait.Name}\" plants the foot in {planted} of {frames} frames.");
        }

        // Enemies swap in their own gaits by these words, so no other clip may carry one.
        string[] words = [EnemyHandler.WALKCLIPIDENTIFIER, EnemyHandler.RUNCLIPIDENTIFIER, EnemyHandler.RAGESPRINTCLIPIDENTIFIER];
        foreach (var clip in kind.animatorOverrideController.Clips.Union(gaits))
            Assert.Equal(gaits.Contains(clip) ? 1 : 0, words.Count(word => clip.Name.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    private static void CheckExits(SceneObject figure, ZombieData kind)
    {
        var (animator, hurts) = (figure.Require<Animator>(), kind.hurtStateProperties);
        string[] states =
        [
            EnemyHandler.ANIMATOR_FENCECLIMBSTATE, EnemyHandler.ANIMATOR_GETUPFROMBACK, EnemyHandler.ANIMATOR_GETUPFROMFRONT,
            .. kind.chaseStateProperties.ladderClimbStates,
            .. hurts.totalBodyParts.SelectMany(part => part.hurtAnimationStateNames.Concat(part.longHurtAnimationStateNames)),
            .. kind.IsBoss ? [EnemyHandler.ANIMATOR_BOSSRAGESTATE, hurts.shockWaveScenarioState] : Array.Empty<string>(),
        ];
        foreach (var state in states)
        {
            Assert.True(animator.Play(state));
            for (var time = 0f; time < 6; time += 0.1f)
            {
                animator.Advance(0.1f);
                Assert.True(figure.SelfAndDescendants().All(part => float.IsFinite(part.Transform.Position.Length())), state);
            }

            Assert.Equal((EnemyHandler.ANIMATOR_IDLESTATE, EnemyHandler.ANIMATOR_EMPTYSTATE),
                (animator.Current().Name, animator.Current(1).Name));
        }
    }
}
