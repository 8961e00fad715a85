/*
 * Defines the bones of both hands and turns a Grasp into their rotations. Everything is written
 * for a right hand and mirrored in x for the left, with side as 1 or -1. Build makes the skeleton
 * once, when the class is first used, and Pose then writes one hand at a time into a Posture under
 * the same bone names, calling Curl for the fingers. Grasps and bone lengths are in millimetres
 * and the rig is in metres, so both are scaled by MILLIMETRE on the way in.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Weapons;

/// <summary>
/// The bones of the player's two hands. There are no shoulders: a forearm hangs from its wrist and is long enough to leave the picture.
/// </summary>
internal static class ArmsRig
{
    public const string CARRY = "Carry";
    public const int RIGHT = 1;
    public const int LEFT = -1;
    public const float MILLIMETRE = 0.001f;

    /// <summary>The middle of a held grip, from the right wrist.</summary>
    public static readonly Vector3 Hollow = new(-0.031f, 0, 0.072f);

    public static readonly Digit Thumb =
        new("Thumb", new(-0.009f, 0.018f, 0.016f), Vector3.Normalize(new(-0.35f, 0.7f, 0.62f)), new(43, 32, 24), 0.0118f);

    // Splayed at rest, so that they are sculpted and weighted apart.
    public static readonly Digit[] Digits =
    [
        new("Index", new(0, 0.030f, 0.088f), Rotation.Pitch(-11) * Vector3.Forward, new(42, 26, 19), 0.0103f),
        new("Middle", new(0.002f, 0.009f, 0.091f), Rotation.Pitch(-2) * Vector3.Forward, new(45, 28, 20), 0.0104f),
        new("Ring", new(0.001f, -0.011f, 0.088f), Rotation.Pitch(7) * Vector3.Forward, new(42, 26, 19), 0.0100f),
        new("Little", new(-0.002f, -0.030f, 0.081f), Rotation.Pitch(17) * Vector3.Forward, new(34, 21, 17), 0.0092f),
    ];

    /// <summary>
    /// Bend of the knuckle, middle and end joints at a curl of 1. The knuckle goes by the square of
    /// the curl, so a curl of 0.5 gives 15.5, 36 and 21 degrees.
    /// </summary>
    private static readonly Vector3 ClosedDegrees = new(62, 72, 42);

    /// <summary>
    /// Must stay below Thumb and Digits. Static initialisers run in the order they are written, and
    /// Build would find both still null if it ran first.
    /// </summary>
    public static Skeleton Skeleton { get; } = Build();

    public static string Hand(int side) => Name(side, "Hand");

    public static string Forearm(int side) => Name(side, "Forearm");

    public static string Name(int side, string bone) => (side == RIGHT ? "Right" : "Left") + bone;

    /// <summary>From a right hand's own space to that side's place at rest.</summary>
    public static Matrix4x4 Placement(int side) => Matrix4x4.CreateScale(side, 1, 1) * Matrix4x4.CreateTranslation(side * 0.2f, 0, 0);

    public static void Pose(Posture posture, int side, in Grasp grasp)
    {
        var turn = Rotation.Euler(grasp.Turn);
        posture[Hand(side)].Rotation = turn;
        // Places the wrist so that the hollow of the hand, not the wrist, lands on the grasp's
        // point. An unturned right hand at zero has its wrist at (0.031, 0, -0.072).
        posture[Hand(side)].Position = grasp.At * MILLIMETRE - turn * Sided(side, Hollow);
        // The forearm's parent is the hand, so the wanted direction is first brought into the
        // hand's space. Without that, turning the hand would swing the forearm too.
        posture[Forearm(side)].Rotation = Rotation.FromTo(-Vector3.Forward, turn.Inverted * grasp.Forearm);

        var ball = Rotation.FromTo(Sided(side, Thumb.Direction), Sided(side, grasp.Fingers.Thumb));
        // Measured after the ball joint has turned, because the outer joints inherit that turn.
        // They take 0.75 and 0.4 of the bend about the same axis, so a bend of 40 degrees comes to
        // 30 + 16 = 46 at the tip.
        var bend = Rotation.FromTo(Sided(side, Thumb.Direction), ball.Inverted * Sided(side, grasp.Fingers.ThumbTip));
        posture[Thumb.Bone(side, 0)].Rotation = ball;
        posture[Thumb.Bone(side, 1)].Rotation = Rotation.Slerp(Quaternion.Identity, bend, 0.75f);
        posture[Thumb.Bone(side, 2)].Rotation = Rotation.Slerp(Quaternion.Identity, bend, 0.4f);
        // The index finger has a curl of its own for the trigger, and it is known by its place, so
        // it must stay first in Digits.
        foreach (var digit in Digits) Curl(posture, side, digit, digit == Digits[0] ? grasp.Fingers.Index : grasp.Fingers.Others);
    }

    private static void Curl(Posture posture, int side, Digit digit, float curl)
    {
        // A mirrored hand closes the opposite way, hence the sign. The direction needs no
        // mirroring, as the fingers have no x in theirs.
        var hinge = Vector3.Cross(digit.Direction, Vector3.Right) * -side;
        // Takes out the splay as the hand closes: at a curl of 0.5 it removes 65 percent, and the
        // index finger's 11 degrees fall to under 4.
        var together = Rotation.Slerp(Quaternion.Identity, Rotation.FromTo(digit.Direction, Vector3.Forward), curl * 1.3f);

        // The knuckle closes last, as on a trigger.
        posture[digit.Bone(side, 0)].Rotation = together * Rotation.Around(hinge, ClosedDegrees.X * curl * curl);
        posture[digit.Bone(side, 1)].Rotation = Rotation.Around(hinge, ClosedDegrees.Y * curl);
        posture[digit.Bone(side, 2)].Rotation = Rotation.Around(hinge, ClosedDegrees.Z * curl);
    }

    private static Vector3 Sided(int side, Vector3 ofRightHand) => ofRightHand with { X = ofRightHand.X * side };

    private static Skeleton Build()
    {
        var skeleton = new Skeleton().Add(CARRY, null, Vector3.Zero);
        foreach (var side in (int[])[RIGHT, LEFT])
        {
            var place = Placement(side);
            // The forearm starts at the wrist, the same point as the hand, so it turns about the
            // wrist.
            skeleton.Add(Hand(side), CARRY, place.Translation).Add(Forearm(side), Hand(side), place.Translation);
            foreach (var digit in Digits.Append(Thumb))
            {
                for (var joint = 0; joint < 3; joint++)
                {
                    var parent = joint == 0 ? Hand(side) : digit.Bone(side, joint - 1);
                    // Parents are added before their children, from the knuckle outwards.
                    // Positions are measured from the rig's origin, not from the parent: the
                    // middle knuckle's x of 0.002 becomes 0.202 on the right and -0.202 on the
                    // left.
                    skeleton.Add(digit.Bone(side, joint), parent, Vector3.Transform(digit.Joint(joint), place));
                }
            }
        }

        return skeleton;
    }

    /// <param name="Lengths">Of its three bones, in millimetres.</param>
    public sealed record Digit(string Label, Vector3 Knuckle, Vector3 Direction, Vector3 Lengths, float Radius)
    {
        /// <summary>
        /// Gives names such as RightIndex0. Build and Pose both go through here, so their names
        /// agree.
        /// </summary>
        public string Bone(int side, int joint) => Name(side, Label + joint);

        /// <summary>Joint 3 is the tip.</summary>
        public Vector3 Joint(int joint) => joint == 0 ? Knuckle : Joint(joint - 1) + Direction * (Lengths[joint - 1] * MILLIMETRE);
    }
}
