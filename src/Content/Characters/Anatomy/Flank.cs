/*
 * Carries the bone names, hit areas and mirroring of one side, so that code written once can loop
 * over Both. Sign does the mirroring, by multiplying x.
 */
namespace LastPost.Content.Characters;

/// <summary>The left or the right of a body. Shapes and poses are written for the right, and a flank mirrors them as needed.</summary>
internal sealed record Flank(string Name, float Sign)
{
    public static readonly Flank Left = new("Left", -1);
    public static readonly Flank Right = new("Right", 1);
    /// <summary>
    /// Has to stay below Left and Right: static fields are set in textual order, and Both would
    /// otherwise hold nulls.
    /// </summary>
    public static readonly Flank[] Both = [Right, Left];

    public string Collar { get; } = Name + "Collar";

    public string UpperArm { get; } = Name + "UpperArm";

    public string Forearm { get; } = Name + "Forearm";

    public string Hand { get; } = Name + "Hand";

    public string Fingers { get; } = Name + "Fingers";

    public string Thigh { get; } = Name + "Thigh";

    public string Shin { get; } = Name + "Shin";

    public string Foot { get; } = Name + "Foot";

    public BodyPartArea HandArea => Sign < 0 ? BodyPartArea.LeftHand : BodyPartArea.RightHand;

    public BodyPartArea LegArea => Sign < 0 ? BodyPartArea.LeftLeg : BodyPartArea.RightLeg;

    public Matrix4x4 Mirror => Matrix4x4.CreateScale(Sign, 1, 1);

    public Vector3 At(float x, float y, float z) => new(x * Sign, y, z);

    public Vector3 At(Vector3 point) => At(point.X, point.Y, point.Z);

    /// <summary>
    /// A reflection in x keeps pitch but reverses yaw and roll, so a roll of 40 on the right
    /// becomes -40 on the left.
    /// </summary>
    public Quaternion Turn(Quaternion turn) => new(turn.X, turn.Y * Sign, turn.Z * Sign, turn.W);
}
