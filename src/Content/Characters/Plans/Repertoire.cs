namespace LastPost.Content.Characters;

/// <summary>Every clip of one breed. Attacks, hurts and ladder climbs play in states named after their clips.</summary>
internal sealed record Repertoire
{
    public required MotionClip Idle { get; init; }

    public required MotionClip[] Walks { get; init; }

    public required MotionClip[] Runs { get; init; }

    public required MotionClip[] Sprints { get; init; }

    public required MotionClip Jump { get; init; }

    public required MotionClip Landing { get; init; }

    public required MotionClip FenceClimb { get; init; }

    public required MotionClip GetUpFromBack { get; init; }

    public required MotionClip GetUpFromFront { get; init; }

    /// <summary>Attacks that need no particular hand, or both.</summary>
    public required MotionClip[] Attacks { get; init; }

    public required Dictionary<BodyPartArea, Hurts> Hurts { get; init; }

    public MotionClip[] LeftAttacks { get; init; } = [];

    public MotionClip[] RightAttacks { get; init; } = [];

    public MotionClip[] LadderClimbs { get; init; } = [];

    public MotionClip? Death { get; init; }

    public MotionClip? Burst { get; init; }

    public MotionClip? Roar { get; init; }

    public MotionClip? Floored { get; init; }

    /// <summary>For breeds that can lose a leg.</summary>
    public Crawling? Crawling { get; init; }

    public Dictionary<SequenceType, MotionClip> Entrances { get; init; } = [];
}

internal sealed record Hurts(MotionClip[] Short, MotionClip[] Long);

internal sealed record Crawling(MotionClip Fall, MotionClip Idle, MotionClip Move, MotionClip Attack, MotionClip Hurt, MotionClip Death);
