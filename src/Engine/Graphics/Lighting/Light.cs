namespace LastPost.Engine.Graphics;

public enum LightShape
{
    Point,

    /// <summary>A cone along the object's forward axis.</summary>
    Spot,
}

public enum LightMode
{
    Realtime,
    Mixed,

    /// <summary>Already in the baked light: it is never drawn.</summary>
    Baked,
}

/// <summary>A light that can move. Only the few that matter most to the view are drawn, as many as the quality level allows.</summary>
public sealed class Light : Component
{
    public LightShape Shape { get; set; }

    public LightMode Mode { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>At 1, a surface close by shows its own colour. It halves at two metres and is gone at <see cref="Range"/>.</summary>
    public float Intensity { get; set; } = 1f;

    public float Range { get; set; } = 8f;

    /// <summary>The full width of a spot's cone.</summary>
    public float SpotDegrees { get; set; } = 60f;

    /// <summary>Kept for those who sort lights by it; only the sun's shadows are drawn.</summary>
    public bool CastsShadows { get; set; }

    protected override void OnEnable() => World.Current.Visuals.Lights.Add(this);

    protected override void OnDisable() => World.Current.Visuals.Lights.Remove(this);
}
