/*
 * Plays the part of the platform library by journalling each request and queueing a named message
 * wherever the game expects an answer. Send queues a message and posts Deliver to the main thread;
 * Deliver hands the queue to the receiver in order. Messages sent before Connect stay queued until
 * there is a receiver. Questions that need a reply at once return a text through Answer instead.
 */
namespace LastPost.Platform;

/// <summary>The platform library of a desktop. It keeps a journal in place of sending analytics, and has no advertisements.</summary>
public sealed partial class DesktopPlatform(LaunchSettings settings) : IPlatformLibrary
{
    private readonly Journal journal = new(App.DataFolder);
    private readonly Queue<(string Name, string Text)> messages = [];
    private Action<string, string>? receive;
    /// <summary>
    /// The spot last shown, because the request to unhide names none but its answer must.
    /// </summary>
    private int shownSpot;

    public void Connect(Action<string, string> receive)
    {
        this.receive = receive;
        Display.FocusChanged += SendFocus;
        Display.Minimised += SendHome;
        // Hands over what was queued before there was a receiver; the deliveries posted for those
        // messages may already have run and found none.
        MainThread.Post(Deliver);
    }

    public void Dispose()
    {
        // A delivery that is already posted may still run after this; with no receiver it stops
        // before it touches the journal.
        receive = null;
        Display.FocusChanged -= SendFocus;
        Display.Minimised -= SendHome;
        journal.Dispose();
    }

    public void SetDebugMode(bool isOn)
    {
        // Set before the call is journalled, so that switching debug mode on is itself echoed.
        journal.IsEchoed = isOn;
        journal.Call("setDebugMode", isOn);
    }

    public void LogCustomEvent(string eventName, string parameters) => journal.Call("logCustomEvent", eventName, parameters);

    public void LogAnalyticsEvent(string eventName, string parameters) => journal.Call("logAnalyticsEvent", eventName, parameters);

    public void ShowPrivacyPolicy()
    {
        journal.Call("showPrivacyPolicy");
        if (settings.PrivacyUrl.Length > 0)
            App.OpenAddress(settings.PrivacyUrl);
    }

    public string ShouldShowPrivacyButton() => Answer("shouldShowPrivacyButton", settings.PrivacyUrl.Length > 0 ? "true" : "false");

    public string IsInternetConnected() => Answer("isInternetConnected", App.HasNetwork ? "true" : "false");

    public void ShowCachedAd(string spot)
    {
        journal.Call("showCachedAd", spot);
        // There is no advertisement to watch, but the request is still answered, with "false".
        Send("OnReturnFromAdEvent", "false");
    }

    public void CacheAd(string spot)
    {
        journal.Call("cacheAd", spot);
        Send("OnAdDownloadFailed", spot);
    }

    public void CheckVideoAvailiblityRequest() => journal.Call("checkVideoAvailiblityRequest");

    public void InitializePromoAd(int width, int height, bool isTest)
    {
        journal.Call("initializePromoAd", width, height, isTest);
        // Loading, showing and hiding are likewise reported as done although nothing is drawn, so
        // the game's promotion steps can follow one another.
        Send("OnPromoAdInitialized");
    }

    public void LoadPromoAd(int spot)
    {
        journal.Call("loadPromoAd", spot);
        Send("OnPromoAdLoaded", $"{spot}");
    }

    public void ShowPromoAd(int spot)
    {
        journal.Call("showPromoAd", spot);
        shownSpot = spot;

        // There is no banner to draw, but the game withholds every hide until it has an answer.
        Send("OnPromoAdShown", $"{spot},0,0,0,0");
    }

    public void HidePromoAd()
    {
        journal.Call("hidePromoAd");
        Send("OnPromoAdHidden");
    }

    public void UnhidePromoAd()
    {
        journal.Call("unhidePromoAd");
        Send("OnPromoAdUnhidden", $"{shownSpot}");
    }

    public void ClosePromoAd() => journal.Call("closePromoAd");

    public void ClickPromo() => journal.Call("clickPromo");

    private string Answer(string call, string answer)
    {
        journal.Call(call);
        return answer;
    }

    private void SendFocus(bool hasFocus) => Send("OnActivityFocus", hasFocus ? "true:true:false" : "true:false:false");

    private void SendHome()
    {
        // At once, ahead of the loss of focus that comes with it, so that the recorder is interrupted only once.
        messages.Enqueue(("OnHomePressed", ""));
        // Empties the whole queue, so messages that were already waiting still go out ahead of
        // this one.
        Deliver();
    }

    private void Send(string name, string text = "")
    {
        messages.Enqueue((name, text));
        // Posted and not called directly, so the requester returns before its answer comes.
        // Several sends post several deliveries; the first takes all the messages and the rest
        // find the queue empty.
        MainThread.Post(Deliver);
    }

    private void Deliver()
    {
        // The receiver is checked anew for each message, since handling one may dispose of this
        // library. Messages sent by a handler join the queue and go out in this same loop.
        while (receive is not null && messages.TryDequeue(out var message))
        {
            // Journalled first, so that the message is on record even if its handler throws.
            journal.Message(message.Name, message.Text);
            receive(message.Name, message.Text);
        }
    }
}
