namespace LastPost.ControllerLink;

/// <summary>Stops a level whose phone has been lost, and lets it go on when one connects again.</summary>
public sealed class PopupConnectionLost() : LinkPopup(WindowTypeUI.ConnectionLost)
{
    private const float SELECTOR_DELAY = 0.25f;

    public UiCanvas canvasConnectionLost = null!;
    public int btnId;

    protected override UiCanvas Canvas => canvasConnectionLost;

    protected override WindowTypeUI Beneath => WindowTypeUI.None;

    protected override void OnRegistering() => btnId = -1;

    protected override void OnEnable() => WebSocketManager.OnClientConnectedEvent += OnAgainConnected;

    protected override void OnDisable() => WebSocketManager.OnClientConnectedEvent -= OnAgainConnected;

    public void CallStart()
    {
        if (ZoModules.currentWindowDataGame != WindowTypeUI.HUD)
            return;

        Owner.SetActive(true);
        Clock.Scale = 0;
        ZoModules.SetSelectorDelayed(WindowTypeUI.ConnectionLost, 0, SELECTOR_DELAY);
        AnalyticsClient.LogConnectionLost();
        BeginPairing();
    }

    private void OnAgainConnected()
    {
        // With no internet, the message that says so has the last word.
        if (ZoModules.IsMsgDialogOpened())
            return;

        Clock.Scale = 1;

        // The delayed form calls off our own hand-over if that is still due, and closes the OK gate for a moment.
        ZoModules.SetSelectorDelayed(WindowTypeUI.HUD, 0, 0);
        ZoModules.SetSelector(WindowTypeUI.HUD, 0);
        Owner.SetActive(false);
    }
}
