namespace LastPost.ControllerLink;

/// <summary>A popup that shows a pairing's QR code, once it has found that the internet can be reached.</summary>
public abstract class LinkPopup(WindowTypeUI window) : Component
{
    /// <summary>The home button comes first.</summary>
    public UiButton[] btnTvList = [];
    public UiRawImage QRImage = null!;

    private Routine? internetCheck;

    /// <summary>The canvas that shows the popup.</summary>
    protected abstract UiCanvas Canvas { get; }

    /// <summary>The window that has the focus once a message over this popup has been closed.</summary>
    protected abstract WindowTypeUI Beneath { get; }

    // The check ends by itself when the popup is hidden, so that nothing is hosted behind the player's back.
    protected void BeginPairing()
    {
        QRImage.Texture = QrPicture.Blank();
        Restart(ref internetCheck, ZoModules.HasInternetConnectionPing(StartConnection));
    }

    public void RegisterSelectorButtons()
    {
        OnRegistering();
        ZoModules.RegisterButtons(window, btnTvList, Canvas);
    }

    protected virtual void OnRegistering()
    {
    }

    public void ButtonGoHomeClick()
    {
        WebSocketManager.Live.Close();
        AnalyticsClient.LogMultiplayerClosed();
        Leave();
    }

    protected void Leave()
    {
        // The screen beneath listens for the same back key.
        OKButtonDelayHandler.TryPress();
        ZoModules.PlayAudioClipButton();
        Owner.SetActive(false);
        ZoModules.ShowZOOrGameMainMenu();
    }

    private void StartConnection(bool isConnected)
    {
        if (isConnected)
            WebSocketManager.Live.StartHost(QRImage);
        else
            ZoModules.ShowMsgDialog(Beneath, "NO INTERNET CONNECTION", ButtonGoHomeClick);
    }
}
