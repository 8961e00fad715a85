namespace LastPost.Engine.Graphics;

/// <summary>
/// A gradient with the sun's disc, drifting clouds and stars, which sinks into the fog at the horizon. A texture, if there is one,
/// is a panorama laid over it by its alpha: u runs once around, v from the horizon to the zenith.
/// </summary>
public sealed class SkyMaterial(string name) : Material(name, Shading.Sky)
{
    public Colour Zenith { get; set; } = new(0.2f, 0.38f, 0.55f);

    public Colour Horizon { get; set; } = new(0.75f, 0.72f, 0.66f);

    /// <summary>From 0 (clear, and cheapest) to 1 (overcast).</summary>
    public float CloudCover { get; set; } = 0.45f;

    public Colour CloudLight { get; set; } = new(0.95f, 0.88f, 0.8f);

    public Colour CloudShade { get; set; } = new(0.4f, 0.43f, 0.5f);

    /// <summary>The width of the sun's or moon's disc in degrees; 0 for none.</summary>
    public float DiscDegrees { get; set; } = 3f;

    /// <summary>The brightness of the stars, from 0 to 1.</summary>
    public float Stars { get; set; }
}
