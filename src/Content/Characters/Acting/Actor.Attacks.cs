/*
 * Builds the attacks as tables of timed stances and events, all derived from the shared rest
 * stance. Each act starts and ends at rest, and none sets a travel: the lunge is just a step and a
 * shift of the hips, which the last key undoes. A wind-up leads to a key marked Arrival.Strike,
 * then the body follows through and recovers. Cue times are written apart from the key times, so
 * whoever retimes a blow has to move its Cues.Hit too.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

// One-handed attacks are written for the right hand and mirrored.
internal sealed partial class Actor
{
    /// <summary>
    /// The right arm stays about level and is swept inwards: its second value goes from 68 at 0.38
    /// s to 14 at the strike and -22 at 0.74 s, while the trunk's turn reverses from 32 to -18 and
    /// then -38. The damage falls on the strike key, at 0.55 s.
    /// </summary>
    public Act Swipe(string name)
    {
        var lunge = rest.Step(0.34f, 0).Shift(0, -0.08f, 0.26f);
        return new Act(name)
        {
            { 0, rest },
            { 0.38f, rest.Shift(0.04f, -0.02f, -0.06f).Step(0.1f, 0, 0.08f).Tip(-4, 18).Bend(-16, 32, 8).Look(-8, 6, 8).Gape(30)
                .Arms(Clawing with { Raise = 55 }, new(95, 68, 70, Twist: -25, Palm: 70, Wrist: -30, Curl: -20)) },
            { 0.55f, lunge.Tip(4, -12).Bend(0, -18, -4).Look(-4, 0, -6).Gape(38)
                .Arms(new(-15, 28, 60), new(102, 14, 14, Twist: 60, Palm: 25, Wrist: -10, Curl: -10)), Arrival.Strike },
            { 0.74f, lunge.Shift(-0.03f, -0.03f, 0.03f).Tip(8, -22).Bend(12, -38, -8).Look(4, -10, -12).Gape(14)
                .Arms(new(-25, 30, 55), new(52, -22, 48, Twist: 60, Palm: 30, Wrist: 35, Curl: 45)), Arrival.Snap },
            { 1.08f, rest.Step(0.18f, 0, 0.07f).Shift(0, -0.02f, 0.07f).Bend(4, -10) },
            { 1.35f, rest },
            Cues.Snarl(0.25f),
            Cues.Hit(0.55f),
        };
    }

    /// <summary>
    /// Unlike the swipe, this steps out on the right foot, the side that strikes. The raised arm
    /// drops from 158 to 98 at the hit and 18 at 0.8 s.
    /// </summary>
    public Act Hammer(string name)
    {
        var lunge = rest.Step(0, 0.46f).Shift(0, -0.08f, 0.27f);
        return new Act(name)
        {
            { 0, rest },
            { 0.44f, rest.Shift(-0.03f, 0.01f, -0.04f).Step(0, 0.15f, 0, 0.12f).Tip(-6, 10).Bend(-26, 20, 14).Look(-14, 0, 10).Gape(32)
                .Arms(Clawing with { Raise = 45, Elbow = 50 }, new(158, 22, 75, Palm: 70, Wrist: -20, Curl: 0)) },
            { 0.6f, lunge.Tip(5, -14).Bend(2, -14, -4).Look(-4).Gape(36)
                .Arms(new(-10, 25, 55), Clawing with { Raise = 98, Out = 0, Elbow = 12 }), Arrival.Strike },
            { 0.8f, lunge.Shift(0, -0.07f, 0.03f).Tip(12, -18).Bend(22, -20, -10).Look(12, 0, -8).Gape(10)
                .Arms(new(-28, 28, 50), new(18, -4, 22, Palm: 80, Wrist: 30, Curl: 50)), Arrival.Snap },
            { 1.15f, rest.Step(0, 0.22f, 0, 0.08f).Shift(0, -0.02f, 0.08f).Bend(8, -6) },
            { 1.45f, rest },
            Cues.Snarl(0.3f),
            Cues.Hit(0.6f),
        };
    }

    /// <summary>
    /// The jaw does the work: Gape goes from 46 at 0.56 s to 2 at 0.68 s, and the hit at 0.6 s
    /// falls while it is closing. The head then wrenches from a turn of 10 to -24.
    /// </summary>
    public Act Bite(string name)
    {
        var lunge = rest.Step(0.42f, 0).Shift(0, -0.06f, 0.34f).Tip(6);
        var clutch = new Arm(72, 12, 70, Twist: 50, Palm: 20, Wrist: 20, Curl: 55);
        return new Act(name)
        {
            { 0, rest },
            { 0.36f, rest.Shift(0, -0.05f, -0.08f).Step(0.12f, 0, 0.08f).Bend(-20).Look(-24, 0, 6).Gape(40)
                .Arms(Flung with { Raise = 75, Elbow = 70, Out = 48 }) },
            { 0.56f, lunge.Bend(-2).Look(-12, 0, 16).Gape(46).Arms(Clawing with { Raise = 96, Out = 20, Palm = 40 }), Arrival.Strike },
            { 0.68f, lunge.Shift(0, 0, 0.04f).Bend(5).Look(6, 10, 24).Gape(2).Arms(clutch), Arrival.Snap },
            { 0.86f, lunge.Shift(0, 0, -0.06f).Bend(-2, -10).Look(-2, -24, -16).Gape(4).Arms(clutch with { Raise = 50, Elbow = 92 }) },
            { 1.18f, rest.Step(0.2f, 0, 0.07f).Shift(0, 0, 0.08f).Look(-8, 8, 4).Gape(22) },
            { 1.5f, rest },
            Cues.Snarl(0.22f),
            Cues.Hit(0.6f),
        };
    }

    /// <summary>Both fists brought down from overhead.</summary>
    public Act Slam(string name)
    {
        // The strike and the follow-through share this pose, so the arms keep their angles while
        // the body sinks a little further. The hit comes at 0.68 s, just ahead of the strike key
        // and the stomp at 0.7 s.
        var down = rest.Step(0.3f, 0).Shift(0, -0.2f, 0.16f).Tip(16).Bend(28).Look(6).Arms(new(42, 0, 14, Palm: 10, Curl: 80));
        return new Act(name)
        {
            { 0, rest },
            { 0.5f, rest.Shift(0, 0.02f, -0.06f).Step(0.12f, 0, 0.16f).Tip(-8).Bend(-32).Look(-22).Gape(38)
                .Arms(new(162, 14, 62, Palm: 10, Curl: 80)) },
            { 0.7f, down.Gape(30), Arrival.Strike },
            { 0.95f, down.Shift(0, -0.03f, 0).Bend(4).Gape(14), Arrival.Snap },
            { 1.3f, rest.Step(0.15f, 0, 0.07f).Shift(0, -0.04f, 0.03f).Bend(8) },
            { 1.55f, rest },
            Cues.Snarl(0.3f),
            Cues.Hit(0.68f),
            Cues.Stomp(0.7f),
        };
    }

    public Act Spit(string name)
    {
        // The three keys from 0.88 to 1.4 s vary only the head and spine of this pose, which keeps
        // the mouth open at 48 all that time. The spawn and end events, at 0.95 and 1.4 s, lie
        // within that span and have to stay there if the keys move.
        var heave = rest.Step(0.25f, 0).Shift(0, -0.1f, 0.14f).Bend(14).Gape(48).Arms(new(-42, 34, 35, Curl: -20));
        return new Act(name)
        {
            { 0, rest },
            { 0.25f, rest.Bend(14).Look(24).Gape(2).Arms(new(15, 14, 95, Twist: 55, Curl: 40)) },
            { 0.7f, rest.Shift(0, 0, -0.1f).Step(0.08f, 0, 0.08f).Bend(-42).Look(-52).Gape(8)
                .Arms(Flung with { Raise = 20 }) with { Swelling = 0.14f } },
            { 0.88f, heave.Look(-7), Arrival.Strike },
            { 1.15f, heave.Look(-6, 3, 8) },
            { 1.4f, heave.Bend(6).Look(-2, -3, -6) },
            { 1.7f, rest.Step(0.12f, 0, 0.06f).Bend(10).Look(18).Gape(20) },
            { 2, rest },
            Cues.Snarl(0.55f),
            Cues.At(0.95f, AnimationTriggerType.SpawnSpit),
            Cues.Hit(1.3f),
            Cues.At(1.4f, AnimationTriggerType.EndSpit),
        };
    }
}
