/*
 * Owns the player's health and tells the bars, the sounds and the listeners about changes.
 * OnFirstFrame derives MaxHealth from the level; DealDamage lowers the health, raises
 * OnHealthUpdate and passes on to CheckHealth. At zero CheckHealth sets shouldNotTakeDamage and
 * hands Die to the revive offer as its callback. ResetToMax refills the health, but the immunity
 * lasts until the delay of SetProtectionForXDuration has run out.
 */
namespace LastPost.Player;

/// <summary>The player's health. At zero the revive is offered first; death comes only when that offer fails.</summary>
public sealed class ZO_HealthSystem : Component
{
    public const float minimumThresholdForDangeAudio = 45;

    private const float HURT_VOLUME = 0.5f;
    private const float DEBUG_INFINITE_HEALTH = 1_000_000;
    private const float DEBUG_NORMAL_HEALTH = 100;
    private const string HEALED_ANIMATION = "health_idle2";

    // The first level teaches the syringe, which is refused at full health.
    private const float FIRST_LEVEL_WOUND = 5;

    public float MaxHealth = 100;
    public float currentHealth;
    public bool isDead;
    public bool shouldNotTakeDamage;

    /// <summary>The health in per cent, the danger threshold, whether this was damage, and whether it was a revive.</summary>
    public static event Action<float, float, bool, bool>? OnHealthUpdate;

    public static event Action? OnDeath;

    public static event Action? OnInfiniteHealthRefreshed;

    public static event Action<bool>? OnDebugInfiniteHealth;

    public static void TriggerOnDebugInfiniteHealth(bool isInfinite) => OnDebugInfiniteHealth?.Invoke(isInfinite);

    /// <summary>
    /// Bound to the object's life rather than to its being enabled, and undone in OnDestroy because
    /// the event is static.
    /// </summary>
    protected override void OnCreate() => OnDebugInfiniteHealth += SetInfinite;

    protected override void OnFirstFrame()
    {
        var level = LevelLoader.Live.loadedLevelData;
        var multiplier = level.currentOverallMultiplierData?.playerHPMultiplier ?? 0;
        // A missing or zero multiplier counts as 1: a health of 100 stays 100, and at 1.5 it
        // becomes 150.
        MaxHealth = PlayState.Grants.playerModifiedData.playerHealth * (multiplier == 0 ? 1 : multiplier);
        currentHealth = level.levelNumber == 1 ? MaxHealth - FIRST_LEVEL_WOUND : MaxHealth;
        WarnOfDanger();
        RefreshBars();
    }

    protected override void OnDestroy() => OnDebugInfiniteHealth -= SetInfinite;

    public float GetCurrentHealth() => currentHealth;

    public float GetPercentageOfCurrentHealth() => currentHealth / MaxHealth * 100;

    public bool isHealthFull() => MaxHealth <= currentHealth;

    public bool IsInfinite() => MaxHealth < currentHealth;

    public void DealDamage(float damageAmount, TypesOfZombie typesOfZombie)
    {
        if (shouldNotTakeDamage) return;
        ZO_SoundManager.instance?.PlayHurtSoundAudioClip(HURT_VOLUME, isFemale: false);
        UI_EventsHandler.instance?.CallFeedbackEffectsSubscribers(UI_EffectsHandler.FeedbackEffects.Hit_ScratchEffect);
        Vibration.VibratePeek(forcedVibration: true);

        // Not held at zero: 10 less 25 gives -15, and the bars and OnHealthUpdate pass on the
        // negative value.
        currentHealth -= damageAmount;
        RefreshBars();
        WarnOfDanger();
        OnHealthUpdate?.Invoke(GetPercentageOfCurrentHealth(), minimumThresholdForDangeAudio, true, false);
        CheckHealth(typesOfZombie);
    }

    /// <summary>At zero the player stops taking damage and is offered the revive.</summary>
    public void CheckHealth(TypesOfZombie typesOfZombie)
    {
        if (currentHealth > 0) return;
        // Set before the offer, so that further hits through DealDamage cannot open a second one.
        shouldNotTakeDamage = true;
        AnalyticsClient.LogPlayerDie(typesOfZombie);
        CameraShake.instance?.ResetCameraShake();
        GameplayManager.Live.TriggerSaveMe(Die, "PlayerDied");
    }

    public void HealthBuff(float healthBuffAmount) => HealTo(MathF.Min(MaxHealth, currentHealth + healthBuffAmount), isRevive: false);

    public void ResetToMax() => HealTo(MaxHealth, isRevive: true);

    /// <summary>Ends the immunity, which began at zero health, after so many real seconds.</summary>
    public void SetProtectionForXDuration(float duration) =>
        DelayedAction.WaitForRealtimeSeconds(duration, () => shouldNotTakeDamage = false);

    private void HealTo(float health, bool isRevive)
    {
        // At full health nothing happens, not even OnHealthUpdate with its revive flag.
        if (currentHealth == MaxHealth) return;
        currentHealth = health;
        RefreshBars();
        HUDScreen.HUDAnimate(HEALED_ANIMATION, false);
        // At exactly 45 per cent the sound stays as it is: it starts below the threshold and stops
        // above it.
        if (GetPercentageOfCurrentHealth() > minimumThresholdForDangeAudio) ZO_SoundManager.instance?.DisablePlayerDangerAudio();
        OnHealthUpdate?.Invoke(GetPercentageOfCurrentHealth(), minimumThresholdForDangeAudio, false, isRevive);
    }

    private void Die()
    {
        if (isDead) return;
        // Listeners run before isDead is set, so they still read it as false.
        OnDeath?.Invoke();
        isDead = true;
    }

    private void SetInfinite(bool isInfinite)
    {
        // MaxHealth stays as it was, and health above it is what IsInfinite looks for.
        currentHealth = isInfinite ? DEBUG_INFINITE_HEALTH : DEBUG_NORMAL_HEALTH;
        RefreshBars();
        OnInfiniteHealthRefreshed?.Invoke();
    }

    private void WarnOfDanger()
    {
        if (GetPercentageOfCurrentHealth() < minimumThresholdForDangeAudio) ZO_SoundManager.instance?.EnablePlayerDangerAudio();
    }

    private void RefreshBars()
    {
        // The bars take a share, 0.5 for half, where OnHealthUpdate gives 50.
        HUDScreen.RefreshHealthBar(currentHealth / MaxHealth);
        ZO_FPCanvas.RefreshHealthBar(currentHealth / MaxHealth);
    }
}
