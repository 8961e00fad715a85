/*
 * Poses and clips for a zombie on the ground, with the ways of getting down there and up again.
 * Prone is built on Flat, so a change to Flat also alters the crawl and its attack, hit and death.
 * LoseLeg ends in Prone, the pose from which the crawl's attack, hit and death start. Both GetUp
 * acts finish through Rise, which brings the figure over one knee and back to rest.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

internal sealed partial class Actor
{
    private const float CRAWL_SECONDS = 1.3f;
    /// <summary>
    /// With the cycle time this gives 0.8 / 1.3, about 0.62 metres a second. Changing either number
    /// changes the speed at which the crawler has to be moved.
    /// </summary>
    private const float CRAWL_STRIDE = 0.8f;

    /// <summary>Metres a second at which the crawl's hands keep their grip on the ground.</summary>
    public const float CRAWL_SPEED = CRAWL_STRIDE / CRAWL_SECONDS;

    /// <summary>Face down and limp.</summary>
    private Stance Flat => Straight.HipsAt(0, 0.13f + puppet.Paunch, -0.3f).Tip(88).Bend(2).Look(80, 20, -35).Gape(18)
        .Arms(Arm.Planted(0.42f, 0, 0.38f), Arm.Planted(0.4f, 0, 0.08f))
        .Feet(new(0.2f, 0, -1.16f, 160, 25), new(0.17f, 0, -1.1f, 160, 40));

    /// <summary>On the belly, propped on the hands.</summary>
    private Stance Prone => Flat.Shift(0, 0.02f, 0).Tip(-14).Bend(-26).Look(-6).Gape(rest.Jaw + 4)
        .Arms(Arm.Planted(0.3f, 0, 0.36f), Arm.Planted(0.3f, 0, 0.28f));

    private Stance AllFours => Straight.HipsAt(0, 0.52f, -0.22f).Tip(72).Bend(10).Look(18)
        .Arms(Arm.Planted(0.28f, 0, 0.32f), Arm.Planted(0.28f, 0, 0.28f))
        .Feet(new(0.15f, 0, -0.6f, 95), new(0.15f, 0, -0.55f, 95));

    /// <summary>On the right knee, with the left foot where it stands.</summary>
    private Stance Kneeling => Straight.HipsAt(0, 0.5f, -0.22f).Tip(34).Bend(30).Look(10)
        .Arms(new(35, 22, 75, Twist: 45), Arm.Planted(0.26f, 0, 0.22f))
        .Feet(rest.LeftFoot, new(0.15f, 0, -0.55f, 80));

    /// <summary>
    /// The 0.2 cuts the drift of the hips to a fifth of the standing idle's and leaves the
    /// breathing as it is.
    /// </summary>
    public MotionClip CrawlIdle(string name) => Breathe(name, Prone, 0.2f);

    /// <summary>Hauls itself along hand over hand. The agent moves a crawler, so the clip has no travel.</summary>
    public MotionClip Crawl(string name) => puppet.Skeleton.Bake(name, CRAWL_SECONDS, (time, posture) =>
    {
        var phase = time / CRAWL_SECONDS;
        // The waves here make one or two whole turns in a cycle, so the last frame meets the first
        // and the clip can loop.
        var wave = MathF.Cos(MathF.Tau * phase);
        Arm Haul(float lands)
        {
            // A hand is down for 0.55 of the cycle and the two land half a cycle apart, so one is
            // always on the ground, and both are for a twentieth of the cycle at each change.
            var footfall = new Footfall(lands, 0.55f, 0.16f);
            var offset = footfall.Offset(phase, CRAWL_STRIDE);
            // The fingers curl with the lift: -25 on the ground, 15 at a lift of 0.16.
            return Arm.Planted(0.3f, offset.Y, 0.34f + offset.Z, curl: -25 + 250 * offset.Y);
        }

        var stance = Prone.Shift(0, 0, -0.035f * MathF.Sin(2 * MathF.Tau * phase)).Tip(0, 5 * wave)
            .Bend(5 * MathF.Cos(2 * MathF.Tau * phase), 12 * wave, -9 * wave)
            .Look(-6, -5 * wave, 9 * MathF.Sin(MathF.Tau * phase)).Gape(24 + 8 * wave).Arms(Haul(0), Haul(0.5f))
            .Step(0.06f - 0.07f * wave, 0.05f + 0.07f * wave);
        puppet.Strike(stance, posture);
    }) with
    { Loops = true };

    public Act CrawlAttack(string name)
    {
        var reared = Prone.Shift(0, 0.1f, 0.1f).Tip(-18).Gape(42);
        return new Act(name)
        {
            { 0, Prone },
            { 0.42f, reared.Bend(-12, 22).Look(-38).Arms(Prone.Left, new(150, 35, 60, Palm: 80, Wrist: -30, Curl: -20)) },
            { 0.6f, reared.Shift(0, 0, 0.14f).Bend(0, -16).Look(-32)
                .Arms(Prone.Left, Clawing with { Raise = 112, Out = 0, Elbow = 8 }), Arrival.Strike },
            { 0.82f, Prone.Shift(0, 0, 0.14f).Bend(8, -10).Look(-8).Arms(Prone.Left, Arm.Planted(0.16f, 0, 0.62f, 20)) },
            { 1.3f, Prone },
            Cues.Snarl(0.3f),
            Cues.Hit(0.6f),
        };
    }

    /// <summary>
    /// Keyed on its own and not through Flinch, which starts and ends at rest and would stand the
    /// crawler up.
    /// </summary>
    public Act CrawlHit(string name) =>
        new(name) { { 0, Prone }, { 0.1f, Prone.Bend(-8, 14).Look(-36, 20).Gape(38), Arrival.Snap }, { 0.6f, Prone } };

    /// <summary>The enemy starts this three tenths of the way in.</summary>
    public Act CrawlDeath(string name) => new(name)
    {
        { 0, Prone },
        { 0.36f, Prone },
        { 0.5f, Prone.Bend(-10, 8).Look(-40, 10).Gape(42), Arrival.Snap },
        { 0.9f, Flat, Arrival.Strike },
        { 1, Flat.Bend(-4), Arrival.Snap },
        { 1.2f, Flat },
    };

    public Act LoseLeg(string name) => new(name)
    {
        { 0, rest },
        { 0.2f, rest.Shift(0.04f, -0.16f, -0.06f).Step(-0.15f, -0.45f, 0, 0.25f).Tip(22, 10, -8).Look(-24).Gape(42)
            .Arms(Flung), Arrival.Snap },
        { 0.52f, Flat.Look(40), Arrival.Strike },
        { 0.64f, Flat.Shift(0, 0.04f, 0).Step(0, 0, 0.2f, 0.14f).Look(60), Arrival.Snap },
        { 1, Prone },
        Cues.Thud(0.52f),
    };

    public Act GetUpFromFront(string name) => Rise(new Act(name) { { 0, Flat }, { 0.4f, Prone }, { 0.85f, AllFours } }, 1.25f, 0);

    public Act GetUpFromBack(string name)
    {
        var lying = Straight.HipsAt(0, 0.13f, -0.3f).Tip(-88).Look(-85).Arms(Arm.Planted(0.4f, 0, -0.32f))
            .Feet(new(0.18f, 0, 0.54f, -65, 20), new(0.18f, 0, 0.5f, -65, 25));
        // Tip adds to the angle already there, so -88 + 58 leaves the pelvis leaning back by 30,
        // and the 30 in the last key below brings it to zero.
        var sitting = lying.Tip(58).Bend(34).Look(10).Arms(Arm.Planted(0.33f, 0, -0.46f))
            .Feet(new(0.17f, 0, 0.22f), new(0.2f, 0, 0.38f, -40, 30));
        return Rise(new Act(name)
        {
            { 0, lying },
            { 0.5f, sitting },
            { 0.9f, sitting.Shift(0, 0.14f, 0.02f).Tip(30, 12).Bend(12).Arms(Clawing, sitting.Right)
                .Feet(rest.LeftFoot, new(0.2f, 0, -0.12f, 30, 35)) },
        }, 1.3f, 0);
    }

    /// <summary>Ends an act by coming up off one knee, that far ahead of where it began.</summary>
    private Act Rise(Act act, float time, float ahead)
    {
        // The knee is reached at the given time, which the callers set later than their own last
        // key. The act then runs 0.8 s more: GetUpFromFront passes 1.25 and ends at 2.05 s.
        act.Add(time, Kneeling.Moved(0, ahead));
        act.Add(time + 0.38f, rest.Moved(0, ahead).Shift(0, -0.14f, -0.03f).Step(0, -0.15f, 0, 0.07f).Tip(12).Bend(22).Look(18)
            .Arms(new(6, 12, 12)));
        act.Add(time + 0.8f, rest.Moved(0, ahead));
        // The travel has to match the offset of the last key, so the two use the same value.
        return act.Travelling(0, ahead);
    }
}
