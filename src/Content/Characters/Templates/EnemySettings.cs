/*
 * Turns a Breed and a Variant into the ZombieData that an enemy is built from. Of takes clips,
 * voices and role from the breed, has EnemyGraph build the motion graph, and lets the variant
 * change the entrance and the gait. Attacks, Hurts and Names list states by clip name, the names
 * under which EnemyGraph adds them, so a change of naming must be made in both places.
 */
using LastPost.Content.Sounds;

namespace LastPost.Content.Characters;

/// <summary>One way in which a breed is sent into a level, by what it adds to the breed's id.</summary>
internal sealed record Variant(string Suffix, SequenceType? Entrance = null, bool Runs = false)
{
    /// <summary>
    /// Must stand above All: static fields are initialised in the order they are written, and All
    /// would otherwise take in a null.
    /// </summary>
    public static readonly Variant Plain = new("");

    /// <summary>
    /// EnemyTemplate joins each suffix to the breed's id to name a template, so no two may be
    /// alike.
    /// </summary>
    public static readonly Variant[] All =
    [
        Plain,
        new("_CrawlUp", SequenceType.CrawlUp),
        new("_CrawlThrough", SequenceType.CrawlingThroughASpace),
        new("_Vent", SequenceType.FallingDownThroughAVent),
        new("_Runner", Runs: true),
    ];
}

/// <summary>Fills in a breed's <see cref="ZombieData"/>. Health, damage and what can be severed come from the economy.</summary>
internal static class EnemySettings
{
    /// <summary>
    /// The blast values go into the death settings of a Bomber and of no other role.
    /// </summary>
    private const float BLAST_FORCE = 45;
    private const float BLAST_RADIUS = 3.5f;

    /// <summary>Each gait is offered at several speeds, so that no two neighbours keep step.</summary>
    private static readonly float[] Tempos = [0.9f, 1, 1.12f];

    /// <summary>
    /// The graph depends on the breed alone. Variants of one breed therefore have the same states
    /// and differ in entrance, movement mode and sprint list.
    /// </summary>
    public static ZombieData Of(Breed breed, Variant variant)
    {
        var (clips, voices, role) = (breed.Repertoire.Value, CreatureVoices.Of(breed.Id), breed.Role);
        // A runner variant of a breed that does not run by itself gets movement mode Run but an
        // empty sprint list; a breed that runs keeps its sprints. Without an entrance,
        // sequenceType is just the enum's default and means nothing, because useSequenceState is
        // false. Roles not named in a switch take its last arm, so a new role would count as
        // special, with no ability and red blood.
        return new ZombieData
        {
            animatorOverrideController = EnemyGraph.Of(breed.Id, clips),
            useRandomMoveAnimations = true,
            walkAnimationDatas = Paces(clips.Walks),
            runAnimationDatas = Paces(clips.Runs),
            rageSprintAnimationDatas = Paces(variant.Runs && !breed.Runs ? [] : clips.Sprints),
            zombieType = role switch
            {
                Role.Ordinary => TypesOfZombie.normal,
                Role.Fat => TypesOfZombie.fat,
                Role.Boss => TypesOfZombie.boss,
                Role.Dog or Role.Spider => TypesOfZombie.infectedAnimals,
                _ => TypesOfZombie.special,
            },
            abilityType = role switch
            {
                Role.Spitter => AbilityType.Spit,
                Role.Bomber => AbilityType.Sucider,
                Role.Armoured => AbilityType.Armoured,
                _ => AbilityType.Null,
            },
            infectedAnimalsType = role switch
            {
                Role.Dog => InfectedAnimalsType.Dog,
                Role.Spider => InfectedAnimalsType.Spider,
                _ => InfectedAnimalsType.Null,
            },
            bloodColor = role switch
            {
                Role.Spitter or Role.Spider => TypesOfBloodColor.green,
                Role.Bomber => TypesOfBloodColor.yellow,
                _ => TypesOfBloodColor.red,
            },
            spawnSequenceStateProperties = new()
            { useSequenceState = variant.Entrance is not null, sequenceType = variant.Entrance ?? default },
            chaseStateProperties = new()
            {
                movementType = breed.Runs || variant.Runs ? MovementMode.Run : MovementMode.Walk,
                ladderClimbStates = Names(clips.LadderClimbs),
                crawlSpeed = Actor.CRAWL_SPEED * breed.Body.Size,
            },
            attackStateProperties = Attacks(clips, role),
            hurtStateProperties = Hurts(clips, role),
            deathStateProperties = role == Role.Bomber
                ? new() { deathType = DeathType.ExplosiveDeath, explosionForce = BLAST_FORCE, explosionRadius = BLAST_RADIUS }
                : new() { deathType = DeathType.NormalDeath, useRagdollDeath = role != Role.Boss },
            screamAudioClips = [.. voices.Screams.Clips],
            chasingAudioClips = [.. voices.Chasing.Clips],
            deathAudioClips = [.. voices.Deaths.Clips],
            hurtAudioClips = [.. voices.Hurts.Clips],
        };
    }

    private static AttackStateProperties Attacks(Repertoire clips, Role role)
    {
        // The direction also decides the hand: a left attack gets West and so isLeftHand true,
        // while South and East give false.
        static IEnumerable<AttackAnimationData> Blows(MotionClip[] attacks, HitDirection shake) => attacks.Select(clip =>
            new AttackAnimationData { animationStateName = clip.Name, hitDirection = shake, isLeftHand = shake == HitDirection.West });
        // Each attack is entered twice, by name in the list for its side and as a record in
        // attackAnimationDatas, so a new group of attacks has to be added to both. Damage goes by
        // role, from 7 in the default arm to 40 for a Bomber.
        return new AttackStateProperties
        {
            normalAttackStates = Names(clips.Attacks),
            leftAttackStates = Names(clips.LeftAttacks),
            rightAttackStates = Names(clips.RightAttacks),
            attackAnimationDatas =
            [
                .. Blows(clips.Attacks, HitDirection.South),
                .. Blows(clips.LeftAttacks, HitDirection.West),
                .. Blows(clips.RightAttacks, HitDirection.East),
            ],
            damageAmount = role switch { Role.Boss => 25, Role.Bomber => 40, Role.Fat => 14, Role.Spitter or Role.Armoured => 12, _ => 7 },
        };
    }

    /// <summary>
    /// The names point at states in the graph's "Full Body" layer. A breed without a floored clip
    /// gets an empty name, and one without crawling an empty list, matching the states that
    /// AddHurts leaves out. Bosses flinch least often, with 3.5 between hurt motions against the
    /// usual 1.1.
    /// </summary>
    private static HurtStateProperties Hurts(Repertoire clips, Role role) => new()
    {
        hurtMotionCooldown = role switch { Role.Boss => 3.5f, Role.Fat or Role.Armoured => 2.2f, _ => 1.1f },
        shockWaveScenarioState = clips.Floored?.Name ?? "",
        crouchHitNames = clips.Crawling is { } crawling ? [crawling.Hurt.Name] : [],
        totalBodyParts =
        [
            .. clips.Hurts.Select(area => new BodyPartData
            {
                bodyPart = area.Key,
                hurtAnimationStateNames = Names(area.Value.Short),
                longHurtAnimationStateNames = Names(area.Value.Long),
            }),
        ],
    };

    private static List<string> Names(MotionClip[] clips) => [.. clips.Select(clip => clip.Name)];

    /// <summary>
    /// Pairs each clip with each tempo, clip by clip: two walks make six entries, the first three
    /// for the first walk at 0.9, 1 and 1.12. No clips give an empty list.
    /// </summary>
    private static List<RandomAnimationData> Paces(MotionClip[] gaits) =>
        [.. gaits.SelectMany(gait => Tempos.Select(tempo => new RandomAnimationData { animationClip = gait, animationSpeed = tempo }))];
}
