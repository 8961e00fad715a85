namespace LastPost.Engine.Skeletal2D;

/// <summary>What a flat skeleton is made of. Any number of <see cref="SkeletonView"/>s may share one; none of them changes it.</summary>
public sealed class Rig2D(string name)
{
    public string Name { get; } = name;

    /// <summary>Parents come before their children.</summary>
    public List<BoneSetup2D> Bones { get; } = [];

    /// <summary>In drawing order, back to front.</summary>
    public List<SlotSetup2D> Slots { get; } = [];

    public List<Animation2D> Animations { get; } = [];

    /// <summary>
    /// Motion that starts whenever the view is enabled and runs on top of whatever is played, so that a press does not jolt it.
    /// It reports no completion.
    /// </summary>
    public List<(Animation2D Animation, bool Loops)> Undercurrents { get; } = [];
}

/// <summary>A bone at rest, in its parent's space: canvas units, y up, degrees anticlockwise.</summary>
/// <param name="Parent">An index into the rig's bones, or -1.</param>
public sealed record BoneSetup2D(string Name, int Parent, Vector2 Position)
{
    public float Angle { get; init; }

    public float Scale { get; init; } = 1;

    /// <summary>For a bone without a parent: the point of the view's rectangle that it is measured from, (0, 0) to (1, 1).</summary>
    public Vector2 Anchor { get; init; } = new(0.5f);

    /// <summary>The bone and all that hangs on it show only while an animation keys it.</summary>
    public bool IsBackstage { get; init; }
}

/// <summary>A place on a bone that shows one of its attachments, or none.</summary>
public sealed record SlotSetup2D(string Name, int Bone)
{
    public Dictionary<string, Attachment2D> Attachments { get; } = [];

    public string? ShownAtFirst { get; set; }
}
