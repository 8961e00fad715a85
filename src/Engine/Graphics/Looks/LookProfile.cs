namespace LastPost.Engine.Graphics;

/// <summary>A set of post-processing effects. One that is absent or inactive leaves the picture as the volumes below made it.</summary>
public sealed class LookProfile
{
    public string Name { get; set; } = "";

    public Bloom? Bloom { get; set; }

    public ColourAdjustments? ColourAdjustments { get; set; }

    public ToneRanges? ToneRanges { get; set; }

    public WhiteBalance? WhiteBalance { get; set; }

    public Vignette? Vignette { get; set; }
}

public abstract class LookEffect
{
    public bool Active { get; set; } = true;
}

public sealed class Bloom : LookEffect
{
    public float Intensity { get; set; } = 0.5f;

    /// <summary>The linear brightness from which things glow; 1 is white.</summary>
    public float Threshold { get; set; } = 0.9f;
}

public sealed class ColourAdjustments : LookEffect
{
    /// <summary>In stops: each doubles the brightness.</summary>
    public float PostExposure { get; set; }

    /// <summary>From -100 to 100.</summary>
    public float Contrast { get; set; }

    /// <summary>From -100 (grey) to 100.</summary>
    public float Saturation { get; set; }

    public Colour Filter { get; set; } = Colour.White;
}

/// <summary>Tints for the dark, middle and bright parts of the picture.</summary>
public sealed class ToneRanges : LookEffect
{
    public Colour Shadows { get; set; } = Colour.White;

    public Colour Midtones { get; set; } = Colour.White;

    public Colour Highlights { get; set; } = Colour.White;
}

public sealed class WhiteBalance : LookEffect
{
    /// <summary>From -100 (cold) to 100 (warm).</summary>
    public float Temperature { get; set; }

    /// <summary>From -100 (green) to 100 (magenta).</summary>
    public float Tint { get; set; }
}

public sealed class Vignette : LookEffect
{
    /// <summary>From 0 to 1: how far the corners go over to the colour.</summary>
    public float Intensity { get; set; } = 0.35f;

    public Colour Colour { get; set; } = Colour.Black;
}
