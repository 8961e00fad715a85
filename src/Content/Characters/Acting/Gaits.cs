/*
 * Holds the fixed table of gaits, grouped by kind of movement, that enemies draw from. A few named
 * arm poses are declared first, and the lists build their entries from them, often changing a
 * field or two through a with expression, which copies the pose and leaves the shared one as it
 * was. Static fields initialise in textual order, so the arm poses have to stay above the lists;
 * an entry that read one declared below it would get an arm of zeros.
 */
namespace LastPost.Content.Characters;

/// <summary>The walks and runs of the dead. Each enemy draws its own from its kind's list, which is what makes a horde a crowd.</summary>
[CompiledOnFirstCall]
internal static class Gaits
{
    /// <summary>
    /// These arms set neither Hold nor Grip, so Grip stays 0 and the angles alone place the hand.
    /// Arguments left out take Arm's defaults: Dangling gets Twist 15, Wrist 10 and Curl 10.
    /// </summary>
    private static readonly Arm Dangling = new(8, 10, 14, Palm: 35);
    /// <summary>
    /// The negative Curl bends the fingers back past straight, where the default of 10 would leave
    /// them slightly closed.
    /// </summary>
    private static readonly Arm Reaching = new(72, 6, 22, Palm: 85, Wrist: 18, Curl: -5);
    private static readonly Arm Cradled = new(12, 12, 98, Twist: 40, Palm: 70, Wrist: 55, Curl: 25);
    private static readonly Arm Groping = new(32, 14, 55, Palm: 80, Wrist: 12, Curl: 0);
    private static readonly Arm Pumping = new(0, 16, 80, Twist: 22, Palm: 25, Curl: 30);
    private static readonly Arm Wide = new(14, 30, 34, Twist: 25, Palm: 45, Curl: 20);

    /// <summary>
    /// The first entry shows how an override works out: Reaching with Raise 58 and Elbow 34 still
    /// has Out 6, Palm 85, Wrist 18 and Curl -5. Readonly guards only the reference to the list, so
    /// writing to an element would change that gait for every reader.
    /// </summary>
    public static readonly Gait[] Walks =
    [
        new("Reaching walk", 1.2f, 1.2f, Reaching with { Raise = 58, Elbow = 34 }, Reaching)
            { Swing = 4, Limp = 0.2f, Gaze = new(-2, 0, 8) },
        new("Dragging walk", 1.15f, 1.02f, Groping, Dangling) { Limp = 1, Lean = 8, Swing = 14, Rock = 6, Gaze = new(4, -6, -16) },
        new("Lurching walk", 1.15f, 1.28f, Dangling, Dangling with { Raise = 16 })
            { Lean = 16, Swing = 22, Rock = 9, Limp = 0.3f, Gaze = new(0, 0, 12) },
        new("Palsied walk", 1.05f, 1.05f, Reaching with { Raise = 66 }, Cradled)
            { Lean = -8, Swing = 5, Limp = 0.6f, Gaze = new(-8, 8, 24) },
        new("Stalking walk", 1.1f, 1.25f, Groping with { Out = 26 }, Groping with { Out = 22, Raise = 20 })
            { Lean = 12, Swing = 13, Lift = 0.11f },
    ];

    /// <summary>
    /// Stays is given for each run, between 0.38 and 0.41, whereas the walks leave it at Gait's own
    /// default.
    /// </summary>
    public static readonly Gait[] Runs =
    [
        new("Flailing run", 0.72f, 1.95f, Wide, Groping)
            { Stays = 0.38f, Lift = 0.24f, Lean = 14, Swing = 42, Rock = 6, Gaze = new(-6, 0, 10) },
        new("Grasping run", 0.7f, 1.85f, Reaching, Reaching with { Raise = 84 })
            { Stays = 0.38f, Lift = 0.22f, Lean = 16, Swing = 13, Gaze = new(-8, 0, -6) },
        new("Loping run", 0.76f, 1.9f, Pumping, Dangling with { Raise = -12 })
            { Stays = 0.41f, Lift = 0.24f, Lean = 24, Swing = 40, Limp = 0.4f },
    ];

    /// <summary>
    /// Stays drops again here, to 0.33 and 0.34, while Lift rises to at least 0.3.
    /// </summary>
    public static readonly Gait[] Sprints =
    [
        new("Headlong sprint", 0.62f, 2.15f, Pumping, Pumping)
            { Stays = 0.33f, Lift = 0.33f, Lean = 26, Swing = 55, Rock = 3, Gaze = new(-8, 0, 0) },
        new("Clawing sprint", 0.64f, 2.1f, Groping, Reaching)
            { Stays = 0.34f, Lift = 0.3f, Lean = 24, Swing = 34, Rock = 4, Gaze = new(-10, 0, 8) },
    ];

    /// <summary>What an angered walker breaks into: faster than its walk, but no runner's pace.</summary>
    public static readonly Gait[] Stumbles =
    [
        new("Stumbling sprint", 0.8f, 1.6f, Reaching, Groping)
            { Stays = 0.45f, Lift = 0.15f, Lean = 20, Swing = 20, Limp = 0.45f, Rock = 7 },
        new("Toppling sprint", 0.76f, 1.55f, Wide, Reaching)
            { Stays = 0.44f, Lift = 0.17f, Lean = 26, Swing = 26, Rock = 8, Gaze = new(-6, 0, -12) },
    ];

    /// <summary>
    /// Stays is 0.63 or 0.64 here, the highest in the table.
    /// </summary>
    public static readonly Gait[] Waddles =
    [
        new("Waddling walk", 1.25f, 0.98f, Wide, Wide)
            { Stays = 0.64f, Lift = 0.07f, Lean = -4, Swing = 15, Rock = 9, Gaze = new(-3, 0, 4) },
        new("Heaving walk", 1.3f, 1.02f, Groping with { Out = 30 }, Wide)
            { Stays = 0.63f, Limp = 0.55f, Swing = 12, Rock = 8, Gaze = new(2, 0, -9) },
    ];

    /// <summary>
    /// With one entry there is no variety to draw from this list.
    /// </summary>
    public static readonly Gait[] Trots =
        [new("Barging sprint", 0.78f, 1.4f, Wide with { Elbow = 65 }, Wide with { Elbow = 55 })
            { Stays = 0.47f, Lift = 0.14f, Lean = 12, Swing = 28, Rock = 8 }];

    /// <summary>
    /// The first arm is written out in full because it shares too little with the named poses.
    /// </summary>
    public static readonly Gait[] Marches =
        [new("Braced walk", 1.1f, 1.2f, new(42, 14, 85, Twist: 55, Palm: 20, Curl: 60), Wide with { Curl = 55 })
            { Lean = 6, Swing = 9, Limp = 0.15f }];

    /// <summary>
    /// Stomps is set only here and in Charges, so a new giant's gait needs it too.
    /// </summary>
    public static readonly Gait[] Strides =
        [new("Giant's walk", 1.5f, 1.25f, Wide with { Curl = 40 }, Wide with { Curl = 45 })
            { Lift = 0.13f, Lean = 5, Swing = 20, Rock = 6, Stomps = true }];

    /// <summary>
    /// The arms are the same Wide pose as in Strides, with the elbows bent further and the fingers
    /// closed more.
    /// </summary>
    public static readonly Gait[] Charges =
    [
        new("Giant's sprint", 1f, 1.4f, Wide with { Elbow = 70, Curl = 60 }, Wide with { Elbow = 60, Curl = 60 })
            { Stays = 0.48f, Lift = 0.18f, Lean = 16, Swing = 30, Stomps = true },
    ];
}
