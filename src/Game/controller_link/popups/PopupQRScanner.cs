namespace LastPost.ControllerLink;

/// <summary>Offers a phone the code to pair with, from the main menu.</summary>
public sealed class PopupQRScanner() : LinkPopup(WindowTypeUI.QRScanner)
{
    public UiCanvas canvasQRScanner = null!;
    public UiText statusText = null!;

    /// <summary>Kept out of sight: the pairing needs no help from a tester.</summary>
    public SceneObject? debugBtn;

    protected override UiCanvas Canvas => canvasQRScanner;

    protected override WindowTypeUI Beneath => WindowTypeUI.GameMainMenu;

    protected override void OnRegistering() => debugBtn?.SetActive(false);

    protected override void OnFrame() =>
        statusText.Text = WebSocketManager.Live.IsPhoneConnected ? "PHONE CONNECTED" : "WAITING FOR A PHONE";

    public void CallStart()
    {
        Owner.SetActive(true);
        ZoModules.SetSelector(WindowTypeUI.QRScanner, 0);
        AnalyticsClient.LogScannerImpression();
        BeginPairing();
    }

    /// <summary>Goes back to the menu and keeps the link.</summary>
    public void ButtonContinueClick() => Leave();
}
