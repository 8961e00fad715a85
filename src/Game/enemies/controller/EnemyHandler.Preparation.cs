/*
 * Does the costly setup of an enemy ahead of its release. SetModifiedZombieData stores the level's
 * adjustments, AssignComponents finds the parts, and PreSetupZombie combines both into health,
 * damage, attack lists, bones and gait graphs. Both must therefore come before PreSetupZombie,
 * which uses the agent and the animator without checking them. SetupZombie later relies on these
 * results, and on the health bar if InitHealthBarObject made one.
 */
namespace LastPost.Enemies;

// What the level does to each enemy behind the loading screen, in this order, so that releasing a wave creates nothing.
public sealed partial class EnemyHandler
{
    private const string HEALTHBAR_PATH = "AdditionalPrefabs/HealthBar";

    public float baseHealth;
    public IReadOnlyList<BaseBodyPartData>? baseBodyPartData;
    public float healthMultiplier = 1;
    public float headDamageMultiplier = 1;
    public float torsoDamageMultiplier = 1;
    public float handsDamageMultiplier = 1;
    public float legsDamageMultiplier = 1;

    /// <summary>With 0 the kind's own damage counts.</summary>
    public float modifiedGiveDamageValue;

    /// <summary>
    /// Only stores the values. Health and damage are worked out in PreSetupZombie, so a call after
    /// it leaves both as they were.
    /// </summary>
    public void SetModifiedZombieData(float healthMultiplier, float headPartMultiplier, float torsoPartMultiplier,
        float handsDamageMultiplier, float legPartMultiplier, float giveDamageValue)
    {
        this.healthMultiplier = healthMultiplier;
        headDamageMultiplier = headPartMultiplier;
        torsoDamageMultiplier = torsoPartMultiplier;
        this.handsDamageMultiplier = handsDamageMultiplier;
        legsDamageMultiplier = legPartMultiplier;
        modifiedGiveDamageValue = giveDamageValue;
    }

    public void AssignComponents()
    {
        // References that are already set are kept and only missing ones are looked up. The body
        // may remain null, which is why SetupZombie reaches it through a null check.
        enemyAgent ??= Require<WalkAgent>();
        enemyAnimator ??= GetInChildren<Animator>(includeInactive: true)!;
        enemyRB ??= GetInChildren<Body>(includeInactive: true);
        dissolveController ??= GetInChildren<DissolveController>(includeInactive: true)!;
    }

    /// <summary>
    /// SetUp adds the lift to the shadow's present position, so calling this twice would raise it
    /// twice.
    /// </summary>
    public void ShadowInstancing() =>
        shadowMeshRenderer = BlobShadow.SetUp(Transform, shadowMeshRenderer, Dice.Looks.Range(LOWEST_SHADOW_LIFT, HIGHEST_SHADOW_LIFT));

    public void PreSetupZombie()
    {
        // With a base of 100 and a multiplier of 1.5, the enemy starts at 150 of 150.
        maxHealth = currentHealth = baseHealth * healthMultiplier;
        giveDamageValue = modifiedGiveDamageValue != 0 ? modifiedGiveDamageValue : zombieData.attackStateProperties.damageAmount;

        // An entrance starts in a hole or behind a wall, where the agent would not let the enemy be.
        enemyAgent.Enabled = SequenceState is null;
        enemyAnimator.Graph = zombieData.animatorOverrideController;
        enemyAnimator.Restart();
        enemyAnimator.Advance(0);
        // Takes the hips and everything below them except objects that carry a damage receiver or
        // collider data. Without a hips bone the list is empty.
        bones = hipsBone is null ? [] : [.. hipsBone.Owner.SelfAndDescendants().Where(IsBone).Select(bone => bone.Transform)];
        if (!zombieData.IsBoss)
            CaptureStandUpPoses();
        PrepareGaitGraphs();

        // Where enemies climb, each has its climb made now rather than in the middle of the fight.
        if (LoadedLevel.Environment is { isFenceLevel: true } or { playerAtHeightMode: true })
            (climb, crossing) = (climb ?? new(this), crossing ?? IdleRoutine());

        maxHurtMotionCooldown = zombieData.hurtStateProperties.hurtMotionCooldown;
        var attacks = zombieData.attackStateProperties;
        // The order must match LEFT_HAND_ATTACKS (1) and RIGHT_HAND_ATTACKS (2).
        allAnimationsStates = [attacks.normalAttackStates, attacks.leftAttackStates, attacks.rightAttackStates];
        // Duplicates are kept: a state named in both the normal and the left list has two entries,
        // and so two chances in an even draw.
        allAttackAnimationStates = [.. allAnimationsStates.SelectMany(names => names)];

        foreach (var part in detectionCollidersData)
            part.SetupDamageRecievers(this);
        torsoColliderData = detectionCollidersData.Find(part => part.farDamageReciever.damageArea == BodyPartArea.Torso)!;

        // Flattens each effect with its children, so PlayFancy can play every emitter singly. A
        // kind without the effect gets an empty list.
        footStepsPSList = footStepsPS?.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
        bossRagePSList = bossRagePS?.Owner.GetAllInChildren<ParticleEmitter>(includeInactive: true) ?? [];
        PickProp();
        ShowEyeEffects();
    }

    public void InitHealthBarObject()
    {
        // Bosses get no bar here, and an existing bar makes a repeated call do nothing.
        if (zombieData.IsBoss || healthBar is not null || healthBarParent is null)
            return;
        // If the template can't be loaded, healthBar stays null and SetupZombie skips it.
        var bar = Assets.Load<Template>(HEALTHBAR_PATH)?.Create(healthBarParent.Transform);
        healthBar = bar?.GetInChildren<EnemyHealthBar>(includeInactive: true);
        healthBar?.CacheImageHealthBar();
        healthBarParent.SetActive(false);
    }

    private static bool IsBone(SceneObject part) => part.Get<DamageReciever>() is null && part.Get<DetectionCollidersData>() is null;

    private void PickProp()
    {
        // Drawn from the dice for looks, apart from those that pick attacks. With three props and
        // index 1, the second is shown and the others are hidden.
        var chosen = Dice.Looks.Index(enemyWeapons.Count);
        for (var i = 0; i < enemyWeapons.Count; i++)
            enemyWeapons[i].SetActive(i == chosen);
    }
}
