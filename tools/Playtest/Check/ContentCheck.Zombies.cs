namespace LastPost.Playtest;

public sealed partial class ContentCheck
{
    private void CheckZombies()
    {
        foreach (var path in Assets.Catalogue.Paths.Where(path => path.StartsWith(EnvironmentalManager.ZOMBIE_FOLDER, StringComparison.Ordinal)))
        {
            file = path;
            var copy = Assets.Load<Template>(path)!.CreateInactive();
            var (kind, animator) = (copy.Require<EnemyHandler>().zombieData, copy.Require<Animator>());
            animator.Graph = kind.animatorOverrideController;
            foreach (var state in StatesOf(kind)) Expect(animator.HasState(state), "animator", $"there is no state \"{state}\"");
            if (!kind.IsBomber)
            {
                foreach (var state in AttacksOf(kind)) ExpectCue(animator, state, cue => cue.Name == "DealDamage", "DealDamage");
            }

            if (kind.spawnSequenceStateProperties is { useSequenceState: true } entry)
            {
                foreach (var state in SequenceStatesOf(entry.sequenceType))
                {
                    ExpectCue(animator, state, cue => cue.Number == (int)AnimationTriggerType.EndSequence, "EndSequence");
                }
            }

            copy.DestroyNow();
        }
    }

    private void ExpectCue(Animator animator, string state, Func<ClipEvent, bool> isTheCue, string name)
    {
        if (!Expect(animator.Play(state), "animator", $"there is no state \"{state}\"")) return;
        animator.Advance(0);
        Expect(animator.Current().Clip?.Events.Any(isTheCue) == true, "animator", $"the clip of \"{state}\" has no event {name}");
    }

    private static IEnumerable<string> AttacksOf(ZombieData kind) =>
        [.. kind.attackStateProperties.normalAttackStates, .. kind.attackStateProperties.leftAttackStates, .. kind.attackStateProperties.rightAttackStates];

    private static IEnumerable<string> StatesOf(ZombieData kind) =>
    [
        EnemyHandler.ANIMATOR_IDLESTATE,
        EnemyHandler.ANIMATOR_EMPTYSTATE,
        .. kind.chaseStateProperties.ladderClimbStates,
        .. kind.hurtStateProperties.crouchHitNames,
        .. kind.hurtStateProperties.totalBodyParts.SelectMany(part => part.hurtAnimationStateNames.Concat(part.longHurtAnimationStateNames)),
        .. kind.IsBoss ? [EnemyHandler.ANIMATOR_BOSSRAGESTATE, kind.hurtStateProperties.shockWaveScenarioState] : Array.Empty<string>(),
        .. kind.IsBomber ? [EnemyHandler.ANIMATOR_EXPLODEDEATH] : Array.Empty<string>(),
        .. kind.zombieType != TypesOfZombie.normal ? Array.Empty<string>() :
        [
            EnemyHandler.ANIMATOR_NORMALFORWARDDEATH, EnemyHandler.ANIMATOR_CRAWLATTACK, EnemyHandler.ANIMATOR_CRAWLDEATH,
            EnemyHandler.ANIMATOR_LEGDECAPITATIONFALL, EnemyHandler.ANIMATOR_FENCECLIMBSTATE,
            EnemyHandler.ANIMATOR_GETUPFROMBACK, EnemyHandler.ANIMATOR_GETUPFROMFRONT,
        ],
    ];

    private static string[] SequenceStatesOf(SequenceType type) => type switch
    {
        SequenceType.CrawlUp => [EnemyHandler.SEQUENCE_CRAWLUP],
        SequenceType.CrawlingThroughASpace => [EnemyHandler.SEQUENCE_CRAWLTHROUGHSPACE],
        SequenceType.FallingDownThroughAVent => [EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL, EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY],
        _ => [],
    };
}
