/*
 * Asks for a star rating and acts on the number given. LightStars sets the lit images, and
 * RateButtonClicked counts them again, so the images themselves hold the rating. No stars just
 * closes the popup, fewer than five leads on to a thank-you message, and five opens the store
 * page.
 */
namespace LastPost.UI;

/// <summary>Asks for a rating, once in the life of an installation.</summary>
public sealed class PopupRateUs : Popup
{
    private const int FULL_MARKS = 5;
    private const int FIRST_SELECTED = 5;

    /// <summary>Holds the star buttons, in order. The first child of each is its lit image.</summary>
    public Transform starsParent = null!;
    public UiCanvas canvasRateUs = null!;

    private Action? callbackClose;

    protected override WindowTypeUI Window => WindowTypeUI.RateUs;

    protected override UiCanvas Canvas => canvasRateUs;

    /// <summary>
    /// Built anew from the children at each read, so it follows their current order. Each star
    /// needs at least one child.
    /// </summary>
    private IEnumerable<SceneObject> LitImages => starsParent.Children.ToArray().Select(star => star.ChildAt(0).Owner);

    public void CallStart(WindowTypeUI previous, int previousIndex, Action? callback)
    {
        callbackClose = callback;
        var game = Game.Instance;
        // Saved before the popup opens, so closing it without a rating still counts as having been
        // asked.
        Storage.SaveDataBool("rate_me_asked", game.rateMeAsked = true);
        Storage.SaveDataInt("rate_me_asked_times", ++game.rateMeAskedTimes);
        // Stars lit in an earlier showing would otherwise be counted as this rating.
        LightStars(0);
        Open(previous, previousIndex, FIRST_SELECTED);
        ZoModules.LogView(previous, Window);
    }

    /// <summary>Lights the first <paramref name="count"/> stars and clears the rest.</summary>
    public void LightStars(int count)
    {
        // With a count of 3, indices 0, 1 and 2 are lit and the rest cleared.
        foreach (var (index, lit) in LitImages.Index())
            lit.SetActive(index < count);
    }

    public void TickSound() => ZoModules.PlayAudioClipButton();

    public void RateButtonClicked()
    {
        TickSound();
        var stars = LitImages.Count(lit => lit.IsActiveSelf);
        AnalyticsClient.LogRateMeAndBadRateEvent(stars);
        // One to four stars use Dismiss, because the message takes the selector next. It receives
        // the remembered window, index and callback, and returns to them when it closes. With
        // five, the caller's callback runs before the store page opens.
        if (stars == 0)
            ClosePopup();
        else if (stars < FULL_MARKS)
            Dismiss(() => ZoModules.ShowMsgDialog(lastWindowType, "Thank You For Rating", callbackClose, lastSelected));
        else
            Close(callbackClose + OpenStorePage);
    }

    public void CloseButtonClicked()
    {
        TickSound();
        ClosePopup();
    }

    public void ClosePopup() => Close(callbackClose);

    private static void OpenStorePage()
    {
        // A missing or empty address opens nothing. A trailing slash is trimmed so that the path
        // does not get two.
        if (Game.Instance.settings.StoreUrl is { Length: > 0 } store)
            App.OpenAddress($"{store.TrimEnd('/')}/store/apps/details?id={App.Identifier}");
    }
}
