/*
 * Builds three sets of picture settings, each method filling in only the groups of values its
 * moment changes. Every call returns a new profile and nothing is shared between them, so a caller
 * has to keep the object it edits: a second call gives the starting values again.
 */
namespace LastPost.Content.Levels;

/// <summary>How the picture changes for a level's big moments. The game edits these, so every level gets its own.</summary>
public static class MomentLooks
{
    public static LookProfile Death() => new()
    {
        Name = "Death",
        ColourAdjustments = new() { PostExposure = -0.35f, Contrast = 25 },
        Vignette = new() { Intensity = 0.85f, Colour = Colour.Hex(0x2A0303) },
    };

    /// <summary>
    /// The two tints pull apart, shadows towards blue (D8E6FF) and highlights towards orange
    /// (FFEBD2), while saturation drops by 25.
    /// </summary>
    public static LookProfile SlowMotion() => new()
    {
        Name = "Slow motion",
        Bloom = new() { Intensity = 0.8f, Threshold = 0.8f },
        ColourAdjustments = new() { PostExposure = 0.15f, Contrast = 22, Saturation = -25 },
        ToneRanges = new() { Shadows = Colour.Hex(0xD8E6FF), Highlights = Colour.Hex(0xFFEBD2) },
        Vignette = new() { Intensity = 0.6f },
    };

    public static LookProfile Shockwave() => new()
    {
        Name = "Shockwave",
        Bloom = new() { Intensity = 1.1f, Threshold = 0.7f },
        ColourAdjustments = new() { PostExposure = -0.1f, Contrast = 20, Saturation = -30 },
        WhiteBalance = new() { Temperature = -45 },
        Vignette = new() { Intensity = 0.6f, Colour = Colour.Hex(0x04162E) },
    };
}
