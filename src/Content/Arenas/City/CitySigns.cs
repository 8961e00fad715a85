/*
 * Paints the flat pictures that the city's buildings, vehicles and bridges wear as signs: windows,
 * posters, a bus advertisement and a roof hoarding. A picture is a name, a size in its own units
 * and a painter that lays shapes from back to front, so the order of the calls decides what covers
 * what. The window makers share a scheme in which a wash comes first and the scene next, with bars
 * or dirt over it. Vehicles and shops draw from the arrays with dice, but some callers take a
 * fixed index, so the order of the entries matters as well as their content.
 */
using LastPost.Forge.Drawing;
using LastPost.Forge.Textures;

namespace LastPost.Content.Arenas;

/// <summary>The windows, hoardings and liveries of the city.</summary>
[CompiledOnFirstCall]
internal static class CitySigns
{
    /// <summary>
    /// Static fields are set in the order they are written, so these stay above the artworks, whose
    /// painters read them.
    /// </summary>
    private static readonly Colour Dark = Colour.Hex(0x0E1418), Sheen = Colour.Hex(0x46606C), Sash = Colour.Hex(0xB4AE9E);

    /// <summary>
    /// The motel takes entry 3, the broken pane, by its index for its dark rooms, so a new window
    /// belongs at the end. The hole in that pane spans y 48 to 92, below the bar at 45 to 49 that
    /// is painted over it.
    /// </summary>
    public static readonly Artwork[] Windows =
    [
        Window("bare", sign => Reflections(sign)),
        Window("blind", sign => sign.Box(Palette.Sand * 0.8f, 0, 0, 64, 38)),
        Window("curtains", sign => Curtains(sign, Palette.Stone * 0.75f)),
        Window(
            "broken",
            sign => sign.Path(Colour.Black, "M8 50 l14 6 l6 -8 l8 10 l20 -6 l-6 16 l8 20 l-22 -6 l-12 10 l-4 -14 l-12 -2 l6 -12 z")),
    ];

    public static readonly Artwork[] LitWindows =
    [
        Window("lamp", sign => Room(sign, Palette.Sodium), Palette.Soot),
        Window("television", sign => Room(sign, Colour.Hex(0x7CB4D8)), Palette.Soot),
        Window("watcher", Watcher, Palette.Soot),
    ];

    public static readonly Artwork Inferno =
        Window("inferno", sign => sign.Wash(Palette.Oxide, Palette.Flame, Colour.Hex(0xFFD070)), Palette.Soot);

    public static readonly Artwork[] ShopWindows =
        [ShopWindow("stocked", 0.8f, isSmashed: false), ShopWindow("looted", 0.3f, isSmashed: true)];

    /// <summary>
    /// The smeared pane must stay at index 1, which the bus uses for both of its ends.
    /// </summary>
    public static readonly Artwork[] BusWindows = [BusWindow("whole", isSmeared: false), BusWindow("smeared", isSmeared: true)];

    /// <summary>
    /// The first poster is listed twice, so an even pick would draw it two times in five.
    /// </summary>
    public static readonly Artwork[] Bills =
    [
        Boards.Missing,
        Boards.Missing,
        Boards.Biohazard,
        Boards.Poster(Palette.Oxide, Palette.Ochre, "CURFEW", "AT DUSK"),
        Boards.Poster(Palette.Teal, Palette.Bone, "STAY IN", "STAY SAFE"),
    ];

    public static readonly Artwork Chequers = new("Chequers", 360, 12, sign =>
    {
        sign.Fill(Palette.Bone);
        // Sixty squares of 6 fill the width of 360. Odd ones drop to the lower row: i = 3 lands at
        // x 18, y 6.
        for (var i = 0; i < 60; i++)
        {
            sign.Box(Palette.Soot, i * 6, i % 2 * 6, 6, 6);
        }
    });

    public static readonly Artwork BusAdvert = Boards.Lettered("WISH YOU WERE HERE", Palette.Ochre, Palette.Oxide, aspect: 5.2f);

    /// <summary>
    /// The shape of 448 by 192 matches the 9.1 by 3.9 panel that shows it. The sea goes over the
    /// sun to hide its foot, and the torn corners go over the words.
    /// </summary>
    public static readonly Artwork Hoarding = new("Hoarding", 448, 192, sign =>
    {
        sign.Wash(Palette.Teal, Palette.Bone, Palette.Ochre);
        sign.Oval(Palette.Hazard, 352, 118, 62, 62);
        sign.Path(Palette.Navy, "M0 140 q56 -18 112 0 t112 0 t112 0 t112 0 v52 h-448 z");
        sign.Path(Palette.Soot, "M398 150 q-2 -50 10 -88 q-24 -6 -40 12 q8 -26 38 -22 q-10 -20 -30 -20 q28 -10 38 16 "
            + "q14 -18 32 -8 q-20 2 -26 16 q20 4 24 24 q-14 -16 -30 -16 q-6 40 -4 86 z");
        sign.Text(Palette.Oxide, "GET AWAY", 158, 54, 54, 280, Typeface.Headline);
        sign.Text(Palette.Navy, "FROM IT ALL", 150, 108, 30, 250, Typeface.Headline);
        sign.Text(Palette.Bone, "SUNHAVEN CRUISES  -  SAILING DAILY", 224, 168, 15, 400, Typeface.Bold);
        sign.Path(Palette.Stone, "M448 192 h-84 l14 -16 l22 4 l8 -26 l24 -8 l16 -30 z M0 0 h52 l-18 14 l-6 22 l-28 16 z");
        sign.Soil(1.5f);
    });

    private static Artwork Window(string name, Action<SignPainter> behind, Colour? frame = null) => new("Window " + name, 64, 96, sign =>
    {
        sign.Wash(Sheen, Dark * 1.6f, Dark);
        // The scene comes before the frame, so it may run to the edges and the sash will cover it.
        // The upright ends at y 46, which leaves the lower half as a single pane.
        behind(sign);
        sign.Border(frame ?? Sash, 2, 5);
        sign.Box(frame ?? Sash, 0, 45, 64, 4);
        sign.Box(frame ?? Sash, 31, 0, 2, 46);
        sign.Soil(1);
    });

    private static Artwork ShopWindow(string name, float stock, bool isSmashed) => new("Shop window " + name, 192, 144, sign =>
    {
        Colour[] goods = [Palette.Bone, Palette.Oxide, Palette.Ochre, Palette.Teal, Palette.Slate];
        sign.Wash(Dark * 1.5f, Dark * 3.6f, Dark * 2);
        // Shelves fall at 48, 78, 108 and 138. Goods are 8 wide and at least 9 apart, so they
        // don't overlap, and at under 21 high they clear the shelf above.
        for (var shelf = 48; shelf < 144; shelf += 30)
        {
            sign.Box(Palette.Iron, 0, shelf, 192, 3);
            for (var x = 4f; x < 184; x += sign.Dice.Range(9f, 14))
            {
                // A failed roll gives a height of 0, which leaves a gap on the shelf; a colour and
                // a step are still drawn from the dice.
                var height = sign.Dice.Chance(stock) ? sign.Dice.Range(9f, 21) : 0;
                sign.Box(sign.Dice.Pick(goods) * 0.7f, x, shelf - height, 8, height, 1);
            }
        }

        Reflections(sign);
        if (isSmashed)
        {
            const string HOLE = "M192 38 l-38 22 l-6 -20 l-22 34 l-30 -6 l14 22 l-42 30 l26 -2 l-12 26 h110 z";
            sign.Path(Colour.Black.WithAlpha(0.55f), HOLE);
            // The outline of the hole is drawn again as a thin line, with the cracks added as open
            // strokes that the dark fill must not include.
            sign.Path(Palette.Steel.WithAlpha(0.7f), HOLE + " M96 68 l-30 -22 l-34 4 M148 40 l-10 -24 l6 -16 M68 120 l-40 -10", 0.8f);
        }
    });

    private static Artwork BusWindow(string name, bool isSmeared) => new("Bus window " + name, 80, 64, sign =>
    {
        sign.Wash(Sheen, Dark * 1.5f);
        // The seats run to y 74 on a sign 64 high, so their lower rounded corners are cut off.
        sign.Box(Dark, 10, 44, 16, 30, 5);
        sign.Box(Dark, 50, 44, 16, 30, 5);
        Reflections(sign);
        // The flag sits in the loop's condition, so a whole window draws no streaks and takes
        // nothing from the dice.
        for (var finger = 0; finger < 8 && isSmeared; finger++)
        {
            sign.Line(
                Palette.Blood * 1.3f,
                22 + finger * 4.5f,
                22 + sign.Dice.Spread(6),
                20 + finger * 4.5f,
                sign.Dice.Range(40f, 62),
                2.4f);
        }

        sign.Box(Palette.Steel, 0, 14, 80, 2);
    });

    private static void Reflections(SignPainter sign)
    {
        // Both streaks scale with the sign. On a window of 64 by 96 the first runs from x 28.8 at
        // the top to -19.2 at the foot.
        var (x, lean) = (sign.Width * 0.45f, -sign.Height * 0.5f);
        sign.Line(Sheen.WithAlpha(0.3f), x, 0, x + lean, sign.Height, sign.Width / 6);
        sign.Line(Sheen.WithAlpha(0.22f), x * 1.7f, 0, x * 1.7f + lean, sign.Height, sign.Width / 14);
    }

    /// <summary>
    /// The path is drawn for a sign of 64 by 96 and doesn't scale. The gap is 10 wide at the top
    /// and 40 from y 60 down.
    /// </summary>
    private static void Curtains(SignPainter sign, Colour cloth) =>
        sign.Path(cloth, "M0 0 h28 q-2 44 -16 60 v36 h-12 z M64 0 h-26 q2 44 14 60 v36 h12 z");

    private static void Room(SignPainter sign, Colour light)
    {
        // The curtains take a darker shade of the same light, so one colour sets the whole room.
        sign.Fill(Ink.Radial(36, 30, 84, light, light * 0.45f));
        Curtains(sign, light * 0.55f);
    }

    private static void Watcher(SignPainter sign)
    {
        Room(sign, Palette.Sodium);
        sign.Oval(Dark, 36, 44, 7, 9);
        sign.Path(Dark, "M16 96 q0 -40 16 -42 q18 0 18 42 z");
    }
}
