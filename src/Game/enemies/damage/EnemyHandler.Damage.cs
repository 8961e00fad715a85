/*
 * Keeps the enemy's health and turns its loss into a reaction. TakeDamage records the hit, lowers
 * the health and then takes one of two ways: an enemy running its normal states is switched to
 * Hurt or Death by React, while one that is entering, crawling, crossing an edge or without a
 * state either carries on or is destroyed directly. A cooldown, run down every frame, limits how
 * often it flinches. The same code chooses which receivers are live, by hasReachedNearTarget.
 */
namespace LastPost.Enemies;

public sealed partial class EnemyHandler
{
    private const float HURT_SOUND_VOLUME = 0.75f;

    public float maxHealth;
    public float currentHealth;
    public bool isInvinsible;
    public float lastHitTime;
    public float healthBarDisplayTime = 5;
    public EnemyHealthBar? healthBar;

    public BodyPartData? currentDamageData;
    public DamageReciever? currentDamageReciever;
    public float currentDamageFirePower;
    public Vector3 currentHitPoint;

    /// <summary>The close receivers are the live ones.</summary>
    public bool hasReachedNearTarget;
    public bool canUseHurtMotion = true;
    public bool isInHurtMotion;
    public bool inShockwaveScenario;

    internal readonly List<SceneObject> carriedEffects = [];

    private float maxHurtMotionCooldown;
    private float currentHurtMotionCooldown;

    /// <summary>Entering, crawling or crossing: too busy to flinch, and dying without the Death state.</summary>
    private bool IsOutOfStates => !enemySetupComplete || turnedToCrippledZombie || isProcessingEdgeMechanics;

    /// <summary>
    /// The flag has to be set first, because SetupDamageColliders reads it to choose the receivers.
    /// </summary>
    public void SetupTargetColliders(bool isNearTarget)
    {
        hasReachedNearTarget = isNearTarget;
        SetupDamageColliders();
    }

    public void ToggleAssistColliders(bool toggleValue)
    {
        assistRangeCollider?.Enabled = toggleValue;
        assistRangeCollider?.Owner.SetActive(toggleValue);
    }

    /// <summary>
    /// Read once, when a receiver is set up, so the level's multipliers must be in place by then.
    /// The fallback of 1 leaves the damage as it is.
    /// </summary>
    public float LevelMultiplierFor(BodyPartArea area) => area switch
    {
        BodyPartArea.Torso => torsoDamageMultiplier,
        BodyPartArea.Head => headDamageMultiplier,
        BodyPartArea.LeftHand or BodyPartArea.RightHand => handsDamageMultiplier,
        BodyPartArea.LeftLeg or BodyPartArea.RightLeg => legsDamageMultiplier,
        _ => 1,
    };

    public void TakeDamage(BodyPartData damageAreaData, DamageReciever receiver, float damageAmount, float weaponPower, bool isShockDamage,
        bool granadeDamage)
    {
        if (isAIDead)
            return;
        (currentDamageData, currentDamageReciever, currentDamageFirePower) = (damageAreaData, receiver, weaponPower);
        LoseHealth(damageAmount);

        if (!IsOutOfStates && CurrentState is not null)
        {
            React(CurrentState);
            return;
        }

        // The flag forces a flinch, which this path cannot give. Left standing, it would force one
        // on some later hit.
        inShockwaveScenario = false;
        // True when the enemy should be in a state but has none, as the other way here is to be
        // out of the states.
        var hasNoFamily = !IsOutOfStates;
        if (hasNoFamily)
            Log.Error("NO CURRENT STATE");
        // A kind with no states of its own falls to any hit, but not to one that comes while its hurt motion cools down.
        if (currentHealth > 0 && (!hasNoFamily || !canUseHurtMotion))
            return;
        DestroyAI();
        GameplayManager.GanadeKillsCount += granadeDamage ? 1 : 0;
        GameplayManager.ShockKillsCount += isShockDamage ? 1 : 0;
    }

    public void CompanionTakeDamage(float damageAmount, float weaponPower)
    {
        // The receiver that is not live ignores hits, so the choice must follow the same flag that
        // switched them. The hit is marked as neither the player's nor high-power, so it raises no
        // OnDamageRecieved and severs nothing.
        var receiver = hasReachedNearTarget ? torsoColliderData.closeDamageReciever : torsoColliderData.farDamageReciever;
        var point = torsoColliderData.Transform.Position;
        receiver.DamageInteract(damageAmount, weaponPower, false, false, false, point, null, Quaternion.Identity, false);
    }

    public void TriggerHurtSoundEffect() => Voice.Say(zombieData.hurtAudioClips, HURT_SOUND_VOLUME);

    private void React(EnemyBaseState state)
    {
        // Health is not looked at first: a hit that may flinch goes to Hurt even if it was fatal,
        // and Death is chosen here only when no flinch is possible. A shockwave flinches
        // regardless of the cooldown.
        if (inShockwaveScenario || (canUseHurtMotion && !isInHurtMotion))
        {
            // A flinch forced during the cooldown does not restart it; the time already running is
            // kept.
            if (canUseHurtMotion)
                currentHurtMotionCooldown = maxHurtMotionCooldown;
            canUseHurtMotion = false;
            state.SwitchState(states!.Hurt());
        }
        else if (currentHealth <= 0)
        {
            state.SwitchState(states!.Death());
        }
    }

    private void LoseHealth(float damage)
    {
        // Not held at zero: 80 damage on 50 health leaves -30, which is why deaths are tested with
        // <= 0.
        currentHealth -= damage;
        lastHitTime = Clock.Time;
        RefreshBossBar();
        healthBarParent?.SetActive(currentHealth > 0);
        if (currentHealth <= 0 || playerCamera is null)
            return;
        healthBarParent?.Transform.LookAt(playerCamera.Transform.Position);
        healthBar?.UpdateHealthBar(currentHealth);
    }

    private void RefreshBossBar()
    {
        if (zombieData.IsBoss)
            HUDScreen.RefreshBossHealthBar(currentHealth / maxHealth);
    }

    private void CoolHurtMotionDown()
    {
        currentHurtMotionCooldown -= Clock.Delta;
        // Only ever raises the flag; React is what lowers it. The cooldown starts at zero, so the
        // first hit can flinch.
        canUseHurtMotion |= currentHurtMotionCooldown <= 0;
    }

    private void SetupDamageColliders()
    {
        // Switching a receiver on turns the bone's own collider off, which would take the
        // ragdoll's colliders from a dead enemy.
        if (isAIDead)
            return;
        foreach (var part in detectionCollidersData)
        {
            if (hasReachedNearTarget)
                part.EnableCloseDamageReciever();
            else
                part.EnableFarDamageReciever();
        }
    }
}
