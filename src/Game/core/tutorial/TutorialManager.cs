/*
 * Plays the steps of tutorialDatas in order, each through Teach, within the phase that
 * HandleTutorialSystem opens and closes. Teach waits for a precondition if the step has one, shows
 * the guide, then waits for isCurrentTutorialConditionsComplete. That flag is set from outside the
 * routine: by CompleteCurrentTutorialGuideUI when the step has no extra conditions, or by the
 * handlers for shots, waves and the last zombie, which count totalExtraConditions down. The
 * handlers check the kind of the current step before they count an event.
 */
namespace LastPost.Core;

/// <summary>Teaches the controls, a step at a time, on levels 1 and 2.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    private const int WAVE_THAT_ENDS_RELOAD_STEP = 2;

    public TutorialData[] tutorialDatas = [];
    public int totalShotsToFire = 7;

    public TutorialData? currentTutorialData;
    public bool inTutorialPhase;

    /// <summary>A guide is on screen, and the level cannot be paused.</summary>
    public bool isTutorialUIGuideEnabled;

    /// <summary>The current step waits, before its guide, for something of the scene's to set <see cref="hasCompletedPreCondition"/>.</summary>
    public bool hasPreCondition, hasCompletedPreCondition;

    /// <summary>
    /// Starts true, so that a control used before the first guide shows completes nothing.
    /// </summary>
    private bool isTutorialUIGuideComplete = true, isCurrentTutorialConditionsComplete;
    private int totalExtraConditions;

    public static event Action? OnTutorialPhaseStart, OnTutorialPhaseCompleted;

    public static event Action<TutorialData>? OnTutorialChanged, OnCurrentTutorialUIComplete, OnCurrentTutorialComplete;

    private static EnemyWaveManager Waves => EnemyWaveManager.Live;

    private TutorialType? CurrentKind => currentTutorialData?.tutorialType;

    protected override void OnCreate() => Claim();

    protected override void OnDestroy() => StopWatchingPlay();

    public TutorialData? GetCurrentTutorialData() => currentTutorialData;

    public void SetCurrentTutorialData(TutorialData step) => currentTutorialData = step;

    public IEnumerator<Wait> HandleTutorialSystem()
    {
        if (inTutorialPhase) yield return Wait.Frame;
        // Watched through the whole phase, not step by step. StopWatchingPlay undoes it at the
        // end, and again in OnDestroy, where removing a handler that is already gone does nothing.
        WeaponSystem.OnShotFire += OnShotFire;
        EnemyWaveManager.OnWaveCompleted += OnWaveCompleted;
        EnemyWaveManager.OnLastZombieRemaining += OnLastZombieRemaining;
        inTutorialPhase = true;
        OnTutorialPhaseStart?.Invoke();
        yield return DelayedAction.second;

        foreach (var step in tutorialDatas) yield return Wait.For(Teach(step));

        inTutorialPhase = false;
        OnTutorialPhaseCompleted?.Invoke();
        StopWatchingPlay();
    }

    /// <summary>The player has used the control that the guide points at.</summary>
    public void CompleteCurrentTutorialGuideUI()
    {
        if (isTutorialUIGuideComplete || currentTutorialData is not { } step) return;
        (isTutorialUIGuideEnabled, isTutorialUIGuideComplete) = (false, true);
        WeaponSystem.Live.cannotUseWeaponForTutorial = false;
        // Without extra conditions the guide alone ends the step: the call takes the counter from
        // 0 to -1, which counts as done.
        if (totalExtraConditions == 0) CompleteCurrentTutorialCondition();
        if (step.tutorialType == TutorialType.ADS)
        {
            // Lifts the protection that OnLastZombieRemaining gave in the grenade step.
            foreach (var enemy in Waves.GetAllZombiesList()) enemy.isInvinsible = false;
        }

        if (!step.shouldDisableUI) return;
        OnCurrentTutorialUIComplete?.Invoke(step);
        // Rage freezes the horde itself and lets it go when it ends, so a release here would set
        // it moving in mid-rage.
        if (step.shouldStopEnemy && step.tutorialType != TutorialType.Rage) Waves.ToggleEnemyMovement(shouldStop: false);
    }

    /// <summary>
    /// With 2 conditions the first call leaves 1 and the second sets the flag. Once set, it stays
    /// so until Teach clears it for the next guide.
    /// </summary>
    public void CompleteCurrentTutorialCondition() => isCurrentTutorialConditionsComplete |= --totalExtraConditions <= 0;

    private IEnumerator<Wait> Teach(TutorialData step)
    {
        SetCurrentTutorialData(step);
        hasPreCondition = step.hasPreCondition;
        // Each step but Fire locks the weapon from here until its guide is done.
        WeaponSystem.Live.cannotUseWeaponForTutorial = step.tutorialType != TutorialType.Fire;
        if (step.tutorialType == TutorialType.Fire) Waves.GetAllZombiesList().FirstOrDefault()?.dissolveController.EnableWhiteFresnelForTutorial();
        if (step.hasPreCondition)
        {
            // Cleared first, so that a signal left from an earlier step does not count for this
            // one.
            hasCompletedPreCondition = false;
            while (!hasCompletedPreCondition) yield return Wait.Frame;
            if (step.hasPreCondition_DelayTime) yield return Wait.Seconds(step.preConditionDelayTime);
        }

        if (step.tutorialType == TutorialType.HealthKit) yield return Wait.Until(AreHandsFree);

        OnTutorialChanged?.Invoke(step);
        HUDScreen.TriggerTutorial(step);
        (isTutorialUIGuideEnabled, isTutorialUIGuideComplete, isCurrentTutorialConditionsComplete) = (true, false, false);
        // Set as the guide shows, so events that came during the precondition are overwritten and
        // do not count.
        totalExtraConditions = step.totalExtraConditions;
        if (step.shouldStopEnemy) Waves.ToggleEnemyMovement(shouldStop: true);
        while (!isCurrentTutorialConditionsComplete) yield return Wait.Frame;

        if (step.tutorialType == TutorialType.Grenade) yield return Wait.Until(AreHandsFree);
        if (step.afterAction_DelayForNextTutorial) yield return Wait.Seconds(step.delayTime);
        OnCurrentTutorialComplete?.Invoke(step);
    }

    private static bool AreHandsFree() => WeaponSystem.Live.CanADS(false);

    private void OnShotFire()
    {
        // The kind is tested first, so shots in other steps leave the count alone. From 7, the
        // seventh shot in the fire step completes a condition.
        if (CurrentKind == TutorialType.Fire && --totalShotsToFire <= 0) CompleteCurrentTutorialCondition();
    }

    private void OnWaveCompleted(int wave)
    {
        // The end of any wave counts for the fire and gun-switch steps, but the reload step needs
        // wave 2.
        if (CurrentKind is TutorialType.Fire or TutorialType.GunSwitch || (CurrentKind, wave) is (TutorialType.Reload, WAVE_THAT_ENDS_RELOAD_STEP))
        {
            CompleteCurrentTutorialCondition();
        }
    }

    /// <summary>The last zombie is kept alive, so that there is still something to aim at in the next step.</summary>
    private void OnLastZombieRemaining(EnemyHandler enemy)
    {
        if (CurrentKind != TutorialType.Grenade) return;
        CompleteCurrentTutorialCondition();
        enemy.isInvinsible = true;
        EnemyWaveManager.OnLastZombieRemaining -= OnLastZombieRemaining;
    }

    private void StopWatchingPlay()
    {
        WeaponSystem.OnShotFire -= OnShotFire;
        EnemyWaveManager.OnWaveCompleted -= OnWaveCompleted;
        EnemyWaveManager.OnLastZombieRemaining -= OnLastZombieRemaining;
    }
}
