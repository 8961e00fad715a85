/*
 * Waits for a promotion's thumbnail and then lays it over a button at the spot's place.
 * DisplayPromo sets the spot and tries at once; after that each late frame tries again until the
 * texture is there. The loaded flag then stops the work until the next reset.
 */
namespace LastPost.Platform;

/// <summary>In the editor, shows a promotion's thumbnail on a button once it has been downloaded.</summary>
public sealed class StubPromoButtonHandler : Component
{
    private const float ENLARGEMENT = 1.2f;

    private UiButton editorPromoButton = null!;
    private UiRect promoButtonRectTransform = null!;
    private PromoAdStub.PromoSpot? _currentPromoSpot;
    private bool _isPromoTextureLoaded;

    protected override void OnCreate()
    {
        // Both components are looked up before the reset, which already uses the button.
        editorPromoButton = Require<UiButton>();
        promoButtonRectTransform = Require<UiRect>();
        promoButtonRectTransform.AnchorMin = promoButtonRectTransform.AnchorMax = Vector2.UnitY;
        ResetPromoProperties();
    }

    protected override void OnLateFrame() => TryToShow();

    public void DisplayPromo(PromoAdStub.PromoSpot promoSpot)
    {
        // Disables the button and clears the loaded flag; with the flag still set, the new spot
        // would never be drawn.
        ResetPromoProperties();
        _currentPromoSpot = promoSpot;
        TryToShow();
    }

    public void ResetPromoProperties()
    {
        _currentPromoSpot = null;
        _isPromoTextureLoaded = editorPromoButton.Enabled = false;
    }

    private void TryToShow()
    {
        if (_isPromoTextureLoaded || _currentPromoSpot is not { PromoTexture: { } thumbnail } spot)
            return;

        // The spot is measured from its corner with Y growing downwards, the rectangle from its
        // centre with Y growing upwards. Position (10, 20) and dimensions (100, 50) give the
        // centre (60, 45), placed at (60, -45) with size (120, 60).
        var centre = spot.position + spot.dimensions / 2;
        promoButtonRectTransform.AnchoredPosition = centre with { Y = -centre.Y };
        promoButtonRectTransform.Size = spot.dimensions * ENLARGEMENT;
        Require<UiImage>().Sprite = Sprite.Whole(thumbnail.Name, thumbnail);
        _isPromoTextureLoaded = editorPromoButton.Enabled = true;
    }
}
