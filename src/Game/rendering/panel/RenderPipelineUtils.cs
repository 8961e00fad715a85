namespace LastPost.Rendering;

/// <summary>The renderer's optional passes, by a fragment of their name. One that it does not have is off, and stays off.</summary>
public static class RenderPipelineUtils
{
    private static readonly RendererFeature[] Features = [new("Decals", () => Quality.Decals, isOn => Quality.Decals = isOn)];

    public static bool IsRendererFeatureActive(string typeName, bool defaultValue = false) =>
        GetRendererFeature(typeName)?.IsActive() ?? defaultValue;

    public static void SetRendererFeatureActive(string typeName, bool active) => GetRendererFeature(typeName)?.SetActive(active);

    private static RendererFeature? GetRendererFeature(string typeName) => Array.Find(Features, feature => feature.Name.Contains(typeName));

    private sealed record RendererFeature(string Name, Func<bool> IsActive, Action<bool> SetActive);
}
