/*
 * Registers the icons on the shared interface sheet, each under a name and with a routine that
 * paints it. Plain icons go through Icon, which fills one outline from Emblems in a single colour.
 * The hand, the coin and the two mouse buttons need colours of their own, so they paint several
 * layers, and there the order of the fills decides what covers what. Coordinates run from the
 * centre of the picture, with y growing downwards.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

public static partial class Art
{
    /// <summary>
    /// Emblems reach up to 50 units from the centre, so 100 across, and this leaves 2 to spare on
    /// either side.
    /// </summary>
    private const float ICON_SIDE = 104;

    /// <summary>
    /// The outline is passed as a function and built only when the paint routine runs, so declaring
    /// an icon costs no drawing.
    /// </summary>
    public static readonly Made<Sprite> Skull = Icon("skull", () => Emblems.Skull);
    public static readonly Made<Sprite> Cartridge = Icon("cartridge", () => Emblems.Cartridge);
    public static readonly Made<Sprite> Fire = Icon("fire", () => Emblems.Fire);
    public static readonly Made<Sprite> Reload = Icon("reload", () => Emblems.Reload);
    /// <summary>
    /// The bare arrow means restart; the icon for reloading adds a cartridge inside the same arrow.
    /// </summary>
    public static readonly Made<Sprite> Restart = Icon("restart", () => Emblems.Loop);
    public static readonly Made<Sprite> Sights = Icon("sights", () => Emblems.Sights);
    public static readonly Made<Sprite> Swap = Icon("swap", () => Emblems.Swap);
    public static readonly Made<Sprite> Eye = Icon("eye", () => Emblems.Eye);
    public static readonly Made<Sprite> Grenade = Icon("grenade", () => Emblems.Grenade);
    public static readonly Made<Sprite> Syringe = Icon("syringe", () => Emblems.Syringe);
    public static readonly Made<Sprite> Flame = Icon("flame", () => Emblems.Flame);
    public static readonly Made<Sprite> Shockwave = Icon("shockwave", () => Emblems.Shockwave);
    public static readonly Made<Sprite> Pause = Icon("pause", () => Emblems.Pause);
    public static readonly Made<Sprite> Play = Icon("play", () => Emblems.Play);
    public static readonly Made<Sprite> Home = Icon("home", () => Emblems.Home);
    public static readonly Made<Sprite> Gear = Icon("gear", () => Emblems.Gear);
    public static readonly Made<Sprite> Onward = Icon("onward", () => Emblems.Chevron);
    /// <summary>
    /// The forward chevron turned half round, so the two icons stay a matching pair if the outline
    /// changes.
    /// </summary>
    public static readonly Made<Sprite> Back = Icon("back", () => Emblems.Chevron.Turned(180));
    public static readonly Made<Sprite> Cross = Icon("cross", () => Emblems.Cross);
    public static readonly Made<Sprite> Tick = Icon("tick", () => Emblems.Tick);
    public static readonly Made<Sprite> HeadShot = Icon("headShot", () => Emblems.HeadShot);
    public static readonly Made<Sprite> Bolt = Icon("bolt", () => Emblems.Bolt);
    public static readonly Made<Sprite> Lock = Icon("lock", () => Emblems.Lock);
    public static readonly Made<Sprite> Star = Icon("star", () => Emblems.Rating);
    public static readonly Made<Sprite> Note = Icon("note", () => Emblems.Note);
    public static readonly Made<Sprite> Speaker = Icon("speaker", () => Emblems.Speaker);
    public static readonly Made<Sprite> Buzz = Icon("buzz", () => Emblems.Buzz);
    public static readonly Made<Sprite> Heart = Icon("heart", () => Emblems.Heart);
    public static readonly Made<Sprite> Stopwatch = Icon("stopwatch", () => Emblems.Stopwatch);
    public static readonly Made<Sprite> Coffin = Icon("coffin", () => Emblems.Coffin);
    public static readonly Made<Sprite> Mouse = Icon("mouse", () => Emblems.Mouse);
    public static readonly Made<Sprite> LeftClick = MouseButton("leftClick", side: 1);
    /// <summary>
    /// A side of -1 flips the left button across the middle to become the right one.
    /// </summary>
    public static readonly Made<Sprite> RightClick = MouseButton("rightClick", side: -1);

    /// <summary>
    /// The dark, grown copy goes down first and shows only as an outline. Scaled by 1.4, the
    /// fingertip comes to about -69, and 6 units of outline take it to about -75, inside the half
    /// height of 80. The creases and the red cuff go on last, over the hand.
    /// </summary>
    public static readonly Made<Sprite> Hand = Sheets.Interface.Add("hand", 150, 160, easel =>
    {
        var hand = Emblems.Pointer.Scaled(1.4f);
        easel.Fill(hand.Grown(6), Palette.Night);
        easel.Fill(hand, Ink.Down(-60, 60, Colour.White, Palette.Bone * 0.85f));
        easel.Fill(Shape.Line("M-4,-18 V2 M14,-12 V4 M32,-6 V6", 3), Palette.Slate);
        easel.Fill(Shape.Box(-22, 52, 66, 18, 3), Palette.Blood);
    });

    /// <summary>
    /// The dark disc sits 3 units right and 4 down from the face, so it shows as a rim at the lower
    /// right. It reaches 49 units down, within the 52 there are.
    /// </summary>
    public static readonly Made<Sprite> Coin = Sheets.Interface.Add("coin", ICON_SIDE, ICON_SIDE, easel =>
    {
        var tarnish = Colour.Hex(0xA85A08);
        easel.Fill(Shape.Circle(2, 3, 46), tarnish * 0.7f);
        easel.Fill(
            Shape.Circle(-1, -1, 46), Ink.Along(new(-35, -35), new(35, 35), Colour.Hex(0xFFE58F), Palette.Amber, Colour.Hex(0xDB850C)));
        // The ring and the skull are joined into one shape and filled once. At 0.54 the skull is
        // about 25 units from centre to chin, well inside the ring of 36.
        easel.Fill(Shape.Circle(-1, -1, 36).Stroked(3.5f) + Emblems.Skull.Scaled(0.54f).Moved(-1, -1), tarnish);
    });

    /// <summary>White, to be tinted where it is used.</summary>
    private static Made<Sprite> Icon(string name, Func<Shape> shape) =>
        Sheets.Interface.Add(name, ICON_SIDE, ICON_SIDE, easel => easel.Fill(shape(), Colour.White));

    /// <summary>
    /// The red button is painted first so that the dark outline covers its edges. The outline is
    /// symmetrical and needs no flip.
    /// </summary>
    private static Made<Sprite> MouseButton(string name, float side) => Sheets.Interface.Add(name, ICON_SIDE, ICON_SIDE, easel =>
    {
        easel.Fill(Emblems.LeftMouseButton.Scaled(side, 1), Palette.Blood);
        easel.Fill(Emblems.Mouse, Palette.Night);
    });
}
