/*
 * Shows a message in one of two button layouts. Both CallStart overloads store their callbacks and
 * go through Show, which derives the layout from the button to be selected. The callback of the
 * pressed button is handed to Close, so it runs after the popup is hidden and the selector has
 * returned.
 */
namespace LastPost.UI;

/// <summary>A message with a close button, or a question with close and yes.</summary>
public sealed class PopupMsgDialog : Popup
{
    /// <summary>
    /// These are selector indices, so they have to match the order of the buttons in btnTvList.
    /// </summary>
    private const int LONE_CLOSE = 0;
    private const int CLOSE = 1;
    private const int YES = 2;

    public SceneObject singleBtnLayout = null!;
    public SceneObject doubleBtnLayout = null!;
    public UiText yesBtnText = null!;
    public UiText descText = null!;
    public UiCanvas canvasMsgDialog = null!;

    private Action? callbackNoClose;
    private Action? callbackYes;

    protected override WindowTypeUI Window => WindowTypeUI.ThankYou;

    protected override UiCanvas Canvas => canvasMsgDialog;

    /// <summary>
    /// The form without a question clears callbackYes, so the answer to an earlier question cannot
    /// linger.
    /// </summary>
    public void CallStart(WindowTypeUI previous, string message, Action? onClose, int previousIndex)
    {
        (callbackNoClose, callbackYes) = (onClose, null);
        Show(previous, previousIndex, message, LONE_CLOSE);
    }

    public void CallStart(
        WindowTypeUI previous, string message, int previousIndex, string yesCaption, Action? onYes, bool selectYes, Action? onClose)
    {
        (callbackNoClose, callbackYes) = (onClose, onYes);
        yesBtnText.Text = yesCaption;
        Show(previous, previousIndex, message, selectYes ? YES : CLOSE);
    }

    /// <summary>
    /// A press that the click gate refuses does nothing, and the dialog stays open.
    /// </summary>
    public void ButtonCloseClick()
    {
        if (OKButtonDelayHandler.TryClick(OKButtonDelayHandler.LONG_LOCK))
            Close(callbackNoClose);
    }

    public void ButtonYesClick()
    {
        ZoModules.PlayAudioClipButton();
        // Only callbackYes runs here; the onClose action belongs to the close button.
        Close(callbackYes);
    }

    private void Show(WindowTypeUI previous, int previousIndex, string message, int select)
    {
        ZoModules.SetLastWindowType(previous);
        // LONE_CLOSE is the only index in the single layout, so CLOSE and YES both bring up the
        // double one.
        singleBtnLayout.SetActive(select == LONE_CLOSE);
        doubleBtnLayout.SetActive(select != LONE_CLOSE);
        descText.Text = message;
        Open(previous, previousIndex, select);
    }
}
