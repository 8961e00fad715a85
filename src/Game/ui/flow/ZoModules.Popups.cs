/*
 * Gives the screens one place to open, close and query the popups. Most calls are static and pass
 * to the live module's popup, along with the window and index the player came from. The exit popup
 * differs: it is asked for through UIUpdateTrigger, and here just the window type is recorded.
 * RegisterAllZOButtons must have a popup set for each field that is not optional.
 */
namespace LastPost.UI;

public sealed partial class ZoModules
{
    private const float RATE_US_DELAY = 0.01f;

    public PopupRateUs popupRateUs = null!;
    public PopupMsgDialog popupMsgDialog = null!;
    public PopupCredits popupCredits = null!;

    // Only where the controller link is offered.
    public PopupQRScanner? popupQRScanner;
    public PopupConnectionLost? popupConnectionLost;

    private Routine? rateMeCo;

    /// <summary>
    /// Three tests must hold: the player has not been marked as asked, the number of askings is
    /// below the maximum, and the level has reached rateMeAskAt. If that is 5, level 4 fails and
    /// level 5 passes.
    /// </summary>
    public static bool CanShowRateUs(int level) =>
        Game.Instance is { rateMeAsked: false, rateMeAskedTimes: < Game.rateMeAskedMaxTimes } game && level >= game.rateMeAskAt;

    /// <summary>
    /// The callback takes one of two ways: it goes to the popup if the question is due, or runs
    /// here at once. The selector is set just in the second case, as the popup is given the
    /// previous window and index itself.
    /// </summary>
    public static void ShowRateUsOrContinue(int level, WindowTypeUI previous, int previousIndex, Action? callback, bool setSelector)
    {
        if (CanShowRateUs(level))
        {
            Live.RateMeAfterDelay(previous, previousIndex, RATE_US_DELAY, callback);
            return;
        }

        if (setSelector)
            SetSelector(previous, previousIndex);
        callback?.Invoke();
    }

    public void RateMeAfterDelay(WindowTypeUI previous, int previousIndex, float delay, Action? callback)
    {
        Restart(ref rateMeCo, Ask());

        IEnumerator<Wait> Ask()
        {
            // Counted in real time, so the question also comes while game time stands still.
            yield return Wait.RealSeconds(delay);
            popupRateUs.CallStart(previous, previousIndex, callback);
        }
    }

    public static void ShowMsgDialog(WindowTypeUI previous, string message, Action? callback = null, int previousIndex = 0) =>
        Live.popupMsgDialog.CallStart(previous, message, callback, previousIndex);

    /// <param name="cancellable">Changes nothing: a question can always be closed.</param>
    public static void ShowMsgDialog(
        WindowTypeUI previous, string message, int previousIndex, string yesCaption, Action? onYes, bool selectYes, Action? onClose,
        bool cancellable = true) =>
        Live.popupMsgDialog.CallStart(previous, message, previousIndex, yesCaption, onYes, selectYes, onClose);

    /// <summary>
    /// Goes through the dialog's own close handler instead of switching its object off.
    /// </summary>
    public static void HideMsgDialog() => Live.popupMsgDialog.ButtonCloseClick();

    /// <summary>
    /// Asks instance, not Live, so that without a module the answer is simply no.
    /// </summary>
    public static bool IsMsgDialogOpened() => instance?.popupMsgDialog.Owner.IsActiveSelf ?? false;

    public static void ShowCredits(WindowTypeUI previous, Action? callback, int previousIndex)
    {
        SetLastWindowType(previous);
        Live.popupCredits.CallStart(previous, callback, previousIndex);
    }

    public static void HideCredits() => Live.popupCredits.ClosePopup();

    public static bool IsCreditsOpened() => instance?.popupCredits.Owner.IsActiveSelf ?? false;

    public static void ShowExitPopup()
    {
        SetLastWindowType(WindowTypeUI.ZOMainMenu);
        instance?.UIUpdateTrigger(UIEventType.ExitPopup, 0, "");
    }

    /// <summary>
    /// Records the window type and raises no event, unlike ShowExitPopup.
    /// </summary>
    public static void HideExitPopup() => SetLastWindowType(WindowTypeUI.Exit);

    private void RegisterAllZOButtons()
    {
        // The reset stays ahead of the registrations, so that they are made on a cleared selector.
        dataSelector.ResetValues();
        popupRateUs.RegisterButtons();
        popupMsgDialog.RegisterButtons();
        popupCredits.RegisterButtons();
        popupQRScanner?.RegisterSelectorButtons();
        popupConnectionLost?.RegisterSelectorButtons();
    }
}
