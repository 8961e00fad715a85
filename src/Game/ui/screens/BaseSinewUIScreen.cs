namespace LastPost.UI;

/// <summary>
/// A skeleton that is also a window of the selector. A screen never acts on a press at once: the press plays an animation, and the
/// action runs in <see cref="BaseSinewUI.AnimationState_Complete"/>.
/// </summary>
public abstract class BaseSinewUIScreen : BaseSinewUI
{
    protected const string ENTER = "enter";
    protected const string IDLE = "idle";
    protected const string EXIT = "exit";

    public UiControl?[] buttons = [];
    public UiCanvas canvas = null!;
    public WindowTypeUI window;
    public int defaultSelect;

    protected static string PlayerIdText => Game.Instance.showPlayerUUID ? "Player ID: " + Game.Instance.playerUUID : "";

    /// <summary>With the selector off, the screen is on its way out and there is nothing to go back from.</summary>
    protected static bool IsBackPressed =>
        Controls.WentDown(Key.Escape) && OKButtonDelayHandler.isOkEnabled && ZoModules.currentWindowDataGame != WindowTypeUI.None;

    private static bool IsIntroOver =>
        GameplayManager.instance is { isCameraAnimationFinished: true } && TutorialManager.instance is not { inTutorialPhase: true };

    private static bool IsPauseShowing => Stage.IsLoaded(ZoModules.PauseSceneName) || PauseScreen.isPauseSceneOpening;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (window != WindowTypeUI.None)
        {
            OpenWindow(window);
            ZoModules.LogView(window);
        }
        OKButtonDelayHandler.instance?.OkButtonClickedHandle(OKButtonDelayHandler.SHORT_LOCK);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (window != WindowTypeUI.None)
            ZoModules.RemoveSelectorButtons(window);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        var current = ZoModules.GetSelectorWithCurrentWindow();
        if (hasFocus)
            ReportFocusGained(current);
        else if (WindowLosingFocus(current) is { } left)
            AnalyticsClient.LogLostFocusEvent(false, left, "");
    }

    /// <summary>Registers this screen's buttons as a window and hands the selector to it.</summary>
    protected void OpenWindow(WindowTypeUI opened)
    {
        ZoModules.RegisterButtons(opened, buttons, canvas);
        ZoModules.HandSelectorTo(opened, defaultSelect);
    }

    /// <summary>The usual answer to a button that leads away. Returns false if the gate swallowed the press.</summary>
    protected bool PressAndLeave(string animationName, float lockSeconds = OKButtonDelayHandler.SHORT_LOCK)
    {
        if (!OKButtonDelayHandler.TryClick(lockSeconds))
            return false;

        ZoModules.SetSelectorNone();
        PlayAnimation(animationName, false);
        return true;
    }

    private WindowTypeUI? WindowLosingFocus(WindowTypeUI current)
    {
        if (LoadScreen.instance != null && !ZoModules.IsReturnToMenuMode)
            return current;

        return current switch
        {
            _ when window == WindowTypeUI.None => null,
            WindowTypeUI.HUD or WindowTypeUI.Pause => IsIntroOver || IsPauseShowing ? WindowTypeUI.Pause : WindowTypeUI.HUD,
            WindowTypeUI.LevelSelect or WindowTypeUI.Settings or WindowTypeUI.LevelClear or WindowTypeUI.LevelFailed
                or WindowTypeUI.SaveMe or WindowTypeUI.Exit or WindowTypeUI.GameMainMenu or WindowTypeUI.Credits => current,
            _ => null,
        };
    }

    private void ReportFocusGained(WindowTypeUI current)
    {
        if (window == WindowTypeUI.None)
            return;

        var isPaused = IsPauseShowing || (current == WindowTypeUI.Pause && IsIntroOver);
        if (current is WindowTypeUI.Settings or WindowTypeUI.SaveMe)
            ZoModules.LogView(WindowTypeUI.HUD, current);
        else if (current == WindowTypeUI.Pause || (current == WindowTypeUI.HUD && window == current))
            ZoModules.LogView(WindowTypeUI.HUD, isPaused ? WindowTypeUI.Pause : null);
        else if (current == WindowTypeUI.Exit || current == window)
            ZoModules.LogView(current);
    }
}
