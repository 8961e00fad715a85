namespace LastPost.Rendering;

public enum QualityType
{
    Low,
    Medium,
    High,
}

public enum RAMInGB
{
    GB_3 = 3,
    GB_4 = 4,
    GB_6 = 6,
    GB_8 = 8,
    G8_12 = 12,
    G8_16 = 16,
}

/// <summary>Which effects one quality tier can afford, on one class of memory.</summary>
public sealed record GraphicsSettingsData(string name)
{
    public QualityType qualityType = QualityType.High;
    public RAMInGB ramInGB = RAMInGB.G8_16;

    /// <summary>The level's banks of fog. The haze of distance is always there.</summary>
    public bool fog = true;
    public bool envParticles = true;
    public bool dissolveParticles = true;
    public bool bloodParticles = true;

    /// <summary>Glowing eyes, and a boss's footsteps and rage.</summary>
    public bool fancyEffects = true;

    /// <summary>Splashes and scratches on the screen.</summary>
    public bool uiFeedbacks = true;
    public bool hitEffects = true;
    public bool shootDecals = true;
    public bool depthOfField;
}
