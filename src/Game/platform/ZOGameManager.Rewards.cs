/*
 * Handles rewarded video ads. ShowRewardAd keeps the caller's reward and closed callbacks in
 * static fields and asks ZO_Plugin for the ad. The outcome arrives later as a plugin message,
 * whose table entry calls ShowRewardSuccess or AdClosed. A new request replaces the callbacks of
 * the one before.
 */
namespace LastPost.Platform;

public sealed partial class ZOGameManager
{
    private const string REWARD_SPOT = "video";

    private static Action? callbackReward;
    private static Action? callbackClosed;

    public static void ShowRewardAd(Action? rewardCallbackX, Action? callbackClosedX, Action? callbackFailed)
    {
        ZO_Utility.LogAds($"ShowRewardAd rewardCallbackX exists? {rewardCallbackX is not null}");
        callbackReward = rewardCallbackX;
        callbackClosed = callbackClosedX;

        // With both debug flags set the reward is granted at once and no ad is requested.
        if (Game.Instance is { isDebug: true, showAdsInDebug: true })
        {
            ShowRewardSuccess();
        }
        else if (ZO_Plugin.ShowCachedAd(REWARD_SPOT))
        {
            LogCallback("callbackSuccess", callbackFailed);
        }
        else
        {
            LogCallback("callbackFailed", callbackFailed);
            callbackFailed?.Invoke();
            callbackReward = callbackClosed = null;
        }
    }

    public static void ShowRewardSuccess()
    {
        LogCallback("callbackReward", callbackReward);
        callbackReward?.Invoke();
        // Dropped so that a close report following the reward finds nothing to call.
        callbackClosed = null;
    }

    public static void AdClosed()
    {
        LogCallback("callbackClosed", callbackClosed);
        callbackClosed?.Invoke();
        callbackClosed = null;
    }

    private static void LogCallback(string name, Action? callback) => ZO_Utility.LogAds($"{name}: {(callback is null ? "null" : "true")}");
}
