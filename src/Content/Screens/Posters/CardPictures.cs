/*
 * Paints the level cards and adds them to the shared card sheet. Card sets up the torn edge, the
 * scale and a Vista, runs the painter it was given and finishes the vista. Place and Boss wrap
 * Card: Place adds the dead in front of a scene, and Boss draws a portrait that varies in name,
 * colour and hat. Painters lay things down from back to front, so the order of their calls decides
 * what covers what.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

/// <summary>The pictures on the level cards, under the numbers by which the economy document asks for them.</summary>
internal static class CardPictures
{
    private const float WIDTH = 320;
    private const float HEIGHT = 420;
    /// <summary>
    /// Painters work on a height of 1080 whatever the card's size. HEIGHT is a float, so this is
    /// about 0.389 and not an integer zero.
    /// </summary>
    private const float SCALE = HEIGHT / 1080;

    /// <summary>
    /// The keys skip 5, so plain indexing with it throws.
    /// </summary>
    public static readonly Dictionary<int, Made<Sprite>> Places = new()
    {
        [1] = Place("city", Mood.Dusk, 31, vista => Street(vista, sunRadius: 240)),
        [2] = Place("cityNight", Mood.Moonlight, 12, vista => Street(vista, sunRadius: 150)),
        [3] = Place("hospital", Mood.Ward, 44, vista => vista.Corridor()),
        [4] = Place("hospitalOverrun", Mood.Slaughter, 7, vista => vista.Corridor()),
        [6] = Place("subway", Mood.Tunnel, 19, vista => vista.Tunnel()),
        [7] = Place("boat", Mood.Overcast, 23, Ship),
        [8] = Place("boatNight", Mood.Moonlight, 58, vista =>
        {
            // The ship comes first so that the lightning and rain fall in front of it.
            Ship(vista);
            vista.Easel.Fill(Of("M60,-540 L-10,-380 L40,-370 L-60,-150 L70,-395 L22,-400 L95,-540 Z"), vista.Mood.Light);
            vista.Rain(110);
        }),
        [9] = Place("cityDawn", Mood.Dawn, 66, vista => Street(vista, sunRadius: 200)),
    };

    /// <summary>The foreman, the conductor, the captain and the mother.</summary>
    public static readonly Made<Sprite>[] Bosses =
    [
        Boss("foreman", Palette.Amber * 0.9f, () => Of("M0,-60 H8 V-55 C30,-52 41,-38 42,-23 L51,-20 V-15 H0 Z").Mirrored()),
        Boss("conductor", Colour.Hex(0x27406B), () => Of("M0,-58 H41 L39,-26 L45,-19 Q20,-11 0,-12 Z").Mirrored()),
        Boss("captain", Palette.Bone, () => Of("M0,-64 Q34,-62 55,-46 L40,-27 L44,-19 Q20,-11 0,-12 Z").Mirrored()),
        Boss("mother", Colour.Hex(0x2A1420),
            () => Of("M0,-52 C44,-56 54,-14 52,20 L62,78 L48,52 L46,88 L37,44 L33,-4 Q24,-26 0,-34 Z").Mirrored()),
    ];

    public static readonly Made<Sprite> Unknown = Card("comingSoon", Mood.Moonlight, 2, vista =>
    {
        vista.Sky(300, 0, 0, 0);
        vista.Skyline(330, 500, 0.6f);
        vista.Ground(380, 0.1f);
        // The x serves as the arm's seed too, so moving an arm also reshapes it. The arms are
        // rooted at 560, just below the card's lower edge at 540, and the negative scale flips the
        // last one.
        foreach (var (x, scale) in new[] { (-230, 6f), (20, 8f), (250, -6.5f) }) vista.Stand(Figures.Grasp(x), x, 560, scale, 0);
    });

    /// <summary>
    /// A card kept in a new field of its own has to be listed here too, or this list misses it.
    /// </summary>
    public static IMade[] Everything => [Unknown, .. Places.Values, .. Bosses];

    private static void Street(Vista vista, float sunRadius)
    {
        vista.Sky(260, 20, -150, sunRadius);
        vista.Skyline(230, 520, 0.75f);
        vista.Skyline(290, 620, 0.5f);
        vista.Mist(320, 220, 0.6f);
        vista.StreetLamp(340, 360, -1.7f, lean: -4, distance: 0.2f);
        vista.Ground(350, 0.15f);
    }

    /// <summary>
    /// The last 0 is the sun's radius, so the sea scenes have no sun disc.
    /// </summary>
    private static void Ship(Vista vista)
    {
        vista.Sky(160, -20, -120, 0);
        vista.Deck(260);
    }

    /// <summary>
    /// One seed drives the card and its front zombie, so changing it alters both. The zombie stands
    /// at 590, below the edge at 540, which cuts off its feet. It is painted after the horde and so
    /// covers it.
    /// </summary>
    private static Made<Sprite> Place(string name, Mood mood, int seed, Action<Vista> paint) => Card(name, mood, seed, vista =>
    {
        paint(vista);
        vista.Horde(3, -330, 260, y: 290, scale: 1.5f, distance: 0.3f);
        vista.Stand(Figures.Zombie(seed), -130, 590, 4.7f, 0);
    });

    /// <summary>
    /// The length of the name is the seed for the edge, the torn shoulders and the blood, so
    /// renaming a boss repaints the card.
    /// </summary>
    private static Made<Sprite> Boss(string name, Colour hatColour, Func<Shape> hat) => Card(name, Mood.Slaughter, name.Length, vista =>
    {
        var easel = vista.Easel;
        vista.Sky(500, 0, -120, 350);
        vista.Backlit(Of("M0,-40 L150,0 C330,20 420,120 470,560 H0 Z").Mirrored().Torn(8, 40, name.Length), 0.08f, 8);
        easel.Fill(Of("M150,10 L250,70 L190,170 L230,200 L20,480 V300 Z").Mirrored(), Colour.Lerp(hatColour, Palette.Night, 0.72f));
        easel.Fill(Line("M0,190 V330 M0,215 Q50,200 85,170 M0,260 Q40,250 62,225", 13).Mirrored(), Palette.Clot);
        // Stays open to the end of the painter, so everything below is in the head's own units.
        // Names of odd length tilt by 6 degrees and even ones by -6: only "mother", with six
        // letters, leans the other way.
        using var head = easel.At(0, -70, 4.6f, degrees: name.Length % 2 * 12 - 6);
        var flesh = Colour.Hex(0xA9B08C);
        // Grown by 3 and painted dark first, this leaves an outline around the skull drawn over
        // it.
        easel.Fill(Emblems.Skull.Grown(3) + Oval(0, 8, 30, 40), Palette.Night);
        easel.Fill(Emblems.Skull, Ink.Along(new(-30, -30), new(34, 40), flesh, flesh * 0.75f, flesh * 0.3f));
        // The intersection keeps blood and gashes from spilling past the skull.
        easel.Fill((Splatter.Splash(34, new Dice(name.Length)).Moved(8, 34) + Splatter.Gashes(3, 40, new Dice(1)).Moved(-24, 4))
            & Emblems.Skull, Palette.Clot);
        foreach (var side in new[] { -18, 18 })
        {
            easel.Glow(side, 0, 20, Palette.Amber);
            easel.Fill(Circle(side, 0, 3.2f), Colour.Hex(0xFFF1B8));
        }

        easel.Fill(hat().Grown(2), Palette.Night);
        easel.Fill(hat(), Ink.Along(new(-40, -55), new(45, -5), hatColour, hatColour * 0.8f, hatColour * 0.35f));
        // The hatband is a strip from -29 to -22, cut to the hat's outline so that it follows any
        // hat.
        easel.Fill(hat() & Box(-60, -29, 120, 7), Palette.Night.WithAlpha(0.6f));
    });

    private static Made<Sprite> Card(string name, Mood mood, int seed, Action<Vista> paint) =>
        Sheets.Cards.Add(name, WIDTH, HEIGHT, easel =>
    {
        // The edge is cut before scaling, so its margin of 4 is in card units. Both scopes remain
        // open until Finish has run, then close in reverse order.
        using var edge = easel.Within(Box(4 - WIDTH / 2, 4 - HEIGHT / 2, WIDTH - 8, HEIGHT - 8).Torn(2.5f, 24, seed));
        using var scaled = easel.At(0, 0, SCALE);
        // Half the width in painter's units: 320 / 0.389 / 2 is about 411.
        var vista = new Vista(easel, mood, WIDTH / SCALE / 2, seed);
        paint(vista);
        vista.Finish();
    });
}
