/*
 * Draws the silhouettes of zombies, the soldier and grasping arms as unions of simple shapes. A
 * body starts from a few points such as hip, shoulder and ankle; Joint finds the knee or elbow
 * between two of them, and Limb gives the bones their thickness. Up is negative y, so heights
 * above the ground are below zero. Zombie and Grasp take their variation from a Dice made from the
 * seed and passed on to the helpers, so one seed gives one figure.
 */
using LastPost.Forge.Drawing;
using static LastPost.Forge.Drawing.Shape;

namespace LastPost.Content.Screens;

/// <summary>A silhouette about 180 units tall, standing on the origin and facing right.</summary>
internal sealed record Figure(Shape Body, Vector2? Eye = null);

internal static class Figures
{
    /// <summary>
    /// Two leg bones reach 92. The soldier's ankles are about 90 from the hip, so his legs are
    /// nearly straight.
    /// </summary>
    private const float LEG_BONE = 46;
    /// <summary>
    /// Two arm bones reach 62; hands are placed a little nearer, so that the elbow has room to
    /// bend.
    /// </summary>
    private const float ARM_BONE = 31;

    private static Shape Skull =>
        Of("M-9,6 C-14,-2 -11,-13 0,-13 C7,-13 10,-9 10.5,-5 L11.5,-3 L10,-1.5 L13,3.5 L10.5,4.5 L10.8,6.5 L9.5,8 "
        + "L8.5,6.5 L7,8 L6,6.5 L2.5,7.5 L5,11 L6.5,10.5 L7,12.5 L8.8,12 L8.5,15.5 L4,16.5 L-3,10 Z");

    /// <summary>No two seeds shamble alike.</summary>
    public static Figure Zombie(int seed, float girth = 1)
    {
        // The draws below follow a fixed order, helpers included. Adding, removing or moving one
        // shifts the later values and so changes the zombies of existing seeds.
        var dice = new Dice(seed);
        // Degrees of forward bend, growing up the spine: a stoop of 20 leans the lower back 12,
        // the upper back 30 and the neck 46.
        var stoop = dice.Range(8, 30);
        var hip = new Vector2(0, dice.Range(-92, -86));
        var chest = hip + Way(stoop * 0.6f) * 30;
        var shoulder = chest + Way(stoop * 1.5f) * 21;
        var head = shoulder + Way(stoop * 1.5f + 16) * 21;
        var nod = dice.Range(-22, 18);

        // A girth of 1 leaves the belly on the spine. It grows with the square while the limbs
        // grow in proportion: at 1.5 its radius is 27, not 18, and it moves 3 forward.
        var belly = Vector2.Lerp(hip, chest, 0.4f) + new Vector2(6 * (girth - 1), 0);
        var clothes = Limb(hip, 12 * girth, chest, 13 * girth) + Limb(chest, 14 * girth, shoulder, 11 * girth)
            + Circle(belly.X, belly.Y, 12 * girth * girth)
            + Rags(hip, 13 * girth, 22, dice);
        // Hair joins the skull before the turn, so both nod together about the head's origin.
        var flesh = Limb(shoulder, 6.5f, head, 4.5f) + (Skull + Hair(dice)).Turned(nod).Moved(head.X, head.Y);
        // Only the clothes are torn, and the flesh keeps its smooth edge. The trailing foot has
        // its heel raised by 40 degrees. One arm reaches roughly level ahead, while the other is
        // lower or hangs almost straight down.
        var body = Union(
            clothes.Torn(0.9f, 9, seed), flesh,
            Leg(hip, new Vector2(dice.Range(14, 30), -6), 0, girth), Leg(hip, new Vector2(dice.Range(-42, -26), -14), 40, girth),
            RaggedArm(shoulder, dice.Range(72, 105), dice),
            RaggedArm(shoulder, dice.Chance(0.5f) ? dice.Range(112, 130) : dice.Range(150, 175), dice));
        // The eye's offset turns by the same nod as the skull and moves by the same head position,
        // which keeps it in the socket.
        return new Figure(body, head + Vector2.Transform(new Vector2(6.4f, -2.6f), Matrix3x2.CreateRotation(nod * Mathx.TO_RADIANS)));
    }

    /// <summary>The one who holds the post: aiming, or with the rifle raised over the head.</summary>
    public static Figure Soldier(bool cheers)
    {
        var (hip, shoulder) = (new Vector2(0, -90), new Vector2(cheers ? 0 : 7, -139));
        var head = Of("M-12,2 C-15,-18 12,-20 13,-4 L16,-2 L11,-1 L12,5 L10,6 L9,12 L2,14 L-6,16 L-8,5 Z").Moved(shoulder.X + 5, -163);
        var kit = Box(-27, -143, 22, 38, 7) + Box(-25, -152, 17, 11, 5) + Box(8, -118, 13, 16, 3) + Box(-18, -98, 12, 17, 3)
            + Line("M-22,-148 L-28,-196", 1.2f);
        var legs = Leg(hip, new Vector2(32, -6), 0, 1.2f) + Leg(hip, new Vector2(-30, -6), 0, 1.2f);
        var rifle = GunPictures.Rifle.Scaled(0.47f);
        // Hands are placed by coordinates, not derived from the rifle, so moving the rifle means
        // moving them too. They must stay within 62 of the shoulder: the raised one is about 61
        // away. When cheering, the other hand rests near the hip.
        var arms = cheers
            ? rifle.Turned(-24).Moved(30, -203) + Arm(shoulder, new Vector2(24, -195), 1) + Arm(shoulder, new Vector2(14, -88), 1)
            : rifle.Turned(6).Moved(56, -141) + Arm(shoulder, new Vector2(66, -136), 1)
            + Arm(shoulder - new Vector2(8, 0), new Vector2(34, -135), 1);
        // No eye is given, so the figure's Eye stays null.
        return new Figure(Union(Limb(hip, 14, shoulder + new Vector2(0, 6), 17), head, kit, legs, arms));
    }

    /// <summary>An arm clawing up out of the origin.</summary>
    public static Figure Grasp(int seed)
    {
        var dice = new Dice(seed);
        var wrist = new Vector2(dice.Spread(6), -44);
        // The sleeve begins 10 below the origin, so the arm has no visible end when the origin
        // lies at ground level.
        var sleeve = Limb(new Vector2(0, 10), 8, wrist * 0.3f, 7).Torn(1.5f, 5, seed);
        // An unturned claw points right, so a turn near -90 makes it point up.
        return new Figure(
            sleeve + Limb(Vector2.Zero, 5.5f, wrist, 2.9f) + Claw(dice).Turned(dice.Range(-110, -85)).Moved(wrist.X, wrist.Y));
    }

    /// <summary>Clockwise from straight up.</summary>
    private static Vector2 Way(float degrees) => new(MathF.Sin(degrees * Mathx.TO_RADIANS), -MathF.Cos(degrees * Mathx.TO_RADIANS));

    /// <summary>The knee or elbow between two bones of one length.</summary>
    private static Vector2 Joint(Vector2 root, Vector2 end, float bone, float side)
    {
        // Pythagoras on half the span: with bones of 31 and a span of 60, the joint lies sqrt(961
        // - 900), about 7.8, off the middle. The sign of side picks which way. The floor of 4
        // avoids the root of a negative number when the ends are too far apart, and still bends
        // the limb by 2.
        var half = (end - root) / 2;
        return root + half + new Vector2(-half.Y, half.X).Normalised * side * MathF.Sqrt(Math.Max(4, bone * bone - half.LengthSquared()));
    }

    private static Shape Leg(Vector2 hip, Vector2 ankle, float heelLift, float girth)
    {
        // With the ankle below the hip, -1 puts the knee forward, to the right.
        var knee = Joint(hip, ankle, LEG_BONE, -1);
        // The trousers end 70 percent down the shin, and the bare leg shows from there to the
        // shoe.
        var trousers = Limb(hip, 10.5f * girth, knee, 7 * girth) + Limb(knee, 7 * girth, Vector2.Lerp(knee, ankle, 0.7f), 5.8f * girth);
        var shoe = Of("M-5,-5 H4 L8,0 L17,3 V7 H-6 Z").Turned(heelLift).Moved(ankle.X, ankle.Y);
        return trousers.Torn(0.8f, 10, (int)ankle.X) + Limb(knee, 5, ankle, 3.8f * girth) + shoe;
    }

    private static Shape Arm(Vector2 shoulder, Vector2 hand, float side)
    {
        // For a hand held out to the right, a side of 1 drops the elbow below the line of the arm.
        var elbow = Joint(shoulder, hand, ARM_BONE, side);
        return Limb(shoulder, 8, elbow, 6) + Limb(elbow, 6, hand, 4.2f) + Circle(hand.X, hand.Y, 5.2f);
    }

    private static Shape RaggedArm(Vector2 shoulder, float degrees, Dice dice)
    {
        // At most 61, just inside the reach of 62, so the elbow still bends.
        var wrist = shoulder + Way(degrees) * dice.Range(55, 61);
        var elbow = Joint(shoulder, wrist, ARM_BONE, 1);
        // The sleeve stops three quarters of the way to the elbow. Rags hang from that point and
        // the bare arm goes on.
        var cuff = Vector2.Lerp(shoulder, elbow, 0.75f);
        // Way counts from straight up but the claw points right, hence the 90 taken off.
        return Limb(shoulder, 7.5f, cuff, 5.6f) + Rags(cuff, 5, 16, dice) + Limb(shoulder, 5, elbow, 3.8f) + Limb(elbow, 4.2f, wrist, 2.5f)
            + Claw(dice).Turned(degrees - 90 + dice.Range(-5, 25)).Moved(wrist.X, wrist.Y);
    }

    private static Shape Claw(Dice dice) =>
        Limb(Vector2.Zero, 2.6f, new Vector2(6, 0), 3.9f) + Union(new[] { 48, 72, 94, 116, 160 }.Select(degrees =>
    {
        // The digit at 160 is the odd one: it is rooted further back and its tip bends 45 the
        // opposite way from the others.
        var root = new Vector2(degrees > 150 ? 3 : 6, 0);
        var knuckle = root + Way(degrees + dice.Spread(6)) * dice.Range(8, 10);
        return Limb(root, 1.7f, knuckle, 1.2f)
            + Limb(knuckle, 1.2f, knuckle + Way(degrees + (degrees > 150 ? -45 : dice.Range(25, 50))) * 6.5f, 0.5f);
    }));

    private static Shape Rags(Vector2 from, float reach, float length, Dice dice) => Union(Enumerable.Range(0, 4).Select(_ =>
    {
        // The top edge starts 4 above the given point, so it overlaps the cloth and no gap shows.
        // Tips trail back by up to 7 and hang between half and the full length.
        var top = from + new Vector2(dice.Spread(reach), 0);
        return Polygon(
            top - new Vector2(3.5f, 4), top + new Vector2(3.5f, -4), top + new Vector2(dice.Range(-7, 0), length * dice.Range(0.5f, 1)));
    }));

    /// <summary>
    /// Draws from the dice even when the result is no hair, so later draws keep their place in the
    /// sequence.
    /// </summary>
    private static Shape Hair(Dice dice) => dice.Index(4) switch
    {
        0 => Of("M6,-12 C-8,-20 -18,-6 -17,8 L-21,24 L-14,15 L-13,28 L-9,13 L-5,20 L-4,4 Z"),
        1 => Of("M-13,-4 C-13,-19 10,-20 11,-8 L19,-6 V-4 Z"),
        2 => Of("M-11,-2 L-17,-6 L-11,-8 L-13,-15 L-6,-12 L-4,-19 L0,-13 L6,-17 L6,-10 Z"),
        _ => Empty,
    };
}
