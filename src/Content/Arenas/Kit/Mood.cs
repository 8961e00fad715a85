namespace LastPost.Content.Arenas;

/// <summary>A place's light and air.</summary>
/// <param name="Air">Makes its sun, fog and sky. The ambient colours are what is baked.</param>
/// <param name="Look">Makes its grade. The game edits it, so each load gets a new one.</param>
public sealed record Mood(Func<Atmosphere> Air, Func<LookProfile> Look)
{
    public bool IsNight { get; init; }

    /// <summary>A loop that plays under everything.</summary>
    public required Made<SoundClip> Sound { get; init; }

    /// <summary>Metres within which things shade each other. A room wants less than a street.</summary>
    public float OcclusionReach { get; init; } = 3f;

    /// <summary>Light thrown back by whatever the sun strikes. It falls on the sides that face away from the sun.</summary>
    public Colour SunBounce { get; init; } = Colour.Black;

    public AmbientCube Ambient
    {
        get
        {
            var air = Air();
            var (travel, bounce) = (Vector3.Normalize(air.SunDirection with { Y = 0 }), SunBounce.Linear.Rgb);
            var (ahead, behind) = (Vector3.Max(travel, Vector3.Zero), Vector3.Max(-travel, Vector3.Zero));
            return AmbientCube.Graded(air.AmbientAbove.Linear.Rgb, air.AmbientAround.Linear.Rgb, air.AmbientBelow.Linear.Rgb)
                + new AmbientCube(bounce * ahead.X, bounce * behind.X, default, bounce / 2, bounce * ahead.Z, bounce * behind.Z);
        }
    }

    /// <summary>The way light travels from a sun that stands at this heading and this many degrees above the horizon.</summary>
    public static Vector3 SunFrom(float heading, float elevation) => Rotation.Euler(-elevation, heading, 0) * -Vector3.UnitZ;

    /// <summary>A grade with every effect that the game and its tuning panel reach for.</summary>
    public static LookProfile Grade(
        Colour shadows,
        Colour highlights,
        float contrast,
        float saturation,
        float bloom,
        float exposure = 0) => new()
        {
            Bloom = new Bloom { Intensity = bloom },
            ColourAdjustments = new ColourAdjustments { Contrast = contrast, Saturation = saturation, PostExposure = exposure },
            ToneRanges = new ToneRanges { Shadows = shadows, Highlights = highlights },
            WhiteBalance = new WhiteBalance(),
            Vignette = new Vignette(),
        };
}
