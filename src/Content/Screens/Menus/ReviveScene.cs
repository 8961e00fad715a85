/*
 * Builds the screen that offers a revival for coins. Everything but the scrim hangs from one
 * "offer" part, so the closing animations can move or fade the offer as a whole. The sketch is
 * mounted after its animations are recorded, and the SaveMeScreen then receives the view, the
 * buttons and the price text.
 */
using static LastPost.Content.Screens.Pieces;

namespace LastPost.Content.Screens;

internal static class ReviveScene
{
    private const float BUTTON = 420;

    public static void Build()
    {
        var sketch = new Sketch("Revive");
        var scrim = sketch.Bone("scrim").Show(Scrim(0.7f));
        var offer = sketch.Bone("offer");
        var rays = offer.Bone("rays", 0, 70).Show(Icon(Art.Rays, 900, Palette.Blood.WithAlpha(0.7f)));
        var heading = offer.Bone("heading", 0, 340).Show(Heading("NOT DEAD YET?", 104, 1080));
        // Pieces run from back to front, as plates come before their icons elsewhere: the 520 glow
        // would otherwise cover the heart and syringe.
        var heart = offer.Bone("heart", 0, 70).Show(
            Icon(Art.Glow, 520, Palette.Blood), Icon(Art.Disc, 270, Palette.Night), Icon(Art.Ring, 300, Palette.Blood),
            Icon(Art.Heart, 170, Palette.Blood).At(0, -6), Icon(Art.Syringe, 130).At(44, 30));
        var price = offer.Bone("price", 0, -150).Show(Plate(330, 92, Palette.Charcoal * 1.3f), Icon(Art.Coin, 66, Colour.White).At(-95, 0));
        var back = offer.Bone("back", -240, -300).Show(ButtonFace("GIVE UP", Art.Coffin, width: BUTTON), KeyCap("ESC", 34).At(152, 0));
        var revive = offer.Bone("revive", 240, -300).Show(ButtonFace("REVIVE", Art.Heart, isMain: true, BUTTON));

        // Recorded apart from the named animations, so none of them has to repeat the spin.
        sketch.Always(40).Spin(rays);
        sketch.Animation("enter", 0.6f).Sound("slam", 0.14f).FadeIn(scrim).FadeIn(rays).Slam(heading).Pop(heart, 0.1f)
            .SlideIn(Channel2D.Y, -120, 0.16f, price, back, revive);
        sketch.Animation("idle", 1.1f).Sound("heartbeat").Heartbeat(heart, 1.1f).Heartbeat(revive, 1.03f);
        // Giving up drops the offer by 140, while paying, below, fades it where it stands. Both
        // clear the scrim as well.
        sketch.Animation("exit", 0.3f).Press(back).SlideOut(Channel2D.Y, -140, offer).FadeOut(scrim);
        sketch.Animation("costClick", 0.35f).Sound("revive").Press(revive).Ripple(heart, 3).FadeOut(offer).FadeOut(scrim);

        var canvas = Widgets.Canvas("Revive", Depths.SCREEN);
        // This curtain is transparent; the visible dimming comes from the scrim, which can fade
        // with the animations.
        canvas.Owner.Curtain(Colour.Clear);
        var view = sketch.Mount(canvas.Owner);
        // Made once and kept in locals, so the list and the named fields hold the same two
        // buttons.
        var (backButton, reviveButton) = (back.Button(BUTTON), revive.Button(BUTTON));
        canvas.Owner.Add(new SaveMeScreen
        {
            skeleton = view,
            canvas = canvas,
            buttons = [backButton, reviveButton],
            backButton = backButton,
            saveMeButton = reviveButton,
            saveMeCostText = price.Text(Lettering.Headline(58), 36, 0, Palette.Amber),
        });
    }
}
