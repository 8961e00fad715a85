/*
 * Edits sound, vibration, graphics quality and sensitivity in a scene that hands the selector back
 * to the pause window. Most buttons only start a press animation; when it ends,
 * AnimationState_Complete passes its name to Apply, which changes the setting, and then idles and
 * redraws the switches. Quality is redrawn separately, through the controller's OnQualityChanged
 * event. The sensitivity slider takes another path: it updates its label at once and is saved when
 * the screen is destroyed.
 */
namespace LastPost.UI;

public sealed class SettingsScreen : BaseSinewUIScreen
{
    public const float MIN_SENSITIVITY = 0.1f;
    public const float MAX_SENSITIVITY = 2f;

    private const float DEFAULT_SENSITIVITY = 1f;
    private const string MUSIC = "musicPress";
    private const string SOUND = "soundPress";
    private const string VIBRATION = "vibrationPress";
    private const string RESET = "resetPress";

    /// <summary>
    /// A name's index is its QualityType number, so the order must match: quality 1 plays
    /// mediumPress, which Apply turns back into (QualityType)1 and DrawQuality shows on
    /// graphicQualityPanel2.
    /// </summary>
    private static readonly string[] QualityPresses = ["lowPress", "mediumPress", "highPress"];

    public UiButton backButton = null!;
    public UiButton musicButton = null!;
    public UiButton sfxButton = null!;
    public UiButton vibrationButton = null!;
    public UiButton creditsButton = null!;
    public UiButton resetButton = null!;
    public UiButton[] qualityButtons = [];
    public UiSlider sensitivitySlider = null!;
    public UiText sensitivityText = null!;
    public UiText playeruuid = null!;
    public UiText buildVersionText = null!;
    public ZO_CharacterInputs? characterInputs;

    protected override void OnCreate() => GraphicsSettingsController.OnQualityChanged += OnQualityChanged;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        // A reference already set is kept. Without a gameplay manager it can stay null; the slider
        // then starts at 1 and its value is not saved.
        characterInputs ??= GameplayManager.instance?._characterInputs;
        BindButtons();
        (sensitivitySlider.Min, sensitivitySlider.Max) = (MIN_SENSITIVITY, MAX_SENSITIVITY);
        sensitivitySlider.Value = characterInputs?.RefreshSensitivity() ?? DEFAULT_SENSITIVITY;
        // Subscribed after the starting value is set, so the label needs the direct call that
        // follows.
        sensitivitySlider.Changed += ShowSensitivity;
        ShowSensitivity(sensitivitySlider.Value);

        PlayAnimation(IDLE, true);
        DrawSwitches();
        DrawQuality();
        playeruuid.Text = PlayerIdText;
        buildVersionText.Text = "v" + App.Version;
        OpenWindow(WindowTypeUI.Settings);
        LogShown();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Sensitivity is saved here, when the screen goes, and not at each move of the slider.
        characterInputs?.SaveSensitivitySettings(sensitivitySlider.Value);
        // The event is static, so a handler left on it would draw on a destroyed screen.
        GraphicsSettingsController.OnQualityChanged -= OnQualityChanged;
    }

    public void OnBackButtonPressed()
    {
        if (!PressAndLeave(EXIT))
            return;

        ZoModules.HandSelectorTo(WindowTypeUI.Pause, defaultSelect);
        ZoModules.LogView(WindowTypeUI.Pause);
    }

    public void OnMusicButtonPressed() => Press(MUSIC);

    /// <summary>Clicks only after the switch has turned, so that the click is heard when sound comes on and not when it goes off.</summary>
    public void OnSFXButtonPressed()
    {
        if (OKButtonDelayHandler.TryPress())
            PlayAnimation(SOUND, false);
    }

    public void OnVibrationButtonPressed() => Press(VIBRATION);

    public void OnResetButtonPressed() => Press(RESET);

    /// <summary>
    /// An index outside the three names gives null, for which Press plays nothing.
    /// </summary>
    public void OnQualityButtonPressed(int quality) => Press(QualityPresses.ElementAtOrDefault(quality));

    public void OnCreditsButtonPressed()
    {
        if (OKButtonDelayHandler.TryClick())
            ZoModules.ShowCredits(WindowTypeUI.Settings, LogShown, 0);
    }

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        if (CurrentAnimation == EXIT)
        {
            Stage.Unload(ZoModules.SettingsSceneName);
        }
        else if (CurrentAnimation != IDLE)
        {
            // The setting changes now, at the end of the press, so the switches are drawn after it
            // to show the new state.
            Apply(CurrentAnimation);
            PlayAnimation(IDLE, true);
            DrawSwitches();
        }
    }

    private static void LogShown() => ZoModules.LogView(WindowTypeUI.HUD, WindowTypeUI.Settings);

    private void BindButtons()
    {
        backButton.Clicked += OnBackButtonPressed;
        musicButton.Clicked += OnMusicButtonPressed;
        sfxButton.Clicked += OnSFXButtonPressed;
        vibrationButton.Clicked += OnVibrationButtonPressed;
        creditsButton.Clicked += OnCreditsButtonPressed;
        resetButton.Clicked += OnResetButtonPressed;
        // Each pass has its own quality variable, so each handler keeps its own index.
        foreach (var (quality, button) in qualityButtons.Index())
            button.Clicked += () => OnQualityButtonPressed(quality);
    }

    private void Press(string? animationName)
    {
        // TryClick is asked first, so even a press without an animation counts as a click.
        if (OKButtonDelayHandler.TryClick() && animationName != null)
            PlayAnimation(animationName, false);
    }

    private void Apply(string press)
    {
        var sound = ZO_SoundManager.instance;
        switch (press)
        {
            case MUSIC:
                sound?.ToggleMusic();
                break;
            case SOUND:
                sound?.ToggleSound();
                sound?.PlayButtonClickAudio();
                break;
            case VIBRATION:
                sound?.ToggleVibration();
                break;
            case RESET:
                GraphicsSettingsController.instance?.DefaultQualitySettings();
                sound?.DefaultSoundSettings();
                sensitivitySlider.Value = DEFAULT_SENSITIVITY;
                break;
            // IndexOf gives -1 for a name that is not a quality press, and nothing is then
            // changed.
            case var _ when Array.IndexOf(QualityPresses, press) is >= 0 and var quality:
                GraphicsSettingsController.TriggerChangeQuality((QualityType)quality, false);
                break;
        }
    }

    /// <summary>
    /// Shown as a percentage: 0.1 gives 10.0 and 2 gives 200.0.
    /// </summary>
    private void ShowSensitivity(float value) => sensitivityText.Text = $"{value * 100:F1}";

    private void DrawSwitches()
    {
        // Without a sound manager the pictures stay as they are.
        if (ZO_SoundManager.instance is not { } sound)
            return;

        SetAttachment("music", sound.musicOn ? "musicOn" : "musicOff");
        SetAttachment("sound", sound.soundOn ? "soundsOn" : "soundsOff");
        SetAttachment("vibration", sound.vibrationOn ? "vibrationOn" : "vibrationOff");
    }

    /// <summary>
    /// The argument is ignored, since DrawQuality reads the quality from the controller.
    /// </summary>
    private void OnQualityChanged(GraphicsSettingsData setting) => DrawQuality();

    private void DrawQuality()
    {
        for (var i = 0; i < QualityPresses.Length; i++)
        {
            // With no controller this compares null with a value, so no panel is drawn as chosen.
            var isChosen = GraphicsSettingsController.instance?.quality == (QualityType)i;
            SetAttachment($"graphicQualityPanel{i + 1}", isChosen ? "graphicQuality/selectedPanel" : "graphicQuality/panel");
        }
    }
}
