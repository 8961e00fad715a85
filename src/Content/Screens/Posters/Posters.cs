/*
 * Paints the full-screen pictures, each from a mood, a seed and a painting callback. Poster gives
 * the callback a fresh Vista on a 2600 by 1080 picture and finishes the scene afterwards.
 * Callbacks work from far to near, since later layers cover earlier ones, and call Sky first,
 * because it washes the whole picture and places the light that skylines and backlit shapes read.
 * The random details of a picture come from one seeded sequence, so a new call that draws from it
 * changes the details painted after it.
 */
using LastPost.Forge.Drawing;

namespace LastPost.Content.Screens;

/// <summary>The full-screen illustrations. They are as wide as the widest window; what matters lies within the narrowest.</summary>
internal static class Posters
{
    /// <summary>
    /// Doubled for the width of the picture and handed to Vista as its reach to either side of x =
    /// 0, so the two must stay in step.
    /// </summary>
    private const float HALF_WIDTH = 1300;

    public static readonly Made<Sprite> LastStand = Poster("lastStand", Mood.Dusk, seed: 5, vista =>
    {
        vista.Sky(horizon: 330, sunX: 400, sunY: -20, sunRadius: 300);
        City(vista);
        vista.Crows(9, 120, -330, 260);
        vista.Horde(20, -1300, 150, y: 395, scale: 0.75f, distance: 0.45f);
        vista.Mist(440, 150, 0.4f);
        vista.StreetLamp(-930, 450, 1.4f, lean: 5, distance: 0.2f);
        vista.Wreck(1020, 455, 1.3f, degrees: -5, distance: 0.15f);
        vista.Ground(440, 0.18f);
        vista.Flag(560, 260, 560);
        vista.Stand(Figures.Soldier(cheers: false), 410, 232, -2.15f, 0);
        // The flash is drawn pointing right; 174 degrees swings it almost wholly round, to match
        // the soldier, whose negative scale faces him left.
        vista.MuzzleFlash(172, -58, degrees: 174);
        vista.Horde(8, -1300, -20, y: 505, scale: 1.6f, distance: 0.03f);
        vista.Barricade(440, 228);
        vista.Ground(500, 0);
    });

    public static readonly Made<Sprite> Daybreak = Poster("daybreak", Mood.Dawn, seed: 8, vista =>
    {
        vista.Sky(horizon: 330, sunX: -400, sunY: 60, sunRadius: 250);
        City(vista);
        vista.Crows(7, -620, -330, 200);
        vista.Wreck(-1020, 455, 1.3f, degrees: 4, distance: 0.15f);
        vista.Ground(440, 0.18f);
        vista.Flag(-330, 290, 440);
        vista.Stand(Figures.Soldier(cheers: true), -480, 262, 2.2f, 0);
        vista.Barricade(-440, 258);
        vista.Ground(500, 0);
    });

    public static readonly Made<Sprite> Overrun = Poster("overrun", Mood.Slaughter, seed: 3, vista =>
    {
        vista.Sky(horizon: 330, sunX: -400, sunY: -20, sunRadius: 280);
        City(vista);
        vista.Crows(12, -400, -290, 300);
        vista.Horde(24, -1300, 1300, y: 420, scale: 0.95f, distance: 0.35f);
        vista.Mist(470, 170, 0.35f);
        vista.Stand(Figures.Zombie(31), -520, 262, 2.5f, 0);
        vista.Barricade(-440, 258);
        vista.Ground(490, 0);
        // A height of 560 puts the origin of these shapes 20 below the picture's edge at 540, so
        // they rise from out of sight. The sign of the scale mirrors some of them.
        foreach (var (x, scale) in new[] { (-1100, 5f), (-860, 6f), (-60, -4f), (980, -5.5f), (1180, -4f) })
        {
            vista.Stand(Figures.Grasp(x), x, 560, scale, 0);
        }
    });

    public static readonly Made<Sprite> NightWatch = Poster("nightWatch", Mood.Moonlight, seed: 14, vista =>
    {
        vista.Sky(horizon: 330, sunX: 330, sunY: -330, sunRadius: 120);
        City(vista);
        vista.Tower(640, 460, 7, 0.12f);
        vista.Horde(24, -1300, 500, y: 445, scale: 0.7f, distance: 0.3f);
        vista.Mist(480, 140, 0.3f);
        vista.StreetLamp(-760, 490, 1.4f, lean: -3, distance: 0.1f);
        vista.Wreck(-240, 505, 1.1f, degrees: 3, distance: 0.03f);
        vista.Ground(485, 0);
    });

    public static readonly Made<Sprite> BloodMoon = Poster("bloodMoon", Mood.Slaughter, seed: 21, EmptyStage);
    public static readonly Made<Sprite> FirstLight = Poster("firstLight", Mood.Dawn, seed: 22, EmptyStage);

    /// <summary>
    /// With the light at x = 0, Skyline keeps the blocks in the middle lowest. The two ovals go on
    /// last, the small dark one over the wide pale one, or it would be hidden.
    /// </summary>
    private static void EmptyStage(Vista vista)
    {
        vista.Sky(horizon: 220, sunX: 0, sunY: -60, sunRadius: 270);
        vista.Skyline(200, tallest: 380, distance: 0.7f);
        vista.Mist(220, 220, 0.5f);
        vista.Ground(215, 0.12f);
        vista.Easel.Fill(Shape.Oval(0, 258, 230, 18), Ink.Of(vista.Mood.Haze.WithAlpha(0.55f)).Blurred(16));
        vista.Easel.Fill(Shape.Oval(0, 260, 95, 7), Ink.Of(Colour.Black).Blurred(7));
    }

    /// <summary>
    /// Two rows of blocks, the far one first; the mist between them pales the feet of the far row
    /// before the near row covers it. Needs the light from Sky.
    /// </summary>
    private static void City(Vista vista)
    {
        vista.Skyline(300, tallest: 420, distance: 0.78f);
        vista.Smoke(-1050, 200, 760);
        vista.Smoke(950, 220, 700);
        vista.Mist(320, 260, 0.55f);
        vista.Skyline(370, tallest: 560, distance: 0.52f);
        vista.Mist(400, 260, 0.6f);
    }

    private static Made<Sprite> Poster(string name, Mood mood, int seed, Action<Vista> paint) =>
        Easel.ScreenPicture(name, HALF_WIDTH * 2, 1080, easel =>
    {
        var vista = new Vista(easel, mood, HALF_WIDTH, seed);
        paint(vista);
        vista.Finish();
    });
}
