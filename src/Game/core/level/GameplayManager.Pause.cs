/*
 * Decides when the level may be paused and which open screen gets the back key. Lost focus, the
 * pause button and the back key all meet in OnPauseButtonPressed, and AnswersPause turns them away
 * while the intro, a tutorial guide or the button delay is running.
 */
namespace LastPost.Core;

public sealed partial class GameplayManager
{
    private const string PAUSE_SCENE = "Additive_Pause";
    private const string SETTINGS_SCENE = "Additive_Settings";
    private const float PAUSE_GATE_SECONDS = 0.5f;

    public bool isApplicationFocussed = true;

    /// <summary>The last request to pause came from losing the focus.</summary>
    public bool isFromApplicationFocussed;

    private bool AnswersPause =>
        !ZoModules.shouldSceneWait && isCameraAnimationFinished && !TutorialManager.Live.isTutorialUIGuideEnabled && OKButtonDelayHandler.isOkEnabled;

    protected override void OnFocusChanged(bool hasFocus)
    {
        isApplicationFocussed = hasFocus;
        if (!hasFocus && ZoModules.currentWindowDataGame == WindowTypeUI.HUD) PauseOnHomeOrLock();
    }

    public void PauseOnHomeOrLock() => OnPauseButtonPressed(true);

    public void OnPauseButtonPressed(bool isFromApplicationFocussed)
    {
        if (!AnswersPause || Stage.IsLoaded(PAUSE_SCENE)) return;
        OKButtonDelayHandler.Live.OkButtonClickedHandle(PAUSE_GATE_SECONDS);
        ZO_SoundManager.Live.PlayButtonClickAudio();
        this.isFromApplicationFocussed = isFromApplicationFocussed;
        // Checked after the click sound and the flag, so a press while dead, during a revive offer
        // or with a power-up active is heard but opens nothing.
        if (_characterHealth.currentHealth <= 0 || isAlreadyProcessingSaveme || PowerUpManager.isPowerUpActivated) return;

        PauseScreen.isPauseSceneOpening = true;
        Stage.Load(PAUSE_SCENE, LoadMode.Additive);
    }

    private void OnBackKey()
    {
        // The revive offer reads the key itself, and would find the gate closed if the level got to it first.
        if (!AnswersPause || Stage.IsLoaded(SAVE_ME_SCENE) || ZoModules.IsCreditsOpened()) return;

        // Settings are asked before pause, so with both loaded the key goes to settings and the
        // pause screen stays.
        if (Stage.Get(SETTINGS_SCENE) is { } settings) settings.Roots[0].Require<SettingsScreen>().OnBackButtonPressed();
        else if (Stage.Get(PAUSE_SCENE) is { } pause) pause.Roots[0].Require<PauseScreen>().OnResumeButtonPressed();
        else OnPauseButtonPressed(false);
    }
}
