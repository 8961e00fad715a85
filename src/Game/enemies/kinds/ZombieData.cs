/*
 * Describes what sets one kind of enemy apart: its clips and sounds, its type and ability, and an
 * object of properties for each state. EnemyHandler reads these to choose its behaviour, for
 * example the way to die from deathStateProperties and the pool of the blood burst from
 * bloodColor. The flags at the end are worked out from type and ability on each read, so they
 * cannot drift from them.
 */
namespace LastPost.Enemies;

/// <summary>One kind of enemy. Every enemy of the kind shares it, so nothing writes to it in play. Health comes from the economy.</summary>
public sealed record ZombieData
{
    public enum TypesOfZombie { normal, special, fat, boss, infectedAnimals }

    /// <summary>
    /// Null comes first and so is the default: a kind that sets no ability has none.
    /// </summary>
    public enum AbilityType { Null, Spit, Sucider, Armoured }

    public enum InfectedAnimalsType { Null, Dog, Spider }

    public enum TypesOfBloodColor { red, green, yellow }

    public enum BodyPartArea { Null, Torso, Head, LeftHand, RightHand, LeftLeg, RightLeg }

    /// <summary>
    /// EnemyHandler gives only NormalDeath time to lie. ExplosiveDeath leads to Burst, and
    /// WeaponDroppedDeath goes on with a lying time of 0.
    /// </summary>
    public enum DeathType { NormalDeath, ExplosiveDeath, WeaponDroppedDeath }

    public enum SequenceType { CrawlUp, CrawlingThroughASpace, FallingDownThroughAVent, VaultingOverAnObject }

    public enum MovementMode { Static, Walk, Run }

    public enum AnimationLayerType
    {
        BaseLayer,
        FullBodyLayer,
        TorsoLayer,
        HeadLayer,
        LeftHandLayer,
        RightHandLayer,
        LeftLegLayer,
        RightLegLayer,
    }

    public enum AnimationType { Null, WalkAnimation, RunAnimation, AttackAnimation, DeathAnimation }

    public bool useAnimatorOverride;
    public MotionGraph animatorOverrideController = null!;
    public bool useRandomMoveAnimations;
    public List<AnimationReplaceData> animationDatas = [];
    public List<RandomAnimationData> walkAnimationDatas = [];
    public List<RandomAnimationData> runAnimationDatas = [];

    /// <summary>Empty for a kind that never sprints.</summary>
    public List<RandomAnimationData> rageSprintAnimationDatas = [];
    public RandomAnimationData? afterReachAnimationClip;

    public TypesOfZombie zombieType;
    public AbilityType abilityType;
    public InfectedAnimalsType infectedAnimalsType;
    public TypesOfBloodColor bloodColor;
    public float health;

    /// <summary>
    /// A copy made with a with expression shares these objects and the lists with its source, so a
    /// change inside one shows in both.
    /// </summary>
    public SpawnSequenceStateProperties spawnSequenceStateProperties = new();
    public IdleStateProperties idleStateProperties = new();
    public ChaseStateProperties chaseStateProperties = new();
    public AttackStateProperties attackStateProperties = new();
    public HurtStateProperties hurtStateProperties = new();
    public DeathStateProperties deathStateProperties = new();

    public List<SoundClip> screamAudioClips = [];
    public List<SoundClip> chasingAudioClips = [];
    public List<SoundClip> deathAudioClips = [];
    public List<SoundClip> hurtAudioClips = [];

    public bool IsBoss => zombieType == TypesOfZombie.boss;
    /// <summary>
    /// Type and ability must both match. EnemyHandler.IsFreeToMove looks at the ability alone, so
    /// it also holds back a kind with Spit that is not special.
    /// </summary>
    public bool IsSpitter => zombieType == TypesOfZombie.special && abilityType == AbilityType.Spit;
    public bool IsBomber => zombieType == TypesOfZombie.special && abilityType == AbilityType.Sucider;
}

public sealed class SequencesData;
