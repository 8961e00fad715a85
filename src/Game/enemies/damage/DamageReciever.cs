/*
 * Each receiver covers one body part of one enemy and has to be set up before it can take a hit,
 * since setup gives it its enemy, bone and damage values. DamageInteract is the entry: it drops
 * hits that do not count, sends explosions straight to instant death, and otherwise scales the
 * damage and compares it with the enemy's current health. From that it decides on blood and
 * severing, and ends in exactly one of three calls on the enemy: instant death, the fall to a
 * crawl, or ordinary damage.
 */
namespace LastPost.Enemies;

/// <summary>
/// The way into an enemy for every hit: it scales the damage for its body part, bleeds, and decides whether the part comes off.
/// </summary>
public sealed partial class DamageReciever : Interactable
{
    private const float HEAD_SPLASH_VOLUME = 0.25f;

    public BodyPartArea damageArea;
    public bool isFarDetectionSource;

    /// <summary>The piece that is hidden when the part is severed.</summary>
    public SceneObject? bodyPartMesh;
    public Collider interactableCollider = null!;
    /// <summary>
    /// Separate from the collider: with this off, a hit that still arrives is ignored.
    /// </summary>
    public bool isRecieverEnabled = true;
    public Vector3 currentHitPoint;

    public EnemyHandler enemyHandler = null!;
    public Transform bodyPartBoneTransform = null!;
    public DetectionCollidersData collidersData = null!;

    /// <summary>This receiver's own copy of the kind's entry, with the economy's values and the level's multiplier worked in.</summary>
    public BodyPartData bodyPartData = null!;

    /// <summary>
    /// Makes ToggleDamageReciever(true) act as false, so a later swap between near and far cannot
    /// revive this receiver. ToggleCollider and ToggleReciever do not look at it.
    /// </summary>
    private bool isSevered;

    /// <summary>The player has hit a part: its area, the place, and the damage.</summary>
    public static event Action<BodyPartArea, Vector3, int>? OnDamageRecieved;
    /// <summary>
    /// Raised before the health is taken, so a subscriber still sees the enemy's health as it was
    /// before the hit.
    /// </summary>
    public static event Action<BodyPartArea, Vector3, int>? OnBodyPartSevered;

    public EnemyHandler EnemyHandler => enemyHandler;
    public BodyPartArea DamageArea => damageArea;

    private bool IsLeg => damageArea is BodyPartArea.LeftLeg or BodyPartArea.RightLeg;
    private bool IsSeverable => bodyPartData.isDecapitable && !enemyHandler.inSequenceMode;

    /// <summary>
    /// IsOnGround comes last because it casts a ray, which the cheaper tests before it often save.
    /// </summary>
    private bool CanTurnToDisabledZombie =>
        IsLeg && !enemyHandler.isProcessingEdgeMechanics && !enemyHandler.shouldFirstReachAtClosestEdge && enemyHandler.IsOnGround();

    public void SetupDamageReciever(DetectionCollidersData holder, Transform bone, EnemyHandler owner)
    {
        Owner.SetActive(true);
        interactableCollider ??= Require<Collider>();
        (collidersData, bodyPartBoneTransform, enemyHandler) = (holder, bone, owner);

        // The copy keeps the changes below out of the entry shared by the whole kind. It also lets
        // setup run again without multiplying an already multiplied value.
        bodyPartData = owner.zombieData.hurtStateProperties.GetBodyPartData(damageArea) is { } shared
            ? shared with { }
            : new() { bodyPart = damageArea };
        // Matched by the text of the enum member's name, so renaming a BodyPartArea member
        // silently loses its economy entry.
        if (owner.baseBodyPartData?.FirstOrDefault(entry => entry.type == damageArea.ToString()) is { } economy)
        {
            bodyPartData.damageMultiplier = economy.damageMultiplier;
            bodyPartData.isDecapitable = economy.isDecapitable;
            bodyPartData.tolerancePercentage = economy.tolerancePercentage;
            bodyPartData.instantDeathAfterDecap = economy.instantDeathAfterDecap;
        }
        // Must follow the economy's values, which replace the multiplier outright. An economy
        // value of 2 at a level value of 1.5 gives 3, and a hit of 20 then does 60.
        bodyPartData.damageMultiplier *= owner.LevelMultiplierFor(damageArea);
    }

    public override void DamageInteract(float damageAmount, float weaponPower, bool isHighPowerGunDamage, bool isPlayerDamage,
        bool isExplosionDamage, Vector3 interactPos, Action? callbackMethod, Quaternion interactRot, bool lastBullet)
    {
        if (enemyHandler.isAIDead || !isRecieverEnabled || enemyHandler.isInvinsible)
            return;
        base.DamageInteract(damageAmount, weaponPower, isHighPowerGunDamage, isPlayerDamage, isExplosionDamage, interactPos, callbackMethod,
            interactRot, false);
        currentHitPoint = interactPos;
        // The amount and the multiplier play no part in an explosion; reaching the receiver is
        // enough.
        if (isExplosionDamage)
        {
            ToggleReciever(false);
            enemyHandler.TriggerInstantDeath(bodyPartData, this, true, weaponPower);
            return;
        }

        var damage = bodyPartData.damageMultiplier * damageAmount;
        // Equality kills: 60 damage against 60 health is lethal.
        var isLethal = damage >= enemyHandler.currentHealth;
        if (isPlayerDamage)
            OnDamageRecieved?.Invoke(damageArea, interactPos, (int)damage);
        if (!IsLeg)
            Bleed(interactPos, interactRot, isLethal, lastBullet);

        // Decided before any health is lost, since the share is taken of the current health.
        var maims = !isLethal && Maims(damage, isHighPowerGunDamage);
        // A killing hit needs no tolerance. The head comes off with any weapon, other severable
        // parts only with a high-power gun.
        if (maims || (isLethal && IsSeverable && (damageArea == BodyPartArea.Head || isHighPowerGunDamage)))
            HandleDecapitateEffect(interactPos, damage);

        // A maimed hand without instant death falls through to the last branch and costs ordinary
        // damage, as does a leg hit that cannot make the enemy crawl.
        if (maims && bodyPartData.instantDeathAfterDecap)
            enemyHandler.TriggerInstantDeath(bodyPartData, this, true, weaponPower);
        else if (maims && CanTurnToDisabledZombie && !enemyHandler.turnedToCrippledZombie)
            enemyHandler.TurnInToDisabledZombie(damage);
        else
            enemyHandler.TakeDamage(bodyPartData, this, damage, weaponPower, false, false);
    }

    /// <summary>Whether a hit of this unscaled damage would kill by severing the part.</summary>
    public bool isGoingToCallInstantDeath(float damageValue, bool isHighPowerGunDamage) =>
        bodyPartData.instantDeathAfterDecap && Maims(bodyPartData.damageMultiplier * damageValue, isHighPowerGunDamage);

    /// <summary>
    /// A share of what is left, not of the maximum, so parts come off more easily as the enemy
    /// weakens: 30 damage is 30 percent of 100 health but 60 percent of 50.
    /// </summary>
    public float GetDamagePercentage(float damageValue) => damageValue / enemyHandler.currentHealth * 100;

    /// <summary>A severed part stays off.</summary>
    public void ToggleDamageReciever(bool setTrue)
    {
        ToggleCollider(setTrue && !isSevered);
        ToggleReciever(setTrue && !isSevered);
    }

    public void ToggleCollider(bool setTrue) => interactableCollider.Enabled = setTrue;

    public void ToggleReciever(bool setTrue) => isRecieverEnabled = setTrue;

    public void EnableRagdollRB()
    {
        // Both receivers of a bone share one holder, so only the close one frees its body.
        if (!isFarDetectionSource)
            collidersData.EnableRigidBody();
    }

    private bool Maims(float damage, bool isHighPowerGunDamage) =>
        isHighPowerGunDamage && IsSeverable && bodyPartMesh is not null && GetDamagePercentage(damage) >= bodyPartData.tolerancePercentage;

    private void HandleDecapitateEffect(Vector3 interactPos, float damage)
    {
        // A leg stays on if the enemy could not go on crawling, and after the loss of a hand no
        // further part is taken off.
        if ((IsLeg && !CanTurnToDisabledZombie) || enemyHandler.isLeftHandDisabled || enemyHandler.isRightHandDisabled)
            return;

        enemyHandler.OnDecapitateOptimization(bodyPartMesh, bodyPartBoneTransform);
        isSevered = true;
        ToggleDamageReciever(false);
        OnBodyPartSevered?.Invoke(damageArea, interactPos, (int)damage);
        // Both flags are known to be false here because of the test at the top, so plain
        // assignment cannot wipe out an earlier loss.
        enemyHandler.isLeftHandDisabled = damageArea == BodyPartArea.LeftHand;
        enemyHandler.isRightHandDisabled = damageArea == BodyPartArea.RightHand;
        // The pattern also holds when there is no weapon system, so the sound plays then too.
        if (damageArea == BodyPartArea.Head && WeaponSystem.instance is not { inTestPhase: true })
            ZO_SoundManager.instance?.PlayHeadSplashAudio(HEAD_SPLASH_VOLUME);
    }
}
