/*
 * Carries promo requests to the platform library and its promo messages back to PromoClient. The
 * public methods each pass on one request, which is dropped if Call gives null. The answers come
 * through ReceivePromoMessage, which reads the spot and, for a shown promo, the banner's four
 * numbers. InitializePromoStage starts the promo side and is run once the extension reports that
 * it is initialized.
 */
namespace LastPost.Platform;

public sealed partial class ZO_Plugin
{
    public static void InitializePromo(int gameWidth, int gameHeight, bool isTest) =>
        Call("initializePromoAd")?.InitializePromoAd(gameWidth, gameHeight, isTest);

    public static void LoadPromoAd(int spot) => Call("loadPromoAd")?.LoadPromoAd(spot);

    public static void ShowPromoAd(int spot) => Call("showPromoAd")?.ShowPromoAd(spot);

    public static void HidePromoAd() => Call("hidePromoAd")?.HidePromoAd();

    public static void UnhidePromoAd() => Call("unhidePromoAd")?.UnhidePromoAd();

    public static void ClosePromoAd() => Call("closePromoAd")?.ClosePromoAd();

    public static void ClickPromoAd() => Call("clickPromo")?.ClickPromo();

    private static IEnumerator<Wait> InitializePromoStage()
    {
        // Waits out the frame in which the extension started before asking for the promo stage.
        yield return Wait.EndOfFrame;
        ZO_Utility.LogPromoClient("Initializing Promo Stage");
        var (wide, narrow) = Game.PromoResolution;
        // The pair from Game is given wide side first. With 1280 and 720, landscape asks for 1280
        // by 720 and portrait for 720 by 1280.
        var (width, height) = Game.Instance.isLandscape ? (wide, narrow) : (narrow, wide);
        InitializePromo(width, height, isTest: false);
    }

    private static void ReceivePromoMessage(string message, string text)
    {
        switch (message)
        {
            case nameof(OnPromoAdInitialized):
                OnPromoAdInitialized();
                break;
            // The spot must parse for the case to match at all. With any other text the message
            // falls through the switch and is ignored without a log line.
            case "OnPromoAdLoaded" when int.TryParse(text, out var spot):
                PromoClient.Instance?.HandlePromoEvent(PromoEventType.Loaded, spot);
                break;
            case nameof(OnPromoAdShown):
                OnPromoAdShown(text);
                break;
            case "OnPromoAdHidden":
                PromoClient.Instance?.HandlePromoEvent(PromoEventType.Hidden);
                break;
            case "OnPromoAdUnhidden" when int.TryParse(text, out var spot):
                PromoClient.Instance?.HandlePromoEvent(PromoEventType.Unhidden, spot);
                break;
            case "OnSendPromoUrl":
                ZO_Utility.LogPromoClient($"OnSendPromoUrl : {text}");
                break;
            case "OnDeviceMetricsReceived":
                ZO_Utility.LogPromoClient($"OnDeviceMetricsReceived - Value : {text}");
                break;
        }
    }

    /// <summary>
    /// Reached both from its own message and from the extension's start-up, so PromoClient may be
    /// told more than once.
    /// </summary>
    private static void OnPromoAdInitialized()
    {
        ZO_Utility.LogPromoClient("init promo");
        PromoClient.Instance?.HandlePromoEvent(PromoEventType.Initialized);
    }

    private static void OnPromoAdShown(string value)
    {
        ZO_Utility.LogPromoClient($"OnPromoAdShown : {value}");
        // "3,0,10,320,50" gives spot 3 and a banner of 0, 10, 320 and 50; fields after the fifth
        // are ignored. The numbers are parsed straight into the vector, which is handed on only if
        // all of them succeed, so a half-filled banner never leaves this method.
        var banner = Vector4.Zero;
        if (value.Split(',') is [var spotText, var x, var y, var width, var height, ..] && int.TryParse(spotText, out var spot)
            && float.TryParse(x, out banner.X) && float.TryParse(y, out banner.Y)
            && float.TryParse(width, out banner.Z) && float.TryParse(height, out banner.W))
            PromoClient.Instance?.HandlePromoEvent(PromoEventType.Shown, spot, banner);
        else
            ZO_Utility.LogPromoClient("OnPromoAdShown - Exception: expected a spot and four numbers", isError: true);
    }
}
