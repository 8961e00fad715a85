/*
 * Poses both hands for throwing a grenade, using a syringe and releasing a shockwave, as timelines
 * of stances with named events beside them. Each builder sets a few base grasps and derives others
 * from them with Moved and With, so a change to a base grasp carries into the keys made from it.
 * Event times are separate numbers from key times, so the two have to be retimed together.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Weapons;

/// <summary>What the hands do without a gun, in millimetres from the eye. Each starts and ends below the picture.</summary>
internal sealed record HandActions(Keys<Stance> Keys, params (float Time, string Event)[] Events)
{
    /// <summary>
    /// Static initialisers run in the order of the text, so this and Down must stay above the three
    /// properties, whose builders read Down.
    /// </summary>
    private static readonly Grasp RightDown = Grasp.Right(new(210, -420, 260), new(-10, -10, 0), Fingers.Closed);
    private static readonly Stance Down = new(RightDown, RightDown.Mirrored.With(Fingers.Loose));

    public static HandActions Grenade { get; } = Throw();

    public static HandActions Syringe { get; } = Injection();

    public static HandActions Shockwave { get; } = Discharge();

    private static HandActions Throw()
    {
        var held = Grasp.Right(new(70, -105, 370), new(-15, -12, -8), Fingers.Cradling with { Thumb = Fingers.Closed.Thumb });
        var onPin = Grasp.Left(new(18, -70, 362), new(-20, 38, -25), Fingers.Pinching);
        var pointing = Grasp.Left(new(-190, -130, 450), new(-22, 10, -65), Fingers.Loose);
        // Built without Grasp.Right, which would impose the usual forearm; here the elbow hangs
        // almost straight below the raised hand.
        var wound = new Grasp(new(340, 20, 170), new(-70, 0, 40), held.Fingers, new(0.3f, -1, -0.1f));
        var released = new Grasp(new(95, 30, 500), new(-35, -10, 75), Fingers.Loose, new(0.45f, -0.55f, -1));
        // At 0.32 the hands part: the right shifts 30 outwards and the left 150 the other way. The
        // left is already down at 0.6, while the right still follows through.
        var keys = new Keys<Stance>
        {
            { 0, Down },
            { 0.16f, new(held, onPin) },
            { 0.22f, new(held.Moved(new(-6, 2, 0)), onPin.Moved(new(-4, 2, 0))) },
            { 0.32f, new(held.Moved(new(30, 0, -10)), onPin.Moved(new(-150, -10, 0))), Arrival.Snap },
            { 0.48f, new(wound, pointing) },
            { 0.6f, new(released, Down.Left), Arrival.Strike },
            { 0.74f, new(Grasp.Right(new(10, -190, 500), new(25, -20, 80), Fingers.Loose), Down.Left), Arrival.Snap },
            { 1.05f, Down },
        };
        // The throw is raised at 0.58, just before the hand reaches its release pose at 0.6.
        return new(keys, (0.02f, WeaponMotion.TAKE_GRENADE), (0.2f, WeaponMotion.GRENADE_SOUND), (0.58f, WeaponMotion.THROW_GRENADE));
    }

    private static HandActions Injection()
    {
        var arm = new Grasp(new(115, -122, 490), new(-5, 55, 70), Fingers.Closed, new(-1, -0.22f, -0.5f));
        var raised = Grasp.Right(new(92, 46, 440), new(-8, -32, -26), Fingers.Closed);
        // Comes to (44, -16, 432), against the other hand at (115, -122, 490).
        var stuck = raised.Moved(new(-48, -62, -8));
        // The right hand draws back at 0.42 before it strikes at 0.52. By 0.6 both hands have sunk
        // by nearly the same amount, 16 and 14, so the blow seems to push the arm down.
        var keys = new Keys<Stance>
        {
            { 0, Down },
            { 0.25f, new(raised, arm) },
            { 0.42f, new(raised.Moved(new(22, 26, 0)), arm) },
            { 0.52f, new(stuck, arm), Arrival.Strike },
            { 0.6f, new(stuck.Moved(new(-5, -16, 0)), arm.Moved(new(-2, -14, 0)).With(Fingers.Clawed)), Arrival.Snap },
            { 1.05f, new(stuck.Moved(new(0, -4, 0)), arm.Moved(new(0, -2, 0)).With(Fingers.Spread)) },
            { 1.25f, new(raised, arm.With(Fingers.Closed)), Arrival.Snap },
            { 1.65f, Down },
        };
        return new(keys, (0.02f, WeaponMotion.TAKE_SYRINGE), (0.42f, WeaponMotion.SYRINGE_SOUND), (0.7f, WeaponMotion.USE_SYRINGE));
    }

    private static HandActions Discharge()
    {
        var cupped = Grasp.Right(new(70, -110, 430), new(-22, 8, -12), Fingers.Clawed);
        var thrust = Grasp.Right(new(150, -60, 540), new(-62, 22, 72), Fingers.Spread);
        // The hands draw back to z = 320 at 1, then reach 540 within 0.1, which gives the thrust
        // its force.
        var keys = new Keys<Stance>
        {
            { 0, Down },
            { 0.25f, Both(cupped) },
            { 0.5f, Both(cupped.Moved(new(-14, 4, -8))) },
            { 0.75f, Both(cupped.Moved(new(34, 12, 0)).With(Fingers.Loose)) },
            { 1, Both(cupped.Moved(new(-22, -12, -110))) },
            { 1.1f, Both(thrust), Arrival.Strike },
            { 1.7f, Both(thrust.Moved(new(50, -10, -25))) },
            { 2.2f, Down },
        };
        return new(
            keys,
            (0.2f, WeaponSystem.TriggerHandCharge),
            (0.45f, WeaponSystem.TriggerHandCharge2),
            (0.75f, WeaponSystem.TriggerHandCharge3),
            (1.05f, WeaponMotion.SHOCKWAVE_SOUND),
            (1.1f, WeaponSystem.TriggerEnemiesFly));

        // Only the right hand is posed; the left follows as its mirror image.
        static Stance Both(Grasp right) => new(right, right.Mirrored);
    }
}
