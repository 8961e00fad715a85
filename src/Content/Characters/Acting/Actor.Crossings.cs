/*
 * Acts for jumping, landing, climbing fences and ladders, and for entering from the ground, a gap
 * or a vent. Obstacle measures are first turned into the figure's own units, and the poses are
 * then placed against them. ClimbLadder and CrawlThrough generate their keys in steps of half a
 * pull, with HandOverHand telling where each limb is. The three entrances finish through Rise and
 * then Entering, which adds the start and end events.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

// Fences and ladders are as big for a small figure as for a large one, so their measures are divided by the figure's size.
internal sealed partial class Actor
{
    // An entering zombie is shown only once the fade from its idle pose is over.
    private const float APPEARS = 0.32f;

    /// <summary>
    /// Jump ends on this pose and Land begins with it, so the two clips meet.
    /// </summary>
    private Stance Falling => Straight.Tip(12).Bend(8).Look(18).Gape(36)
        .Arms(new(125, 38, 35, Palm: 80, Curl: -20), new(105, 48, 45, Palm: 80, Curl: -20))
        .Feet(new(0.16f, 0.22f, 0.14f, 20), new(0.17f, 0.1f, -0.14f, 35));

    private Stance Squatting => rest.Shift(0, -0.5f, -0.14f).Tip(30).Bend(22).Look(26).Arms(new(20, 40, 45), Arm.Planted(0.22f, 0, 0.36f));

    /// <summary>The take-off. The enemy flies the arc itself, from the event on.</summary>
    public Act Jump(string name) => new(name)
    {
        { 0, rest },
        { 0.26f, rest.Shift(0, -0.28f, -0.06f).Tip(22).Bend(12).Arms(new(-42, 16, 25)) },
        { 0.42f, rest.Shift(0, 0.04f, 0.08f).Step(-0.1f, -0.2f).Bend(-12).Gape(34)
            .Arms(Flung with { Raise = 120, Out = 25 }), Arrival.Strike },
        { 0.66f, Falling.Step(0.1f, 0, 0.25f, 0.3f).Bend(12) },
        { 0.95f, Falling },
        Cues.At(0.36f, AnimationTriggerType.HandleJumpMechanics),
    };

    public Act Land(string name) => new(name)
    {
        { 0, Falling },
        { 0.13f, rest.Arms(Flung), Arrival.Steady },
        { 0.3f, Squatting, Arrival.Snap },
        { 0.75f, rest },
        Cues.Thud(0.14f),
    };

    public Act ClimbFence(string name)
    {
        // For a figure of size 1.25, a measure of 1 becomes 0.8 here. The travel is divided as
        // well.
        var (top, fence, end) =
            (Crossings.FENCE_HEIGHT / puppet.Size, Crossings.FENCE_RUN_UP / puppet.Size, Crossings.FENCE_TRAVEL / puppet.Size);
        // One fixed arm pose serves three keys, so the grip stays on the fence while the hips rise
        // to top + 0.42.
        var (hands, beyond) = (Arm.Planted(0.3f, top, fence - 0.06f, 45), rest.Moved(0, end));
        return new Act(name)
        {
            { 0, rest },
            { 0.35f, rest.Shift(0, -0.14f, fence - 0.42f).Step(0.2f, 0).Arms(hands) },
            { 0.75f, Straight.HipsAt(0, top + 0.06f, fence - 0.2f).Tip(30).Bend(22).Look(10).Gape(32).Arms(hands)
                .Feet(new(0.14f, top - 0.7f, fence - 0.28f, 50), new(0.16f, top - 0.85f, fence - 0.35f, 50)) },
            { 1.15f, Straight.HipsAt(-0.08f, top + 0.42f, fence - 0.2f).Tip(48, -10, 12).Bend(26).Look(20).Arms(hands)
                .Feet(new(0.1f, top - 0.35f, fence - 0.4f, 70), new(0.3f, top, fence - 0.04f, 10, 35)) },
            { 1.5f, Straight.HipsAt(0, top + 0.46f, fence + 0.16f).Tip(36).Bend(20).Look(24).Gape(36).Arms(Flung)
                .Feet(new(0.14f, top + 0.04f, fence + 0.08f, 40), new(0.24f, top, fence - 0.04f, 45, 25)) },
            { 1.85f, beyond.Shift(0, -0.04f, -0.1f).Arms(Falling.Left, Falling.Right), Arrival.Strike },
            { 2.02f, Squatting.Moved(0, end), Arrival.Snap },
            { 2.6f, beyond },
            Cues.Thud(1.86f),
        }.Travelling(0, end);
    }

    public Act ClimbLadder(string name)
    {
        const int PULLS = 6;
        const float PULL_SECONDS = 0.42f;
        var (top, wall, end) =
            (Crossings.LADDER_HEIGHT / puppet.Size, Crossings.LADDER_RUN_UP / puppet.Size, Crossings.LADDER_TRAVEL / puppet.Size);
        // The height gained by one pull. The hips start at 0.88 and rise by six of these, so they
        // leave the loop at 0.88 + top - 0.75, which is top + 0.13.
        var rung = (top - 0.75f) / PULLS;
        var act = new Act(name) { { 0, rest } };
        // Both ends are included, which gives 13 keys, 0.21 s apart, from 0.35 to 2.87 s. The
        // steps over the ledge are timed from that last one.
        for (var half = 0; half <= 2 * PULLS; half++)
        {
            var (first, second) = (HandOverHand(half, leads: false), HandOverHand(half, leads: true));
            Arm Hand(Vector2 limb) => Arm.Grasping(0.2f, MathF.Min(top + 0.06f, 1.82f + limb.X * rung), wall - 0.03f - limb.Y);
            Foot Boot(Vector2 limb) => new(0.13f, 0.34f + limb.X * rung, wall - 0.17f - limb.Y, 10, 24);
            var side = MathF.Cos(half * MathF.PI / 2);
            var climbing = Straight.HipsAt(0.04f * side, 0.88f + rung * half / 2, wall - 0.42f).Tip(8, 0, 5 * side)
                .Bend(4 + half, 0, -8 * side).Look(-30 + 2 * half).Gape(24);
            // The feet take the two limbs crosswise, so the left hand moves together with the
            // right foot.
            act.Add(0.35f + half * PULL_SECONDS / 2, climbing.Arms(Hand(first), Hand(second)).Feet(Boot(second), Boot(first)));
        }

        var (time, above) = (0.35f + PULLS * PULL_SECONDS, rest.Moved(top, end));
        var ledge = Arm.Planted(0.3f, top, wall + 0.12f);
        act.Add(time + 0.45f, Straight.HipsAt(0, top + 0.48f, wall - 0.14f).Tip(52).Bend(24).Look(0).Arms(ledge)
            .Feet(new(0.2f, top, wall + 0.02f, 15, 30), new(0.13f, top - 0.35f, wall - 0.2f, 40)));
        act.Add(time + 0.85f, above.Shift(0, -0.26f, -0.16f).Step(-0.12f, -0.15f, 0, 0.1f).Tip(20).Bend(16));
        act.Add(time + 1.25f, above);
        return act.Travelling(top, end);
    }

    /// <summary>Claws its way up out of the ground.</summary>
    public Act CrawlUp(string name)
    {
        // Moves the whole figure so that its hips come to the given height. If they rest at 0.965,
        // Sunk(-1.25) lowers it by 2.215.
        Stance Sunk(float height) => Straight.Moved(height - Straight.Hips.Y, -0.3f);
        var (left, right) = (Arm.Planted(0.34f, 0, 0.14f), Arm.Planted(0.34f, 0, 0.1f));
        // The right arm reaches up first. At 0.95 s the left takes over its pose while the right
        // is planted.
        var buried = Sunk(-1.25f).Look(-50).Arms(new(20, 10, 120), new(165, 8, 20, Palm: 80, Curl: 50));
        return Entering(Rise(new Act(name)
        {
            { 0, buried },
            { APPEARS, buried },
            { 0.55f, Sunk(-0.75f).Look(-50).Bend(0, 0, 12)
                .Arms(buried.Left, buried.Right with { Elbow = 8, Wrist = -30, Curl = -25 }), Arrival.Snap },
            { 0.95f, Sunk(-0.5f).Bend(14, -10).Look(-30, 0, 14).Gape(36).Arms(buried.Right, right) },
            { 1.35f, Sunk(-0.25f).Bend(26, 8).Look(-16, 0, -10).Gape(40).Arms(left, right) },
            { 1.85f, Sunk(0.12f).Tip(30).Bend(28).Look(6).Arms(left, right) },
            { 2.25f, AllFours.Shift(0, -0.08f, -0.05f).Arms(left, right).Feet(new(0.2f, 0, -0.3f, 30, 35), new(0.15f, -0.4f, -0.45f, 60)) },
        }, 2.65f, 0), 3.3f);
    }

    /// <summary>Hauls itself through a low gap, then stands.</summary>
    public Act CrawlThrough(string name)
    {
        const int HAULS = 4;
        var end = Crossings.GAP_TRAVEL / puppet.Size;
        // Eight half hauls bring the body to end - 0.1 at 2 s, and the AllFours key at 2.4 s
        // covers the rest. A travel of 2.5 gives hauls of 0.6.
        var haul = (end - 0.1f) / HAULS;
        var act = new Act(name);
        for (var half = 0; half <= 2 * HAULS; half++)
        {
            // Measured along the path and not from the moving body, so a holding hand stays put
            // while the body slides past it.
            Arm Hand(Vector2 limb) => Arm.Planted(0.3f, limb.Y, 0.55f + limb.X * haul);
            var side = MathF.Cos(half * MathF.PI / 2);
            act.Add(half * 0.25f, Prone.Moved(0, haul * half / 2).Bend(8, 12 * side, -8 * side)
                .Step(0.1f - 0.1f * side, 0.1f + 0.1f * side).Gape(26)
                .Arms(Hand(HandOverHand(half, leads: false)), Hand(HandOverHand(half, leads: true))));
        }

        act.Add(2.4f, AllFours.Moved(0, end));
        return Entering(Rise(act, 2.75f, end), 3.4f);
    }

    /// <summary>Slides head first out of a vent overhead and lands in a heap.</summary>
    public Act FallFromVent(string name)
    {
        var mouth = Crossings.VENT_HEIGHT / puppet.Size;
        // The feet are set above the hips because the figure comes down head first. The hips keep
        // to -0.3, as in Flat, so it drops straight into that pose.
        Stance Diving(float height, float pitch) => Straight.HipsAt(0, height, -0.3f).Tip(pitch).Bend(-22).Look(pitch - 75).Gape(38)
            .Arms(Flung with { Raise = 25, Out = 22 })
            .Feet(new(0.12f, height + 0.75f, -0.55f, 200), new(0.12f, height + 0.68f, -0.7f, 200));
        return Entering(Rise(new Act(name)
        {
            { 0, Diving(mouth + 1, 172) },
            { APPEARS, Diving(mouth + 1, 172) },
            { 0.8f, Diving(mouth + 0.05f, 165) },
            { 1.05f, Diving(mouth - 0.08f, 160).Bend(-14, 14) },
            { 1.65f, Flat.Step(0.2f, 0.2f, 0.5f, 0.4f), Arrival.Strike },
            { 1.78f, Flat.Shift(0, 0.06f, 0).Step(0, 0, 0.1f, 0.2f), Arrival.Snap },
            { 2, Flat },
            { 2.35f, Prone },
            { 2.75f, AllFours },
            Cues.Thud(1.65f),
        }, 3.1f, 0), 3.75f);
    }

    /// <summary>
    /// A limb holds for one pull and moves two on in the next. Returns the pulls gained, and how far it is lifted.
    /// </summary>
    private static Vector2 HandOverHand(int halfPulls, bool leads)
    {
        const float LIFT = 0.13f;
        // The added 2 puts the leading limb half a cycle ahead. For halfPulls 0 to 4 it gains -1,
        // 0, 1, 1, 1 and the other limb 0, 0, 0, 1, 2. They are lifted at 1 and at 3, so one holds
        // while the other moves.
        var (cycles, stage) = Math.DivRem(halfPulls + (leads ? 2 : 0), 4);
        var gained = 2 * cycles - (leads ? 1 : 0);
        return stage == 3 ? new Vector2(gained + 1, LIFT) : new Vector2(gained, 0);
    }

    /// <summary>
    /// In all three entrances the end event comes 0.15 s before the last key: CrawlUp passes 2.65
    /// to Rise, ends at 3.45 s and has its event at 3.3 s. A change to the Rise time has to be
    /// carried over to this argument.
    /// </summary>
    private static Act Entering(Act act, float ends)
    {
        act.Add(Cues.At(APPEARS, AnimationTriggerType.StartSequence));
        act.Add(Cues.At(ends, AnimationTriggerType.EndSequence));
        return act;
    }
}
