/*
 * Pauses a level from a scene of its own. The first frame sets isPaused, tells the OnPause
 * listeners and pauses the music, and OnDestroy reverses this however the scene goes away. Buttons
 * only start a press animation, and AnimationState_Complete acts on its name when it ends: resume
 * unloads this scene, restart and home leave the level, and settings opens on top.
 */
namespace LastPost.UI;

/// <summary>Holds the level still from its first frame until its scene is unloaded.</summary>
public sealed class PauseScreen : BaseSinewUIScreen
{
    private const string PAUSE_IDLE = "pauseScreenIdle";
    private const string RESUME = "resumeClick";
    private const string RESTART = "restartClick";
    private const string HOME = "exitClick";
    private const string SETTINGS = "settingClick";

    public static bool isPaused;
    public static bool isPauseSceneOpening;

    public UiButton resumeButton = null!;
    public UiButton restartButton = null!;
    public UiButton homeButton = null!;
    public UiButton settingsButton = null!;
    public UiText headingText = null!;

    /// <summary>The level stays still until the loading scene unloads us, so that it cannot be won or lost on the way out.</summary>
    private bool isLeavingLevel;

    public static event Action<bool>? OnPause;

    protected override void OnCreate() => headingText.Text = $"LEVEL {LoadedLevel.Number}";

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        GameSpeed.Frozen();
        // Both flags change before OnPause is raised, so that listeners read the new state.
        isPauseSceneOpening = false;
        isPaused = true;
        OnPause?.Invoke(true);
        ZO_SoundManager.instance?.PauseMusic();

        resumeButton.Clicked += OnResumeButtonPressed;
        restartButton.Clicked += OnRestartButtonPressed;
        homeButton.Clicked += OnHomeButtonPressed;
        settingsButton.Clicked += OnSettingsButtonPressed;
        PlayAnimation(PAUSE_IDLE, true);
        OpenWindow(WindowTypeUI.Pause);
        // Skipped only when a gameplay manager exists with isFromApplicationFocussed set; with no
        // manager the view is logged.
        if (GameplayManager.instance is not { isFromApplicationFocussed: true })
            ZoModules.LogView(WindowTypeUI.HUD, WindowTypeUI.Pause);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameSpeed.Normal();
        isPaused = false;
        ZO_SoundManager.instance?.ResumeMusic();
        ZO_SoundManager.instance?.ResumePlayerDangerAudio();
        OnPause?.Invoke(false);
    }

    public void OnResumeButtonPressed()
    {
        // Once restart or home has begun to load, a resume would unload this scene and set the
        // level going before it is left.
        if (isLeavingLevel || !PressAndLeave(RESUME))
            return;

        ZO_SoundManager.instance?.PlayGameplayMusicAfterLoadSceneComplete();
        ZoModules.HandSelectorTo(WindowTypeUI.HUD, 0);
    }

    public void OnRestartButtonPressed() => PressAndLeave(RESTART);

    public void OnHomeButtonPressed() => PressAndLeave(HOME);

    public void OnSettingsButtonPressed() => PressAndLeave(SETTINGS);

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        switch (CurrentAnimation)
        {
            case RESUME:
                ZO_CharacterInputs.RestoreCursor();
                Stage.Unload(ZoModules.PauseSceneName);
                break;
            case RESTART:
                // Set before the load begins, so that resume is refused from here on.
                isLeavingLevel = true;
                ZoModules.PlayLevel(GameData.GetCurrentLevel(), onFailure: ZoModules.LoadLevelSelect);
                break;
            case HOME:
                isLeavingLevel = true;
                ZoModules.LoadLevelSelect();
                break;
            case SETTINGS:
                // Settings is added on top while this scene stays loaded, so the idle starts again
                // beneath it; a copy already loaded is not loaded twice.
                if (!Stage.IsLoaded(ZoModules.SettingsSceneName))
                    Stage.Load(ZoModules.SettingsSceneName, LoadMode.Additive);
                PlayAnimation(PAUSE_IDLE, true);
                break;
        }
    }
}
