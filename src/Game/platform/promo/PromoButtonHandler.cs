namespace LastPost.Platform;

/// <summary>An invisible button that lies over the promotion banner and passes a tap on to the platform library.</summary>
public sealed class PromoButtonHandler : Singleton<PromoButtonHandler>
{
    private const float EMPTY_BANNER_SQR = 1e-10f;

    public static readonly Vector3 INFINITE_VECTOR3 = new(-999, -999, 0);

    private UiButton? button;

    // Its object stays inactive, so it is never created, yet the promotion client asks for it before it loads a banner.
    protected override void OnAttached()
    {
        instance?.Owner.Destroy();
        instance = this;
    }

    protected override void OnFirstFrame()
    {
        PromoClient.Instance?.OnPromoVisibiltyChanged += FollowBanner;
        button = Require<UiButton>();
        button.Clicked += OnButtonClicked;
        button.Enabled = false;
    }

    protected override void OnDestroy() => PromoClient.instance?.OnPromoVisibiltyChanged -= FollowBanner;

    public bool IsPromoButtonEnabled() => button is { Enabled: true };

    public void OnButtonClicked()
    {
        if (IsPromoButtonEnabled())
            ZO_Plugin.ClickPromoAd();
    }

    private void FollowBanner(bool isVisible)
    {
        if (!isVisible || PromoClient.CurrentSpot == PromoClient.SPOT_NONE || !PromoClient.isInitialized)
        {
            button?.Enabled = false;
            Transform.Position = INFINITE_VECTOR3;
            return;
        }

        var banner = PromoClient.Live.GetSpotAttributes(PromoClient.CurrentSpot);
        var area = Require<UiRect>();
        button?.Enabled = banner.LengthSquared() >= EMPTY_BANNER_SQR;
        area.AnchoredPosition = new(banner.X + banner.Z / 2, banner.Y - banner.W / 2);
        area.Size = new(banner.Z, banner.W);
    }
}
