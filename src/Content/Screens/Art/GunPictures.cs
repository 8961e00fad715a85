/*
 * Draws side views of guns from code-built shapes and puts each on the shared interface sheet as a
 * sprite. The dictionary is filled when the class is first used, but Picture passes the sheet only
 * a callback, so a gun's shape is not built until its sprite is painted. Of finds a sprite by gun
 * id, and Everything lists them all.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

/// <summary>Each gun from the side, muzzle to the right, for the ammunition panel.</summary>
public static class GunPictures
{
    private static readonly Dictionary<string, Made<Sprite>> Pictures = new()
    {
        ["Warden9"] = Picture("Warden9", () => Handgun),
        ["Hornet"] = Picture("Hornet", () => MachinePistol),
        ["Sentinel"] = Picture("Sentinel", () => Rifle),
        ["Breacher"] = Picture("Breacher", () => Shotgun),
        ["Longwatch"] = Picture("Longwatch", () => SniperRifle),
        ["M2Hailstorm"] = Picture("M2Hailstorm", () => Turret),
    };

    /// <summary>
    /// Sums and cuts run from left to right, so the cuts at the end go through the parts added
    /// before them. The vents start at x 27 and step by 10.5, so the last spans 58.5 to 65.5, short
    /// of the barrel step at 72.
    /// </summary>
    internal static Shape Rifle =>
        Shape.Of("M-112,-12 H-78 V-9 H-62 V-16 H22 V-14 H72 V-9 H100 V-11 H114 V-2 H100 V-4 H72 V2 H20 "
            + "L16,9 Q17,24 26,36 L9,42 Q-1,26 -2,9 H-34 L-43,33 L-57,29 L-49,5 L-62,0 H-80 L-104,17 H-112 Z")
        + Shape.Of("M62,-14 L66,-27 H70 V-14 Z") + Box(-40, -29, 30, 9, 2) + Box(-33, -22, 15, 7) + Guard(-35, 9)
        - Box(27, -9, 7, 4, 2).Repeated(4, 10.5f) - Box(-22, -11, 22, 5, 1) - Shape.Of("M-104,-3 H-88 L-104,8 Z");

    /// <summary>
    /// Scaling after Guard has placed its loop scales the offset too: x -18 becomes -21.6, and the
    /// move by 3 brings it to -18.6.
    /// </summary>
    private static Shape Handgun =>
        (Shape.Of("M-52,-32 H56 L59,-28 V-14 H-55 Z") - Box(-46, -28, 2.5f, 11).Repeated(5, 5.5f) - Box(-4, -33, 20, 7, 1))
        + Shape.Of("M-60,-12 H54 V-3 H-14 L-21,12 L-27,39 H-56 L-45,2 Q-46,-7 -60,-8 Z") + Box(-49, -36, 7, 5) + Box(48, -36, 5, 5)
        + Guard(-18, -2).Scaled(1.2f).Moved(3, 0) - Shape.Of("M-39,4 H-26 L-32,32 H-47 Z").Stroked(1.6f);

    private static Shape MachinePistol =>
        Shape.Of("M-46,-24 H44 L50,-19 H82 V-7 H50 L44,0 H22 L25,42 H12 L8,2 H-22 L-29,32 L-44,29 L-38,1 L-46,-3 Z")
        + Line("M-46,-18 H-86 V8 L-64,-8 H-46", 4.5f) + Box(-40, -31, 7, 8) + Box(35, -32, 5, 9) + Guard(-24, 2)
        - Circle(20, -14, 2.6f).Repeated(3, 9) - Box(-16, -19, 22, 5, 1) - Box(51, -20, 2, 14);

    /// <summary>
    /// The brackets keep the pump's grooves out of the tube behind it; without them the tube would
    /// be cut as well, where both cover y -3 to 0.
    /// </summary>
    private static Shape Shotgun =>
        Shape.Of("M-114,-4 L-66,-8 L-56,-6 L-44,-16 H114 V-9 H8 V-6 H98 V0 H8 V3 H-44 L-58,14 L-66,9 L-112,25 Z")
        + (Box(24, -7, 48, 14, 4) - Box(31, -3, 2, 11).Repeated(6, 6.5f)) + Box(107, -20, 4, 5) + Guard(-46, 3)
        - Box(-22, -12, 22, 6, 2) - Shape.Of("M-108,-6 H-106 L-104,26 H-106 Z");

    private static Shape SniperRifle =>
        Shape.Of("M-116,-4 H-100 V-9 H-74 V-2 H-62 V-7 H102 V-9 H117 V0 H102 V-2 H42 L38,6 L-6,9 V22 H-24 V10 H-48 L-55,30 L-68,27 L-64,12 "
            + "H-84 L-102,23 H-116 Z")
        + Shape.Of("M-64,-27 H-50 L-44,-24 H-8 L2,-29 H18 V-13 H2 L-8,-17 H-44 L-50,-14 H-64 Z") + Box(-40, -18, 5, 12).Repeated(2, 24)
        + Box(-30, -30, 8, 7) + Line("M32,6 L44,34 M32,6 L26,34", 3) + Guard(-50, 10) - Box(6, -2, 8, 3, 1).Repeated(3, 11);

    private static Shape Turret =>
        Shape.Of("M-84,-26 H-40 V-30 H-6 V-24 H52 V-19 H104 V-22 H116 V-8 H104 V-11 H52 V-6 H-6 V2 H-84 Z")
        + Line("M-84,-22 H-100 V-2 H-84", 5) + Line("M-36,2 V18 M-36,18 L-72,39 M-36,18 L0,39 M-36,18 V39", 6) + Box(-76, -35, 5, 10)
        - Circle(4, -15, 3.6f).Repeated(5, 10) - Box(-52, -21, 3.5f, 17, 1).Repeated(6, 7);

    internal static IMade[] Everything => [.. Pictures.Values];

    /// <summary>
    /// Throws KeyNotFoundException for an id without an entry above.
    /// </summary>
    public static Made<Sprite> Of(string gunId) => Pictures[gunId];

    private static Shape Guard(float x, float y) => Line("M0,0 Q0,12 8,12 H18 Q23,12 23,0 M9,0 Q9,5 12,7", 2.6f).Moved(x, y);

    /// <summary>
    /// The origin is the middle of the picture, so a gun must fit within -120 to 120 across and -45
    /// to 45 down.
    /// </summary>
    private static Made<Sprite> Picture(string name, Func<Shape> gun) =>
        Sheets.Interface.Add(name, 240, 90, easel => easel.Fill(gun(), Ink.Down(-20, 40, Palette.Bone, Palette.Bone * 0.8f)));
}
