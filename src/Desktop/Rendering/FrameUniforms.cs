using System.Runtime.InteropServices;

namespace LastPost.Desktop;

/// <summary>What all shaders know about a view, laid out as the block "Frame" of Common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameUniforms
{
    /// <summary>The clock that the shaders see wraps, or waves would judder after hours of play.</summary>
    private const float TIME_WRAP = 5000f;

    private readonly Matrix4x4 viewProjection, inverseViewProjection, sceneryShadow, figureShadow;
    private readonly Vector4 eyeAndTime, toSunAndTexel, sunlightAndLift;
    private readonly Vector4 fogColourAndMost, fogGlowAndDensity, skyAboveAndThinning, skyAroundAndFloor, rimAndFogStart;
    /// <summary>A whole row, as the block is.</summary>
    private readonly Vector4 fillLight;

    public FrameUniforms(View view, ShadowMaps shadows)
    {
        var air = view.Atmosphere;
        var (above, around) = air.Sky is SkyMaterial sky ? (sky.Zenith, sky.Horizon) : (air.AmbientAbove, air.AmbientAround);
        if (!air.Reflections) above = around = Colour.Black;
        viewProjection = ClipSpace.ForOpenGl(view.Camera.ViewProjection);
        Matrix4x4.Invert(viewProjection, out inverseViewProjection);
        sceneryShadow = ClipSpace.ForLookup(shadows.SceneryProjection);
        figureShadow = ClipSpace.ForLookup(view.FigureShadow);
        eyeAndTime = new Vector4(view.Eye, Clock.Time % TIME_WRAP);
        toSunAndTexel = new Vector4(-air.SunDirection.Normalised, shadows.Texel);
        sunlightAndLift = new Vector4(air.SunColour.Linear.Rgb * air.SunStrength, shadows.Lift);
        fogColourAndMost = new Vector4(air.FogColour.Linear.Rgb, air.FogMost);
        fogGlowAndDensity = new Vector4(air.FogGlow.Linear.Rgb, air.FogDistance > 0 ? 1 / air.FogDistance : 0);
        skyAboveAndThinning = new Vector4(above.Linear.Rgb, 1 / Math.Max(air.FogHeight, 0.01f));
        skyAroundAndFloor = new Vector4(around.Linear.Rgb, air.FogFloor);
        rimAndFogStart = new Vector4(air.RimLight.Linear.Rgb, air.FogStart);
        fillLight = new Vector4(air.FillLight.Linear.Rgb, 0);
    }
}

/// <summary>The engine's projections give x and y from -1 to 1 and depth from 0 to 1.</summary>
internal static class ClipSpace
{
    /// <summary>All three from -1 to 1.</summary>
    public static Matrix4x4 ForOpenGl(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>All three from 0 to 1.</summary>
    public static Matrix4x4 ForLookup(in Matrix4x4 projection) =>
        projection * Matrix4x4.CreateScale(0.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0);
}
