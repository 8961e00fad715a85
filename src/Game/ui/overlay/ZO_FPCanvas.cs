/*
 * Runs the overlay of a level and lets other code reach it without a reference. Each public static
 * method raises a static event, and the canvas that subscribed in OnCreate carries it out; with no
 * subscriber the call does nothing. Pause, death, slow motion, cheers and severed parts arrive as
 * events of other classes. Those subscriptions last until OnDestroy, while the one for the camera
 * intro follows OnEnable and OnDisable.
 */
namespace LastPost.UI;

/// <summary>What is drawn over a level besides the HUD: banners, pop-ups, the letterbox, timers and the screen effects.</summary>
public sealed partial class ZO_FPCanvas : Component
{
    /// <summary>
    /// Set in OnCreate from whether staticTouchControls is assigned, so a reader has to wait until
    /// a canvas has been created.
    /// </summary>
    public static bool HasStaticTouchControls;

    public UiCanvas canvas = null!;
    public UiCanvas uiEffectscanvas = null!;
    public SceneObject powerUpParent = null!;
    public UiText powerUpTimerText = null!;
    public Sprite rageSprite = null!;
    public Sprite shockwaveSprite = null!;
    public Transform timeLimitParent = null!;
    public UiText timeLimitLevelText = null!;
    public SceneObject crosshairPanel = null!;
    public SceneObject hitMarkerParent = null!;
    public UiImage killStreakImage = null!;
    public int consecutiveKills;

    /// <summary>
    /// These events are static and outlive a canvas. A handler added in OnCreate needs its
    /// counterpart in OnDestroy, or the destroyed canvas would stay referenced and go on being
    /// called.
    /// </summary>
    public static event Action<bool>? TogglestaticTouchControlsEvent;
    public static event Action<bool>? ToggleTurrentButtonEvent;
    public static event Action<bool>? ToggleWeaponChangeButtonEvent;
    public static event Action? IncreaseConsecutiveKillsEvent;
    public static event Action<Sprite?>? RefreshWeaponSpriteEvent;
    public static event Action<string>? RefreshBulletsCountEvent;
    public static event Action<float>? RefreshHealthBarEvent;
    public static event Action<int, float, string>? RefreshWaveTextEvent;
    public static event Action<int>? RefreshKillCountEvent;
    /// <summary>
    /// This one runs the other way: the canvas raises it to hand its timer text and two sprites to
    /// a subscriber.
    /// </summary>
    public static event Action<UiText, Sprite, Sprite>? RefreshPowerUpEvent;

    protected override void OnCreate()
    {
        // The pop-ups are turned off before any event can reach them, because PopUp takes an
        // enabled view for a busy one and would drop the request.
        PreparePopUp(headshotSinew);
        PreparePopUp(feedbackSinew);
        HasStaticTouchControls = staticTouchControls != null;
        pauseButton.Clicked += () => GameplayManager.instance?.OnPauseButtonPressed(false);
        ShowPlainPiece(pauseButton.Owner, true);
        ShowPlainReadouts(true);

        PauseScreen.OnPause += HideCanvases;
        ZO_HealthSystem.OnDeath += OnPlayerDeath;
        BulletTimeController.OnSlowMo += SetLetterbox;
        CheeringSoundEffectsManager.OnCheeringEffectAchieved += OnCheer;
        DamageReciever.OnBodyPartSevered += OnSevered;
        TogglestaticTouchControlsEvent += ShowTouchControls;
        ToggleTurrentButtonEvent += ShowTurretButtons;
        // The delegate is bound to the object that the field holds now. The removal in OnDestroy
        // matches it only while weaponChangeButton still refers to that same object.
        ToggleWeaponChangeButtonEvent += weaponChangeButton.SetActive;
        IncreaseConsecutiveKillsEvent += CountKill;
        RefreshWeaponSpriteEvent += ShowWeapon;
        RefreshBulletsCountEvent += ShowBullets;
        RefreshHealthBarEvent += ShowHealth;
        RefreshWaveTextEvent += AnnounceWave;
        RefreshKillCountEvent += ShowKills;
    }

    /// <summary>
    /// Tied to enabling, so a disabled canvas does not react to the intro.
    /// </summary>
    protected override void OnEnable() => GameplayManager.OnInitialCameraTransitionComplete += OnIntro;

    protected override void OnFirstFrame()
    {
        // Raised once, so only those that have subscribed by the first frame receive the text and
        // the sprites.
        RefreshPowerUpEvent?.Invoke(powerUpTimerText, rageSprite, shockwaveSprite);
        EnemyWaveManager.instance?.SetTimeLimitCountdown(timeLimitLevelText, timeLimitParent);
    }

    protected override void OnDisable() => GameplayManager.OnInitialCameraTransitionComplete -= OnIntro;

    protected override void OnDestroy()
    {
        PauseScreen.OnPause -= HideCanvases;
        ZO_HealthSystem.OnDeath -= OnPlayerDeath;
        BulletTimeController.OnSlowMo -= SetLetterbox;
        CheeringSoundEffectsManager.OnCheeringEffectAchieved -= OnCheer;
        DamageReciever.OnBodyPartSevered -= OnSevered;
        TogglestaticTouchControlsEvent -= ShowTouchControls;
        ToggleTurrentButtonEvent -= ShowTurretButtons;
        ToggleWeaponChangeButtonEvent -= weaponChangeButton.SetActive;
        IncreaseConsecutiveKillsEvent -= CountKill;
        RefreshWeaponSpriteEvent -= ShowWeapon;
        RefreshBulletsCountEvent -= ShowBullets;
        RefreshHealthBarEvent -= ShowHealth;
        RefreshWaveTextEvent -= AnnounceWave;
        RefreshKillCountEvent -= ShowKills;
    }

    public static void ToggleStaticTouchControls(bool value) => TogglestaticTouchControlsEvent?.Invoke(value);

    public static void ToggleTurretButton(bool value) => ToggleTurrentButtonEvent?.Invoke(value);

    public static void ToggleWeaponChangeButton(bool value) => ToggleWeaponChangeButtonEvent?.Invoke(value);

    public static void IncreaseConsecutiveKills() => IncreaseConsecutiveKillsEvent?.Invoke();

    public static void RefreshWeaponSprite(Sprite? sprite) => RefreshWeaponSpriteEvent?.Invoke(sprite);

    public static void RefreshBulletsCount(string text) => RefreshBulletsCountEvent?.Invoke(text);

    public static void RefreshHealthBar(float health) => RefreshHealthBarEvent?.Invoke(health);

    public static void RefreshWaveText(int waveCount, float startAnimDelay, string overrideText) =>
        RefreshWaveTextEvent?.Invoke(waveCount, startAnimDelay, overrideText);

    public static void RefreshKillCount(int kills) => RefreshKillCountEvent?.Invoke(kills);

    /// <summary>Clears the view for the bullet camera.</summary>
    public void ToggleEndSlowMoChanges(bool isOn)
    {
        // The flag is inverted throughout: isOn means that the bullet camera has the view, so the
        // pieces are hidden, and false brings them back.
        crosshairPanel.SetActive(!isOn);
        hitMarkerParent.SetActive(!isOn);
        uiEffectscanvas.Owner.SetActive(!isOn);
        powerUpParent.SetActive(!isOn);
        // Turned off in both directions, so the end of the slow motion does not bring an old
        // streak image back.
        killStreakImage.Enabled = false;
        ShowPlainPiece(pauseButton.Owner, !isOn);
        ShowTouchControls(!isOn);
        ShowPlainReadouts(!isOn);
    }

    private void OnIntro(bool isComplete)
    {
        // While the intro runs, the effects are off and the bars are in. Its completion turns the
        // effects on and lets the bars slide out, and only then are the readouts shown.
        uiEffectscanvas.Enabled = isComplete;
        SetLetterbox(!isComplete);
        if (!isComplete)
            return;

        ShowPlainReadouts(true);
        ZoModules.LiveMainCamera();
    }

    /// <summary>
    /// Death takes the same path as a pause, so a later OnPause with false shows both canvases
    /// again.
    /// </summary>
    private void OnPlayerDeath() => HideCanvases(true);

    /// <summary>
    /// This switches Enabled, while ToggleEndSlowMoChanges switches the owner of the effects
    /// canvas. The two states are separate, so neither call undoes the other.
    /// </summary>
    private void HideCanvases(bool isHidden) => canvas.Enabled = uiEffectscanvas.Enabled = !isHidden;

    private void CountKill() => consecutiveKills++;
}
