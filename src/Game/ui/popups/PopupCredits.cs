/*
 * Scrolls the credits from a routine that CallStart restarts at each opening. Roll keeps its own
 * position and writes it to the content every frame. Two fields steer it: autoScroll selects the
 * steady roll, and otherwise scrollDirection selects a manual speed, or zero to follow the content
 * wherever a drag has put it. Keys, Scroll and ToggleAutoScroll only change those fields.
 */
namespace LastPost.UI;

/// <summary>The credits roll by themselves, in a loop; the arrows and a drag take over while they last.</summary>
public sealed class PopupCredits : Popup
{
    private const float PRIVACY_LOCK = 2f;
    private const float ROLL_DELAY = 1f;
    private const float SPEED_TO_STEP = 80f;
    private const float REWIND_STEPS = -2f;
    private const float FORWARD_STEPS = 3f;

    public UiRect content = null!;
    public UiScrollView scrollRect = null!;
    public float scrollingSpeed = 150f;
    public float targetPosY = 3400f;
    public float startYAfterLoop = -1900f;
    public UiButton privacyBtn = null!;
    public UiCanvas canvasCredits = null!;
    public Sprite? portraitSprite;
    public Sprite? landscapeSprite;
    public UiImage bgImage = null!;

    private Action? callbackNoClose;
    private Routine? smoothScrollCo;
    private bool autoScroll = true;
    /// <summary>
    /// Read only while autoScroll is false: below zero rewinds, above zero goes forward, and zero
    /// follows the content.
    /// </summary>
    private int scrollDirection;

    protected override WindowTypeUI Window => WindowTypeUI.Credits;

    protected override UiCanvas Canvas => canvasCredits;

    private float ContentY
    {
        get => content.AnchoredPosition.Y;
        set => content.AnchoredPosition = content.AnchoredPosition with { Y = value };
    }

    protected override void OnCreate() => bgImage.Sprite = Game.Instance.isLandscape ? landscapeSprite : portraitSprite;

    protected override void OnFrame()
    {
        // Down wins if both keys are held. The roll resumes when a key goes up and neither is held
        // any more.
        if (Controls.IsHeld(Key.Down))
            Scroll(1);
        else if (Controls.IsHeld(Key.Up))
            Scroll(-1);
        else if (Controls.WentUp(Key.Down) || Controls.WentUp(Key.Up))
            autoScroll = true;
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            LogShown();
    }

    public void CallStart(WindowTypeUI previous, Action? onClose, int previousIndex)
    {
        callbackNoClose = onClose;
        privacyBtn.Owner.SetActive(ZO_Plugin.ShouldShowPrivacyButton());
        Open(previous, previousIndex, 0);
        // The background is not part of the panel's scaling, so it fades separately over the same
        // time, also in real time.
        bgImage.Alpha = 0;
        bgImage.FadeTo(1, PopUpAnimation.OPEN_SECONDS).InRealTime();
        // Clears the velocity and direction that an earlier opening may have left behind.
        ToggleAutoScroll(true);
        Restart(ref smoothScrollCo, Roll());
        LogShown();
    }

    public void Scroll(int direction) => (autoScroll, scrollDirection) = (false, direction);

    /// <summary>
    /// With false the direction becomes zero, which makes Roll follow the content instead of moving
    /// it.
    /// </summary>
    public void ToggleAutoScroll(bool value)
    {
        scrollRect.Velocity = Vector2.Zero;
        (autoScroll, scrollDirection) = (value, 0);
    }

    public void OnBackButtonClicked()
    {
        if (OKButtonDelayHandler.TryClick())
            ClosePopup();
    }

    public void OnPrivacyButtonClicked()
    {
        // The editor is ruled out first, so a press there does not start the lock.
        if (!App.IsEditor && OKButtonDelayHandler.TryClick(PRIVACY_LOCK))
            ZO_Plugin.ShowZOPrivacyPolicyAsync();
    }

    public void ClosePopup()
    {
        bgImage.FadeTo(0, PopUpAnimation.CLOSE_SECONDS).InRealTime();
        Close(callbackNoClose);
    }

    private static void LogShown() => AnalyticsClient.LogGameStateEvent("credits", "credits");

    private IEnumerator<Wait> Roll()
    {
        // The first pass starts halfway to the loop start, at -950 with the default values; later
        // passes start at the full -1900.
        var y = ContentY = startYAfterLoop / 2;
        // A fixed step for each frame, not scaled by frame time. With the defaults it is 150 /
        // 4350 * 80, about 2.76 units; holding forward triples it and rewinding takes twice as
        // much back.
        var stepPerFrame = scrollingSpeed / Math.Abs(y - targetPosY) * SPEED_TO_STEP;
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(ROLL_DELAY);
        while (true)
        {
            yield return Wait.EndOfFrame;
            // The end is held for one frame before the jump back to the start. A drag past the end
            // leads here too, because y follows the content.
            if (y > targetPosY)
            {
                ContentY = targetPosY;
                yield return Wait.EndOfFrame;
                y = startYAfterLoop;
            }
            else if (autoScroll)
            {
                y += stepPerFrame;
            }
            else
            {
                // Taking y from the content during a drag lets the roll go on from where the drag
                // left it, without a jump.
                y = scrollDirection == 0 ? ContentY : y + stepPerFrame * (scrollDirection < 0 ? REWIND_STEPS : FORWARD_STEPS);
            }
            ContentY = y;
        }
    }
}
