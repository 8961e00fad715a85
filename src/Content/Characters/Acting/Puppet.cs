/*
 * Turns a Stance into bone rotations and positions written to the Posture it is handed. Strike
 * works outwards from the hips through the trunk to the head, then poses arms and legs, because
 * each limb reads the rotations and positions of bones set before it. Places in a stance count
 * from the start of the clip, so the posture's Travel is taken off wherever one is used. The
 * puppet itself keeps only its physique and the skeleton made from it.
 */
using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>Turns stances into the bone poses of one physique.</summary>
internal sealed class Puppet(Physique physique)
{
    private const float HEEL = -0.06f;
    private const float TOE = 0.19f;
    private const float ANKLE_RADIUS = 0.05f;
    private const float GRAVITY = 9.8f;
    private const float FIST = 78;

    private static readonly Vector3 HatThrow = new(0.5f, 2.6f, -1.9f);
    private static readonly Vector3 HatSpin = new(-420, 90, 60);

    public Skeleton Skeleton { get; } = physique.MakeSkeleton();

    /// <summary>The scale of the figure, and so of every length in its clips.</summary>
    public float Size => physique.Size;

    /// <summary>How far the belly keeps the hips off the ground when the figure lies on it.</summary>
    public float Paunch => 0.15f * physique.Fat + 0.04f * physique.Muscle;

    /// <summary>Poses the figure, less whatever travel the posture already has.</summary>
    public void Strike(in Stance stance, Posture posture)
    {
        posture[Bones.HIPS].Position = stance.Hips - posture.Travel;
        posture.Turn(Bones.HIPS, stance.Pelvis);
        // The two shares add up to the whole bend: a pitch of 20 gives 9 here and 11 at the chest.
        posture.Turn(Bones.SPINE, stance.Spine * 0.45f);
        posture.Turn(Bones.CHEST, stance.Spine * 0.55f);
        var gaze = Rotation.Euler(stance.Gaze);
        // The neck turns 40% of the way from the chest to the gaze, which spreads the turn before
        // the head takes the gaze in full.
        posture.Face(Bones.NECK, Rotation.Slerp(posture.RotationOf(Bones.CHEST), gaze, 0.4f));
        posture.Face(Bones.HEAD, gaze);
        // The jaw is sculpted open by GAPE, so a stance of 0 turns it 20 degrees shut and a stance
        // of 20 leaves it alone.
        posture.Turn(Bones.JAW, new Vector3(stance.Jaw - Features.GAPE, 0, 0));

        // Only yaw is passed on, so arms follow a turn of the body but not its lean or roll.
        var heading = Rotation.Yaw(stance.Pelvis.Y + stance.Spine.Y);
        PoseArm(Flank.Left, stance.Left, heading, posture);
        PoseArm(Flank.Right, physique.IsArmed ? Wielding(stance.Right) : stance.Right, heading, posture);
        PoseLeg(Flank.Left, stance.LeftFoot, posture);
        PoseLeg(Flank.Right, stance.RightFoot, posture);

        // A Swelling of 0.5 scales the spine by 1.5 and the chest by 1 / 1.3, about 0.77; 0 leaves
        // both at 1.
        posture[Bones.SPINE].Scale = Vector3.One * (1 + stance.Swelling);
        posture[Bones.CHEST].Scale = Vector3.One / (1 + stance.Swelling * 0.6f);
        if (stance.HatFlight > 0)
            ThrowHat(stance.HatFlight, posture);
    }

    /// <summary>
    /// An armed hand keeps its fist whatever the stance says. Palm counts only as far as the hand
    /// is gripping, so at Grip 0 it is 0.
    /// </summary>
    private static Arm Wielding(Arm arm) => arm with { Curl = FIST, Palm = arm.Palm * arm.Grip, Twist = arm.Twist - 20 };

    private static void ThrowHat(float seconds, Posture posture)
    {
        // Plain projectile motion: after 0.5 seconds the hat is 1.3 - 1.225 = 0.075 up and 0.95
        // back. The offset is turned into the head's space and added, so the hat has to start from
        // its rest position on each call.
        var flown = HatThrow * seconds + Vector3.Down * GRAVITY * seconds * seconds / 2;
        posture[Bones.HAT].Position += posture.RotationOf(Bones.HEAD).Inverted * flown;
        posture.Face(Bones.HAT, Rotation.Euler(HatSpin * seconds));
    }

    private static void PoseLeg(Flank flank, in Foot foot, Posture posture)
    {
        var (sin, cos) = MathF.SinCos(foot.Pitch * Mathx.TO_RADIANS);
        var sole = cos * Physique.ANKLE_HEIGHT * Physique.CENTIMETRE;
        // The ankle rises enough to keep the lower end of the foot on its point. At a pitch of 30
        // the toe needs 0.095, and at -30 the heel needs 0.03. Past 90 the cosine turns negative,
        // and ANKLE_RADIUS stops the ankle sinking into the ground.
        var height = MathF.Max(ANKLE_RADIUS, sole + MathF.Max(sin * TOE, sin * HEEL));
        var ankle = flank.At(foot.At) + Vector3.Up * height - posture.Travel;

        var across = posture.RotationOf(Bones.HIPS) * Vector3.Right;
        // The knee points square to the line from hip to ankle, so it bends forwards even when the
        // body lies down. Splay turns it outwards through its tangent and so has to stay below 90.
        var forwards = Vector3.Cross((ankle - posture.PositionOf(flank.Thigh)).Normalised, across);
        posture.Reach(flank.Foot, ankle, forwards + across * flank.Sign * MathF.Tan(foot.Splay * Mathx.TO_RADIANS), Vector3.Forward);
        posture.Face(flank.Foot, flank.Turn(Rotation.Euler(foot.Pitch, foot.Splay, 0)));
    }

    private void PoseArm(Flank flank, in Arm arm, Quaternion heading, Posture posture)
    {
        var upper = heading * flank.Turn(Rotation.Pitch(-arm.Raise) * Rotation.Roll(arm.Out) * Rotation.Yaw(-arm.Twist));
        var lower = upper * Rotation.Pitch(-arm.Elbow);
        var fromChest = posture.RotationOf(Bones.CHEST).Inverted * upper * Vector3.Down;
        // The collar follows the arm: with the chest upright, its roll goes from -4 with the arm
        // hanging, through 9 when level, to 22 straight up. It is set before the shoulder's
        // position is read below, since it moves the shoulder.
        posture[flank.Collar].Rotation = flank.Turn(Rotation.Euler(0, -14 * fromChest.Z, 9 + 13 * fromChest.Y));

        // Where the wrist would be by angles alone, using the skeleton's own bone lengths. Grip
        // then blends from there to Hold.
        var free = posture.PositionOf(flank.UpperArm)
            + upper * Vector3.Down * Vector3.Distance(Skeleton[flank.UpperArm], Skeleton[flank.Forearm])
            + lower * Vector3.Down * Vector3.Distance(Skeleton[flank.Forearm], Skeleton[flank.Hand]);
        var wrist = Vector3.Lerp(free, flank.At(arm.Hold) - posture.Travel, arm.Grip);
        posture.Reach(flank.Hand, wrist, Rotation.Slerp(upper, lower, 0.5f) * -Vector3.Forward, -Vector3.Forward);

        Quaternion FromRest(Quaternion turn) => flank.Turn(Physique.ArmRest * turn * Physique.ArmRest.Inverted);
        // Half of Palm goes to the forearm and half to the hand, which spreads the twist. It
        // multiplies the rotation Reach has just set, so it has to come after it.
        posture[flank.Forearm].Rotation *= FromRest(Rotation.Yaw(-arm.Palm / 2));
        var loose = posture.RotationOf(flank.Forearm) * FromRest(Rotation.Yaw(-arm.Palm / 2) * Rotation.Roll(-arm.Wrist));
        // A gripping hand is turned relative to the figure rather than the forearm, so it takes
        // the whole of Palm.
        var held = flank.Turn(Rotation.Pitch(-90) * Rotation.Yaw(-arm.Palm) * Rotation.Roll(-arm.Wrist) * Physique.ArmRest.Inverted);
        posture.Face(flank.Hand, Rotation.Slerp(loose, held, arm.Grip));
        posture[flank.Fingers].Rotation = FromRest(Rotation.Roll(-arm.Curl));
    }
}
