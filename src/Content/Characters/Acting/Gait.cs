using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>A way of walking or running. The name must say which: enemies pick their move clips by it.</summary>
/// <param name="Seconds">For one step of each foot.</param>
/// <param name="Stride">The metres covered in that time.</param>
internal sealed record Gait(string Name, float Seconds, float Stride, Arm Left, Arm Right)
{
    /// <summary>The share of the cycle that a foot is down. Under a half, the figure runs.</summary>
    public float Stays { get; init; } = 0.6f;

    public float Lift { get; init; } = 0.08f;

    /// <summary>From 0 to 1: how lame the right leg is.</summary>
    public float Limp { get; init; }

    public float Lean { get; init; }

    /// <summary>Degrees that the trunk rocks from side to side.</summary>
    public float Rock { get; init; } = 5;

    /// <summary>Degrees that the arms swing.</summary>
    public float Swing { get; init; } = 8;

    public Vector3 Gaze { get; init; }

    public bool Stomps { get; init; }

    private bool IsRun => Stays < 0.5f;

    public MotionClip Bake(Puppet puppet, Stance rest)
    {
        var left = new Footfall(0, Stays + 0.05f * Limp, Lift);
        var right = new Footfall(0.5f + 0.07f * Limp, Stays - 0.08f * Limp, Lift * (1 - 0.85f * Limp));
        var clip = puppet.Skeleton.Bake(Name, Seconds, (time, posture) =>
        {
            puppet.Strike(At(time / Seconds, rest, left, right), posture);
            posture.Travel = Vector3.Forward * Stride * time / Seconds;
        }, rate: IsRun ? 60 : 40);
        return clip with { Loops = true, Events = Stomps ? [Cues.Stomp(0), Cues.Stomp(right.Lands * Seconds)] : [] };
    }

    private Stance At(float phase, Stance rest, Footfall left, Footfall right)
    {
        float Wave(float peak, int beats = 1) => MathF.Cos(MathF.Tau * beats * (phase - peak));

        // Positive while the left foot bears the weight; the lame side sags when its turn comes.
        var onLeft = Wave(Stays / 2);
        var sag = Limp * MathF.Pow(MathF.Max(0, Wave(right.Lands + 0.16f)), 2);
        var bounce = IsRun ? -0.035f * Wave(Stays / 2, 2) : 0.02f * Wave(Stays / 2, 2);
        var crouch = MathF.Max(0, rest.Hips.Y - 0.975f + 0.07f * Stride * Stays);
        var (turn, swing) = (Wave(0) * (4 + 4 * Stride), Wave(0.06f) * Swing);
        Arm Swung(Arm arm, float by, float beat) => arm with
        {
            Raise = arm.Raise + by + 3 * Wave(0.15f + beat, 2),
            Elbow = arm.Elbow + by * 0.4f + Swing * 0.2f,
            Wrist = arm.Wrist + 12 * Wave(0.25f + beat, 2),
            Curl = arm.Curl + 15 * Wave(beat),
        };

        return rest.Shift(-onLeft * Rock * (IsRun ? 0.003f : 0.007f), bounce - crouch - 0.045f * sag, 0)
            .Tip(Lean * 0.5f, turn + 14 * Limp, -3.5f * onLeft)
            .Bend(Lean * 0.5f + 2.5f * Wave(0.12f, 2) + 9 * sag, -turn * (1.3f + Swing / 50) - 10 * Limp,
                (Rock + 3) * Wave(Stays / 2 + 0.06f) - 8 * sag)
            .Look(Gaze.X + 3.5f * Wave(0.2f, 2) + 6 * sag, Gaze.Y + 4 * Wave(0.15f), Gaze.Z + Rock * Wave(Stays / 2 + 0.18f))
            .Gape(rest.Jaw + (IsRun ? 10 : 2) + 5 * Wave(0.3f))
            .Arms(Swung(Left, -swing, 0), Swung(Right, swing * (1 - 0.5f * Limp), 0.3f))
            .Feet(Tread(left, phase, rest.LeftFoot, 0), Tread(right, phase, rest.RightFoot, Limp));
    }

    private Foot Tread(Footfall footfall, float phase, Foot rest, float lameness)
    {
        const float BALL = 0.19f;
        var stage = footfall.Stage(phase);
        var (strike, push) = IsRun ? (-4f, 55f) : (-16f, 36f);
        var pitch = stage < 1
            ? strike * (1 - Mathx.SmoothStep(0, 0.2f, stage)) + push * MathF.Pow(Mathx.InverseLerp(0.55f, 1, stage), 2)
            : float.Lerp(push, strike, Mathx.SmoothStep(IsRun ? 1.3f : 1.05f, 1.95f, stage));
        pitch += lameness * (stage < 1 ? 0 : 32 * MathF.Sin(MathF.PI * (stage - 1)));

        // The heel rises about the toes, which carries the ankle forward over them.
        var (sin, cos) = MathF.SinCos(MathF.Max(0, pitch) * Mathx.TO_RADIANS);
        var rolled = BALL * (1 - cos) + Physique.ANKLE_HEIGHT * Physique.CENTIMETRE * sin;
        var middle = new Vector3(rest.At.X - (IsRun ? 0.07f : 0.045f) + 0.04f * lameness, 0,
            rolled - (IsRun ? 0.12f : 0.04f) - 0.07f * lameness);
        return new Foot(middle + footfall.Offset(phase, Stride), pitch, rest.Splay - 4 + 26 * lameness);
    }
}
