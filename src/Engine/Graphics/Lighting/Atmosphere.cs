namespace LastPost.Engine.Graphics;

/// <summary>
/// A scene's sun, ambient light, fog and sky. A camera uses that of its own scene, or else the one enabled last.
/// Colours are sRGB; a light of white at strength 1 shows a surface's own colour.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The way the sunlight travels.</summary>
    public Vector3 SunDirection { get; set; } = new(0.45f, -0.6f, 0.65f);

    public Colour SunColour { get; set; } = new(1f, 0.93f, 0.82f);

    /// <summary>0 for a place without sun or moon, which is cheaper to draw.</summary>
    public float SunStrength { get; set; } = 1.5f;

    /// <summary>The box within which scenery is shaded from the sun. The smaller it is, the sharper the shadows.</summary>
    public Bounds ShadowBounds { get; set; } = new(new Vector3(-35, -1, -15), new Vector3(35, 25, 70));

    /// <summary>
    /// With <see cref="AmbientAround"/> and <see cref="AmbientBelow"/>, lights all that has neither baked light nor probes.
    /// </summary>
    public Colour AmbientAbove { get; set; } = new(0.6f, 0.68f, 0.78f);

    public Colour AmbientAround { get; set; } = new(0.48f, 0.52f, 0.56f);

    public Colour AmbientBelow { get; set; } = new(0.32f, 0.3f, 0.28f);

    public ProbeGrid? Probes { get; set; }

    /// <summary>Whether glossy things mirror the sky.</summary>
    public bool Reflections { get; set; } = true;

    /// <summary>Catches the edges of creatures, to lift them off their background.</summary>
    public Colour RimLight { get; set; } = new(0.55f, 0.62f, 0.7f);

    /// <summary>Shines from the camera on creatures and gear only, so that they read in the dark.</summary>
    public Colour FillLight { get; set; } = new(0.36f, 0.37f, 0.4f);

    public Colour FogColour { get; set; } = new(0.62f, 0.66f, 0.68f);

    /// <summary>Added to the fog and the sky toward the sun.</summary>
    public Colour FogGlow { get; set; } = Colour.Black;

    /// <summary>The metres of fog that hide about three fifths of what is behind them; 0 for no fog.</summary>
    public float FogDistance { get; set; }

    /// <summary>Metres of clear air around the camera.</summary>
    public float FogStart { get; set; } = 4f;

    /// <summary>The height in the world up to which the fog is at its thickest.</summary>
    public float FogFloor { get; set; }

    /// <summary>Metres above the floor at which it has thinned to a half.</summary>
    public float FogHeight { get; set; } = 20f;

    /// <summary>Below 1, far shapes never vanish altogether.</summary>
    public float FogMost { get; set; } = 1f;

    /// <summary>A <see cref="SkyMaterial"/>. Without one the camera's background shows.</summary>
    public Material? Sky { get; set; }

    /// <summary>For cameras that find none.</summary>
    internal static Atmosphere Plain { get; } = new();

    protected override void OnEnable() => World.Current.Visuals.Atmospheres.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Atmospheres.Remove(this);

    /// <summary>The atmosphere that a camera in this scene would use, if there is any.</summary>
    public static Atmosphere? Of(Scene scene)
    {
        Atmosphere? last = null;
        foreach (var atmosphere in World.Current.Visuals.Atmospheres)
        {
            if (atmosphere.Owner.Scene == scene) return atmosphere;
            last = atmosphere;
        }

        return last;
    }

    /// <summary>The light at a point, without the direct sun.</summary>
    public AmbientCube AmbientAt(Vector3 point) =>
        Probes?.Sample(point) ?? AmbientCube.Graded(AmbientAbove.Linear.Rgb, AmbientAround.Linear.Rgb, AmbientBelow.Linear.Rgb);
}
