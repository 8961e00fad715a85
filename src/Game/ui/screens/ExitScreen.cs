/*
 * Shows a quit prompt over the menu that raises it. A menu calls TriggerOnEscapeButtonClicked, the
 * static event reaches Toggle, and Toggle either opens the popup or answers no. Each button only
 * starts a press animation, and AnimationState_Complete does the rest when it ends: yes quits,
 * while no goes on to the exit animation and then hides the popup. The selector's place is kept on
 * opening and given back on no.
 */
namespace LastPost.UI;

/// <summary>Asks whether to quit. It must be given no window of its own, or it takes the selector when the scene starts.</summary>
public sealed class ExitScreen : BaseSinewUIScreen
{
    private const string YES = "yesClick";
    private const string NO = "noClick";

    public SceneObject exitPopup = null!;
    public UiButton yesButton = null!;
    public UiButton noButton = null!;

    /// <summary>
    /// True from opening until the entrance ends, and from an accepted answer until the exit ends;
    /// Toggle ignores Escape meanwhile.
    /// </summary>
    private bool isEntryExitAnimationPlaying;
    private WindowTypeUI openedFrom;
    private int openedFromIndex;

    public static event Action? OnEscapeButtonClicked;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        yesButton.Clicked += OnYesButtonPressed;
        noButton.Clicked += OnNoButtonPressed;
        OnEscapeButtonClicked += Toggle;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The event is static and outlives the screen, so a handler left on it would be called on
        // a destroyed screen.
        OnEscapeButtonClicked -= Toggle;
    }

    public static void TriggerOnEscapeButtonClicked() => OnEscapeButtonClicked?.Invoke();

    public void OnYesButtonPressed()
    {
        if (PressAndLeave(YES))
            isEntryExitAnimationPlaying = true;
    }

    public void OnNoButtonPressed()
    {
        if (!PressAndLeave(NO))
            return;

        isEntryExitAnimationPlaying = true;
        ZoModules.HandSelectorTo(openedFrom, openedFromIndex);
        ZoModules.LogView(openedFrom);
    }

    protected override void AnimationState_Complete(Track2D trackEntry)
    {
        switch (CurrentAnimation)
        {
            case var name when name.EndsWith(ENTER, StringComparison.Ordinal):
                isEntryExitAnimationPlaying = false;
                PlayAnimation(IDLE, true);
                break;
            case YES:
                App.Quit();
                break;
            case NO:
                PlayAnimation(EXIT, false);
                break;
            case EXIT:
                isEntryExitAnimationPlaying = false;
                exitPopup.SetActive(false);
                break;
        }
    }

    private void Toggle()
    {
        if (isEntryExitAnimationPlaying || !Controls.WentDown(Key.Escape))
            return;

        if (exitPopup.IsActiveSelf)
            OnNoButtonPressed();
        else
            Open();
    }

    private void Open()
    {
        // Read before OpenWindow is called for the exit window, so that a no can return the
        // selector to where it was.
        openedFrom = ZoModules.GetSelectorWithCurrentWindow();
        openedFromIndex = ZoModules.GetSelectorCurrentIndex();
        isEntryExitAnimationPlaying = true;
        exitPopup.SetActive(true);
        PlayAnimation(ENTER, false);
        OpenWindow(WindowTypeUI.Exit);
        ZoModules.LogView(WindowTypeUI.Exit);
    }
}
