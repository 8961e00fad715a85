/*
 * Asks the platform library for ads and acts on its reports about them. ShowCachedAd sends the
 * request, and the outcome comes back later through ReceiveAdMessage, which looks the message up
 * in AdMessages. An entry there may give a status for AdEvent, a new value for isVideoAvailable
 * and a callback on ZOGameManager. A new ad message therefore needs only a new entry.
 */
namespace LastPost.Platform;

public enum AdStatus
{
    NotInit,
    Caching,
    Downloaded,
    FailedToDownload,
    Showing,
    Shown,
    Timeout,
    Skipped,
    Rewarded,
    Returned,
    FailedToShow,
}

public sealed partial class ZO_Plugin
{
    private static readonly Dictionary<string, AdMessage> AdMessages = new()
    {
        ["OnAdManagerInitialized"] = new(null),
        ["VideoAdsAvailible"] = new(null, _ => true),
        ["OnAdShownEvent"] = new(AdStatus.Shown, IsAvailable),
        ["OnReturnFromAdEvent"] = new(AdStatus.Returned, IsAvailable, ZOGameManager.AdClosed),
        ["OnReturnFromAdTimeout"] = new(AdStatus.Timeout, IsAvailable, ZOGameManager.AdClosed),
        ["OnRewardUserEvent"] = new(AdStatus.Rewarded, IsAvailable, ZOGameManager.ShowRewardSuccess),
        ["OnSkipUserEvent"] = new(AdStatus.Skipped, IsAvailable, ZOGameManager.AdClosed),
        ["OnAdDownloadEvent"] = new(AdStatus.Downloaded, text => text.Split(':') is [_, var flag, ..] ? IsAvailable(flag) : null),
        ["OnAdDownloadFailed"] = new(AdStatus.FailedToDownload),
        ["OnNativeAdDownloadEvent"] = new(AdStatus.Downloaded),
        ["OnReturnFromNativeAdEvent"] = new(AdStatus.Returned, Then: ZOGameManager.AdClosed),
    };

    public static event Action<AdStatus>? AdEvent;

    public static bool isVideoAvailable { get; private set; }

    public static void ForceCacheAds(string spot) => Call("cacheAd")?.CacheAd(spot);

    public static void CheckVideoAvailiblityRequest() => Call("checkVideoAvailiblityRequest")?.CheckVideoAvailiblityRequest();

    public static bool ShowCachedAd(string? preferredAdSpot)
    {
        ZO_Utility.LogZOPlugin($"Showing Ad calling static{preferredAdSpot}");
        if (string.IsNullOrEmpty(preferredAdSpot))
        {
            AdEvent?.Invoke(AdStatus.FailedToShow);
            return false;
        }

        // Showing a video spot clears the flag until a later message sets it again; other spots
        // leave it unchanged.
        isVideoAvailable &= !preferredAdSpot.Contains("video");
        AdEvent?.Invoke(AdStatus.Showing);
        Call("showCachedAd")?.ShowCachedAd(preferredAdSpot);
        // True says that a spot was named and the request was made, not that an ad appeared.
        return true;
    }

    private static bool? IsAvailable(string text) => text.Contains("true");

    private static void ReceiveAdMessage(string message, string text)
    {
        if (!AdMessages.TryGetValue(message, out var meaning))
            return;

        ZO_Utility.LogAds(message + (message == "OnAdDownloadEvent" ? text.Split(':')[0] : text));
        // Set before the event is raised, so subscribers to AdEvent already read the new
        // availability. The callback runs last.
        isVideoAvailable = meaning.Availability?.Invoke(text) ?? isVideoAvailable;
        if (meaning.Status is { } status)
            AdEvent?.Invoke(status);
        meaning.Then?.Invoke();
    }

    private sealed record AdMessage(AdStatus? Status, Func<string, bool?>? Availability = null, Action? Then = null);
}
