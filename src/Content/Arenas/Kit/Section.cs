using LastPost.Forge.Modelling;

namespace LastPost.Content.Arenas;

/// <summary>How a section comes and goes.</summary>
public enum SectionKind
{
    /// <summary>Always there.</summary>
    Fixed,

    /// <summary>Small things that the Low quality does without.</summary>
    Detail,

    /// <summary>Beams and veils in the air, which go with the fog setting.</summary>
    Haze,

    /// <summary>Absent unless a level switches on "Group_" and its number.</summary>
    Group,

    /// <summary>There only when the player stands at height.</summary>
    Height,

    /// <summary>There only when the player stands on a balcony.</summary>
    Balcony,

    /// <summary>A failing lamp and its glow.</summary>
    Flicker,

    /// <summary>A beacon and its glow. Its number says in which half of the beat it is on.</summary>
    Beacon,
}

/// <summary>A part of an arena that is switched on and off as one.</summary>
public sealed class Section(SectionKind kind, int number)
{
    public SectionKind Kind => kind;

    public int Number => number;

    public MeshBuilder Mesh { get; } = new();

    public List<Solid> Solids { get; } = [];

    /// <summary>Filled by the bake.</summary>
    public ModelPart[] Parts { get; set; } = [];
}

/// <summary>What a box of the world does. Shots and bodies meet these boxes, never what is drawn.</summary>
public enum SolidKind
{
    /// <summary>Stops shots, and is walked round.</summary>
    Masonry,

    /// <summary>The same, and rings when it is shot.</summary>
    Metal,

    /// <summary>Is walked round, but lets shots through.</summary>
    Railing,

    /// <summary>Is walked on.</summary>
    Ground,

    /// <summary>Is walked on too, but whoever stands on it looks for an edge to jump from.</summary>
    Roof,
}

/// <summary>A box, turned about the upright only.</summary>
public readonly record struct Solid(SolidKind Kind, Vector3 Centre, Vector3 Size, float Yaw);
