/*
 * Records how each model looks, then runs Flicker until the component goes, when OnDestroy puts
 * the records back. Flicker alternates between a burst, in which Sputter swaps materials and
 * varies their glow, and a dark pause. All listed models share isLightOn, so they switch together.
 */
namespace LastPost.Rendering;

public sealed record RendererMaterialPair(Model renderer, Material lightOnMaterial, Material lightOffMaterial,
    bool havingEmitShader = false);

/// <summary>A failing lamp: it sputters for a moment, goes dark for a few seconds, and tries again.</summary>
public sealed class FlickerLightEffect : Component
{
    public RendererMaterialPair[] rendererMaterials = [];
    public float minEmission = 0.1f;
    public float maxEmission = 2;
    public float minFlickerInterval = 0.01f;
    public float maxFlickerInterval = 0.2f;
    public float flickerDuration = 1;
    public float lightOffDuration = 3;
    public float minLightOffInterval = 3;
    public float maxLightOffInterval = 4;

    /// <summary>
    /// Filled before Flicker starts, since its first pass already overwrites these values.
    /// </summary>
    private (Model Model, Material? Material, int Layer, float? Emission)[] originals = [];
    private bool isLightOn = true;

    protected override void OnFirstFrame()
    {
        // Null marks a material that is missing or has no emission, which OnDestroy must then
        // leave alone.
        static float? EmissionOf(Material? material) => material?.Has(MaterialProperty.Emission) == true ? material.Emission : null;

        var models = rendererMaterials.Select(pair => pair.renderer);
        originals = [.. models.Select(model => (model, model.Material, model.Owner.Layer, EmissionOf(model.Material)))];
        Run(Flicker());
    }

    // The materials are shared assets, which outlive the level.
    protected override void OnDestroy()
    {
        foreach (var (model, material, layer, emission) in originals)
        {
            (model.Material, model.Owner.Layer) = (material, layer);
            if (emission is { } glow)
                material!.Emission = glow;
        }
    }

    private IEnumerator<Wait> Flicker()
    {
        while (true)
        {
            // The end is checked only between waits, so a burst can overrun by up to one interval.
            // The state carries over, so the next burst goes on from where this one stopped.
            for (var end = Clock.Time + flickerDuration; Clock.Time < end; isLightOn = !isLightOn)
            {
                foreach (var pair in rendererMaterials)
                    Sputter(pair);
                yield return Wait.Seconds(Dice.Looks.Range(minFlickerInterval, maxFlickerInterval));
            }

            // The burst may end in either state, so darkness is set here explicitly.
            foreach (var pair in rendererMaterials)
                (pair.renderer.Material, pair.renderer.Owner.Layer) = (pair.lightOffMaterial, TagsLayersManager.EnvironmentLayer);
            // Only the difference between the two intervals counts: with the defaults the pause is
            // 3 seconds plus 0 to 1.
            yield return Wait.Seconds(lightOffDuration + Dice.Looks.Range(0, maxLightOffInterval - minLightOffInterval));
        }
    }

    private void Sputter(RendererMaterialPair pair)
    {
        var material = pair.renderer.Material = isLightOn ? pair.lightOnMaterial : pair.lightOffMaterial;
        // Drawn anew on each switch and for either material, so the strength of the glow varies as
        // well.
        material.Emission = Dice.Looks.Range(minEmission, maxEmission);
        if (pair.havingEmitShader)
            pair.renderer.Owner.Layer = isLightOn ? TagsLayersManager.EnvironmentUnlitEmitLayer : TagsLayersManager.EnvironmentLayer;
    }
}
