/*
 * Describes the icon outlines as geometry, with no colour, for the painting code to fill. Each
 * property builds a new shape on every read, from paths, boxes and circles that are joined with +,
 * cut with - and overlapped with &. Joins and cuts apply from left to right, so a cut touches only
 * what stands before it. Many outlines are drawn as a right half and then mirrored, and whatever
 * is added after that appears on one side only. Some emblems are parts of others, so an edit can
 * change several icons.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

/// <summary>The shapes of the icons, each within 50 units of the origin.</summary>
internal static class Emblems
{
    /// <summary>
    /// The eye, nose and teeth are cut from the half and so mirrored with it. The crack is cut
    /// afterwards and stays on one side of the forehead.
    /// </summary>
    public static Shape Skull =>
        (Of("M0,-44 C24,-44 39,-29 39,-8 C39,2 36,6 37,13 C37,21 29,23 23,25 L22,39 Q11,46 0,46 Z")
            - Of("M6,-3 L30,-13 C33,0 28,10 18,10 C10,10 6,5 6,-3 Z") - Of("M-1,9 L6.5,22 L-1,21 Z")
            - Box(3.5f, 31, 3, 20) - Box(13, 30, 3, 20)).Mirrored()
        - Of("M6,-46 L2,-35 L9,-29 L5,-19 L14,-29 L8,-36 L13,-46 Z");

    public static Shape Cartridge =>
        Of("M-13,-8 C-13,-28 -6,-41 0,-48 C6,-41 13,-28 13,-8 Z") + Box(-15, -4, 30, 41, 2) + Box(-16, 41, 32, 7, 2);

    /// <summary>
    /// The flame reaches down to 64, past the usual 50, but the turn by 45 degrees brings that tip
    /// to about 45 on each axis. Without the turn it would not fit the icon.
    /// </summary>
    public static Shape Fire =>
        (Cartridge.Scaled(0.86f).Moved(0, -8) + Of("M-12,38 L-17,54 L-6,46 L0,64 L6,46 L17,54 L12,38 Z")).Turned(45);

    /// <summary>
    /// The long arc leaves a gap on the right, which the triangle fills as an arrowhead.
    /// </summary>
    public static Shape Loop => Line("M32,-20 A38,38 0 1 0 37,9", 10) + Of("M46,-42 L46,-6 L11,-12 Z");

    public static Shape Reload => Loop + Cartridge.Scaled(0.46f).Moved(-2, 0);

    public static Shape Sights => Circle(0, 0, 35).Stroked(8) + Box(-4, -49, 8, 31, 2).Around(4) + Circle(0, 0, 6);

    /// <summary>
    /// The arrow keeps to the upper half, so its copy, turned half round, fills the lower half
    /// without overlapping it.
    /// </summary>
    public static Shape Swap => Of("M-40,-30 H14 V-44 L46,-22 L14,0 V-14 H-40 Z").Around(2);

    /// <summary>
    /// Cutting out a ring rather than a disc leaves the pupil standing, 12.5 units in radius.
    /// </summary>
    public static Shape Eye => Of("M-49,0 Q0,-58 49,0 Q0,58 -49,0 Z") - Circle(0, 0, 17).Stroked(9);

    /// <summary>
    /// The grooves are cut before the neck, lever and pin are joined on, so they mark only the
    /// body.
    /// </summary>
    public static Shape Grenade =>
        (Oval(-4, 15, 28, 33) - Box(-40, 2, 80, 3.5f).Repeated(2, 0, 20) - Line("M-11,-20 Q-20,15 -11,50 M3,-20 Q12,15 3,50", 3.5f))
        + Box(-15, -35, 22, 15, 2) + Of("M-15,-45 H10 C28,-40 37,-12 37,16 L31,16 C29,-8 22,-30 9,-38 H-15 Z")
        + Circle(-26, -32, 9).Stroked(4);

    /// <summary>
    /// The needle reaches 62 and fits only because the whole is turned by 45 degrees. The window
    /// and the marks are cut from the barrel before the rest is added.
    /// </summary>
    public static Shape Syringe =>
        ((Box(-13, -26, 26, 54, 4) - Box(-7, -20, 14, 14) - Box(0, 2, 14, 3).Repeated(3, 0, 8))
            + Box(-21, -31, 42, 6, 3) + Box(-4, -48, 8, 20) + Box(-15, -53, 30, 7, 3) + Box(-5, 27, 10, 9) + Of("M-2,35 H2 V54 L-2,62 Z"))
            .Turned(45);

    public static Shape Flame =>
        Of("M4,-49 C8,-30 22,-24 22,-8 C28,-12 30,-18 30,-24 C44,-2 40,46 0,48 "
            + "C-38,47 -44,10 -26,-18 C-25,-8 -22,-4 -18,-2 C-20,-22 -10,-38 4,-49 Z")
        - Of("M2,4 C4,16 17,20 16,32 C14,44 -14,45 -16,32 C-17,25 -13,20 -10,17 L-6,23 C-7,15 -3,9 2,4 Z");

    /// <summary>
    /// Only the two arcs are mirrored; the star is already complete.
    /// </summary>
    public static Shape Shockwave =>
        Star(8, 22, 10) + (Line("M25,-19 A31,31 0 0 1 25,19", 7) + Line("M33,-32 A46,46 0 0 1 33,32", 6)).Mirrored();

    public static Shape Pause => Box(8, -34, 20, 68, 3).Mirrored();

    public static Shape Play => Of("M-26,-38 L40,0 L-26,38 Z").Grown(3);

    /// <summary>
    /// The half outline leaves out 10 units beside the middle from y 14 down, which mirrors into a
    /// door 20 wide. The chimney comes after the mirroring, so there is one.
    /// </summary>
    public static Shape Home => Of("M0,-43 L47,2 H34 V42 H10 V14 H0 Z").Mirrored() + Box(20, -38, 11, 26);

    /// <summary>
    /// The hole has to be cut last, after the teeth are joined to the disc.
    /// </summary>
    public static Shape Gear => Circle(0, 0, 34) + Of("M-11,-30 L-7,-47 H7 L11,-30 Z").Around(8) - Circle(0, 0, 15);

    public static Shape Chevron => Of("M-26,-40 H0 L32,0 L0,40 H-26 L6,0 Z");

    public static Shape Cross => Box(-10, -46, 20, 92, 3).Around(4).Turned(45);

    public static Shape Tick => Of("M-45,4 L-30,-11 L-13,6 L31,-38 L46,-23 L-13,36 Z");

    /// <summary>
    /// At 0.62 the skull is about 29 units from centre to chin and clears the ring, whose inner
    /// edge is at 38.5.
    /// </summary>
    public static Shape HeadShot => Skull.Scaled(0.62f) + Circle(0, 0, 41).Stroked(5) + Box(-3, -50, 6, 17).Around(4);

    public static Shape Bolt => Of("M2,-48 H30 L11,-12 H34 L-20,50 L-7,8 H-30 Z");

    /// <summary>
    /// The keyhole is two cuts, a disc and a slot below it, made once shackle and body are one
    /// shape.
    /// </summary>
    public static Shape Lock =>
        Line("M-20,-4 V-20 A20,20 0 0 1 20,-20 V-4", 11) + Box(-36, -6, 72, 52, 7) - Circle(0, 14, 8) - Box(-3.5f, 16, 7, 18, 2);

    /// <summary>
    /// A star of five points reaches 45 up but only about 36 down, so it is moved down by 4 to look
    /// centred.
    /// </summary>
    public static Shape Rating => Star(5, 45, 20).Grown(3).Moved(0, 4);

    public static Shape Note => Of("M-19,-33 L39,-46 V24 H30 V-23 L-10,-14 V34 H-19 Z") + Oval(-26, 34, 16, 12) + Oval(23, 24, 16, 12);

    public static Shape Speaker => Of("M-46,-16 H-26 L2,-40 V40 L-26,16 H-46 Z") + Line("M17,-16 Q28,0 17,16 M30,-31 Q52,0 30,31", 8);

    public static Shape Buzz =>
        (Box(-22, -42, 44, 84, 8) - Box(-14, -32, 28, 58)) + Line("M35,-24 L44,-12 L35,0 L44,12 L35,24", 6).Mirrored();

    public static Shape Heart => Of("M0,-22 C8,-46 46,-44 46,-12 C46,12 18,28 0,44 Z").Mirrored();

    public static Shape Stopwatch => Circle(0, 6, 36).Stroked(9) + Box(-13, -49, 26, 9, 3) + Line("M0,-15 V7 L15,16", 8);

    public static Shape Pointer => Of("M-14,-48 C-8,-50 -3,-47 -3,-41 V-14 C2,-19 9,-17 10,-10 C15,-14 22,-12 23,-5 C29,-8 35,-5 35,2 V20 "
        + "C35,30 30,34 28,44 H-12 C-16,32 -30,20 -38,6 C-42,-3 -31,-8 -19,8 V-41 Q-19,-46 -14,-48 Z");

    public static Shape Mouse => MouseBody.Stroked(7) + Box(-30, -3, 60, 6) + Box(-3, -42, 6, 42);

    /// <summary>
    /// Keeps the part of the body left of the middle and above y 0, so the button follows the
    /// rounded corner exactly.
    /// </summary>
    public static Shape LeftMouseButton => MouseBody & Box(-40, -50, 40, 50);

    /// <summary>
    /// The cross is cut after the mirroring, as its boxes already span the middle.
    /// </summary>
    public static Shape Coffin => Of("M0,-48 H16 L30,-20 L18,48 H0 Z").Mirrored() - Box(-3, -32, 6, 44) - Box(-13, -20, 26, 6);

    /// <summary>The game's mark: a watchtower with its flag still flying.</summary>
    public static Shape Tower =>
        ((Of("M0,-30 L25,-19 H19 V2 H23 V7 H0 Z") - Box(3, -15, 11, 8))
            + Line("M14,6 L24,46 M-14,8 L19,26 M-19,26 L23,44", 3.6f)).Mirrored()
        + Box(-1.2f, -50, 2.4f, 22) + Of("M0,-50 L20,-47 L14,-43 L20,-38 L0,-38 Z");

    /// <summary>
    /// Outline and button both come from this, so they still fit each other when it changes. The
    /// box that picks out the button reaches 40 left and 50 up and has to stay larger than the
    /// body.
    /// </summary>
    private static Shape MouseBody => Box(-30, -44, 60, 88, 28);
}
