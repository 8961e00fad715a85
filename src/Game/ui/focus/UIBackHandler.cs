namespace LastPost.UI;

/// <summary>Closes the shared popups on the back key. The screens and the level read that key for themselves.</summary>
public sealed class UIBackHandler : InputGate<UIBackHandler>
{
    private const float LOCK_SECONDS = 0.5f;

    private bool isBackEnabled;
    private Routine? resetBackCo;

    protected override void OnFrame()
    {
        if (!isBackEnabled || !Controls.WentDown(Key.Escape))
            return;

        HandleBack();
        isBackEnabled = false;
        Restart(ref resetBackCo, ResetBack(LOCK_SECONDS));
    }

    /// <summary>A debugging aid: logs every key that is held.</summary>
    public static void DebugKey()
    {
        foreach (var key in Enum.GetValues<Key>().Where(Controls.IsHeld))
            Log.Info($"key: {key}");
    }

    public void EnableBackAfterZoLoaded(float interval) => Run(ResetBack(interval));

    public void DisableBackForLoadingScene() => isBackEnabled = false;

    /// <summary>Always true: the key is used up whether or not a popup wanted it.</summary>
    public static bool HandleBack()
    {
        if (ZoModules.DataSelector == null || !OKButtonDelayHandler.isOkEnabled)
            return true;

        switch (ZoModules.currentWindowDataGame)
        {
            case WindowTypeUI.Exit:
                ZoModules.HideExitPopup();
                break;
            case WindowTypeUI.ZOMainMenu:
                ZoModules.ShowExitPopup();
                break;
            case WindowTypeUI.ThankYou:
                ZoModules.HideMsgDialog();
                break;
            case WindowTypeUI.Credits:
                ZoModules.PlayAudioClipButton();
                ZoModules.HideCredits();
                break;
            case WindowTypeUI.QRScanner:
                ZoModules.Live.popupQRScanner?.ButtonGoHomeClick();
                break;
            case WindowTypeUI.ConnectionLost:
                ZoModules.Live.popupConnectionLost?.ButtonGoHomeClick();
                break;
        }

        return true;
    }

    private IEnumerator<Wait> ResetBack(float interval)
    {
        yield return Wait.RealSeconds(interval);
        isBackEnabled = true;
    }
}
