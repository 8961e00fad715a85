/*
 * Builds the rating popup: a row of stars, each lighting the row up to a rating through the popup,
 * and the Rate and Close buttons. The popup is created before the buttons because their handlers
 * call its methods.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class RateUsPopup
{
    private const int STARS = 5;
    private const float STAR_SIDE = 130;
    private const float BUTTON = 350;

    public static PopupRateUs Build(SceneObject host)
    {
        var frame = PopupFrame.Titled(host, "Rate Us", "STILL STANDING?", 1000, 620);
        frame.Panel.Decorate(Words("Tell us how you like Last Post.", Lettering.Print(36), Palette.Ash * 1.2f).At(0, 140));
        var stars = frame.Panel.Box("Stars", 0, 10);
        var popup = frame.Add(new PopupRateUs { canvasRateUs = frame.Canvas, starsParent = stars.Transform });
        // Stars come first, so the star for a rating has index rating - 1, and Rate and Close
        // follow at 5 and 6.
        popup.btnTvList =
        [
            .. Enumerable.Range(1, STARS).Select(rating => Star(stars, rating, popup)),
            frame.Panel.Button("Rate", 200, -170, ButtonFace("RATE", Art.Tick, isMain: true, BUTTON), BUTTON).OnClick(
                popup.RateButtonClicked),
            frame.Panel.Button("Close", -200, -170, ButtonFace("CLOSE", Art.Cross, width: BUTTON), BUTTON).OnClick(
                popup.CloseButtonClicked),
        ];
        return popup;
    }

    /// <summary>
    /// Stars are 150 apart, from -300 to 300. The 3 is the middle of five ratings, so it has to
    /// change along with STARS.
    /// </summary>
    private static UiButton Star(SceneObject stars, int rating, PopupRateUs popup)
    {
        var star = stars.Box($"Star {rating}", (rating - 3) * (STAR_SIDE + 20), 0, STAR_SIDE, STAR_SIDE);
        // The dark star below takes the pointer; the amber "Lit" cover is a separate child that
        // can be shown or hidden over it.
        star.AsImage(Art.Star, Palette.Slate * 1.3f).CatchesPointer = true;
        star.Cover("Lit").AsImage(Art.Star, Palette.Amber).Owner.Add(new Throb(1.08f, 0.5f));
        return star.Add<UiButton>().OnClick(popup.TickSound).OnClick(() => popup.LightStars(rating));
    }
}
