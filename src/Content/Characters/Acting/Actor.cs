/*
 * Holds the puppet and the rest stance that the acts share, the arm poses they reuse, and the idle
 * and the roar. An Act is a table of timed stances and events, while the idle is baked at once
 * from a callback that works out a stance for each sampled time and has the puppet strike it.
 * Shift, Tip and Bend add to a stance but Look and Gape replace its values, which is why Breathe
 * adds the old gaze and jaw itself.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>Everything that a two-legged zombie does but walk, each act starting from and returning to the way that it stands.</summary>
[CompiledOnFirstCall]
internal sealed partial class Actor(Puppet puppet, Stance rest)
{
    /// <summary>
    /// The time of Roar's last key, by which Entrance divides to stretch the roar.
    /// </summary>
    private const float ROAR_SECONDS = 2.6f;

    public static readonly Stance Upright = new(
        new(0, 0.965f, 0), default, default, default, 12, new(8, 13, 26), new(12, 14, 42), new(0.15f, 0, 0.06f),
        new(0.16f, 0, -0.1f, splay: 18));

    private static readonly Arm Flung = new(55, 55, 35, Palm: 70, Wrist: -20, Curl: -20);
    private static readonly Arm Clawing = new(75, 10, 25, Palm: 85, Wrist: -25, Curl: -5);

    /// <summary>The stance with its stoop taken out, for acts that place the whole body.</summary>
    private Stance Straight => rest with { Pelvis = default, Spine = default };

    public MotionClip Idle(string name = "Idle") => Breathe(name, rest, 1);

    public Act Roar(string name)
    {
        var flexed = new Arm(35, 62, 75, Twist: -10, Palm: 0, Wrist: 0, Curl: 10);
        var bellow = rest.Shift(0, -0.09f, 0.08f).Bend(-8).Look(-16).Gape(42).Arms(flexed);
        return new Act(name)
        {
            { 0, rest },
            { 0.5f, rest.Shift(0, -0.12f, -0.06f).Bend(26).Look(32).Gape(6).Arms(new(30, 8, 95, Twist: 45, Curl: 70)) },
            { 0.8f, rest.Shift(0, -0.02f, 0.03f).Bend(-34).Look(-42).Gape(44)
                .Arms(flexed with { Raise = 10, Out = 78, Elbow = 55 }), Arrival.Snap },
            { 1.3f, bellow.Look(-14, 16, -9).Bend(0, 9) },
            { 1.7f, bellow.Look(-12, -16, 9).Bend(6, -9) },
            { 2.05f, bellow.Bend(12).Look(-6).Gape(34) },
            { ROAR_SECONDS, rest },
            Cues.Rage(0.65f),
        };
    }

    /// <summary>Swaying, breathing and snapping on the spot.</summary>
    private MotionClip Breathe(string name, Stance still, float sway)
    {
        const float SECONDS = 4.4f;
        var clip = puppet.Skeleton.Bake(name, SECONDS, (time, posture) =>
        {
            // Whole beats fit the clip's length exactly, so the loop closes; the lag only moves
            // the phase.
            float Wave(int beats, float lag = 0) => MathF.Sin(MathF.Tau * (beats * time / SECONDS - lag));
            // The high power leaves a short spike about 2.42 s in: 0.99 becomes 0.55, and 0.95
            // only 0.05. Without Max, the even power would turn the negative half of the wave into
            // a second spike.
            var twitch = MathF.Pow(MathF.Max(0, Wave(1, 0.3f)), 60);
            Arm Stir(Arm arm, float lag) =>
                arm with
                {
                    Raise = arm.Raise + 5 * Wave(2, lag),
                    Elbow = arm.Elbow + 7 * Wave(1, lag),
                    Curl = arm.Curl + 18 * Wave(3, lag)
                };
            var stance = still.Shift(0.03f * sway * Wave(1), 0.008f * Wave(3), 0.02f * sway * Wave(2, 0.1f))
                .Bend(3 * Wave(3, 0.1f), 6 * Wave(1, 0.2f), 4 * Wave(1, 0.1f))
                .Look(still.Gaze.X + 4 * Wave(3, 0.2f), still.Gaze.Y + 8 * Wave(1, 0.35f) + 10 * twitch,
                    still.Gaze.Z + 8 * Wave(1, 0.2f) - 16 * twitch)
                .Gape(still.Jaw + 4 + 8 * Wave(3) + 12 * twitch)
                .Arms(Stir(still.Left, 0.2f), Stir(still.Right, 0.45f));
            puppet.Strike(stance, posture);
        }, rate: 20);
        return clip with { Loops = true };
    }
}
