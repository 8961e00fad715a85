namespace LastPost.Rendering;

public sealed record RendererFeature(string Name, Func<bool> IsActive, Action<bool> SetActive);

/// <summary>The renderer's optional passes, by a fragment of their name. One that it does not have is off, and stays off.</summary>
public static class RenderPipelineUtils
{
    private static readonly RendererFeature[] Features =
    [
        new("ScreenSpaceAmbientOcclusion", () => Quality.AmbientOcclusion, isOn => Quality.AmbientOcclusion = isOn),
        new("Decals", () => Quality.Decals, isOn => Quality.Decals = isOn),
    ];

    public static IReadOnlyList<RendererFeature> GetRendererDataList() => Features;

    public static RendererFeature? GetRendererFeature(string typeName) =>
        GetRendererDataList().FirstOrDefault(feature => feature.Name.Contains(typeName));

    public static bool IsRendererFeatureActive(string typeName, bool defaultValue = false) =>
        GetRendererFeature(typeName)?.IsActive() ?? defaultValue;

    public static void SetRendererFeatureActive(string typeName, bool active) => GetRendererFeature(typeName)?.SetActive(active);
}
