namespace LastPost.Content.Services;

/// <summary>What each tier gives up. Decoration goes first; what tells the player of a hit stays for as long as it can.</summary>
public static class QualityTiers
{
    private static readonly GraphicsSettingsData High = new("High");

    private static readonly GraphicsSettingsData Medium = High with
    {
        name = "Medium",
        qualityType = QualityType.Medium,
        ramInGB = RAMInGB.GB_8,
        fancyEffects = false,
    };

    private static readonly GraphicsSettingsData Low = Medium with
    {
        name = "Low",
        qualityType = QualityType.Low,
        fog = false,
        envParticles = false,
        dissolveParticles = false,
    };

    public static GraphicsSettingsController Controller() => new()
    {
        highQualitySetting = High,
        mediumQualitySetting = Medium,
        lowQualitySetting = Low,
        ramQualitySettings =
        [
            Low with { name = "Low 3 GB", ramInGB = RAMInGB.GB_3, hitEffects = false, shootDecals = false, uiFeedbacks = false },
            Low with { name = "Low 4 GB", ramInGB = RAMInGB.GB_4 },
            Low with { name = "Low 6 GB", ramInGB = RAMInGB.GB_6 },
        ],
    };
}
