/*
 * Builds the overlay for promotions in code and tells the promotion client, if there is one, which
 * window is showing. The canvas and its scaler are kept in fields.
 */
namespace LastPost.UI;

public sealed partial class ZoModules
{
    private const int PROMO_SORTING_ORDER = 500;

    public UiCanvas promoCanvas = null!;
    public UiScaler promoCanvasScaler = null!;

    public static void PromoScreenCheck(WindowTypeUI window) => PromoClient.Instance?.FollowWindow(window);

    private void BuildPromoCanvas()
    {
        // Starts inactive and is switched on last, once its parts and layers are in place.
        var overlay = new SceneObject("PromoCanvas", Owner, active: false);
        overlay.Add<UiRect>();
        promoCanvas = overlay.Add(new UiCanvas { Mode = CanvasMode.Overlay, SortingOrder = PROMO_SORTING_ORDER });
        promoCanvasScaler = overlay.Add(new UiScaler { ReferenceResolution = Game.promoCanvasResolution, Match = ScreenMatch.Expand });

        var button = overlay.Child("PromoButton", active: false);
        button.Add(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero });
        // Fully transparent, and the button's object itself stays inactive here.
        button.Add(new UiImage { Colour = Colour.Red.WithAlpha(0) });
        button.Add<UiButton>();
        button.Add<PromoButtonHandler>();
        // Follows the adding of the button, so that its layer is set too.
        overlay.SetLayerOfAll(Layers.IndexOf("UI"));
        overlay.SetActive(true);
    }
}
