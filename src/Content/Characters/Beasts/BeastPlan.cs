/*
 * Turns a handful of poses into the full set of clips for a legged animal. Rehearse builds them
 * through Act, which plays timed keys, or Loop, which plays a function of the phase; LeapFence
 * bakes directly because it also moves the animal along. All three end in Strike, which turns a
 * BeastStance into bone positions and turns. A subclass supplies the legs, Pace and Carriage,
 * which shape the run. Lengths are those of the unscaled skeleton, so distances in the world are
 * divided by Size.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>An animal on any number of legs. They all lunge, flinch and leap alike; each has its own run.</summary>
internal abstract class BeastPlan(Skeleton skeleton, float size, BeastLeg[] legs) : BodyPlan(skeleton, size)
{
    private static readonly BeastStance Still = new();
    private static readonly BeastStance Crouched = new(Shift: new(0, -0.15f, -0.1f), Turn: new(6, 0, 0), Gaze: new(-10, 0, 0), Jaw: 4);

    /// <summary>
    /// Tuck is 1, so the feet travel with the body instead of staying on the ground.
    /// </summary>
    private static readonly BeastStance Flying =
        new(Shift: new(0, 0.1f, 0), Gaze: new(-5, 0, 0), Jaw: 14, Fore: new(0, 0.22f, 0.3f), Hind: new(0, 0.16f, -0.26f), Tuck: 1);

    /// <summary>Seconds and metres of one cycle of the run, and how each foot treads.</summary>
    protected abstract (float Seconds, float Stride, float Stays, float Lift) Pace { get; }

    public override Repertoire Rehearse(Role role)
    {
        // The two flinches are baked once and shared by the hit areas. Distinct is needed below
        // because several zones can name one area, as the two Torso zones of DogPlan do, and
        // ToDictionary throws on a duplicate key.
        var (left, right) = (Flinch("LeftHit", -1), Flinch("RightHit", 1));
        // A negative pitch lifts the nose. Jump ends on diving and Landing begins with it, so the
        // clips join without a jerk.
        var (rising, diving) = (Flying with { Turn = new(-18, 0, 0) }, Flying with { Turn = new(24, 0, 0) });
        return new Repertoire
        {
            Idle = Loop("Idle", 1.6f, Pant),
            Walks = [],
            Runs = [Run()],
            Sprints = [],
            Jump = Act("Jump", new() { { 0, Still }, { 0.2f, Crouched }, { 0.4f, rising }, { 0.9f, diving } },
                Cues.At(0.28f, AnimationTriggerType.HandleJumpMechanics)),
            Landing = Act("Landing", new() { { 0, diving }, { 0.22f, Crouched }, { 0.5f, Still } }, Cues.Thud(0.14f)),
            FenceClimb = LeapFence(),
            GetUpFromBack = RollUp("StandUp_FromBack", 85),
            GetUpFromFront = RollUp("StandUp_FromFront", -85),
            Attacks = [Pounce("Pounce", 1), Pounce("Savage", -1)],
            Hurts = Zones.Select(zone => zone.Area).Distinct().ToDictionary(area => area, _ => new Hurts([left, right], [])),
        };
    }

    /// <summary>How the body moves over the legs at a phase of the run.</summary>
    protected abstract BeastStance Carriage(float phase);

    /// <summary>
    /// A cosine over a phase of 0 to 1 that reaches 1 at the peak: with a peak of 0.1 it is 0 at
    /// 0.35 and -1 at 0.6.
    /// </summary>
    protected static float Wave(float phase, float peak = 0) => MathF.Cos(MathF.Tau * (phase - peak));

    /// <summary>
    /// The waves run 1, 2 or 3 whole times in a cycle, so the pose at phase 1 equals that at 0 and
    /// the loop closes. A fraction would make it jump.
    /// </summary>
    private static BeastStance Pant(float phase) => new(
        Shift: new(0.015f * Wave(phase), 0.008f * Wave(3 * phase) - 0.04f, 0), Turn: new(3, 0, 0),
        Gaze: new(-14, 9 * Wave(phase, 0.2f), 6 * Wave(phase)),
        Jaw: 7 * Wave(3 * phase) - 2, Tail: new(4 * Wave(2 * phase), 10 * Wave(phase), 0));

    private MotionClip Run()
    {
        // The same stride drives the feet and Travel; if they differed, the feet would slide over
        // the ground.
        var (seconds, stride, stays, lift) = Pace;
        var clip = Loop("Scurrying run", seconds, Carriage, (leg, phase) => new Footfall(leg.Lands, stays, lift).Offset(phase, stride));
        return clip with { Travel = [Vector3.Zero, Vector3.Forward * stride] };
    }

    /// <summary>Springs at the player's face, which is the only way that something this low is seen to strike.</summary>
    private MotionClip Pounce(string name, float side)
    {
        // Side flips the roll, so that Pounce and Savage are mirrored strikes. The hit at 0.56 s
        // falls between the open jaw at 0.52 and the bite at 0.62.
        var snapping = new BeastStance(new(0, 0.55f, 0.4f), new(-48, 0, 8 * side), new(-22, 0, 14 * side), 24, new(0.05f, 0.3f, 0.16f),
            new(0, 0, -0.15f), 1);
        return Act(name, new()
        {
            { 0, Still },
            { 0.32f, Crouched with { Jaw = 12 } },
            { 0.52f, snapping, Arrival.Snap },
            { 0.62f, snapping with { Jaw = -16, Gaze = new(0, 16 * side, -14 * side), Fore = new(0, 0.1f, 0.2f) } },
            { 0.88f, Crouched with { Shift = new(0, -0.13f, 0.06f) }, Arrival.Strike },
            { 1.15f, Still },
        }, Cues.Snarl(0.2f), Cues.Hit(0.56f));
    }

    /// <summary>
    /// Side mirrors the shift, yaw and roll. Tuck stays 0, so the hind feet hold their ground while
    /// the body is knocked aside.
    /// </summary>
    private MotionClip Flinch(string name, float side) => Act(name, new()
    {
        { 0, Still },
        { 0.1f, new(new(0.08f * side, -0.12f, -0.12f), new(-8, 14 * side, -16 * side), new(-30, 35 * side, 0), 18, new(0, 0.06f, -0.05f)),
            Arrival.Snap },
        { 0.34f, Crouched },
        { 0.56f, Still },
    });

    /// <summary>
    /// The shift replaces the standing height of the hips with 0.15 m: for DogPlan it is 0.15 -
    /// 0.61 = -0.46. The two clips differ just in the side that the animal lies on.
    /// </summary>
    private MotionClip RollUp(string name, float roll) => Act(name, new()
    {
        { 0, new(new(0, 0.15f - Skeleton[Bones.HIPS].Y, 0), new(0, 0, roll), new(0, 0, roll), Tuck: 1) },
        { 0.45f, Crouched with { Shift = new(0, -0.26f, 0), Turn = new(0, 0, roll / 8) } },
        { 0.9f, Still },
    });

    private MotionClip LeapFence()
    {
        const float TAKE_OFF = 0.25f;
        const float TOUCH_DOWN = 0.95f;
        // The fence height is divided by Size because the finished animal is scaled by it.
        var over = Flying
            with
        { Shift = Vector3.Up * (Crossings.FENCE_HEIGHT / Size - 0.1f), Fore = new(0, 0.3f, 0.1f), Hind = new(0, 0.3f, 0) };
        var keys = new Keys<BeastStance>
        {
            { 0, Still },
            { TAKE_OFF, Crouched },
            { 0.36f, Flying with { Shift = over.Shift * 0.6f, Turn = new(-50, 0, 0) }, Arrival.Steady },
            { 0.56f, over },
            { 0.86f, Flying with { Shift = over.Shift * 0.3f, Turn = new(42, 0, 0) }, Arrival.Strike },
            { TOUCH_DOWN, Crouched },
            { 1.3f, Still },
        };
        return Skeleton.Bake("FenceClimb", keys.Length, (time, posture) =>
        {
            Strike(keys[time], posture, _ => default);
            // Ground is covered between take-off and touch-down: at 0.6 s, halfway, half of the
            // travel is done.
            posture.Travel = Vector3.Forward * Crossings.FENCE_TRAVEL / Size * Mathx.InverseLerp(TAKE_OFF, TOUCH_DOWN, time);
        });
    }

    private MotionClip Act(string name, Keys<BeastStance> keys, params ClipEvent[] events) =>
        Skeleton.Bake(name, keys.Length, (time, posture) => Strike(keys[time], posture, _ => default)) with { Events = events };

    /// <summary>
    /// Hands the stance and the tread a phase, not seconds. Without a tread the feet get no step of
    /// their own.
    /// </summary>
    private MotionClip Loop(string name, float seconds, Func<float, BeastStance> stance, Func<BeastLeg, float, Vector3>? tread = null) =>
        Skeleton.Bake(name, seconds,
            (time, posture) => Strike(stance(time / seconds), posture, leg => tread?.Invoke(leg, time / seconds) ?? default), rate: 60)
            with
        { Loops = true };

    /// <summary>
    /// Poses the skeleton for one moment: the trunk first, then the head, jaw and tail, then each
    /// leg by reaching for its foot.
    /// </summary>
    private void Strike(BeastStance stance, Posture posture, Func<BeastLeg, Vector3> tread)
    {
        var (turn, pivot) = (Rotation.Euler(stance.Turn), Skeleton[Bones.SPINE]);
        // The body turns about the spine bone, so pitching swings the hips up or down as well.
        Vector3 Carried(Vector3 point) => pivot + stance.Shift + turn * (point - pivot);
        posture[Bones.HIPS].Position = Carried(Skeleton[Bones.HIPS]);
        // Hips and spine pitch by opposite amounts, which bends the back without tipping the body
        // as a whole.
        posture.Face(Bones.HIPS, turn * Rotation.Pitch(-stance.Arch));
        posture.Face(Bones.SPINE, turn * Rotation.Pitch(stance.Arch));
        // The head takes the gaze without the body's turn, and the neck goes halfway. With the
        // body pitched -48 and the gaze -22, the neck is at about -35.
        posture.Face(Bones.NECK, Rotation.Slerp(turn, Rotation.Euler(stance.Gaze), 0.5f));
        posture.Face(Bones.HEAD, Rotation.Euler(stance.Gaze));
        posture.Turn(Bones.JAW, Vector3.Right * stance.Jaw);
        posture.Turn(Bones.TAIL, stance.Tail);
        foreach (var leg in legs)
        {
            var step = tread(leg);
            var foot = Skeleton[leg.Foot] + leg.Flank.At(leg.IsFore ? stance.Fore : stance.Hind) + step;
            // At Tuck 0 the foot goes to its own spot whatever the body does; at 1 it is moved and
            // turned with the body, and values between blend the two.
            posture.Reach(leg.Foot, Vector3.Lerp(foot, Carried(foot), stance.Tuck), turn * leg.Bend, leg.Bend);
            // The foot is level when planted and tips as it is lifted: a step 0.15 m high pitches
            // it by 52.5 degrees.
            posture.Face(leg.Foot, Rotation.Slerp(Quaternion.Identity, turn, stance.Tuck) * Rotation.Pitch(350 * step.Y));
        }
    }
}
