/*
 * Runs the horde's way down from an edge: line up, go limp, fall, blend into the first pose of a
 * get-up clip, and play that clip. HandleHordeJump drives the whole sequence and ends in
 * EndCrossing. Animator and rigid bodies take turns at owning the bones, so each is switched off
 * before the other, or the blend, takes over. CaptureStandUpPoses must have run before the first
 * fall, as the blend and the placing of the root read its arrays.
 */
namespace LastPost.Enemies;

// In a horde nobody jumps: they topple off the edge as ragdolls and pick themselves up below.
public sealed partial class EnemyHandler
{
    public const float TIMETORESETBONES = 0.25f;

    private const float TOPPLE_TURN_SPEED = 15;
    private const float LONGEST_LINE_UP_SECONDS = 2;
    private const float SECONDS_BEFORE_FALL_IS_JUDGED = 0.1f;
    private const float LONGEST_FALL_SECONDS = 7.5f;
    private const float STILL_SPEED = 1;
    private const int PUSHED_PARTS = 3;
    private const float WEAKEST_PUSH = 70;
    private const float STRONGEST_PUSH = 90;

    public readonly record struct BoneTransform(Vector3 Position, Quaternion Rotation);

    public bool isZombieFacingUpAfterFall;

    // The hips come first.
    private Transform[] bones = [];
    private BoneTransform[] standUpFacingUpBoneTransform = [];
    private BoneTransform[] standUpFacingDownBoneTransform = [];

    /// <summary>
    /// Depends on isZombieFacingUpAfterFall, which BringRootToHips settles for each fall; asking
    /// earlier gives the pose of the previous one.
    /// </summary>
    private BoneTransform[] GetStandUpBoneTransforms() =>
        isZombieFacingUpAfterFall ? standUpFacingUpBoneTransform : standUpFacingDownBoneTransform;

    private string GetStandUpStateName() => isZombieFacingUpAfterFall ? ANIMATOR_GETUPFROMBACK : ANIMATOR_GETUPFROMFRONT;

    private IEnumerator<Wait> HandleHordeJump()
    {
        var heading = HeadingTowards(decidedJumpEndPos);
        // Only the level position comes from the start point; the enemy keeps its present height.
        var edge = decidedTargetPos with { Y = Transform.Position.Y };
        // After two seconds the enemy is put in place regardless, so that one held back from its
        // pose cannot stall the crossing.
        for (var left = LONGEST_LINE_UP_SECONDS; left > 0 && !LineUp(edge, heading, TOPPLE_TURN_SPEED); left -= Clock.Delta)
            yield return Wait.Frame;
        Transform.Position = edge;
        Transform.Rotation = heading;

        EnableRagdoll(shouldApplyForwardForce: true);
        // A body that has only just gone limp has hardly any speed and would pass as still before
        // it fell.
        yield return Wait.Seconds(SECONDS_BEFORE_FALL_IS_JUDGED);
        // The limit ends the fall even for a body that keeps twitching or never meets ground.
        for (var left = LONGEST_FALL_SECONDS; left > 0 && !IsRagdollStill(); left -= Clock.Delta)
            yield return Wait.Frame;

        // The bodies let go of the bones before the blend, or the two would pull against each other.
        DisableRagdoll();
        BringRootToHips();
        // Read after the root has moved, because bone poses are relative to their parents: the
        // hips' local pose is only now the one that keeps the body where it fell.
        var ragdollBoneTransforms = PopulateBoneTransforms();
        for (var t = 0f; t < 1; t += Clock.Delta / TIMETORESETBONES)
        {
            BlendPose(ragdollBoneTransforms, GetStandUpBoneTransforms(), t);
            yield return Wait.Frame;
        }

        var getUp = GetStandUpStateName();
        enemyAnimator.Enabled = true;
        enemyAnimator.Play(getUp, BASE_LAYER);
        // Gives the animator time to enter the state; asked at once, IsIn could say no and end the
        // crossing early.
        yield return Wait.EndOfFrame;
        while (enemyAnimator.IsIn(getUp))
            yield return Wait.Frame;
        EndCrossing();
    }

    private void EnableRagdoll(bool shouldApplyForwardForce)
    {
        enemyAnimator.Enabled = false;
        foreach (var part in detectionCollidersData)
            part.EnableRigidBody();
        if (!shouldApplyForwardForce)
            return;
        // The spread makes a new array, so shuffling leaves the order of detectionCollidersData
        // alone.
        foreach (var part in ShuffleAndTakeFirstThreeColliders([.. detectionCollidersData]))
            part.bodyPartRigidBody.Push(Transform.Forward * Dice.Rules.Range(WEAKEST_PUSH, STRONGEST_PUSH));
    }

    private void DisableRagdoll() => detectionCollidersData.ForEach(static part => part.DisableRigidBody());

    private static IEnumerable<DetectionCollidersData> ShuffleAndTakeFirstThreeColliders(DetectionCollidersData[] parts)
    {
        Dice.Rules.Shuffle(parts);
        return parts.Take(PUSHED_PARTS);
    }

    /// <summary>
    /// Every part must be slow in both movement and spin; one swinging arm keeps the fall going.
    /// </summary>
    private bool IsRagdollStill() => detectionCollidersData.TrueForAll(static part =>
        part.bodyPartRigidBody.Velocity.Length() <= STILL_SPEED && part.bodyPartRigidBody.AngularVelocity.Length() <= STILL_SPEED);

    /// <summary>Puts the root where the get-up clip expects it to be, without moving the fallen body.</summary>
    private void BringRootToHips()
    {
        if (hipsBone is not { } hips)
            return;
        // Taken before the root moves, since the hips hang below it and would be carried along.
        // The last line puts them back.
        var (hipsPosition, hipsRotation) = (hips.Position, hips.Rotation);
        isZombieFacingUpAfterFall = hips.Forward.Y > 0;
        SetEnemyRotationAfterRagdoll(spine: hips.Up);
        SetEnemyPositionAfterRagdoll(hipsPosition);
        hips.SetPose(hipsPosition, hipsRotation);
    }

    /// <summary>
    /// An enemy on its back rises facing against the hips' up axis, one on its front along it.
    /// Facing must be known by now.
    /// </summary>
    private void SetEnemyRotationAfterRagdoll(Vector3 spine) =>
        Transform.Rotation = HeadingTowards(Transform.Position + (isZombieFacingUpAfterFall ? -spine : spine));

    private void SetEnemyPositionAfterRagdoll(Vector3 hipsPosition)
    {
        // Shifts the root by the hips' level offset in the get-up pose, turned to the new heading,
        // so the rotation has to be set first. If the clip starts with the hips 0.3 m ahead of the
        // root, the root goes 0.3 m behind the fallen hips.
        var root = hipsPosition - Vector3.Transform(GetStandUpBoneTransforms()[0].Position.Flat, Transform.Rotation);
        // Without a floor below, the root keeps the height of the hips.
        if (Query.Nearest(root, Vector3.Down, out var floor, float.PositiveInfinity, TagsLayersManager.EnvironmentLayerMask))
            root.Y = floor.Point.Y;
        Transform.Position = FootingNear(root);
    }

    /// <summary>A ragdoll can land anywhere. From a place with no way out, the enemy gets up where the jump was meant to end.</summary>
    private Vector3 FootingNear(Vector3 landing)
    {
        // A way out is a complete route from the nearest walkable point, either to the planned
        // landing or to decidedTargetPos.
        var hasWayOut = TryNearest(landing, POINT_REACH, out var footing)
            && (Walkable.FindRoute(footing, decidedJumpEndPos, trialRoute) == RouteStatus.Complete
                || Walkable.FindRoute(footing, decidedTargetPos, trialRoute) == RouteStatus.Complete);
        return hasWayOut ? footing : decidedJumpEndPos;
    }

    private void CaptureStandUpPoses()
    {
        standUpFacingUpBoneTransform = PopulateAnimationStartBoneTransforms(STANDUPFROMBACKCLIPNAME);
        standUpFacingDownBoneTransform = PopulateAnimationStartBoneTransforms(STANDUPFROMFRONTCLIPNAME);
    }

    /// <summary>
    /// Sampling the clip really moves the bones, so the current pose is saved first and put back
    /// with a blend at 1. Without the clip the current pose serves instead, which keeps the array
    /// as long as bones.
    /// </summary>
    private BoneTransform[] PopulateAnimationStartBoneTransforms(string clipName)
    {
        var standing = PopulateBoneTransforms();
        if (enemyAnimator.Graph?.FindClip(clipName) is not { } clip)
            return standing;
        enemyAnimator.Sample(clip, 0);
        var lying = PopulateBoneTransforms();
        BlendPose(lying, standing, 1);
        return lying;
    }

    private BoneTransform[] PopulateBoneTransforms() =>
        Array.ConvertAll(bones, bone => new BoneTransform(bone.LocalPosition, bone.LocalRotation));

    /// <summary>
    /// Both arrays must follow the order of bones and be at least as long.
    /// </summary>
    private void BlendPose(BoneTransform[] from, BoneTransform[] to, float t)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            bones[i].LocalPosition = Vector3.Lerp(from[i].Position, to[i].Position, t);
            bones[i].LocalRotation = Quaternion.Lerp(from[i].Rotation, to[i].Rotation, t);
        }
    }
}
