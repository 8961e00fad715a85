namespace LastPost.Engine.Particles;

/// <summary>Which way a particle's square is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Drawn out along its velocity, head first, its picture's top leading.</summary>
    Streak,

    /// <summary>Faces the camera but stays upright, and is never spun.</summary>
    Upright,

    /// <summary>Lies level.</summary>
    Ground,

    /// <summary>Faces along the emitter's forward axis.</summary>
    Emitter,
}

/// <summary>How an emitter's particles are drawn: as squares cut from a sheet, or as copies of a mesh.</summary>
public sealed record ParticleLook
{
    public Texture? Sheet { get; init; }

    /// <summary>The sheet has this many columns and as many rows.</summary>
    public int Columns { get; init; } = 1;

    /// <summary>Cells count in rows from the top left. Each particle picks one of <see cref="Cells"/> from this one on.</summary>
    public int FirstCell { get; init; }

    public int Cells { get; init; } = 1;

    public ParticleFacing Facing { get; init; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1f;

    /// <summary>A streak is longer by the way it travels in this many seconds.</summary>
    public float StreakSeconds { get; init; }

    /// <summary>See <see cref="BatchVertex.Additive"/>.</summary>
    public float Additive { get; init; }

    /// <summary>See <see cref="BatchVertex.Glow"/>.</summary>
    public float Glow { get; init; }

    /// <summary>Whether the light around the emitter tints it.</summary>
    public bool IsLit { get; init; }

    /// <summary>Over a particle's life, the alpha of the sheet below which it has worn away.</summary>
    public Curve? Erosion { get; init; }

    /// <summary>How gradual the worn edge is.</summary>
    public float Softness { get; init; } = 0.1f;

    /// <summary>Metres above the emitter's floor over which it fades in.</summary>
    public float FloorFade { get; init; }

    /// <summary>See <see cref="BatchVertex.Soft"/>.</summary>
    public float SoftReach { get; init; }

    /// <summary>Within this many metres of the camera it fades out, so that it never blinds the player.</summary>
    public float NearFade { get; init; }

    /// <summary>With a <see cref="Material"/>, makes the particles solid tumbling copies, scaled by their size.</summary>
    public Mesh? Mesh { get; init; }

    public Material? Material { get; init; }
}
