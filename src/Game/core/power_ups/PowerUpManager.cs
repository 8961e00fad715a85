/*
 * Runs the level's power-ups from the press of a button to their end, with one current entry and
 * one routine. The canvas's refresh event brings the timer text and sprites, and SetAllPowerups
 * then builds the entries. A press with uses left raises isPowerUpActivated and starts
 * HandlePowerup, which spends a use, activates the effect and, for a timed one, counts down to
 * EndPowerUp. That switches the effect off and leaves it to ResetPowerUpBar to tell listeners and
 * offer the remaining uses again.
 */
namespace LastPost.Core;

/// <summary>Hands out the uses of rage and the shockwave that the level grants, one at a time.</summary>
public sealed class PowerUpManager : Singleton<PowerUpManager>
{
    private const float RAGE_SECONDS = 5;

    /// <summary>From the press until the power-up is over.</summary>
    public static bool isPowerUpActivated;

    /// <summary>Every kind that the level lists; those it does not allow have no entry.</summary>
    public Dictionary<PowerUps, InstancedPowerUpData?> allPowerUps = [];

    private InstancedPowerUpData? currentPowerUpData;
    private Routine? use;
    private UiText? timerText;
    private Sprite? ragePowerUpSprite, shockwavePowerUpSprite;

    /// <summary>The countdown's texts by milliseconds, each made the first time that it shows, so that a rage's frames allocate nothing.</summary>
    private readonly string?[] countdownTexts = new string?[(int)(RAGE_SECONDS * 1000) + 1];

    public enum PowerUps
    {
        Shield,
        InfiniteAmmo,
        RageMode,
        ShockWave,
    }

    public static event Action<Dictionary<PowerUps, InstancedPowerUpData?>>? OnPowerUpInitiated;

    /// <summary>With the uses left.</summary>
    public static event Action<PowerUps, int>? OnPowerUpUse, OnPowerUpUpdate;

    public static event Action<PowerUps>? OnPowerUpOver;

    protected override void OnCreate() => Claim();

    protected override void OnEnable()
    {
        ZO_FPCanvas.RefreshPowerUpEvent += RefreshPowerUpManagerData;
        GameplayManager.OnInitialCameraTransitionComplete += OnStartSignal;
    }

    protected override void OnDisable()
    {
        ZO_FPCanvas.RefreshPowerUpEvent -= RefreshPowerUpManagerData;
        GameplayManager.OnInitialCameraTransitionComplete -= OnStartSignal;
    }

    protected override void OnDestroy()
    {
        // The flag is static and outlives the manager, so left up it would block the buttons of
        // the next one. A duplicate that is destroyed must not clear it.
        if (IsTheInstance) isPowerUpActivated = false;
    }

    public void RefreshPowerUpManagerData(UiText? timerText, Sprite? rageSprite, Sprite? shockwaveSprite)
    {
        (this.timerText, ragePowerUpSprite, shockwavePowerUpSprite) = (timerText, rageSprite, shockwaveSprite);
        // Build reads the sprites, so they have to be stored before this.
        SetAllPowerups();
        OnPowerUpInitiated?.Invoke(allPowerUps);
    }

    /// <summary>
    /// Builds a new dictionary whose counts start from the level's data, not from the uses left. A
    /// kind that is not allowed, or for which Build has nothing, keeps its key with a null entry.
    /// </summary>
    public void SetAllPowerups() => allPowerUps = LevelLoader.Live.serverPowerupDatas.ToDictionary(
        entry => entry.Key,
        entry => entry.Value.canUse && Build(entry.Key) is { } powerUp ? new InstancedPowerUpData(powerUp, this, entry.Value.powerUpCount) : null);

    public void RagePowerButtonPressed()
    {
        if (!isPowerUpActivated) OnPowerUpButtonPressed(PowerUps.RageMode);
    }

    public void ShockwavePowerButtonPressed()
    {
        if (!isPowerUpActivated && !GameplayManager.Live.isLastNormalSlowMoOn) OnPowerUpButtonPressed(PowerUps.ShockWave);
    }

    public void KeyboardOnPowerButtonPressed(PowerUps type) => OnPowerUpButtonPressed(type);

    public void OnPowerUpButtonPressed(PowerUps type)
    {
        // A missing key, a null entry and a count of zero end alike: the empty sound, and no state
        // changed.
        if (allPowerUps.GetValueOrDefault(type) is not { powerUpCount: > 0 } entry)
        {
            ZO_SoundManager.Live.PlayEmptyButtonSound();
            return;
        }

        // While a turret reloads, the press is dropped without a sound and no use is spent.
        if (WeaponSystem.Live is { isReloading: true, equippedWeaponData.IsTurret: true }) return;
        isPowerUpActivated = true;
        currentPowerUpData = entry;
        Restart(ref use, HandlePowerup(entry));
    }

    public void EndPowerUp()
    {
        if (!isPowerUpActivated) return;
        // Stops the countdown when the call comes from elsewhere. When HandlePowerup itself calls,
        // it has no steps left to lose.
        Stop(ref use);

        // Cleared first, so that a power-up which ends itself while being switched off is not ended twice.
        isPowerUpActivated = false;
        currentPowerUpData?.powerUpBase.DeactivatePowerUp();
        ResetPowerUpBar();
    }

    /// <summary>
    /// Does not switch the effect off, which is EndPowerUp's part. With 2 uses left, listeners get
    /// OnPowerUpOver and then OnPowerUpUpdate with 2; with none left, CheckUsage raises nothing.
    /// </summary>
    public void ResetPowerUpBar()
    {
        isPowerUpActivated = false;
        if (currentPowerUpData is { } entry)
        {
            OnPowerUpOver?.Invoke(entry.powerupType);
            entry.CheckUsage();
        }

        timerText.OrNull()?.Owner.SetActive(false);
    }

    public void EnablePowerUp(PowerUps type, int count) => OnPowerUpUpdate?.Invoke(type, count);

    /// <summary>
    /// The shockwave's time of 0 makes HandlePowerup stop right after activating it, so the flag
    /// stays up until EndPowerUp or ResetPowerUpBar clears it.
    /// </summary>
    private PowerUpBase? Build(PowerUps type) => type switch
    {
        PowerUps.RageMode => new RageMode_PowerUp(type, RAGE_SECONDS, ragePowerUpSprite),
        PowerUps.ShockWave => new ShockWave_PowerUp(type, 0, shockwavePowerUpSprite),
        _ => null,
    };

    private void OnStartSignal(bool hasStarted)
    {
        if (hasStarted) DelayedAction.WaitForOneFrame(ResetPowerUpBar);
    }

    private IEnumerator<Wait> HandlePowerup(InstancedPowerUpData entry)
    {
        entry.powerUpCount--;
        OnPowerUpUse?.Invoke(entry.powerupType, entry.powerUpCount);
        entry.powerUpBase.ActivatePowerUp();
        AnalyticsClient.LogEquipmentUseEvent(entry.powerupType.ToString(), entry.powerUpCount);

        // Rage with nobody in sight is over before it has begun.
        if (!isPowerUpActivated || entry.powerUpBase.powerUpTime <= 0) yield break;

        timerText?.Owner.SetActive(true);
        for (var currentTime = entry.powerUpBase.powerUpTime; currentTime > 0; currentTime -= Clock.Delta)
        {
            ShowTime(currentTime);
            yield return Wait.Frame;
        }

        // The loop leaves without showing zero, so the text would otherwise stop at a few leftover
        // milliseconds.
        ShowTime(0);
        EndPowerUp();
    }

    private void ShowTime(float seconds)
    {
        if (timerText is null) return;
        // The cast cuts off the fraction: 3.25 seconds gives slot 3250 and "03.250". The full 5
        // seconds gives 5000, the last of the 5001 slots.
        var milliseconds = (int)(seconds * 1000);
        timerText.Text = milliseconds < countdownTexts.Length
            ? countdownTexts[milliseconds] ??= CountdownText(milliseconds)
            : CountdownText(milliseconds);
    }

    private static string CountdownText(int milliseconds) => $"{milliseconds / 1000:00}.{milliseconds % 1000:000}";
}
