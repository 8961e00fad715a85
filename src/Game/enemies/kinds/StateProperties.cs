namespace LastPost.Enemies;

public sealed class SpawnSequenceStateProperties
{
    public bool useSequenceState;
    public SequenceType sequenceType;
}

public sealed class IdleStateProperties
{
    public float minInitialIdleTime = 3;
    public float maxInitialIdleTime = 3;
}

public sealed class ChaseStateProperties
{
    public MovementMode movementType = MovementMode.Walk;
    public float moveSpeed;

    /// <summary>The speed of the move clip, for a kind that does not draw its clips at random.</summary>
    public float moveAnimationMultiplier = 1;
    public float stoppingDistance;
    public List<string> ladderClimbStates = [];
    public float turnToCrawlZombieProbability;

    /// <summary>Metres a second. A crawler is moved by its agent, not by its clip.</summary>
    public float crawlSpeed = 0.5f;
    public float crawlAnimationMultiplier = 1;
}

public sealed class AttackStateProperties
{
    public List<string> leftAttackStates = [];
    public List<string> rightAttackStates = [];
    public List<string> normalAttackStates = [];
    public List<AttackAnimationData> attackAnimationDatas = [];

    /// <summary>For each blow, unless the level sets its own.</summary>
    public float damageAmount;
    public float attackRate;

    public AttackAnimationData? GetAttackAnimationData(string animationStateName) =>
        attackAnimationDatas.Find(attack => attack.animationStateName == animationStateName);
}

public sealed class HurtStateProperties
{
    /// <summary>The least time between two flinches, in seconds.</summary>
    public float hurtMotionCooldown = 2;
    public string shockWaveScenarioState = "";
    public List<string> crouchHitNames = [];
    public List<BodyPartData> totalBodyParts = [];

    public BodyPartData? GetBodyPartData(BodyPartArea bodyPart) => totalBodyParts.Find(part => part.bodyPart == bodyPart);
}

public sealed class DeathStateProperties
{
    public DeathType deathType;
    public bool useRagdollDeath;
    public float highFirePowerThreshold;
    public float bodyDecomposeTime;
    public float powerUpFillAmount;
    public float explosionForce;

    /// <summary>In metres.</summary>
    public float explosionRadius;
}
