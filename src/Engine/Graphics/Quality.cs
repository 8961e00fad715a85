namespace LastPost.Engine.Graphics;

/// <summary>What one quality level pays for.</summary>
/// <param name="Lamps">The most moving lights in a picture.</param>
/// <param name="DetailReach">Scales the distances up to which the finer levels of detail are drawn.</param>
/// <param name="ShadowSize">Texels along a side of the scenery's shadow map.</param>
/// <param name="LargestTexture">Repeating textures are halved until they are no larger than this.</param>
public sealed record QualityLevel(int Lamps, float DetailReach, int ShadowSize, int LargestTexture, BonesPerVertex BonesPerVertex)
{
    /// <summary>
    /// Metres at which the arms and what they hold choose their level of detail. They are always at hand, so their own distance would
    /// never let them coarsen.
    /// </summary>
    public float HeldDetailDistance { get; init; }

    /// <summary>Scales the size at which the 3D view is drawn.</summary>
    public float ViewScale { get; init; } = 1f;

    public bool Bloom { get; init; }

    public bool SmoothEdges { get; init; }

    public bool NormalMaps { get; init; }

    /// <summary>Whether figures and props cast shadows too.</summary>
    public bool FigureShadows { get; init; }

    public bool SoftShadows { get; init; }

    /// <summary>The nearest scenery's depth is drawn before anything is shaded, which pays where shading is dear.</summary>
    public bool DepthFirst { get; init; }

    /// <summary>Lamps, the sky's reflection and fog are worked out at each vertex, not at each pixel.</summary>
    public bool VertexLighting { get; init; }

    /// <summary>Several samples a pixel and anisotropic filtering, given only where a graphics card does the drawing.</summary>
    public bool Multisampling { get; init; }
}

/// <summary>The graphics settings in force.</summary>
public static class Quality
{
    public const int MOST_LAMPS = 8;

    private static readonly QualityLevel[] Levels =
    [
        new(Lamps: 1, DetailReach: 0.4f, ShadowSize: 1024, LargestTexture: 256, BonesPerVertex.Two)
        {
            ViewScale = 0.75f, VertexLighting = true, HeldDetailDistance = 1,
        },
        new(Lamps: 2, DetailReach: 0.5f, ShadowSize: 2048, LargestTexture: 512, BonesPerVertex.Two)
        {
            ViewScale = 0.8f, VertexLighting = true, HeldDetailDistance = 1,
        },
        new(Lamps: 4, DetailReach: 0.7f, ShadowSize: 2048, LargestTexture: 1024, BonesPerVertex.Four)
        {
            Bloom = true, SmoothEdges = true, DepthFirst = true,
        },
        new(Lamps: 6, DetailReach: 0.85f, ShadowSize: 4096, LargestTexture: 2048, BonesPerVertex.Four)
        {
            Bloom = true, SmoothEdges = true, NormalMaps = true, FigureShadows = true, DepthFirst = true,
        },
        new(MOST_LAMPS, DetailReach: 1f, ShadowSize: 4096, LargestTexture: 4096, BonesPerVertex.Four)
        {
            Bloom = true, SmoothEdges = true, NormalMaps = true, FigureShadows = true, SoftShadows = true, Multisampling = true,
            DepthFirst = true,
        },
    ];

    /// <summary>From 0 (cheapest) to 4.</summary>
    public static int Level
    {
        get;
        set => field = Math.Clamp(value, 0, Levels.Length - 1);
    }

    public static QualityLevel Current => Levels[Level];

    /// <summary>The most lines at which the 3D view is drawn before it is stretched to the window; 0 for the window's own.</summary>
    public static int ViewLines { get; set; }

    /// <summary>Turns anisotropic filtering on whatever the level.</summary>
    public static bool ForcesAnisotropy { get; set; }

    /// <summary>Whether <see cref="Decal"/>s are drawn.</summary>
    public static bool Decals { get; set; }

    /// <summary>Darkens creases and contacts from the picture's depth. Off at every level: scenery has the same baked in.</summary>
    public static bool AmbientOcclusion { get; set; }

    /// <summary>
    /// Keeps the picture's depth for the see-through effects, so that those with a <see cref="BatchVertex.Soft"/> reach fade where
    /// they meet the scenery. It costs a copy of the depth each frame and a read of it for every pixel of smoke.
    /// </summary>
    public static bool DepthTexture { get; set; }

    /// <summary>The pixels at which the window's 3D view is drawn.</summary>
    public static Vector2 ViewSize =>
        Vector2.Max(
            Vector2.Round(Display.Size * Current.ViewScale * (ViewLines > 0 ? Math.Min(1, ViewLines / Display.Size.Y) : 1)), Vector2.One);

    internal static void Open() =>
        (Level, ViewLines, ForcesAnisotropy, Decals, AmbientOcclusion, DepthTexture) = (Levels.Length - 1, 0, false, true, false, false);
}
