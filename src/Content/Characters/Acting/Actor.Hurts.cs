/*
 * Reactions to being hit, from short flinches to the collapse and the bomber's bursting. The four
 * Hit acts supply just the struck pose and leave the timing and recovery to Flinch. Reel comes
 * back to rest unless givesGround is set, while Floored always ends behind its start and sets its
 * travel to match. Collapse and Burst end in their last pose without returning to rest.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

// Only a boss follows its hurts' travel, so everyone else staggers back and then recovers the ground.
internal sealed partial class Actor
{
    public Act HeadHit(string name) =>
        Flinch(name, rest.Shift(0, -0.02f, -0.06f).Bend(-22, 8, -5).Look(-52, 22, -18).Gape(36).Arms(Flung with { Raise = 35, Out = 28 }));

    public Act GutHit(string name) =>
        Flinch(name, rest.Shift(0, -0.06f, -0.14f).Tip(8).Bend(22, -6).Look(28, 0, 8).Gape(32).Arms(new(48, 16, 48, Palm: 80, Wrist: 35)));

    public Act ShoulderHit(string name) =>
        Flinch(name, rest.Shift(0.03f, -0.03f, -0.09f).Tip(0, 14).Bend(-16, 34, -8).Look(-14, 26, 14).Gape(30).Arms(new(38, 10, 60),
            new(-28, 42, 30, Curl: -20)));

    public Act LegHit(string name) =>
        Flinch(name, rest.Shift(0.05f, -0.17f, -0.03f).Step(0, -0.16f, 0, 0.04f).Tip(8, 14, -9).Bend(14, -4, -8).Look(16, 8,
            -16).Gape(28).Arms(Flung, new(25, 25, 30)));

    /// <summary>Thrown two steps back, arms wheeling.</summary>
    public Act Reel(string name, Vector3 gaze, bool givesGround)
    {
        // The length of the whole retreat. The left foot has covered it by 0.3 s and the right is
        // still 0.2 short of it at 0.44 s, which makes the two steps.
        const float GROUND = 0.42f;
        var back = rest.Moved(0, -GROUND);
        var act = new Act(name)
        {
            { 0, rest },
            { 0.12f, rest.Shift(0, -0.02f, -0.14f).Step(-0.12f, 0, 0.1f).Bend(-32, -14, 6).Look(gaze.X, gaze.Y, gaze.Z).Gape(42)
                .Arms(Flung with { Raise = 85 }, Flung), Arrival.Snap },
            { 0.3f, rest.Shift(-0.04f, -0.07f, -0.3f).Step(-GROUND, 0).Tip(-6, -14).Bend(-22, -16, 10).Look(-26, -14, 16).Gape(34)
                .Arms(Flung with { Raise = 20 }, Flung with { Raise = 100 }) },
            { 0.44f, back.Shift(-0.03f, -0.03f, 0).Step(0, 0.2f, 0, 0.1f).Bend(-4, 4).Look(0, 8, -6).Arms(new(-10, 35, 30), Flung) },
            { 0.64f, back.Shift(0.02f, -0.13f, -0.06f).Tip(8).Bend(24, 8).Look(34, 6, -10).Gape(10).Arms(new(18, 14, 20)) },
        };
        // This ending stays 0.42 behind and sets that as the travel. The stomp falls at 0.3 s,
        // when the left foot comes down.
        if (givesGround)
        {
            act.Add(0.95f, back.Shift(0, -0.06f, 0).Bend(6).Look(-16, -12, 10).Gape(40).Arms(Flung with { Raise = 20, Elbow = 70 }));
            act.Add(1.3f, back);
            act.Add(Cues.Stomp(0.3f));
            return act.Travelling(0, -GROUND);
        }

        // Without travel the ground has to be won back within the clip. The left foot is back in
        // its rest place at 1.02 s with the right still 0.42 behind, and the right follows by 1.38
        // s.
        act.Add(0.84f, back.Shift(0, -0.05f, 0.1f).Step(0.2f, 0, 0.09f).Bend(10).Look(-12, 0, 8).Gape(38)
            .Arms(Flung with { Raise = 25, Elbow = 65 }));
        act.Add(1.02f, rest.Shift(0, -0.07f, -0.16f).Step(0, -GROUND).Bend(8).Look(-14).Gape(40)
            .Arms(Clawing with { Raise = 45, Elbow = 50 }));
        act.Add(1.18f, rest.Shift(0, -0.02f, -0.04f).Step(0, -0.2f, 0, 0.08f).Gape(26));
        act.Add(1.38f, rest);
        return act;
    }

    /// <summary>The helmet is in the air for the second that passes before the enemy hides it.</summary>
    public Act LoseHelmet(string name) => new(name)
    {
        { 0, rest },
        { 0.1f, rest.Shift(0, 0, -0.08f).Bend(-26, 8).Look(-50, 14, -12).Gape(36).Arms(Flung) with { HatFlight = 0.1f }, Arrival.Steady },
        { 0.5f, rest.Shift(0, -0.08f, -0.1f).Bend(14).Look(24, -10, 10)
            .Arms(new(55, 14, 115, Palm: 0), rest.Right) with { HatFlight = 0.5f } },
        { 0.86f, rest.Look(-12, 10).Gape(38) with { HatFlight = 0.84f } },
        { 1.25f, rest with { HatFlight = 0.85f } },
        Cues.LoseHelmet(0),
    };

    /// <summary>Driven to one knee by the shockwave.</summary>
    public Act Floored(string name)
    {
        const float GROUND = 0.6f;
        var back = rest.Moved(0, -GROUND);
        // Kneeling keeps the left foot where rest has it, so with the same offset as the standing
        // pose that foot need not slide as the figure gets up.
        var kneeling = Kneeling.Moved(0, -GROUND);
        return new Act(name)
        {
            { 0, rest },
            { 0.2f, rest.Moved(0.05f, -0.35f).Shift(0, 0, -0.1f).Bend(-30).Look(-36, 20).Gape(42)
                .Arms(new(105, 14, 85, Twist: 60)), Arrival.Snap },
            { 0.6f, kneeling.Look(40), Arrival.Strike },
            { 1.3f, kneeling.Shift(0, -0.02f, 0).Bend(6).Look(34, 18, 8) },
            { 1.7f, kneeling.Look(-12, -8).Gape(40) },
            { 2.1f, back.Shift(0, -0.16f, 0).Step(0, -0.12f, 0, 0.06f).Bend(18) },
            { 2.5f, back },
            Cues.Stomp(0.6f),
        }.Travelling(0, -GROUND);
    }

    public Act Collapse(string name)
    {
        var knees = Straight.HipsAt(0.02f, 0.5f, 0.08f).Feet(new(0.15f, 0, -0.3f, 80), new(0.17f, 0, -0.34f, 85)).Arms(new(4, 14, 10));
        // The 0.75 keeps the feet near where the kneeling pose has them: Flat's -1.16 and -1.1
        // become -0.41 and -0.35, against -0.3 and -0.34.
        var flat = Flat.Moved(0, 0.75f);
        return new Act(name)
        {
            { 0, rest },
            { 0.16f, rest.Shift(0, 0, -0.08f).Bend(-30, 10).Look(-46, 12, -10).Gape(44).Arms(Flung), Arrival.Snap },
            { 0.5f, rest.Shift(0.03f, -0.12f, 0.02f).Bend(-14, -8, 6).Look(-28, -10, 14).Gape(36).Arms(new(10, 26, 30)) },
            { 0.85f, knees.Bend(4).Look(6, 0, 12), Arrival.Strike },
            { 1.15f, knees.Shift(0, -0.02f, 0.05f).Tip(10).Bend(10, 6).Look(34, 10, 20).Gape(24) },
            { 1.6f, flat, Arrival.Strike },
            { 1.72f, flat.Shift(0, 0.03f, 0.02f).Bend(-6).Step(0, 0, 0.14f, 0.08f), Arrival.Snap },
            { 1.95f, flat.Shift(0, 0, 0.02f), Arrival.Strike },
            Cues.Thud(1.6f),
        };
    }

    /// <summary>The bomber swells and shudders. It bursts half-way through.</summary>
    public Act Burst(string name)
    {
        const int SHUDDERS = 7;
        var act = new Act(name)
            { { 0, rest }, { 0.15f, rest.Shift(0, -0.1f, 0).Bend(22).Look(26).Arms(new(25, 22, 85, Twist: 50, Curl: 50)), Arrival.Snap } };
        for (var i = 1; i <= SHUDDERS; i++)
        {
            // The cast keeps the division from truncating to 0, so grown runs from 1/7 to 1. The
            // shake is 1 for odd i and -1 for even i, which jerks successive keys to opposite
            // sides.
            var (grown, shake) = (i / (float)SHUDDERS, i % 2 * 2 - 1);
            var straining = rest.Shift(0.012f * shake, -0.1f + 0.09f * grown, 0).Bend(16 - 44 * grown, 5 * shake)
                .Look(10 - 55 * grown, 9 * shake).Gape(46);
            // These keys run from 0.225 to 0.675 s. Squaring holds the swelling back: about 0.01
            // at the first, 0.16 at the fourth, 0.5 at the last.
            act.Add(0.15f + 0.075f * i,
                straining.Arms(Flung with { Out = 30 + 45 * grown, Raise = 25 + 6 * shake }) with { Swelling = 0.5f * grown * grown });
        }

        // This key makes the act 1.4 s long, which puts its half-way point at 0.7 s, just after
        // the last shudder.
        act.Add(1.4f, rest.Bend(-30).Look(-45).Gape(46).Arms(Flung) with { Swelling = 0.55f });
        return act;
    }

    /// <summary>
    /// The recovery overshoots: the trunk twists back by a fifth of the struck twist and the head
    /// by a third of its turn. HeadHit turns the head by 22, so it passes through about -7 at 0.38
    /// s before settling.
    /// </summary>
    private Act Flinch(string name, Stance struck) => new(name)
    {
        { 0, rest },
        { 0.11f, struck, Arrival.Snap },
        { 0.38f, rest.Shift(0, -0.04f, -0.02f).Bend(7, -struck.Spine.Y / 5).Look(8, -struck.Gaze.Y / 3).Gape(24) },
        { 0.66f, rest },
    };
}
