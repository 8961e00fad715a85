namespace LastPost.Content.Weapons;

/// <summary>
/// How a hand is closed. Directions are those of a right hand held out to shake: fingers along z, thumb up, palm to the left.
/// </summary>
/// <param name="Index">From straight at 0 to closed round a grip at 1.</param>
/// <param name="Others">The same, for the three other fingers.</param>
/// <param name="Thumb">The way that the ball of the thumb points.</param>
/// <param name="ThumbTip">The way that the rest of it points.</param>
internal readonly record struct Fingers(float Index, float Others, Vector3 Thumb, Vector3 ThumbTip)
{
    public static readonly Fingers OnTrigger = new(0.62f, 1, new(-0.85f, 0.3f, 0.4f), new(-0.3f, 0.05f, 1));
    public static readonly Fingers Cupping = new(0.9f, 0.9f, new(-0.15f, 0.62f, 0.75f), new(-0.12f, 0.12f, 1));
    public static readonly Fingers Cradling = new(0.72f, 0.8f, new(-0.55f, 0.7f, 0.3f), new(-0.6f, 0.65f, 0.55f));
    public static readonly Fingers Supporting = new(0.8f, 0.84f, new(-0.62f, 0.55f, 0.5f), new(-0.35f, 0.72f, 0.6f));
    public static readonly Fingers Closed = new(1, 1, new(-0.75f, 0.4f, 0.5f), new(-0.35f, 0, 1));
    public static readonly Fingers Pinching = new(0.8f, 0.95f, new(-0.6f, 0.45f, 0.65f), new(-0.3f, 0.1f, 1));
    public static readonly Fingers Loose = new(0.35f, 0.42f, new(-0.4f, 0.65f, 0.6f), new(-0.3f, 0.45f, 0.85f));
    public static readonly Fingers Spread = new(0, 0, new(-0.15f, 0.85f, 0.5f), new(0, 0.85f, 0.5f));
    public static readonly Fingers Clawed = new(0.55f, 0.55f, new(-0.5f, 0.8f, 0.35f), new(-0.65f, 0.4f, 0.6f));
}

/// <summary>A hand's place, in millimetres and degrees.</summary>
/// <param name="At">The middle of what it holds; a grip would run up through this point along the hand's y axis.</param>
/// <param name="Forearm">The way from the wrist to the elbow.</param>
internal readonly record struct Grasp(Vector3 At, Vector3 Turn, Fingers Fingers, Vector3 Forearm)
{
    public static readonly Vector3 RightForearm = new(0.4f, -0.5f, -1);
    public static readonly Vector3 LeftForearm = new(-0.6f, -0.6f, -0.8f);

    /// <summary>The right hand on the pistol grip that every gun has at its origin.</summary>
    public static readonly Grasp OnGrip = Right(new(0, -2, 0), new(6, 12, 0), Fingers.OnTrigger);

    public static Grasp Right(Vector3 at, Vector3 turn, Fingers fingers) => new(at, turn, fingers, RightForearm);

    public static Grasp Left(Vector3 at, Vector3 turn, Fingers fingers) => new(at, turn, fingers, LeftForearm);

    /// <summary>The left hand, palm up, under a fore-end.</summary>
    public static Grasp Under(float y, float z) => Left(new(0, y, z), new(-8, 60, 78), Fingers.Supporting);

    /// <summary>The other hand, doing the same on the other side.</summary>
    public Grasp Mirrored => new(At with { X = -At.X }, new(Turn.X, -Turn.Y, -Turn.Z), Fingers, Forearm with { X = -Forearm.X });

    public Grasp Moved(Vector3 by) => this with { At = At + by };

    public Grasp With(Fingers fingers) => this with { Fingers = fingers };
}
