/*
 * Turns the game's wishes for a banner into calls on the platform library, and takes the library's
 * answers back through HandlePromoEvent. FollowWindow starts over and then loads a spot; the
 * Loaded event runs a one-time callback that asks for the spot to be shown, and the Shown event
 * records it. Meanwhile shouldBeHidden holds the latest wish and isProcessingShowRequest holds
 * back hide and unhide calls until the show is answered. Each answer is then compared with the
 * wish, and corrected if the game has changed its mind.
 */
namespace LastPost.Platform;

public enum PromoEventType
{
    Initialized,
    Loaded,
    Shown,
    Hidden,
    Unhidden,
}

/// <summary>Keeps the platform library's promotion banner in step with what the game asks for, though its answers come late.</summary>
public sealed partial class PromoClient : Singleton<PromoClient>
{
    private int currentLoadedSpotIndex = SPOT_NONE;
    private int currentShownSpotIndex = SPOT_NONE;
    private bool isSuspended;
    private bool isProcessingShowRequest;
    private bool shouldBeHidden;
    private Action<int>? promoLoadedCallback;
    private Action<int>? promoShownCallback;

    public event Action? OnPromoClientInitialized;
    public event Action<bool>? OnPromoVisibiltyChanged;
    public event Action<int>? OnPromoAdLoaded;
    public event Action<int>? OnPromoAdShown;
    public event Action? OnPromoAdHidden;
    public event Action? OnPromoAdUnhidden;

    public static PromoClient? Instance => instance ?? Stage.Find<PromoClient>();

    public static bool isInitialized { get; private set; }

    /// <summary>
    /// The last spot reported as shown. Unlike currentShownSpotIndex, it is kept when another spot
    /// is loaded.
    /// </summary>
    public static int CurrentSpot { get; private set; } = SPOT_NONE;

    protected override void OnCreate()
    {
        // Static values outlive the component, so a client that claims the place clears them; one
        // that fails to must leave them alone.
        if (!Claim())
            return;

        isInitialized = false;
        CurrentSpot = SPOT_NONE;
    }

    protected override void OnFirstFrame() => Enabled = !Game.Instance.hidePromoInRelease;

    public static bool CanShowPromo() => !Game.Instance.hidePromoInRelease && isInitialized && PromoButtonHandler.instance is not null;

    /// <summary>Puts the banner where a window has room for it, and takes it away from every other window.</summary>
    public void FollowWindow(WindowTypeUI window)
    {
        var spot = SPOT_NONE;
        if (!Game.Instance.hidePromoInRelease)
        {
            // Has to come before the load, because starting over clears the very callbacks that
            // LoadPromo is about to store.
            ResumeClient();
            spot = SpotOf(window);
        }

        if (spot == SPOT_NONE)
            SuspendClient();
        else
            LoadAndShowPromo(spot);
    }

    public void LoadAndShowPromo(int spot) => LoadPromo(spot, loaded => ShowPromo(loaded, null));

    public void LoadPromo(int spot, Action<int>? onPromoLoaded)
    {
        if (spot == SPOT_NONE || !CanShowPromo())
            return;

        // Stored before the shortcut below, which replays Loaded for a spot that is already there
        // and uses the callback up at once.
        promoLoadedCallback = onPromoLoaded;
        if (spot == currentLoadedSpotIndex)
        {
            HandlePromoEvent(PromoEventType.Loaded, spot);
            return;
        }

        isProcessingShowRequest = false;
        // With no spot loaded, ShowPromo turns down real spots until the Loaded answer names one.
        currentLoadedSpotIndex = currentShownSpotIndex = SPOT_NONE;
        OnPromoVisibiltyChanged?.Invoke(false);
        ZO_Plugin.LoadPromoAd(spot);
    }

    public void ShowPromo(int spot, Action<int>? onPromoShown)
    {
        // TryReveal also records the wish. If a show is still in flight it returns false, yet
        // shouldBeHidden is now false, so HandleShown will leave the banner up.
        if (spot != currentLoadedSpotIndex || !TryReveal(spot))
            return;

        promoShownCallback = onPromoShown;
        if (spot == currentShownSpotIndex)
        {
            UnhidePromo(spot);
            HandlePromoEvent(PromoEventType.Shown, spot);
            return;
        }

        isProcessingShowRequest = true;
        OnPromoVisibiltyChanged?.Invoke(false);
        ZO_Plugin.ShowPromoAd(spot);
    }

    public void HidePromo()
    {
        if (!isInitialized)
            return;

        // The wish is noted before the early return. During a show the library is not called;
        // HandleShown finds the flag set and calls back here.
        shouldBeHidden = true;
        if (isProcessingShowRequest)
            return;

        OnPromoVisibiltyChanged?.Invoke(false);
        ZO_Plugin.HidePromoAd();
    }

    public void UnhidePromo(int spot)
    {
        // When nothing was shown, SPOT_NONE matches currentShownSpotIndex, and TryReveal is what
        // turns it away.
        if (spot != currentShownSpotIndex || !TryReveal(spot))
            return;

        // Listeners hear false until the Unhidden event confirms that the banner is back.
        OnPromoVisibiltyChanged?.Invoke(false);
        ZO_Plugin.UnhidePromoAd();
    }

    public void SuspendClient() => StartOver(suspended: true);

    public void ResumeClient() => StartOver(suspended: false);

    public void HandlePromoEvent(PromoEventType type, int spot = SPOT_NONE, Vector4 attributes = default)
    {
        switch (type)
        {
            case PromoEventType.Initialized:
                isInitialized = true;
                OnPromoClientInitialized?.Invoke();
                break;
            case PromoEventType.Loaded:
                currentLoadedSpotIndex = spot;
                InvokeOnce(ref promoLoadedCallback, spot);
                OnPromoAdLoaded?.Invoke(spot);
                break;
            case PromoEventType.Shown:
                HandleShown(spot, attributes);
                break;
            case PromoEventType.Hidden:
                OnPromoVisibiltyChanged?.Invoke(false);
                OnPromoAdHidden?.Invoke();
                // The banner may have been wanted again while the hide was under way, in which
                // case it is brought straight back. Unhidden makes the opposite check.
                if (!shouldBeHidden)
                    UnhidePromo(currentShownSpotIndex);
                break;
            case PromoEventType.Unhidden:
                OnPromoVisibiltyChanged?.Invoke(true);
                OnPromoAdUnhidden?.Invoke();
                if (shouldBeHidden)
                    HidePromo();
                break;
        }
    }

    /// <summary>
    /// The field is emptied before the call, so a repeated event cannot run the callback twice, and
    /// a new callback stored from inside it is not wiped out.
    /// </summary>
    private static void InvokeOnce(ref Action<int>? callback, int spot) => Interlocked.Exchange(ref callback, null)?.Invoke(spot);

    private void HandleShown(int spot, Vector4 attributes)
    {
        isProcessingShowRequest = false;
        currentShownSpotIndex = CurrentSpot = spot;
        // The first rectangle stays. ShowPromo replays Shown with default attributes for a banner
        // that is already up, and TryAdd keeps those zeros from replacing the recorded values.
        if (spotAttributes.TryAdd(spot, attributes))
            ZO_Utility.LogPromoClient($"SetSpotAttributes - Added Spot: {spot}");

        OnPromoVisibiltyChanged?.Invoke(true);
        InvokeOnce(ref promoShownCallback, spot);
        OnPromoAdShown?.Invoke(spot);
        if (shouldBeHidden)
            HidePromo();
        else
            UnhidePromo(currentShownSpotIndex);
    }

    /// <summary>Notes that the banner is wanted, where it may be, and says whether the library can be asked for it now.</summary>
    private bool TryReveal(int spot)
    {
        if (spot == SPOT_NONE || isSuspended || !CanShowPromo())
            return false;

        shouldBeHidden = false;
        return !isProcessingShowRequest;
    }

    /// <summary>
    /// Drops the waiting callbacks, so a late Loaded answer for the previous window no longer leads
    /// to a show. Suspending also makes TryReveal refuse until ResumeClient.
    /// </summary>
    private void StartOver(bool suspended)
    {
        isSuspended = suspended;
        promoLoadedCallback = promoShownCallback = null;
        HidePromo();
    }
}
