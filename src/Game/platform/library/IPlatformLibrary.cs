namespace LastPost.Platform;

/// <summary>
/// The services that the machine's platform offers the game. No call blocks or throws, and none is answered from inside itself:
/// answers are named messages, delivered in order between frames.
/// </summary>
public interface IPlatformLibrary : IDisposable
{
    /// <summary>Which launch this is, from 1. Constant for the run once <see cref="InitializeStage"/> has been called.</summary>
    int LaunchCount { get; }

    /// <summary>The player's region, or empty.</summary>
    string Country { get; }

    /// <summary>Names the receiver of the messages (a name and one text). Until then they wait.</summary>
    void Connect(Action<string, string> receive);

    void SetDebugMode(bool isOn);

    /// <summary>Both texts are "key=value" pairs joined by "&amp;&amp;". Answered by the two start-up messages.</summary>
    void InitializeStage(string metadata, string defaults);

    /// <summary>Gives the analytics agent its turn. Called every frame.</summary>
    void UpdateAnalyticsAgent();

    void LogCustomEvent(string eventName, string parameters);

    void GetMemoryInfoFromWrapper();

    void ShowPrivacyPolicy();

    string ShouldShowPrivacyButton();

    string IsInternetConnected();

    void ShowCachedAd(string spot);

    void CacheAd(string spot);

    void CheckVideoAvailiblityRequest();

    void InitializePromoAd(int width, int height, bool isTest);

    void LoadPromoAd(int spot);

    void ShowPromoAd(int spot);

    void HidePromoAd();

    void UnhidePromoAd();

    void ClosePromoAd();

    void ClickPromo();

    /// <summary>The start-up metadata, as "{key=value, key=value}".</summary>
    string GetRequestParameters();

    string GetDeviceStatus();

    void LogAnalyticsEvent(string eventName, string parameters);

    void InitializeUploadWorker(string? url, string? dataFolder, long byteBudget);

    void EnqueueUploadWorker(int fileIndex, int delayMilliseconds);

    void UploadRecordings();
}
