/*
 * Keeps the companion's health and plays out what a loss of it brings. TakeDamage lowers it, then
 * either starts the hurt motion, which may include a call for help, or offers the revive with
 * HandleDeath as its callback. HandleDeath halts the other routines and runs Die, which raises
 * OnCompanionDead once the fall is over. DamageInteract adds only a spoken complaint to the base
 * handling.
 */
namespace LastPost.Enemies;

public sealed partial class CompanionHandler
{
    private const string REVIVE_REASON = "CompanionDied";
    private const float HURT_VOLUME = 0.25f;
    private const float HURT_CROSS_FADE = 0.1f;
    private const float DEATH_CROSS_FADE = 0.15f;
    private const float LYING_SECONDS = 0.5f;

    public float maxHealth;
    public float currentHealth;
    public bool isAIDead;
    public bool isInHurtMotion;

    /// <summary>In falling order.</summary>
    public AskHelpData[] helpDatas = [];

    /// <summary>The least seconds between two complaints about the player's aim.</summary>
    public float friendlyFireCountdown = 2;

    private bool canPlayFFAudio = true;
    private int currentHelpDataCount;
    private AskHelpData? currentHelpData;

    public static event Action? OnCompanionDead;

    public bool HasEnoughHealth() => currentHealth > 0;

    public float GetHeathPercentage() => currentHealth / maxHealth * 100;

    public void ResetHealthToMax() => SetHealth(maxHealth);

    /// <summary>A zombie's blow. At no health the revive is offered, and the companion dies only if that fails.</summary>
    public void TakeDamage(float damageAmount)
    {
        if (isAIDead)
            return;
        ZO_SoundManager.instance?.PlayHurtSoundAudioClip(HURT_VOLUME, companionData.isFemale);
        SetHealth(currentHealth - damageAmount);
        if (!HasEnoughHealth())
            GameplayManager.Live.TriggerSaveMe(HandleDeath, REVIVE_REASON);
        else if (!isInHurtMotion)
            Run(HandleHurtMechanics());
    }

    public void HandleDeath()
    {
        if (isAIDead)
            return;
        isAIDead = true;
        // Must come before Die is started, or it would stop that routine as well.
        StopAllRoutines();
        Run(Die());
    }

    public override void DamageInteract(float damageAmount, float weaponPower, bool isHighPowerGunDamage, bool isPlayerDamage,
        bool isExplosionDamage, Vector3 interactPos, Action? callbackMethod, Quaternion interactRot, bool lastBullet)
    {
        base.DamageInteract(damageAmount, weaponPower, isHighPowerGunDamage, isPlayerDamage, isExplosionDamage, interactPos, callbackMethod,
            interactRot, lastBullet);
        if (!canPlayFFAudio)
            return;
        canPlayFFAudio = false;
        DelayedAction.WaitForSeconds(friendlyFireCountdown, ResetFriendlyFire);
        Voice.Say(companionData.friendlyFireAudioClip);
    }

    private void ResetFriendlyFire() => canPlayFFAudio = true;

    /// <summary>
    /// Gives null past the last entry, which ends the calls for help.
    /// </summary>
    private AskHelpData? GetHelpData(int helpCount) => helpDatas.ElementAtOrDefault(helpCount);

    private void SetHealth(float health)
    {
        currentHealth = health;
        companionHealthBar?.UpdateHealthBar(health);
    }

    private IEnumerator<Wait> HandleHurtMechanics()
    {
        isInHurtMotion = true;
        companionAnimator.CrossFade(ANIMATOR_HITSTATE, HURT_CROSS_FADE);
        // At most one call is made in each hurt motion. With thresholds of 60 and 30, a fall from
        // 70 to 20 percent uses up the 60, and the 30 waits for the next hurt motion.
        if (currentHelpData is { isHelpAsked: false } help && help.threshold > GetHeathPercentage())
        {
            help.isHelpAsked = true;
            currentHelpData = GetHelpData(++currentHelpDataCount);
            Voice.Say(companionData.helpAudioClips);
        }
        yield return companionAnimator.WaitWhileIn(ANIMATOR_HITSTATE);
        isInHurtMotion = false;
    }

    private IEnumerator<Wait> Die()
    {
        companionAnimator.CrossFade(ANIMATOR_DEATHSTATE, DEATH_CROSS_FADE);
        yield return companionAnimator.WaitWhileIn(ANIMATOR_DEATHSTATE);
        yield return Wait.Seconds(LYING_SECONDS);
        OnCompanionDead?.Invoke();
    }
}
