namespace LastPost.Rendering;

/// <summary>The tuning panel of a debug run. An operation whose target is missing from the level does nothing.</summary>
public sealed partial class EffectsToggler : Singleton<EffectsToggler>
{
    public static readonly Colour redCol = new(1, 0, 0, 0.2f);
    public static readonly Colour greenCol = new(0, 1, 0, 0.2f);
    public static readonly Colour whiteCol = new(1, 1, 1, 0.2f);

    public UiCanvas uiCanvas = null!;

    /// <summary>Holds every control, and is active only while the panel is open, so that no key can reach a hidden one.</summary>
    public UiGroup togglersUICanvasGroup = null!;

    /// <summary>Each image is on the object of its button, with the button's label below it.</summary>
    public Dictionary<DebugSwitch, UiImage> buttonImages = [];

    /// <summary>Asks for the performance overlay to be on or off.</summary>
    public static event Action<bool>? StateToToggle;

    /// <summary>Tells whether the performance overlay is on.</summary>
    public static event Action<bool>? OnStateToggled;

    public bool IsOpen => uiCanvas.Enabled;

    protected override void OnCreate()
    {
        if (!Claim())
            return;

        Owner.KeepAcrossScenes();
        if (!Game.Instance.isDebug)
        {
            Owner.SetActive(false);
            Owner.Destroy();
            return;
        }

        ZoModules.OnDelayedSceneLoaded += OnSceneLoaded;
        FPSManager.OnTargetFPSChanged += PaintFrameRate;
        ZO_HealthSystem.OnInfiniteHealthRefreshed += PaintInfiniteHealth;
        GraphicsSettingsController.OnQualityChanged += RepaintForTier;
    }

    protected override void OnFirstFrame()
    {
        SetOpen(false);
        SetStats(false);
        ListenToSliders();
    }

    protected override void OnFrame()
    {
        if (Controls.WentDown(Key.Escape) && IsOpen)
            ToggleUI();

        if (Controls.WentDown(Key.K))
        {
            ToggleUI();
            ToggleStats();
        }
        else if (Controls.WentDown(Key.L))
        {
            ToggleLightning();
        }
        else if (Controls.WentDown(Key.F))
        {
            ToggleFog();
        }
        else if (Controls.WentDown(Key.P))
        {
            ToggleParticles();
        }
    }

    protected override void OnDestroy()
    {
        ZoModules.OnDelayedSceneLoaded -= OnSceneLoaded;
        FPSManager.OnTargetFPSChanged -= PaintFrameRate;
        ZO_HealthSystem.OnInfiniteHealthRefreshed -= PaintInfiniteHealth;
        GraphicsSettingsController.OnQualityChanged -= RepaintForTier;
        EndFlash();
    }

    /// <summary>It opens only in a level, and neither opens nor closes during a load or a camera sequence.</summary>
    public void ToggleUI()
    {
        var isBusy = ZoModules.shouldSceneWait || GameplayManager.instance is { isCameraAnimationFinished: false };
        if (!isBusy && (IsOpen || ZoModules.isGameScene))
            SetOpen(!IsOpen);
    }

    public void ToggleStats() => SetStats(!ProfilerController.isEnabled);

    public void ToggleFPS()
    {
        Clock.TargetFrameRate = Clock.TargetFrameRate == FPSManager.TARGET_GAMEPLAY_FPS
            ? FPSManager.FASTEST_FPS
            : FPSManager.TARGET_GAMEPLAY_FPS;
        FPSManager.ChangeFPSTrigger();
    }

    private void SetOpen(bool isOpen)
    {
        uiCanvas.Enabled = isOpen;
        togglersUICanvasGroup.Owner.SetActive(isOpen);
        DebugUIMenu.TriggerRefresh(isOpen);
    }

    private void SetStats(bool isOn)
    {
        StateToToggle?.Invoke(isOn);
        Paint(DebugSwitch.Stats, ProfilerController.isEnabled);
        OnStateToggled?.Invoke(ProfilerController.isEnabled);
    }

    private void OnSceneLoaded(SceneType sceneType)
    {
        if (sceneType == SceneType.Game)
            TakeOverLevel();
        else if (sceneType is not (SceneType.Pause or SceneType.Settings) && IsOpen)
            ToggleUI();
    }

    private void TakeOverLevel()
    {
        PaintFrameRate();
        SetUpPlayer();
        SetUpRailcam();
        SetUpPicture();
        SetUpEnvironment();
        Select(DebugSwitch.IndoorCam);
    }

    /// <summary>A new tier switches fog, particles, bloom and post-processing behind the panel's back; the level does so first.</summary>
    private void RepaintForTier(GraphicsSettingsData _) => DelayedAction.WaitForOneFrame(() =>
    {
        PaintEnvironment();
        PaintPicture();
    });

    private void PaintFrameRate()
    {
        Paint(DebugSwitch.FPS, Clock.TargetFrameRate == FPSManager.TARGET_GAMEPLAY_FPS);
        Label(DebugSwitch.FPS, $"mFPS:\n{Clock.TargetFrameRate}");
    }

    private void Paint(DebugSwitch button, bool? isOn, Colour? onTint = null) =>
        buttonImages[button].Colour = isOn == true ? onTint ?? greenCol : whiteCol;

    private void Label(DebugSwitch button, string text) => buttonImages[button].GetInChildren<UiText>()?.Text = text;

    private void SetInteractive(bool isInteractive, params ReadOnlySpan<DebugSwitch> buttons)
    {
        foreach (var button in buttons)
            buttonImages[button].Require<UiButton>().Enabled = isInteractive;
    }

    private void Select(DebugSwitch button)
    {
        if (IsOpen)
            buttonImages[button].Require<UiButton>().Select();
    }
}
