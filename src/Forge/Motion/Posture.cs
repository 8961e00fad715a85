namespace LastPost.Forge.Motion;

/// <summary>A skeleton being posed, starting from rest. Pose parents before their children; "figure space" is the root object's.</summary>
public sealed class Posture(Skeleton skeleton)
{
    // A limb locked straight has no bend to keep, and its joint would snap about.
    private const float LONGEST_REACH = 0.999f;

    public BonePose[] Bones { get; } =
        [.. Enumerable.Range(0, skeleton.Count).Select(bone => new BonePose(skeleton.OffsetOf(bone), Quaternion.Identity, Vector3.One))];

    /// <summary>How far the root has come since the clip began.</summary>
    public Vector3 Travel { get; set; }

    /// <summary>A bone's pose relative to its parent.</summary>
    public ref BonePose this[string bone] => ref Bones[skeleton.IndexOf(bone)];

    /// <summary>Turns a bone from its rest, relative to its parent, by Euler degrees.</summary>
    public void Turn(string bone, Vector3 degrees) => this[bone].Rotation = Rotation.Euler(degrees);

    /// <summary>Gives a bone a rotation in figure space, whatever its parents do.</summary>
    public void Face(string bone, Quaternion rotation) => Face(skeleton.IndexOf(bone), rotation);

    /// <summary>Takes the pose of a clip that was baked for the same skeleton.</summary>
    public void Play(MotionClip clip, float normalisedTime)
    {
        foreach (var track in clip.Tracks)
            track.Sample(clip.ProgressAt(normalisedTime), ref this[track.Bone]);
    }

    public Vector3 PositionOf(string bone) => Locate(skeleton.IndexOf(bone)).Position;

    public Quaternion RotationOf(string bone) => Locate(skeleton.IndexOf(bone)).Rotation;

    /// <summary>
    /// Bends the two bones above <paramref name="end"/> so that it comes to a point in figure space, or as near as it can.
    /// </summary>
    /// <param name="bend">The way that the middle joint should point, in figure space.</param>
    /// <param name="restBend">The way that it points at rest: forwards for a knee, backwards for an elbow.</param>
    public void Reach(string end, Vector3 target, Vector3 bend, Vector3 restBend)
    {
        var tip = skeleton.IndexOf(end);
        var lower = skeleton.Bones[tip].Parent;
        var upper = skeleton.Bones[lower].Parent;
        var (upperRest, lowerRest) = (skeleton.OffsetOf(lower), skeleton.OffsetOf(tip));
        var (a, b) = (upperRest.Length(), lowerRest.Length());

        var start = Locate(upper).Position;
        var along = Vector3.Normalize(target - start);
        var reach = Math.Clamp(Vector3.Distance(start, target), MathF.Abs(a - b) + (a + b) / 20, (a + b) * LONGEST_REACH);
        var hinge = Vector3.Normalize(Vector3.Cross(along, bend));
        var toJoint = (reach * reach + a * a - b * b) / (2 * reach);
        var joint = along * toJoint + Vector3.Cross(hinge, along) * MathF.Sqrt(MathF.Max(0, a * a - toJoint * toJoint));

        var restHinge = Vector3.Cross(upperRest + lowerRest, restBend);
        Face(upper, Rotation.Look(joint, hinge) * Quaternion.Conjugate(Rotation.Look(upperRest, restHinge)));
        Face(lower, Rotation.Look(along * reach - joint, hinge) * Quaternion.Conjugate(Rotation.Look(lowerRest, restHinge)));
    }

    private void Face(int bone, Quaternion rotation) =>
        Bones[bone].Rotation = Quaternion.Normalize(Quaternion.Conjugate(Locate(skeleton.Bones[bone].Parent).Rotation) * rotation);

    private (Vector3 Position, Quaternion Rotation) Locate(int bone)
    {
        if (bone < 0)
            return (Vector3.Zero, Quaternion.Identity);
        var (position, rotation) = Locate(skeleton.Bones[bone].Parent);
        return (position + Vector3.Transform(Bones[bone].Position, rotation), rotation * Bones[bone].Rotation);
    }
}
