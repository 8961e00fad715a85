using LastPost.Forge.Motion;

namespace LastPost.Content.Characters;

/// <summary>
/// The proportions of a human figure. Every one is sculpted 180 cm tall, in centimetres, on legs of the same length, and
/// <see cref="Size"/> then scales the whole object.
/// </summary>
internal sealed record Physique
{
    public const float CENTIMETRE = 0.01f;
    public const float ANKLE_HEIGHT = 8.5f;

    public static readonly Matrix4x4 InMetres = Matrix4x4.CreateScale(CENTIMETRE);

    /// <summary>How far the arms stand out from the body at rest.</summary>
    public static readonly Quaternion ArmRest = Rotation.Roll(40);

    public static readonly Vector3 Hips = new(0, 98, 0);
    public static readonly Vector3 HipJoint = new(9, 93, 0);
    public static readonly Vector3 Knee = new(12, 51, 2.5f);
    public static readonly Vector3 Ankle = new(14.5f, ANKLE_HEIGHT, -2);

    /// <summary>From the point between the ears, at the height of the eyes.</summary>
    public static readonly Vector3 JawHinge = new(0, -3, -0.5f);

    public float Size { get; init; } = 1.05f;

    /// <summary>From 0, wasted, to 1, a wrestler; a boss goes beyond.</summary>
    public float Muscle { get; init; } = 0.15f;

    /// <summary>From 0 to 1, at which the belly is as deep as the trunk is long.</summary>
    public float Fat { get; init; }

    public bool IsWoman { get; init; }

    /// <summary>Whether the right fist stays closed round something.</summary>
    public bool IsArmed { get; init; }

    /// <summary>The height of the growth on the upper back.</summary>
    public float Hump { get; init; }

    /// <summary>Muscle that only the right arm has.</summary>
    public float RightArmGrowth { get; init; }

    public float ArmLength { get; init; } = 1.04f;

    /// <summary>How far the head is carried from its usual place.</summary>
    public Vector3 HeadShift { get; init; }

    public float HeadSize { get; init; } = 1.17f;

    public float HandSize { get; init; } = 1.18f;

    public Vector3 Shoulder => new((IsWoman ? 16.5f : 18) + 6 * Muscle + 4 * Fat, 144, -1.5f);

    public Vector3 Elbow => OnArm(30);

    public Vector3 Wrist => OnArm(56);

    public Vector3 HeadCentre => new Vector3(0, 166.5f, 3.5f + 3 * Fat) + HeadShift;

    /// <summary>Scales the thickness of the limbs.</summary>
    public float Girth => (IsWoman ? 0.86f : 0.94f) + 0.5f * Muscle + 0.5f * Fat;

    /// <summary>
    /// From the head's own centimetres, with the origin between the ears at the height of the eyes, to the figure's metres.
    /// </summary>
    public Matrix4x4 HeadSpace => Matrix4x4.CreateScale(HeadSize) * Matrix4x4.CreateTranslation(HeadCentre) * InMetres;

    /// <summary>The same for a hand: the wrist at the origin, the fingers down, the palm towards -x and the thumb towards +z.</summary>
    public Matrix4x4 HandSpace(Flank flank) =>
        Matrix4x4.CreateScale(HandScale(flank)) * Matrix4x4.CreateFromQuaternion(ArmRest) * Matrix4x4.CreateTranslation(Wrist)
            * flank.Mirror * InMetres;

    public float ArmGirth(Flank flank) => Girth + 0.2f * Muscle + (flank == Flank.Right ? RightArmGrowth : 0);

    public float HandScale(Flank flank) => HandSize * (1 + (flank == Flank.Right ? RightArmGrowth * 0.55f : 0));

    /// <summary>A point of the right arm, by its distance down the arm and its offset outwards and forwards.</summary>
    public Vector3 OnArm(float down, float outwards = 0, float forwards = 0) =>
        Shoulder + ArmRest * new Vector3(outwards, -down * ArmLength, forwards);

    public Skeleton MakeSkeleton()
    {
        var skeleton = new Skeleton();
        void Add(string bone, string? parent, Vector3 at) => skeleton.Add(bone, parent, at * CENTIMETRE);
        Add(Bones.HIPS, null, Hips);
        Add(Bones.SPINE, Bones.HIPS, new(0, 109, -1));
        Add(Bones.CHEST, Bones.SPINE, new(0, 125, -1.5f));
        Add(Bones.NECK, Bones.CHEST, new(0, 150, -2.5f));
        Add(Bones.HEAD, Bones.NECK, HeadCentre + new Vector3(0, -4.5f, -2) * HeadSize);
        Add(Bones.JAW, Bones.HEAD, HeadCentre + JawHinge * HeadSize);
        Add(Bones.HAT, Bones.HEAD, HeadCentre);
        foreach (var flank in Flank.Both)
        {
            Add(flank.Collar, Bones.CHEST, flank.At(3, 146, 0));
            Add(flank.UpperArm, flank.Collar, flank.At(Shoulder));
            Add(flank.Forearm, flank.UpperArm, flank.At(Elbow));
            Add(flank.Hand, flank.Forearm, flank.At(Wrist));
            Add(flank.Fingers, flank.Hand, flank.At(Wrist + ArmRest * new Vector3(0, -9 * HandScale(flank), 0)));
            Add(flank.Thigh, Bones.HIPS, flank.At(HipJoint));
            Add(flank.Shin, flank.Thigh, flank.At(Knee));
            Add(flank.Foot, flank.Shin, flank.At(Ankle));
        }

        return skeleton;
    }
}
