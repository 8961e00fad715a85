/*
 * Checks that zombies and companions have the animation states, clips and clip events that their
 * data calls for. CheckZombies makes an inactive copy of each template in the two folders, reads
 * its data, tests its animator and destroys it. What must exist is worked out from the zombie's
 * kind by StatesOf, AttacksOf and SequenceStatesOf, while ExpectCue plays a state to see the
 * events of its clip. The zombies' data stays in kinds, which the level checks read later.
 */
namespace LastPost.Playtest;

public sealed partial class ContentCheck
{
    /// <summary>
    /// Keyed by the template's whole path, so a lookup by id must put ZOMBIE_FOLDER in front. It is
    /// filled by CheckZombies and outlives the copies that the data came from.
    /// </summary>
    private readonly Dictionary<string, ZombieData> kinds = [];

    private void CheckZombies()
    {
        foreach (var path in Assets.Catalogue.Paths.Where(path => path.StartsWith(EnvironmentalManager.ZOMBIE_FOLDER, StringComparison.Ordinal)))
        {
            file = path;
            var copy = Assets.Load<Template>(path)!.CreateInactive();
            var kind = copy.Require<EnemyHandler>().zombieData;
            kinds[path] = kind;
            CheckMotions(kind, copy.Require<Animator>());
            copy.DestroyNow();
        }

        foreach (var path in Assets.Catalogue.Paths.Where(path => path.StartsWith(GameplayManager.COMPANION_FOLDER, StringComparison.Ordinal)))
        {
            file = path;
            var copy = Assets.Load<Template>(path)!.CreateInactive();
            CheckCompanionMotions(copy.Require<CompanionHandler>().companionData.animatorOverrideController, copy.Require<Animator>());
            copy.DestroyNow();
        }
    }

    private void CheckMotions(ZombieData kind, Animator animator)
    {
        // The graph must be set before the tests below, which look up states in it.
        animator.Graph = kind.animatorOverrideController;
        foreach (var state in StatesOf(kind)) Expect(animator.HasState(state), "animator", $"there is no state \"{state}\"");
        foreach (var state in AttacksOf(kind)) ExpectCue(animator, state, cue => cue.Name == "DealDamage", "DealDamage");
        if (kind.IsSpitter)
        {
            // A spitter's normal attacks need both spit triggers on top of the DealDamage event;
            // its left and right attacks need only the latter.
            foreach (var state in kind.attackStateProperties.normalAttackStates)
            {
                ExpectTrigger(animator, state, AnimationTriggerType.SpawnSpit);
                ExpectTrigger(animator, state, AnimationTriggerType.EndSpit);
            }
        }

        if (kind.IsBoss) ExpectCue(animator, EnemyHandler.ANIMATOR_BOSSRAGESTATE, cue => cue.Name == "TriggerRageEffect", "TriggerRageEffect");
        if (kind.spawnSequenceStateProperties is { useSequenceState: true } entry)
        {
            foreach (var state in SequenceStatesOf(entry.sequenceType))
            {
                ExpectTrigger(animator, state, AnimationTriggerType.StartSequence);
                ExpectTrigger(animator, state, AnimationTriggerType.EndSequence);
            }
        }

        // A fallen body is blended into the first frames of these before it gets up.
        foreach (var clip in kind.IsBoss ? [] : new[] { EnemyHandler.STANDUPFROMBACKCLIPNAME, EnemyHandler.STANDUPFROMFRONTCLIPNAME })
        {
            // Looked up as a clip and not as a state, because the blend needs the clip's own
            // frames. Bosses are excused.
            Expect(kind.animatorOverrideController.FindClip(clip) is not null, "animator", $"there is no clip \"{clip}\"");
        }
    }

    private void CheckCompanionMotions(MotionGraph graph, Animator animator)
    {
        animator.Graph = graph;
        foreach (var state in new[] { CompanionHandler.ANIMATOR_RELOADSTATE, CompanionHandler.ANIMATOR_HITSTATE, CompanionHandler.ANIMATOR_DEATHSTATE })
        {
            Expect(animator.HasState(state), "animator", $"there is no state \"{state}\"");
        }

        foreach (var cue in new[] { "ShootWeapon", "PlayReloadSound" })
        {
            // One clip anywhere in the graph is enough, whereas ExpectCue ties an event to a
            // certain state.
            Expect(graph.Clips.Any(clip => clip.Events.Any(clipEvent => clipEvent.Name == cue)), "animator", $"no clip has the event {cue}");
        }
    }

    /// <summary>
    /// A state that is also in StatesOf may be reported missing twice with the same text;
    /// FindFaults keeps one of the two.
    /// </summary>
    private void ExpectCue(Animator animator, string state, Func<ClipEvent, bool> isTheCue, string name)
    {
        if (!Expect(animator.Play(state), "animator", $"there is no state \"{state}\"")) return;
        // Advancing by no time brings the animator into the state just played, so that Current
        // gives its clip and not the one before.
        animator.Advance(0);
        Expect(animator.Current().Clip?.Events.Any(isTheCue) == true, "animator", $"the clip of \"{state}\" has no event {name}");
    }

    /// <summary>
    /// Triggers share one event name and differ only in their number, so the number has to match
    /// the enum value.
    /// </summary>
    private void ExpectTrigger(Animator animator, string state, AnimationTriggerType type) =>
        ExpectCue(animator, state, cue => cue.Name == "AnimationTriggerEvent" && cue.Number == (int)type, type.ToString());

    /// <summary>
    /// The crawl attack is expected of the kinds other than bosses and infected animals, even where
    /// StatesOf does not list it.
    /// </summary>
    private static IEnumerable<string> AttacksOf(ZombieData kind) =>
    [
        .. kind.attackStateProperties.normalAttackStates, .. kind.attackStateProperties.leftAttackStates, .. kind.attackStateProperties.rightAttackStates,
        .. kind.zombieType is TypesOfZombie.boss or TypesOfZombie.infectedAnimals ? Array.Empty<string>() : [EnemyHandler.ANIMATOR_CRAWLATTACK],
    ];

    /// <summary>
    /// Builds the list from the kind's own data and flags. The death, crawl, fence and get-up
    /// states in the last block are asked only of the normal type, so another type may lack them
    /// here.
    /// </summary>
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

    /// <summary>
    /// A vent kind must have both the hospital's and the subway's state, since CheckWaves accepts
    /// it in either arena. A type with no case here gives an empty list, and its triggers go
    /// unchecked.
    /// </summary>
    private static string[] SequenceStatesOf(SequenceType type) => type switch
    {
        SequenceType.CrawlUp => [EnemyHandler.SEQUENCE_CRAWLUP],
        SequenceType.CrawlingThroughASpace => [EnemyHandler.SEQUENCE_CRAWLTHROUGHSPACE],
        SequenceType.FallingDownThroughAVent => [EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_HOSPITAL, EnemyHandler.SEQUENCE_FALLDOWNTHROUGHVENT_SUBWAY],
        _ => [],
    };
}
