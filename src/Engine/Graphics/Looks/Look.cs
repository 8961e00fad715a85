/*
 * Folds post-processing profiles one by one into a single set of values. A new Look starts
 * neutral, and each Blend starts from what earlier calls left, so order matters: at weight 1 a
 * later profile replaces the effects it has.
 */
namespace LastPost.Engine.Graphics;

/// <summary>What all the volumes come to, in the form that the renderer applies. Colours are linear.</summary>
public struct Look()
{
    private const float BALANCE_REACH = 0.003f;

    public float BloomIntensity;
    /// <summary>
    /// Only new Look() runs these initialisers; default(Look) would leave gain, contrast and
    /// saturation at 0, not the neutral 1.
    /// </summary>
    public float BloomThreshold = 1f;
    public Vector3 Gain = Vector3.One;
    public Vector3 Balance = Vector3.One;
    public float Contrast = 1f;
    public float Saturation = 1f;
    public Vector3 Shadows = Vector3.One;
    public Vector3 Midtones = Vector3.One;
    public Vector3 Highlights = Vector3.One;
    public float VignetteIntensity;
    public Vector3 VignetteColour;

    /// <summary>Moves each effect that the profile has toward the profile's values.</summary>
    public void Blend(LookProfile profile, float weight)
    {
        if (profile.Bloom is { Active: true } bloom)
        {
            BloomIntensity = float.Lerp(BloomIntensity, bloom.Intensity, weight);
            BloomThreshold = float.Lerp(BloomThreshold, bloom.Threshold, weight);
        }

        if (profile.ColourAdjustments is { Active: true } colour)
        {
            // A white filter at 1 stop aims for a gain of 2, so weight 0.5 from neutral gives 1.5.
            Gain = Vector3.Lerp(Gain, colour.Filter.Linear.Rgb * float.Exp2(colour.PostExposure), weight);
            Contrast = float.Lerp(Contrast, 1 + colour.Contrast / 100, weight);
            Saturation = float.Lerp(Saturation, 1 + colour.Saturation / 100, weight);
        }

        if (profile.ToneRanges is { Active: true } tones)
        {
            Shadows = Vector3.Lerp(Shadows, tones.Shadows.Linear.Rgb, weight);
            Midtones = Vector3.Lerp(Midtones, tones.Midtones.Linear.Rgb, weight);
            Highlights = Vector3.Lerp(Highlights, tones.Highlights.Linear.Rgb, weight);
        }

        if (profile.WhiteBalance is { Active: true } white)
        {
            // Warmth trades blue for red: temperature 100 with tint 0 shifts by (100, 0, -100), a
            // balance of (1.3, 1, 0.7).
            var shift = new Vector3(white.Temperature + white.Tint / 2, -white.Tint / 2, -white.Temperature + white.Tint / 2);
            Balance = Vector3.Lerp(Balance, Vector3.One + shift * BALANCE_REACH, weight);
        }

        if (profile.Vignette is { Active: true } vignette)
        {
            // Strength and colour move separately: from neutral, weight 0.5 takes a white vignette
            // of 0.4 to linear grey 0.5 at 0.2.
            VignetteIntensity = float.Lerp(VignetteIntensity, vignette.Intensity, weight);
            VignetteColour = Vector3.Lerp(VignetteColour, vignette.Colour.Linear.Rgb, weight);
        }
    }
}
