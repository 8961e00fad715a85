namespace LastPost.Forge.Motion;

/// <summary>The path of one foot through a cycle of a gait in which the body moves forward at an even speed.</summary>
/// <param name="Lands">The phase, from 0 to 1, at which the foot comes down.</param>
/// <param name="Stays">The share of the cycle that it then stays planted for.</param>
/// <param name="Lift">How high it swings.</param>
public readonly record struct Footfall(float Lands, float Stays, float Lift)
{
    // A swinging foot is highest early, just after it has pushed off.
    private const float LIFT_SKEW = 0.75f;

    /// <summary>From 0 at the landing to 1 at the lift-off, then on to 2 at the next landing.</summary>
    public float Stage(float phase)
    {
        var since = phase - Lands - MathF.Floor(phase - Lands);
        return since < Stays ? since / Stays : 1 + (since - Stays) / (1 - Stays);
    }

    /// <summary>
    /// The foot's offset from the middle of its stance, relative to a body that covers <paramref name="stride"/> a cycle.
    /// </summary>
    public Vector3 Offset(float phase, float stride)
    {
        var stage = Stage(phase);
        if (stage < 1)
            return new Vector3(0, 0, (0.5f - stage) * Stays * stride);

        var swing = stage - 1;
        var overGround = float.Lerp(swing * swing * (3 - 2 * swing), swing, 0.6f * (1 - Stays));
        var ahead = (overGround - swing * (1 - Stays) - Stays / 2) * stride;
        return new Vector3(0, Lift * MathF.Sin(MathF.PI * MathF.Pow(swing, LIFT_SKEW)), ahead);
    }
}
