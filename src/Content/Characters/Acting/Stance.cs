namespace LastPost.Content.Characters;

/// <summary>
/// A whole human pose in a few dozen numbers, which keys can ease between. Places are metres from where the clip began and angles are
/// degrees; an angle's pitch leans forward, its yaw turns right and its roll leans left.
/// </summary>
/// <param name="Pelvis">Turns the whole body about the hips.</param>
/// <param name="Spine">Bends the trunk on top of that.</param>
/// <param name="Gaze">Where the face points, whatever the body does.</param>
/// <param name="Jaw">Degrees open.</param>
internal readonly record struct Stance(
    Vector3 Hips, Vector3 Pelvis, Vector3 Spine, Vector3 Gaze, float Jaw, Arm Left, Arm Right, Foot LeftFoot, Foot RightFoot)
{
    /// <summary>How far the trunk is blown up, as a share of its girth.</summary>
    public float Swelling { get; init; }

    /// <summary>Seconds since the hat was knocked off.</summary>
    public float HatFlight { get; init; }

    public Stance Mirrored => new(Hips with { X = -Hips.X }, Flip(Pelvis), Flip(Spine), Flip(Gaze), Jaw, Right, Left, RightFoot, LeftFoot);

    public Stance Shift(float x, float y, float z) => this with { Hips = Hips + new Vector3(x, y, z) };

    public Stance HipsAt(float x, float y, float z) => this with { Hips = new(x, y, z) };

    public Stance Tip(float pitch, float yaw = 0, float roll = 0) => this with { Pelvis = Pelvis + new Vector3(pitch, yaw, roll) };

    public Stance Bend(float pitch, float yaw = 0, float roll = 0) => this with { Spine = Spine + new Vector3(pitch, yaw, roll) };

    public Stance Look(float pitch, float yaw = 0, float roll = 0) => this with { Gaze = new(pitch, yaw, roll) };

    public Stance Gape(float degrees) => this with { Jaw = degrees };

    public Stance Arms(Arm left, Arm right) => this with { Left = left, Right = right };

    public Stance Arms(Arm both) => Arms(both, both);

    public Stance Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>Moves each foot forward and up from where it is.</summary>
    public Stance Step(float left, float right, float leftLift = 0, float rightLift = 0) =>
        Feet(LeftFoot.Moved(new(0, leftLift, left)), RightFoot.Moved(new(0, rightLift, right)));

    /// <summary>The same pose somewhere else along the figure's line.</summary>
    public Stance Moved(float up, float forward)
    {
        var offset = new Vector3(0, up, forward);
        return Shift(0, up, forward).Feet(LeftFoot.Moved(offset), RightFoot.Moved(offset))
            .Arms(Left with { Hold = Left.Hold + offset }, Right with { Hold = Right.Hold + offset });
    }

    private static Vector3 Flip(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}

/// <summary>Either arm. Its angles are measured from hanging straight down, so it does not swing back when the body leans.</summary>
/// <param name="Raise">Forwards: 90 is level and 180 straight up.</param>
/// <param name="Out">Away from the body.</param>
/// <param name="Twist">Turns the forearm in across the body.</param>
/// <param name="Palm">0 faces the other hand; 90 faces down when the arm is level.</param>
/// <param name="Wrist">Bends the hand towards its palm.</param>
/// <param name="Curl">Bends the fingers.</param>
internal readonly record struct Arm(float Raise, float Out, float Elbow, float Twist = 15, float Palm = 45, float Wrist = 10,
    float Curl = 10)
{
    /// <summary>Where the wrist is held, with x counted outwards.</summary>
    public Vector3 Hold { get; init; }

    /// <summary>From 0, when the angles place the hand, to 1, when it is at <see cref="Hold"/> and points forwards.</summary>
    public float Grip { get; init; }

    /// <summary>A hand laid on something level.</summary>
    public static Arm Planted(float outwards, float y, float z, float curl = -25) =>
        new(20, 25, 60, Twist: 40, Palm: 90, Wrist: 0, curl) { Hold = new(outwards, y + 0.045f, z), Grip = 1 };

    /// <summary>A hand closed over a bar, with the elbow below it.</summary>
    public static Arm Grasping(float outwards, float y, float z) =>
        new(80, 25, 60, Twist: 25, Palm: 90, Wrist: -35, Curl: 65) { Hold = new(outwards, y - 0.04f, z - 0.09f), Grip = 1 };
}

/// <summary>Either foot.</summary>
/// <param name="At">The point under the ankle that the foot rests on, with x counted outwards.</param>
/// <param name="Pitch">Lifts the heel. At 160 the instep lies on the ground, as it does face down.</param>
/// <param name="Splay">Turns the toes and the knee out.</param>
internal readonly record struct Foot(Vector3 At, float Pitch = 0, float Splay = 10)
{
    public Foot(float outwards, float y, float z, float pitch = 0, float splay = 10)
        : this(new Vector3(outwards, y, z), pitch, splay)
    {
    }

    public Foot Moved(Vector3 offset) => this with { At = At + offset };
}
